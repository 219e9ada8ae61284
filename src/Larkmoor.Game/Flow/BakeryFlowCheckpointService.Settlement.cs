using Larkmoor.Game.CakeKitchen;
using Larkmoor.Rules.Content;

namespace Larkmoor.Game.Flow;

// From one day to the next: whether the day counts, and what the new morning starts with.
public static partial class BakeryFlowCheckpointService
{
    /// <summary>No day starts with less, so a bad one can never leave the player unable to bake.</summary>
    public const float FundsFloor = 10;

    private const int FirstFinaleDay = BakeryOrderDatabase.DaysPerChapter;

    private static readonly Dictionary<int, (string[] Flags, string Note)> Finales = new()
    {
        [8] = (["chapter1_completed"], "* Chapter 1 Complete! The Neighbourhood Table is ready — tap Next Day to enter Chapter 2!"),
        [16] = (["chapter2_completed"], "* Chapter 2 Complete! You won the Mid-Town Cocoa Bake-Off — tap Next Day to enter Chapter 3!"),
        [24] = (["chapter3_completed"], "* Chapter 3 Complete! You earned the Spring Blossom Crown — tap Next Day to enter Chapter 4!"),
        [32] = (["chapter4_completed", "bk_gaston_defeated"],
            "* Chapter 4 Complete! You won the WBA Grand Patisserie Star Cup — Endless Master Mode unlocked!"),
    };

    /// <summary>True on every day that is no finale.</summary>
    private static bool HasPassedChapterFinaleForDay(BakerySaveData save) =>
        !Finales.TryGetValue(save.CurrentDay, out var finale) || finale.Flags.All(save.HasStoryFlag);

    private static void GrantChapterCompletionFlagsForDay(BakerySaveData save, int day)
    {
        if (!Finales.TryGetValue(day, out var finale))
            return;

        Array.ForEach(finale.Flags, flag => save.AddStoryFlagOnce(flag));
        save.PostcardUnlocked |= day == FirstFinaleDay;
    }

    /// <summary>The note at the foot of the receipt.</summary>
    public static string? GetChapterMilestoneNote(BakerySaveData save)
    {
        if (RunMode.IsHeadless)
            return IsHeadlessRunOver(save) ? "* Chapter 1 Complete! The Neighbourhood Table is ready — tap Continue to celebrate!" : null;
        if (!HasPassedChapterFinaleForDay(save))
            return "* Finale Verdict Incomplete! Serve the Chapter Finale order without errors to unlock the next Chapter!";
        if (Finales.TryGetValue(save.CurrentDay, out var finale))
            return finale.Note;

        int tables = BakeryMonetizationService.GetActiveDiningTableCount(save);
        string share = $"{tables}/{BakeryProgressionService.TableSlotCount}";
        float tip = tables * BakeryMonetizationService.DiningTableTip;
        return tables > 0 ? $"* Seated Diners ({share} Tables Active): +${tip:F2} Dine-In Tip Bonus per order!" : null;
    }

    /// <summary>The shop's proceed button, wherever the shop was opened from.</summary>
    public static void HandleProceedFromReceiptOrShop(BakeryGameFlowController flow, BakerySaveData save, DayReceiptStats todayStats)
    {
        if (IsCurrencyStoreOverlayOpen)
        {
            CloseCurrencyStoreOverlay(flow);
            return;
        }

        bool backToTitle = IsShopOpenedFromTitle || IsHeadlessRunOver(save);
        if (!IsShopOpenedFromTitle)
            SettleDay(save, todayStats, advances: !backToTitle);

        if (backToTitle)
        {
            flow.EnterTitleScreen();
            flow.SaveCheckpointNow();
        }
        else
        {
            flow.ShowBakeryBroadcastForCurrentDay();
        }
    }

    /// <summary>A player who left at the receipt comes back to the next morning.</summary>
    public static void PrepareContinueFromTitle(BakerySaveData save)
    {
        if (RunMode.IsHeadless)
            return;

        if (save.SavedFlowPhase == SavedPhase.Receipt)
            SettleLeftReceipt(save);
        else
            RescueIfStranded(save);
    }

