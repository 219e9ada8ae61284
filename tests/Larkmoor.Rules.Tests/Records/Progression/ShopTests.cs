/*
 * Checks what the bakery shop sells and how bought decorations are placed. TryPurchaseBakeryItem
 * handles one purchase and returns a reason when it refuses, while Buy runs a series of purchases
 * on the shared Save. For tables, the service keeps the number of sets owned apart from the style
 * standing in each slot, and the tests read the two through GetOwnedTableSetCount and Room.
 */
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Rules.Tests.Records.Progression;

public class ShopTests : BakeryRulesTest
{
    private const string Colorful = DecorIds.ColorfulTable;
    private const string Pink = DecorIds.PinkTable;

    /// <summary>
    /// The slots are read afresh on each use, so Room shows the state after the latest call. A null
    /// is an empty slot.
    /// </summary>
    private string?[] Room => [.. Enumerable.Range(0, TableSlotCount).Select(slot => GetPlacedTableStyleAtSlot(Save, slot))];

    /// <summary>
    /// "gold_leaf" is refused under both kinds, so it is not for sale at all. A repair at 99.2 is
    /// reported as already owned, since the oven is near enough to full.
    /// </summary>
    [Theory]
    [InlineData("base_vanilla", false, PurchaseResult.AlreadyOwned)]
    [InlineData("gold_leaf", false, PurchaseResult.InvalidRequest)]
    [InlineData("mint", false, PurchaseResult.LockedByDay)]
    [InlineData("pink", false, PurchaseResult.InsufficientFunds)]
    [InlineData("gold_leaf", true, PurchaseResult.InvalidRequest)]
    [InlineData("repair_oven", true, PurchaseResult.AlreadyOwned)]
    [InlineData("gold_bento_box", true, PurchaseResult.LockedByDay)]
    [InlineData("piping_guide", true, PurchaseResult.InsufficientFunds)]
    [InlineData("decor_lucky_cat", true, PurchaseResult.InsufficientFunds)]
    public void ARefusalChangesNothing(string id, bool isUpgrade, PurchaseResult refusal)
    {
        (Save.BakeryFunds, Save.BakeryGems, Save.OvenHealth) = (11.99f, 44, 99.2f);
        string before = RecordJson.ToJson(Save);

        Assert.Equal(refusal, TryPurchaseBakeryItem(Save, id, isUpgrade, afterDayCompleted: false));
        Assert.Equal(before, RecordJson.ToJson(Save));
    }

    [Fact]
    public void TheNightShopSellsTomorrowsStockOnce()
    {
        // The same item is locked while the day is open. Once the day has closed,
        // afterDayCompleted lets the shop go by the next day's stock.
        CloseDay();

        Assert.Equal(PurchaseResult.Success, TryPurchaseBakeryItem(Save, "gold_bento_box", true, afterDayCompleted: true));
        Assert.Equal(PurchaseResult.AlreadyOwned, TryPurchaseBakeryItem(Save, "gold_bento_box", true, afterDayCompleted: true));
        AssertMoney(Funds - 650, Save.BakeryFunds);
        // Night spending comes out of the funds but leaves the start-of-day amount alone.
        Assert.Equal(Funds, Save.StartOfDayFunds);
    }

    [Fact]
    public void PacksAreUsedUpRatherThanOwned()
    {
        (Save.OvenHealth, Save.CatFoodCount) = (40, 0);

        Buy("repair_oven", "cat_food_fish", "cat_food_fish", "store_cash_safe");

        // Two packs of food give 8 meals for 10, and the safe turns 45 gems into 250 funds. None
        // of them is listed as owned, so they can be bought again.
        Assert.Equal((100f, 8, Gems - 45), (Save.OvenHealth, Save.CatFoodCount, Save.BakeryGems));
        AssertMoney(Funds - 20 - 10 + 250, Save.BakeryFunds);
        Assert.Empty(Save.UnlockedUpgrades);
    }

