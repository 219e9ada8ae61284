using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkmoor.Platform;

/// <summary>Whole numbers and strings by key, kept as one flat JSON object.</summary>
/// <param name="path">The file; null keeps the values in memory only.</param>
public sealed class PreferenceStore(string? path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly JsonObject _values = Read(path);

    // The writing thread stores a save's settings copy once its file is on the disk, while the game reads on.
    private readonly Lock _gate = new();
    private bool _changed;

    public bool HasKey(string key)
    {
        lock (_gate)
            return _values.ContainsKey(key);
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (_gate)
            return _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;
    }

    public string GetString(string key, string fallback = "")
    {
        lock (_gate)
            return _values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;
    }

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        lock (_gate)
            _changed |= _values.Remove(key);
    }

    /// <summary>
    /// Writes the file when something changed, in a window behind the frame as saves are. A failure is logged and, when the
    /// write is not left behind the frame, answers false.
    /// </summary>
    public bool Save()
    {
        lock (_gate)
        {
            if (!_changed || path is null)
                return true;

            _changed = false;
        }

        // The values are taken when the file is written, so that the last write holds the newest of them, whichever thread
        // changed them last.
        try
        {
            DiskWrites.Run($"write {Path.GetFileName(path)}", () => AtomicFile.WriteAllText(path, ToJson()));
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            lock (_gate)
                _changed = true;

            Log.Warning($"[Preferences] Could not write {path}: {exception.Message}");
            return false;
        }
    }

    private string ToJson()
    {
        lock (_gate)
            return _values.ToJsonString(Indented);
    }

    private void Set(string key, JsonNode value)
    {
        lock (_gate)
        {
            _changed |= !JsonNode.DeepEquals(_values[key], value);
            _values[key] = value;
        }
    }

    private static JsonObject Read(string? path)
    {
        DiskWrites.Drain();
        if (path is null)
            return [];

        try
        {
            return StoredFile.ReadText(path) is { } text
                ? JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException("Not an object.")
                : [];
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileError())
        {
            Log.Warning($"[Preferences] {path} is damaged and is set aside: {exception.Message}");
            SetAside(path);
            return [];
        }
    }

    private static void SetAside(string path)
    {
        try
        {
            StoredFile.SetAside(path);
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[Preferences] Could not set {path} aside: {exception.Message}");
        }
    }
}
