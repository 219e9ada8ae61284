using Larkmoor.Game.PizzaKitchen.Board;
using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The last station: the cutting board and the cutter, the open box, and the bin beyond it.</summary>
internal sealed class CutTable
{
    private static readonly Vec2 BoxSize = (460, 720);
    private static readonly Vec2 CutterSize = (260, 110);

    public CutTable(Place place, KitchenView view)
    {
        // The box ends just short of the distance at which a carried pizza counts as thrown away.
        BoxDropZone = new Node("PizzaBox_DropZone", Place.Centre(BoxSize.X, BoxSize.X).Shifted(160, 26));
        Board = new InteractivePrepBoard("CutPizzaBoard", PizzaBoardMode.CuttingTable, view) { DropZone = BoxDropZone };
        BoxBoard = new InteractivePrepBoard("BoxOpenPizzaBoard", PizzaBoardMode.OvenViewOnly, view);
        Node arrow = Ui.Decal("CuttingGuideArrow", Place.Centre(470, 64), Art + "cut_arrow").Hidden();
        Cutter = new CuttingController(Board, arrow, view);
        FaintGuide.Node.Opacity = 0.5f;

        Node = new Node("CuttingStation", place)
        {
            DropZone,
            Ui.Decal("CutTable_Cloth", Place.Centre(1020, 800).Shifted(-72, 45), Art + "cut_table"),
            Ui.IconButton("RightTrash_Button", Place.Centre(150, 198).Shifted(512, -110), Art + "trash_can").As(out Node trash),
            Ui.Button("BoxAndServe_Button", Place.Centre(320, 92).Shifted(160, -268), Kit.ButtonGreen, "Box & Serve").Hidden().As(out Node serve),
            BoxDropZone.Containing(
                new Node("PizzaBox", Place.At(0.5f, 0, BoxSize.X, BoxSize.Y).WithPivot(0.5f, 0)) { Box },
                BoxBoard.Node),
            new Node("CuttingBoard", Place.Centre(480, 480).Shifted(-316, 26))
            {
                new Image("Kitchen/cutting_board") { TakesHits = false },
                FaintGuide.Node,
                Board.Node,
                arrow,
            },
            CutterRest.Containing(
                new Node("CutterWheel", Place.Centre(CutterSize.X, CutterSize.Y).WithPivot(CutterSize.Y / 2 / CutterSize.X, 0.5f))
                {
                    new Image("Kitchen/cutter"),
                    new Button(),
                    Cutter,
                    new RadialCutterDragView(Cutter),
                }),
        };
        (TrashButton, BoxButton) = (trash.Button, serve.Button);
    }

    public Node Node { get; }

    public InteractivePrepBoard Board { get; }

    /// <summary>Shows the pizza for the moment that it lies in the open box.</summary>
    public InteractivePrepBoard BoxBoard { get; }

    public CuttingController Cutter { get; }

    /// <summary>Where the cutter lies between cuts.</summary>
    public Node CutterRest { get; } = new("CutterRest", Place.Centre(0, 0).Shifted(-400, 340));

    /// <summary>The first lesson's lines on the cutting board itself.</summary>
    public SliceGuide FaintGuide { get; } = new("FaintSixSliceTableGuide", 430);

    /// <summary>Takes a pizza from the oven: the whole height of the screen, from the end of the belt on.</summary>
    public Node DropZone { get; } = new("CutDropZone", Place.Fill.Inset(-20, -400, -400, -100));

    public Node BoxDropZone { get; }

    public Image Box { get; } = new() { TakesHits = false };

    public Button BoxButton { get; }

    public Button TrashButton { get; }
}
