namespace Larkmoor.Rules.PizzaKitchen.Coverage;

/// <summary>A brush's opacity, one byte a pixel, row 0 at the bottom. Without pixels it is a solid disc.</summary>
public readonly record struct BrushMask(byte[]? Pixels, int Width, int Height)
{
    public static BrushMask Disc => default;

    /// <summary>The opacity at a point of the unit square, from 0 to 1.</summary>
    public float Alpha(float u, float v)
    {
        if (u is < 0 or > 1 || v is < 0 or > 1)
            return 0;
        if (Pixels is null)
            return new Vec2(u - 0.5f, v - 0.5f).LengthSquared <= 0.25f ? 1 : 0;

        (int left, int right, float across) = Neighbours(u, Width);
        (int below, int above, float up) = Neighbours(v, Height);
        float lower = Maths.LerpUnclamped(Pixels[below * Width + left], Pixels[below * Width + right], across);
        float upper = Maths.LerpUnclamped(Pixels[above * Width + left], Pixels[above * Width + right], across);
        return Maths.LerpUnclamped(lower, upper, up) / byte.MaxValue;
    }

    /// <summary>The two texels about a point and the weight of the second; near an edge both are clamped, but not the weight.</summary>
    private static (int First, int Second, float Weight) Neighbours(float share, int size)
    {
        float position = share * size - 0.5f;
        int below = Maths.FloorToInt(position);
        int first = Math.Clamp(below, 0, size - 1);
        return (first, Math.Min(first + 1, size - 1), position - below);
    }
}
