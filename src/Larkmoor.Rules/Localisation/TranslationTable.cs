using System.Text;

namespace Larkmoor.Rules.Localisation;

/// <param name="Key">An interface key, or the English that is to be replaced.</param>
/// <param name="Text">Empty while the row waits for its translation.</param>
public readonly record struct TranslationRow(string Key, string Text)
{
    public bool IsTranslated => Text.Length > 0;
}

/// <summary>Reads the table files that assets/text/README.md describes. What is malformed is logged and skipped.</summary>
public static class TranslationTable
{
    public const string Interface = "interface";
    public const string Orders = "orders";
    public const string Story = "story";
    public const string Phrases = "phrases";

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The rows of TABLE.tsv, then those of every TABLE-TOPIC.tsv in name order.</summary>
    public static IEnumerable<TranslationRow> Read(string textFolder, BakeryLocale locale, string table)
    {
        string folder = Path.Combine(textFolder, locale.ToString().ToLowerInvariant());
        if (!Directory.Exists(folder))
            return [];

        return Directory.GetFiles(folder, table + "*.tsv")
            .OrderBy(Path.GetFileNameWithoutExtension, StringComparer.Ordinal)
            .SelectMany(ReadFile);
    }

    private static IEnumerable<TranslationRow> ReadFile(string path)
    {
        foreach ((int index, string line) in ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line[0] == '#')
                continue;

            string[] cells = Array.ConvertAll(line.TrimEnd().Split('\t'), Decode);
            if (cells.Length > 2 || cells[0].Length == 0)
                Log.Warning($"[TranslationTable] Skipped line {index + 1} of {path}: expected a key, one tab and a text.");
            else
                yield return new TranslationRow(cells[0], cells.Length > 1 ? cells[1] : "");
        }
    }

    private static string[] ReadLines(string path)
    {
        try
        {
            return File.ReadAllLines(path, StrictUtf8);
        }
        catch (Exception exception) when (exception is DecoderFallbackException || exception.IsFileError())
        {
            Log.Warning($"[TranslationTable] Skipped {path}: {exception.Message}");
            return [];
        }
    }

    private static string Decode(string cell)
    {
        cell = cell.Trim(' ');
        if (cell is ['"', .., '"'])
            cell = cell[1..^1];

        return cell.Replace(@"\n", "\n", StringComparison.Ordinal);
    }
}
