using Larkmoor.Engine.Audio;

namespace Larkmoor.Game.Presentation.Audio;

public sealed partial class AudioManager
{
    private readonly Dictionary<string, AudioClip> _clipCache = new(StringComparer.Ordinal);
    private IReadOnlyList<AudioClip> _preloadedClips;

    /// <summary>A later clip of a name replaces an earlier one.</summary>
    public void RebuildClipDictionary()
    {
        _clipCache.Clear();
        foreach (AudioClip? clip in _preloadedClips)
        {
            if (!string.IsNullOrEmpty(clip?.Name))
                _clipCache[clip.Name] = clip;
        }
    }

    /// <summary>The clip of that name, else the one it is an alias of, one step only. Finding neither is recorded as a miss.</summary>
    public AudioClip? GetClip(string? clipName)
    {
        if (string.IsNullOrEmpty(clipName))
            return null;

        if (_clipCache.Count == 0)
            RebuildClipDictionary();

        if (LiveClip(clipName) is { } clip)
            return clip;

        string? alias = ResolveClipAlias(clipName);
        clip = alias is null ? null : LiveClip(alias);
        if (clip is null)
            ClipStore.RecordMissing(alias ?? clipName);

        return clip;
    }

    /// <summary>One whose file has proved broken counts as none.</summary>
    private AudioClip? LiveClip(string name) => _clipCache.TryGetValue(name, out AudioClip? clip) && !clip.IsBroken ? clip : null;
}
