namespace Larkmoor.Game.Counter.Decor;

/// <summary>
/// The room's furnishings, in four layers for the counter's scene to stack. The bakery and the pizza shop each switch nodes of
/// their own, so that redrawing one shop's props never takes away the other's.
/// </summary>
public sealed class CounterDecor
{
    public const string Art = "Bakery/Decor/";

    public CounterDecor()
    {
        Outside = new Node("Decor_Outside") { Mascot, PizzaMascot };
        InRoom = new Node("Decor_Room") { Rug, Bunting, FloorClock, TulipCanvas };
        DiningArea = new Node("Decor_Tables") { DrawingOrder.Select(slot => Tables[slot].Node) };
        OnCounter = new Node("Decor_Counter") { Register, Vase, TipJar, RibbonTipJar, LuckyCat, PizzaLuckyCat, PastryStand, Warmer, CakeDome };
    }

    public Node Outside { get; }

    public Node InRoom { get; }

    public Node DiningArea { get; }

    public Node OnCounter { get; }

    public Node Mascot { get; } = ForSale("MascotOutside_Prop", MascotSpot, Art + "store_cupcake_mascot");

    public Node Rug { get; } = Ui.Picture("Rug", Place.Box(596, 734, 808, 144), "Counter/Room/rug");

    public Node Bunting { get; } = ForSale("CounterDecor_Bunting", Place.Box(0, 0, 1920, 170), Art + "bunting_garland");

    /// <summary>The clock and the easel take turns in one corner; the bakery shows the clock when both are on.</summary>
    public Node FloorClock { get; } = ForSale("CounterDecor_FloorClock", Place.Box(1770, 290, 140, 450), Art + "decor_floor_clock");

    public Node TulipCanvas { get; } = ForSale("CounterDecor_TulipCanvas", Place.Box(1726, 420, 184, 320), Art + "decor_tulip_canvas");

    /// <summary>The order in which the tables are drawn, back to front, by slot.</summary>
    private static readonly int[] DrawingOrder = [1, 2, 0];

    /// <summary>By slot: the first table stands in the middle.</summary>
    public IReadOnlyList<DiningTable> Tables { get; } = [new(0, left: 826), new(1, left: 556), new(2, left: 1096)];

    public Node Register { get; } = Ui.Picture("CashRegister_Sprite", Place.Box(14, 870, 210, 196), "Counter/register_default");

    private Node Vase { get; } = Ui.Picture("BakeryCounterFlowerVase_Prop", StandingIn(0.145f, 0.01f, 0.235f, 0.36f), "Counter/flower_vase");

    public Node TipJar { get; } = Ui.Picture("TipJar_Prop", TipJarSpot, "Counter/tipjar_jar");

    public Node RibbonTipJar { get; } = ForSale("CounterDecor_TipJar", TipJarSpot, "Counter/ribbon_tipjar_jar");

    public Node LuckyCat { get; } = ForSale("CounterDecor_LuckyCat", LuckyCatSpot, Art + "decor_lucky_cat");

    public Node PastryStand { get; } = ForSale("CounterDecor_PastryStand", StandingIn(0.592f, 0.04f, 0.685f, 0.31f), Art + "decor_pastry_stand");

    /// <summary>Stands in for the strawberry pot until that is given.</summary>
    public Node CakeDome { get; } = Ui.Picture("BakeryCounterCakeDome_Prop", StandingIn(0.805f, 0.01f, 0.975f, 0.36f), "Counter/cake_dome");

    public Node PizzaMascot { get; } = ForSale("DancingMascot_OutsideProp", MascotSpot, "Counter/pizza_mascot");

    public Node PizzaLuckyCat { get; } = ForSale("LuckyCat_CounterProp", LuckyCatSpot, Art + "decor_lucky_cat");

    public Node Warmer { get; } = ForSale("ZeZeziWarmer_CounterProp", Place.Box(1144, 886, 182, 176), "Counter/zezezi_warmer");

    /// <summary>The one stretch of the window that shows between a customer and their speech bubble.</summary>
    private static Place MascotSpot => Place.Box(440, 322, 152, 188).WithPivot(0.5f, 0);

    private static Place TipJarSpot => StandingIn(0.242f, 0.04f, 0.315f, 0.25f);

    private static Place LuckyCatSpot => StandingIn(0.505f, 0.04f, 0.585f, 0.27f);

    /// <summary>
    /// A prop's rectangle on the counter. Its picture keeps its shape and stands at the rectangle's foot, on the counter,
    /// rather than in its middle.
    /// </summary>
    internal static Place StandingIn(float xMin, float yMin, float xMax, float yMax) => Place.Anchors(xMin, yMin, xMax, yMax).WithPivot(0.5f, 0);

    public CounterPropNodes Animated(Node tablet, Node taskIcon) => new()
    {
        TipJar = TipJar,
        DecorTipJar = RibbonTipJar,
        LuckyCat = LuckyCat,
        OutsideMascots = [Mascot.Image, PizzaMascot.Image],
        TabletButton = tablet,
        TabletTaskIcon = taskIcon,
        Tables = [.. Tables.Select(table => table.Animated)],
    };

    private static Node ForSale(string name, Place place, string spriteKey) => Ui.Picture(name, place, spriteKey).Hidden();
}
