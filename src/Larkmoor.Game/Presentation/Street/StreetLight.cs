namespace Larkmoor.Game.Presentation.Street;

/// <summary>The colours of the street at one moment.</summary>
/// <param name="Tint">A wash over sky and houses.</param>
/// <param name="Glow">The opacity of the lit windows.</param>
public readonly record struct StreetLight(Colour Sky, Colour Street, Colour Tint, float Glow)
{
    private const float Afternoon = 0.4f;
    private const float Sundown = 0.72f;
    private const float RainDarkens = 0.52f;
    private const float ChannelSteps = 255;

    /// <summary>Before the afternoon the wash is a clear peach, which the afternoon's starts over from, still clear.</summary>
    private static readonly StreetLight Morning =
        new(new(0.85f, 0.96f, 0.94f), Colour.White, new(1, 0.85f, 0.72f, 0), 0);
    private static readonly StreetLight Day = Morning with { Tint = new(0.96f, 0.5f, 0.34f, 0) };
    private static readonly StreetLight Sunset =
        new(new(0.96f, 0.64f, 0.5f), new(0.98f, 0.82f, 0.74f), new(0.96f, 0.5f, 0.34f, 0.24f), 0.75f);
    private static readonly StreetLight Night =
        new(new(0.24f, 0.22f, 0.42f), new(0.54f, 0.52f, 0.74f), new(0.14f, 0.14f, 0.36f, 0.42f), 0.98f);
    private static readonly StreetLight WetDay =
        new(new(0.55f, 0.65f, 0.76f), new(0.76f, 0.83f, 0.9f), new(0.3f, 0.44f, 0.6f, 0.22f), 0.82f);
    private static readonly StreetLight WetNight =
        new(new(0.22f, 0.26f, 0.42f), new(0.5f, 0.55f, 0.72f), new(0.14f, 0.18f, 0.36f, 0.38f), 0.98f);

    public static StreetLight At(float dayClock01, bool isRainy)
    {
        if (isRainy)
            return Blend(WetDay, WetNight, Maths.InverseLerp(RainDarkens, 1, dayClock01));

        if (dayClock01 < Afternoon)
            return Morning;

        return dayClock01 < Sundown
            ? Blend(Day, Sunset, Maths.InverseLerp(Afternoon, Sundown, dayClock01))
            : Blend(Sunset, Night, Maths.InverseLerp(Sundown, 1, dayClock01));
    }

    /// <summary>Every channel to the nearest of the 256 steps that a screen shows, so that a change too small to see is none.</summary>
    public StreetLight Rounded() => new(Rounded(Sky), Rounded(Street), Rounded(Tint), Rounded(Glow));

    private static Colour Rounded(Colour colour) => new(Rounded(colour.R), Rounded(colour.G), Rounded(colour.B), Rounded(colour.A));

    private static float Rounded(float channel) => MathF.Round(channel * ChannelSteps) / ChannelSteps;

    private static StreetLight Blend(StreetLight from, StreetLight to, float progress)
    {
        float t = Ease.SmoothStep(progress);
        return new StreetLight(
            Colour.Lerp(from.Sky, to.Sky, t), Colour.Lerp(from.Street, to.Street, t),
            Colour.Lerp(from.Tint, to.Tint, t), Maths.Lerp(from.Glow, to.Glow, t));
    }
}
