using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

// The sponge tray and the oven.
public sealed partial class BakeryStationController
{
    private const float DefaultSpongePrice = 1.6f;

    public string SelectedBaseFlavorId { get; set => field = BakeryCatalog.NormalizeFlavorId(value); } = BakeryCatalog.DefaultFlavorId;

    /// <summary>Chooses the flavour of the next sponge, or without one the next flavour. One that is not owned gives vanilla.</summary>
    public void CycleBaseFlavor(string? flavorId = null)
    {
        string next = SelectedBaseFlavorId switch
        {
            "vanilla" => "chocolate",
            "chocolate" => "strawberry",
            _ => "vanilla",
        };
        SelectFlavourIfOwned(string.IsNullOrEmpty(flavorId) ? next : flavorId);
        RefreshStationVisuals();
    }

    public void HandleSpongeSlotClicked(int slotIndex)
    {
        bool prebaked = RunMode.IsHeadless && (!IsUnlocked("cap_baking") || CurrentCakeSpec is { AllowPrebaked: true });
        SelectSpongeBase(SelectedBaseFlavorId, prebaked, slotIndex);
    }

    /// <summary>Takes a sponge from the tray into the oven, or a prebaked one straight to the table.</summary>
    public bool SelectSpongeBase(string flavorId, bool prebaked, int preferredSlotIndex = -1)
    {
        bool isSecondSponge = !prebaked && ActiveCake.HasBase;
        if (isSecondSponge && CurrentOvenCake is not null)
            return Refuse(Tr("There is already a sponge in the oven!"));

        CakeRuntimeData cake = isSecondSponge ? new CakeRuntimeData { CakeId = $"cake_extra_{Time.Frame}" } : ActiveCake;
        string flavour = BakeryCatalog.NormalizeFlavorId(flavorId);
        if (!BakeryActionValidator.CanSelectBase(cake, out string? feedback)
            || !TryBuySponge(flavour, preferredSlotIndex, out float cost, out feedback))
            return Refuse(feedback);

        if (isSecondSponge)
            ExtraOvenCake = cake;

        cake.SelectBase(flavour, prebaked, cost);
        OnIngredientCostIncurred?.Invoke(cost, flavour);
        BakeryStationPresenter.NotifySpongePlaced(prebaked ? DecoratingBoard : BakingBoard);
        if (prebaked)
        {
            EnsureSpatulaForUnfrostedCake();
            BakeryAutoAssistService.TryAutoFrostActiveCakeForOrder(this);
        }
        else if (!RunMode.IsHeadless)
        {
            LightOven(cake);
        }

        ShowAndSave();
        return true;
    }

    public void RefillSpongeTray()
    {
        BakeryProgressionService.RefillSpongeTray(CurrentSave);
        SetFeedback(Tr("Sponge tray refilled (6/6)!"));
        ShowAndSave();
    }

    /// <summary>The oven's button: it starts a sponge that waits to be baked, and takes out one that is done.</summary>
    public bool StartOvenBake()
    {
        CakeRuntimeData cake = CurrentOvenCake ?? ActiveCake;
        if (cake.LifecycleState == CakeLifecycleState.WaitingForPickup)
            return PickupFromOvenToCoolingRack();
        if (!BakeryActionValidator.CanStartBaking(cake, out string? feedback))
            return Refuse(feedback);

        LightOven(cake);
        ShowAndSave();
        return true;
    }

    /// <summary>Runs the oven and the rack. Call it once a frame, from here or from the day flow but never from both.</summary>
    public void TickBackgroundStations(float dt)
    {
        if (BakeryFlowCheckpointService.IsGamePaused)
            return;

        // These also count the boosts down, so they are asked even when there is nothing to bake or cool.
        float bakeSpeed = BakeryMonetizationService.TickBakeSpeedMultiplier(CurrentSave, dt);
        float coolingSpeed = BakeryMonetizationService.TickCoolingSpeedMultiplier(CurrentSave, dt);
        if (CurrentOvenCake is { } cake)
        {
            // A sponge comes back from a save waiting to be baked.
            if (!RunMode.IsHeadless && cake.LifecycleState == CakeLifecycleState.BaseSelected)
                SpongeTimers.StartBaking(cake);

            bool isDone = cake.LifecycleState == CakeLifecycleState.WaitingForPickup;
            AdvanceOvenBake(bakeSpeed * BakeryMonetizationService.GetOverbakeRate(CurrentSave, isDone) * dt);
        }

        AdvanceCoolingRack(coolingSpeed * BakeryMonetizationService.GetCoolingRate() * dt);
    }

    public void AdvanceOvenBake(float deltaProgress)
    {
        if (CurrentOvenCake is not { } cake || !SpongeTimers.IsHeating(cake))
            return;

        if (SpongeTimers.Bake(cake, deltaProgress))
            BakeryStationPresenter.NotifyOvenStateChanged(cake.OvenState, BakingBoard);

        RefreshStationVisuals();
    }

    private void LightOven(CakeRuntimeData cake)
    {
        SpongeTimers.StartBaking(cake);
        BakeryStationPresenter.NotifyBakeStarted();
    }

    private void SelectFlavourIfOwned(string? flavorId)
    {
        string flavour = BakeryCatalog.NormalizeFlavorId(flavorId);
        SelectedBaseFlavorId = CurrentSave?.OwnsItem(flavour) == true ? flavour : BakeryCatalog.DefaultFlavorId;
    }

    private bool TryBuySponge(string flavour, int traySlot, out float cost, out string? feedback)
    {
        cost = 0;
        float price = BakeryCatalog.GetItem(flavour)?.CostPerUse ?? DefaultSpongePrice;
        feedback = CurrentSave switch
        {
            { } save when !save.OwnsItem(flavour) => Tr("You haven't purchased this sponge flavor yet!"),
            { } save when RunMode.IsHeadless && !Money.CanAfford(save.BakeryFunds, price) => Tr("Insufficient bakery funds!"),
            _ => null,
        };
        return feedback is null
            && BakeryProgressionService.TryConsumeSpongeTraySlot(CurrentSave, traySlot, out _, out feedback)
            && BakeryProgressionService.TrySpendIngredientFunds(CurrentSave, price, out cost, out feedback);
    }
}
