/*
 * Takes cakes through oven, cooling rack, decorating table and box by calling the station
 * directly, and checks where each cake ends up, what the order pays and what is heard. The
 * constructor opens the kitchen on day 8 and gathers every settled order in _served. Each test
 * takes an order first and then makes cakes with CoolASponge, FrostACake and BoxACake, each of
 * which carries on from the one before. The helpers return the cake itself, so that a test can
 * follow that one object from place to place.
 */
using Larkmoor.Engine.Audio;
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.Tests.Presentation.Audio;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.Tests.CakeKitchen;

/// <summary>The road of cakes through the real kitchen, driven through the controller.</summary>
public class StationControllerTests : KitchenTest
{
    private readonly List<CakeEvaluationResult> _served = [];

    public StationControllerTests()
    {
        OpenKitchen(day: 8);
        Station.OnOrderServed = _served.Add;
        // The settlement test counts from this sum: 50 less supplies, plus payment and tip.
        Save.BakeryFunds = 50;
    }

    [Fact]
    public void ASpongeIsReadyAfterEightSecondsAndBurnsFourteenLater()
    {
        Order(Plain);
        Station.HandleSpongeSlotClicked(0);

        // The waits add up to 7.9, 8.1, 21.9 and 22.2 seconds, so the checks fall just before and
        // just after the changes at 8 and 22.
        foreach ((float wait, OvenSlotState state) in
            new[] { (7.9f, OvenSlotState.Baking), (0.2f, OvenSlotState.Ready), (13.8f, OvenSlotState.Ready), (0.3f, OvenSlotState.Burnt) })
        {
            Host.Wait(wait);
            Assert.Equal(state, Cake.OvenState);
        }

        Assert.Equal("sponge_vanilla_burnt", Station.BakingBoard.Node.Find("BentoSponge_Layer")!.Image.Sprite!.Name);
    }

    [Fact]
    public void AnOrderIsSettledOnceWithItsLastBoxAndEveryChargeIsReported()
    {
        float supplies = 0;
        // Hooked up before the first sponge is bought, so that the sum holds each charge of the
        // three cakes.
        Station.OnIngredientCostIncurred = (cost, _) => supplies += cost;
        Order(Plain, Plain, Plain);
        for (int cake = 0; cake < 3; cake++)
        {
            // Checked before each cake, so the first two hand-offs are seen to settle nothing.
            Assert.Empty(_served);
            BoxACake();
            Assert.True(Station.HandOffBentoOrder(out _));
        }

        CakeEvaluationResult result = Assert.Single(_served);
        Assert.Equal(CustomerMood.Happy, result.Mood);
        // A charge taken but not reported would leave the purse lower than this sum, and a second
        // payment would leave it higher.
        Assert.Equal(50 - supplies + result.OrderPayment + result.TipEarned, Save.BakeryFunds, 0.02);
        Assert.False(Station.HandOffBentoOrder(out _));
    }

    [Fact]
    public void ABoxMakesWayForTheNextSpongeOnlyWhileMoreCakesAreWanted()
    {
        Order(Plain, new SingleCakeOrderSpec { RequiredStickerId = "star" });
        BoxACake();
        BoxACake();
        // Boxing the second cake has moved the first box aside without a hand-off, because the
        // order still wanted a cake.
        Assert.Single(Station.CompletedCakes);

        // A third sponge is one more than the order wants, so taking it to the table must not
        // clear the packed box away.
        CoolASponge();
        Assert.False(Station.PickupFromCoolingRackToDecorating());
        Assert.Equal("Serve the packed box first!", Station.LastFeedbackMessage);

        // The refused pickup has to leave the packed box in hand: the star lands on it, and the
        // order comes out Happy.
        Station.CycleSticker("star");
        Station.HandOffBentoOrder(out _);
        Assert.Equal(CustomerMood.Happy, Assert.Single(_served).Mood);
    }

    [Fact]
    public void ASpareCakeCannotPushTheLastBoxAwayFromItsCard()
    {
        Order(new SingleCakeOrderSpec { RequiredMessagePreset = MessagePresetId.ForMom });
        CakeRuntimeData spare = FrostACake();
        CakeRuntimeData wanted = BoxACake();
        // The spare was frosted first and lies in place 0, so from here on the active cake is not
        // the one in the box.
        Station.FocusDecoratingSlot(0);

        // The order wants one cake and that one is boxed, so the spare gets no liner. The card
        // chosen next must still go to the box.
        Assert.False(Station.PlaceOnBentoLiner(MessagePresetId.None, null));
        Station.CycleMessagePreset();

        Assert.Equal((wanted, MessagePresetId.ForMom), (Station.PackedCake, wanted.Packaging.MessagePreset));
        Assert.True(spare.IsOnDeco());
        Assert.Empty(Station.CompletedCakes);
    }

