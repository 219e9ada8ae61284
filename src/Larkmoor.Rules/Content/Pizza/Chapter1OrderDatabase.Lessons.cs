/*
 * Picks the authored orders of a given day and fits their recipes to the toppings in the save.
 * FixedOrders gives the day's main list, which may be empty, and MilestoneOrder at most one order
 * more, which is queued behind it. Script and Story wrap OrderScript, which throws for a key that
 * has no section in the story script. The sequence of the orders matters, because a resumed day
 * finds its customer by position.
 */
using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

// The authored customers who teach a technique or bring the day's new topping. The two numbers are the price and the patience drain.
public static partial class Chapter1OrderDatabase
{
    private const float CheesePizzaPrice = 7;

    private static void AddChapter1DailyMilestoneOrders(int day, Chapter1SaveData save, List<CustomerOrderSpec> queue)
    {
        if (MilestoneOrder(day, save) is { } order)
            queue.Add(order);
    }

    /// <summary>
    /// Arms are tried from the top, so a guarded day must stand above its fallback: day 3 without
    /// "sg" gets the same script with half a pepperoni pizza at 8.5. Day 12 without wheat dough has
    /// no fallback and drops through to the empty list. A price of 0 makes an order charity only
    /// when it has a pizza, so the last order of day 1 is not charity.
    /// </summary>
    private static CustomerOrderSpec[] FixedOrders(int day, Chapter1SaveData save) => day switch
    {
        1 =>
        [
            Story("d1_zozorodo_intro", "zozorodo_d1").Order(7, 0, Pie()),
            Script("d1_sauce_only").Order(5, 0.55f, Pie().WithoutCheese()),
            Script("d1_cheese_1").Order(7, 0.65f, Pie()),
            Script("d1_cheese_2").Order(7, 0.7f, Pie()),
            Story("d1_postman_devad", StoryTags.Postman).Order(0, 0),
        ],
        2 =>
        [
            Story("d2_zozorodo_pep", "zozorodo_d2").Order(10, 0, WholePie("pe")),
            Script("d2_pep_1").Order(10, 0.7f, WholePie("pe")),
            Script("d2_half_pep").Order(8.5f, 0.75f, Pie(Left("pe"))),
            Script("d2_pep_no_cheese").Order(8, 0.75f, WholePie("pe").WithoutCheese()),
            Script("d2_right_half_pep_v4").Order(8.5f, 0.75f, Pie(Right("pe"))),
        ],
        3 when save.Owns("sg") => [Script("d3_sausage_debut_v4").Order(11.8f, 0.72f, WholePie("pe", "sg"))],
        3 => [Script("d3_sausage_debut_v4").Order(8.5f, 0.72f, Pie(Left("pe")))],
        4 => [EggplantStoryDatabase.CreateGiftOrder(), .. MushroomDay(save.Pick("mu"), save.Pick("sg"))],
        5 => [Benny(day, Pie()), Script("d5_four_slices").Order(10, 0.75f, WholePie("pe").CutInto(4))],
        6 or 10 or 16 or ZozorodoFinaleDay => [BuildZozorodoChallengeOrder(day)],
        7 => [Script("d7_welldone_intro").Order(10, 0.75f, WholePie(save.Pick("sg")).WellDone())],
        8 => [Script("d8_two_pizzas_intro").Order(18.8f, 0.65f, WholePie("pe"), WholePie(save.Pick("mu")))],
        9 => [Story("d9_food_critic_1", "food_critic").Order(11.5f, 0.75f, Pie(Left("pe"), Right(save.Pick("mu"))).WellDone())],
        11 => [Benny(day, WholePie("pe"))],
        12 when save.Owns(WheatDough) => [Script("d12_wheat_intro").Order(10.5f, 0.75f, WholePie(save.Pick("mu")).OnWheat())],
        14 =>
        [
            Story("d14_food_critic_2", "food_critic_2")
                .Order(19.5f, 0.7f, WholePie("pe", save.Pick("sg")), Pie().CutInto(4).OnWheat(save.Owns(WheatDough))),
        ],
        _ => [],
    };

    /// <summary>
    /// Both picks can settle on the same topping. A pizza keeps one side per topping id, so it
    /// could not carry that topping as a left and a right half, and the second order is left out.
    /// </summary>
    private static IEnumerable<CustomerOrderSpec> MushroomDay(string mushroom, string sausage)
    {
        yield return PricedByToppings("d4_mushroom_debut_v4", 0.75f, WholePie(mushroom));
        if (mushroom != sausage)
            yield return Script("d4_half_sg_mu_v5").Order(9.6f, 0.78f, Pie(Left(sausage), Right(mushroom)));
    }

    /// <summary>
    /// Comes on top of FixedOrders, so days 6, 10 and 21 have a challenge and a milestone. If the
    /// script's heading names a star topping and the picks leave it out, OrderScript turns to the
    /// "without" rows, so a recipe changed here must still suit its heading.
    /// </summary>
    private static CustomerOrderSpec? MilestoneOrder(int day, Chapter1SaveData save) => day switch
    {
        6 => PricedByToppings("d6_olive_debut_v6", 0.78f, WholePie(save.Pick("ol"))),
        10 => PricedByToppings("d10_bellpepper_veggie_v7", 0.8f, WholePie(save.Pick("bp"), save.Pick("on", "sg"))),
        13 => Script("d13_bacon_debut_v7").Order(11.4f, 0.8f, WholePie(save.Pick("bn"), save.Pick("sg")).WellDone()),
        15 => Script("d15_pineapple_debate_v7").Order(10.2f, 0.82f, Disputed(save.Pick("pi"), save.Pick("bn", "sg"))),
        17 => Script("d17_harbor_catch_debut_v8").Order(11.2f, 0.82f, WholePie(save.Pick("an"), save.Pick("ol", "mu"))),
        18 => Script("d18_meat_vs_garden_v8")
            .Order(12.8f, 0.82f, Pie(Left("pe"), Left(save.Pick("sg")), Right(save.Pick("mu")), Right(save.Pick("bp", "ol", "mu")))),
        19 => Script("d19_hawaiian_ham_debut_v7").Order(11.4f, 0.84f, WholePie(save.Pick("hm"), save.Pick("pi", "sg"))),
        20 => Script("d20_wba_qualifier_prep_v8").Order(19.2f, 0.75f, WholePie(save.Pick("hm")), WholePie(save.Pick("bp", "mu")).CutInto(4)),
        21 => Script("d21_basil_margherita_v8").Order(9.8f, 0.78f, WholePie(save.Pick("ba"))),
        _ => null,
    };

    /// <summary>The halves must differ, so with only one topping to choose from the right one stays plain.</summary>
    private static SinglePizzaOrderSpec Disputed(string left, string right) => left == right ? Pie(Left(left)) : Pie(Left(left), Right(right));

    /// <summary>
    /// The price follows the toppings really picked, so a fallback topping changes it too: toppings
    /// that cost 3 make a price of 10.
    /// </summary>
    private static CustomerOrderSpec PricedByToppings(string key, float drain, SinglePizzaOrderSpec pizza) =>
        Script(key).Order(ToppingCost(pizza) + CheesePizzaPrice, drain, pizza);

    /// <summary>
    /// Has no tag, so the order is no story event, and no day, so a {day} in the key or its lines
    /// would come out as 0.
    /// </summary>
    private static OrderScript Script(string key) => new(key);

    /// <summary>
    /// The tag makes the order a story event. Pass the day whenever the key or a line holds {day}.
    /// </summary>
    private static OrderScript Story(string key, string tag, int day = 0, string variant = "") => new(key, day) { Tag = tag, Variant = variant };
}
