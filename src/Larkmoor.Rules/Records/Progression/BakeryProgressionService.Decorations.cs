namespace Larkmoor.Rules.Records.Progression;

// Decorations are on unless a story flag says "off_" and their id.
public static partial class BakeryProgressionService
{
    private const string OffPrefix = "off_";
    private const string MaidPrefix = "maid_";
    private const string CatAccessoryPrefix = "cat_acc_";

    private static readonly string[] ExclusiveGroups =
        ["decor_floor_", "decor_box_", "decor_bubble_", "decor_kskin_", "maid_outfit_", "maid_acc_", CatAccessoryPrefix, "prem_"];

    public static bool IsToggleableDecor(string? id) =>
        id is UpgradeIds.CupcakeMascot or UpgradeIds.InflatableDancer
        || HasPrefix(id, DecorIds.Prefix) || HasPrefix(id, MaidPrefix) || HasPrefix(id, CatAccessoryPrefix);

    /// <summary>Owned and switched on. Allocates nothing, so it may be asked every frame.</summary>
    public static bool IsDecorationActive(BakerySaveData? save, string? id)
    {
        if (save is null || string.IsNullOrEmpty(id))
            return false;

        EnsurePurchasedBundlesGranted(save);
        return save.HasUpgrade(id) && !IsSwitchedOff(save, id);
    }

    /// <returns>Whether the decoration is on afterwards.</returns>
    public static bool ToggleDecorationActive(BakerySaveData? save, string id)
    {
        if (save is null || !IsToggleableDecor(id) || !save.HasUpgrade(id))
            return false;

        if (save.AddStoryFlagOnce(OffPrefix + id))
            return false;

        ActivateExclusiveDecorGroup(save, id);
        return true;
    }

    /// <summary>Switches a decoration on, and off whatever else is owned for the same place.</summary>
    public static void ActivateExclusiveDecorGroup(BakerySaveData? save, string? activeId)
    {
        if (save is null || string.IsNullOrEmpty(activeId))
            return;

        save.StoryFlags.Remove(OffPrefix + activeId);
        if (ExclusiveGroupOf(activeId) is not { } group)
            return;

        foreach (string rival in save.UnlockedUpgrades.Where(id => id != activeId && ExclusiveGroupOf(id) == group))
            save.AddStoryFlagOnce(OffPrefix + rival);
    }

    // The floor clock shares the carpets' prefix, but it stands on a carpet rather than replacing it.
    private static string? ExclusiveGroupOf(string id) =>
        id == DecorIds.FloorClock ? null : Array.Find(ExclusiveGroups, prefix => HasPrefix(id, prefix));

    private static bool IsSwitchedOff(BakerySaveData save, string id)
    {
        foreach (string flag in save.StoryFlags)
        {
            if (HasPrefix(flag, OffPrefix) && flag.AsSpan(OffPrefix.Length).SequenceEqual(id))
                return true;
        }

        return false;
    }

    private static bool HasPrefix(string? id, string prefix) => id.AsSpan().StartsWith(prefix);
}
