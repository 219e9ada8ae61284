using System.Runtime.CompilerServices;

namespace Larkmoor.Rules.CakeKitchen.Frosting;

/// <summary>
/// Measures how much of a cake's top its coat covers. The grids are caches rebuilt from the cake's samples,
/// so the cake stays the only state to save, and each goes when its cake does.
/// </summary>
public static class FrostingCoverageAnalyzer
{
    /// <summary>A coat on this share of the surface counts as covering all of it.</summary>
    private const float FullShare = 0.78f;

    private static readonly ConditionalWeakTable<CakeRuntimeData, CoverageGrid> Grids = [];
    private static readonly List<Vec2> NoSamples = [];

    /// <summary>The share of a stamp that would fall on bare cake, and the coverage the cake would have with it.</summary>
    public static float ComputeNewStampCoverage(
        CakeRuntimeData cake, string frostingId, Vec2 candidateNormPos, out float updatedTotalCoverage01, StampAlphaMask? stamp = null)
    {
        updatedTotalCoverage01 = cake.FrostingCoverage01;
        if (frostingId.Length == 0 || !CakeSurfaceGeometry.IsWithinCakeTopSurface(candidateNormPos))
            return 0;

        string colour = BakeryCatalog.NormalizeFrostingId(frostingId);
        CoverageGrid grid = Grids.GetValue(cake, static _ => new CoverageGrid());
        grid.CatchUp(colour, cake.FrostingSamples.GetValueOrDefault(colour, NoSamples), cake.ResetRevision, stamp ?? StampAlphaMask.Round);

        (float freshShare, int newSurfaceCells) = grid.Measure(CakeSurfaceGeometry.ClampToFrostingSurface(candidateNormPos));
        updatedTotalCoverage01 = ComputeCoverageRatio(grid.CoveredSurfaceCells + newSurfaceCells);
        return freshShare;
    }

    private static float ComputeCoverageRatio(int coveredSurfaceCells) =>
        Maths.Clamp01(coveredSurfaceCells / (CoverageGrid.TotalSurfaceCells * FullShare));
}
