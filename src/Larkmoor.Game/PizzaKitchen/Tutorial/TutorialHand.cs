using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;
using static Larkmoor.Rules.PizzaKitchen.Tutorial.Day1TutorialStep;

namespace Larkmoor.Game.PizzaKitchen.Tutorial;

/// <summary>Finds the gesture for each step on the real nodes, wherever the table's size and the pan have put them.</summary>
internal sealed class TutorialHand(PizzaStations stations)
{
    private const float EdgeMargin = 90;
    private const float CutReach = 135;
    private const float CutApproachRadians = 0.38f;

    // Low on the screen, clear of the pizza and the bins.
    private static readonly Vec2 SwipeLeftEnd = (1180, 150);
    private static readonly Vec2 SwipeRightEnd = (1700, 150);

    /// <summary>The sway over a bin that the table's layout has no hand place for.</summary>
    private static readonly Vec2 OtherBinBob = (10, 8);

    private PrepTable Prep => stations.Prep;

    private CutTable Cut => stations.Cut;

    /// <summary>When the gesture begins out of view, the hand shows the swipe that brings it back.</summary>
    public HandCue? CueFor(Day1TutorialStep step, in TutorialSituation now) => GestureOf(step, now) switch
    {
        { From.X: < 0 } => HandCue.Drag(SwipeLeftEnd, SwipeRightEnd),
        { From.X: > Screen.Width } => HandCue.Drag(SwipeRightEnd, SwipeLeftEnd),
        var gesture => gesture,
    };

    public void Act(HandCue? cue)
    {
        Node hand = stations.Tutorial.Hand;
        hand.Active = cue is not null;
        if (cue is { } gesture)
            hand.WorldPosition = gesture.At(Time.Now);
    }

    private static Vec2 InView(Vec2 point) => point with { X = MathF.Min(point.X, Screen.Width - EdgeMargin) };

    private HandCue? GestureOf(Day1TutorialStep step, in TutorialSituation now) => step switch
    {
        Step02_PlaceDough when IsDough(now.Tool) => HandCue.Tap(Prep.DashedSpot.WorldCentre),
        Step01_SelectDough or Step02_PlaceDough => now.WantsWheat ? TapBin(WheatDough, now) : TapBin(RegularDough, Prep.Tray.NextBall, now),
        Step03_SelectSauce => TapBin(now.Sauce, now),
        Step05_SelectCheese => TapBin(Cheese, now),
        Step04_SpreadSauce or Step06_SpreadCheese => HandCue.Stir(Prep.Board.Node.WorldCentre),
        Step06B_SelectTopping => TapBin(now.FirstIncompleteTopping!.Value.Id, now),
        Step06C_PlaceToppings when now.FirstIncompleteTopping is { Placed: 0 } topping =>
            HandCue.Tap(Prep.Board.ToCanvas(PizzaPatterns.FirstGuideCircle(topping.Side))),
        Step07_GrabPeelHandle or Step08_DragToOven => PushPeel(),
        Step09_WaitAndExtractOven when !now.Pizza.IsInOven => CarryFromOven(),
        Step09B_RebakeWellDone => HandCue.Tap(stations.Oven.BakeAgainButton.Node.WorldCentre),
        Step10_CutThreeSlices => stations.Oven.Board.BoundPizza is null ? Slice(now) : CarryFromOven(),
        Step11_DragPizzaToBox => HandCue.Drag(Cut.Board.Node.WorldCentre, Cut.BoxDropZone.WorldCentre),

        // It stays on the box, where the drag ended, while the lid comes down.
        Step12_ServeCustomer when !now.Pizza.IsBoxed => HandCue.Tap(Cut.BoxDropZone.WorldCentre),
        _ => null,
    };

    private HandCue TapBin(string id, in TutorialSituation now) => TapBin(id, Prep.BinOf(id).Node, now);

    /// <summary>The hand points where the bin is drawn, and sways there as the table's layout has it sway over that bin.</summary>
    private static HandCue TapBin(string id, Node bin, in TutorialSituation now)
    {
        bool isWide = PrepGridLayout.IsWideTable(now.Save);
        bool hasPlace = PrepGridLayout.TryGetHandPos(id, 0, isWide, out float restX, out float restY);
        PrepGridLayout.TryGetHandPos(id, 1, isWide, out float swungX, out float swungY);
        return HandCue.Tap(bin.WorldCentre) with { Bob = hasPlace ? (swungX - restX, swungY - restY) : OtherBinBob };
    }

    private HandCue PushPeel()
    {
        Vec2 handle = Prep.Board.PeelHandleHitArea.WorldCentre + (0, 50);
        return HandCue.Drag(handle, InView(stations.Oven.Inlet.WorldCentre + (0, -200)));
    }

    private HandCue CarryFromOven() => HandCue.Drag(stations.Oven.Board.Node.WorldCentre, InView(Cut.Board.Node.WorldCentre));

    private HandCue? Slice(in TutorialSituation now)
    {
        if (!Cut.Cutter.IsAtRest)
            return null;

        float angle = RadialSliceGeometry.GetNextGuidedCutAngle(now.Pizza.CutAngles, now.TargetCuts) * Maths.DegToRad;
        Vec2 centre = Cut.Board.Node.WorldCentre;
        return new HandCue(
            HandMotion.Drag, Cut.Cutter.Node.WorldCentre, centre + Vec2.Polar(angle - CutApproachRadians, CutReach), centre + Vec2.Polar(angle, CutReach));
    }
}
