namespace Larkmoor.Engine.Audio;

/// <summary>
/// Sums what the <see cref="AudioSource"/>s play. The audio device pulls <see cref="Render"/> from its own thread. Without a
/// device nothing pulls, and new sounds simply take over the oldest of a fixed number of voices.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    private const int VoiceCount = 32;

    /// <summary>Above this level the output is bent softly towards full scale, so that a pile of sounds does not clip.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private long _started;
    private volatile bool _paused;

    static Mixer() => StaticState.Register(Current.Reset);

    /// <summary>The same object for the life of the process, so a device may hold on to it.</summary>
    public static Mixer Current { get; } = new();

    /// <summary>Holds every sound where it is. One-shots asked for meanwhile are dropped, not saved up.</summary>
    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    /// <summary>
    /// Set where nothing will ever pull the mixer, as in a window without a sound device. Sounds still start and stop, but
    /// no clip is decoded for them.
    /// </summary>
    public bool IsUnheard { get; set; }

    /// <summary>Overwrites the buffer with the next frames, left then right. Allocates nothing.</summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        if (Paused)
            return;

        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(interleaved);
        }

        foreach (ref float sample in interleaved)
            sample = Limit(sample);
    }

    /// <summary>Cuts every sound and lifts the pause.</summary>
    public void Reset()
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.Free();
        }

        Paused = false;
    }

    internal void Start(AudioSource source, AudioClip clip, VoiceRole role, float volumeScale)
    {
        if (Paused && role == VoiceRole.OneShot)
            return;

        if (!IsUnheard)
            clip.Load();

        lock (_lock)
            LeastNeededVoice().Start(source, clip, role, volumeScale, _started++);
    }

    internal void Release(AudioSource source)
    {
        lock (_lock)
            MainVoiceOf(source)?.FadeOut(source.FadeOutSeconds);
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
            return MainVoiceOf(source) is not null;
    }

    /// <summary>Whether a clip of that name is sounding, and not on its way out.</summary>
    public bool IsSounding(string clipName)
    {
        lock (_lock)
            return Array.Exists(_voices, voice => voice.Role is VoiceRole.OneShot or VoiceRole.Main && voice.Clip?.Name == clipName);
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1f - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    private Voice? MainVoiceOf(AudioSource source)
    {
        foreach (var voice in _voices)
        {
            if (voice.Role == VoiceRole.Main && voice.Source == source)
                return voice;
        }

        return null;
    }

    private Voice LeastNeededVoice()
    {
        var least = _voices[0];
        foreach (var voice in _voices)
        {
            if (voice.Role < least.Role || (voice.Role == least.Role && voice.Order < least.Order))
                least = voice;
        }

        return least;
    }
}
