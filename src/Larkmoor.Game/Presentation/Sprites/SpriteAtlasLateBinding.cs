namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>
/// Readies the art in the background behind the loading screen, in five groups, and answers the engine when it first draws a
/// sprite of a group and asks for it: at once from a finished load, after a running one, or by loading the group then. The
/// loads, the callbacks still awaiting their group and the subscription outlive the scenes, so that what the loading scene
/// started serves the game.
/// </summary>
public sealed partial class SpriteAtlasLateBinding : Behaviour
{
    private static readonly Dictionary<string, AtlasLoad> LoadedAtlases = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Action<SpriteAtlas>> PendingCallbacks = new(StringComparer.Ordinal);
    private static bool _staticSubscribed;

    private readonly List<string> _preconfiguredAtlasAddresses = [.. Atlases.Select(atlas => atlas.Address)];

    /// <summary>The first use of the class subscribes, so that the engine is answered even before a binder is made.</summary>
    static SpriteAtlasLateBinding()
    {
        StaticState.Register(() =>
        {
            LoadedAtlases.Clear();
            PendingCallbacks.Clear();
            _staticSubscribed = false;
            Instance = null;
        });
        EnsureSubscribed();
    }

    public static SpriteAtlasLateBinding? Instance { get; private set; }

    public IReadOnlyList<string> PreconfiguredAtlasAddresses => _preconfiguredAtlasAddresses;

    /// <summary>The node that a scene adds to preload its art and answer the engine.</summary>
    public static Node Build() => new(nameof(SpriteAtlasLateBinding)) { new SpriteAtlasLateBinding() };

    /// <summary>Each handler is taken off before it goes on, so that neither is ever on twice.</summary>
    public static void EnsureSubscribed()
    {
        if (_staticSubscribed)
            return;

        _staticSubscribed = true;
        SpriteAtlasManager.AtlasRequested -= OnAtlasRequested;
        SpriteAtlasManager.AtlasRegistered -= OnAtlasRegistered;
        SpriteAtlasManager.AtlasRequested += OnAtlasRequested;
        SpriteAtlasManager.AtlasRegistered += OnAtlasRegistered;
    }

    /// <summary>The live binder's groups, in its order. Without a binder in the scene, nothing.</summary>
    public static void PreloadAllAtlases()
    {
        EnsureSubscribed();
        if (Instance is null)
            return;

        foreach (string address in Instance.PreconfiguredAtlasAddresses)
            PreloadAtlas(address);
    }

    /// <summary>Starts a group once. An address without sprites is not stored, so it does not count towards the progress.</summary>
    public static void PreloadAtlas(string address)
    {
        if (string.IsNullOrEmpty(address))
            return;

        EnsureSubscribed();
        if (LoadedAtlases.ContainsKey(address) || Locate(address) is not { } sprites)
            return;

        AtlasLoad load = AtlasLoad.Start(address, sprites);
        LoadedAtlases[address] = load;
        load.OnDone(atlas =>
        {
            if (PendingCallbacks.TryGetValue(address, out Action<SpriteAtlas>? callback))
                callback(atlas);
        });
    }

    /// <summary>The share of the started groups that have finished, well or not; 1 when none was started.</summary>
    public static float GetPreloadProgress01(out bool allSettled)
    {
        allSettled = true;
        if (LoadedAtlases.Count == 0)
            return 1;

        int done = 0;
        foreach (AtlasLoad load in LoadedAtlases.Values)
        {
            if (load.IsDone)
                done++;
            else
                allSettled = false;
        }

        return (float)done / LoadedAtlases.Count;
    }

    /// <summary>
    /// Answers at once from a finished load, or waits for a running one. A tag that has no sprites is left unanswered, its
    /// callback kept for a later preload of that tag.
    /// </summary>
    public static void OnAtlasRequested(string tag, Action<SpriteAtlas>? callback)
    {
        if (string.IsNullOrEmpty(tag) || callback is null)
            return;

        PendingCallbacks[tag] = callback;
        if (LoadedAtlases.TryGetValue(tag, out AtlasLoad? load) && load.WaitForAtlas() is { } loaded)
        {
            callback(loaded);
            return;
        }

        if (Locate(tag) is not { } sprites)
            return;

        load = AtlasLoad.Start(tag, sprites);
        LoadedAtlases[tag] = load;
        if (load.WaitForAtlas() is { } atlas)
            callback(atlas);
    }

    public static void OnAtlasRegistered(SpriteAtlas? atlas)
    {
        if (atlas is not null)
            Log.Info($"[SpriteAtlas] Atlas registered: {atlas.Name}");
    }

    /// <summary>The first binder serves; a second one stays in its scene switched off.</summary>
    protected override void OnCreate()
    {
        EnsureSubscribed();
        if (Instance is { IsDestroyed: false } && Instance != this)
        {
            Enabled = false;
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
