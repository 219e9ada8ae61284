using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Boosters;

/// <summary>Shows the kitchen's two timed boosters and its out-of-sponges rescue, and tells the player how each request went.</summary>
public static partial class BakeryBoosterPresenter
{
    public static void WireBoosterButtons(BakeryStationController station)
    {
        station.Stations.Oven.Turbo.IconButton.Button.Clicked = () => ShowOvenTurboModal(station);
        station.Stations.Rack.Turbo.IconButton.Button.Clicked = () => ShowCoolingTurboModal(station);
        station.Stations.OutOfSponges.Wire(station);
    }

    public static void SyncBoosterVisuals(BakeryStationController station)
    {
        (KitchenStations scene, BakerySaveData? save) = (station.Stations, station.CurrentSave);
        bool isFirstCustomer = save is { CurrentDay: 1, TotalCustomersServed: 0 };
        bool isRackOfInterest = station.Day > 1 || KitchenBoost.Cool.IsRunning(save) || station.CurrentCoolingCake is not null;
        scene.Oven.Turbo.Node.Active = RunMode.IsHeadless ? station.IsUnlocked("cap_baking") : !isFirstCustomer;
        scene.Rack.Turbo.Node.Active = !RunMode.IsHeadless && !isFirstCustomer && isRackOfInterest;
        scene.Oven.Turbo.Show(save);
        scene.Rack.Turbo.Show(save);
        if (IsOutOfSponges(station))
            scene.OutOfSponges.Show(station);
        else
            scene.OutOfSponges.Hide();
    }

    /// <summary>A countdown that ends gives the panel back to its icon through one redraw, which also settles the rack's panel.</summary>
    public static void TickTurboTimer(BakeryStationController station)
    {
        bool hasBakeEnded = station.Stations.Oven.Turbo.TickSingleBoostBadge(station.CurrentSave, Time.UnscaledNow);
        bool hasCoolEnded = station.Stations.Rack.Turbo.TickSingleBoostBadge(station.CurrentSave, Time.UnscaledNow);
        if (hasBakeEnded || hasCoolEnded)
            station.RefreshStationVisuals();
    }

    public static void Report(BakeryStationController station, MonetizationResult result, string successMessage = "")
    {
        bool isGranted = result == MonetizationResult.Granted;
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlaySFX(isGranted ? "Register Cash" : "Button Unpressable", 0.85f);

        string message = isGranted ? successMessage : Tr(BakeryMonetizationService.Describe(result));
        if (message.Length > 0)
            station.SetFeedback(message);

        if (isGranted)
        {
            station.Stations.Oven.Turbo.ForgetShownSeconds();
            station.Stations.Rack.Turbo.ForgetShownSeconds();
            station.RefreshStationVisuals();
            station.OnBakeryStateModified?.Invoke();
        }
        else if (result == MonetizationResult.InsufficientGems)
        {
            BakeryMonetizationPresenter.OpenCurrencyStoreForShortage(isGems: true);
        }
    }

    /// <summary>
    /// The tray is empty and either no cake is left in the kitchen, or the cakes in it cannot make up the order while nothing is at
    /// work in the oven, on the rack's first place or in hand. A cake waiting at the other table place or further back on the rack
    /// does not hold the offer back.
    /// </summary>
    private static bool IsOutOfSponges(BakeryStationController station)
    {
        if (RunMode.IsHeadless || !BakeryProgressionService.IsSpongeTrayEmpty(station.CurrentSave))
            return false;
        if (!station.HasAnyUnservedCakeInKitchen)
            return true;
        if (station.ActiveCake.IsUnserved() || station.CurrentOvenCake.IsUnserved() || station.CurrentCoolingCake.IsUnserved())
            return false;

        CakeRuntimeData?[] elsewhere =
            [station.SecondaryDecoratingCake, station.ExtraOvenCake, station.ExtraCoolingCake, station.ExtraCoolingCake2];
        int inHand = station.CompletedCakes.Count + elsewhere.Count(cake => cake.IsUnserved());
        return inHand < station.CurrentOrder.RequiredCakeCount();
    }
}
