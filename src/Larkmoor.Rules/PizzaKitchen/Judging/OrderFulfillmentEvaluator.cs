/*
 * Judges served pizzas against a customer's order and passes the verdict on to be priced.
 * EvaluateOrder has JudgePizzas fill the part scores and combine the verdicts, then calls
 * OrderPayoutCalculator for the service score and the outcome. JudgeSinglePizza judges bake,
 * dough, sauce, cheese, toppings and cut, and folds the findings in that order, which decides the
 * complaint that is heard. Nothing is kept between calls; results travel in Finding values and in
 * the PizzaEvaluationResult.
 */
using static Larkmoor.Rules.PizzaKitchen.Judging.ToppingDistributionAnalyzer;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen.Judging;

/// <summary>A customer's verdict on the pizzas that were handed over.</summary>
public static class OrderFulfillmentEvaluator
{
    /// <summary>
    /// A half with 8 stamps has full coverage; 6 earn 6 / 8 = 0.75, and a surplus earns nothing.
    /// </summary>
    private const int LayerStampsPerHalf = 8;

    /// <summary>Below <see cref="OrderPayoutCalculator.HappyFrom"/>, so that a customer with a complaint is never delighted.</summary>
    private const float BestTotalWithAFlaw = 0.72f;

    // How much each part of a pizza counts towards its total; together they make 1.
    private const float RecipeWeight = 0.3f;
    private const float CoverageWeight = 0.22f;
    private const float ToppingSpreadWeight = 0.25f;
    private const float BakeWeight = 0.13f;
    private const float CutWeight = 0.1f;

    /// <param name="servedPizzas">In the order they were made, which is the order they are judged in.</param>
    public static PizzaEvaluationResult EvaluateOrder(
        CustomerOrderSpec? order, IReadOnlyList<PizzaRuntimeData>? servedPizzas, float remainingPatience01, float elapsedOrderSeconds, bool askedWhat)
    {
        var result = new PizzaEvaluationResult();
        // These steps depend on each other: judging fills ScoreBreakdown, the service score needs
        // the verdict's score, and the outcome reads both.
        Finding verdict = JudgePizzas(order, servedPizzas, result);
        result.TotalScore = verdict.Score;
        result.Service = OrderPayoutCalculator.ComputeServiceScore(remainingPatience01, elapsedOrderSeconds, askedWhat, verdict.Score);
        result.Outcome = OrderPayoutCalculator.ComputeCustomerOutcome(
            order, result.ScoreBreakdown, result.Service, verdict.Flaw == Flaw.Critical, verdict.Complaint);
        return result;
    }

    /// <summary>One pizza against its part of the order. The result holds the scores alone.</summary>
    public static PizzaEvaluationResult EvaluateSinglePizza(
        SinglePizzaOrderSpec pizzaSpec, PizzaRuntimeData? pizza, out string complaint, out bool criticalFailure)
    {
        Finding verdict = JudgeSinglePizza(pizzaSpec, pizza, out PizzaScore score);
        (complaint, criticalFailure) = (verdict.Complaint, verdict.IsCritical);
        return new PizzaEvaluationResult { ScoreBreakdown = score };
    }

    /// <param name="pizzaSpec">Without one, a single pass is wanted.</param>
    public static float EvaluateContinuousBake(
        SinglePizzaOrderSpec? pizzaSpec, PizzaRuntimeData pizza, out bool criticalFailure, out bool minorFlaw, out string complaint) =>
        JudgeBake(pizzaSpec, pizza).Tell(out criticalFailure, out minorFlaw, out complaint);

