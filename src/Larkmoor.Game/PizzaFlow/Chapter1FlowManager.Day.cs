/*
 * Carries a pizza day from its saved place through the news, the counter and the closing to the
 * receipt. StartCurrentDayFlow chooses the entry point, and Update runs the clock while customers
 * are served. A day ends in FinishDayAndShowReceipt, reached either through the closing animation
 * or directly when the clock demands it. Day is rebuilt from CurrentSave at each entry, so changes
 * to the save must be made before that.
 */
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.PizzaFlow;

// A day's morning, its clock and its close.
public sealed partial class Chapter1FlowManager
{
    private bool _isClosingDay;

    /// <summary>Goes to wherever the save stands.</summary>
    private void StartCurrentDayFlow()
    {
        Chapter1SaveData save = CurrentSave;
        Day = save.SavedFlowPhase == SavedPhase.Receipt ? PizzaDay.AtReceipt(save) : new PizzaDay(save);
        if (save.SavedFlowPhase == SavedPhase.Receipt)
        {
            ShowReceipt(storyMessage: null);
        }
        else if (SavedPhase.IsMidDay(save.SavedFlowPhase))
        {
            StartDayCounterPhase();
        }
        else if (save is { CurrentDay: 1, HasSeenOpeningCutscene: false })
        {
            // The opening takes the place of the first morning's news.
            save.HasSeenOpeningCutscene = true;
            // Written at once, so the opening counts as seen even if the game stops before the
            // first checkpoint.
            SaveDataRepository.Save(save);
            StartDayCounterPhase();
        }
        else
        {
            StartCurrentDayWithDEZ();
        }
    }

    private void StartCurrentDayWithDEZ()
    {
        // Needs the stats of the day just over, so it runs before Day is replaced, and before the
        // new day's starting position is saved.
        if (DayProgressionService.TryRecoverFromBankruptcy(CurrentSave, Day.Stats, out string? message))
            Toast(message);

        DayProgressionService.SaveStartOfDay(CurrentSave);
        Day = new PizzaDay(CurrentSave);
        SetActivePanel(GameFlowState.DEZBroadcast);
        PlayMusicOutOfHours("EveningTheme", 0.34f);
        Views.Morning.ShowBroadcast(Chapter1Database.GetDEZBroadcast(CurrentSave.CurrentDay));
    }

    private void StartDayCounterPhase()
    {
        PlaySound("Start Of The Day", 0.9f);
        PlayMusicOutOfHours("DayTheme");
        Day = new PizzaDay(CurrentSave);
        // Flags left from an earlier day would make Update call a customer in before this day has
        // settled.
        _hasCustomerLeft = _isKitchenBound = false;
        // True when the save was left with a customer present; that visit is resumed instead of
        // the next order being drawn.
        bool isCustomerBack = Day.Open();
        Views.Counter.SetTodayTipsEarned(Day.Stats.TipsEarned);
        if (isCustomerBack)
            ResumeCustomer();
        else
            PresentNextCustomer();
    }

    /// <summary>
    /// CounterReaction is not a serving state, so Update leaves the clock alone during the
    /// animation and cannot finish the day a second time.
    /// </summary>
    private void BeginEndOfDayClosingSequence()
    {
        _isClosingDay = true;

        // A day that is resumed after its last customer has no screen up yet.
        SetActivePanel(GameFlowState.CounterReaction);
        Views.Hud.TopChrome.Active = false;
        Views.Counter.BeginEndOfDayShopClosingAnimation(FinishDayAndShowReceipt);
    }

    public void FinishDayAndShowReceipt()
    {
        _isClosingDay = false;
        PlaySound("End Of The Day", 0.9f);
        // Settles before the receipt is shown, because ShowReceipt reads the settlement to tell
        // whether the day was saved.
        DaySettlement settlement = Day.Settle();
        ShowReceipt(settlement.Message);
        if (!settlement.IsSaved)
            _saveFailureNotice.Tell(Views.Hud);
        else
            Toast(
                CurrentSave.PizzaFunds < 0 ? "Achievement Unlocked: Back to the Board (Bankrupt!)"
                : Day.Stats.DayNumber == 1 ? "Achievement Unlocked: First Day Done"
                : "Game Saved Locally");
        OnDayFinished?.Invoke(Day.Stats);
    }

    protected override void Update()
    {
        WatchSaves();
        if (IsPaused)
            return;

        // Checked ahead of the serving test, since a customer leaves during CounterReaction, where
        // the rest of Update does not run.
        if (_hasCustomerLeft && State.IsAtCounter)
            PresentNextCustomer();

        // The clock and patience stand still while the eggplant harvest is awaited at the counter.
        bool waitsForHarvest = State == GameFlowState.CounterOrder && EggplantStoryService.NeedsHarvest(CurrentSave, Day.Order);
        if (!State.IsServing || waitsForHarvest)
            return;

        _saveCoordinator.Advance(Time.Delta, Views.Kitchen.IsPaintingBaseLayer, CommitCheckpoint);
        Day.Advance(Time.Delta);
        RefreshTopHUD();
        if (Day.MustCloseNow)
            FinishDayAndShowReceipt();
    }

    private void ShowReceipt(string? storyMessage)
    {
        SetActivePanel(GameFlowState.EndOfDayReceipt);
        PlayMusicOutOfHours("NightTheme");
        // A day without a settlement counts as saved.
        Views.Receipt.WasDaySaved = Day.Settlement?.IsSaved ?? true;
        Views.Receipt.ShowReceiptAndShop(Day.Stats, CurrentSave, storyMessage);
        Views.Morning.Prepare(Chapter1Database.GetDEZBroadcast(CurrentSave.CurrentDay));
    }
}
