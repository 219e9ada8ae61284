/*
 * Grants gems, funds and sponge refills for a finished video, with gems as another way to pay for
 * the refill. The video rewards test the request and then the limit before they pay, and they
 * stamp the current game day in the save. Later calls compare that stamp with CurrentDay, so no
 * step at the start of a day has to clear the counts. The quest bundle stands apart: it needs no
 * video and is held back by a story flag.
 */
namespace Larkmoor.Rules.Records.Economy;

// Rewards with a daily limit. A count kept for another day is as good as 0.
public static partial class BakeryMonetizationService
{
    private const int GemAdsPerDay = 4;
    public const float ReceiptBonusFunds = 5;
    public const int SpongeRefillsPerDay = 3;
    public const int SpongeRefillGemCost = 4;
    public const float QuestBundleFunds = 15;
    public const string QuestBundleClaimedFlag = "bk_claimed_quest_bundle";

    /// <summary>
    /// The first name is logged when gems pay, the reward name and amount when a video does.
    /// </summary>
    private static readonly Offer SpongeRefill =
        new("sponge_refill", SpongeRefillGemCost, "rewarded_ad_sponge", Reward: "sponge_refill", Amount: BakerySaveData.SpongeTrayCapacity);

    /// <summary>
    /// The floor of 0 matters to the grants, which test for exactly 0: a stored count of 5 would
    /// otherwise leave -1 and pass.
    /// </summary>
    public static int RemainingGemAdsToday(BakerySaveData? save) => save is null ? 0 : Math.Max(0, GemAdsPerDay - GemAdsUsedToday(save));

    public static int RemainingSpongeRefillsToday(BakerySaveData? save) =>
        save is null ? 0 : Math.Max(0, SpongeRefillsPerDay - SpongeRefillsUsedToday(save));

    public static MonetizationResult TryGrantGemAd(BakerySaveData? save, bool adCompleted)
    {
        if (save is null || !adCompleted)
            return Unwatched(save);

        if (RemainingGemAdsToday(save) == 0)
            return MonetizationResult.DailyCapReached;

        // The count must be written before the day, because GemAdsUsedToday reads the stored day.
        // With 4 left from yesterday this gives 0 + 1 = 1; with the day written first it would
        // give 5.
        save.GemAdRewardsToday = GemAdsUsedToday(save) + 1;
        save.GemAdRewardDay = save.CurrentDay;
        save.BakeryGems++;
        return Earned(save, "gems", 1, "rewarded_ad_gem");
    }

    public static MonetizationResult TryGrantSponsorGems(BakerySaveData? save, bool adCompleted)
    {
        if (save is null || !adCompleted)
            return Unwatched(save);

        // The day stamp alone is the limit here, one reward per game day, so there is no count to
        // keep.
        if (save.SponsorRewardDay == save.CurrentDay)
            return MonetizationResult.AlreadyClaimed;

        save.SponsorRewardDay = save.CurrentDay;
        save.BakeryGems++;
        return Earned(save, "gems", 1, "rewarded_ad_zir_sponsor");
    }

    public static MonetizationResult TryGrantTabletSponsorGem(BakerySaveData? save, bool adCompleted)
    {
        if (save is null || !adCompleted)
            return Unwatched(save);

        // This count is cleared in the save itself, so the lines below can use it directly. A
        // stored day equal to or later than today keeps its count.
        if (save.LastSponsorResetDay < save.CurrentDay)
            (save.SponsorWatchCount, save.LastSponsorResetDay) = (0, save.CurrentDay);

        if (save.SponsorWatchCount >= Chapter1SaveData.SponsorDailyMax)
            return MonetizationResult.DailyCapReached;

        save.SponsorWatchCount++;
        save.BakeryGems++;
        return Earned(save, "gems", 1, "rewarded_ad_devad_sponsor");
    }

    /// <summary>Pays once, until the daily quests start afresh.</summary>
    public static bool TryClaimQuestBundle(BakerySaveData save, bool doubled = false)
    {
        if (save.HasStoryFlag(QuestBundleClaimedFlag))
            return false;

        // The same flag covers both sizes, so a plain claim of 15 funds and 1 gem cannot be
        // followed by a doubled one of 30 and 2.
        save.AddStoryFlagOnce(QuestBundleClaimedFlag);
        int times = doubled ? 2 : 1;
        BakeryProgressionService.GrantExternalBakeryFunds(save, times * QuestBundleFunds);
        save.BakeryGems += times;
        return true;
    }

    /// <summary>The bonus goes on the receipt as well as into the funds, so it counts once whether or not the day is settled yet.</summary>
    public static MonetizationResult TryGrantReceiptBonus(BakerySaveData? save, DayReceiptStats? stats, bool adCompleted)
    {
        if (save is null || !adCompleted)
            return Unwatched(save);

        if (save.ReceiptBonusDay == save.CurrentDay)
            return MonetizationResult.AlreadyClaimed;

        save.ReceiptBonusDay = save.CurrentDay;
        BakeryProgressionService.GrantStoryBonus(save, ReceiptBonusFunds, stats);
        return Earned(save, "funds", ReceiptBonusFunds, "rewarded_ad_receipt_bonus");
    }

    public static MonetizationResult TryRefillSpongeTray(BakerySaveData? save, bool useGems, bool adCompleted)
    {
        if (save is null)
            return MonetizationResult.InvalidRequest;

        // The tray and the limit are tested before Pay, which may take gems at once; a refusal
        // after it would cost the player.
        if (!BakeryProgressionService.IsSpongeTrayEmpty(save))
            return MonetizationResult.NotNeeded;

        if (RemainingSpongeRefillsToday(save) == 0)
            return MonetizationResult.DailyCapReached;

        MonetizationResult result = Pay(save, SpongeRefill, useGems, adCompleted);
        if (result != MonetizationResult.Granted)
            return result;

        // Reached only once paid, so a refused payment uses up no refill. The count again goes
        // before the day.
        save.SpongeRefillsToday = SpongeRefillsUsedToday(save) + 1;
        save.SpongeRefillDay = save.CurrentDay;
        BakeryProgressionService.RefillSpongeTray(save);
        return result;
    }

    private static MonetizationResult Unwatched(BakerySaveData? save) =>
        save is null ? MonetizationResult.InvalidRequest : MonetizationResult.AdNotCompleted;

    private static int GemAdsUsedToday(BakerySaveData save) => save.GemAdRewardDay == save.CurrentDay ? save.GemAdRewardsToday : 0;

    private static int SpongeRefillsUsedToday(BakerySaveData save) => save.SpongeRefillDay == save.CurrentDay ? save.SpongeRefillsToday : 0;
}
