/*
 * Buffers pointer events and key names, then replays them when Dispatch is called with the canvas.
 * Pointer events pass through Route to the router in the order they came, while keys go straight
 * into the static Keyboard set. Each dispatch empties both lists, so an input is delivered once.
 */
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Input;

/// <summary>Collects a host's input, in canvas units, until the next frame hands it to the scene.</summary>
public sealed class InputQueue
{
    /// <summary>
    /// Value is a point for Move and notches for Wheel; Route ignores it for the other kinds.
    /// </summary>
    private readonly List<(Kind Kind, Vec2 Value)> _events = [];
    private readonly List<string> _keys = [];
    private readonly PointerRouter _router = new();

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    public void MoveTo(Vec2 point) => _events.Add((Kind.Move, point));

    public void Press() => _events.Add((Kind.Press, default));

    public void Release() => _events.Add((Kind.Release, default));

    /// <summary>Ends the gesture under way without a click.</summary>
    public void Cancel() => _events.Add((Kind.Cancel, default));

    public void Wheel(Vec2 notches) => _events.Add((Kind.Wheel, notches));

    public void PressKey(string name) => _keys.Add(name);

    internal void Dispatch(Node canvas)
    {
        Keyboard.Pressed.Clear();
        foreach (string key in _keys)
            Keyboard.Pressed.Add(key);

        _keys.Clear();
        // Cleared before routing, so that an edge set by this frame's events stays readable until
        // the next dispatch.
        Pointer.WentDown = Pointer.WentUp = false;

        foreach ((Kind kind, Vec2 value) in _events)
            Route(canvas, kind, value);

        _events.Clear();
        // Runs once per dispatch, however many moves were queued, even none.
        _router.SendDrag();
    }

    private void Route(Node canvas, Kind kind, Vec2 value)
    {
        switch (kind)
        {
            case Kind.Move:
                _router.MoveTo(value);
                break;
            // IsDown is read as each event comes up: a press while down, or a release or cancel
            // while up, matches no case and is dropped.
            case Kind.Press when !Pointer.IsDown:
                _router.Press(canvas);
                break;
            case Kind.Release when Pointer.IsDown:
                _router.Release(canvas);
                break;
            case Kind.Cancel when Pointer.IsDown:
                _router.Cancel(canvas);
                break;
            case Kind.Wheel:
                _router.Wheel(canvas, value);
                break;
        }
    }
}