    [Fact]
    public void TheLinerGoesUnderTheActiveCakeEvenWhenItLiesInTheBoxAlready()
    {
        Order(Plain, Plain);
        CakeRuntimeData first = FrostACake();
        CakeRuntimeData second = FrostACake();
        Station.FocusDecoratingSlot(0);
        Assert.True(Station.PlaceOnBentoLiner(MessagePresetId.None, null));

        // The first cake is still the active one, so the second call succeeds without drawing the
        // other cake into the box.
        Assert.True(Station.PlaceOnBentoLiner(MessagePresetId.None, null));

        Assert.Equal((first, true, 0), (Station.PackedCake, second.IsOnDeco(), Station.CompletedCakes.Count));
    }

    [Fact]
    public void TakingUpABareCakeOnTheTablePutsDownTheFrostingInHand()
    {
        Order(Plain, Plain);
        CakeRuntimeData coated = FrostACake();
        CoolASponge();
        Station.PickupFromCoolingRackToDecorating();
        // The place is read, not assumed. The bare cake is then in the other one, 1 - coatedPlace.
        int coatedPlace = Station.Slot0DecoratingCake == coated ? 0 : 1;
        Station.FocusDecoratingSlot(coatedPlace);
        Station.SelectTool("frost_white");

        InteractiveCakeBoard bare = coatedPlace == 0 ? Station.Table.Right : Station.Table.Left;
        // Asking the bare cake's board for its tool is what takes the cake up: the call moves the
        // focus there and empties the hand, so it answers with no tool.
        Assert.Equal("", bare.GetSelectedToolId?.Invoke());
        Assert.Equal(("", 1 - coatedPlace), (Station.SelectedToolId, Station.FocusedDecoratingSlot));
    }

    [Fact]
    public void ACakeDroppedInTheCanIsTheOneThrownAwayWhicheverIsActive()
    {
        Order(Plain, Plain);
        FrostACake();
        CoolASponge();
        Station.PickupFromCoolingRackToDecorating();
        CoolASponge();
        CakeRuntimeData active = Cake;
        // Two cakes lie on the table and one on the rack. The board without the focus holds the
        // table cake that is not active.
        InteractiveCakeBoard otherOnTable = Station.FocusedDecoratingSlot == 0 ? Station.Table.Right : Station.Table.Left;

        Station.CoolingBoard.OnTrashCakeFromBoardDrag?.Invoke();
        otherOnTable.OnTrashCakeFromBoardDrag?.Invoke();

        Assert.Equal((active, null, null), (Cake, Station.CurrentCoolingCake, Station.SecondaryDecoratingCake));
    }

    [Fact]
    public void AHalfSpreadCoatThatIsFinishedForThePlayerScoresAsFinished()
    {
        Order(Plain);
        CoolASponge();
        Station.PickupFromCoolingRackToDecorating();
        Cake.AddFrostingSample("white", Vec2.Zero, 0, 0.5f);

        // No liner is laid and no box is closed by the test. These three calls alone must carry
        // the half-coated cake through to a settled order.
        Station.BindBakeryOrder(Station.CurrentOrder, Save);
        Station.CycleSticker();
        Station.HandOffBentoOrder(out _);

        Assert.Equal(CustomerMood.Happy, Assert.Single(_served).Mood);
    }

    [Fact]
    public void BothRackCakesStayInSightWhenOneBecomesTheActiveCake()
    {
        Order(Plain);
        FrostACake();
        (CakeRuntimeData first, CakeRuntimeData second) = (CoolASponge(), CoolASponge());

        // With the frosted cake gone, the older rack cake becomes the active one. It must stay
        // bound to its rack board, or it would vanish from view.
        Station.TrashCurrentCake();

        Assert.Equal((first, first, second), (Cake, Station.CoolingBoard.BoundCake, Station.CoolingBoard2.BoundCake));
    }

    [Fact]
    public void ACooledSpongeComesBackFromASaveOnTheRack()
    {
        Order(Plain);
        FrostACake();

        // The right side runs first, so the sponge is baked and cooled before the rebuilt cake is
        // put in the extra rack place.
        Station.ExtraCoolingCake = SavedCakeSnapshot.FromRuntime(CoolASponge()).ToRuntime();

        Assert.True(Station.PickupFromCoolingRackToDecorating());
    }

