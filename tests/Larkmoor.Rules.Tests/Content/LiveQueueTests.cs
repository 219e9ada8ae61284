/*
 * Pins the live order queue: who comes on which day, what they pay, and the exact words of their
 * requests. Several tests draw whole queues or single orders from a save. Others build cakes with
 * the Cake helpers, wrap them in an order and pass it to ApplyPurchasedIngredientVariations, which
 * changes the order in place, so they read the results from the same objects afterwards. Much of
 * the expected text is compared word for word, so a change in wording, list order or number choice
 * will show here.
 */
using Larkmoor.Rules.Content;
using static Larkmoor.Rules.Content.Live.BakeryLiveContentDatabase;

namespace Larkmoor.Rules.Tests.Content;

public sealed class LiveQueueTests : IsolatedTest
{
    /// <summary>
    /// Story flags remove visitors from the queue: on day 3, bk_cat_adopted and bk_declined_buddy_1
    /// leave neither zevaz nor buddy in the opening places, and the others move up.
    /// </summary>
    [Theory]
    [InlineData(-3, null, "nora zozorodo chloe marco lucas maya buddy mateo")]
    [InlineData(2, null, "penny plant_lady zevaz marco raven amara nadia lily")]
    [InlineData(2, "", "sam penny plant_lady zevaz marco")]
    [InlineData(2, "bk_devad_gifted bk_cat_adopted", "penny plant_lady marco")]
    [InlineData(3, null, "mimi buddy mae")]
    [InlineData(3, "", "zevaz buddy mae ethan mimi kenji")]
    [InlineData(3, "bk_cat_adopted bk_declined_buddy_1", "mimi mae")]
    [InlineData(5, null, "zozorodo mae leo maya")]
    [InlineData(5, "", "zevaz zozorodo mae leo mimi")]
    [InlineData(6, "bk_maid_hired bk_declined_buddy_2", "zevaz clara marco hank")]
    [InlineData(9, "bk_cat_adopted bk_maid_hired", "nadia eli chloe hank clara jun")]
    [InlineData(40, "bk_cat_adopted", "mimi ethan yuki iris hank oscar")]
    public void Visitors_and_fresh_faces_take_their_places(int day, string? flags, string firstCustomers)
    {
        // Null flags mean no save at all, which is a case of its own: on day 2 sam turns up only
        // when there is a save, and only until the flags are set.
        BakerySaveData? save = flags is null ? null : new BakerySaveData { StoryFlags = [.. flags.Split(' ')] };

        // Only the start of the queue is compared, so customers after the listed ones may change
        // freely.
        Assert.StartsWith(firstCustomers, string.Join(' ', GenerateLiveDayQueue(day, save).Select(order => order.CustomerId)));
    }

    [Fact]
    public void A_visit_stops_resolving_once_it_has_served_its_purpose()
    {
        BakerySaveData save = Saves.Owning(2);
        // Both orders are taken while they still resolve, because their ids are needed after the
        // visits are over.
        CakeCustomerOrderSpec postman = save.Order("postman");
        CakeCustomerOrderSpec cat = save.Order("stray_cat");
        Assert.Equal((CustomerCharacterType.Postman, "postman_devad"), (postman.CharacterType, postman.StoryTag));
        Assert.Equal(("cat_adopt", "cat_adopt"), (cat.StoryTag, cat.RewardPolicyIds.Single()));

        // The two visits end in different ways: the postman's through the flags his own order
        // sets, the cat's through the adoption service.
        save.StoryFlags.AddRange(postman.SetFlagsOnce);
        BakeryProgressionService.AdoptCat(save);

        // The same ids with the same save now give null, so a finished visit cannot be reopened by
        // its id.
        Assert.Null(BakeryOrderDatabase.ResolveOrderById(postman.OrderId, save));
        Assert.Null(BakeryOrderDatabase.ResolveOrderById(cat.OrderId, save));
    }

    /// <summary>
    /// Relaxed orders drain 1.15 and express ones 1.45. The policy does not settle the drain alone:
    /// the taunt shares "protected_tutorial" with the welcome but drains nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "welcome", 5.26f, "protected_tutorial", 0.85f)]
    [InlineData(1, "beggar", 0, "protected_tutorial", 0.85f)]
    [InlineData(1, "taunt", 0, "protected_tutorial", 0)]
    [InlineData(2, "penny", 6.40f, "protected_tutorial", 0.85f)]
    [InlineData(13, "pair", 14.11f, "relaxed_customer", 1.15f)]
    [InlineData(17, "leo", 6.57f, "express_rush", 1.45f)]
    public void Terms_follow_the_order_as_authored_not_the_pantry(int day, string idPart, float price, string policy, float drain)
    {
        // This save has bought nothing extra, so a cake may be swapped for a basic one, yet the
        // price must stay that of the authored order.
        CakeCustomerOrderSpec order = Saves.Owning(day).Order(idPart);

        Assert.Equal(price, order.BasePrice, 0.001f);
        Assert.Equal((policy, drain), (order.TimePolicyId, order.PatienceDrainPerSec));
    }

