/*
 * Runs the pause card and its buttons, in play and on the title. BindPauseMenuCallbacks must run
 * first to attach the handlers. Opening takes a checkpoint, sets IsGamePaused, shows the card and
 * fills it through RefreshBakeryPauseModal; ClosePauseMenuModal reverses the pause and the HUD
 * changes. The rate prompt borrows the same card, so each refresh also takes the buttons back.
 */
using Larkmoor.Game.Screens;
using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// The pause menu, which is also the title's settings card.
public static partial class BakeryFlowCheckpointService
{
    public static void BindPauseMenuCallbacks(BakeryGameFlowController flow)
    {
        HUDView hud = flow.Views.Hud;
        // Binding starts from a closed card and a running game, whatever an earlier session left
        // in the static flag.
        IsGamePaused = false;
        hud.CloseSaveLoadModal();
        SetHudTopChromeVisible(hud, true);

        hud.OnMenuButtonClicked = WithClick(() => TogglePauseMenu(flow));
        hud.OnSaveLoadResumeClicked = WithClick(() => ClosePauseMenuModal(flow));
        hud.OnSaveAndTitleClicked = WithClick(() => SaveAndGoToTitle(flow));
        hud.OnSaveSlotClicked = slot => SaveToSlot(flow, slot);
        hud.OnLoadSlotClicked = slot => LoadSlot(flow, slot);
        // Copies the resume handler as it is now, so it must follow the assignment above. A later
        // change to OnSaveLoadResumeClicked does not reach these two buttons.
        hud.SaveLoad.Close.Clicked = hud.SaveLoad.Modal.Button.Clicked = hud.OnSaveLoadResumeClicked;
        flow.Views.Title.OnMenuClicked = () => OpenPauseMenuModal(flow);
        BakeryCheats.ConfigureBakeryCheatModal(flow);
        WirePauseQuickActionButtons(flow);
    }

    private static void OpenPauseMenuModal(BakeryGameFlowController flow)
    {
        flow.SaveCheckpointNow();
        OpenCardOverPlay(flow);
        RefreshBakeryPauseModal(flow);
    }

    internal static void ClosePauseMenuModal(BakeryGameFlowController flow)
    {
        // The store under the card holds the game too.
        IsGamePaused = IsCurrencyStoreOverlayOpen;
        HUDView hud = flow.Views.Hud;
        // OpenCardOverPlay switches the HUD on even where the screen has none, such as the title,
        // so it has to be switched off again here.
        if (!flow.State.ShowsHud)
            hud.Node.Active = false;

        hud.CloseSaveLoadModal();
        SetHudTopChromeVisible(hud, true);
    }

    public static void RefreshBakeryPauseModal(BakeryGameFlowController flow)
    {
        SaveLoadCard card = flow.Views.Hud.SaveLoad;
        bool onTitle = flow.State == GameFlowState.TitleScreen;
        // Every refresh points the save back at slot 0, the slot summarised below. A slot chosen
        // in SaveToSlot therefore stays active only until the refresh that ends that method.
        flow.CurrentSave.ActiveSaveSlot = 0;

        // Comes before the labels, so that the buttons do what their new texts say even if the
        // rate prompt had them last.
        RestorePauseModalDefaultButtons(flow);
        PauseCardLayout.AsPauseMenu(card, onTitle);
        SyncPauseQuickActionVisuals(card);
        card.Heading.Text = Tr(onTitle ? "BAKERY SETTINGS" : "GAME PAUSED");
        RefreshPauseStatusLine(flow);
        card.Slots[0].Summary.Text = FormatSummary(flow.CurrentSave);
        card.Resume.Show("UI/icon_settings_resume", onTitle ? Tr("DONE", "DONE") : Tr("RESUME"), PauseCardLayout.GoColour);
        card.Title.Show("UI/icon_settings_home", Tr("HOME"), PauseCardLayout.LeaveColour);
    }

