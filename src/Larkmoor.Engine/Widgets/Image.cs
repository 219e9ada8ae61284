using Larkmoor.Engine.Assets;
using Larkmoor.Engine.Rendering;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

public enum ImageMode
{
    /// <summary>Nine-sliced when the sprite has a border, else like <see cref="Simple"/>.</summary>
    Sliced,
    Simple,

    /// <summary>Repeated at its natural size from the lower left corner.</summary>
    Tiled,
}

public enum ImageFill
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>From the bottom edge.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite multiplied by its colour, or without a sprite a solid fill. Takes hits unless told otherwise.</summary>
public sealed partial class Image : Graphic
{
    private static readonly Colour DisabledTint = new(0.8f, 0.8f, 0.8f, 0.7f);

    public Image() => TakesHits = true;

    public Image(string spriteKey)
        : this() => Sprite = SpriteStore.Get(spriteKey);

    public Image(Colour colour)
        : this() => Colour = colour;

    public Sprite? Sprite { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Fits the sprite inside the rectangle, placed by the pivot, instead of stretching it. Not for sliced or tiled sprites.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales a sliced sprite's border, or a tile. A border also shrinks by itself where it would not fit.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>A transparent image, there only to take hits.</summary>
    public static Image HitArea() => new(Colour.Clear);

    private Colour ShownColour => Node.Get<Button>() is { Enabled: true, Interactable: false, GreysOut: true } ? Colour * DisabledTint : Colour;

    /// <summary>The size, in local units, at which <paramref name="sprite"/> has to be rasterised for this image.</summary>
    internal Vec2 RasterUnits(Sprite sprite)
    {
        Vec2 size = Node.Size;
        if (Mode == ImageMode.Tiled)
            return sprite.Size * BorderScale;

        if (IsSliced(sprite))
        {
            Border border = sprite.Border;
            float fit = MathF.Min(size.X / (border.Left + border.Right), size.Y / (border.Top + border.Bottom));
            return sprite.Size * MathF.Min(BorderScale, fit);
        }

        return KeepAspect ? sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y) : size;
    }

    private bool IsSliced(Sprite sprite) => Mode == ImageMode.Sliced && sprite.Border != default;
}
