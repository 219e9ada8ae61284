/*
 * Decides whether a pizza may take its next step in the kitchen, and what is said if it may not.
 * The public checks pass the pizza and the station to a Refuse method, and Answer turns the text
 * or null into a bool and a reason. Within a Refuse method the first failing test gives the
 * message, so reordering the tests changes what is said and can expose later ones to a null pizza.
 * Tutorial mode adds or tightens tests.
 */
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen;

// Each check answers with its first objection, or with null; the public ones say it as a bool and a reason.
public static partial class KitchenActionValidator
{
    private const int LessonLayerSamples = 10;
    /// <summary>
    /// Doubled for a topping on both halves, which therefore needs 14 pieces.
    /// </summary>
    private const int LessonPiecesPerHalf = 7;
    private const float LeastProgressToRebake = 0.35f;
    /// <summary>
    /// This end is left out of the range while 0.35 belongs to it: progress of 2.79 may be baked
    /// again, 2.8 may not.
    /// </summary>
    private const float MostProgressToRebake = 2.8f;
    private const int MostPassesToRebake = 2;

    /// <summary>
    /// Looked up on each use, so a replaced Current takes effect with the next check.
    /// </summary>
    private static CookOptionSpec Cook => Chapter1TuningConfig.Current.CookOptions;

    /// <summary>
    /// The lesson check runs only if the first check had no objection. That is why it can take
    /// pizza as not null: a null one has been refused by then.
    /// </summary>
    public static bool CanSendToOven(
        PizzaRuntimeData? pizza, KitchenStationState stationState, CustomerOrderSpec? order, int pizzaIndex, bool isTutorial, out string reason) =>
        Answer(
            RefuseSendingToOven(pizza, stationState) ?? (isTutorial ? RefuseUnfinishedLesson(pizza!, GetActivePizzaSpec(order, pizzaIndex)) : null),
            out reason);

    public static bool CanMoveToCut(PizzaRuntimeData? pizza, KitchenStationState stationState, bool isTutorial, out string reason) =>
        Answer(RefuseMovingToCut(pizza, stationState, isTutorial), out reason);

    public static bool CanRebakeOnOven(PizzaRuntimeData? pizza, KitchenStationState stationState, bool isTutorial, out string reason) =>
        Answer(RefuseRebaking(pizza, stationState, isTutorial), out reason);

    public static bool CanBoxAndServe(
        PizzaRuntimeData? pizza, KitchenStationState stationState, CustomerOrderSpec? order, int pizzaIndex, bool isTutorial, out string reason) =>
        Answer(RefuseBoxing(pizza, stationState, GetTargetCuts(order, pizzaIndex), isTutorial), out reason);

    /// <summary>True for no objection; the reason is then empty.</summary>
    private static bool Answer(string? refusal, out string reason)
    {
        reason = refusal ?? "";
        return refusal is null;
    }

    private static string? RefusePlacingDough(PizzaRuntimeData? pizza, KitchenStationState station)
    {
        if (pizza is null || station != KitchenStationState.Preparing)
            return "Return to the prep table to place dough!";

        return pizza.HasDough ? "Dough is already on the board!" : null;
    }

    private static string? RefuseSendingToOven(PizzaRuntimeData? pizza, KitchenStationState station)
    {
        if (pizza is not { HasDough: true })
            return "Tap the dough bin to place dough on the board first!";
        // Tested before the station check below, which would also refuse the Baking station but
        // with a less exact message.
        if (station == KitchenStationState.Baking || pizza.IsInOven)
            return "Pizza is already baking in the oven!";

        // Standing at the prep table is not enough: a pizza that has started baking is refused
        // here, and CanRebakeOnOven handles a further pass.
        return station != KitchenStationState.Preparing || pizza.HasStartedBaking() ? "Pizza has already left the prep table!" : null;
    }

    private static string? RefuseUnfinishedLesson(PizzaRuntimeData pizza, SinglePizzaOrderSpec? spec)
    {
        // Without a spec the lesson demands nothing.
        if (spec is null)
            return null;
        if (spec.SauceSide != PizzaSide.None && pizza.GetItemCount(SauceOf(spec)) < LessonLayerSamples)
            return "Spread sauce evenly over the dough before baking!";
        if (spec.CheeseSide != PizzaSide.None && pizza.GetItemCount(Cheese) < LessonLayerSamples)
            return "Spread cheese evenly over the sauce before baking!";

        // Both halves are counted together, so a half topping passes with 7 pieces even if they
        // lie on the wrong side.
        return spec.RequiredToppings.Any(wanted => pizza.GetItemCount(wanted.Key) < LessonPiecesPerHalf * (wanted.Value == PizzaSide.Both ? 2 : 1))
            ? "Finish placing the required toppings before baking!"
            : null;
    }

