using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Replaces known English lines and fragments. A row sees only the English that the rows before it left, never their translations,
/// and a text is translated whole or not at all, so names and texts that are translated already come through unharmed.
/// </summary>
/// <param name="lines">Whole lines, tried longest first: they are written side by side, and no author could keep them in order.</param>
/// <param name="phrases">The pieces of generated orders, tried after the lines, in their order.</param>
/// <param name="locale">The language of the rows, which decides how the pieces of a line are joined.</param>
public sealed class DialogueTranslator(
    IEnumerable<TranslationRow> lines, IEnumerable<TranslationRow> phrases, BakeryLocale locale = BakeryLocale.En)
{
    private const int CacheCapacity = 512;

    private readonly DialogueRule[] _rules =
        [.. lines.OrderByDescending(row => row.Key.Length).Concat(phrases).Select(row => new DialogueRule(row))];

    // Views ask for the same line on every refresh.
    private readonly Dictionary<string, string> _cache = [];

    public string Translate(string english)
    {
        if (_cache.TryGetValue(english, out string? cached))
            return cached;

        if (_cache.Count >= CacheCapacity)
            _cache.Clear();

        return _cache[english] = TryTranslate(english, out string? text) ? text : english;
    }

    /// <summary>False when a word would be left in English.</summary>
    public bool TryTranslate(string english, [NotNullWhen(true)] out string? text)
    {
        text = Replace(english, firstRule: 0);
        return text is not null;
    }

    private string? Replace(string english, int firstRule)
    {
        if (string.IsNullOrWhiteSpace(english))
            return english;

        for (int i = firstRule; i < _rules.Length; i++)
        {
            if (_rules[i].Find(english) is not { } found)
                continue;

            string?[] parts = [.. new[] { found.Before, found.After }.Concat(found.Slots).Select(part => Replace(part, i))];
            return parts.Contains(null) ? null : Join(Join(parts[0]!, _rules[i].Fill(parts[2..])), parts[1]!);
        }

        return english.Any(char.IsLetter) ? null : english;
    }

    private string Join(string left, string right) => PieceJoining.Join(locale, left, right);
}
