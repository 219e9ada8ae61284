using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.CakeKitchen.Frosting;

namespace Larkmoor.Game.CakeKitchen;

/// <summary>
/// Sets the two buddies to work on a board: one spreads a whole coat, the other places the toppings that the order still lacks.
/// </summary>
public static class BakeryAutoAssistService
{
    public static bool HasBuddyOrTrial(BakerySaveData? save, string buddyId) => BuddyRules.HasBuddyOrTrial(save, buddyId);

    /// <summary>True when a buddy did what the player was about to do with the tool.</summary>
    public static bool TryAutoApply(
        BakeryStationController station, CakeRuntimeData cake, InteractiveCakeBoard board,
        string toolId, PipingMode pipingMode, bool editMode)
    {
        if (editMode || pipingMode != PipingMode.None || !BuddyRules.IsAtWork(station.CurrentSave, toolId))
            return false;

        return BakeryCatalog.IsFrostingColor(toolId)
            ? TryAutoFrost(station, cake, board, toolId)
            : TryAutoTopping(station, cake, board, toolId);
    }

    /// <summary>Has the frosting buddy coat a bare cake in the colour that its order asks for.</summary>
    public static bool TryAutoFrostActiveCakeForOrder(BakeryStationController station)
    {
        if (RunMode.IsHeadless || station.ActiveCake.HasCompleteFrosting)
            return false;

        return station.CurrentSave is { } save
            && HasBuddyOrTrial(save, BuddyRules.FrostingBuddy)
            && TryAutoFrost(station, station.ActiveCake, station.FocusedBoard, BuddyRules.FrostingFor(station.DisplayedCakeSpec, save));
    }

    private static bool TryAutoFrost(BakeryStationController station, CakeRuntimeData cake, InteractiveCakeBoard board, string toolId)
    {
        if (FrostingService.HasCoatOf(cake, toolId) || !cake.IsOnDeco() || !BakeryActionValidator.CanApplyFrosting(cake, out _))
            return false;

        board.BindCake(cake, station.CurrentSave);

        // The station saves at every change it hears of, so it hears of the coat once and not of each dab.
        Action? reportChange = board.OnCakeModified;
        board.OnCakeModified = null;
        foreach (Vec2 dab in BuddyRules.FrostingDabs)
            board.TryPaintFrostingSample(toolId, dab);

        if (cake.FrostingCoverage01 >= FrostingService.EnoughForBuddy)
            board.CompleteActiveFrostingCoat(forceNotify: false);

        board.OnCakeModified = reportChange;
        reportChange?.Invoke();
        return true;
    }

    private static bool TryAutoTopping(BakeryStationController station, CakeRuntimeData cake, InteractiveCakeBoard board, string toolId)
    {
        if (station.DisplayedCakeSpec is not { } spec
            || !BuddyRules.TryPlaceMissingToppings(spec, cake, station.CurrentSave, toolId, out float cost))
            return false;

        board.NotifyDecorationCommitted(cost, toolId);
        return true;
    }
}
