/*
 * Puts customers, boxes, reactions and closings on the shop counter and checks what is shown,
 * heard, saved and reported back. A test usually picks an order with the Order helper, presents
 * one step of the visit, acts through clicks, drags or waiting, and then reads the counter's
 * nodes, its Answers and Line, and the events gathered in Raised. All of them work on _save, the
 * save of the running flow, so changes to it reach the counter as they would in play. Order also
 * sets the day in that save, so it has to run before the step that depends on the day.
 */
using Larkmoor.Engine.Audio;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Counter.Rewards;
using Larkmoor.Game.Counter.Dialogue;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Tests.Counter;

public sealed class BakeryCounterTests : CounterTest
{
    // The running game's own save, from which the counter's timers refill the shared proxy.
    private readonly BakerySaveData _save;

    public BakeryCounterTests() => _save = Stage.Find<BakeryGameFlowController>()!.CurrentSave;

    [Fact]
    public void The_first_customer_can_be_asked_once_and_is_pointed_out()
    {
        CakeCustomerOrderSpec order = Order(day: 1, _ => true);
        PresentBakeryCustomerOnCounter(View, order, askedWhat: false, _save);
        Host.Click(Nodes.Buttons.Row.Parent!.ToWorld((100, -100)));
        Assert.Empty(Raised);

        Host.Wait(1);
        Assert.Equal(["What?", "Okay"], Answers);
        AssertHandIsOn(Nodes.Buttons.Okay);
        AssertHandSwings((-12, 9));

        // Once the question has been asked, the clearer line replaces the first one and only Okay
        // is left, so it cannot be asked again.
        PresentBakeryCustomerOnCounter(View, order, askedWhat: true, _save);
        Assert.Equal(order.ClarifiedDialogue, Line);
        Assert.Equal(["Okay"], Answers);
        AnswerOkay();
        Assert.Equal(["accepted"], Raised);
    }

