using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Input;

/// <summary>The state of the pointer during one gesture, in canvas units. The same object is reused, so do not keep it.</summary>
public sealed class PointerEvent
{
    /// <summary>Tells fingers apart. The mouse and touch are one pointer, with id 0.</summary>
    public int PointerId { get; init; }

    public Vec2 Position { get; set; }

    public Vec2 PressPosition { get; set; }

    /// <summary>The movement since the last drag was sent.</summary>
    public Vec2 Delta { get; set; }

    /// <summary>Wheel notches; positive y is away from the player.</summary>
    public Vec2 Wheel { get; set; }

    /// <summary>The top node under the press, before any bubbling.</summary>
    public Node? PressHit { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>Clear it to cancel the click that the release would give.</summary>
    public bool EligibleForClick { get; set; }
}
