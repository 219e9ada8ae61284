namespace Larkmoor.Game.Screens.Hud;

/// <summary>Turns the day's progress into the time on the wall. The shop opens at noon, and the clock moves by quarter hours.</summary>
public static class ShopClock
{
    private const int Noon = 12;
    private const int OpenHours = 9;
    private const int ExtendedOpenHours = 10;
    private const int NightHour = 22;

    /// <summary>Quarter hours since midnight.</summary>
    public static int QuarterHour(float time01, bool extendedHours, bool night) =>
        night ? NightHour * 4 : Maths.FloorToInt(((extendedHours ? ExtendedOpenHours : OpenHours) * Maths.Clamp01(time01) + Noon) * 4);

    public static string Format(float time01, bool extendedHours, bool night)
    {
        (int hour, int quarter) = Math.DivRem(QuarterHour(time01, extendedHours, night), 4);
        return $"{(hour > Noon ? hour - Noon : hour)}:{quarter * 15:00}PM";
    }
}
