using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Presentation.Audio;

/// <summary>The game's one audio service: music, effects and two loops by clip name, and the player's two mutes.</summary>
public sealed partial class AudioManager(ClipStore clips) : Behaviour
{
    private const string BgmMutedKey = "Bakery_BgmMuted";
    private const string SfxMutedKey = "Bakery_SfxMuted";
    private const float DefaultBgmVolume = 0.42f;

    private readonly AudioSource _bgmSource = new() { Loop = true, Volume = DefaultBgmVolume };
    private readonly AudioSource _sfxSource = new() { Volume = 0.85f };
    private readonly AudioSource _loopSfxSource = new() { Loop = true, Volume = 0.55f };
    private readonly AudioSource _ambienceLoopSource = new() { Loop = true, Volume = 0.24f };

    /// <summary>Null where the scene has no audio, so callers write <c>AudioManager.Instance?.PlaySFX(…)</c>.</summary>
    public static AudioManager? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public bool IsBgmMuted => _bgmSource.Mute;

    public bool IsSfxMuted => _sfxSource.Mute;

    public bool IsBgmPlaying => _bgmSource.IsPlaying;

    /// <summary>The node that a scene adds to have sound.</summary>
    public static Node Build() => new(nameof(AudioManager)) { new AudioManager(ClipStore.Shipped) };

    private void SetBgmMute(bool muted)
    {
        _bgmSource.Mute = muted;
        Preferences.SetInt(BgmMutedKey, muted ? 1 : 0);
    }

    private void SetSfxMute(bool muted)
    {
        MuteEffects(muted);
        Preferences.SetInt(SfxMutedKey, muted ? 1 : 0);
    }

    /// <returns>The new state.</returns>
    public bool ToggleBgmMute()
    {
        SetBgmMute(!IsBgmMuted);
        return IsBgmMuted;
    }

    /// <returns>The new state.</returns>
    public bool ToggleSfxMute()
    {
        SetSfxMute(!IsSfxMuted);
        return IsSfxMuted;
    }

    /// <summary>The clip of that name, else the one it is an alias of. Finding neither is recorded as a miss.</summary>
    private AudioClip? GetClip(string? clipName)
    {
        if (string.IsNullOrEmpty(clipName))
            return null;

        return clips.Find(clipName) ?? clips.Get(ResolveClipAlias(clipName) ?? clipName);
    }

    /// <summary>Safe to call every frame: a tune that already plays is left alone, its volume included.</summary>
    public void PlayBGM(string? clipName, float volume = DefaultBgmVolume)
    {
        if (GetClip(clipName) is { } clip)
            KeepPlaying(_bgmSource, clip, volume);
    }

    public void StopBGM() => _bgmSource.Stop();

    public void SetOvenLoop(bool active) => SetLoop(_loopSfxSource, "oven_fire_loop", active);

    public void SetRainAmbienceLoop(bool active, float volume = 0.22f)
    {
        if (active)
            _ambienceLoopSource.Volume = volume;

        SetLoop(_ambienceLoopSource, "rain_gentle_loop", active);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Active = false;
            return;
        }

        Instance = this;
        _bgmSource.Mute = Preferences.GetInt(BgmMutedKey) == 1;
        MuteEffects(Preferences.GetInt(SfxMutedKey) == 1);
    }

    protected override void OnDestroy()
    {
        _bgmSource.Stop();
        _loopSfxSource.Stop();
        _ambienceLoopSource.Stop();
    }

    private static void KeepPlaying(AudioSource source, AudioClip clip, float startVolume)
    {
        if (source.Clip == clip && source.IsPlaying)
            return;

        source.Clip = clip;
        source.Volume = startVolume;
        source.Play();
    }

    private void SetLoop(AudioSource source, string clipName, bool active)
    {
        if (!active)
            source.Stop();
        else if (GetClip(clipName) is { } clip)
            KeepPlaying(source, clip, source.Volume);
    }

    private void MuteEffects(bool muted) => _sfxSource.Mute = _loopSfxSource.Mute = _ambienceLoopSource.Mute = muted;
}
