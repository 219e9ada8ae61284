/*
 * Gives kitchen tests one rig, created by OpenKitchen or Begin, through which the host, baker,
 * station, save, pizza and verdict are reached. A test must open the kitchen before it reads any
 * of these, because the rig is null until then. Dispose closes the rig before the base class
 * cleans up.
 */
using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Judging;

namespace Larkmoor.Game.Tests.PizzaKitchen;

/// <summary>A test that works in the real pizza kitchen by pointer.</summary>
public abstract class PizzaKitchenTest : IsolatedTest
{
    private PizzaKitchenRig? _rig;

    protected PizzaKitchenRig Rig => _rig!;

    protected WindowlessHost Host => Rig.Host;

    protected PizzaBaker Baker => Rig.Baker;

    protected PizzaStationController Station => Rig.Station;

    protected Chapter1SaveData Save => Rig.Save;

    protected PizzaRuntimeData Pizza => Station.Pizza;

    /// <summary>
    /// Judged anew on each read from the pizzas completed so far, so read it only once the last box
    /// has closed.
    /// </summary>
    protected PizzaEvaluationResult Verdict => OrderFulfillmentEvaluator.EvaluateOrder(Station.Order, Rig.Order.CompletedPizzas, 1, 0, false);

    public override void Dispose()
    {
        _rig?.Dispose();
        base.Dispose();
    }

    protected static SinglePizzaOrderSpec With(params (string Id, PizzaSide Side)[] toppings) =>
        new() { RequiredToppings = new(toppings.Select(topping => KeyValuePair.Create(topping.Id, topping.Side))) };

    protected static CustomerOrderSpec OrderOf(string id, params SinglePizzaOrderSpec[] pizzas) => new() { OrderId = id, Pizzas = [.. pizzas] };

    /// <summary>
    /// Call it once per test, since Dispose closes only the rig held last.
    /// </summary>
    protected void OpenKitchen(int day) => _rig = new PizzaKitchenRig(PizzaKitchenRig.SaveOn(day));

    /// <summary>Opens the kitchen on that day with an order that teaches nothing.</summary>
    protected void Begin(int day, SinglePizzaOrderSpec pizza)
    {
        OpenKitchen(day);
        Rig.Take(OrderOf("test", pizza));
    }

    protected bool IsShown(string nodeName) => Host.Canvas.FindDeep(nodeName)!.ActiveInHierarchy;
}
