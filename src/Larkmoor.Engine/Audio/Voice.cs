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
    private double _position;
    private float _pitch;
    private float _volumeScale;
    private float _gain;
    private float _gainStep;
    private bool _loops;

    public VoiceRole Role { get; private set; }

    public AudioSource? Source { get; private set; }

    /// <summary>Lower for a voice that began earlier.</summary>
    public long Order { get; private set; }

    public void Start(AudioSource source, AudioClip clip, VoiceRole role, float volumeScale, long order)
    {
        // A voice taken over is not a clip that has died away: without a device to play them out, that is the only way voices
        // end, and every change of music would decode the tune again.
        clip.AddVoice();
        _clip?.RemoveVoice(mayLetGo: false);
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
    }

    public void FadeOut(float seconds)
    {
        Role = VoiceRole.Fading;
        _gainStep = _gain / (Math.Max(seconds, GlideSeconds) * Mixer.SampleRate);
    }

    /// <param name="hasDiedAway">The clip has ended or faded out here, rather than being cut, so a tune may let its samples go.</param>
    public void Free(bool hasDiedAway)
    {
        Role = VoiceRole.Free;
        Source = null;
        _clip?.RemoveVoice(mayLetGo: hasDiedAway);
        _clip = null;
    }

    public void AddTo(Span<float> output)
    {
        if (_clip is null || Source is null)
            return;

        float target = Role == VoiceRole.Fading ? 0f : Source.Gain * _volumeScale;
        bool hasEnded = _clip.IsBroken || (_clip.Buffer is { } buffer && !Mix(buffer, target, output));
        if (hasEnded || (Role == VoiceRole.Fading && _gain == 0f))
            Free(hasDiedAway: true);
    }

    /// <summary>False when the clip has run out. A voice that catches up with the decoder waits for it.</summary>
    private bool Mix(SampleBuffer buffer, float targetGain, Span<float> output)
    {
        double step = (double)_pitch * buffer.SampleRate / Mixer.SampleRate;
        int ready = buffer.ReadyFrames;
        for (int i = 0; i + Mixer.Channels <= output.Length; i += Mixer.Channels)
        {
            int frame = (int)_position;
            int next = frame + 1 < buffer.Frames ? frame + 1 : _loops ? 0 : frame;
            if (Math.Max(frame, next) >= ready)
                return true;

            _gain += Math.Clamp(targetGain - _gain, -_gainStep, _gainStep);
            float blend = (float)(_position - frame);
            for (int channel = 0; channel < Mixer.Channels; channel++)
                output[i + channel] += _gain * float.Lerp(buffer.At(frame, channel), buffer.At(next, channel), blend);

            _position += step;
            if (_position < buffer.Frames)
                continue;

            if (!_loops)
                return false;

            _position %= buffer.Frames;
        }

        return true;
    }
}
