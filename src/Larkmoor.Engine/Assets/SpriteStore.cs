namespace Larkmoor.Engine.Assets;

/// <summary>The shipped art, by key: a file's path under assets/art without its ending.</summary>
public static class SpriteStore
{
    static SpriteStore() => StaticState.Register(() => Overlay = "");

    /// <summary>A folder of the art, such as "Winter/", whose sprites stand in for those of the same key outside it.</summary>
    public static string Overlay { get; set; } = "";

    /// <summary>Shared by every game in the process: art does not change.</summary>
    public static SpriteLibrary Library { get; } = new(AssetFolder.PathOf("art"));

    /// <summary>Every sprite with the key that it answers to; the overlay's come last.</summary>
    public static IEnumerable<(string Key, Sprite Sprite)> All =>
        Library.Sprites.Select(sprite => (sprite.Key, sprite)).Concat(
            Library.Sprites
                .Where(sprite => Overlay.Length > 0 && sprite.Key.StartsWith(Overlay, StringComparison.Ordinal))
                .Select(sprite => (sprite.Key[Overlay.Length..], sprite)));

    /// <summary>A sprite that may be absent.</summary>
    public static Sprite? Find(string key) => (Overlay.Length > 0 ? Library.Find(Overlay + key) : null) ?? Library.Find(key);

    /// <summary>A sprite that should be there; without it a miss is recorded.</summary>
    public static Sprite? Get(string key)
    {
        Sprite? sprite = Find(key);
        if (sprite is null)
            Misses.Record(MissKind.Sprite, key);

        return sprite;
    }

    internal static void ReportBroken(string name, Exception exception)
    {
        Log.Warning($"[SpriteStore] {name} is broken: {exception.Message}");
        Misses.Record(MissKind.Sprite, name);
    }
}
