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

    private static (int First, int Second, float Weight) Neighbours(float share, int size)
    {
        float position = Math.Clamp(share * size - 0.5f, 0, size - 1);
        int first = (int)position;
        return (first, Math.Min(first + 1, size - 1), position - first);
    }
}
