namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>Carries the baked pizza from the oven's exit to the cut table, and takes the view along near the screen's edge.</summary>
internal sealed class OvenConveyorDragView(InteractivePrepBoard board, Node cutDropZone, KitchenView view) : Behaviour, IPressHandler
{
    private const float EdgeWidth = 160;
    private const float LeastCarry = 24;

    private Vec2? _grip;

    public Action? OnDroppedOnCutTable { get; set; }

    public void OnPress(PointerEvent pointer)
    {
        if (board.BoundPizza?.LifecycleState == PizzaLifecycleState.WaitingAtOvenExit && view.GestureOwnership.TryAcquire(this, pointer.PointerId))
            _grip = Node.WorldPosition - pointer.Position;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (_grip is not { } grip)
            return;

        // How far the board has come on its belt, the strip's own slide included.
        Node.WorldPosition = pointer.Position + grip;
        bool isCarried = Node.Position.Length >= LeastCarry;
        LetGo();
        if (isCarried && cutDropZone.Contains(pointer.Position))
            OnDroppedOnCutTable?.Invoke();
    }

    /// <summary>Every frame, and after the pan: the strip may slide on under a pointer that rests.</summary>
    protected override void LateUpdate()
    {
        if (_grip is not { } grip)
            return;

        Node.WorldPosition = Pointer.Position + grip;
        if (Pointer.Position.X > Screen.Width - EdgeWidth && view.TargetPanX != view.PanXCut)
            view.PanForOvenExtraction();
    }

    protected override void OnDisable() => LetGo();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            LetGo();
    }

    private void LetGo()
    {
        view.GestureOwnership.Release(this);
        (_grip, Node.Position) = (null, Vec2.Zero);
    }
}
