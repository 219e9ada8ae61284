/*
 * Wires the title's buttons to their actions when the view is created. Continue and New Game go
 * through Depart, which may put the age gate, the preload or the opening cutscene before the event
 * is raised; the shop, menu and save slots report straight away. Cheat buttons act on the panel,
 * on the current save or through the jump and slot events. Handlers are looked up at the press, so
 * the owner may set them after creation.
 */
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Title;

public sealed partial class TitleView
{
    protected override void OnCreate()
    {
        UIAnimationAndVFXController.Instance?.Attach(home.Animation);

        Bind(home.Continue, Continue, "Button Confirm", 0.85f);
        Bind(home.NewGame, StartNewGame, "Button Confirm", 0.85f);
        Bind(home.DeleteAllData, DeleteAllData, "Button Back", 0.85f);
        // The fallback is chosen at the press: with no owner handler, the button toggles the cheat
        // modal instead.
        Bind(home.Menu, () => (OnMenuClicked ?? (() => ToggleCheatModal()))());
        Bind(home.DeVad, () => (OnDeVadClicked ?? (() => ToggleCheatModal(true)))());
        Bind(home.Shop, () => OnShopClicked?.Invoke());

        ageGate.Slider.ValueChanged = _ => ageGate.ShowAge();
        ageGate.Continue.Clicked = OnAgeGateContinuePressed;
        ageGate.Decline.Clicked = OnAgeGateDeclineAdsPressed;
        Bind(ageGate.PrivacyPolicy, () => ExternalPages.OpenPrivacyPolicy());

        BindCheats();
    }

    /// <summary>
    /// Assigns Clicked rather than adding to it, so a second Bind on a button replaces the first
    /// action.
    /// </summary>
    private static void Bind(Button button, Action action, string sound = "Button Click", float volume = 0.8f) => button.Clicked = () =>
    {
        AudioManager.Instance?.PlaySFX(sound, volume);
        action();
    };

    private void BindCheats()
    {
        // Set without Bind because ToggleCheatModal plays the click itself; Bind would sound it
        // twice.
        home.CheatToggle.Clicked = () => ToggleCheatModal();
        cheats.Close.Clicked = () => ToggleCheatModal(false);
        cheats.AddResources.Clicked = () => AddCheatCurrency(100, 10);

        // Index counts from zero, so the first button reports slot 0.
        foreach ((int slot, Button button) in cheats.SaveSlots.Index())
            Bind(button, () => SelectSaveSlot(slot));

        foreach ((int day, Button button) in CheatPanel.JumpDays.Zip(cheats.DayJumps))
            button.Clicked = () => JumpToDay(day);
    }

    private void Continue()
    {
        // With no save, or one still at day 1 and phase 0, the story is about to open; day 1 at
        // phase 2 goes straight on.
        bool opensTheStory = IsAgeGateDue || _currentSave is null or { CurrentDay: 1, SavedFlowPhase: 0 };
        Depart(opensTheStory, () => OnContinueClicked?.Invoke());
    }

    private void StartNewGame()
    {
        if (!_secondTap.Allows(home.NewGame, HasProgress))
            return;

        // Cleared before Depart, or PlayOpeningCutsceneThen would skip the cutscene for a save
        // that has seen it.
        _currentSave?.HasSeenOpeningCutscene = false;
        Depart(opensTheStory: true, () => OnNewGameClicked?.Invoke());
    }

    private void DeleteAllData()
    {
        if (!_secondTap.Allows(home.DeleteAllData, HasProgress))
            return;

        ToggleCheatModal(false);
        // Without an owner handler the view deletes the data itself and redraws from the save that
        // the deletion returns.
        if (OnDeleteAllDataClicked is null)
            RefreshTitle(SaveDataRepository.DeleteAllSaveData());
        else
            OnDeleteAllDataClicked();
    }

    private void SelectSaveSlot(int slot)
    {
        OnSelectSaveSlotClicked?.Invoke(slot);
        // A handler that calls RefreshTitle hides the panel, so it is shown again after the event.
        cheats.Root.Active = true;
    }

    private void JumpToDay(int day)
    {
        ToggleCheatModal(false);
        // Day 1 raises its event only after the opening cutscene, unless the save has already seen
        // it.
        if (day == 1)
            PlayOpeningCutsceneThen(() => OnJumpToDayClicked?.Invoke(day));
        else
            OnJumpToDayClicked?.Invoke(day);
    }
}
