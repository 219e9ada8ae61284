/*
 * Gives each press on a board one meaning and follows it to the release. A press takes the shared
 * gesture ownership for the board, then picks painting, placing or carrying from the pizza, the
 * tool and the spot; when none fits, the ownership goes back and the press is offered to the
 * view's pan. Drags act on that choice, and the release clears it before the final work: laying
 * dough, finishing a layer or dropping the pizza.
 */
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Board;

internal enum PrepGestureMode
{
    None,
    PaintLayer,
    PlaceTopping,
    DragPizza,
}

/// <summary>Turns the pointer on a board into painting, placing and carrying. What the board has no use for pans the kitchen.</summary>
internal sealed class PrepBoardGesturePresenter(InteractivePrepBoard board, KitchenView view)
{
    private const float DabSpacing = 5.5f;
    private const float LeastBrushMove = 0.05f;
    private const float TapSlack = 12;
    private const float GripRadius = 76;
    private const float FlickToOven = 220;
    private const float FlickToBox = 75;
    private const float FlickSlant = 220;
    private const float PeelToTrash = -220;
    private const float CutPizzaToTrash = 680;

    /// <summary>
    /// Taken at the press, so a stroke keeps its tool even if the board's selection changes midway.
    /// </summary>
    private string _toolId = "";
    private Vec2 _lastBrushPosition;
    private bool _pendingDoughTap;

    public PrepGestureMode CurrentGesture { get; private set; }

    private bool IsPrepTable => board.Mode == PizzaBoardMode.PrepTable;

    /// <summary>A pizza at the oven's exit belongs to the conveyor's drag.</summary>
    private bool IsLent => board.BoundPizza?.LifecycleState == PizzaLifecycleState.WaitingAtOvenExit;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (IsLent || !view.GestureOwnership.TryAcquire(board, pointer.PointerId))
            return;

