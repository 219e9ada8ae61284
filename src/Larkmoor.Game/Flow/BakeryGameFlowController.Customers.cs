/*
 * Takes one customer through the values of CustomerStep, from the order to the walk out.
 * PresentNextCustomer starts at Ordering, or closes the day when no order is left. Accepting moves
 * to Waiting and the kitchen, whose verdict comes back through HandleBakeryOrderServed; the boxes
 * are then handed over, the reaction shown, and SeeCustomerOut starts the walk whose end calls the
 * next customer. ShowCustomer sets a step and draws the counter to match, while Leaving and Gone
 * are set directly because they have no picture of their own.
 */
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Rules.Analytics;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// One customer, from the door to the door.
public sealed partial class BakeryGameFlowController
{
    /// <summary>
    /// Counts up only while the cat is happy and fed: a hungry spell holds the count where it is
    /// and does not clear it.
    /// </summary>
    private int _happyOrdersSinceCatGift;

    /// <summary>
    /// The handlers here check this before acting, so a click or callback that arrives late or
    /// twice finds the wrong step and does nothing.
    /// </summary>
    public CustomerStep CustomerStep { get; private set; }

    /// <summary>The current customer's verdict; null until they have been served.</summary>
    public CakeEvaluationResult? LastEvaluation { get; private set; }

    public void PresentNextCustomer()
    {
        LastEvaluation = null;
        if (_day.CallNextCustomer(CurrentSave) is not { } order)
        {
            FinishDayAndShowReceipt();
            return;
        }

        AnalyticsService.LogOrderPresented(CurrentSave.CurrentDay, CurrentOrderIndex, _day.OrderCount, order);
        SetActivePanel(GameFlowState.CounterOrder);
        ShowCustomer(CustomerStep.Ordering);
        RefreshDayAndSave();
    }

    /// <summary>The button reads "No" for a beggar, and sends him away.</summary>
    public void HandleAskWhat()
    {
        // AskedWhat lets the question through once per order; without it a second click would
        // charge patience again.
        if (CustomerStep != CustomerStep.Ordering || CurrentOrder is not { } order || AskedWhat)
            return;

        if (IsBeggarCharityRequest(order))
        {
            // A refusal is booked as a question that costs no patience. ResumeDay reads that same
            // mark on a beggar's order to show him declined again.
            _day.AskWhat(costsPatience: false);
            SetActivePanel(GameFlowState.CounterReaction);
            ShowCustomer(CustomerStep.Declined);
        }
        else
        {
            // The maid's free explanation is for played games; a headless run pays the patience
            // even with her hired.
            bool maidExplains = !RunMode.IsHeadless && BakeryProgressionService.IsMaidHired(CurrentSave);
            _day.AskWhat(costsPatience: !maidExplains);
            if (maidExplains)
                Views.Hud.ShowToastBanner(Tr("MAID_FREE_CLARIFY", "Maid Mimi clarified the order! (0% patience lost)"), 2.2f);

            // The step stays the same, but drawing it again passes the new AskedWhat to the
            // counter.
            ShowCustomer(CustomerStep.Ordering);
        }

        RefreshDayAndSave();
    }

    public void AcceptCurrentOrderToKitchen()
    {
        // Waiting counts too, because a player who came back from the kitchen to look at the
        // counter stands at that step.
        if (CustomerStep is not (CustomerStep.Ordering or CustomerStep.Waiting) || CurrentOrder is not { } order)
            return;

        if (order.Cakes.Count == 0)
        {
            // An order without cakes has nothing to judge, so it is settled with a null evaluation
            // and the customer leaves with no kitchen visit and no reaction.
            BakeryProgressionService.ApplyOrderSettlement(order, null, CurrentSave, TodayStats);
            RefreshDayAndSave();
            SeeCustomerOut();
            return;
        }

        // Only an order that goes to the kitchen starts one there, and a lesson with it.
        AnalyticsService.LogOrderAccepted(CurrentSave.CurrentDay, CurrentOrderIndex, _day.OrderCount, order);
        LogTutorialStartIfEligible();
        ShowCustomer(CustomerStep.Waiting);
        SetActivePanel(GameFlowState.KitchenMaking);
        BindUnlessAtWork(order);
        RefreshDayAndSave();
    }

    private void LogTutorialStartIfEligible()
    {
        if (CurrentOrder is not { } order)
            return;

        // An order that names no lesson counts as the first cake's, so once that id is among the
        // completed ones, such orders log nothing.
        string tutorialId = order.TutorialId != "" ? order.TutorialId : BakeryProgressionService.FirstCakeTutorialId;
        if (!CurrentSave.CompletedTutorialIds.Contains(tutorialId))
            AnalyticsService.LogTutorialStarted(tutorialId, CurrentSave.CurrentDay, order.OrderId);
    }

