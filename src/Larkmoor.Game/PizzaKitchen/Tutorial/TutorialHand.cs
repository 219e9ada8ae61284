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

    /// <summary>How far along its way to the oven the hand nudges the peel while the handle is still to be grabbed.</summary>
    private const float PeelNudgeShare = 0.35f;

    /// <summary>The sway beside a bin that is on the table, in the later lessons.</summary>
    private static readonly Vec2 ShownBinBob = (3, 6);

    /// <summary>The sway over the dough's spot in the later lessons, and in the first order's tour.</summary>
    private static readonly Vec2 SpotBob = (14, 10);

    private static readonly Vec2 TourSpotBob = (9, -4.5f);

    private static readonly Vec2 GuideCircleBob = (6, -6);
    private static readonly Vec2 BakeAgainBob = (10, 8);
    private static readonly Vec2 PeelHandleBob = (8, 5);

    /// <summary>
    /// In the later lessons the hand waits for the baked pizza at the edge of the cut table, where the oven view ends, and sways
    /// sideways there.
    /// </summary>
    private static readonly Vec2 OvenExitPoint = Screen.Size / 2 + (760, -35);

    private static readonly Vec2 OvenExitBob = (16, 0);

    // A later lesson swings its hand over the pizza along a slant, from the upper left of the middle to the lower right for the
    // sauce, and from the lower left to the upper right for the cheese.
    private static readonly (Vec2 From, Vec2 To) SauceSwing = ((-89, 77), (46, -33));
    private static readonly (Vec2 From, Vec2 To) CheeseSwing = ((-89, -33), (46, 77));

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
        Step02_PlaceDough when IsDough(now.Tool) => HandCue.Tap(Prep.DashedSpot.WorldCentre) with { Bob = IsTour(now) ? TourSpotBob : SpotBob },
        Step01_SelectDough or Step02_PlaceDough => now.WantsWheat ? TapDough(WheatDough, BinNode(WheatDough), now) : TapDough(RegularDough, Prep.Tray.NextBall, now),
        Step03_SelectSauce => TapLayerBin(now.Sauce, now),
        Step05_SelectCheese => TapLayerBin(Cheese, now),
        Step04_SpreadSauce or Step06_SpreadCheese when IsTour(now) => HandCue.Stir(Prep.Board.Node.WorldCentre),
        Step04_SpreadSauce => SwingOverPizza(SauceSwing),
        Step06_SpreadCheese => SwingOverPizza(CheeseSwing),
        Step06B_SelectTopping => TapBin(now.FirstIncompleteTopping!.Value.Id, now),
        Step06C_PlaceToppings when now.FirstIncompleteTopping is { Placed: 0 } topping =>
            HandCue.Tap(Prep.Board.ToCanvas(KitchenTutorialDirector.GetGuidedToppingCircleHandPos(0, topping.Side, pulse: 0))) with { Bob = GuideCircleBob },
        Step07_GrabPeelHandle when !IsTour(now) => HandCue.Tap(PeelHandle) with { Bob = PeelHandleBob },
        Step07_GrabPeelHandle => PushPeel(PeelNudgeShare),
        Step08_DragToOven => PushPeel(1),
        Step09_WaitAndExtractOven when !now.Pizza.IsInOven && IsTour(now) => CarryFromOven(),
        Step09_WaitAndExtractOven when !now.Pizza.IsInOven => HandCue.Tap(OvenExitPoint) with { Bob = OvenExitBob },
        Step09B_RebakeWellDone => HandCue.Tap(stations.Oven.BakeAgainButton.Node.WorldCentre) with { Bob = BakeAgainBob },
        Step10_CutThreeSlices => stations.Oven.Board.BoundPizza is null ? Slice(now) : CarryFromOven(),
        Step11_DragPizzaToBox when IsTour(now) => HandCue.Drag(Cut.Board.Node.WorldCentre, Cut.BoxDropZone.WorldCentre),
        Step11_DragPizzaToBox => HandCue.Swing(Cut.Board.Node.WorldCentre, Cut.BoxDropZone.WorldCentre),

        // It stays still on the box, where the drag ended, while the lid comes down.
        Step12_ServeCustomer when !now.Pizza.IsBoxed => HandCue.Tap(Cut.BoxDropZone.WorldCentre) with { Bob = Vec2.Zero },
        _ => null,
    };

    /// <summary>The first order's own tour, which points at the dough and the base layers' bins in its own way.</summary>
    private static bool IsTour(in TutorialSituation now) => KitchenTutorialDirector.IsTutorialOrder(now.Order, now.Save);

    private Node BinNode(string id) => Prep.BinOf(id).Node;

    /// <summary>The first order's tour sways its hand along its own slant over the sauce and the cheese.</summary>
    private HandCue TapLayerBin(string id, in TutorialSituation now) => IsTour(now) ? HandCue.Tap(BinNode(id)) : TapBin(id, now);

    /// <summary>A bin on the table is pointed at beside itself; one that is not shown sways as the table's layout has it.</summary>
    private HandCue TapBin(string id, in TutorialSituation now)
    {
        Node bin = BinNode(id);
        return bin.ActiveInHierarchy ? HandCue.Tap(bin) with { Bob = ShownBinBob } : LaidOutTap(id, bin, now);
    }

    private static HandCue TapDough(string id, Node dough, in TutorialSituation now) => IsTour(now) ? HandCue.Tap(dough) : LaidOutTap(id, dough, now);

    /// <summary>The hand points where the thing is drawn, and sways there as the table's layout has it sway over that bin.</summary>
    private static HandCue LaidOutTap(string id, Node target, in TutorialSituation now)
    {
        bool isWide = PrepGridLayout.IsWideTable(now.Save);
        Vec2 sway = KitchenTutorialDirector.GetIngredientBinHandPos(id, 1, isWide) - KitchenTutorialDirector.GetIngredientBinHandPos(id, 0, isWide);
        return HandCue.Tap(target.WorldCentre) with { Bob = sway };
    }

    private Vec2 PeelHandle => Prep.Board.PeelHandleHitArea.WorldCentre + (0, 50);

    private HandCue SwingOverPizza((Vec2 From, Vec2 To) slant)
    {
        Vec2 middle = Prep.Board.Node.WorldCentre;
        return HandCue.Swing(middle + slant.From, middle + slant.To);
    }

    private HandCue PushPeel(float share)
    {
        Vec2 handle = PeelHandle;
        return HandCue.Drag(handle, Vec2.Lerp(handle, InView(stations.Oven.Inlet.WorldCentre + (0, -200)), share));
    }

    private HandCue CarryFromOven() => HandCue.Drag(stations.Oven.Board.Node.WorldCentre, InView(Cut.Board.Node.WorldCentre));

    /// <summary>
    /// The tour shows the cutter taken from its rest across the next cut, and while the player holds the cutter the hand waits at
    /// the rest; a later lesson swings along the whole of the next guide line.
    /// </summary>
    private HandCue Slice(in TutorialSituation now)
    {
        float angle = RadialSliceGeometry.GetNextGuidedCutAngle(now.Pizza.CutAngles, now.TargetCuts) * Maths.DegToRad;
        Vec2 centre = Cut.Board.Node.WorldCentre;
        if (!IsTour(now))
            return HandCue.Swing(centre - Vec2.Polar(angle, CutReach), centre + Vec2.Polar(angle, CutReach));

        Vec2 rest = Cut.CutterRest.WorldCentre;
        if (!Cut.Cutter.IsAtRest && !Cut.Cutter.IsSliceAnimating)
            return new HandCue(HandMotion.Drag, rest, rest, rest);

        return new HandCue(HandMotion.Drag, rest, centre + Vec2.Polar(angle - CutApproachRadians, CutReach), centre + Vec2.Polar(angle, CutReach));
    }
}