    [Fact]
    public void OneCarpetLiesAtATimeAndTheFloorClockIsNoCarpet()
    {
        string[] floor = ["decor_floor_red", "decor_floor_blue", DecorIds.FloorClock];
        Buy(floor);
        // Laying the blue carpet took up the red one, while the clock shares the floor with
        // either.
        Assert.Equal([false, true, true], floor.Select(id => IsDecorationActive(Save, id)));

        // Red is already owned, so this puts it back in place of blue at no cost, and the total
        // below counts each item once.
        Buy("decor_floor_red");

        Assert.Equal([true, false, true], floor.Select(id => IsDecorationActive(Save, id)));
        AssertMoney(Funds - 350 - 350 - 780, Save.BakeryFunds);
    }

    [Fact]
    public void TablesFillTheRoomAndThenReplaceEachOther()
    {
        Buy(Colorful, Colorful);
        Assert.Equal([Colorful, Colorful, null], Room.AsEnumerable());
        // The first pink set fills the empty slot, and the second takes the middle one from a
        // colorful set.
        Buy(Pink, Pink);
        Assert.Equal([Colorful, Pink, Pink], Room.AsEnumerable());

        // With three sets owned, buying again only switches the style off, and then on again.
        Buy(Pink, Pink);
        // The first of these two purchases still pays for a third set, and the second switches
        // pink off. The two colorful sets then stand alone, and the last slot is empty.
        Assert.Equal([Colorful, Colorful, null], Room.AsEnumerable());
        Buy(Pink);

        Assert.Equal([Colorful, Pink, Pink], Room.AsEnumerable());
        // Five sets were paid for, two colorful and three pink. Switching a style off and on is
        // free.
        AssertMoney(Funds - 2 * 850 - 3 * 480, Save.BakeryFunds);
    }

    [Fact]
    public void EveryBundleWithATableAddsASet()
    {
        Buy("bundle_strawberry_dream", "bundle_spring_special");
        Assert.Equal([Pink, Pink, null], Room.AsEnumerable());

        Buy(Pink);
        // Three sets are already owned, so the grant neither adds a fourth nor switches the style
        // off as another purchase would.
        GrantBundleItems(Save, [Pink]);

        Assert.Equal(3, GetOwnedTableSetCount(Save, Pink));
        Assert.Equal([Pink, Pink, Pink], Room.AsEnumerable());
    }

    // A bundle's table keeps a placement it had in the last slot: in a full room the newer table there goes on standing.
    [Fact]
    public void ABundledTableIsPlacedOnceAndAnEmptyIdIsPassedOver()
    {
        foreach (string table in new[] { Colorful, Colorful, Pink, Colorful })
            GrantBundleItems(Save, [table]);

        Assert.Equal([Colorful, Colorful, Colorful], Room.AsEnumerable());
        // The empty id comes first to show that it is skipped without ending the grant: pink still
        // gets its second set.
        GrantBundleItems(Save, ["", Pink]);

        Assert.Equal((3, 2), (GetOwnedTableSetCount(Save, Colorful), GetOwnedTableSetCount(Save, Pink)));
        Assert.Equal([Colorful, Colorful, Colorful], Room.AsEnumerable());
        Assert.DoesNotContain("", Save.UnlockedUpgrades.Concat(Save.UnlockedItems));
    }

    [Fact]
    public void ABundleThatLostItsContentsGetsThemBackButNotItsFunds()
    {
        Buy("bundle_royal_baker");
        // The bundle itself stays listed while its contents are removed, as in a save that has
        // lost them.
        Save.UnlockedUpgrades.RemoveAll(id => id != "bundle_royal_baker");

        // Asking whether the stand is active is enough to bring the contents back. The funds are
        // up by the bundle's 50 just once, so the restoring does not pay again.
        Assert.True(IsDecorationActive(Save, "decor_pastry_stand"));
        AssertMoney(Funds + 50, Save.BakeryFunds);
    }

    [Fact]
    public void TheTablePresetReplacesWhatWasThere()
    {
        // Three purchases add sets and the fourth switches pink off, so the preset starts from a
        // room and a count that it must both replace.
        Buy(Pink, Pink, Pink, Pink);

        // Five tables are held to the three slots, and the mixed setting alternates the styles
        // starting with colorful, which leaves pink with one set.
        ApplyCheatTablePreset(Save, 5, Pink, mixed: true);

        Assert.Equal([Colorful, Pink, Colorful], Room.AsEnumerable());
        Assert.Equal(1, GetOwnedTableSetCount(Save, Pink));
    }
}
