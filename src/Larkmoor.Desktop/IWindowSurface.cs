using SkiaSharp;

namespace Larkmoor.Desktop;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>The canvas for the next frame; null when there is nothing to draw on right now.</summary>
    SKCanvas? BeginFrame(Viewport viewport);

    void Present();
}
