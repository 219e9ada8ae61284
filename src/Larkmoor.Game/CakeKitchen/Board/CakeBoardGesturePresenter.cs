using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>
/// Turns one press, drag and release on a board into what the player meant. The tool is locked at the press.
/// Points are in board units; distances that the hand travels are in canvas units.
/// </summary>
public sealed partial class CakeBoardGesturePresenter
{
    private readonly InteractiveCakeBoard _board;
    private readonly ToolFollower _follower;
    private readonly BoardCarry _carry;
    private readonly List<Vec2> _stroke = new(64);
    private State _state;
    private int? _pointerId;
    private string _toolId = "";
    private PipingMode _pipingMode;
    private Vec2 _pressedAt;

    /// <summary>The last dab of the spatula, or where the topping in hand would land.</summary>
    private Vec2 _lastPoint;

    private int _movedTopping;

    internal CakeBoardGesturePresenter(InteractiveCakeBoard board, ToolFollower follower) =>
        (_board, _follower, _carry) = (board, follower, new BoardCarry(board));

    private enum State
    {
        Idle,
        Panning,
        HoldingTopping,
        Painting,
        Piping,
        MovingTopping,
        Carrying,
    }

    /// <summary>
    /// Whether the cake or its board is being changed under the hand, so that neither a save nor a layout should touch it.
    /// </summary>
    public bool IsGestureActive => _state is State.Painting or State.Piping or State.MovingTopping or State.Carrying;

    /// <summary>
    /// Whether a tool's picture is under the pointer. A topping in hand shows one without being an active gesture, and a topping
    /// being moved stays put under the picture of the tool in hand, if any, until it is dropped.
    /// </summary>
    private bool IsHoldingTool =>
        _state is State.HoldingTopping or State.Painting or State.Piping || (_state == State.MovingTopping && _toolId.Length > 0);

    /// <summary>Every state but idle and panning has a cake: binding another one cancels the gesture.</summary>
    private CakeRuntimeData Cake => _board.BoundCake!;

    /// <summary>Ends the gesture at once. What has been piped so far stays on the cake.</summary>
    public void Cancel()
    {
        string toolId = _toolId;
        switch (End())
        {
            case State.Panning:
                _board.OnUnhandledPanEnd?.Invoke();
                break;
            case State.Piping when _stroke.Count > 1 && !_board.Node.IsDestroyed:
                CommitStroke(toolId);
                break;
            case State.Piping:
                _board.ClearLivePipingPreview();
                break;
        }
    }

    /// <summary>
    /// Goes idle and says what was going on. It comes before any report, since the station may answer one by rebinding the board.
    /// </summary>
    private State End()
    {
        State ended = _state;
        (_state, _pointerId, _toolId, _pipingMode) = (State.Idle, null, "", PipingMode.None);
        _board.GestureOwnership.Release(_board);
        _follower.Hide();
        if (ended == State.Carrying)
            _carry.PutBack();

        return ended;
    }

    private void StartCarrying()
    {
        _state = State.Carrying;
        _follower.Hide();
        _carry.Lift();
    }

    private void CommitStroke(string colourId)
    {
        bool placed = PipingPathService.TryCommitOutlineStroke(Cake, _board.BoundSave, colourId, _stroke, out float cost, out string? why);
        Report(placed, cost, colourId, why);
    }

    private void PlaceDollop(string colourId, Vec2 point)
    {
        bool placed = PipingPathService.TryPlaceDollop(Cake, _board.BoundSave, colourId, point, out float cost, out string? why);
        Report(placed, cost, colourId, why);
    }

    private void PlaceTopping(string toolId, Vec2 point)
    {
        bool placed = DecorationPlacementService.TryPlaceTopping(Cake, _board.BoundSave, toolId, point, out float cost, out string? why);
        Report(placed, cost, toolId, why);
    }

    private void Report(bool placed, float cost, string toolId, string? feedback)
    {
        if (placed)
        {
            _board.NotifyDecorationCommitted(cost, toolId);
            return;
        }

        // A refused dollop must not leave its dot behind, no more than a refused stroke.
        _board.ClearLivePipingPreview();
        _board.RebuildVisuals();
        _board.Refuse(feedback);
    }
}
