/*
 * Pictures an order as a small set of placed and scaled pieces, computed from the order alone and
 * not from a cake. BuildPatisseriePreviewLayout expands dollops and toppings into capped copies,
 * mixes them, and has LayoutStyles choose the arrangement from the mixed count. Most styles then
 * place each piece by its index, while rings and halves work from the separate groups. BackToFront
 * sorts that result for drawing.
 */
using static Larkmoor.Rules.CakeKitchen.Layouts.LayoutStyle;
using static Larkmoor.Rules.CakeKitchen.Layouts.LayoutStyles;

namespace Larkmoor.Rules.CakeKitchen.Layouts;

/// <summary>One piece on the order card's cake: a topping by its id, or a dollop by its colour.</summary>
public readonly record struct PreviewItem(string Id, bool IsDollop, Vec2 Position = default, float Scale = 1)
{
    internal PreviewItem Placed(Vec2 position, float scale) => this with { Position = position, Scale = scale };
}

/// <summary>Arranges an order's dollops and toppings as the order card pictures them.</summary>
public static class PreviewLayout
{
    private const int MostOfAKind = 6;

    /// <summary>The layout from the back of the cake to the front, the order in which nearer pieces overlap farther ones.</summary>
    public static PreviewItem[] BackToFront(SingleCakeOrderSpec spec, int maxCapacity) =>
        [.. BuildPatisseriePreviewLayout(spec, maxCapacity).OrderByDescending(item => item.Position.Y)];

    /// <summary>
    /// Dollops, if there are any, form the primary group and all toppings the secondary; otherwise
    /// the first topping kind is primary. A topping listed with count 0 still shows one piece.
    /// </summary>
    public static List<PreviewItem> BuildPatisseriePreviewLayout(SingleCakeOrderSpec spec, int maxCapacity)
    {
        PreviewItem[] dollops = Copies(new PreviewItem(spec.RequiredPipingColorId, IsDollop: true), Math.Max(0, spec.RequiredDollopCount));
        PreviewItem[][] kinds =
            [.. spec.RequiredToppings.Select(entry => Copies(new PreviewItem(entry.Key, IsDollop: false), Math.Max(1, entry.Value)))];
        PreviewItem[] firstKind = kinds.FirstOrDefault([]);
        PreviewItem[] otherKinds = [.. kinds.Skip(1).SelectMany(kind => kind)];
        PreviewItem[] primary = dollops.Length > 0 ? dollops : firstKind;
        PreviewItem[] secondary = dollops.Length > 0 ? [.. firstKind, .. otherKinds] : otherKinds;

        // Secondary goes first, so in styles with a centre piece a topping takes the middle and
        // dollops surround it.
        PreviewItem[] mixed = [.. Interleave(secondary, primary).Take(maxCapacity)];
        if (mixed.Length <= 1)
            return [.. mixed.Select(item => item.Placed(Vec2.Zero, 1.15f))];

        LayoutStyle style = SelectLayoutStyle(spec, secondary.Length > 0 ? 2 : 1, mixed.Length);
        // Concentric rings named by an order with a single group fall through to Place, whose last
        // arm lays out a plain ring.
        IEnumerable<PreviewItem> placed = style switch
        {
            ConcentricRings when secondary.Length > 0 => Rings(primary, secondary),
            SplitHalves => Halves(dollops, firstKind, otherKinds),
            _ => mixed.Select((item, i) =>
            {
                (Vec2 position, float scale) = Place(style, i, mixed.Length);
                return item.Placed(position, scale);
            }),
        };
        // Rings and Halves start from the uncut groups, so the capacity is applied again here and
        // drops pieces from the end of their sequence.
        return [.. placed.Take(maxCapacity)];
    }

