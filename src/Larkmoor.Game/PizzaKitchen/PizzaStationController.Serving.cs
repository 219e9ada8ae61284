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
        CutBoard.OnCutDragUpdated = HandleCutDragUpdated;
        CutBoard.OnCutGestureChanged = HandleCutGestureChanged;
    }

    /// <summary>A held cutter starts the cutting of a pizza that waits for it.</summary>
    public void HandleCutGestureChanged(CutGestureData gesture)
    {
        if (gesture.IsActive && _stage == KitchenStage.ReadyToCut)
            _stage = KitchenStage.Cutting;

        CuttingController.HandleCutGestureChanged(gesture);
    }

    private void HandleCutDragUpdated(Vec2 boardPoint, float angle, bool isActive) => CuttingController.PlaceWheel(boardPoint, angle, isActive);

    /// <summary>Also takes a pizza out in the middle of a pass, which then ends where it has got to.</summary>
    public void HandleMoveOvenToCutTable()
    {
        if (!Allows(KitchenIntent.TakeFromOvenToCut))
            return;

        if (Pizza.IsInOven)
            CompleteCurrentOvenPass();

        View.SetTargetPan(View.PanXCut);
        _transfers.BeginExtractFromOvenToCut(Pizza);

        // This binds the cut board, which the helper needs before it can cut.
        RefreshAllKitchenVisuals();
        if (Save.UnlockedUpgrades.Contains(AutoCutterUpgrade) && Pizza.CutAngles.Count == 0)
            HandleAutoCut();

        (_stage, _stationState) = IsFullyCut
            ? (KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox)
            : (KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut);
        ReportChange();
    }

    /// <summary>Cuts the pizza on the cut table into the slices the order wants, in place of any cuts it has.</summary>
    public void HandleAutoCut()
    {
        if (Pizza.HasDough && CutBoard.BoundPizza == Pizza)
            PrepBoardAutomationPresenter.CutSlices(CutBoard, KitchenActionValidator.GetTargetSlices(Order, PizzaIndex));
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

        CuttingController.CuttingGuideArrowRect.Active = false;
        Play("Pizza Box Close", 0.9f);
        Pizza.IsPlacedInOpenBox = true;
        _transfers.BeginPlaceInOpenBoxAndClose(Pizza, OnBoxClosed);
        RefreshAllKitchenVisuals();
    }

    private void OnBoxClosed()
    {
        (Pizza.IsPlacedInOpenBox, Pizza.IsBoxed, Pizza.LifecycleState) = (true, true, PizzaLifecycleState.BoxClosedReadyToServe);
        _stage = KitchenStage.ReadyToServe;
        CutBoard.ResetBoardPosition();
        RefreshAllKitchenVisuals();
        View.OnBoxAndServeRequested?.Invoke();
    }
}
