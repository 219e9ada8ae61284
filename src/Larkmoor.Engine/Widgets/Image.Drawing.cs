using Larkmoor.Engine.Assets;
using Larkmoor.Engine.Rendering;
using SkiaSharp;

namespace Larkmoor.Engine.Widgets;

public sealed partial class Image
{
    /// <summary>How many frames a size must hold before it is worth rasterising for.</summary>
    private const int FramesToSettle = 8;

    /// <summary>A wanted size that moves less than this many pixels in a frame counts as holding.</summary>
    private const float HeldWithinPixels = 0.01f;

    /// <summary>In motion, a raster down to this share of the wanted size is stretched rather than a new one made.</summary>
    private const float SmallestStretched = 0.75f;

    /// <summary>Nearer a whole pixel than this, a drawing is as sharp copied as filtered.</summary>
    private const float WholeWithinPixels = 1e-3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private Vec2 _wantedPixels;
    private int _framesAtRest;
    private SKRect _lastOnSurface;
    private SweptPicture? _swept;

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0)
            return;

        // A sprite packed in an atlas is drawn from that atlas, and not at all while the atlas is missing.
        Sprite? sprite = Sprite is { } shown ? SpriteAtlasManager.ToDraw(shown) : null;
        if (sprite is null && Sprite is not null)
            return;

        if (FillAmount >= 1)
        {
            DrawWhole(painter, sprite);
            return;
        }

        if (Fill == ImageFill.Radial && sprite is not null && Mode != ImageMode.Tiled && !IsSliced(sprite))
        {
            DrawSwept(painter, sprite);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, painter.Area);
        DrawWhole(painter, sprite);
        painter.Canvas.Restore();
    }

    /// <param name="sprite">What is drawn for the image's sprite, or null for a solid fill.</param>
    private void DrawWhole(Painter painter, Sprite? sprite)
    {
        if (sprite is null)
        {
            painter.Canvas.DrawRect(painter.Area, painter.Solid(ShownColour));
            return;
        }

        Vec2 units = RasterUnits(sprite);
        Raster raster = PickRaster(sprite.Rasters, units, painter);
        raster.LastUsedFrame = RasterBudget.Frame;
        if (painter.Gpu is { } gpu)
            raster.MoveTo(gpu);

        SKPaint paint = painter.Tinting(ShownColour);

        if (Mode == ImageMode.Tiled)
            DrawTiled(painter, raster, units, paint);
        else if (IsSliced(sprite))
            DrawSliced(painter, raster, sprite, units, paint);
        else
            DrawSimple(painter, raster, PlacedByPivot(units), paint);
    }

    private void DrawSwept(Painter painter, Sprite sprite)
    {
        Vec2 units = RasterUnits(sprite);
        SKRect target = PlacedByPivot(units);
        Vec2 wanted = units * painter.PixelScale;
        var pixels = new SKSizeI(Math.Max(1, (int)MathF.Round(wanted.X)), Math.Max(1, (int)MathF.Round(wanted.Y)));
        _swept ??= new SweptPicture();
        painter.Canvas.DrawImage(_swept.Of(sprite, pixels, FillAmount), target, Smooth, painter.Tinting(ShownColour));
    }

    private SKRect PlacedByPivot(Vec2 size) => SKRect.Create(-size.X * Node.Pivot.X, -size.Y * (1 - Node.Pivot.Y), size.X, size.Y);

    private Raster PickRaster(RasterSet rasters, Vec2 units, Painter painter)
    {
        Vec2 wanted = units * painter.PixelScale;
        _framesAtRest = Vec2.Distance(wanted, _wantedPixels) < HeldWithinPixels ? _framesAtRest + 1 : 0;
        _wantedPixels = wanted;

        bool onGpu = painter.IsOnGpu;
        if (painter.IsStill || _framesAtRest >= FramesToSettle)
            return rasters.SharpOrNew(wanted, onGpu);

        // In motion, stretch what there is. A new raster is made for the unscaled size, where a pop-in or a zoom back to
        // rest will end, unless that would be stretched too far to stand in now: a raster made for the moving size would be
        // made again once the picture settled.
        Vec2 unscaled = units * painter.PixelsPerUnit;
        Vec2 made = StandsInFor(unscaled, wanted) ? unscaled : wanted;
        return rasters.Closest(wanted, SmallestStretched, float.MaxValue, onGpu) ?? rasters.SharpOrNew(made, onGpu);
    }

    private static bool StandsInFor(Vec2 raster, Vec2 wanted) => MathF.Min(raster.X / wanted.X, raster.Y / wanted.Y) >= SmallestStretched;

    private void DrawSimple(Painter painter, Raster raster, SKRect target, SKPaint paint)
    {
        SKRect onSurface = painter.Matrix.MapRect(target);
        bool isAtRest = painter.IsStill || onSurface == _lastOnSurface;
        _lastOnSurface = onSurface;

        // Pixel for pixel is sharper and much cheaper than filtering, but would make slow movement judder.
        SKRectI whole = SKRectI.Round(onSurface);
        if (isAtRest && painter.IsUpright && raster.Size == (whole.Width, whole.Height))
        {
            painter.SetMatrix(SKMatrix.CreateTranslation(whole.Left, whole.Top));
            DrawPatches(painter, raster, SKSamplingOptions.Default, paint);
            return;
        }

        painter.Canvas.Concat(SKMatrix.CreateScaleTranslation(target.Width / raster.Size.X, target.Height / raster.Size.Y, target.Left, target.Top));
        DrawPatches(painter, raster, Smooth, paint);
    }

    private static void DrawPatches(Painter painter, Raster raster, SKSamplingOptions sampling, SKPaint paint)
    {
        // On the CPU, blending is the path that Skia has made fast.
        bool maySkipBlending = painter.IsOnGpu && paint.Color.Alpha == byte.MaxValue;
        foreach ((SKRectI area, bool isOpaque) in raster.Patches)
        {
            paint.BlendMode = isOpaque && maySkipBlending ? SKBlendMode.Src : SKBlendMode.SrcOver;
            painter.Canvas.DrawImage(raster.Image, area, area, sampling, paint);
        }

        paint.BlendMode = SKBlendMode.SrcOver;
    }

    private static void DrawSliced(Painter painter, Raster raster, Sprite sprite, Vec2 units, SKPaint paint)
    {
        Border border = sprite.Border;
        (int left, int right) = Middle(border.Left, border.Right, sprite.Size.X, (int)raster.Size.X);
        (int top, int bottom) = Middle(border.Top, border.Bottom, sprite.Size.Y, (int)raster.Size.Y);

        // Skia keeps the corners at one unit a pixel, so draw in the raster's own pixels.
        (float x, float y) = (raster.Size.X / units.X, raster.Size.Y / units.Y);
        SKRect area = painter.Area;
        painter.Canvas.Scale(1 / x, 1 / y);
        var target = new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y);
        painter.Canvas.DrawImageNinePatch(raster.Image, new SKRectI(left, top, right, bottom), target, SKFilterMode.Linear, paint);
    }

    /// <summary>The stretchable pixels along one axis; at least one, also where the borders meet.</summary>
    private static (int Start, int End) Middle(float before, float after, float length, int pixels)
    {
        int start = Math.Min((int)(before / length * pixels), pixels - 1);
        return (start, Math.Max(start + 1, pixels - (int)(after / length * pixels)));
    }

    private static void DrawTiled(Painter painter, Raster raster, Vec2 tile, SKPaint paint)
    {
        SKRect area = painter.Area;

        // Tiles that land on whole pixels at their raster's own size are copied, which filtering would only slow down.
        SKRect first = painter.Matrix.MapRect(new SKRect(area.Left, area.Bottom - tile.Y, area.Left + tile.X, area.Bottom));
        bool isCopied = painter.IsUpright && IsWhole(first) && raster.Size == (MathF.Round(first.Width), MathF.Round(first.Height));
        SKSamplingOptions sampling = isCopied ? SKSamplingOptions.Default : Smooth;
        painter.Canvas.Save();
        painter.Canvas.ClipRect(area);
        for (float bottom = area.Bottom; bottom > area.Top; bottom -= tile.Y)
        {
            for (float left = area.Left; left < area.Right; left += tile.X)
                painter.Canvas.DrawImage(raster.Image, new SKRect(left, bottom - tile.Y, left + tile.X, bottom), sampling, paint);
        }

        painter.Canvas.Restore();
    }

    private static bool IsWhole(SKRect rect) =>
        IsWhole(rect.Left) && IsWhole(rect.Top) && IsWhole(rect.Right) && IsWhole(rect.Bottom);

    private static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < WholeWithinPixels;

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (Fill == ImageFill.Horizontal)
            canvas.ClipRect(area with { Right = area.Left + area.Width * FillAmount });
        else if (Fill == ImageFill.Vertical)
            canvas.ClipRect(area with { Top = area.Bottom - area.Height * FillAmount });
        else
            ClipToWedge(canvas, area);
    }

    private void ClipToWedge(SKCanvas canvas, SKRect area)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), startAngle: -90, sweepAngle: 360 * FillAmount, forceMoveTo: false);
        using SKPath wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
