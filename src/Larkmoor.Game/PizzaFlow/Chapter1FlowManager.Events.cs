/*
 * Connects the screens' buttons to the pizza flow and answers those that concern the save, the
 * shop, gems and the title. BindViewCallbacks hands out the handlers. Those that move the player
 * to another day or slot change CurrentSave first and then enter the day flow, which reads its
 * destination from there; smaller rewards change the save and refresh the display in place.
 */
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Title;
using Larkmoor.Game.Services;
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.PizzaFlow;

// What each screen's buttons mean, and the answers to those that lie outside a day.
public sealed partial class Chapter1FlowManager
{
    /// <summary>
    /// Handlers are assigned, not added, so binding again replaces them and a click is still
    /// answered once.
    /// </summary>
    private void BindViewCallbacks()
    {
        BindHud(Views.Hud);
        BindTitle(Views.Title);
        BindCounter(Views.Counter);

        Views.Morning.OnStartDayClicked = StartDayFromMorning;
        Views.Morning.OnWatchSponsorRewardClicked = WatchMorningSponsor;

        Views.Kitchen.OnIngredientCostIncurred = HandleIngredientCostIncurred;
        Views.Kitchen.OnBoxAndServeRequested = HandleKitchenBoxCompleted;
        // A kitchen change only requests a checkpoint. Update commits it through the coordinator,
        // which is also told whether the base layer is being painted.
        Views.Kitchen.OnKitchenStateChanged = _saveCoordinator.RequestCheckpoint;
        Views.Kitchen.IsNoticeShowing = () => Views.Hud.Toast.IsShowingHigh;

        Views.Receipt.OnPurchaseRequested = HandleShopPurchase;
        Views.Receipt.OnProceedToNextDayClicked = StartCurrentDayWithDEZ;
        Views.Receipt.OnWatchBonusCashClicked = ClaimBonusCash;
    }

    private void HandleStartNewGame()
    {
        PlaySound("Button Confirm", 0.9f);
        // Resets the slot in use, and the returned record must replace CurrentSave before the flow
        // reads it.
        CurrentSave = SaveDataRepository.ResetSave(CurrentSave.ActiveSaveSlot, resetAgeGate: false);
        StartCurrentDayFlow();
    }

    public void HandleDeleteAllData()
    {
        PlaySound("Throwing pizza away", 0.9f);
        CurrentSave = SaveDataRepository.DeleteAllSaveData();
        EnterTitleScreen();
    }

    /// <summary>
    /// Rewrites the save to stand at the target day, then starts from it as from any loaded game.
    /// </summary>
    private void HandleJumpToDay(int targetDay)
    {
        PlaySound("Button Confirm", 0.9f);
        DayProgressionService.ConfigureSaveForTargetDay(CurrentSave, targetDay);
        StartCurrentDayFlow();
    }

    /// <summary>
    /// The shop is refreshed whether or not the purchase succeeds; the result tells the view which
    /// it was.
    /// </summary>
    private bool HandleShopPurchase(string itemId, bool isUpgrade)
    {
        bool isBought = ShopPurchasePresenter.TryPurchase(CurrentSave, itemId, isUpgrade, completedDay: ShownDay);
        RefreshShop();
        return isBought;
    }

    private void BindHud(HUDView hud)
    {
        hud.OnMenuButtonClicked = ToggleSaveLoadModal;
        hud.OnCollapseButtonClicked = HandleHudCollapseToggle;
        hud.OnSaveSlotClicked = slot => SaveCurrentProgressToSlot(slot, showToast: true);
        hud.OnLoadSlotClicked = LoadProgressFromSlot;
        hud.OnSaveLoadResumeClicked = CloseSaveLoadModalAndResume;
        hud.OnSaveAndTitleClicked = SaveAndGoToTitle;

        // The gem store is the bakery's.
        hud.AddGemsButton.Node.Active = Views.Title.AddGemsButton.Node.Active = false;
    }

