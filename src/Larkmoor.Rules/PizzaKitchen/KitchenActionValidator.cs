/*
 * Settles whether a player's step may go ahead and, if so, moves the kitchen on.
 * TryExecuteStageIntent first refuses while something is animating, then hands the step to
 * TryExecuteStationIntent, which picks the check for that intent and sets the station. Only after
 * that does the stage method set the stage and the pizza's lifecycle. Stage and station belong to
 * the caller and come in by ref, so a refusal has to return before either is assigned.
 */
namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>The gate that every step with a pizza passes. A refusal is a sentence for the player, and changes nothing.</summary>
public static partial class KitchenActionValidator
{
    private const int DefaultSlices = 6;

    /// <summary>
    /// Accepting StartDragToOven or BoxAndServe enters one of these stages. TryExecuteStageIntent
    /// then refuses each further intent, SendToOven included, until the caller changes the stage.
    /// </summary>
    public static bool IsAnimationLockedStage(KitchenStage stage) => stage is KitchenStage.DraggingToOven or KitchenStage.BoxClosing;

    /// <summary>
    /// Null only when the order or its list is missing or empty. An index out of range is pulled
    /// in: with two pizzas, 5 gives the second and -1 the first.
    /// </summary>
    public static SinglePizzaOrderSpec? GetActivePizzaSpec(CustomerOrderSpec? order, int pizzaIndex) =>
        order is { Pizzas: { Count: > 0 } pizzas } ? pizzas[Math.Clamp(pizzaIndex, 0, pizzas.Count - 1)] : null;

    /// <summary>
    /// At least one pass, even with no order or a target of 0.
    /// </summary>
    public static int GetTargetBakePasses(CustomerOrderSpec? order, int pizzaIndex) =>
        Math.Max(1, GetActivePizzaSpec(order, pizzaIndex)?.TargetBakePasses ?? 1);

    /// <summary>
    /// A missing spec falls back to six slices, but a spec's own 0 is kept, since it means an uncut
    /// pizza.
    /// </summary>
    public static int GetTargetSlices(CustomerOrderSpec? order, int pizzaIndex) =>
        Math.Max(0, GetActivePizzaSpec(order, pizzaIndex)?.TargetSlices ?? DefaultSlices);

    /// <summary>No more than the cutter can make, so that an order for very many slices can still be boxed.</summary>
    public static int GetTargetCuts(CustomerOrderSpec? order, int pizzaIndex) => RadialSliceGeometry.CutsFor(GetTargetSlices(order, pizzaIndex));

    /// <summary>On acceptance the stage, the station and the pizza's lifecycle move on together.</summary>
    public static bool TryExecuteStageIntent(
        KitchenIntent intent,
        ref KitchenStage stage,
        ref KitchenStationState stationState,
        PizzaRuntimeData? pizza,
        CustomerOrderSpec? order,
        int pizzaIndex,
        bool isTutorial,
        bool isTransferAnimating,
        out string reason)
    {
        if (isTransferAnimating || IsAnimationLockedStage(stage))
        {
            reason = "Please wait for the current pizza transfer animation to complete!";
            return false;
        }

        // Runs before stage and lifecycle are touched, so a refusal here leaves all three as they
        // were.
        if (!TryExecuteStationIntent(intent, ref stationState, pizza, order, pizzaIndex, isTutorial, out reason))
            return false;

        // A pizza that comes out of the oven with enough slices skips the cut table. For an order
        // of 6, a count of 6 goes on to the box and 4 to cutting; a target of 0 is met without any
        // cut.
        bool isCut = pizza is not null && IsCutToTarget(pizza, order, pizzaIndex);
        (stage, PizzaLifecycleState? lifecycle) = intent switch
        {
            KitchenIntent.PlaceDough or KitchenIntent.PlaceIngredient => (KitchenStage.Preparing, null),
            KitchenIntent.StartDragToOven => (KitchenStage.DraggingToOven, PizzaLifecycleState.DraggingToOven),
            KitchenIntent.SendToOven or KitchenIntent.RebakeInOven => (KitchenStage.Baking, PizzaLifecycleState.BakingInOven),
            KitchenIntent.TakeFromOvenToCut when isCut => (KitchenStage.DraggingToBox, PizzaLifecycleState.CutCompleted),
            KitchenIntent.TakeFromOvenToCut => (KitchenStage.ReadyToCut, PizzaLifecycleState.ExtractedToCutTable),
            KitchenIntent.StartDragToBox => (KitchenStage.DraggingToBox, PizzaLifecycleState.DraggingToBox),
            KitchenIntent.BoxAndServe => (KitchenStage.BoxClosing, PizzaLifecycleState.PlacedInOpenBox),
            KitchenIntent.TrashPizza => (KitchenStage.Preparing, PizzaLifecycleState.Trashed),
            _ => (stage, (PizzaLifecycleState?)null),
        };
        // Placing and slicing carry no lifecycle, so the pizza keeps the one it has.
        if (pizza is not null && lifecycle is { } state)
            pizza.LifecycleState = state;

        return true;
    }

    /// <summary>Checks the step against where the pizza is, and moves the station on when it is taken.</summary>
    public static bool TryExecuteStationIntent(
        KitchenIntent intent,
        ref KitchenStationState stationState,
        PizzaRuntimeData? pizza,
        CustomerOrderSpec? order,
        int pizzaIndex,
        bool isTutorial,
        out string reason)
    {
        // PlaceIngredient and SlicePizza reach the last arm, which has no refusal to give.
        bool isTaken = intent switch
        {
            KitchenIntent.PlaceDough => Answer(RefusePlacingDough(pizza, stationState), out reason),
            KitchenIntent.StartDragToOven or KitchenIntent.SendToOven => CanSendToOven(pizza, stationState, order, pizzaIndex, isTutorial, out reason),
            KitchenIntent.TakeFromOvenToCut => CanMoveToCut(pizza, stationState, isTutorial, out reason),
            KitchenIntent.RebakeInOven => CanRebakeOnOven(pizza, stationState, isTutorial, out reason),
            KitchenIntent.StartDragToBox or KitchenIntent.BoxAndServe => CanBoxAndServe(pizza, stationState, order, pizzaIndex, isTutorial, out reason),
            KitchenIntent.TrashPizza => Answer(RefuseTrashing(pizza, stationState), out reason),
            _ => Answer(null, out reason),
        };
        if (!isTaken)
            return false;

        // Starting a drag leaves the station alone, so the drop that follows is checked against
        // the same station as the drag. The pizza! relies on CanMoveToCut having turned down a
        // null pizza.
        stationState = intent switch
        {
            KitchenIntent.SendToOven or KitchenIntent.RebakeInOven => KitchenStationState.Baking,
            KitchenIntent.TakeFromOvenToCut => IsCutToTarget(pizza!, order, pizzaIndex) ? KitchenStationState.ReadyToBox : KitchenStationState.ReadyToCut,
            KitchenIntent.BoxAndServe => KitchenStationState.Serving,
            KitchenIntent.TrashPizza => KitchenStationState.Preparing,
            _ => stationState,
        };
        return true;
    }

    /// <summary>Slices against the slices wanted, as the customer counts them.</summary>
    private static bool IsCutToTarget(PizzaRuntimeData pizza, CustomerOrderSpec? order, int pizzaIndex) =>
        pizza.GetSliceCount() >= GetTargetSlices(order, pizzaIndex);
}
