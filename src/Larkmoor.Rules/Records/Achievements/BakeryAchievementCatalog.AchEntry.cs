namespace Larkmoor.Rules.Records.Achievements;

public static partial class BakeryAchievementCatalog
{
    /// <summary>The tablet's tabs. No entry has <see cref="All"/>; as a filter it selects every one.</summary>
    public enum AchCategory
    {
        All = 0,
        Story = 1,
        Progression = 2,
        Other = 3,
    }

    /// <summary>One achievement. Only its claim is stored; progress follows the save, and can fall back until it is claimed.</summary>
    public sealed record AchEntry(
        string Id,
        AchCategory Category,
        string Title,
        string Description,
        int GemReward,
        int Target,
        Func<BakerySaveData, int> GetProgress,
        string IconSpritePath)
    {
        public int EffectiveTarget => Math.Max(1, Target);

        internal string ClaimFlag { get; } = "bk_ach_" + Id;

        public int CurrentProgress(BakerySaveData? save) => save is null ? 0 : Math.Clamp(GetProgress(save), 0, EffectiveTarget);

        public bool IsCompleted(BakerySaveData? save) => CurrentProgress(save) == EffectiveTarget;

        public bool IsClaimed(BakerySaveData? save) => save is not null && save.HasStoryFlag(ClaimFlag);

        public bool IsClaimable(BakerySaveData? save) => !IsClaimed(save) && IsCompleted(save);
    }
}
