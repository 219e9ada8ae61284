/*
 * Builds ready-made states for trying out the game: a finished cake for a given order, a save that
 * owns the catalogue, and a dining room with a chosen number of tables. A table layout lives in
 * two lists of the save, with owned styles and sets in UnlockedUpgrades and filled slots in
 * StoryFlags, so the preset clears and rewrites both together. The full unlock ends by calling
 * that preset for every slot.
 */
namespace Larkmoor.Rules.Records.Progression;

// Developer tools.
public static partial class BakeryProgressionService
{
    private const int FirstEndlessDay = 33;

    private static readonly string[] CheatUpgrades =
    [
        "piping_guide", "auto_frosting", "auto_topping_strawberry", "auto_topping_blueberry", "auto_topping_daisy",
        "auto_topping_sprinkles", "auto_topping_choco_heart", "auto_topping_macaron", "extra_bake_cool_slot", "gold_bento_box",
        "longer_days", "happy_folks", UpgradeIds.SpeedyOven, "heat_lamp", "decor_flower_pot", DecorIds.LuckyCat, DecorIds.PastryStand,
        DecorIds.TipJar, "decor_wall_clock",
    ];

    /// <summary>A boxed cake that meets the order exactly, made at no cost.</summary>
    public static CakeRuntimeData BuildPerfectCakeForSpec(SingleCakeOrderSpec? spec, int index)
    {
        var cake = new CakeRuntimeData();
        // The index alone makes the id, as in "cake_0". With a null spec this freshly reset cake
        // is what the caller gets.
        cake.ResetCake($"cake_{index}");
        if (spec is not null)
            PerfectCake.Make(cake, spec);

        return cake;
    }

    public static void UnlockAllBakeryContentForCheat(BakerySaveData? save, float bonusFunds, int bonusGems)
    {
        if (save is null)
            return;

        save.BakeryFunds = Money.RoundToCents(save.BakeryFunds + bonusFunds);
        save.BakeryGems += bonusGems;
        // The evening's receipt recomputes the funds from the start-of-day amount, so the bonus
        // would vanish at closing if that amount stayed lower.
        save.StartOfDayFunds = MathF.Max(save.StartOfDayFunds, save.BakeryFunds);

        EnsureChapterPrerequisitesUnlocked(save, FirstEndlessDay);
        foreach (BakeryItemDefinition item in BakeryCatalog.AllItems)
            save.GrantOwnedItem(item.Id);

        foreach (string upgrade in CheatUpgrades)
            save.UnlockedUpgrades.AddOnce(upgrade);

        ApplyCheatTablePreset(save, TableSlotCount, DecorIds.ColorfulTable, mixed: false);
        RefillSpongeTray(save);
    }

    /// <summary>Clears the dining room and sets that many tables, of one style or of both in turn.</summary>
    public static void ApplyCheatTablePreset(BakerySaveData? save, int tableCount, string primaryStyle, bool mixed)
    {
        if (save is null)
            return;

        // A slot flag includes its style, so an old flag for the same slot would stay beside the
        // new one if it were not removed first.
        save.StoryFlags.RemoveAll(flag => flag.StartsWith(TableSlotPrefix, StringComparison.Ordinal));
        foreach (DiningTable table in DiningTables)
        {
            // Matching by prefix removes the style itself and its numbered "_set_" entries in one
            // go.
            save.UnlockedUpgrades.RemoveAll(id => id.StartsWith(table.Id, StringComparison.Ordinal));
            save.StoryFlags.Remove(OffPrefix + table.Id);
        }

        // The sets are numbered by style; a style that is not pink shares the colourful tables' numbers.
        int colourfulSets = 0;
        int pinkSets = 0;
        // A count above the number of slots is cut down to it; zero or less leaves the room empty.
        for (int slot = 1; slot <= Math.Min(tableCount, TableSlotCount); slot++)
        {
            // Slots count from 1 and the array from 0; the remainder wraps round, so with two
            // styles slot 3 repeats the style of slot 1.
            string style = mixed ? DiningTables[(slot - 1) % DiningTables.Length].Id : primaryStyle;
            int set = style == DecorIds.PinkTable ? ++pinkSets : ++colourfulSets;
            save.UnlockedUpgrades.AddOnce(style);
            save.UnlockedUpgrades.AddOnce($"{style}_set_{set}");
            save.AddStoryFlagOnce($"{TableSlotPrefix}{slot}:{style}");
        }
    }
}
