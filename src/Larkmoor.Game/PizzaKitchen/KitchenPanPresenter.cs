using Larkmoor.Game.CakeKitchen;

namespace Larkmoor.Game.PizzaKitchen;

/// <summary>Turns one pointer's swipe into a pan of the kitchen's strip, with a fling on release.</summary>
public sealed class KitchenPanPresenter
{
    private const float ClickSlack = 8;
    private const float VelocitySmoothing = 0.55f;
    private const float SlowestFling = 60;
    private const float FlingSeconds = 0.16f;
    private const float ShortestStep = 0.0001f;
    private const float NoPressPoint = 0.01f;

    /// <summary>A resting pointer sends no drags, so after this long the last velocity no longer counts.</summary>
    private const float RestSeconds = 0.12f;

    private IReadOnlyList<Node> _controls = [];
    private float _lastLocalX;
    private float _accumulatedDistance;
    private float _velocityX;
    private float _lastMovedAt;

    /// <summary>Shared by every gesture of both kitchens.</summary>
    public KitchenGestureOwnershipService GestureOwnership { get; } = new();

    public bool IsPanning { get; private set; }

    /// <summary>Names the bins and buttons on which a press never starts a pan.</summary>
    public void ConfigureControls(IReadOnlyList<Node> controls) => _controls = controls;

    private bool IsControlTarget(PointerEvent pointer) => pointer.PressHit is { } hit && _controls.Any(hit.IsWithin);

    public bool Owns(PointerEvent pointer) => GestureOwnership.IsOwnedBy(this, pointer.PointerId);

    /// <param name="fromDown">Starts where the pointer is now, and not where it was pressed.</param>
    public void Begin(PointerEvent pointer, bool fromDown, Node content, bool blocked)
    {
        if (blocked || IsControlTarget(pointer) || !GestureOwnership.TryAcquire(this, pointer.PointerId))
            return;

        // A press reported at the origin carries no press point of its own.
        bool startsHere = fromDown || pointer.PressPosition.LengthSquared <= NoPressPoint;
        _accumulatedDistance = _velocityX = 0;
        IsPanning = TryGetViewportX(content, startsHere ? pointer.Position : pointer.PressPosition, out _lastLocalX);
        if (!IsPanning)
            GestureOwnership.Release(this);
    }

    public void Drag(PointerEvent pointer, Node content, bool blocked, float minimum, float maximum, ref float target)
    {
        if (!IsPanning || blocked || !Owns(pointer) || !TryGetViewportX(content, pointer.Position, out float localX))
            return;

        float dx = localX - _lastLocalX;
        (_lastLocalX, _lastMovedAt) = (localX, Time.UnscaledNow);
        _accumulatedDistance += MathF.Abs(dx);
        if (_accumulatedDistance > ClickSlack)
            pointer.EligibleForClick = false;

        target = Math.Clamp(content.Position.X + dx, minimum, maximum);
        content.Position = (target, 0);
        if (Time.Delta > ShortestStep)
            _velocityX = Maths.Lerp(_velocityX, dx / Time.Delta, VelocitySmoothing);
    }

    public void End(float minimum, float maximum, ref float target)
    {
        if (IsPanning && MathF.Abs(_velocityX) > SlowestFling && Time.UnscaledNow - _lastMovedAt < RestSeconds)
            target = Math.Clamp(target + _velocityX * FlingSeconds, minimum, maximum);

        GestureOwnership.Release(this);
        (IsPanning, _accumulatedDistance, _velocityX) = (false, 0, 0);
    }

    /// <summary>Ends the pan, and takes the ownership from whoever holds it.</summary>
    public void Cancel()
    {
        (IsPanning, _accumulatedDistance, _velocityX) = (false, 0, 0);
        GestureOwnership.Cancel();
    }

    private static bool TryGetViewportX(Node content, Vec2 point, out float localX)
    {
        Vec2 local = point;
        bool isConverted = content.Parent?.TryToLocal(point, out local) ?? true;
        localX = local.X;
        return isConverted;
    }
}
