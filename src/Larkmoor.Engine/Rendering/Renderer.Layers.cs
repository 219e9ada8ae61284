using System.Numerics;
using Larkmoor.Engine.Scene;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

public sealed partial class Renderer
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private bool _isInLayer;

    /// <summary>Draws a cached layer's picture for its subtree. False when the subtree has to be drawn as it is.</summary>
    private bool TryDrawLayer(Node node, CachedLayer layer, float opacity)
    {
        // A layer inside a layer is drawn into the outer one's picture.
        if (_isInLayer || layer.PictureFor(_painter.Canvas.Context, _painter.IsStill) is not { } picture)
            return false;

        if (!IsOnScreen(node))
            return true;

        Matrix3x2 toPixels = node.WorldMatrix * _toPixels;
        if (!_painter.IsStill)
            picture.Watch(toPixels);

        if (picture.NeedsRedraw(toPixels, _painter.IsStill))
        {
            if (!picture.Begin(layer.Extent, toPixels))
                return false;

            PaintInto(picture, layer, node.Children, toPixels);
        }
        else if (picture.AddedOnTop.Count > 0)
        {
            picture.BeginAdding();
            PaintInto(picture, layer, picture.AddedOnTop, toPixels);
        }

        Composite(picture, toPixels, opacity);
        return true;
    }

    /// <summary>Draws the layer's own graphic unless only adding, and those of its children, into its picture.</summary>
    /// <remarks>
    /// They are placed as on the frame and only then shifted by whole pixels onto the picture, so that what snaps to the
    /// frame's pixels snaps alike. A layer that has since moved by a fraction takes them where it lay when it was drawn.
    /// </remarks>
    private void PaintInto(LayerPicture picture, CachedLayer layer, IReadOnlyList<Node> children, Matrix3x2 toPixels)
    {
        (Node node, Rect extent) = (layer.Node, layer.Extent);
        (SKCanvas canvas, Matrix3x2 worldToPixels, bool isStill) = (_painter.Canvas, _toPixels, _painter.IsStill);
        SKPointI? topLeft = picture.WholePixelsTo(toPixels);
        _toPixels = topLeft is null ? picture.WorldToPixelsThen(node.WorldMatrix) : _toPixels;
        (_painter.Canvas, _painter.Offset, _painter.IsStill, _isInLayer) = (picture.Canvas, topLeft ?? picture.Origin, true, true);
        try
        {
            int saved = _painter.Canvas.Save();
            EnterLocalSpace(node);
            _painter.Canvas.ClipRect(new SKRect(extent.Min.X, -extent.Max.Y, extent.Max.X, -extent.Min.Y));
            if (children == node.Children && node.Get<Graphic>() is { Enabled: true } graphic)
                DrawGraphic(graphic, opacity: 1);

            for (int i = 0; i < children.Count; i++)
                DrawSubtree(children[i], opacity: 1);

            _painter.Canvas.RestoreToCount(saved);
            picture.End();
        }
        finally
        {
            (_painter.Canvas, _toPixels, _painter.Offset, _painter.IsStill, _isInLayer) = (canvas, worldToPixels, default, isStill, false);
        }
    }

    private void Composite(LayerPicture picture, Matrix3x2 toPixels, float opacity)
    {
        _painter.Opacity = opacity;
        SKPaint paint = _painter.Tinting(Colour.White);
        if (picture.WholePixelsTo(toPixels) is { } topLeft)
        {
            _painter.Canvas.SetMatrix(SKMatrix.CreateTranslation(topLeft.X, topLeft.Y));
            _painter.Canvas.DrawImage(picture.Image, 0, 0, SKSamplingOptions.Default, paint);
            return;
        }

        _painter.Canvas.SetMatrix(ToSkia(picture.PictureToPixels(toPixels)));
        _painter.Canvas.DrawImage(picture.Image, 0, 0, Smooth, paint);
    }
}
