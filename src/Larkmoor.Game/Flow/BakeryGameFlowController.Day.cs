using Larkmoor.Game.Services;
using Larkmoor.Rules.Analytics;
using Larkmoor.Rules.Content;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Flow;

// Opening the shop, afresh or from a checkpoint, and closing it.
public sealed partial class BakeryGameFlowController
{
    private const string BuddyTrialPrefix = "bk_trial_day_";

    public void BeginDayCounterPhase(bool resumeFromCheckpoint)
    {
        if (!RunMode.IsHeadless)
            BakeryProgressionService.EnsureStarterKitOnly(CurrentSave);

        EnsurePlayableDayStart(CurrentSave, Views.Station, resumeFromCheckpoint);
        if (resumeFromCheckpoint)
        {
            ResumeDay();
            return;
        }

        CurrentSave.StartOfDayFunds = CurrentSave.BakeryFunds;
        _day = BakeryDay.Begin(CurrentSave);
        _hasLoggedDaySessionInterruption = false;
        AnalyticsService.LogDayStart(CurrentSave.CurrentDay, CurrentSave.BakeryFunds, CurrentSave.BakeryGems);
        PresentNextCustomer();
    }

    public void FinishDayAndShowReceipt()
    {
        _day.Close();
        Views.Station.ResetKitchenForNewDay();
        CurrentSave.StoryFlags.RemoveAll(flag => flag.StartsWith(BuddyTrialPrefix, StringComparison.Ordinal));
        BakeryProgressionService.ReconcileEndOfDayReceipt(CurrentSave, TodayStats);
        BakeryRetentionNotificationService.RequestPermissionIfAppropriate(CurrentSave);
        PresentReceiptScreen();
        OpenRateUsModal(this, forceShow: false);
        SaveCheckpointNow();
    }

    public void PresentReceiptScreen()
    {
        IsShopOpenedFromTitle = false;
        ShowReceipt(TodayStats, GetChapterMilestoneNote(CurrentSave));
        PrepareNextMorning();
    }

    /// <summary>
    /// Has the next morning's pictures made while this day is still on. Each served customer may be the day's last, and a
    /// player can be through the receipt and the shop in a fraction of a second.
    /// </summary>
    private void PrepareNextMorning() =>
        Views.Morning.Prepare(BakeryOrderDatabase.GetBakeryBroadcast(MorningAfter(CurrentSave, TodayStats)));

    public void OpenReceiptPanelForTitleShop(DayReceiptStats stats) => ShowReceipt(stats, note: null);

    /// <summary>Shows a saved receipt again, without charging for the day a second time.</summary>
    private void ResumeSettledReceipt()
    {
        _day = BakeryDay.Resume(CurrentSave);
        _day.Close();
        CurrentSave.LastSettledDay = CurrentSave.CurrentDay;
        PresentReceiptScreen();
        SaveCheckpointNow();
    }

    private void ShowReceipt(DayReceiptStats stats, string? note)
    {
        CustomerStep = CustomerStep.None;
        SetActivePanel(GameFlowState.EndOfDayReceipt);
        RefreshHUD();
        Views.Receipt.ShowBakeryReceiptAndShop(stats, CurrentSave, note);
    }

    private void ResumeDay()
    {
        int phase = CurrentSave.SavedFlowPhase;
        _day = BakeryDay.Resume(CurrentSave);
        LastEvaluation = null;
        RestoreKitchenCheckpoint(Views.Station, CurrentOrder ?? CurrentSave.SavedActiveOrder, CurrentSave, phase == SavedPhase.Kitchen);
        if (CurrentOrder is not { } order)
        {
            PresentNextCustomer();
            return;
        }

        if (phase == SavedPhase.Reaction)
        {
            // The money has changed hands already, so only the mood is shown again.
            bool wasDeclined = AskedWhat && IsBeggarCharityRequest(order);
            LastEvaluation = wasDeclined ? null : new() { Outcome = new() { Mood = (CustomerMood)CurrentSave.SavedLastReactionOutcome } };
            SetActivePanel(GameFlowState.CounterReaction);
            ShowCustomer(wasDeclined ? CustomerStep.Declined : CustomerStep.Reacting);
        }
        else if (phase == SavedPhase.Kitchen)
        {
            ShowCustomer(CustomerStep.Ordering);
            ShowCustomer(CustomerStep.Waiting);
            SetActivePanel(GameFlowState.KitchenMaking);
        }
        else
        {
            SetActivePanel(GameFlowState.CounterOrder);
            ShowCustomer(CustomerStep.Ordering);
        }

        RefreshDayHUD();
    }
}
