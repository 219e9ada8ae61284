using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Every visible text in the current language. Callers bring the English; the shipped tables in assets/text/ hold the other
/// languages, and a few texts are compiled in behind them. Main thread only.
/// </summary>
public static partial class BakeryLocalizationService
{
    private const int DynamicCacheCapacity = 512;

    // Views ask for the same line on every refresh. The cache holds one language's lines and outlives a load of the tables.
    private static readonly Dictionary<string, string> DynamicDialogueCache = new(StringComparer.Ordinal);
    private static BakeryLocale _dynamicCacheLocale;

    private static DialogueTranslator? _dialogue;
    private static BakeryLocale _dialogueLocale;

    static BakeryLocalizationService() => StaticState.Register(Reset);

    /// <summary>Reads the shipped tables of assets/text/, or of another folder laid out the same way.</summary>
    public static void LoadShippedTables(string? textFolder = null)
    {
        (TextAsset[] ui, TextAsset? phrases, TextAsset[] lines) = TranslationTable.AllIn(textFolder ?? TranslationTable.ShippedFolder);
        LoadFromJsonAssets(ui, phrases, lines);
    }

    /// <summary>The text for a key, matched without regard to case. Without <paramref name="fallbackEn"/> the key is the English.</summary>
    public static string Tr(string? key, string? fallbackEn = null)
    {
        if (string.IsNullOrEmpty(key))
            return fallbackEn ?? "";

        BakeryLocale locale = CurrentLocale;
        if (locale == BakeryLocale.En)
            return string.IsNullOrEmpty(fallbackEn) ? EnglishOf(key) : fallbackEn;

        if (TranslationOf(key, locale) is { } translation)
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
    public static string? LocalizeDynamicDialogue(string? enText)
    {
        if (string.IsNullOrEmpty(enText) || IsEnglish)
            return enText;

        BakeryLocale locale = CurrentLocale;
        if (locale != _dynamicCacheLocale)
        {
            DynamicDialogueCache.Clear();
            _dynamicCacheLocale = locale;
        }

        if (DynamicDialogueCache.TryGetValue(enText, out string? cached))
            return cached;

        string text = Dialogue.Translate(enText);
        if (DynamicDialogueCache.Count >= DynamicCacheCapacity)
            DynamicDialogueCache.Clear();

        return DynamicDialogueCache[enText] = text;
    }

    private static string EnglishOf(string key) =>
        _jsonLoaded && JsonEnTable.TryGetValue(key, out string? english) && english.Length > 0 ? english : key;

    /// <summary>The shipped row, then the compiled-in ones; a cell that is empty lets the next table answer.</summary>
    private static string? TranslationOf(string key, BakeryLocale locale)
    {
        if (_jsonLoaded && (Cell(JsonUiTableInOwnCase, key, locale) ?? Cell(JsonUiTable, key, locale)) is { } shipped)
            return shipped;

        return Cell(UiTable, key, locale) ?? Cell(ExtendedUiTable, key, locale);
    }

    private static string? Cell(Dictionary<string, string[]> table, string key, BakeryLocale locale) =>
        table.TryGetValue(key, out string[]? translation) ? CellOf(translation, locale) : null;

    /// <summary>Made for one language at a time: its rules compile their patterns, and its cache holds its lines.</summary>
    private static DialogueTranslator Dialogue =>
        _dialogue is { } dialogue && _dialogueLocale == CurrentLocale ? dialogue : _dialogue = DialogueOf(_dialogueLocale = CurrentLocale);

    /// <summary>A loaded phrase table stands in for the compiled-in phrases whole.</summary>
    private static DialogueTranslator DialogueOf(BakeryLocale locale)
    {
        IEnumerable<(string English, string[] Translation)> phrases = JsonDynamicPhrases.Count > 0 ? JsonDynamicPhrases : DynamicPhraseTable;
        return DialogueTranslator.InPassOrder(locale, RowReplacement.In(JsonStoryDialogues, locale), RowReplacement.In(phrases, locale));
    }

    private static void Reset()
    {
        _cachedLocale = null;
        _dialogue = null;
        DynamicDialogueCache.Clear();
        _dynamicCacheLocale = BakeryLocale.En;
        ResetJsonTables();
    }
}
