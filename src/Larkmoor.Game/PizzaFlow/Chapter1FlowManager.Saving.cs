using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Game.PizzaFlow;

// The save dialog, and the one routine through which the live state reaches a slot.
public sealed partial class Chapter1FlowManager
{
    private const string SaveFailed = "Could not save your progress!";

    private readonly SaveCoordinator _saveCoordinator = new();
    private readonly SaveFailureNotice _saveFailureNotice = new(static () => SaveFailed, static hud => hud.TopChrome);

    private Action CommitCheckpoint => field ??= Save;

    public void SaveCurrentProgressToSlot(int slotIndex, bool showToast)
    {
        _saveCoordinator.AcknowledgeCheckpoint();

        // There is no checkpoint for a shop that is closing, so a save now ends the day early; the settlement writes the slot.
        if (_isClosingDay)
        {
            _isClosingDay = false;
            Day.Settle();
            return;
        }

        // The slot's file may be written while its settings copy is refused; the answer is the dialog's mark's.
        bool isSaved = FlowCheckpointService.Save(CurrentSave, State, Day, slotIndex) && !SaveHealth.IsFailing;
        Views.Hud.RefreshSaveLoadModal(CurrentSave);
        if (State == GameFlowState.TitleScreen)
            Views.Title.RefreshEconomyAndSummaryTexts(CurrentSave);

        if (showToast && !isSaved)
            _saveFailureNotice.Tell(Views.Hud);
        else if (showToast && State != GameFlowState.TitleScreen)
            Toast($"Progress Saved to Slot {CurrentSave.ActiveSaveSlot + 1}!");
    }

    /// <summary>Tells of saves that fail, and keeps the dialog's mark of them true. Every frame, paused or not.</summary>
    private void WatchSaves()
    {
        if (_saveFailureNotice.Watch(Views.Hud))
            Views.Hud.RefreshSaveLoadModal(CurrentSave);
    }

    private void LoadProgressFromSlot(int slotIndex)
    {
        if (!TryTakeUpSlot(slotIndex))
            return;

        CloseSaveLoadModalAndResume();
        StartCurrentDayFlow();
        Toast($"Loaded Slot {CurrentSave.ActiveSaveSlot + 1} (Day {CurrentSave.CurrentDay})");
    }

    /// <summary>Makes a slot's game the one in play. A switch that could not be written is told, and the game in play goes on.</summary>
    private bool TryTakeUpSlot(int slotIndex)
    {
        if (SaveDataRepository.LoadSlot(slotIndex) is { } save)
        {
            CurrentSave = save;
            return true;
        }

        Views.Hud.RefreshSaveLoadModal(CurrentSave);
        _saveFailureNotice.Tell(Views.Hud);
        return false;
    }

    private void ToggleSaveLoadModal()
    {
        if (Views.Hud.IsSaveLoadModalOpen)
        {
            CloseSaveLoadModalAndResume();
            return;
        }

        Save();
        SetPaused(true);
        Views.Hud.OpenSaveLoadModal(CurrentSave);
    }

    private void CloseSaveLoadModalAndResume()
    {
        SetPaused(false);
        Views.Hud.CloseSaveLoadModal();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnFocus(bool focused) => OnPause(!focused);

    protected override void OnQuit() => Save();

    private void Save() => SaveCurrentProgressToSlot(CurrentSave.ActiveSaveSlot, showToast: false);

    private void SaveAndGoToTitle()
    {
        Save();
        CloseSaveLoadModalAndResume();
        EnterTitleScreen();
    }
}
