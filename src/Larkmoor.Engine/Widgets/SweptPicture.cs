using Larkmoor.Engine.Assets;
using SkiaSharp;

namespace Larkmoor.Engine.Widgets;

/// <summary>
/// A picture filled clockwise from the top, cut on the CPU and drawn as a plain image. The graphics card's own ways of
/// cutting a wedge, a clip to a path or a sweeping shader, each took a software driver 70-180 ms to set up the first time
/// a timer ran; a plain image uses what every other picture has set up already.
/// </summary>
internal sealed class SweptPicture
{
    /// <summary>Fills are rounded to this many steps of a turn, so that a timer cuts a new image a few times a second at most.</summary>
    private const int Steps = 180;

    private const float TopDegrees = -90;
    private const float FullTurn = 360;

    private SKImage? _whole;
    private SKSurface? _surface;
    private SKImage? _cut;
    private int _step = -1;

    public SKImage Of(Sprite sprite, SKSizeI pixels, float fill)
    {
        if (_whole is null || _whole.Width != pixels.Width || _whole.Height != pixels.Height)
            Remake(sprite, pixels);

        int step = (int)MathF.Round(Math.Clamp(fill, 0, 1) * Steps);
        if (step != _step || _cut is null)
            Cut(step);

        return _cut!;
    }

    private void Remake(Sprite sprite, SKSizeI pixels)
    {
        _whole?.Dispose();
        _surface?.Dispose();
        _whole = sprite.Rasterise(pixels.Width, pixels.Height);
        _surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        _step = -1;
    }

    private void Cut(int step)
    {
        _step = step;
        SKCanvas canvas = _surface!.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        var bounds = SKRect.Create(_whole!.Width, _whole.Height);
        using (var builder = new SKPathBuilder())
        {
            builder.MoveTo(bounds.MidX, bounds.MidY);
            builder.ArcTo(SKRect.Inflate(bounds, bounds.Width, bounds.Height), TopDegrees, FullTurn * step / Steps, forceMoveTo: false);
            using SKPath wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }

        canvas.DrawImage(_whole, 0, 0, SKSamplingOptions.Default);
        canvas.Restore();
        _cut?.Dispose();
        _cut = _surface.Snapshot();
    }
}
