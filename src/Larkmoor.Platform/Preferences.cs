/*
 * Passes calls to one shared store, where sets and deletes change memory only until Save writes
 * the file.
 */
namespace Larkmoor.Platform;

/// <summary>The player's stored settings: preferences.json in the data folder. Flushed on quit.</summary>
public static class Preferences
{
    /// <summary>
    /// Holds values in memory only until DataFolder.Use replaces it; anything set before then is
    /// dropped, not carried over.
    /// </summary>
    internal static PreferenceStore Store { get; set; } = new(path: null);

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// A key that holds a string also gives the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <inheritdoc cref="PreferenceStore.IsFailing"/>
    public static bool IsFailing => Store.IsFailing;

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static bool Save() => Store.Save();
}
