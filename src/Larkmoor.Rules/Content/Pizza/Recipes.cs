using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

/// <summary>The shorthand in which orders are written: <c>Pie(Left("pe"), Right("mu")).WellDone()</c>.</summary>
internal static class Recipes
{
    public const int PiecesPerPizza = 18;
    public const int PiecesPerHalf = 9;
    public const int UsualSlices = 6;

    public static (string, PizzaSide) Whole(string id) => (id, PizzaSide.Both);

    public static (string, PizzaSide) Left(string id) => (id, PizzaSide.Left);

    public static (string, PizzaSide) Right(string id) => (id, PizzaSide.Right);

    /// <summary>Sauce and cheese with these toppings. One that is named for both halves covers the whole pizza.</summary>
    public static SinglePizzaOrderSpec Pie(params (string Id, PizzaSide Side)[] toppings) => Chapter1OrderDatabase.WithToppings(
        new SinglePizzaOrderSpec(),
        [.. toppings.AggregateBy(topping => topping.Id, PizzaSide.None, Join).Select(topping => (topping.Key, topping.Value))]);

    public static SinglePizzaOrderSpec WholePie(params string[] toppings) => Pie([.. toppings.Select(Whole)]);

    /// <summary>What the toppings of the pizzas cost the shop.</summary>
    /// <remarks>
    /// In single precision, the costs of a piece added up before they are counted, as the price list has it:
    /// (cost(X) + cost(Y)) × 18. Counting each first may come out a hair apart.
    /// </remarks>
    public static float ToppingCost(params SinglePizzaOrderSpec[] pizzas)
    {
        (float whole, float half) = (0, 0);
        foreach ((string id, PizzaSide side) in pizzas.SelectMany(pizza => pizza.RequiredToppings))
        {
            if (side == PizzaSide.Both)
                whole += CostOf(id);
            else
                half += CostOf(id);
        }

        return whole * PiecesPerPizza + half * PiecesPerHalf;
    }

    public static int PiecesOn(PizzaSide side) => side == PizzaSide.Both ? PiecesPerPizza : PiecesPerHalf;

    public static bool Owns(this Chapter1SaveData save, string ingredientId) => save.UnlockedIngredients.Contains(ingredientId);

    /// <summary>The first of the toppings that the kitchen has, else pepperoni.</summary>
    public static string Pick(this Chapter1SaveData save, params string[] wishes) => wishes.FirstOrDefault(save.Owns, Pepperoni);

    private static PizzaSide Join(PizzaSide sides, (string Id, PizzaSide Side) topping) =>
        sides == PizzaSide.None || sides == topping.Side ? topping.Side : PizzaSide.Both;

    extension(SinglePizzaOrderSpec pizza)
    {
        public bool IsWellDone => pizza.TargetBakePasses > 1;

        public SinglePizzaOrderSpec WellDone(bool wanted = true) => pizza.If(wanted, () => pizza.TargetBakePasses = 2);

        public SinglePizzaOrderSpec OnWheat(bool wanted = true) => pizza.If(wanted, () => pizza.RequireWheatDough = true);

        public SinglePizzaOrderSpec WithPesto(bool wanted = true) => pizza.If(wanted, () => pizza.SauceId = Pesto);

        public SinglePizzaOrderSpec WithoutCheese() => pizza.If(true, () => pizza.CheeseSide = PizzaSide.None);

        public SinglePizzaOrderSpec CutInto(int slices) => pizza.If(true, () => pizza.TargetSlices = slices);

        private SinglePizzaOrderSpec If(bool wanted, Action change)
        {
            if (wanted)
                change();

            return pizza;
        }
    }
}
