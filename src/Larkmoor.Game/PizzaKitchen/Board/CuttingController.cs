namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>
/// The cutter, on its wheel's node. Held, the wheel rides round the pizza in the pointer's direction; let go, it cuts along that
/// direction and sweeps through the middle. Points are in the cut board's pixels, from its centre.
/// </summary>
public sealed class CuttingController : Behaviour
{
    private const float OrbitRadius = 268;
    private const float SweepTravel = 488;
    private const float SweepSeconds = 0.28f;
    private const float TapSlack = 12;
    private const float DeadZone = 5;
    private const float HalfTurn = 180;

    /// <summary>The wheel leans a little off the line it rides, as a hand holds it.</summary>
    private const float WristTurn = 20;

    private readonly InteractivePrepBoard _board;
    private readonly Node _guideArrow;
    private readonly KitchenView _view;
    private bool _isHeld;
    private bool _hasMoved;
    private Vec2 _pressLocalPoint;
    private float _heldAngle;
    private bool _isSlicing;
    private float _sliceElapsed;
    private float _sliceAngle;

    internal CuttingController(InteractivePrepBoard board, Node guideArrow, KitchenView view) => (_board, _guideArrow, _view) = (board, guideArrow, view);

    public InteractivePrepBoard CutPizzaBoard => _board;

    public Node CuttingGuideArrowRect => _guideArrow;

    public CutGestureData LastGesture { get; private set; }

    public bool IsSliceAnimating => _isSlicing;

    public bool IsAtRest => !_isHeld && !_isSlicing;

    /// <summary>Presses while the pizza is fully cut, while the wheel sweeps or with no pizza are ignored.</summary>
    public void BeginCutterDrag(PointerEvent pointer)
    {
        if (_isHeld || _isSlicing || _board.BoundPizza is not { } pizza || pizza.CutAngles.Count >= _board.TargetCutCount)
            return;
        if (!ReadLocalPoint(pointer, out _pressLocalPoint) || !_view.GestureOwnership.TryAcquire(this, pointer.PointerId))
            return;

        UIAnimationAndVFXController.Instance?.CancelCutterSliceAnimation();
        (_isHeld, _hasMoved) = (true, false);
    }

    public void UpdateCutterDrag(PointerEvent pointer)
    {
        if (!_isHeld || !_view.GestureOwnership.IsOwnedBy(this, pointer.PointerId) || !ReadLocalPoint(pointer, out Vec2 point))
            return;
        if (!_hasMoved && Vec2.Distance(point, _pressLocalPoint) < TapSlack)
            return;

        _hasMoved = true;
        if (point.LengthSquared >= DeadZone * DeadZone)
            _heldAngle = point.AngleDegrees;

        Vec2 reach = Vec2.Polar(_heldAngle * Maths.DegToRad, OrbitRadius);
        _board.PublishCutGesture(CutGestureData.Held(-reach, reach, _heldAngle + HalfTurn));
    }

    /// <summary>A tap cuts nothing. After a move the cut goes along the held direction, and an accepted one is swept at once.</summary>
    public void EndCutterDrag(PointerEvent pointer)
    {
        if (!_isHeld || !_view.GestureOwnership.IsOwnedBy(this, pointer.PointerId))
            return;
        if (!_hasMoved)
        {
            CancelCutterDrag();
            return;
        }

        UpdateCutterDrag(pointer);
        bool isCut = _board.CommitCutterCut(_heldAngle);
        CancelCutterDrag();
        if (!isCut)
            return;

        (_sliceAngle, _sliceElapsed, _isSlicing) = (_heldAngle, 0, true);
        DrawSliceStep(0);
    }

    public void CancelCutterDrag()
    {
        _view.GestureOwnership.Release(this);
        if (_isHeld || _isSlicing)
            _board.PublishCutGesture(default);

        (_isSlicing, _isHeld, _hasMoved) = (false, false, false);
    }

    /// <summary>As cancelling, but without telling anybody, and forgetting the last gesture too.</summary>
    public void ResetCutterVisuals()
    {
        _view.GestureOwnership.Release(this);
        (_isSlicing, _isHeld, _hasMoved, LastGesture) = (false, false, false, default);
        _guideArrow.Active = false;
        PlaceWheel(Vec2.Zero, 0, isActive: false);
    }

    /// <summary>False without a board.</summary>
    public bool ReadLocalPoint(PointerEvent pointer, out Vec2 point)
    {
        point = _board.Node.ToLocal(pointer.Position);
        return true;
    }

    public void HandleCutGestureChanged(CutGestureData gesture)
    {
        LastGesture = gesture;
        PlaceWheel(gesture.CurrentLocalPos, gesture.AngleDeg - HalfTurn, gesture.IsActive);
        (_guideArrow.Active, _guideArrow.Rotation) = (gesture.IsPreviewVisible, gesture.AngleDeg);
    }

    public void AdvanceSliceAnimation(float deltaTime)
    {
        if (!_isSlicing)
            return;

        _sliceElapsed += MathF.Max(deltaTime, 0);
        float progress = Maths.Clamp01(_sliceElapsed / SweepSeconds);
        if (progress < 1)
        {
            DrawSliceStep(Ease.SmoothStep(progress));
            return;
        }

        _isSlicing = false;
        PlaceWheel(Vec2.Zero, 0, isActive: false);
    }

    /// <summary>The arrow shows only while a gesture runs on a pizza that still wants cuts; otherwise it is left as it is.</summary>
    public void RefreshCuttingGuide(PizzaRuntimeData? pizza, int targetCuts, bool showOnCutStation)
    {
        if (pizza is null || !LastGesture.IsActive || !showOnCutStation || pizza.CutAngles.Count >= targetCuts)
            _guideArrow.Active = false;
    }

    /// <summary>Active, the wheel stands at that point of the board; otherwise it lies at rest.</summary>
    internal void PlaceWheel(Vec2 boardPoint, float angle, bool isActive)
    {
        UIAnimationAndVFXController.Instance?.CancelCutterSliceAnimation();
        if (isActive)
            (Node.WorldPosition, Node.Rotation) = (_board.Node.ToWorld(boardPoint), angle + WristTurn);
        else
            (Node.Position, Node.Rotation) = (Vec2.Zero, 0);
    }

    protected override void Update() => AdvanceSliceAnimation(Time.Delta);

    private void DrawSliceStep(float travelled) =>
        PlaceWheel(Vec2.Polar(_sliceAngle * Maths.DegToRad, OrbitRadius - SweepTravel * travelled), _sliceAngle, isActive: true);
}
