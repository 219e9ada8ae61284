/*
 * Judges finished cakes against orders and checks mood, complaint, score and money. Tests build an
 * order with Order, let PerfectCakes make the cakes that fulfil it, spoil one through Mistakes
 * where needed, and pass both to CakeOrderEvaluator. Because the perfect cakes come from the
 * game's own builder, the builder and the evaluator are also checked against each other. MoneyOf
 * reduces a result to payment, tip and refund for comparison.
 */
using Larkmoor.Rules.CakeKitchen.Evaluation;
using Larkmoor.Rules.Content;

namespace Larkmoor.Rules.Tests.CakeKitchen;

public class EvaluatorTests : IsolatedTest
{
    /// <summary>
    /// Each entry spoils a perfect cake in place and relies on the order in
    /// EachMistakeGetsItsComplaint, or on a simpler one that has the part it changes. "few berries"
    /// needs a strawberry as the first topping, since its complaint counts 2 of 3. "half border"
    /// keeps the points above 0 in Y, so the border no longer goes round. "mixed halves" moves all
    /// toppings to X = 3, which puts both kinds on the same side. "sponge and bare" makes two
    /// mistakes at once to show which complaint comes first.
    /// </summary>
    private static readonly Dictionary<string, Action<CakeRuntimeData>> Mistakes = new()
    {
        ["empty"] = cake => cake.HasBase = false,
        ["burnt"] = cake => cake.OvenProgress01 = 1.35f,
        ["raw"] = cake => cake.OvenProgress01 = 0.7f,
        ["hot"] = cake => cake.CoolingProgress01 = 0.5f,
        ["sponge"] = cake => cake.SelectBase("chocolate", prebaked: true, 0),
        ["sponge and bare"] = cake => { cake.SelectBase("chocolate", prebaked: true, 0); cake.FrostingCoverage01 = 0.2f; },
        ["thin"] = cake => cake.FrostingCoverage01 = 0.7f,
        ["colour"] = cake => cake.AppliedFrostingId = "mint",
        ["half border"] = cake => cake.PipingStrokes[0].ResampledPoints.RemoveAll(point => point.Y <= 0),
        ["border colour"] = cake => cake.PipingStrokes[0].FrostingColorId = "pink",
        ["dollop colour"] = cake => cake.PipingDollops.ForEach(dollop => dollop.DecorationId = "pink"),
        ["few dollops"] = cake => cake.PipingDollops.RemoveAt(0),
        ["forbidden"] = cake => cake.PlacedToppings[0].DecorationId = "choco_heart",
        ["stray"] = cake => cake.PlacedToppings[0].DecorationId = "sugar_daisy",
        ["no berries"] = cake => cake.PlacedToppings.RemoveAll(topping => topping.DecorationId == "blueberry"),
        ["few berries"] = cake => cake.PlacedToppings.RemoveAt(0),
        ["mixed halves"] = cake => cake.PlacedToppings.ForEach(topping => topping.NormalizedPos = (3, topping.NormalizedPos.Y)),
        ["open"] = cake => cake.Packaging.BoxClosed = false,
        ["no card"] = cake => cake.Packaging.MessagePreset = MessagePresetId.None,
        ["card"] = cake => cake.Packaging.MessagePreset = MessagePresetId.LoveYou,
        ["no sticker"] = cake => cake.Packaging.StickerId = "none",
        ["sticker"] = cake => cake.Packaging.StickerId = "star",
    };

