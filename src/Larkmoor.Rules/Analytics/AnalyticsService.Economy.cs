/*
 * Reports adverts, spending, earnings and achievements through SafeLog. An event whose subject is
 * missing, such as a purchase without an item id, is dropped whole, while lesser gaps are filled
 * with a default text or 0.
 */
namespace Larkmoor.Rules.Analytics;

public static partial class AnalyticsService
{
    /// <summary>
    /// The caller picks the event name; SafeLog drops the event when that is null or empty.
    /// </summary>
    public static void LogAdEvent(string? eventName, string? adUnitId, string? network) =>
        SafeLog(eventName, ("ad_unit_id", adUnitId ?? Unknown), ("ad_network", network ?? Unknown));

    public static void LogAdImpression(AdImpression? impression)
    {
        if (impression is null)
            return;

        // Only null moves on to the next name, so an empty ad unit name is sent as it is.
        SafeLog(
            "ad_impression",
            ("ad_platform", impression.Platform),
            ("ad_source", impression.AdNetwork ?? Unknown),
            ("ad_format", impression.AdFormat ?? Unknown),
            ("ad_unit_name", impression.MediationAdUnitName ?? impression.InstanceName ?? Unknown),
            ("currency", "USD"),
            ("value", impression.Revenue ?? 0));
    }

    public static void LogShopPurchase(string? itemId, string? category, string? currency, double cost, int day)
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        // Set before both events, so that they agree on the currency.
        category ??= "shop";
        currency ??= "funds";
        // One purchase sends two events that both carry the cost; adding them together would count
        // it twice.
        SafeLog("spend_virtual_currency", ("item_name", itemId), ("virtual_currency_name", currency), ("value", cost));
        SafeLog("shop_purchase", ("item_id", itemId), ("category", category), ("currency", currency), ("cost", cost), ("day", day));
    }

    public static void LogEarnVirtualCurrency(string? currency, double amount, string? source, int day) =>
        SafeLog(
            "earn_virtual_currency",
            ("virtual_currency_name", currency ?? "gems"),
            ("value", amount),
            ("source", source ?? "reward"),
            ("day", day));

    public static void LogAchievementUnlocked(string? achievementId, int gemReward)
    {
        if (!string.IsNullOrEmpty(achievementId))
            SafeLog("unlock_achievement", ("achievement_id", achievementId), ("gem_reward", gemReward));
    }
}
