/*
 * Routes one pointer's input to scene nodes through a single reused event. MoveTo only stores the
 * position, so it must run before Press, Release or Wheel, which hit-test at the stored point.
 * Press picks the press and drag targets, which may be different nodes, and they stay fixed until
 * Release clears them. SendDrag does nothing while there is no drag target.
 */
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Input;

/// <summary>Turns the pointer's edges and moves into presses, clicks, drags and wheel turns on the right nodes.</summary>
internal sealed class PointerRouter
{
    /// <summary>
    /// Measured in a straight line from the press, not along the path: 6 across and 8 up gives
    /// exactly 10, which starts a drag.
    /// </summary>
    private const float DragThreshold = 10;

    private readonly PointerEvent _pointer = new();
    private Node? _pressTarget;
    private Node? _dragTarget;
    private Vec2 _lastDragPosition;

    public void MoveTo(Vec2 point) => Pointer.Position = _pointer.Position = point;

    public void Press(Node canvas)
    {
        Pointer.IsDown = Pointer.WentDown = true;
        Pointer.PressPosition = _pointer.PressPosition = _lastDragPosition = _pointer.Position;
        _pointer.Delta = Vec2.Zero;
        _pointer.EligibleForClick = true;
        _pointer.PressHit = HitTest.Top(canvas, _pointer.Position);
        _pressTarget = HitTest.Bubble<IPressHandler>(_pointer.PressHit);
        _dragTarget = HitTest.Bubble<IDragHandler>(_pointer.PressHit);
        Send<IPressHandler>(_pressTarget, static (handler, pointer) => handler.OnPress(pointer));
    }

    /// <summary>Sends the movement since the last call as one drag, however many moves it was.</summary>
    public void SendDrag()
    {
        if (_dragTarget is null || _pointer.Position == _lastDragPosition)
            return;

        if (!_pointer.IsDragging && Vec2.Distance(_pointer.Position, _pointer.PressPosition) < DragThreshold)
            return;

        // The last position stays at the press until a drag starts, so the first delta includes
        // the threshold distance: moves to 4 and then 12 give one delta of 12.
        _pointer.Delta = _pointer.Position - _lastDragPosition;
        _lastDragPosition = _pointer.Position;
        if (!_pointer.IsDragging)
        {
            _pointer.IsDragging = true;
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDragStart(pointer));
        }

        Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(Node canvas)
    {
        // Flushes pending movement first, so the last drag arrives before the release and its
        // handler can still cancel the click.
        SendDrag();
        Pointer.IsDown = false;
        Pointer.WentUp = true;

        // Worked out before OnRelease runs, since that handler may change what lies under the
        // pointer.
        bool isOverPressTarget = HitTest.Bubble<IPressHandler>(HitTest.Top(canvas, _pointer.Position)) == _pressTarget;
        Send<IPressHandler>(_pressTarget, static (handler, pointer) => handler.OnRelease(pointer));

        if (isOverPressTarget && _pointer.EligibleForClick)
            Send<IPressHandler>(_pressTarget, static (handler, pointer) => handler.OnClick(pointer));

        if (_pointer.IsDragging)
            Send<IDragHandler>(_dragTarget, static (handler, pointer) => handler.OnDragEnd(pointer));

        _pointer.IsDragging = false;
        _pressTarget = _dragTarget = null;
    }

    public void Cancel(Node canvas)
    {
        // Only the click is withheld; the release and any drag end are still sent.
        _pointer.EligibleForClick = false;
        Release(canvas);
    }

    public void Wheel(Node canvas, Vec2 notches)
    {
        _pointer.Wheel = notches;
        Node? target = HitTest.Bubble<IWheelHandler>(HitTest.Top(canvas, _pointer.Position));
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
        _pointer.Wheel = Vec2.Zero;
    }

    private void Send<THandler>(Node? target, Action<THandler, PointerEvent> message)
    {
        // Checked at every send, so a target deactivated mid-gesture gets no further messages.
        if (target is not { ActiveInHierarchy: true })
            return;

        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is THandler handler and Component { Enabled: true })
                Faults.Guard((message, handler, pointer: _pointer), static call => call.message(call.handler, call.pointer));
        }
    }
}
