using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

/// <summary>
/// The pizza shop's customers for a day. The queue is never saved: a resumed day builds it again and finds its customer by position,
/// so nothing that can change in the course of a day may change it.
/// </summary>
public static partial class Chapter1OrderDatabase
{
    private const int UsualCustomers = 5;
    private const int FirstHarvestDay = 8;
    private const int FirstPestoDay = 8;
    private const int FirstCourierDay = 6;

    /// <summary>The story's orders, then generated ones until the day is full. It notes the day of the harvest visit in the save.</summary>
    public static List<CustomerOrderSpec> GenerateDayQueue(int day, Chapter1SaveData save)
    {
        List<CustomerOrderSpec> queue = [];
        if (IsHarvestVisitDue(day, save))
        {
            save.EggplantReturnVisitDay = day;
            queue.Add(EggplantStoryDatabase.CreateHarvestOrder());
        }

        queue.AddRange(FixedOrders(day, save));
        if (day == 1)
            return queue;

        AddChapter1DailyMilestoneOrders(day, save, queue);
        queue.AddRange(TrialsAndSpecials(day, save));
        FillWithGeneratedOrders(day, save, queue);
        EnsureUniqueDailyRegularCustomers(day, queue);
        return queue;
    }

    /// <summary>A topping that the pizza has already keeps its place and takes the new side.</summary>
    public static SinglePizzaOrderSpec WithToppings(SinglePizzaOrderSpec spec, params (string Id, PizzaSide Side)[] items)
    {
        foreach ((string id, PizzaSide side) in items)
            spec.RequiredToppings[id] = side;

        return spec;
    }

    /// <summary>Equal for orders that ask the kitchen for the same thing, as "1:Rtms33B1S6|pe=3;" is a pepperoni pizza.</summary>
    public static string GetOrderRecipeSignature(CustomerOrderSpec order) =>
        order.Pizzas.Count == 0 ? order.OrderId ?? "" : $"{order.Pizzas.Count}:{string.Concat(order.Pizzas.Select(Signature))}";

    private static string Signature(SinglePizzaOrderSpec pizza) =>
        $"{(pizza.RequireWheatDough ? 'W' : 'R')}{pizza.SauceId}{pizza.SauceSide:D}{pizza.CheeseSide:D}"
        + $"B{pizza.TargetBakePasses}S{pizza.TargetSlices}"
        + $"{string.Concat(pizza.RequiredToppings.Select(topping => $"|{topping.Key}={topping.Value:D}"))};";

    /// <summary>She comes daily until she is served, and stays in the queue of that last day.</summary>
    private static bool IsHarvestVisitDue(int day, Chapter1SaveData save) => day >= FirstHarvestDay && save.EggplantPotUnlocked
        && (save.EggplantReturnVisitDay == day || !save.CompletedTutorialIds.Contains(EggplantStoryDatabase.HarvestOrderId));

    private static IEnumerable<CustomerOrderSpec> TrialsAndSpecials(int day, Chapter1SaveData save)
    {
        if (day is 22 or 23 or 26 or 29 or 32)
            yield return BuildHeirloomWardenTrialOrder(day, save);

        if (day == QueenDay)
            yield return BuildRudorevoruFinaleOrder(save);

        if (save.Owns(Pesto) && (day == FirstPestoDay || (day > FirstPestoDay && day % 3 == 0)))
            yield return PestoSpecial(day, save);

        if (day >= FirstCourierDay && (day % 2 == 0 || save.UnlockedUpgrades.Contains("zezezi_warmer")))
            yield return CourierPickup(day, save);
    }

    private static void FillWithGeneratedOrders(int day, Chapter1SaveData save, List<CustomerOrderSpec> queue)
    {
        int target = UsualCustomers + ((string[])[UpgradeIds.LongerDays, UpgradeIds.Mascot]).Count(save.UnlockedUpgrades.Contains);
        var rng = new Random(unchecked(day * 1337 + PantryOfTheMorning(day, save).Count() * 31));
        while (queue.Count < target)
        {
            HashSet<string> recipes = [.. queue.Select(GetOrderRecipeSignature)];
            HashSet<string> dialogues = [.. queue.Select(order => order.InitialDialogue).OfType<string>().Where(line => line.Length > 0)];
            queue.Add(GenerateUniqueDynamicOrder(day, save, rng, queue.Count, recipes, dialogues));
        }
    }

    /// <summary>Eggplant is the one ingredient that arrives in opening hours, so on the day of its harvest it does not count.</summary>
    private static IEnumerable<string> PantryOfTheMorning(int day, Chapter1SaveData save) =>
        save.UnlockedIngredients.Where(id => id != Eggplant || save.EggplantReturnVisitDay != day);
}
