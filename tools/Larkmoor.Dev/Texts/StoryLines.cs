/*
 * Turns the script sections of the chapters, the stock replies, the customers and the news into
 * rows that are their own keys. Counter and customer lines go to the Orders table, mornings and
 * news to Story. The 'what' rows take another way: Clarifications gives them a slot, and
 * OrderPhrases files them as phrases.
 */
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>The authored lines of assets/text/story/ that the player can come to read. Names and roles are not translated.</summary>
internal static class StoryLines
{
    private const string RequestPlaceholder = "{RESOLVED_REQUEST_VI}";

    public static IEnumerable<TextEntry> All() => [.. Counter(), .. Customers(), .. Mornings(), .. News()];

    /// <summary>The answers to "What?", with a slot for the cakes.</summary>
    public static IEnumerable<string> Clarifications() => CounterSections()
        .Select(section => section["what"].Replace(RequestPlaceholder, "{0}"))
        .Where(line => line.Length > 0);

    /// <summary>
    /// The 'what' rows are left out because a request filled into them changes the line, so they
    /// need a slot to match.
    /// </summary>
    private static IEnumerable<TextEntry> Counter() =>
        from section in CounterSections()
        from row in section.Rows
        where row.Key != "what"
        select new TextEntry(TranslationTable.Orders, row.Text, $"{SpeakerOf(section)}: {row.Key}");

    /// <summary>
    /// Heading[1] goes into the context, so each customer section needs a heading of at least two
    /// parts.
    /// </summary>
    private static IEnumerable<TextEntry> Customers() =>
        from section in ScriptSection.ReadAll("customers")
        from row in section.Rows
        where row.Key is not ("name" or "role")
        select new TextEntry(TranslationTable.Orders, row.Text, $"{section["name"]}, {section["role"]}, {section.Heading[1]}: {row.Key}");

    /// <summary>
    /// Only the first word of a row's key reaches the context, so a key 'a 2' is shown as 'a'. The
    /// bold speaker tags are rows of their own.
    /// </summary>
    private static IEnumerable<TextEntry> Mornings() =>
    [
        new(TranslationTable.Story, "<b>[BAKER]</b>", "before each line of the player's baker"),
        new(TranslationTable.Story, "<b>[NORA]</b>", "before each line of Nora's"),
        .. from section in Chapters("mornings")
           from row in section.Rows
           select new TextEntry(TranslationTable.Story, row.Text, $"morning {section.Id}: {row.Key.Split(' ')[0]}"),
    ];

    // The story days open with Nora, so only the news of the endless days is ever on air.
    private static IEnumerable<TextEntry> News() =>
    [
        new(TranslationTable.Story, ScriptSection.ReadById("news")["encore"]["headline"], "TV headline"),
        .. from turn in BakeryOrderDatabase.GetBakeryBroadcast(BakeryOrderDatabase.LastStoryDay + 1).Turns
           select new TextEntry(TranslationTable.Story, turn.Dialogue, $"TV: {turn.SpeakerName}"),
    ];

    /// <summary>
    /// A heading of two or more parts is read as order, then speaker: '3' and 'X' give 'X (3)'. A
    /// shorter one is labelled a stock reply.
    /// </summary>
    private static string SpeakerOf(ScriptSection section) =>
        section.Heading is [var order, var speaker, ..] ? $"{speaker} ({order})" : $"stock reply ({section.Id})";

    private static IEnumerable<ScriptSection> CounterSections() => Chapters("counter").Concat(ScriptSection.ReadAll("stock"));

    /// <summary>
    /// Counts from 1, so 'counter' reads counter_1, then counter_2, up to ChapterCount, in chapter
    /// order.
    /// </summary>
    private static IEnumerable<ScriptSection> Chapters(string kind) =>
        Enumerable.Range(1, BakeryOrderDatabase.ChapterCount).SelectMany(chapter => ScriptSection.ReadAll($"{kind}_{chapter}"));
}
