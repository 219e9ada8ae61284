namespace Larkmoor.Game.CakeKitchen;

/// <summary>Lets one gesture at a time work in the kitchen. The boards and the panorama share one instance.</summary>
public sealed class KitchenGestureOwnershipService
{
    private object? _owner;
    private int _pointerId;

    public bool IsOccupied => _owner is not null;

    public bool TryAcquire(object owner, int pointerId)
    {
        if (IsOccupied && !IsOwnedBy(owner, pointerId))
            return false;

        (_owner, _pointerId) = (owner, pointerId);
        return true;
    }

    public bool IsOwnedBy(object owner, int pointerId) => _owner == owner && _pointerId == pointerId;

    /// <summary>Does nothing for anyone but the owner.</summary>
    public void Release(object owner)
    {
        if (_owner == owner)
            Cancel();
    }

    public void Cancel() => _owner = null;
}
