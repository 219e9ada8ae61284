/*
 * Takes a baked sponge out of the oven, cools it on a rack with two places and moves it on to the
 * decorating table. TickBackgroundStations drives the cooling, while gestures on the rack's boards
 * ask for the move to the table. The slots decide where a cake lands, and a successful move ends
 * by showing and saving the kitchen.
 */
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

// The cooling rack and the moves on to it and off it.
public sealed partial class BakeryStationController
{
    internal const string StillCooling = "Wait for the sponge to finish cooling first!";

    public bool PickupFromOvenToCoolingRack()
    {
        // Only a sponge in the oven: one further on its way has baked too, and must not be sent back to the rack.
        CakeRuntimeData? cake = CurrentOvenCake;
        if (!BakeryActionValidator.CanPickUpFromOven(cake, out string? feedback))
            return Refuse(feedback);
        if (_slots.IsRackFull)
            return Refuse(Tr("Cooling rack is currently full!"));

        int place = _slots.MoveToRack(cake);
        // The oven counts as empty only once the cake has moved, so its sound is dealt with after
        // that.
        SilenceEmptyOven();
        BakeryStationPresenter.NotifySpongePlaced(place == 0 ? CoolingBoard : CoolingBoard2);
        ShowAndSave();
        return true;
    }

    public void AdvanceCoolingRack(float deltaProgress)
    {
        (CakeRuntimeData? first, CakeRuntimeData? second) = (CurrentCoolingCake, ExtraCoolingCake2);
        if (!SpongeTimers.IsCooling(first) && !SpongeTimers.IsCooling(second))
            return;

        // Both sponges cool before either result is acted on, since a headless OnCooled can move a
        // cake and so change what the places hold.
        bool firstCooled = SpongeTimers.Cool(first, deltaProgress);
        bool secondCooled = SpongeTimers.Cool(second, deltaProgress);
        if (firstCooled)
            OnCooled(isSecond: false);
        if (secondCooled)
            OnCooled(isSecond: true);

        RefreshStationVisuals();
    }

    public bool PickupFromCoolingRackToDecorating(bool preferSecondSlot = false)
    {
        if (_slots.CooledOnRack(preferSecondSlot) is not { } cake)
            return Refuse(Tr(StillCooling));
        if (!TryClearPackingStation())
            return false;
        // Stacking a box takes it out of its slot, so room at the table is judged only afterwards.
        if (_slots.IsTableFull)
            return Refuse(Tr("Finish or pack one of the two cakes on the decorating table first!"));

        int place = _slots.MoveToTable(cake);
        // FocusDecoratingSlot checks the tool itself, so only a cake that is already active needs
        // it here.
        if (cake == ActiveCake)
            EnsureSpatulaForUnfrostedCake();
        else if (!RunMode.IsHeadless)
            FocusDecoratingSlot(place);

        BakeryStationPresenter.NotifySpongePlaced(TableBoard(place));
        BakeryAutoAssistService.TryAutoFrostActiveCakeForOrder(this);
        ShowAndSave();
        return true;
    }

    private void OnCooled(bool isSecond)
    {
        // A headless run sends the sponge on by itself; if that is refused, it stays on the rack.
        if (RunMode.IsHeadless)
        {
            PickupFromCoolingRackToDecorating(isSecond);
            return;
        }

        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlaySFX("OvenClick", 0.75f);

        OnBakeryStateModified?.Invoke();
    }
}
