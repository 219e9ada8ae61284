/*
 * Supplies the rows behind AllIngredients and AllUpgrades. Each Create method builds a new list on
 * every call; EnsureInitialized calls both, keeps the results and indexes the ingredients by id.
 * An ingredient id must therefore be unique: with a repeated one both rows stay in the list, but
 * lookups by id find only the later. Upgrades have no index, and EconomyCatalog.GetPrice takes the
 * first row whose id matches. Ingredient rows pass through Row, which unpacks their colours and
 * kinds, while upgrade rows call the constructor directly. Only upgrades name a currency, since
 * GetPrice reports Funds for every ingredient.
 */
using static Larkmoor.Rules.Records.Catalog.CurrencyType;
using static Larkmoor.Rules.Records.Pizza.IngredientCategory;

namespace Larkmoor.Rules.Records.Pizza;

public static partial class Chapter1Database
{
    /// <summary>
    /// What a topping counts as, apart from its category: a row has one category but may combine
    /// several kinds. Each value is a separate bit, so Veggie | Fruit is 6, which contains 2 and 4
    /// but neither 1 nor 8. A further kind needs an unused bit, such as 16, plus its own flag in
    /// IngredientDefinition and its own test in Row. In the rows a bare Meat or Veggie is the
    /// IngredientCategory, through the static using; the kind of the same name needs its Kinds
    /// prefix.
    /// </summary>
    [Flags]
    private enum Kinds
    {
        /// <summary>
        /// For doughs, sauces and cheese, whose four flags all end up false. Compare with == to
        /// test for it, because HasFlag with a zero value is true for every input.
        /// </summary>
        None = 0,
        /// <summary>
        /// Set on exactly the rows whose category is Meat. Anchovy and shrimp lack it, so a test of
        /// IsMeat alone passes over them.
        /// </summary>
        Meat = 1,
        /// <summary>
        /// Wider than the Veggie category: basil is sold as a Herb and pineapple as a Fruit, yet
        /// both carry this kind and so have IsVeggie set.
        /// </summary>
        Veggie = 2,
        /// <summary>
        /// In this table it comes only together with Veggie, as on eggplant, olive, bell pepper and
        /// pineapple. Code that tells the two apart must therefore test IsFruit before IsVeggie.
        /// </summary>
        Fruit = 4,
        Seafood = 8,
    }

