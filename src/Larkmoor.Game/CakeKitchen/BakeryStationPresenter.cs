using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen;

/// <summary>The view half of the cake kitchen: it wires, redraws and animates the stations from the controller's state.</summary>
public static partial class BakeryStationPresenter
{
    /// <summary>Runs at every bind, so it replaces handlers and never adds to them.</summary>
    public static void WireControlButtons(BakeryStationController station)
    {
        (KitchenStations scene, KitchenView view) = (station.Stations, station.View);
        scene.Tray.Wire(station);
        scene.Oven.Wire(station);
        scene.Decorating.Wire(station);
        scene.Packing.Wire(station);
        scene.TrashCan.Button.Clicked = () => TrashActiveCakeWithFeedback(station);
        BakeryBoosterPresenter.WireBoosterButtons(station);
        view.ConfigureControls([scene.TrashCan, .. scene.Decorating.Shelves.Bins]);
        foreach (InteractiveCakeBoard board in station.Boards)
            WireBoardPan(board, view);

        UIAnimationAndVFXController.Instance?.Attach(scene.Oven.AnimationNodes);
        UIAnimationAndVFXController.Instance?.AttachBoardEffects(scene.BoardEffects);
    }

    /// <summary>Runs every frame while something bakes or cools, so it only assigns.</summary>
    public static void RefreshStationVisuals(BakeryStationController station)
    {
        (KitchenStations scene, BakerySaveData? save) = (station.Stations, station.CurrentSave);
        BakeryProgressionService.EnsurePurchasedBundlesGranted(save);
        var skin = OvenSkin.Of(save);
        scene.Tray.Show(station);
        scene.Oven.Show(station.CurrentOvenCake, save, skin);
        scene.Rack.Show(skin);
        scene.Decorating.Show(station);
        scene.Packing.Show(station);
        SyncKitchenHangingTicketPopup(station);
        PanToActiveCake(station);
        BakeryBoosterPresenter.SyncBoosterVisuals(station);
    }

    public static void TickStationAnimations(BakeryStationController station)
    {
        (KitchenStations scene, float time) = (station.Stations, Time.UnscaledNow);
        if (scene.AutoPannedGroup is null || scene.TicketKey != (station.CurrentOrder, CurrentLocale))
            station.RefreshStationVisuals();

        // The oven's wobble comes after the pops: a sponge that bakes or waits to come out keeps its own motion.
        scene.Pops.Update();
        scene.Oven.Animate(station.CurrentOvenCake, time);
        scene.Tutorial.UpdateBakeryTutorialOverlay(station, time);
        scene.Lines.Update(station.ActiveCake, scene.Tutorial.IsShowing);
        BakeryBoosterPresenter.TickTurboTimer(station);

        // Last, because the end of the serving slide leaves the kitchen.
        scene.Packing.Animate(station, time);
    }

    /// <summary>The next redraw takes the view to the active cake.</summary>
    public static void SetBakeryPanoramaActive(BakeryStationController station, bool active)
    {
        station.Stations.AutoPannedGroup = null;
        station.Stations.Root.Active = active;

        // The kitchen stops ticking when the player leaves it, so a slide cut short would wait half way down and, on the way
        // back in, slide on and serve an order nobody sent off.
        station.Stations.Packing.Slide.Stop();
    }

    /// <summary>A drag that a board has no use for pans the strip.</summary>
    private static void WireBoardPan(InteractiveCakeBoard board, KitchenView view)
    {
        board.GestureOwnership = view.GestureOwnership;
        board.OnUnhandledPanBegin = pointer => view.BeginSwipePanGesture(pointer, fromDown: true);
        board.OnUnhandledPanDrag = view.UpdateSwipePanGesture;
        board.OnUnhandledPanEnd = view.EndSwipePanGesture;
    }

    private static void SyncKitchenHangingTicketPopup(BakeryStationController station)
    {
        if (station.Stations.TicketKey == (station.CurrentOrder, CurrentLocale))
            return;

        station.Stations.TicketKey = (station.CurrentOrder, CurrentLocale);
        if (station.CurrentOrder is not { } order)
            return;

        string? quote = LocalizeDynamicDialogue(order.ClarifiedDialogue.Length > 0 ? order.ClarifiedDialogue : order.InitialDialogue);
        string? hint = order.RecipeHint.Length > 0 ? LocalizeDynamicDialogue(order.RecipeHint) : Tr("Fresh Bento Cake");
        station.View.Ticket.Write($"{order.CustomerName}:\n\"{quote}\"", $"{Tr("Customer")}: {order.CustomerName} • {hint}", Tr("Okay"));
    }

    /// <summary>
    /// The view jumps to the cake once for each order, and is then the player's to move.
    /// The headless rules follow the cake.
    /// </summary>
    private static void PanToActiveCake(BakeryStationController station)
    {
        int group = StationGroupOf(station.ActiveCake, station.CurrentOrder);
        int? before = station.Stations.AutoPannedGroup;
        station.Stations.AutoPannedGroup = group;
        if (before is null || (RunMode.IsHeadless && before != group))
            station.View.SetTargetPan(BakeryLayoutConfig.GetPanTargetForStationGroup(group));
        if (before is null)
            station.View.SnapPan();
    }

    private static int StationGroupOf(CakeRuntimeData cake, CakeCustomerOrderSpec? order)
    {
        if (cake.IsOnPack())
            return BakeryLayoutConfig.PackingGroup;
        if (cake.IsOnRack())
            return cake.IsCooled && !RunMode.IsHeadless ? BakeryLayoutConfig.CooledGroup : BakeryLayoutConfig.CoolingGroup;

        bool startsAtTable = RunMode.IsHeadless && !cake.HasBase && order.CakeAt(0) is { AllowPrebaked: true };
        return cake.IsOnDeco() || startsAtTable ? BakeryLayoutConfig.DecoratingGroup : BakeryLayoutConfig.BakingGroup;
    }
}
