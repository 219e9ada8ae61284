/*
 * Presses and drags set Value from the pointer's place along the width, and LateUpdate derives the
 * anchors from Value, so setting it in code moves the handle too.
 */
using Larkmoor.Engine.Input;
using Larkmoor.Engine.Scene;

namespace Larkmoor.Engine.Widgets;

/// <summary>A value picked along its node's width. It moves the anchors of a fill and a handle, both children of that node.</summary>
public sealed class Slider : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>
    /// Kept unclamped: 5 set while Max is 1 reads as 1, and as 5 once Max is 10.
    /// </summary>
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public Node? FillNode { get; set; }

    public Node? Handle { get; set; }

    public Action<float>? ValueChanged { get; set; }

    public float Value
    {
        // Throws if Min exceeds Max.
        get => Math.Clamp(_value, Min, Max);
        set
        {
            float before = Value;
            _value = value;
            // Compares clamped values, so dragging on past an end reports nothing.
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void LateUpdate()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        FillNode?.AnchorMax = (share, FillNode.AnchorMax.Y);
        // Both anchors share one x, so the handle moves without stretching.
        Handle?.Place = Handle.Place with { AnchorMin = (share, Handle.AnchorMin.Y), AnchorMax = (share, Handle.AnchorMax.Y) };
    }

    private void Follow(PointerEvent pointer) => Value = Maths.Lerp(Min, Max, Node.Rect.FractionOf(Node.ToLocal(pointer.Position)).X);
}
