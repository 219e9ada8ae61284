namespace Larkmoor.Game.Services.Adverts;

/// <summary>Tells from the computer's settings whether the GDPR applies.</summary>
public static class GdprRegion
{
    private static readonly string[] TimeZonePrefixes = ["Europe/", "Atlantic/Reykjavik", "Atlantic/Canary", "Atlantic/Madeira"];

    private static readonly HashSet<string> GdprCountryCodes = new(StringComparer.OrdinalIgnoreCase)
    {
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IS", "IE", "IT", "LV",
        "LI", "LT", "LU", "MT", "NL", "NO", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "UK", "CH",
    };

    /// <param name="timeZoneId">The zone database's name or, on Windows, the system's own name for the zone.</param>
    public static bool DetectGdprRegion(string timeZoneId, string regionCode)
    {
        string zone = WindowsTimeZones.ToIanaId(timeZoneId);
        return TimeZonePrefixes.Any(prefix => zone.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            || GdprCountryCodes.Contains(regionCode);
    }
}