    /// <summary>The autosave's mark and the language. The mark claims no save that the disk refused.</summary>
    internal static void RefreshPauseStatusLine(BakeryGameFlowController flow) =>
        flow.Views.Hud.SaveLoad.Status.Label.Text = $"{SaveHealth.Mark} {SaveHealth.Told(Tr("Auto-Save"))}  •  <color=#1B5E20>{DescribeLanguage()}</color>";

    /// <summary>Takes back the buttons that the rate prompt borrows.</summary>
    private static void RestorePauseModalDefaultButtons(BakeryGameFlowController flow)
    {
        flow.Views.Hud.BindResumeAndTitleButtons();
        flow.Views.Hud.SaveLoad.Status.Button.Clicked = WithClick(() => CycleLanguage(flow));
    }

    private static void OpenCardOverPlay(BakeryGameFlowController flow)
    {
        HUDView hud = flow.Views.Hud;
        IsGamePaused = true;
        hud.Node.Active = true;
        // Over a screen without a HUD only the card should be seen, so the top bar stays hidden
        // although the HUD node is on.
        SetHudTopChromeVisible(hud, flow.State.ShowsHud);
        hud.OpenSaveLoadModal(null);
    }

    private static void TogglePauseMenu(BakeryGameFlowController flow)
    {
        if (flow.Views.Hud.IsSaveLoadModalOpen)
        {
            ClosePauseMenuModal(flow);
            return;
        }

        flow.SaveCheckpointNow();
        OpenPauseMenuModal(flow);
    }

    private static void SaveAndGoToTitle(BakeryGameFlowController flow)
    {
        // The card is closed while flow.State still names the screen being left, since closing
        // reads it. The checkpoint also comes before the title is entered, so it records the game
        // and not the title.
        ClosePauseMenuModal(flow);
        flow.SaveCheckpointNow();
        flow.EnterTitleScreen();
    }

    private static void SaveToSlot(BakeryGameFlowController flow, int slot)
    {
        PlayClick(0.85f);
        flow.CurrentSave.ActiveSaveSlot = Math.Clamp(slot, 0, BakerySaveRepository.SlotCount - 1);
        flow.SaveCheckpointNow();
        BakerySaveRepository.Save(flow.CurrentSave, slot, flow.CustomSaveDirectory);
        RefreshBakeryPauseModal(flow);
    }

    private static void LoadSlot(BakeryGameFlowController flow, int slot)
    {
        PlayClick(0.85f);
        // Replaces the whole save object, so a reference to the old one is stale from here on. The
        // screen is then entered afresh: the title if the card was opened there, otherwise the
        // loaded day.
        flow.CurrentSave = BakerySaveRepository.LoadOrCreate(slot, flow.CustomSaveDirectory);
        ClosePauseMenuModal(flow);
        if (flow.State == GameFlowState.TitleScreen)
            flow.EnterTitleScreen();
        else
            flow.StartOrResumeBakeryDay();
    }

    /// <summary>
    /// Funds have two decimals and the rating one, so 12.5 is shown as 12.50 and 4 as 4.0; the
    /// decimal sign follows the current culture.
    /// </summary>
    private static string FormatSummary(BakerySaveData save) =>
        "<b><size=27><color=#4A2818>BRINDLEHEART BAKERY</color></size></b>\n"
        + $"<size=21><color=#7A533E>{DayLabel.Number($"<b>{save.CurrentDay}</b>")}  •  {ChapterLabel.Of(save.CurrentDay)}</color></size>\n\n"
        + $"<size=23><color=#206324><b>${save.BakeryFunds:F2}</b></color>"
        + $"     <color=#4B2875><b>{save.BakeryGems} {Tr("Gems")}</b></color>"
        + $"     <color=#B86E0A><b>★ {save.ShopRating:F1}</b></color></size>";

    /// <summary>
    /// The returned action clicks first and then acts, so the click is heard even when the action
    /// leaves the screen.
    /// </summary>
    private static Action WithClick(Action action, float volume = 0.8f) => () =>
    {
        PlayClick(volume);
        action();
    };

    private static void PlayClick(float volume = 0.8f) => AudioManager.Instance?.PlaySFX("Button Click", volume);
}