    /// <returns>The total, the worst flaw and the one complaint that the customer will make.</returns>
    private static Finding JudgeSinglePizza(SinglePizzaOrderSpec pizzaSpec, PizzaRuntimeData? pizza, out PizzaScore score)
    {
        score = default;
        if (pizza is not { HasDough: true })
            return Finding.Critical("There isn't even any pizza in this box!");

        Finding bake = JudgeBake(pizzaSpec, pizza);
        score.BakeScore = bake.Score;
        // A ruined bake ends the judging: BakeScore is kept, while the other part scores and the
        // total stay 0.
        if (bake.Flaw == Flaw.Critical)
            return Finding.Critical(bake.Complaint);

        Finding dough = EvaluateDough(pizzaSpec, pizza);
        Finding sauce = JudgeBaseLayer(pizza, SauceOf(pizzaSpec), pizzaSpec.SauceSide, LayerStampsPerHalf);
        Finding cheese = JudgeBaseLayer(pizza, Cheese, pizzaSpec.CheeseSide, LayerStampsPerHalf);
        string[] unwanted = UnwantedToppings(pizzaSpec, pizza);
        Finding toppings = EvaluateToppingsEitherWayRound(pizzaSpec, pizza);
        Finding cut = EvaluateCut(pizzaSpec, pizza);

        // Each kind of unwanted topping costs 0.55, however many pieces of it there are. On the
        // right dough one kind leaves 0.45 and two leave 0; on the wrong dough, at 0.3, one kind
        // is enough for 0.
        score.RecipeScore = Maths.Clamp01(dough.Score - 0.55f * unwanted.Length);
        score.CoverageScore = (sauce.Score + cheese.Score) / 2;
        score.ToppingSpreadScore = toppings.Score;
        score.CutScore = cut.Score;

        // The nesting sets which complaint goes first, from the bake onwards, except that a later
        // critical finding replaces what came before it.
        Finding verdict = Then(Then(Then(bake, dough), sauce), cheese);
        // Joined with Together and not with Then, so this finding does not simply replace the
        // earlier ones although it is critical. Only the first unwanted kind is named.
        if (unwanted is [var name, ..])
            verdict = Finding.Together([verdict, Finding.Critical($"Why is there {name} on my pizza?! I didn't order {name}!")]);

        verdict = Then(Then(verdict, toppings), cut);
        // A minor flaw caps the total: if all parts are 1 but the bake is 0.65, the sum is 0.9545,
        // yet the total is 0.72. A critical flaw needs no cap, since ComputeCustomerOutcome makes
        // the customer mad on that flag alone.
        score.TotalScore = MathF.Min(Maths.Clamp01(WeightedTotal(score)), verdict.Flaw == Flaw.Minor ? BestTotalWithAFlaw : 1);
        return verdict with { Score = score.TotalScore };
    }

    private static Finding JudgeBake(SinglePizzaOrderSpec? pizzaSpec, PizzaRuntimeData pizza)
    {
        float passes = pizza.GetEffectiveBakeProgress();
        // With no spec the comparison is false, so the target falls back to one pass.
        bool wantsWellDone = pizzaSpec?.TargetBakePasses > 1;
        // An undercooked pizza is critical below 0.5 passes and minor from there on: 0.4 passes
        // score 0.4 / 0.85 = 0.47, while 0.6 would give 0.71 and is held at 0.58. The last arm
        // takes a bake that matches the wish and deducts 0.18 per pass away from the target, so
        // 1.5 passes for a target of 1 score 0.91.
        return pizza.GetBakeState() switch
        {
            PizzaBakeState.Burnt => Finding.Critical("This is burnt black! I can't eat that!"),
            PizzaBakeState.Raw => Finding.Critical("This dough is completely RAW! Did you forget to use the oven?!"),
            PizzaBakeState.Undercooked => new Finding(
                Math.Clamp(passes / 0.85f, 0.2f, 0.58f), passes < 0.5f ? Flaw.Critical : Flaw.Minor,
                "This pizza is undercooked and doughy! Let it bake all the way through.", IsAlsoMinor: true),
            PizzaBakeState.Normal when wantsWellDone => Finding.Minor(0.55f, "A bit pale for me... I asked for it well done!"),
            PizzaBakeState.WellDone when !wantsWellDone => Finding.Minor(0.65f, "It's a bit too crispy, I didn't ask for it well done."),
            _ => new Finding(Maths.Clamp01(1 - 0.18f * MathF.Abs(passes - (wantsWellDone ? 2 : 1)))),
        };
    }

    /// <summary>Writes the part scores into <paramref name="result"/>.</summary>
    private static Finding JudgePizzas(CustomerOrderSpec? order, IReadOnlyList<PizzaRuntimeData>? served, PizzaEvaluationResult result)
    {
        if (order is null)
            return Finding.Critical(OrderPayoutCalculator.NoOrderComplaint);

        // An order that names no pizza has nothing to judge a pizza against, and no mean to take.
        if (served is null || served.Count == 0 || order.Pizzas.Count == 0)
            return Finding.Critical(order.AngryReaction);

        // After this check each ordered pizza has a served one at the same index, which the
        // pairing below relies on. Pizzas beyond the number ordered are not judged. A gift visit
        // whose first pizza has dough skips the judging and gets one perfect verdict, however many
        // pizzas the order names.
        if (served.Count < order.Pizzas.Count)
            return Finding.Critical($"I ordered {order.Pizzas.Count} pizzas, not {served.Count}! I want a refund!", score: 0.1f);

        (Finding Verdict, PizzaScore Score)[] pizzas = EggplantStoryService.IsGiftVisit(order) && served[0].HasDough
            ? [(new Finding(1), ScoreOf(_ => 1))]
            : [.. order.Pizzas.Select((spec, i) => (JudgeSinglePizza(spec, served[i], out PizzaScore score), score))];
        result.PerPizzaScores = [.. pizzas.Select(pizza => pizza.Verdict.Score)];
        // Each part is averaged by itself: bakes of 1 and 0.55 give 0.775.
        result.ScoreBreakdown = ScoreOf(part => pizzas.Average(pizza => part(pizza.Score)));
        return Finding.Together([.. pizzas.Select(pizza => pizza.Verdict)]);
    }

