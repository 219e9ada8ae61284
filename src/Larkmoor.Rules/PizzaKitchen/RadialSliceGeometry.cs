namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>Cuts are full diameters: an angle modulo 180 degrees, counter-clockwise from +x. Lengths are in board units.</summary>
public static partial class RadialSliceGeometry
{
    public const int MostCuts = 6;

    private const float HalfTurn = 180;
    private const float DefaultSeparation = 22;

    // Untuned, two cuts keep apart by an even gap shared out this many times, within these bounds.
    private const float SeparationsInEvenGap = 2.5f;
    private const float LeastSeparation = 10;
    private const float MostSeparation = 30;
    private const float ShortestSwipe = 72;
    private const float CentreRadius = 30;

    /// <summary>The ends of a swipe lie on opposite sides when their directions agree no more than this.</summary>
    private const float OppositeEnough = -0.2f;

    public static int CutsFor(int slices) => Math.Clamp(slices / 2, 0, MostCuts);

    /// <summary>The angle of one of that many even cuts.</summary>
    public static float EvenCutAngle(int index, int cuts) => HalfTurn / cuts * index;

    public static float NormalizeAngleMod180(float degrees) => (degrees % HalfTurn + HalfTurn) % HalfTurn;

    /// <summary>The angle between two cut lines, 0 to 90.</summary>
    public static float AngularDistanceMod180(float a, float b)
    {
        float distance = MathF.Abs(NormalizeAngleMod180(a) - NormalizeAngleMod180(b));
        return MathF.Min(distance, HalfTurn - distance);
    }

    public static float GetMinSeparationForCuts(int targetCuts)
    {
        if (targetCuts <= 0)
            return DefaultSeparation;

        float tuned = Chapter1TuningConfig.GetSliceOption(2 * targetCuts).MinSeparationDeg;
        return tuned > 0 ? tuned : Math.Clamp(HalfTurn / (SeparationsInEvenGap * targetCuts), LeastSeparation, MostSeparation);
    }

    /// <summary>Whether one of the cuts lies too close to that angle for another to go there.</summary>
    public static bool IsAlreadyCut(IReadOnlyList<float> cuts, float angle, int targetCuts)
    {
        float separation = GetMinSeparationForCuts(Math.Max(targetCuts, 1));
        for (int i = 0; i < cuts.Count; i++)
        {
            if (AngularDistanceMod180(cuts[i], angle) < separation)
                return true;
        }

        return false;
    }

    public static float DistancePointToSegment(Vec2 point, Vec2 a, Vec2 b)
    {
        Vec2 along = b - a;
        float share = along.LengthSquared <= 0.0001f ? 0 : Vec2.Dot(point - a, along) / along.LengthSquared;
        return Vec2.Distance(point, Vec2.Lerp(a, b, share));
    }

    public static bool DoesSwipeCrossPizzaCenter(Vec2 start, Vec2 end, out float angleDeg, out float centerOffsetNorm)
    {
        angleDeg = NormalizeAngleMod180((end - start).AngleDegrees);
        centerOffsetNorm = DistancePointToSegment(Vec2.Zero, start, end);
        return Vec2.Distance(start, end) >= ShortestSwipe
            && MathF.Min(start.Length, end.Length) >= CentreRadius
            && Vec2.Dot(start.Normalized, end.Normalized) <= OppositeEnough
            && centerOffsetNorm <= CentreRadius;
    }

    public static bool TryValidateCutLine(
        IReadOnlyList<float> cuts, Vec2 start, Vec2 end, int targetCuts, out float angleDeg, out float centerOffsetNorm, out string rejectReason)
    {
        rejectReason = !DoesSwipeCrossPizzaCenter(start, end, out angleDeg, out centerOffsetNorm)
            ? "Swipe straight across the center of the pizza from edge to edge!"
            : IsAlreadyCut(cuts, angleDeg, targetCuts) ? "Cut along a new angle! That line was already sliced." : "";
        return rejectReason.Length == 0;
    }

    /// <summary>The first of the even cuts that is still free.</summary>
    public static float GetNextGuidedCutAngle(IReadOnlyList<float> cuts, int targetCuts)
    {
        int count = Math.Clamp(targetCuts, 1, MostCuts);
        for (int i = 0; i < count; i++)
        {
            if (!IsAlreadyCut(cuts, EvenCutAngle(i, count), count))
                return EvenCutAngle(i, count);
        }

        return EvenCutAngle(Math.Min(cuts.Count, count - 1), count);
    }

    public static bool HasValidCutDistribution(IReadOnlyList<float> cuts, int expectedCutCount, out string failReason)
    {
        if (expectedCutCount <= 0)
            failReason = cuts.Count == 0 ? "" : "This order requested an uncut pizza!";
        else if (cuts.Count != expectedCutCount)
            failReason = $"Pizza needs {2 * expectedCutCount} slices (currently {2 * cuts.Count})!";
        else
            failReason = AreStacked(cuts) ? "Cut lines are overlapping! Slice evenly across the pizza." : "";

        return failReason.Length == 0;
    }

    private static bool AreStacked(IReadOnlyList<float> cuts) => GapsBetween(cuts).Min() < GetMinSeparationForCuts(cuts.Count);

    /// <summary>The angles between neighbouring cuts, all the way round.</summary>
    private static IEnumerable<float> GapsBetween(IReadOnlyList<float> cuts)
    {
        float[] sorted = [.. cuts.Select(NormalizeAngleMod180).Order()];
        return sorted.Select((angle, i) => (i + 1 < sorted.Length ? sorted[i + 1] : sorted[0] + HalfTurn) - angle);
    }
}
