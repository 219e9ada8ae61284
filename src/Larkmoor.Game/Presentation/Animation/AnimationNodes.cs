namespace Larkmoor.Game.Presentation.Animation;

// What each screen hands to the animation driver. A node that is left out is not animated.

public sealed record TitleAnimationNodes
{
    /// <summary>Turns round and round.</summary>
    public Node? Logo { get; init; }

    public Node? SignBanner { get; init; }

    public required Node PlayButton { get; init; }

    /// <summary>The icons of the corner buttons, which bob one after another.</summary>
    public IReadOnlyList<Node> BottomIcons { get; init; } = [];
}

public sealed record NewsAnimationNodes
{
    public Node? Scanline { get; init; }

    /// <summary>While it is active, the driver chooses its sprite and holds it at its place and size.</summary>
    public Image? Anchor { get; init; }

    /// <summary>While it is active, the driver holds it at its size.</summary>
    public Node? Monitor { get; init; }
}

public sealed record CounterAnimationNodes
{
    /// <summary>The whole screen, which slides against the kitchen's.</summary>
    public required Node Panel { get; init; }

    /// <summary>Rises from behind the counter; usually the portrait's own node.</summary>
    public required Node Customer { get; init; }

    public required Image Portrait { get; init; }

    public required Node SpeechBubble { get; init; }

    /// <summary>An empty node in front of the room, where the driver puts its sparkles.</summary>
    public required Node Effects { get; init; }

    public Node? FloatingPayment { get; init; }

    /// <summary>Where tips sparkle.</summary>
    public Node? TipJar { get; init; }
}

/// <summary>The can and the stream begin inactive, placed as for pouring; the can tips to the left.</summary>
public sealed record PotAnimationNodes(Node Pot, Image WateringCan, Image WaterStream);

/// <param name="Steam">An empty node about whose centre steam rises during a bake.</param>
public sealed record OvenAnimationNodes(Node Steam)
{
    /// <summary>Where the cloud of a finished bake appears, if not at <see cref="Steam"/>.</summary>
    public Node? Exit { get; init; }

    /// <summary>Active only during a bake. They stretch about their pivots, so put those at the bottom.</summary>
    public IReadOnlyList<Image> Flames { get; init; } = [];
}

/// <param name="BrushFollower">Anchored on the board's centre.</param>
public sealed record PizzaBoardAnimationNodes(Image Dough, Image BrushFollower);

/// <param name="CutterWheel">Returns after each sweep to the position it has when it is attached.</param>
/// <param name="CutBoard">The wheel sweeps through its centre.</param>
public sealed record PizzaServingAnimationNodes(Node CutterWheel, Node CutBoard)
{
    /// <summary>The pizza box, which shows the closing frames and swells a little while its lid comes down.</summary>
    public Image? Box { get; init; }
}
