/*
 * Drives the pizza counter through the shared View, Nodes and Host and checks the eggplant pot,
 * the pointing hand, the served box and the postman's letter. Most tests fill a Chapter1SaveData
 * by hand, pass it to ShowCustomerOrder and then read the nodes or the same record, which is the
 * state that rules and view share. Where a test taps the pot, it first sets OnEggplantPotClicked
 * to run Interact on the record and then refresh the view, in that order, so that the picture
 * follows the change. The watering rules and the plant's height are checked without the view.
 */
using Larkmoor.Game.Counter.Pot;

namespace Larkmoor.Game.Tests.Counter;

public sealed class PizzaCounterTests() : CounterTest(GameMode.Pizza)
{
    [Fact]
    public void The_return_visit_orders_only_after_a_watering_and_a_harvest()
    {
        // Progress 2 is well short of ripe, which the picture test below puts at 5, yet on this
        // visit a single watering has to bring the fruit.
        var save = new Chapter1SaveData { EggplantPotUnlocked = true, EggplantWaterProgress = 2, LastEggplantWateredDay = 1 };
        var visit = new CustomerOrderSpec { StoryTag = "eggplant_harvest_visit", ClarifiedDialogue = "Eggplant, dear." };
        View.OnEggplantPotClicked = () =>
        {
            EggplantStoryService.Interact(save, visit);
            View.RefreshEggplantPot(null);
        };

        View.ShowCustomerOrder(visit, askedWhat: false, save);
        Assert.Contains("some water", Line);
        TapPot();
        Assert.Contains("eggplants are ready", Line);
        // The customer waits without answer buttons until the harvest, so the order cannot be
        // accepted before the fruit exists.
        Assert.Empty(Answers);

        TapPot();
        Assert.Contains("pizza with our garden eggplants", Line);
        Assert.Equal(["Okay", "What?"], Answers);
        // One harvest has to fill the stock and send the plant back to stage 0; checking both
        // catches a harvest that does only half.
        Assert.Equal((15, 0), (save.FreeEggplantStock, save.EggplantWaterProgress));
        Assert.Contains("ep", save.UnlockedIngredients);

        // Showing the same order with askedWhat set puts ClarifiedDialogue in place of the order
        // line.
        View.ShowCustomerOrder(visit, askedWhat: true, save);
        Assert.Equal("Eggplant, dear.", Line);
    }

    [Fact]
    public void A_ripe_plant_on_the_return_visit_asks_for_water_before_it_shows_its_fruit()
    {
        // Ripe at stage 5, but last watered on day 1 while it is day 2, so today's watering is
        // still due and its hint comes before the harvest's.
        var save = new Chapter1SaveData { EggplantPotUnlocked = true, EggplantWaterProgress = 5, LastEggplantWateredDay = 1, CurrentDay = 2 };
        var visit = new CustomerOrderSpec { StoryTag = "eggplant_harvest_visit" };
        View.OnEggplantPotClicked = () =>
        {
            EggplantStoryService.Interact(save, visit);
            View.RefreshEggplantPot(null);
        };

        View.ShowCustomerOrder(visit, askedWhat: false, save);
        Assert.Equal("hint_water", Nodes.Pot.StatusIcon.Sprite?.Name);
        TapPot();
        Assert.Equal("hint_harvest", Nodes.Pot.StatusIcon.Sprite?.Name);
    }

