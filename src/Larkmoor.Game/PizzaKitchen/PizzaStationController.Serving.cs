using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen;

public sealed partial class PizzaStationController
{
    private const string AutoCutterUpgrade = "auto_cutter";

    public bool IsFullyCut => Pizza.CutAngles.Count >= CutBoard.TargetCutCount;

    private void WireCutTable()
    {
        _stations.Cut.TrashButton.Clicked = CutBoard.OnDragToTrashRequested = HandleTrashPizza;
        _stations.Cut.BoxButton.Clicked = CutBoard.OnPizzaDragCommitted = HandleBoxAndServe;
        CutBoard.OnPizzaDragAbandoned = CutBoard.ResetBoardPosition;
        CutBoard.OnPizzaModified = OnCutBoardPizzaModified;
        CutBoard.OnInvalidActionFeedback = ShowValidationFeedback;
        CuttingController.OnCutBegun = () => _stage = KitchenStage.Cutting;
    }

    private void HandleMoveOvenToCutTable()
    {
        if (!Allows(KitchenIntent.TakeFromOvenToCut))
            return;

        View.SetTargetPan(View.PanXCut);
        _transfers.BeginExtractFromOvenToCut();

        // This binds the cut board, which the helper needs before it can cut.
        ReportChange();
        if (Save.UnlockedUpgrades.Contains(AutoCutterUpgrade) && !IsFullyCut)
            PrepBoardAutomationPresenter.CutSlices(CutBoard);
    }

    private void OnCutBoardPizzaModified()
    {
        // A cut that went through answers any refusal of the one before it, which would otherwise go on saying the line was taken.
        Warning = "";
        (_stage, _stationState, Pizza.LifecycleState) = IsFullyCut
            ? (KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox, PizzaLifecycleState.CutCompleted)
            : (KitchenStage.Cutting, _stationState, PizzaLifecycleState.CuttingInProgress);
        ReportChange();
    }

    private void HandleBoxAndServe()
    {
        if (!Allows(KitchenIntent.BoxAndServe))
        {
            CutBoard.ResetBoardPosition();
            return;
        }

        Play("Pizza Box Close", 0.9f);
        Pizza.IsPlacedInOpenBox = true;
        _transfers.BeginPlaceInOpenBoxAndClose(Pizza, OnBoxClosed);
        RefreshAllKitchenVisuals();
    }

    private void OnBoxClosed()
    {
        (Pizza.IsBoxed, Pizza.LifecycleState, _stage) = (true, PizzaLifecycleState.BoxClosedReadyToServe, KitchenStage.ReadyToServe);
        View.OnBoxAndServeRequested?.Invoke();
    }
}
