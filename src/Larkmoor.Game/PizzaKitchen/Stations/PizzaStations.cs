using Larkmoor.Game.PizzaKitchen.Tutorial;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The pizza kitchen's scene: the room, its three stations from left to right, and the lessons that lie over them.</summary>
internal sealed class PizzaStations
{
    public const string Art = "Kitchen/Room/";

    private const float OvenX = 1945;
    private const float CutTableX = 3250;

    private readonly KitchenView _view;
    private readonly Node _pantry = Ui.Decal("PizzaKitchen_Pantry", OnStrip(120, 540, 240, 1080), Art + "pantry");

    /// <summary>Two layers that the prep table pushes along as it grows. The peel passes between them: over the belt, and into the oven.</summary>
    private readonly Node _behind = new("Stations_Behind", OnStrip(0, 0, 0, 0));
    private readonly Node _inFront = new("Stations_InFront", OnStrip(0, 0, 0, 0));

    public PizzaStations(KitchenView view)
    {
        _view = view;
        Cut = new CutTable(OnStrip(CutTableX, 355, 1160, 710), view);
        Oven = new ConveyorOven(OnStrip(OvenX, 440, 1420, 880), Cut.DropZone, view);
        Prep = new PrepTable(Oven.Inlet, view);
        Tutorial = new TutorialOverlay();
    }

    public PrepTable Prep { get; }

    public ConveyorOven Oven { get; }

    public CutTable Cut { get; }

    public TutorialOverlay Tutorial { get; }

    public KitchenNavigation Navigation { get; } = new();

    /// <summary>The tablet shows the order too.</summary>
    public Node DeVadButton { get; } = Ui.IconButton("KitchenDeVad_Button", Place.Box(1728, 102, 70, 88), "Counter/devad_device");

    /// <summary>A node whose middle is that far from the lower left corner of its parent.</summary>
    public static Place OnStrip(float x, float y, float width, float height) => Place.At(0, 0, width, height).Shifted(x, y);

    public void Furnish(Node panel)
    {
        _view.PanoramicContent.Containing(
            new Node("PizzaKitchen_Room") { new Image(Art + "room") { Mode = ImageMode.Tiled, TakesHits = false } },
            _pantry,
            _behind.Containing(
                Ui.Decal("PizzaKitchen_Wall", OnStrip(2540, 860, 2600, 440), Art + "wall_things"),
                Ui.Decal("OvenConveyorSurface", OnStrip(OvenX, 431, 1440, 700), Art + "conveyor")),
            Prep.Node,
            _inFront.Containing(Cut.Node, Oven.Node));

        _view.Ticket.Pin.Place = Place.Box(1816, 100, 76, 95);
        DeVadButton.Button.Clicked = _view.ToggleOrderTicketDropdown;
        _view.ConfigureControls([.. Prep.Controls, Cut.TrashButton.Node, Oven.BoostButton.Node, Navigation.PanLeft, Navigation.PanRight, DeVadButton]);
        panel.Containing([DeVadButton, .. Navigation.Nodes, Tutorial.Node]).With(new PizzaStationController(_view, this));
        // Beside the pin, under the ticket and the booster offer that open over them.
        foreach (Node control in (Node[])[DeVadButton, .. Navigation.Nodes])
            control.SiblingIndex = _view.Ticket.Pin.SiblingIndex;
    }

    public void AttachAnimations()
    {
        if (UIAnimationAndVFXController.Instance is not { } driver)
            return;

        driver.AttachBoardEffects(Prep.Effects);
        driver.Attach(new PizzaBoardAnimationNodes(Prep.Board.Dough, Prep.BrushFollower));
        driver.Attach(Oven.AnimationNodes);
        driver.Attach(new PizzaServingAnimationNodes(Cut.Cutter.Node, Cut.Board.Node) { Box = Cut.Box });
    }

    public void ApplyLayout(Chapter1SaveData save)
    {
        float shift = PrepGridLayout.GetStationShift(save);
        _view.ActiveStationShift = shift;
        _view.PanoramicContent.SizeDelta = (KitchenView.StripWidth + shift, Screen.Height);
        _behind.Position = _inFront.Position = (shift, 0);
        _pantry.Active = !PrepGridLayout.IsWideTable(save);
        Prep.ApplyLayout(save);
    }
}
