namespace Larkmoor.Rules.Records.Pizza;

/// <param name="Verified">Whether the id is one of <see cref="EconomyCatalog.VerifiedIds"/>.</param>
public readonly record struct PriceInfo(bool Found, CurrencyType Currency, float Amount, int UnlockDay, bool Verified);

/// <summary>The prices of the pizza mode's night shop.</summary>
public static class EconomyCatalog
{
    private const float HealthyOven = 99.5f;

    public static IReadOnlySet<string> VerifiedIds { get; } =
        new HashSet<string> { "speedy_oven", "auto_cheese", "auto_cutter", "buddy_pe", "buddy_sg" };

    /// <summary>Looks only among the upgrades or only among the ingredients.</summary>
    public static PriceInfo GetPrice(string? itemId, bool isUpgrade)
    {
        if (isUpgrade && Chapter1Database.AllUpgrades.FirstOrDefault(row => row.Id == itemId) is { } upgrade)
            return new PriceInfo(true, upgrade.PriceCurrency, upgrade.Cost, upgrade.UnlockDay, VerifiedIds.Contains(upgrade.Id));

        if (!isUpgrade && Chapter1Database.GetIngredient(itemId) is { } item)
            return new PriceInfo(true, CurrencyType.Funds, item.UnlockShopCost, item.UnlockDay, VerifiedIds.Contains(item.Id));

        return default;
    }

    public static bool IsRepeatable(string? itemId) => itemId == UpgradeIds.RepairOven;

    public static bool IsOvenFull(float ovenHealth) => ovenHealth >= HealthyOven;
}