    [Theory]
    [InlineData("a thirsty pot", "pot")]
    [InlineData("the first watering", "pot")]
    [InlineData("ripe, nothing picked and the harvest not yet taught", "pot")]
    [InlineData("ripe with fruit in stock", "nothing")]
    [InlineData("the parcel over a ripe pot", "parcel")]
    [InlineData("the tablet over a ripe pot", "tablet")]
    [InlineData("the postman's greeting", "nothing")]
    public void The_hand_points_at_the_first_hint_that_holds(string moment, string target)
    {
        // The starting record is a ripe pot, not watered today and with no stock set. Each case
        // changes only what its moment needs.
        var save = new Chapter1SaveData { CurrentDay = 4, EggplantPotUnlocked = true, EggplantWaterProgress = 5, LastEggplantWateredDay = 3 };
        var order = new CustomerOrderSpec();
        // The moment "ripe, nothing picked and the harvest not yet taught" has no case here,
        // because it is the starting record unchanged.
        switch (moment)
        {
            case "a thirsty pot":
                save.EggplantWaterProgress = 2;
                break;
            case "the first watering":
                (save.EggplantWaterProgress, save.LastEggplantWateredDay, order.StoryTag) = (0, 0, EggplantStoryService.GiftTag);
                break;
            case "ripe with fruit in stock":
                save.FreeEggplantStock = 3;
                break;
            case "the parcel over a ripe pot":
                order.StoryTag = StoryTags.Postman;
                break;
            // The postman's tag is the same as in the parcel case; DeVadUnlocked is what moves the
            // hand from the parcel to the tablet.
            case "the tablet over a ripe pot":
                (order.StoryTag, save.DeVadUnlocked) = (StoryTags.Postman, true);
                break;
            // The pot is locked here, since a ripe one would give the hand something to point at
            // while the postman is still greeting.
            case "the postman's greeting":
                (order.StoryTag, save.EggplantPotUnlocked) = (StoryTags.Postman, false);
                break;
        }

        View.ShowCustomerOrder(order, askedWhat: false, save);
        // The parcel becomes the target only after the greeting is answered; before that the same
        // order tag leaves the hand idle.
        if (moment == "the parcel over a ripe pot")
            AnswerOkay();

        // The answer row reaches full scale when the customer's arrival is over; the hand is
        // judged after that, with one more step to let it settle.
        Host.Until(() => Nodes.Buttons.Row.Scale == Vec2.One, "the customer to stand still");
        if (target == "nothing")
        {
            Host.Step();
            Assert.False(Nodes.Hand.Node.Active);
            return;
        }

        var hints = new Dictionary<string, Node> { ["pot"] = Nodes.Pot.Root, ["parcel"] = Nodes.Parcel, ["tablet"] = Nodes.Tablet };
        Host.Step();
        Assert.True(Nodes.Hand.Node.Active);
        // Listing every hint under the fingertip, and not just testing the wanted one, also fails
        // the test if the hand touches two of them.
        Assert.Equal([target], hints.Where(hint => hint.Value.WorldBounds.Contains(Nodes.Hand.Touches)).Select(hint => hint.Key));
    }

    /// <summary>
    /// It is day 4 in each row, so a last watering on day 4 reads "Watered" and one on day 3 reads
    /// "WATER!". From stage 5 on the harvest line wins whatever the day. The count stops at 2
    /// before ripeness: stages 3 and 4 both read 2/3.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3, "eggplant_pot_empty", "WATER! (0/3)")]
    [InlineData(1, false, 3, "eggplant_pot_sprout", "WATER! (1/3)")]
    [InlineData(2, false, 4, "eggplant_pot_growing", "Watered (2/3)")]
    [InlineData(3, false, 3, "eggplant_pot_bloom", "WATER! (2/3)")]
    [InlineData(4, false, 4, "eggplant_pot_growing", "Watered (2/3)")]
    [InlineData(5, false, 3, "eggplant_pot_ready", "HARVEST! (+12)")]
    [InlineData(7, true, 4, "eggplant_pot_ready", "HARVEST! (+12)")]
    public void The_pot_wears_its_stage_and_keeps_its_line_out_of_sight(
        int progress, bool wasHarvested, int lastWatered, string picture, string line)
    {
        var save = new Chapter1SaveData
        {
            CurrentDay = 4,
            EggplantPotUnlocked = true,
            EggplantWaterProgress = progress,
            EggplantFirstHarvestCompleted = wasHarvested,
            LastEggplantWateredDay = lastWatered,
        };

        View.ShowCustomerOrder(new CustomerOrderSpec(), askedWhat: false, save);

        Assert.Equal(picture, Nodes.Pot.Root.Image.Sprite?.Name);
        Assert.Equal(line, Nodes.Pot.StatusText.Text);
        // The line is kept up to date on a node that is not active in the hierarchy, so its text
        // can be right while the player sees nothing of it.
        Assert.False(Nodes.Pot.StatusText.Node.ActiveInHierarchy);
    }

