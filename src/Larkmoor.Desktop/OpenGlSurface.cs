using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Draws with OpenGL straight into the window's framebuffer.</summary>
internal sealed unsafe class OpenGlSurface : IWindowSurface
{
    public const int StencilBits = 8;

    private const uint Rgba8Format = 0x8058;

    /// <summary>
    /// What Skia may keep of the textures that it makes and uploads for itself: layers, masks, and images drawn once. The
    /// sprites' rasters are textures of their own outside this. A third of it made Skia make the same textures again every
    /// frame, and the counter, the kitchen and the pizza drew 5 ms slower.
    /// </summary>
    private const long TextureCacheBytes = 96L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private SKSurface? _surface;
    private Viewport _viewport;

    private OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        SDL_GLContextState* gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers every name, also those of EGL, which Skia would then call.
        GRGlInterface? functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        skia.SetResourceCacheLimit(TextureCacheBytes);
        return new OpenGlSurface(window, gl, skia);
    }

    public SKCanvas? BeginFrame(Viewport viewport)
    {
        if (viewport != _viewport)
        {
            _viewport = viewport;
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(fboId: 0, Rgba8Format);
            using var target = new GRBackendRenderTarget(viewport.PixelWidth, viewport.PixelHeight, sampleCount: 0, StencilBits, framebuffer);
            _surface = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return _surface?.Canvas;
    }

    public void Present()
    {
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }
}
