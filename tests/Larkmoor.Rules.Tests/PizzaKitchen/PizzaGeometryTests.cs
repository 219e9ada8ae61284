/*
 * Checks the measurements behind the kitchen: how evenly cuts divide a pizza, how much new area a
 * dab of sauce or cheese covers, how a brush mask is sampled, and where bins and the guiding hand
 * sit on the prep table. The coverage tests measure, change the pizza and measure again, because
 * results must follow its samples. The table tests vary the day and the unlocked ingredients in a
 * save, which together decide the layout.
 */
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Coverage;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class PizzaGeometryTests : IsolatedTest
{
    /// <summary>
    /// A cut is a line through the pizza, so angles 180 degrees apart are the same cut: 300 counts
    /// as 120. With 0 and 50 that leaves gaps of 50, 70 and 60 degrees, 10 off at worst, and a
    /// score of 1 - 10/360. In the stacked row, 175 and 10 are only 15 degrees apart across the
    /// wrap.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 0, 60, 120 }, 6, 0, 1, "")]
    [InlineData(new float[] { 300, 0, 50 }, 6, 0, 1 - 10f / 360, "")]
    [InlineData(new float[] { 37 }, 2, 0, 1, "")]
    [InlineData(new float[] { 0, 60, 120 }, 6, 13.5f, 0.955f, "")]
    [InlineData(new float[] { 0, 60, 120 }, 6, 19, 0.7f, "You sliced off-center!")]
    [InlineData(new float[] { 0, 30, 120 }, 6, 0, 0.55f, "These slices are cut very unevenly!")]
    [InlineData(new float[] { 10, 90, 175 }, 6, 0, 0.1f, "These cuts are stacked")]
    [InlineData(new float[] { 0, 90 }, 6, 0, 0.45f, "I asked for 6 slices, not 4!")]
    [InlineData(new float[] { }, 6, 0, 0.3f, "You didn't even bother")]
    [InlineData(new float[] { 0 }, 0, 0, 0.35f, "I specifically asked")]
    public void CutsAreScored(float[] cuts, int slices, float offset, float expected, string complaintStart)
    {
        float score = RadialSliceGeometry.EvaluateCutScoreAndEvenness(cuts, slices, out bool isMinor, out bool isCritical, out string complaint, [offset]);

        Assert.Equal(expected, score, 0.0001f);
        Assert.StartsWith(complaintStart, complaint);
        // Each row with a complaint is at least minor, and only the stacked cuts, at 0.1, are
        // critical. Comparing floats exactly works because both sides are the same literal.
        Assert.Equal((complaintStart.Length > 0, expected == 0.1f), (isMinor, isCritical));
    }

    [Fact]
    public void CoverageFollowsThePizzasSamples()
    {
        var pizza = new PizzaRuntimeData();
        Assert.Equal(1, Fresh(0));

        pizza.AddItemSample("tms", Vec2.Zero, 0);
        Assert.Equal(0, Fresh(0));
        Assert.Equal(0.609f, Fresh(19), 0.01f);
        // Layers are measured apart, so sauce in the same spot takes nothing from the cheese.
        Assert.Equal(1, BaseLayerCoverageAnalyzer.GetNewCoverageFraction(pizza, "ch", Vec2.Zero, BrushMask.Disc));

        pizza.ResetPizza();
        pizza.AddItemSample("tms", (-33, 0), 0);
        // If the reset left the dab at the origin behind, this spot, 10 away from it, would not
        // count as wholly new.
        Assert.Equal(1, Fresh(10));

        // The list is emptied directly rather than through the pizza's own methods, and the
        // coverage must notice that too.
        pizza.PlacedItems["tms"].Clear();
        Assert.Equal(1, Fresh(-33));

        float Fresh(float x) => BaseLayerCoverageAnalyzer.GetNewCoverageFraction(pizza, "tms", (x, 0), BrushMask.Disc);
    }

    [Fact]
    public void ADabAddedAHairFromWhereItWasMeasuredTakesTheMeasuredCells()
    {
        // The disc reaches exactly to the cells on its rim when it lies on the origin, and just misses them a hair to the left.
        Assert.Equal(Merged(Vec2.Zero), Merged((-5e-6f, 0)));
        Assert.Equal(0, BaseLayerCoverageAnalyzer.GetNewCoverageFraction(null, "tms", Vec2.Zero, BrushMask.Disc));

        static float Merged(Vec2 added)
        {
            var pizza = new PizzaRuntimeData();
            // The result is dropped on purpose: the call is here to measure the spot just before a
            // dab lands a hair beside it. Working out the cells again at the shifted spot would
            // miss the rim and change the fraction returned below.
            BaseLayerCoverageAnalyzer.GetNewCoverageFraction(pizza, "tms", Vec2.Zero, BrushMask.Disc);
            pizza.AddItemSample("tms", added, 0);
            return BaseLayerCoverageAnalyzer.GetNewCoverageFraction(pizza, "tms", (19, 0), BrushMask.Disc);
        }
    }

    [Fact]
    public void OnlyTheOpaquePartOfABrushCovers()
    {
        var leftHalf = new BrushMask([.. Enumerable.Range(0, 64).Select(x => (byte)(x < 32 ? 255 : 0))], 64, 1);
        var pizza = new PizzaRuntimeData();
        pizza.AddItemSample("ch", Vec2.Zero, 0);

        // A dab this far to the right is turned by 180 degrees, so the two opaque halves face away from each other.
        Assert.Equal(1, BaseLayerCoverageAnalyzer.GetNewCoverageFraction(pizza, "ch", (180f / 13, 0), leftHalf));
    }

    /// <summary>
    /// Texel centres lie half a texel in, so u = 0.25 on 4 texels falls at 0.25 * 4 - 0.5 = 0.5,
    /// midway between the first two. At u = 0.05 the position is -0.3; its fraction above -1 is
    /// 0.7, and the second texel, the only opaque one, gets that weight.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.7f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1, 0)]
    public void ABrushBlendsTheTwoTexelsAboutAPointAndAtItsLowEdgeStillWeighsTheSecond(float u, float alpha) =>
        Assert.Equal(alpha, new BrushMask([0, 255, 0, 0], 4, 1).Alpha(u, 0.5f), 0.001f);

    [Theory]
    [InlineData(2, 980, 0, 3)]
    [InlineData(5, 1480, 500, 5)]
    [InlineData(7, 1730, 750, 6)]
    [InlineData(8, 1850, 695, 19)]
    public void TheTableHasAPlaceOfItsOwnForEveryBin(int day, float width, float shift, int bins)
    {
        // Unlocking the whole catalog leaves the day as the only thing that limits which bins
        // appear.
        var save = new Chapter1SaveData { CurrentDay = day, UnlockedIngredients = [.. Chapter1Database.AllIngredients.Select(item => item.Id)] };
        List<TableRect> rects = [];
        foreach (IngredientDefinition item in Chapter1Database.AllIngredients)
        {
            // An ingredient without a bin on that day is passed over, and the count at the end
            // catches one that is missing by mistake.
            if (!PrepGridLayout.TryGetBinPlace(save, item.Id, out TableRect rect))
                continue;

            Assert.False(rects.Exists(rect.Overlaps) || rect.X + rect.Width > width, item.Id);
            rects.Add(rect);
        }

        Assert.Equal((width, shift, bins), (PrepGridLayout.GetTableWidth(save), PrepGridLayout.GetStationShift(save), rects.Count));
    }

    [Fact]
    public void OnlyTheGridBinsHaveAPlaceOnTheGridAndAPlaceForTheHand()
    {
        Assert.False(PrepGridLayout.TryGetSlotRect("bp", out TableRect none));
        Assert.Equal(default, none);
        Assert.True(PrepGridLayout.TryGetSlotRect("pes", out TableRect pesto));
        Assert.True(PrepGridLayout.TryGetSlotRect("tms", out TableRect tomato));
        // The two sauces share one slot, so on the narrow table the hand points to the same place
        // for both.
        Assert.Equal(tomato, pesto);

        Assert.False(PrepGridLayout.TryGetHandPos("on", 1, isWide: false, out _, out _));
        Assert.False(PrepGridLayout.TryGetHandPos("bp", 1, isWide: true, out _, out _));
        Assert.Equal((-700 + 12 * 0.5f, -155 + 8 * 0.5f), Hand("dough_wheat", 0.5f, isWide: true));
        Assert.Equal((125 - 10, 195 - 8), Hand("pe", -1, isWide: false));
        Assert.Equal((-485 + 12, 195 + 8), Hand("pes", 1, isWide: false));
        // 925 is half the 1850 of the widest table, which turns a position counted from the left
        // edge into one counted from the middle. The pulse, here from -1 to 1, sways the hand
        // about its resting place.
        Assert.Equal((8 + 175.5f - 925 + 22, 6 + 189.5f), Hand("tms", 1, isWide: true));
        Assert.Equal((1483 - 925 + 22, -307.5f), Hand("on", 0, isWide: true));

        // Throws when there is no place, so a missing one fails the test with its id instead of
        // comparing zeros.
        static (float, float) Hand(string id, float pulse, bool isWide) =>
            PrepGridLayout.TryGetHandPos(id, pulse, isWide, out float x, out float y) ? (x, y) : throw new InvalidOperationException(id);
    }

    /// <summary>
    /// Neither the day nor the unlocking is enough by itself early on: "sg" is unlocked on day 2
    /// without effect, and day 5 without it stays narrow. By day 8 the rack is open with nothing
    /// listed as unlocked.
    /// </summary>
    [Theory]
    [InlineData(2, "sg mu", false)]
    [InlineData(3, "mu", false)]
    [InlineData(5, "", false)]
    [InlineData(5, "sg", true)]
    [InlineData(8, "", true)]
    public void TheRackOpensUpOnceAGridToppingIsPastItsFirstDay(int day, string unlocked, bool expanded)
    {
        var save = new Chapter1SaveData { CurrentDay = day, FreeEggplantStock = 3 };
        // Without RemoveEmptyEntries, an empty string would split into one empty id and add that
        // to the save.
        save.UnlockedIngredients.AddRange(unlocked.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Assert.Equal(expanded, PrepGridLayout.NeedsExpandedIngredientRack(save));
        Assert.False(PrepGridLayout.NeedsExpandedIngredientRack(null));
        Assert.Equal((980, false), (PrepGridLayout.GetTableWidth(null), PrepGridLayout.IsWideTable(null)));
    }
}
