/*
 * Settles a gesture when its pointer lifts. OnPointerUp ends the gesture first and then acts on
 * the state it was in, so whatever the board's delegates do in answer finds the presenter idle.
 * Pans, carries and piping have finishing methods of their own, while toppings and paint are
 * settled in the switch. Travel and carry limits are in canvas units, stroke lengths in board
 * units.
 */
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Board;

public sealed partial class CakeBoardGesturePresenter
{
    private const float TapTravel = 42;
    private const float CarryToTable = 90;
    private const float CarryToBox = 115;

    /// <summary>A release farther than this from the stroke's end is a flick of the hand and pipes nothing.</summary>
    private const float LongestTail = 41.6f;

    // A squeeze that stays within all three makes a dollop.
    private const float DollopPathLength = 12;
    /// <summary>
    /// Counts the point of the press and, when FinishPiping adds it, that of the release.
    /// </summary>
    private const int DollopPoints = 3;
    private const float DollopTravel = 22;

    public void OnPointerUp(PointerEvent pointer)
    {
        // An idle presenter holds null, which equals no pointer's id, so a stray release or a
        // second finger stops here.
        if (pointer.PointerId != _pointerId)
            return;

        // End clears the tool, so it is copied first. The stroke, the last point and the moved
        // topping's index outlive End and are read after it.
        string toolId = _toolId;
        Vec2 point = _board.ToBoardUnits(pointer.Position);
        float travel = Vec2.Distance(pointer.Position, _pressedAt);
        switch (End())
        {
            case State.Panning:
                FinishPan(pointer.Position, travel);
                break;
            case State.Carrying:
                DropBoard(pointer.Position);
                break;
            case State.HoldingTopping:
                PlaceTopping(toolId, _lastPoint);
                break;
            case State.MovingTopping:
                DecorationPlacementService.TryMoveExistingTopping(Cake, _movedTopping, point, out _);
                _board.RebuildVisuals();
                _board.OnCakeModified?.Invoke();
                break;
            case State.Piping:
                FinishPiping(toolId, point, travel);
                break;
            case State.Painting:
                // Unforced, so a coat that was completed while painting is not announced a second
                // time.
                if (FrostingService.IsNearlyCovered(Cake))
                    _board.CompleteActiveFrostingCoat(forceNotify: false);

                _board.OnCakeModified?.Invoke();
                break;
        }
    }

    private void FinishPan(Vec2 releasedAt, float travel)
    {
        _board.OnUnhandledPanEnd?.Invoke();
        // Headless, a release over an occupied board acts however far it travelled. Otherwise only
        // a tap does: 41 units act, 42 do not.
        bool dragActs = RunMode.IsHeadless && _board.BoundCake.IsOccupied();
        if (dragActs && _carry.IsOverTrash(releasedAt))
            _board.OnTrashCakeFromBoardDrag?.Invoke();
        else if (dragActs || travel < TapTravel)
            _board.OnDirectBoardAction?.Invoke();
    }

    private void DropBoard(Vec2 releasedAt)
    {
        float carried = _carry.Travel(releasedAt).X;
        // This branch comes first, so a cake on the rack with a transfer handler is tested for
        // neither trash nor box.
        if (Cake.IsOnRack() && _board.TryTransferFromCoolingDrag is { } moveToTable)
        {
            if (carried >= CarryToTable)
                moveToTable();
            else
                _board.Refuse(Tr("Drag the cooled sponge to the cake tray on the right!"));
        }
        else if (_carry.IsOverTrash(releasedAt))
        {
            _board.OnTrashCakeFromBoardDrag?.Invoke();
        }
        else if (Cake.HasBase && carried >= CarryToBox)
        {
            if (Cake.HasCompleteFrosting)
                _board.TryPackCakeFromBoardDrag?.Invoke();
            else
                _board.Refuse(Tr("Spread frosting over the cake before moving it to the box!"));
        }
    }

    private void FinishPiping(string colourId, Vec2 point, float travel)
    {
        // StartPiping has added the press point, so the stroke has a last point to measure from.
        if (Vec2.Distance(point, _stroke[^1]) <= LongestTail)
            _stroke.Add(point);

        // Two points 5 units apart can make a dollop; three points spaced 7 apart measure 14 and
        // make a stroke.
        if (!RunMode.IsHeadless && _stroke.Count <= DollopPoints && travel < DollopTravel && StrokeLength() < DollopPathLength)
            PlaceDollop(colourId, _stroke[^1]);
        else
            CommitStroke(colourId);
    }

    /// <summary>
    /// A lone point forms no pairs and measures 0.
    /// </summary>
    private float StrokeLength() => _stroke.Zip(_stroke.Skip(1), Vec2.Distance).Sum();
}
