namespace Larkmoor.Rules.Localisation;

/// <summary>The tables of one language.</summary>
public sealed class LanguagePack
{
    private readonly Dictionary<string, string> _interface = new(StringComparer.Ordinal);

    /// <summary>The same rows, for a key that the code writes in other case than its row.</summary>
    private readonly Dictionary<string, string> _interfaceInAnyCase = new(StringComparer.OrdinalIgnoreCase);

    public LanguagePack(string textFolder, BakeryLocale locale)
    {
        Locale = locale;

        foreach (TranslationRow row in Translated(TranslationTable.Interface))
            _interface[row.Key] = _interfaceInAnyCase[row.Key] = row.Text;

        Dialogue = new DialogueTranslator(
            Translated(TranslationTable.Orders).Concat(Translated(TranslationTable.Story)), Translated(TranslationTable.Phrases), locale);

        IEnumerable<TranslationRow> Translated(string table) =>
            TranslationTable.Read(textFolder, locale, table).Where(row => row.IsTranslated);
    }

    public BakeryLocale Locale { get; }

    public DialogueTranslator Dialogue { get; }

    /// <summary>
    /// A row in the key's own case comes first, so that "FREE!" and "Free!" each keep their casing in every language.
    /// </summary>
    public string? Find(string key) => _interface.GetValueOrDefault(key) ?? _interfaceInAnyCase.GetValueOrDefault(key);
}
