namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>
/// The cutter, on its wheel's node. Held, it rides round the pizza in the pointer's direction; let go, it sweeps through the middle.
/// </summary>
public sealed class CuttingController : Behaviour, IPressHandler, IDragHandler
{
    private const float OrbitRadius = 268;
    private const float SweepEnd = -220;
    private const float SweepSeconds = 0.28f;
    private const float TapSlack = 12;
    private const float DeadZone = 5;
    private const float WristTurn = 20;

    private readonly InteractivePrepBoard _board;
    private readonly Node _guideArrow;
    private readonly KitchenView _view;
    private bool _isHeld;
    private bool _hasMoved;
    private float _angle;
    private float _sweepLeft;

    internal CuttingController(InteractivePrepBoard board, Node guideArrow, KitchenView view) => (_board, _guideArrow, _view) = (board, guideArrow, view);

    private bool IsSliceAnimating => _sweepLeft > 0;

    public bool IsAtRest => !_hasMoved && !IsSliceAnimating;

    internal Action? OnCutBegun { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        bool isWanted = _board.BoundPizza?.CutAngles.Count < _board.TargetCutCount;
        _isHeld = isWanted && !IsSliceAnimating && _view.GestureOwnership.TryAcquire(this, pointer.PointerId);
        if (_isHeld)
            UIAnimationAndVFXController.Instance?.CancelCutterSliceAnimation();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!_isHeld || (!_hasMoved && Vec2.Distance(pointer.Position, pointer.PressPosition) < TapSlack))
            return;

        if (!_hasMoved)
            OnCutBegun?.Invoke();

        Vec2 point = _board.Node.ToLocal(pointer.Position);
        if (point.Length >= DeadZone)
            _angle = point.AngleDegrees;

        _hasMoved = _guideArrow.Active = true;
        _guideArrow.Rotation = _angle + 180;
        PlaceWheel(OrbitRadius);
    }

    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (!_isHeld)
            return;

        bool hasMoved = _hasMoved;
        ResetCutterVisuals();
        if (hasMoved && _board.BoundPizza is not null && _board.CommitCutterCut(_angle))
            _sweepLeft = SweepSeconds;
    }

    internal void ResetCutterVisuals()
    {
        _view.GestureOwnership.Release(this);
        _isHeld = _hasMoved = _guideArrow.Active = false;
        (_sweepLeft, Node.Position, Node.Rotation) = (0, Vec2.Zero, 0);
    }

    protected override void Update()
    {
        if (!IsSliceAnimating)
            return;

        _sweepLeft -= Time.Delta;
        if (IsSliceAnimating)
            PlaceWheel(Maths.Lerp(SweepEnd, OrbitRadius, Ease.SmoothStep(_sweepLeft / SweepSeconds)));
        else
            ResetCutterVisuals();
    }

    protected override void OnDisable() => ResetCutterVisuals();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            ResetCutterVisuals();
    }

    private void PlaceWheel(float distance) =>
        (Node.WorldPosition, Node.Rotation) = (_board.Node.ToWorld(Vec2.Polar(_angle * Maths.DegToRad, distance)), _angle + WristTurn);
}
