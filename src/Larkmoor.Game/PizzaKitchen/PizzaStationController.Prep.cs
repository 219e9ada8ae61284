/*
 * Handles the ingredient in hand, the dough and toppings that reach the board, and the bin. Taps
 * go through SelectIngredientTool, which places dough at once but keeps other ingredients in hand.
 * The board answers through callbacks set in WirePrepTable, and OnPrepBoardPizzaModified turns a
 * change into tool, visual and state updates. The selected tool is stored on PrepBoard, and
 * SetSelectedToolVisualOnly writes it here.
 */
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Game.PizzaKitchen.Tutorial;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen;

public sealed partial class PizzaStationController
{
    /// <summary>The ingredient in the player's hand; empty for none.</summary>
    public string SelectedToolId => PrepBoard.SelectedToolId;

    public void SelectIngredientTool(string toolId)
    {
        if (View.GestureOwnership.IsOccupied || TutorialPresentation.IsBlocking)
            return;

        // The order matters: an empty id means putting the tool down, and a locked dough must stop
        // at the sound before it can be placed.
        if (toolId.Length == 0)
            DeselectIngredientTool();
        else if (!IsIngredientUnlocked(toolId, Save))
            Play("Button Unpressable", 0.75f);
        else if (IsDough(toolId))
            TakeDough(toolId);
        else
            TakeTool(toolId);
    }

    public void DeselectIngredientTool() => SetSelectedToolVisualOnly("");

    private void WirePrepTable()
    {
        PrepTable table = _stations.Prep;
        foreach (ToppingBinSlot bin in table.Bins)
            bin.OnSelected = SelectIngredientTool;

        table.Tray.OnPicked = () =>
        {
            // Checked first so that a tap on the tray at the wrong time is ignored quietly,
            // without the warning Allows would show.
            if (CanPlaceDough)
                SelectIngredientTool(RegularDough);
        };
        // Button and drag share one handler, here and for the oven, so both pass the same gate.
        table.TrashButton.Clicked = PrepBoard.OnDragToTrashRequested = HandleTrashPizza;
        table.SendToOvenButton.Clicked = PrepBoard.OnPizzaDragCommitted = HandleSendToOven;
        table.AutoPrepButton.Clicked = HandleAutoBuddyPrep;
        PrepBoard.OnPizzaDragAbandoned = _transfers.BeginInvalidPeelReturnToPrep;
        PrepBoard.OnPeelHandleGrabbed = DeselectIngredientTool;
        PrepBoard.OnIngredientCostIncurred = HandleIngredientCost;
        PrepBoard.OnPizzaModified = OnPrepBoardPizzaModified;
        PrepBoard.OnInvalidActionFeedback = ShowValidationFeedback;
    }

    private void TakeDough(string doughId)
    {
        // HasDough is tested before Allows, which would show a refusal for a second dough.
        if (!Pizza.HasDough && Allows(KitchenIntent.PlaceDough))
            PrepBoard.PlaceDough(isWheat: doughId == WheatDough);
    }

    private void TakeTool(string toolId)
    {
        TutorialPresentation.NotifyDirectPlayerAction(toolId);
        if (toolId != SelectedToolId)
            Play("Button Confirm", 0.65f);

        // Set before the helper runs, so that OnPrepBoardPizzaModified reads the new tool if the
        // helper changes the pizza.
        SetSelectedToolVisualOnly(toolId);
        PrepBoardAutomationPresenter.TryTriggerAutoBuddyOnSelect(PrepBoard, toolId, SideOf(Spec, toolId), Save);
    }

    private void SetSelectedToolVisualOnly(string toolId)
    {
        // Changes the actual selection as well as the highlights, but skips the checks, sounds and
        // dough placing of SelectIngredientTool.
        PrepBoard.SelectedToolId = toolId;
        foreach (ToppingBinSlot bin in _stations.Prep.Bins)
            bin.SetSelected(bin.IngredientId == toolId);

        PrepBoard.SetGuideVisible(IsToppingGuideShown(toolId), ToppingGuideSide(toolId));
        _stations.Prep.ShowAutoPrep(Pizza, toolId);
    }

    private bool IsToppingGuideShown(string toolId) => KitchenTutorialDirector.ShouldDisplayToppingGuide(Order, Save, toolId);

    private PizzaSide ToppingGuideSide(string toolId) => KitchenTutorialDirector.GetPrepToppingGuideSide(Order, toolId, PizzaIndex);

    /// <summary>The one-tap fill: what the order wants of the ingredient in hand, wherever it wants it. It needs no upgrade.</summary>
    private void HandleAutoBuddyPrep()
    {
        // The prep board is unbound once baking has started, so the second test keeps a fill off a
        // pizza that has left.
        if (QuickFill.IsOffered(Pizza, SelectedToolId) && PrepBoard.BoundPizza == Pizza)
            PrepBoardAutomationPresenter.Fill(PrepBoard, SelectedToolId, SideOf(Spec, SelectedToolId));
    }

    private void HandleIngredientCost(float cost, string ingredientId)
    {
        if (ingredientId != Eggplant || Save.FreeEggplantStock <= 0)
        {
            View.OnIngredientCostIncurred?.Invoke(cost, ingredientId);
            return;
        }

        // Free stock pays instead: with a stock of 3, a cost of 2 and 5 accumulated, the stock
        // becomes 2 and the total 3, and OnIngredientCostIncurred is not raised.
        Save.FreeEggplantStock--;
        Pizza.AccumulatedIngredientCost = MathF.Max(0, Pizza.AccumulatedIngredientCost - cost);
        _stations.Prep.RefreshStock(Save);
        View.OnKitchenStateChanged?.Invoke();
    }

    private void OnPrepBoardPizzaModified()
    {
        // Dough with nothing on it counts as newly laid. Otherwise the tool is put down once the
        // tutorial is done with it.
        if (Pizza is { HasDough: true, PlacedItems.Count: 0 })
            WelcomeDough();
        else if (TutorialPresentation.IsDoneWith(SelectedToolId))
            DeselectIngredientTool();

        // The full refresh is held back while a base layer is being painted, though listeners
        // still hear of each change.
        if (!PrepBoard.IsPaintingBaseLayer)
            RefreshAllKitchenVisuals();

        View.OnKitchenStateChanged?.Invoke();
    }

    private void WelcomeDough()
    {
        TutorialPresentation.NotifyDirectPlayerAction(KitchenTutorialPresentationView.DoughAction);
        _stations.Prep.Tray.ConsumeDough();
        _stations.Prep.DoughFling.Start();
        DeselectIngredientTool();
    }

    /// <summary>What went onto the pizza stays paid for.</summary>
    private void HandleTrashPizza()
    {
        if (!Allows(KitchenIntent.TrashPizza))
            return;

        // The cut table's bin calls this too, hence the cutter reset and the pan back to prep. The
        // pizza is emptied first so that ReportChange binds it to the prep board again.
        Pizza.ResetPizza();
        _transfers.ResetAllTransfers();
        CuttingController.ResetCutterVisuals();
        Play("Throwing pizza away", 0.9f);
        View.SetTargetPan(KitchenView.PanXPrep);
        // Only marks regular dough as in hand; SelectIngredientTool would lay a new one straight
        // away. WelcomeDough clears the mark once dough is down.
        SetSelectedToolVisualOnly(RegularDough);
        ReportChange();
    }
}
