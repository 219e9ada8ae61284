using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>The edges of a sprite that keep their size when it is nine-sliced, in its own units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>A vector picture, read when it is first needed and rasterised at the sizes it is drawn.</summary>
public sealed class Sprite
{
    private readonly Lazy<PlacedLayer[]> _layers;
    private readonly Lazy<AlphaMap> _alpha;

    internal Sprite(string key, Func<PlacedLayer[]> resolveLayers)
    {
        Key = key;
        Name = key[(key.LastIndexOf('/') + 1)..];
        _layers = new Lazy<PlacedLayer[]>(resolveLayers);
        _alpha = new Lazy<AlphaMap>(() => new AlphaMap(this));
        Rasters = new RasterSet(this);
    }

    public string Key { get; }

    /// <summary>The key's last segment.</summary>
    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vec2 Size => _layers.Value is [var first, ..] ? first.Svg.Size : Vec2.One;

    public Border Border => _layers.Value is [var first, ..] ? first.Svg.Border : default;

    /// <summary>The sprite's opacity at its natural size.</summary>
    public AlphaMap Alpha => _alpha.Value;

    internal RasterSet Rasters { get; }

    /// <summary>The tag of the atlas it is packed in, if any.</summary>
    internal string? AtlasTag { get; set; }

    /// <summary>The sprite of its atlas that is drawn for it, once that atlas has been registered.</summary>
    internal Sprite? FromAtlas { get; set; }

    /// <summary>Whether its files can be read as far as their heads. A fault deeper in is logged when it is drawn.</summary>
    internal bool IsSound => _layers.Value.Length > 0;

    /// <summary>Parses the files now, so that the first drawing only has to rasterise.</summary>
    public void Load()
    {
        foreach (PlacedLayer layer in _layers.Value)
            _ = layer.Svg.Picture;
    }

    /// <summary>A new image of the sprite, stretched to that many pixels. Any thread may ask.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        foreach ((SvgLayer layer, SKRect area) in _layers.Value)
        {
            if (layer.Picture is not { } picture)
                continue;

            float scaleX = area.Width * width / picture.CullRect.Width;
            float scaleY = area.Height * height / picture.CullRect.Height;
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scaleX, scaleY, area.Left * width, area.Top * height));
            surface.Canvas.DrawPicture(picture);
        }

        return surface.Snapshot();
    }

    public override string ToString() => Key;
}
