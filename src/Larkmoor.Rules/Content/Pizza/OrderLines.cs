/*
 * Turns a script line into finished text by replacing each {name} in it. Fill answers "day" and
 * "recipe" itself, then asks Topping, whose null passes the name on to Twist, which throws for a
 * name it does not know. A {recipe} inside the recipe line becomes empty, because the inner call
 * has no recipe of its own. OrderScript fills ids with an empty pizza list, so {day} is the one
 * placeholder about the order that works there.
 */
using System.Text.RegularExpressions;
using static Larkmoor.Rules.Content.Pizza.Recipes;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.Content.Pizza;

/// <summary>Fills in the placeholders of a line from the pizzas it speaks of. assets/text/pizza/README.md lists them.</summary>
internal static partial class OrderLines
{
    public const string Folder = "pizza";

    private static readonly ScriptSection Twists = ScriptSection.ReadById("twists", Folder)["twists"];

    /// <param name="recipe">A line in its own right, which stands in for {recipe}.</param>
    public static string Fill(string line, List<SinglePizzaOrderSpec> pizzas, int day, string recipe = "") =>
        Placeholder().Replace(line, match => match.Groups[1].Value switch
        {
            "day" => $"{day}",
            "recipe" => Fill(recipe, pizzas, day),
            var name => Topping(name, pizzas) ?? Twist(name, pizzas),
        });

    private static string? Topping(string name, List<SinglePizzaOrderSpec> pizzas)
    {
        // The toppings of all pizzas in one row, repeats included, so "X" is the first pizza's
        // first and "Y" the last pizza's last; with one topping they are the same. "X", "x" and
        // "Y" fail when no pizza has a topping.
        string[] names = [.. pizzas.SelectMany(pizza => pizza.RequiredToppings.Keys).Select(NameOf)];
        return name switch
        {
            "X" => names[0],
            "x" => names[0].ToLowerInvariant(),
            "Y" => names[^1],
            "listed" => string.Join("+", names),
            "counted" => string.Join(" + ", names.Select(topping => $"{PiecesPerPizza} {topping}")),
            "toppings" => RecipeWording.Spoken(pizzas[0]),
            "toppings2" => RecipeWording.Spoken(pizzas[1]),
            "Side" => $"{pizzas[0].RequiredToppings.Values.First()}",
            "side" => $"{pizzas[0].RequiredToppings.Values.First()}".ToLowerInvariant(),
            _ => null,
        };
    }

    /// <summary>A twist's phrase is there only when the order's last pizza has the twist.</summary>
    private static string Twist(string name, List<SinglePizzaOrderSpec> pizzas)
    {
        SinglePizzaOrderSpec pizza = pizzas[^1];
        // Names that share a condition have phrases of their own in the twists section.
        return name switch
        {
            "sauce" => NameOf(pizza.SauceId),
            "dough" => pizza.RequireWheatDough ? "Whole Wheat" : "Regular",
            "slices" => $"{pizza.TargetSlices}",
            "wheat" or "wheat-note" or "wheat-word" => PhraseIf(pizza.RequireWheatDough),
            "pesto" or "pesto-word" => PhraseIf(pizza.SauceId == Pesto),
            "done" or "done-note" or "done-mark" => PhraseIf(pizza.IsWellDone),
            "cut" => PhraseIf(pizza.TargetSlices != UsualSlices),
            _ => throw new FormatException($"A pizza order's line has the unknown placeholder {{{name}}}."),
        };

        // The row is looked up only when the twist applies. Trim removes the outer quotes but
        // keeps spaces inside them. The phrase may hold placeholders such as {slices}, but not its
        // own name, which would recurse without end.
        string PhraseIf(bool applies) => applies ? Fill(Twists[name].Trim('"'), pizzas, day: 0) : "";
    }

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Placeholder();
}