    /// <summary>
    /// Walks through all story days, in headless mode and out of it, and fails if an order exists
    /// that even its perfect cake cannot satisfy.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePerfectCakeOfEveryStoryOrderMakesItsCustomerHappy(bool headless)
    {
        RunMode.IsHeadless = headless;
        BakeryOrderDatabase.InitializeFromJson(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));
        for (int day = 1; day <= BakeryOrderDatabase.LastStoryDay; day++)
        {
            var ownsAll = new BakerySaveData { CurrentDay = day };
            BakeryProgressionService.UnlockAllBakeryContentForCheat(ownsAll, 0, 0);
            // The queue depends on the save, so each day is drawn twice: for a player who owns
            // everything and for one who has just the starting content.
            List<CakeCustomerOrderSpec> orders = BakeryOrderDatabase.GenerateDayQueue(day, ownsAll);
            orders.AddRange(BakeryOrderDatabase.GenerateDayQueue(day, new BakerySaveData { CurrentDay = day }));
            // Orders without cakes leave nothing to judge. The check below makes sure that a day
            // is not passed because its list became empty.
            orders.RemoveAll(order => order.Cakes.Count == 0);

            Assert.NotEmpty(orders);
            foreach (CakeCustomerOrderSpec order in orders)
            {
                CakeEvaluationResult result = CakeOrderEvaluator.EvaluateOrder(order, PerfectCakes(order), 1);
                Assert.True(result.Mood == CustomerMood.Happy, $"{order.OrderId}: {result.FeedbackMessage}");
            }
        }
    }

    /// <summary>
    /// The complaint is compared word for word, so the rows also settle which fault is named and
    /// how amounts are put: one of 4 dollops removed reads "not 3". Dollops in the wrong colour
    /// count as missing. With a sponge that is wrong and nearly bare, the missing frosting is named
    /// and not the sponge.
    /// </summary>
    [Theory]
    [InlineData("empty", CustomerMood.Mad, "This bento box is completely empty!")]
    [InlineData("burnt", CustomerMood.Mad, "This sponge cake is burnt to a crisp!")]
    [InlineData("raw", CustomerMood.Mad, "This cake batter is still raw inside!")]
    [InlineData("hot", CustomerMood.Okay, "You frosted the sponge while it was still hot from the oven!")]
    [InlineData("sponge", CustomerMood.Mad, "I asked for a vanilla sponge, not chocolate!")]
    [InlineData("sponge and bare", CustomerMood.Mad, "Where is the frosting on my bento cake?!")]
    [InlineData("thin", CustomerMood.Okay, "You barely spread the frosting across the top of the cake!")]
    [InlineData("colour", CustomerMood.Mad, "I wanted berry pink frosting, not pastel mint!")]
    [InlineData("half border", CustomerMood.Okay, "The piped border needs to follow the cake rim all the way around!")]
    [InlineData("border colour", CustomerMood.Okay, "I asked for a vanilla white piped border!")]
    [InlineData("dollop colour", CustomerMood.Okay, "Where are the 4 piped cream dollops?")]
    [InlineData("few dollops", CustomerMood.Okay, "I asked for 4 piped cream dollops, not 3!")]
    [InlineData("forbidden", CustomerMood.Mad, "I asked for no toppings, not chocolate hearts!")]
    [InlineData("stray", CustomerMood.Mad, "I didn't ask for sugar daisies on my cake!")]
    [InlineData("no berries", CustomerMood.Mad, "You completely forgot the blueberries!")]
    [InlineData("few berries", CustomerMood.Okay, "I asked for 3 fresh strawberries, but you put 2!")]
    [InlineData("mixed halves", CustomerMood.Okay, "I wanted a Half-and-Half split cake with each topping on its own side!")]
    [InlineData("open", CustomerMood.Okay, "The bento box wasn't even closed properly!")]
    [InlineData("no card", CustomerMood.Okay, "You forgot to attach the 'Thank you' gift card!")]
    [InlineData("card", CustomerMood.Okay, "That gift card says 'Love You', but I asked for 'Thank you'!")]
    [InlineData("no sticker", CustomerMood.Okay, "You forgot the heart on the box!")]
    [InlineData("sticker", CustomerMood.Okay, "I asked for a heart on the box, not a star!")]
    public void EachMistakeGetsItsComplaint(string mistake, CustomerMood mood, string complaint)
    {
        // The order asks for something in each respect that a mistake can spoil. It names no
        // sponge, and the complaint about the chocolate one shows that vanilla is the default.
        CakeCustomerOrderSpec order = Order(new SingleCakeOrderSpec
        {
            AllowPrebaked = false,
            RequiredFrostingId = "pink",
            RequiredPipingColorId = "frost_white",
            RequireOutlineStroke = true,
            RequiredDollopCount = 4,
            ForbiddenDecorations = ["choco_heart"],
            RequiredToppings = { ["strawberry_slice"] = 3, ["blueberry"] = 2 },
            RequiredLayoutStyle = ToppingLayouts.SplitHalves,
            RequiredMessagePreset = MessagePresetId.ThankYou,
            RequiredStickerId = "heart",
        });
        CakeRuntimeData[] cakes = PerfectCakes(order);
        // The cake is spoiled after it was built, so the named mistake is the one difference from
        // a perfect cake.
        Mistakes[mistake](cakes[0]);

        CakeEvaluationResult result = CakeOrderEvaluator.EvaluateOrder(order, cakes, 0.5f);

        Assert.Equal((mood, complaint), (result.Mood, result.FeedbackMessage));
        Assert.InRange(result.ScoreBreakdown.TotalScore, 0, 0.74f);
        // A mad customer gets back the full 10 and leaves no tip. One who finds the cake okay pays
        // 10 and, at half patience, still tips 0.4.
        Assert.Equal(mood == CustomerMood.Mad ? (10, 0, 10) : (10, 0.4, 0), MoneyOf(result));
    }

    [Theory]
    [InlineData(1, false, "I asked for a plain cake with no piping!")]
    [InlineData(0, true, "I asked for a plain cake with no toppings!")]
    public void APlainCakeMustStayPlain(int dollops, bool topped, string complaint)
    {
        // Describes the cake that is really made, as an order of its own. PerfectCakes builds it
        // without fault, and it is then judged against the plain order, where the one extra is the
        // mistake. A count of 0 leaves the berries out.
        var made = new SingleCakeOrderSpec { RequiredDollopCount = dollops, RequiredToppings = { ["blueberry"] = topped ? 1 : 0 } };
        CakeCustomerOrderSpec order = Order(new SingleCakeOrderSpec { OptionalDecorationPolicy = "plain_no_decorations" });

        CakeEvaluationResult result = CakeOrderEvaluator.EvaluateOrder(order, PerfectCakes(Order(made)), 1);

        Assert.Equal((CustomerMood.Mad, complaint), (result.Mood, result.FeedbackMessage));
    }

    /// <summary>
    /// For a price of 10 the rows fit a tip of 0.72 plus 0.48 times the patience, with patience
    /// held between 0 and 1. An express order adds 2 from a patience of 0.45 on: 0.72 + 0.216 + 2
    /// gives 2.94, while 0.44 gives 0.93. A riddle adds 1.25, unless the player asked what was
    /// meant. A riddle that is also express gets 2 at full patience and not 3.25, and at patience 0
    /// it falls back to 1.25, which makes 1.97.
    /// </summary>
    [Theory]
    [InlineData(OrderTypes.Regular, TimePolicies.Normal, 1.7f, false, 1.2)]
    [InlineData(OrderTypes.Regular, TimePolicies.Normal, -0.2f, false, 0.72)]
    [InlineData(OrderTypes.Express, TimePolicies.Normal, 0.45f, false, 2.94)]
    [InlineData(OrderTypes.Express, TimePolicies.Normal, 0.44f, false, 0.93)]
    [InlineData(OrderTypes.Riddle, TimePolicies.Express, 1, false, 3.2)]
    [InlineData(OrderTypes.Riddle, TimePolicies.Express, 0, false, 1.97)]
    [InlineData(OrderTypes.Riddle, TimePolicies.Normal, 1, true, 1.2)]
    public void AHappyTipGrowsWithPatienceAndEarnsOneBonusAtMost(string type, string timePolicy, float patience, bool askedWhat, double tip)
    {
        CakeCustomerOrderSpec order = Order(new SingleCakeOrderSpec());
        (order.OrderType, order.TimePolicyId) = (type, timePolicy);

        Assert.Equal((10, tip, 0), MoneyOf(CakeOrderEvaluator.EvaluateOrder(order, PerfectCakes(order), patience, 0, askedWhat)));
    }

    [Fact]
    public void EveryCakeOfAnOrderIsCountedAndJudged()
    {
        CakeCustomerOrderSpec order = Order(new SingleCakeOrderSpec(), new SingleCakeOrderSpec());
        CakeRuntimeData[] cakes = PerfectCakes(order);
        // The second cake is the spoiled one, so a judgement of the first alone would come out
        // happy.
        Mistakes["thin"](cakes[1]);

        // With a cake missing nothing is paid or tipped, yet the refund is still 10, unlike a
        // spoiled cake, where 10 is paid as well.
        CakeEvaluationResult tooFew = CakeOrderEvaluator.EvaluateOrder(order, cakes[..1], 1);
        CakeEvaluationResult both = CakeOrderEvaluator.EvaluateOrder(order, cakes, 1);

        Assert.Equal(("I ordered 2 bento cakes, not 1!", (0d, 0d, 10d)), (tooFew.FeedbackMessage, MoneyOf(tooFew)));
        // One thin coat is enough to bring the whole order down to okay, although the total score
        // stays at 0.87.
        Assert.Equal((CustomerMood.Okay, 0.87), (both.Mood, Math.Round(both.ScoreBreakdown.TotalScore, 3)));
    }

    /// <summary>
    /// The first two mistakes make a paying customer mad. Here the wrong colour still leaves the
    /// customer happy, and the burnt cake is merely okay, like the open box.
    /// </summary>
    [Theory]
    [InlineData("colour", CustomerMood.Happy)]
    [InlineData("burnt", CustomerMood.Okay)]
    [InlineData("open", CustomerMood.Okay)]
    public void CharityPaysNothingAndIsNeverMad(string mistake, CustomerMood mood)
    {
        CakeCustomerOrderSpec order = Order(new SingleCakeOrderSpec());
        // The order keeps its base price of 10, so the zeros below come from this flag.
        order.IsFreeCharityOrder = true;
        CakeRuntimeData[] cakes = PerfectCakes(order);
        Mistakes[mistake](cakes[0]);

        CakeEvaluationResult result = CakeOrderEvaluator.EvaluateOrder(order, cakes, 1);

        Assert.Equal((mood, (0d, 0d, 0d)), (result.Mood, MoneyOf(result)));
    }

    /// <summary>
    /// The price of 10 is what the expected payments, tips and refunds in these tests are worked
    /// out from.
    /// </summary>
    private static CakeCustomerOrderSpec Order(params SingleCakeOrderSpec[] cakes) => new() { BasePrice = 10, Cakes = [.. cakes] };

    /// <summary>
    /// Gives one cake for each one ordered, in the same order, so an index into the array matches
    /// the index in the order.
    /// </summary>
    private static CakeRuntimeData[] PerfectCakes(CakeCustomerOrderSpec order) =>
        [.. order.Cakes.Select(BakeryProgressionService.BuildPerfectCakeForSpec)];

    /// <summary>
    /// Rounds to cents so that float results can be compared with plain decimals.
    /// </summary>
    private static (double Payment, double Tip, double Refund) MoneyOf(CakeEvaluationResult result) =>
        (Math.Round(result.OrderPayment, 2), Math.Round(result.TipEarned, 2), Math.Round(result.RefundPenalty, 2));
}
