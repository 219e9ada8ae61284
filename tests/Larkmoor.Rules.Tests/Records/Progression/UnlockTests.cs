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

    [Theory]
    [InlineData("split_halves", new[] { 125, 180, 235, 305, 55 })]
    [InlineData("", new[] { 0, 72, 144, 216, 288 })]
    public void ThePerfectCakeFollowsTheOrderedLayout(string layout, int[] degrees)
    {
        var order = new SingleCakeOrderSpec { RequiredLayoutStyle = layout, RequiredDollopCount = 12 };
        order.RequiredToppings = new() { ["blueberry"] = 3, ["strawberry_slice"] = 2 };

        CakeRuntimeData cake = BuildPerfectCakeForSpec(order, 0);

        Assert.Equal(degrees, cake.PlacedToppings.Select(topping => (Maths.RoundToInt(topping.NormalizedPos.AngleDegrees) + 360) % 360));
        Assert.Equal((3, 8), (cake.GetToppingCount("blueberry"), cake.PipingDollops.Count));
    }
}
