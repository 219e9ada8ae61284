/*
 * Covers the decorating of one cake: frosting by dabs, piped strokes and dollops, toppings, and
 * undo. The tests share a save with 10 in funds and a vanilla cake ready for frosting, both made
 * anew for each test. Frosting tests go through Paint, while piping and topping tests first call
 * Coat to get a finished surface without paying. Costs are taken from the funds in the save, so
 * many checks compare money as well as the cake.
 */
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Rules.Tests.CakeKitchen;

public class DecoratingTests : IsolatedTest
{
    private readonly BakerySaveData _save = new() { BakeryFunds = 10 };
    private readonly CakeRuntimeData _cake = new();

    public DecoratingTests()
    {
        _save.GrantOwnedItem("frost_pink");
        _cake.SelectBase("vanilla", prebaked: true, 0);
    }

    /// <summary>
    /// The first dab costs 0.03, the same dab again nothing, and one 10 to the side pays for the
    /// part that was still bare. At 65 the dab misses the cake. The unchanged and the refused dab
    /// leave no sample, hence 2, and they are stored under "white" although the paint was named
    /// "frost_white".
    /// </summary>
    [Fact]
    public void ADabIsChargedForTheBareCakeItCovers()
    {
        Assert.Equal((PaintResult.Painted, 0.03), Paint("frost_white", (0, 0)));
        Assert.Equal((PaintResult.Unchanged, 0), Paint("frost_white", (0, 0)));
        Assert.InRange(Paint("frost_white", (10, 0)).Cost, 0.01, 0.02);
        Assert.Equal(PaintResult.Refused, Paint("frost_white", (65, 0)).Result);
        Assert.Equal(2, _cake.FrostingSamples["white"].Count);
    }

    /// <summary>
    /// The sponge and the frosting share the word chocolate, but owning the one must not count as
    /// owning the other.
    /// </summary>
    [Fact]
    public void TheChocolateSpongeDoesNotUnlockTheGanache()
    {
        _save.GrantOwnedItem("base_chocolate");

        Assert.Equal(PaintResult.Refused, Paint("chocolate", (0, 0)).Result);
    }

    [Fact]
    public void ARestoredCakeIsMeasuredLikeTheOneThatWasPainted()
    {
        // Twenty dabs leave the cake partly covered, so the next dab falls on both bare and
        // frosted ground. A share of 0 or 1 could match by accident.
        foreach (Vec2 dab in BuddyRules.FrostingDabs.Take(20))
            Paint("white", dab);

        float share = FrostingCoverageAnalyzer.ComputeNewStampCoverage(_cake, "white", (-18, -15), out float total);
        // The clone has to reach exactly the same numbers from the data it was copied from,
        // without having been painted itself.
        float replayedShare = FrostingCoverageAnalyzer.ComputeNewStampCoverage(_cake.Clone(), "white", (-18, -15), out float replayedTotal);

        Assert.InRange(share, 0.1, 0.9);
        Assert.Equal((share, total), (replayedShare, replayedTotal));
    }

    /// <summary>
    /// The mask is two pixels wide, clear on the left and opaque on the right. At 0.5 the sample
    /// lies midway and takes half of each, 1 is still inside, and 1.1 is outside and gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f, 0.7f)] // half a pixel in from the edge the blend still leans on the next pixel
    [InlineData(0.5f, 0.5f, 0.5f)]
    [InlineData(1f, 0.5f, 1f)]
    [InlineData(1.1f, 0.5f, 0f)]
    public void AStampsShapeIsBlendedBetweenItsPixels(float u, float v, float alpha)
    {
        var halfOpaque = new StampAlphaMask([0, 255], 2, 1);

        Assert.Equal(alpha, halfOpaque.SampleAlpha(u, v), 3);
    }

    [Fact]
    public void AStampWithoutAPictureIsADiscThatAddsNothingWhereItWasPaintedBefore()
    {
        // The first point is 0.4 from the centre and inside the disc of radius 0.5. The second is
        // 0.4 off in both directions, about 0.57 away, and so outside.
        Assert.Equal((1f, 0f), (StampAlphaMask.Round.SampleAlpha(0.5f, 0.9f), StampAlphaMask.Round.SampleAlpha(0.1f, 0.1f)));

        Paint("white", (0, 0));
        Assert.Equal(0, FrostingCoverageAnalyzer.ComputeNewStampCoverage(_cake, "white", (0, 0), out float total));
        Assert.Equal(_cake.FrostingCoverage01, total);
    }

    [Fact]
    public void AnotherColourStartsAfreshOverTheFinishedCoat()
    {
        // Assert.Single runs its condition on the whole list, so this line also paints the full
        // coat. One dab alone may report Covered, the one that completes it.
        Assert.Single(BuddyRules.FrostingDabs, dab => Paint("white", dab).Result == PaintResult.Covered);

        // The pink dab costs as much as a first dab on a bare cake, and the coverage falls back to
        // the share of that one dab. The white coat is remembered as the last completed one.
        Assert.Equal((PaintResult.Painted, 0.03), Paint("pink", (0, 0)));
        Assert.Equal(
            ("pink", "white", CakeLifecycleState.Frosting), (_cake.AppliedFrostingId, _cake.LastCompletedFrostingId, _cake.LifecycleState));
        Assert.InRange(_cake.FrostingCoverage01, 0.05, 0.12);
    }

