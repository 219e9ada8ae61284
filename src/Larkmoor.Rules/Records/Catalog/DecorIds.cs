/*
 * Fixes the id strings by which rules find decorations, and some of them change play: the order
 * buffs ask the save whether it holds the lucky cat, tip jar, bunting or pastry stand.
 */
namespace Larkmoor.Rules.Records.Catalog;

/// <summary>The furniture, skins and boxes of the shop that a rule, the counter or the shop's pages ask for by name.</summary>
public static class DecorIds
{
    /// <summary>
    /// Each id below starts with this.
    /// </summary>
    public const string Prefix = "decor_";

    /// <summary>
    /// Not the same id as UpgradeIds.LuckyCat; the tip buff asks for this one.
    /// </summary>
    public const string LuckyCat = "decor_lucky_cat";
    public const string TipJar = "decor_tip_jar";
    public const string Bunting = "decor_bunting";
    public const string PastryStand = "decor_pastry_stand";
    public const string TabletCat = "decor_tablet_cat";
    public const string AntiqueRegister = "decor_antique_register";
    public const string GoldenCounter = "decor_golden_counter";

    public const string RedCarpet = "decor_floor_red";
    public const string BlueCarpet = "decor_floor_blue";
    public const string ColorfulTable = "decor_colorful_table";
    public const string PinkTable = "decor_pink_table";
    public const string TulipCanvas = "decor_tulip_canvas";
    /// <summary>
    /// Shares "decor_floor_" with the two carpets, so that prefix alone does not mean a carpet.
    /// </summary>
    public const string FloorClock = "decor_floor_clock";
    public const string PinkStripesWall = "decor_wall_pink_stripes";

    public const string RedBox = "decor_box_red";
    public const string YellowBox = "decor_box_yellow";
    /// <summary>
    /// The colour comes before "box", so a search for "decor_box_" misses this one.
    /// </summary>
    public const string GoldBox = "decor_gold_box";
    public const string YellowBubble = "decor_bubble_yellow";
    public const string PinkBubble = "decor_bubble_pink";

    public const string SpringKitchen = "decor_kskin_spring";
    public const string SummerKitchen = "decor_kskin_summer";
    public const string AutumnKitchen = "decor_kskin_autumn";
    public const string WinterKitchen = "decor_kskin_winter";
}
