using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A layer of a sprite and the part of the sprite that it fills, in fractions from the top left.</summary>
internal readonly record struct PlacedLayer(SvgLayer Svg, SKRect Area)
{
    public PlacedLayer(SvgLayer svg)
        : this(svg, SKRect.Create(1, 1))
    {
    }

    /// <summary>Where this layer lies once the picture that it belongs to is fitted into <paramref name="box"/>.</summary>
    /// <param name="box">In the units of <paramref name="outerSize"/>.</param>
    /// <param name="pictureSize">The natural size of that picture, whose proportions are kept.</param>
    public PlacedLayer FittedInto(SKRect box, Vec2 pictureSize, Vec2 outerSize)
    {
        SKRect fitted = box.AspectFit(new SKSize(pictureSize.X, pictureSize.Y));
        SKMatrix toOuter = SKMatrix.CreateScaleTranslation(fitted.Width, fitted.Height, fitted.Left, fitted.Top)
            .PostConcat(SKMatrix.CreateScale(1 / outerSize.X, 1 / outerSize.Y));
        return this with { Area = toOuter.MapRect(Area) };
    }
}
