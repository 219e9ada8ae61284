using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Tests.Flow;

namespace Larkmoor.Game.Tests.Screens.Shop;

/// <summary>The whole game, with ways to get about the night shop by pointer.</summary>
public abstract class ShopTest : FlowTest
{
    protected const string Confirm = "PreviewConfirmCheckButton";

    protected ReceiptAndShopView View => Flow.Views.Receipt;

    protected NightShop Shop => View.Shop;

    /// <summary>What is on the disk now, without the save that quitting makes.</summary>
    protected static BakerySaveData Stored => BakerySaveRepository.LoadOrCreate(0);

    protected static Vec2 Body(ShopSlotView card) => card.Icon.Node.WorldCentre;

    protected void OpenTitleShop(float funds = 0, int gems = 0, int day = 7, params string[] owned)
    {
        BakerySaveData save = SaveOnDay(day);
        (save.BakeryFunds, save.BakeryGems, save.OvenHealth) = (funds, gems, 60);
        save.UnlockedUpgrades.AddRange(owned);
        Launch(save);
        Press("HomeShop_Button");
    }

    protected void Press(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            Player.Press(button);
            Settle();
        }
    }

    protected void Tap(Vec2 point)
    {
        Host.Click(point);
        Settle();
    }

    /// <summary>Wheels the strip along until the card is in view.</summary>
    protected ShopSlotView Card(string id)
    {
        ShopSlotView card = Shop.ActiveStrip.Cards.Single(card => card.ItemId == id);
        for (int turns = 0; turns < 30 && card.Node.WorldBounds.Max.X > Shop.Window.WorldBounds.Max.X; turns++)
            Host.Wheel(Shop.Window.WorldCentre, -4);

        return card;
    }

    /// <summary>Clicks the card's button, and the preview's if one opens.</summary>
    protected void Buy(string id)
    {
        Tap(Card(id).BuyButton.Node.WorldCentre);
        if (Shop.Preview.IsOpen)
            Press(Confirm);
    }

    private void Settle() => Host.Wait(0.3f);
}
