/*
 * Lets the player drag the served box to the customer. ShowBoxReadyForHandOff arms it, a press
 * within reach starts the drag, and the release either hands the box over or returns it to its
 * place.
 */
namespace Larkmoor.Game.Counter;

// The served box, which the player drags to the customer.
public sealed partial class CounterView : IPressHandler, IDragHandler
{
    private Vec2 _boxDragPointerOffset;

    public bool IsWaitingForBoxHandOff { get; private set; }

    public bool IsDraggingBoxOnCounter { get; private set; }

    public void ShowBoxReadyForHandOff(CustomerOrderSpec? order, Chapter1SaveData? saveData)
    {
        if (order is null)
            return;

        ShowWaitingCustomer(order, saveData);
        IsWaitingForBoxHandOff = nodes.ServedBox.Active = true;
    }

    public void HandBoxToCustomer()
    {
        if (!IsWaitingForBoxHandOff)
            return;

        // The waiting flag is cleared before the handler runs, so a repeated call does nothing and
        // the handler may set up the next scene.
        PutBoxAway();
        OnBoxHandedToCustomer?.Invoke();
    }

    public void OnPress(PointerEvent pointer)
    {
        if (OfferPressToTablet(pointer) || !IsWaitingForBoxHandOff)
            return;
        if (!BoxHandOff.IsWithinReach(nodes.ServedBox.WorldBounds, pointer.Position))
            return;

        // Keeps the box under the point where it was gripped: with the box at x 10 and the pointer
        // at 4 the offset is 6, so a pointer at 20 puts the box at 26.
        _boxDragPointerOffset = nodes.ServedBox.Position - Node.ToLocal(pointer.Position);
        IsDraggingBoxOnCounter = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDraggingBoxOnCounter)
            nodes.ServedBox.Position = Node.ToLocal(pointer.Position) + _boxDragPointerOffset;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!IsDraggingBoxOnCounter)
            return;

        IsDraggingBoxOnCounter = false;
        if (BoxHandOff.IsAccepted(nodes.ServedBox.Position, nodes.Portrait.Node.WorldBounds, pointer.Position))
            HandBoxToCustomer();
        else
            nodes.ServedBox.Position = Vec2.Zero;
    }

    private void PutBoxAway()
    {
        IsWaitingForBoxHandOff = IsDraggingBoxOnCounter = nodes.ServedBox.Active = false;
        nodes.ServedBox.Position = Vec2.Zero;
    }
}
