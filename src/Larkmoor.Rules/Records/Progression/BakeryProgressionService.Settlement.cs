/*
 * Applies one finished visit to the save. ApplyOrderSettlement first handles the evaluation, which
 * books the sale, wears the oven and lowers the cat's needs, and then the order, which completes
 * tutorials, sets story flags and grants rewards. Either may be null, and then only its half is
 * skipped. Money goes to the save's funds and, when day stats are passed, also to the receipt,
 * from which ReconcileEndOfDayReceipt later works out the funds again.
 */
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Records.Progression;

// What one served customer does to the save.
public static partial class BakeryProgressionService
{
    public const string FirstCakeTutorialId = "tut_first_cake";
    public const string CustomerMetPrefix = "bk_col_cust_";
    public const float FullOvenHealth = 100;

    private const float LowestOvenHealth = 12.5f;
    private const float OvenWearPerCake = 4.5f;
    private const float SpeedyOvenWearPerCake = 3.2f;
    private const float LowestRating = 1;
    private const float HighestRating = 5;

    /// <summary>
    /// Each payback has a flag of its own, so it is paid once per save, however often its policy
    /// comes back.
    /// </summary>
    private static readonly Dictionary<string, (string Flag, float Amount)> Paybacks = new()
    {
        ["buddy_payback_1"] = ("bk_buddy_paid_1", 12),
        ["buddy_payback_2"] = ("bk_buddy_paid_2", 16),
        ["buddy_payback_ch2"] = ("bk_buddy_paid_ch2", 20),
        ["buddy_payback_ch3"] = ("bk_buddy_paid_ch3", 24),
        ["buddy_payback_ch4"] = ("bk_buddy_paid_ch4", 30),
    };

    /// <summary>The dollars that a visit with these rewards brings back; the latest payback is the largest.</summary>
    public static float GetBuddyPaybackAmount(IEnumerable<string> policies) =>
        policies.Select(policy => Paybacks.GetValueOrDefault(policy).Amount).DefaultIfEmpty().Max();

    /// <param name="evaluation">Null for a visit without cakes.</param>
    /// <param name="todayStats">Null when the caller puts the evaluation on the receipt itself.</param>
    public static void ApplyOrderSettlement(
        CakeCustomerOrderSpec? order, CakeEvaluationResult? evaluation, BakerySaveData? save, DayReceiptStats? todayStats = null)
    {
        if (save is null)
            return;

        if (evaluation is not null)
        {
            BookSale(order, evaluation, save, todayStats);
            // A missing order, or one without cakes, still wears the oven by one cake.
            WearOven(save, cakes: Math.Max(1, order?.Cakes.Count ?? 0));
            DecayCatNeeds(save, hungerLoss: 11, thirstLoss: 13, moodLoss: 10);
        }

        if (order is null)
            return;

        // Without an evaluation this is false, so a visit without cakes always lets the story
        // advance.
        bool mad = evaluation?.Mood == CustomerMood.Mad;
        if (!RunMode.IsHeadless)
            CompleteTutorial(save, FirstCakeTutorialId);

        // In normal play even a mad customer completes the order's tutorial; in headless mode a
        // mad one leaves it open.
        if (!RunMode.IsHeadless || !mad)
            CompleteTutorial(save, order.TutorialId);

        // The mood counts the other way round here: headless mode advances the story regardless,
        // while in normal play a mad customer holds the flags back.
        bool storyAdvances = RunMode.IsHeadless || !mad;
        if (storyAdvances)
            SetStoryFlags(save, order);

        // Rewards are handed out even to a mad customer; storyAdvances is passed along because the
        // postcard alone depends on it.
        foreach (string policyId in order.RewardPolicyIds)
            ApplyRewardPolicy(save, policyId, storyAdvances, todayStats);
    }

