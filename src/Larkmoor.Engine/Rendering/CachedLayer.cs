using Larkmoor.Engine.Scene;
using SkiaSharp;

namespace Larkmoor.Engine.Rendering;

/// <summary>
/// Draws its node and everything below it once into a picture of its own, and from then on that one picture, until told
/// that something below has changed. For many small things that hold still and change seldom, or only by one more on top,
/// like the dabs of a painted surface. Whatever reaches farther outside the node's rectangle than <see cref="Margin"/> is cut off.
/// </summary>
public sealed class CachedLayer : Behaviour
{
    private LayerPicture? _onCpu;
    private LayerPicture? _onGpu;

    /// <summary>How far, in the node's own units, what lies below may reach outside the node's rectangle.</summary>
    public float Margin { get; init; }

    internal Rect Extent => new(Node.Rect.Min - Vec2.All(Margin), Node.Rect.Size + Vec2.All(2 * Margin));

    /// <summary>Redraws everything below at the next frame.</summary>
    public void Invalidate()
    {
        _onCpu?.Invalidate();
        _onGpu?.Invalidate();
    }

    /// <summary>Paints a child that has just come to draw over all the others onto the picture, leaving the rest as drawn.</summary>
    public void AddOnTop(Node child)
    {
        if (child.Parent != Node)
        {
            Invalidate();
            return;
        }

        _onCpu?.AddOnTop(child);
        _onGpu?.AddOnTop(child);
    }

    protected override void OnDestroy()
    {
        _onCpu?.Dispose();
        _onGpu?.Dispose();
        (_onCpu, _onGpu) = (null, null);
    }

    /// <summary>
    /// The picture that serves a canvas of that context, made when first wanted. A single picture taken on a canvas that
    /// the layer does not already serve, such as a photo of a game in a window, gets none and draws the subtree as it is.
    /// </summary>
    internal LayerPicture? PictureFor(GRRecordingContext? context, bool isStill)
    {
        ref LayerPicture? slot = ref context is null ? ref _onCpu : ref _onGpu;
        if (slot is not null && slot.Context != context)
        {
            slot.Dispose();
            slot = null;
        }

        if (slot is null && isStill && (_onCpu ?? _onGpu) is not null)
            return null;

        return slot ??= new LayerPicture(context);
    }
}
