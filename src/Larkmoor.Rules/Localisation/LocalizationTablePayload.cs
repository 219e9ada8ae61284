namespace Larkmoor.Rules.Localisation;

/// <summary>
/// A translation table as it is shipped: rows that hold a key and its text in every language. The names are those of the file's
/// members, which the record JSON reads as they stand.
/// </summary>
public sealed class LocalizationTablePayload
{
    public List<LocalizationEntryDto> entries = [];
}

/// <summary>
/// One row. In an interface table <see cref="key"/> is the key passed to the lookup and <see cref="en"/> may give the English
/// for a caller that passes none; in the dialogue tables <see cref="key"/> is the English that is replaced. An empty cell is a
/// text still to be translated.
/// </summary>
public sealed class LocalizationEntryDto
{
    public string key = "";
    public string en = "";
    public string vi = "";
    public string es = "";
    public string fr = "";
    public string de = "";
    public string pt = "";
    public string ja = "";
    public string ru = "";

    /// <summary>The cells of the other languages, in the order of <see cref="BakeryLocale"/> from Vietnamese on.</summary>
    public string[] Translation() => [vi, es, fr, de, pt, ja, ru];
}
