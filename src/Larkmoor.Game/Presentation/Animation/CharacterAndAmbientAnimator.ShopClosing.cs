namespace Larkmoor.Game.Presentation.Animation;

// The end of a day: the room dims around the neon sign, the sign flickers out, and all goes black.
public static partial class CharacterAndAmbientAnimator
{
    public const float ShopClosingSeconds = 1.45f;

    private const float SignOff = 0.38f;
    private const float FlickerStart = 0.52f;
    private const float FlickerEnd = 0.6f;
    private const float Blackout = 0.72f;

    private static readonly Colour Dusk = new(0.07f, 0.04f, 0.04f);
    private static readonly Colour Dark = new(0.06f, 0.04f, 0.04f, 0.8f);
    private static readonly Colour Black = new(0.02f, 0.01f, 0.02f);
    private static readonly Colour Unlit = new(0.16f, 0.14f, 0.17f, 0.95f);

    /// <summary>The look at a progress from 0 to 1. Without the dim overlay there is nothing to show it on.</summary>
    public static void ApplyShopClosingVisualState(float progress01, Image? shopNightDimOverlay, Image? closingNeonOpenSignImage)
    {
        if (shopNightDimOverlay is null)
            return;

        (Colour dim, Colour sign) = ShopClosingLookAt(Maths.Clamp01(progress01));
        shopNightDimOverlay.Node.Active = true;
        shopNightDimOverlay.Colour = dim;
        closingNeonOpenSignImage?.Node.Active = true;
        closingNeonOpenSignImage?.Colour = sign;
    }

    /// <summary>
    /// The counter steps its closing through this every frame. At the end the overlay goes, the tip boost's button comes back,
    /// the screen fades in on what the callback shows, and the callback runs once.
    /// </summary>
    public static void UpdateShopClosingTransition(
        float deltaTime, ref bool isClosingPlaying, ref float closingElapsed, Image? shopNightDimOverlay, Image? closingNeonOpenSignImage,
        Node? tipBoostPromoButton, ref Action? onComplete)
    {
        if (!isClosingPlaying)
            return;

        closingElapsed += deltaTime;
        ApplyShopClosingVisualState(closingElapsed / ShopClosingSeconds, shopNightDimOverlay, closingNeonOpenSignImage);
        if (closingElapsed < ShopClosingSeconds)
            return;

        (isClosingPlaying, closingElapsed) = (false, 0);
        shopNightDimOverlay?.Node.Active = false;
        tipBoostPromoButton?.Active = true;
        UIAnimationAndVFXController.Instance?.TriggerSceneFadeTransition();
        (Action? done, onComplete) = (onComplete, null);
        done?.Invoke();
    }

    private static (Colour Dim, Colour Sign) ShopClosingLookAt(float progress)
    {
        if (progress < SignOff)
            return (Dusk.WithAlpha(0.05f + 0.73f * Ease.SmoothStep(progress / SignOff)), Colour.White);

        if (progress < Blackout)
            return (Dark, progress is >= FlickerStart and < FlickerEnd ? Colour.White : Unlit);

        float blackness = Ease.SmoothStep(Maths.InverseLerp(Blackout, 1, progress));
        return (Colour.Lerp(Dark, Black, blackness), Colour.Lerp(Unlit, Black.WithAlpha(0), blackness));
    }
}
