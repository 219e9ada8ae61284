using Larkmoor.Game.CakeKitchen.Board;

namespace Larkmoor.Game.CakeKitchen;

// What the gestures on the rack's and the table's boards lead to.
public sealed partial class BakeryStationController
{
    /// <summary>Runs at every bind, so it replaces handlers and never adds to them.</summary>
    private void WireEvents()
    {
        WireRackBoard(CoolingBoard, isSecond: false);
        WireRackBoard(CoolingBoard2, isSecond: true);
        WireTableBoard(0);
        WireTableBoard(1);
        foreach (InteractiveCakeBoard board in Boards)
        {
            board.OnInvalidActionFeedback = SetFeedback;
            board.OnTrashCakeFromBoardDrag = () => TrashFromBoard(board);
        }

        KitchenOrderCardView.OnCakeTabClicked = () =>
        {
            AudioManager.Instance?.PlaySFX("Button Click", 0.85f);
            ToggleFocusedOrderSpecIndex();
        };
        BakeryStationPresenter.WireControlButtons(this);
    }

    private void WireRackBoard(InteractiveCakeBoard board, bool isSecond)
    {
        board.TryTransferFromCoolingDrag = () => PickupFromCoolingRackToDecorating(isSecond);
        board.OnDirectBoardAction = () => PickupFromCoolingRackToDecorating(isSecond);
    }

    private void WireTableBoard(int slot)
    {
        InteractiveCakeBoard board = TableBoard(slot);
        board.GetSelectedToolId = () => BringToolTo(slot);
        board.OnIngredientCostIncurred = (cost, itemId) => OnIngredientCostIncurred?.Invoke(cost, itemId);
        board.OnCakeModified = () =>
        {
            FocusDecoratingSlot(slot);
            if (BakeryStationPresenter.ShouldAutoDeselectTool(this))
                SelectTool("");

            ShowAndSave();
        };
        board.TryPackCakeFromBoardDrag = () =>
        {
            FocusDecoratingSlot(slot);
            return BakeryStationPresenter.PackCurrentCakeWithOrderDefaults(this, autoCloseBox: true);
        };
    }

    /// <summary>
    /// What is dropped in the can is what goes, whichever cake is the active one. The can sounds for the rack, the table
    /// and the box; the second rack and the second table, there for two-cake orders, let their cakes go quietly.
    /// </summary>
    private void TrashFromBoard(InteractiveCakeBoard board)
    {
        if (board != CoolingBoard2 && board != DecoratingBoard2)
            AudioManager.Instance?.PlaySFX("Trash", 0.9f);

        Trash(board.BoundCake);
    }
}
