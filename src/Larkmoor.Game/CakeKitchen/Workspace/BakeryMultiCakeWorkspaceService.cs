using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>
/// Shows the rack, the table and the boxes for one cake or for several. It runs every frame while something bakes, so it only
/// assigns.
/// </summary>
public static class BakeryMultiCakeWorkspaceService
{
    private const string TwoPlacesCapability = "cap_sequential_multi_cake";

    private static bool IsMultiCakeOrder(CakeCustomerOrderSpec? order) => order.RequiredCakeCount() > 1;

    /// <summary>Binds and lays out every board but the oven's, and dresses the box.</summary>
    public static void SyncMultiCakeWorkspaceVisuals(BakeryStationController station)
    {
        bool offersTwo = IsMultiCakeOrder(station.CurrentOrder) || station.IsUnlocked(TwoPlacesCapability);
        SyncRack(station, offersTwo);
        SyncTable(station, offersTwo);
        station.PackingBox.Show(station.PackedCake, station.CurrentSave, station.CompletedCakes.Count > 0);
    }

    /// <summary>The steam and the badges of both rack places.</summary>
    public static void TickDualCoolingAnimations(BakeryStationController station, float time)
    {
        station.FirstRackPlace.Animate(Wisps.OverRack, time);
        station.SecondRackPlace.Animate(Wisps.OverRackOutOfStep, time);
    }

    /// <summary>
    /// Dresses the counter's served box as the order's boxes, with the last one's sticker and tag. It adds the nodes for those
    /// itself.
    /// </summary>
    public static void SyncCounterServedBoxStack(Node servedBox, IReadOnlyList<CakeRuntimeData> completedCakes)
    {
        bool isStacked = completedCakes.Count > 1;
        servedBox.Image.Sprite = isStacked
            ? SpriteAssetCatalog.GetSprite(PackingBox.StackSprite)
            : SpriteAssetCatalog.GetBentoBoxSprite(isOpen: false);

        BoxAccessories accessories = servedBox.Get<BoxAccessories>() ?? BoxAccessories.AddTo(servedBox, "CounterBox");
        accessories.Bind(completedCakes.Count > 0 ? completedCakes[^1].Packaging : null, isStacked);
    }

    /// <summary>Puts a board in its place, unless it is in the player's hand.</summary>
    internal static void StandAt(this InteractiveCakeBoard board, Vec2 centre, float scale)
    {
        if (board.IsGestureActive)
            return;

        board.Node.Place = board.Node.Place with { AnchorMin = centre, AnchorMax = centre };
        board.Node.Scale = Vec2.All(scale);
    }

    private static void SyncRack(BakeryStationController station, bool offersTwo)
    {
        CakeRuntimeData? second = station.ExtraCoolingCake2.IsOnRack() ? station.ExtraCoolingCake2 : null;
        bool showsTwo = offersTwo || second is not null;
        station.FirstRackPlace.Show(station.CurrentCoolingCake, station.CurrentSave, showsTwo ? RackSpot.Left : RackSpot.Alone);
        if (showsTwo)
            station.SecondRackPlace.Show(second, station.CurrentSave, RackSpot.Right);
        else
            station.SecondRackPlace.Hide();
    }

    private static void SyncTable(BakeryStationController station, bool offersTwo)
    {
        CakeRuntimeData? left = station.Slot0DecoratingCake.IsOnDeco() ? station.Slot0DecoratingCake : null;
        CakeRuntimeData? right = station.Slot1DecoratingCake.IsOnDeco() ? station.Slot1DecoratingCake : null;
        if (offersTwo || right is not null)
            station.Table.ShowTwo(left, right, station.CurrentSave);
        else
            station.Table.ShowOne(left, station.CurrentSave);
    }
}
