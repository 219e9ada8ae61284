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

    /// <summary>Null when the file is absent or has proved broken.</summary>
    public AudioClip? Find(string name) => _clips.TryGetValue(name, out var clip) && !clip.IsBroken ? clip : null;

    /// <summary>As <see cref="Find"/>, for a clip that ought to be there: its lack is recorded, and logged once.</summary>
    public AudioClip? Get(string name)
    {
        var clip = Find(name);
        if (clip is null)
            RecordMissing(name);

        return clip;
    }

    /// <summary>Records a sound that was asked for and is not there, and logs it the first time.</summary>
    public static void RecordMissing(string name)
    {
        if (Misses.Record(MissKind.Sound, name))
            Log.Warning($"[ClipStore] No sound named \"{name}\"");
    }
}
