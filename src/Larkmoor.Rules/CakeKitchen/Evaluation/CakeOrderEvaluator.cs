/*
 * Turns the served boxes into one result with scores, mood, payment, tip, stars and words.
 * EvaluateOrder first turns away a missing order or too few boxes, and hands charity orders to a
 * simpler check. For the rest it builds a CakeInspection for each ordered cake and averages the
 * scores; the average, the critical flags and the first complaint then choose between Mad, Okay
 * and Happy. Nothing is stored between calls.
 */
using Larkmoor.Rules.Content;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.CakeKitchen.Evaluation;

/// <summary>Judges the served boxes against the order: the scores, and the customer's mood, money and words.</summary>
public static class CakeOrderEvaluator
{
    private const float MadBelow = 0.55f;
    private const float OkayBelow = 0.82f;
    private const float MadStars = -0.35f;
    private const float OkayStars = 0.05f;
    private const float HappyStars = 0.2f;
    private const float OkayTipRate = 0.08f;
    private const float HappyTipRate = 0.12f;
    private const float HeadlessHappyTipRate = 0.28f;
    /// <summary>
    /// The amount is also written out in the praise text that Bonus returns, as is RiddleBonus, so
    /// number and text must change together.
    /// </summary>
    private const float ExpressBonus = 2;
    private const float ExpressPatience = 0.45f;
    private const float RiddleBonus = 1.25f;
    private const float RefundWithoutOrder = 9;
    private const float SpoiledCharityScore = 0.45f;

    /// <summary>The time taken is accepted for the day flow's sake; a cake customer does not count it.</summary>
    public static CakeEvaluationResult EvaluateOrder(
        CakeCustomerOrderSpec? order, IReadOnlyList<CakeRuntimeData>? servedCakes, float remainingPatience01, float elapsedSeconds = 0,
        bool askedWhat = false)
    {
        _ = elapsedSeconds;
        if (order is null)
            return Rejected(RefundWithoutOrder, Tr("Where is my bento cake?!"));
        if (servedCakes is not { Count: > 0 })
            return Rejected(order.BasePrice, order.AngryReaction);

        int expected = order.RequiredCakeCount();
        if (servedCakes.Count < expected)
            return Rejected(
                order.BasePrice, TrFmt("EVAL_WRONG_CAKE_COUNT", "I ordered {0} bento cakes, not {1}!", expected, servedCakes.Count));
        if (order.IsFreeCharityOrder)
            return EvaluateFreeCharityOrder(order, servedCakes, expected);

        // Boxes are matched to the ordered cakes by position, and extra ones are ignored: with two
        // ordered and three served, the third is not judged.
        CakeInspection[] inspections = [.. servedCakes.Take(expected).Select((cake, i) => new CakeInspection(order.CakeAt(i), cake))];
        var result = new CakeEvaluationResult { ScoreBreakdown = Mean(inspections) };
        result.PerCakeScores.AddRange(inspections.Select(inspection => inspection.Score.TotalScore));

        string? complaint = inspections.Select(inspection => inspection.Complaint).FirstOrDefault(text => text is not null);
        float total = result.ScoreBreakdown.TotalScore;
        float patience = Maths.Clamp01(remainingPatience01);
        // One critical cake makes the customer mad whatever the average. Without one, cakes at 1
        // and 0.74 average 0.87, above 0.82, yet a complaint about the second still keeps the mood
        // at Okay.
        if (total < MadBelow || inspections.Any(inspection => inspection.IsCritical))
            result.Outcome = Mad(order, complaint);
        else if (total < OkayBelow || complaint is not null)
            result.Outcome = Okay(order, complaint, patience);
        else
            result.Outcome = Happy(order, total, patience, askedWhat);

        return result;
    }

    public static CakeScore EvaluateSingleCake(
        SingleCakeOrderSpec? spec, CakeRuntimeData? cake, out bool criticalFailure, out string? complaint)
    {
        var inspection = new CakeInspection(spec, cake);
        (criticalFailure, complaint) = (inspection.IsCritical, inspection.Complaint);
        return inspection.Score;
    }

