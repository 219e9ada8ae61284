/*
 * Plays the kitchen's tutorials the way a newcomer would, by looking at the pointing hand and the
 * banner and doing what they show. TakeLesson finds the story order that carries a lesson, while
 * Teach puts a lesson on an order made up for the test. DoAsShown then makes one move at a time,
 * and FollowLessonToAHappyEnd repeats it until the rig holds a verdict. The hand and the banner
 * are read afresh at each use, so the helpers depend on the kitchen being open and an order having
 * been taken.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Rules.Content;

namespace Larkmoor.Game.Tests.CakeKitchen;

public sealed class LessonTests : KitchenTest
{
    /// <summary>
    /// Bounds the loops that follow a lesson, so that one which stops leading anywhere ends the
    /// test instead of hanging it.
    /// </summary>
    private const int MostMoves = 200;

    private Node Hand => Host.Canvas.FindDeep("BakeryTutorialHand_Pointer")!;

    /// <summary>
    /// A hidden panel reads as an empty string, which is how the tests say that no line of a lesson
    /// is showing.
    /// </summary>
    private string Banner => IsShown("BakeryTutorialBanner_Panel") ? Host.Locate("BakeryTutorialBanner_Text").Label.Text : "";

    [Theory]
    [InlineData("tut_first_cake")]
    [InlineData("tut_day2_decor_and_card")]
    [InlineData("tut_day3_sugar_daisy")]
    [InlineData("tut_ch2_cocoa_ganache")]
    [InlineData("tut_ch2_flavor_duo")]
    [InlineData("tut_ch3_mint_macaron")]
    [InlineData("tut_ch3_strawberry_bloom")]
    [InlineData("tut_ch4_starcup_trial")]
    [InlineData("tut_ch4_artisan_duo")]
    public void Copying_the_hand_and_the_banner_makes_a_cake_that_pleases(string lesson)
    {
        CakeCustomerOrderSpec order = TakeLesson(lesson);
        FollowLessonToAHappyEnd();
        // The same order is taken a second time to show that a lesson once followed to its end
        // does not start again.
        Rig.Take(order);
        Assert.Equal("", Banner);
    }

    [Fact]
    public void A_lesson_leads_back_from_a_burnt_sponge_and_from_the_wrong_coat()
    {
        TakeLesson("tut_day2_decor_and_card");
        Baker.TakeSponge("vanilla");
        Host.UntilText("it burnt!");
        // Following the hand has to get rid of the burnt sponge: the loop ends when the cake has
        // no base left, and only then is there room for a new sponge.
        for (int moves = 0; Cake.HasBase && moves < MostMoves; moves++)
            DoAsShown();

        BringSpongeToTable();
        Baker.Frost("frost_white");
        FollowLessonToAHappyEnd();
    }

    [Theory]
    [InlineData("tut_piping_border", "Piping Bag Unlocked!", "along the circular cake rim")]
    [InlineData("tut_piping_dollop", "Cream Dollops!", "Tap around the cake top to pipe 4")]
    public void A_piping_lesson_waits_for_the_coat_and_then_leads_to_the_bag(string lesson, string first, string second)
    {
        SingleCakeOrderSpec spec = Fancy;
        // Fancy builds a new spec at each call, so this change stays within the test. The dollop
        // lesson needs the rim requirement off, or the rim would be the first piping the order
        // asks for.
        spec.RequireOutlineStroke = lesson == "tut_piping_border";
        Teach(lesson, spec);
        BringSpongeToTable();
        Assert.Equal("", Banner);

        Baker.Frost("frost_pink");
        Assert.Contains(first, Banner);
        DoAsShown();
        Assert.Contains(second, Banner);
    }

    [Fact]
    public void The_edit_lesson_points_at_the_move_tool_which_still_lets_the_cake_be_boxed()
    {
        SingleCakeOrderSpec spec = Plain;
        spec.RequiredToppings["strawberry_slice"] = 1;
        Teach("tut_day5_undo_edit", spec);
        BringSpongeToTable();
        Baker.Decorate(spec);
        DoAsShown();

        // One move turns edit mode on and sends the hand away, but the line stays until the cake
        // is carried to the box.
        Assert.True(Station.IsEditModeEnabled && !Hand.Active);
        Assert.Contains("New Day 5 Tools!", Banner);

        Baker.CarryToBox();
        Assert.Equal("", Banner);
    }

    [Theory]
    [InlineData("tut_card_sticker_photo", "Message Tag", "pink ribbon bow", "decorated Bento Box")]
    [InlineData("tut_two_cakes", "pink ribbon bow", "Message Card stack", "stack Box 1/2 aside and start Cake 2/2", "[Box 1/2 Stacked!]")]
    public void A_packing_lesson_asks_for_each_thing_in_its_turn(string lesson, params string[] banners)
    {
        Teach(lesson, Fancy, Plain);
        BringSpongeToTable();
        Baker.Decorate(Fancy);
        Baker.CarryToBox();
        foreach (string expected in banners)
        {
            // Each phrase must be on the banner before the move that answers it, so a step that is
            // skipped or comes early fails here.
            Assert.Contains(expected, Banner);
            DoAsShown();
        }
    }

    [Fact]
    public void An_offer_card_takes_the_lessons_hand_but_leaves_its_line_while_a_boost_hint_goes_with_its_hand()
    {
        // The steps of Begin are written out because Begin would decline the offer, and this test
        // needs the offer card still open.
        OpenKitchen(3);
        CakeCustomerOrderSpec order = OrderOf(Plain);
        order.TutorialId = "tut_first_cake";
        Save.StoryFlags.Clear();
        Rig.Take(order);
        Host.Wait(0.5f);
        Assert.True(IsShown("OvenBooster_Modal"));
        Assert.Contains("6-slot tray", Banner);
        Assert.False(Hand.Active);

        Baker.DeclineOffer();
        Host.Step();
        Assert.True(Hand.Active);

        Baker.TakeSponge("vanilla");
        Assert.Contains("your first boost is FREE!", Banner);
        Choose("TurboBoost_IconButton");
        Assert.True(IsShown("OvenBooster_Modal"));
        Assert.Equal("", Banner);
        Assert.False(Hand.Active);
    }

    private void Teach(string lesson, params SingleCakeOrderSpec[] cakes)
    {
        // The lesson's id goes on after Begin has taken the order, so the lesson depends on the
        // kitchen reading the id from the current order as play goes on.
        Begin(8, cakes);
        Station.CurrentOrder!.TutorialId = lesson;
    }

    private CakeCustomerOrderSpec TakeLesson(string lesson)
    {
        // Searches the days in turn, each with a save made for that day, and stops at the first
        // order with the lesson. A lesson that no story day carries makes First throw.
        CakeCustomerOrderSpec order = Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay)
            .SelectMany(day => BakeryOrderDatabase.GenerateDayQueue(day, KitchenRig.SaveOn(day)))
            .First(order => order.TutorialId == lesson);
        OpenKitchen(order.Day);
        Rig.Take(order);
        Baker.DeclineOffer();
        return order;
    }

    private void FollowLessonToAHappyEnd()
    {
        for (int moves = 0; Rig.Verdict is null; moves++)
        {
            // Checked before each move, so that a stuck lesson fails with the line it is stuck on.
            Assert.True(moves < MostMoves, $"Stuck at \"{Banner}\"");
            DoAsShown();
        }

        Assert.True(Rig.Verdict.Mood == CustomerMood.Happy, Rig.Verdict.FeedbackMessage);
    }

    /// <summary>A newcomer: watches the hand for a while, and taps where it rests or drags the way it goes.</summary>
    private void DoAsShown()
    {
        Host.Wait(0.8f);
        List<Vec2> seen = [];
        // Takes one position per step until the hand leaves, the banner changes or 170 are
        // gathered. Fewer than 170 therefore means there was no steady hand to copy, and an
        // inactive hand gives none at all.
        for (string watched = Banner; Hand.Active && Banner == watched && seen.Count < 170; Host.Step())
            seen.Add(Hand.WorldPosition);

        if (seen.Count < 170)
            GoOnUnaided();
        else if (seen.All(point => Vec2.Distance(point, seen[0]) < 20))
            Host.Click(seen[0]);
        else
            Host.Drag([.. OneStroke(seen)]);
    }

    /// <summary>A sweep jumps back to its start; a circle goes on for as long as it was watched.</summary>
    private static IEnumerable<Vec2> OneStroke(List<Vec2> seen)
    {
        // A gap of over 100 between neighbouring samples marks a restart. With jumps at 60 and 120
        // the stroke is samples 60 to 119, one whole sweep; with fewer than two jumps all the
        // samples are used.
        int[] jumps = [.. Enumerable.Range(1, seen.Count - 1).Where(i => Vec2.Distance(seen[i - 1], seen[i]) > 100)];
        return jumps.Length > 1 ? seen[jumps[0]..jumps[1]] : seen;
    }

    /// <summary>The hand leaves once the player has begun, and the banner says what is left to do on the cake.</summary>
    private void GoOnUnaided()
    {
        // Turns each tap 2.4 radians on from the last, at 0, 2.4, 4.8 and so on, so that
        // successive pieces land apart on the circle of radius 32.
        int placed = Cake.PlacedToppings.Count + Cake.PipingDollops.Count;
        if (Banner.Contains("spread"))
            Baker.Frost(Station.SelectedToolId);
        else if (Banner.Contains("the cake top") && !Hand.Active)
            Host.Click(Station.FocusedBoard.ToCanvas(Vec2.Polar(2.4f * placed, 32)));
    }
}
