/*
 * Rasterises a sprite once at its natural size, rounded up to whole pixels, and keeps only the
 * alpha for lookups by x and y.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A sprite's opacity, one byte a pixel, row 0 at the bottom.</summary>
public sealed class AlphaMap
{
    internal AlphaMap(Sprite sprite)
    {
        Width = Maths.CeilToInt(sprite.Size.X);
        Height = Maths.CeilToInt(sprite.Size.Y);
        Pixels = new byte[Width * Height];

        using SKImage image = sprite.Rasterise(Width, Height);
        using SKPixmap pixels = image.PeekPixels();
        // Skia's row 0 is the top, hence the flip: at 4 by 3, index 9 reads column 1 of row 0.
        for (int i = 0; i < Pixels.Length; i++)
            Pixels[i] = pixels.GetPixelColor(i % Width, Height - 1 - i / Width).Alpha;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public byte this[int x, int y] => Pixels[y * Width + x];
}
