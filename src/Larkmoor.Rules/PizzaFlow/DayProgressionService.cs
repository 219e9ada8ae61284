namespace Larkmoor.Rules.PizzaFlow;

/// <summary>What a day's settlement came to.</summary>
/// <param name="Message">For the receipt, when there is news of a gift or of bankruptcy.</param>
public readonly record struct DaySettlement(string? Message, bool IsSaved);

/// <summary>The pizza shop's rules for the end and the start of a day. Each writes the save that it changes.</summary>
public static partial class DayProgressionService
{
    public const float BonusCash = 10;

    private const float LeastStartOfDayFunds = 20;
    private const float LeastRestartFunds = 10;
    private const float NewGameFunds = 12;
    private const int BennyGiftDay = 14;
    private const float BennyGift = 100;
    private const int LongestStreak = 7;

    /// <summary>Notes what a bankrupt day would start again with.</summary>
    public static void MarkStartOfDayFunds(Chapter1SaveData saveData) =>
        saveData.StartOfDayFunds = MathF.Max(saveData.PizzaFunds, LeastStartOfDayFunds);

    /// <param name="todayStats">Null keeps the saved receipt.</param>
    /// <param name="slotIndex">Negative for the record's own slot.</param>
    /// <returns>Whether the slot was written.</returns>
    public static bool SaveProgressCheckpoint(
        Chapter1SaveData saveData, int flowPhase, int orderIndex, float dayClock01, float patience01, DayReceiptStats? todayStats,
        int slotIndex = -1, OrderRuntime? orderRuntime = null)
    {
        saveData.SavedFlowPhase = flowPhase;
        saveData.SavedOrderIndex = Math.Max(orderIndex, 0);
        saveData.SavedDayClock01 = Maths.Clamp01(dayClock01);
        saveData.SavedCustomerPatience01 = Maths.Clamp01(patience01);
        if (orderRuntime is { IsServed: false } && SavedPhase.IsMidDay(flowPhase))
            saveData.CaptureOrderRuntime(orderRuntime);
        else
            saveData.ClearActiveOrderCheckpoint();

        if (todayStats is not null)
            saveData.SavedTodayStats = DayProgressionService.CloneDayReceiptStats(todayStats, saveData.CurrentDay, saveData.ShopRating);

        return SaveDataRepository.Save(saveData, slotIndex);
    }

    /// <summary>Pays the rent and moves on to the next day, unless that leaves the shop in debt.</summary>
    public static DaySettlement CompleteDayAndPersist(Chapter1SaveData saveData, DayReceiptStats todayStats)
    {
        todayStats.EndShopRating = saveData.ShopRating;
        saveData.PizzaFunds -= todayStats.RentPaid;
        saveData.ClaimedDailyQuestIds.Remove(Chapter1SaveData.ReceiptBonusId);
        string? message = PayBennysGift(saveData, todayStats);
        if (saveData.PizzaFunds < 0)
        {
            saveData.CurrentDay = DayOf(todayStats, saveData);
            saveData.ClaimedAchievementIds.AddOnce("ach_back_to_the_board");
            message = $"BANKRUPT! Out of funds (${saveData.PizzaFunds:F2}) — Claim +$10 Bonus or tap NEXT to Retry Day {saveData.CurrentDay}!";
        }
        else
        {
            saveData.CurrentDay = DayAfter(saveData.CurrentDay);
            saveData.LoginStreakDays = Math.Clamp(saveData.LoginStreakDays + 1, 1, LongestStreak);
            MarkStartOfDayFunds(saveData);
        }

        return new DaySettlement(message, SaveProgressCheckpoint(saveData, SavedPhase.Receipt, 0, 1, 1, todayStats));
    }

    // The last day that a save can hold has no day after it, so it comes again rather than wind the story back to day 1.
    private static int DayAfter(int day) => day == int.MaxValue ? day : Math.Max(day + 1, 1);

    /// <summary>Winds a day that ended in debt back to its morning. False when there is no debt.</summary>
    public static bool TryRecoverFromBankruptcy(Chapter1SaveData saveData, DayReceiptStats todayStats, out string? toastMessage)
    {
        toastMessage = null;
        if (saveData.PizzaFunds >= 0)
            return false;

        saveData.CurrentDay = DayOf(todayStats, saveData);
        saveData.PizzaFunds = MathF.Max(saveData.StartOfDayFunds > 0 ? saveData.StartOfDayFunds : NewGameFunds, LeastRestartFunds);
        SaveMorning(saveData);
        toastMessage = $"Bankrupt! Restarting Day {saveData.CurrentDay} with ${saveData.PizzaFunds:F2}!";
        return true;
    }

    /// <summary>Once for each receipt. A bonus that clears the debt makes the day count as played.</summary>
    public static void GrantReceiptBonusCash(Chapter1SaveData saveData, DayReceiptStats todayStats)
    {
        if (!saveData.ClaimedDailyQuestIds.AddOnce(Chapter1SaveData.ReceiptBonusId))
            return;

        bool wasInDebt = saveData.PizzaFunds < 0;
        saveData.PizzaFunds += BonusCash;
        if (wasInDebt && saveData.PizzaFunds >= 0)
        {
            saveData.CurrentDay = Math.Max(DayOf(todayStats, saveData) + 1, saveData.CurrentDay);
            MarkStartOfDayFunds(saveData);
        }

        SaveDataRepository.Save(saveData);
    }

    /// <summary>
    /// Puts the record at the morning of its day and writes it. What the last customer left in it stays: no morning reads it,
    /// and the first customer's checkpoint writes it afresh.
    /// </summary>
    /// <returns>Whether the slot was written.</returns>
    public static bool SaveStartOfDay(Chapter1SaveData saveData)
    {
        (saveData.SavedOrderIndex, saveData.SavedDayClock01, saveData.SavedFlowPhase) = (0, 0, SavedPhase.Morning);
        MarkStartOfDayFunds(saveData);
        return SaveDataRepository.Save(saveData);
    }

    /// <summary>Saves the record with no day in progress.</summary>
    public static bool SaveMorning(Chapter1SaveData saveData, int slotIndex = -1) =>
        SaveProgressCheckpoint(saveData, SavedPhase.Morning, 0, 0, 1, todayStats: null, slotIndex);

    /// <summary>The day that a receipt belongs to; a blank one is the save's own.</summary>
    public static int DayOf(DayReceiptStats stats, Chapter1SaveData saveData) =>
        Math.Max(stats.DayNumber > 0 ? stats.DayNumber : saveData.CurrentDay, 1);

    private static string? PayBennysGift(Chapter1SaveData save, DayReceiptStats stats)
    {
        if (save is not { CurrentDay: >= BennyGiftDay, BuddyHelpedCount: > 0, BuddyRewardClaimed: false })
            return null;

        save.BuddyRewardClaimed = true;
        save.PizzaFunds += stats.StoryBonus = BennyGift;
        return $"Benny & his geese gifted you +${BennyGift:F2} for your kindness!";
    }
}
