namespace Larkmoor.Rules.Records.Catalog;

/// <summary>One purchasable row of a shop, in either game mode.</summary>
/// <param name="UnlockDay">The first day on which the row can be bought.</param>
/// <param name="Cost">The price in <paramref name="PriceCurrency"/>; gem prices are whole numbers.</param>
public sealed record UpgradeDefinition(
    string Id,
    string Title,
    string Description,
    int UnlockDay,
    float Cost,
    CurrencyType PriceCurrency = CurrencyType.Funds);
