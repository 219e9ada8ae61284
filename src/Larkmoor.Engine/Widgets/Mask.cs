using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>Clips everything below its node to the node's rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component, IHitFilter
{
    bool IHitFilter.AllowsHit(Vec2 point) => Node.Contains(point);
}
