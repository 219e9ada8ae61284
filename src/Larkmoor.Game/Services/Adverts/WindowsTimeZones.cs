namespace Larkmoor.Game.Services.Adverts;

/// <summary>
/// Windows names its time zones in words of its own ("W. Europe Standard Time") where other systems give the zone database's
/// "Europe/Berlin". The game runs without the globalisation data that converts between them, so the zones that the privacy
/// rules look for are listed here, each with the zone its Windows name stands for first.
/// </summary>
internal static class WindowsTimeZones
{
    private static readonly Dictionary<string, string> EuropeanZones = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Astrakhan Standard Time"] = "Europe/Astrakhan",
        ["Belarus Standard Time"] = "Europe/Minsk",
        ["Central Europe Standard Time"] = "Europe/Budapest",
        ["Central European Standard Time"] = "Europe/Warsaw",
        ["E. Europe Standard Time"] = "Europe/Chisinau",
        ["FLE Standard Time"] = "Europe/Kiev",
        ["GMT Standard Time"] = "Europe/London",
        ["GTB Standard Time"] = "Europe/Bucharest",
        ["Greenwich Standard Time"] = "Atlantic/Reykjavik",
        ["Kaliningrad Standard Time"] = "Europe/Kaliningrad",
        ["Romance Standard Time"] = "Europe/Paris",
        ["Russia Time Zone 3"] = "Europe/Samara",
        ["Russian Standard Time"] = "Europe/Moscow",
        ["Saratov Standard Time"] = "Europe/Saratov",
        ["Turkey Standard Time"] = "Europe/Istanbul",
        ["Volgograd Standard Time"] = "Europe/Volgograd",
        ["W. Europe Standard Time"] = "Europe/Berlin",
    };

    /// <summary>The zone database's name for a Windows zone; any other name, or one we do not list, as it is.</summary>
    public static string ToIanaId(string timeZoneId)
    {
        // Without globalisation data this finds nothing, and the list answers.
        if (timeZoneId.Length > 0 && TimeZoneInfo.TryConvertWindowsIdToIanaId(timeZoneId, out string? ianaId))
            return ianaId;

        return EuropeanZones.GetValueOrDefault(timeZoneId, timeZoneId);
    }
}
