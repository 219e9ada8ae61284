namespace Larkmoor.Engine.Input;

/// <summary>Takes presses on its node and on those below it that have no press handler of their own.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Comes to whoever took the press, wherever the pointer is now, before the click and the drag's end.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The release lay on the same handler as the press, and nobody cancelled the click.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Takes drags. The drag target is found by its own bubbling, so a list scrolls under its buttons.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Narrows where its node, and everything below it, can be hit.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vec2 point);
}
