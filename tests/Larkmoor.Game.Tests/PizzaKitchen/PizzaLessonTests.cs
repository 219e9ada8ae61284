/*
 * Plays the kitchen's lessons by pointer and checks what guides the player: the tutorial step, the
 * hand's cue, pauses, demonstrations and messages. A test opens the kitchen on a day, takes an
 * order that may bring up a lesson, and then lets the baker follow the hand or work by direct
 * commands. The order must be complete, with its sauce and story tag set, before the rig takes it.
 * Several tests take a second order in the same kitchen to see what carries over from the first.
 */
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Game.Tests.PizzaKitchen;

public sealed class PizzaLessonTests : PizzaKitchenTest
{
    private Day1TutorialStep Step => Station.TutorialPresentation.CurrentStep;

    /// <summary>
    /// Throws when the lesson shows no cue, so a test that allows for none reads the nullable cue
    /// from the station instead.
    /// </summary>
    private HandCue Cue => Station.TutorialPresentation.Cue!.Value;

    [Theory]
    [InlineData(1, "d1_zozorodo_intro", "")]
    [InlineData(13, "visit", "eggplant_harvest_visit")]
    public void AWholeTourCanBeFollowedFromTheHandAlone(int day, string orderId, string tag)
    {
        CustomerOrderSpec order = OrderOf(orderId, tag.Length > 0 ? With(("ep", PizzaSide.Both)) : With());
        order.StoryTag = tag;
        OpenKitchen(day);
        Rig.Take(order);

        Baker.FollowLesson();
        // Following the hand can end with the pizza in a box that is still closing, and the
        // verdict counts completed pizzas only.
        Host.Wait(1);

        Assert.Equal(CustomerMood.Happy, Verdict.Mood);
        Assert.Empty(Misses.All);
    }

    [Fact]
    public void TheFirstOrderPausesFourTimesAndWillNotBakeBareDough()
    {
        OpenKitchen(day: 1);
        Rig.Take(OrderOf("d1_zozorodo_intro", With()));
        List<TutorialInstruction> pauses = [];
        Baker.LessonShown += () => pauses.Add(Station.TutorialPresentation.CurrentInstruction);
        // A drag of 600 units to the left is tried before any dough is taken, and the table's pan
        // target must stay at 0.
        Host.Drag((1500, 150), (900, 150));
        Assert.Equal(0, Station.View.TargetPanX);

        Rig.Bind();
        Baker.TakeDough();
        // Pepperoni is refused while the lesson is at the sauce, and the refusal must leave the
        // tomato in hand, as the selected tool below shows.
        Assert.False(Baker.Pick("pe"));
        // The values come in ascending order and the range drops the lowest, so each remaining
        // instruction must have paused the lesson exactly once and in that order.
        Assert.Equal(Enum.GetValues<TutorialInstruction>()[1..], pauses);
        Assert.Equal("tms", Station.SelectedToolId);

        Host.Click("SendToOven_Button");
        Assert.True(Host.Shows("Spread sauce evenly over the dough before baking!"));
        // The warning must give way to the lesson's own text, or the player would be left without
        // guidance after the refused bake.
        Host.Wait(2.7f);
        Assert.True(Host.Shows("Every spoonful"));
    }

    [Fact]
    public void TheHandShowsTheWayBackToWhatIsOutOfView()
    {
        OpenKitchen(day: 1);
        Rig.Take(OrderOf("d1_zozorodo_intro", With()));
        Baker.TakeDough();
        Baker.Pick("tms");
        // With sauce in hand the view is moved to the cutting end, so the lesson can only be
        // finished if the hand first leads back to the dough.
        Baker.PanTo(Station.View.PanXCut);

        Baker.FollowLesson();

        Assert.True(Pizza.IsPlacedInOpenBox);
        // The hand stays up at the serving step while the box is open and goes only when it has
        // closed.
        Assert.Equal((Day1TutorialStep.Step12_ServeCustomer, true), (Step, IsShown("TutorialHand")));
        Host.Until(() => Pizza.IsBoxed, "the box to close");
        Assert.False(IsShown("TutorialHand"));
    }

