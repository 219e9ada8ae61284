/*
 * Builds the night shop's node tree and returns a NightShop that holds the nodes which change
 * later. Build makes the sidebar, the two card strips and the preview first, because the tree
 * takes their nodes as children, while the out variables catch the rest as the tree is written.
 * Both strips lie in the same masked window, and ReceiptAndShopView switches between them. Clicks
 * are not wired here: the view's WireShop does that.
 */
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Preview;
using Larkmoor.Game.Screens.Shop.Sidebar;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>A market stall at night: the tabs hang on a signpost at the left, and the cards stand on the counter.</summary>
internal static class NightShopScene
{
    /// <summary>
    /// Sizes the masked window and is also the frame in which Grid is measured, so a change here
    /// moves both.
    /// </summary>
    private static readonly Vec2 WindowSize = (1520, 880);

    // Narrower than the window, so that a fifth card peeps in and invites a drag.
    private static readonly Place Grid = Place.Box(WindowSize, 12, 14, 1400, 680);

    /// <summary>
    /// The mode decides two things: the bakery gets the premium tab, and the pizza mode gets the
    /// next-page arrow.
    /// </summary>
    public static NightShop Build(GameMode mode)
    {
        // The lowest tab comes down to the sidebar's foot, which stays above the flower pot on the counter.
        var sidebar = new ShopSidebar(Place.Box(0, 112, 380, 688), hasPremium: mode == GameMode.Bakery);
        var toppings = new CardStrip("ToppingsCards_Container", Grid, BakeryShopPresenter.OrderedShopItemIds.Count);
        // One strip serves all the upgrade pages, so it is given the count of the longest: pages
        // of 3, 5 and 4 cards would give 5.
        var upgrades = new CardStrip("UpgradesCards_Container", Grid, BakeryShopPresenter.InteractiveUpgradePages.Max(page => page.Count));
        PreviewModal preview = PreviewScene.Build();
        toppings.Grid.Add(Ui.Picture("ShopTutorialHand", Place.At(0.185f, -0.025f, 125, 150), Kit.Hand).As(out Node hand));

        var subView = new Node("NightShop_SubView", active: false)
        {
            Ui.Panel("Stall", Place.Fill, "Shop/night_stall"),
            Ui.Decal("Shelves", Place.Box(1170, 340, 660, 380), "Shop/stall_shelves").As(out Node shelves),
            Ui.Decal("ScrollTrack", Place.Box(900, 905, 440, 18), "Shop/scroll_bar", Colour.Hex(0xB9805C)).Containing(
                Ui.Decal("ScrollThumb", Place.Fill, "Shop/scroll_bar", Palette.Cream).As(out Node thumb)),
            new Node("Cards_Window", Place.Box(400, 200, WindowSize.X, WindowSize.Y)) { new Mask(), toppings.Grid, upgrades.Grid }
                .As(out Node window),
            sidebar.Node,
            Ui.Text("SavedToast", Place.Box(720, 966, 800, 84), TextStyle.OnArt.Sized(32)).As(out Node toast),
            Ui.Button("BackToResults_PinkButton", Place.Box(38, 956, 314, 104), Kit.ButtonPink).As(out Node back),
            Ui.Button("ShopNextDay_Button", Place.Box(1560, 952, 320, 110), Kit.ButtonGreen, style: TextStyle.Button.Sized(44))
                .As(out Node nextDay),
            Ui.RoundButton("ShopNextPage_Button", Place.Box(1810, 500, 100, 100), Kit.IconBack).As(out Node nextPage),
            preview.Node,
        };
        // Mirrors the button's first child, so that the back icon points forward. This relies on
        // the icon being the first child.
        nextPage.Children[0].Scale = (-1, 1);
        nextPage.Active = mode == GameMode.Pizza;

        return new NightShop
        {
            SubView = subView,
            Sidebar = sidebar,
            Shelves = shelves,
            Window = window,
            Toppings = toppings,
            Upgrades = upgrades,
            ScrollThumb = thumb,
            TutorialHand = hand,
            Toast = toast.Label,
            BackToResultsButton = back,
            NextDayButton = nextDay,
            NextPageButton = nextPage,
            Preview = preview,
        };
    }
}
