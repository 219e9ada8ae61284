namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The home screen's footer: the streak, the rating, and what the shop can make.</summary>
internal static class HomeSummary
{
    public const int StreakDays = 7;
    public const int QuestDays = 3;

    private static readonly (string Name, string[] Needs)[] CakeMenu =
    [
        (", Berry Pink Cream", ["frost_pink"]),
        (", Blueberries", ["blueberry"]),
        (", Sugar Daisies", ["sugar_daisy"]),
        (", Choco Sponge", ["base_chocolate"]),
        (", Choco Hearts", ["choco_heart"]),
        (", Macarons", ["macaron_mint"]),
    ];

    private static readonly (string Name, string[] Needs)[] PizzaMenu =
    [
        (", Pepperoni", ["pe"]),
        (", Classic Meat", ["sg"]),
        (", Veggie, Supreme", ["mu", "ol", "on", "bp"]),
        (", Pesto Pie", ["pes"]),
        (", Hawaiian", ["pi", "hm"]),
        (", Harbor Catch", ["ol", "an"]),
        (", Shrimp Scampi", ["sh"]),
        (", Corn Fiesta", ["co"]),
        (", Chicken Supreme", ["ck"]),
        (" (Wheat Ready)", ["dough_wheat"]),
    ];

    public static int Streak(Chapter1SaveData record) => Math.Clamp(record.LoginStreakDays, 1, StreakDays);

    public static string Of(Chapter1SaveData record)
    {
        (string reviewApp, string basics, (string Name, string[] Needs)[] menu) = PizzaWording.UsesPizzaPages
            ? ("VOZIVIRU", "<b>RECIPES:</b> Cheese", PizzaMenu)
            : ("BRINDLECHART", "<b>CAKE MENU:</b> Vanilla Sponge, White Cream, Fresh Strawberries", CakeMenu);
        IEnumerable<string> extras = menu.Where(dish => dish.Needs.All(record.UnlockedIngredients.Contains)).Select(dish => dish.Name);
        return $"<b>7-DAY STREAK:</b> Day {Streak(record)}/{StreakDays}  |  " +
            $"<b>DAILY QUEST:</b> Play 3 Days ({Math.Clamp(record.CurrentDay, 1, QuestDays)}/{QuestDays})  |  " +
            $"<b>{reviewApp}:</b> ★ {record.ShopRating:F1}/5.0\n{basics}{string.Concat(extras)}";
    }
}
