/*
 * Exercises one cake from sponge to box, both live and after a trip through its saved form. The
 * constructor gives each test a prebaked chocolate cake that is ready to frost, and frosting
 * samples then move it through Frosting to Decorating. SavedCakeSnapshot is both a subject and a
 * tool here: FromRuntime and ToRuntime carry the cake into a save and back, and the Json helper
 * compares cakes through the same route.
 */
using static Larkmoor.Rules.Records.Cakes.CakeLifecycleState;

namespace Larkmoor.Rules.Tests.Records.Cakes;

public class CakeTests : IsolatedTest
{
    private readonly CakeRuntimeData _cake = new();

    /// <summary>
    /// A prebaked sponge skips the oven and cooling, so the cake starts in ReadyToFrost with 1.8
    /// already on its ingredient cost.
    /// </summary>
    public CakeTests() => _cake.SelectBase("base_chocolate", prebaked: true, baseCost: 1.8f);

    [Fact]
    public void TheFlavourIsFixedByTheSponge()
    {
        _cake.FlavorId = "strawberry";

        Assert.Equal("chocolate", _cake.FlavorId);
        Assert.Equal("chocolate", SavedCakeSnapshot.FromRuntime(_cake).ToRuntime().FlavorId);
    }

    [Fact]
    public void AnotherColourStartsANewCoatOverTheFinishedOne()
    {
        _cake.AddFrostingSample("white", (0, 0), 0.01f, 0.5f);
        Assert.Equal(Frosting, _cake.LifecycleState);
        // "white" and "frost_white" are one colour, so this sample continues the coat instead of
        // resetting it. Coverage 0.5 + 2 is capped at 1, which finishes the coat and moves the
        // cake on to Decorating.
        _cake.AddFrostingSample("frost_white", (5, 5), 0.01f, 2);
        Assert.Equal((Decorating, 1f, 0), (_cake.LifecycleState, _cake.FrostingCoverage01, _cake.ResetRevision));

        _cake.AddFrostingSample("pink", (9, 9), 0.01f, 0.1f);

        // The new coat starts from its own 0.1 and drops the white samples, yet the finished white
        // is remembered apart from the current coverage.
        Assert.Equal(("white", 0.1f, 1), (_cake.LastCompletedFrostingId, _cake.FrostingCoverage01, _cake.ResetRevision));
        Assert.Equal(["pink"], _cake.FrostingSamples.Keys);
        Assert.False(_cake.HasCompleteFrosting);
        // Frosting that is covered over stays paid for: 1.8 for the sponge plus three samples at
        // 0.01 is 1.83.
        Assert.Equal(1.83f, _cake.AccumulatedIngredientCost, 0.0001f);
    }

    [Fact]
    public void CopiesShareNothingAndAResetLeavesNothing()
    {
        var order = new SingleCakeOrderSpec { RequireOutlineStroke = true, RequiredDollopCount = 2 };
        order.RequiredToppings["blueberry"] = 1;
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(order, 0);
        cake.AddFrostingSample("white", (1, 2), 0.5f, 0);
        string before = Json(cake);
        CakeRuntimeData clone = cake.Clone();
        var snapshot = SavedCakeSnapshot.FromRuntime(cake);

        // The nested lists and items are changed in place before the reset. A reset alone might
        // just swap in new lists, and a copy that still shared the inner ones would then go
        // unnoticed.
        cake.FrostingSamples["white"].Clear();
        cake.PipingStrokes[0].ResampledPoints.Clear();
        cake.PipingDollops[0].NormalizedPos = cake.PlacedToppings[0].NormalizedPos = (9, 9);
        cake.ResetCake();

        Assert.Equal(before, Json(clone));
        Assert.Equal(before, Json(snapshot.ToRuntime()));
        Assert.Equal(Json(new CakeRuntimeData()), Json(cake));
    }

