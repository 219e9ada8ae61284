namespace Larkmoor.Rules.Records.Catalog;

/// <summary>A sponge, a frosting colour or a topping.</summary>
/// <param name="Id">The short id, used in orders, kitchen tools and sprite keys.</param>
/// <param name="OfferedAfterCompletedDay">Headless mode only; the played game has its own schedule of offers.</param>
/// <param name="UnlockShopCost">The one-time price in the night shop.</param>
/// <param name="CostPerUse">Charged per sponge, per placed topping or per full coat of frosting.</param>
/// <param name="VisualRadius">The drawn radius of one piece, in board units.</param>
public sealed record BakeryItemDefinition(
    string Id,
    string CanonicalId,
    string DisplayName,
    string VietnameseName,
    DecorationCategory Category,
    int OfferedAfterCompletedDay,
    int UnlockDay,
    float UnlockShopCost,
    float CostPerUse,
    float VisualRadius,
    ItemColor PrimaryColor)
{
    public ItemColor SecondaryColor { get; init; } = ItemColor.White;
}
