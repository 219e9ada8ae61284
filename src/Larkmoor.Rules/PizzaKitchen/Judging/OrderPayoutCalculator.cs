/*
 * Turns a judged order into a service score and a customer outcome, and later books that outcome.
 * ComputeServiceScore comes first, because ComputeCustomerOutcome reads the patience from its
 * result; neither changes its arguments. ApplyEvaluationToReputationAndStats does: it raises the
 * tip, then updates the day's receipt, the career totals, the rating, the oven's health and the
 * reviews. It books again on every call, so it must run once per order.
 */
namespace Larkmoor.Rules.PizzaKitchen.Judging;

/// <summary>Turns a verdict into money, stars and a review, and books them.</summary>
public static class OrderPayoutCalculator
{
    private const float OkayFrom = 0.5f;
    public const float HappyFrom = 0.78f;

    public const string NoOrderComplaint = "Where is my pizza?!";
    private const string NoOrderReview = "1/5 - Never got my order!";
    private const float NoOrderRatingChange = -0.35f;
    /// <summary>
    /// A factor up to this counts as no boost and leaves the tip unrounded. The smallest perk adds
    /// 0.15, so any perk passes it.
    /// </summary>
    private const float SmallestTipBoost = 1.001f;

    /// <summary>
    /// At or below this patience the customer is mad, however good the pizza is.
    /// </summary>
    private const float SpentPatience = 0.01f;

    // Service: how much of the satisfaction comes from the pizza, the patience left and the speed.
    private const float SlowestSeconds = 175;
    /// <summary>
    /// Passed to InverseLerp after the slowest time, so that less time means more speed: 35 seconds
    /// give 1, 105 give 0.5 and 175 give 0.
    /// </summary>
    private const float FastestSeconds = 35;
    private const float PizzaWeight = 0.72f;
    private const float PatienceWeight = 0.22f;
    private const float SpeedWeight = 0.06f;
    private const float AskingPenalty = 0.05f;

    // Reviews: the stars written and how far each mood moves the shop's rating.
    private const int MadStars = 1;
    private const int OkayStars = 3;
    private const int HappyStars = 5;
    private const float MadRatingChange = -0.25f;
    private const float OkayRatingChange = 0.02f;
    private const float HappyRatingChange = 0.12f;
    private const float LowestRating = 1;
    private const float HighestRating = 5;
    private const int RatingDecimals = 2;
    private const int CriticWeight = 2;
    private const float NoRatingChange = 0.001f;

    // Tips: an okay customer tips for how far past okay the pizza was; a happy one tips a share of the price.
    private const float OkayTipPerScore = 2.5f;
    private const float HappyTipShareOfPrice = 0.28f;
    private const float HappyTipBase = 0.45f;
    private const float HappyTipPerPatience = 0.8f;
    private const float LuckyCatTipBonus = 0.15f;
    private const float TipBoostBonus = 0.2f;
    private const float CourierTipBonus = 0.25f;
    private const float GoldBoxTip = 1.5f;
    private const float LeastRefund = 0.01f;
    private const float SpeedyOvenWear = 0.65f;
    private const float WorstOvenHealth = 25;
    private const int ReviewsKept = 10;

    /// <summary>
    /// A pizza of 0.9, patience of 0.5 and 105 seconds with askedWhat set give 0.648 + 0.11 + 0.03
    /// - 0.05 = 0.738. That index does not steer the outcome, which takes only the patience from
    /// this score.
    /// </summary>
    public static ServiceScore ComputeServiceScore(float remainingPatience01, float elapsedSeconds, bool askedWhat, float pizzaTotalScore)
    {
        float patience = Maths.Clamp01(remainingPatience01);
        float speed = Maths.InverseLerp(SlowestSeconds, FastestSeconds, elapsedSeconds);
        return new ServiceScore
        {
            RemainingPatience01 = patience,
            ElapsedSeconds = MathF.Max(0, elapsedSeconds),
            AskedWhat = askedWhat,
            SatisfactionIndex = Maths.Clamp01(PizzaWeight * pizzaTotalScore + PatienceWeight * patience + SpeedWeight * speed - (askedWhat ? AskingPenalty : 0)),
        };
    }

