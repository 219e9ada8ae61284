/*
 * Opens the night shop on its first premium page, scrolls near the far end and presses the pointer
 * down, so that each frame's move drags the strip.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game;
using Larkmoor.Game.Screens.Shop;

namespace Larkmoor.Dev.Bench;

/// <summary>The night shop's longest page, with its dancing mascots, dragged to and fro.</summary>
internal static class ShopScenario
{
    private static readonly Vec2 Grip = (1100, 600);

    /// <summary>
    /// The pointer swings 650 either side of x 1100, from 450 to 1750, and takes about 188 frames
    /// for a full swing.
    /// </summary>
    public static BenchScenario Scrolling { get; } =
        new("night shop, scrolling", Open, (host, frame) => host.Stage.Input.MoveTo(Grip + (650 * MathF.Sin(frame / 30f), 0)));

    private static WindowlessHost Open()
    {
        Node panel = ReceiptAndShopScene.Build(GameMode.Bakery);
        var host = WindowlessHost.Show(panel);
        ReceiptAndShopView view = panel.Get<ReceiptAndShopView>()!;
        view.ShowBakeryReceiptAndShop(null, new BakerySaveData { CurrentDay = 9, BakeryFunds = 450, BakeryGems = 70 });
        BakeryShopPresenter.OpenNightShopDirectFromTitle(view, openCurrencyStore: false);
        view.SelectShopCategory(showUpgrades: true, BakeryShopPresenter.FirstPremiumPage);
        // The start is 650 short of the far end, as much as the drag swings to one side.
        view.Shop.ActiveStrip.ScrollTo(-view.Shop.ActiveStrip.MaxScroll + 650);
        host.Press(Grip);
        return host;
    }
}