    [Fact]
    public void Every_line_of_the_story_fits_the_bubble_in_every_language()
    {
        List<Miss> overflows = [];
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            // Set before the queues are generated, which happens lazily inside the inner loop, so
            // their text is made and shown under this language.
            BakeryLocalizationService.SetLocaleOverride(locale);
            foreach (CakeCustomerOrderSpec order in Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay).SelectMany(Queue))
            {
                // An order has two lines to fit, the first one and the one given after the
                // question.
                foreach (bool askedWhat in new[] { false, true })
                {
                    // The queues come from throwaway saves, so the live save has to be moved to
                    // the day of the order being shown.
                    _save.CurrentDay = order.Day;
                    PresentBakeryCustomerOnCounter(View, order, askedWhat, _save);

                    // Missing translations are not this test's business, and would crowd out what is.
                    Misses.Clear();
                    Nodes.Bubble.Line.Audit();
                    overflows.AddRange(Misses.All.Where(miss => miss.Kind == MissKind.TextOverflow));
                }
            }
        }

        // Checked after all languages and days, so one failing run lists every line that is too
        // long.
        Assert.Empty(overflows);
    }

    /// <summary>
    /// Straight up, the limit lies between 54 and 56. Towards the left a rise of 16 is enough at 76
    /// across, while 20 is not enough at 70.
    /// </summary>
    [Theory]
    [InlineData(0, 54, false)]
    [InlineData(0, 56, true)]
    [InlineData(-76, 16, true)]
    [InlineData(-70, 20, false)]
    [InlineData(-300, 0, true)] // Let go beside the customer.
    public void A_dragged_box_is_handed_over_or_goes_back(float right, float up, bool isHanded)
    {
        PresentBakeryBoxHandOffOnCounter(View, Order(day: 1, _ => true), [new CakeRuntimeData()], _save);
        // Gripped away from the middle. The drag ends at the same offset from this point, so the
        // rows state how far the box travels, not where it lands.
        Vec2 grip = Nodes.ServedBox.WorldBounds.PointAt((0.7f, 0.2f));
        Host.Drag(grip, grip + (right, up));

        Assert.Equal(isHanded ? ["handed"] : [], Raised);
        // Handed over or not, the box is back at its own place. Only its visibility tells the two
        // apart, and the next box starts from rest.
        Assert.Equal((!isHanded, Vec2.Zero), (Nodes.ServedBox.Active, Nodes.ServedBox.Position));
    }

    /// <summary>
    /// The limit itself still counts as within reach: 180 grips and 181 does not.
    /// </summary>
    [Theory]
    [InlineData(180, true)]
    [InlineData(181, false)]
    public void The_box_is_gripped_from_a_little_way_off(float x, bool isGripped) =>
        Assert.Equal(isGripped, BoxHandOff.IsWithinReach(new Rect(Vec2.Zero, (100, 100)), (x, 50)));

    [Theory]
    [InlineData(CustomerCharacterType.RegularFemale, "Female 01", "Female 02", "Female 03")]
    [InlineData(CustomerCharacterType.PlantLady, "Female 01", "Female 02", "Female 03")]
    [InlineData(CustomerCharacterType.Zozorodo, "Rival laugh", "Rival talk 01", "Rival talk 02")]
    [InlineData(CustomerCharacterType.BuddyDrifter, "Drifter talk 01", "Drifter talk 02")]
    [InlineData(CustomerCharacterType.FoodCritic, "Male talk 01", "Male talk 02", "Male talk 03")]
    public void A_customer_is_greeted_by_the_bell_and_one_of_their_own_voices(CustomerCharacterType type, params string[] voices)
    {
        string[] everyVoice = ["Female 01", "Female 02", "Female 03", "Rival laugh", "Rival talk 01", "Rival talk 02", "Drifter talk 01",
            "Drifter talk 02", "Male talk 01", "Male talk 02", "Male talk 03"];
        // A sound left from setting up the counter would otherwise pass for the greeting.
        Mixer.Current.Reset();

        CustomerVoices.PlayCustomerGreetingAudio(type);

        Assert.True(Mixer.Current.IsSounding("customer_up"));
        // The voice may be any of the customer's own, but exactly one of them has to be sounding.
        Assert.Single(everyVoice.Where(Mixer.Current.IsSounding), voices.Contains);
    }

    [Theory]
    [InlineData(5.02f, true)]
    [InlineData(5.01f, false)]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    public void Only_a_rise_in_the_days_tips_bounces_the_jar_and_makes_the_cat_celebrate(float tips, bool celebrates)
    {
        // Without an adopted cat there would be none to celebrate.
        BakeryProgressionService.AdoptCat(_save);
        BakeryMonetizationPresenter.RefreshCounterMonetization(View.Node, _save);
        View.SetTodayTipsEarned(5);
        // The sum of 5 may itself count as a rise, so any celebration it starts is given time to
        // end before the real change.
        Host.Wait(3);
        Assert.False(BakeryCatPresenter.Routine.IsCelebrating);

        View.SetTodayTipsEarned(tips);
        Host.Step();
        Assert.Equal(celebrates, Nodes.Decor.TipJar.Scale != Vec2.One);
        Assert.Equal(celebrates, BakeryCatPresenter.Routine.IsCelebrating);

        // The rows set the limit: from 5, a rise of 0.02 counts and one of 0.01 does not. The rest
        // concerns only sums that did not count.
        if (celebrates)
            return;

        // The new sum is the base of the next rise, and a sum below nothing counts as nothing.
        View.SetTodayTipsEarned(MathF.Max(0, tips) + 0.005f);
        // After -1 the new sum is 0.005. Measured from -1 that would be a rise of 1.005 and the
        // jar would bounce; measured from 0 it is too small.
        Host.Step();
        Assert.Equal(Vec2.One, Nodes.Decor.TipJar.Scale);
    }

    /// <summary>
    /// Payment and tip are shown as one sum, 8 + 1.50 = 9.50, and a real refund is shown in place
    /// of both. A refund of 0.0005 counts as none, so with no payment nothing appears.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0005f, null)]
    [InlineData(8, 0, 0, "+$8.00")]
    [InlineData(8, 1.5f, 0, "+$9.50\nMimi +5% Tip!")]
    [InlineData(8, 1.5f, 2, "-$2.00")]
    [InlineData(8, 0, 0.0005f, "+$8.00")] // Not "-$0.00" for a cake that was paid for.
    public void A_reaction_shows_what_changed_hands(float payment, float tip, float refund, string? shown)
    {
        // Mimi is hired in every row, yet her line is expected only where there is a tip and no
        // refund.
        BakeryProgressionService.HireMaid(_save);
        CakeCustomerOrderSpec order = Order(day: 1, _ => true);
        var outcome = new CustomerOutcome { GrossPayment = payment, TipAmount = tip, RefundAmount = refund, Mood = CustomerMood.Okay };
        PresentBakeryReactionOnCounter(View, order, new CakeEvaluationResult { Outcome = outcome }, _save);

        Assert.Equal(shown, Nodes.Payment.Node.Active ? RichText.Strip(Nodes.Payment.Node.Label.Text) : null);
        // The sign decides the colour: red for money given back, green for money received.
        if (shown is not null)
            Assert.Equal(shown[0] == '-' ? new Colour(0.95f, 0.25f, 0.22f) : new Colour(0.22f, 0.85f, 0.3f), Nodes.Payment.Node.Label.Colour);
        Assert.Equal(order.OkayReaction, Line);
        Assert.Equal(["NEXT"], Answers);
    }

    [Fact]
    public void A_visit_step_out_of_range_is_its_first_or_last_and_the_last_takes_the_companion_on()
    {
        PresentBakeryCustomerOnCounter(View, new CakeCustomerOrderSpec { StoryTag = "cat_adopt", Cakes = [] }, false, _save);
        // Below the range means the first step, so -2 shows the opening answer of the cat's visit.
        View.ApplyCatAdoptStepVisuals(-2, animateBubble: false);
        Assert.Equal(["Look closer"], Answers);

        PresentBakeryCustomerOnCounter(View, new CakeCustomerOrderSpec { StoryTag = "maid_apply", Cakes = [] }, false, _save);
        // Past the end means the last step, and showing that step is enough to hire Mimi, with no
        // Okay pressed before it.
        View.ApplyMaidApplyStepVisuals(7, animateBubble: false);
        Assert.Equal(["Welcome, Mimi!"], Answers);
        Assert.True(BakeryProgressionService.IsMaidHired(_save));

        AnswerOkay();
        UntilCustomerHasGone();
        // Mimi has joined and the visitor has left, but her modal has not been closed, so the
        // visit is not yet reported as accepted.
        Assert.Empty(Raised);
    }

    /// <summary>
    /// The pairs stand on either side of a step: 85 to 86 characters goes from 39 to 35, and 155 to
    /// 156 from 31 to 27. The step from 35 to 31 lies somewhere between them.
    /// </summary>
    [Theory]
    [InlineData(85, 39)]
    [InlineData(86, 35)]
    [InlineData(155, 31)]
    [InlineData(156, 27)]
    public void A_longer_line_is_set_in_smaller_type(int characters, float size)
    {
        Nodes.Bubble.Show(new string('a', characters));
        Assert.Equal(size, Nodes.Bubble.Line.FontSize);
    }

    [Fact]
    public void The_closing_puts_the_tip_boost_away_and_a_frozen_closing_darkens_the_room_until_the_next_customer()
    {
        Node dark = Host.Canvas.FindDeep("ShopNightDim_Overlay")!;
        // A preview holds the closing at one point and never finishes, so the darkness stays until
        // something else lifts it. Here the next customer does.
        View.SetShopClosingPreviewState(0.8f);
        Host.Step();
        Assert.True(dark.Active);

        CakeCustomerOrderSpec order = Order(day: 1, _ => true);
        PresentBakeryCustomerOnCounter(View, order, askedWhat: false, _save);
        Assert.False(dark.Active);
        Assert.True(Nodes.TipBoost.Badge.Active);

        // A customer shown while the shop closes does not stop the day from ending: its closing would never be completed.
        bool isClosed = false;
        View.BeginEndOfDayShopClosingAnimation(() => isClosed = true);
        PresentBakeryCustomerOnCounter(View, order, askedWhat: false, _save);
        // The closing began before the customer was shown, and its callback still has to arrive
        // within these two seconds.
        Host.Wait(2);
        Assert.True(isClosed);

        // Outside play the closing ends at once, with nothing to bring the button back.
        RunMode.IsPlaying = false;
        isClosed = false;
        // No time passes before the check, so the callback has to run inside this call.
        View.BeginEndOfDayShopClosingAnimation(() => isClosed = true);
        Assert.True(isClosed);
        Assert.False(Nodes.TipBoost.Badge.Active || Nodes.Portrait.Node.Active);
    }

    [Fact]
    public void The_beggar_can_be_refused_and_a_payback_cannot()
    {
        CakeCustomerOrderSpec plea = Order(day: 1, IsBeggarCharityRequest);
        PresentBakeryCustomerOnCounter(View, plea, askedWhat: false, _save);
        Assert.Equal(["No", "Okay"], Answers);

        // A refusal leaves a flag in the save as well as a spoken line, so later days can tell
        // that the buddy was turned away.
        DeclineBeggarCharityOrder(View, plea, _save);
        Assert.Contains("opening day", Line);
        Assert.True(_save.HasStoryFlag("bk_declined_buddy_1"));

        // The payback is known by its reward policy alone; the order has no cakes and no story
        // tag. It offers no way to say no.
        PresentBakeryCustomerOnCounter(View, new CakeCustomerOrderSpec { Cakes = [], RewardPolicyIds = ["buddy_payback_1"] }, false, _save);
        Assert.Equal(["Okay"], Answers);
        Assert.True(Host.Shows("+$12.00"));
    }

    [Fact]
    public void The_postman_brings_the_letter_and_waits_for_the_tablet_without_touching_a_pizza_save()
    {
        PresentBakeryCustomerOnCounter(View, Order(day: 2, order => order.StoryTag == "postman_devad"), false, _save);
        Assert.False(Nodes.Tablet.Active);
        AnswerOkay();
        AssertHandIsOn(Nodes.Parcel);

        Host.Click(Nodes.Parcel);
        Host.Wait(0.3f);
        Assert.True(Host.Shows("sweet world of lunchbox cakes"));
        // Listed after the letter is open, so only files added or removed by closing it would
        // show. The comparison is of paths, not of contents.
        string[] filesBefore = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);
        Host.Click(Nodes.Letter.Close.Node);
        Assert.Equal(filesBefore, Directory.GetFiles(Folder, "*", SearchOption.AllDirectories));
        Assert.Equal("Have a great night!", Line);

        // Closing the tablet now, with the postman still at the counter, must not count: Raised is
        // still empty after he has gone.
        View.NotifyDeVadClosed();
        AnswerOkay();
        UntilCustomerHasGone();
        AssertHandIsOn(Nodes.Tablet);
        AssertHandSwings((-8, 8));
        Assert.Empty(Raised);

        // Closed twice in a row, the tablet is reported once, so the day cannot move on twice.
        View.NotifyDeVadClosed();
        View.NotifyDeVadClosed();
        Assert.Equal(["tablet"], Raised);
    }

    [Theory]
    [InlineData("maid_apply", "Welcome, Mimi!")]
    [InlineData("cat_adopt", "Welcome, Zevaz!")]
    public void A_companion_joins_at_the_last_line_and_the_visit_ends_with_their_own_modal(string storyTag, string welcome)
    {
        bool isCat = storyTag == "cat_adopt";
        // Asks the save, so joining is judged by what is kept and not by the line on the counter.
        bool HasJoined() => isCat ? BakeryProgressionService.IsCatAdopted(_save) : BakeryProgressionService.IsMaidHired(_save);
        (Action closeOwn, Action closeOther) = (View.NotifyCatModalClosed, View.NotifyMaidModalClosed);
        // The pair starts out as the cat's. For the maid it is swapped, so that closeOwn always
        // closes the visitor's own modal.
        if (!isCat)
            (closeOwn, closeOther) = (closeOther, closeOwn);

        PresentBakeryCustomerOnCounter(View, new CakeCustomerOrderSpec { StoryTag = storyTag, Cakes = [] }, false, _save);
        AnswerOkay();
        AnswerOkay();
        // Two answers are not enough. The third reaches the last line, and the companion joins
        // there, before the welcome is pressed.
        Assert.False(HasJoined());
        AnswerOkay();
        Assert.True(HasJoined());
        Assert.Equal([welcome], Answers);

        // Too early, as the visitor is still at the counter. Neither this nor the other
        // companion's modal afterwards may end the visit.
        closeOwn();
        AnswerOkay();
        UntilCustomerHasGone();
        closeOther();
        Assert.Empty(Raised);

        closeOwn();
        // The visitor has already left, so the exit has nothing to play and its callback runs at
        // once, after the acceptance.
        View.BeginCustomerExitAnimation(() => Raised.Add("gone"));
        Assert.Equal(["accepted", "gone"], Raised);
    }

    [Fact]
    public void The_gift_waits_for_its_first_watering_and_three_days_bring_a_harvest()
    {
        // Gives the pot the handler that waters and harvests; the taps below work through it.
        View.OnEggplantPotClicked = () => HandleCounterPlantPotClicked(_save, View);
        CakeCustomerOrderSpec gift = Order(day: 2, order => order.StoryTag == EggplantStoryService.GiftTag);
        _save.StrawberryPotUnlocked = true;
        PresentBakeryBoxHandOffOnCounter(View, gift, [], _save);
        // The pot is unlocked in the save, but it stays hidden until the gift has been handed
        // over.
        Assert.False(Nodes.Pot.Root.Active);
        Assert.Equal(0.32f * Host.Canvas.Size.X, Nodes.ServedBox.WorldBounds.Min.X, 0.5f);

        PresentBakeryReactionOnCounter(View, gift, new CakeEvaluationResult(), _save);
        // There is no NEXT to press yet. The hand points at the pot, and the first watering is
        // what brings the answer.
        Assert.Empty(Answers);
        AssertHandIsOn(Nodes.Pot.Root);
        TapPot();
        Assert.StartsWith("Wonderful!", Line);
        Assert.Equal(["NEXT"], Answers);
        Assert.False(Nodes.Hand.Node.Active);

        // The day in the save is the loop's own counter. The pot was watered on day 2 and is
        // watered here on 3 and 4, and the loop leaves the day at 5, when the harvest is ready.
        for (_save.CurrentDay = 3; _save.CurrentDay <= 4; _save.CurrentDay++)
            TapPot();

        Assert.Equal("hint_harvest", Nodes.Pot.StatusIcon.Sprite?.Name);
        TapPot();
        Assert.Equal(12, _save.FreeStrawberryStock);
        Assert.True(Host.Shows("+12 Free Strawberries!"));
        Assert.Equal("strawberry_slice", PaymentIcon);
        // The harvest notice has to last at least three seconds and stay clear of the tables.
        Host.Wait(3);
        Assert.True(Host.Shows("+12 Free Strawberries!"));
        Assert.DoesNotContain(Nodes.Decor.Tables, table => table.Node.WorldBounds.Overlaps(Nodes.Payment.Node.WorldBounds));

        // The popup is shared, so a gain of money must replace the strawberry left by the harvest
        // with the coin.
        Nodes.Payment.ShowGain(PaymentPopup.FormatGain(3));
        Assert.Equal("icon_coin", PaymentIcon);
    }

    // Headless, Okay takes the visitor in at once, so it says no more than Okay.
    [Theory]
    [InlineData(StoryTags.MaidApplies, "mimi")]
    [InlineData(StoryTags.CatAdoption, "zevaz")]
    public void A_headless_companion_visit_offers_a_plain_okay(string tag, string visitor)
    {
        RunMode.IsHeadless = true;
        var visit = new CakeCustomerOrderSpec { OrderId = "visit", StoryTag = tag, CustomerId = visitor, CustomerName = visitor };

        PresentBakeryCustomerOnCounter(View, visit, askedWhat: false, _save);
        Assert.Equal(["Okay"], Answers);

        // One answer ends the whole visit here, with no further lines and no modal to close.
        AnswerOkay();
        Assert.Equal(["accepted"], Raised);
    }

    [Fact]
    public void Nothing_is_pointed_out_while_the_customer_waits_for_the_kitchen()
    {
        CakeCustomerOrderSpec order = Order(day: 3, order => order is { Cakes.Count: > 0, StoryTag: "" });
        // Gives the pot a status icon, so there is something on the counter that the hand could
        // point at.
        _save.StrawberryPotUnlocked = true;
        PresentWaitingCustomerOnCounter(View, order, _save);
        Host.Step();
        Assert.True(Nodes.Pot.StatusIcon.Node.Active);
        Assert.False(Nodes.Hand.Node.Active);
    }

    // Outside a running game, as in the editor of a scene, the counter is laid out in silence.
    [Theory]
    [InlineData("greeting", "customer_up")]
    [InlineData("question", "Button Back")]
    [InlineData("payback", "Cash Register")]
    [InlineData("refusal", "Finishing the order negative")]
    [InlineData("reaction", "Receiving Money")]
    [InlineData("exit", "customer_down")]
    [InlineData("watering", "plant_water")]
    public void The_counter_sounds_only_while_the_game_runs(string step, string sound)
    {
        CakeCustomerOrderSpec plea = Order(day: 1, IsBeggarCharityRequest);
        _save.StrawberryPotUnlocked = true;
        // The silent round comes first and the playing round repeats the same step, so silence
        // cannot be explained by a step that makes no sound.
        foreach (bool isPlaying in new[] { false, true })
        {
            RunMode.IsPlaying = isPlaying;
            // Both rounds fall on one day. Without this, a pot watered in the first round could
            // count as done in the second.
            _save.LastStrawberryWateredDay = 0;
            Mixer.Current.Reset();
            // Only builds the action; it runs once, after the switch. Any name not listed, here
            // "watering", taps the pot.
            Action act = step switch
            {
                "greeting" => () => PresentBakeryCustomerOnCounter(View, plea, askedWhat: false, _save),
                "question" => () => PresentBakeryCustomerOnCounter(View, plea, askedWhat: true, _save),
                "payback" => () => PresentBakeryCustomerOnCounter(
                    View, new CakeCustomerOrderSpec { Cakes = [], RewardPolicyIds = ["buddy_payback_1"] }, false, _save),
                "refusal" => () => DeclineBeggarCharityOrder(View, plea, _save),
                "reaction" => () => PresentBakeryReactionOnCounter(View, plea, new CakeEvaluationResult(), _save),
                "exit" => () => AdvanceFromReactionToNextCustomer(View, () => { }),
                _ => () => HandleCounterPlantPotClicked(_save, View),
            };
            act();
            // The rows may name a sound by an alias, while the mixer is asked for the clip behind
            // it. A name without an alias is used as it stands.
            string clip = AudioManager.ResolveClipAlias(sound) ?? sound;
            Assert.True(isPlaying == Mixer.Current.IsSounding(clip), $"{sound} sounding is not {isPlaying}.");
        }
    }

    [Fact]
    public void The_hand_over_the_pot_begins_each_press_from_rest()
    {
        CakeCustomerOrderSpec gift = Order(day: 2, order => order.StoryTag == EggplantStoryService.GiftTag);
        _save.StrawberryPotUnlocked = true;
        // Lets the clock run before the hand appears. A swing timed from the start of the scene
        // would already be under way, not at its resting offset of (45, 110).
        Host.Wait(0.3f);
        PresentBakeryReactionOnCounter(View, gift, new CakeEvaluationResult(), _save);
        Host.Step();
        AssertHandAt((45, 110));

        // After 0.55 seconds the press has moved the hand by (5, -14) from rest.
        Host.Wait(0.55f);
        AssertHandAt((50, 96));

        void AssertHandAt(Vec2 offset)
        {
            // Measured from the pot, so the check does not depend on where the pot stands.
            Vec2 held = Nodes.Hand.Node.Position - Nodes.Pot.Root.LocalPosition;
            Assert.True(Vec2.Distance(held, offset) < 1.5f, $"The hand is held at {held}.");
        }
    }

    private string PaymentIcon => Nodes.Payment.Node.Find("Coin")!.Image.Sprite!.Name;

    /// <summary>
    /// Uses a new save each time, so nothing a test has changed can alter which orders come up.
    /// </summary>
    private static IEnumerable<CakeCustomerOrderSpec> Queue(int day) => BakeryOrderDatabase.GenerateDayQueue(day, new BakerySaveData());

    /// <summary>
    /// Moves the save to the day as well as finding the order. First throws if no order fits, so a
    /// changed story fails here and not in a later check.
    /// </summary>
    private CakeCustomerOrderSpec Order(int day, Func<CakeCustomerOrderSpec, bool> isWanted)
    {
        _save.CurrentDay = day;
        return Queue(day).First(isWanted);
    }
}