    /// <summary>
    /// Only a receipt that was booked moves the day on. A day to be played again starts with what it started with, unless
    /// that is not known, and then with the funds as they were left.
    /// </summary>
    private static void SettleLeftReceipt(BakerySaveData save)
    {
        if (MustRepeatDay(save, save.SavedTodayStats))
        {
            if (save.StartOfDayFunds > 0)
                save.BakeryFunds = save.StartOfDayFunds;
        }
        else if (save.LastSettledDay == save.CurrentDay)
        {
            GrantChapterCompletionFlagsForDay(save, save.CurrentDay);
            save.CurrentDay = DayAfter(save.CurrentDay);
        }

        RaiseFundsToFloor(save);
        StartMorning(save);
    }

    public static void EnsurePlayableDayStart(BakerySaveData save, BakeryStationController stationCtrl, bool resumeFromCheckpoint)
    {
        if (resumeFromCheckpoint)
        {
            RescueIfStranded(save);
            return;
        }

        RaiseFundsToFloor(save);
        save.LastSettledDay = 0;
        save.SavedHasActiveOrder = false;
        BakeryProgressionService.RefillSpongeTray(save);
        stationCtrl.ResetKitchenForNewDay();
    }

    /// <summary>Buys for the shop. What is paid after the receipt stays paid, even if the day then has to be repeated.</summary>
    public static bool TryPurchase(BakerySaveData save, string id, bool isUpgrade)
    {
        float fundsBefore = save.BakeryFunds;
        PurchaseResult result = BakeryProgressionService.TryPurchaseBakeryItem(save, id, isUpgrade, afterDayCompleted: true);
        if (save.LastSettledDay == save.CurrentDay)
            save.StartOfDayFunds = Money.RoundToCents(save.StartOfDayFunds + save.BakeryFunds - fundsBefore);

        return result == PurchaseResult.Success;
    }

    private static bool IsHeadlessRunOver(BakerySaveData save) => RunMode.IsHeadless && save.CurrentDay >= FirstFinaleDay;

    /// <summary>The day whose morning follows tonight's receipt: the same day again when it must be played again.</summary>
    public static int MorningAfter(BakerySaveData save, DayReceiptStats stats) => MustRepeatDay(save, stats) ? save.CurrentDay : DayAfter(save.CurrentDay);

    // The last day that a save can hold has no day after it, so it comes again.
    private static int DayAfter(int day) => day == int.MaxValue ? day : day + 1;

    private static bool MustRepeatDay(BakerySaveData save, DayReceiptStats stats) =>
        !RunMode.IsHeadless
        && (!HasPassedChapterFinaleForDay(save)
            || save.BakeryFunds < 0
            || (stats.CustomersServed == 0 && BakeryProgressionService.IsSpongeTrayEmpty(save)));

    private static void SettleDay(BakerySaveData save, DayReceiptStats stats, bool advances)
    {
        if (MustRepeatDay(save, stats))
        {
            // The day again is the receipt's own.
            save.CurrentDay = Math.Max(1, stats.DayNumber > 0 ? stats.DayNumber : save.CurrentDay);
            save.BakeryFunds = save.StartOfDayFunds;
        }
        else
        {
            GrantChapterCompletionFlagsForDay(save, IsHeadlessRunOver(save) ? FirstFinaleDay : save.CurrentDay);
            save.CurrentDay = advances ? DayAfter(save.CurrentDay) : save.CurrentDay;
        }

        RaiseFundsToFloor(save);
        StartMorning(save);
    }

    internal static void StartMorning(BakerySaveData save)
    {
        save.StartOfDayFunds = save.BakeryFunds;
        save.LastSettledDay = 0;
        save.SavedFlowPhase = SavedPhase.Morning;
        save.SavedOrderIndex = 0;
        save.SavedHasActiveOrder = false;
        BakeryProgressionService.RefillSpongeTray(save);
    }

    private static void RaiseFundsToFloor(BakerySaveData save)
    {
        if (!RunMode.IsHeadless)
            save.BakeryFunds = MathF.Max(save.BakeryFunds, FundsFloor);
    }

    /// <summary>Only a day with nothing left to bake is helped. Any other resumes with the funds that it was left with.</summary>
    private static void RescueIfStranded(BakerySaveData save)
    {
        if (RunMode.IsHeadless || !BakeryProgressionService.IsSpongeTrayEmpty(save) || HasAnySavedCakeInCheckpoint(save))
            return;

        BakeryProgressionService.RefillSpongeTray(save);
        RaiseFundsToFloor(save);
    }
}
