namespace Larkmoor.Rules.Localisation;

/// <summary>The tables of one language.</summary>
public sealed class LanguagePack
{
    private readonly Dictionary<string, string> _interface = new(StringComparer.OrdinalIgnoreCase);

    public LanguagePack(string textFolder, BakeryLocale locale)
    {
        Locale = locale;

        foreach (TranslationRow row in Translated(TranslationTable.Interface))
            _interface[row.Key] = row.Text;

        Dialogue = new DialogueTranslator(
            Translated(TranslationTable.Orders).Concat(Translated(TranslationTable.Story)), Translated(TranslationTable.Phrases));

        IEnumerable<TranslationRow> Translated(string table) =>
            TranslationTable.Read(textFolder, locale, table).Where(row => row.IsTranslated);
    }

    public BakeryLocale Locale { get; }

    public DialogueTranslator Dialogue { get; }

    public string? Find(string key) => _interface.GetValueOrDefault(key);
}
