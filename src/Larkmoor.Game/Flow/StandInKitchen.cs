/*
 * Builds a kitchen panel whose only working control completes the current order through the
 * checkpoint service. The station controller still needs its boards, racks, table and order card,
 * so Build makes real ones and gathers them under an inactive node, where they exist without being
 * drawn.
 */
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.OrderCard;
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Game.PizzaKitchen;

namespace Larkmoor.Game.Flow;

// JOIN: delete this file when the real kitchen is in GameScene.
/// <summary>A kitchen with one button that serves perfect cakes, so that days can be played before the real one is built.</summary>
internal static class StandInKitchen
{
    public static Node Build()
    {
        var parts = new Node("Parts", active: false);
        var box = new PackingBox((0.85f, 0.3f), 300);
        parts.Containing(box.Stack, box.Box, CakeOrderCardScene.Build("Card", Place.Centre(460, 600), true, out CakeOrderCardView card));
        Node serve = Ui.Button("StandInServe", Place.Centre(400, 120), Kit.ButtonGreen, "Serve");
        // The controller is looked up at the click, not while the panel is being built.
        serve.Button.Clicked = () => BakeryFlowCheckpointService.AutoCompleteCurrentOrderForCheat(Stage.Find<BakeryGameFlowController>()!);

        return new Node("Kitchen_Panel", active: false) { new Image(Palette.Cream), parts, serve }.With(
            new KitchenView { PanoramicContent = Part(), TicketPinButton = new(), TicketDropdown = Part(), TicketCloseButton = new(), BoosterModal = Part(), Enabled = false },
            new BakeryStationController
            {
                BakingBoard = Board(BoardKind.Oven),
                FirstRackPlace = Rack(),
                SecondRackPlace = Rack(),
                Table = new(Board(BoardKind.Decorating), Board(BoardKind.Decorating), Part(), Part(), Part()),
                PackingBox = box,
                KitchenOrderCardView = card,
            });

        // These local functions add to the hidden node as the initialisers above call them, so
        // each call yields a separate part.
        Node Part() => parts.Add(new Node("Part"));

        RackPlace Rack() => new(Board(BoardKind.Bare), Part(), Part(), new Image(), Part());

        // The builder returns the node to place and hands out the board component, which is what
        // the controller wants.
        InteractiveCakeBoard Board(BoardKind kind)
        {
            parts.Add(CakeBoardBuilder.Build("Board", kind, (0.1f, 0.9f), 400, out InteractiveCakeBoard board));
            return board;
        }
    }
}
