namespace Larkmoor.Game.Presentation.Animation;

// The customer's mouth and the watering can over the pot, which the driver steps every frame.
public static partial class CharacterAndAmbientAnimator
{
    public const float PotWateringSeconds = 1.25f;

    private const float MouthFps = 9.5f;
    private const float CanFadeShare = 0.16f;
    private const float CanTippedAt = 0.25f;
    private const float CanTipsBackAt = 0.78f;
    private const float PouringTilt = 22;
    private const float StreamFrom = 0.14f;
    private const float StreamFps = 12;

    /// <summary>
    /// The mouth opens and closes 4.75 times a second while the customer talks and stands still. Mouths not given are found
    /// from the portrait's picture and handed back.
    /// </summary>
    public static void UpdateCustomerLipSyncAnimation(
        float currentTime, Image? customerPortraitImage, bool isWalkingIn, bool isTalking, ref Sprite? closedMouthSprite, ref Sprite? openMouthSprite)
    {
        if (customerPortraitImage is not { Node.ActiveInHierarchy: true } portrait)
            return;

        if (closedMouthSprite is null || openMouthSprite is null)
            SpriteAssetCatalog.ResolveTalkingSpritesFromCurrentSprite(portrait.Sprite, out closedMouthSprite, out openMouthSprite);

        if (closedMouthSprite is null || openMouthSprite is null)
            return;

        bool isOpen = isTalking && !isWalkingIn && FlipBook.Index(currentTime, MouthFps, 2) == 0;
        portrait.Sprite = isOpen ? openMouthSprite : closedMouthSprite;
    }

    /// <summary>The can fades in over the pot, tips, pours with a wobble and tips back; the timer counts down from its length.</summary>
    public static void UpdatePotWateringAnimation(
        float deltaTime, ref float timer, Image? canImg, Image? streamImg, Sprite[]? streamFrames, Node? potRect)
    {
        if (timer <= 0)
            return;

        timer = MathF.Max(0, timer - deltaTime);
        float elapsed = PotWateringSeconds - timer;
        float progress = Maths.Clamp01(elapsed / PotWateringSeconds);
        canImg?.Node.Active = timer > 0;
        streamImg?.Node.Active = timer > 0 && progress is >= StreamFrom and <= 1 - CanFadeShare;
        if (timer > 0 && canImg is { } can)
        {
            can.Alpha = Ease.InAndOut(progress, CanFadeShare, CanFadeShare);
            can.Node.Rotation = CanTiltAt(progress, elapsed);
        }

        if (streamImg is { Node.Active: true } stream && streamFrames is not null)
            stream.ShowFrame(streamFrames, (int)(StreamFps * elapsed));

        potRect?.Scale = Vec2.One;
    }

    private static float CanTiltAt(float progress, float elapsed) => progress switch
    {
        < CanTippedAt => Maths.Lerp(-6, PouringTilt, progress / CanTippedAt),
        < CanTipsBackAt => PouringTilt + 2.5f * MathF.Sin(14 * elapsed),
        _ => Maths.Lerp(PouringTilt, -8, Maths.InverseLerp(CanTipsBackAt, 1, progress)),
    };
}
