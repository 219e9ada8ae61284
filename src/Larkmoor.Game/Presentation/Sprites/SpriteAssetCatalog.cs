namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>
/// The naming scheme of the game's art. Each getter walks a chain of keys, so that missing art degrades to a neighbouring
/// picture, and records a miss when the sprite it meant is absent. Asking again allocates nothing.
/// </summary>
public static partial class SpriteAssetCatalog
{
    private static readonly Dictionary<KeyParts, (string Key, Sprite? Sprite)> Cache = [];
    private static readonly Dictionary<(string Prefix, int Count), Sprite[]> FrameCache = [];

    /// <summary>The scene's sprites. Until the game scene registers them nothing is found, and that is expected: no miss is recorded.</summary>
    private static Dictionary<string, Sprite>? _preloadedSprites;

    static SpriteAssetCatalog() => StaticState.Register(Reset);

    /// <summary>Replaces the registry. Keys ignore case, and of two equal ones the later wins. Without a list nothing changes.</summary>
    public static void RegisterPreloadedSprites(IEnumerable<NamedSpriteEntry>? entries)
    {
        if (entries is null)
            return;

        ClearCache();
        _preloadedSprites = new Dictionary<string, Sprite>(StringComparer.OrdinalIgnoreCase);
        foreach ((string key, Sprite? sprite) in entries)
        {
            if (key.Length > 0 && sprite is not null)
                _preloadedSprites[key] = sprite;
        }
    }

    private static void ClearCache()
    {
        Cache.Clear();
        FrameCache.Clear();
        _boxClosingFrames = null;
    }

    /// <summary>
    /// A sprite that should be there; without it a miss is recorded. An empty key means no sprite. A sprite carries its own
    /// nine-slice border, so a border given here is ignored.
    /// </summary>
    public static Sprite? GetSprite(string? key, Border? border = null) => string.IsNullOrEmpty(key) ? null : Get(key);

    /// <summary>The same as <see cref="GetSprite(string?, Border?)"/>.</summary>
    public static Sprite? LoadResourceSprite(string? key, Border? border = null) => GetSprite(key, border);

    /// <summary>The sprite whose key is the given pieces in a row, for callers that would otherwise join them every frame.</summary>
    public static Sprite? GetSprite(string prefix, string? id, string suffix = "") => Get(prefix, id, suffix);

    /// <summary>A sprite that may rightly be absent.</summary>
    public static Sprite? FindSprite(string? key) => string.IsNullOrEmpty(key) ? null : Find(key);

    public static Sprite? FindSprite(string prefix, string? id, string suffix = "") => Find(prefix, id, suffix);

    /// <summary>Those of the frames prefix_01 to prefix_count that exist.</summary>
    public static Sprite[] LoadSpriteSequence(string prefix, int count)
    {
        if (!FrameCache.TryGetValue((prefix, count), out Sprite[]? frames))
            FrameCache[(prefix, count)] = frames = ReadSequence(prefix, count);

        return frames;
    }

    public static Sprite? GetSolidSprite() => Get("UI/whitebgpanel") ?? Find("UI/9scale_day_frame");

    /// <summary>The sizes are the picture's own; those given are ignored.</summary>
    public static Sprite? GetRoundedRectSprite(int size = 0, int radius = 0, int borderThickness = 0) =>
        Get("UI/counter_button_frame") ?? GetSolidSprite();

    /// <summary>The sizes are the picture's own; those given are ignored.</summary>
    public static Sprite? GetCircleSprite(int size = 0, float rimRatio = 0) => Find("Kitchen/pizzaboard_default") ?? GetSolidSprite();

    private static Sprite[] ReadSequence(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Get($"{prefix}_{number:00}")).OfType<Sprite>()];

    private static Sprite? Get(string prefix, string? id = null, string? suffix = null)
    {
        (string key, Sprite? sprite) = Look(new KeyParts(prefix, id, suffix));
        if (sprite is null && _preloadedSprites is not null)
            Misses.Record(MissKind.Sprite, key);

        return sprite;
    }

    private static Sprite? Find(string prefix, string? id = null, string? suffix = null) => Look(new KeyParts(prefix, id, suffix)).Sprite;

    private static (string Key, Sprite? Sprite) Look(KeyParts parts)
    {
        if (Cache.TryGetValue(parts, out (string, Sprite?) known))
            return known;

        string key = parts.Prefix + parts.Id + parts.Suffix;
        return Cache[parts] = (key, _preloadedSprites?.GetValueOrDefault(key));
    }

    private static void Reset()
    {
        _preloadedSprites = null;
        ClearCache();
    }

    private readonly record struct KeyParts(string Prefix, string? Id, string? Suffix);
}
