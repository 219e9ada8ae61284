/*
 * Builds the pizza that matches a spec in dough, baking, layers, toppings and cuts, as a flawless
 * start for tests that then spoil it.
 */
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

/// <summary>A pizza as its customer dreams of it, made without a kitchen.</summary>
internal static class PerfectPizza
{
    /// <summary>
    /// A pizza passed in is changed and returned; items under ids that the spec doesn't name stay
    /// on it.
    /// </summary>
    public static PizzaRuntimeData For(SinglePizzaOrderSpec spec, PizzaRuntimeData? pizza = null)
    {
        pizza ??= new PizzaRuntimeData();
        (pizza.HasDough, pizza.IsWheat, pizza.CookPasses) = (true, spec.RequireWheatDough, spec.TargetBakePasses);
        pizza.PlacedItems[spec.SauceId] = [.. PizzaPatterns.BaseLayer(spec.SauceSide)];
        pizza.PlacedItems["ch"] = spec.CheeseSide == PizzaSide.None ? [] : [.. PizzaPatterns.BaseLayer(spec.CheeseSide)];
        foreach ((string id, PizzaSide side) in spec.RequiredToppings)
            pizza.PlacedItems[id] = [.. PizzaPatterns.Toppings(side)];

        // A cut makes two slices, so half as many are needed: 6 slices give cuts at 0, 60 and 120
        // degrees.
        pizza.CutAngles = [.. Enumerable.Range(0, spec.TargetSlices / 2).Select(cut => cut * 360f / spec.TargetSlices)];
        return pizza;
    }
}
