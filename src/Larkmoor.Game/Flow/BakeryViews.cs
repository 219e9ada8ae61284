using Larkmoor.Game.CakeKitchen;

namespace Larkmoor.Game.Flow;

/// <summary>The shared screens and the cake kitchen.</summary>
public sealed class BakeryViews : GameViews
{
    public BakeryStationController Station { get; } = Find<BakeryStationController>();
}
