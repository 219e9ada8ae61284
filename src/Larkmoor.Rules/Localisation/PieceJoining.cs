namespace Larkmoor.Rules.Localisation;

/// <summary>
/// How a language sets two pieces of a line side by side. Lines are put together in English, with a blank after a customer's
/// own words and before the order, the riddle's hint or the packing, and are translated piece by piece. Japanese sets its
/// sentences and words close: there the blank at a joint goes after or before a Japanese mark, whose glyph has room of its
/// own, and between two Japanese letters. Beside a Latin word, a figure or a sign it stays, and every other language keeps it.
/// Every piece keeps its own letters: a request after a customer's colon begins as its row writes it.
/// </summary>
public static class PieceJoining
{
    public static string Join(BakeryLocale locale, string left, string right)
    {
        if (locale != BakeryLocale.Ja)
            return left + right;

        string before = left.TrimEnd(' '), after = right.TrimStart(' ');
        return before.Length > 0 && after.Length > 0 && SetClose(before[^1], after[0]) ? before + after : left + right;
    }

    private static bool SetClose(char before, char after) =>
        IsMark(before) || IsMark(after) || (IsUnspaced(before) && IsUnspaced(after));

    private static bool IsMark(char letter) => IsUnspaced(letter) && char.IsPunctuation(letter);

    /// <summary>Japanese letters, its punctuation and its full-width signs, short of the surrogates that make up an emoji.</summary>
    private static bool IsUnspaced(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFFEF';
}