    [Theory]
    [InlineData("d2_half_pep", PizzaSide.Left, PizzaSide.None, "For half cheese")]
    [InlineData("combo", PizzaSide.Both, PizzaSide.Both, "When an order names two toppings")]
    public void ADemonstrationEndsWithATapAnywhereAndTheToppingsAreGuided(string orderId, PizzaSide pepperoni, PizzaSide sausage, string text)
    {
        OpenKitchen(day: 3);
        // A sausage side of None means a single topping: the first case orders pepperoni on the
        // left half alone, the second both toppings all over.
        Rig.Take(OrderOf(orderId, sausage == PizzaSide.None ? With(("pe", pepperoni)) : With(("pe", pepperoni), ("sg", sausage))));
        Baker.TakeDough();
        Assert.True(Host.Shows(text) && IsShown("HalfHalfDemo"));

        // The corner is away from everything the lesson points at, which shows that the tap need
        // not hit a target. It also puts the sauce in hand.
        Host.Click(new Vec2(60, 60));
        Assert.Equal(("tms", false), (Station.SelectedToolId, IsShown("HalfHalfDemo")));

        Baker.Spread("tms", PizzaSide.Both);
        Baker.Spread("ch", PizzaSide.Both);
        Baker.Pick("pe");
        Assert.True(Station.PrepBoard.IsGuideVisible);
        Baker.FollowLesson();
        // The guided part ends with the toppings laid and nothing in hand, so MakeOrder has to
        // carry the pizza through to a verdict.
        Assert.Equal(("", false), (Station.SelectedToolId, Station.PrepBoard.IsGuideVisible));

        Baker.MakeOrder();
        Assert.Equal(CustomerMood.Happy, Verdict.Mood);
        Assert.Empty(Misses.All);
    }

    // The demonstration is ended for its own order only: the next order that has one shows it again.
    [Fact]
    public void ADemonstrationEndedInOneOrderShowsAgainInTheNext()
    {
        OpenKitchen(day: 3);
        Rig.Take(OrderOf("d2_half_pep", With(("pe", PizzaSide.Left))));
        Baker.TakeDough();
        Host.Click(new Vec2(60, 60));
        Assert.False(IsShown("HalfHalfDemo"));

        // Taken in the same kitchen, so a dismissal remembered beyond its own order would keep
        // this demonstration hidden.
        Rig.Take(OrderOf("combo", With(("pe", PizzaSide.Both), ("sg", PizzaSide.Both))));
        Baker.TakeDough();

        Assert.True(IsShown("HalfHalfDemo") && Station.TutorialPresentation.IsBlocking);
    }

    // Tomato in hand on a pesto order would be the wrong sauce, and the customer would want a refund.
    [Fact]
    public void TheDemonstrationHandsOverTheSauceTheOrderNames()
    {
        OpenKitchen(day: 9);
        SinglePizzaOrderSpec pizza = With(("pe", PizzaSide.Both), ("sg", PizzaSide.Both));
        pizza.SauceId = "pes";
        Rig.Take(OrderOf("dyn_combo2_9_3", pizza));
        Baker.TakeDough();
        Assert.True(IsShown("HalfHalfDemo"));

        Host.Click(new Vec2(60, 60));

        Assert.Equal(("pes", false), (Station.SelectedToolId, IsShown("HalfHalfDemo")));
    }

    // The dough's ring of flour holds back only the first order's own cards and hand: a later lesson pauses or points at once.
    [Theory]
    [InlineData("d2_half_pep", "tms", true, false)]
    [InlineData("d9_pesto_special", "pes", false, true)]
    public void ALaterLessonGoesOnWhileTheDoughLands(string orderId, string sauce, bool pauses, bool points)
    {
        OpenKitchen(day: 9);
        SinglePizzaOrderSpec pizza = With(("pe", PizzaSide.Left));
        pizza.SauceId = sauce;
        Rig.Take(OrderOf(orderId, pizza));

        // The ball is clicked directly and the checks follow without a wait, because they only
        // mean something while the dough's fling is still showing.
        Host.Click(Host.ShownNodes().First(node => node.Name.StartsWith("DoughBall_")));

        Assert.True(Pizza.HasDough && IsShown("DoughFling"));
        // A lesson that pauses must have its demonstration up too, so one flag answers for both:
        // the half pepperoni order expects (true, true, false) and the pesto order (false, false,
        // true).
        Assert.Equal(
            (pauses, pauses, points),
            (Station.TutorialPresentation.IsBlocking, IsShown("HalfHalfDemo"), Station.TutorialPresentation.Cue is not null));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(9, true)]
    public void TheHandSwaysBesideABinOnTheTableAndTheWideTableHasASecondBoard(int day, bool hasSecondBoard)
    {
        OpenKitchen(day);
        Rig.Take(OrderOf("combo", With(("pe", PizzaSide.Both), ("sg", PizzaSide.Both))));
        Baker.TakeDough();
        Host.Click(new Vec2(60, 60));
        Baker.Spread("tms", PizzaSide.Both);
        Baker.Spread("ch", PizzaSide.Both);

        Assert.Equal(Day1TutorialStep.Step06B_SelectTopping, Step);
        // The sway is the same on both days; only the second board depends on the day, absent on
        // day 3 and present on day 9.
        Assert.Equal(new Vec2(3, 6), Station.TutorialPresentation.Cue?.Bob);
        Assert.Equal(hasSecondBoard, IsShown("SecondPizzaSpot"));
    }

