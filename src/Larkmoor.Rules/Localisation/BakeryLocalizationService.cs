using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Every visible text in the current language. Callers bring the English; assets/text/ holds the rest. Main thread only.
/// </summary>
public static partial class BakeryLocalizationService
{
    private static string? _textFolder;
    private static LanguagePack? _pack;

    static BakeryLocalizationService() => StaticState.Register(Reset);

    private static LanguagePack Pack => _pack is { } pack && pack.Locale == CurrentLocale ? pack : LoadPack();

    /// <summary>
    /// Reads the current language's tables now, which spares the first lookup the wait. Other languages are read when chosen.
    /// </summary>
    /// <param name="textFolder">Holds a folder for each language; assets/text by default.</param>
    public static void LoadFromAssets(string? textFolder = null)
    {
        _textFolder = textFolder;
        LoadPack();
    }

    /// <summary>The text for a key, matched without regard to case. Without <paramref name="fallbackEn"/> the key is the English.</summary>
    public static string Tr(string? key, string? fallbackEn = null)
    {
        if (string.IsNullOrEmpty(key))
            return fallbackEn ?? "";

        if (IsEnglish)
            return string.IsNullOrEmpty(fallbackEn) ? Pack.Find(key) ?? key : fallbackEn;

        if (Pack.Find(key) is { } translation)
            return translation;

        Misses.Record(MissKind.Translation, key);
        return fallbackEn ?? key;
    }

    /// <summary><see cref="Tr"/> with the placeholders filled. A translation with bad placeholders gives way to the English.</summary>
    public static string TrFmt(string key, string? fallbackFmt, params ReadOnlySpan<object?> args)
    {
        string format = Tr(key, fallbackFmt);
        if (args.IsEmpty)
            return format;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Misses.Record(MissKind.Translation, key);
            return string.Format(CultureInfo.InvariantCulture, fallbackFmt ?? key, args);
        }
    }

    /// <summary>Translates a line that was put together in English at run time, if the tables know all its parts.</summary>
    [return: NotNullIfNotNull(nameof(enText))]
    public static string? LocalizeDynamicDialogue(string? enText) =>
        string.IsNullOrEmpty(enText) || IsEnglish ? enText : Pack.Dialogue.Translate(enText);

    private static LanguagePack LoadPack() => _pack = new LanguagePack(_textFolder ?? AssetFolder.PathOf("text"), CurrentLocale);

    private static void Reset()
    {
        _cachedLocale = null;
        _textFolder = null;
        _pack = null;
    }
}
