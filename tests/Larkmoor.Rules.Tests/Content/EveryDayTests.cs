/*
 * Sweeps generated order queues over many days and several levels of ownership, checking rules
 * that must hold whatever the day brings. AssertEveryOrderHolds does most of the work: it builds a
 * save, draws its queue twice and passes the cakes and texts on to AssertBakeable and
 * AssertWorded. The remaining tests pin chapter numbers, customer figures, spoken requests and the
 * authored story cakes. Orders come from shared static content and depend on RunMode.IsHeadless,
 * so the tests that sweep both modes set these before drawing a queue.
 */
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Content.Live;

namespace Larkmoor.Rules.Tests.Content;

/// <summary>What must hold on every day, whatever the player has bought.</summary>
public sealed class EveryDayTests : IsolatedTest
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("everything", false)]
    [InlineData("all on offer", false)]
    [InlineData("the odd item", false)]
    [InlineData("nothing", true)]
    [InlineData("everything", true)]
    public void Every_order_is_repeatable_bakeable_and_worded(string bought, bool headless)
    {
        RunMode.IsHeadless = headless;
        BakeryOrderDatabase.InitializeFromJson(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));

        // Runs well past the story, whose last order falls on day 32, so the endless days are
        // covered too.
        for (int day = 1; day <= 200; day++)
            AssertEveryOrderHolds(day, bought);
    }

    /// <summary>
    /// The rows sit on both sides of each boundary: day 16 closes chapter 2 and day 17 opens
    /// chapter 3. From day 25 the number stays at 4, and day 0 counts as chapter 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(16, 2)]
    [InlineData(17, 3)]
    [InlineData(24, 3)]
    [InlineData(25, 4)]
    [InlineData(200, 4)]
    public void A_day_belongs_to_its_chapter_of_eight_and_the_endless_days_to_the_last(int day, int chapter) =>
        Assert.Equal(chapter, BakeryOrderDatabase.GetChapterNumberForDay(day));

    /// <summary>
    /// Matching is case-sensitive: "theo" is the critic, while "Theo" falls back to the same figure
    /// as a null id.
    /// </summary>
    [Theory]
    [InlineData("theo", CustomerCharacterType.FoodCritic)]
    [InlineData("Theo", CustomerCharacterType.RegularFemale)]
    [InlineData("mae", CustomerCharacterType.PlantLady)]
    [InlineData("plant_lady", CustomerCharacterType.PlantLady)]
    [InlineData("bruno", CustomerCharacterType.RegularMale)]
    [InlineData(null, CustomerCharacterType.RegularFemale)]
    public void A_customer_id_names_its_figure_exactly(string? id, CustomerCharacterType figure) =>
        Assert.Equal(figure, BakeryOrderDatabase.MapCustomerCharacterType(id));

    // A save may hold any day above 0, and every such day must bring as many customers as any other day after the story.
    [Theory]
    [InlineData(58040097)]
    [InlineData(2147483000)]
    [InlineData(int.MaxValue)]
    public void A_day_as_far_off_as_a_save_can_hold_brings_its_customers(int day)
    {
        BakeryOrderDatabase.InitializeFromJson(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));
        foreach (bool headless in (bool[])[false, true])
        {
            RunMode.IsHeadless = headless;
            // Day 40 serves as the yardstick, compared under the same mode and purchases. Day
            // arithmetic that overflowed near int.MaxValue would show up as a different count or
            // as a failed order check.
            foreach (string bought in new[] { "nothing", "everything", "the odd item" })
                Assert.Equal(CakeOrders(40, bought), CakeOrders(day, bought));
        }

        // Visitors who order no cake are left out of the count, since only the number of cake
        // orders has to agree.
        static int CakeOrders(int day, string bought) => AssertEveryOrderHolds(day, bought).Count(order => order.Cakes.Count > 0);
    }

    /// <summary>
    /// Returns the checked queue so that a caller can go on to count its orders.
    /// </summary>
    private static List<CakeCustomerOrderSpec> AssertEveryOrderHolds(int day, string bought)
    {
        // The last arm serves "the odd item", and would also take a misspelt name without
        // complaint, so a new level needs its own arm.
        BakerySaveData save = bought switch
        {
            "nothing" => Saves.Owning(day),
            "everything" => Saves.OwningEverything(day),
            "all on offer" => Saves.OwningAllOnOffer(day),
            _ => Saves.Owning(day, "base_strawberry", "frost_mint", "frost_chocolate", "sugar_daisy"),
        };
        List<CakeCustomerOrderSpec> queue = save.Queue();

        // Both draws use the same save, so any randomness not derived from it, or any change made
        // to it while drawing, would make the texts differ.
        Assert.Equal(RecordJson.ToJson(queue), RecordJson.ToJson(save.Queue()));
        // Counts cakes, not customers: a day needs at least three and may not ask for more than
        // the sponge tray can hold.
        Assert.InRange(queue.Sum(order => order.Cakes.Count), 3, BakerySaveData.SpongeTrayCapacity);
        Assert.All(queue, order =>
        {
            // Looking an order up by its id must rebuild exactly what the queue showed, including
            // swaps made for the player's purchases.
            Assert.Equal(RecordJson.ToJson(order), RecordJson.ToJson(BakeryOrderDatabase.ResolveOrderById(order.OrderId, save)));
            Assert.All(order.Cakes, cake => AssertBakeable(cake, save));
            AssertWorded(
                order.CustomerName, order.InitialDialogue, order.ClarifiedDialogue, order.RecipeHint,
                order.HappyReaction, order.OkayReaction, order.AngryReaction);
            Assert.All(order.Cakes, cake => Assert.Contains(cake.SummaryEn, order.ClarifiedDialogue));
            // Splitting gives one part more than there are matches, so a length of 2 means "Could
            // " occurs once. Charity orders may repeat it.
            Assert.True(order.InitialDialogue.Split("Could ").Length <= 2 || order.IsFreeCharityOrder, "The request is made twice.");
        });

        DEZBroadcastData morning = BakeryOrderDatabase.GetBakeryBroadcast(day);
        AssertWorded([morning.Headline, morning.AnchorDialogue, morning.ReporterNote, .. morning.Turns.Select(turn => turn.Dialogue)]);
        return queue;
    }

    [Fact]
    public void An_endless_customer_of_one_cake_asks_aloud_for_its_card_and_sticker()
    {
        // Takes days 33 to 62. Orders for two cakes are left out, as they name their cards and
        // stickers in the clarified text.
        IEnumerable<CakeCustomerOrderSpec> singles =
            Enumerable.Range(33, 30).SelectMany(day => Saves.OwningEverything(day).Queue()).Where(order => order.Cakes.Count == 1);
        foreach (CakeCustomerOrderSpec order in singles)
        {
            Assert.All(
                order.Cakes.Select(BakeryLiveContentDatabase.FormatCakeWithPackagingInline),
                request => Assert.Contains(request, order.InitialDialogue));
        }
    }

    [Fact]
    public void The_story_asks_for_nothing_before_the_shop_offers_it()
    {
        // The save owns what is on offer that day, so an authored cake that needs something sold
        // later fails on the day it is asked for.
        for (int day = 1; day <= BakeryOrderDatabase.LastStoryDay; day++)
        {
            // Without a save the cakes stay as they were authored.
            BakerySaveData save = Saves.OwningAllOnOffer(day);
            List<CakeCustomerOrderSpec> authored = BakeryLiveContentDatabase.GenerateLiveDayQueue(day, null);
            Assert.All(authored.SelectMany(order => order.Cakes), cake => AssertBakeable(cake, save));
        }
    }

    private static void AssertBakeable(SingleCakeOrderSpec cake, BakerySaveData save)
    {
        // Flavours and frostings are stored without their shop prefix, so "vanilla" is looked up
        // as "base_vanilla". Topping ids are used as they are.
        List<string> items = [$"base_{cake.RequiredFlavorId}", $"frost_{cake.RequiredFrostingId}", .. cake.RequiredToppings.Keys];
        // The piping colour matters only when there is a border or a dollop. It is then checked as
        // a frosting, because piping uses up an owned frosting colour.
        if (cake.RequireOutlineStroke || cake.RequiredDollopCount > 0)
        {
            Assert.True(BakeryProgressionService.IsCapabilityAvailable(save.CurrentDay, "cap_piping"));
            items.Add($"frost_{cake.RequiredPipingColorId}");
        }

        Assert.All(items, item => Assert.True(save.OwnsItem(item), $"{item} is not owned on day {save.CurrentDay}."));
        // The dictionary and the saved list hold the same toppings twice, and must agree in ids,
        // counts and order.
        Assert.Equal(
            cake.RequiredToppings.Select(topping => (topping.Key, topping.Value)),
            cake.SerializedToppings.Select(saved => (saved.ToppingId, saved.Count)));
        // Reads as a condition: if the layout is split halves, there must be exactly two kinds of
        // topping.
        Assert.True(cake.RequiredLayoutStyle != ToppingLayouts.SplitHalves || cake.RequiredToppings.Count == 2);
    }

    /// <summary>
    /// The first character may be neither a space nor a brace, which also rules out an empty line.
    /// No brace may follow, so a placeholder such as "{name}" left unfilled is caught.
    /// </summary>
    private static void AssertWorded(params string[] lines) => Assert.All(lines, line => Assert.Matches(@"^[^\s{}][^{}]*$", line));
}
