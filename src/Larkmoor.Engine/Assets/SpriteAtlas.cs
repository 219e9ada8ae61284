namespace Larkmoor.Engine.Assets;

/// <summary>A named group of sprites that is made ready as one.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyList<Sprite> sprites)
{
    public string Name { get; } = name;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;
}

/// <summary>
/// Where the engine asks for an atlas that it needs and nobody has given it, and tells when one has been given. No atlas
/// is bound to its sprites ahead: whoever answers a request loads it.
/// </summary>
public static class SpriteAtlasManager
{
    /// <summary>The atlas's tag, and what to hand the atlas to.</summary>
    public static event Action<string, Action<SpriteAtlas>>? AtlasRequested;

    public static event Action<SpriteAtlas>? AtlasRegistered;

    /// <summary>Asks the listeners for the atlas of that tag, which is registered when one of them answers.</summary>
    public static void RequestAtlas(string tag) => AtlasRequested?.Invoke(tag, Register);

    private static void Register(SpriteAtlas atlas) => AtlasRegistered?.Invoke(atlas);
}
