using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Presentation.Audio;

public sealed partial class AudioManager
{
    /// <summary>Per-frame code asks for the same effect in bursts, which should be heard as one.</summary>
    private const float ReplayGuardSeconds = 0.06f;

    private const float BrushIntervalSeconds = 0.14f;

    /// <summary>By the clip's own name, so that two names of one clip share the guard.</summary>
    private readonly Dictionary<string, float> _lastClipPlayTimes = [];
    private float _lastBrushSoundTime;

    /// <summary>Plays an effect once. The names of the common interface sounds bring their own variation in place of the pitch.</summary>
    public void PlaySFX(string? clipName, float volumeScale = 1f, float pitch = 1f)
    {
        switch (clipName)
        {
            case "Button Click" or "Opening the kitchen tab" or "Closing the kitchen tab - slide":
                PlayUIClick(volumeScale);
                break;
            case "Button Forward" or "Tab Switch":
                PlayUITabSwitch(volumeScale);
                break;
            case "Bubble Tap":
                PlayUIBubbleTap(volumeScale);
                break;
            default:
                PlayGuarded(GetClip(clipName), volumeScale, pitch);
                break;
        }
    }

    /// <summary>Plays one of the clips, a little higher or lower each time.</summary>
    public void PlayRandomSFX(float volumeScale, params ReadOnlySpan<string> clipNames)
    {
        if (!clipNames.IsEmpty)
            PlaySFX(clipNames[Chance.Range(0, clipNames.Length)], volumeScale, Chance.Range(0.95f, 1.06f));
    }

    public void PlayUIClick(float volumeScale = 0.82f) => PlaySFX("ui_popup_open", volumeScale, Chance.Range(0.96f, 1.05f));

    public void PlayUITabSwitch(float volumeScale = 0.8f) => PlayRandomSFX(volumeScale, "ui_tab_switch", "ui_wood_click");

    public void PlayUIBubbleTap(float volumeScale = 0.85f) =>
        PlayRandomSFX(volumeScale, "ui_bubble_tap_01", "ui_bubble_tap_02", "ui_bubble_tap_03");

    public void PlayCatMeow(float volumeScale = 0.78f) => PlayRandomSFX(volumeScale, "cat_meow_01", "cat_meow_02");

    public void PlayCatDrink(float volumeScale = 0.78f) => PlayCatMeow(volumeScale);

    public void PlayCatPurr(float volumeScale = 0.8f) => PlaySFX("cat_purr", volumeScale, Chance.Range(0.96f, 1.04f));

    /// <summary>Safe to call for every dab of a stroke.</summary>
    public void PlayBrushSFX(bool isCheese)
    {
        if (Time.UnscaledNow - _lastBrushSoundTime < BrushIntervalSeconds)
            return;

        _lastBrushSoundTime = Time.UnscaledNow;
        if (isCheese)
            PlaySFX("cheese_grating", 0.7f, Chance.Range(0.95f, 1.08f));
        else
            PlayRandomSFX(0.75f, "Painting toppings 01", "Painting toppings 02");
    }

    private void PlayGuarded(AudioClip? clip, float volumeScale, float pitch)
    {
        if (clip is null || _sfxSource is null)
            return;

        if (_lastClipPlayTimes.TryGetValue(clip.Name, out float lastTime) && Time.UnscaledNow - lastTime < ReplayGuardSeconds)
            return;

        _lastClipPlayTimes[clip.Name] = Time.UnscaledNow;
        _sfxSource.Pitch = pitch;
        _sfxSource.PlayOneShot(clip, volumeScale);
    }
}
