using Larkmoor.Game.Screens.Shop.Receipt;

namespace Larkmoor.Game.Screens.Shop;

public static class ReceiptAndShopScene
{
    public static Node Build()
    {
        ReceiptPaper receipt = ReceiptScene.Build();
        return new Node("ReceiptAndNightShop_Panel", active: false) { receipt.SubView, new ReceiptAndShopView(receipt) };
    }
}
