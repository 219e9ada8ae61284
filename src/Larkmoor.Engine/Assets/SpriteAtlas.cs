namespace Larkmoor.Engine.Assets;

/// <summary>A named group of sprites that is made ready, and given to the engine, as one.</summary>
public sealed class SpriteAtlas(string name, IReadOnlyList<Sprite> sprites)
{
    public string Name { get; } = name;

    public IReadOnlyList<Sprite> Sprites { get; } = sprites;
}
