/*
 * Shows the request for a review on the pause menu's card. OpenRateUsModal relabels the card and
 * puts its own handlers on the buttons. Both answers go through PutCardBack, which restores the
 * handlers and ends the pause.
 */
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// The request for a review, made once, on the pause menu's card.
public static partial class BakeryFlowCheckpointService
{
    private const string RateBody =
        "<b><size=28><color=#4A2818>Love baking lunchbox cakes?</color></size></b>\n\n<size=22><color=#5E3A28>"
        + "Your 5-star review on the Store helps our cozy bakery grow and bring more free chapters & seasonal recipes!</color></size>";

    /// <returns>Whether the card was shown.</returns>
    public static bool OpenRateUsModal(BakeryGameFlowController flow, bool forceShow)
    {
        // forceShow skips the test for a good moment, but a headless run refuses even then.
        if (RunMode.IsHeadless || !(forceShow || BakeryInAppReviewService.CanPromptAtGoldenMoment(flow.CurrentSave)))
            return false;

        // Marked before the player answers, so choosing LATER counts as having been asked.
        BakeryInAppReviewService.MarkPrompted(flow.CurrentSave);
        OpenCardOverPlay(flow);

        SaveLoadCard card = flow.Views.Hud.SaveLoad;
        PauseCardLayout.AsRatePrompt(card);
        card.Heading.Text = Tr("ENJOYING TINDLEWICK?");
        card.Status.Label.Text = "★  ★  ★  ★  ★";
        card.Slots[0].Summary.Text = Tr("RATE_BODY", RateBody);
        card.Resume.Show("UI/icon_settings_home", Tr("LATER"), PauseCardLayout.LaterColour);
        card.Title.Show("UI/icon_settings_resume", Tr("★ RATE NOW!"), PauseCardLayout.RateColour);
        card.Resume.Button.Clicked = WithClick(() => PutCardBack(flow));
        // The row of stars rates as well, so it must be given back along with the two buttons.
        card.Title.Button.Clicked = card.Status.Button.Clicked = () => Rate(flow);
        AudioManager.Instance?.PlaySFX("Popup Show", 0.8f);
        return true;
    }

    private static void Rate(BakeryGameFlowController flow)
    {
        AudioManager.Instance?.PlaySFX("Register Cash", 0.85f);
        // The card is returned before the store is tried, so the game resumes even if no page
        // opens.
        PutCardBack(flow);
        if (BakeryInAppReviewService.OpenStoreReviewPage())
            flow.Views.Hud.ShowToastBanner(Tr("TOAST_RATE_OPEN", "Thank you! Opening Store Review Page..."));
    }

    /// <summary>Hands the card back to the pause menu as it found it, and closes it.</summary>
    private static void PutCardBack(BakeryGameFlowController flow)
    {
        // Gives back the handlers; the heading and texts are rewritten by RefreshBakeryPauseModal
        // when the menu next opens.
        RestorePauseModalDefaultButtons(flow);
        ClosePauseMenuModal(flow);
    }
}