    [Theory]
    [InlineData(1, "d1_zozorodo_intro", false, 5.4f, -3.6f)]
    [InlineData(13, "d12_wheat_intro", true, 12, 8)]
    public void TheFirstTourSwaysOverTheDoughAlongItsOwnSlantAndALaterLessonAsTheTableHasIt(
        int day, string orderId, bool isWheat, float bobX, float bobY)
    {
        OpenKitchen(day);
        Rig.Take(OrderOf(orderId, new SinglePizzaOrderSpec { RequireWheatDough = isWheat }));
        Host.Step();

        Assert.Equal(Day1TutorialStep.Step01_SelectDough, Step);
        Vec2 bob = Station.TutorialPresentation.Cue!.Value.Bob;
        // Rounding to three decimals keeps float error out of the comparison. The first tour's X
        // and Y have opposite signs and the later lesson's the same sign, so the two sways slant
        // different ways.
        Assert.Equal((bobX, bobY), (MathF.Round(bob.X, 3), MathF.Round(bob.Y, 3)));
    }

    [Theory]
    [InlineData(1, "d1_zozorodo_intro", "")]
    [InlineData(13, "visit", "eggplant_harvest_visit")]
    public void TheTourCarriesTheBakedPizzaToTheCutTableAndTheReturnVisitSwaysAtTheCutTablesEdge(int day, string orderId, string tag)
    {
        CustomerOrderSpec order = OrderOf(orderId, tag.Length > 0 ? With(("ep", PizzaSide.Both)) : With());
        order.StoryTag = tag;
        OpenKitchen(day);
        Rig.Take(order);
        Baker.TakeDough();
        Baker.Prepare(Station.Spec!);
        Baker.SendToOven();
        // Sending the pizza off does not wait for the bake, and the step after this gives the
        // lesson a frame to notice the pizza at the exit.
        Host.Until(() => Station.IsWaitingAtOvenExit, "the pizza to bake");
        Host.Step();

        Assert.Equal(Day1TutorialStep.Step09_WaitAndExtractOven, Step);
        // An empty tag marks the first tour, whose hand drags from the oven board. The return
        // visit compares the whole cue, so the point, the motion and the purely sideways sway must
        // all match.
        if (tag.Length == 0)
            Assert.Equal((HandMotion.Drag, Station.OvenBoard.Node.WorldCentre), (Cue.Motion, Cue.From));
        else
            Assert.Equal(HandCue.Tap(new Vec2(1720, 505)) with { Bob = (16, 0) }, Cue);
    }

    [Fact]
    public void TheTourWaitsAtTheCuttersRestWhileItIsInHandAndALaterLessonSwingsAlongTheGuideLine()
    {
        OpenKitchen(day: 6);
        BringToCutTable(OrderOf("d1_zozorodo_intro", With()));
        // Read before the cutter is picked up, so that the press and the move start from its place
        // of rest.
        Vec2 rest = Station.CuttingController.Node.WorldCentre;
        Host.Press(rest);
        Host.MoveTo(rest + (-60, -60));
        Host.Step();
        // The cutter is still held here, and a drag that starts and ends at one point keeps the
        // hand where it is.
        Assert.Equal((HandMotion.Drag, Cue.From), (Cue.Motion, Cue.To));
        Host.Release();

        BringToCutTable(OrderOf("d5_four_slices", new SinglePizzaOrderSpec { TargetSlices = 4 }));
        Assert.Equal(HandMotion.Swing, Cue.Motion);
        // The midpoint of the swing must be the board's centre, so the hand moves equally far to
        // either side of it along the guide line.
        Assert.Equal(Station.CutBoard.Node.WorldCentre, Vec2.Lerp(Cue.From, Cue.To, 0.5f));

        void BringToCutTable(CustomerOrderSpec order)
        {
            Rig.Take(order);
            Baker.TakeDough();
            Baker.Spread("tms", PizzaSide.Both);
            Baker.Spread("ch", PizzaSide.Both);
            Baker.SendToOven();
            Baker.Bake(1);
            Baker.CarryToCutTable();
            // The four-slice order reaches this same step, whatever the number in its name.
            Assert.Equal(Day1TutorialStep.Step10_CutThreeSlices, Step);
        }
    }

