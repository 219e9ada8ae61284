namespace Larkmoor.Engine.Audio;

/// <summary>The Ogg files of one folder, by their exact names without the ending.</summary>
public sealed class ClipStore
{
    private readonly Dictionary<string, AudioClip> _clips;

    public ClipStore(string folder)
    {
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ogg") : [];
        _clips = files.Select(file => new AudioClip(file)).ToDictionary(clip => clip.Name);
    }

    /// <summary>The clips under assets/audio. They never change, so all games in a process share them.</summary>
    public static ClipStore Shipped { get; } = new(AssetFolder.PathOf("audio"));

    public IReadOnlyCollection<AudioClip> All => _clips.Values;

    /// <summary>Null, and a recorded miss, when the file is absent or has proved broken.</summary>
    public AudioClip? Find(string name)
    {
        if (_clips.TryGetValue(name, out var clip) && !clip.IsBroken)
            return clip;

        ReportMissing(name);
        return null;
    }

    /// <summary>Records the miss, and logs it the first time.</summary>
    public static void ReportMissing(string name)
    {
        if (Misses.Record(MissKind.Sound, name))
            Log.Warning($"[ClipStore] No sound named \"{name}\"");
    }
}
