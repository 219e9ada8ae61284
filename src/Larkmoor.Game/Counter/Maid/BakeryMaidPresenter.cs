/*
 * Runs the maid's part of the counter: her figure, her wardrobe modal and her celebrations.
 * RefreshMaidActorBinding dresses her and wires her tap, which opens the modal; a click on a slot
 * there puts on an owned item or tries to buy it, and both end in Commit. The save getter, the
 * economy callback and the celebration's end are static and shared by all of this, so
 * BindCallbacks has to run before a wardrobe click can have any effect.
 */
using Larkmoor.Game.Counter.Companions;
using static Larkmoor.Game.Counter.Companions.CompanionShop;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Maid;

/// <summary>Mimi, the maid: her figure at the door, and the modal in which she is dressed.</summary>
public static class BakeryMaidPresenter
{
    private const float ToastSeconds = 2.6f;

    private static Func<BakerySaveData?>? _getSave;
    private static Action? _onEconomyChanged;
    /// <summary>
    /// The moment the celebration ends, on the Time.UnscaledNow clock, so the t given to
    /// AnimateMaidOutsideRig has to come from the same clock. With an end at 12, a call at 9 for 2
    /// seconds leaves 12, while one for 5 seconds moves it to 14.
    /// </summary>
    private static float _celebrationUntil;

    /// <summary>
    /// Runs before the class is first used, so the reset is registered before any callback can be
    /// bound.
    /// </summary>
    static BakeryMaidPresenter() => StaticState.Register(ResetStaticCaches);

    public static void BindCallbacks(Func<BakerySaveData?> getSave, Action onEconomyChanged) =>
        (_getSave, _onEconomyChanged) = (getSave, onEconomyChanged);

    public static void ResetStaticCaches() => (_getSave, _onEconomyChanged, _celebrationUntil) = (null, null, 0);

    /// <summary>A celebration under way is only ever made longer.</summary>
    public static void TriggerMaidCelebration(float durationSec) =>
        _celebrationUntil = MathF.Max(_celebrationUntil, Time.UnscaledNow + durationSec);

    /// <summary>Shows and dresses the maid once she is hired, and makes her answer a tap.</summary>
    public static void RefreshMaidActorBinding(Node counterRoot, BakerySaveData? save)
    {
        MaidFigure figure = CounterView.Of(counterRoot).Nodes.Maid;
        // Set before the null check, so visibility is updated even without a save; her clothes and
        // tap handler then stay as they were.
        figure.Node.Active = !RunMode.IsHeadless && BakeryProgressionService.IsMaidHired(save);
        if (save is null)
            return;

        figure.Dress(save);
        // Assigned rather than added, so repeated refreshes do not pile up handlers.
        figure.Node.Button.Clicked = () =>
        {
            // The save is fetched at the tap, because the captured one may have been replaced
            // since the refresh. It serves only as a fallback, and the hiring is checked again on
            // whichever is used.
            BakerySaveData record = _getSave?.Invoke() ?? save;
            if (!BakeryProgressionService.IsMaidHired(record))
                return;

            PlaySound("Button Click", 0.9f);
            OpenMaidModal(counterRoot, record);
        };
    }

    public static void AnimateMaidOutsideRig(Node counterRoot, float t)
    {
        CounterNodes nodes = CounterView.Of(counterRoot).Nodes;
        nodes.Maid.Animate(t, _celebrationUntil);
        // The reflection gets the same time and celebration end, which keeps it in step with the
        // figure at the door.
        nodes.MaidStaff.Reflection.Animate(t, _celebrationUntil);
    }

    private static void OpenMaidModal(Node counterRoot, BakerySaveData save)
    {
        CounterView counter = CounterView.Of(counterRoot);
        // The prompt is withdrawn for as long as the modal is open; the close handler below tells
        // the counter when that is over.
        counter.WithdrawTapPrompt();
        MaidStaffModal modal = counter.Nodes.MaidStaff;
        foreach (WardrobeSlot slot in modal.Slots)
            slot.Button.Clicked = () => OnWardrobeSlotClicked(counterRoot, slot.Item);

        modal.Frame.CloseClicked = () =>
        {
            PlaySound("Popup Close", 0.85f);
            modal.Frame.Node.Active = false;
            counter.NotifyMaidModalClosed();
        };
        modal.Frame.Open();
        RefreshMaidModal(counterRoot, save);
    }

    private static void RefreshMaidModal(Node counterRoot, BakerySaveData save) => CounterView.Of(counterRoot).Nodes.MaidStaff.Show(save);

    private static void OnWardrobeSlotClicked(Node counterRoot, UpgradeDefinition item)
    {
        // Unlike the tap, this has no captured save to fall back on: with no current save, nothing
        // is worn or bought.
        if (_getSave?.Invoke() is not { } save)
            return;

        // An owned item is only switched on, without another purchase.
        if (save.HasUpgrade(item.Id))
        {
            BakeryProgressionService.ActivateExclusiveDecorGroup(save, item.Id);
            PlaySound("Button Click", 0.9f);
            Commit(counterRoot, save);
        }
        else if (TryBuy(save, item.Id, Tr("TOAST_NOT_ENOUGH_GEMS", "Not enough Gems! Earn more from Achievements or Ads."), ToastSeconds, FirmRefusalVolume))
        {
            UIAnimationAndVFXController.Instance?.TriggerShopPurchaseVFX();
            Commit(counterRoot, save);
            Toast(TrFmt("IAP_PURCHASED_FMT", "Purchased {0}!", Title(item)), ToastSeconds);
        }
    }

    /// <summary>The flow does the saving, since it knows the slot and the day's checkpoint.</summary>
    private static void Commit(Node counterRoot, BakerySaveData save)
    {
        // Both views are redrawn from the changed save before the callback hears of it.
        BakeryMonetizationPresenter.RefreshCounterMonetization(counterRoot, save);
        RefreshMaidModal(counterRoot, save);
        _onEconomyChanged?.Invoke();
    }
}
