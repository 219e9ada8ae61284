using System.Globalization;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen;

// Picking tools up in the mode that the order calls for, and putting them down when their work is done.
public static partial class BakeryStationPresenter
{
    private const string RimCompleteHint = "Rim complete! Now tap the cake to pipe {0} cream dollops.";

    /// <summary>A bin gives the spatula. A colour without a bag of its own pipes instead, once the cake is ready for that.</summary>
    public static void SelectFrostingBinSmart(BakeryStationController station, string frostColorId)
    {
        var frosting = Ingredient.Frosting(frostColorId);
        bool canPipe = !frosting.HasBag && !RunMode.IsHeadless && station.ActiveCake.HasCompleteFrosting;
        station.SelectTool(frostColorId, canPipe ? BinPipingMode(station, frosting) : PipingMode.None);
    }

    /// <summary>The bag that is already in hand changes its tip.</summary>
    public static void SelectPipingBagSmart(BakeryStationController station, string frostColorId)
    {
        PipingMode mode = station.SelectedPipingMode;
        if (mode != PipingMode.None && Ingredient.InHand(station) == Ingredient.Frosting(frostColorId))
            mode = mode == PipingMode.OutlineStroke ? PipingMode.DollopTip : PipingMode.OutlineStroke;
        else if (!RunMode.IsHeadless && station.DisplayedCakeSpec is { } spec)
            mode = spec.RequiredDollopCount > 0 && !spec.LacksBorder(station.ActiveCake) ? PipingMode.DollopTip : PipingMode.OutlineStroke;
        else if (mode == PipingMode.None)
            mode = PipingMode.OutlineStroke;

        station.SelectTool(frostColorId, mode);
    }

    /// <summary>
    /// Whether the frosting in hand has done its work.
    /// A finished rim with dollops still to come changes the bag's tip instead.
    /// </summary>
    public static bool ShouldAutoDeselectTool(BakeryStationController station)
    {
        CakeRuntimeData cake = station.ActiveCake;
        bool holdsFrosting = BakeryCatalog.IsFrostingColor(station.SelectedToolId);
        if (RunMode.IsHeadless || station.IsGestureActive || !cake.HasCompleteFrosting || !holdsFrosting)
            return false;

        // The coat is finished, so the spatula has no more work, whatever the hand is doing.
        if (station.SelectedPipingMode == PipingMode.None)
            return true;

        SingleCakeOrderSpec? spec = station.DisplayedCakeSpec;
        int missing = spec?.MissingDollops(cake) ?? 0;
        // A rim counts once it goes round in its colour: a first short stroke is not yet a finished rim.
        if (spec?.LacksBorder(cake) == true)
            return false;
        if (station.SelectedPipingMode == PipingMode.DollopTip)
            return spec?.RequiredDollopCount > 0 && missing == 0;
        if (cake.PipingStrokes.Count == 0)
            return false;

        if (missing > 0)
        {
            station.SyncBothDecoratingBoardsMode(PipingMode.DollopTip, editMode: false);
            // This hint is written as it stands in every language; it never goes through the translations.
            station.SetFeedback(string.Format(CultureInfo.InvariantCulture, RimCompleteHint, missing));
        }

        return missing == 0;
    }

    private static PipingMode BinPipingMode(BakeryStationController station, Ingredient frosting)
    {
        if (station.SelectedPipingMode != PipingMode.None)
            return station.SelectedPipingMode;

        if (station.DisplayedCakeSpec is not { } spec
            || Ingredient.Frosting(spec.RequiredPipingColorId) != frosting
            || Ingredient.Frosting(spec.RequiredFrostingId) != Ingredient.Frosting(station.ActiveCake.AppliedFrostingId))
        {
            return PipingMode.None;
        }

        return spec.RequireOutlineStroke ? PipingMode.OutlineStroke : spec.RequiredDollopCount > 0 ? PipingMode.DollopTip : PipingMode.None;
    }
}
