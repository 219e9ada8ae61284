using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Screens.Hud;

/// <summary>The values last drawn, so that a frame in which nothing visible changed formats no text.</summary>
public sealed class HUDValueCache
{
    private (int Day, int QuarterHour, int Cents, int Gems, bool Night, bool ExtendedHours, BakeryLocale Locale)? _drawn;

    public bool ShouldRefresh(int day, float time01, bool extendedHours, float funds, int gems, bool night)
    {
        int quarterHour = ShopClock.QuarterHour(time01, extendedHours, night);
        var values = (day, quarterHour, Maths.RoundToInt(funds * 100), gems, night, extendedHours, BakeryLocalizationService.CurrentLocale);
        bool changed = _drawn != values;
        _drawn = values;
        return changed;
    }

    /// <summary>Something else has drawn over the values.</summary>
    public void Forget() => _drawn = null;
}