    [Fact]
    public void The_last_order_closes_the_story()
    {
        // The finale has to be last in the day's queue, since it is picked by position and not by
        // id.
        CakeCustomerOrderSpec finale = Saves.Owning(32).Queue()[^1];

        Assert.Equal(["chapter4_completed", "bk_gaston_defeated"], finale.SetFlagsOnce);
        Assert.Equal(["unlock_chapter_postcard_once"], finale.RewardPolicyIds);
        Assert.Equal(("story_d32_champion", true), (finale.StoryTag, finale.IsStoryEvent));
    }

    /// <summary>
    /// In the first two rows both toppings become the same kind, so the 4 and 3 pieces merge into 6
    /// and the split layout is dropped. In the third, the owned macarons stay beside the
    /// strawberries, so there are still two kinds to split.
    /// </summary>
    [Theory]
    [InlineData("", "vanilla with vanilla white topped with a vanilla white Border and 6 fresh strawberries")]
    [InlineData("base_chocolate frost_pink blueberry", "chocolate with berry pink topped with a berry pink Border and 6 blueberries")]
    [InlineData("frost_mint macaron_mint",
        "vanilla with pastel mint topped with a vanilla white Border, "
        + "4 fresh strawberries on the left half, and 3 pastel macarons on the right half")]
    public void What_is_not_owned_is_swapped_for_something_basic(string owned, string expected)
    {
        SingleCakeOrderSpec cake = Cake2Top(
            "strawberry", "mint", "sugar_daisy", 4, "macaron_mint", 3, "border", "pink", 0, default, null, "split_halves");
        CakeCustomerOrderSpec order = Order("id", 20, 1, "zed", "For the recital: something green!", OrderTypes.Story, null, null, cake);

        // Swaps the parts of the cake in place and rewrites the dialogue to match.
        ApplyPurchasedIngredientVariations([order], 20, Saves.Owning(20, owned.Split(' ')));

        // The opening up to the colon is kept, while "something green!" gives way to the new
        // request, since it may no longer be true.
        Assert.Equal($"For the recital: Could I get a fresh-baked {expected}?", order.InitialDialogue);
        // "zed" is not a known customer, so the default name is used.
        Assert.Equal("Nora", order.CustomerName);
    }

    [Fact]
    public void A_changed_order_splits_no_cake_with_fewer_than_two_toppings()
    {
        // This cake is here to make the order count as changed: its chocolate base is not owned
        // and turns into vanilla.
        SingleCakeOrderSpec changes = Cake2Top("chocolate", "white", "strawberry_slice", 3, null, 0, null, null, 0, default, null, null);
        // Needs no swap itself, yet loses its split layout because it has one topping. The
        // clean-up therefore reaches the other cakes of a changed order as well.
        SingleCakeOrderSpec lone = Cake2Top("vanilla", "white", "strawberry_slice", 6, null, 0, null, null, 0, default, null, "split_halves");
        CakeCustomerOrderSpec order = Order("id", 20, 1, "zed", "", OrderTypes.Story, null, null, changes, lone);

        ApplyPurchasedIngredientVariations([order], 20, Saves.Owning(20));

        Assert.Equal(("vanilla", ""), (changes.RequiredFlavorId, lone.RequiredLayoutStyle));
    }

    // A frosting that is not owned cannot be taken up, so it cannot be piped either.
    [Theory]
    [InlineData("", "white")]
    [InlineData("frost_pink", "pink")]
    [InlineData("frost_pink frost_mint", "mint")]
    public void A_piping_colour_that_is_not_owned_is_swapped_as_a_frosting_is(string owned, string piping)
    {
        // The frosting is white in each row, so only the piping can be swapped. Without mint it
        // becomes pink if that is owned, and white otherwise.
        SingleCakeOrderSpec cake = Cake2Top("vanilla", "white", "strawberry_slice", 3, null, 0, "border", "mint", 0, default, null, null);
        CakeCustomerOrderSpec order = Order("id", 20, 1, "zed", "", OrderTypes.Story, null, null, cake);

        ApplyPurchasedIngredientVariations([order], 20, Saves.Owning(20, owned.Split(' ')));

        Assert.Equal(piping, cake.RequiredPipingColorId);
    }

