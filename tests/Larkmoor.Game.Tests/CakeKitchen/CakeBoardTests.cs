/*
 * Works one decorating board through simulated pointer input and checks both what the board draws
 * and what ends up in the cake's data. The constructor builds the board in a windowless host,
 * binds a vanilla cake to it and routes its callbacks into one list, so a test can assert what was
 * reported and in which order. Hold chooses the tool, Trace draws in board units and Carry drags
 * in canvas units. Some tests change the cake through the rule services instead, and then ask the
 * board to rebuild before looking at it.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Game.Tests.CakeKitchen;

/// <summary>One board by itself, worked by the pointer.</summary>
public class CakeBoardTests : SceneTest
{
    private readonly WindowlessHost _host;
    private readonly InteractiveCakeBoard _board;
    private readonly CakeRuntimeData _cake = new();
    /// <summary>
    /// Holds callback names and feedback messages alike, in the order they came, so one assertion
    /// also proves that nothing else was reported.
    /// </summary>
    private readonly List<string> _heard = [];
    /// <summary>
    /// The board asks for this through a lambda, so assigning the field changes the tool in hand
    /// without binding again.
    /// </summary>
    private string _tool = "frost_white";

    public CakeBoardTests()
    {
        _host = WindowlessHost.Show(CakeBoardBuilder.Build("Board", BoardKind.Decorating, Vec2.Half, 450, out _board));
        // A prebaked base skips oven and rack. Tests about cooling undo this by setting the
        // prebaked flag, the state and the progress themselves.
        _cake.SelectBase("vanilla", prebaked: true, 0);
        _board.BindCake(_cake, new BakerySaveData { BakeryFunds = 10 });
        _board.GetSelectedToolId = () => _tool;
        _board.OnCakeModified = () => _heard.Add("modified");
        _board.OnInvalidActionFeedback = _heard.Add;
        // Hear returns true, which tells the board that its drag was accepted.
        _board.TryPackCakeFromBoardDrag = () => Hear("pack");
        _board.TryTransferFromCoolingDrag = () => Hear("to table");
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FrostingAppearsInTheFrameOfThePressAndAQuickHandLeavesNoGaps()
    {
        _host.Press(_board.ToCanvas((-30, 0)));
        Assert.Equal(1, _board.ActiveFrostingStampCount);

        // The step exceeds the 183 canvas units to be covered (61 board units at 3 each), so the
        // pointer arrives in one leap. The gap must still be filled: 16 dabs over 61 units is
        // about one every 4.
        _host.MoveTo(_board.ToCanvas((31, 0)), step: 1000);
        Assert.Equal(16, _board.ActiveFrostingStampCount);
        // Dabs are on show but nothing is reported yet; the modification is announced once, on
        // release, and not for each dab.
        Assert.Empty(_heard);

        _host.Release();
        Assert.Equal(["modified"], _heard);
    }

    [Fact]
    public void ASpiralFinishesTheCoat()
    {
        // The angle grows by 0.25 radians and the radius by 0.7 units a point, giving a little
        // over two turns out to radius 41.3, with rings about 17.6 units apart.
        Trace([.. Enumerable.Range(0, 60).Select(i => Vec2.Polar(i * 0.25f, i * 0.7f))]);

        Assert.True(_cake.HasCompleteFrosting);
        // A finished coat is no longer shown as separate dabs, so the count falls to zero while
        // the cake stays in the decorating state.
        Assert.Equal((0, CakeLifecycleState.Decorating), (_board.ActiveFrostingStampCount, _cake.LifecycleState));
    }

    [Fact]
    public void ASqueezeIsADollopAndADragIsAStrokeThatShowsAsItIsDrawn()
    {
        Hold("frost_white", PipingMode.OutlineStroke);
        // A single point is a press and a release without movement, which is what makes a dollop
        // and not a stroke.
        Trace((10, 20));
        _host.Press(_board.ToCanvas((-31, 0)));
        _host.MoveTo(_board.ToCanvas((0, 0)));
        // Binding the same cake again while the pointer is down must not wipe the stroke being
        // drawn: its 6 segments stay visible although the cake holds no stroke until release.
        _board.BindCake(_cake, _board.BoundSave);

        Assert.Equal((6, 0), (_board.ActivePipingSegmentCount, _cake.PipingStrokes.Count));
        _host.Release();
        Assert.Equal((6, 1), (_board.ActivePipingSegmentCount, _cake.PipingStrokes.Count));
        AssertNear((10, 20), Assert.Single(_cake.PipingDollops).NormalizedPos);
    }

    [Fact]
    public void AStrokeThatIsInterruptedStaysOnTheCakeAndFreesTheKitchen()
    {
        Hold("frost_white", PipingMode.OutlineStroke);
        _host.Press(_board.ToCanvas((-30, 0)));
        _host.MoveTo(_board.ToCanvas((0, 0)));

        // Switching the node off in mid-stroke ends the gesture without a release. The stroke is
        // committed, and ownership must be given up or no other gesture could start.
        _board.Node.Active = false;

        Assert.Single(_cake.PipingStrokes);
        Assert.False(_board.GestureOwnership.IsOccupied);
    }

    [Fact]
    public void AToppingLandsWhereItIsDroppedAndCanBeMovedButNotOffTheCake()
    {
        Hold("strawberry_slice");
        Trace((0, 0), (-20, 15));
        AssertNear((-20, 15), Assert.Single(_cake.PlacedToppings).NormalizedPos);

        _board.IsEditModeEnabled = true;
        Node picture = Pool("Toppings_Pool").Children[0];
        Vec2 seen = picture.Position;
        // This press is about 5.8 units from the topping's centre at (-20, 15), near enough to
        // pick it up.
        _host.Press(_board.ToCanvas((-15, 12)));
        _host.MoveTo(_board.ToCanvas((30, -10)));
        // While a topping is moved its own picture stays put and the follower shows the drag.
        Assert.Equal((seen, true), (picture.Position, _board.Node.Find("ActiveToolFollower_Visual")!.Active));
        _host.Release();
        // The topping took the pointer's position, (30, -10), without keeping the offset of the
        // grab. A drop at (70, 70), some 99 units from the centre, is refused and leaves it there.
        Trace((30, -10), (70, 70));
        AssertNear((30, -10), Assert.Single(_cake.PlacedToppings).NormalizedPos);
    }

    [Fact]
    public void InEditModeAPressAwayFromTheToppingsStillSpreadsAndPlaces()
    {
        // Hold has not been called, so the cake is still bare and the default frosting tool has
        // something to spread.
        _board.IsEditModeEnabled = true;
        Trace((0, 0), (20, 0));
        Assert.NotEmpty(_cake.FrostingSamples["white"]);

        Hold("strawberry_slice");
        Trace((-20, 15));
        // The press is about 2.2 units from the topping just placed, so it moves that one; a
        // second placement would make Assert.Single fail.
        Trace((-18, 14), (10, -25));
        AssertNear((10, -25), Assert.Single(_cake.PlacedToppings).NormalizedPos);
    }

    [Fact]
    public void ACarriedRackSpongeLeavesItsPeelAloneAndAStrokeThatBecomesACarryStartsLevel()
    {
        Image peel = _board.Node.Find("WoodenPeel_Backing")!.Image;
        (_cake.IsPrebaked, _cake.LifecycleState, _cake.CoolingProgress01) = (false, CakeLifecycleState.Cooling, 1);
        Carry(100, release: false);
        // A sponge carried from the rack keeps its peel opaque, unlike the decorated cake further
        // down, whose peel is partly faded during the carry.
        Assert.Equal(1, peel.Colour.A);
        _host.Release();
        Assert.Equal(["to table"], _heard);

        _cake.LifecycleState = CakeLifecycleState.Decorating;
        Hold("frost_white", PipingMode.OutlineStroke);
        _host.Press(_board.ToCanvas((60, 0)));
        // One leap from 60 to 95 board units turns the stroke into a carry. The stroke is dropped,
        // not committed, and the board must not be tilted by the sudden movement.
        _host.MoveTo(_board.ToCanvas((95, 0)), step: 1000);
        Assert.True(_board.IsGestureActive && _board.Node.Position.X > 0);
        Assert.Equal((0, 0f), (_cake.PipingStrokes.Count, _board.Node.Rotation));
        Assert.InRange(peel.Colour.A, 0.01f, 0.99f);
    }

    /// <summary>
    /// Distances are canvas units from the board's centre: 110 is too short to pack and 120 is
    /// enough, with or without a tool. A null outcome means that nothing at all was reported.
    /// </summary>
    [Theory]
    [InlineData("", 120, "pack")]
    [InlineData("", 110, null)]
    [InlineData("frost_white", 120, "pack")]
    [InlineData("strawberry_slice", 120, "pack")]
    [InlineData("strawberry_slice", 95, null)]
    public void AFrostedCakeIsCarriedToTheBox(string tool, float distance, string? outcome)
    {
        Hold(tool);
        Carry(distance);

        // SingleOrDefault gives null for an empty list and throws if more than one thing was
        // heard, so a carry may not also count as a modification.
        Assert.Equal(outcome, _heard.SingleOrDefault());
        // The board returns to its place, level, whether or not the cake was packed.
        Assert.Equal((Vec2.Zero, 0), (_board.Node.Position, _board.Node.Rotation));
    }

    /// <summary>
    /// A cooled sponge goes to the table at 90 canvas units but not at 80, where a hint is given.
    /// One still cooling is refused however far it is dragged.
    /// </summary>
    [Theory]
    [InlineData(1, 90, "to table")]
    [InlineData(1, 80, "Drag the cooled sponge to the cake tray on the right!")]
    [InlineData(0.5f, 200, "Wait for the sponge to finish cooling first!")]
    public void OnlyACooledSpongeIsCarriedOffTheRack(float cooled, float distance, string outcome)
    {
        (_cake.IsPrebaked, _cake.LifecycleState, _cake.CoolingProgress01) = (false, CakeLifecycleState.Cooling, cooled);
        Carry(distance);

        Assert.Equal([outcome], _heard);
    }

    /// <summary>
    /// Points are fractions of the board's size measured from its origin: x = 0.5 on a board 450
    /// wide is 225 to the right.
    /// </summary>
    [Theory]
    [InlineData(-0.45f, 0.4f, false)]
    [InlineData(0, -0.45f, true)]
    [InlineData(0.5f, -0.46f, true)]
    public void ThePlateAndItsHandleAreGripsButTheCounterBesideThemIsNot(float x, float y, bool grips)
    {
        Hold("");
        _host.Press(_board.Node.ToWorld(_board.Node.Size * (x, y)));

        Assert.Equal(grips, _board.IsGestureActive);
    }

    [Fact]
    public void APressIsIgnoredWhileSomethingElseOwnsTheKitchen()
    {
        // The test itself takes ownership with pointer 0. The board must neither act on the press
        // nor release an ownership that is not its own.
        _board.GestureOwnership.TryAcquire(this, 0);
        Trace((0, 0), (30, 0));

        Assert.Empty(_cake.FrostingSamples);
        Assert.True(_board.GestureOwnership.IsOwnedBy(this, 0));
    }

    /// <summary>
    /// A board 390 across has 2.6 canvas units to the board unit, so x is 26 / 2.6 = 10 in both
    /// modes. Headless, y is plain division too, 50 / 2.6 = 19.23; otherwise the view's slant
    /// changes it to 13.79.
    /// </summary>
    [Theory]
    [InlineData(false, 13.79f)]
    [InlineData(true, 19.23f)]
    public void APressAboveTheCentreLandsFartherBackOnTheTopThanSeenFromAbove(bool isHeadless, float y)
    {
        RunMode.IsHeadless = isHeadless;
        Vec2 point = new BoardSpace(390).FromPointer((26, 50));

        Assert.Equal((10, y), (MathF.Round(point.X, 2), MathF.Round(point.Y, 2)));
    }

    [Fact]
    public void EachPieceHasItsSizeAndEachDabIsTurnedOnFromTheLastThenSquashedAsTheTop()
    {
        // At 450 units across, a board unit is 3 pixels.
        Trace((-30, 0), (-22, 0), (-14, 0));
        // The squash sits on the pool and not on the dabs. A parent's scale applies after a
        // child's rotation, so each dab turns as a circle first and is then flattened with the
        // top.
        Assert.Equal((1, 0.76f), Pool("FrostingStamps_Pool").Scale);
        Assert.Equal(
            [((123.21f, 123.21f), 0), ((123.21f, 123.21f), 47), ((123.21f, 123.21f), 94)],
            Pool("FrostingStamps_Pool").Children.Take(3).Select(stamp => (Rounded(stamp.SizeDelta), stamp.Rotation)));

        Hold("");
        // The services change only the cake's data, so nothing appears until RebuildVisuals is
        // called.
        PipingPathService.TryCommitOutlineStroke(_cake, null, "white", [(-30, 30), (30, 30)], out _, out _);
        PipingPathService.TryPlaceDollop(_cake, null, "white", (0, 10), out _, out _);
        DecorationPlacementService.TryPlaceTopping(_cake, null, "strawberry_slice", (0, -10), out _, out _);
        _board.RebuildVisuals();

        // Divided by 3, the sizes are 7.6 board units for a piped segment, 20 for a dollop and
        // 21.45 for a topping.
        Assert.Equal((22.8f, 22.8f), Rounded(Pool("PipingSegments_Pool").Children[0].SizeDelta));
        Assert.Equal((60, 60), Rounded(Pool("PipingDollops_Pool").Children[0].SizeDelta));
        Assert.Equal((64.35f, 64.35f), Rounded(Pool("Toppings_Pool").Children[0].SizeDelta));
    }

    /// <summary>
    /// The limit follows from the ink: 6 of 600 picture units over a board of 150 units is 1.5
    /// wide. Centred on radius 62.5, its inner edge lies at 62.5 - 0.75 = 61.75.
    /// </summary>
    [Fact]
    public void NoDabReachesTheOutlineOfTheTopHoweverItIsTurned()
    {
        // The ink round the top is 6 units of the 600-unit picture wide on an ellipse of radius 62.5 board units.
        const float insideTheInk = 61.75f;
        // Along the back of the top, where a dab turned on end would stand over the ink.
        Trace([.. Enumerable.Range(0, 9).Select(i => Vec2.Polar(MathF.PI * (1 + i) / 10, CakeSurfaceGeometry.FrostingRadius))]);

        Node[] dabs = [.. Pool("FrostingStamps_Pool").Children.Where(dab => dab.Active)];
        // Assert.All passes on an empty list, so the count is checked first.
        Assert.True(dabs.Length > 4, $"{dabs.Length} dabs");
        // FarthestReach walks each dab's rim in steps of 5 degrees and converts the points back to
        // board units, so rotation and squash are both included.
        Assert.All(dabs, dab => Assert.InRange(FarthestReach(dab), 0, insideTheInk));

        // A dab is a disc that fills its picture.
        float FarthestReach(Node dab) => Enumerable.Range(0, 72)
            .Max(k => _board.ToBoardUnits(dab.ToWorld(dab.Rect.Centre + dab.Rect.Size / 2 * Vec2.Polar(k * MathF.Tau / 72))).Length);
    }

    [Fact]
    public void ACakeAsFullAsTheRulesAllowIsDrawnWholeWithoutANewPictureAndWithoutALeftoverBounce()
    {
        Hold("");
        // Counted before anything is added, to show that the pools already hold enough pictures
        // for a full cake.
        int pictures = _board.Node.Descendants().Count();
        // Nearly four turns at radius 40, long enough to bring the stroke to the limit on outline
        // points.
        Vec2[] circle = [.. Enumerable.Range(0, 240).Select(i => Vec2.Polar(i * 0.1f, 40))];
        PipingPathService.TryCommitOutlineStroke(_cake, null, "white", circle, out _, out _);
        for (int i = 0; i < PipingPathService.MaxDollops; i++)
            PipingPathService.TryPlaceDollop(_cake, null, "white", Vec2.Polar(i, 30), out _, out _);
        for (int i = 0; i < DecorationPlacementService.MaxToppings; i++)
            DecorationPlacementService.TryPlaceTopping(_cake, null, "strawberry_slice", Vec2.Polar(i, i % 40), out _, out _);

        _board.RebuildVisuals();
        // Imitates a bounce cut short at 1.15 times the size; the next rebuild has to set the
        // reused picture back to normal.
        Pool("Toppings_Pool").Children[0].Scale = Vec2.All(1.15f);
        _board.RebuildVisuals();

        Assert.Equal(
            (PipingPathService.MaxOutlinePoints, PipingPathService.MaxDollops, DecorationPlacementService.MaxToppings),
            (Shown("PipingSegments_Pool"), Shown("PipingDollops_Pool"), Shown("Toppings_Pool")));
        Assert.Equal(pictures, _board.Node.Descendants().Count());
        Assert.Equal(Vec2.One, Pool("Toppings_Pool").Children[0].Scale);
    }

    [Fact]
    public void EveryDabOfACoatSpreadInFineRowsIsShown()
    {
        List<Vec2> dabs = [];
        // Rows are 1 unit apart and points 1.3, over a square wider than the top. The count is
        // tested between rows, so the row that passes 700 is still finished.
        for (float y = -75; y <= 75 && dabs.Count <= 700; y++)
        {
            for (float x = -75; x <= 75; x += 1.3f)
                FrostingService.Paint(_cake, _board.BoundSave, "frost_white", (x, y), null, out _, out _);

            dabs = _cake.FrostingSamples.GetValueOrDefault("white", dabs);
        }

        _board.RebuildVisuals();

        // A complete coat would show no separate dabs, which would make the comparison below
        // meaningless.
        Assert.False(_cake.HasCompleteFrosting);
        Assert.Equal(dabs.Count, _board.ActiveFrostingStampCount);
        Assert.InRange(dabs.Count, 700, FrostingService.MostDabsInACoat);
    }

    [Theory]
    [InlineData(BoardKind.Oven, CakeLifecycleState.Baking, "baking_pan_round")]
    [InlineData(BoardKind.Oven, CakeLifecycleState.Cooling, null)]
    [InlineData(BoardKind.Decorating, CakeLifecycleState.WaitingForPickup, "baking_pan_round")]
    [InlineData(BoardKind.Decorating, CakeLifecycleState.Cooling, null)]
    [InlineData(BoardKind.Decorating, CakeLifecycleState.Decorating, "paper_doily")]
    [InlineData(BoardKind.Rack, CakeLifecycleState.Cooling, null)]
    [InlineData(BoardKind.Bare, CakeLifecycleState.Decorating, null)]
    public void TheCakeStandsInItsPanUntilItCoolsAndThenOnADoilyAtTheTableOnly(BoardKind kind, CakeLifecycleState state, string? under)
    {
        _host.Canvas.Add(CakeBoardBuilder.Build("Other", kind, Vec2.Half, 300, out InteractiveCakeBoard board));
        _cake.LifecycleState = state;
        board.BindCake(_cake, null);

        Image doily = board.Node.Find("Doily_Layer")!.Get<Image>()!;
        // A disabled image counts as nothing under the cake, whatever sprite it still carries.
        Assert.Equal(under, doily.Enabled ? doily.Sprite?.Name : null);
    }

    [Fact]
    public void ASqueezeThatIsCalledOffIsWipedByTheNextBindingNotByItself()
    {
        Hold("frost_white", PipingMode.OutlineStroke);
        _host.Press(_board.ToCanvas((10, 10)));
        // Cancelling commits nothing, yet the piece already drawn stays visible until the board is
        // bound again.
        _board.Gesture.Cancel();
        Assert.Equal(1, _board.ActivePipingSegmentCount);

        _board.BindCake(_cake, _board.BoundSave);
        Assert.Equal((0, 0), (_board.ActivePipingSegmentCount, _cake.PipingDollops.Count));
    }

    private Node Pool(string name) => _board.Node.Find(name)!;

    /// <summary>
    /// Pools keep idle pictures switched off, so only active children count as drawn.
    /// </summary>
    private int Shown(string pool) => Pool(pool).Children.Count(picture => picture.Active);

    private static Vec2 Rounded(Vec2 size) => (MathF.Round(size.X, 2), MathF.Round(size.Y, 2));

    [Fact]
    public void OneOwnerWithOnePointerHoldsTheKitchenUntilThatOwnerLetsGo()
    {
        var kitchen = new KitchenGestureOwnershipService();
        object first = new(), second = new();
        // The same owner may ask again with the same pointer, but not with a second one; another
        // owner is refused altogether.
        Assert.Equal((true, true, false, false), (kitchen.TryAcquire(first, 0), kitchen.TryAcquire(first, 0),
            kitchen.TryAcquire(second, 1), kitchen.TryAcquire(first, 1)));

        // A release by someone who is not the owner has no effect.
        kitchen.Release(second);
        Assert.True(kitchen.IsOwnedBy(first, 0));
        kitchen.Release(first);
        Assert.True(kitchen.TryAcquire(second, 1));
    }

    private bool Hear(string what)
    {
        _heard.Add(what);
        return true;
    }

    /// <summary>Takes up a tool over a cake that is frosted already.</summary>
    private void Hold(string tool, PipingMode mode = PipingMode.None)
    {
        // Every call adds another white sample to the cake, and leaving out the mode puts piping
        // away.
        _cake.AddFrostingSample("white", Vec2.Zero, 0, 1);
        (_tool, _board.ActivePipingMode) = (tool, mode);
    }

    /// <summary>
    /// Points are in board units, and all are converted to canvas positions before the drag starts.
    /// </summary>
    private void Trace(params Vec2[] points) => _host.Drag([.. points.Select(_board.ToCanvas)]);

    /// <summary>
    /// Without release the pointer stays down, so the test can look at the board in mid-carry.
    /// </summary>
    private void Carry(float distance, bool release = true)
    {
        if (release)
        {
            _host.Drag(_board.Node.WorldCentre, _board.Node.WorldCentre + (distance, 0));
            return;
        }

        _host.Press(_board.Node.WorldCentre);
        _host.MoveTo(_board.Node.WorldCentre + (distance, 0));
    }

    /// <summary>
    /// Positions pass to the canvas and back, so they are compared within a hundredth of a board
    /// unit.
    /// </summary>
    private static void AssertNear(Vec2 expected, Vec2 actual) => Assert.InRange(Vec2.Distance(expected, actual), 0, 0.01);
}
