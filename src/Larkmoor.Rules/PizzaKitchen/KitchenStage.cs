namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>What the pizza kitchen as a whole is doing.</summary>
public enum KitchenStage
{
    Preparing,
    DraggingToOven,
    Baking,
    ReadyToCut,
    Cutting,
    DraggingToBox,
    BoxClosing,
    ReadyToServe,
}

/// <summary>Where the pizza is.</summary>
public enum KitchenStationState
{
    Preparing,
    Baking,
    ReadyToCut,
    ReadyToBox,
    Serving,
}

/// <summary>A step that the player wants to take with the pizza.</summary>
public enum KitchenIntent
{
    PlaceDough,
    PlaceIngredient,
    StartDragToOven,
    SendToOven,
    TakeFromOvenToCut,
    RebakeInOven,
    SlicePizza,
    StartDragToBox,
    BoxAndServe,
    TrashPizza,
}
