using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Story lines and speaker tags compiled in for Vietnamese only, tried after the shipped lines and before the phrases. Inside
/// dialogue the earlier passes have mostly taken these lines already; on its own the table translates every one of them.
/// </summary>
public static partial class BakeryStoryLocalizationVi
{
    /// <summary>Every row in order replaces every place where its English stands. It does not ask which language is shown.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? LocalizeStoryVi(string? s) => string.IsNullOrEmpty(s) ? s : RowReplacement.ReplaceEvery(s, Rows);

    /// <summary>
    /// The rows for the dialogue pass: the first days' order lines and riddle words are left out, because the order table takes
    /// them, and before the phrases "Pair " and the berries would split the riddle's own phrase.
    /// </summary>
    internal static IEnumerable<TranslationRow> DialogueRows =>
        StoryReplacements.Where((_, index) => !Array.Exists(OrderStoryRows, rows => index >= rows.Start.Value && index < rows.End.Value))
            .Select(ToRow);

    private static IEnumerable<TranslationRow> Rows => StoryReplacements.Select(ToRow);

    private static TranslationRow ToRow((string English, string Vietnamese) row) => new(row.English, row.Vietnamese);
}
