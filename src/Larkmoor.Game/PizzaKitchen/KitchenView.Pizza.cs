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

    public bool IsPaintingBaseLayer => false; // JOIN: the prep board

    /// <summary>Puts one pizza of an order on the line, at whichever station it has reached.</summary>
    public void BindOrderToKitchen(PizzaRuntimeData pizza, CustomerOrderSpec order, Chapter1SaveData save, bool askedWhat, int pizzaIndex)
    {
        // JOIN: the pizza stations
    }

    public void DeselectIngredientTool()
    {
        // JOIN: the pizza stations
    }
}
