using System.Text.Json;
using System.Text.Json.Nodes;

namespace Larkmoor.Platform;

/// <summary>Whole numbers and strings by key, kept as one flat JSON object.</summary>
/// <param name="path">The file; null keeps the values in memory only.</param>
public sealed class PreferenceStore(string? path)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true, Encoder = PlainJsonEncoder.Instance };
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly JsonObject _values = Read(path);
    private bool _changed;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        _values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => _changed |= _values.Remove(key);

    /// <summary>The latest write was refused, and none has worked since; what changed is held in memory only.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>
    /// Writes the file before it returns, when something changed. A failure is logged and answers false, and the file on the
    /// disk stays as it was. So does a file that the next start would turn down as larger than a stored file may be: written,
    /// every setting in it would be lost at that start. Nothing else a start checks can fail, since the values are an object
    /// with one entry a key.
    /// </summary>
    public bool Save()
    {
        if (!_changed || path is null)
            return true;

        byte[] content = JsonSerializer.SerializeToUtf8Bytes(_values, Indented);
        if (content.Length > StoredFile.MaxBytes)
        {
            Log.Warning($"[Preferences] Kept the previous {path}: the new one would hold {content.Length} bytes, more than the {StoredFile.MaxBytes} a start reads.");
            return Failed();
        }

        try
        {
            AtomicFile.WriteAllBytes(path, content);
            (_changed, IsFailing) = (false, false);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[Preferences] Could not write {path}: {exception.Message}");
            return Failed();
        }
    }

    private bool Failed()
    {
        IsFailing = true;
        return false;
    }

    private void Set(string key, JsonNode value)
    {
        _changed |= !JsonNode.DeepEquals(_values[key], value);
        _values[key] = value;
    }

    private static JsonObject Read(string? path)
    {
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
