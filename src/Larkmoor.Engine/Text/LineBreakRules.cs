namespace Larkmoor.Engine.Text;

/// <summary>
/// Where a line must not break, in any language. The shaper breaks Japanese between any two letters and spaced scripts
/// between words, and keeps these rules wherever it has a choice, except that it may part a number from its counter and
/// would part a katakana word; those are held together by a word joiner that the layout puts between their letters. When a
/// piece is wider than its box the shaper cuts it anywhere. A layout that breaks one of the rules therefore does not fit,
/// so best fit shrinks it and evening-out keeps clear.
/// </summary>
internal static class LineBreakRules
{
    /// <summary>Closing punctuation, the long-vowel mark, small kana and the iteration marks belong to the letter before them.</summary>
    private const string NeverStartsALine = "、。，．」』）］｝〉》】・：；！？ー" + "ぁぃぅぇぉっゃゅょゎ" + "ァィゥェォッャュョヮヵヶ" + "ゝゞヽヾ々";

    /// <summary>An opening bracket belongs to the letter after it.</summary>
    private const string NeverEndsALine = "「『（［｛〈《【";

    /// <summary>Signs that lead a number, as in ★4.5 or $12.</summary>
    private const string LeadsANumber = "★☆$+-#";

    /// <summary>Japanese counters, which belong to the number before them, as in 4個 or 2つ.</summary>
    private const string CountsANumber = "個つ枚本匹人回日杯円分秒点倍番目段";

    /// <summary>The mark of an ordinal, which belongs to the counted number before it, as in 1つ目 or 3日目.</summary>
    private const char MakesAnOrdinal = '目';

    /// <summary>Signs that French sets after a blank, as in « Merci ! », which belong to the word before them all the same.</summary>
    private const string FollowsABlank = "!?:;»";

    /// <summary>
    /// Signs that belong with their blank to the word after them: an opening guillemet, and a check mark, as in ✓ Penny, which
    /// would say nothing at a line's end.
    /// </summary>
    private const string LeadsTheWordAfterABlank = "«✓";

    /// <summary>The dash of a range of figures, as in 25–32, after which the shaper would break.</summary>
    private const char MakesARange = '–';

    /// <summary>Signs that join the two figures round them, as in 4.5, 1,000 or 12:00.</summary>
    private const string JoinsFigures = ".,:";

    /// <summary>Japanese, Chinese and the rest of the unspaced scripts begin here; below it a letter is part of a word.</summary>
    private const int FirstUnspacedScriptCodePoint = 0x2E80;

    /// <summary>Forbids a break on either side of it, and shows nothing.</summary>
    public const char WordJoiner = '\u2060';

    /// <summary>Whether a line may begin at <paramref name="index"/>, with the code point before it ending the line above.</summary>
    public static bool MayBreakBefore(ReadOnlySpan<int> text, int index)
    {
        if (index <= 0 || index >= text.Length)
            return true;

        int before = text[index - 1], after = text[index];
        if (Is(NeverStartsALine, after) || Is(NeverEndsALine, before) || before == WordJoiner || after == WordJoiner)
            return false;

        return !InOneWord(before, after)
            && !JoinsAWord(text, index)
            && !(IsFigure(after) && Is(LeadsANumber, before))
            && !(IsFigure(before) && Is(CountsANumber, after))
            && !(index >= 2 && IsFigure(text[index - 2]) && Is(CountsANumber, before) && after == MakesAnOrdinal)
            && !(index >= 2 && IsFigure(text[index - 2]) && Is(JoinsFigures, before) && IsFigure(after))
            && !(index + 1 < text.Length && IsFigure(before) && Is(JoinsFigures, after) && IsFigure(text[index + 1]));
    }

    /// <summary>
    /// Whether the shaper would break before <paramref name="index"/> where no line may: inside a katakana word, or between
    /// one and the kanji that finish it, as in ロイヤルミント, メイド服 or ネコ王冠. Japanese writes no space between the
    /// words of such a compound, so it is held together whole. So is a run of signs that lead a number, as in (+$0.75), which
    /// the shaper would part after the plus, a range of figures, which it would part after the dash, and a French sign with the blank before it, or a guillemet or check mark with the
    /// blank after it, which the shaper would leave alone at a line's start or end.
    /// </summary>
    public static bool JoinsAWord(ReadOnlySpan<int> text, int index)
    {
        if (index <= 0 || index >= text.Length)
            return false;

        if (text[index - 1] == ' ' && (Is(FollowsABlank, text[index]) || (index >= 2 && Is(LeadsTheWordAfterABlank, text[index - 2]))))
            return true;

        if (Is(LeadsANumber, text[index]) && Is(LeadsANumber, text[PastJoiners(text, index - 1)]))
            return true;

        if (index >= 2 && text[index - 1] == MakesARange && IsFigure(text[index - 2]) && IsFigure(text[index]))
            return true;

        if (IsKatakana(text[index]))
            return IsKatakana(text[PastJoiners(text, index - 1)]);

        if (!IsKanji(text[index]))
            return false;

        int start = PastJoiners(text, index - 1);
        while (start > 0 && IsKanji(text[start]))
            start = PastJoiners(text, start - 1);

        return IsKatakana(text[start]);
    }

    private static int PastJoiners(ReadOnlySpan<int> text, int index)
    {
        while (index > 0 && text[index] == WordJoiner)
            index--;

        return index;
    }

    private static bool InOneWord(int before, int after) => IsWordLetter(before) && IsWordLetter(after);

    /// <summary>Katakana with its long-vowel and iteration marks; the middle dot, which parts words, is not among them.</summary>
    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FA or >= 0x30FC and <= 0x30FE;

    /// <summary>The common kanji, those of the first extension and the kanji iteration mark.</summary>
    private static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or 0x3005;

    private static bool IsWordLetter(int codePoint) => codePoint < FirstUnspacedScriptCodePoint && char.IsLetterOrDigit((char)codePoint);

    private static bool IsFigure(int codePoint) => codePoint is >= '0' and <= '9';

    private static bool Is(string signs, int codePoint) => codePoint <= char.MaxValue && signs.Contains((char)codePoint);
}
