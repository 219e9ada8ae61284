namespace Larkmoor.Platform;

/// <summary>The read-only files shipped with the game.</summary>
public static class AssetFolder
{
    private const string Name = "assets";

    /// <summary>Beside the executable when published, else the one at the top of the source tree.</summary>
    public static string Root { get; } = Locate();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath));

    /// <summary>The lines of a table, without blank lines and those that start with '#'.</summary>
    public static IEnumerable<string> ReadRows(string relativePath) =>
        File.ReadLines(PathOf(relativePath)).Where(line => !string.IsNullOrWhiteSpace(line) && line[0] != '#');

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, Name);
            if (Directory.Exists(candidate))
                return candidate;
        }

        return Path.Combine(AppContext.BaseDirectory, Name);
    }
}
