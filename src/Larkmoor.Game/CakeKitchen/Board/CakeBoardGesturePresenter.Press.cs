using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Board;

public sealed partial class CakeBoardGesturePresenter
{
    private const float ToppingReach = 18;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_pointerId is not null && _pointerId != pointer.PointerId)
            return;

        Cancel();
        _pressedAt = pointer.Position;
        _carry.Grip(pointer.Position);

        CakeRuntimeData? cake = _board.BoundCake;
        if (!RunMode.IsHeadless && cake.IsOnRack() && _board.TryTransferFromCoolingDrag is not null)
            PressOnRack(cake, pointer);
        else if (cake is null || _board.GetSelectedToolId is null)
            StartPanning(pointer);
        else
            PressWithTool(cake, _board.GetSelectedToolId, pointer);
    }

    private bool TryOwn(PointerEvent pointer)
    {
        if (!_board.GestureOwnership.TryAcquire(_board, pointer.PointerId))
            return false;

        _pointerId = pointer.PointerId;
        return true;
    }

    private void StartPanning(PointerEvent pointer)
    {
        (_state, _pointerId) = (State.Panning, pointer.PointerId);
        _board.OnUnhandledPanBegin?.Invoke(pointer);
    }

    private void PressOnRack(CakeRuntimeData cake, PointerEvent pointer)
    {
        if (!cake.IsCooled)
        {
            _board.Refuse(Tr(BakeryStationController.StillCooling));
            StartPanning(pointer);
        }
        else if (TryOwn(pointer))
        {
            StartCarrying();
        }
    }

    private void PressWithTool(CakeRuntimeData cake, Func<string> selectedTool, PointerEvent pointer)
    {
        if (!TryOwn(pointer))
            return;

        // Asking moves the station's focus to this board, which may change its modes and, through a redraw, its cake.
        _toolId = selectedTool();
        _pipingMode = _board.ActivePipingMode;
        if (_board.BoundCake != cake)
            return;

        Vec2 point = _board.ToBoardUnits(pointer.Position);
        bool isEditing = _board.IsEditModeEnabled;
        if (isEditing ? TryPickUpToppingOrBoard(point) : TryCarryOrRefuse(cake, point))
            return;

        // Edit mode moves what is on the cake, and leaves the tool in hand working everywhere else.
        if (_pipingMode != PipingMode.None && BakeryCatalog.IsFrostingColor(_toolId))
            StartPiping(point);
        else if (TryLeaveItToBuddy(isEditing))
            End();
        else if (BakeryCatalog.IsFrostingColor(_toolId))
            StartPainting(point);
        else if (BakeryCatalog.IsDiscreteTopping(_toolId))
            HoldTopping(point);

        if (IsHoldingTool)
            _follower.Show(point, _toolId, _pipingMode);
    }

    /// <summary>Outside edit mode a press may take up the whole board, or find no tool in hand. True when that ends the press.</summary>
    private bool TryCarryOrRefuse(CakeRuntimeData cake, Vec2 point)
    {
        PrepareUnfinishedCoat();
        if (RunMode.IsPlaying && BoardGrabZones.Grabs(cake, _toolId, _pipingMode, point))
            StartCarrying();
        else if (_toolId.Length == 0)
            _board.Refuse(Tr("Tap a frosting bin first!"));
        else
            return false;

        return true;
    }

    /// <summary>
    /// A player who moves on to decorating a half-spread cake has it finished for them. The headless rules supply a spatula.
    /// </summary>
    private void PrepareUnfinishedCoat()
    {
        if (Cake.HasCompleteFrosting)
            return;

        bool isPiping = _pipingMode != PipingMode.None;
        bool decorates = isPiping || BakeryCatalog.IsDiscreteTopping(_toolId);
        bool lacksSpatula = _toolId.Length == 0 || (Cake.AppliedFrostingId.Length == 0 && !BakeryCatalog.IsFrostingColor(_toolId));
        if (RunMode.IsHeadless && !isPiping && lacksSpatula)
            _toolId = BuddyRules.DefaultFrosting;
        else if (decorates && FrostingService.TryCompleteCoat(Cake, FrostingService.EnoughToMoveOn))
            _board.RebuildVisuals();
    }

    private bool TryLeaveItToBuddy(bool isEditing) => _board.Node.GetInParents<BakeryStationController>() is { } station
        && BakeryAutoAssistService.TryAutoApply(station, Cake, _board, _toolId, _pipingMode, isEditing);

    /// <summary>True when the press took up a topping, or the board by its plate.</summary>
    private bool TryPickUpToppingOrBoard(Vec2 point)
    {
        _movedTopping = DecorationPlacementService.FindNearestPlacedTopping(Cake, point, ToppingReach);
        if (_movedTopping >= 0)
        {
            _state = State.MovingTopping;
            _follower.Show(point, _toolId, _pipingMode);
        }
        else if (RunMode.IsPlaying && BoardGrabZones.GrabsWhileEditing(point))
        {
            StartCarrying();
        }

        return _state != State.Idle;
    }

    private void StartPiping(Vec2 point)
    {
        if (RunMode.IsHeadless && _pipingMode == PipingMode.DollopTip)
        {
            PlaceDollop(_toolId, point);
        }
        else if (BakeryActionValidator.CanDecorate(Cake, out string? feedback))
        {
            _state = State.Piping;
            _stroke.Clear();
            PipeTo(point);
        }
        else
        {
            _board.Refuse(feedback);
        }
    }

    private void PipeTo(Vec2 point)
    {
        _stroke.Add(point);
        _board.UpdateLivePipingPreview(_toolId, _stroke);
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayBrushSFX(true);
    }

    private void StartPainting(Vec2 point)
    {
        (_state, _lastPoint) = (State.Painting, CakeSurfaceGeometry.ClampToFrostingSurface(point));
        _board.TryPaintFrostingSample(_toolId, _lastPoint);
    }

    /// <summary>The topping lands on release, since the press may yet turn out to be the start of a carry.</summary>
    private void HoldTopping(Vec2 point)
    {
        if (RunMode.IsHeadless)
            PlaceTopping(_toolId, point);
        else
            (_state, _lastPoint) = (State.HoldingTopping, point);
    }
}