    private static string? RefuseMovingToCut(PizzaRuntimeData? pizza, KitchenStationState station, bool isTutorial)
    {
        if (pizza is not { HasDough: true })
            return "No pizza is ready to move to the cutting table!";
        // The tutorial's own limit goes first, so the learner is told to wait and not to start
        // baking.
        if (isTutorial && pizza.GetEffectiveBakeProgress() < Cook.NormalMinProgress)
            return "Wait for the pizza to finish baking on the conveyor!";
        if (pizza.GetEffectiveBakeProgress() < Cook.MinExtractProgress)
            return "Bake the pizza in the oven before moving to the cutting table!";

        // Baking is not refused here, so a pizza with enough progress may be taken from the oven.
        return station is KitchenStationState.Preparing or KitchenStationState.Serving ? "Bake the pizza in the oven first!" : null;
    }

    private static string? RefuseRebaking(PizzaRuntimeData? pizza, KitchenStationState station, bool isTutorial)
    {
        // Tested before the pizza itself, so the tutorial gives this answer even when there is
        // none.
        if (isTutorial)
            return "Pizza is already baked! Slice it on the cutting table.";
        if (pizza is not { HasDough: true } || IsOutOfReach(pizza))
            return "Pizza cannot be placed back in the oven right now.";
        // A pizza with 2 passes behind it may still go in again, one with 3 may not.
        if (station != KitchenStationState.ReadyToCut
            || pizza.GetEffectiveBakeProgress() is < LeastProgressToRebake or >= MostProgressToRebake
            || pizza.CookPasses > MostPassesToRebake)
            return "Cannot bake this pizza again!";

        return pizza.CutAngles.Count > 0 ? "Cannot bake a pizza after it has already been sliced!" : null;
    }

    private static string? RefuseBoxing(PizzaRuntimeData? pizza, KitchenStationState station, int targetCuts, bool isTutorial)
    {
        if (pizza is not { HasDough: true })
            return "Roll out dough and make the pizza first!";
        if (pizza.IsBoxed || pizza.IsServed || station == KitchenStationState.Serving)
            return "Pizza is already being boxed and served!";
        if (station == KitchenStationState.Baking || pizza.IsInOven)
            return "Wait for the pizza to exit the oven first!";
        // At the prep table a pizza is refused as raw whatever its progress.
        if (station == KitchenStationState.Preparing || pizza.GetEffectiveBakeProgress() < Cook.MinExtractProgress)
            return "Cannot serve a raw pizza! Bake it in the oven first.";
        // Preparing, Baking and Serving have been answered above with their own messages; this
        // turns away whatever station is left.
        if (station is not (KitchenStationState.ReadyToCut or KitchenStationState.ReadyToBox))
            return "Move the pizza to the cutting table first!";
        // Outside the tutorial an undercooked pizza may be served, and JudgeBake then marks it
        // down.
        if (isTutorial && pizza.GetBakeState() == PizzaBakeState.Undercooked)
            return "Let the pizza finish baking to golden brown first!";

        // The cuts are checked last, and the geometry words the objection itself.
        return RadialSliceGeometry.HasValidCutDistribution(pizza.CutAngles, targetCuts, out string fault) ? null : fault;
    }

    private static string? RefuseTrashing(PizzaRuntimeData? pizza, KitchenStationState station)
    {
        if (pizza is not { HasDough: true })
            return "No pizza on the board to discard!";

        return station is KitchenStationState.Baking or KitchenStationState.Serving || IsOutOfReach(pizza)
            ? "Cannot discard pizza while it is in the oven or being served!"
            : null;
    }

    /// <summary>
    /// Reads the pizza directly, so callers must rule out null first. RefuseBoxing tests the same
    /// flags in two steps, to answer differently for a boxed pizza and one in the oven.
    /// </summary>
    private static bool IsOutOfReach(PizzaRuntimeData pizza) => pizza.IsInOven || pizza.IsBoxed || pizza.IsServed;
}
