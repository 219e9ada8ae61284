using System.Text.RegularExpressions;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// One row of dialogue. Its English may hold slots, numbered from {0} on, each of which stands for a stretch of one sentence.
/// The translation puts them where its own grammar wants them.
/// </summary>
internal sealed partial class DialogueRule(TranslationRow row)
{
    private const string SlotPattern = "([^.?!]+)";

    private readonly Regex? _frame = Slot.IsMatch(row.Key) ? new(string.Join(SlotPattern, Slot.Split(row.Key).Select(Regex.Escape))) : null;

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Slot { get; }

    /// <summary>The text round the first place where the row's English stands, and what stands in its slots.</summary>
    public (string Before, string[] Slots, string After)? Find(string text)
    {
        if (_frame is null)
            return text.IndexOf(row.Key, StringComparison.Ordinal) is >= 0 and var at
                ? (text[..at], [], text[(at + row.Key.Length)..])
                : null;

        if (_frame.Match(text) is not { Success: true } match)
            return null;

        return (text[..match.Index], [.. match.Groups.Values.Skip(1).Select(slot => slot.Value)], text[(match.Index + match.Length)..]);
    }

    public string Fill(string?[] slots) => Slot.Replace(row.Text, slot => slots.ElementAtOrDefault(slot.Value[1] - '0') ?? slot.Value);
}
