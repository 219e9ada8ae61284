namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>Where the dabs and pieces of a perfect pizza lie, in board units: what the helpers lay and the guide circles show.</summary>
public static class PizzaPatterns
{
    public const int PiecesPerHalf = 9;

    private const int Sectors = 6;
    private const float InnerRing = 22.6f;
    private const float OuterRing = 47.2f;
    private const float OuterSpread = 13;
    private const float RingTwist = 0.4f;

    private static readonly (float Radius, int Dabs)[] LayerRings = [(10, 4), (21, 8), (32.5f, 10)];
    private static readonly Vec2[] AllDabs = [.. LayerRings.SelectMany((ring, index) => Dabs(ring.Radius, ring.Dabs, RingTwist * index))];
    private static readonly Vec2[] AllPieces = [.. Enumerable.Range(0, Sectors).SelectMany(sector => Pieces(360f / Sectors * sector))];

    public static int PiecesFor(PizzaSide side) => side == PizzaSide.Both ? 2 * PiecesPerHalf : PiecesPerHalf;

    public static IEnumerable<Vec2> BaseLayer(PizzaSide side) => AllDabs.Where(dab => IsOn(side, dab));

    public static IEnumerable<Vec2> Toppings(PizzaSide side) => AllPieces.Where(piece => IsOn(side, piece));

    /// <summary>
    /// The guide circles, numbered three to a slice from the slice at 0 degrees on: the outer one before the slice's middle, the
    /// outer one after it, and the inner one on it.
    /// </summary>
    public static Vec2 GuideCircle(int index)
    {
        float degrees = 360f / Sectors * (index / 3);
        return (index % 3) switch
        {
            0 => At(degrees - OuterSpread, OuterRing),
            1 => At(degrees + OuterSpread, OuterRing),
            _ => At(degrees, InnerRing),
        };
    }

    private static bool IsOn(PizzaSide side, Vec2 point) => side == PizzaSide.Both || side == (point.X < 0 ? PizzaSide.Left : PizzaSide.Right);

    /// <summary>A dab on the dividing line is nudged onto the right half.</summary>
    private static IEnumerable<Vec2> Dabs(float radius, int count, float firstRadians) => Enumerable.Range(0, count)
        .Select(i => Vec2.Polar(firstRadians + i * MathF.Tau / count, radius))
        .Select(dab => MathF.Abs(dab.X) < 0.5f ? dab with { X = 1 } : dab);

    private static Vec2[] Pieces(float degrees) =>
        [At(degrees, InnerRing), At(degrees - OuterSpread, OuterRing), At(degrees + OuterSpread, OuterRing)];

    private static Vec2 At(float degrees, float radius) => Vec2.Polar(degrees * Maths.DegToRad, radius);
}
