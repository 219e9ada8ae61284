namespace Larkmoor.Engine.Audio;

/// <summary>Ordered by what the mixer gives up first when it runs out of voices.</summary>
internal enum VoiceRole
{
    Free,
    Fading,
    OneShot,
    Main,
}

/// <summary>One clip under way. The mixer reuses a fixed set of these, always under its lock.</summary>
internal sealed class Voice
{
    /// <summary>Volume changes glide, since a jump would click.</summary>
    private const float GlideSeconds = 0.01f;

    private const float MinPitch = 0.05f;

    private AudioClip? _clip;
    private SampleSource? _samples;
    private double _position;
    private float _pitch;
    private float _volumeScale;
    private float _gain;
    private float _gainStep;
    private bool _loops;

    public VoiceRole Role { get; private set; }

    public AudioClip? Clip => _clip;

    public AudioSource? Source { get; private set; }

    /// <summary>Lower for a voice that began earlier.</summary>
    public long Order { get; private set; }

    public void Start(AudioSource source, AudioClip clip, VoiceRole role, float volumeScale, long order)
    {
        _samples?.Release();
        Source = source;
        Role = role;
        Order = order;
        _clip = clip;
        _position = 0;
        _pitch = Math.Max(source.Pitch, MinPitch);
        _volumeScale = volumeScale;
        _gain = source.Gain * volumeScale;
        _gainStep = 1f / (GlideSeconds * Mixer.SampleRate);
        _loops = role == VoiceRole.Main && source.Loop;
        _samples = clip.SourceFor(_loops);
    }

    public void FadeOut(float seconds)
    {
        Role = VoiceRole.Fading;
        _gainStep = _gain / (Math.Max(seconds, GlideSeconds) * Mixer.SampleRate);
    }

    public void Free()
    {
        Role = VoiceRole.Free;
        Source = null;
        _samples?.Release();
        _samples = null;
        _clip = null;
    }

    public void AddTo(Span<float> output)
    {
        if (_clip is null || Source is null)
            return;

        // A clip whose file was still being opened when the voice began.
        _samples ??= _clip.SourceFor(_loops);
        float target = Role == VoiceRole.Fading ? 0f : Source.Gain * _volumeScale;
        bool hasEnded = _clip.IsBroken || (_samples is { } samples && !Mix(samples, target, output));
        if (hasEnded || (Role == VoiceRole.Fading && _gain == 0f))
            Free();
    }

    /// <summary>
    /// False when the clip has run out. A looping voice reads on into the next pass, which the samples answer from their
    /// beginning. A voice that catches up with the decoder waits for it.
    /// </summary>
    private bool Mix(SampleSource samples, float targetGain, Span<float> output)
    {
        double step = (double)_pitch * samples.SampleRate / Mixer.SampleRate;
        long end = _loops ? long.MaxValue : samples.Length;
        long ready = samples.Ready;
        for (int i = 0; i + Mixer.Channels <= output.Length; i += Mixer.Channels)
        {
            long frame = (long)_position;
            long next = frame + 1 < end ? frame + 1 : frame;
            if (next >= ready)
            {
                samples.Played(frame);
                ready = samples.CatchUp(next);
                if (next >= ready)
                    return true;
            }

            _gain += Math.Clamp(targetGain - _gain, -_gainStep, _gainStep);
            float blend = (float)(_position - frame);
            for (int channel = 0; channel < Mixer.Channels; channel++)
                output[i + channel] += _gain * float.Lerp(samples.At(frame, channel), samples.At(next, channel), blend);

            _position += step;
            if (_position >= end)
                return false;
        }

        samples.Played((long)_position);
        return true;
    }
}
