namespace Larkmoor.Game.Presentation.Animation;

/// <summary>The counter's lively props. They move about position zero, so each is placed by anchors or a wrapper.</summary>
public sealed record CounterPropNodes
{
    public Node? TipJar { get; init; }

    /// <summary>The tip jar from the shop, which also hops.</summary>
    public Node? DecorTipJar { get; init; }

    /// <summary>Sits still.</summary>
    public Node? LuckyCat { get; init; }

    public IReadOnlyList<Image> OutsideMascots { get; init; } = [];

    public Node? TabletButton { get; init; }

    /// <summary>While it is active, the tablet wiggles for attention.</summary>
    public Node? TabletTaskIcon { get; init; }

    /// <summary>At most five, in the order of their diners' art.</summary>
    public IReadOnlyList<DiningTableNodes> Tables { get; init; } = [];
}

/// <param name="TableSet">The table with its guest, held at its own size.</param>
/// <param name="Diner">Stays in the pink or the colourful set, whichever its sprite is from.</param>
public sealed record DiningTableNodes(Node TableSet, Image Diner, Image? ReactionBubble);
