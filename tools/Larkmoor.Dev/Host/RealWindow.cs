/*
 * Opens a window and a speaker, launches the game's stage and joins them in a frame loop. The host
 * gets a device that runs on that loop, so code written for a WindowlessHost can drive the real
 * window.
 */
using Larkmoor.Desktop;
using Larkmoor.Game;

namespace Larkmoor.Dev.Host;

/// <summary>The game in a real window, with sound, driven like the windowless host. Dispose the host first.</summary>
internal sealed class RealWindow : IDisposable
{
    private readonly GameWindow _window;
    private readonly Speaker _speaker;
    private readonly FrameLoop _loop;

    public RealWindow(GameMode mode)
    {
        _window = new GameWindow("Tindlewick", iconKey: "UI/app_icon");
        RunMode.HasWindow = true;
        SpritePreloader.PixelsPerUnit = _window.Viewport.PixelsPerUnit;
        _speaker = new Speaker();

        Stage stage = GameLauncher.Launch(mode);
        _loop = new FrameLoop(_window, _speaker, stage);
        Host = new WindowlessHost(stage, new WindowDevice(_window, _loop, stage));
    }

    public WindowlessHost Host { get; }

    public void Dispose()
    {
        // The loop was built on the speaker and the window, so it goes before them.
        _loop.Dispose();
        _speaker.Dispose();
        _window.Dispose();
    }
}