    /// <summary>
    /// Needs a count of at least 2, since the crown divides by count - 1; the caller has already
    /// handled fewer. In the ribbon, pieces past the third alternate between two sides in steps of
    /// 0.42 radians: i = 3 and 4 stand at 135 and -45 degrees, i = 5 and 6 at about 159 and -21.
    /// </summary>
    private static (Vec2 Position, float Scale) Place(LayoutStyle style, int i, int count)
    {
        float along = Along(i, count);
        // The left arc takes the odd piece: 5 pieces split into 3 and 2.
        int leftCount = (count + 1) / 2;
        return style switch
        {
            CenterCrown when i == 0 => (Vec2.Zero, 1.14f),
            CenterCrown => (At(90 + 360f * (i - 1) / (count - 1), 1), 0.96f),
            CrescentWreath =>
                (At(240 * along - 30, count <= 5 ? 0.92f : i % 2 == 0 ? 0.98f : 0.72f), 1.06f - 0.22f * MathF.Abs(along - 0.5f)),
            DiagonalRibbon when i < 3 => (OnDiagonal(Along(i, Math.Min(count, 3)), 0.68f), i == 1 ? 1.08f : 0.98f),
            DiagonalRibbon => (At((i % 2 == 1 ? 135 : -45) + (i - 3) / 2 * 0.42f * Maths.RadToDeg, 0.88f), 0.92f),
            QuincunxCrown when i == 0 => (Vec2.Zero, 1.12f),
            QuincunxCrown => (i < 5 ? At(90 * i - 45, 0.86f) : At(90 * (i - 5), 0.96f), 0.96f),
            TwinArcs when i < leftCount => (At(125 + 110 * Along(i, leftCount), 0.92f), 0.98f),
            TwinArcs => (At(55 - 110 * Along(i - leftCount, count - leftCount), 0.92f), 0.98f),
            HeartRing => (OnHeart(MathF.Tau * i / count), 0.95f),
            _ => (At(90 + 360f * i / count, count < 4 ? 0.58f : 0.92f), 0.98f),
        };
    }

    /// <summary>
    /// The outer ring comes first, so a tight capacity thins the inner one before it.
    /// </summary>
    private static IEnumerable<PreviewItem> Rings(PreviewItem[] outer, PreviewItem[] inner) =>
    [
        .. outer.Select((item, i) => item.Placed(At(90 + 360f * i / outer.Length, 1.02f), 0.94f)),
        .. inner.Select(
            (item, i) => inner.Length == 1 ? item.Placed(Vec2.Zero, 1.12f) : item.Placed(At(45 + 360f * i / inner.Length, 0.5f), 0.96f)),
    ];

    private static IEnumerable<PreviewItem> Halves(PreviewItem[] divider, PreviewItem[] left, PreviewItem[] right) =>
    [
        .. divider.Select((item, i) => item.Placed((0, 0.82f - 1.64f * Along(i, divider.Length)), 0.92f)),
        .. Arc(left, 122, 116),
        .. Arc(right, 58, -116),
    ];

    /// <summary>A crowded arc steps every second piece inwards.</summary>
    private static IEnumerable<PreviewItem> Arc(PreviewItem[] items, float start, float sweep) => items.Select(
        (item, i) => item.Placed(At(start + sweep * Along(i, items.Length), items.Length > 3 && i % 2 == 1 ? 0.62f : 0.88f), 0.98f));

    /// <summary>
    /// At angle pi the curve reaches its lowest y, -17, which the factor scales to -0.92 and the
    /// shift raises to -0.84.
    /// </summary>
    private static Vec2 OnHeart(float angle)
    {
        float x = 16 * MathF.Pow(MathF.Sin(angle), 3);
        float y = 13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle);
        return new Vec2(x, y) * (0.92f / 17) + (0, 0.08f);
    }

    /// <summary>
    /// Enumerable.Repeat throws on a negative count, so callers clamp theirs first.
    /// </summary>
    private static PreviewItem[] Copies(PreviewItem item, int count) => [.. Enumerable.Repeat(item, Math.Min(count, MostOfAKind))];

    /// <summary>
    /// OrderBy is stable, so at equal indexes the first array wins: [a, b, c] and [x, y] give a, x,
    /// b, y, c.
    /// </summary>
    private static IEnumerable<PreviewItem> Interleave(PreviewItem[] first, PreviewItem[] second) =>
        first.Index().Concat(second.Index()).OrderBy(entry => entry.Index).Select(entry => entry.Item);
}