    // Piping and layouts keep the capitals of their tool and badge names; the translation rows are keyed on them.
    [Theory]
    [InlineData("vanilla", "white", 3, 0, 0, null, 0, null, "a fresh-baked vanilla with vanilla white topped with 3 fresh strawberries")]
    [InlineData("vanilla", "white", 0, 0, 0, null, 0, null, "a fresh-baked vanilla with vanilla white")]
    [InlineData("chocolate", "mint", 1, 0, 0, "border", 0, null,
        "a fresh-baked chocolate with pastel mint topped with a berry pink Border and 1 fresh strawberry")]
    [InlineData("strawberry", "butter_yellow", 0, 0, 0, "dollop", 4, null,
        "a fresh-baked strawberry with butter yellow topped with 4 berry pink Dollops")]
    [InlineData("vanilla", "pink", 3, 2, 2, "both", 3, "split_halves",
        "a fresh-baked vanilla with berry pink topped with a berry pink Border, 3 berry pink Dollops, 3 fresh strawberries on the left half, "
        + "2 blueberries on the right half, and 2 sugar daisies down the center")]
    [InlineData("vanilla", "chocolate", 4, 3, 0, null, 0, "crescent_wreath",
        "a fresh-baked vanilla with chocolate topped with 4 fresh strawberries and 3 blueberries in a Crescent Wreath")]
    [InlineData("strawberry", "pink", 5, 0, 0, "border", 0, "heart_ring",
        "a fresh-baked strawberry with berry pink topped with a berry pink Border and 5 fresh strawberries in a Heart Ring")]
    public void A_cake_is_summed_up_in_the_words_of_its_parts(
        string flavour, string frosting, int berries, int blueberries, int daisies, string? piping, int dollops, string? layout,
        string expected)
    {
        // Toppings with a count of 0 are left out, and a single piece is named in the singular.
        // The pink piping colour is always passed in but is spoken of only when there is a border
        // or dollops.
        SingleCakeOrderSpec cake = Cake3Top(flavour, frosting, "strawberry_slice", berries, "blueberry", blueberries, "sugar_daisy", daisies,
            piping, "pink", dollops, default, null, layout);

        // The order is fixed: base, frosting, border, dollops, then toppings. In split halves the
        // first kind goes left, the second right and a third down the center; other layouts are
        // named once, after the last topping.
        Assert.Equal(expected, cake.SummaryEn);
    }

    /// <summary>
    /// The card and sticker follow the cake's own summary. A sticker is introduced by "and" even
    /// without a card, while a card on its own is not. A missing card or sticker adds no words.
    /// </summary>
    [Theory]
    [InlineData("both", 4, "heart_ring", MessagePresetId.HappyBirthday, "bow",
        "a fresh-baked chocolate with berry pink topped with a vanilla white Border, 4 vanilla white Dollops, "
        + "and 6 chocolate hearts in a Heart Ring, a 'Happy Birthday' card, and a pink ribbon bow")]
    [InlineData("dollop", 3, "crescent_wreath", MessagePresetId.None, "heart",
        "a fresh-baked chocolate with berry pink topped with 3 vanilla white Dollops and 6 chocolate hearts in a Crescent Wreath, "
        + "and a heart")]
    [InlineData(null, 0, null, MessagePresetId.ForMom, null,
        "a fresh-baked chocolate with berry pink topped with 6 chocolate hearts, a 'For Mom' card")]
    public void A_cake_names_its_piping_and_layout_as_the_tool_and_badge_do(
        string? piping, int dollops, string? layout, MessagePresetId card, string? sticker, string expected)
    {
        SingleCakeOrderSpec cake = Cake("chocolate", "pink", "choco_heart", 6, piping, "white", dollops, card, sticker, layout);

        Assert.Equal(expected, FormatCakeWithPackagingInline(cake));
    }

    /// <summary>
    /// The customer and the owned goods stay the same, so the day and the second topping decide the
    /// outcome. Day 1 leaves the cake as it was; day 2 brings mint frosting and turns one kind of
    /// topping into three.
    /// </summary>
    [Theory]
    [InlineData(1, null, "vanilla white border 0: strawberry_slice 4")]
    [InlineData(2, null, "vanilla mint border 0: strawberry_slice 3, macaron_mint 2, blueberry 2")]
    [InlineData(9, null, "strawberry butter_yellow border 3: strawberry_slice 3, choco_heart 3")]
    [InlineData(11, "blueberry", "chocolate chocolate border 0: strawberry_slice 4, sugar_sprinkle 2")]
    [InlineData(12, "blueberry", "vanilla chocolate border 4: strawberry_slice 3, blueberry 2, sugar_daisy 2")]
    public void Regulars_try_what_the_player_has_bought(int day, string? secondTopping, string expected)
    {
        SingleCakeOrderSpec cake = Cake2Top(
            "vanilla", "white", "strawberry_slice", 4, secondTopping, 2, "border", null, 0, default, null, null);
        CakeCustomerOrderSpec order = Order("id", day, 1, "eli", "", OrderTypes.Regular, null, null, cake);

        // This order is of the regular type and the save owns everything, so what changes here is
        // for variety and not because something is missing.
        ApplyPurchasedIngredientVariations([order], day, Saves.OwningEverything(day));

        // Toppings are listed in the order the dictionary yields them, so the expected text also
        // fixes the order in which they were added.
        string toppings = string.Join(", ", cake.RequiredToppings.Select(topping => $"{topping.Key} {topping.Value}"));
        // "border" is a fixed word in this text and the number after it is the dollop count, so
        // "border 0" means no dollops and says nothing of a border.
        Assert.Equal(expected, $"{cake.RequiredFlavorId} {cake.RequiredFrostingId} border {cake.RequiredDollopCount}: {toppings}");
    }