    /// <summary>The kitchen has judged the boxes and moved the money.</summary>
    private void HandleBakeryOrderServed(CakeEvaluationResult eval)
    {
        // Has to be set before ShowCustomer, which draws Reacting only when there is a verdict.
        LastEvaluation = eval;
        AnalyticsService.LogOrderCompleted(CurrentSave.CurrentDay, CurrentOrderIndex, _day.OrderCount, CurrentOrder, eval);
        // ResumeDay rebuilds the verdict from this number alone if the game is loaded during the
        // reaction.
        CurrentSave.SavedLastReactionOutcome = (int)eval.Mood;
        _day.BookSale(eval, CurrentSave);
        if (eval.Mood == CustomerMood.Happy)
            CountTowardsCatGift();

        SetActivePanel(GameFlowState.CounterReaction);
        ShowCustomer(RunMode.IsHeadless ? CustomerStep.Reacting : CustomerStep.BoxesOnCounter);
        RefreshDayAndSave();
        PrepareNextMorning();
    }

    /// <summary>Binding again would throw away the boxes of an order that was resumed half done.</summary>
    private void BindUnlessAtWork(CakeCustomerOrderSpec order)
    {
        // A different order is bound in any case. The same order is bound again only while
        // untouched: one finished cake, or a base on the active one, is enough to keep the station
        // as it is.
        if (Views.Station.CurrentOrder != order || Views.Station is { CompletedCakes.Count: 0, ActiveCake.HasBase: false })
            Views.Station.BindBakeryOrder(order, CurrentSave);
    }

    private void HandleBoxHandedOver()
    {
        if (CustomerStep != CustomerStep.BoxesOnCounter)
        {
            SeeCustomerOut();
            return;
        }

        ShowCustomer(CustomerStep.Reacting);
        RefreshDayAndSave();
    }

    private void SeeCustomerOut()
    {
        if (CustomerStep is CustomerStep.Leaving or CustomerStep.Gone)
            return;

        // Set before the walk starts, because HandleCustomerLeft ignores a callback that finds any
        // other step. It also stops a second click from starting a second walk.
        CustomerStep = CustomerStep.Leaving;
        AdvanceFromReactionToNextCustomer(Views.Counter, HandleCustomerLeft);
    }

    /// <summary>The walk out goes on under the pause card, and may even end after the player has gone to the title.</summary>
    private void HandleCustomerLeft()
    {
        if (CustomerStep != CustomerStep.Leaving)
            return;

        CustomerStep = CustomerStep.Gone;
        // Under a pause the customer stays at Gone, and Update calls the next one once the pause
        // is lifted.
        if (!IsGamePaused)
            PresentNextCustomer();
    }

    private void ShowCustomer(CustomerStep step)
    {
        CustomerStep = step;
        if (CurrentOrder is not { } order)
            return;

        // A sale is booked with its boxes, but the tip drops into the jar only when the customer has them.
        if (step != CustomerStep.BoxesOnCounter)
            Views.Counter.SetTodayTipsEarned(TodayStats.TipsEarned);

        switch (step)
        {
            case CustomerStep.Ordering:
                PresentBakeryCustomerOnCounter(Views.Counter, order, AskedWhat, CurrentSave);
                break;
            case CustomerStep.Waiting:
                PresentWaitingCustomerOnCounter(Views.Counter, order, CurrentSave);
                break;
            case CustomerStep.BoxesOnCounter:
                PresentBakeryBoxHandOffOnCounter(Views.Counter, order, Views.Station.CompletedCakes, CurrentSave);
                break;
            // Without a verdict no case matches, and the counter keeps its last picture.
            case CustomerStep.Reacting when LastEvaluation is { } evaluation:
                PresentBakeryReactionOnCounter(Views.Counter, order, evaluation, CurrentSave);
                break;
            case CustomerStep.Declined:
                DeclineBeggarCharityOrder(Views.Counter, order, CurrentSave);
                break;
        }
    }

    private void CountTowardsCatGift()
    {
        if (RunMode.IsHeadless || !BakeryProgressionService.IsCatHappyAndFed(CurrentSave))
            return;
        // Counts first, then compares: with a threshold of 3, the first two happy orders return
        // here and the third brings the gift and starts again from 0.
        if (++_happyOrdersSinceCatGift < CatPerks.HappyOrdersPerGift)
            return;

        _happyOrdersSinceCatGift = 0;
        float gift = CatPerks.Of(CurrentSave).LuckyGift;
        BakeryProgressionService.GrantExternalBakeryFunds(CurrentSave, gift);
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayCatPurr(0.8f);

        Views.Hud.ShowToastBanner(TrFmt("CAT_LUCKY_GIFT_CASH", "Zevaz brought a Lucky Gift: +${0:F2}!", gift), 2.8f);
        BakeryCatPresenter.TriggerCatCelebration(3);
    }
}
