/*
 * Keeps the one reward desk and ties the buttons of the bakery's screens to it.
 * WireRewardEntryPoints has to run before they pay anything; until then a shortage gives its sound
 * at most, as the toast and the store both go through the desk.
 */
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Maid;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Rewards;

/// <summary>Where the bakery's screens reach its rewards, and the counter's dressing and timers.</summary>
public static partial class BakeryMonetizationPresenter
{
    private const float ShortageToastSeconds = 2.8f;

    /// <summary>Null until the bakery's flow has wired its screens, and so for good in the pizza shop.</summary>
    private static RewardDesk? _desk;

    /// <summary>
    /// Runs once, at the first use of the class, so wiring the screens again does not register the
    /// reset again.
    /// </summary>
    static BakeryMonetizationPresenter() => StaticState.Register(ResetStaticCaches);

    /// <param name="onEconomyChanged">Redraws the money and writes the save.</param>
    public static void WireRewardEntryPoints(
        Func<BakerySaveData> getSave, Func<DayReceiptStats?> getTodayStats, Action onEconomyChanged, BakeryViews views)
    {
        RewardDesk desk = _desk = new RewardDesk(getSave, getTodayStats, onEconomyChanged, views);
        BakeryCatPresenter.BindCallbacks(getSave, onEconomyChanged);
        BakeryMaidPresenter.BindCallbacks(getSave, onEconomyChanged);
        // The handlers are assigned, not added, so a second wiring leaves each button with the new
        // desk alone.
        views.Hud.AddGemsButton.Clicked = views.Title.AddGemsButton.Clicked = desk.OpenCurrencyStore;
        views.Counter.OnAchievementGemClaimed = desk.SettleTabletClaim;
        views.Morning.OnWatchSponsorRewardClicked = desk.WatchShowSponsor;
        views.Receipt.OnWatchBonusCashClicked = desk.WatchReceiptBonus;
        views.Counter.Nodes.TipBoost.Confirmed = desk.WatchForTipBoost;
    }

    public static void OpenCurrencyStoreForShortage(bool isGems)
    {
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlaySFX("Button Unpressable", 0.85f);

        string message = isGems
            ? Tr("NOT_ENOUGH_GEMS", "Not enough Gems! Opening Store...")
            : Tr("NOT_ENOUGH_FUNDS", "Not enough Funds! Opening Store...");
        _desk?.Toast(message, ShortageToastSeconds);
        // In a headless run the desk's store call requests a gem advert instead, so there the
        // shortage ends with the toast.
        if (!RunMode.IsHeadless)
            _desk?.OpenCurrencyStore();
    }

    /// <summary>
    /// The second is forgotten too, or a tick that fell on the remembered one would skip its
    /// redraw.
    /// </summary>
    public static void ResetStaticCaches() => (_desk, _lastTickedSecond) = (null, NeverTicked);
}
