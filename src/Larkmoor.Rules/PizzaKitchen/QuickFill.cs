using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>The prep table's one-tap button, which lays all of what is in the player's hand at once. It is free for everybody.</summary>
public static class QuickFill
{
    /// <summary>Dough lies on the prep table and a sauce, the cheese or a topping is in hand.</summary>
    public static bool IsOffered(PizzaRuntimeData pizza, string toolId) =>
        pizza.HasDough && !pizza.HasStartedBaking() && toolId.Length > 0 && !IsDough(toolId);

    public static string LabelFor(string toolId) =>
        IsSauceIngredient(toolId) ? "Auto Sauce"
        : toolId == Cheese ? "Auto Cheese"
        : $"Quick {PizzaPatterns.PiecesFor(PizzaSide.Both)} {NameOf(toolId)}";
}