    /// <summary>
    /// Calls the given function once per part with the selector for that part, so one list of parts
    /// serves both a constant and a mean. TotalScore is not set here.
    /// </summary>
    private static PizzaScore ScoreOf(Func<Func<PizzaScore, float>, float> valueOfPart) => new()
    {
        RecipeScore = valueOfPart(score => score.RecipeScore),
        CoverageScore = valueOfPart(score => score.CoverageScore),
        ToppingSpreadScore = valueOfPart(score => score.ToppingSpreadScore),
        BakeScore = valueOfPart(score => score.BakeScore),
        CutScore = valueOfPart(score => score.CutScore),
    };

    private static float WeightedTotal(PizzaScore score) =>
        RecipeWeight * score.RecipeScore + CoverageWeight * score.CoverageScore + ToppingSpreadWeight * score.ToppingSpreadScore
        + BakeWeight * score.BakeScore + CutWeight * score.CutScore;

    /// <summary>The first complaint stands, unless a later one is worth a refund.</summary>
    private static Finding Then(Finding earlier, Finding later) => later.Flaw == Flaw.Critical ? later : Finding.Together([earlier, later]);

    /// <summary>
    /// Either mismatch leaves 0.3, so the recipe adds at most 0.09 to the total, and the minor flaw
    /// also brings in the cap.
    /// </summary>
    private static Finding EvaluateDough(SinglePizzaOrderSpec spec, PizzaRuntimeData pizza) => (spec.RequireWheatDough, pizza.IsWheat) switch
    {
        (true, false) => Finding.Minor(0.3f, "I specifically asked for Wheat Dough!"),
        (false, true) => Finding.Minor(0.3f, "Why is this on wheat dough? I wanted regular dough!"),
        _ => new Finding(1),
    };

    /// <summary>A wrong sauce is the sauce's own complaint, so only what is neither dough, sauce nor cheese counts here.</summary>
    private static string[] UnwantedToppings(SinglePizzaOrderSpec spec, PizzaRuntimeData pizza) =>
    [
        .. pizza.PlacedItems.Keys
            .Where(id => pizza.GetItemCount(id) > 0 && id != SauceOf(spec) && !IsDough(id) && !IsBaseLayer(id))
            .Where(id => spec.RequiredToppings.GetValueOrDefault(id) == PizzaSide.None)
            .Select(NameOf),
    ];

    /// <summary>A half-and-half pizza is just as good turned round.</summary>
    private static Finding EvaluateToppingsEitherWayRound(SinglePizzaOrderSpec spec, PizzaRuntimeData pizza)
    {
        // A pass turns all toppings together, so two half toppings cannot each pick the side that
        // suits them.
        Finding straight = JudgeToppingsPass(spec, pizza, flipHalves: false);
        Finding turned = JudgeToppingsPass(spec, pizza, flipHalves: true);
        // Severity goes before score: a pass without a critical flaw wins, then one without a
        // minor flaw, and only then the higher score. A tie keeps the pizza as it lies.
        bool isTurnedBetter = straight.IsCritical != turned.IsCritical ? straight.IsCritical
            : straight.HasMinorFlaw != turned.HasMinorFlaw ? straight.HasMinorFlaw
            : turned.Score > straight.Score;
        return isTurnedBetter ? turned : straight;
    }

    private static Finding EvaluateCut(SinglePizzaOrderSpec spec, PizzaRuntimeData pizza)
    {
        float score = RadialSliceGeometry.EvaluateCutScoreAndEvenness(
            pizza.CutAngles, spec.TargetSlices, out bool isMinor, out bool isCritical, out string complaint, pizza.CutCenterOffsets);
        // Flaw holds a single value and critical goes first, so isMinor is also handed on
        // separately and is not lost when both are set.
        return new Finding(score, isCritical ? Flaw.Critical : isMinor ? Flaw.Minor : Flaw.None, complaint, isMinor);
    }
}
