/*
 * Checks how a finished pizza is judged and how the verdict is booked. Made builds a perfect pizza
 * for the first pizza of _order and spoils it with named slips, and Judge passes it to the
 * evaluator, which returns mood, complaint, score and money. The booking tests hand that result on
 * to the payout calculator and look at what it did to the day's stats and the save. Both helpers
 * read _order when they are called, so a test has to change the order first.
 */
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Judging;
using static Larkmoor.Rules.Records.Orders.CustomerMood;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class JudgingTests : IsolatedTest
{
    /// <summary>
    /// Ways to spoil a perfect pizza, by the name that the test rows use. Made splits its argument
    /// at a comma and a space, so a name can't contain that pair. The table is shared by the tests,
    /// so an action may change nothing but the pizza it is given. Negative x is the left half:
    /// "half the cheese" takes away the dabs there. "heaped pepperoni" has 18 pieces, enough for a
    /// full topping, but in one short row through the middle.
    /// </summary>
    private static readonly Dictionary<string, Action<PizzaRuntimeData>> Slips = new()
    {
        ["none"] = _ => { },
        ["turned round"] = pizza => pizza.PlacedItems["mu"] = [.. PizzaPatterns.Toppings(PizzaSide.Right)],
        ["raw"] = pizza => pizza.CookPasses = 0,
        ["barely warm"] = pizza => pizza.ContinuousBakeProgress = 0.4f,
        ["doughy"] = pizza => pizza.ContinuousBakeProgress = 0.6f,
        ["baked twice"] = pizza => pizza.CookPasses = 2,
        ["burnt"] = pizza => pizza.CookPasses = 3,
        ["wheat"] = pizza => pizza.IsWheat = true,
        ["pesto too"] = pizza => pizza.PlacedItems["pes"] = [(1, 1), (2, 2), (3, 3)],
        ["half the cheese"] = pizza => pizza.PlacedItems["ch"].RemoveAll(dab => dab.X < 0),
        ["an olive"] = pizza => pizza.PlacedItems["ol"] = [(1, 1)],
        ["no pepperoni"] = pizza => pizza.PlacedItems.Remove("pe"),
        ["little pepperoni"] = pizza => pizza.PlacedItems["pe"] = [(-30, 0), (30, 0)],
        ["heaped pepperoni"] = pizza => pizza.PlacedItems["pe"] = [.. Enumerable.Range(-9, 18).Select(x => new Vec2(x, 0))],
        ["three strays"] = pizza => pizza.PlacedItems["mu"].AddRange(PizzaPatterns.Toppings(PizzaSide.Right).Take(3)),
        ["six strays"] = pizza => pizza.PlacedItems["mu"].AddRange(PizzaPatterns.Toppings(PizzaSide.Right).Take(6)),
        ["uncut"] = pizza => pizza.CutAngles.Clear(),
    };

    /// <summary>
    /// The mix of a topping on both halves and one on the left half lets the slips test a missing
    /// topping, a swapped half and strays with one order. The base price of 10 is the payment or
    /// refund expected in the money test.
    /// </summary>
    private readonly CustomerOrderSpec _order = new()
    {
        CustomerName = "Leo",
        BasePrice = 10,
        Pizzas = [new() { RequiredToppings = { ["pe"] = PizzaSide.Both, ["mu"] = PizzaSide.Left } }],
    };

    /// <summary>
    /// Several rows sit on either side of a limit: a bake progress of 0.4 makes the customer Mad
    /// but 0.6 only Okay, and three strays are Okay but six are Mad. The last two rows join slips:
    /// of two minor ones the dough is named before the cutting, while a missing topping, being
    /// critical, pushes the dough complaint aside.
    /// </summary>
    [Theory]
    [InlineData("none", Happy, "exactly the pizza")]
    [InlineData("turned round", Happy, "exactly the pizza")]
    [InlineData("raw", Mad, "RAW")]
    [InlineData("barely warm", Mad, "undercooked")]
    [InlineData("doughy", Okay, "undercooked")]
    [InlineData("baked twice", Okay, "too crispy")]
    [InlineData("burnt", Mad, "burnt black")]
    [InlineData("wheat", Okay, "I wanted regular dough")]
    [InlineData("pesto too", Mad, "tomato sauce, not Pesto Sauce")]
    [InlineData("half the cheese", Okay, "spread out cheese")]
    [InlineData("an olive", Mad, "didn't order Olive")]
    [InlineData("no pepperoni", Mad, "I see no Pepperoni")]
    [InlineData("little pepperoni", Okay, "stingy")]
    [InlineData("heaped pepperoni", Okay, "a bit more evenly")]
    [InlineData("three strays", Okay, "wrong half")]
    [InlineData("six strays", Mad, "wrong half")]
    [InlineData("uncut", Okay, "bother cutting")]
    [InlineData("wheat, uncut", Okay, "regular dough")]
    [InlineData("wheat, no pepperoni", Mad, "I see no Pepperoni")]
    public void EachSlipHasItsComplaint(string slips, CustomerMood mood, string complaint)
    {
        PizzaEvaluationResult result = Judge(1, Made(slips));

        Assert.Equal(mood, result.Mood);
        Assert.Contains(complaint, result.FeedbackMessage);
    }

    /// <summary>
    /// Patience changes more than the tip: at 0 even a perfect pizza is refunded in full. The tip
    /// doesn't fall in step with patience, as half the patience still leaves 2.38 of 3.5. An
    /// overbaked pizza is paid in full and loses most of its tip, while a burnt one costs the whole
    /// price.
    /// </summary>
    [Theory]
    [InlineData("none", 1, 10, 3.5f, 0)]
    [InlineData("none", 0.5f, 10, 2.38f, 0)]
    [InlineData("none", 0, 0, 0, 10)]
    [InlineData("baked twice", 1, 10, 0.55f, 0)]
    [InlineData("burnt", 1, 0, 0, 10)]
    public void MoneyFollowsQualityAndPatience(string slip, float patience, float payment, float tip, float refund)
    {
        PizzaEvaluationResult paid = Judge(patience, Made(slip));
        // Set only after the paid verdict, because both verdicts come from the same order object.
        _order.IsFreeCharityOrder = true;
        PizzaEvaluationResult free = Judge(patience, Made(slip));

        Assert.Equal(payment, paid.OrderPayment, 0.001f);
        Assert.Equal(tip, paid.TipEarned, 0.001f);
        Assert.Equal(refund, paid.RefundPenalty, 0.001f);
        Assert.Equal((0f, 0f, 0f), (free.OrderPayment, free.TipEarned, free.RefundPenalty));
    }

    [Fact]
    public void TwoPizzasAreJudgedTogether()
    {
        // The same spec is listed twice, so a pizza made for the first entry fits the second as
        // well.
        _order.Pizzas.Add(_order.Pizzas[0]);

        Assert.Equal("I ordered 2 pizzas, not 1! I want a refund!", Judge(1, Made("none")).FeedbackMessage);
        Assert.Equal(Mad, Judge(1, Made("none"), Made("an olive")).Mood);
        Assert.Equal(0.86f, Judge(1, Made("none"), Made("uncut")).TotalScore, 0.001f);
    }

    /// <summary>
    /// "burnt" makes an ordinary customer Mad, so a Happy verdict here can come only from the story
    /// tag.
    /// </summary>
    [Fact]
    public void ThePlantLadyLovesAnyGift()
    {
        _order.StoryTag = EggplantStoryService.GiftTag;

        Assert.Equal(Happy, Judge(1, Made("burnt")).Mood);
    }

    [Fact]
    public void BookingAppliesThePerksAndKeepsTheLatestReviews()
    {
        var save = new Chapter1SaveData { UnlockedUpgrades = ["lucky_cat", "tip_boost", "decor_gold_box"], ShopRating = 3 };
        var stats = new DayReceiptStats();
        save.RecentReviews.AddRange(Enumerable.Range(0, 10).Select(age => $"{age}"));
        _order.CharacterType = CustomerCharacterType.FoodCritic;
        PizzaRuntimeData pizza = Made("none");
        PizzaEvaluationResult result = Judge(1, pizza);
        // A tip of 1 makes the booked tip equal to the combined effect of the three perks, 2.85.
        result.TipEarned = 1;

        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(_order, result, [pizza], stats, save);

        Assert.Equal(2.85f, stats.TipsEarned, 0.001f);
        Assert.Equal(12 + 10 + 2.85f, save.PizzaFunds, 0.001f);
        // The critic moves the rating by 0.24, twice the 0.12 that a happy ordinary customer is
        // worth in the test of a result without a rating change.
        Assert.Equal((3.24f, 3.24f, 98.5f), (save.ShopRating, stats.EndShopRating, save.OvenHealth));
        // The new review goes in front and "9", the last of the ten, drops out, which leaves "8"
        // at the end.
        Assert.Equal(($"5/5 - \"{_order.HappyReaction}\" (-Leo)", "8"), (save.RecentReviews[0], save.RecentReviews[^1]));
    }

    [Fact]
    public void AHalfThatWasPutOnTheOtherSideIsForgivenEvenBesideAMissingTopping()
    {
        _order.Pizzas[0].RequiredToppings = new() { ["mu"] = PizzaSide.Left, ["pe"] = PizzaSide.Both };
        PizzaRuntimeData pizza = Made("no pepperoni");
        // All 18 pieces lie at x = 30, on the right, though the order wants them on the left. If
        // the swap were not forgiven, a complaint about the half could take the place of the one
        // about the missing topping.
        pizza.PlacedItems["mu"] = [.. Enumerable.Repeat(new Vec2(30, 10), 18)];

        Assert.Contains("I see no Pepperoni", Judge(1, pizza).FeedbackMessage);
    }

    [Fact]
    public void AnOutcomeThatNamesNoRatingChangeMovesTheRatingAsItsMoodDoes()
    {
        var save = new Chapter1SaveData { ShopRating = 3 };
        PizzaEvaluationResult result = Judge(1, Made("none"));
        // Zero stands for "no change named", so the booking falls back on the mood, and Happy
        // lifts 3 to 3.12.
        result.Outcome.StarDelta = 0;

        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(_order, result, [], new DayReceiptStats(), save);

        Assert.Equal(3.12f, save.ShopRating);
    }

    [Fact]
    public void WithoutAnOrderTheCustomerNeverGotOneAndTheBookingTakesWhatItIsGiven()
    {
        PizzaEvaluationResult result = OrderFulfillmentEvaluator.EvaluateOrder(null, null, 1, 0, false);
        var stats = new DayReceiptStats();
        var save = new Chapter1SaveData { ShopRating = 3 };
        save.RecentReviews.AddRange(Enumerable.Range(0, 15).Select(age => $"{age}"));

        // Of the three bookings only the middle one counts: the first has neither stats nor save
        // to write to, and the last has no result. That is why one customer is served and the
        // rating drops just once, from 3 to 2.65.
        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(null, result, null, null, null);
        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(null, result, null, stats, save);
        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(null, null, null, stats, save);

        Assert.Equal((Mad, "Where is my pizza?!"), (result.Mood, result.FeedbackMessage));
        Assert.Equal(0, result.OrderPayment + result.TipEarned + result.RefundPenalty);
        Assert.Equal((1, 2.65f, 2.65f, 1), (stats.CustomersServed, save.ShopRating, stats.EndShopRating, save.TotalPizzasBaked));
        // A list that is already longer than ten isn't cut down to ten: the new review pushes out
        // "14" alone, and the count stays at 15.
        Assert.Equal((15, "1/5 - Never got my order!", "13"), (save.RecentReviews.Count, save.RecentReviews[0], save.RecentReviews[^1]));
    }

    [Fact]
    public void AnOrderThatNamesNoPizzaHasNothingToBeHappyWith()
    {
        _order.Pizzas.Clear();

        // The pizza is made by hand because Made reads the first pizza of the order, which is gone
        // by now.
        PizzaEvaluationResult result = Judge(1, new PizzaRuntimeData { HasDough = true, CookPasses = 1 });

        Assert.Equal((Mad, _order.AngryReaction, 0f), (result.Mood, result.FeedbackMessage, result.TipEarned));
    }

    [Fact]
    public void ATipThatNoPerkRaisesIsBookedAsItStands()
    {
        PizzaEvaluationResult result = Judge(1, Made("none"));
        // An amount with a third decimal would show it if the booking rounded a tip to cents
        // without a perk to apply. The missing pizza list and stats also have to be accepted.
        result.TipEarned = 1.005f;

        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(_order, result, null, null, new Chapter1SaveData());

        Assert.Equal(1.005f, result.TipEarned);
    }

    [Fact]
    public void ASauceTheCatalogDoesNotKnowIsStillTheSauceOrderedAndAnotherBesideItIsTheWrongOne()
    {
        // Has to come before Made, which puts the sauce named by the spec on the pizza. With no
        // catalog name for it, the complaint falls back to plain "sauce".
        _order.Pizzas[0].SauceId = "plum";
        PizzaRuntimeData pizza = Made("pesto too");

        Assert.Equal("I asked for sauce, not Pesto Sauce!", Judge(1, pizza).FeedbackMessage);
    }

    /// <summary>
    /// The target is 8 dabs on a half. Strays on the unwanted half cost 0.08 each: three give 1 -
    /// 0.24 = 0.76, a minor slip, and six give 0.52, which is critical too. A layer wholly on the
    /// other half, as in the first row, still scores 1. Where none was ordered, two dabs in all are
    /// overlooked and a third brings the score to 0.
    /// </summary>
    [Theory]
    [InlineData(PizzaSide.Left, 0, 8, 1, false, false, "")]
    [InlineData(PizzaSide.Left, 8, 3, 0.76f, false, true, "I only wanted tomato sauce on one half!")]
    [InlineData(PizzaSide.Right, 6, 8, 0.52f, true, true, "I only wanted tomato sauce on one half!")]
    [InlineData(PizzaSide.Both, 8, 0, 0.5f, false, true, "Make sure to spread out tomato sauce evenly on both sides!")]
    [InlineData(PizzaSide.Both, 0, 0, 0, true, false, "You completely forgot the tomato sauce!")]
    [InlineData(PizzaSide.None, 1, 1, 1, false, false, "")]
    [InlineData(PizzaSide.None, 2, 1, 0, true, false, "I specifically asked for NO tomato sauce!")]
    public void ALayerIsJudgedByItsHalves(PizzaSide side, int left, int right, float score, bool critical, bool minor, string complaint)
    {
        var pizza = new PizzaRuntimeData();
        pizza.PlacedItems["tms"] = [.. Enumerable.Repeat(new Vec2(-10, 0), left), .. Enumerable.Repeat(new Vec2(10, 0), right)];

        float judged = ToppingDistributionAnalyzer.EvaluateBaseLayer(pizza, "", side, 8, out bool isCritical, out bool isMinor, out string said);

        Assert.Equal((score, critical, minor, complaint), (judged, isCritical, isMinor, said));
    }

    /// <summary>
    /// Applies the slips from left to right, so a later one sees what an earlier one did. A name
    /// that isn't in Slips throws and fails the test.
    /// </summary>
    private PizzaRuntimeData Made(string slips)
    {
        PizzaRuntimeData pizza = PerfectPizza.For(_order.Pizzas[0]);
        Array.ForEach(slips.Split(", "), slip => Slips[slip](pizza));
        return pizza;
    }

    /// <summary>
    /// Time and the "What?" question are held constant, so verdicts differ only through the order,
    /// the pizzas and the patience.
    /// </summary>
    private PizzaEvaluationResult Judge(float patience, params PizzaRuntimeData[] pizzas) =>
        OrderFulfillmentEvaluator.EvaluateOrder(_order, pizzas, patience, elapsedOrderSeconds: 20, askedWhat: false);
}
