using Larkmoor.Game.CakeKitchen;

namespace Larkmoor.Game.Flow;

// Writing the middle of a day into the save, and rebuilding the kitchen from it.
public static partial class BakeryFlowCheckpointService
{
    private const float BareCoverage = 0.01f;

    private static int MapStateToPhase(GameFlowState state) => state switch
    {
        GameFlowState.CounterOrder => SavedPhase.Counter,
        GameFlowState.EndOfDayReceipt => SavedPhase.Receipt,
        GameFlowState.KitchenMaking => SavedPhase.Kitchen,
        GameFlowState.CounterReaction => SavedPhase.Reaction,
        _ => SavedPhase.Morning,
    };

    public static void CaptureAndSaveCheckpoint(
        BakerySaveData save, GameFlowState state, BakeryDay day, BakeryStationController stationController, string? customDir)
    {
        save.SavedFlowPhase = MapStateToPhase(state);
        day.WriteTo(save);

        // The kitchen keeps a served order's boxes until the next is bound. They must not be judged for anybody else.
        bool ownsBoxes = state.IsServing && day.Order is not null && stationController.CurrentOrder == day.Order;
        save.SavedCompletedCakes = ownsBoxes ? [.. stationController.CompletedCakes.Select(SavedCakeSnapshot.FromRuntime)] : [];
        save.SavedCurrentCakeIndex = save.SavedCompletedCakes.Count;
        save.SavedActiveCake = SavedCakeSnapshot.FromRuntime(stationController.ActiveCake);
        save.SavedExtraOvenCake = SavedCakeSnapshot.FromRuntime(stationController.ExtraOvenCake);
        save.SavedExtraCoolingCake = SavedCakeSnapshot.FromRuntime(stationController.ExtraCoolingCake);
        save.SavedExtraCoolingCake2 = SavedCakeSnapshot.FromRuntime(stationController.ExtraCoolingCake2);
        save.SavedSecondaryDecoratingCake = SavedCakeSnapshot.FromRuntime(stationController.SecondaryDecoratingCake);
        save.SavedFocusedDecoratingSlot = stationController.FocusedDecoratingSlot;
        BakerySaveRepository.Save(save, save.ActiveSaveSlot, customDir);
    }

    /// <param name="activatePanorama">Bind the order even when no cake was saved.</param>
    public static void RestoreKitchenCheckpoint(
        BakeryStationController stationController, CakeCustomerOrderSpec order, BakerySaveData save, bool activatePanorama)
    {
        stationController.ResetKitchenForNewDay();
        if (!activatePanorama && !HasSavedWork(save))
            return;

        // All five and the focus are read first: binding may save a checkpoint over them.
        CakeRuntimeData? active = RestoreCake(save.SavedActiveCake);
        CakeRuntimeData? oven = RestoreCake(save.SavedExtraOvenCake);
        CakeRuntimeData? rack = RestoreCake(save.SavedExtraCoolingCake);
        CakeRuntimeData? rack2 = RestoreCake(save.SavedExtraCoolingCake2);
        CakeRuntimeData? table = RestoreCake(save.SavedSecondaryDecoratingCake);
        int focus = save.SavedFocusedDecoratingSlot;

        stationController.BindBakeryOrder(order, save, active, RestoreCompletedCakes(save));
        stationController.ExtraOvenCake = oven;
        stationController.ExtraCoolingCake = rack;
        stationController.ExtraCoolingCake2 = rack2;
        stationController.SecondaryDecoratingCake = table;
        // Binding gives the left place the focus. The active cake goes back to the place it was in, so that the boards keep theirs.
        stationController.FocusedDecoratingSlot = table is null ? 0 : focus;
        stationController.RefreshStationVisuals();
    }

    private static List<CakeRuntimeData> RestoreCompletedCakes(BakerySaveData save) =>
        save.SavedCompletedCakes.ConvertAll(cake => cake.ToRuntime());

    private static bool HasAnySavedCakeInCheckpoint(BakerySaveData save) =>
        save.SavedActiveCake.HasBase
        || save.SavedExtraOvenCake.HasBase
        || save.SavedExtraCoolingCake.HasBase
        || save.SavedExtraCoolingCake2.HasBase
        || save.SavedSecondaryDecoratingCake.HasBase;

    /// <summary>A cake is on its way or already boxed.</summary>
    internal static bool HasSavedWork(BakerySaveData save) => HasAnySavedCakeInCheckpoint(save) || save.SavedCompletedCakes.Count > 0;

    private static CakeRuntimeData? RestoreCake(SavedCakeSnapshot snapshot)
    {
        if (!snapshot.HasBase)
            return null;

        // A burnt sponge that is out of the oven and still bare is forgiven.
        CakeRuntimeData cake = snapshot.ToRuntime();
        bool isOutOfOven = cake.LifecycleState >= CakeLifecycleState.Cooling;
        if (!RunMode.IsHeadless && isOutOfOven && cake is { IsBurnt: true, FrostingCoverage01: <= BareCoverage })
            (cake.OvenState, cake.OvenProgress01) = (OvenSlotState.Ready, 1);

        return cake;
    }
}
