/*
 * Checks AudioManager by the samples that reach the mixer, not by its internal state. A test shows
 * one or more managers in a windowless host, asks for sounds and listens through Speaker, where
 * silence means samples of exactly zero. Host time and listening time are separate: Step and Wait
 * move the manager's guards on, while Listen takes the sound. The rest covers which of several
 * managers serves and how the mutes are stored.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Tests.Presentation.Audio;

public class AudioManagerTests : IsolatedTest
{
    public AudioManagerTests() => Speaker.LoadClips();

    /// <summary>
    /// Read afresh at each use, because the serving manager changes within some tests; it is null
    /// until one is shown.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance!;

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.03f, false)]
    [InlineData(0.07f, true)]
    public void TwoNamesOfOneClipShareAReplayGuardThatRunsWhilePaused(float gap, bool isHeard)
    {
        using var host = WindowlessHost.Show(AudioManager.Build());
        // With game time stopped, the guard can only run out if it counts real time, as the 0.07 s
        // case requires.
        Time.Scale = 0;
        Audio.PlaySFX("Register Cash");
        float[] first = Speaker.Listen(2);

        host.Step(gap);
        Audio.PlaySFX("Cash Register");

        Assert.True(first.Max() > 0.1f);
        // A replay that gets through must match the first sound sample for sample, which also
        // proves that both names lead to the same clip. One held back leaves pure silence.
        Assert.Equal(isHeard ? first : new float[first.Length], Speaker.Listen(2));
    }

    [Fact]
    public void AStrokeMakesOneBrushSoundAnInterval()
    {
        using var host = WindowlessHost.Show(AudioManager.Build());
        host.Wait(1);

        bool[] heard = [.. Enumerable.Range(0, 4).Select(_ =>
        {
            // Strokes come 0.08 s apart. The second is too close to the first, but the third is
            // 0.16 s after it and sounds, so the interval lies between those two values.
            host.Step(0.08f);
            Audio.PlayBrushSFX(isCheese: true);
            return Speaker.Listen(1).Max() > 0;
        })];

        Assert.Equal([true, false, true, false], heard);
    }

    [Fact]
    public void AskingAgainOrForAnUnknownTuneLeavesTheMusicAlone()
    {
        using var host = WindowlessHost.Show(AudioManager.Build());
        Audio.PlayBGM("DayTheme", 0.3f);
        float[] undisturbed = Speaker.Listen(2);
        // The mixer is emptied so that the tune starts from its beginning again and can be
        // compared with the undisturbed recording.
        Mixer.Current.Reset();

        Audio.PlayBGM("DayTheme", 0.3f);
        float[] head = Speaker.Listen(1);
        Audio.PlayBGM("DayTheme", 0.9f);
        Audio.PlayBGM("No Such Tune");

        // The second half is taken after the repeated and the unknown request, so a restart, a
        // change of volume or a stop would show up as a difference.
        Assert.Equal(undisturbed, head.Concat(Speaker.Listen(1)));
        Assert.Equal([new Miss(MissKind.Sound, "No Such Tune")], Misses.All);
    }

    [Fact]
    public void EachMuteSilencesOnlyItsOwnSoundsAndOutlivesTheGame()
    {
        using (WindowlessHost.Show(AudioManager.Build()))
        {
            Audio.PlayBGM("TitleScreen");
            Assert.True(Audio.ToggleSfxMute());
            // The music must still be heard after the effects are muted; only the second toggle
            // brings full silence.
            Assert.True(Speaker.SettledPeak() > 0.01f);
            Assert.True(Audio.ToggleBgmMute());
            Assert.Equal(0, Speaker.SettledPeak());
        }

        DataFolder.Use(Folder);
        using var host = WindowlessHost.Show(AudioManager.Build());
        Audio.PlayBGM("TitleScreen");
        Audio.SetOvenLoop(true);
        Audio.SetRainAmbienceLoop(true);
        Audio.PlaySFX("OvenDing");
        // The loops and the effect are asked for while muted, and nothing of them may come through
        // in the new manager, which has read the stored mutes.
        Assert.Equal(0, Speaker.Listen(0.5f).Max());

        // The loops were started silently, so lifting the mute makes them heard without asking
        // again. Once they are switched off, silence shows that the music is still muted.
        Assert.False(Audio.ToggleSfxMute());
        Assert.True(Speaker.SettledPeak() > 0.01f);

        Audio.SetOvenLoop(false);
        Audio.SetRainAmbienceLoop(false);
        Assert.Equal(0, Speaker.SettledPeak());
    }

    [Fact]
    public void TheFirstManagerServesAndTakesItsSoundsWithIt()
    {
        using var host = WindowlessHost.Show(AudioManager.Build().As(out Node first), AudioManager.Build().As(out Node second));
        Assert.Same(first, Audio.Node);
        Assert.False(second.Active);

        Audio.PlayBGM("NightTheme");
        Audio.SetRainAmbienceLoop(true);
        first.Destroy();

        // The second manager was switched off when it was added and is not called back, so no
        // manager serves once the first is gone.
        Assert.Null(AudioManager.Instance);
        Assert.Equal(0, Speaker.SettledPeak());
    }

    [Fact]
    public void AManagerWithSoundsTakesOverFromOneWithoutAndNoneGivesWayToOneWithout()
    {
        Node silent = Silent();
        using var host = WindowlessHost.Show(silent);
        Assert.Same(silent, Audio.Node);

        Node sounding = AudioManager.Build();
        host.Canvas.Add(sounding);
        Node another = Silent();
        host.Canvas.Add(another);

        // The manager with sources replaces the silent one although it came later, while a later
        // silent one gives way to it.
        Assert.Equal((false, true, false), (silent.Active, sounding.Active, another.Active));
        Assert.Same(sounding, Audio.Node);
    }

    [Fact]
    public void WithoutSourcesNothingSoundsAndTheMutesAreStoredAllTheSame()
    {
        using var host = WindowlessHost.Show(Silent());
        Audio.PlayBGM("DayTheme");
        Audio.PlaySFX("OvenDing");
        Audio.SetOvenLoop(true);
        Audio.SetRainAmbienceLoop(true);

        Assert.Equal(0, Speaker.Listen(0.5f).Max());
        // Without a music source IsBgmMuted stays false, so the second toggle answers true again
        // instead of switching back, and 1 remains stored.
        Assert.Equal((true, true, false), (Audio.ToggleBgmMute(), Audio.ToggleBgmMute(), Audio.IsBgmMuted));
        Assert.True(Audio.ToggleSfxMute());
        Assert.Equal((1, 1), (Preferences.GetInt("Bakery_BgmMuted"), Preferences.GetInt("Bakery_SfxMuted")));
    }

    private static Node Silent()
    {
        // The manager gets the full set of clips, so any silence is due to the missing sources
        // alone.
        var manager = new AudioManager(ClipStore.Shipped);
        manager.ConfigureSources(music: null, effects: null, effectLoop: null);
        return new Node("SilentAudio") { manager };
    }
}
