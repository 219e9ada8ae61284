using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Records.Progression;

// The shop.
public static partial class BakeryProgressionService
{
    /// <summary>From this health on, there is nothing to repair.</summary>
    public const float HealthyOven = 99;

    private const int CatSuppliesPerPack = 3;

    /// <summary>What is bought again and again and never owned, with what each purchase does.</summary>
    private static readonly Dictionary<string, Action<BakerySaveData>> StorePacks = new()
    {
        ["store_funds_bundle"] = save => GrantExternalBakeryFunds(save, 100),
        ["store_cash_safe"] = save => GrantExternalBakeryFunds(save, 250),
        [UpgradeIds.RepairOven] = save => save.OvenHealth = FullOvenHealth,
        ["cat_food_fish"] = save => StockCatSupply(save, ref save.CatFoodCount),
        ["cat_drink_milk"] = save => StockCatSupply(save, ref save.CatDrinkCount),
        ["cat_toy_yarn"] = save => StockCatSupply(save, ref save.CatToyCount),
    };

    /// <summary>Whether it is bought again and again and never owned.</summary>
    public static bool IsRepeatableStorePack(string? id) => StorePacks.ContainsKey(id ?? "");

    /// <summary>Whether the card buys on the first tap, having nothing to show first.</summary>
    public static bool IsStorePackWithoutPreview(string? id) => IsRepeatableStorePack(id);

    /// <summary>Buys anything the bakery sells. A refusal changes nothing; an owned decoration is switched instead.</summary>
    /// <param name="isUpgrade">False for an ingredient, true for everything else.</param>
    /// <param name="afterDayCompleted">True in the night shop, which sells tomorrow's stock.</param>
    public static PurchaseResult TryPurchaseBakeryItem(
        BakerySaveData? save, string? id, bool isUpgrade, bool afterDayCompleted, bool logAnalytics = true)
    {
        if (save is null || string.IsNullOrEmpty(id))
            return PurchaseResult.InvalidRequest;

        return isUpgrade ? PurchaseUpgrade(save, id, afterDayCompleted, logAnalytics) : PurchaseIngredient(save, id, afterDayCompleted);
    }

    private static PurchaseResult PurchaseIngredient(BakerySaveData save, string id, bool afterDayCompleted)
    {
        if (save.OwnsItem(id))
            return PurchaseResult.AlreadyOwned;

        if (BakeryCatalog.GetItem(id) is not { } item)
            return PurchaseResult.InvalidRequest;

        if (!IsItemOfferedInShop(save, id, afterDayCompleted))
            return PurchaseResult.LockedByDay;

        if (!TryPayFunds(save, item.UnlockShopCost))
            return PurchaseResult.InsufficientFunds;

        save.GrantOwnedItem(id);
        AnalyticsService.LogShopPurchase(id, "ingredient", "funds", item.UnlockShopCost, save.CurrentDay);
        return PurchaseResult.Success;
    }

    private static PurchaseResult PurchaseUpgrade(BakerySaveData save, string id, bool afterDayCompleted, bool logAnalytics)
    {
        if (id == UpgradeIds.RepairOven && save.OvenHealth >= HealthyOven)
            return PurchaseResult.AlreadyOwned;

        if (IsFullyOwned(save, id))
        {
            if (RunMode.IsHeadless || !IsToggleableDecor(id))
                return PurchaseResult.AlreadyOwned;

            ToggleDecorationActive(save, id);
            return PurchaseResult.Success;
        }

        if (BakeryCatalog.GetUpgradeOrShopEntry(id) is not { } entry)
            return PurchaseResult.InvalidRequest;

        if (save.CurrentDay + (afterDayCompleted ? 1 : 0) < entry.UnlockDay)
            return PurchaseResult.LockedByDay;

        bool inGems = entry.PriceCurrency == CurrencyType.Gems;
        if (!(inGems ? TryPayGems(save, Maths.RoundToInt(entry.Cost)) : TryPayFunds(save, entry.Cost)))
            return PurchaseResult.InsufficientFunds;

        if (logAnalytics)
            AnalyticsService.LogShopPurchase(id, "upgrade", inGems ? "gems" : "funds", entry.Cost, save.CurrentDay);

        Deliver(save, id);
        return PurchaseResult.Success;
    }

    internal static bool TryPayGems(BakerySaveData save, int price)
    {
        if (save.BakeryGems < price)
            return false;

        save.BakeryGems -= price;
        return true;
    }

    /// <summary>Whether there is no more of it to buy: a table style takes three sets, and a pack is never owned.</summary>
    public static bool IsFullyOwned(BakerySaveData save, string id) => IsTableDecor(id) && !RunMode.IsHeadless
        ? GetOwnedTableSetCount(save, id) == TableSlotCount
        : !IsRepeatableStorePack(id) && save.HasUpgrade(id);

    private static void Deliver(BakerySaveData save, string id)
    {
        if (StorePacks.TryGetValue(id, out Action<BakerySaveData>? unpack))
        {
            unpack(save);
            return;
        }

        if (id == UpgradeIds.SpeedyOven)
            save.OvenHealth = FullOvenHealth;
        else if (HasPrefix(id, MaidPrefix))
            HireMaid(save);
        else if (HasPrefix(id, CatAccessoryPrefix))
            AdoptCat(save);
        else if (FindTable(id) is { } table)
            PlaceBoughtTable(save, table);
        else if (Array.Find(Bundles, bundle => bundle.Id == id) is { } bundle)
            Unpack(save, bundle);

        OwnAndSwitchOn(save, id);
    }

    private static void Unpack(BakerySaveData save, Bundle bundle)
    {
        GrantBundleItems(save, bundle.Contents);
        if (bundle.Funds > 0)
            GrantExternalBakeryFunds(save, bundle.Funds);
    }

    private static void StockCatSupply(BakerySaveData save, ref int supply)
    {
        AdoptCat(save);
        supply += CatSuppliesPerPack;
    }
}
