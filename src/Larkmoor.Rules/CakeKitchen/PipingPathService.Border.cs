/*
 * Judges a piped border by how many of eight sectors around the cake hold at least one stroke
 * point within the rim band. All strokes are pooled, so several short ones can close a ring
 * together, and colour only scales the final score.
 */
using System.Numerics;

namespace Larkmoor.Rules.CakeKitchen;

public static partial class PipingPathService
{
    private const float RimInnerRadius = 26;
    private const float RimOuterRadius = 62;
    private const int RimSectors = 8;
    private const int FewestRimPoints = 10;
    private const int FewestRimSectors = 5;
    private const float LowestBorderScore = 0.82f;
    private const float BrokenBorderFactor = 0.55f;
    private const float WrongColourFactor = 0.45f;

    /// <summary>Scores, 0..1, how far the strokes go round the rim. An empty required colour accepts any.</summary>
    public static float EvaluateRimBorderCoverage(
        IReadOnlyList<PipingStrokeData> strokes, string? requiredColorId, out bool hasValidRimBorder, out bool colorMatched)
    {
        string wanted = BakeryCatalog.NormalizeFrostingId(requiredColorId);
        colorMatched = strokes.Count == 0 || string.IsNullOrEmpty(requiredColorId);
        int pointsOnRim = 0;
        uint sectorBits = 0;
        for (int i = 0; i < strokes.Count; i++)
        {
            // One stroke of the wanted colour with any points is enough, wherever it lies.
            colorMatched |= strokes[i].ResampledPoints.Count > 0 && BakeryCatalog.NormalizeFrostingId(strokes[i].FrostingColorId) == wanted;
            foreach (Vec2 point in strokes[i].ResampledPoints)
            {
                if (point.Length is < RimInnerRadius or > RimOuterRadius)
                    continue;

                pointsOnRim++;
                // One bit per sector, so repeated points in a sector count once.
                sectorBits |= 1u << CakeSurfaceGeometry.SectorOf(point, RimSectors);
            }
        }

        int sectors = BitOperations.PopCount(sectorBits);
        float share = sectors / (float)RimSectors;
        hasValidRimBorder = pointsOnRim >= FewestRimPoints && sectors >= FewestRimSectors;
        // Five sectors with ten points score 0.82 + 0.18 * 0.625 = 0.9325; four sectors score only
        // 0.55 * 0.5 = 0.275.
        float score = hasValidRimBorder ? Maths.Lerp(LowestBorderScore, 1, share) : BrokenBorderFactor * share;
        return colorMatched ? score : score * WrongColourFactor;
    }
}