    private static void BookSale(
        CakeCustomerOrderSpec? order, CakeEvaluationResult evaluation, BakerySaveData save, DayReceiptStats? todayStats)
    {
        // Negative amounts count as 0, so a negative refund cannot add money.
        float payment = MathF.Max(0, evaluation.OrderPayment);
        float tip = MathF.Max(0, evaluation.TipEarned);
        float refund = MathF.Max(0, evaluation.RefundPenalty);
        int happy = evaluation.Mood == CustomerMood.Happy ? 1 : 0;

        // With funds of 10, a payment of 20, a tip of 3 and a refund of 5 give 28. Funds stop at 0
        // here, but the receipt below takes the full refund, so the closing sum can still come out
        // lower.
        save.BakeryFunds = MathF.Max(0, Money.RoundToCents(payment + tip - refund + save.BakeryFunds));
        save.TotalCustomersServed++;
        save.TotalHappyCustomers += happy;
        save.TotalRefundsIssued += refund > 0 ? 1 : 0;
        save.ShopRating = Math.Clamp(save.ShopRating + evaluation.Outcome.StarDelta, LowestRating, HighestRating);

        if (todayStats is not null)
        {
            todayStats.CustomersServed++;
            todayStats.HappyCustomers += happy;
            todayStats.GrossSales += payment;
            todayStats.TipsEarned += tip;
            todayStats.RefundsIssued += refund;
            // Overwritten and not summed, so the last customer's rating is the one that remains.
            todayStats.EndShopRating = save.ShopRating;
        }

        AnalyticsService.LogOrderServed(save.CurrentDay, order?.OrderId, evaluation.Mood.ToString(), payment, tip, refund);
    }

    private static void WearOven(BakerySaveData save, int cakes)
    {
        // The first day costs the oven nothing.
        if (save.CurrentDay <= 1)
            return;

        float wear = save.HasUpgrade(UpgradeIds.SpeedyOven) ? SpeedyOvenWearPerCake : OvenWearPerCake;
        // Two cakes take 9 from an ordinary oven, so 100 becomes 91, or 6.4 from a speedy one.
        // Health never falls below 12.5 this way.
        save.OvenHealth = Math.Clamp(save.OvenHealth - wear * cakes, LowestOvenHealth, FullOvenHealth);
    }

    private static void CompleteTutorial(BakerySaveData save, string tutorialId)
    {
        // AddOnce tells whether the id was new, so a completion is logged only the first time.
        if (save.CompletedTutorialIds.AddOnce(tutorialId))
            AnalyticsService.LogTutorialComplete(tutorialId, save.CurrentDay);
    }

    private static void SetStoryFlags(BakerySaveData save, CakeCustomerOrderSpec order)
    {
        // Trimming and lowercasing give one customer a single flag, however the id is written in
        // different orders.
        if (order.CustomerId != "")
            save.AddStoryFlagOnce(CustomerMetPrefix + order.CustomerId.Trim().ToLowerInvariant());

        foreach (string flag in order.SetFlagsOnce)
            save.AddStoryFlagOnce(flag);
    }

    private static void ApplyRewardPolicy(BakerySaveData save, string policyId, bool storyAdvances, DayReceiptStats? todayStats)
    {
        switch (policyId)
        {
            case "gift_strawberry_pot_once":
                save.StrawberryPotUnlocked = true;
                break;
            case "unlock_chapter_postcard_once":
                // The |= keeps a postcard that is already unlocked when this visit does not
                // advance the story.
                save.PostcardUnlocked |= storyAdvances;
                break;
            // When she is already hired, the policy drops to the default case, where no payback
            // has its name, and nothing happens.
            case "maid_apply" when !IsMaidHired(save):
                HireMaid(save);
                break;
            case "cat_adopt":
                AdoptCat(save);
                break;
            default:
                // The lookup comes first, so an unknown policy sets no flag; a flag already set
                // stops a second payment.
                if (Paybacks.TryGetValue(policyId, out var payback) && save.AddStoryFlagOnce(payback.Flag))
                    GrantStoryBonus(save, payback.Amount, todayStats);
                break;
        }
    }

    /// <summary>Goes on the receipt when there is one at hand; without one it must outlast the receipt as any other grant does.</summary>
    internal static void GrantStoryBonus(BakerySaveData save, float amount, DayReceiptStats? todayStats)
    {
        if (todayStats is null)
        {
            GrantExternalBakeryFunds(save, amount);
            return;
        }

        // Start-of-day funds stay as they are, because the receipt carries the amount as
        // StoryBonus; raising both would count it twice at closing.
        save.BakeryFunds = Money.RoundToCents(save.BakeryFunds + amount);
        todayStats.StoryBonus += amount;
    }
}
