/*
 * Joins the receipt and the shop under one panel that starts inactive, and adds the view that
 * drives both and the gestures that work on the shop.
 */
using Larkmoor.Game.Screens.Shop.Receipt;

namespace Larkmoor.Game.Screens.Shop;

public static class ReceiptAndShopScene
{
    public static Node Build(GameMode mode)
    {
        ReceiptPaper receipt = ReceiptScene.Build();
        NightShop shop = NightShopScene.Build(mode);
        return new Node("ReceiptAndNightShop_Panel", active: false)
        {
            receipt.SubView,
            shop.SubView,
            new ReceiptAndShopView(receipt, shop).As(out ReceiptAndShopView view),
            new ShopGestures(view, shop),
        };
    }
}
