/*
 * Holds the views and boards that must be supplied when the controller is created, and gives short
 * names to the boards inside them. The boards follow a cake's way from oven to rack to table to
 * box. The table's two are picked by slot number, which ties them to the focus.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.CakeKitchen.Photo;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.PizzaKitchen;

namespace Larkmoor.Game.CakeKitchen;

// The parts of the scene that the kitchen's builder hands over.
public sealed partial class BakeryStationController
{
    public required KitchenView View { get; init; }

    public required KitchenStations Stations { get; init; }

    public required InteractiveCakeBoard BakingBoard { get; init; }

    public required RackPlace FirstRackPlace { get; init; }

    public required RackPlace SecondRackPlace { get; init; }

    public required DecoratingTable Table { get; init; }

    public required PackingBox PackingBox { get; init; }

    public required CakeOrderCardView KitchenOrderCardView { get; init; }

    public CakePhotoView PhotoView => Stations.Photo;

    public InteractiveCakeBoard CoolingBoard => FirstRackPlace.Board;

    public InteractiveCakeBoard CoolingBoard2 => SecondRackPlace.Board;

    /// <summary>
    /// Its mode is read for both table boards, as SyncBothDecoratingBoardsMode sets the two alike.
    /// </summary>
    public InteractiveCakeBoard DecoratingBoard => Table.Left;

    private InteractiveCakeBoard DecoratingBoard2 => Table.Right;

    public InteractiveCakeBoard PackingBoard => PackingBox.Board;

    /// <summary>
    /// WireEvents gives these boards their feedback and trash handlers, so a board left out would
    /// get neither.
    /// </summary>
    public IEnumerable<InteractiveCakeBoard> Boards =>
        [BakingBoard, CoolingBoard, CoolingBoard2, DecoratingBoard, DecoratingBoard2, PackingBoard];

    /// <summary>The decorating board of the active cake.</summary>
    public InteractiveCakeBoard FocusedBoard => TableBoard(FocusedDecoratingSlot);

    /// <summary>The day flow holds its autosave back meanwhile.</summary>
    public bool IsGestureActive => DecoratingBoard.IsGestureActive || DecoratingBoard2.IsGestureActive;

    /// <summary>
    /// Slot 0 is the left board and any other number the right, so a focus of 1 gives Table.Right.
    /// </summary>
    private InteractiveCakeBoard TableBoard(int slot) => slot == 0 ? DecoratingBoard : DecoratingBoard2;
}
