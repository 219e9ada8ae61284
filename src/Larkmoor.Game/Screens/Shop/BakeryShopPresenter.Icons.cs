namespace Larkmoor.Game.Screens.Shop;

// The pictures on the night shop's cards and in its preview: each thing as it stands in the bakery.
public static partial class BakeryShopPresenter
{
    /// <summary>
    /// Ends with a slash because it is put straight in front of a decoration id, both in the
    /// concatenations above and as the prefix given to PictureOf.
    /// </summary>
    private const string Decor = "Bakery/Decor/";
    /// <summary>
    /// Serves twice: as the first choice for "gold_bento_box", and as the last resort for an
    /// upgrade id that no arm names and that has no picture under Decor.
    /// </summary>
    private const string PlainBento = "Bakery/Packaging/bento_box_step2";
    /// <summary>
    /// Shown for an ingredient id that no arm lists, so a new ingredient without an arm of its own
    /// looks like a vanilla sponge instead of failing.
    /// </summary>
    private const string VanillaSponge = "Bakery/Cakes/sponge_vanilla_baked";

    /// <summary>An ingredient by its bin or its sponge. The short ids of the frostings and sponges name the same pictures.</summary>
    public static Sprite? GetBakeryShopItemSprite(string canonicalId) => canonicalId switch
    {
        "frost_pink" or "pink" => Picture("Bakery/Props/bin_frost_pink"),
        "frost_chocolate" or "chocolate_frost" => Picture("Bakery/Bins/bin_frost_chocolate"),
        "frost_butter_yellow" or "butter_yellow" => Picture("Bakery/Bins/bin_frost_butter_yellow"),
        "frost_mint" or "mint" => Picture("Bakery/Bins/bin_frost_mint"),
        "frost_white" or "white" => Picture("Bakery/Props/bin_frost_white"),
        "base_chocolate" or "chocolate" => Picture("Bakery/Cakes/sponge_chocolate_baked"),
        "base_strawberry" or "strawberry" => Picture("Bakery/Cakes/sponge_strawberry_baked"),
        "blueberry" or "sugar_daisy" or "sugar_sprinkle" or "strawberry_slice" => PictureOf("Bakery/Props/bin_", canonicalId),
        "choco_heart" or "macaron_mint" => PictureOf("Bakery/Props/bin_", canonicalId, "Bakery/Toppings/" + canonicalId),
        _ => Picture(VanillaSponge),
    };

    /// <summary>A shop entry by what it changes in the bakery; a decoration by itself.</summary>
    public static Sprite? GetBakeryUpgradeIconSprite(string upgradeId) => upgradeId switch
    {
        UpgradeIds.RepairOven or UpgradeIds.SpeedyOven => Picture("Bakery/Props/pink_deck_oven_front"),
        "piping_guide" => Picture("Bakery/Props/cake_guide_rings", "Bakery/Props/tool_piping_bag_pink"),
        "happy_folks" => Picture("Bakery/Props/counter_flower_vase"),
        UpgradeIds.LongerDays => Picture("Bakery/Decor/decor_globe_chandelier", "Bakery/UI/icon_longer_days_bakery", "UI/sun"),
        "auto_frosting" => Picture("Bakery/Props/tool_spatula"),
        "auto_topping" => Picture("Bakery/Toppings/strawberry_slice"),
        "gold_bento_box" => Picture(PlainBento, "Bakery/Packaging/bento_box_closed"),
        "extra_bake_cool_slot" => Picture("Bakery/Props/cooling_wire_rack"),
        DecorIds.SpringKitchen or DecorIds.SummerKitchen or DecorIds.AutumnKitchen or DecorIds.WinterKitchen =>
            PictureOf(Decor, upgradeId, "Bakery/Props/pink_deck_oven"),
        "bundle_strawberry_dream" => Picture(Decor + DecorIds.PinkTable),
        "bundle_pastel_cafe" => Picture(Decor + DecorIds.Bunting),
        "bundle_royal_baker" => Picture(Decor + DecorIds.PastryStand),
        "bundle_spring_special" => PictureOf(Decor, upgradeId, Decor + DecorIds.TulipCanvas),
        "bundle_winter_cocoa" => PictureOf(Decor, upgradeId, Decor + DecorIds.FloorClock),
        UpgradeIds.CupcakeMascot => Picture("Bakery/Decor/store_cupcake_mascot"),
        UpgradeIds.InflatableDancer => Picture("Bakery/Decor/store_inflatable_dancer"),
        "store_funds_bundle" => Picture("Bakery/Decor/store_cash_stack", "Bakery/Decor/store_cash_safe"),
        "store_cash_safe" => Picture("Bakery/Decor/store_cash_safe"),
        _ when IsDecorOnly(upgradeId) => PictureOf(Decor, upgradeId),
        _ => SpriteAssetCatalog.FindSprite(Decor, upgradeId) ?? Picture(PlainBento),
    };

    /// <summary>The decorations whose own picture has no stand-in.</summary>
    private static bool IsDecorOnly(string id) => id is DecorIds.LuckyCat or DecorIds.TipJar or DecorIds.AntiqueRegister
        or DecorIds.PastryStand or DecorIds.TabletCat or DecorIds.RedCarpet or DecorIds.BlueCarpet or DecorIds.ColorfulTable
        or DecorIds.PinkTable or DecorIds.Bunting or DecorIds.TulipCanvas or DecorIds.FloorClock or DecorIds.PinkStripesWall
        or DecorIds.RedBox or DecorIds.YellowBox or DecorIds.YellowBubble or DecorIds.PinkBubble;

    /// <summary>The first picture of a chain that exists; only the last one's absence is a miss.</summary>
    private static Sprite? Picture(string key, params ReadOnlySpan<string> standIns)
    {
        // Ends the recursion: a key with nothing behind it is the last of its chain, so it goes
        // through GetSprite instead of FindSprite.
        if (standIns.IsEmpty)
            return SpriteAssetCatalog.GetSprite(key);

        return SpriteAssetCatalog.FindSprite(key) ?? Picture(standIns[0], standIns[1..]);
    }

    private static Sprite? PictureOf(string prefix, string id, params ReadOnlySpan<string> standIns) =>
        standIns.IsEmpty ? SpriteAssetCatalog.GetSprite(prefix, id) : SpriteAssetCatalog.FindSprite(prefix, id) ?? Picture(standIns[0], standIns[1..]);
}
