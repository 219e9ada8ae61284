namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>The ingredients that rules name, and the kinds into which the kitchen sorts them.</summary>
public static class PizzaIngredients
{
    public const string RegularDough = "dough_reg";
    public const string WheatDough = "dough_wheat";
    public const string Tomato = "tms";
    public const string Pesto = "pes";
    public const string Cheese = "ch";
    public const string Pepperoni = "pe";
    public const string Sausage = "sg";
    public const string Eggplant = "ep";

    /// <summary>Fewer dabs than this are a slip of the hand, not a layer.</summary>
    public const int FewestLayerSamples = 4;

    public static bool IsDough(string id) => id is RegularDough or WheatDough;

    public static bool IsSauceIngredient(string id) => Chapter1Database.GetIngredient(id)?.Category == IngredientCategory.Sauce;

    /// <summary>Sauces and cheese, which are painted on.</summary>
    public static bool IsBaseLayer(string id) => id == Cheese || IsSauceIngredient(id);

    public static bool IsTopping(string id) => id.Length > 0 && !IsDough(id) && !IsBaseLayer(id);

    public static string NameOf(string id) => Chapter1Database.GetIngredient(id)?.DisplayName ?? id;

    public static float CostOf(string id) =>
        Chapter1Database.GetIngredient(id)?.CostPerUse ?? (IsDough(id) ? 2 : IsBaseLayer(id) ? 0.02f : 0.1f);

    public static string SauceOf(SinglePizzaOrderSpec? spec) => string.IsNullOrEmpty(spec?.SauceId) ? Tomato : spec.SauceId;

    /// <summary>Where the order wants a sauce, the cheese or a topping; all over when it does not name it.</summary>
    public static PizzaSide SideOf(SinglePizzaOrderSpec? spec, string id) =>
        spec is null ? PizzaSide.Both
        : id == Cheese ? spec.CheeseSide
        : IsSauceIngredient(id) ? spec.SauceSide
        : spec.RequiredToppings.TryGetValue(id, out PizzaSide side) ? side : PizzaSide.Both;

    /// <summary>Bought, or picked from the eggplant pot.</summary>
    public static bool IsInStock(Chapter1SaveData save, string id) =>
        save.UnlockedIngredients.Contains(id) || (id == Eggplant && save.FreeEggplantStock > 0);

    public static bool IsIngredientUnlocked(string id, Chapter1SaveData save) => id is RegularDough or Tomato or Cheese || IsInStock(save, id);

    public static bool HasSufficientLayerCoverage(PizzaRuntimeData pizza, string layerId) =>
        pizza.GetItemCount(layerId) >= FewestLayerSamples && pizza.ReleasedBaseLayers.Contains(layerId);

    /// <summary>Pulls a position in to where that kind of ingredient stays off the crust.</summary>
    public static Vec2 KeepOnPizza(string id, Vec2 position) =>
        position.ClampLength(IsBaseLayer(id) ? PizzaRuntimeData.SauceCheesePaintRadius : PizzaRuntimeData.ToppingPlacementRadius);
}
