namespace Larkmoor.Rules.Localisation;

/// <summary>Plain replacement by a table: each row in order replaces every place where its English stands in the text so far.</summary>
internal static class RowReplacement
{
    public static string ReplaceEvery(string text, IEnumerable<TranslationRow> rows)
    {
        foreach (TranslationRow row in rows)
        {
            if (row.Key.Length > 0 && row.IsTranslated && text.Contains(row.Key, StringComparison.Ordinal))
                text = text.Replace(row.Key, row.Text, StringComparison.Ordinal);
        }

        return text;
    }

    /// <summary>The rows that have a text in that language, in their order.</summary>
    public static IEnumerable<TranslationRow> In(IEnumerable<(string English, string[] Translation)> table, BakeryLocale locale) =>
        from row in table
        let text = BakeryLocalizationService.CellOf(row.Translation, locale)
        where text is not null
        select new TranslationRow(row.English, text);
}
