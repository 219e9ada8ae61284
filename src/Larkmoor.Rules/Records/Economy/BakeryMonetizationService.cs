using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Records.Economy;

/// <summary>
/// The bakery's optional extras, paid with gems or earned by watching a video, and what owned upgrades do to an order.
/// It keeps no state, and a refusal changes nothing. Daily limits count game days.
/// </summary>
public static partial class BakeryMonetizationService
{
    public static bool Owns(BakerySaveData? save, string upgradeId) => save is not null && save.HasUpgrade(upgradeId);

    /// <summary>The player's message for a refusal, in English; null when there is nothing to say.</summary>
    public static string? Describe(MonetizationResult result) => result switch
    {
        MonetizationResult.AlreadyClaimed => "Already claimed today — come back tomorrow!",
        MonetizationResult.DailyCapReached => "Daily limit reached — come back tomorrow!",
        MonetizationResult.InsufficientGems => "Not enough gems! Watch a video for free gems.",
        MonetizationResult.AdNotCompleted => "Watch the whole video to get the reward.",
        MonetizationResult.AlreadyActive => "Already active!",
        _ => null,
    };

    private static MonetizationResult Pay(BakerySaveData save, Offer offer, bool useGems, bool adCompleted)
    {
        if (useGems)
        {
            if (!BakeryProgressionService.TryPayGems(save, offer.Gems))
                return MonetizationResult.InsufficientGems;

            AnalyticsService.LogShopPurchase(offer.Id, "booster", "gems", offer.Gems, save.CurrentDay);
            return MonetizationResult.Granted;
        }

        return adCompleted ? Earned(save, offer.Reward, offer.Amount, offer.VideoSource) : MonetizationResult.AdNotCompleted;
    }

    private static MonetizationResult Earned(BakerySaveData save, string reward, float amount, string source)
    {
        AnalyticsService.LogEarnVirtualCurrency(reward, amount, source, save.CurrentDay);
        return MonetizationResult.Granted;
    }

    /// <summary>Something that costs gems or a video, with the names it goes by in analytics.</summary>
    private sealed record Offer(string Id, int Gems, string VideoSource, string Reward = "booster", int Amount = 1);
}
