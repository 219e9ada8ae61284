/*
 * Keeps the music and the two loops, oven fire and rain, running on a source each. A call needs
 * both its source and a clip from GetClip to start a sound, and otherwise returns without an
 * error. Requests are compared with what the source is doing, so repeating one does not restart
 * the sound.
 */
using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Presentation.Audio;

public sealed partial class AudioManager
{
    private const float DefaultRainVolume = 0.22f;

    /// <summary>Safe to call every frame: a tune that already plays is left alone, its volume included.</summary>
    public void PlayBGM(string? clipName, float volume = DefaultBgmVolume)
    {
        // A name without a clip leaves the current tune playing instead of silencing it.
        if (_bgmSource is null || GetClip(clipName) is not { } clip)
            return;

        // Both tests are needed: after StopBGM the clip is still set, and the same tune must be
        // able to start again.
        if (_bgmSource.Clip == clip && _bgmSource.IsPlaying)
            return;

        _bgmSource.Clip = clip;
        _bgmSource.Volume = volume;
        _bgmSource.Play();
    }

    public void StopBGM() => _bgmSource?.Stop();

    public void SetOvenLoop(bool active)
    {
        if (_loopSfxSource is not { } source)
            return;

        if (!active)
            StopIfPlaying(source);
        else if (GetClip("oven_fire_loop") is { } clip && !source.IsPlaying)
            Play(source, clip);
    }

    /// <summary>A rain that already falls only takes the new volume.</summary>
    public void SetRainAmbienceLoop(bool active, float volume = DefaultRainVolume)
    {
        if (_ambienceLoopSource is not { } source)
            return;

        if (!active)
        {
            StopIfPlaying(source);
            return;
        }

        if (GetClip("rain_gentle_loop") is not { } clip)
            return;

        // Set before the test below, so that rain already falling changes loudness without
        // starting over.
        source.Volume = volume;
        if (source.Clip != clip || !source.IsPlaying)
            Play(source, clip);
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }

    private static void StopIfPlaying(AudioSource source)
    {
        if (source.IsPlaying)
            source.Stop();
    }
}
