namespace Larkmoor.Rules.Records.Pizza;

public enum IngredientCategory
{
    Dough = 0,
    Sauce = 1,
    Cheese = 2,
    Meat = 3,
    Veggie = 4,
    Fruit = 5,
    Seafood = 6,
    Herb = 7,
}

/// <param name="UnlockDay">The first completed day after which the night shop sells it.</param>
/// <param name="CostPerUse">Dollars for a dough, a brush sample or a piece of topping.</param>
/// <param name="VisualRadius">Of one piece, in board units.</param>
public sealed record IngredientDefinition(
    string Id,
    string DisplayName,
    string VietnameseName,
    IngredientCategory Category,
    int UnlockDay,
    float UnlockShopCost,
    float CostPerUse,
    float VisualRadius,
    ItemColor PrimaryColor,
    ItemColor SecondaryColor,
    bool IsMeat,
    bool IsVeggie,
    bool IsFruit,
    bool IsSeafood);
