namespace Larkmoor.Platform;

/// <summary>The per-user folder that holds saves, preferences, photos and the log.</summary>
public static class DataFolder
{
    private const string Name = "Tindlewick";

    public static string Root { get; private set; } = Default;

    /// <summary>XDG data home, AppData or Application Support.</summary>
    public static string Default =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Name);

    public static string PathOf(string fileName) => Path.Combine(Root, fileName);

    /// <summary>Points everything that is stored at <paramref name="folder"/>, creating it when needed.</summary>
    /// <param name="beforeReading">Runs once the folder is in place, before the preferences are read: what is wrong with them is
    /// logged, so a log file opened here holds it.</param>
    public static void Use(string folder, Action? beforeReading = null)
    {
        Root = Directory.CreateDirectory(folder).FullName;
        beforeReading?.Invoke();
        Preferences.Store = new PreferenceStore(PathOf("preferences.json"));
    }
}
