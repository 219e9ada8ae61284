namespace Larkmoor.Rules.Localisation;

/// <summary>Replaces known English lines and fragments in order, each row working on what the rows before it left.</summary>
internal sealed class DialogueTranslator(TranslationRow[] rows)
{
    private const int CacheCapacity = 512;

    // Views ask for the same line on every refresh.
    private readonly Dictionary<string, string> _cache = [];

    public string Translate(string english)
    {
        if (_cache.TryGetValue(english, out string? cached))
            return cached;

        string text = english;
        foreach (TranslationRow row in rows)
            text = text.Replace(row.Key, row.Text, StringComparison.Ordinal);

        if (_cache.Count >= CacheCapacity)
            _cache.Clear();

        return _cache[english] = text;
    }
}
