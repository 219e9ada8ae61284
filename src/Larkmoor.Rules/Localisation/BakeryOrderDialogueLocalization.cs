using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Rules.Localisation;

/// <summary>
/// Order and story lines of the first days and the riddle's words, compiled in for every language. Their dialogue is tried with
/// these rows before the shipped lines.
/// </summary>
public static partial class BakeryOrderDialogueLocalization
{
    /// <summary>These rows alone, each replacing every place where its English stands. English comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? LocalizeOrderStory(string? s, BakeryLocale locale) =>
        locale == BakeryLocale.En || string.IsNullOrEmpty(s) ? s : RowReplacement.ReplaceEvery(s, Rows(locale));

    /// <summary>Where the riddle's header and words begin in the table.</summary>
    private const int FirstRiddleRow = 44;

    internal static IEnumerable<TranslationRow> Lines(BakeryLocale locale) => RowReplacement.In(OrderStoryTable.Take(FirstRiddleRow), locale);

    internal static IEnumerable<TranslationRow> RiddleWords(BakeryLocale locale) => RowReplacement.In(OrderStoryTable.Skip(FirstRiddleRow), locale);

    private static IEnumerable<TranslationRow> Rows(BakeryLocale locale) => RowReplacement.In(OrderStoryTable, locale);
}
