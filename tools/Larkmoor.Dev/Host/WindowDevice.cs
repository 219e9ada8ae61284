using System.Diagnostics;
using Larkmoor.Desktop;

namespace Larkmoor.Dev.Host;

/// <summary>
/// A real window: pointer events go into its event queue in window coordinates, and a frame is a turn of its frame loop,
/// which handles them, steps the stage and draws it. The clock still steps evenly, so that a run repeats.
/// </summary>
internal sealed class WindowDevice(GameWindow window, FrameLoop loop, Stage stage) : IHostDevice
{
    private readonly EventInjector _events = new(window);

    /// <summary>How long the last frame's update took, without the drawing.</summary>
    public TimeSpan LastUpdate => loop.LastUpdate;

    /// <inheritdoc cref="GameWindow.LastDraw"/>
    public (TimeSpan Drawing, TimeSpan Presenting) LastDraw => window.LastDraw;

    /// <summary>How long the whole of the last frame took, events, update and drawing, as the player waited for it.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>How long the last frame spent compiling code that had not run before, drawing included.</summary>
    public TimeSpan LastCompiling { get; private set; }
    private Vec2 _pointer;

    /// <exception cref="StallException">The window was closed.</exception>
    public void Step(float seconds)
    {
        TimeSpan compiled = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        long started = Stopwatch.GetTimestamp();
        if (!loop.Frame(seconds))
            throw new StallException("The window was closed.");

        LastFrame = Stopwatch.GetElapsedTime(started);
        LastCompiling = System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiled;
    }

    public void MoveTo(Vec2 point)
    {
        _pointer = point;
        _events.MoveTo(point);
    }

    public void Press() => _events.Button(_pointer, down: true);

    public void Release() => _events.Button(_pointer, down: false);

    public void Wheel(Vec2 notches) => _events.Wheel(notches);

    public void PressKey(string name) => stage.Input.PressKey(name);
}
