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

    public static bool DetectGdprRegion(string timeZoneId, string regionCode) =>
        TimeZonePrefixes.Any(prefix => timeZoneId.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        || GdprCountryCodes.Contains(regionCode);
}