    // A later combo has no hand and no banner, but its toppings still go on in the order's sequence: a piece of the second
    // topping put down while the first is unfinished takes the second out of hand.
    [Fact]
    public void ALaterComboShowsNoStepAndKeepsItsToppingsInSequence()
    {
        OpenKitchen(day: 9);
        // Marked as learnt before the order is taken, which is what makes this a later combo with
        // no step to show.
        Save.CompletedTutorialIds.Add(KitchenTutorialDirector.ComboTutorialId);
        Rig.Take(OrderOf("combo", With(("pe", PizzaSide.Both), ("sg", PizzaSide.Both))));
        Assert.Equal(Day1TutorialStep.None, Step);

        Baker.TakeDough();
        Baker.Top("sg", PizzaSide.Both);
        // The baker was asked for sausage all over, but only the first piece lands before the tool
        // is taken away, which leaves a count of 1.
        Assert.Equal((1, ""), (Pizza.GetItemCount("sg"), Station.SelectedToolId));

        Baker.Top("pe", PizzaSide.Both);
        Baker.Top("sg", PizzaSide.Both);
        // The early piece counts towards the sausage: 17 more bring it to 18, not 19. Each topping
        // leaves the hand once it is complete.
        Assert.Equal((18, 18, ""), (Pizza.GetItemCount("pe"), Pizza.GetItemCount("sg"), Station.SelectedToolId));
    }

    [Fact]
    public void EachShortLessonTeachesItsOneThing()
    {
        OpenKitchen(day: 13);

        Rig.Take(OrderOf("d12_wheat_intro", new SinglePizzaOrderSpec { RequireWheatDough = true }));
        Baker.FollowLesson();
        Assert.True(Pizza.IsWheat);

        Rig.Take(OrderOf("d13_pesto_special", new SinglePizzaOrderSpec { SauceId = "pes" }));
        Baker.TakeDough();
        Baker.FollowLesson();
        // The lesson covers the sauce alone, so the dough is taken beforehand and no cheese has
        // been laid when it ends.
        Assert.Equal(["pes"], Pizza.ReleasedBaseLayers);

        BakeAndFollow(OrderOf("d7_welldone_intro", new SinglePizzaOrderSpec { TargetBakePasses = 2 }));
        Assert.Equal(2, Pizza.CookPasses);

        BakeAndFollow(OrderOf("d5_four_slices", new SinglePizzaOrderSpec { TargetSlices = 4 }));
        Assert.Equal(4, Pizza.GetSliceCount());

        Rig.Take(OrderOf("d8_two_pizzas_intro", With(), With()));
        Assert.Equal(Day1TutorialStep.None, Step);
        // The first of the two pizzas is made without any lesson; the teaching starts only when it
        // is boxed and the second one's turn comes.
        Baker.MakePizza(With());
        Baker.Box();
        Host.Step();
        Assert.True(Host.Shows("[Pizza 2/2] Start by laying out"));
        Baker.FollowLesson();
        // This is now the second pizza, with its sauce on and the view still aimed at the
        // preparation table.
        Assert.Equal(["tms"], Pizza.ReleasedBaseLayers);
        Assert.Equal(KitchenView.PanXPrep, Station.View.TargetPanX);
        Assert.Empty(Misses.All);

        void BakeAndFollow(CustomerOrderSpec order)
        {
            Rig.Take(order);
            Baker.TakeDough();
            // Bare dough may go into the oven here, unlike in the first order, so each lesson is
            // reached without sauce or toppings.
            Baker.SendToOven();
            Baker.FollowLesson();
        }
    }
}