    [Theory]
    [InlineData("chocolate", true, "chocolate")]
    [InlineData("mint", true, "white")]
    [InlineData("chocolate", false, "")]
    public void TheFrostingBuddyOnTrialSpreadsTheOrdersColourIfItIsOwned(string wanted, bool trialIsToday, string spread)
    {
        // Only chocolate is granted, so an order for mint falls back to white.
        Save.GrantOwnedItem("frost_chocolate");
        // The flag carries its day. One made for yesterday must not bring the buddy in today.
        Save.StoryFlags.Add(BuddyRules.TrialFlag(Save.CurrentDay - (trialIsToday ? 0 : 1), BuddyRules.FrostingBuddy));
        Order(new SingleCakeOrderSpec { RequiredFrostingId = wanted });
        CakeRuntimeData cake = CoolASponge();

        // The test never paints; any frosting on the cake was spread during this pickup.
        Station.PickupFromCoolingRackToDecorating();

        Assert.Equal((spread, trialIsToday), (cake.AppliedFrostingId, cake.HasCompleteFrosting));
    }

    [Theory]
    [InlineData(MessagePresetId.LoveYou, MessagePresetId.None, MessagePresetId.ThankYou, MessagePresetId.LoveYou)]
    [InlineData(MessagePresetId.ThankYou, MessagePresetId.HappyBirthday, MessagePresetId.LoveYou, MessagePresetId.ThankYou)]
    [InlineData(MessagePresetId.FromUs, MessagePresetId.FromUs, MessagePresetId.ThankYou, MessagePresetId.LoveYou)]
    public void TheCardControlOffersTheWantedCardOnceThenMovesOnFromTheCardInHand(
        MessagePresetId inHand, MessagePresetId onBox, MessagePresetId first, MessagePresetId second)
    {
        Order(new SingleCakeOrderSpec { RequiredMessagePreset = MessagePresetId.ThankYou });
        CakeRuntimeData cake = FrostACake();
        Assert.True(Station.PlaceOnBentoLiner(onBox, null));
        // Set after the liner is laid, so that the card in hand and the card on the box can
        // differ. In the second row the wanted card is in hand already, and the first press moves
        // on to LoveYou.
        Station.SelectedMessagePreset = inHand;

        Station.CycleMessagePreset();
        Assert.Equal((first, first), (Station.SelectedMessagePreset, cake.Packaging.MessagePreset));
        Station.CycleMessagePreset();
        Assert.Equal((second, second), (Station.SelectedMessagePreset, cake.Packaging.MessagePreset));
    }

    [Fact]
    public void TheCardGoesRoundAThreeCakeOrderWhileTheTableFocusKeepsToItsTwoPlaces()
    {
        Order(Plain, Plain, Plain);
        FrostACake();
        FrostACake();

        List<(int Focus, int Shown)> seen = [];
        for (int press = 0; press < 4; press++)
        {
            // Noted before each press, so the first entry is the state after two frosted cakes.
            // The third card is shown while the focus stays on place 1, and the fourth entry shows
            // the round starting again.
            seen.Add((Station.FocusedDecoratingSlot, Station.CurrentOrder!.Cakes.IndexOf(Station.DisplayedCakeSpec!)));
            Station.ToggleFocusedOrderSpecIndex();
        }

        Assert.Equal([(1, 1), (1, 2), (0, 0), (1, 1)], seen);
    }