        Vec2 position = board.ToBoard(pointer.Position);
        _toolId = board.SelectedToolId;
        // Without dough no gesture is chosen and the press also begins a pan below; this flag
        // keeps the pan from moving until the pointer strays more than 12.
        _pendingDoughTap = IsPrepTable && board.BoundPizza is { HasDough: false };
        CurrentGesture = board.BoundPizza is { HasDough: true } pizza ? GestureFor(pizza, pointer.Position, position) : PrepGestureMode.None;
        switch (CurrentGesture)
        {
            case PrepGestureMode.DragPizza:
                board.OnPeelHandleGrabbed?.Invoke();
                break;
            case PrepGestureMode.PaintLayer:
                // A layer being repainted stops counting as finished until FinishStroke adds it
                // again.
                board.BoundPizza!.ReleasedBaseLayers.Remove(_toolId);
                _lastBrushPosition = position;
                PaintTo(position, isFirstDab: true);
                break;
            case PrepGestureMode.PlaceTopping:
                board.PlaceSingleTopping(_toolId, position, playSound: true);
                break;
            default:
                // The pan presenter acquires this same ownership under its own name, so the board
                // must give it up first.
                view.GestureOwnership.Release(board);
                view.BeginSwipePanGesture(pointer, fromDown: true);
                break;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        _pendingDoughTap &= Moved(pointer).Length <= TapSlack;
        if (CurrentGesture == PrepGestureMode.DragPizza)
            board.Node.Position = Moved(pointer);
        else if (CurrentGesture == PrepGestureMode.PaintLayer)
            PaintTo(board.ToBoard(pointer.Position), isFirstDab: false);
        else if (!_pendingDoughTap)
            view.UpdateSwipePanGesture(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (PrepGestureMode gesture, bool isDoughTap) = (CurrentGesture, _pendingDoughTap);
        // Cancel wipes the gesture and the tap, hence the copies above; the work below then runs
        // with no gesture active.
        Cancel();
        view.EndOwnPan(pointer);
        if (isDoughTap && IsDough(_toolId))
            board.PlaceDough(isWheat: _toolId == WheatDough);
        else if (gesture == PrepGestureMode.PaintLayer)
            FinishStroke();
        else if (gesture == PrepGestureMode.DragPizza)
            Drop(pointer);
    }

    /// <summary>
    /// Can end a stroke while the pointer is still down: PaintTo's loop sees the changed gesture
    /// and stops, and the later release finishes no layer.
    /// </summary>
    public void StopPainting()
    {
        if (CurrentGesture != PrepGestureMode.PaintLayer)
            return;

        CurrentGesture = PrepGestureMode.None;
        UIAnimationAndVFXController.Instance?.UpdateBrushFollower(null, Vec2.Zero, active: false);
    }

    public void Cancel()
    {
        StopPainting();
        view.GestureOwnership.Release(board);
        (CurrentGesture, _pendingDoughTap) = (PrepGestureMode.None, false);
    }

    private static Vec2 Moved(PointerEvent pointer) => pointer.Position - pointer.PressPosition;

    /// <summary>
    /// Arms are tried in order, so the peel handle wins over any tool. A cut pizza can be carried
    /// only once it has enough cuts, and by a grip within 76 of its centre.
    /// </summary>
    private PrepGestureMode GestureFor(PizzaRuntimeData pizza, Vec2 canvasPoint, Vec2 position) => board.Mode switch
    {
        PizzaBoardMode.PrepTable when board.PeelHandleHitArea.Contains(canvasPoint) => PrepGestureMode.DragPizza,
        PizzaBoardMode.PrepTable when IsBaseLayer(_toolId) => PrepGestureMode.PaintLayer,
        PizzaBoardMode.PrepTable when IsTopping(_toolId) && InteractivePrepBoard.IsWithinCrust(position) => PrepGestureMode.PlaceTopping,
        PizzaBoardMode.CuttingTable when pizza.CutAngles.Count >= board.TargetCutCount && position.Length <= GripRadius => PrepGestureMode.DragPizza,
        _ => PrepGestureMode.None,
    };

    /// <summary>Dabs along the way to the pointer, however fast it moved, and last of all under it.</summary>
    private void PaintTo(Vec2 position, bool isFirstDab)
    {
        Vec2 follower = KeepOnPizza(_toolId, position) * InteractivePrepBoard.ScaleToPixels;
        UIAnimationAndVFXController.Instance?.UpdateBrushFollower(_toolId, follower, active: true);

        // Comparing revisions reports a whole pointer move once, however many dabs it laid, and
        // not at all if nothing changed.
        int revision = board.BoundPizza!.ContentRevision;
        bool goesOn = !isFirstDab || TryPaint(position);
        // Each pass steps at most 5.5 toward the pointer. Over 12 units the dabs fall at 5.5, 11
        // and 12; on a press the start equals the target, so only the first dab is tried.
        while (goesOn && CurrentGesture == PrepGestureMode.PaintLayer && Vec2.Distance(_lastBrushPosition, position) > LeastBrushMove)
        {
            _lastBrushPosition = Vec2.MoveTowards(_lastBrushPosition, position, DabSpacing);
            goesOn = TryPaint(_lastBrushPosition);
        }

        if (board.BoundPizza.ContentRevision != revision)
            board.OnPizzaModified?.Invoke();
    }

    /// <summary>The brush passes over the crust without painting it; only a refused dab ends the stroke's steps.</summary>
    private bool TryPaint(Vec2 position) => !InteractivePrepBoard.IsWithinCrust(position) || board.TryPaintBrushSample(_toolId, position);

    /// <summary>
    /// Counts all of the layer's samples on the pizza, not just this stroke's, so short strokes add
    /// up.
    /// </summary>
    private void FinishStroke()
    {
        if (board.BoundPizza!.GetItemCount(_toolId) < FewestLayerSamples)
            return;

        board.BoundPizza.ReleasedBaseLayers.Add(_toolId);
        board.Publish();
    }

    private void Drop(PointerEvent pointer)
    {
        Vec2 moved = Moved(pointer);
        // Trash is tested before the flick because both can hold: on the cutting table a level
        // drag of 700 to the right passes the box's 75 as well as the trash's 680.
        bool isFlicked = moved.X >= (IsPrepTable ? FlickToOven : FlickToBox) && MathF.Abs(moved.Y) <= FlickSlant;
        if (IsPrepTable ? moved.X <= PeelToTrash : moved.X >= CutPizzaToTrash)
        {
            board.ResetBoardPosition();
            board.OnDragToTrashRequested?.Invoke();
        }
        else if (isFlicked || board.DropZone?.Contains(pointer.Position) == true)
        {
            board.OnPizzaDragCommitted?.Invoke();
        }
        else
        {
            board.OnPizzaDragAbandoned?.Invoke();
        }
    }
}