    [Fact]
    public void AnIllegalMoveLeavesTheCakeAlone()
    {
        Assert.False(CakeLifecycleService.TryTransition(_cake, Boxed, out string? error));
        Assert.Equal(("Invalid cake transition from ReadyToFrost to Boxed.", ReadyToFrost), (error, _cake.LifecycleState));
        Assert.True(CakeLifecycleService.TryTransition(_cake, Trashed, out _));
    }

    /// <summary>
    /// States that depend on a running action are settled by the saved progress: baking at 0.6 goes
    /// back to a loaded oven, at 1 waits for pickup and at 1.35 is burnt. Cooling at 0.9 simply
    /// carries on, and frosting at 0.85 is enough to count as finished.
    /// </summary>
    [Theory]
    [InlineData(Baking, 0.6f, BaseSelected, OvenSlotState.Loaded)]
    [InlineData(Baking, 1f, WaitingForPickup, OvenSlotState.Ready)]
    [InlineData(Baking, 1.35f, WaitingForPickup, OvenSlotState.Burnt)]
    [InlineData(Cooling, 0.9f, Cooling, OvenSlotState.Empty)]
    [InlineData(Cooling, 1f, ReadyToFrost, OvenSlotState.Empty)]
    [InlineData(Frosting, 0.85f, Decorating, OvenSlotState.Empty)]
    [InlineData(Packing, 1f, ReadyToPack, OvenSlotState.Empty)]
    public void ALoadedCakeResumesFromAStableState(CakeLifecycleState saved, float progress, CakeLifecycleState state, OvenSlotState oven)
    {
        var snapshot = new SavedCakeSnapshot { HasBase = true, LifecycleState = (int)saved, AppliedFrostingId = "mint" };
        // The three progress values share one number so that a row needs a single column; the
        // saved state decides which of them matters.
        snapshot.OvenProgress01 = snapshot.CoolingProgress01 = snapshot.FrostingCoverage01 = progress;

        CakeRuntimeData cake = snapshot.ToRuntime();

        Assert.Equal((state, oven, progress), (cake.LifecycleState, cake.OvenState, cake.OvenProgress01));
    }

    [Fact]
    public void ALoadedCakeTakesTheLastGroupOfAColourAndRemembersTheCoatItFinished()
    {
        // Two pink groups, a group without an ingredient and a blank finished frosting stand for
        // untidy save data. The later pink positions replace the earlier ones, the nameless
        // entries are dropped, and mint is listed once although its 0.85 coat also counts as
        // finished.
        var snapshot = new SavedCakeSnapshot
        {
            CakeId = "cake_2",
            FlavorId = "base_chocolate",
            HasBase = true,
            LifecycleState = (int)Frosting,
            AppliedFrostingId = "mint",
            FrostingCoverage01 = 0.85f,
            FrostingSampleGroups =
            [
                new() { IngredientId = "pink", Positions = [new(1, 1)] },
                new() { Positions = [new(2, 2)] },
                new() { IngredientId = "mint", Positions = [new(3, 3)] },
                new() { IngredientId = "pink", Positions = [new(4, 4)] },
            ],
            CompletedFrostings = ["", "mint"],
        };

        CakeRuntimeData cake = snapshot.ToRuntime();

        Assert.Equal(["pink", "mint"], cake.FrostingSamples.Keys);
        Assert.Equal([new Vec2(4, 4)], cake.FrostingSamples["pink"]);
        Assert.Equal(["mint"], cake.CompletedFrostings);
        Assert.Equal(
            ("cake_2", "chocolate", "mint", Decorating, 0),
            (cake.CakeId, cake.FlavorId, cake.LastCompletedFrostingId, cake.LifecycleState, cake.ContentRevision));
    }

    /// <summary>
    /// Compares by value, but sees only what the snapshot stores; a runtime field left out of
    /// SavedCakeSnapshot can differ without failing a test.
    /// </summary>
    private static string Json(CakeRuntimeData cake) => RecordJson.ToJson(SavedCakeSnapshot.FromRuntime(cake));
}
