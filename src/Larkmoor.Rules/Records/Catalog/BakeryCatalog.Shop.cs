/*
 * Builds the shop's two price lists, one of upgrades and one of further goods such as bundles,
 * outfits, cat items and decor. Both methods return a new array on each call and read no save, so
 * a row says what is offered, from which day and at what price, not what is owned. The effects
 * appear here only as prose: changing "35% faster" in a description changes the words and not the
 * baking speed. Because that prose is also the translation key, an edited title or description no
 * longer matches a translation stored under the old text.
 */
using static Larkmoor.Rules.Records.Catalog.CurrencyType;

namespace Larkmoor.Rules.Records.Catalog;

public static partial class BakeryCatalog
{
    // Id, title, description, unlock day, price, currency. The English texts are also the translation keys.
    private static UpgradeDefinition[] CreateUpgrades() =>
    [
        new("repair_oven", "Oven Repair", "Restores Oven Health to 100% for full baking speed!", 2, 20, Funds),
        new("piping_guide", "Piping & Ring Guide", "Shows placement rings on the bento cake for even dollops and fruit.", 1, 80, Funds),
        new("speedy_oven", "Convection Deck Oven", "Bakes sponge cakes and cools them on the wire rack 35% faster.", 3, 550, Funds),
        new("happy_folks", "Sweet Aroma Diffuser", "Vanilla bakery scent slows customer patience drain by 25%.", 3, 320, Funds),
        new("longer_days", "Evening Tea Hours", "Extends bakery hours for extra evening bento orders.", 4, 450, Funds),
        new("auto_frosting", "Frosting Spatula Helper", "Smoothly coats the bento cake with 1 tap on any frosting bin.", 3, 55, Gems),
        new("gold_bento_box", "Ribbon Luxe Bento Box", "Premium ribbon bento boxes grant +$1.50 bonus tip on Happy orders!", 6, 650, Funds),
        new("extra_bake_cool_slot", "Extra Bake & Cool Slot", "Offered after Day 8 for Chapter 2+ multi-slot baking and cooling.", 8, 850, Funds),
        new("auto_topping", "Topping Helper", "Tap a topping bin to place every fruit the order asks for.", 4, 55, Gems),
        new(DecorIds.LuckyCat, "Lucky Cat Figurine", "Sits on the counter. +$0.50 tip on every non-angry order.", 2, 45, Gems),
        new(DecorIds.TipJar, "Ribbon Tip Jar", "A pastel tip jar on the counter. +15% on all tips.", 2, 360, Funds),
        new(DecorIds.Bunting, "Pastel Bunting Lights", "Cosy window garland. Customer patience drains 15% slower.", 3, 420, Funds),
        new(DecorIds.PastryStand, "Gold Pastry Stand", "Fancy display stand. +$0.75 on every non-angry order.", 4, 50, Gems),
    ];

