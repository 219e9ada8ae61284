namespace Larkmoor.Rules.Localisation;

/// <param name="Key">An interface key, or the English that is to be replaced.</param>
/// <param name="Text">Empty while the row waits for its translation.</param>
public readonly record struct TranslationRow(string Key, string Text)
{
    public bool IsTranslated => Text.Length > 0;
}

/// <summary>The shipped tables that assets/text/README.md describes: one a kind of text, each row in every language.</summary>
public static class TranslationTable
{
    public const string Interface = "interface";
    public const string Orders = "orders";
    public const string Story = "story";
    public const string Phrases = "phrases";

    private const string Extension = ".json";

    public static string ShippedFolder => AssetFolder.PathOf("text");

    /// <summary>The interface tables, the one phrase table and the tables of whole lines, the orders' before the story's.</summary>
    public static (TextAsset[] Ui, TextAsset? Phrases, TextAsset[] Lines) AllIn(string textFolder) =>
        (Assets(textFolder, Interface), Assets(textFolder, Phrases).FirstOrDefault(), [.. Assets(textFolder, Orders), .. Assets(textFolder, Story)]);

    /// <summary>TABLE.json, then every TABLE-TOPIC.json in name order, so that a topic can have a file of its own.</summary>
    public static TextAsset[] Assets(string textFolder, string table) =>
        !Directory.Exists(textFolder)
            ? []
            : [.. Directory.GetFiles(textFolder, table + "*" + Extension).Order(StringComparer.Ordinal).Select(TextAsset.InFile)];

    /// <summary>The rows of one language that are translated, in the tables' order, for the checks of the tools and tests.</summary>
    public static IEnumerable<TranslationRow> Read(string textFolder, BakeryLocale locale, string table) =>
        from asset in Assets(textFolder, table)
        from entry in RecordJson.FromJson<LocalizationTablePayload>(asset.Text).entries
        let text = BakeryLocalizationService.CellOf(entry.Translation(), locale)
        where entry.key.Length > 0 && text is not null
        select new TranslationRow(entry.key, text);
}
