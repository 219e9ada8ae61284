namespace Larkmoor.Game.Presentation.Street;

/// <summary>Lights the street by the day's weather and clock, and keeps its traffic moving.</summary>
public sealed class OutdoorStreetWeatherPresenter : Behaviour
{
    private const float RainFps = 8;

    /// <summary>Windows fainter than this are switched off.</summary>
    private const float UnlitGlow = 0.01f;

    private static readonly Colour Lamplight = new(1, 0.94f, 0.78f);
    private static readonly Colour RainColour = new(0.92f, 0.96f, 1, 0.88f);

    private static bool _isRainy;
    private static float _dayClock01;

    private StreetLight? _shown;

    static OutdoorStreetWeatherPresenter() => StaticState.Register(() => SetDayAndClockState(day: 1, dayClock01: 0));

    /// <summary>The sky, the houses and their windows, drawn again only when the light changes.</summary>
    public required CachedLayer Still { get; init; }

    public required Image Sky { get; init; }

    public required Image Houses { get; init; }

    public required Image WeatherTint { get; init; }

    public required Image WindowGlow { get; init; }

    public required Image Rain { get; init; }

    public required Traffic Traffic { get; init; }

    /// <summary>Days 2 and 5, and from day 7 on every third.</summary>
    public static bool IsRainyDay(int day) => day is 2 or 5 || (day > 6 && day % 3 == 1);

    public static void SetDayAndClockState(int day, float dayClock01, bool isNight = false) =>
        (_isRainy, _dayClock01) = (IsRainyDay(day), isNight ? 1 : dayClock01);

    // The screen that holds the street is switched on in the middle of a frame, which is drawn before the street's next
    // update: lit only then, its first frame would be the rain's bare sheet over unlit houses.
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        StreetLight light = StreetLight.At(_dayClock01, _isRainy);
        Light(light.Rounded());
        Traffic.Update(Time.Delta, Time.Now, Node.Size.X, _isRainy);

        Rain.Node.Active = _isRainy;
        if (!_isRainy)
            return;

        Rain.Colour = RainColour;
        Rain.ShowFrame(SpriteAssetCatalog.LoadSpriteSequence("Counter/rain_streaks", 3), (int)(Time.Now * RainFps));
    }

    /// <summary>The light drifts a little every frame, but the still picture is drawn again only once that shows.</summary>
    private void Light(StreetLight light)
    {
        if (light == _shown)
            return;

        _shown = light;
        Sky.Colour = light.Sky;
        Houses.Colour = light.Street;
        WeatherTint.Colour = light.Tint;
        WindowGlow.Colour = Lamplight.WithAlpha(light.Glow);
        WindowGlow.Node.Active = light.Glow > UnlitGlow;
        Still.Invalidate();
    }
}
