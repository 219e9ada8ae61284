namespace Larkmoor.Rules.Records.Cakes;

/// <summary>The oven's side of a cake. Saves store the numbers.</summary>
public enum OvenSlotState
{
    Empty = 0,
    Loaded = 1,
    Baking = 2,
    Ready = 3,
    Burnt = 4,
}
