namespace Larkmoor.Dev.Texts;

/// <summary>One row that every language needs.</summary>
/// <param name="Table">The table that the row belongs in.</param>
/// <param name="Context">Who says it or where it stands, for the translator.</param>
public sealed record TextEntry(string Table, string Key, string English, string Context)
{
    /// <summary>A text that is its own key.</summary>
    public TextEntry(string table, string english, string context)
        : this(table, english, english, context)
    {
    }
}
