using Larkmoor.Rules.Localisation;

namespace Larkmoor.Dev.Texts;

/// <summary>Every text of the bakery that goes through translation.</summary>
public static class TextInventory
{
    private static readonly Lazy<TextEntry[]> Entries = new(Collect);

    /// <summary>In the order of the tables. A key that is asked for with two wordings appears once for each.</summary>
    public static IReadOnlyList<TextEntry> All => Entries.Value;

    private static TextEntry[] Collect() =>
    [
        .. SourceTexts.Interface.Concat(TableTexts.All())
            .DistinctBy(entry => (entry.Key, entry.English)),
        .. OrderPhrases.All().Concat(SourceTexts.Dialogue).Concat(StoryLines.All()).DistinctBy(entry => entry.Key),
    ];

    /// <summary>A language in which every row is translated into its own English, to try the keys against what the game says.</summary>
    public static DialogueTranslator EchoDialogue()
    {
        return DialogueTranslator.InPassOrder(BakeryLocale.En, Rows(TranslationTable.Orders, TranslationTable.Story), Rows(TranslationTable.Phrases));

        static IEnumerable<TranslationRow> Rows(params string[] tables) =>
            All.Where(entry => tables.Contains(entry.Table)).Select(entry => new TranslationRow(entry.Key, entry.English));
    }
}
