using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Board;

public sealed partial class CakeBoardGesturePresenter
{
    private const float DabSpacing = 4;

    // A drag with a tool in hand becomes a carry when it heads for the box, or leaves the cake before much was done.
    private const float PullTowardsBox = 90;
    private const float ToppingEdgeRadius = 54.4f;
    private const float PullFromEdge = 32;
    private const int BarelyBegunStroke = 4;
    private const float OffTheRightEdge = 88.32f;

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
            return;

        Vec2 point = _board.ToBoardUnits(pointer.Position);
        bool wasPiping = _state == State.Piping;
        if (TurnsIntoCarry(point, pointer.Position - _pressedAt))
        {
            _board.ClearLivePipingPreview();
            _board.RebuildVisuals();
            StartCarrying();
        }

        switch (_state)
        {
            case State.Panning:
                _board.OnUnhandledPanDrag?.Invoke(pointer);
                break;
            case State.Carrying:
                // A stroke given up for a carry moves the board level at first; a topping in hand tilts it at once.
                _carry.Follow(pointer.Position, tilts: !wasPiping);
                break;
            case State.HoldingTopping:
                _lastPoint = point;
                break;
            case State.Painting:
                PaintTo(CakeSurfaceGeometry.ClampToFrostingSurface(point));
                break;
            case State.Piping:
                PipeTo(point);
                break;
        }

        if (IsHoldingTool)
            _follower.Show(point, _toolId, _pipingMode);
    }

    private bool TurnsIntoCarry(Vec2 point, Vec2 travel) => _state switch
    {
        State.HoldingTopping => travel.X >= PullTowardsBox || (_lastPoint.Length > ToppingEdgeRadius && travel.Length >= PullFromEdge),
        State.Piping => !RunMode.IsHeadless && _stroke.Count <= BarelyBegunStroke && point.X > OffTheRightEdge,
        _ => false,
    };

    /// <summary>Dabs all the way, so that a quick hand leaves no gaps.</summary>
    private void PaintTo(Vec2 target)
    {
        while (_state == State.Painting && Vec2.Distance(_lastPoint, target) >= DabSpacing)
        {
            _lastPoint = Vec2.MoveTowards(_lastPoint, target, DabSpacing);
            if (!_board.TryPaintFrostingSample(_toolId, _lastPoint))
                break;
        }
    }
}
