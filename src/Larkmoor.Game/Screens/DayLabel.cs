using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens;

/// <summary>A day's number with its word. Formats rather than a word and a number, because some languages put the number first.</summary>
internal static class DayLabel
{
    /// <summary>As the HUD and the receipt head it: "DAY: 5".</summary>
    public static string Badge(int day) => TrFmt("DAY_BADGE_FMT", "DAY: {0}", day);

    /// <summary>As a banner or a line of text: "Day 5"; the number may carry markup.</summary>
    public static string Number(object day) => TrFmt("DAY_NUMBER_FMT", "Day {0}", day);
}
