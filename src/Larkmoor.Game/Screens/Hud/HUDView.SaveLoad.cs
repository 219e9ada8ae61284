using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Hud;

// The card behind the menu button: the pizza mode's save slots, which the bakery dresses as its pause menu.
public sealed partial class HUDView
{
    private const float PopInSeconds = 0.22f;

    public Action? OnSaveLoadResumeClicked { get; set; }

    public Action? OnSaveAndTitleClicked { get; set; }

    public Action<int>? OnSaveSlotClicked { get; set; }

    public Action<int>? OnLoadSlotClicked { get; set; }

    public required SaveLoadCard SaveLoad { get; init; }

    public bool IsSaveLoadModalOpen => SaveLoad.Modal.Active;

    /// <param name="currentSave">Null when the caller writes the card's texts itself.</param>
    public void OpenSaveLoadModal(Chapter1SaveData? currentSave)
    {
        SaveLoad.Modal.Active = true;
        RefreshSaveLoadModal(currentSave);
        UIAnimationAndVFXController.Instance?.TriggerModalPopIn(SaveLoad.Modal, PopInSeconds);
    }

    /// <summary>Reads the slots' files, so not for every frame.</summary>
    public void RefreshSaveLoadModal(Chapter1SaveData? currentSave)
    {
        if (!IsSaveLoadModalOpen || currentSave is null)
            return;

        SaveLoad.Status.Label.Text = SaveDataRepository.FormatStatusText(currentSave);
        for (int slot = 0; slot < SaveLoad.Slots.Count; slot++)
            SaveLoad.Slots[slot].Summary.Text = SaveDataRepository.FormatSlotCardText(slot);
    }

    public void CloseSaveLoadModal() => UIAnimationAndVFXController.HideModal(SaveLoad.Modal);

    /// <summary>Gives the two large buttons their usual meaning back.</summary>
    public void BindResumeAndTitleButtons()
    {
        SaveLoad.Resume.Button.Clicked = () => OnSaveLoadResumeClicked?.Invoke();
        SaveLoad.Title.Button.Clicked = () => OnSaveAndTitleClicked?.Invoke();
    }

    private void BindSaveLoadModal()
    {
        BindResumeAndTitleButtons();
        SaveLoad.Close.Clicked = SaveLoad.Modal.Button.Clicked = () => ClickAndRaise(OnSaveLoadResumeClicked);
        SaveLoad.Status.Button.Clicked = () => ClickAndRaise(() => ExternalPages.OpenPrivacyPolicy());
        foreach ((int index, SaveSlotRow slot) in SaveLoad.Slots.Index())
        {
            slot.Save.Clicked = () => OnSaveSlotClicked?.Invoke(index);
            slot.Load.Clicked = () => OnLoadSlotClicked?.Invoke(index);
        }
    }
}
