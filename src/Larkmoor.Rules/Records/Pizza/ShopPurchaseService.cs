/*
 * Decides whether a night shop item can be bought, takes its price in gems or funds and hands it
 * over. TryPurchase makes its checks before it touches the record, then charges, delivers and
 * logs. Prices and the repeatable items come from EconomyCatalog, and the record passed in is
 * changed in place.
 */
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The rules of the pizza mode's night shop. A refusal changes nothing.</summary>
public static class ShopPurchaseService
{
    /// <summary>An empty id is owned by nobody, whatever a damaged save lists.</summary>
    public static bool IsOwned(Chapter1SaveData? saveData, string itemId, bool isUpgrade) =>
        saveData is not null && !string.IsNullOrEmpty(itemId) && (isUpgrade
            ? !EconomyCatalog.IsRepeatable(itemId) && saveData.UnlockedUpgrades.Contains(itemId)
            : saveData.UnlockedIngredients.Contains(itemId));

    /// <summary>
    /// Looks at price, need and balance only; ownership and the unlock day are left to TryPurchase,
    /// which may still refuse.
    /// </summary>
    public static bool CanAfford(Chapter1SaveData? saveData, string itemId, bool isUpgrade) =>
        saveData is not null
        && EconomyCatalog.GetPrice(itemId, isUpgrade) is { Found: true } price
        && !IsNeedlessRepair(saveData, itemId)
        && HasBalance(saveData, price);

    public static PurchaseResult TryPurchase(Chapter1SaveData? saveData, string itemId, bool isUpgrade, int completedDay)
    {
        PriceInfo price = EconomyCatalog.GetPrice(itemId, isUpgrade);
        if (saveData is null || !IsValid(price))
            return PurchaseResult.InvalidRequest;

        // The order of the tests picks the reason given: an owned item that is also locked by day
        // reports AlreadyOwned.
        if (IsOwned(saveData, itemId, isUpgrade))
            return PurchaseResult.AlreadyOwned;

        // An item with unlock day 3 is refused after day 2 and sold after day 3.
        if (completedDay < price.UnlockDay)
            return PurchaseResult.LockedByDay;

        if (IsNeedlessRepair(saveData, itemId))
            return PurchaseResult.NotNeeded;

        if (!HasBalance(saveData, price))
            return PurchaseResult.InsufficientFunds;

        // The cast to int loses nothing, since IsValid lets only whole gem prices through.
        bool inGems = price.Currency == CurrencyType.Gems;
        if (inGems)
            saveData.PizzaGems -= (int)price.Amount;
        else
            saveData.PizzaFunds -= price.Amount;

        Deliver(saveData, itemId, isUpgrade);
        string category = isUpgrade ? "upgrade" : "ingredient";
        AnalyticsService.LogShopPurchase(itemId, category, inGems ? "gems" : "funds", price.Amount, completedDay);
        return PurchaseResult.Success;
    }

    /// <summary>
    /// A balance equal to the price is enough. A price that is not a number fails both comparisons.
    /// </summary>
    public static bool HasBalance(Chapter1SaveData save, PriceInfo price) =>
        price.Amount >= 0 && price.Amount <= (price.Currency == CurrencyType.Gems ? save.PizzaGems : save.PizzaFunds);

    /// <summary>
    /// The range also turns down a price that is not a number, which would otherwise spoil the
    /// balance.
    /// </summary>
    private static bool IsValid(PriceInfo price) =>
        price is { Found: true, Amount: >= 0 and < float.PositiveInfinity }
        && (price.Currency != CurrencyType.Gems || float.IsInteger(price.Amount));

    /// <summary>
    /// Only a repeatable item can be needless, and only while the oven is full.
    /// </summary>
    private static bool IsNeedlessRepair(Chapter1SaveData save, string itemId) =>
        EconomyCatalog.IsRepeatable(itemId) && EconomyCatalog.IsOvenFull(save.OvenHealth);

    private static void Deliver(Chapter1SaveData save, string itemId, bool isUpgrade)
    {
        // Repeatable items are not listed as unlocked, so they can be bought again.
        if (!EconomyCatalog.IsRepeatable(itemId))
            (isUpgrade ? save.UnlockedUpgrades : save.UnlockedIngredients).Add(itemId);

        // Either item fills the oven's health, whatever it was before.
        if (itemId is UpgradeIds.RepairOven or UpgradeIds.SpeedyOven)
            save.OvenHealth = BakeryProgressionService.FullOvenHealth;
    }
}
