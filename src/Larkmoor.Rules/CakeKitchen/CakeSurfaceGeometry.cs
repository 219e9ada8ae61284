namespace Larkmoor.Rules.CakeKitchen;

/// <summary>The limits of a cake's top, in board units: the origin is the centre of the top and the board has radius 75.</summary>
public static class CakeSurfaceGeometry
{
    public const float BoardRadius = 75;

    /// <summary>What lands within this radius counts as being on the cake.</summary>
    public const float TopRadius = 64;

    /// <summary>Stamp centres stay within this radius, so that frosting never hangs over the edge.</summary>
    public const float FrostingRadius = 36;

    private const float DecorationRadius = 54;

    private const int FewestSectors = 3;
    private const int MostSectors = 8;

    public static bool IsWithinCakeTopSurface(Vec2 position) => position.LengthSquared <= TopRadius * TopRadius;

    public static Vec2 ClampToFrostingSurface(Vec2 position) => position.ClampLength(FrostingRadius);

    public static Vec2 ClampToDecorationSurface(Vec2 position) => position.ClampLength(DecorationRadius);

    /// <summary>How evenly decorations go round the cake, 0..1. A single one is best in the centre.</summary>
    public static float EvaluateAngularEvenness(IReadOnlyList<Vec2> positions, int expectedCount)
    {
        if (expectedCount <= 0)
            return 1;
        if (positions.Count == 0)
            return 0;
        if (expectedCount == 1)
            return Maths.Clamp01(1 - positions[0].Length / (2 * TopRadius));

        int sectors = Math.Clamp(expectedCount, FewestSectors, MostSectors);
        return positions.Select(position => SectorOf(position, sectors)).Distinct().Count() / (float)sectors;
    }

    /// <summary>The slice a point lies in, counted anticlockwise from +x.</summary>
    public static int SectorOf(Vec2 position, int sectors) =>
        Math.Clamp(Maths.FloorToInt(Maths.Repeat(position.AngleDegrees, 360) / 360 * sectors), 0, sectors - 1);
}
