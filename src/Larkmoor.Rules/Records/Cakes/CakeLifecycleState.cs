namespace Larkmoor.Rules.Records.Cakes;

/// <summary>Where a cake is on its way from sponge to customer. Saves store the numbers.</summary>
public enum CakeLifecycleState
{
    Empty = 0,
    BaseSelected = 1,
    Baking = 2,
    WaitingForPickup = 3,
    Cooling = 4,
    ReadyToFrost = 5,
    Frosting = 6,
    Decorating = 7,
    ReadyToPack = 8,
    Packing = 9,
    Boxed = 10,
    ReadyToHandOff = 11,
    Served = 12,
    Trashed = 13,
}