    private void BindTitle(TitleView title)
    {
        title.OnContinueClicked = ContinueFromTitle;
        title.OnNewGameClicked = HandleStartNewGame;
        title.OnDeleteAllDataClicked = HandleDeleteAllData;
        title.OnJumpToDayClicked = HandleJumpToDay;
        title.OnSelectSaveSlotClicked = slot =>
        {
            // The title is redrawn only if the slot was taken up, and CurrentSave is read after
            // that, so it shows the new slot's record.
            if (TryTakeUpSlot(slot))
                title.RefreshTitle(CurrentSave);
        };
        title.OnMenuClicked = ToggleSaveLoadModal;
        title.OnShopClicked = OpenShopFromTitle;
        title.OnDeVadClicked = () => title.ToggleCheatModal(true);
    }

    private void BindCounter(CounterView counter)
    {
        counter.OnAcceptOrderClicked = HandleAcceptOrderToKitchen;
        counter.OnAskWhatClicked = HandleAskWhat;
        counter.OnNextCustomerClicked = AdvanceToNextCustomerOrEndDay;
        counter.OnBoxHandedToCustomer = HandleServeBoxedPizzaToCustomer;
        counter.OnEggplantPotClicked = HandleEggplantPotTapped;
        counter.OnPostmanDeVadClaimed = HandlePostmanDeVadClaimed;
        counter.OnAchievementGemClaimed = SettleTabletClaim;
    }

    private void ContinueFromTitle()
    {
        // A Receipt phase would send the flow back to the night shop. Marked as Morning, the save
        // passes that branch and the game goes on with the day.
        if (CurrentSave.SavedFlowPhase == SavedPhase.Receipt)
            CurrentSave.SavedFlowPhase = SavedPhase.Morning;

        StartCurrentDayFlow();
    }

    /// <summary>A day in progress starts again afterwards, since what is bought changes its customers.</summary>
    private void OpenShopFromTitle()
    {
        // Funds of 0 still open the shop through the Receipt phase; at -1 the phase is left alone
        // and the flow goes to wherever the save stood.
        if (CurrentSave.PizzaFunds >= 0)
            CurrentSave.SavedFlowPhase = SavedPhase.Receipt;

        StartCurrentDayFlow();
    }

    /// <summary>
    /// Puts the save at the first order before the counter phase builds its day from it, so no old
    /// place is resumed.
    /// </summary>
    private void StartDayFromMorning()
    {
        (CurrentSave.SavedFlowPhase, CurrentSave.SavedOrderIndex) = (SavedPhase.Morning, 0);
        StartDayCounterPhase();
    }

    /// <summary>The shop opens afterwards, so there is one gem to be had each morning.</summary>
    private void WatchMorningSponsor() => AdRewardGateway.Request(isEarned =>
    {
        // Only the gem depends on the sponsor being watched to the end; the day starts either way.
        if (isEarned)
            GrantGem();

        StartDayCounterPhase();
    });

    /// <summary>
    /// The tablet pays into this save itself whatever it claims on the quests app, and any row or share that it marks as paid;
    /// what it leaves to be given here is a sponsor's gem.
    /// </summary>
    private void SettleTabletClaim()
    {
        // Read before the flags are cleared below. A claimed row, for example, counts as paid and
        // only needs saving, while a claim with both flags down and another app than Quests earns
        // a gem.
        bool isPaid = CounterOverlayPresenter.WasSingleRowClaimed || CounterOverlayPresenter.IsDirectDailyQuestRewardApplied
            || CounterOverlayPresenter.LastClaimedDeVadAppIndex == DeVadApp.Quests;
        // Cleared so that the next claim is judged by its own marks; a flag left up would withhold
        // a later sponsor's gem.
        CounterOverlayPresenter.WasSingleRowClaimed = CounterOverlayPresenter.IsDirectDailyQuestRewardApplied = false;
        if (!isPaid)
        {
            GrantGem();
            return;
        }

        Save();
        RefreshTopHUD();
    }

    /// <summary>
    /// Saves before refreshing the display, so the gem is already recorded when the player sees it.
    /// </summary>
    private void GrantGem()
    {
        CurrentSave.PizzaGems++;
        Save();
        RefreshTopHUD();
    }

    /// <summary>
    /// The bonus goes to both the save and the day's stats, and the shop is then redrawn against
    /// the new funds.
    /// </summary>
    private void ClaimBonusCash()
    {
        DayProgressionService.GrantReceiptBonusCash(CurrentSave, Day.Stats);
        RefreshShop();
    }

    private void RefreshShop()
    {
        RefreshTopHUD();
        Views.Receipt.RefreshShopSlots(CurrentSave);
    }
}
