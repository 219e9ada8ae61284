/*
 * Checks the day-based unlocks, the starting funds, the shop's chocolate offer, the layout of a
 * perfect cake and the cheat tables. Each theory builds its own save or order, calls the rule
 * through the static using and compares the outcome. IsolatedTest resets the static state before
 * each case, so the shop test can change RunMode without restoring it.
 */
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Rules.Tests.Records.Progression;

public class UnlockTests : IsolatedTest
{
    [Theory]
    [InlineData(8, "frost_pink", false)]
    [InlineData(9, "chocolate_frost", true)]
    [InlineData(16, "mint", false)]
    [InlineData(17, "mint", true)]
    public void ASaveFromALaterChapterOwnsWhatEarlierOnesGave(int day, string item, bool owned)
    {
        var save = new BakerySaveData { CurrentDay = day };

        ApplyDayUnlocks(save);

        Assert.Equal(owned, save.OwnsItem(item));
        Assert.Equal(day > 8, save.PostcardUnlocked && save.StrawberryPotUnlocked && save.HasStoryFlag("chapter1_completed"));
    }

    /// <summary>
    /// The cut to 12 needs both values at zero: one customer served, or a saved phase of 1, is
    /// enough to keep all 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12)]
    [InlineData(1, 0, 15)]
    [InlineData(0, 1, 15)]
    public void OnlyAnUnplayedGameIsCutToTheStartingFunds(int served, int phase, float funds)
    {
        var save = new BakerySaveData { BakeryFunds = 15, TotalCustomersServed = served, SavedFlowPhase = phase };

        ApplyDayUnlocks(save);

        Assert.Equal(funds, save.BakeryFunds);
    }

    [Theory]
    [InlineData("cap_sticker", 1)]
    [InlineData("cap_baking", 3)]
    [InlineData("cap_piping", 4)]
    [InlineData("cap_express_order", 17)]
    public void CapabilitiesOpenOnTheirDay(string capability, int day) =>
        Assert.Equal((false, true), (IsCapabilityAvailable(day - 1, capability), IsCapabilityAvailable(day, capability)));

    /// <summary>
    /// By day, chocolate stays out even on day 8 unless the run is headless; at night, day 8 is
    /// enough without it.
    /// </summary>
    [Theory]
    [InlineData(8, false, false, false)]
    [InlineData(8, true, false, true)]
    [InlineData(2, false, false, false)]
    [InlineData(2, false, true, true)]
    public void OnlyHeadlessModeOffersChocolateByTheCatalogsDay(int day, bool night, bool headless, bool offered)
    {
        RunMode.IsHeadless = headless;

        Assert.Equal(offered, IsItemOfferedInShop(new BakerySaveData { CurrentDay = day }, "chocolate", night));
    }

    /// <summary>
    /// With split_halves the three blueberries lie at 125 to 235 degrees and the two strawberry
    /// slices opposite, at 305 and 55. Without a layout all five share one ring, 360 / 5 = 72
    /// degrees apart.
    /// </summary>
    [Theory]
    [InlineData("split_halves", new[] { 125, 180, 235, 305, 55 })]
    [InlineData("", new[] { 0, 72, 144, 216, 288 })]
    public void ThePerfectCakeFollowsTheOrderedLayout(string layout, int[] degrees)
    {
        var order = new SingleCakeOrderSpec { RequiredLayoutStyle = layout, RequiredDollopCount = 12 };
        order.RequiredToppings = new() { ["blueberry"] = 3, ["strawberry_slice"] = 2 };

        CakeRuntimeData cake = BuildPerfectCakeForSpec(order, 0);

        // Adding 360 before the remainder makes a negative angle positive: -55 becomes 305.
        Assert.Equal(degrees, cake.PlacedToppings.Select(topping => (Maths.RoundToInt(topping.NormalizedPos.AngleDegrees) + 360) % 360));
        Assert.Equal((3, 8), (cake.GetToppingCount("blueberry"), cake.PipingDollops.Count));
    }

    /// <summary>
    /// Asking for 5 tables fills three slots, and 0 only clears the old ones. A mixed room
    /// alternates, starting with colorful although the style passed is pink.
    /// </summary>
    [Theory]
    [InlineData(5, "decor_pink_table", false, "pink pink_set_1 pink_set_2 pink_set_3", "1:pink 2:pink 3:pink")]
    [InlineData(3, "decor_pink_table", true, "colorful colorful_set_1 pink pink_set_1 colorful_set_2", "1:colorful 2:pink 3:colorful")]
    [InlineData(2, "decor_oak_table", false, "oak oak_set_1 oak_set_2", "1:oak 2:oak")]
    [InlineData(0, "decor_pink_table", false, "", "")]
    public void TheCheatTablesReplaceTheDiningRoom(int count, string style, bool mixed, string upgrades, string slots)
    {
        var save = new BakerySaveData { UnlockedUpgrades = ["decor_pink_table", "speedy_oven", "decor_pink_table_set_1"] };
        save.StoryFlags.AddRange(["table_slot_1:decor_pink_table", "bk_cat_adopted", "off_decor_colorful_table"]);

        ApplyCheatTablePreset(save, count, style, mixed);

        Assert.Equal(["speedy_oven", .. Words(upgrades).Select(Table)], save.UnlockedUpgrades);
        // The old slot flag and the off_ flag are gone, while the unrelated flag stays ahead of
        // the new ones.
        Assert.Equal(["bk_cat_adopted", .. Words(slots).Select(slot => $"table_slot_{slot[0]}:{Table(slot[2..])}")], save.StoryFlags);

        static string[] Words(string words) => words.Split(' ', StringSplitOptions.RemoveEmptyEntries);

        // "pink_set_2" stands for "decor_pink_table_set_2".
        static string Table(string word) =>
            word.IndexOf('_') is var cut and > 0 ? $"decor_{word[..cut]}_table{word[cut..]}" : $"decor_{word}_table";
    }
}
