namespace Larkmoor.Rules.Records.Progression;

/// <summary>
/// The rules that change a bakery save: unlocks, money, purchases, decorations and companions.
/// It keeps no state. Without a save nothing happens, and refusals are returned rather than thrown.
/// </summary>
public static partial class BakeryProgressionService
{
    /// <summary>The offer day of something that is not an ingredient.</summary>
    private const int NeverOffered = 99;

    public const string TabletGiftedFlag = "bk_devad_gifted";

    private const int LastDayOfFirstChapter = 8;
    private const int StrawberryPotDay = 5;

    private static readonly (int FromDay, string[] Items, string[] Flags)[] Prerequisites =
    [
        (2, [], [TabletGiftedFlag]),
        (4, ["frost_pink", "blueberry", "sugar_daisy"], []),
        (StrawberryPotDay, ["sugar_sprinkle"], ["bk_plant_gifted"]),
        (9, ["base_chocolate", "frost_chocolate", "choco_heart"], ["chapter1_completed", "bk_d08_table_complete"]),
        (10, ["frost_butter_yellow"], []),
        (17, ["base_strawberry", "frost_mint", "macaron_mint"], ["chapter2_completed", "bk_ch2_completed"]),
        (25, [], ["chapter3_completed", "bk_ch3_completed"]),
        (33, [], ["chapter4_completed", "bk_ch4_completed", "bk_gaston_defeated"]),
    ];

    /// <summary>Run over every save as it is loaded.</summary>
    public static void ApplyDayUnlocks(BakerySaveData? save) => EnsureStarterKitOnly(save);

    /// <summary>Makes sure of the starter kit and, past the first chapter, of everything that earlier chapters gave.</summary>
    public static void EnsureStarterKitOnly(BakerySaveData? save)
    {
        if (save is null)
            return;

        Array.ForEach(BakerySaveData.StarterItems, save.GrantOwnedItem);
        foreach (string equipment in BakerySaveData.StarterEquipment)
            EnsureEquipment(save, equipment);

        if (RunMode.IsHeadless)
            return;

        bool isUnplayed = save is { CurrentDay: 1, TotalCustomersServed: 0, SavedFlowPhase: SavedPhase.Morning };
        if (isUnplayed && save.BakeryFunds > BakerySaveData.StartingFunds)
            save.BakeryFunds = save.StartOfDayFunds = BakerySaveData.StartingFunds;

        if (save.CurrentDay > LastDayOfFirstChapter)
            EnsureChapterPrerequisitesUnlocked(save, save.CurrentDay);
    }

    public static void EnsureEquipment(BakerySaveData? save, string eqId) => save?.OwnedEquipment.AddOnce(eqId);

    /// <summary>Grants what the orders and the story of that day presume. Nothing is taken away.</summary>
    public static void EnsureChapterPrerequisitesUnlocked(BakerySaveData? save, int targetDay)
    {
        if (save is null)
            return;

        Array.ForEach(BakerySaveData.StarterItems, save.GrantOwnedItem);
        foreach ((_, string[] items, string[] flags) in Prerequisites.TakeWhile(row => row.FromDay <= targetDay))
        {
            Array.ForEach(items, save.GrantOwnedItem);
            Array.ForEach(flags, flag => save.AddStoryFlagOnce(flag));
        }

        save.StrawberryPotUnlocked |= targetDay >= StrawberryPotDay;
        save.PostcardUnlocked |= targetDay > LastDayOfFirstChapter;
    }

    /// <summary>Whether a kitchen tool, station or kind of order is open on that day.</summary>
    public static bool IsCapabilityAvailable(int currentDay, string? capabilityId) =>
        string.IsNullOrEmpty(capabilityId) || currentDay >= FirstDayOfCapability(capabilityId);

    /// <summary>How many days must be completed before the night shop offers an ingredient.</summary>
    public static int GetOfferedAfterCompletedDay(string? itemId)
    {
        if (BakeryCatalog.GetItem(itemId) is not { } item)
            return NeverOffered;

        if (RunMode.IsHeadless)
            return item.OfferedAfterCompletedDay;

        return item.CanonicalId switch
        {
            "base_vanilla" or "frost_white" or "strawberry_slice" => 0,
            "frost_pink" or "blueberry" => 1,
            "sugar_daisy" => 2,
            "sugar_sprinkle" => 3,
            "base_chocolate" or "frost_chocolate" or "choco_heart" => 8,
            "frost_butter_yellow" => 9,
            "base_strawberry" or "frost_mint" or "macaron_mint" => 16,
            _ => item.OfferedAfterCompletedDay,
        };
    }

    /// <param name="afterDayCompleted">True in the night shop, where the current day counts as completed.</param>
    public static bool IsItemOfferedInShop(BakerySaveData? save, string? itemId, bool afterDayCompleted)
    {
        if (save is null || BakeryCatalog.GetItem(itemId) is not { } item)
            return false;

        int completedDays = Math.Max(0, afterDayCompleted ? save.CurrentDay : save.CurrentDay - 1);
        return completedDays >= GetOfferedAfterCompletedDay(itemId) || (RunMode.IsHeadless && save.CurrentDay >= item.UnlockDay);
    }

    private static int FirstDayOfCapability(string capabilityId) => capabilityId switch
    {
        "cap_baking" or "cap_cooling" => 3,
        "cap_piping" or "cap_piping_border" or "cap_piping_dollop" => 4,
        "cap_undo" or "cap_decor_undo" or "cap_decor_edit" or "cap_edit_nudge" => 5,
        "cap_photo" or "cap_photo_mode" or "cap_photo_preview" or "cap_riddle_order" => 6,
        "cap_sequential_multi_cake" => 7,
        "cap_dual_piping" or "cap_split_halves" => 9,
        "cap_express_order" or "cap_layout_style" => 17,
        _ => 1,
    };
}
