/*
 * Takes each reward along one path: a button requests an advert, the callback hands its completed
 * flag to the rules, and Report turns their result into thanks or a refusal. The save is fetched
 * anew at each use, so a callback works on the one current when it runs. Tablet claims come in
 * through static flags on CounterOverlayPresenter, which SettleTabletClaim reads and clears.
 */
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Rewards;

/// <summary>Hands out the rewards: shows the advert, asks the rules, and tells the player what came of it.</summary>
/// <param name="onEconomyChanged">The flow's redraw and save; nothing here writes a file of its own.</param>
internal sealed class RewardDesk(
    Func<BakerySaveData> getSave, Func<DayReceiptStats?> getTodayStats, Action onEconomyChanged, BakeryViews views)
{
    public BakerySaveData Save => getSave();

    /// <summary>
    /// The 1 is only what the text says; the rules decide what is paid, so a change of amount has
    /// to be made in both.
    /// </summary>
    private static string SponsorThanks => TrFmt("TOAST_SPONSOR_GEMS_FMT", "Sponsor reward: +{0} Gems!", 1);

    public void Toast(string message, float seconds) => views.Hud.ShowToastBanner(message, seconds);

    public void OpenCurrencyStore()
    {
        // A headless run goes straight to the gem advert. Otherwise the store needs the flow on
        // the stage, and without one nothing opens.
        if (RunMode.IsHeadless)
            WatchForGem();
        else if (Stage.Find<BakeryGameFlowController>() is { } flow)
            BakeryFlowCheckpointService.OpenCurrencyStoreFromAnywhere(flow);
    }

    /// <summary>The day starts after the advert, unless it was cut short.</summary>
    public void WatchShowSponsor() => AdRewardGateway.Request(completed =>
    {
        MonetizationResult result = BakeryMonetizationService.TryGrantSponsorGems(Save, completed);
        Report(result, SponsorThanks);
        // An earlier claim counts as settled, so watching again still starts the day, and a
        // headless run starts it on any result. Report has gone first, so a granted reward is
        // saved before the day begins.
        if (IsSettled(result) || RunMode.IsHeadless)
            views.Morning.OnStartDayClicked?.Invoke();
    });

    public void WatchReceiptBonus() => AdRewardGateway.Request(completed =>
    {
        DayReceiptStats? stats = getTodayStats();
        MonetizationResult result = BakeryMonetizationService.TryGrantReceiptBonus(Save, stats, completed);
        // A bonus claimed before also redraws the receipt, though Report then refuses it.
        if (IsSettled(result))
        {
            views.Receipt.RefreshReceiptTotals(stats);
            views.Receipt.RefreshBakeryShopSlots(Save);
        }

        Report(result, TrFmt("Bonus +${0:F2}!", "Bonus +${0:F2}!", BakeryMonetizationService.ReceiptBonusFunds));
    });

    /// <summary>Whatever comes of the advert is saved, and the counter dressed again.</summary>
    public void WatchForTipBoost()
    {
        // Asked before the advert, so that nobody watches one for a boost that is already running.
        if (BakeryMonetizationService.IsTipBoostActive(Save))
            Refuse(MonetizationResult.AlreadyActive);
        else
            AdRewardGateway.Request(SettleTipBoost);

        // This does not wait for the advert's callback, which is why SettleTipBoost updates the
        // countdown itself.
        BakeryMonetizationPresenter.RefreshCounterMonetization(views.Counter.Node, Save);
    }

    /// <summary>Pays what the player claimed on the tablet, unless the row they claimed has paid already.</summary>
    public void SettleTabletClaim()
    {
        int app = CounterOverlayPresenter.LastClaimedDeVadAppIndex;
        bool isPaid = CounterOverlayPresenter.WasSingleRowClaimed || CounterOverlayPresenter.IsDirectDailyQuestRewardApplied;
        // Cleared before any branch, so that even the sponsor's early return cannot leave a flag
        // that marks the next claim as paid.
        CounterOverlayPresenter.WasSingleRowClaimed = CounterOverlayPresenter.IsDirectDailyQuestRewardApplied = false;
        if (app == DeVadApp.Sponsor)
        {
            // The sponsor pays only after an advert, so the commit is left to its callback.
            WatchTabletSponsor();
            return;
        }

        if (!isPaid && app == DeVadApp.Quests)
            BakeryMonetizationService.TryClaimQuestBundle(Save, CounterOverlayPresenter.IsDailyQuestX2Claim);
        else if (!isPaid && DeVadApp.ShowsAchievements(app))
            BakeryAchievementCatalog.ClaimAll(Save);

        // Claims that were paid already come here as well: their payment still has to be saved and
        // shown.
        CommitTabletClaim(app);
    }

    private static bool IsSettled(MonetizationResult result) => result is MonetizationResult.Granted or MonetizationResult.AlreadyClaimed;

    private void SettleTipBoost(bool completed)
    {
        MonetizationResult result = BakeryMonetizationService.TryActivateTipBoost(Save, useGems: false, completed);
        Report(result, Tr("TOAST_TIP_BOOST_ACTIVE", "+50% Tip Boost active for 30 minutes!"));
        // Report saves only what was granted, so this covers the other results and each outcome is
        // saved exactly once.
        if (result != MonetizationResult.Granted)
            onEconomyChanged();

        views.Counter.Nodes.TipBoost.ShowRemaining(Save.TipBoostRemainingSec);
    }

    private void WatchForGem() => AdRewardGateway.Request(completed =>
        Report(BakeryMonetizationService.TryGrantGemAd(Save, completed), TrFmt("TOAST_PLUS_GEMS_FMT", "+{0} Gems!", 1)));

    private void WatchTabletSponsor() => AdRewardGateway.Request(completed =>
    {
        Report(BakeryMonetizationService.TryGrantTabletSponsorGem(Save, completed), SponsorThanks);
        // Runs on any result, so a refused advert also brings the player back to the sponsor's
        // page.
        CommitTabletClaim(DeVadApp.Sponsor);
    });

    private void CommitTabletClaim(int app)
    {
        onEconomyChanged();
        views.Counter.RefreshTablet();
        views.Counter.OpenDeVadApp(app);
    }

    /// <summary>
    /// Only Granted gets the sound, the save and the thanks. AlreadyClaimed is refused here, even
    /// though IsSettled accepts it.
    /// </summary>
    private void Report(MonetizationResult result, string thanks)
    {
        if (result != MonetizationResult.Granted)
        {
            Refuse(result);
            return;
        }

        AudioManager.Instance?.PlaySFX("Register Cash", 0.9f);
        onEconomyChanged();
        if (views.Title.Node.Active)
            views.Title.RefreshTitle(BakeryFlowCheckpointService.BuildUiSaveProxy(Save));

        views.Hud.ShowToastBanner(thanks);
    }

    private void Refuse(MonetizationResult result)
    {
        AudioManager.Instance?.PlaySFX("Button Unpressable", 0.8f);
        // A result without a description is refused by the sound alone.
        if (BakeryMonetizationService.Describe(result) is { } reason)
            views.Hud.ShowToastBanner(Tr(reason));
    }
}
