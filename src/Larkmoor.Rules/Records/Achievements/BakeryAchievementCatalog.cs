using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Records.Achievements;

/// <summary>The bakery's achievements, how far a save has come with them, and the claiming of their gems.</summary>
public static partial class BakeryAchievementCatalog
{
    /// <summary>What one claimed entry adds to <see cref="CountByCategory"/>.</summary>
    public const int ClaimedCountUnit = 10000;

    private const int FirstFollowers = 120;
    private const int FollowersPerDay = 25;
    private const int FollowersPerHappyCustomer = 18;

    private static readonly AchEntry[] Entries =
    [
        .. ToEntries(AchCategory.Story, StoryRows()),
        .. ToEntries(AchCategory.Progression, ProgressionRows()),
        .. ToEntries(AchCategory.Other, OtherRows()),
    ];

    public static IReadOnlyList<AchEntry> GetAll() => Entries;

    public static IEnumerable<AchEntry> GetByCategory(AchCategory cat) =>
        Entries.Where(entry => cat == AchCategory.All || entry.Category == cat);

    public static List<AchEntry> GetClaimable(BakerySaveData? save) => [.. Entries.Where(entry => entry.IsClaimable(save))];

    /// <summary>Divide by <see cref="ClaimedCountUnit"/> for the claimed entries; the remainder counts all entries.</summary>
    public static int CountByCategory(AchCategory cat, BakerySaveData? save) =>
        GetByCategory(cat).Sum(entry => entry.IsClaimed(save) ? ClaimedCountUnit + 1 : 1);

    public static int CountClaimableByCategory(AchCategory cat, BakerySaveData? save) =>
        GetByCategory(cat).Count(entry => entry.IsClaimable(save));

    public static bool TryClaim(BakerySaveData? save, string? achId)
    {
        if (save is null || Array.Find(Entries, entry => entry.Id == achId) is not { } found || !found.IsClaimable(save))
            return false;

        Claim(save, found);
        return true;
    }

    /// <summary>Claims what is claimable now and answers the gems paid. What those gems complete waits for the next call.</summary>
    public static int ClaimAll(BakerySaveData? save)
    {
        if (save is null)
            return 0;

        List<AchEntry> claimable = GetClaimable(save);
        foreach (AchEntry entry in claimable)
            Claim(save, entry);

        return claimable.Sum(entry => entry.GemReward);
    }

    public static bool HasAnyUpgrade(BakerySaveData? save, params string[]? ids) =>
        save is not null && ids is not null && ids.Any(save.UnlockedUpgrades.Contains);

    public static int CountCollectedRegulars(BakerySaveData? save) =>
        save?.StoryFlags.Count(flag => flag.StartsWith(BakeryProgressionService.CustomerMetPrefix, StringComparison.Ordinal)) ?? 0;

    /// <summary>The follower count on the tablet's showcase page.</summary>
    public static int CountFollowers(BakerySaveData save) => CountFollowers(save.CurrentDay, save.TotalHappyCustomers);

    // Added up in a long and held to what an int can show, so that a day far past the story never runs over into a loss.
    public static int CountFollowers(int day, int happyCustomers) =>
        (int)Math.Min(int.MaxValue, FirstFollowers + (long)FollowersPerDay * day + (long)FollowersPerHappyCustomer * happyCustomers);

    /// <summary>Counts the sets owned, whether or not they are switched on.</summary>
    public static int CountActiveTableSets(BakerySaveData? save) =>
        save is null ? 0 : Math.Min(BakeryProgressionService.CountAllTableSets(save), BakeryProgressionService.TableSlotCount);

    private static void Claim(BakerySaveData save, AchEntry entry)
    {
        save.AddStoryFlagOnce(entry.ClaimFlag);
        save.BakeryGems += entry.GemReward;
        AnalyticsService.LogAchievementUnlocked(entry.Id, entry.GemReward);
    }
}
