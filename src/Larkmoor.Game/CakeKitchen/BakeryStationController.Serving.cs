/*
 * Checks that the active cake's box may leave, files it as finished and brings up the next cake.
 * After the order's last box the whole order is evaluated and settled; after an earlier one the
 * tools and selections are reset for the next cake.
 */
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Evaluation;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

// Handing boxes over, and settling the order with the last.
public sealed partial class BakeryStationController
{
    /// <summary>
    /// Without a save the comparison with false fails, so no lesson runs.
    /// </summary>
    private bool IsLessonRunning =>
        !RunMode.IsHeadless
        && CurrentOrder is { TutorialId.Length: > 0 } order
        && CurrentSave?.CompletedTutorialIds.Contains(order.TutorialId) == false;

    /// <summary>
    /// A caller that only wants the answer passes false, and then neither message nor sound is
    /// given.
    /// </summary>
    public bool CanServeNow(bool emitFeedbackOnFail)
    {
        if (!BakeryActionValidator.CanHandOffToCustomer(ActiveCake, out string? feedback))
            return emitFeedbackOnFail && Refuse(feedback);
        if (WhatTheLessonLacks() is not { } reminder)
            return true;

        if (emitFeedbackOnFail)
        {
            AudioManager.Instance?.PlaySFX("Button Unpressable", 0.85f);
            SetFeedback(reminder);
        }

        return false;
    }

    /// <summary>Hands the closed box over. Only the order's last box gives an evaluation.</summary>
    public bool HandOffBentoOrder(out CakeEvaluationResult? evaluation)
    {
        evaluation = null;
        if (!CanServeNow(emitFeedbackOnFail: true))
            return false;

        // Read this before FinishBox, which raises the count behind WantsMoreCakes. For the first
        // of two boxes 0 + 1 < 2 holds, so it is not the last; afterwards 1 + 1 < 2 fails and it
        // would wrongly settle the order.
        bool isLastBox = !WantsMoreCakes;
        FinishBox(ActiveCake);
        PromoteNextAvailableCakeOrReset();
        if (isLastBox)
        {
            evaluation = SettleOrder();
            OnOrderServed?.Invoke(evaluation);
        }
        else
        {
            // FinishBox has already updated the matching, so the flavour is taken from a cake
            // still to be made.
            SyncDefaultSelectionsForCurrentOrderSpec();
        }

        ShowAndSave();
        return true;
    }

    private CakeEvaluationResult SettleOrder()
    {
        bool askedWhat = BakeryFlowCheckpointService.CurrentOrderAskedWhat;
        // FinishBox adds each box to the matching, so all are judged together here. Patience
        // counts as full, 1, when nothing reports it.
        CakeEvaluationResult evaluation =
            CakeOrderEvaluator.EvaluateOrder(CurrentOrder, _matching.Boxes, GetCurrentPatience01?.Invoke() ?? 1, 0, askedWhat);
        // The buffs come first because the settlement is given the same evaluation.
        BakeryMonetizationService.ApplyOrderBuffs(evaluation, CurrentOrder, CurrentSave);
        BakeryProgressionService.ApplyOrderSettlement(CurrentOrder, evaluation, CurrentSave, null);
        return evaluation;
    }

    /// <summary>A lesson's box cannot leave without the sticker and card that it teaches.</summary>
    private string? WhatTheLessonLacks()
    {
        if (!IsLessonRunning || CurrentCakeSpec is not { } spec)
            return null;
        // One reminder is given at a time, the sticker before the card; null lets the box go.
        if (spec.LacksSticker(ActiveCake.Packaging))
            return Tr("TUT_LOCK_STICKER", "Stick the decoration sticker onto the box before serving!");

        return spec.LacksCard(ActiveCake.Packaging) ? Tr("TUT_LOCK_MSG_CARD", "Attach the matching message card before serving!") : null;
    }
}
