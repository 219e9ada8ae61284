using Larkmoor.Game.CakeKitchen;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen;

// What the pizza mode's day sees of its kitchen.
public sealed partial class KitchenView
{
    /// <summary>An ingredient was used and must be paid for: its cost and its id.</summary>
    public Action<float, string>? OnIngredientCostIncurred { get; set; }

    /// <summary>The pizza is in its box, and the box has closed.</summary>
    public Action? OnBoxAndServeRequested { get; set; }

    /// <summary>The pizza or the stage has changed in a way worth saving.</summary>
    public Action? OnKitchenStateChanged { get; set; }

    /// <summary>Whether the day's own notice holds the row under the pills, where the lesson banner would lie beneath it.</summary>
    public Func<bool> IsNoticeShowing { get; set; } = () => false;

    /// <summary>What runs the pizza stations. The bakery has none.</summary>
    private PizzaStationController PizzaStation =>
        field ??= Node.Get<PizzaStationController>() ?? throw new InvalidOperationException("This kitchen makes no pizza.");

    public bool IsPaintingBaseLayer => PizzaStation.PrepBoard.IsPaintingBaseLayer;

    /// <summary>Puts one pizza of an order on the line, at whichever station it has reached.</summary>
    public void BindOrderToKitchen(PizzaRuntimeData pizza, CustomerOrderSpec order, Chapter1SaveData save, bool askedWhat, int pizzaIndex)
    {
        _panPresenter.Cancel();
        Node.Get<BakeryStationController>()?.SetBakeryPanoramaActive(false);
        Ticket.Modal.Active = BoosterOffer.Modal.Active = false;
        (string quote, string hint) = TicketText.For(order, askedWhat, pizzaIndex);
        Ticket.Write(quote, hint, "Close");
        PizzaStation.Bind(pizza, order, save, pizzaIndex);
    }

    public void DeselectIngredientTool() => PizzaStation.DeselectIngredientTool();
}
