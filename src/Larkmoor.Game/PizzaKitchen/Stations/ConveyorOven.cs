/*
 * Builds the oven's scene and sets its moving parts from the state of one pizza. The constructor
 * hangs the pizza's board and its drag view in one carriage node, which Show slides along the
 * belt; the baking itself is only read here, from PizzaRuntimeData. PizzaStations makes the cut
 * table first, as the drag view needs its drop zone, and then hands Inlet to the prep table as the
 * drop zone for its board. The buttons get no handlers here, and the flames, steam and exit are
 * passed on through AnimationNodes.
 */
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Rules.PizzaKitchen;
using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The second station: a brick oven with a belt running through it, and an arch through which the pizza is seen.</summary>
internal sealed class ConveyorOven
{
    /// <summary>From this pan on, the player is heading for the oven.</summary>
    public const float InViewFromPanX = -500;

    private const int HeatBarCount = 7;
    private const int FlameCount = 5;

    private static readonly Vec2 Entry = (-500, 6);
    private static readonly Vec2 Exit = (500, 6);
    private static readonly Place Body = Place.Centre(660, 1080).Shifted(0, 100);

    private readonly Node _carriage;
    private readonly Node _arrow;
    private readonly Node _boostGlow;
    private readonly Node _heat;
    /// <summary>
    /// Bars are 30 wide and 38 apart, from x -172 for bar 0 to x 56 for bar 6. A higher
    /// HeatBarCount grows the row to the right, toward the boost button at x 160.
    /// </summary>
    private readonly Node[] _heatBars =
        Declare.Repeat(HeatBarCount, i => Ui.Decal($"HeatBar_{i}", Place.Centre(30, 44).Shifted(-172 + 38 * i, 338), Art + "heat_bar"));

    public ConveyorOven(Place place, Node cutDropZone, KitchenView view)
    {
        Board = new InteractivePrepBoard("OvenPizzaBoard", PizzaBoardMode.OvenViewOnly, view);
        Drag = new OvenConveyorDragView(Board, cutDropZone, view);
        Node[] flames = Declare.Repeat(FlameCount, Flame);
        // The order of the children is the order of the layers: the pizza comes after the oven's
        // inside and the flames but before the body, which hides it except at the arch.
        Node = new Node("OvenStation", place)
        {
            Inlet,
            Ui.Decal("Oven_Inside", Body, Art + "oven_inside"),
            flames,
            new Node("OvenMovingPizzaContainer", Place.Centre(0, 0)) { Board.Node.With(Drag) }.As(out _carriage),
            Ui.Decal("Oven_Heat", Place.Centre(620, 620).Shifted(0, 20), Art + "oven_heat").As(out _heat),
            Ui.Decal("Oven_Body", Body, Art + "oven"),
            _heatBars,
            Ui.Decal("OvenBoostTimerBorder", Place.Centre(190, 190).Shifted(160, 338), Art + "boost_glow").Hidden().As(out _boostGlow),
            Ui.IconButton("OvenBoost_Button", Place.Centre(112, 112).Shifted(160, 338), "Bakery/UI/btn_oven_turbo_icon").As(out Node boost),
            new Node("OvenArrow_Anchor", Place.Centre(0, 0).Shifted(160, 282))
            {
                Ui.Picture("OvenRedArrow", Place.Centre(64, 76), Art + "arrow_up").Hidden().As(out _arrow),
            },
            Ui.Button("BakeAgain_Button", Place.Centre(400, 104).Shifted(0, -322), Kit.ButtonButter, "Bake Again (2x)").Hidden().As(out Node again),
            new Node("Oven_Steam", Place.Centre(0, 0).Shifted(0, 110)).As(out Node steam),
            new Node("OvenExitAnchor", Place.Centre(0, 0).Shifted(Exit.X, Exit.Y)).As(out Node exit),
        };
        (BoostButton, BakeAgainButton) = (boost.Button, again.Button);
        AnimationNodes = new OvenAnimationNodes(steam) { Exit = exit, Flames = [.. flames.Select(flame => flame.Image)] };
    }

    public Node Node { get; }

    public InteractivePrepBoard Board { get; }

    public OvenConveyorDragView Drag { get; }

    /// <summary>The near end of the belt, centred on where a pizza sets off.</summary>
    public Node Inlet { get; } = new("OvenInletDropZone", Place.Centre(480, 880).Shifted(Entry.X, Entry.Y));

    public Button BoostButton { get; }

    public Button BakeAgainButton { get; }

    public OvenAnimationNodes AnimationNodes { get; }

    /// <summary>
    /// Meant to be called once a frame, because the heat's fade moves on by one frame's time in
    /// each call.
    /// </summary>
    public void Show(PizzaRuntimeData pizza, bool isBoosted, bool pointsAtBooster)
    {
        // In the oven the progress places the pizza, so 0.25 gives x -250. Out of it, a baked
        // pizza waits at the exit and an unbaked one at the entry.
        _carriage.Position = Vec2.Lerp(Entry, Exit, pizza.IsInOven ? pizza.CurrentOvenProgress : pizza.IsBaked() ? 1 : 0);
        // At 3 a second, a full fade in or out takes a third of a second.
        _heat.Opacity = Maths.MoveTowards(_heat.Opacity, pizza.IsInOven ? 1 : 0, 3 * Time.Delta);
        foreach (Node bar in _heatBars)
            bar.Image.Colour = HeatColour(pizza.GetBakeState());

        (_boostGlow.Active, _arrow.Active) = (isBoosted, pointsAtBooster);
        _boostGlow.Rotation = -60 * Time.Now;
        // The absolute sine makes the arrow hop between y -55 and -37 and turn sharply at the
        // bottom.
        _arrow.Position = (0, 18 * MathF.Abs(MathF.Sin(5.5f * Time.Now)) - 55);
    }

    private static Colour HeatColour(PizzaBakeState state) => state switch
    {
        PizzaBakeState.WellDone => new Colour(0.95f, 0.62f, 0.22f),
        PizzaBakeState.Burnt => new Colour(0.88f, 0.24f, 0.2f),
        _ => new Colour(0.45f, 0.85f, 0.35f),
    };

    private static Node Flame(int index)
    {
        // With five flames this runs from -2 to 2, so the feet form an arch: y 92 at both ends,
        // 128 next to them and 140 in the middle.
        int fromMiddle = index - FlameCount / 2;
        Place place = Place.Centre(84, 112).WithPivot(0.5f, 0).Shifted(74 * fromMiddle, 140 - 12 * fromMiddle * fromMiddle);
        return new Node($"Flame_{index}", place, active: false) { new Image { TakesHits = false } };
    }
}
