namespace Larkmoor.Rules.CakeKitchen.Layouts;

/// <summary>The arrangements that toppings can be asked for in.</summary>
public enum LayoutStyle
{
    CenterCrown,
    CrescentWreath,
    ConcentricRings,
    DiagonalRibbon,
    QuincunxCrown,
    TwinArcs,
    HeartRing,

    /// <summary>No order asks for this one by name.</summary>
    PlainRing,

    SplitHalves,
}
