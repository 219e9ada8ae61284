using System.Runtime.CompilerServices;
using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Rules.PizzaKitchen.Coverage;

/// <summary>Tells how much of a dab of sauce or cheese would be new, so that the player pays only for that.</summary>
public static class BaseLayerCoverageAnalyzer
{
    /// <summary>The side of a dab's square, in board units.</summary>
    public const float StampSize = 38;

    // The pizza's samples are the only truth; these grids follow them, and go when their pizza goes.
    private static readonly ConditionalWeakTable<PizzaRuntimeData, Dictionary<string, CoverageState>> Coverage = [];

    /// <summary>Each dab and piece is turned by its position, so that it looks scattered but is drawn the same every time.</summary>
    public static float RotationAt(Vec2 position) => (13 * position.X + 29 * position.Y) % 360;

    /// <summary>The share of a dab at <paramref name="center"/> that the layer does not cover yet, from 0 to 1; 0 without a pizza.</summary>
    public static float GetNewCoverageFraction(PizzaRuntimeData? pizza, string layerId, Vec2 center, BrushMask brush)
    {
        using (GameplayProfiler.Coverage.Measure())
        {
            if (pizza is null)
                return 0;

            Dictionary<string, CoverageState> layers = Coverage.GetOrCreateValue(pizza);
            if (!layers.TryGetValue(layerId, out CoverageState? state))
                layers[layerId] = state = new CoverageState();

            pizza.PlacedItems.TryGetValue(layerId, out List<Vec2>? samples);
            state.CatchUp(samples ?? (IReadOnlyList<Vec2>)[], brush, pizza.ResetRevision);
            return state.Measure(center);
        }
    }
}
