using System.Numerics;
using Larkmoor.Engine.Scene;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>
/// A cached layer's pixels on one kind of canvas, drawn in the surface's own pixels at the place the layer had then,
/// so that a layer moved by whole pixels is copied pixel for pixel and looks just as if drawn afresh.
/// </summary>
internal sealed class LayerPicture(GRRecordingContext? context) : IDisposable
{
    /// <summary>How many frames a new place must hold before the layer is redrawn there rather than stretched.</summary>
    private const int FramesToSettle = 8;

    private const int MaxSide = 4096;

    /// <summary>More than this waiting to be painted on top, and redrawing the lot is as cheap.</summary>
    private const int MostAddedOnTop = 256;

    private const float SameScale = 1e-4f;
    private const float SamePhase = 1e-3f;

    private readonly List<Node> _addedOnTop = [];
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private Matrix3x2 _drawnAt;
    private Matrix3x2 _lastSeenAt;
    private int _framesHeld;
    private bool _isStale = true;

    public GRRecordingContext? Context { get; } = context;

    public SKImage? Image { get; private set; }

    public IReadOnlyList<Node> AddedOnTop => _addedOnTop;

    public void Invalidate()
    {
        _isStale = true;
        _addedOnTop.Clear();
    }

    public void AddOnTop(Node child)
    {
        if (_isStale)
            return;

        if (_addedOnTop.Count >= MostAddedOnTop)
            Invalidate();
        else
            _addedOnTop.Add(child);
    }

    /// <summary>Notes where the layer is this frame, from its own space to the surface's pixels.</summary>
    public void Watch(Matrix3x2 toPixels)
    {
        _framesHeld = toPixels == _lastSeenAt ? _framesHeld + 1 : 0;
        _lastSeenAt = toPixels;
    }

    /// <summary>While the layer moves or grows, its old picture is stretched; once it holds still somewhere new, it is redrawn.</summary>
    public bool NeedsRedraw(Matrix3x2 toPixels, bool isStill) =>
        _isStale || Image is null || (WholePixelsTo(toPixels) is null && (isStill || _framesHeld >= FramesToSettle));

    /// <summary>Readies an empty surface for drawing <paramref name="area"/> where <paramref name="toPixels"/> puts it. False when it would be too large.</summary>
    public bool Begin(Rect area, Matrix3x2 toPixels)
    {
        Vec2 a = Transform(area.Min, toPixels), b = Transform(area.Max, toPixels);
        Vec2 c = Transform((area.Min.X, area.Max.Y), toPixels), d = Transform((area.Max.X, area.Min.Y), toPixels);
        var origin = new SKPointI((int)MathF.Floor(Min(a.X, b.X, c.X, d.X)), (int)MathF.Floor(Min(a.Y, b.Y, c.Y, d.Y)));
        var size = new SKSizeI((int)MathF.Ceiling(Max(a.X, b.X, c.X, d.X)) - origin.X, (int)MathF.Ceiling(Max(a.Y, b.Y, c.Y, d.Y)) - origin.Y);
        if (size.Width is <= 0 or > MaxSide || size.Height is <= 0 or > MaxSide || !EnsureSurface(size))
            return false;

        ForgetImage();
        _surface!.Canvas.Clear(SKColors.Transparent);
        (_drawnAt, Origin, _isStale) = (toPixels, origin, false);
        _addedOnTop.Clear();
        return true;
    }

    /// <summary>Readies the drawn surface for painting more on top.</summary>
    public void BeginAdding() => ForgetImage();

    /// <summary>The canvas to draw on between begin and end.</summary>
    public SKCanvas Canvas => _surface!.Canvas;

    /// <summary>From the canvas to the pixels of the frame the picture was drawn for, for a layer whose own space lies on the canvas as <paramref name="nodeToWorld"/> says.</summary>
    public Matrix3x2 WorldToPixelsThen(Matrix3x2 nodeToWorld) =>
        Matrix3x2.Invert(nodeToWorld, out Matrix3x2 worldToNode) ? worldToNode * _drawnAt : Matrix3x2.Identity;

    /// <summary>The picture's top left pixel on the frame it was drawn for.</summary>
    public SKPointI Origin { get; private set; }

    public void End()
    {
        _addedOnTop.Clear();
        Image = _surface!.Snapshot();
    }

    /// <summary>Where the picture's top left pixel goes now, when the layer has only moved by whole pixels since it was drawn.</summary>
    public SKPointI? WholePixelsTo(Matrix3x2 toPixels)
    {
        bool sameShape = MathF.Abs(toPixels.M11 - _drawnAt.M11) < SameScale && MathF.Abs(toPixels.M12 - _drawnAt.M12) < SameScale
            && MathF.Abs(toPixels.M21 - _drawnAt.M21) < SameScale && MathF.Abs(toPixels.M22 - _drawnAt.M22) < SameScale;
        (float x, float y) = (toPixels.M31 - _drawnAt.M31, toPixels.M32 - _drawnAt.M32);
        (float wholeX, float wholeY) = (MathF.Round(x), MathF.Round(y));
        if (!sameShape || MathF.Abs(x - wholeX) > SamePhase || MathF.Abs(y - wholeY) > SamePhase)
            return null;

        return new SKPointI(Origin.X + (int)wholeX, Origin.Y + (int)wholeY);
    }

    /// <summary>From the picture's pixels to the surface's pixels now.</summary>
    public Matrix3x2 PictureToPixels(Matrix3x2 toPixels) =>
        Matrix3x2.Invert(_drawnAt, out Matrix3x2 fromPixels)
            ? Matrix3x2.CreateTranslation(Origin.X, Origin.Y) * fromPixels * toPixels
            : Matrix3x2.Identity;

    public void Dispose()
    {
        ForgetImage();
        _surface?.Dispose();
        _surface = null;
    }

    private bool EnsureSurface(SKSizeI size)
    {
        if (_surface is not null && _surfaceSize == size)
            return true;

        Dispose();
        _surfaceSize = size;
        _surface = Context is null
            ? SKSurface.Create(new SKImageInfo(size.Width, size.Height))
            : SKSurface.Create(Context, budgeted: true, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        return _surface is not null;
    }

    /// <summary>Drawing on a surface whose snapshot still lives would copy all its pixels first.</summary>
    private void ForgetImage()
    {
        Image?.Dispose();
        Image = null;
    }

    private static Vec2 Transform(Vec2 p, in Matrix3x2 m) => new(p.X * m.M11 + p.Y * m.M21 + m.M31, p.X * m.M12 + p.Y * m.M22 + m.M32);

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));
}
