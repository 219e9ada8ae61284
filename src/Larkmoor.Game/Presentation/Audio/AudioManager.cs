using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Presentation.Audio;

/// <summary>
/// The game's one audio service: music, effects and two loops by clip name, and the player's two mutes. Any of its four
/// sources may be missing, and then what would play on it does nothing.
/// </summary>
public sealed partial class AudioManager : Behaviour
{
    private const string BgmMutedKey = "Bakery_BgmMuted";
    private const string SfxMutedKey = "Bakery_SfxMuted";
    private const float DefaultBgmVolume = 0.42f;
    private const float SfxVolume = 0.85f;
    private const float LoopSfxVolume = 0.55f;
    private const float AmbienceVolume = 0.24f;

    private AudioSource? _bgmSource = new();
    private AudioSource? _sfxSource = new();
    private AudioSource? _loopSfxSource = new();
    private AudioSource? _ambienceLoopSource = new();

    public AudioManager(ClipStore clips) => _preloadedClips = [.. clips.All];

    /// <summary>Null where the scene has no audio, so callers write <c>AudioManager.Instance?.PlaySFX(…)</c>.</summary>
    public static AudioManager? Instance
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public bool IsBgmMuted => _bgmSource?.Mute ?? false;

    public bool IsSfxMuted => _sfxSource?.Mute ?? false;

    public bool IsBgmPlaying => _bgmSource?.IsPlaying ?? false;

    /// <summary>Whether it can stand as the game's audio at all.</summary>
    private bool HasSources => _bgmSource is not null || _sfxSource is not null;

    /// <summary>The node that a scene adds to have sound.</summary>
    public static Node Build() => new(nameof(AudioManager)) { new AudioManager(ClipStore.Shipped) };

    /// <summary>Stored even without a source, for the next game to find.</summary>
    public void SetBgmMute(bool muted)
    {
        _bgmSource?.Mute = muted;
        Preferences.SetInt(BgmMutedKey, muted ? 1 : 0);
    }

    public void SetSfxMute(bool muted)
    {
        MuteEffects(muted);
        Preferences.SetInt(SfxMutedKey, muted ? 1 : 0);
    }

    /// <returns>The new state. Without a music source the state reads as not muted, so this always mutes.</returns>
    public bool ToggleBgmMute()
    {
        bool muted = !IsBgmMuted;
        SetBgmMute(muted);
        return muted;
    }

    /// <returns>The new state.</returns>
    public bool ToggleSfxMute()
    {
        bool muted = !IsSfxMuted;
        SetSfxMute(muted);
        return muted;
    }

    /// <summary>Sets all four sources; a missing ambience clears it. A clip list, when given, replaces the clips.</summary>
    public void ConfigureSources(
        AudioSource? music, AudioSource? effects, AudioSource? effectLoop, IReadOnlyList<AudioClip>? clips = null, AudioSource? ambience = null)
    {
        (_bgmSource, _sfxSource, _loopSfxSource, _ambienceLoopSource) = (music, effects, effectLoop, ambience);
        if (clips is null)
            return;

        _preloadedClips = clips;
        RebuildClipDictionary();
    }

    /// <summary>The first with a music or an effects source wins; one with neither gives way to any.</summary>
    protected override void OnCreate()
    {
        if (Instance is { } other)
        {
            if (other.HasSources || !HasSources)
            {
                Node.Active = false;
                return;
            }

            other.Node.Active = false;
        }

        Instance = this;
        RebuildClipDictionary();
        SetUp(_bgmSource, loop: true, DefaultBgmVolume, BgmMutedKey);
        SetUp(_sfxSource, loop: false, SfxVolume, SfxMutedKey);
        SetUp(_loopSfxSource, loop: true, LoopSfxVolume, SfxMutedKey);
        SetUp(_ambienceLoopSource, loop: true, AmbienceVolume, SfxMutedKey);
    }

    protected override void OnDestroy()
    {
        _bgmSource?.Stop();
        _loopSfxSource?.Stop();
        _ambienceLoopSource?.Stop();
    }

    private static void SetUp(AudioSource? source, bool loop, float volume, string mutedKey)
    {
        if (source is null)
            return;

        source.Loop = loop;
        source.Volume = volume;
        source.Mute = Preferences.GetInt(mutedKey) == 1;
    }

    private void MuteEffects(bool muted)
    {
        _sfxSource?.Mute = muted;
        _loopSfxSource?.Mute = muted;
        _ambienceLoopSource?.Mute = muted;
    }
}
