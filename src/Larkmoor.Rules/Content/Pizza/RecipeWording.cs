/*
 * Describes pizzas from their specs alone, in three styles: a customer's words, full kitchen steps
 * and a short ticket. OrderLines uses Spoken for its topping placeholders, and OrderScript uses
 * SpelledOut and Ticket when a script has no "what" or "hint" line. Since the words come from the
 * spec, a new property of a pizza must be added to each style that should mention it.
 */
using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

/// <summary>Puts pizzas into words. Whatever is said this way stays true when an order falls back to another topping.</summary>
internal static class RecipeWording
{
    /// <summary>As a customer says it: "bacon and sausage", or "pepperoni on the left and olive on the right".</summary>
    public static string Spoken(SinglePizzaOrderSpec pizza)
    {
        // Groups keep the order in which their sides first appear, so the topping listed first is
        // also spoken first.
        IGrouping<PizzaSide, string>[] sides = [.. pizza.RequiredToppings.GroupBy(item => item.Value, item => NameOf(item.Key))];
        // The switch belongs to side.Key alone, and its result is added to the joined names. "all
        // over" is needed only beside a half; a pizza with a single group says just the toppings.
        string[] parts = [.. sides.Select(side => string.Join(" and ", side).ToLowerInvariant() + side.Key switch
        {
            PizzaSide.Left => " on the left",
            PizzaSide.Right => " on the right",
            _ => sides.Length > 1 ? " all over" : "",
        })];
        // Counts toppings, not groups: two on the left and one on the right give "bacon and
        // sausage on the left, olive on the right". No toppings give an empty string.
        return string.Join(pizza.RequiredToppings.Count > 2 ? ", " : " and ", parts);
    }

    /// <summary>The answer to "What?": every step, with its numbers.</summary>
    public static string SpelledOut(List<SinglePizzaOrderSpec> pizzas) =>
        pizzas is [var only] ? Steps(only) : string.Join(" ", pizzas.Select((pizza, i) => $"Pizza #{i + 1}: {Steps(pizza)}"));

    /// <summary>The short form of the order ticket.</summary>
    public static string Ticket(List<SinglePizzaOrderSpec> pizzas) => pizzas is [var only]
        ? $"1 Pizza: {string.Join(" + ", [.. Base(only), .. Toppings(only, counted: true)])}{Markers(only)}"
        : $"{pizzas.Count} Pizzas: {string.Join(", ", pizzas.Select((pizza, i) => $"#{i + 1} {Brief(pizza)}"))}";

    private static string Steps(SinglePizzaOrderSpec pizza)
    {
        // Follows the order of work: dough, sauce, cheese, toppings. A half topping gets the piece
        // count of its side and the side's name.
        string[] steps =
        [
            pizza.RequireWheatDough ? "Whole Wheat Dough" : "Regular dough",
            NameOf(pizza.SauceId),
            pizza.CheeseSide == PizzaSide.None ? "NO Cheese" : "Cheese",
            .. pizza.RequiredToppings.Select(item =>
                $"{PiecesOn(item.Value)} {NameOf(item.Key)}{(item.Value == PizzaSide.Both ? "" : $" on the {item.Value} half")}"),
        ];
        return $"{string.Join(", ", steps)}. Bake it {(pizza.IsWellDone ? "TWICE" : "once")} and cut {pizza.TargetSlices} slices.";
    }

    /// <summary>
    /// With no toppings the pizza is called "Cheese", so a plain wheat pizza in 4 slices reads
    /// "Wheat Cheese (4 slices)".
    /// </summary>
    private static string Brief(SinglePizzaOrderSpec pizza) =>
        (pizza.RequireWheatDough ? "Wheat " : "") + string.Join(" + ", Toppings(pizza, counted: false).DefaultIfEmpty("Cheese")) + Markers(pizza);

    /// <summary>
    /// Only what differs from regular dough is named, and missing cheese is left to Markers.
    /// </summary>
    private static IEnumerable<string> Base(SinglePizzaOrderSpec pizza)
    {
        if (pizza.RequireWheatDough)
            yield return "Wheat Dough";

        yield return pizza.SauceId == Pesto ? "Pesto" : "Sauce";
        if (pizza.CheeseSide != PizzaSide.None)
            yield return "Cheese";
    }

    /// <summary>
    /// The flag affects whole-pizza toppings only; halves read the same either way.
    /// </summary>
    private static IEnumerable<string> Toppings(SinglePizzaOrderSpec pizza, bool counted) => pizza.RequiredToppings.Select(item =>
        item.Value switch
        {
            PizzaSide.Left => $"Half {NameOf(item.Key)} (L)",
            PizzaSide.Right => $"Half {NameOf(item.Key)} (R)",
            _ => counted ? $"{PiecesPerPizza} {NameOf(item.Key)}" : NameOf(item.Key),
        });

    /// <summary>
    /// Each marker brings its own leading space or comma, so the result can be appended directly
    /// and is empty for a usual pizza.
    /// </summary>
    private static string Markers(SinglePizzaOrderSpec pizza) =>
        (pizza.CheeseSide == PizzaSide.None ? " (NO Cheese)" : "")
        + (pizza.TargetSlices == UsualSlices ? "" : $" ({pizza.TargetSlices} slices)")
        + (pizza.IsWellDone ? ", WELL-DONE (Bake 2x)" : "");
}
