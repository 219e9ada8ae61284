namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>A sprite and the key that it answers to.</summary>
public readonly record struct NamedSpriteEntry(string Key, Sprite? Sprite);
