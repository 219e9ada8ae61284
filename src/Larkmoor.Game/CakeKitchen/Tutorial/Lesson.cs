/*
 * Works out which tutorial step is due now. TutorialOverlay calls NextStep as it updates; a hint
 * about a free booster wins, and otherwise a Lesson is made for the running order and StepOf
 * matches its tutorial id to a lesson. The struct holds only the station and the cake's spec, and
 * its properties read the station afresh, so progress shows through the kitchen's state. The step
 * builders that several lessons share are here too; the nullable ones return null when they have
 * nothing to ask, so callers can chain them with ??.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Game.CakeKitchen.Tutorial.Instructions;

namespace Larkmoor.Game.CakeKitchen.Tutorial;

/// <summary>Works the next step out from the state of the kitchen alone, so a lesson follows whatever the player does.</summary>
internal readonly partial struct Lesson(BakeryStationController station, SingleCakeOrderSpec spec)
{
    private const float RimRadius = 50;
    private const float SpreadRadius = 28;

    /// <summary>These lead through the whole cake. The others only point at one new thing.</summary>
    private static readonly HashSet<string> GuidedIds =
    [
        "tut_first_cake", "tut_day2_decor_and_card", "tut_day3_sugar_daisy", "tut_ch2_cocoa_ganache", "tut_ch2_butter_yellow",
        "tut_ch2_flavor_duo", "tut_ch3_mint_macaron", "tut_ch3_strawberry_bloom", "tut_ch4_starcup_trial", "tut_ch4_artisan_duo",
    ];

    private CakeRuntimeData Cake => station.ActiveCake;

    private KitchenStations Scene => station.Stations;

    private InteractiveCakeBoard Board => station.FocusedBoard;

    private HandCue TapSponge => HandCue.Tap(Scene.Tray.FindFirstActiveSlot());

    private HandCue TapOven => HandCue.Tap(station.BakingBoard.Node);

    private HandCue TapCake => HandCue.Tap(Board.ToCanvas(Vec2.Zero));

    private HandCue TapBox => HandCue.Tap(station.PackingBoard.Node.ToWorld((0, -50)));

    private Ingredient PipingColour => Ingredient.Frosting(spec.RequiredPipingColorId);

    /// <summary>
    /// Frosting in hand may be meant for spreading, so a piping mode must be on too. Frost tests
    /// for the opposite.
    /// </summary>
    private bool HoldsPipingColour => station.SelectedPipingMode != PipingMode.None && Ingredient.InHand(station) == PipingColour;

    public static TutorialStep NextStep(BakeryStationController station)
    {
        if (FreeBoostHint(station) is { } hint)
            return hint;

        // Comparing with true makes a missing save count as "not completed".
        bool isRunning = station.CurrentOrder is { } order && station.CurrentSave?.CompletedTutorialIds.Contains(order.TutorialId) != true;
        // A cake on the packing board is judged by CurrentCakeSpec, any other by
        // DisplayedCakeSpec.
        SingleCakeOrderSpec? spec = station.ActiveCake.IsOnPack() ? station.CurrentCakeSpec : station.DisplayedCakeSpec;
        return isRunning && spec is not null ? new Lesson(station, spec).StepOf(station.CurrentOrder!.TutorialId) : default;
    }

    /// <summary>
    /// While an offer card is open, the overlay uses this to drop a boost hint altogether, where a
    /// lesson loses only its hand.
    /// </summary>
    public static bool IsBoostHint(TutorialStep step) => step.Text == FreeOvenTurbo || step.Text == FreeCoolTurbo;

    /// <summary>A booster that is still free is pointed out while it would help, in place of any lesson.</summary>
    private static TutorialStep? FreeBoostHint(BakeryStationController station)
    {
        if (RunMode.IsHeadless || station.CurrentSave is not { } save)
            return null;

        (BoostPanel oven, BoostPanel rack) = (station.Stations.Oven.Turbo, station.Stations.Rack.Turbo);
        // If both boosts are on offer, the oven's is pointed out first. If the oven's is not, the
        // rack still gets its turn.
        if (station.CurrentOvenCake?.LifecycleState == CakeLifecycleState.Baking && IsOnOffer(oven))
            return new TutorialStep(FreeOvenTurbo, HandCue.Tap(oven.IconButton));

        return SpongeTimers.IsCooling(station.CurrentCoolingCake) && IsOnOffer(rack)
            ? new TutorialStep(FreeCoolTurbo, HandCue.Tap(rack.IconButton))
            : null;

        bool IsOnOffer(BoostPanel panel) => panel.Node.Active && panel.Boost.IsFree(save) && !panel.Boost.IsRunning(save);
    }

    /// <summary>
    /// An id that matches no arm gives no step. The bake and cool lesson speaks only in a headless
    /// run, where FreeBoostHint is silent.
    /// </summary>
    private TutorialStep StepOf(string id) => id switch
    {
        _ when GuidedIds.Contains(id) => Guided(),
        "tut_two_cakes" => TwoCakes(),
        "tut_piping_border" => Border(),
        "tut_piping_dollop" => Dollops(),
        "tut_day5_undo_edit" => EditTools(),
        "tut_card_sticker_photo" => CardAndSticker(),
        "tut_bake_and_cool" when RunMode.IsHeadless => BakeAndCool(),
        _ => default,
    };

    private HandCue Circle(HandMotion motion, float radius)
    {
        Vec2 centre = Board.ToCanvas(Vec2.Zero);
        // ToCanvas maps points, so the mapped centre is subtracted to turn the radius into an
        // offset. The hand hides while the player is already working on the board.
        return HandCue.Circle(motion, centre, Board.ToCanvas(Vec2.All(radius)) - centre).While(!Board.IsGestureActive);
    }

    private TutorialStep CarryToTable()
    {
        var sweep = HandCue.Sweep(station.CoolingBoard.Node.WorldCentre, station.DecoratingBoard.Node.WorldCentre);
        return new TutorialStep(DragCooled, sweep.While(!station.CoolingBoard.IsGestureActive));
    }

    /// <summary>A colour without a bag is piped from its bin, so that is where the player is sent.</summary>
    private TutorialStep PickUpPiping(Instruction text) => new(
        PipingColour.HasBag ? text : PickBin with { Name = PipingColour.EnglishName },
        HandCue.Tap(Scene.Decorating.PipingSource(PipingColour)));

    /// <summary>
    /// Null means that no border is lacking or that the colour is not owned. The pickUp text is
    /// used only until the colour is in hand for piping, so each lesson can word that moment its
    /// own way.
    /// </summary>
    private TutorialStep? RimStep(Instruction pickUp)
    {
        if (!spec.LacksBorder(Cake) || !station.Owns(PipingColour.ToolId))
            return null;

        return HoldsPipingColour ? new TutorialStep(PipeRim, Circle(HandMotion.Rim, RimRadius)) : PickUpPiping(pickUp);
    }

    private TutorialStep? DollopStep(Instruction pickUp)
    {
        int missing = spec.MissingDollops(Cake);
        if (missing == 0 || !station.Owns(PipingColour.ToolId))
            return null;

        // With 4 dollops required and 3 still missing, the text says 3 and the hand is gone, as it
        // shows only before the first one.
        return HoldsPipingColour
            ? new TutorialStep(PipeDollops with { Count = missing }, TapCake.While(missing == spec.RequiredDollopCount))
            : PickUpPiping(pickUp);
    }

    /// <summary>
    /// Unlike the piping steps, this and CardStep do not check whether the item is owned.
    /// </summary>
    private TutorialStep? StickerStep(Instruction text) => spec.LacksSticker(Cake.Packaging)
        ? new TutorialStep(
            text with { Name = BakeryCatalog.FormatItemDisplayName(spec.RequiredStickerId) },
            HandCue.Tap(Scene.Packing.ButtonOf(spec.RequiredStickerId)))
        : null;

    private TutorialStep? CardStep(Instruction text) => spec.LacksCard(Cake.Packaging)
        ? new TutorialStep(
            text with { Name = BakeryCatalog.FormatMessagePreset(spec.RequiredMessagePreset) },
            HandCue.Tap(Scene.Packing.Cards))
        : null;
}
