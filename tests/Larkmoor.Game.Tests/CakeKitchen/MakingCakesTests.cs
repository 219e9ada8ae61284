/*
 * Makes cakes in the real kitchen by pointer and checks what the station, the save and the
 * customer make of them. Most tests open a day with Begin, bring a sponge to the table, coat and
 * decorate it through Baker, then look at the active cake, the station's tool state or the rig's
 * verdict. Host moves time on, so checks made before a wait see an animation under way and checks
 * after it see the outcome. The story test stands apart by opening a rig of its own for each day,
 * and the headless tests set their run mode before the kitchen is built.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Engine.Audio;
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.Tests.Presentation.Audio;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.CakeKitchen;

public sealed class MakingCakesTests : KitchenTest
{
    [Fact]
    public void Every_story_order_can_be_made_by_pointer_and_pleases_its_customer()
    {
        // Complaints are gathered rather than asserted one by one, so a single run names all the
        // orders that fail.
        List<string> complaints = [];
        for (int day = 1; day <= BakeryOrderDatabase.LastStoryDay; day++)
        {
            // A local rig for each day, disposed before the next one opens, in place of the one
            // the base class holds.
            using var rig = new KitchenRig(KitchenRig.SaveOn(day));
            List<CakeCustomerOrderSpec> queue = BakeryOrderDatabase.GenerateDayQueue(day, rig.Save);
            foreach (CakeCustomerOrderSpec order in queue.Where(order => order.Cakes.Count > 0))
            {
                rig.Take(order);
                rig.Baker.MakeOrder();
                // An order that was never served has no verdict, and the null mood counts as a
                // complaint too.
                if (rig.Verdict?.Mood != CustomerMood.Happy)
                    complaints.Add($"{order.OrderId}: {rig.Verdict?.FeedbackMessage}");
            }

            complaints.AddRange(Misses.All.Select(miss => miss.ToString()));
        }

        Assert.Equal("", string.Join('\n', complaints));
    }

    [Fact]
    public void A_plain_cake_is_served_once_however_often_its_sliding_box_is_tapped()
    {
        Begin(1, Plain);
        Baker.MakeCake(Plain);
        Vec2 box = Station.PackingBoard.Node.WorldCentre;

        Host.Click(box);
        Host.Wait(0.1f);
        Host.Click(box);
        Assert.Null(Rig.Verdict);
        Host.Wait(2);

        Assert.Equal(CustomerMood.Happy, Rig.Verdict?.Mood);
        // The mood alone would look the same after a double serving; the count of customers is
        // what shows that the extra tap did nothing.
        Assert.Equal(1, Save.TotalCustomersServed);
        Assert.Equal(Vec2.Zero, Station.PackingBox.Box.Position);
    }

    [Fact]
    public void The_rim_complete_hint_reads_as_written_whatever_the_language()
    {
        Begin(8, Fancy);
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.De);
        BakeryLocalizationService.LoadShippedTables();
        BringSpongeToTable();
        Baker.Frost("frost_pink");

        // Leaves out dollops and toppings so that Decorate stops at the rim. The order that was
        // taken is another object and still asks for 4 dollops, which is the number in the hint.
        SingleCakeOrderSpec rimOnly = Fancy;
        (rimOnly.RequiredDollopCount, rimOnly.RequiredToppings) = (0, []);
        Baker.Decorate(rimOnly);

        // The text is looked for in English although German is in force, because this hint is not
        // translated.
        Assert.True(Host.Shows("Rim complete! Now tap the cake to pipe 4 cream dollops."));
    }

    [Fact]
    public void A_rim_piped_part_of_the_way_round_keeps_the_bag_on_the_rim()
    {
        Begin(8, Fancy);
        BringSpongeToTable();
        Baker.Frost("frost_pink");
        Host.Click("Tool_PipingBagWhite");
        Assert.Equal(PipingMode.OutlineStroke, Station.SelectedPipingMode);

        // Eight points 0.2 radians apart run from 0 to 1.4, about 80 of the rim's 360 degrees:
        // enough to leave a stroke but far from closing the ring.
        Host.Drag([.. Enumerable.Range(0, 8).Select(i => Station.FocusedBoard.ToCanvas(50 * new Vec2(MathF.Cos(0.2f * i), MathF.Sin(0.2f * i))))]);

        Assert.Single(Cake.PipingStrokes);
        Assert.Equal(PipingMode.OutlineStroke, Station.SelectedPipingMode);
        Assert.False(Host.Shows("Rim complete!"));
    }

    [Fact]
    public void Leaving_the_kitchen_during_the_serving_slide_puts_the_box_back_unserved_and_clears_the_dark()
    {
        Begin(1, Plain);
        Baker.MakeCake(Plain);
        Host.Click(Station.PackingBoard.Node.WorldCentre);
        Host.Click(Station.PackingBoard.Node.WorldCentre);
        Host.Wait(0.6f);
        // After 0.6 seconds the slide is still going on, with the screen darkened, so the kitchen
        // is left in the middle of it.
        Assert.True(IsShown("ScreenFade_Overlay"));

        Station.SetBakeryPanoramaActive(false);
        Station.SetBakeryPanoramaActive(true);
        // Waits long enough for a serving to finish, to show that the slide was dropped and does
        // not go on after the return.
        Host.Wait(2);

        Assert.Null(Rig.Verdict);
        Assert.Equal(Vec2.Zero, Station.PackingBox.Box.Position);
        Assert.False(IsShown("ScreenFade_Overlay"));
    }

    [Fact]
    public void The_status_line_gives_way_to_feedback_in_their_shared_place_and_comes_back_when_it_fades()
    {
        Begin(1, Plain);
        BringSpongeToTable();
        Node status = Host.Locate("BakeryStation_Status_Pill");
        Host.Step();
        Assert.Equal((1f, "Frosting: 0%"), (status.Opacity, status.Label.Text));

        Station.SetFeedback("Pick up a spatula first!");
        // Opacity is brought up to date as the host steps, so a check straight after SetFeedback
        // would still see the old value.
        Host.Step();
        Assert.Equal(0, status.Opacity);

        Host.Wait(2.1f);
        Assert.False(Host.Shows("Pick up a spatula first!"));
        Assert.Equal(1, status.Opacity);
    }

    [Theory]
    [InlineData(BakeryLocale.En, "State: Empty", "State: Decorating")]
    [InlineData(BakeryLocale.De, "Status: Leer", "Status: Wird verziert")]
    [InlineData(BakeryLocale.Ru, "Состояние: Пусто", "Состояние: Украшение")]
    public void The_status_line_names_the_cake_s_state_in_the_player_s_language(BakeryLocale locale, string empty, string decorating)
    {
        Begin(1, Plain);
        BakeryLocalizationService.SetLocaleOverride(locale);
        BakeryLocalizationService.LoadShippedTables();
        Node status = Host.Locate("BakeryStation_StatusText");
        Host.Step();
        // Kept as a string now, because the same label will hold the later state by the time both
        // are compared.
        string atStart = status.Label.Text;

        BringSpongeToTable();
        Baker.Frost("frost_white");
        Host.Step();

        Assert.Equal((empty, decorating), (atStart, status.Label.Text));
    }

    [Fact]
    public void Tools_follow_the_order_from_coat_to_rim_to_dollops_and_the_box_gets_card_and_sticker()
    {
        Begin(8, Fancy);
        BringSpongeToTable();
        Baker.Frost("frost_pink");
        // Finishing the coat puts the spatula down, so no tool is left in hand before the piping
        // starts.
        Assert.Equal("", Station.SelectedToolId);

        SingleCakeOrderSpec rimOnly = Fancy;
        (rimOnly.RequiredDollopCount, rimOnly.RequiredToppings) = (0, []);
        Baker.Decorate(rimOnly);
        Assert.Equal(PipingMode.DollopTip, Station.SelectedPipingMode);
        Assert.True(Host.Shows("Rim complete! Now tap the cake to pipe 4 cream dollops."));

        Baker.Decorate(Fancy);
        Baker.CarryToBox();
        // The first press takes the sticker the order asks for, and the next one goes on from
        // there to the heart.
        Host.Click("CycleSticker_Button");
        Assert.Equal("bow", Cake.Packaging.StickerId);
        Host.Click("CycleSticker_Button");
        Assert.Equal("heart", Cake.Packaging.StickerId);

        // Starts from a box wearing the heart while the order wants the bow, so the baker must put
        // that right for the customer to be happy.
        Baker.MakeOrder();
        Assert.Equal(CustomerMood.Happy, Rig.Verdict?.Mood);
    }

    [Fact]
    public void A_sticker_button_looks_for_the_order_s_sticker_on_the_box_and_not_on_the_sponge_in_hand_beside_it()
    {
        SingleCakeOrderSpec bow = new() { AllowPrebaked = false, RequiredStickerId = "bow" };
        Begin(2, bow);
        Baker.MakeCake(bow);
        // Cake reads the station's active cake at each use, so the boxed one is held here before
        // the spare sponge comes in and the focus moves.
        CakeRuntimeData box = Cake;
        // Built by hand as a sponge ready to frost, which spares the test a second trip through
        // the oven.
        var spare = new CakeRuntimeData();
        spare.SelectBase("vanilla", prebaked: true, 0);
        spare.LifecycleState = CakeLifecycleState.ReadyToFrost;
        Station.SecondaryDecoratingCake = spare;

        // The box wears the bow already, so the heart goes on at the first press, though the sponge in hand wears nothing.
        Station.FocusDecoratingSlot(1 - Station.FocusedDecoratingSlot);
        Host.Click("CycleSticker_Button");
        Assert.Equal("heart", box.Packaging.StickerId);

        // A box without the bow takes the bow first.
        box.Packaging.StickerId = PackagingSelectionData.NoSticker;
        // The slots are 0 and 1, so taking the focused one from 1 gives the other. The bow must
        // come first from this side as well.
        Station.FocusDecoratingSlot(1 - Station.FocusedDecoratingSlot);
        Host.Click("CycleSticker_Button");
        Assert.Equal("bow", box.Packaging.StickerId);
        Host.Click("CycleSticker_Button");
        Assert.Equal("heart", box.Packaging.StickerId);
    }

    [Fact]
    public void A_sponge_just_put_in_the_oven_rises_from_squat_and_the_marker_of_the_tool_in_hand_holds_still()
    {
        Begin(2, Plain);
        Assert.True(Station.SelectSpongeBase("vanilla", prebaked: false, preferredSlotIndex: 5));
        Node sponge = Station.BakingBoard.Node.FindDeep("BentoSponge_Layer")!;
        // Fifteen waits of 0.02 seconds cover the first 0.3 seconds of the rise, where a sponge
        // starting at nothing or overshooting would leave the range.
        for (int frame = 0; frame < 15; frame++)
        {
            Host.Wait(0.02f);
            Assert.InRange(sponge.Scale.X, 0.9f, 1.06f);
        }

        PlaceAStrawberryOnAPinkCoat();
        Node marker = Host.Canvas.FindDeep("Bin_StrawberrySlice")!.Find("SelectedFloatingIndicator")!;
        Vec2 first = marker.Position;
        Host.Wait(0.3f);
        // Two readings 0.3 seconds apart must be exactly equal, so even a slight bobbing of the
        // marker fails.
        Assert.Equal(first, marker.Position);
    }

    [Fact]
    public void In_edit_mode_no_bin_or_bag_is_marked_as_in_hand()
    {
        PlaceAStrawberryOnAPinkCoat();
        Assert.Equal(["Bin_StrawberrySlice"], MarkedSources());

        Host.Click("EditMode_Button");
        Assert.Empty(MarkedSources());

        // Leaving edit mode brings the mark back to the same bin: the tool stayed selected, and
        // only its mark was hidden.
        Host.Click("EditMode_Button");
        Assert.Equal(["Bin_StrawberrySlice"], MarkedSources());

        Host.Click("Tool_PipingBagWhite");
        Assert.Equal(["Tool_PipingBagWhite"], MarkedSources());
    }

    [Fact]
    public void A_spatula_taken_up_again_over_a_finished_coat_is_put_down_by_the_next_change_even_in_edit_mode()
    {
        PlaceAStrawberryOnAPinkCoat();
        // The pink coat is already finished, so no spreading will put this spatula down; it stays
        // in hand until another change comes.
        Host.Click("Bin_FrostPink");
        Host.Click("EditMode_Button");
        Assert.Equal(("frost_pink", true), (Station.SelectedToolId, Station.IsEditModeEnabled));

        InteractiveCakeBoard board = Station.FocusedBoard;
        // The strawberry lies at the centre, so this drag moves it. That one change must both drop
        // the spatula and end edit mode.
        Host.Drag(board.ToCanvas(Vec2.Zero), board.ToCanvas((20, 10)));

        Assert.Equal(("", false), (Station.SelectedToolId, Station.IsEditModeEnabled));
    }

    [Fact]
    public void A_colour_piped_from_its_bin_marks_no_bin()
    {
        SingleCakeOrderSpec chocolateRim = new() { RequiredFrostingId = "pink", RequiredPipingColorId = "chocolate", RequireOutlineStroke = true };
        Begin(20, chocolateRim);
        BringSpongeToTable();
        Baker.Frost("frost_pink");
        // With the coat on and a chocolate rim wanted, the frosting bin serves as a piping colour.
        // The mode becomes the outline stroke, and neither the bin nor a bag carries the mark.
        Host.Click("Bin_FrostChocolate");

        Assert.Equal(PipingMode.OutlineStroke, Station.SelectedPipingMode);
        Assert.Empty(MarkedSources());
    }

    [Fact]
    public void The_first_of_two_boxes_is_stacked_and_the_second_serves_both()
    {
        Begin(8, Plain, Fancy);
        Baker.MakeCake(Plain);
        Baker.SendBoxOff();
        Assert.Null(Rig.Verdict);
        Assert.True(IsShown("PackedBentoStack_Container"));

        Baker.MakeOrder();
        // Two scores in one verdict show that the stacked box was judged together with the second.
        Assert.Equal((CustomerMood.Happy, 2), (Rig.Verdict?.Mood, Rig.Verdict?.PerCakeScores.Count));
    }

    [Theory]
    [InlineData("vanilla", "chocolate")]
    [InlineData("chocolate", "vanilla")]
    public void Two_cakes_may_be_baked_and_boxed_in_either_sequence_and_the_card_follows_the_one_in_hand(params string[] sponges)
    {
        SingleCakeOrderSpec[] cakes = [Plain, Fancy];
        // The flavours are what tell the two cakes apart: Plain asks for vanilla, so each sponge
        // fits just one spec.
        cakes[1].RequiredFlavorId = "chocolate";
        Begin(10, cakes);
        foreach (string sponge in sponges)
        {
            Baker.TakeSponge(sponge);
            Baker.TakeOutOfOven();
            Baker.CarryToTable();
        }

        // The sponge brought last is the one in hand, so boxing goes backwards: vanilla then
        // chocolate on the table means chocolate is boxed first. Reverse is called as a static
        // method to get a reversed sequence and leave the array as it is.
        foreach (string sponge in Enumerable.Reverse(sponges))
        {
            SingleCakeOrderSpec shown = Station.DisplayedCakeSpec!;
            // The card has to show the spec that matches the cake in hand, and that spec is then
            // the one the cake is made to.
            Assert.Equal((sponge, sponge), (Cake.FlavorId, shown.RequiredFlavorId));
            Baker.MakeCake(shown);
            Baker.SendBoxOff();
        }

        Assert.Equal(CustomerMood.Happy, Rig.Verdict?.Mood);
    }

    [Fact]
    public void A_rim_is_not_called_complete_until_it_goes_round_in_its_colour()
    {
        Begin(8, Fancy);
        BringSpongeToTable();
        Baker.Frost("frost_pink");

        Host.Click("Tool_PipingBagPink");
        // A full ring in pink does not count, as the order asks for white. The bag therefore stays
        // on the rim, and the stroke is undone before the white one begins.
        PipeArc(0, 360);
        Assert.Equal(PipingMode.OutlineStroke, Station.SelectedPipingMode);

        Host.Click("Undo_Button");
        Host.Click("Tool_PipingBagWhite");
        PipeArc(0, 120);
        Assert.Equal(PipingMode.OutlineStroke, Station.SelectedPipingMode);

        // The two white strokes add up to a whole ring, and only then does the bag change over to
        // dollops.
        PipeArc(120, 360);
        Assert.Equal(PipingMode.DollopTip, Station.SelectedPipingMode);

        // Angles are in degrees and become points 10 degrees apart with the end left out: 0 to 120
        // gives 12 points, the last at 110, and 120 to 360 gives 24, from 120 to 350.
        void PipeArc(int from, int to) => Host.Drag(
            [.. Enumerable.Range(from / 10, (to - from) / 10).Select(i => Station.FocusedBoard.ToCanvas(Vec2.Polar(i * MathF.Tau / 36, 50)))]);
    }

    [Fact]
    public void A_forgotten_sponge_burns_and_makes_the_customer_mad()
    {
        Begin(2, Plain);
        Baker.TakeSponge("vanilla");
        Host.UntilText("Oven: BURNT!");
        Host.Click("PickupToCooling_Button");

        Baker.MakeOrder();
        Assert.Equal(CustomerMood.Mad, Rig.Verdict?.Mood);
    }

    [Fact]
    public void Whatever_is_piped_or_placed_the_last_topping_on_the_cake_is_the_one_that_bounces()
    {
        PlaceAStrawberryOnAPinkCoat();

        Host.Click("Tool_PipingBagWhite");
        // Piped away from the strawberry at the centre and checked with no wait after, since a
        // bounce would soon settle back to a scale of one.
        Host.Click(Station.FocusedBoard.ToCanvas((20, 20)));
        Node board = Station.FocusedBoard.Node;
        Assert.Single(Cake.PipingDollops);
        Assert.NotEqual(Vec2.One, board.Find("Toppings_Pool")!.Children[0].Scale);
        Assert.Equal(Vec2.One, board.Find("PipingDollops_Pool")!.Children[0].Scale);
    }

    [Fact]
    public void Undo_refunds_a_topping_and_the_trash_can_takes_a_cake_by_tap_or_by_drop()
    {
        Begin(5, Plain);
        BringSpongeToTable();
        Baker.Frost("frost_white");
        Assert.False(IsShown("Undo_Button"));

        // Taken after the coat and before the topping, so the refund has to bring the funds back
        // to exactly this amount.
        float funds = Save.BakeryFunds;
        Baker.PickUp("strawberry_slice");
        Host.Click(Station.FocusedBoard.ToCanvas(Vec2.Zero));
        Assert.True(Save.BakeryFunds < funds);
        Host.UntilText("State: Decorating");
        Host.Click("Undo_Button");
        Assert.Equal((0, funds), (Cake.PlacedToppings.Count, Save.BakeryFunds));

        // First way to the can: the cake is dragged by its grip and dropped there.
        Host.Drag(Baker.Grip, Host.Locate("BakeryDeco_TrashCanProp").WorldCentre);
        Assert.False(Station.HasAnyUnservedCakeInKitchen);

        // Second way: the sponge is still in the oven when the can is tapped, so the flame has to
        // go out as well.
        Baker.TakeSponge("vanilla");
        Baker.PanTo(KitchenView.BakeryMinPanX);
        Host.Click("BakeryDeco_TrashCanProp");
        Host.Step();
        Assert.False(Station.HasAnyUnservedCakeInKitchen);
        Assert.False(IsShown("OvenFlame_0"));
    }

    [Fact]
    public void The_can_is_heard_taking_the_cake_from_the_left_of_the_table_and_not_from_the_right()
    {
        // Two cakes are ordered so that both sides of the table can hold one when the dragging
        // starts.
        Begin(10, Plain, Plain);
        BringSpongeToTable();
        BringSpongeToTable();
        Host.Canvas.Add(AudioManager.Build());
        Speaker.LoadClips();
        Baker.PanTo(KitchenView.BakeryMinPanX);
        Vec2 can = Host.Locate("BakeryDeco_TrashCanProp").WorldCentre;

        bool[] heard = [.. new[] { Station.Table.Right, Station.Table.Left }.Select(board =>
        {
            // Clears what the mixer was playing, so that each half second listened to belongs to
            // its own drag.
            Mixer.Current.Reset();
            // Takes hold 4 units outside the board's radius, clear of the cake's own surface.
            Host.Drag(board.ToCanvas((0, -CakeSurfaceGeometry.BoardRadius - 4)), can);
            return Speaker.Listen(0.5f).Max() > 0;
        })];

        Assert.Equal([false, true], heard);
        Assert.False(Station.HasAnyUnservedCakeInKitchen);
    }

    [Fact]
    public void The_peels_handle_carries_the_cake_and_a_drag_beside_the_peel_only_pans()
    {
        Begin(1, Plain);
        BringSpongeToTable();
        Baker.Frost("frost_white");
        Node board = Station.FocusedBoard.Node;

        // A point near the board's corner but off the peel. Dragging from it must leave the cake
        // on the table and only move the view.
        Vec2 corner = board.ToWorld(board.Size * (-0.45f, 0.42f));
        Host.Drag(corner, corner + (200, 0));
        Assert.True(Cake.IsOnDeco());
        Assert.True(Station.View.TargetPanX > KitchenView.BakeryMinPanX);

        Baker.PanTo(KitchenView.BakeryMinPanX);
        // Worked out after the view has been panned back, since the first drag moved the board on
        // screen. At 0.52 of the size it lies just beyond half the board's width and height.
        Vec2 handle = board.ToWorld(board.Size * (0.52f, -0.52f));
        Host.Drag(handle, handle + (200, 0));
        Assert.True(Cake.IsInClosedBox());
    }

    [Fact]
    public void Under_the_headless_rules_the_last_closed_box_goes_to_the_customer_at_once_and_quietly()
    {
        // Set before Begin, so that the kitchen is built and the order taken under these rules.
        RunMode.IsHeadless = true;
        Begin(1, new SingleCakeOrderSpec());
        Baker.MakeCake(new SingleCakeOrderSpec());
        Baker.PanTo(KitchenView.BakeryMinPanX);
        // The lid may be shut already. Closing it here, before any audio is added, leaves the last
        // click as the only one that could be heard.
        if (!Cake.Packaging.BoxClosed)
            Host.Click(Station.PackingBoard.Node);

        Host.Canvas.Add(AudioManager.Build());
        Speaker.LoadClips();
        Mixer.Current.Reset();
        Host.Click(Station.PackingBoard.Node);

        // Read with no wait after the click: under these rules there is no slide to sit through.
        Assert.Equal(CustomerMood.Happy, Rig.Verdict?.Mood);
        Assert.False(Mixer.Current.IsSounding("Pizza Box Close"));
    }

    [Fact]
    public void The_headless_rules_take_a_prebaked_sponge_to_the_customer_too()
    {
        RunMode.IsHeadless = true;
        Begin(1, new SingleCakeOrderSpec());
        Assert.Equal(-1720, Station.View.PanoramicContent.Position.X);

        Baker.MakeOrder();
        Assert.Equal(CustomerMood.Happy, Rig.Verdict?.Mood);
    }

    /// <summary>
    /// The markers share one node name, so a source is told by its parent's name. Those under a
    /// hidden ancestor are left out.
    /// </summary>
    private string[] MarkedSources() =>
    [
        .. Station.Node.Descendants()
            .Where(node => node.Name == "SelectedFloatingIndicator" && node.ActiveInHierarchy)
            .Select(node => node.Parent!.Name),
    ];

    /// <summary>
    /// Ends with the strawberry bin still in hand and one strawberry at the centre of the cake; the
    /// tests on markers, edit mode and bouncing build on both.
    /// </summary>
    private void PlaceAStrawberryOnAPinkCoat()
    {
        Begin(8, Fancy);
        BringSpongeToTable();
        Baker.Frost("frost_pink");
        Baker.PickUp("strawberry_slice");
        Host.Click(Station.FocusedBoard.ToCanvas(Vec2.Zero));
        Host.Wait(0.5f);
    }
}
