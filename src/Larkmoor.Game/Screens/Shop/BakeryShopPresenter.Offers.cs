/*
 * Turns a catalog entry and the save into a CardOffer, the snapshot that a card draws. Describe
 * picks the catalog by isUpgrade and passes what it finds to DescribeIngredient or DescribeEntry,
 * which work out price, ownership, unlock day and text. The offer does not follow later changes of
 * the save, so Describe has to run again after a purchase or a new day. Upgrades also get a sale
 * tag and a progress count worked into their description.
 */
using Larkmoor.Game.Screens.Shop.Cards;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Game.Screens.Shop;

// What a card says about an item, given the save.
public static partial class BakeryShopPresenter
{
    /// <returns>Null for what the catalog does not know, whose card keeps what it showed.</returns>
    public static CardOffer? Describe(string id, bool isUpgrade, BakerySaveData save, int completedDay) =>
        isUpgrade && BakeryCatalog.GetUpgradeOrShopEntry(id) is { } entry ? DescribeEntry(entry, save, completedDay)
        : !isUpgrade && BakeryCatalog.GetItem(id) is { } item ? DescribeIngredient(item, save)
        : null;

    /// <summary>
    /// Takes no completed day, unlike DescribeEntry: whether an ingredient is open is asked of the
    /// save alone.
    /// </summary>
    private static CardOffer DescribeIngredient(BakeryItemDefinition item, BakerySaveData save)
    {
        string id = item.CanonicalId;
        // Ingredients cost funds, never gems; a cost of 0.01 or less reads as free.
        var price = new Price(item.UnlockShopCost, CurrencyType.Funds);

        // An ingredient goes by the catalog's two names: the English one over the Vietnamese one, or the other way round.
        string title = IsVietnamese && item.VietnameseName.Length > 0 ? item.VietnameseName : item.DisplayName;
        string subtitle = IsVietnamese ? item.DisplayName : item.VietnameseName;
        // The second name travels in the Description slot, so a card shows it where an upgrade has
        // its explanation. UnlockDay is kept at 1 or more because a locked card prints it as the
        // day to finish.
        return new CardOffer(id, IsUpgrade: false, title, subtitle, GetBakeryShopItemSprite(id), price)
        {
            IsBakeryItem = true,
            IsOwned = save.OwnsItem(id),
            IsUnlockedByDay = IsItemOfferedInShop(save, id, afterDayCompleted: true),
            UnlockDay = Math.Max(1, GetOfferedAfterCompletedDay(id)),
            CanAfford = price.IsWithinMeansOf(save),
        };
    }

    private static CardOffer DescribeEntry(UpgradeDefinition entry, BakerySaveData save, int completedDay)
    {
        string id = entry.Id;
        var price = new Price(entry.Cost, entry.PriceCurrency);
        // The oven repair is judged by the oven's health and not by a purchase, so it is for sale
        // again whenever health drops below HealthyOven.
        bool isOwned = id == UpgradeIds.RepairOven ? save.OvenHealth >= HealthyOven : IsFullyOwned(save, id);
        // An owned entry gets no tag, which also turns IsOnSale off and leaves the card's corner
        // free for another badge.
        string? saleTag = isOwned ? null : GetShopSaleTagText(id);
        string description = (saleTag is null ? "" : $"<color=#D6383A><b>[{saleTag}]</b></color> ") + DescriptionWithProgress(entry, save);

        // The coming day counts as reached. With completedDay 3 and CurrentDay 4, an entry with
        // UnlockDay 4 is open, while one with UnlockDay 5 is locked and asks the player to finish
        // day 4, one less than its own.
        return new CardOffer(id, IsUpgrade: true, Tr(entry.Title), description, GetBakeryUpgradeIconSprite(id), price)
        {
            IsBakeryItem = true,
            IsOwned = isOwned,
            IsUnlockedByDay = Math.Max(completedDay + 1, save.CurrentDay) >= entry.UnlockDay,
            UnlockDay = Math.Max(1, entry.UnlockDay - 1),
            CanAfford = price.IsWithinMeansOf(save),
            IsActiveDecor = IsDecorationActive(save, id),
            IsOnSale = saleTag is not null,
        };
    }

    private static string DescriptionWithProgress(UpgradeDefinition entry, BakerySaveData save)
    {
        string description = Tr(entry.Description);
        // The pattern rejects only null, so a table decoration with no sets yet still shows its
        // count, starting from 0.
        if (OwnedSets(save, entry.Id) is { } sets)
            return TrFmt("SHOP_TABLE_SETS_FMT", "{0} ({1}/{2} Sets)", description, sets, TableSlotCount);

        return entry.Id == UpgradeIds.RepairOven
            ? TrFmt("OVEN_REPAIR_DESC_FMT", "{0} ({1}%)", description, Maths.RoundToInt(save.OvenHealth))
            : description;
    }

    /// <summary>Null for whatever is not bought one table at a time.</summary>
    private static int? OwnedSets(BakerySaveData save, string id) =>
        IsTableDecor(id) && !RunMode.IsHeadless ? GetOwnedTableSetCount(save, id) : null;
}