    /// <summary>
    /// An opening sentence is kept if it says something of its own. A bare greeting such as "Hi
    /// neighbor!" or "Oh!" is replaced by the customer's own lead, here theo's.
    /// </summary>
    [Theory]
    [InlineData("Quick one, please! Anything pink.", "Quick one, please!")]
    [InlineData("Hi neighbor! Could I get a cake?", "For today's pastry column tasting:")]
    [InlineData("Oh! A cake.", "For today's pastry column tasting:")]

    // Read for its first ':', a line that opens with the hook would keep its own request as a lead and ask twice.
    [InlineData("Good day, neighbor! Could I get TWO cakes today: first, a fresh-baked vanilla; second, ...", "Good day, neighbor!", "nobody")]
    [InlineData("Packing a handmade gift parcel today! Could I get TWO cakes today: first, ...", "Packing a handmade gift parcel today!", "penny")]
    public void A_rewritten_line_keeps_only_opening_words_with_character(string line, string lead, string customer = "theo") =>
        Assert.Equal(lead, ExtractPreservedDialogueLead(line, customer));

    [Fact]
    public void An_endless_day_is_worked_out_from_its_number()
    {
        // No save is passed, so no swaps are made and the queue depends on the day number alone.
        List<CakeCustomerOrderSpec> queue = GenerateLiveDayQueue(33, null);

        // An id holds the day, a two-digit place in the queue, and the customer, or "pair" for the
        // order of two cakes.
        Assert.Equal(
            ["bk_d33_01_pair", "bk_d33_02_lucas", "bk_d33_03_nora", "bk_d33_04_penny", "bk_d33_05_amara"],
            queue.Select(order => order.OrderId));
        // The spoken request for two cakes leaves out the cards and stickers. They appear only in
        // the clarified text below, listed box by box after both cakes.
        Assert.Equal(
            "Between kiln firings at the ceramics studio: Could I get TWO cakes today: first, a fresh-baked chocolate with berry pink "
            + "topped with a vanilla white Border, 3 fresh strawberries on the left half, and 3 sugar daisies on the right half; "
            + "second, a fresh-baked strawberry with berry pink topped with a vanilla white Border, 4 vanilla white Dollops, "
            + "3 sugar daisies, 2 chocolate hearts, and 2 fresh strawberries?",
            queue[0].InitialDialogue);
        Assert.Equal(
            "Please make Cake #1: a fresh-baked chocolate with berry pink topped with a vanilla white Border, "
            + "3 fresh strawberries on the left half, and 3 sugar daisies on the right half; "
            + "Cake #2: a fresh-baked strawberry with berry pink topped with a vanilla white Border, "
            + "4 vanilla white Dollops, 3 sugar daisies, 2 chocolate hearts, and 2 fresh strawberries. "
            + "Box #1: 'Love You' card + daisy. Box #2: 'Welcome' card + star.",
            queue[0].ClarifiedDialogue);
        // With a single cake the card and sticker are asked for aloud. Only the end is compared,
        // so the customer's opening words are left open.
        Assert.EndsWith(
            "4 berry pink Dollops, 3 fresh strawberries, 2 sugar daisies, and 2 pastel sprinkles in a Crescent Wreath, "
            + "a 'Good luck' card, and a pink ribbon bow?",
            queue[2].InitialDialogue);
    }

    [Fact]
    public void Bonus_orders_announce_what_is_paid_even_after_a_swap()
    {
        // A save that has bought nothing extra forces swaps on day 33, and with them rewritten
        // dialogue.
        BakerySaveData save = Saves.Owning(33);

        // The bonus tag must still open the line after the rewrite, since it tells the player what
        // extra is paid: 2.00 for the rush and 1.25 for the riddle.
        Assert.StartsWith("[⚡ EXPRESS +$2.00] BrindleExpress Rush! Could I get", save.Order("_02_").InitialDialogue);
        Assert.StartsWith("[★ RIDDLE +$1.25] Mystery Order: Could I get", save.Order("_04_penny").InitialDialogue);
    }
}
