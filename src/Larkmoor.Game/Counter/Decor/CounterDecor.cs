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
        AlongWalls = new Node("Decor_Walls") { Bunting, FloorClock, TulipCanvas };
        OnFloor = new Node("Decor_Floor") { Tables.Select(table => table.Node) };
        OnCounter = new Node("Decor_Counter") { Register, Vase, TipJar, RibbonTipJar, LuckyCat, PizzaLuckyCat, PastryStand, Warmer, CakeDome };
    }

    public Node Outside { get; }

    public Node AlongWalls { get; }

    public Node OnFloor { get; }

    public Node OnCounter { get; }

    public Node Mascot { get; } = ForSale("MascotOutside_Prop", MascotSpot, Art + "store_cupcake_mascot");

    public Node Bunting { get; } = ForSale("CounterDecor_Bunting", Place.Box(0, 10, 1920, 170), Art + "bunting_garland");

    public Node FloorClock { get; } = ForSale("CounterDecor_FloorClock", Place.Box(1770, 290, 140, 450), Art + "decor_floor_clock");

    public Node TulipCanvas { get; } = ForSale("CounterDecor_TulipCanvas", Place.Box(1586, 420, 184, 320), Art + "decor_tulip_canvas");

    /// <summary>By slot: the first table stands in the middle.</summary>
    public IReadOnlyList<DiningTable> Tables { get; } = [new(0, left: 820), new(1, left: 556), new(2, left: 1084)];

    public Node Register { get; } = Ui.Picture("CashRegister_Sprite", Place.Box(8, 846, 236, 220), "Counter/register_default");

    public Node Vase { get; } = Ui.Picture("BakeryCounterFlowerVase_Prop", Place.Box(270, 894, 140, 170), "Counter/flower_vase");

    public Node TipJar { get; } = Ui.Picture("TipJar_Prop", TipJarSpot, "Counter/tipjar_jar");

    public Node RibbonTipJar { get; } = ForSale("CounterDecor_TipJar", TipJarSpot, "Counter/ribbon_tipjar_jar");

    public Node LuckyCat { get; } = ForSale("CounterDecor_LuckyCat", LuckyCatSpot, Art + "decor_lucky_cat");

    public Node PastryStand { get; } = ForSale("CounterDecor_PastryStand", Place.Box(1140, 852, 180, 210), Art + "decor_pastry_stand");

    /// <summary>Stands in for the strawberry pot until that is given.</summary>
    public Node CakeDome { get; } = Ui.Picture("BakeryCounterCakeDome_Prop", Place.Box(1566, 790, 280, 270), "Counter/cake_dome");

    public Node PizzaMascot { get; } = ForSale("DancingMascot_OutsideProp", MascotSpot, "Counter/pizza_mascot");

    public Node PizzaLuckyCat { get; } = ForSale("LuckyCat_CounterProp", LuckyCatSpot, Art + "decor_lucky_cat");

    public Node Warmer { get; } = ForSale("ZeZeziWarmer_CounterProp", Place.Box(1130, 872, 196, 190), "Counter/zezezi_warmer");

    /// <summary>The one stretch of the window that shows between a customer and their speech bubble.</summary>
    private static Place MascotSpot => Place.Box(436, 312, 170, 210).WithPivot(0.5f, 0);

    private static Place TipJarSpot => Place.Box(452, 888, 140, 172).WithPivot(0.5f, 0);

    private static Place LuckyCatSpot => Place.Box(968, 886, 156, 176);

    public CounterPropNodes Animated(Node tablet) => new()
    {
        TipJar = TipJar,
        DecorTipJar = RibbonTipJar,
        OutsideMascots = [Mascot.Image, PizzaMascot.Image],
        TabletButton = tablet,
        Tables = [.. Tables.Select(table => table.Animated)],
    };

    private static Node ForSale(string name, Place place, string spriteKey) => Ui.Picture(name, place, spriteKey).Hidden();
}
