namespace Larkmoor.Engine.Assets;

/// <summary>
/// Sprites packed under an atlas's tag are not bound to it ahead. The first time one of them is to be drawn, the engine
/// asks once for the atlas of that tag; whoever answers hands it back through the callback, which registers it, and from
/// then on its sprites are drawn from it. Until then they draw nothing, and each is recorded as a miss.
/// </summary>
public static class SpriteAtlasManager
{
    private static readonly Dictionary<string, List<Sprite>> Packed = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Requested = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, SpriteAtlas> Registered = new(StringComparer.Ordinal);

    /// <summary>Made once, so that asking hands out the same callback every time.</summary>
    private static readonly Action<SpriteAtlas> RegisterCallback = Register;

    static SpriteAtlasManager() => StaticState.Register(Unpack);

    /// <summary>The atlas's tag, and what to hand the atlas to.</summary>
    public static event Action<string, Action<SpriteAtlas>>? AtlasRequested;

    public static event Action<SpriteAtlas>? AtlasRegistered;

    /// <summary>Packs sprites under a tag. None of them draws until an atlas of that tag has been registered.</summary>
    public static void Pack(string tag, IEnumerable<Sprite> sprites)
    {
        if (!Packed.TryGetValue(tag, out List<Sprite>? packed))
            Packed[tag] = packed = [];

        foreach (Sprite sprite in sprites)
        {
            sprite.AtlasTag = tag;
            sprite.FromAtlas = null;
            packed.Add(sprite);
        }
    }

    /// <summary>
    /// What to draw for <paramref name="sprite"/>: itself when it is packed in no atlas, else its atlas's copy. The first
    /// need of an atlas that has not been given asks for it; while it is missing, null, and the sprite is a miss.
    /// </summary>
    internal static Sprite? ToDraw(Sprite sprite)
    {
        if (sprite.AtlasTag is not { } tag)
            return sprite;

        if (sprite.FromAtlas is { } bound)
            return bound;

        if (Requested.Add(tag))
            AtlasRequested?.Invoke(tag, RegisterCallback);

        if (sprite.FromAtlas is { } answered)
            return answered;

        Misses.Record(MissKind.Sprite, sprite.Key);
        return null;
    }

    /// <summary>Binds the sprites packed under the atlas's name to its own of the same key, and tells the listeners.</summary>
    /// <remarks>The same atlas handed back again, as a callback kept by the answerer may be, is no new registration.</remarks>
    private static void Register(SpriteAtlas atlas)
    {
        if (Registered.GetValueOrDefault(atlas.Name) == atlas)
            return;

        Registered[atlas.Name] = atlas;
        if (Packed.TryGetValue(atlas.Name, out List<Sprite>? packed))
        {
            Dictionary<string, Sprite> byKey = [];
            foreach (Sprite sprite in atlas.Sprites)
                byKey[sprite.Key] = sprite;

            foreach (Sprite sprite in packed)
                sprite.FromAtlas = byKey.GetValueOrDefault(sprite.Key);
        }

        AtlasRegistered?.Invoke(atlas);
    }

    /// <summary>The sprites are shared by every game in the process; a new game packs and asks afresh.</summary>
    private static void Unpack()
    {
        foreach (Sprite sprite in Packed.Values.SelectMany(sprites => sprites))
            (sprite.AtlasTag, sprite.FromAtlas) = (null, null);

        Packed.Clear();
        Requested.Clear();
        Registered.Clear();
    }
}
