namespace Larkmoor.Rules.Records.Catalog;

/// <summary>The kind of a catalog item or of a decoration placed on a cake.</summary>
public enum DecorationCategory
{
    SpongeBase = 0,
    BaseFrosting = 1,
    PipingOutline = 2,
    PipingDollop = 3,
    DiscreteTopping = 4,
    Packaging = 5,
}
