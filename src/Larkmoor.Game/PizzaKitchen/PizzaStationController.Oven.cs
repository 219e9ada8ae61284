/*
 * Takes the pizza through its oven passes and runs the booster that speeds them up. Sending from
 * the prep table and baking again both end in StartOvenPass; from then on AdvanceOven, called from
 * Update, bakes a little each frame until the pass is full and CompleteCurrentOvenPass hands the
 * pizza on for cutting. The booster's offer has its own path, in which gems and adverts both
 * report to ApplyBoosterResult.
 */
using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Game.Services;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen;

public sealed partial class PizzaStationController
{
    /// <summary>
    /// The continuous bake progress at which the current pass began. Bake hands it to the service
    /// each frame, so it must be set before a pass advances.
    /// </summary>
    private float _bakePassStartProgress;
    /// <summary>
    /// Written by RefreshAllKitchenVisuals, so that Bake redraws only when the bake state differs
    /// from the one last shown.
    /// </summary>
    private PizzaBakeState _lastOvenVisualBakeState;

    public bool IsWaitingAtOvenExit => Pizza.LifecycleState == PizzaLifecycleState.WaitingAtOvenExit;

    private bool IsBoosted => OvenBoosterService.IsActive(Save);

    private void WireOven()
    {
        _stations.Oven.BoostButton.Clicked = HandleOvenBoostButtonClicked;
        _stations.Oven.BakeAgainButton.Clicked = HandleBakeAgainWellDone;
        _stations.Oven.Drag.OnDroppedOnCutTable = HandleMoveOvenToCutTable;
    }

    private void RestoreOven()
    {
        // Works back to where the pass began by taking off what it has done so far: a continuous
        // progress of 1.4 with the oven at 0.4 gives 1.0. The floor keeps the start from going
        // negative.
        _bakePassStartProgress = MathF.Max(0, Pizza.ContinuousBakeProgress - Maths.Clamp01(Pizza.CurrentOvenProgress));
        AudioManager.Instance?.SetOvenLoop(Pizza.IsInOven);
    }

    private void HandleSendToOven()
    {
        if (!Allows(KitchenIntent.SendToOven))
        {
            // The board's drag ends here as well as the button, so a refused peel has to be sent
            // back to the prep table.
            _transfers.BeginInvalidPeelReturnToPrep();
            return;
        }

        DeselectIngredientTool();
        View.SetTargetPan(View.PanXOven);
        _transfers.BeginPeelCommitToOven();
        StartOvenPass();
    }

    private void HandleBakeAgainWellDone()
    {
        if (!Allows(KitchenIntent.RebakeInOven))
            return;

        View.SetTargetPan(View.PanXOven);
        StartOvenPass();
    }

    private void StartOvenPass()
    {
        // Beginning again during a pass would move its starting progress, so a second request is
        // dropped.
        if (!Pizza.HasDough || Pizza.IsInOven)
            return;

        _bakePassStartProgress = OvenBakeService.BeginPass(Pizza, Time.Now);
        Play("oven_fire", 0.85f);
        AudioManager.Instance?.SetOvenLoop(true);
        ReportChange();
    }

    private void AdvanceOven(float deltaTime)
    {
        // Runs down whether or not a pizza is baking, but not while the flow is paused, since
        // Update returns before reaching this.
        OvenBoosterService.RunDown(Save, deltaTime);
        if (Pizza.IsInOven)
            Bake(deltaTime);

        bool isApproaching = Pizza.HasDough && !Pizza.HasStartedBaking() && View.TargetPanX <= ConveyorOven.InViewFromPanX;
        _stations.Oven.Show(Pizza, IsBoosted, pointsAtBooster: !IsBoosted && (Pizza.IsInOven || isApproaching));
        UIAnimationAndVFXController.Instance?.SetOvenBakingVFX(Pizza.IsInOven, IsBoosted);
    }

    private void Bake(float deltaTime)
    {
        // A full pass redraws through ReportChange; short of that, a redraw waits for the bake
        // state to change.
        if (OvenBakeService.Advance(Pizza, Save, _bakePassStartProgress, Pizza.CurrentOvenProgress, IsBoosted, deltaTime) >= 1)
            CompleteCurrentOvenPass();
        else if (Pizza.GetBakeState() != _lastOvenVisualBakeState)
            RefreshAllKitchenVisuals();
    }

    private void CompleteCurrentOvenPass()
    {
        // The pass must end before ReportChange, because the refresh picks the pizza's board from
        // its bake state. HandleMoveOvenToCutTable also calls this early, so progress may be below
        // 1 here.
        OvenBakeService.EndPass(Pizza, Time.Now);
        (_stage, _stationState) = (KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut);
        AudioManager.Instance?.SetOvenLoop(false);
        Play("OvenDing", 0.95f);
        UIAnimationAndVFXController.Instance?.TriggerOvenDoneSteamVFX();
        ReportChange();
    }

    private void HandleOvenBoostButtonClicked()
    {
        Play("Button Confirm", 0.8f);
        View.BoosterOffer.Show(
            "Oven Booster",
            SpriteAssetCatalog.GetSprite(PizzaStations.Art + "booster_offer"),
            $"Stoke the fire! Pizzas bake almost twice as fast for {OvenBoosterService.Seconds / 60} minutes.",
            advert: new OfferChoice("Free", HandleOvenBoostFree),
            gems: new OfferChoice($"{OvenBoosterService.GemPrice}", () => ApplyBoosterResult(OvenBoosterService.TryActivateWithGems(Save))),
            isHeard: false);
    }

    /// <summary>The advert is asked for even while a booster runs: the answer to a watched advert says so.</summary>
    private void HandleOvenBoostFree() =>
        AdRewardGateway.Request(completed => ApplyBoosterResult(OvenBoosterService.TryActivateFromAd(Save, completed)));

    /// <summary>A refusal with words is shown; one without, as for a request with no save, does nothing.</summary>
    public void ApplyBoosterResult(BoosterResult result)
    {
        if (OvenBoosterService.Describe(result) is { } refusal)
            ShowValidationFeedback(refusal);
        if (result != BoosterResult.Activated)
            return;

        // Switched off directly rather than through Hide, so the card is gone at once.
        View.BoosterOffer.Modal.Active = false;
        Play("OvenClick", 0.9f);
        UIAnimationAndVFXController.Instance?.SetOvenBakingVFX(Pizza.IsInOven, isBoosted: true);
        RefreshAllKitchenVisuals();
    }
}
