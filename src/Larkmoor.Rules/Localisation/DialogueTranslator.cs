using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Replaces known English lines and fragments. A row sees only the English that the rows before it left, never their translations,
/// and a text is translated whole or not at all, so names and texts that are translated already come through unharmed.
/// </summary>
/// <param name="rows">Tried in this order; <see cref="InPassOrder"/> gives the game's.</param>
/// <param name="locale">The language of the rows, which decides how the pieces of a line are joined.</param>
public sealed class DialogueTranslator(IEnumerable<TranslationRow> rows, BakeryLocale locale = BakeryLocale.En)
{
    private readonly DialogueRule[] _rules = [.. rows.Select(row => new DialogueRule(row))];

    /// <summary>
    /// The compiled-in lines of the first days, then the shipped lines in their order, then (in Vietnamese) the compiled-in story
    /// lines, then the phrases. The compiled-in riddle words come last: tried first, "Pair " and "ruby berries" would split the
    /// riddle's "Pair {0}." before its phrase could take it, and leave a Japanese list ending in a Latin full stop.
    /// </summary>
    public static DialogueTranslator InPassOrder(BakeryLocale locale, IEnumerable<TranslationRow> lines, IEnumerable<TranslationRow> phrases)
    {
        IEnumerable<TranslationRow> story = locale == BakeryLocale.Vi ? BakeryStoryLocalizationVi.DialogueRows : [];
        return new DialogueTranslator(
            [.. BakeryOrderDialogueLocalization.Lines(locale), .. lines, .. story, .. phrases, .. BakeryOrderDialogueLocalization.RiddleWords(locale)],
            locale);
    }

    /// <summary>The text in the rows' language, or the English where a word of it would be left untranslated.</summary>
    public string Translate(string english) => TryTranslate(english, out string? text) ? text : english;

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