    [Fact]
    public void ALessonsBoxWaitsForItsStickerAndCard()
    {
        Order(new SingleCakeOrderSpec { RequiredStickerId = "bow", RequiredMessagePreset = MessagePresetId.ThankYou });
        // The id turns the order into a lesson, where the box is held back first for both extras
        // and then for the card alone.
        Station.CurrentOrder!.TutorialId = "a_lesson";
        BoxACake();

        Assert.False(Station.HandOffBentoOrder(out _));
        Station.CycleSticker("bow");
        Assert.False(Station.HandOffBentoOrder(out _));
        Station.CycleMessagePreset();
        Assert.True(Station.HandOffBentoOrder(out _));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhateverThePlayerDoesNoCakeIsLostDoubledOrHidden(bool headless)
    {
        RunMode.IsHeadless = headless;
        // The fixed seed gives the same moves on each run, so a failing step can be reached again.
        var random = new Random(7);
        int bought = 0;
        int gone = 0;
        // Counts sponges by their charge, so a move that is refused without a charge adds nothing.
        Station.OnIngredientCostIncurred = (_, item) => bought += item == "vanilla" ? 1 : 0;
        Order(Plain, Plain);
        Action[] moves =
        [
            () => Station.SelectSpongeBase("vanilla", prebaked: false),
            () => Station.StartOvenBake(),
            () => Station.AdvanceOvenBake(1),
            () => Station.PickupFromOvenToCoolingRack(),
            () => Station.AdvanceCoolingRack(0.6f),
            () => Station.PickupFromCoolingRackToDecorating(random.Next(2) == 0),
            () => Station.FocusDecoratingSlot(random.Next(2)),
            Station.ToggleFocusedOrderSpecIndex,
            Frost,
            () => Station.PlaceOnBentoLiner(MessagePresetId.None, null),
            () => Station.CycleSticker(),
            () => Station.HandOffBentoOrder(out _),
        ];

        for (int step = 0; step < 5000; step++)
        {
            // Money and sponges are topped up at each step, so that 5000 steps do not end in a
            // kitchen that can buy nothing.
            Save.BakeryFunds = 50;
            BakeryProgressionService.RefillSpongeTray(Save);
            moves[random.Next(moves.Length)]();
            if (step % 97 == 0 && Station.HasAnyUnservedCakeInKitchen)
            {
                Station.TrashCurrentCake();
                gone++;
            }

            if (_served.Count > 0)
            {
                // The order is for two cakes, so one settled result takes two away. The list is
                // emptied so that they are counted once.
                gone += 2;
                _served.Clear();

                // Under the headless rules a new order starts by dropping the cake in hand.
                gone += headless && Cake.HasBase ? 1 : 0;
                Station.BindBakeryOrder(Station.CurrentOrder, Save);
            }

            // With five bought, two on boards, one completed and two gone, the sum is 2 + 1 + 2 =
            // 5. A lost or hidden cake makes it too small, a doubled one too large.
            int inSight = Station.Boards.Count(board => board.BoundCake.IsOccupied()) + (Station.PackedCake.IsInClosedBox() ? 1 : 0);
            Assert.Equal(bought, inSight + Station.CompletedCakes.Count + gone);
        }

        // Trashing happens on at most 52 of the 5000 steps, so reaching 60 proves that whole
        // orders were served as well.
        Assert.InRange(gone, 60, bought);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpongeThatHasCooledClicksOnlyWhileTheGameIsPlaying(bool playing)
    {
        Host.Canvas.Add(AudioManager.Build());
        Speaker.LoadClips();
        Order(Plain);
        Assert.True(Station.SelectSpongeBase("vanilla", prebaked: false));
        Station.AdvanceOvenBake(1);
        Station.PickupFromOvenToCoolingRack();
        // Silences what baking and the pickup started, so that a click heard later comes from the
        // cooling.
        Mixer.Current.Reset();
        RunMode.IsPlaying = playing;

        Station.AdvanceCoolingRack(1);

        Assert.True(Station.CurrentCoolingCake!.IsCooled);
        Assert.Equal(playing, Mixer.Current.IsSounding("OvenClick"));
    }

    private void Order(params SingleCakeOrderSpec[] cakes) => Rig.Take(OrderOf(cakes));

    /// <summary>
    /// Bakes and cools by direct advances of 1 instead of waiting on the clock. The cake is picked
    /// up by reference while it is in the oven, because afterwards it is found on the rack.
    /// </summary>
    private CakeRuntimeData CoolASponge()
    {
        Assert.True(Station.SelectSpongeBase("vanilla", prebaked: false));
        CakeRuntimeData cake = Station.CurrentOvenCake!;
        Station.AdvanceOvenBake(1);
        Station.PickupFromOvenToCoolingRack();
        Station.AdvanceCoolingRack(1);
        return cake;
    }

    private CakeRuntimeData FrostACake()
    {
        CakeRuntimeData cake = CoolASponge();
        Assert.True(Station.PickupFromCoolingRackToDecorating());
        Frost();
        return cake;
    }

    private CakeRuntimeData BoxACake()
    {
        CakeRuntimeData cake = FrostACake();
        // The closing is tried only if the liner was accepted. The box gets neither card nor
        // sticker, so tests that need them add them later.
        Assert.True(Station.PlaceOnBentoLiner(MessagePresetId.None, null) && Station.CloseBentoBox());
        return cake;
    }

    /// <summary>
    /// Paints whichever board has the focus, so the cake to be frosted must be the active one.
    /// </summary>
    private void Frost()
    {
        foreach (Vec2 dab in BuddyRules.FrostingDabs)
            Station.FocusedBoard.TryPaintFrostingSample("frost_white", dab);
    }
}
