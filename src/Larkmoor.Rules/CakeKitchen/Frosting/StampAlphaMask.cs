namespace Larkmoor.Rules.CakeKitchen.Frosting;

/// <summary>The shape of one dab of the spatula: the alpha of its picture, row 0 at the bottom.</summary>
public sealed class StampAlphaMask(byte[] alpha, int width, int height)
{
    /// <summary>A full disc, for a stamp without a picture.</summary>
    public static StampAlphaMask Round { get; } = new([], 0, 0);

    /// <summary>The alpha, 0..1, at a point given in 0..1 over the picture.</summary>
    public float SampleAlpha(float u, float v)
    {
        if (u is < 0 or > 1 || v is < 0 or > 1)
            return 0;
        if (alpha.Length == 0)
            return (new Vec2(u, v) - Vec2.Half).LengthSquared <= 0.25f ? 1 : 0;

        (int left, int right, float acrossX) = Neighbours(u, width);
        (int bottom, int top, float acrossY) = Neighbours(v, height);
        float lower = Maths.Lerp(alpha[left + bottom * width], alpha[right + bottom * width], acrossX);
        float upper = Maths.Lerp(alpha[left + top * width], alpha[right + top * width], acrossX);
        return Maths.Lerp(lower, upper, acrossY) / byte.MaxValue;
    }

    /// <summary>The two pixels either side of the point, kept inside the picture, and how far across from the first it lies.</summary>
    private static (int Low, int High, float Across) Neighbours(float share, int size)
    {
        float pixel = size * share - 0.5f;
        float below = MathF.Floor(pixel);
        int low = Math.Clamp((int)below, 0, size - 1);
        return (low, Math.Min(low + 1, size - 1), pixel - below);
    }
}