    /// <summary>
    /// Rows use the same column order as CreateUpgrades, so the last number is the price in the
    /// currency after it: "cat_acc_bow" costs 120 Funds from day 1, "maid_acc_giantbow" 35 Gems. A
    /// price of 0, as for the classic dress and the cat-ear headband, marks an item that costs
    /// nothing. Some descriptions repeat figures from their row: "store_funds_bundle" says 20 Gems
    /// and is priced at 20, so a new price needs a new text as well. What a bundle contains, and
    /// how many pieces an "(x3)" pack holds, is stated here only in the text; the row has no column
    /// for either.
    /// </summary>
    private static UpgradeDefinition[] CreateShopEntries() =>
    [
        new("bundle_strawberry_dream", "Strawberry Dream Set", "Themed Bundle (30% OFF): Pink Tables, Pink Wall, Pink Bubble & Red Box!", 2, 95, Gems),
        new("bundle_pastel_cafe", "Pastel Cafe Set", "Themed Bundle (30% OFF): Bunting Lights, Tulip Art, Cafe Table & Yellow Box!", 3, 80, Gems),
        new("bundle_royal_baker", "Royal Baker Bundle", "VIP Set (25% OFF): Antique Register, Pastry Stand, Floor Clock & +$50!", 4, 120, Gems),
        new("prem_cupcake_mascot", "Cupcake Mascot", "Animated mascot dances outside! +15% customer patience.", 1, 90, Gems),
        new("prem_inflatable_dancer", "Inflatable Dancer", "Wacky tube dancer outside window! +$0.50 tip/order.", 1, 80, Gems),
        new(DecorIds.TabletCat, "Tablet Cat Case", "Pastel pink cat-ears case for your counter DeVad.", 1, 60, Gems),
        new("maid_outfit_classic", "Classic Maid Dress", "Mimi's classic black & white maid dress (+5% Tips).", 1, 0, Funds),
        new("maid_outfit_pink", "Strawberry Maid Dress", "Sweet pastel strawberry maid dress for Mimi (+15% Tips)!", 1, 60, Gems),
        new("maid_outfit_mint", "Royal Mint Maid Dress", "Luxury royal mint maid dress for Mimi (+25% Tips)!", 1, 120, Gems),
        new("maid_acc_catears", "Cat-Ear Headband", "Mimi's fluffy golden cat-ear lace headband (Default).", 1, 0, Funds),
        new("maid_acc_bunnyears", "Bunny-Ear Headband", "Cute pastel pink plush bunny ears with a golden bell (+8% Tips)!", 1, 50, Gems),
        new("maid_acc_giantbow", "Princess Ribbon Bow", "Adorable satin princess bow headband with pearl heart (+5% Tips)!", 1, 35, Gems),
        new("cat_food_fish", "Salmon Biscuits (x3)", "3 crunchy baked salmon treats for Zevaz (+40% Hunger, +10% Mood).", 1, 5, Funds),
        new("cat_drink_milk", "Warm Vanilla Milk (x3)", "3 cozy bottles of warm milk for Zevaz (+45% Thirst, +10% Mood).", 1, 4, Funds),
        new("cat_toy_yarn", "Pink Yarn Ball (x3)", "3 soft yarn toys to play with Zevaz (+45% Mood)!", 1, 6, Funds),
        new("cat_acc_bow", "Bell Ribbon Collar", "Cute pink ribbon collar with golden bell for Zevaz (+$0.25 Tips).", 1, 120, Funds),
        new("cat_acc_scarf", "Cozy Red Scarf", "Warm hand-knitted scarf for Zevaz (+$0.40 Tips).", 1, 220, Funds),
        new("cat_acc_chefhat", "Mini Baker Hat", "Adorable pastry chef hat for Zevaz (+$0.55 Tips)!", 1, 20, Gems),
        new("cat_acc_crown", "Royal Cat Crown", "Sparkling golden crown for Zevaz (+$0.75 Tips)!", 1, 40, Gems),
        new("store_funds_bundle", "Cash Bundle (+$100)", "Exchange 20 Gems for +$100.00 Bakery Funds!", 1, 20, Gems),
        new("store_cash_safe", "Vault Safe (+$250)", "Exchange 45 Gems for +$250.00 Bakery Funds!", 1, 45, Gems),
        new(DecorIds.AntiqueRegister, "Wooden Register", "Vintage carved wood & brass register on the counter.", 1, 45, Gems),
        new(DecorIds.RedCarpet, "Red Carpet", "Warm crimson tiled carpet for your bakery floor.", 1, 350, Funds),
        new(DecorIds.BlueCarpet, "Blue Carpet", "Cozy slate-blue tiled carpet for your bakery floor.", 1, 350, Funds),
        new(DecorIds.ColorfulTable, "Colorful Table Set", "Rainbow dining table for seated guests (+$0.50 Dine-In Tip/Set).", 1, 850, Funds),
        new(DecorIds.PinkTable, "Pink Cloth Table", "Pastel-pink dining table for seated guests (+$0.50 Dine-In Tip/Set).", 1, 480, Funds),
        new(DecorIds.TulipCanvas, "Tulip Canvas", "Hand-painted tulip canvas on an artist easel.", 2, 680, Funds),
        new(DecorIds.FloorClock, "Wooden Floor Clock", "Tall vintage grandfather clock with brass pendulum.", 2, 780, Funds),
        new(DecorIds.PinkStripesWall, "Pink Stripes Wall", "Pastel pink-and-cream striped bakery wallpaper.", 1, 420, Funds),
        new(DecorIds.RedBox, "Red Cake Box", "Custom strawberry-red Bento Cake gift box.", 1, 380, Funds),
        new(DecorIds.YellowBox, "Yellow Cake Box", "Custom butter-yellow Bento Cake gift box.", 1, 380, Funds),
        new(DecorIds.YellowBubble, "Yellow Bubble", "Warm butter-yellow customer dialogue bubble.", 1, 45, Gems),
        new(DecorIds.PinkBubble, "Pink Bubble", "Sweet berry-pink customer dialogue bubble.", 1, 45, Gems),
        new("bundle_spring_special", "Spring Blossom Deal", "Spring Kitchen Skin + Pink Table + Tulip Canvas!", 1, 65, Gems),
        new("bundle_winter_cocoa", "Winter Cocoa Deal", "Winter Kitchen Skin + Floor Clock + Red Cake Box!", 2, 75, Gems),
        new(DecorIds.SpringKitchen, "Spring Sakura Kitchen", "Pastel sakura-blush seasonal skin for oven, rack & kitchen tools.", 1, 420, Funds),
        new(DecorIds.SummerKitchen, "Summer Berry Kitchen", "Sunny citrus & berry seasonal skin for oven, rack & kitchen tools.", 2, 480, Funds),
        new(DecorIds.AutumnKitchen, "Autumn Maple Kitchen", "Warm honey-maple & cinnamon seasonal skin for oven & kitchen tools.", 3, 45, Gems),
        new(DecorIds.WinterKitchen, "Winter Cocoa Kitchen", "Cozy frosted-mint & cocoa seasonal skin for oven, rack & tools.", 3, 50, Gems),
    ];
}
