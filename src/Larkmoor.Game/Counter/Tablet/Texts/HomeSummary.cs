/*
 * Builds the footer's two lines: the streak, the play quest and the rating, then the basic recipes
 * with the unlocked ones appended. PizzaWording.UsesPizzaPages picks the menu and the app's name,
 * while PizzaWording.Format chooses the wording of the streak and quest by the game's mode. Streak
 * and the two day limits also serve QuestsText, so both texts show the same streak.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The home screen's footer: the streak, the rating, and what the shop can make.</summary>
internal static class HomeSummary
{
    public const int StreakDays = 7;
    public const int QuestDays = 3;

    private static (string Name, string[] Needs)[] CakeMenu =>
    [
        (Tr("Berry Pink Cream"), ["frost_pink"]),
        (Tr("Blueberries"), ["blueberry"]),
        (Tr("Sugar Daisies"), ["sugar_daisy"]),
        (Tr("Choco Sponge"), ["base_chocolate"]),
        (Tr("Choco Hearts"), ["choco_heart"]),
        (Tr("Macarons"), ["macaron_mint"]),
    ];

    /// <summary>
    /// Names carry their own comma because they are appended straight after Cheese. Being
    /// untranslated, they can be fixed once, while CakeMenu calls Tr at each read.
    /// </summary>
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

    /// <summary>
    /// A record of 0 reads as day 1, and 12 as day 7.
    /// </summary>
    public static int Streak(Chapter1SaveData record) => Math.Clamp(record.LoginStreakDays, 1, StreakDays);

    public static string Of(Chapter1SaveData record)
    {
        // The pizza dishes bring their own joints. Japanese lists the cakes with its own comma, as in the basics before them.
        (string reviewApp, string basics, string joint, (string Name, string[] Needs)[] menu) = PizzaWording.UsesPizzaPages
            ? ("VOZIVIRU", "<b>RECIPES:</b> Cheese", "", PizzaMenu)
            : ("BRINDLECHART", Tr("<b>CAKE MENU:</b> Vanilla Sponge, White Cream, Fresh Strawberries"), Tr("MENU_SEPARATOR", ", "),
                CakeMenu);
        // A dish needs its whole list: without bp, Veggie and Supreme both stay out.
        IEnumerable<string> extras =
            menu.Where(dish => dish.Needs.All(record.UnlockedIngredients.Contains)).Select(dish => joint + dish.Name);
        int daysPlayed = Math.Clamp(record.CurrentDay, 1, QuestDays);
        string streak = PizzaWording.Format("<b>7-DAY STREAK:</b> Day {0}/{1}", Streak(record), StreakDays);
        string quest = PizzaWording.Format("<b>DAILY QUEST:</b> Play 3 Days ({0}/{1})", daysPlayed, QuestDays);
        return $"{streak}  |  {quest}  |  <b>{reviewApp}:</b> ★ {record.ShopRating:F1}/5.0\n{basics}{string.Concat(extras)}";
    }
}
