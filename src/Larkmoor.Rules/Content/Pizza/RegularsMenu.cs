using static Larkmoor.Rules.Content.Pizza.Recipes;

namespace Larkmoor.Rules.Content.Pizza;

/// <param name="Id">The heading of its lines in assets/text/pizza/regulars.txt.</param>
internal sealed record OrderKind(string Id, float Price, float Drain, SinglePizzaOrderSpec[] Pizzas);

/// <summary>The eleven kinds of order that a regular may place, from the toppings at hand.</summary>
internal sealed class RegularsMenu(string[] toppings, Random rng, int attempt)
{
    private const int FirstTwoPizzaDay = 8;
    private const float WheatSurcharge = 1;

    private static readonly string[] Supreme = ["pe", "sg", "mu", "ol", "on", "bp"];
    private static readonly string[] Veggie = ["mu", "ol", "on", "bp"];
    private static readonly string[] Hawaiian = ["pi", "hm"];
    private static readonly string[] HarborCatch = ["ol", "an"];

    private bool HasChoice => toppings.Length > 1;

    /// <param name="roll">From 0 to 99. A kind that the kitchen cannot make gives way to a single topping.</param>
    public OrderKind Choose(int roll, int day, int index, bool wheat) => roll switch
    {
        >= 88 when day >= FirstTwoPizzaDay && HasChoice => TwoPizzas(rng.Next(toppings.Length), wheat),
        >= 76 and <= 87 when wheat => Priced("wheat", 7.5f, 0.9f, WholePie(toppings[Draw()])),
        < 12 when HasAll(Supreme) => new("supreme", 15.8f, 0.85f, [WholePie(Supreme)]),
        >= 12 and <= 21 when HasAll(Veggie) => new("veggie", 12.6f, 0.9f, [WholePie(Veggie)]),
        >= 22 and <= 29 when HasAll(Hawaiian) => new("hawaiian", 10.9f, 0.95f, [WholePie(Hawaiian)]),
        >= 30 and <= 37 when HasAll(HarborCatch) => new("sailor", 10.6f, 0.95f, [WholePie(HarborCatch)]),
        >= 38 and <= 55 when HasChoice => Priced("combo2", 7, 0.92f, Pair(Draw(), PizzaSide.Both, PizzaSide.Both)),
        >= 56 and <= 71 when HasChoice => Priced("half", 7, 0.95f, Pair(Draw(), PizzaSide.Left, PizzaSide.Right)),
        >= 72 and <= 81 => Priced("halfcheese", 7, 0.95f, Pie((toppings[Draw()], (index + attempt) % 2 == 1 ? PizzaSide.Right : PizzaSide.Left))),
        >= 82 and <= 87 => Priced("nocheese", 5.5f, 0.95f, WholePie(toppings[Draw()]).WithoutCheese()),
        _ => Priced("single", 7, 1, WholePie(toppings[Draw()])),
    };

    /// <summary>The customer pays for the toppings at cost, on top of the base price.</summary>
    private static OrderKind Priced(string id, float basePrice, float drain, params SinglePizzaOrderSpec[] pizzas) =>
        new(id, ToppingCost(pizzas) + basePrice, drain, pizzas);

    private OrderKind TwoPizzas(int first, bool wheat)
    {
        OrderKind kind = Priced("twopizza", 14, 0.72f, WholePie(toppings[first]), WholePie(OtherThan(first)));
        return wheat ? kind with { Price = kind.Price + WheatSurcharge } : kind;
    }

    private SinglePizzaOrderSpec Pair(int first, PizzaSide firstSide, PizzaSide secondSide) =>
        Pie((toppings[first], firstSide), (OtherThan(first), secondSide));

    private bool HasAll(string[] wanted) => wanted.All(toppings.Contains);

    private int Draw() => (rng.Next(toppings.Length) + attempt) % toppings.Length;

    /// <summary>Counted on from where the first topping is listed first, which matters only for a save that lists one twice.</summary>
    private string OtherThan(int first) =>
        toppings[(Array.IndexOf(toppings, toppings[first]) + attempt % (toppings.Length - 1) + 1) % toppings.Length];
}
