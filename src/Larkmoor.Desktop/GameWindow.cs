using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>The resizable window, drawn with OpenGL where there is any and on the CPU otherwise.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const float ShareOfDisplay = 0.85f;
    private const float FallbackRefreshRate = 60;
    private const int IconPixels = 128;

    private readonly IWindowSurface _surface;
    private readonly Renderer _renderer = new();
    private readonly SDL_Cursor* _hand;
    private SDL_Window* _window;
    private bool _showsHand;

    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(string title, string iconKey)
    {
        // Probing for a Wayland session that is not there prints a confusing error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        _surface = OpenWithOpenGl(title) ?? OpenWithSoftware(title);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(_window, (int)Screen.Width / 3, (int)Screen.Height / 3);
        SetIcon(iconKey);
        Log.Info($"[GameWindow] {Viewport.PixelWidth}x{Viewport.PixelHeight} on {SDL_GetCurrentVideoDriver()} with {_surface.GetType().Name}");
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new Viewport(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 1 ? mode->refresh_rate : FallbackRefreshRate;
        }
    }

    /// <summary>The canvas point under a point in the window's own coordinates, which on a dense display are not pixels.</summary>
    public Vec2 ToCanvas(float x, float y) => Viewport.ToCanvas(new Vec2(x, y) * SDL_GetWindowPixelDensity(_window));

    /// <summary>The point in window coordinates, as mouse events give them, over a canvas point.</summary>
    public Vec2 ToWindow(Vec2 canvas) => Viewport.ToPixel(canvas) / SDL_GetWindowPixelDensity(_window);

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        SDL_SyncWindow(_window);
    }

    /// <summary>How long the last frame took to lay down its drawing, and then to have it carried out and shown.</summary>
    public (TimeSpan Drawing, TimeSpan Presenting) LastDraw { get; private set; }

    public void Draw(Node root)
    {
        Viewport viewport = Viewport;
        if (_surface.BeginFrame(viewport) is not { } canvas)
            return;

        long started = Stopwatch.GetTimestamp();
        _renderer.DrawFrame(canvas, root, viewport);
        long drawn = Stopwatch.GetTimestamp();
        _surface.Present();
        LastDraw = (Stopwatch.GetElapsedTime(started, drawn), Stopwatch.GetElapsedTime(drawn));
    }

    /// <summary>Draws nothing this frame: the window goes on showing the last one.</summary>
    public void KeepLastPicture() => LastDraw = default;

    public void ShowHandCursor(bool hand)
    {
        if (hand != _showsHand)
            SDL_SetCursor(hand ? _hand : SDL_GetDefaultCursor());

        _showsHand = hand;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private IWindowSurface? OpenWithOpenGl(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        if (!TryOpen(title, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL))
            return null;

        OpenGlSurface? surface = OpenGlSurface.TryCreate(_window);
        if (surface is null)
            SDL_DestroyWindow(_window);

        return surface;
    }

    private SoftwareSurface OpenWithSoftware(string title) =>
        TryOpen(title, Flags) ? new SoftwareSurface(_window) : throw new StartupException($"no window could be opened: {SDL_GetError()}");

    private bool TryOpen(string title, SDL_WindowFlags flags)
    {
        SDL_Rect display;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? new Viewport(display.w, display.h).PixelsPerUnit * ShareOfDisplay
            : 2 / 3f;
        _window = SDL_CreateWindow(title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
        return _window is not null;
    }

    private void SetIcon(string key)
    {
        if (SpriteStore.Get(key) is not { } sprite)
            return;

        using SKImage image = sprite.Rasterise(IconPixels, IconPixels);
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        SDL_Surface* icon = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }
}
