using Larkmoor.Game.Counter;
using Larkmoor.Rules.PizzaFlow;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Game.PizzaFlow;

// A customer at the counter, from the greeting to the way out.
public sealed partial class Chapter1FlowManager
{
    /// <summary>A walk out ends even under the save dialog, so the next customer is called from the frame loop, which waits for it.</summary>
    private bool _hasCustomerLeft;

    public void PresentNextCustomer()
    {
        _hasCustomerLeft = _isKitchenBound = false;
        if (!Day.TryBeginNextOrder(Time.Now) || Day.Order is not { } order)
        {
            BeginEndOfDayClosingSequence();
            return;
        }

        ShowOrder();
        Save();
        CustomerVoices.PlayCustomerGreetingAudio(order.CharacterType);
        OnNextCustomerReady?.Invoke(order);
    }

    public void HandleAskWhat()
    {
        if (!Day.TryAskWhat())
            return;

        PlaySound("Button Back", 0.8f);
        ShowOrder();
        Save();
    }

    private void HandleServeBoxedPizzaToCustomer()
    {
        if (Day.Order is not { } order || Day.Runtime.IsServed || !TryRecordCurrentBoxedPizza())
            return;

        PizzaEvaluationResult evaluation = Day.Serve(order);
        OnPizzaServed?.Invoke(Day.Runtime);
        PlaySound(KitchenClosingSound, 0.85f);
        if (evaluation.OrderPayment + evaluation.TipEarned > 0 || evaluation.Mood != CustomerMood.Mad)
            PlaySound("Receiving Money", 0.5f);

        Toast(DayProgressionService.ApplyOrderSettlement(order, evaluation, CompletedPizzasForOrder, Day.Stats, CurrentSave));
        OnCustomerEvaluationCompleted?.Invoke(evaluation);
        SetActivePanel(GameFlowState.CounterReaction);
        Views.Counter.SetTodayTipsEarned(Day.Stats.TipsEarned);
        Views.Counter.ShowOrderEvaluationReaction(order, evaluation, CurrentSave);
        Save();
    }

    private void AdvanceToNextCustomerOrEndDay()
    {
        if (Day.Order is not { } order || EggplantStoryService.NeedsFirstWater(CurrentSave, order))
            return;

        Save();
        PlaySound("customer_down", 0.75f);
        OnCustomerExited?.Invoke(order);
        Views.Counter.BeginCustomerExitAnimation(() => _hasCustomerLeft = true);
    }

    private void HandleEggplantPotTapped()
    {
        UIAnimationAndVFXController? driver = UIAnimationAndVFXController.Instance;
        if (driver is { IsPotWatering: true })
            return;

        switch (DayProgressionService.InteractWithEggplantPot(CurrentSave, Day.Order))
        {
            case EggplantStoryService.Watered:
                PlaySound("plant_water", 0.9f);
                driver?.TriggerPotWateringAnimation();
                Toast($"Watered Eggplant Pot ({CurrentSave.EggplantWaterProgress}/{Chapter1SaveData.EggplantReadyStage})!");
                break;
            case EggplantStoryService.Harvested:
                PlaySound("plant_harvest", 0.9f);
                driver?.TriggerEggplantVFX();
                Toast($"Harvested +{EggplantStoryService.EggplantsPerHarvest} Free Eggplants for your Kitchen!");
                break;
            case EggplantStoryService.AlreadyWatered:
                Toast("Already watered today! Water again tomorrow.");
                break;
        }

        Views.Counter.RefreshEggplantPot(CurrentSave);
    }

    /// <summary>The postman's visit ends the day, whose closing writes the day's place; the record takes only the tablet now.</summary>
    private void HandlePostmanDeVadClaimed()
    {
        CurrentSave.DeVadUnlocked = true;
        SaveDataRepository.Save(CurrentSave);
        Toast("New Quest: Play 3 Game Days");
        BeginEndOfDayClosingSequence();
    }

    private void ResumeCustomer()
    {
        switch (CurrentSave.SavedFlowPhase)
        {
            case SavedPhase.Reaction:
                ShowBoxes();
                break;
            case SavedPhase.Kitchen:
                EnterKitchen();
                WaitBehindKitchen();
                break;
            default:
                ShowOrder();
                break;
        }
    }

    /// <summary>
    /// The customer of a game resumed in the kitchen stands at the counter behind it, where the player may step back to. They
    /// are there already, with the order said: they do not walk in and speak again, as a customer who has only just come does.
    /// </summary>
    private void WaitBehindKitchen()
    {
        PresentOrder();
        UIAnimationAndVFXController.Instance?.SettleCustomer();
    }

    private void ShowOrder()
    {
        SetActivePanel(GameFlowState.CounterOrder);
        PresentOrder();
    }

    private void PresentOrder()
    {
        Views.Counter.ShowCustomerOrder(Day.Order, Day.Runtime.AskedWhat, CurrentSave);
        Views.Counter.PointsAtOkay = Day.Order?.OrderId == KitchenTutorialDirector.IntroOrderId;
    }

    private void ShowBoxes()
    {
        SetActivePanel(GameFlowState.CounterReaction);
        Views.Counter.ShowBoxReadyForHandOff(Day.Order, CurrentSave);
    }
}
