using System.Text.Json;

namespace Larkmoor.Rules.Localisation;

// The shipped tables, which hold every language and are read when the scene's bank is made.
public static partial class BakeryLocalizationService
{
    private static readonly Dictionary<string, string[]> JsonUiTable = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// The same rows under their own case. "FREE!" and "Free!" are two texts of the game with a row each, and a key finds its
    /// own row before the other's, which would show it in the wrong case.
    /// </summary>
    private static readonly Dictionary<string, string[]> JsonUiTableInOwnCase = new(StringComparer.Ordinal);

    private static readonly Dictionary<string, string> JsonEnTable = new(StringComparer.OrdinalIgnoreCase);
    private static readonly List<(string English, string[] Translation)> JsonDynamicPhrases = [];
    private static readonly List<(string English, string[] Translation)> JsonStoryDialogues = [];
    private static bool _jsonLoaded;

    /// <summary>
    /// Fills the tables from the shipped text assets; any argument may be missing. Interface tables replace the interface rows,
    /// a phrase table with rows replaces the phrases, and story tables replace the lines. A text that is no JSON ends the
    /// load there and is logged; what was read before it stays.
    /// </summary>
    public static void LoadFromJsonAssets(TextAsset?[]? uiTables, TextAsset? dialoguePhrasesAsset, TextAsset?[]? storyDialogueTables)
    {
        string? reading = null;
        try
        {
            if (uiTables is { Length: > 0 })
                LoadUiTables(uiTables, ref reading);

            if (Entries(dialoguePhrasesAsset, ref reading) is { Count: > 0 } phrases)
            {
                JsonDynamicPhrases.Clear();
                Append(JsonDynamicPhrases, phrases);
            }

            if (storyDialogueTables is { Length: > 0 })
            {
                // Every row stays, a line that stands twice too: the first one that matches is the one that counts.
                JsonStoryDialogues.Clear();
                foreach (TextAsset? asset in storyDialogueTables)
                    Append(JsonStoryDialogues, Entries(asset, ref reading));
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"[BakeryLocalizationService] Stopped loading the translations at {reading}: {exception.Message}");
        }
        finally
        {
            // Made now rather than by the first line a customer says.
            _dialogue = DialogueOf(_dialogueLocale = CurrentLocale);
        }
    }

    private static void LoadUiTables(TextAsset?[] uiTables, ref string? reading)
    {
        JsonUiTable.Clear();
        JsonUiTableInOwnCase.Clear();
        JsonEnTable.Clear();
        foreach (TextAsset? asset in uiTables)
        {
            foreach (LocalizationEntryDto entry in Entries(asset, ref reading) ?? [])
            {
                if (entry.key.Length == 0)
                    continue;

                // A later row replaces an earlier one whatever its case, also from another file.
                JsonUiTable.Remove(entry.key);
                JsonUiTable[entry.key] = JsonUiTableInOwnCase[entry.key] = entry.Translation();
                if (entry.en.Length > 0)
                    JsonEnTable[entry.key] = entry.en;
            }
        }

        _jsonLoaded = JsonUiTable.Count > 0;
    }

    private static void Append(List<(string English, string[] Translation)> list, List<LocalizationEntryDto>? entries)
    {
        foreach (LocalizationEntryDto entry in entries ?? [])
        {
            if (entry.key.Length > 0)
                list.Add((entry.key, entry.Translation()));
        }
    }

    /// <summary>Null for a missing or empty asset and for one that holds no table.</summary>
    private static List<LocalizationEntryDto>? Entries(TextAsset? asset, ref string? reading)
    {
        string? text = asset?.Text;
        if (string.IsNullOrEmpty(text) || text.AsSpan().Trim().SequenceEqual("null"))
            return null;

        reading = asset!.Name;
        return RecordJson.FromJson<LocalizationTablePayload>(text).entries;
    }

    /// <summary>The row's text in that language, or null where it is empty or the language has no column.</summary>
    internal static string? CellOf(string[] translation, BakeryLocale locale) =>
        (int)locale - 1 is var column && column >= 0 && column < translation.Length && translation[column].Length > 0 ? translation[column] : null;

    private static void ResetJsonTables()
    {
        JsonUiTable.Clear();
        JsonUiTableInOwnCase.Clear();
        JsonEnTable.Clear();
        JsonDynamicPhrases.Clear();
        JsonStoryDialogues.Clear();
        _jsonLoaded = false;
    }
}
