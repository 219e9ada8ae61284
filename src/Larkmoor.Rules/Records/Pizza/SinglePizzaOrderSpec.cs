/*
 * An untouched instance asks for sauce "tms" and cheese on both sides, no toppings, one bake pass
 * and six slices.
 */
namespace Larkmoor.Rules.Records.Pizza;

/// <summary>One pizza of an order.</summary>
public sealed class SinglePizzaOrderSpec
{
    public bool RequireWheatDough;
    public string SauceId = "tms";
    public PizzaSide SauceSide = PizzaSide.Both;
    public PizzaSide CheeseSide = PizzaSide.Both;
    public OrderedDictionary<string, PizzaSide> RequiredToppings = [];
    public int TargetBakePasses = 1;
    public int TargetSlices = 6;
}
