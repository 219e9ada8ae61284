/*
 * Checks the queues that GenerateDayQueue builds for a pizza day out of nothing but the day number
 * and a save. A test stocks a kitchen through Stocked or FullyStocked, or buys it night by night
 * from the shop, then compares the orders by id, recipe signature, price or spoken lines. Lines
 * and Ingredients flatten an order into plain strings, so that whole queues can be compared or
 * searched at once. The plant lady's tests also go through EggplantStoryDatabase and
 * EggplantStoryService, whose result is written into the save and so feeds the queues of later
 * days.
 */
using Larkmoor.Rules.Content.Pizza;
using Larkmoor.Rules.PizzaKitchen;
using static Larkmoor.Rules.Content.Pizza.Chapter1OrderDatabase;

namespace Larkmoor.Rules.Tests.Content;

public sealed class PizzaQueueTests : IsolatedTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryDayIsFullOfDifferentPeopleWhoOrderWhatTheKitchenCanMake(bool buysEverything)
    {
        // The last story order listed in this class comes on day 35, so running on to 45 also
        // covers days after it.
        for (int day = 1; day <= 45; day++)
            AssertFullOfDifferentPeopleWhoOrderWhatTheKitchenCanMake(day, buysEverything);
    }

    // A save may hold any day, and the day after the last one it can hold is that day again.
    [Theory]
    [InlineData(715827883)]
    [InlineData(2147483000)]
    [InlineData(int.MaxValue)]
    public void ADayAsFarOffAsASaveCanHoldIsFullOfDifferentPeopleToo(int day)
    {
        // The three days are large enough for arithmetic on them to matter: 715827883 is the
        // smallest int whose triple no longer fits in an int, and int.MaxValue has no next day.
        AssertFullOfDifferentPeopleWhoOrderWhatTheKitchenCanMake(day, buysEverything: false);
        AssertFullOfDifferentPeopleWhoOrderWhatTheKitchenCanMake(day, buysEverything: true);
    }

    private static void AssertFullOfDifferentPeopleWhoOrderWhatTheKitchenCanMake(int day, bool buysEverything)
    {
        // The poor kitchen adds only pepperoni to a new save. Plain dough and the usual sauce are
        // looked up in UnlockedIngredients below as well, so a new save has to list them already.
        Chapter1SaveData save = buysEverything ? FullyStocked(day) : Stocked("pe");
        List<CustomerOrderSpec> queue = GenerateDayQueue(day, save);

        // Neither kitchen owns an upgrade, so this is the range without the extra customers that
        // UpgradesBringCustomers adds.
        Assert.InRange(queue.Count, 5, 6);
        Assert.Distinct(queue.Select(order => order.InitialDialogue));
        // Zozorodo is left out because that name may stand on more than one order of a day.
        Assert.Distinct(queue.Select(order => order.CustomerName).Where(name => name != "Zozorodo"));
        // A line needs at least two characters and may hold no brace, which would be a placeholder
        // left unfilled, no space at its start and no two spaces in a row, which an empty word in
        // a template would leave behind.
        Assert.All(queue.SelectMany(Lines), line => Assert.Matches(@"^[^\s{}]([^\s{}]| (?! ))+$", line));
        // With the poor kitchen Zozorodo's orders are exempt, as they may ask for something not
        // owned. With the full kitchen they are checked like the rest.
        Assert.All(
            queue.Where(order => buysEverything || order.CharacterType != CustomerCharacterType.Zozorodo).SelectMany(Ingredients),
            id => Assert.True(save.UnlockedIngredients.Contains(id), $"{id} on day {day}"));
        Assert.All(queue, AssertNamesItsTwists);
    }

    /// <summary>
    /// A signature gives the number of pizzas, then for each one its dough (R or W), sauce, sides
    /// of sauce and cheese, bake passes, slices and toppings. Sides are 1 for left, 2 for right and
    /// 3 for the whole. So "1:Wpes33B2S6|sh=1|ck=2;" is one wheat pesto pizza, baked twice, in six
    /// slices, with shrimp on the left and chicken on the right. Where the topping in the id isn't
    /// owned, another stands in: d15_pineapple without pineapple asks for pepperoni on the left
    /// half.
    /// </summary>
    [Theory]
    [InlineData(2, "", "d2_right_half_pep_v4", "1:Rtms33B1S6|pe=2;", 8.5f)]
    [InlineData(3, "", "d3_sausage", "1:Rtms33B1S6|pe=1;", 8.5f)]
    [InlineData(4, "mu", "d4_mushroom", "1:Rtms33B1S6|mu=3;", 8.62f)]
    [InlineData(9, "", "d9_food_critic_1", "1:Rtms33B2S6|pe=3;", 11.5f)]
    [InlineData(12, "pes ol", "d12_pesto_special", "1:Rpes33B1S6|ol=3;", 11.12f)]
    [InlineData(14, "dough_wheat", "d14_food_critic_2", "2:Rtms33B1S6|pe=3;Wtms33B1S4;", 19.5f)]
    [InlineData(15, "", "d15_pineapple", "1:Rtms33B1S6|pe=1;", 10.2f)]
    [InlineData(18, "sg", "d18_meat_vs_garden", "1:Rtms33B1S6|pe=3|sg=1;", 12.8f)]
    [InlineData(23, "pes sh", "warden_trial_d23", "1:Rtms33B1S6|sh=3|ol=3;", 14.5f)]
    [InlineData(32, "pes mu", "warden_trial_d32", "1:Rpes33B2S6|pe=1|mu=2;", 14.5f)]
    [InlineData(35, "dough_wheat pes sh ck", "d35_rudorevoru_finale", "1:Wpes33B2S6|sh=1|ck=2;", 22)]
    public void StoryOrdersMakeDoWithWhatIsOwned(int day, string owned, string id, string signature, float price)
    {
        // Only the start of the id is compared, since a variant suffix such as "_v3" may follow
        // it. Single also fails if the order is missing or comes twice.
        CustomerOrderSpec order = GenerateDayQueue(day, Stocked($"pe {owned}")).Single(order => order.OrderId!.StartsWith(id));

        Assert.Equal(signature, GetOrderRecipeSignature(order));
        Assert.Equal(price, order.BasePrice, 0.001f);
    }

    // Each night's shop sells only what has come on sale by then, so a topping that goes on sale the night of its own debut
    // is never in the kitchen when the customer who brings it arrives. The pesto special comes on its first day only with
    // pesto in the kitchen, and otherwise stays away.
    [Theory]
    [InlineData(4, "d4_mushroom_debut", "mu")]
    [InlineData(6, "d6_olive_debut", "ol")]
    [InlineData(8, "d8_pesto_special", "pes")]
    [InlineData(10, "d10_bellpepper_veggie", "bp")]
    [InlineData(12, "d12_wheat_intro", "dough_wheat")]
    [InlineData(13, "d13_bacon_debut", "bn")]
    [InlineData(15, "d15_pineapple_debate", "pi")]
    [InlineData(17, "d17_harbor_catch_debut", "an")]
    [InlineData(19, "d19_hawaiian_ham_debut", "hm")]
    [InlineData(21, "d21_basil_margherita", "ba")]
    [InlineData(23, "warden_trial_d23", "sh")]
    [InlineData(26, "warden_trial_d26", "co")]
    [InlineData(29, "warden_trial_d29", "ck")]
    public void ADebutToppingBoughtTheNightBeforeIsInTheDebutOrder(int day, string id, string topping)
    {
        // With plenty of money from the start, what the kitchen holds on the day depends on what
        // each night's shop was willing to sell.
        var save = new Chapter1SaveData { PizzaFunds = 10_000 };
        for (int night = 1; night < day; night++)
        {
            // The result is ignored on purpose: an item refused one night is simply tried again
            // the next. For day 4 the nights are 1, 2 and 3, so the last chance to buy is the
            // night before the debut. Eggplant is skipped because it reaches the menus through the
            // plant lady's harvest.
            foreach (IngredientDefinition item in Chapter1Database.AllIngredients.Where(item => item.Id != PizzaIngredients.Eggplant))
                ShopPurchaseService.TryPurchase(save, item.Id, isUpgrade: false, completedDay: night);
        }

        CustomerOrderSpec order = GenerateDayQueue(day, save).Single(order => order.OrderId!.StartsWith(id, StringComparison.Ordinal));

        // Ingredients lists dough and sauce next to the toppings, so "dough_wheat" and "pes" can
        // be looked for in the same way as "mu".
        Assert.Contains(topping, Ingredients(order));
    }

    // Worked out by hand from the seeded draws, so that a change to their number or order, which would change every saved day, shows.
    // The save of day 29 lists pepperoni twice: the other half is counted on from where pepperoni is listed first.
    [Theory]
    [InlineData(37, "pe sg mu ol on bp pi hm an dough_wheat pes",
        "dyn_sailor_37_0 1:Rtms33B2S6|ol=3|an=3; dyn_sailor_37_1 1:Rtms33B1S6|ol=3|an=3; dyn_half_37_2 1:Rtms33B1S6|on=1|bp=2; "
        + "dyn_twopizza_37_3 2:Rtms33B1S6|pe=3;Rtms33B1S6|sg=3; dyn_veggie_37_4 1:Rpes33B2S6|mu=3|ol=3|on=3|bp=3;")]
    [InlineData(29, "pe sg pe mu",
        "dyn_single_29_1 1:Rtms33B1S6|pe=3; dyn_nocheese_29_2 1:Rtms30B1S6|pe=3; dyn_half_29_3 1:Rtms33B1S8|pe=1|sg=2; "
        + "dyn_twopizza_29_4 2:Rtms33B2S4|pe=3;Rtms33B2S4|sg=3;")]
    public void AGeneratedDayFollowsItsDraws(int day, string owned, string orders)
    {
        // Story orders are dropped here, so the expected text holds just the orders that were
        // drawn.
        IEnumerable<CustomerOrderSpec> generated = GenerateDayQueue(day, Stocked(owned)).Where(order => order.OrderId!.StartsWith("dyn_", StringComparison.Ordinal));

        // The variant suffix is cut off, so the text fixes the kind, the day and the recipe but
        // not which customer brings the order.
        Assert.Equal(orders, string.Join(" ", generated.Select(order => $"{StripVariantSuffix(order.OrderId)} {GetOrderRecipeSignature(order)}")));
    }

    // The prices are compared exactly: the costs of a piece are added up before they are counted.
    [Fact]
    public void EachKindOfGeneratedOrderHasItsPriceAndPatience()
    {
        // Days 3 to 42 are each generated for two kitchens, one full and one with little more than
        // pepperoni and mushroom, to bring up the kinds that depend on how much is owned.
        CustomerOrderSpec[] generated =
        [
            .. Enumerable.Range(3, 40).SelectMany(day => GenerateDayQueue(day, FullyStocked(day)).Concat(GenerateDayQueue(day, Stocked("pe mu"))))
                .Where(order => order.OrderId!.StartsWith("dyn_", StringComparison.Ordinal)),
        ];

        Assert.All(generated, order =>
        {
            // Costs run through the pizzas in order, so the first and last belong to the two
            // toppings of a pair, whether they share a pizza or not. A generated order without
            // toppings would fail at costs[0]. With costs of 0.25 each, a pair is 0.5 and two
            // pizzas come to 0.5 * 18 + 14 = 23, or 24 on wheat dough.
            float[] costs = [.. order.Pizzas.SelectMany(pizza => pizza.RequiredToppings.Keys).Select(PizzaIngredients.CostOf)];
            float x = costs[0], pair = costs[0] + costs[^1];
            (float price, float drain) = order.OrderId!.Split('_')[1] switch
            {
                "twopizza" => (pair * 18 + 14 + (order.Pizzas[0].RequireWheatDough ? 1 : 0), 0.72f),
                "wheat" => (x * 18 + 7.5f, 0.9f),
                "supreme" => (15.8f, 0.85f),
                "veggie" => (12.6f, 0.9f),
                "hawaiian" => (10.9f, 0.95f),
                "sailor" => (10.6f, 0.95f),
                "combo2" => (pair * 18 + 7, 0.92f),
                "half" => (pair * 9 + 7, 0.95f),
                "halfcheese" => (x * 9 + 7, 0.95f),
                "nocheese" => (x * 18 + 5.5f, 0.95f),
                "single" => (x * 18 + 7, 1),
                var kind => throw new InvalidOperationException(kind),
            };
            // The id stands on both sides only so that a failure tells which order is wrong.
            Assert.Equal((order.OrderId, price, drain), (order.OrderId, order.BasePrice, order.PatienceDrainPerSec));
        });
        // The switch has eleven kinds and throws on any other, so this count proves that no
        // formula went unused.
        Assert.Equal(11, generated.Select(order => order.OrderId!.Split('_')[1]).Distinct().Count());
    }

    [Fact]
    public void LinesFollowTheRecipe()
    {
        // Day 13 is asked with and without bacon, and the words of its first order change with the
        // kitchen. These checks rely on the order being first in the queue.
        Assert.Equal("1 Pizza: Bacon+Sausage, WELL-DONE (Bake 2x)", GenerateDayQueue(13, Stocked("pe sg bn"))[0].RecipeHint);
        Assert.StartsWith("Supreme fever", GenerateDayQueue(13, Stocked("pe sg"))[0].InitialDialogue);
        Assert.Equal("2 Pizzas: #1 Ham, #2 Mushroom (4 slices)", GenerateDayQueue(20, Stocked("pe hm mu"))[0].RecipeHint);
        Assert.Equal(
            "Rudorevoru Finale: Wheat Pesto Half Shrimp (L) / Half Chicken (R), Well-Done!",
            BuildRudorevoruFinaleOrder(FullyStocked(35)).RecipeHint);
    }

    /// <summary>
    /// Digits 1 to 8 count as a variant, so "_v3" is cut while "_v0" and "_v9" stay part of the id.
    /// An empty id gives the stem "order".
    /// </summary>
    [Theory]
    [InlineData("dyn_single_9_4_v3", "dyn_single_9_4", false)]
    [InlineData("d2_right_half_pep_v9", "d2_right_half_pep_v9", false)]
    [InlineData("x_v0", "x_v0", false)]
    [InlineData("", "order", false)]
    [InlineData("d12_pesto_special", "d12_pesto_special", true)]
    [InlineData("d8_two_pizzas_intro", "d8_two_pizzas_intro", true)]
    public void AVariantSuffixIsOneDigitOfTheEightAndALessonKeepsItsCustomer(string id, string stem, bool isLesson) =>
        Assert.Equal((stem, isLesson), (StripVariantSuffix(id), IsLockedTutorialOrderId(id)));

    // The gift asks for any pizza at all and pays nothing; the return visit pays for eggplant over the whole pizza.
    [Fact]
    public void ThePlantLadyTradesAPotForAFreePizzaAndComesBackForEggplant()
    {
        CustomerOrderSpec gift = EggplantStoryDatabase.CreateGiftOrder();
        CustomerOrderSpec harvest = EggplantStoryDatabase.CreateHarvestOrder();
        // An order with nothing set, used below to show that the plant lady keeps the default okay
        // and angry reactions.
        var plain = new CustomerOrderSpec();

        Assert.Equal(
            ("d4_plant_lady", "My purse is empty today. Would you trade a pizza for something I grew myself?",
                "Any pizza you can spare would be lovely!", "A pizza on the house — any toppings.",
                "Thank you! This little plant is for you. Tap the pot to water it, and keep watering it every day.",
                "unlock_eggplant_pot", 0f, true, "tms 33 1x6 "),
            Describe(gift));
        Assert.Equal(
            ("d8_plant_lady_harvest", "How is our little plant doing? Give it some water and let's see!",
                "A cheese pizza with tomato sauce and fresh eggplant, please.", "Sauce + Cheese + Eggplant",
                "Fresh eggplant makes a lovely pizza. Keep watering your plant!", "eggplant_harvest_visit", 8.3f, false, "tms 33 1x6 ep3"),
            Describe(harvest));
        Assert.All([gift, harvest], order => Assert.Equal(
            ("Plant Lady", CustomerCharacterType.PlantLady, true, 1.1f, plain.OkayReaction, plain.AngryReaction),
            (order.CustomerName, order.CharacterType, order.IsStoryEvent, order.PatienceDrainPerSec, order.OkayReaction, order.AngryReaction)));
        // Each call has to build its own pizza, or a change made to one gift order would show up
        // in the next.
        Assert.NotSame(gift.Pizzas[0], EggplantStoryDatabase.CreateGiftOrder().Pizzas[0]);

        // Packs an order into a tuple whose last text is sauce, sides, passes x slices, dough and
        // toppings. The harvest gives "tms 33 1x6 ep3"; the gift has no toppings, so its text ends
        // in the space before them.
        static (string?, string?, string?, string?, string, string?, float, bool, string) Describe(CustomerOrderSpec order)
        {
            SinglePizzaOrderSpec pizza = Assert.Single(order.Pizzas);
            string toppings = string.Concat(pizza.RequiredToppings.Select(topping => $"{topping.Key}{(int)topping.Value}"));
            return (order.OrderId, order.InitialDialogue, order.ClarifiedDialogue, order.RecipeHint, order.HappyReaction, order.StoryTag,
                order.BasePrice, order.IsFreeCharityOrder,
                $"{pizza.SauceId} {(int)pizza.SauceSide}{(int)pizza.CheeseSide} {pizza.TargetBakePasses}x{pizza.TargetSlices} {(pizza.RequireWheatDough ? "wheat" : "")}{toppings}");
        }
    }

    [Fact]
    public void TheFirstHarvestLeavesItsDayAsItWasAndPutsEggplantOnLaterMenus()
    {
        Chapter1SaveData save = Stocked("pe sg");
        (save.CurrentDay, save.EggplantPotUnlocked) = (9, true);
        // The queue is taken before the harvest, as it is what the rebuilt queue is compared with.
        // The return visit has to be its first order.
        List<CustomerOrderSpec> morning = GenerateDayQueue(9, save);

        // The visit takes two steps, and only the second one reports the harvest.
        EggplantStoryService.Interact(save, morning[0]);
        Assert.Equal(EggplantStoryService.Harvested, EggplantStoryService.Interact(save, morning[0]));
        save.CompletedTutorialIds.Add(morning[0].OrderId!);

        // The save now has its harvest, yet building day 9 again must give the same people and
        // words, so that a day reloaded halfway does not change.
        Assert.Equal(morning.SelectMany(Lines), GenerateDayQueue(9, save).SelectMany(Lines));
        // Five days are taken together, since eggplant need not turn up on each of them.
        List<CustomerOrderSpec> later = [.. Enumerable.Range(10, 5).SelectMany(day => GenerateDayQueue(day, save))];
        Assert.DoesNotContain(later, EggplantStoryService.IsReturnVisit);
        Assert.Contains("ep", later.SelectMany(Ingredients));
    }

    [Theory]
    [InlineData(7, "", 5, false)]
    [InlineData(7, "zezezi_warmer longer_days", 6, true)]
    [InlineData(24, "longer_days mascot", 7, true)]
    [InlineData(1, "zezezi_warmer longer_days mascot", 5, false)]
    public void UpgradesBringCustomers(int day, string upgrades, int customers, bool hasCourier)
    {
        // The courier counts as one of the customers. Day 7 goes from five to six with two
        // upgrades, while day 1 stays at five without a courier even with all three.
        List<CustomerOrderSpec> queue = GenerateDayQueue(day, new Chapter1SaveData { UnlockedUpgrades = [.. upgrades.Split(' ')] });

        Assert.Equal((customers, hasCourier), (queue.Count, queue.Exists(order => order.StoryTag == StoryTags.Courier)));
    }

    [Fact]
    public void ARegularWhoIsTakenGivesWayButALessonNeverDoes()
    {
        List<CustomerOrderSpec> queue =
        [
            new() { OrderId = "first_v1", CustomerName = "Lucas" },
            new() { OrderId = "d5_four_slices", CustomerName = "Lucas" },
            new() { OrderId = "same_look_v4", CustomerName = "Hank" },
        ];

        // The list is changed in place, and id and name change together. Lucas is on two orders,
        // so the one that isn't a lesson becomes Penny with suffix 8. Hank shares his name with
        // nobody and is still replaced, so a different name alone is not enough.
        EnsureUniqueDailyRegularCustomers(5, queue);

        Assert.Equal(["first_v8 Penny", "d5_four_slices Lucas", "same_look_v1 Leo"], queue.Select(order => $"{order.OrderId} {order.CustomerName}"));
    }

    /// <summary>
    /// Adds to what a new save already holds. Repeated ids are kept, which the day 29 case with
    /// pepperoni listed twice depends on, and an empty text adds nothing.
    /// </summary>
    private static Chapter1SaveData Stocked(string ingredients)
    {
        var save = new Chapter1SaveData();
        save.UnlockedIngredients.AddRange(ingredients.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return save;
    }

    /// <summary>
    /// The comparison is strict: an item that unlocks on day 4 can first be in the kitchen on day
    /// 5.
    /// </summary>
    private static Chapter1SaveData FullyStocked(int day) =>
        Stocked(string.Join(' ', Chapter1Database.AllIngredients.Where(item => item.UnlockDay < day).Select(item => item.Id)));

    /// <summary>
    /// Id and name are included, so comparing the lines of two queues also compares who comes and
    /// in what order.
    /// </summary>
    private static string?[] Lines(CustomerOrderSpec order) =>
        [order.OrderId, order.CustomerName, order.InitialDialogue, order.ClarifiedDialogue, order.RecipeHint, order.HappyReaction];

    /// <summary>
    /// Toppings, then sauce, then dough for each pizza. Every pizza yields one of the two doughs,
    /// and an ingredient used on both pizzas appears twice.
    /// </summary>
    private static IEnumerable<string> Ingredients(CustomerOrderSpec order) => order.Pizzas.SelectMany(pizza =>
        pizza.RequiredToppings.Keys.Append(pizza.SauceId).Append(pizza.RequireWheatDough ? "dough_wheat" : "dough_reg"));

    /// <summary>Nobody is let down over something they never asked for.</summary>
    private static void AssertNamesItsTwists(CustomerOrderSpec order)
    {
        foreach (SinglePizzaOrderSpec pizza in order.Pizzas)
        {
            (bool Applies, string Words)[] twists =
            [
                (pizza.RequireWheatDough, "wheat"),
                (pizza.SauceId == PizzaIngredients.Pesto, "pesto"),
                (pizza.TargetBakePasses > 1, "well.done"),
                (pizza.TargetSlices != 6, $"{pizza.TargetSlices} slices"),
            ];
            // Only the opening line counts, not the hint. The dot in "well.done" accepts a hyphen
            // or a space, case is ignored, and a pizza without twists passes.
            Assert.All(twists.Where(twist => twist.Applies), twist => Assert.Matches($"(?i){twist.Words}", order.InitialDialogue));
        }
    }
}
