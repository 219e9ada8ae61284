/*
 * Builds the prep table and lays it out again whenever the save calls for another size or set of
 * bins. ApplyLayout takes its measures from PrepGridLayout and hands out the room in a fixed
 * order: bins first, then the second pizza spot, then the props, each giving way to what was
 * placed before it. Show, ShowAutoPrep and RefreshStock change only buttons and bins, and need no
 * new layout. Rectangles are measured from the table's lower left corner, and PlaceOf turns them
 * into node places.
 */
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Rules.PizzaKitchen;
using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The first station: bins along the back, the dough tray on the left, and the pizza on its peel.</summary>
internal sealed class PrepTable
{
    private const float Height = 920;
    private const float MiddleY = 450;
    private const float NarrowLeft = 235;
    private const float WideLeft = 60;
    private const float IdleButtonOpacity = 0.4f;

    private static readonly TableRect NarrowPizzaSpot = new(382.2f, 184, 548.8f, 414);
    /// <summary>
    /// Only X differs, so the pizza keeps its size and height on the table. Its right edge comes to
    /// 864.4, which leaves a gap before the second spot at 892.
    /// </summary>
    private static readonly TableRect WidePizzaSpot = NarrowPizzaSpot with { X = 315.6f };

    /// <summary>The wide table's second board. The bins of the later toppings take its place once they are bought.</summary>
    private static readonly TableRect SecondPizzaSpot = new(892, 183, 416, 416);

    /// <summary>What lies on the table until bins need the room, each at the first of its places that is free.</summary>
    private static readonly (string Sprite, TableRect[] Places)[] Props =
    [
        ("prop_tomatoes", [new(1612, 160, 224, 195), new(1225, 165, 230, 200)]),
        ("prop_basil", [new(1622, 640, 220, 220), new(1480, 370, 220, 220)]),
    ];

    /// <summary>
    /// Parent of the board, its buttons and its effects, so that ApplyLayout moves them all by
    /// placing this one node.
    /// </summary>
    private readonly Node _pizzaSpot;

    /// <summary>The wood and the props change only when the table is laid out, so they are kept in one picture. Each bin keeps its own.</summary>
    private readonly CachedLayer _fixtures = new();
    /// <summary>
    /// Built from Props in the same order, which ApplyLayout relies on when it pairs the two by
    /// index.
    /// </summary>
    private readonly Node[] _props = [.. Props.Select(prop => Ui.Picture($"Table_{prop.Sprite}", Place.Fill, Art + prop.Sprite))];
    private readonly Node _secondSpot = Ui.Picture("SecondPizzaSpot", Place.Fill, Art + "second_spot");

    public PrepTable(Node ovenInlet, KitchenView view)
    {
        Board = new InteractivePrepBoard("PrepPizzaBoard", PizzaBoardMode.PrepTable, view) { DropZone = ovenInlet };
        _pizzaSpot = new Node("PrepSlot")
        {
            DashedSpot,
            Ui.Button("SendToOven_Button", Place.Centre(216, 88).Shifted(196, -308), Kit.ButtonButter, "To Oven").As(out Node send),
            Ui.Button("AutoPrep_Button", Place.Centre(250, 100).Shifted(-190, -302), Kit.ButtonMint, style: TextStyle.Button.Sized(28)).Hidden().As(out Node fill),
            Board.Node,
            DoughFling.Node,
            Effects,
            new Node("BrushFollower", Place.Centre(140, 140), active: false) { BrushFollower },
        };
        Node = new Node("PrepTable")
        {
            new Node("Fixtures") { _fixtures, new Image(Art + "prep_table") { TakesHits = false }, _secondSpot, _props },
            Bins.Select(bin => bin.Node),
            Tray.Node,
            Ui.IconButton("TrashPizza_Button", PlaceOf(new(131, 20, 120, 120)), Art + "scrap_hole").As(out Node trash),
            _pizzaSpot,
        };
        (SendToOvenButton, TrashButton, AutoPrepButton) = (send.Button, trash.Button, fill.Button);
        // Show dims the button itself through IdleButtonOpacity, so the button's own greying is
        // switched off.
        SendToOvenButton.GreysOut = false;
    }

    public Node Node { get; }

    public InteractivePrepBoard Board { get; }

    public ToppingBinSlot[] Bins { get; } = [.. PrepGridLayout.BinIds.Select(id => new ToppingBinSlot(id))];

    public DoughTrayView Tray { get; } = new(PlaceOf(new(29.4f, 147.2f, 323.4f, 441.6f)));

    public DoughFling DoughFling { get; } = new();

