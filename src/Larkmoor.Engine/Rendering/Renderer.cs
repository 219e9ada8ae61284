using System.Numerics;
using Larkmoor.Engine.Assets;
using Larkmoor.Engine.Scene;
using Larkmoor.Engine.Widgets;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>Draws a node tree, back to front, on any Skia canvas.</summary>
public sealed partial class Renderer : IDisposable
{
    private const float InvisibleAlpha = 0.5f / 255;

    private static readonly SKColor Letterbox = new(0x2E, 0x1D, 0x17);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly Painter _painter = new();
    private Matrix3x2 _toPixels;

    /// <summary>Draws one frame of many: a picture that is changing size is stretched until it comes to rest.</summary>
    public void DrawFrame(SKCanvas canvas, Node root, Viewport viewport)
    {
        SpritePreloader.PixelsPerUnit = viewport.PixelsPerUnit;
        Draw(canvas, root, viewport, isStill: false);
    }

    /// <summary>Draws a single picture, with everything sharp.</summary>
    public void DrawStill(SKCanvas canvas, Node root, Viewport viewport) => Draw(canvas, root, viewport, isStill: true);

    public void Dispose() => _painter.Dispose();

    private void Draw(SKCanvas canvas, Node root, Viewport viewport, bool isStill)
    {
        RasterBudget.BeginFrame();
        _painter.Canvas = canvas;
        _painter.IsOnGpu = canvas.Context is not null;
        _painter.Gpu = canvas.Context as GRContext;
        if (_painter.Gpu is { } gpu)
            RasterUploads.BeforeFrame(gpu);

        _painter.PixelsPerUnit = viewport.PixelsPerUnit;
        _painter.IsStill = isStill;
        _toPixels = viewport.ToPixels;

        int saved = canvas.Save();
        canvas.Clear(Letterbox);
        canvas.ClipRect(viewport.Area);
        DrawSubtree(root, opacity: 1);
        canvas.RestoreToCount(saved);
    }

    private void DrawSubtree(Node node, float opacity)
    {
        opacity *= node.Opacity;
        if (node.IsSwitchedOff || opacity < InvisibleAlpha)
            return;

        if (node.Get<CachedLayer>() is { Enabled: true } layer && TryDrawLayer(node, layer, opacity))
            return;

        DrawContent(node, opacity);
    }

    /// <summary>The node's own graphic and its children.</summary>
    private void DrawContent(Node node, float opacity)
    {
        if (node.Get<Graphic>() is { Enabled: true } graphic)
            DrawGraphic(graphic, opacity);

        if (node.Get<Mask>() is not { Enabled: true } mask)
        {
            DrawChildren(node, opacity);
            return;
        }

        if (mask.Openings.Count == 0)
        {
            DrawClipped(node, opening: null, opacity);
            return;
        }

        // Each opening on its own: a union of rectangles is no rectangle, and only a rectangle clips for free.
        for (int i = 0; i < mask.Openings.Count; i++)
            DrawClipped(node, mask.Openings[i], opacity);
    }

    private void DrawClipped(Node node, Rect? opening, float opacity)
    {
        _painter.Canvas.Save();
        EnterLocalSpace(node);
        _painter.Canvas.ClipRect(opening is { } fractions ? Within(_painter.Area, fractions) : _painter.Area);
        DrawChildren(node, opacity);
        _painter.Canvas.Restore();
    }

    private void DrawChildren(Node node, float opacity)
    {
        for (int i = 0; i < node.Children.Count; i++)
            DrawSubtree(node.Children[i], opacity);
    }

    /// <summary>The part of an area, y down, that fractions of it, y up, mark out.</summary>
    private static SKRect Within(SKRect area, Rect fractions) => new(
        area.Left + area.Width * fractions.Min.X, area.Bottom - area.Height * fractions.Max.Y,
        area.Left + area.Width * fractions.Max.X, area.Bottom - area.Height * fractions.Min.Y);

    private void DrawGraphic(Graphic graphic, float opacity)
    {
        if (graphic.Alpha * opacity < InvisibleAlpha || !IsOnScreen(graphic))
            return;

        EnterLocalSpace(graphic.Node);
        _painter.Opacity = opacity;
        Faults.Guard((graphic, painter: _painter), static call => call.graphic.Draw(call.painter));
    }

    /// <summary>Inside a cached layer everything is drawn, because the layer may be moved onto the screen later.</summary>
    private bool IsOnScreen(Graphic graphic) => _isInLayer || graphic.MaySpill || IsOnScreen(graphic.Node);

    private static bool IsOnScreen(Node node) => node.Size is { X: > 0, Y: > 0 } && node.WorldBounds.Overlaps(Screen.Bounds);

    private void EnterLocalSpace(Node node)
    {
        Matrix3x2 m = FlipY * node.WorldMatrix * _toPixels;
        _painter.Matrix = ToSkia(m);
        _painter.SetMatrix(_painter.Matrix);
        _painter.PixelScale = (new Vec2(m.M11, m.M12).Length, new Vec2(m.M21, m.M22).Length);

        Rect rect = node.Rect;
        _painter.Area = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
