namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>The gate that every step with a pizza passes. A refusal is a sentence for the player, and changes nothing.</summary>
public static partial class KitchenActionValidator
{
    private const int DefaultSlices = 6;

    public static bool IsAnimationLockedStage(KitchenStage stage) => stage is KitchenStage.DraggingToOven or KitchenStage.BoxClosing;

    public static SinglePizzaOrderSpec? GetActivePizzaSpec(CustomerOrderSpec? order, int pizzaIndex) =>
        order is { Pizzas: { Count: > 0 } pizzas } ? pizzas[Math.Clamp(pizzaIndex, 0, pizzas.Count - 1)] : null;

    public static int GetTargetBakePasses(CustomerOrderSpec? order, int pizzaIndex) =>
        Math.Max(1, GetActivePizzaSpec(order, pizzaIndex)?.TargetBakePasses ?? 1);

    public static int GetTargetSlices(CustomerOrderSpec? order, int pizzaIndex) =>
        Math.Max(0, GetActivePizzaSpec(order, pizzaIndex)?.TargetSlices ?? DefaultSlices);

    public static int GetTargetCuts(CustomerOrderSpec? order, int pizzaIndex) => RadialSliceGeometry.CutsFor(GetTargetSlices(order, pizzaIndex));

    /// <summary>On acceptance the stage, the station and the pizza's lifecycle move on together.</summary>
    public static bool TryExecuteStageIntent(
        KitchenIntent intent,
        ref KitchenStage stage,
        ref KitchenStationState stationState,
        PizzaRuntimeData pizza,
        CustomerOrderSpec? order,
        int pizzaIndex,
        bool isTutorial,
        bool isTransferAnimating,
        out string reason)
    {
        reason = isTransferAnimating || IsAnimationLockedStage(stage)
            ? "Please wait for the current pizza transfer animation to complete!"
            : RefusalOf(intent, stationState, pizza, order, pizzaIndex, isTutorial) ?? "";
        if (reason.Length > 0)
            return false;

        bool isCut = pizza.CutAngles.Count >= GetTargetCuts(order, pizzaIndex);
        (stage, stationState, pizza.LifecycleState) = intent switch
        {
            KitchenIntent.PlaceDough or KitchenIntent.PlaceIngredient => (KitchenStage.Preparing, stationState, pizza.LifecycleState),
            KitchenIntent.StartDragToOven => (KitchenStage.DraggingToOven, stationState, PizzaLifecycleState.DraggingToOven),
            KitchenIntent.SendToOven or KitchenIntent.RebakeInOven =>
                (KitchenStage.Baking, KitchenStationState.Baking, PizzaLifecycleState.BakingInOven),
            KitchenIntent.TakeFromOvenToCut when isCut =>
                (KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox, PizzaLifecycleState.CutCompleted),
            KitchenIntent.TakeFromOvenToCut =>
                (KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut, PizzaLifecycleState.ExtractedToCutTable),
            KitchenIntent.StartDragToBox => (KitchenStage.DraggingToBox, stationState, PizzaLifecycleState.DraggingToBox),
            KitchenIntent.BoxAndServe => (KitchenStage.BoxClosing, KitchenStationState.Serving, PizzaLifecycleState.PlacedInOpenBox),
            KitchenIntent.TrashPizza => (KitchenStage.Preparing, KitchenStationState.Preparing, PizzaLifecycleState.Trashed),
            _ => (stage, stationState, pizza.LifecycleState),
        };
        return true;
    }
}
