namespace Larkmoor.Rules.CakeKitchen;

public static partial class PipingPathService
{
    /// <summary>The distance between two points of a piped stroke.</summary>
    private const float PointSpacing = 6;

    /// <summary>The most points that a cake's strokes may have together, and the stroke in hand by itself.</summary>
    public const int MaxOutlinePoints = 96;

    private const float StandingStill = 0.0001f;

    /// <summary>Turns the hand's path into evenly spaced points on the cake. A tail shorter than the spacing is dropped.</summary>
    public static List<Vec2> ResamplePath(IReadOnlyList<Vec2>? rawPoints, out float extrudedLengthNorm, int maxSegments = MaxOutlinePoints)
    {
        List<Vec2> points = [];
        if (rawPoints is not null)
            ResampleInto(points, rawPoints, maxSegments);

        extrudedLengthNorm = Math.Max(0, points.Count - 1) * PointSpacing;
        return points;
    }

    /// <summary>The same into a list that is reused, for the preview that follows the hand.</summary>
    public static void ResampleInto(List<Vec2> points, IReadOnlyList<Vec2> rawPoints, int maxSegments = MaxOutlinePoints)
    {
        points.Clear();
        if (rawPoints.Count == 0 || maxSegments <= 0)
            return;

        Vec2 cursor = CakeSurfaceGeometry.ClampToDecorationSurface(rawPoints[0]);
        points.Add(cursor);
        float untilNext = PointSpacing;
        for (int i = 1; i < rawPoints.Count && points.Count < maxSegments; i++)
        {
            Vec2 target = CakeSurfaceGeometry.ClampToDecorationSurface(rawPoints[i]);
            float distance = Vec2.Distance(cursor, target);
            if (distance <= StandingStill)
                continue;

            for (; untilNext <= distance && points.Count < maxSegments; untilNext += PointSpacing)
                points.Add(Vec2.LerpUnclamped(cursor, target, untilNext / distance));

            untilNext -= distance;
            cursor = target;
        }
    }
}
