/*
 * Tests the mixer by rendering into buffers, so that sound time passes only as frames are asked
 * for. Sources start voices on the mixer, and each Render call carries on where the last one
 * stopped. Most clips hold one constant level, which makes the expected output simple arithmetic
 * on levels and volumes. The streaming and damage tests use real audio files instead.
 */
using Larkmoor.Engine.Audio;

namespace Larkmoor.Engine.Tests.Audio;

public class MixerTests : IsolatedTest
{
    /// <summary>
    /// A tenth of a second in frames, which is also the length of every Level clip.
    /// </summary>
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

        // The first shot gives 0.4 × 0.5 × 0.5 = 0.1 and the second 0.4 × 0.5 = 0.2. At double
        // pitch the second ends halfway, leaving 0.1. Had the new pitch reached the first shot
        // too, it would have ended there as well.
        Assert.Equal(0.3f, left[Tenth / 2 - 1], 0.001f);
        Assert.Equal(0.1f, left[Tenth / 2], 0.001f);
        Assert.Equal(0f, left[Tenth]);
    }

    [Fact]
    public void ALoopWrapsWithoutAGapAndStopsWithoutAJump()
    {
        var source = new AudioSource(_mixer) { Clip = Level(0.5f), Loop = true, Pitch = 1.3f };
        source.Play();
        // Three clip lengths at pitch 1.3 read 3.9 clips, so the loop passes its seam three times,
        // and between frames.
        Assert.All(Render(3 * Tenth), sample => Assert.Equal(0.5f, sample, 0.001f));

        source.Stop();
        // The level before the stop is put in front, so that a jump on the very first frame after
        // Stop would be caught too.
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
        // Twice the clip's length is rendered, so a clip that ran on during the pause would be
        // over by now.
        Assert.Equal(0f, Render(2 * Tenth).Max());

        _mixer.Paused = false;
        // The peak is 0.5 and not 0.7: the one-shot asked for during the pause is not heard after
        // it.
        Assert.Equal(0.5f, Render(100).Max(), 0.001f);

        source.Mute = true;
        // The muted voice still advances, and this tenth of a second takes it past its end.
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
        // A first shot and render come before the measurement, so that one-time allocations are
        // not counted.
        _mixer.Render(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            effects.PlayOneShot(loud);
        _mixer.Render(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A thousand shots at 0.9 would add up to 900 if simply summed. The last sample lies past
        // the end of the effects, so only the music's 0.1 is left there.
        Assert.InRange(buffer.Max(), 0.9f, 1f);
        Assert.Equal(0.1f, buffer[^1], 0.001f);
    }

    /// <summary>
    /// A tune is streamed a fraction of a second ahead, rather than held whole as an effect is. Heard in the device's
    /// pieces or all at once, across the seams of its loop, at a pitch that reads between frames, and again from its start
    /// on the reader that the first voice handed back, it must sound the same as the clip decoded whole.
    /// </summary>
    [Theory]
    [InlineData(441)]
    [InlineData(40 * Mixer.SampleRate)]
    public async Task AStreamedTuneSoundsAsItDoesDecodedWhole(int framesPerPiece)
    {
        string path = AssetFolder.PathOf("audio/rain_gentle_loop.ogg");
        // The same file is opened twice: a limit of 60 seconds keeps it decoded in memory, a limit
        // of 0 forces streaming.
        var whole = new AudioClip(path, longestKeptSeconds: 60);
        var streamed = new AudioClip(path, longestKeptSeconds: 0);
        await Task.WhenAll(whole.Load(), streamed.Load());
        Assert.True(whole.IsInMemory);
        Assert.False(streamed.IsInMemory);

        float[] Hear(AudioClip tune)
        {
            var mixer = new Mixer();
            var source = new AudioSource(mixer) { Clip = tune, Loop = true, Pitch = 1.3f };
            var heard = new List<float>();
            void Listen(int frames)
            {
                var piece = new float[framesPerPiece * Mixer.Channels];
                // The last piece may be shorter than the rest. With the 40-second size, each call
                // is a single render, as the longest asks for 25 seconds.
                for (int left = frames; left > 0; left -= framesPerPiece)
                {
                    mixer.Render(piece.AsSpan(0, Math.Min(left, framesPerPiece) * Mixer.Channels));
                    heard.AddRange(piece.AsSpan(0, Math.Min(left, framesPerPiece) * Mixer.Channels));
                }
            }

            source.Play();
            // At pitch 1.3 this reads 32.5 seconds of tune. The short listen after Stop lets the
            // voice end before the tune is started again.
            Listen(25 * Mixer.SampleRate);
            source.Stop();
            Listen(Tenth);
            source.Play();
            Listen(Mixer.SampleRate);
            return [.. heard];
        }

        float[] expected = Hear(whole);
        // Guards against two silent results passing as equal. The last tenth of a second lies
        // after the second Play, so the restart is heard as well.
        Assert.True(expected[^Tenth..].Max() > 0.01f);
        Assert.Equal(expected, Hear(streamed));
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
        // The clip is handed out and played before it has loaded, so the failure reaches a source
        // that is already playing.
        var source = new AudioSource(_mixer) { Clip = store.Get("torn") };
        source.Play();
        await source.Clip!.Load();

        Assert.Equal(0f, Render(Tenth).Max());
        Assert.False(source.IsPlaying);
        Assert.Null(store.Get("torn"));
        Assert.Null(store.Get("absent"));
        Assert.Equal(["absent", "torn"], Misses.All.Select(miss => miss.Subject).Order());
        // Warnings are compared in order: torn fails while loading, before absent is first asked
        // for.
        Assert.Collection(Warnings, line => Assert.Contains("torn.ogg", line), line => Assert.Contains("absent", line));
    }

    private static AudioClip Level(float level) => new("level", Enumerable.Repeat(level, Tenth).ToArray());

    private float[] Render(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        _mixer.Render(buffer);
        // Samples are interleaved by channel, so this keeps the left one only.
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
