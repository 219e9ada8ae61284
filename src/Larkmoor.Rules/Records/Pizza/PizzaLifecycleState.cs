namespace Larkmoor.Rules.Records.Pizza;

/// <summary>Where a pizza is in the kitchen. The numbers are saved.</summary>
public enum PizzaLifecycleState
{
    Empty = 0,
    PreparedOnPeel = 1,
    DraggingToOven = 2,
    BakingInOven = 3,
    ExtractedToCutTable = 4,
    CuttingInProgress = 5,
    CutCompleted = 6,
    DraggingToBox = 7,
    PlacedInOpenBox = 8,
    BoxClosedReadyToServe = 9,
    ServedToCustomer = 10,
    Trashed = 11,
    WaitingAtOvenExit = 12,
}
