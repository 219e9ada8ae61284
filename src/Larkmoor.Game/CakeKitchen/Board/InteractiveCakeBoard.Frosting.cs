/*
 * Puts frosting on the bound cake and keeps picture, cost, sound and station in step with it.
 * TryPaintFrostingSample lets FrostingService judge each dab, then either draws that dab alone,
 * redraws the cake, or passes a covered cake to CompleteActiveFrostingCoat. The gesture presenter
 * also calls the latter on release, when the cake is nearly covered.
 */
using System.Runtime.CompilerServices;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Game.CakeKitchen.Board;

public sealed partial class InteractiveCakeBoard
{
    /// <summary>
    /// Keyed weakly by sprite, so a mask is built once and its entry does not keep the sprite
    /// alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Sprite, StampAlphaMask> StampMasks = [];

    /// <summary>Paints one dab and shows it at once. False when it was refused.</summary>
    public bool TryPaintFrostingSample(string frostingId, Vec2 normalizedPos)
    {
        if (BoundCake is not { } cake)
        {
            // Called only for its feedback text.
            BakeryActionValidator.CanApplyFrosting(null, out string? noCake);
            Refuse(noCake);
            return false;
        }

        // Read before Paint, because a different number afterwards means the dab cannot simply be
        // added to the old picture.
        int coat = cake.ResetRevision;
        PaintResult result =
            FrostingService.Paint(cake, BoundSave, frostingId, normalizedPos, MaskOf(frostingId), out float cost, out string? feedback);
        Refuse(feedback);
        // An unchanged dab counts as success, yet costs, draws and reports nothing.
        if (result is PaintResult.Refused or PaintResult.Unchanged)
            return result == PaintResult.Unchanged;

        OnIngredientCostIncurred?.Invoke(cost, cake.AppliedFrostingId);
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayBrushSFX(false);

        if (result == PaintResult.Covered)
            CompleteActiveFrostingCoat(forceNotify: true);
        else if (cake.ResetRevision == coat && !cake.HasCompleteFrosting)
            _picture.AppendFrostingStampVisual(cake);
        else
            RebuildVisuals();

        // A gesture reports once, on release.
        if (!IsGestureActive)
            OnCakeModified?.Invoke();

        return true;
    }

    /// <summary>Finishes the coat. True when that was announced, which a coat that was finished already is only when forced.</summary>
    public bool CompleteActiveFrostingCoat(bool forceNotify)
    {
        if (BoundCake is not { AppliedFrostingId.Length: > 0 } cake)
            return false;

        // Asked before CompleteCoat, which would otherwise make every coat look finished already.
        bool announces = forceNotify || !cake.HasCompleteFrosting;
        FrostingService.CompleteCoat(cake);
        RebuildVisuals();
        if (!announces)
            return false;
        if (!RunMode.IsPlaying)
            return true;

        AudioManager.Instance?.PlaySFX("Button Confirm", 0.8f);
        BakeryStationPresenter.NotifyFrostingCompleted(this);
        return true;
    }

    /// <summary>
    /// A colour without a stamp sprite gives a null mask.
    /// </summary>
    private static StampAlphaMask? MaskOf(string frostingId) => SpriteAssetCatalog.GetFrostingStampSprite(frostingId) is { } stamp
        ? StampMasks.GetValue(stamp, static sprite => new StampAlphaMask(sprite.Alpha.Pixels, sprite.Alpha.Width, sprite.Alpha.Height))
        : null;
}