    // Id, English and Vietnamese name, category, first night on sale, price, cost per use, radius; main and second colour, kinds.
    // Each debut topping goes on sale the night before the customer who first asks for it, so that it can be in the kitchen then.
    private static List<IngredientDefinition> CreateIngredients() =>
    [
        Row("dough_reg", "Regular Dough", "Đế Bột Thường", Dough, 1, 0, 2, 75,
            (0.95f, 0.85f, 0.65f), (0.84f, 0.67f, 0.42f), Kinds.None),
        Row("dough_wheat", "Wheat Dough", "Đế Nguyên Cám", Dough, 11, 30, 2.2f, 75,
            (0.78f, 0.6f, 0.38f), (0.62f, 0.44f, 0.25f), Kinds.None),
        Row("tms", "Tomato Sauce", "Sốt Cà Chua", Sauce, 1, 0, 0.02f, 15,
            (0.83f, 0.19f, 0.14f), (0.68f, 0.12f, 0.09f), Kinds.None),
        Row("pes", "Pesto Sauce", "Sốt Pesto Húng Quế", Sauce, 7, 30, 0.02f, 15,
            (0.24f, 0.64f, 0.22f), (0.16f, 0.48f, 0.15f), Kinds.None),
        Row("ch", "Cheese", "Phô Mai", Cheese, 1, 0, 0.02f, 14,
            (0.99f, 0.91f, 0.55f), (0.95f, 0.8f, 0.35f), Kinds.None),
        Row("pe", "Pepperoni", "Xúc Xích Ý (Pepperoni)", Meat, 1, 0, 0.1f, 10,
            (0.8f, 0.18f, 0.16f), (0.98f, 0.78f, 0.72f), Kinds.Meat),
        Row("sg", "Sausage", "Thịt Viên (Sausage)", Meat, 2, 20, 0.1f, 8.5f,
            (0.55f, 0.32f, 0.2f), (0.38f, 0.2f, 0.12f), Kinds.Meat),
        Row("ep", "Eggplant", "Cà Tím (Chậu Cây)", Veggie, 8, 0, 0.07f, 10.5f,
            (0.92f, 0.88f, 0.74f), (0.46f, 0.18f, 0.56f), Kinds.Veggie | Kinds.Fruit),
        Row("mu", "Mushroom", "Nấm (Mushroom)", Veggie, 3, 24, 0.09f, 9.5f,
            (0.86f, 0.8f, 0.71f), (0.54f, 0.45f, 0.36f), Kinds.Veggie),
        Row("ol", "Olive", "Ô-liu Đen (Olive)", Veggie, 5, 28, 0.09f, 7.5f,
            (0.18f, 0.18f, 0.22f), (0.35f, 0.35f, 0.4f), Kinds.Veggie | Kinds.Fruit),
        Row("on", "Onion", "Hành Tím (Onion)", Veggie, 8, 30, 0.09f, 9.5f,
            (0.76f, 0.36f, 0.68f), (0.95f, 0.85f, 0.93f), Kinds.Veggie),
        Row("bp", "Bell Pepper", "Ớt Chuông Xanh (Bell Pepper)", Veggie, 9, 32, 0.09f, 9.5f,
            (0.24f, 0.67f, 0.26f), (0.52f, 0.85f, 0.48f), Kinds.Veggie | Kinds.Fruit),
        Row("bn", "Bacon", "Thịt Xông Khói (Bacon)", Meat, 12, 40, 0.12f, 9.5f,
            (0.74f, 0.23f, 0.2f), (0.95f, 0.78f, 0.68f), Kinds.Meat),
        Row("pi", "Pineapple", "Dứa (Pineapple)", Fruit, 14, 36, 0.1f, 8.5f,
            (0.98f, 0.84f, 0.18f), (0.85f, 0.62f, 0.08f), Kinds.Veggie | Kinds.Fruit),
        Row("an", "Anchovy", "Cá Cơm (Anchovy)", Seafood, 16, 38, 0.12f, 9.5f,
            (0.45f, 0.56f, 0.66f), (0.72f, 0.8f, 0.86f), Kinds.Seafood),
        Row("hm", "Ham", "Thịt Nguội (Ham)", Meat, 18, 42, 0.12f, 9,
            (0.94f, 0.54f, 0.6f), (0.82f, 0.38f, 0.45f), Kinds.Meat),
        Row("ba", "Basil", "Lá Húng Quế (Basil)", Herb, 20, 35, 0.08f, 8.5f,
            (0.18f, 0.58f, 0.24f), (0.38f, 0.78f, 0.42f), Kinds.Veggie),
        Row("sh", "Shrimp", "Tôm Tươi (Shrimp)", Seafood, 22, 45, 0.14f, 9.5f,
            (0.96f, 0.56f, 0.44f), (0.99f, 0.85f, 0.78f), Kinds.Seafood),
        Row("co", "Corn", "Bắp Ngọt (Corn)", Veggie, 25, 42, 0.1f, 8.5f,
            (0.98f, 0.84f, 0.2f), (0.88f, 0.68f, 0.12f), Kinds.Veggie),
        Row("ck", "Chicken", "Thịt Gà (Chicken)", Meat, 28, 48, 0.14f, 9.5f,
            (0.92f, 0.78f, 0.58f), (0.76f, 0.58f, 0.38f), Kinds.Meat),
    ];

