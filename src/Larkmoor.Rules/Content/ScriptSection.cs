namespace Larkmoor.Rules.Content;

/// <summary>One "[heading]" of a story file with the "key: text" rows under it. See assets/text/story/README.md.</summary>
/// <param name="Heading">The words between the brackets.</param>
public sealed record ScriptSection(string[] Heading, List<(string Key, string Text)> Rows)
{
    private const string StoryFolder = "story";
    private const string Separator = ": ";

    public string Id => Heading[0];

    /// <summary>The text of a row, or "" when the section has none with that key.</summary>
    public string this[string key] => Rows.Find(row => row.Key == key).Text ?? "";

    public static List<ScriptSection> ReadAll(string fileName, string folder = StoryFolder)
    {
        var sections = new List<ScriptSection>();
        foreach (string row in AssetFolder.ReadRows($"text/{folder}/{fileName}.txt"))
        {
            int separator = row.IndexOf(Separator, StringComparison.Ordinal);
            if (row[0] == '[')
                sections.Add(new ScriptSection(row.Trim().Trim('[', ']').Split(' '), []));
            else if (separator > 0 && sections.Count > 0)
                sections[^1].Rows.Add((row[..separator], row[(separator + Separator.Length)..].Trim()));
            else
                throw new FormatException($"{fileName}.txt: expected \"[heading]\" or \"key: text\" under one, but found \"{row}\".");
        }

        return sections;
    }

    public static Dictionary<string, ScriptSection> ReadById(string fileName, string folder = StoryFolder) =>
        ReadAll(fileName, folder).ToDictionary(section => section.Id);
}
