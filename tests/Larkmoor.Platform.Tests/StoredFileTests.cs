/*
 * Exercises the files under the data folder: preferences across restarts, damaged content, failed
 * writes, obstacles in the way, and a log with a size cap. Calling DataFolder.Use again reloads
 * Preferences from disk as a restart would. Where a test must see what was really stored, it opens
 * a fresh PreferenceStore instead of asking the static Preferences, which may hold newer values.
 */
namespace Larkmoor.Platform.Tests;

public class StoredFileTests : IsolatedTest
{
    private static string PreferencesPath => DataFolder.PathOf("preferences.json");

    [Fact]
    public void Preferences_survive_a_restart_and_keep_their_types_apart()
    {
        Preferences.SetInt("muted", 1);
        Preferences.SetString("locale", "ja");
        Assert.True(Preferences.Save());

        DataFolder.Use(Folder);

        // "locale" holds text, so asking for it as a number gives the fallback of -1.
        Assert.Equal((1, "ja", -1), (Preferences.GetInt("muted"), Preferences.GetString("locale"), Preferences.GetInt("locale", -1)));
    }

    /// <summary>
    /// The first text is cut short, and the second is valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("""{"muted": """)]
    [InlineData("[]")]
    public void Damaged_preferences_are_set_aside_with_a_warning(string content)
    {
        File.WriteAllText(PreferencesPath, content);

        DataFolder.Use(Folder);

        Assert.Single(Warnings);
        Assert.Equal(content, File.ReadAllText(PreferencesPath + StoredFile.RejectedSuffix));
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_old_preferences_whole()
    {
        Preferences.SetInt("age", 30);
        Preferences.Save();
        // A directory standing where the temporary file belongs makes the write fail before the
        // real file is touched.
        Directory.CreateDirectory(PreferencesPath + AtomicFile.TemporarySuffix);
        Preferences.SetInt("age", 31);

        Assert.False(Preferences.Save());
        // The fresh store reads 30 from disk, while Preferences still holds 31 in memory.
        Assert.Equal(30, new PreferenceStore(PreferencesPath).GetInt("age"));
    }

    // Writing through either would wait for a reader for ever, or leave the preferences a link to nothing.
    [Theory]
    [InlineData(HostileFile.Pipe)]
    [InlineData(HostileFile.LinkToZeros)]
    public void A_pipe_or_a_link_where_a_log_or_a_temporary_file_goes_is_put_aside_rather_than_written_through(HostileFile kind)
    {
        string log = DataFolder.PathOf("game.log");
        HostileFiles.Put(kind, log);
        HostileFiles.Put(kind, PreferencesPath + AtomicFile.TemporarySuffix);
        Preferences.SetInt("age", 30);

        // Both writes happen inside the timed call, and the save is tried once the append has
        // worked.
        TimeSpan took = HostileFiles.Timed(() => Assert.True(new CappedFile(log, maxBytes: 1000).AppendLine("first") && Preferences.Save()));

        Assert.True(took < HostileFiles.Patience, $"The writes took {took}.");
        // A null target means a plain file. The preferences are checked as well because a link
        // left at the temporary name would end up in their place.
        Assert.Equal((null, null), (new FileInfo(log).LinkTarget, new FileInfo(PreferencesPath).LinkTarget));
        Assert.Equal("first\n", File.ReadAllText(log));
        Assert.Equal(30, new PreferenceStore(PreferencesPath).GetInt("age"));
    }

    [Fact]
    public void A_capped_file_rolls_over_and_keeps_its_newest_lines()
    {
        string path = DataFolder.PathOf("capped.log");
        var file = new CappedFile(path, maxBytes: 50);

        for (int i = 0; i < 100; i++)
            file.AppendLine($"line {i}");

        Assert.Equal("line 99", File.ReadLines(path).Last());
        // The hundred lines come to 790 bytes, so the file must roll over many times. The bound of
        // 60 leaves room for a last line of at most 8 bytes beyond the cap of 50.
        Assert.All(Directory.GetFiles(Folder), written => Assert.InRange(new FileInfo(written).Length, 1, 60));
    }
}
