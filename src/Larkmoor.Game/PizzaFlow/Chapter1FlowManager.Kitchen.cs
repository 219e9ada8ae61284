namespace Larkmoor.Game.PizzaFlow;

// An order's way into the kitchen and out again in boxes.
public sealed partial class Chapter1FlowManager
{
    private const string KitchenClosingSound = "Closing the kitchen tab - slide";

    private bool _isKitchenBound;

    /// <summary>For an order that is accepted already, this only goes back to the pizza as it was left.</summary>
    private void HandleAcceptOrderToKitchen()
    {
        if (EggplantStoryService.NeedsHarvest(CurrentSave, Day.Order) || Views.Counter.IsPlantInteractionBusy)
        {
            Views.Counter.RefreshEggplantPot(CurrentSave);
            return;
        }

        PlaySound("Opening the kitchen tab", 0.85f);
        Day.IsAccepted = true;
        EnterKitchen();
        Slide();
        Save();
    }

    /// <summary>Takes an order straight into the kitchen, as a day's first customer: an entry for tools, which the game never uses.</summary>
    /// <param name="saveData">Null keeps the game in play, or loads one.</param>
    public void BeginOrderInKitchenForOrder(CustomerOrderSpec order, Chapter1SaveData? saveData)
    {
        BindViewCallbacks();
        if (saveData is not null)
            CurrentSave = saveData;

        Day.TakeOrder(order, Time.Now);
        _isKitchenBound = false;
        HandleAcceptOrderToKitchen();
    }

    private void HandleHudCollapseToggle()
    {
        if (!State.IsServing || !Day.IsAccepted)
            return;

        if (State == GameFlowState.CounterOrder)
            EnterKitchen();
        else
            SetActivePanel(GameFlowState.CounterOrder);

        Slide();
    }

    private void HandleIngredientCostIncurred(float cost, string ingredientId)
    {
        Day.PayForSupplies(cost);
        RefreshTopHUD();
    }

    private void HandleKitchenBoxCompleted()
    {
        if (Day.Runtime.IsServed || !TryRecordCurrentBoxedPizza())
            return;

        PlaySound(KitchenClosingSound, 0.85f);
        ShowBoxes();
        Save();
    }

    /// <returns>True when the order has all its pizzas. Otherwise the kitchen is readied for the next one.</returns>
    private bool TryRecordCurrentBoxedPizza()
    {
        if (Day.HasAllPizzas)
            return true;

        AudioManager.Instance?.SetOvenLoop(false);
        (ActivePizza.IsBoxed, ActivePizza.LifecycleState) = (true, PizzaLifecycleState.BoxClosedReadyToServe);
        OnPizzaBoxed?.Invoke(ActivePizza);
        if (Day.Runtime.RecordCompletedCurrentPizza(out int next))
            return true;

        Toast($"Pizza {CompletedPizzasForOrder.Count}/{Day.Runtime.PizzaAmount} Boxed! Make Pizza #{next + 1}!");
        BindKitchen();
        Save();
        return false;
    }

    private void EnterKitchen()
    {
        SetActivePanel(GameFlowState.KitchenMaking);
        if (!_isKitchenBound)
            BindKitchen();
    }

    private void BindKitchen()
    {
        _isKitchenBound = true;
        Views.Kitchen.BindOrderToKitchen(ActivePizza, Day.Order!, CurrentSave, Day.Runtime.AskedWhat, CurrentPizzaIndex);
        if (ActivePizza.HasDough)
            Views.Kitchen.DeselectIngredientTool();
    }

    private void Slide() => UIAnimationAndVFXController.Instance?.TriggerCounterToKitchenSlide(State == GameFlowState.KitchenMaking, false);
}