    /// <summary>
    /// Points lie 6 apart along the path. The path is 14 long, with the doubled point adding
    /// nothing, so they fall at 0, 6 and 12, and the last 2 units are dropped from the length too.
    /// In the second path the point after 54 would lie at 60, off the cake, and is left out.
    /// </summary>
    [Fact]
    public void APathIsPipedInEvenStepsRoundCornersAndOnTheCake()
    {
        Assert.Equal([(0, 0), (4, 2), (4, 8)], PipingPathService.ResamplePath([(0, 0), (4, 0), (4, 0), (4, 10)], out float length));
        Assert.Equal(12, length);
        Assert.Equal([(48, 0), (54, 0)], PipingPathService.ResamplePath([(48, 0), (200, 0)], out _));
    }

    [Fact]
    public void OnAFullCakeTheOldestPipingGivesWay()
    {
        Coat();
        // Four runs of 90 make 360 units, which at 6 a step gives 60 steps and 61 points. One such
        // stroke fits on the cake and two do not.
        Vec2[] sixtyOnePoints = [(-45, 0), (45, 0), (-45, 0), (45, 0), (-45, 0)];
        PipingPathService.TryCommitOutlineStroke(_cake, _save, "white", sixtyOnePoints, out _, out _);
        PipingPathService.TryCommitOutlineStroke(_cake, _save, "pink", sixtyOnePoints, out float cost, out _);
        // The loop places one dollop more than the limit, with its number as the x position, so
        // the missing 0 shows that the oldest one gave way.
        for (int i = 0; i <= PipingPathService.MaxDollops; i++)
            PipingPathService.TryPlaceDollop(_cake, _save, "white", (i, 0), out _, out _);

        Assert.Equal("pink", Assert.Single(_cake.PipingStrokes).FrostingColorId);
        Assert.Equal(0.54, cost, 3);
        Assert.Equal(Enumerable.Range(1, 24), _cake.PipingDollops.Select(dollop => (int)dollop.NormalizedPos.X));
    }

    /// <summary>
    /// Making room for the new stroke would remove the white one, so the payment has to be checked
    /// first. With the funds at 0 the white stroke must still be there.
    /// </summary>
    [Fact]
    public void AStrokeThatCannotBePaidForTakesNothingAwayFromAFullCake()
    {
        RunMode.IsHeadless = true;
        Coat();
        Vec2[] sixtyOnePoints = [(-45, 0), (45, 0), (-45, 0), (45, 0), (-45, 0)];
        Assert.True(PipingPathService.TryCommitOutlineStroke(_cake, _save, "white", sixtyOnePoints, out _, out _));
        _save.BakeryFunds = 0;

        Assert.False(PipingPathService.TryCommitOutlineStroke(_cake, _save, "pink", sixtyOnePoints, out _, out string? feedback));
        Assert.Equal(("Not enough funds for this ingredient!", "white"), (feedback, Assert.Single(_cake.PipingStrokes).FrostingColorId));
    }

    /// <summary>
    /// The single berry in stock makes one of the two slices free. Undo therefore gives back 0.14
    /// for the paid slice, and 0 for the other with its berry returned to the stock. The piping
    /// follows although it was placed last, and at the end funds and stock stand where they began.
    /// </summary>
    [Fact]
    public void UndoTakesToppingsFirstAndGivesBackMoneyAndHomeGrownBerries()
    {
        Coat();
        _save.FreeStrawberryStock = 1;
        DecorationPlacementService.TryPlaceTopping(_cake, _save, "strawberry_slice", (0, 0), out _, out _);
        DecorationPlacementService.TryPlaceTopping(_cake, _save, "strawberry_slice", (9, 0), out _, out _);
        PipingPathService.TryPlaceDollop(_cake, _save, "white", (0, 9), out _, out _);
        PipingPathService.TryCommitOutlineStroke(_cake, _save, "white", [(0, 0), (18, 0)], out _, out _);

        List<double> refunds = [];
        while (DecorationPlacementService.TryUndoLastDecoration(_cake, _save, out float refund))
            refunds.Add(Math.Round(refund, 3));

        Assert.Equal([0.14, 0, 0.05, 0.04], refunds);
        Assert.Equal((10, 1), (Math.Round(_save.BakeryFunds, 3), _save.FreeStrawberryStock));
    }

    [Theory]
    [InlineData(CakeLifecycleState.Baking, "strawberry_slice", 0, "Bake and cool the sponge before frosting!")]
    [InlineData(CakeLifecycleState.Cooling, "strawberry_slice", 0, "Too hot! Let the sponge finish cooling on the wire rack first!")]
    [InlineData(CakeLifecycleState.ReadyToHandOff, "strawberry_slice", 0, "Cake is already boxed!")]
    [InlineData(CakeLifecycleState.Decorating, "blueberry", 0, "You haven't purchased this topping yet!")]
    [InlineData(CakeLifecycleState.Decorating, "strawberry_slice", 65, "Place toppings inside the bento cake surface!")]
    public void ARefusedToppingSaysWhyAndCostsNothing(CakeLifecycleState state, string topping, float x, string why)
    {
        Coat();
        // Set after the coat, so that this is the state the placement sees.
        _cake.LifecycleState = state;

        Assert.False(DecorationPlacementService.TryPlaceTopping(_cake, _save, topping, (x, 0), out _, out string? feedback));
        Assert.Equal((why, 10), (feedback, _save.BakeryFunds));
    }

    /// <summary>
    /// One sample reported with full coverage stands for a finished coat. It bypasses the frosting
    /// service, so the funds stay at 10.
    /// </summary>
    private void Coat() => _cake.AddFrostingSample("white", Vec2.Zero, 0, 1);

    /// <summary>
    /// The tuple is evaluated from left to right, so the cost is filled in before it is rounded.
    /// Rounding lets a float be compared with plain decimals.
    /// </summary>
    private (PaintResult Result, double Cost) Paint(string colour, Vec2 point) =>
        (FrostingService.Paint(_cake, _save, colour, point, null, out float cost, out _), Math.Round(cost, 3));
}
