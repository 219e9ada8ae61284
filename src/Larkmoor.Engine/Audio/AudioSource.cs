namespace Larkmoor.Engine.Audio;

/// <summary>
/// One strip of the mixer: a clip that can be started and stopped, and any number of one-shots over it, all under one
/// volume and one mute. Changes are heard at once, also on what is already sounding.
/// </summary>
public sealed class AudioSource(Mixer mixer)
{
    public AudioSource()
        : this(Mixer.Current)
    {
    }

    /// <summary>What <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of the sounds started from now on; those under way keep theirs.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>A muted source runs on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>How long a stopped or replaced clip takes to die away. Never zero, which would click.</summary>
    public float FadeOutSeconds { get; set; } = 0.02f;

    /// <summary>Whether the clip is under way, even if muted or paused. One-shots do not count.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    internal float Gain => Mute ? 0f : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            mixer.Start(this, Clip, VoiceRole.Main, volumeScale: 1f);
    }

    public void Stop() => mixer.Release(this);

    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f) => mixer.Start(this, clip, VoiceRole.OneShot, volumeScale);
}
