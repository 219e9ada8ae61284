/*
 * Builds the orders of returning characters, with recipe, price and script variant chosen by the
 * day. FixedOrders and TrialsAndSpecials decide when they come; the builders do not check that. A
 * {day} in a key is plain text, not C# interpolation: OrderScript finds the section by the key as
 * written and fills in the day only for the id, so day 6 gives "zozorodo_challenge_d6".
 */
using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

// The story's figures who come more than once, and the queen who ends it.
public static partial class Chapter1OrderDatabase
{
    private const int ZozorodoFinaleDay = 21;
    private const int QueenDay = 35;
    private const int FirstPestoTrialDay = 26;
    private const int FirstWellDoneTrialDay = 29;

    /// <summary>The rival does not care what the kitchen has in stock.</summary>
    public static CustomerOrderSpec BuildZozorodoChallengeOrder(int day)
    {
        (string variant, float price, SinglePizzaOrderSpec pizza) = day switch
        {
            6 => ("halves", 9.5f, Pie(Left("pe"), Right("sg"))),
            10 => ("crispy", 11.2f, WholePie("pe", "mu").WellDone()),
            16 => ("supreme", 15.5f, WholePie("pe", "sg", "mu", "ol", "on", "bp")),
            _ => ("finale", 16, Pie(Left("pe"), Left("sg"), Left("bn"), Right("mu"), Right("ol"), Right("ba")).WellDone()),
        };
        string tag = day == ZozorodoFinaleDay ? StoryTags.ZozorodoFinale : "zozorodo_visit";
        return Story("zozorodo_challenge_d{day}", tag, day, variant).Order(price, 0.85f, pizza);
    }

    /// <summary>
    /// Days 22 and 32, and the other trial days when their topping is not owned, get the "balance"
    /// pizza.
    /// </summary>
    public static CustomerOrderSpec BuildHeirloomWardenTrialOrder(int day, Chapter1SaveData save)
    {
        (string variant, float price, SinglePizzaOrderSpec pizza) = day switch
        {
            23 when save.Owns("sh") => ("sea", 14.5f, WholePie("sh", "ol")),
            26 when save.Owns("co") => ("harvest", 14.5f, WholePie("co", "bp", "on")),
            29 when save.Owns("ck") => ("flame", 16.5f, WholePie("ck", "mu")),
            _ => ("balance", 14.5f, Pie(Left(save.Owns("pe") ? "pe" : "mu"), Right(save.Pick("mu")))),
        };
        // The result is not used: the calls work on the pizza itself. They come after the choice
        // of variant and leave the price alone, so a "balance" pizza on day 29 is well done too,
        // still at 14.5.
        pizza.WithPesto(day >= FirstPestoTrialDay && save.Owns(Pesto)).WellDone(day >= FirstWellDoneTrialDay);
        return Story("warden_trial_d{day}", StoryTags.WardenTrial, day, variant).Order(price, 0.8f, pizza);
    }

    public static CustomerOrderSpec BuildRudorevoruFinaleOrder(Chapter1SaveData save) =>
        Story("d35_rudorevoru_finale", StoryTags.QueenFinale).Order(22, 0.75f,
            Pie(Left(save.Pick("sh")), Right(save.Pick("ck", "mu"))).OnWheat(save.Owns(WheatDough)).WithPesto(save.Owns(Pesto)).WellDone());

    /// <summary>
    /// The price of 0 with a pizza marks the order as charity. Day 5 reads rows such as
    /// "order-day5" and falls back to the plain row where there is none.
    /// </summary>
    private static CustomerOrderSpec Benny(int day, SinglePizzaOrderSpec pizza) =>
        Story("d{day}_buddy_drifter", StoryTags.BennyHelped, day, variant: $"day{day}").Order(0, 0.5f, pizza);

    private static CustomerOrderSpec PestoSpecial(int day, Chapter1SaveData save)
    {
        SinglePizzaOrderSpec pizza = WholePie(save.Pick("bp", "ol")).WithPesto();
        CustomerOrderSpec order = new OrderScript("d{day}_pesto_special", day).Order(ToppingCost(pizza) + 9.5f, 0.8f, pizza);
        // Set after Order has run, so that IsStoryEvent stays false; given as Tag, it would turn
        // the order into a story event.
        order.StoryTag = "pesto_order";
        return order;
    }

    /// <summary>
    /// The remainder rotates three sets of lines: day 8 looks for rows ending in "-2".
    /// </summary>
    private static CustomerOrderSpec CourierPickup(int day, Chapter1SaveData save) =>
        Story("d{day}_zezezi_pickup", StoryTags.Courier, day, variant: $"{day % 3}")
            .Order(save.Owns("sg") ? 12.8f : 10, 0.85f, WholePie("pe", save.Pick("sg")));
}
