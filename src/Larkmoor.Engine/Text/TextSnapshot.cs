using SkiaSharp;

namespace Larkmoor.Engine.Text;

/// <summary>
/// A text's picture filled in once, at one scale, to stand in while the text grows, shrinks or turns. Played back at a
/// new scale each frame, the picture has every glyph outline filled again: 7-16 ms a frame for one large breathing word
/// with the software driver.
/// </summary>
internal sealed class TextSnapshot : IDisposable
{
    /// <summary>A snapshot is stretched down to this share of the pixels wanted before a sharper one is made.</summary>
    private const float SmallestStretched = 0.75f;

    private const int MaxSide = 4096;

    private TextSnapshot(SKPicture picture, SKRect area, float scale, SKImage image) =>
        (Picture, Area, Scale, Image) = (picture, area, scale, image);

    public SKPicture Picture { get; }

    /// <summary>What it covers, in the picture's own units.</summary>
    public SKRect Area { get; }

    /// <summary>Its pixels to a unit of the picture.</summary>
    public float Scale { get; }

    public SKImage Image { get; }

    /// <summary>
    /// A snapshot for a text drawn at <paramref name="wanted"/> pixels a unit, made at <paramref name="resting"/> where that
    /// stands in, since a text that pops in or breathes comes to rest there. Null where it would be too large to be worth it.
    /// </summary>
    public static TextSnapshot? Of(SKPicture picture, SKRect area, float wanted, float resting)
    {
        float scale = resting >= wanted * SmallestStretched ? resting : wanted;
        var pixels = new SKSizeI((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        if (pixels.Width is <= 0 or > MaxSide || pixels.Height is <= 0 or > MaxSide)
            return null;

        using SKSurface surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(-area.Left, -area.Top);
        surface.Canvas.DrawPicture(picture);
        return new TextSnapshot(picture, area, scale, surface.Snapshot());
    }

    public bool StandsInFor(SKPicture picture, float wanted) => picture == Picture && Scale >= wanted * SmallestStretched;

    public void Dispose() => Image.Dispose();
}
