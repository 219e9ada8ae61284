/*
 * Holds the written bakery story against the orders and mornings that are really produced from it.
 * StoryOrders plays through the story days and keeps one order per id, and the tests on scripted
 * lines join it by that id to Chapter2To4StoryData.CounterById. Others build a save for a single
 * day through Saves and read the finished dialogue, where the context and the description of the
 * cake have been put together. The last tests turn to the morning broadcast, which is a
 * conversation during the story and news otherwise, and which also depends on the static
 * RunMode.IsHeadless.
 */
using System.Text.RegularExpressions;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Tests.Content;

public sealed class StoryScriptTests : IsolatedTest
{
    /// <summary>The longest line that a speech bubble takes comfortably, before any request is added.</summary>
    private const int LongestLine = 160;

    /// <summary>
    /// The braces are part of the text. Authored lines keep this placeholder until the description
    /// of the cake takes its place, as the "duo" order of day 10 shows further down.
    /// </summary>
    private const string Template = "Here is my exact order: {RESOLVED_REQUEST_VI}.";

    /// <summary>
    /// Each day is played with all that could have been bought by then, and an id that comes up on
    /// several days is kept from the first. The queues are generated anew on every enumeration, so
    /// two passes do not share their orders.
    /// </summary>
    private static IEnumerable<CakeCustomerOrderSpec> StoryOrders =>
        Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay)
            .SelectMany(day => Saves.OwningAllOnOffer(day).Queue())
            .DistinctBy(order => order.OrderId);

    [Fact]
    public void Every_order_has_lines_written_for_the_customer_who_says_them()
    {
        IEnumerable<ScriptSection> script = Enumerable.Range(1, BakeryOrderDatabase.ChapterCount)
            .SelectMany(chapter => ScriptSection.ReadAll($"counter_{chapter}"));

        // Both sides become "id customer opening" and are sorted, so a section without an order,
        // an order without a section, a double or a wrong speaker all show up. A first row keyed
        // "set-context" is read as "context".
        Assert.Equal(
            script.Select(section => $"{section.Id} {section.Heading[1]} {section.Rows[0].Key.Replace("set-", "")}").Order(),
            StoryOrders.Select(order => $"{order.OrderId} {order.CustomerId} {OpeningOf(order)}").Order());

        // Walk-bys and riddles open in a way of their own; all other types start from their
        // context.
        static string OpeningOf(CakeCustomerOrderSpec order) => order.OrderType is "walkby" or "riddle" ? order.OrderType : "context";
    }

    [Fact]
    public void The_later_chapters_never_repeat_a_line_or_outgrow_the_bubble()
    {
        // Happy lines are shared between orders by design, so they are reduced to distinct ones
        // first. They still may not equal a morning line or a context. Entries with an empty
        // WhatVi are the walk-bys, whose happy line is left out.
        string[] lines =
        [
            .. Chapter2To4StoryData.MorningScenes.SelectMany(scene => scene.Lines).Select(line => line.TextVi),
            .. Chapter2To4StoryData.CounterById.Values.Select(story => story.InitialContextVi),
            .. Chapter2To4StoryData.CounterById.Values.Where(story => story.WhatVi != "").Select(story => story.HappyVi).Distinct(),
        ];

        Assert.Distinct(lines);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, LongestLine));
    }

    [Fact]
    public void Each_later_morning_has_its_title_and_six_lines_staged_by_their_place()
    {
        // Title and scene code by place, starting with day 9: "Saved for Later C" is the
        // twenty-first entry and so belongs to day 29.
        string[] scenes =
        [
            "The Letter Sent A", "Two Cakes, Not Two Sides B", "A Short Reply B", "Don't Guess for Them A", "Room for Two Views B",
            "The One Who Asked A", "Words Easy to Miss B", "One Table, Many Tastes A", "A Quiet Invitation C", "Behind the Photo B",
            "Arriving Alone C", "When Words Aren't Ready A", "What Fits in Your Hands C", "Two Addresses B", "Saving a Chair A",
            "Just Sitting Together C", "Whose Name Is on the Door B", "Both Can Be Right A", "Asking a Fellow Baker B",
            "When Kindness Returns A", "Saved for Later C", "Not a Scorecard B", "A Neighbor's Invitation A", "A Shop of First Lines B",
        ];
        // On these mornings the owner's first line is spoken looking at the card; on the others it
        // is spoken to the partner.
        int[] daysOnTheCard = [9, 11, 12, 16, 32];
        IReadOnlyList<MorningSceneDef> mornings = Chapter2To4StoryData.MorningScenes;

        Assert.Equal(scenes, mornings.Select(scene => $"{scene.TitleVi} {scene.SceneCode}"));
        Assert.Equal(Enumerable.Range(9, 24), mornings.Select(scene => scene.Day));
        // Speaker, expression and gesture depend only on a line's place among the six, and only
        // the first gaze varies by day. The ids pad the day to two digits, as in morning.d09.01.
        Assert.All(mornings, scene => Assert.Equal(
            [
                $"morning.d{scene.Day:D2}.01 owner thoughtful {(daysOnTheCard.Contains(scene.Day) ? "card" : "partner")} rest",
                $"morning.d{scene.Day:D2}.02 nora neutral partner rest",
                $"morning.d{scene.Day:D2}.03 owner thoughtful partner rest",
                $"morning.d{scene.Day:D2}.04 nora neutral partner open-palm",
                $"morning.d{scene.Day:D2}.05 owner small-smile partner rest",
                $"morning.d{scene.Day:D2}.06 nora small-smile partner rest",
            ],
            scene.Lines.Select(line => $"{line.Id} {line.Speaker} {line.Expression} {line.Gaze} {line.Gesture}")));
        Assert.Equal("I dropped the card in the mailbox this morning.", mornings[0].Lines[0].TextVi);
        Assert.Equal("Then let's get behind the counter. This table will be right here whenever you need it.", mornings[^1].Lines[^1].TextVi);
    }

    [Fact]
    public void Each_later_order_is_scripted_in_the_mode_and_with_the_replies_of_its_kind()
    {
        const string Pair = "Thank you. I'll take both cakes and check each box before I go.";
        const string Rush = "Got the cake—I'd better keep moving, thank you!";
        // These express orders don't answer with Rush. They fall through to the last arm below,
        // where the okay reply is taken from the story itself and so isn't checked there.
        string[] hurriedOtherwise = ["bk_d17_04_leo_berry_breeze", "bk_d18_03_marco_mint_groove", "bk_d29_02_jun_starcup_trend"];
        CakeCustomerOrderSpec[] authored = [.. StoryOrders.Where(order => Chapter2To4StoryData.CounterById.ContainsKey(order.OrderId))];

        // One count for each day from 9 to 32. They add up to 128, the size of the whole table, so
        // each entry comes up on the day named in its id.
        Assert.Equal(
            [6, 6, 6, 7, 5, 5, 6, 5, 6, 7, 5, 6, 5, 5, 6, 4, 6, 5, 5, 5, 4, 4, 5, 4],
            Enumerable.Range(9, 24).Select(day => authored.Count(order => order.Day == day && order.OrderId.StartsWith($"bk_d{day:D2}_"))));
        Assert.Equal(128, Chapter2To4StoryData.CounterById.Count);
        Assert.All(authored, order =>
        {
            // The order of the arms matters: a pair of cakes gets the Pair reply even if it is an
            // express order or a riddle. A walk-by has neither a request nor an okay reply.
            CounterStoryDef story = Chapter2To4StoryData.CounterById[order.OrderId];
            (string mode, string what, string okay) = order switch
            {
                { OrderType: OrderTypes.WalkBy } => (CounterModes.WalkBy, "", ""),
                { Cakes.Count: 2 } => (CounterModes.ContextPlusRequest, Template, Pair),
                { OrderType: OrderTypes.Riddle } => (CounterModes.MetaphorRiddle, Template, story.OkayVi),
                { OrderType: OrderTypes.Express } when !hurriedOtherwise.Contains(order.OrderId) => (CounterModes.ContextPlusRequest, Template, Rush),
                _ => (CounterModes.ContextPlusRequest, Template, story.OkayVi),
            };
            Assert.Equal((order.OrderId, mode, what, okay), (story.OrderId, story.InitialMode, story.WhatVi, story.OkayVi));
        });
        // The loop above would pass even if a kind never came up, so the totals fix how many there
        // are of each. They would also show a Rush reply given to one of the three exceptions.
        Assert.Equal((13, 12, 17, 11), (
            authored.Count(order => order.OrderType == OrderTypes.WalkBy),
            authored.Count(order => order.OrderType == OrderTypes.Riddle),
            Chapter2To4StoryData.CounterById.Values.Count(story => story.OkayVi == Pair),
            Chapter2To4StoryData.CounterById.Values.Count(story => story.OkayVi == Rush)));
        Assert.Equal(
            "I'm pitching in on a group gift. I wrote the cake details as a little riddle—tap 'What?' if you want it plain.",
            Chapter2To4StoryData.CounterById["bk_d20_04_hank_mint_box"].InitialContextVi);

        // Of two cakes, in a rush, in another hurry, the four for a single cake, and the last order's own.
        Dictionary<(string, string), int> replies = Chapter2To4StoryData.CounterById.Values
            .Where(story => story.InitialMode != CounterModes.WalkBy)
            .CountBy(story => (story.OkayVi, story.UpsetVi)).ToDictionary();
        // Eight different pairs of replies, sorted by use. They add up to 115, which is the 128
        // entries less the 13 walk-bys.
        Assert.Equal([1, 3, 11, 17, 17, 20, 23, 23], replies.Values.Order());
        Assert.Contains(
            ("I'll take the cake. Thank you for your time.", "What's in the box doesn't match what I asked for—check the 'What?' details when you can."),
            replies.Keys);
        // The pattern starts after the last sentence mark or dash before the amount, which leaves
        // a space in front for Trim to remove. An opening without an amount gives an empty text
        // and fails.
        Assert.Equal(
            ["Here's $20.00", "Here's $24.00", "I brought $30.00"],
            ((string[])["bk_d11_00_buddy_payback_ch2", "bk_d21_00_buddy_payback_ch3", "bk_d28_00_buddy_payback_ch4"])
            .Select(id => Regex.Match(Chapter2To4StoryData.CounterById[id].InitialContextVi, @"[^.!?—]*\$\d+\.\d\d").Value.Trim()));
    }

    [Fact]
    public void Only_a_story_order_of_the_later_chapters_is_pleased_in_words_of_its_own()
    {
        // The others share a handful of lines that fit whoever steps up, none of them said once or everywhere.
        Dictionary<string, string> typeOf = StoryOrders.ToDictionary(order => order.OrderId, order => order.OrderType);
        // Splits the happy lines by whether the order is of the story type. An entry whose order
        // never comes up would fail at the lookup in typeOf.
        ILookup<bool, string> happy = Chapter2To4StoryData.CounterById.Values
            .Where(story => story.InitialMode != CounterModes.WalkBy)
            .ToLookup(story => typeOf[story.OrderId] == OrderTypes.Story, story => story.HappyVi);

        // These 34 and the 81 below make up the same 115 entries that are not walk-bys.
        Assert.Equal(34, happy[true].Count());
        Assert.Distinct(happy[true]);
        Assert.Empty(happy[true].Intersect(happy[false]));

        // How often each shared line is used: nine lines cover 81 orders, about nine uses apiece.
        int[] uses = [.. happy[false].CountBy(line => line).Select(line => line.Value)];
        Assert.Equal((81, 9), (uses.Sum(), uses.Length));
        Assert.All(uses, count => Assert.InRange(count, 3, 13));
    }

    [Fact]
    public void A_regular_of_the_later_chapters_names_neither_a_flavour_nor_themself()
    {
        // A regular's sponge, frosting and toppings follow the pantry, so its own words must not promise any of them.
        const string Flavours =
            @"\b(vanilla|chocolate|cocoa|ganache|fudge|strawberr\w*|blueberr\w*|berr(y|ies)|mint|butter\w*|yellow|pink|white|"
            + @"cream|daisy|daisies|sprinkles?|confetti|macarons?)\b";

        IEnumerable<CakeCustomerOrderSpec> regulars = StoryOrders
            .Where(order => order.OrderType == OrderTypes.Regular && Chapter2To4StoryData.CounterById.ContainsKey(order.OrderId));

        Assert.All(regulars, order =>
        {
            CounterStoryDef story = Chapter2To4StoryData.CounterById[order.OrderId];
            foreach (string line in new[] { story.InitialContextVi, story.HappyVi })
            {
                // Whole words are matched in any case. Stems with an open end, such as "strawberr"
                // and "butter", also catch "strawberries" and "buttercream".
                Assert.DoesNotMatch(new Regex(Flavours, RegexOptions.IgnoreCase), line);
                Assert.DoesNotContain(order.CustomerName, line, StringComparison.Ordinal);
            }
        });
    }

    [Fact]
    public void A_riddle_asks_only_for_what_its_verse_can_say() =>
        Assert.All(StoryOrders.Where(order => order.OrderType == OrderTypes.Riddle), order =>
        {
            SingleCakeOrderSpec cake = Assert.Single(order.Cakes);
            // The verse has no words for a piping colour or a layout, so a riddle that required
            // one would ask for something the customer never mentions.
            Assert.Equal(("", ""), (cake.RequiredPipingColorId, cake.RequiredLayoutStyle));
            // "fresh-baked" belongs to the plain description of a cake, so finding it here would
            // mean that the riddle gave way to the plain request.
            Assert.DoesNotContain("fresh-baked", order.InitialDialogue);
        });

    /// <summary>
    /// On day 6 the six berries stay six: all ruby without blueberries in the pantry, three ruby
    /// and three sapphire with them.
    /// </summary>
    [Theory]
    [InlineData(6, "", "a white cloud and 6 ruby berries, with a 'Love You' card beside a Pink Ribbon Bow!")]
    [InlineData(6, "blueberry", "3 ruby berries, and 3 sapphire berries, with a 'Love You' card beside a Pink Ribbon Bow!")]
    [InlineData(20, "frost_mint macaron_mint",
        "plain. Pair warm vanilla sponge, a cool mint breeze, 3 pastel macarons, 2 ruby berries, a 'From us' note, a pink ribbon bow.")]
    public void A_riddle_describes_the_cake_that_the_pantry_allows(int day, string owned, string verseEnd)
    {
        string line = Saves.Owning(day, owned.Split(' ')).Queue().Single(order => order.OrderType == OrderTypes.Riddle).InitialDialogue;

        // Only the start and the end are compared, which leaves the middle of the verse free to
        // change.
        Assert.StartsWith("[★ RIDDLE +$1.25] I", line);
        Assert.EndsWith($"{verseEnd} (Tap 'What?' anytime!)", line);
    }

    [Fact]
    public void A_scripted_order_speaks_its_context_then_its_cake()
    {
        // The same description has to appear in the opening after the context and in the clarified
        // line after its own lead-in, so the two can't ask for different cakes.
        const string Cake = "a fresh-baked vanilla with vanilla white topped with 3 fresh strawberries";
        CakeCustomerOrderSpec first = Saves.Owning(1).Queue()[0];

        Assert.EndsWith($"kick off your opening day. Could I get {Cake}?", first.InitialDialogue);
        Assert.Equal($"Here is exactly what I need: {Cake}.", first.ClarifiedDialogue);
        Assert.Equal("Thank you, neighbor. I'll take this back to the bookshop.", first.OkayReaction);

        CakeCustomerOrderSpec pair = Saves.Owning(10).Order("duo");
        Assert.StartsWith("Here is my exact order: two cakes — Cake #1: a fresh-baked", pair.ClarifiedDialogue);
        // A semicolon parts the two cakes, since commas already part the details of each.
        Assert.Contains(", a 'Thank you' card, and a heart; Cake #2: ", pair.ClarifiedDialogue);
        Assert.StartsWith("Details on one or both cakes", pair.AngryReaction);
    }

    [Fact]
    public void A_scripted_order_leaves_the_story_lines_ready_to_be_saved()
    {
        const int Day = 20;
        List<CakeCustomerOrderSpec> queue = Saves.OwningAllOnOffer(Day).Queue();
        CakeCustomerOrderSpec[] scripted = [.. queue.Where(order => Chapter2To4StoryData.CounterById.ContainsKey(order.OrderId))];
        // The toppings are changed after the queue is built, so a list for saving made along with
        // the queue would lack the heart.
        foreach (SingleCakeOrderSpec cake in scripted.SelectMany(order => order.Cakes))
            cake.RequiredToppings["choco_heart"] = 1;

        Chapter1StoryViCatalog.ApplyChapter1ViCounterDialogue(Day, queue);

        // Compares ids, counts and order, so the list for saving has to be filled from the
        // toppings as they stand when the dialogue is applied.
        Assert.All(scripted.SelectMany(order => order.Cakes), cake => Assert.Equal(
            cake.RequiredToppings.Select(topping => (topping.Key, topping.Value)),
            cake.SerializedToppings.Select(entry => (entry.ToppingId, entry.Count))));
    }

    /// <summary>
    /// Days outside the story take the nearest morning: 0 shows day 1 and 40 shows day 32. The
    /// backdrop letter is not the scene code in lower case, as day 9 has code A and backdrop c. The
    /// caption joins the first line's id, expression, gaze and gesture.
    /// </summary>
    [Theory]
    [InlineData(0, "DAY 1: The Unsent Card", 'a', 8, "<b>[NORA]</b>  The envelope", "morning.d01.01|thoughtful|card|rest")]
    [InlineData(3, "DAY 3: A Place at the Table", 'a', 6, "<b>[NORA]</b>  Did", "morning.d03.01|small-smile|card|rest")]
    [InlineData(4, "DAY 4: One True Thing", 'd', 6, "<b>[BAKER]</b>  I wrote", "morning.d04.01|thoughtful|card|touch-card")]
    [InlineData(9, "DAY 9: The Letter Sent", 'c', 6, "<b>[BAKER]</b>  I dropped", "morning.d09.01|thoughtful|card|rest")]
    [InlineData(40, "DAY 32: A Shop of First Lines", 'b', 6, "<b>[BAKER]</b>  Mom", "morning.d32.01|thoughtful|card|rest")]
    public void A_morning_is_staged_from_its_scene(int day, string headline, char backdrop, int turns, string opening, string caption)
    {
        DEZBroadcastData morning = Chapter1StoryViCatalog.BuildMorningConversationBroadcast(day);
        DEZBroadcastTurn first = morning.Turns[0];

        Assert.Equal(
            (headline, $"DEZ/morning_scene_{backdrop}", turns, caption),
            (morning.Headline, first.TVVisualKey, morning.Turns.Count, first.TVCaption));
        Assert.StartsWith(opening, morning.AnchorDialogue);
        // The speaker's number follows the name on the turn: 1 for NORA, 0 for the baker.
        Assert.Equal(first.SpeakerName == "NORA" ? 1 : 0, first.ActiveSpeaker);
    }

    [Theory]
    [InlineData(32, false, "DAY 32: A Shop", true)]
    [InlineData(33, false, "MASTER PATISSIER ENCORE — DAY 33:", false)]
    [InlineData(1, true, "A TABLE FOR EVERYONE — DAY 1:", false)]
    public void The_news_takes_over_after_the_story_and_in_headless_mode(int day, bool headless, string headline, bool isConversation)
    {
        // This has to be set before the broadcast is asked for, as it decides between conversation
        // and news. Day 1 would otherwise open with its conversation.
        RunMode.IsHeadless = headless;
        DEZBroadcastData morning = BakeryOrderDatabase.GetBakeryBroadcast(day);

        Assert.StartsWith(headline, morning.Headline);
        Assert.Equal(isConversation, Chapter1StoryViCatalog.IsMorningConversation(morning));
    }

    /// <summary>
    /// The days are chosen on both sides of each turn, such as 8 and 9. Day 0 still counts as
    /// chapter 1, and day 200 stays in chapter 4.
    /// </summary>
    [Fact]
    public void Chapters_turn_every_eight_days_and_stop_at_four() =>
        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4], new[] { 0, 8, 9, 16, 17, 24, 25, 200 }.Select(BakeryOrderDatabase.GetChapterNumberForDay));
}
