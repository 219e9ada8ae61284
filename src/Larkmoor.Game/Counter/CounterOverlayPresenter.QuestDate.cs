namespace Larkmoor.Game.Counter;

// Quests belong to a local date. The save's story flags hold that date, and the totals with which it began.
public static partial class CounterOverlayPresenter
{
    public const string QuestDatePrefix = "bk_dq_date:";
    public const string QuestClaimedPrefix = "bk_dq_claimed_";

    private const string BasePrefix = "bk_dq_base_";
    private const string CakesBasePrefix = BasePrefix + "cakes:";
    private const string HappyBasePrefix = BasePrefix + "happy:";
    private const string LastQuestDateKey = "bk_dq_last_date";

    /// <summary>Starts today's quests, if that is still to do. True when they replace another date's.</summary>
    public static bool EnsureDailyQuestsFreshForToday(BakerySaveData? realSave, Chapter1SaveData? saveData)
    {
        string today = $"{Clock.LocalNow:yyyy-MM-dd}";
        bool isNewDate = realSave is null ? MoveStoredDate(today) : MoveSavedDate(realSave, today);
        if (isNewDate)
            saveData?.ClaimedDailyQuestIds.Clear();

        return isNewDate;
    }

    /// <summary>The number in the first flag that is the prefix and a number; 0 when there is none.</summary>
    public static int GetStoryFlagInt(BakerySaveData? save, string prefix)
    {
        foreach (string flag in save?.StoryFlags ?? [])
        {
            if (Begins(flag, prefix) && int.TryParse(flag.AsSpan(prefix.Length), out int value))
                return value;
        }

        return 0;
    }

    private static bool MoveStoredDate(string today)
    {
        string last = Preferences.GetString(LastQuestDateKey);
        if (last == today)
            return false;

        Preferences.SetString(LastQuestDateKey, today);
        Preferences.Save();
        return last != "";
    }

    private static bool MoveSavedDate(BakerySaveData save, string today)
    {
        List<string> flags = save.StoryFlags;
        string? last = flags.Find(flag => Begins(flag, QuestDatePrefix));
        if (last == QuestDatePrefix + today)
            return false;

        flags.RemoveAll(flag => Begins(flag, QuestDatePrefix) || Begins(flag, BasePrefix));
        if (last is not null)
            flags.RemoveAll(IsQuestClaim);

        flags.AddRange([CakesBasePrefix + save.TotalCustomersServed, HappyBasePrefix + save.TotalHappyCustomers, QuestDatePrefix + today]);
        return last is not null;
    }

    private static bool IsQuestClaim(string flag) =>
        Begins(flag, QuestClaimedPrefix) || flag is "bk_claimed_daily_quest" or BakeryMonetizationService.QuestBundleClaimedFlag;

    private static bool Begins(string flag, string prefix) => flag.StartsWith(prefix, StringComparison.Ordinal);
}