    // Id, title; description, first night on sale, price, currency. The effects belong to whatever tests for the id.
    private static List<UpgradeDefinition> CreateUpgrades() =>
    [
        new("topping_guide", "Topping Guide",
            "Shows the 18-point placement dots (12 outside, 6 inside) and 6-slice guide on the prep table.", 1, 15, Funds),
        new("speedy_oven", "Speedy Oven",
            "Increases oven conveyor baking speed by 40% permanently.", 2, 450, Funds),
        new("happy_folks", "Patient Guests",
            "Customers lose patience 25% slower while waiting at the counter.", 3, 22, Funds),
        new("longer_days", "Longer Days",
            "Extends shop closing hour from 9:00 PM to 10:00 PM for extra daily orders.", 4, 30, Funds),
        new("auto_sauce", "Sauce Helper",
            "Automatically spreads tomato sauce with 1 tap on the sauce bin.", 5, 40, Funds),
        new("auto_cheese", "Cheese Helper",
            "Automatically grates cheese evenly with 1 tap on the cheese bin.", 6, 25, Gems),
        new("auto_cutter", "Cutter Helper",
            "Automatically slices the pizza to the exact customer slice count.", 7, 25, Gems),
        new("repair_oven", "Repair Oven",
            "Restores your pizza oven conveyor back to 100% health and full baking speed.", 3, 20, Funds),
        new("mascot", "Dancing Mascot",
            "Hires a pizza mascot to dance outside and keep waiting customers happy!", 4, 50, Funds),
        new("lucky_cat", "Lucky Cat",
            "Brings good fortune to your counter (+15% bonus tips from happy customers)!", 6, 50, Funds),
        new("tip_boost", "Tip Jar Boost",
            "Polished glass tip jar encourages customers to leave +20% extra tips!", 8, 75, Funds),
        new("decor_golden_counter", "Golden Counter",
            "Equips a gleaming Golden Countertop and slows customer patience drain by 10%!", 5, 60, Funds),
        new("zezezi_warmer", "ZeZezi Warmer",
            "Unlocks daily ZeZezi Delivery express orders with +25% bonus rush-hour tips!", 6, 45, Funds),
        new("buddy_pe", "Pepperoni Helper",
            "Automatically places 18 Pepperoni slices evenly with 1 tap on the Pepperoni bin.", 7, 40, Gems),
        new("buddy_sg", "Sausage Helper",
            "Automatically places 18 Sausage pieces evenly with 1 tap on the Sausage bin.", 8, 40, Gems),
        new("decor_gold_box", "Gold Pizza Box",
            "Serves pizzas in prestige Gold Foil Boxes (+$1.50 bonus tip on Happy orders)!", 9, 65, Funds),
        new("buddy_mu", "Mushroom Helper",
            "Automatically places 18 Mushrooms evenly with 1 tap on the Mushroom bin.", 9, 40, Funds),
        new("buddy_ol", "Olive Helper",
            "Automatically places 18 Olives evenly with 1 tap on the Olive bin.", 10, 40, Funds),
        new("buddy_on", "Onion Helper",
            "Automatically places 18 Onions evenly with 1 tap on the Onion bin.", 11, 40, Funds),
        new("buddy_bp", "Bell Pepper Helper",
            "Automatically places 18 Bell Peppers evenly with 1 tap on the Bell Pepper bin.", 12, 40, Funds),
    ];

    /// <summary>
    /// Turns one table row into a definition, spreading the colour tuples into ItemColor values and
    /// the kinds into four flags. The olive row, for example, gives day 5, price 28, cost 0.09 and
    /// radius 7.5, with IsVeggie and IsFruit true and the other two false. All but the flags are
    /// passed by position, so the order here must match the record's. The compiler won't catch two
    /// swapped names, colours or neighbouring numbers. A price of 0 is still a price: GetPrice
    /// reports such a row as found, with an amount of 0.
    /// </summary>
    private static IngredientDefinition Row(
        string id,
        string name,
        string vietnameseName,
        IngredientCategory category,
        int unlockDay,
        float price,
        float costPerUse,
        float radius,
        (float R, float G, float B) primary,
        (float R, float G, float B) secondary,
        Kinds kinds) =>
        new(
            id, name, vietnameseName, category, unlockDay, price, costPerUse, radius,
            new ItemColor(primary.R, primary.G, primary.B), new ItemColor(secondary.R, secondary.G, secondary.B),
            IsMeat: kinds.HasFlag(Kinds.Meat),
            IsVeggie: kinds.HasFlag(Kinds.Veggie),
            IsFruit: kinds.HasFlag(Kinds.Fruit),
            IsSeafood: kinds.HasFlag(Kinds.Seafood));
}
