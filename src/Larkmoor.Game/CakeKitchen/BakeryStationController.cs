using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen;

/// <summary>
/// The cake kitchen's model: the cakes being made, the order and the save they are made for, and what the player has in hand.
/// It sits on the kitchen view's node. The order and the save belong to the day flow, which listens through the delegates.
/// </summary>
public sealed partial class BakeryStationController : Behaviour
{
    private readonly CakeSlots _slots = new();

    public Func<float>? GetCurrentPatience01 { get; set; }

    /// <summary>Once an order, after it has been judged and paid.</summary>
    public Action<CakeEvaluationResult>? OnOrderServed { get; set; }

    /// <summary>After every change that must be saved.</summary>
    public Action? OnBakeryStateModified { get; set; }

    /// <summary>The amount and the item. A refund is negative, with the item "undo".</summary>
    public Action<float, string>? OnIngredientCostIncurred { get; set; }

    public Action? OnOutOfSpongesEndDay { get; set; }

    public CakeCustomerOrderSpec? CurrentOrder { get; private set; }

    /// <summary>Null only before the first order is bound.</summary>
    public BakerySaveData? CurrentSave { get; private set; }

    public string LastFeedbackMessage { get; private set; } = "";

    internal int Day => CurrentSave?.CurrentDay ?? 1;

    /// <summary>Takes up an accepted or restored order. Without a cake to restore, whatever is in the kitchen stays.</summary>
    public void BindBakeryOrder(
        CakeCustomerOrderSpec? order, BakerySaveData? save,
        CakeRuntimeData? existingCake = null, IEnumerable<CakeRuntimeData>? completedCakes = null)
    {
        CurrentOrder = order;
        CurrentSave = save ?? new BakerySaveData();
        StartOrder([.. completedCakes ?? []]);
        if (existingCake is not null)
            _slots.KeepOnly(existingCake);
        else if (RunMode.IsHeadless || !ActiveCake.IsUnserved())
            PromoteNextAvailableCakeOrReset();

        // Whatever was left on the rack has had all the time it needs.
        SpongeTimers.Cool(CurrentCoolingCake, 1);
        SpongeTimers.Cool(ExtraCoolingCake2, 1);

        SyncDefaultSelectionsForCurrentOrderSpec();
        SetBakeryPanoramaActive(true);
        WireEvents();
        RefreshStationVisuals();
        if (!RunMode.IsHeadless && existingCake is null && CompletedCakes.Count == 0)
            BakeryBoosterPresenter.TryShowTryABuddyModal(this, CurrentSave);
    }

    public void ResetKitchenForNewDay()
    {
        _slots.KeepOnly(null);
        StartOrder([]);
        SelectedToolId = IdleTool;
    }

    public void SetBakeryPanoramaActive(bool active) => BakeryStationPresenter.SetBakeryPanoramaActive(this, active);

    public void RefreshStationVisuals()
    {
        BakingBoard.BindCake(CurrentOvenCake, CurrentSave);
        BakeryMultiCakeWorkspaceService.SyncMultiCakeWorkspaceVisuals(this);

        int shown = GetDisplayedOrderSpecIndex();
        KitchenOrderCardView.BindOrderSpec(CurrentOrder, shown, GetCakeRuntimeForOrderSpecIndex(shown));
        BakeryStationPresenter.RefreshStationVisuals(this);
    }

    /// <summary>Shows a line, already translated, under the stations.</summary>
    public void SetFeedback(string? message)
    {
        LastFeedbackMessage = message ?? "";
        BakeryStationPresenter.NotifyFeedbackShown(this, LastFeedbackMessage);
    }

    protected override void OnCreate() => WireEvents();

    // A screen that takes over while the last box slides off (the pause menu's way home) stops the kitchen's ticks half way,
    // which would leave that screen under the slide's darkness.
    protected override void OnDisable() => Stations.Packing.Slide.Stop();

    // The kitchen's node is active only while the player is there. At the counter the day flow does the ticking.
    protected override void Update()
    {
        TickBackgroundStations(Time.Delta);
        BakeryMultiCakeWorkspaceService.TickDualCoolingAnimations(this, Time.UnscaledNow);
        BakeryStationPresenter.TickStationAnimations(this);
    }

    private bool Refuse(string? feedback)
    {
        SetFeedback(feedback);
        return false;
    }

    private void ShowAndSave()
    {
        RefreshStationVisuals();
        OnBakeryStateModified?.Invoke();
    }

    internal bool IsUnlocked(string capabilityId) => BakeryProgressionService.IsCapabilityAvailable(Day, capabilityId);
}
