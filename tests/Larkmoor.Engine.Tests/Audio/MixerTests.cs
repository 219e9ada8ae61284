using Larkmoor.Engine.Audio;

namespace Larkmoor.Engine.Tests.Audio;

public class MixerTests : IsolatedTest
{
    private const int Tenth = Mixer.SampleRate / 10;

    private readonly Mixer _mixer = new();

    [Fact]
    public void OneShotsOverlapAndEachKeepsItsOwnPitch()
    {
        var source = new AudioSource(_mixer) { Volume = 0.5f };
        source.PlayOneShot(Level(0.4f), volumeScale: 0.5f);
        source.Pitch = 2f;
        source.PlayOneShot(Level(0.4f));

        float[] left = Render(2 * Tenth);

        Assert.Equal(0.3f, left[Tenth / 2 - 1], 0.001f);
        Assert.Equal(0.1f, left[Tenth / 2], 0.001f);
        Assert.Equal(0f, left[Tenth]);
    }

    [Fact]
    public void ALoopWrapsWithoutAGapAndStopsWithoutAJump()
    {
        var source = new AudioSource(_mixer) { Clip = Level(0.5f), Loop = true, Pitch = 1.3f };
        source.Play();
        Assert.All(Render(3 * Tenth), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        float[] tail = [0.5f, .. Render(Tenth)];

        Assert.False(source.IsPlaying);
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.002f));
        Assert.Equal(0f, tail[^1]);
    }

    [Fact]
    public void APauseHoldsSoundsWhileAMuteLetsThemRunOut()
    {
        var source = new AudioSource(_mixer) { Clip = Level(0.5f) };
        source.Play();
        _mixer.Paused = true;
        source.PlayOneShot(Level(0.2f));
        Assert.Equal(0f, Render(2 * Tenth).Max());

        _mixer.Paused = false;
        Assert.Equal(0.5f, Render(100).Max(), 0.001f);

        source.Mute = true;
        Assert.Equal(0f, Render(Tenth)[Tenth / 2]);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AFloodOfSoundsNeitherPilesUpNorClipsNorOustsTheMusic()
    {
        var music = new AudioSource(_mixer) { Clip = Level(0.1f), Loop = true };
        var effects = new AudioSource(_mixer);
        var loud = Level(0.9f);
        var buffer = new float[2 * Tenth * Mixer.Channels];
        music.Play();
        effects.PlayOneShot(loud);
        _mixer.Render(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            effects.PlayOneShot(loud);
        _mixer.Render(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(buffer.Max(), 0.9f, 1f);
        Assert.Equal(0.1f, buffer[^1], 0.001f);
    }

    [Fact]
    public async Task ATuneLetsGoOfItsSamplesOnceItDiesAwayAndIsDecodedAgainToReplay()
    {
        var tune = new AudioClip(AssetFolder.PathOf("audio/DayTheme.ogg"));
        var effect = new AudioClip(AssetFolder.PathOf("audio/stamp.ogg"));
        var source = new AudioSource(_mixer) { Clip = tune };
        source.Play();
        source.PlayOneShot(effect);
        await Task.WhenAll(tune.Load(), effect.Load());

        source.Stop();
        Render(2 * Mixer.SampleRate);
        Assert.False(tune.IsInMemory);
        Assert.True(effect.IsInMemory);

        source.Play();
        await tune.Load();
        Assert.True(source.IsPlaying);
        Assert.NotEqual(0f, Render(Mixer.SampleRate).Max(Math.Abs));
    }

    /// <summary>Not a sound at all, a real one cut inside its headers, and one cut short of its end.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(200)]
    [InlineData(4000)]
    public async Task BrokenAndAbsentFilesAreNamedAndCountAsMissing(int bytesOfARealClip)
    {
        byte[] real = File.ReadAllBytes(AssetFolder.PathOf("audio/stamp.ogg"));
        byte[] torn = bytesOfARealClip == 0 ? "OggS but no more than that"u8.ToArray() : real[..bytesOfARealClip];
        File.WriteAllBytes(Path.Combine(Folder, "torn.ogg"), torn);
        var store = new ClipStore(Folder);
        var source = new AudioSource(_mixer) { Clip = store.Get("torn") };
        source.Play();
        await source.Clip!.Load();

        Assert.Equal(0f, Render(Tenth).Max());
        Assert.False(source.IsPlaying);
        Assert.Null(store.Get("torn"));
        Assert.Null(store.Get("absent"));
        Assert.Equal(["absent", "torn"], Misses.All.Select(miss => miss.Subject).Order());
        Assert.Collection(Warnings, line => Assert.Contains("torn.ogg", line), line => Assert.Contains("absent", line));
    }

    private static AudioClip Level(float level) => new("level", Enumerable.Repeat(level, Tenth).ToArray());

    private float[] Render(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        _mixer.Render(buffer);
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
