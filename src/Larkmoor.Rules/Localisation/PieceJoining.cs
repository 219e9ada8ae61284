namespace Larkmoor.Rules.Localisation;

/// <summary>
/// How a language sets two pieces of a line side by side. Lines are put together in English, with a blank after a customer's
/// own words and before the order, the riddle's hint or the packing, and are translated piece by piece. Japanese sets its
/// sentences and words close: there the blank at a joint goes after or before a Japanese mark, whose glyph has room of its
/// own, and between two Japanese letters. Beside a Latin word, a figure or a sign it stays, and every other language keeps it.
/// English and German begin a sentence after a colon with a capital; the other languages go on in lower case there, so a
/// customer's "For our table today:" leads into "можно мне …" and not "Можно мне …".
/// </summary>
public static class PieceJoining
{
    private static readonly HashSet<BakeryLocale> LowerAfterColon = [BakeryLocale.Es, BakeryLocale.Fr, BakeryLocale.Pt, BakeryLocale.Ru, BakeryLocale.Vi];

    public static string Join(BakeryLocale locale, string left, string right)
    {
        if (LowerAfterColon.Contains(locale))
            return left + (EndsWithColon(left) && IsSentence(right) ? LowerFirstWord(right) : right);

        if (locale != BakeryLocale.Ja)
            return left + right;

        string before = left.TrimEnd(' '), after = right.TrimStart(' ');
        return before.Length > 0 && after.Length > 0 && SetClose(before[^1], after[0]) ? before + after : left + right;
    }

    private static bool EndsWithColon(string text) => text.TrimEnd(' ', '\u00a0').EndsWith(':');

    /// <summary>A title after "DAY 3:" has no full stop and keeps its capital.</summary>
    private static bool IsSentence(string text) => text.TrimEnd(' ', '\u00a0') is [.., '.' or '?' or '!' or '…'];

    /// <summary>Only a word written with a capital and then small letters: a word in capitals, a name's initials or a figure stay.</summary>
    private static string LowerFirstWord(string text)
    {
        int first = 0;
        while (first < text.Length && (text[first] is ' ' or '¿' or '¡'))
            first++;

        bool isCapitalised = first + 1 < text.Length && char.IsUpper(text[first]) && char.IsLower(text[first + 1]);
        return isCapitalised ? string.Concat(text.AsSpan(0, first), char.ToLowerInvariant(text[first]).ToString(), text.AsSpan(first + 1)) : text;
    }

    private static bool SetClose(char before, char after) =>
        IsMark(before) || IsMark(after) || (IsUnspaced(before) && IsUnspaced(after));

    private static bool IsMark(char letter) => IsUnspaced(letter) && char.IsPunctuation(letter);

    /// <summary>Japanese letters, its punctuation and its full-width signs, short of the surrogates that make up an emoji.</summary>
    private static bool IsUnspaced(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFFEF';
}
