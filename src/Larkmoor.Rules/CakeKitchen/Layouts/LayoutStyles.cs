using System.Text;
using Larkmoor.Rules.Content;
using static Larkmoor.Rules.CakeKitchen.Layouts.LayoutStyle;

namespace Larkmoor.Rules.CakeKitchen.Layouts;

/// <summary>
/// Chooses an order's arrangement and lays toppings out in it. Positions are in layout units: the decorated area has radius 1.
/// </summary>
public static class LayoutStyles
{
    private static readonly LayoutStyle[] ForThree = [DiagonalRibbon, PlainRing];
    private static readonly LayoutStyle[] ForFive = [QuincunxCrown, CenterCrown, CrescentWreath];
    private static readonly LayoutStyle[] ForOneKind =
        [CenterCrown, CrescentWreath, DiagonalRibbon, QuincunxCrown, TwinArcs, HeartRing, PlainRing];
    private static readonly LayoutStyle[] ForMixed =
        [CenterCrown, CrescentWreath, ConcentricRings, QuincunxCrown, TwinArcs, HeartRing, DiagonalRibbon];

    /// <summary>The ring of the first kind of topping, of the second, and of any further one.</summary>
    private static readonly float[] RadiusByKind = [0.85f, 0.64f, 0.4f];

    private static LayoutStyle? NamedStyle(SingleCakeOrderSpec spec) => spec.RequiredLayoutStyle switch
    {
        "center_crown" => CenterCrown,
        ToppingLayouts.CrescentWreath => CrescentWreath,
        "concentric_rings" => ConcentricRings,
        "diagonal_ribbon" => DiagonalRibbon,
        "quincunx_crown" => QuincunxCrown,
        "twin_arcs" => TwinArcs,
        ToppingLayouts.HeartRing => HeartRing,
        ToppingLayouts.SplitHalves => SplitHalves,
        _ => null,
    };

    /// <summary>The style that the order names, or else one picked by a hash, so that a recipe always looks the same.</summary>
    public static LayoutStyle SelectLayoutStyle(SingleCakeOrderSpec spec, int groupCount, int totalItems)
    {
        if (NamedStyle(spec) is { } named)
            return named;
        if (totalItems <= 1)
            return CenterCrown;

        int hash = Magnitude(StableHash(spec.RecipeId) + 17 * totalItems + 31 * (int)spec.RequiredMessagePreset);
        foreach ((string id, int count) in spec.RequiredToppings)
            hash = Magnitude(StableHash(id) + 23 * hash + 7 * count);

        LayoutStyle[] choices = totalItems switch
        {
            >= 5 when groupCount >= 2 => ForMixed,
            5 => ForFive,
            3 => ForThree,
            _ => ForOneKind,
        };
        return choices[hash % choices.Length];
    }

    /// <summary>Where the topping buddy puts the pieces of one kind.</summary>
    public static List<Vec2> ComputePatisserieOffsetsForTopping(SingleCakeOrderSpec spec, string toolId, int count)
    {
        int kinds = spec.RequiredToppings.Count;
        int kind = Math.Max(0, KindIndex(spec, toolId));
        LayoutStyle style = SelectLayoutStyle(spec, kinds, count);
        float radius = RadiusByKind[Math.Min(kind, RadiusByKind.Length - 1)];
        float top = 90 + 180f * kind / Math.Max(kinds, 2);
        return [.. Enumerable.Range(0, count).Select(i => Offset(i, Along(i, count)))];

        Vec2 Offset(int i, float along) => (style, kind) switch
        {
            (SplitHalves, 0) => At(125 + 110 * along, 0.78f),
            (SplitHalves, 1) => At(55 - 110 * along, 0.78f),
            (SplitHalves, _) => new Vec2(0, 0.55f - 1.1f * along),
            (CenterCrown, 0) when count >= 4 => i == 0 ? Vec2.Zero : At(top + 360f * (i - 1) / (count - 1), radius),
            (DiagonalRibbon, 0) when count <= 4 => OnDiagonal(along, 0.65f),
            (CrescentWreath, _) => At(18 * kind - 30 + 240 * along, radius),
            _ => At(top + 360f * i / count, radius),
        };
    }

    /// <summary>Which of the order's kinds the topping is, or -1; ids are matched without regard to case or surrounding blanks.</summary>
    private static int KindIndex(SingleCakeOrderSpec spec, string toolId)
    {
        string wanted = Canonical(toolId);
        int index = 0;
        foreach (string id in spec.RequiredToppings.Keys)
        {
            if (Canonical(id) == wanted)
                return index;

            index++;
        }

        return -1;

        static string Canonical(string id) => id.Trim().ToLowerInvariant();
    }

    /// <summary>How far along a row an item is, 0..1. A lone one is in the middle.</summary>
    internal static float Along(int index, int count) => count > 1 ? index / (count - 1f) : 0.5f;

    internal static Vec2 At(float degrees, float radius) => Vec2.Polar(degrees * Maths.DegToRad, radius);

    internal static Vec2 OnDiagonal(float along, float halfWidth) => new Vec2(1, 0.65f) * (halfWidth * (2 * along - 1));

    /// <summary>32-bit FNV-1a. The runtime's own string hash differs from run to run.</summary>
    private static int StableHash(string? text) =>
        (int)Encoding.UTF8.GetBytes(text ?? "").Aggregate(2166136261u, (hash, next) => (hash ^ next) * 16777619u);

    // The hash wraps, and the lowest int has no positive counterpart.
    private static int Magnitude(int value) => value == int.MinValue ? 0 : Math.Abs(value);
}
