using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.Screens.Shop.Receipt;

/// <summary>What the receipt says about the shop, from the save of either mode.</summary>
/// <param name="NoRefundStreak">Orders in a row served without a refund; null where the save keeps no count of them.</param>
/// <param name="BonusOnOffer">The dollars that the bonus button would pay; 0 when there is nothing to claim.</param>
public readonly record struct ShopStanding(float Funds, float Rating, int? NoRefundStreak, float OvenHealth, float BonusOnOffer)
{
    public bool IsBankrupt => Funds < 0;

    public static ShopStanding Of(Chapter1SaveData save) => new(
        save.PizzaFunds, save.ShopRating, save.NoRefundStreak, save.OvenHealth,
        BonusOnOffer: save.ReceiptBonusClaimed ? 0 : DayProgressionService.BonusCash);

    public static ShopStanding Of(BakerySaveData save) => new(
        save.BakeryFunds, save.ShopRating, NoRefundStreak: null, save.OvenHealth,
        BonusOnOffer: save.ReceiptBonusDay == save.CurrentDay ? 0 : BakeryMonetizationService.ReceiptBonusFunds);
}