    public static CustomerOutcome ComputeCustomerOutcome(
        CustomerOrderSpec? order, PizzaScore pizzaScore, ServiceScore service, bool anyCriticalFailure, string specificComplaint)
    {
        // Without an order there is no price to give back, so no refund is set, but the rating
        // change of -0.35 is harsher than a mad customer's -0.25.
        if (order is null)
        {
            return new CustomerOutcome
            {
                Mood = CustomerMood.Mad,
                StarDelta = NoOrderRatingChange,
                FeedbackMessage = NoOrderComplaint,
                ReviewText = NoOrderReview,
            };
        }

        (float total, float patience) = (pizzaScore.TotalScore, service.RemainingPatience01);
        float price = order.IsFreeCharityOrder ? 0 : Money.RoundToCents(order.BasePrice);
        // Any one of these is enough for a mad customer. The outcome then names the price as
        // refund and sets no GrossPayment, so booking it takes money out of the funds. A free
        // order has price 0 and costs nothing here.
        if (anyCriticalFailure || total < OkayFrom || patience <= SpentPatience)
            return Reaction(CustomerMood.Mad, MadStars, MadRatingChange, ComplaintOr(order.AngryReaction)) with { RefundAmount = price };

        (CustomerOutcome outcome, float tip) = total < HappyFrom
            ? (Reaction(CustomerMood.Okay, OkayStars, OkayRatingChange, ComplaintOr(order.OkayReaction)), (total - OkayFrom) * OkayTipPerScore * patience)
            : (Reaction(CustomerMood.Happy, HappyStars, HappyRatingChange, order.HappyReaction),
                price * HappyTipShareOfPrice * total * (HappyTipBase + HappyTipPerPatience * patience));
        // With a price of 10 and patience 0.5, a total of 0.9 tips 10 * 0.28 * 0.9 * 0.85 = 2.142,
        // rounded to 2.14. A total of 0.7 tips 0.2 * 2.5 * 0.5 = 0.25, whatever the price.
        return outcome with { GrossPayment = price, TipAmount = order.IsFreeCharityOrder ? 0 : Money.RoundToCents(tip) };

        // Mad and okay customers voice the judge's complaint, and the order's own line only if
        // that is empty. A happy one uses HappyReaction directly.
        string ComplaintOr(string reaction) => specificComplaint.Length > 0 ? specificComplaint : reaction;

        CustomerOutcome Reaction(CustomerMood mood, int stars, float starDelta, string line) => new()
        {
            Mood = mood,
            StarDelta = starDelta,
            FeedbackMessage = line,
            ReviewText = $"{stars}/{HappyStars} - \"{line}\" (-{order.CustomerName})",
        };
    }

    /// <summary>
    /// Raises the evaluation's tip by the shop's perks, then books it into whichever of the day and the save are given.
    /// A refund may take the funds below zero.
    /// </summary>
    public static void ApplyEvaluationToReputationAndStats(
        CustomerOrderSpec? order, PizzaEvaluationResult? evaluation, IReadOnlyList<PizzaRuntimeData?>? servedPizzas,
        DayReceiptStats? todayStats, Chapter1SaveData? saveData)
    {
        if (evaluation is null)
            return;

        // Comes before Outcome is read below, or the booking could miss the raised tip. Without a
        // save there are no upgrades to look up, and the tip stays as it was.
        if (saveData is not null && evaluation.TipEarned > 0)
            evaluation.TipEarned = BoostedTip(order, evaluation, saveData.UnlockedUpgrades);

        CustomerOutcome outcome = evaluation.Outcome;
        if (todayStats is not null)
            AddToReceipt(outcome, todayStats);
        if (saveData is null)
            return;

        // A missing list counts as one pizza, and AddToCareer raises an empty one to one as well.
        AddToCareer(order, outcome, servedPizzas?.Count ?? 1, saveData);
        float rating = Rate(order, outcome, saveData);
        if (todayStats is not null)
            todayStats.EndShopRating = rating;

        WearOven(servedPizzas, saveData);
        AddReview(outcome.ReviewText, saveData);
    }

    private static float BoostedTip(CustomerOrderSpec? order, PizzaEvaluationResult evaluation, List<string>? upgrades)
    {
        // Perks are added up, not multiplied with each other: all three give 1.6.
        float factor = 1
            + (upgrades?.Contains(UpgradeIds.LuckyCat) == true ? LuckyCatTipBonus : 0)
            + (upgrades?.Contains(UpgradeIds.TipBoost) == true ? TipBoostBonus : 0)
            + (order?.StoryTag == StoryTags.Courier ? CourierTipBonus : 0);
        float tip = factor > SmallestTipBoost ? Money.RoundToCents(evaluation.TipEarned * factor) : evaluation.TipEarned;
        // The gold box adds a flat 1.5 after the factor, so other perks do not raise it: with the
        // lucky cat 2.14 becomes 2.46, then 3.96.
        return evaluation.Mood == CustomerMood.Happy && upgrades?.Contains(DecorIds.GoldBox) == true ? Money.RoundToCents(tip + GoldBoxTip) : tip;
    }