    // The pizza box hangs no tag from its ribbon, so nothing lifts it off the counter's column.
    [Fact]
    public void The_served_box_waits_in_its_column_on_the_counter()
    {
        View.ShowBoxReadyForHandOff(new CustomerOrderSpec(), new Chapter1SaveData());

        Vec2 screen = Host.Canvas.Size;
        Rect box = Nodes.ServedBox.WorldBounds;
        // Edges as shares of the canvas, in the order min X, min Y, max X, max Y. The negative one
        // lets the box run past the screen's edge: on a canvas 1000 high it starts at -25. Each
        // edge may be off by half a unit.
        float[] expected = [0.325f * screen.X, -0.025f * screen.Y, 0.495f * screen.X, 0.461f * screen.Y];
        Assert.All(expected.Zip([box.Min.X, box.Min.Y, box.Max.X, box.Max.Y]), edge => Assert.Equal(edge.First, edge.Second, 0.5f));
    }

    [Fact]
    public void The_pot_takes_one_watering_a_day_and_keeps_its_first_fruit_for_its_giver()
    {
        var save = new Chapter1SaveData();
        // Without a granted pot there is nothing to water, and a null order is accepted.
        Assert.Equal(EggplantStoryService.NothingToDo, EggplantStoryService.Interact(save, null));

        EggplantStoryService.GrantPot(save);
        // The record's own day is the loop counter, so each turn is a new day with one watering
        // that counts and one that is refused. The loop ends on a day not yet watered, which
        // leaves the last watering to the call below it.
        for (save.CurrentDay = 1; save.CurrentDay < Chapter1SaveData.EggplantReadyStage; save.CurrentDay++)
        {
            Assert.Equal(EggplantStoryService.Watered, EggplantStoryService.Interact(save, null));
            Assert.Equal(EggplantStoryService.AlreadyWatered, EggplantStoryService.Interact(save, null));
        }

        EggplantStoryService.Interact(save, null);
        // Granting the pot again must not set a grown plant back, which the ripeness check at the
        // end would show.
        EggplantStoryService.GrantPot(save);
        Assert.Equal(EggplantStoryService.NothingToDo, EggplantStoryService.Interact(save, null));
        Assert.True(EggplantStoryService.IsRipe(save));
    }

    /// <summary>
    /// Height does not simply rise with progress. After a first harvest the plant stands at 396 at
    /// stage 0 and at 333 at stage 2, above the 177 and 256 of a plant that has not yet borne.
    /// </summary>
    [Theory]
    [InlineData(0, false, 177)]
    [InlineData(2, false, 256)]
    [InlineData(0, true, 396)]
    [InlineData(2, true, 333)]
    public void A_plant_that_has_borne_fruit_stays_tall(int progress, bool wasHarvested, float top) =>
        Assert.Equal(top, PotShape.PlantTop(new() { EggplantWaterProgress = progress, EggplantFirstHarvestCompleted = wasHarvested }));

    [Fact]
    public void The_letter_speaks_of_pizza_and_reading_it_is_saved()
    {
        var save = new Chapter1SaveData { CurrentDay = 2 };
        View.ShowCustomerOrder(new CustomerOrderSpec { StoryTag = "postman_devad" }, askedWhat: false, save);
        AnswerOkay();
        AnswerOkay();
        Host.Wait(0.3f);
        Assert.True(Host.Shows("world of pizza"));

        Host.Click(Nodes.Letter.Close.Node);
        // The slot is loaded afresh, so the flag must have been written out by closing the letter
        // and not merely set on the record in hand.
        Assert.True(SaveDataRepository.LoadSlot(save.ActiveSaveSlot)!.DeVadUnlocked);
    }
}
