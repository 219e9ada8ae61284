using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Larkmoor.Desktop;

/// <summary>Pumps the window's events into the stage, then steps and draws it, until the player quits.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>Our own pacing runs a little fast, so that it leaves the beat to vsync wherever that blocks.</summary>
    private const double PacingShare = 0.96;

    private readonly GameWindow _window;
    private readonly Speaker _speaker;
    private readonly Stage _stage;
    private readonly PosixSignalRegistration[] _signals;
    private bool _quitting;
    private bool _minimised;

    public FrameLoop(GameWindow window, Speaker speaker, Stage stage)
    {
        (_window, _speaker, _stage) = (window, speaker, stage);
        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit), PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit)];
    }

    /// <summary>How long the last frame's update took, without the drawing.</summary>
    public TimeSpan LastUpdate { get; private set; }

    public void Run()
    {
        long lastFrame = Stopwatch.GetTimestamp();
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            if (!Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds))
                return;

            lastFrame = now;
            TimeSpan spare = TimeSpan.FromSeconds(PacingShare / _window.RefreshRate) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    /// <summary>Handles the waiting events, then steps the stage by so much time and draws it. Answers false when it is time to quit.</summary>
    public bool Frame(float seconds)
    {
        if (!PumpEvents())
            return false;

        long started = Stopwatch.GetTimestamp();
        _stage.Step(seconds);
        LastUpdate = Stopwatch.GetElapsedTime(started);
        _window.ShowHandCursor(Button.At(_stage.Canvas, Pointer.Position) is not null);
        if (_stage.SwitchedScene)
        {
            _window.KeepLastPicture();
            return true;
        }

        _window.Draw(_stage.Canvas);
        StartupTimes.Mark("First frame drawn");
        return true;
    }

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    /// <summary>Turns a signal into the closing of the window, so that the game saves first.</summary>
    private static void AskToQuit(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Sleeps for as long as the window is minimised. Answers false when it is time to quit.</summary>
    private bool PumpEvents()
    {
        SDL_Event next;
        while (!_quitting && (_minimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);

        return !_quitting;
    }

    // SDL reports the first finger as the mouse too, which makes the two one pointer.
    private void Handle(in SDL_Event e)
    {
        InputQueue input = _stage.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _quitting = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveTo(_window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MoveTo(_window.ToCanvas(e.button.x, e.button.y));
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.MoveTo(_window.ToCanvas(e.button.x, e.button.y));
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel((-e.wheel.x, e.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat:
                input.PressKey(SDL_GetKeyName(e.key.key) ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                _stage.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        if (minimised == _minimised)
            return;

        _minimised = minimised;
        _speaker.SetPaused(minimised);
        _stage.SetPaused(minimised);

        // Nothing is drawn meanwhile, so nobody sees the pause.
        if (minimised)
            MemoryRelease.Now();
    }
}
