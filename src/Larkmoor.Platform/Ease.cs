namespace Larkmoor.Platform;

/// <summary>Easing curves. Each takes a progress, clamps it to 0..1, and starts at 0.</summary>
public static class Ease
{
    public static float SmoothStep(float t)
    {
        t = Maths.Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - Maths.Clamp01(t), 3);

    /// <summary>Passes 1 and settles back on it.</summary>
    public static float OutBack(float t, float overshoot = 1.70158f)
    {
        float rest = Maths.Clamp01(t) - 1;
        return 1 + rest * rest * ((overshoot + 1) * rest + overshoot);
    }

    /// <summary>Straight up to 1 over the first share of the way, and straight back to 0 over the last.</summary>
    public static float InAndOut(float t, float rise, float fall) => Maths.Clamp01(MathF.Min(t / rise, (1 - t) / fall));

    /// <summary>Half a sine wave: up to 1 in the middle and back to 0.</summary>
    public static float Arc(float t) => MathF.Sin(Maths.Clamp01(t) * MathF.PI);
}