    private static void AddToReceipt(CustomerOutcome outcome, DayReceiptStats stats)
    {
        stats.CustomersServed++;
        stats.HappyCustomers += outcome.Mood == CustomerMood.Happy ? 1 : 0;
        stats.GrossSales += outcome.GrossPayment;
        stats.TipsEarned += outcome.TipAmount;
        stats.RefundsIssued += outcome.RefundAmount;
    }

    private static void AddToCareer(CustomerOrderSpec? order, CustomerOutcome outcome, int pizzas, Chapter1SaveData save)
    {
        // A mad customer with a free order gets a refund of 0, which is not counted as one, so the
        // streak goes on.
        bool isRefunded = outcome.RefundAmount > LeastRefund;
        save.PizzaFunds += outcome.GrossPayment + outcome.TipAmount - outcome.RefundAmount;
        save.TotalCustomersServed++;
        save.TotalPizzasBaked += Math.Max(1, pizzas);
        save.TotalHappyCustomers += outcome.Mood == CustomerMood.Happy ? 1 : 0;
        save.ZeZeziOrdersCompleted += order?.StoryTag == StoryTags.Courier && outcome.Mood != CustomerMood.Mad ? 1 : 0;
        save.TotalRefundsIssued += isRefunded ? 1 : 0;
        save.NoRefundStreak = isRefunded ? 0 : save.NoRefundStreak + 1;
    }

    /// <summary>A critic's word counts double.</summary>
    /// <returns>The new rating.</returns>
    private static float Rate(CustomerOrderSpec? order, CustomerOutcome outcome, Chapter1SaveData save)
    {
        // A critic's happy verdict adds 0.24; a shop at 4.9 then stops at 5 instead of reaching
        // 5.14.
        float change = RatingChangeOf(outcome) * (order?.CharacterType == CustomerCharacterType.FoodCritic ? CriticWeight : 1);
        return save.ShopRating = MathF.Round(Math.Clamp(save.ShopRating + change, LowestRating, HighestRating), RatingDecimals);
    }

    /// <summary>The newest review goes first, and the oldest of one too many goes.</summary>
    private static void AddReview(string? review, Chapter1SaveData save)
    {
        if (string.IsNullOrEmpty(review))
            return;

        save.RecentReviews ??= [];
        save.RecentReviews.Insert(0, review);
        // One review is added per call, so removing one keeps a list that was within the limit at
        // 10.
        if (save.RecentReviews.Count > ReviewsKept)
            save.RecentReviews.RemoveAt(save.RecentReviews.Count - 1);
    }

    /// <summary>An outcome that names no change of the rating moves it as its mood does.</summary>
    private static float RatingChangeOf(CustomerOutcome outcome) => MathF.Abs(outcome.StarDelta) >= NoRatingChange
        ? outcome.StarDelta
        : outcome.Mood switch
        {
            CustomerMood.Happy => HappyRatingChange,
            CustomerMood.Okay => OkayRatingChange,
            _ => MadRatingChange,
        };

    /// <summary>Every pass wears the oven; a list that is missing counts as one pizza baked once.</summary>
    private static void WearOven(IReadOnlyList<PizzaRuntimeData?>? pizzas, Chapter1SaveData save)
    {
        bool isSpeedy = save.UnlockedUpgrades?.Contains(UpgradeIds.SpeedyOven) == true;
        float perPass = Chapter1TuningConfig.Current.CookOptions.OvenWearPerPass * (isSpeedy ? SpeedyOvenWear : 1);
        // A null entry adds no wear, and a pizza with 0 passes counts as 1: null, 0 and 2 passes
        // make 3 units. An empty list makes 0, unlike a missing one.
        float wear = perPass * (pizzas?.Sum(pizza => pizza is null ? 0 : Math.Max(1, pizza.CookPasses)) ?? 1);
        save.OvenHealth = Math.Clamp(save.OvenHealth - wear, WorstOvenHealth, BakeryProgressionService.FullOvenHealth);
    }
}
