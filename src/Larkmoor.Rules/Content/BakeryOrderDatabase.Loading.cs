using System.Text.Json;
using Larkmoor.Rules.Content.Json;

namespace Larkmoor.Rules.Content;

public static partial class BakeryOrderDatabase
{
    /// <summary>The shipped JSON content in the asset folder, which the scene hands to <see cref="InitializeFromJson"/>.</summary>
    public const string ShippedOrdersAsset = "data/orders_day01_08.json";

    private static readonly string[] FallbackOrderFiles =
        ["_Game/Configs/orders_day01_08.json", "../Docs/BakeryContent/orders_day01_08.json"];

    private static JsonOrderContent _json = JsonOrderContent.Empty;

    static BakeryOrderDatabase() => StaticState.Register(() => _json = JsonOrderContent.Empty);

    /// <summary>Replaces the JSON content. A text that is empty or lists no orders changes nothing.</summary>
    /// <exception cref="JsonException">The text is not order content.</exception>
    public static void InitializeFromJson(string? jsonText) => _json = JsonOrderContent.Parse(jsonText) ?? _json;

    /// <summary>
    /// While no orders are held, looks for an order file in and beside <paramref name="dataPath"/> (the asset folder by default).
    /// </summary>
    public static void EnsureLoaded(string? dataPath = null)
    {
        foreach (string file in FallbackOrderFiles)
        {
            if (_json.Orders.Count == 0)
                LoadIfPresent(Path.GetFullPath(file, dataPath ?? AssetFolder.Root));
        }
    }

    private static void LoadIfPresent(string path)
    {
        try
        {
            if (File.Exists(path))
                InitializeFromJson(File.ReadAllText(path));
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Warning($"[BakeryOrderDatabase] Skipped {path}: {error.Message}");
        }
    }
}
