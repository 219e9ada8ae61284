/*
 * Ties the buttons and events of the screens to the flow's methods, and holds the short handlers
 * that need no place of their own. BindBakeryViewCallbacks assigns them, with the title, counter
 * and kitchen in helpers. A typical handler changes the day or the save, redraws what shows it,
 * and then stores a checkpoint, so that a reload finds the change.
 */
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Flow;

// What each screen's buttons mean.
public sealed partial class BakeryGameFlowController
{
    /// <summary>Every event holds one handler, which this replaces, so binding again is harmless.</summary>
    internal void BindBakeryViewCallbacks()
    {
        Views.Hud.OnCollapseButtonClicked = SwitchBetweenCounterAndKitchen;
        BindPauseMenuCallbacks(this);
        BindTitle();
        Views.Morning.OnStartDayClicked = OpenShopForTheDay;
        BindCounter();
        BindKitchen();
        Views.Receipt.OnPurchaseRequested = Purchase;
        Views.Receipt.OnSaveRequested = SaveCheckpointNow;
        Views.Receipt.OnProceedToNextDayClicked = () => HandleProceedFromReceiptOrShop(this, CurrentSave, TodayStats);
        Views.Counter.OnAchievementGemClaimed = () => HandleDeVadRewardClaimed(CurrentSave, HandleTabletClaim);
        // The save and the day's figures go in as functions, read at the time of use, so handlers
        // bound once still follow a save or a day that is replaced later.
        BakeryMonetizationPresenter.WireRewardEntryPoints(() => CurrentSave, () => TodayStats, HandleEconomyChanged, Views);
    }

    /// <summary>Redraws whatever is on screen after a change of language.</summary>
    public void RefreshLocalizedUI()
    {
        Views.Title.RefreshTitle(BuildUiSaveProxy(CurrentSave));
        RefreshHUD();
        if (State.IsAtCounter)
            RetranslateCounter();
        else if (State == GameFlowState.KitchenMaking)
            Views.Station.RefreshStationVisuals();

        Views.Receipt.RefreshLocalizedTexts();
    }

    internal void OpenShopForTheDay()
    {
        // Phase and order index go back to the start before the day begins, because
        // BeginDayCounterPhase works from this save.
        CurrentSave.SavedFlowPhase = SavedPhase.Morning;
        CurrentSave.SavedOrderIndex = 0;
        BeginDayCounterPhase(resumeFromCheckpoint: false);
    }

    private void RetranslateCounter()
    {
        // When the counter cannot translate the visit in place, the customer is drawn afresh at
        // the step already reached.
        if (!Views.Counter.TryRetranslateVisit())
            ShowCustomer(CustomerStep);

        Views.Counter.RetranslateModals(CurrentSave);
    }

    private void BindTitle()
    {
        Views.Title.OnContinueClicked = Continue;
        Views.Title.OnNewGameClicked = StartNewBakeryGame;
        Views.Title.OnShopClicked = () => OpenShopFromTitleScreen(this, openCurrencyStore: false);
        Views.Title.OnDeVadClicked = () => OpenDeVadFromTitleScreen(Views.Title, Views.Counter, CurrentSave);
        Views.Title.OnDeleteAllDataClicked = DeleteAllData;
        Views.Title.OnJumpToDayClicked = day => BakeryCheats.ApplyCheatJumpToDay(this, day);
    }

    private void BindCounter()
    {
        Views.Counter.OnAcceptOrderClicked = AcceptCurrentOrderToKitchen;
        Views.Counter.OnAskWhatClicked = HandleAskWhat;
        Views.Counter.OnNextCustomerClicked = SeeCustomerOut;
        Views.Counter.OnBoxHandedToCustomer = HandleBoxHandedOver;
        Views.Counter.OnEggplantPotClicked = TendPot;
        Views.Counter.OnPostmanDeVadClaimed = ReceiveTablet;
    }

    private void BindKitchen()
    {
        // Handed over as a function, so the kitchen reads the patience as it stands when it asks.
        Views.Station.GetCurrentPatience01 = () => CurrentPatience01;
        Views.Station.OnIngredientCostIncurred = BookIngredient;
        Views.Station.OnBakeryStateModified = HandleKitchenChanged;
        Views.Station.OnOrderServed = HandleBakeryOrderServed;
        Views.Station.OnOutOfSpongesEndDay = FinishDayAndShowReceipt;
    }

    private void Continue()
    {
        PrepareContinueFromTitle(CurrentSave);
        StartOrResumeBakeryDay();
    }

    private void DeleteAllData()
    {
        DeleteSave();
        EnterTitleScreen();
    }

    private void SwitchBetweenCounterAndKitchen()
    {
        // The store lies over a day that keeps its State, so the button closes the store first and
        // leaves the panel below unswitched.
        if (IsCurrencyStoreOverlayOpen)
        {
            CloseCurrencyStoreOverlay(this);
            return;
        }

        if (State == GameFlowState.KitchenMaking)
        {
            SetActivePanel(GameFlowState.CounterOrder);
            // Waiting keeps the accept button working, which is one way back to the kitchen.
            ShowCustomer(CustomerStep.Waiting);
        }
        else if (State == GameFlowState.CounterOrder && CurrentOrder is { Cakes.Count: > 0 } && Views.Station.CurrentOrder == CurrentOrder)
        {
            // Reached only for the order the station already holds. One not yet accepted has to go
            // through AcceptCurrentOrderToKitchen, which binds it.
            SetActivePanel(GameFlowState.KitchenMaking);
        }

        RefreshDayAndSave();
    }

    private void TendPot()
    {
        HandleCounterPlantPotClicked(CurrentSave, Views.Counter);
        RefreshDayAndSave();
    }

    private void ReceiveTablet()
    {
        CurrentSave.AddStoryFlagOnce(BakeryProgressionService.TabletGiftedFlag);
        // No walk out is played here, so the step is set by hand: HandleCustomerLeft would
        // otherwise return without calling the next customer.
        CustomerStep = CustomerStep.Leaving;
        SaveCheckpointNow();
        HandleCustomerLeft();
    }

    private void BookIngredient(float cost, string itemId)
    {
        _day.BookSupplies(cost);
        RefreshHUD();
    }

    /// <summary>
    /// Headless runs leave a request with the coordinator, which TickService advances; a played
    /// game writes its checkpoint at once.
    /// </summary>
    private void HandleKitchenChanged()
    {
        RefreshHUD();
        if (RunMode.IsHeadless)
            _saveCoordinator.RequestCheckpoint();
        else
            SaveCheckpointNow();
    }

    private bool Purchase(string id, bool isUpgrade)
    {
        bool bought = TryPurchase(CurrentSave, id, isUpgrade);
        if (bought)
            Views.Station.RefreshStationVisuals();

        // Runs after a refused purchase as well; only the station's redraw depends on success.
        RefreshAndSave();
        return bought;
    }

    private void HandleTabletClaim()
    {
        // The tablet can be open from the title or during play, so both the HUD and the title are
        // redrawn.
        RefreshHUD();
        Views.Title.RefreshTitle(BuildUiSaveProxy(CurrentSave));
        SaveCheckpointNow();
    }

    internal void HandleEconomyChanged()
    {
        BakeryMonetizationPresenter.RefreshCounterMonetization(Views.Counter.Node, CurrentSave);
        RefreshAndSave();
    }
}
