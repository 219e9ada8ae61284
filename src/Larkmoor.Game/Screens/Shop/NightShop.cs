using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Preview;
using Larkmoor.Game.Screens.Shop.Sidebar;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>The nodes of the night shop, which the bakery and the pizza mode fill in their own ways.</summary>
public sealed class NightShop
{
    public required Node SubView { get; init; }

    public required ShopSidebar Sidebar { get; init; }

    /// <summary>Fill the wall beside a page with few cards.</summary>
    public required Node Shelves { get; init; }

    /// <summary>What clips the strips.</summary>
    public required Node Window { get; init; }

    public required CardStrip Toppings { get; init; }

    public required CardStrip Upgrades { get; init; }

    /// <summary>The mark on a track that tells how far along the strip is.</summary>
    public required Node ScrollThumb { get; init; }

    public required Node TutorialHand { get; init; }

    public required Label Toast { get; init; }

    public required Node BackToResultsButton { get; init; }

    public required Node NextDayButton { get; init; }

    /// <summary>Turns the page in the pizza mode, whose strips do not scroll.</summary>
    public required Node NextPageButton { get; init; }

    public required PreviewModal Preview { get; init; }

    public CardStrip ActiveStrip => Toppings.Grid.Active ? Toppings : Upgrades;

    /// <summary>Whether the cards are on screen with nothing over them.</summary>
    public bool IsBrowsing => SubView.ActiveInHierarchy && !Preview.IsOpen;

    public void UpdateScrollThumb()
    {
        CardStrip strip = ActiveStrip;
        ScrollThumb.Parent?.Active = strip.MaxScroll > 0;
        if (strip.MaxScroll <= 0)
            return;

        float length = (float)CardStrip.CardsPerPage / strip.Cards.Count;
        float start = Math.Clamp(-strip.Scroll / strip.MaxScroll, 0, 1) * (1 - length);
        ScrollThumb.SetAnchors(start, 0, start + length, 1);
    }
}
