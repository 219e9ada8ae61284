namespace Larkmoor.Rules.Localisation;

/// <summary>The tables of one language.</summary>
internal sealed class LanguagePack
{
    private readonly Dictionary<string, string> _interface = new(StringComparer.OrdinalIgnoreCase);

    public LanguagePack(string textFolder, BakeryLocale locale)
    {
        Locale = locale;

        foreach (TranslationRow row in Translated(TranslationTable.Interface))
            _interface[row.Key] = row.Text;

        // Story files are written side by side, so no author can see to it that a line precedes the lines it contains.
        IEnumerable<TranslationRow> story = Translated(TranslationTable.Story).OrderByDescending(row => row.Key.Length);
        Dialogue = new DialogueTranslator([.. Translated(TranslationTable.Orders), .. story, .. Translated(TranslationTable.Phrases)]);

        IEnumerable<TranslationRow> Translated(string table) =>
            TranslationTable.Read(textFolder, locale, table).Where(row => row.IsTranslated);
    }

    public BakeryLocale Locale { get; }

    public DialogueTranslator Dialogue { get; }

    public string? Find(string key) => _interface.GetValueOrDefault(key);
}
