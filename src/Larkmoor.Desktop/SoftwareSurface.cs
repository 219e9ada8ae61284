/*
 * Wraps the window's own pixel memory in a Skia surface, so that drawing lands there without a
 * copy. BeginFrame asks SDL for that memory and renews the wrapper when it has changed; Present
 * then shows the result.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Draws on the CPU into the window's own pixels, where there is no OpenGL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKSurface? _surface;
    private (nint Address, int Width, int Height) _pixels;

    public SKCanvas? BeginFrame(Viewport viewport)
    {
        // Asked for on each frame, because a resize invalidates the surface that SDL gave before.
        SDL_Surface* target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        if (_pixels != (target->pixels, target->w, target->h))
        {
            _pixels = (target->pixels, target->w, target->h);
            _surface?.Dispose();
            // Skia borrows these pixels and does not own them, so disposing the wrapper leaves
            // SDL's memory alone.
            _surface = SKSurface.Create(new SKImageInfo(target->w, target->h, ColourTypeOf(target->format)), target->pixels, target->pitch);
        }

        return _surface?.Canvas;
    }

    public void Present() => SDL_UpdateWindowSurface(window);

    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColourTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => SKColorType.Bgra8888,
    };
}
