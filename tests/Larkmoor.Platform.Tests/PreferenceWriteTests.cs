/*
 * Checks how preferences behave near the size limit of a stored file, where the way letters are
 * encoded decides whether the next start can read them. The tests change values in the static
 * Preferences, save, and compare the file on disk. Calling DataFolder.Use again plays the part of
 * a restart.
 */
namespace Larkmoor.Platform.Tests;

public class PreferenceWriteTests : IsolatedTest
{
    private static string PreferencesPath => DataFolder.PathOf("preferences.json");

    // Each "é" is two bytes as it is and six escaped, so these preferences are read within the limit and were written beyond
    // it, which the next start turned down with every setting in them.
    [Fact]
    public void Preferences_are_written_back_as_they_were_read_and_the_next_start_reads_them()
    {
        // At a fifth of the limit in letters, the text takes about 0.4 of the limit as it is and
        // would take 1.2 of it escaped.
        string letters = new('é', (int)(StoredFile.MaxBytes / 5));
        const string Marks = "<b>Crème & \"brûlée\"</b> + 'tarte' 🍓\\";
        // Backslashes are doubled first, otherwise those added in front of the quotes would be
        // doubled too.
        File.WriteAllText(PreferencesPath, $$"""{ "note": "{{letters}}", "marks": "{{Marks.Replace("\\", "\\\\").Replace("\"", "\\\"")}}" }""");
        long size = new FileInfo(PreferencesPath).Length;

        DataFolder.Use(Folder);
        Preferences.SetInt("muted", 1);
        Assert.True(Preferences.Save());
        DataFolder.Use(Folder);

        Assert.Equal((letters, Marks, 1), (Preferences.GetString("note"), Preferences.GetString("marks"), Preferences.GetInt("muted")));
        // The 64 bytes leave room for the added "muted" entry, while escaping the letters would
        // add four bytes for each.
        Assert.InRange(new FileInfo(PreferencesPath).Length, 0, size + 64);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Preferences_that_the_next_start_would_turn_down_are_not_written_and_the_failure_is_kept_until_a_write_works()
    {
        Preferences.SetInt("age", 30);
        Assert.True(Preferences.Save());
        byte[] kept = File.ReadAllBytes(PreferencesPath);

        // Half the limit in two-byte letters fills the limit by itself, so the names and the other
        // entry push the file past it.
        Preferences.SetString("copy", new string('é', (int)(StoredFile.MaxBytes / 2)));
        Assert.False(Preferences.Save());
        Assert.True(Preferences.IsFailing);
        Assert.Equal(kept, File.ReadAllBytes(PreferencesPath));
        Assert.False(File.Exists(PreferencesPath + AtomicFile.TemporarySuffix));
        Assert.Contains("Kept the previous", Assert.Single(Warnings), StringComparison.Ordinal);

        Preferences.DeleteKey("copy");
        Assert.True(Preferences.Save());
        Assert.False(Preferences.IsFailing);
    }
}
