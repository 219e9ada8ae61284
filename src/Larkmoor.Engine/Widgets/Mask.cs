using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>Clips everything below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component, IHitFilter
{
    /// <summary>
    /// When set, only these parts of the rectangle show through, as fractions of it with y up: the panes of a window
    /// in a wall drawn over it, say. What lies behind the wall is then never drawn, which is most of what it would cost.
    /// </summary>
    public IReadOnlyList<Rect> Openings { get; init; } = [];

    bool IHitFilter.AllowsHit(Vec2 point) =>
        Node.TryToLocal(point, out Vec2 local) && Node.Rect.Contains(local) && (Openings.Count == 0 || IsInAnOpening(Node.Rect.FractionOf(local)));

    private bool IsInAnOpening(Vec2 fraction)
    {
        for (int i = 0; i < Openings.Count; i++)
        {
            if (Openings[i].Contains(fraction))
                return true;
        }

        return false;
    }
}
