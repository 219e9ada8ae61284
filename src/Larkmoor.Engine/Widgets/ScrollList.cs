using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>
/// Scrolls its node's first child up and down by drag, fling and wheel. That child hangs from the top edge
/// (<see cref="ContentPlace"/>); the node wants a <see cref="Mask"/> and something that takes hits.
/// </summary>
public sealed class ScrollList : Behaviour, IDragHandler, IWheelHandler
{
    private const float WheelStep = 70;
    private const float FlingDecayPerSecond = 5;
    private const float StoppedSpeed = 5;

    private float _velocity;
    private float _offsetLastFrame;
    private bool _dragging;

    public Node Content => Node.Children[0];

    public float MaxOffset => MathF.Max(0, Content.Size.Y - Node.Size.Y);

    /// <summary>How far the content has moved up; 0 shows its top.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = (Content.Position.X, Math.Clamp(value, 0, MaxOffset));
    }

    public static Place ContentPlace(float height) => Place.Anchors(0, 1, 1, 1).WithPivot(0.5f, 1) with { SizeDelta = (0, height) };

    public void ScrollToTop() => Offset = _velocity = 0;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        _dragging = true;
        pointer.EligibleForClick = false;
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Offset += Node.ToLocal(pointer.Position).Y - Node.ToLocal(pointer.Position - pointer.Delta).Y;

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        _velocity = 0;
        Offset -= pointer.Wheel.Y * WheelStep;
    }

    protected override void OnDisable() => (_dragging, _velocity) = (false, 0);

    protected override void Update()
    {
        float seconds = Time.UnscaledDelta;
        if (_dragging && seconds > 0)
        {
            _velocity = Maths.Lerp(_velocity, (Offset - _offsetLastFrame) / seconds, 0.5f);
        }
        else
        {
            // Also runs at rest, which pulls the content back in when it has become shorter.
            _velocity = MathF.Abs(_velocity) < StoppedSpeed ? 0 : _velocity * MathF.Exp(-FlingDecayPerSecond * seconds);
            Offset += _velocity * seconds;
        }

        _offsetLastFrame = Offset;
    }
}
