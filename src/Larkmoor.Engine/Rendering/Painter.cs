using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>What a graphic draws with. The canvas is in the node's local space, but with y down.</summary>
internal sealed class Painter : IDisposable
{
    private const int MaxTints = 256;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public SKCanvas Canvas { get; set; } = null!;

    public bool IsOnGpu { get; set; }

    /// <summary>The graphics card's context where the canvas has one that pictures can be moved to.</summary>
    public GRContext? Gpu { get; set; }

    /// <summary>The node's rectangle.</summary>
    public SKRect Area { get; set; }

    /// <summary>From the node's space to the frame's pixels.</summary>
    public SKMatrix Matrix { get; set; }

    /// <summary>Where the canvas's top left pixel lies on the frame: away from zero while drawing into a cached layer's picture.</summary>
    public SKPointI Offset { get; set; }

    /// <summary>Neither turned nor mirrored.</summary>
    public bool IsUpright => Matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };

    public float Opacity { get; set; }

    /// <summary>Pixels to a local unit, along each axis.</summary>
    public Vec2 PixelScale { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float PixelsPerUnit { get; set; }

    /// <summary>A single picture rather than one frame of many: nothing may wait for a later frame to be sharp.</summary>
    public bool IsStill { get; set; }

    /// <summary>Places the canvas by a matrix to the frame's pixels, so that a layer's picture comes out as the frame would.</summary>
    public void SetMatrix(SKMatrix toFrame) =>
        Canvas.SetMatrix(Offset == default ? toFrame : toFrame.PostConcat(SKMatrix.CreateTranslation(-Offset.X, -Offset.Y)));

    public SKPaint Solid(Colour colour) => Prepare(colour, filter: null);

    /// <summary>A paint that multiplies a picture by <paramref name="tint"/>.</summary>
    public SKPaint Tinting(Colour tint)
    {
        SKColor rgb = tint.WithAlpha(1).ToSkia();
        return Prepare(Colour.White.WithAlpha(tint.A), rgb == SKColors.White ? null : FilterFor(rgb));
    }

    public void Dispose()
    {
        _paint.Dispose();
        ForgetTints();
    }

    private SKPaint Prepare(Colour colour, SKColorFilter? filter)
    {
        _paint.Color = colour.WithAlpha(colour.A * Opacity).ToSkia();
        _paint.ColorFilter = filter;
        return _paint;
    }

    private SKColorFilter FilterFor(SKColor rgb)
    {
        if (_tints.TryGetValue(rgb, out SKColorFilter? filter))
            return filter;

        if (_tints.Count >= MaxTints)
            ForgetTints();

        return _tints[rgb] = SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (SKColorFilter filter in _tints.Values)
            filter.Dispose();

        _tints.Clear();
    }
}
