/*
 * Handles the switches on the pause card for music, sound, adverts, privacy and language.
 * WirePauseQuickActionButtons attaches them when the pause menu is bound. A handler changes the
 * setting in its service first, and the labels are then read back from there by
 * SyncPauseQuickActionVisuals, so the card keeps no copy of the settings. A change of language
 * goes further and refreshes the whole card and the rest of the interface.
 */
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// The settings on the pause card: music, sound, adverts, privacy and language.
public static partial class BakeryFlowCheckpointService
{
    private static void WirePauseQuickActionButtons(BakeryGameFlowController flow)
    {
        HUDView hud = flow.Views.Hud;
        SaveLoadCard card = hud.SaveLoad;
        // These two are not wrapped in WithClick, because ToggleMute decides for itself whether a
        // click is heard.
        card.Music.Button.Clicked = () => ToggleMute(card, AudioManager.Instance!.ToggleBgmMute);
        card.Sound.Button.Clicked = () => ToggleMute(card, AudioManager.Instance!.ToggleSfxMute);
        card.Adverts.Button.Clicked = WithClick(() => TogglePersonalisedAdverts(hud), 0.85f);
        card.Privacy.Button.Clicked = WithClick(() => OpenPrivacyPolicy(hud));
    }

    private static void SyncPauseQuickActionVisuals(SaveLoadCard card)
    {
        // Without an AudioManager the pattern does not match, so both switches show as on.
        bool music = AudioManager.Instance is not { IsBgmMuted: true };
        bool sound = AudioManager.Instance is not { IsSfxMuted: true };
        // A child's switch is off whatever consent is stored, and its label says CHILD in place of
        // OFF.
        bool adverts = AdService.HasConsent && !AdService.IsChild;
        card.Music.ShowSwitch(Tr(music ? "MUSIC: ON" : "MUSIC: OFF"), music);
        card.Sound.ShowSwitch(Tr(sound ? "SOUND: ON" : "SOUND: OFF"), sound);
        card.Adverts.ShowSwitch(AdService.IsChild ? "ADS: CHILD" : adverts ? "ADS: ON" : "ADS: OFF", adverts);
        card.Privacy.ShowSwitch(Tr("PRIVACY"), isOn: true);
    }

    /// <summary>The click comes after the switch, so that turning the sound off is silent.</summary>
    private static void ToggleMute(SaveLoadCard card, Func<bool> toggle)
    {
        toggle();
        if (AudioManager.Instance is { IsSfxMuted: false })
            PlayClick();

        SyncPauseQuickActionVisuals(card);
    }

    private static void TogglePersonalisedAdverts(HUDView hud)
    {
        // Leaves before consent is touched, so a child's settings cannot be changed with this
        // button.
        if (AdService.IsChild)
        {
            hud.ShowToastBanner(Tr("TOAST_ADS_UNDER13", "Personalized ads disabled for players under 13."));
            return;
        }

        // Flips the stored consent. Passing false for isChild keeps the present state, because the
        // child case has already returned.
        AdService.ApplyPrivacySettings(gdprConsent: !AdService.HasConsent, isChild: false);
        SyncPauseQuickActionVisuals(hud.SaveLoad);
        // Reads consent again after the change, so the toast tells the new setting.
        hud.ShowToastBanner(AdService.HasConsent
            ? Tr("TOAST_ADS_ON", "Personalized Ads: ON")
            : Tr("TOAST_ADS_OFF", "Personalized Ads: OFF (Non-personalized)"));
    }

    private static void OpenPrivacyPolicy(HUDView hud)
    {
        // The toast appears only if the page was reported as opened.
        if (ExternalPages.OpenPrivacyPolicy())
            hud.ShowToastBanner(Tr("TOAST_PRIVACY_OPEN", "Opening Privacy Policy..."));
    }

    private static void CycleLanguage(BakeryGameFlowController flow)
    {
        // The locale changes first, since the card, the interface and the toast below all build
        // their texts from the current one.
        CycleNextLocale();
        RefreshBakeryPauseModal(flow);
        flow.RefreshLocalizedUI();
        flow.Views.Hud.ShowToastBanner(DescribeLanguage());
    }

    private static string DescribeLanguage() => $"🌐 {GetLocaleDisplayName()} ({GetLocaleBadgeCode()})";
}
