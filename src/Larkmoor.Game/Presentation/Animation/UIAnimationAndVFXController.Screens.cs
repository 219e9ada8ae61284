namespace Larkmoor.Game.Presentation.Animation;

// Transitions, modals, and the screens with a single effect.
public sealed partial class UIAnimationAndVFXController
{
    private const float PopInSeconds = 0.22f;
    private const float PopOutSeconds = 0.14f;

    public bool IsPanelSliding => _slide.IsRunning;

    /// <summary>Shows a modal, with a pop when there is a driver.</summary>
    public static void ShowModal(Node modal)
    {
        modal.Active = true;
        Instance?.TriggerModalPopIn(modal);
    }

    /// <summary>Pops a modal out, or hides it at once when it is not on screen or there is no driver.</summary>
    public static void HideModal(Node? modal, Action? onComplete = null)
    {
        if (modal is null)
            onComplete?.Invoke();
        else if (Instance is { } driver)
            driver.TriggerModalPopOut(modal, onComplete);
        else
            CharacterAndAmbientAnimator.HideModalAtOnce(modal, onComplete);
    }

    public void TriggerModalPopIn(Node modal, float duration = PopInSeconds) =>
        CharacterAndAmbientAnimator.StartModalPopInAnimation(modal, duration);

    public void TriggerModalPopOut(Node modal, Action? onComplete = null, float duration = PopOutSeconds) =>
        CharacterAndAmbientAnimator.StartModalPopOutAnimation(modal, onComplete, duration);

    /// <summary>Darkens the screen at once and lets it clear.</summary>
    public void TriggerSceneFadeTransition()
    {
        _slide.Stop();
        _fade.Start();
    }

    /// <summary>Darkens the screen for a caller with its own timing. A running fade overrules it.</summary>
    public void SetSceneFadePreviewAlpha(float alpha) => _fade.Show(alpha);

    /// <param name="gentle">A short nudge of the new panel under a dark flash, instead of both panels crossing the screen.</param>
    public void TriggerCounterToKitchenSlide(bool enteringKitchen, bool gentle = false)
    {
        if (_slide.TryStart(enteringKitchen, gentle) && gentle)
            _fade.Flash();
    }

    /// <summary>For when another screen takes over, which the end of a slide might switch off again.</summary>
    public void StopCounterToKitchenSlide() => _slide.Stop();

    public void TriggerDEZAnchorTalk(bool hasTheTurn = true) => _news.SetTalking(hasTheTurn);

    public void TriggerShopPurchaseVFX() => _bursts.ShopPurchase();

    public void TriggerReceiptPrintAnimation(bool positiveProfit)
    {
        _receipt.Start();
        if (positiveProfit)
            _bursts.ReceiptConfetti();
    }
}