    /// <summary>Someone who pays nothing is glad of any cake that can be eaten and carried.</summary>
    private static CakeEvaluationResult EvaluateFreeCharityOrder(
        CakeCustomerOrderSpec order, IReadOnlyList<CakeRuntimeData> servedCakes, int expected)
    {
        // WhyInedible must come first because it answers for a null cake, which WhyUncarriable
        // would dereference. Flavour, frosting and decorations are not compared with the order.
        string? complaint = servedCakes.Take(expected)
            .Select(cake => CakeInspection.WhyInedible(cake) ?? CakeInspection.WhyUncarriable(cake))
            .FirstOrDefault(text => text is not null);
        // This one score fills each field. 0.45 is below MadBelow, but the mood is set directly
        // here, so it is Okay at worst.
        float score = complaint is null ? 1 : SpoiledCharityScore;
        var result = new CakeEvaluationResult
        {
            ScoreBreakdown = Scores(_ => score),
            Outcome = complaint is null
                ? new CustomerOutcome { Mood = CustomerMood.Happy, StarDelta = HappyStars, FeedbackMessage = order.HappyReaction }
                : new CustomerOutcome { Mood = CustomerMood.Okay, FeedbackMessage = complaint },
        };
        result.PerCakeScores.AddRange(Enumerable.Repeat(score, expected));
        return result;
    }

    /// <summary>
    /// Serves orders that were never inspected, so scores, gross payment and star change keep their
    /// defaults.
    /// </summary>
    private static CakeEvaluationResult Rejected(float refund, string feedback) =>
        new() { Outcome = new CustomerOutcome { Mood = CustomerMood.Mad, RefundAmount = refund, FeedbackMessage = feedback } };

    private static CustomerOutcome Mad(CakeCustomerOrderSpec order, string? complaint) => new()
    {
        Mood = CustomerMood.Mad,
        GrossPayment = order.BasePrice,
        RefundAmount = order.BasePrice,
        StarDelta = MadStars,
        FeedbackMessage = complaint ?? order.AngryReaction,
    };

    /// <summary>
    /// The tip falls to nothing with patience: at 0.5 and a price of 10 it is 0.5 * 10 * 0.08 =
    /// 0.40, and at 0 it is 0.
    /// </summary>
    private static CustomerOutcome Okay(CakeCustomerOrderSpec order, string? complaint, float patience) => new()
    {
        Mood = CustomerMood.Okay,
        GrossPayment = order.BasePrice,
        TipAmount = Money.RoundToCents(patience * order.BasePrice * OkayTipRate),
        StarDelta = OkayStars,
        FeedbackMessage = complaint ?? order.OkayReaction,
    };

    private static CustomerOutcome Happy(CakeCustomerOrderSpec order, float total, float patience, bool askedWhat)
    {
        float rate = RunMode.IsHeadless ? HeadlessHappyTipRate : HappyTipRate;
        // With no patience left, 60% of the tip remains. A total of 1, patience of 0.5 and a price
        // of 10 give 0.8 * 1 * 0.12 * 10 = 0.96 outside headless runs; an express bonus makes it
        // 2.96.
        float tip = Money.RoundToCents((0.6f + 0.4f * patience) * total * rate * order.BasePrice);
        (float bonus, string praise) = Bonus(order, patience, askedWhat);
        return new CustomerOutcome
        {
            Mood = CustomerMood.Happy,
            GrossPayment = order.BasePrice,
            TipAmount = Money.RoundToCents(tip + bonus),
            StarDelta = HappyStars,
            FeedbackMessage = order.HappyReaction + praise,
        };
    }

    private static (float Amount, string Praise) Bonus(CakeCustomerOrderSpec order, float patience, bool askedWhat)
    {
        if (RunMode.IsHeadless)
            return (0, "");
        // Checked before the riddle, so an order earns one bonus at most. An express order under
        // 0.45 patience falls through and can still earn the riddle's.
        if ((order.OrderType == OrderTypes.Express || order.TimePolicyId == TimePolicies.Express) && patience >= ExpressPatience)
            return (ExpressBonus, " (⚡ +$2.00 Express Speed Bonus!)");

        return order.OrderType == OrderTypes.Riddle && !askedWhat ? (RiddleBonus, " (★ +$1.25 Riddle Solved Bonus!)") : (0, "");
    }

    /// <summary>
    /// Averages field by field, so TotalScore is the mean of totals already capped per cake. It
    /// needs at least one inspection, as Average throws on none.
    /// </summary>
    private static CakeScore Mean(CakeInspection[] inspections) =>
        Scores(field => inspections.Average(inspection => field(inspection.Score)));

    /// <summary>
    /// Calls valueOf once for each field with that field's getter; a field added to CakeScore has
    /// to be added here to be filled.
    /// </summary>
    private static CakeScore Scores(Func<Func<CakeScore, float>, float> valueOf) => new()
    {
        BaseAndBakeScore = valueOf(score => score.BaseAndBakeScore),
        FrostingScore = valueOf(score => score.FrostingScore),
        PipingScore = valueOf(score => score.PipingScore),
        ToppingScore = valueOf(score => score.ToppingScore),
        PackagingScore = valueOf(score => score.PackagingScore),
        TotalScore = valueOf(score => score.TotalScore),
    };
}
