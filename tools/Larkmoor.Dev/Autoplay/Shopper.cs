using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Sidebar;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Walks the open night shop of either mode by pointer: the ingredients, then the upgrades.</summary>
public sealed class Shopper(WindowlessHost host, ReceiptAndShopView view)
{
    private const float WheelNotches = 4;

    private readonly NightShop _shop = view.Shop;

    private string FirstCardId => _shop.ActiveStrip.Cards[0].ItemId;

    /// <param name="wants">Asked of each card that is on sale and can be afforded.</param>
    /// <returns>The ids of what was bought.</returns>
    public List<string> Buy(Predicate<CardOffer> wants)
    {
        List<string> bought = [];
        BrowsePages(wants, bought);
        if (host.TryClickButton(_shop.Sidebar[ShopTab.Upgrades]))
            BrowsePages(wants, bought);

        return bought;
    }

    private void BrowsePages(Predicate<CardOffer> wants, List<string> bought)
    {
        for (HashSet<string> seenPages = []; seenPages.Add(FirstCardId); host.TryClickButton(_shop.NextPageButton))
        {
            foreach (ShopSlotView card in _shop.ActiveStrip.Cards)
            {
                if (card.Offer is not { IsOwned: false, IsLocked: false, CanAfford: true } offer || !wants(offer))
                    continue;

                Take(card);
                bought.Add(offer.ItemId);
            }
        }
    }

    private void Take(ShopSlotView card)
    {
        host.Until(() => host.TryClickButton(card.BuyButton.Node) || ScrollOn(), $"the card of {card.ItemId}");

        // The bakery's preview asks first and the pizza shop's only confirms, but the same button ends both.
        host.Until(() => !_shop.Preview.IsOpen || host.TryClickButton(_shop.Preview.ConfirmButton.Node), "the preview's button");
        host.Until(() => _shop.IsBrowsing, "the preview to close");
    }

    /// <returns>False, since the card is still to be clicked.</returns>
    private bool ScrollOn()
    {
        host.Wheel(_shop.Window.WorldCentre, -WheelNotches);
        return false;
    }
}
