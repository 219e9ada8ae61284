namespace Larkmoor.Platform;

/// <summary>The language and region that the player's system is set to. The host fills them in at start.</summary>
public static class SystemLocale
{
    /// <summary>Two lower-case letters, such as "de".</summary>
    public static string Language { get; set; } = "en";

    /// <summary>Two upper-case letters, such as "AT"; empty when unknown.</summary>
    public static string Region { get; set; } = "";
}
