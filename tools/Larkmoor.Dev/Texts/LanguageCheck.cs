using System.Text.RegularExpressions;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>Holds one language's tables against the inventory.</summary>
public sealed partial class LanguageCheck(BakeryLocale locale)
{
    private readonly Dictionary<string, string> _interface = Read(locale, StringComparer.Ordinal, TranslationTable.Interface);

    private readonly Dictionary<string, string> _interfaceInAnyCase = Read(locale, StringComparer.OrdinalIgnoreCase, TranslationTable.Interface);

    private readonly Dictionary<string, string> _dialogue =
        Read(locale, StringComparer.Ordinal, TranslationTable.Orders, TranslationTable.Story, TranslationTable.Phrases);

    /// <summary>The languages that claim to lack nothing.</summary>
    public static IEnumerable<BakeryLocale> Finished => Enum.GetValues<BakeryLocale>()
        .Where(language => FinishedCodes.Contains(language.ToString().ToLowerInvariant()));

    public IEnumerable<TextEntry> Missing => TextInventory.All.Where(entry => TranslationOf(entry) is null);

    /// <summary>The rows whose placeholders, tags or line breaks differ from the English.</summary>
    public IEnumerable<TextEntry> Mismatched =>
        TextInventory.All.Where(entry => TranslationOf(entry) is { } text && !MarkupOf(text).SequenceEqual(MarkupOf(entry.English)));

    /// <summary>
    /// The rows whose key the game never asks for: a key written with other case, figures or words than the game's text never matches.
    /// </summary>
    public IEnumerable<TextEntry> Unused =>
        from table in (string[])[TranslationTable.Interface, TranslationTable.Orders, TranslationTable.Story, TranslationTable.Phrases]
        let asked = table == TranslationTable.Interface ? AskedInterface : AskedDialogue
        from row in Read(locale, table)
        where !asked.Contains(row.Key)
        select new TextEntry(table, row.Key, row.Text, "NOT A TEXT OF THE GAME");

    /// <summary>The language's dialogue as the game translates it.</summary>
    public DialogueTranslator Dialogue { get; } = DialogueTranslator.InPassOrder(
        locale, Read(locale, TranslationTable.Orders).Concat(Read(locale, TranslationTable.Story)), Read(locale, TranslationTable.Phrases));

    /// <summary>The languages named in the file "finished", one code a line.</summary>
    private static HashSet<string> FinishedCodes => [.. AssetFolder.ReadRows("text/finished").Select(line => line.Trim())];

    private static HashSet<string> AskedInterface => Asked(entry => entry.Table == TranslationTable.Interface, StringComparer.OrdinalIgnoreCase);

    /// <summary>Keys such as "FREE!" and "Free!": a row in the one case belongs to the one text, so each needs its own.</summary>
    private static HashSet<string> KeysAskedInTwoCases => field ??= [
        .. TextInventory.All.Where(entry => entry.Table == TranslationTable.Interface).Select(entry => entry.Key).Distinct()
            .GroupBy(key => key, StringComparer.OrdinalIgnoreCase).Where(keys => keys.Count() > 1).SelectMany(keys => keys),
    ];

    private static HashSet<string> AskedDialogue => Asked(entry => entry.Table != TranslationTable.Interface, StringComparer.Ordinal);

    // A layout of several lines, such as the receipt's column of labels, needs the same breaks in every language.
    [GeneratedRegex(@"\{\d[^}]*\}|</?(?:b|i|u|size|color)\b[^>]*>|\n")]
    private static partial Regex Markup { get; }

    private string? TranslationOf(TextEntry entry) => entry.Table == TranslationTable.Interface
        ? _interface.GetValueOrDefault(entry.Key) ?? (KeysAskedInTwoCases.Contains(entry.Key) ? null : _interfaceInAnyCase.GetValueOrDefault(entry.Key))
        : _dialogue.GetValueOrDefault(entry.Key);

    private static HashSet<string> Asked(Func<TextEntry, bool> inTable, StringComparer keys) =>
        new(TextInventory.All.Where(inTable).Select(entry => entry.Key), keys);

    private static IEnumerable<string> MarkupOf(string text) =>
        Markup.Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal);

    private static IEnumerable<TranslationRow> Read(BakeryLocale locale, string table) =>
        TranslationTable.Read(TranslationTable.ShippedFolder, locale, table);

    private static Dictionary<string, string> Read(BakeryLocale locale, StringComparer keys, params string[] tables) => tables
        .SelectMany(table => Read(locale, table))
        .GroupBy(row => row.Key, keys)
        .ToDictionary(rows => rows.Key, rows => rows.Last().Text, keys);
}