    public Node DashedSpot { get; } = Ui.Decal("PrepDashedPizzaSpot", Place.Centre(420, 420), Art + "pizza_spot");

    public Node Effects { get; } = new("PrepBoard_Effects");

    public Image BrushFollower { get; } = new() { KeepAspect = true, TakesHits = false };

    public Button SendToOvenButton { get; }

    public Button TrashButton { get; }

    /// <summary>Lays the whole of the ingredient in hand in one tap.</summary>
    public Button AutoPrepButton { get; }

    /// <summary>What a press never pans from.</summary>
    public IEnumerable<Node> Controls => [.. Bins.Select(bin => bin.Node), .. Tray.Balls, TrashButton.Node];

    /// <summary>
    /// Finds hidden bins as well as shown ones. An unknown id throws, so callers need no null
    /// check.
    /// </summary>
    public ToppingBinSlot BinOf(string id)
    {
        foreach (ToppingBinSlot bin in Bins)
        {
            if (bin.IngredientId == id)
                return bin;
        }

        throw new ArgumentException($"There is no bin for \"{id}\".", nameof(id));
    }

    public void ApplyLayout(Chapter1SaveData save)
    {
        bool isWide = PrepGridLayout.IsWideTable(save);
        float width = PrepGridLayout.GetTableWidth(save);
        // OnStrip wants the middle, so half the width is added to keep the left edge at 235 or 60
        // while the table grows to the right. A narrow table 1000 wide would have its middle at
        // 735.
        Node.Place = OnStrip((isWide ? WideLeft : NarrowLeft) + width / 2, MiddleY, width, Height);
        _pizzaSpot.Place = PlaceOf(isWide ? WidePizzaSpot : NarrowPizzaSpot);

        List<TableRect> taken = [];
        // Only bins that are shown claim room. This has to be finished before the second spot and
        // the props are tried against the list.
        foreach (ToppingBinSlot bin in Bins)
        {
            bin.Node.Active = PrepGridLayout.TryGetBinPlace(save, bin.IngredientId, out TableRect rect);
            bin.Node.Place = PlaceOf(rect);
            bin.FitNameTag(rect.Width);
            if (bin.Node.Active)
                taken.Add(rect);
        }

        _secondSpot.Place = PlaceOf(SecondPizzaSpot);
        // Runs from x 892 to 1308, and gives way as soon as one shown bin overlaps it.
        _secondSpot.Active = isWide && !taken.Exists(SecondPizzaSpot.Overlaps);
        if (_secondSpot.Active)
            taken.Add(SecondPizzaSpot);

        foreach ((Node prop, (_, TableRect[] places)) in _props.Zip(Props))
        {
            // Find gives the default rectangle when no place fits, and that hides the prop. The
            // tomatoes' first place ends at 1836, so the table must be wider than that; their
            // second starts at 1225 and is blocked while the second pizza spot is shown. Props are
            // not added to the taken list, which works because the places listed for one never
            // overlap those of the other. Check this when adding a place.
            TableRect free = Array.Find(places, rect => rect.X + rect.Width < width && !taken.Exists(rect.Overlaps));
            (prop.Active, prop.Place) = (free != default, PlaceOf(free));
        }

        // Without this the cached picture would go on showing the former wood and props.
        _fixtures.Invalidate();
        RefreshStock(save);
    }

    public void Show(bool holdsPizza)
    {
        (DashedSpot.Active, SendToOvenButton.Interactable) = (!holdsPizza, holdsPizza);
        SendToOvenButton.Node.Opacity = holdsPizza ? 1 : IdleButtonOpacity;
    }

    /// <summary>Offers the one-tap fill for what is in hand, and names it.</summary>
    public void ShowAutoPrep(PizzaRuntimeData pizza, string toolId)
    {
        Node button = AutoPrepButton.Node;
        button.Active = QuickFill.IsOffered(pizza, toolId);
        // The label is set only while the button is offered, so a hidden button keeps its last
        // text.
        if (button.Active)
            button.Label.Text = QuickFill.LabelFor(toolId);
    }

    public void RefreshStock(Chapter1SaveData save)
    {
        foreach (ToppingBinSlot bin in Bins)
            bin.ShowStock(save);
    }

    /// <summary>
    /// Turns a lower left corner into the middle that OnStrip expects: the trash button's (131, 20,
    /// 120, 120) is centred on (191, 80).
    /// </summary>
    private static Place PlaceOf(TableRect rect) => OnStrip(rect.X + rect.Width / 2, rect.Y + rect.Height / 2, rect.Width, rect.Height);
}
