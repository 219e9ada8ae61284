/*
 * Plays the cake game, leaves it at a chosen moment, starts it again from its save and compares
 * what came back with what was left. A typical test launches a prepared save, plays on through
 * Player, notes values of the flow, save or station, then calls QuitAndContinue and asserts that
 * the note still holds. Others edit or replace a stored file between two starts, and one walks
 * BakeryDay alone without a running game. The random test joins BakeOneStage, which moves a cake
 * on, with Standing and Kitchen, which reduce the game to comparable values. Notes must be taken
 * before the quit, because Flow, Save and Station afterwards describe the resumed game.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Larkmoor.Dev.Autoplay;
using Larkmoor.Game.Tests.Screens;
using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Rules.Content;

namespace Larkmoor.Game.Tests.Flow;

public sealed class ResumeTests : FlowTest
{
    private const int DayWithTwoCakeOrder = 7;
    /// <summary>
    /// Used as the bound of random.Next, which then yields 0 to 5; only a 0 quits, so about one
    /// eligible move in six ends in a restart.
    /// </summary>
    private const int QuitOneMoveIn = 6;
    /// <summary>
    /// Bounds the loop over a random day, so that a flow that stops advancing fails with the name
    /// of its state instead of running on without end.
    /// </summary>
    private const int MostMovesInADay = 3000;

    /// <summary>
    /// The step that was left decides the screen that comes back: an order still being given
    /// returns to the counter and a waiting customer to the kitchen, while the three steps from the
    /// boxes on the counter to leaving all return to the reaction.
    /// </summary>
    [Theory]
    [InlineData(CustomerStep.Ordering, GameFlowState.CounterOrder)]
    [InlineData(CustomerStep.Waiting, GameFlowState.KitchenMaking)]
    [InlineData(CustomerStep.BoxesOnCounter, GameFlowState.CounterReaction)]
    [InlineData(CustomerStep.Reacting, GameFlowState.CounterReaction)]
    [InlineData(CustomerStep.Leaving, GameFlowState.CounterReaction)]
    public void Quitting_in_the_day_gives_the_same_customer_and_funds_and_the_day_can_be_finished(CustomerStep step, GameFlowState state)
    {
        Launch(SaveOnDay(1));
        PlayTo(order => order.CustomerId == "chloe", step);
        // Order, funds and gross sales must come back exactly, so that a hand-over paid twice or
        // lost shows in the sums. Patience is a running value and is compared with a tolerance of
        // 0.005 instead.
        var before = (Flow.CurrentOrder!.OrderId, Save.BakeryFunds, Flow.TodayStats.GrossSales);
        float patience = Flow.CurrentPatience01;

        QuitAndContinue();

        Assert.Equal(state, Flow.State);
        Assert.Equal(before, (Flow.CurrentOrder!.OrderId, Save.BakeryFunds, Flow.TodayStats.GrossSales));
        Assert.Equal(patience, Flow.CurrentPatience01, 0.005f);
        Player.PlayToReceipt();
        Assert.Equal(6, Flow.TodayStats.CustomersServed);
    }

    [Theory]
    [InlineData("BakeryFunds", "NaN")]
    [InlineData("BakeryFunds", "-Infinity")]
    [InlineData("ShopRating", "Infinity")]
    [InlineData("BakeryFunds", "3.4e38")]
    [InlineData("BakeryFunds", "-3.4e38")]
    [InlineData("BakeryGems", "2147483647")]
    [InlineData("BakeryGems", "-2147483648")]
    [InlineData("ShopRating", "-7")]
    [InlineData("ShopRating", "1e30")]
    public void A_number_that_no_save_may_hold_never_reaches_the_screen(string field, string value)
    {
        OpenShop(SaveOnDay(5));
        // Noted before the file is spoilt. The last comparison expects these values again, so the
        // altered number may be neither taken over nor clamped to a limit.
        var standing = (Save.BakeryFunds, Save.ShopRating);
        Quit();
        string slot = BakerySaveRepository.GetSlotFilePath(0);
        JsonNode save = JsonNode.Parse(File.ReadAllText(slot))!;
        // JSON has no literal for NaN or the infinities, so those go in as strings, while finite
        // values go in as numbers: "NaN" is stored in quotes, -7 without. "3.4e38" is finite as a
        // double and therefore takes the number branch.
        save[field] = double.IsFinite(double.Parse(value, CultureInfo.InvariantCulture)) ? JsonNode.Parse(value) : value;
        File.WriteAllText(slot, save.ToJsonString());

        Launch();
        Assert.False(Host.ShowsImpossibleNumber());
        Continue();
        PlayTo(order => order.Cakes.Count > 0);
        Pause();
        Assert.False(Host.ShowsImpossibleNumber());
        Assert.Equal(standing, (Save.BakeryFunds, Save.ShopRating));
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    [Fact]
    public void The_largest_numbers_a_save_may_hold_fit_the_title_the_top_bar_and_the_pause_card()
    {
        const float funds = SaveLimits.MostFunds;
        BakerySaveData save = SaveOnDay(5);
        (save.BakeryFunds, save.StartOfDayFunds, save.BakeryGems, save.ShopRating) = (funds, funds, SaveLimits.MostGems, SaveLimits.MostRating);

        Launch(save);
        Host.Wait(1);
        Continue();
        PlayTo(order => order.Cakes.Count > 0);
        Pause();

        // The limits themselves are allowed values: a loader that refused them, or cut them down,
        // would fail here before the question of whether the text fits is reached.
        Assert.Equal((funds, SaveLimits.MostGems), (Save.BakeryFunds, Save.BakeryGems));
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    [Theory]
    [MemberData(nameof(HostileFiles.AtSlotOrPreferences), MemberType = typeof(HostileFiles))]
    public void What_cannot_be_a_save_or_preferences_is_set_aside_and_the_game_starts_on_the_copy_behind_it(HostileFile kind, bool atPreferences)
    {
        string slot = BakerySaveRepository.GetSlotFilePath(0);
        // Saving twice leaves day 4 in the slot and day 3 in the copy behind it. The day that
        // opens then tells which one was read: 3 when the slot is spoilt, 4 when only the
        // preferences are.
        BakerySaveRepository.Save(SaveOnDay(3), 0);
        BakerySaveRepository.Save(SaveOnDay(4), 0);
        string hostile = atPreferences ? DataFolder.PathOf("preferences.json") : slot;
        HostileFiles.Put(kind, hostile);
        StaticState.Reset();

        // Both the launch and the continuing are timed, since a file without an end, such as a
        // link to /dev/zero, could hold up whichever of them reads it.
        TimeSpan start = HostileFiles.Timed(() =>
        {
            Launch();
            Continue();
        });

        Assert.True(start < HostileFiles.Patience, $"The start took {start}.");
        Assert.Equal(atPreferences ? 4 : 3, Save.CurrentDay);
        Assert.Contains(Warnings, warning => warning.Contains(Path.GetFileName(hostile)));
        PlayTo(CustomerStep.Ordering);
        // LinkTarget is null for a file that is not a link, so this holds in both directions: the
        // link must have been set aside as a link, not as a copy of what it yields, and the other
        // kinds must not have become one.
        Assert.Equal(kind == HostileFile.LinkToZeros, new FileInfo(hostile + StoredFile.RejectedSuffix).LinkTarget == "/dev/zero");
        Assert.True(Path.Exists(hostile + StoredFile.RejectedSuffix));
    }

    // Every start reads the first slot, so a game that names another must be saved back where it was read, or the next start
    // would read the old game and save it over the day just played.
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(-1)]
    public void A_save_that_names_another_slot_is_shown_and_saved_as_the_slot_it_was_read_from(int storedSlot)
    {
        string slot = BakerySaveRepository.GetSlotFilePath(0);
        // The replacement searches for the text with a space after the colon, so it depends on the
        // pretty form. Without a match the slot number would stay 0 and the test would prove
        // nothing.
        File.WriteAllText(slot, RecordJson.ToJson(SaveOnDay(3), pretty: true).Replace("\"ActiveSaveSlot\": 0", $"\"ActiveSaveSlot\": {storedSlot}"));
        Launch();
        Host.UntilText("SLOT 1 • DAY 3");

        Continue();
        Player.PlayToReceipt();
        float funds = Save.BakeryFunds;
        // The second start reads whatever the played day has written. Had the day been saved under
        // the stored number, this start would find day 3 with its old funds.
        Launch();

        Host.UntilText("SLOT 1 • DAY 3");
        Assert.Equal(funds, Save.BakeryFunds);
        // The stored slot number must not have produced a save of its own, so the one slot path
        // that was read is the only match allowed in the folder.
        Assert.Equal([slot], Directory.GetFiles(Folder, "*_slot_*.json"));
    }

    /// <summary>
    /// The larger day lies only 647 below int.MaxValue, so a calculation that multiplies the day,
    /// or adds much to it, would overflow on the way to the customers.
    /// </summary>
    [Theory]
    [InlineData(58040097)]
    [InlineData(2147483000)]
    public void A_save_from_a_day_far_past_the_story_opens_to_a_full_day_of_customers(int day)
    {
        OpenShop(SaveOnDay(day));

        Player.PlayToReceipt();

        Assert.Equal((day, 5), (Flow.TodayStats.DayNumber, Flow.TodayStats.CustomersServed));
    }

    [Fact]
    public void Quitting_at_the_receipt_or_in_the_morning_advances_the_day_once()
    {
        Launch(SaveOnDay(1));
        Player.PlayToReceipt();
        float funds = Save.BakeryFunds;

        // The first pass quits at the receipt and lands in the morning of day 2; the second quits
        // in that morning. Both must show day 2 and the same funds, so a day that advanced on each
        // start would fail in the second pass.
        for (int i = 0; i < 2; i++)
        {
            QuitAndContinue();
            Assert.Equal((GameFlowState.DEZBroadcast, 2, funds), (Flow.State, Save.CurrentDay, Save.BakeryFunds));
        }
    }

    [Fact]
    public void A_half_made_cake_and_a_thin_purse_come_back_as_they_were_left()
    {
        OpenShop(SaveOnDay(1));
        PlayTo(CustomerStep.Waiting);
        // With the purse at its floor, a top-up or charge made while resuming would show as a
        // difference in the funds compared below.
        Save.BakeryFunds = BakeryFlowCheckpointService.FundsFloor;
        Station.SelectSpongeBase("vanilla", prebaked: true, 2);
        Station.ActiveCake.AddFrostingSample("white", (10, 5), 0, 0.3f);
        var before = (CakeJson(Station.ActiveCake), Save.BakeryFunds, Save.SpongeTrayUsedMask, Flow.TodayStats.SuppliesUsed);

        QuitAndContinue();

        // Guards the comparison after it, which two empty cakes would also pass.
        Assert.True(Station.ActiveCake.HasBase);
        Assert.Equal(before, (CakeJson(Station.ActiveCake), Save.BakeryFunds, Save.SpongeTrayUsedMask, Flow.TodayStats.SuppliesUsed));
    }

    [Fact]
    public void The_first_cake_can_be_left_at_every_station_and_still_please_its_customer()
    {
        OpenShop(new BakerySaveData());
        PlayTo(CustomerStep.Waiting);
        SingleCakeOrderSpec spec = Flow.CurrentOrder!.Cakes[0];
        // The order is the path of one cake, and each entry needs the place where the one before
        // left it. The game is quit after each step, so the next one has to start from what the
        // save brought back.
        Action<CakeBaker>[] steps =
        [
            baker => baker.TakeSponge(spec.RequiredFlavorId),
            baker => baker.TakeOutOfOven(),
            baker => baker.CarryToTable(),
            baker => baker.Decorate(spec),
            baker => baker.CarryToBox(),
        ];

        foreach (Action<CakeBaker> step in steps)
        {
            Host.Wait(1);
            // The baker is built anew in each pass because the restart at the end of the pass
            // before has ended the game that the earlier one was working on.
            step(new CakeBaker(Host));
            QuitAndContinue();
        }

        new CakeBaker(Host).MakeOrder();
        Assert.Equal(CustomerMood.Happy, Flow.LastEvaluation?.Mood);
        // Counts the set bits of the tray mask. One bit after five restarts means that one sponge
        // was taken and that no resume took another for the same cake.
        Assert.Equal(1, int.PopCount(Save.SpongeTrayUsedMask));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void No_customer_is_skipped_or_repeated_wherever_a_day_with_visitors_is_left(int day)
    {
        BakerySaveData morning = SaveOnDay(day, visitorsMet: false);
        List<string> queue = BakeryOrderDatabase.GenerateDayQueue(day, morning).ConvertAll(order => order.OrderId);
        for (int stop = 0; stop < queue.Count; stop++)
        {
            // Settling a visit changes the save, so each stop starts from a new one; otherwise
            // visits finished for an earlier stop would already be missing from this day.
            BakerySaveData save = SaveOnDay(day, visitorsMet: false);
            BakeryDay played = BakeryDay.Begin(save);
            for (int i = 0; i <= stop; i++)
                FinishIfVisit(played.CallNextCustomer(save)!, save);

            // A visit that has been settled no longer resolves to an order, so a null here means
            // that the day was left at a finished visit. That entry must not come back, whereas an
            // unserved customer must.
            bool atFinishedVisit = BakeryOrderDatabase.ResolveOrderById(queue[stop], save) is null;
            played.WriteTo(save);

            BakeryDay resumed = BakeryDay.Resume(save);
            List<string> rest = resumed.Order is { } current ? [current.OrderId] : [];
            while (resumed.CallNextCustomer(save) is { } next)
                rest.Add(next.OrderId);

            // With stop 1 in a queue of four, an open order expects entries 1, 2 and 3, and a
            // finished visit only 2 and 3. Comparing whole lists catches a skipped, repeated or
            // reordered customer alike.
            Assert.Equal(queue[(atFinishedVisit ? stop + 1 : stop)..], rest);
        }
    }

    [Fact]
    public void A_visit_that_was_finished_just_before_quitting_resumes_with_the_next_customer()
    {
        Launch(SaveOnDay(2, visitorsMet: false));
        PlayTo(order => order.StoryTag == "postman_devad");
        // Sets the flag of the visit while the postman is still the current order. This is the gap
        // between finishing a visit and calling the next customer, and the resume has to close it.
        Save.AddStoryFlagOnce(BakeryProgressionService.TabletGiftedFlag);

        QuitAndContinue();

        Assert.Equal(("bk_d02_01_penny_card_tut", CustomerStep.Ordering), (Flow.CurrentOrder!.OrderId, Flow.CustomerStep));
    }

    [Fact]
    public void A_served_customers_boxes_are_not_kept_for_the_next_but_a_sponge_in_the_oven_is()
    {
        OpenShop(SaveOnDay(5));
        PlayTo(CustomerStep.Waiting);
        // One sponge is placed in the oven and one on the rack beside the customer's own cakes, so
        // that clearing the served boxes can be told apart from clearing the whole kitchen.
        Station.ExtraOvenCake = Sponge(CakeLifecycleState.BaseSelected);
        Station.ExtraCoolingCake = Sponge(CakeLifecycleState.Cooling);
        PlayTo(CustomerStep.Reacting);

        QuitAndContinue();
        Assert.True(Station is { CurrentOvenCake: not null, ActiveCake.HasBase: true });

        // The second restart comes after a new order with cakes is bound, and shows that the
        // carried sponges are saved again with that order while the boxes of the served one stay
        // gone.
        PlayTo(order => order.Cakes.Count > 0);
        QuitAndContinue();
        PlayTo(CustomerStep.Waiting);
        Assert.True(Station is { CurrentOvenCake: not null, ActiveCake.HasBase: true, CompletedCakes.Count: 0 });
    }

    [Fact]
    public void The_boxed_first_cake_of_two_survives_quitting_at_the_counter()
    {
        Launch(SaveOnDay(DayWithTwoCakeOrder));
        PlayTo(order => order.Cakes.Count == 2, CustomerStep.Waiting);
        BoxFirstCake();
        // Leaves the kitchen for the counter with one cake boxed, so the save is made from the
        // counter's state although the order is already partly done.
        Player.Press("TopRight_CollapseChevronButton");
        Assert.Equal(GameFlowState.CounterOrder, Flow.State);

        QuitAndContinue();
        PlayTo(CustomerStep.Waiting);

        Assert.Single(Station.CompletedCakes);
    }

    [Fact]
    public void Both_cakes_on_the_table_and_the_sponges_behind_them_survive_quitting_and_still_please()
    {
        Launch(SaveOnDay(DayWithTwoCakeOrder));
        PlayTo(order => order.Cakes.Count == 2, CustomerStep.Waiting);
        var baker = new CakeBaker(Host);
        baker.DeclineOffer();
        // Each round stops one station earlier or does less: sponge 0 reaches the table and is
        // frosted, 1 reaches the table plain, 2 stays on the rack and 3 stays in the oven.
        // Together they fill the four places that Kitchen reports.
        for (int sponge = 0; sponge < 4; sponge++)
        {
            baker.TakeSponge("vanilla");
            if (sponge < 3)
                baker.TakeOutOfOven();
            if (sponge < 2)
                baker.CarryToTable();
            if (sponge == 0)
                baker.Frost("frost_white");
        }

        string before = Kitchen();

        QuitAndContinue();

        Assert.Equal(before, Kitchen());
        baker = new CakeBaker(Host);
        baker.MakeOrder();
        Assert.Equal(CustomerMood.Happy, Flow.LastEvaluation?.Mood);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 2)]
    [InlineData(DayWithTwoCakeOrder, 4)]
    public void Quitting_at_random_moments_of_a_day_loses_no_customer_cake_or_coin(int day, int seed)
    {
        // The fixed seed repeats the same choices on each run, so a failure can be played again.
        var random = new Random(seed);
        BakerySaveData morning = day == 1 ? new BakerySaveData { HasSeenOpeningCutscene = true } : SaveOnDay(day, visitorsMet: false);
        // Visits carry no cakes and do not count as served, so only orders with cakes enter the
        // total that the receipt is compared with.
        int cakeOrders = BakeryOrderDatabase.GenerateDayQueue(day, morning).Count(order => order.Cakes.Count > 0);
        Launch(morning);
        for (int moves = 0; Flow.State != GameFlowState.EndOfDayReceipt; moves++)
        {
            Assert.True(moves < MostMovesInADay, $"Stuck in {Flow.State}");
            // Set on each pass, so that it also holds for the player in use after a resume.
            Player.Bake = BakeOneStage;
            // The condition is false at its first look and true at its second, which hands control
            // back between moves; a condition true at once would leave no move made.
            int looks = 0;
            Player.PlayUntil(() => looks++ > 0, "one move");
            // The title and the morning are left out because no customer is being served there.
            // The draw comes last in the condition, so those states use up no random number.
            if (Flow.State is GameFlowState.TitleScreen or GameFlowState.DEZBroadcast || random.Next(QuitOneMoveIn) != 0)
                continue;

            var left = Standing();
            QuitAndContinue();

            // A visit that was finished just before quitting has made way for the next customer.
            bool visitWasOver = BakeryOrderDatabase.ResolveOrderById(left.Customer!, Save) is null;
            Assert.True(visitWasOver || left == Standing(), $"{left} came back as {Standing()}");
        }

        Assert.Equal((cakeOrders, cakeOrders), (Flow.TodayStats.CustomersServed, Flow.TodayStats.HappyCustomers));
    }

    private (string? Customer, float Funds, int Served, string Kitchen) Standing()
    {
        // Until the next order is bound, the kitchen still holds the boxes of the customer who was served.
        bool isServed = Flow.CustomerStep is CustomerStep.BoxesOnCounter or CustomerStep.Reacting or CustomerStep.Leaving or CustomerStep.Gone;
        // The kitchen is left blank once the customer has been served, or while the station is
        // still bound to another order, so that cakes about to be cleared do not count as a loss.
        return (Flow.CurrentOrder?.OrderId, Save.BakeryFunds, Flow.TodayStats.CustomersServed,
            isServed || Station.CurrentOrder != Flow.CurrentOrder ? "" : $"{Kitchen()} | {Station.CompletedCakes.Count} boxed");
    }

    /// <summary>Each place at the table by itself, so that two cakes that trade places do not pass for the same kitchen.</summary>
    private string Kitchen() =>
        string.Join(" | ", new[] { Station.Slot0DecoratingCake, Station.Slot1DecoratingCake, Station.CurrentCoolingCake, Station.CurrentOvenCake }
            .Select(cake => cake is not { HasBase: true } ? "-" : $"{cake.LifecycleState} {cake.FrostingCoverage01:F2}"))
        + $" | focus {Station.FocusedDecoratingSlot} | left board {Station.Table.Left.BoundCake?.FrostingCoverage01:F2}";

    /// <summary>Takes the active cake one station further by pointer, so that a quit can fall between any two.</summary>
    private void BakeOneStage()
    {
        var baker = new CakeBaker(Host);
        baker.DeclineOffer();
        // The cake's own state picks the move, not a counter, so the next call goes on correctly
        // after a restart. A cake that has a base but is in neither oven, rack nor table is taken
        // to be at the box.
        CakeRuntimeData cake = Station.ActiveCake;
        SingleCakeOrderSpec spec = Station.CurrentCakeSpec ?? new SingleCakeOrderSpec();
        if (!cake.HasBase)
        {
            baker.TakeSponge(spec.RequiredFlavorId);
        }
        else if (cake.IsInOven())
        {
            baker.TakeOutOfOven();
        }
        else if (cake.IsOnRack())
        {
            baker.CarryToTable();
        }
        else if (cake.IsOnDeco())
        {
            // Decorating and carrying to the box form one stage here, so the random test does not
            // quit between the two.
            baker.Decorate(spec);
            baker.CarryToBox();
        }
        else
        {
            baker.DressBox(spec);
            baker.SendBoxOff();
        }
    }

    /// <summary>
    /// The equality is tested both ways: with a sponge taken the customer's words must stay as they
    /// were, and without one the purchase must have changed them.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_changes_a_saved_order_only_while_no_cake_is_made_for_it(bool hasCake)
    {
        OpenShop(SaveOnDay(2));
        PlayTo(CustomerStep.Waiting);
        if (hasCake)
            Station.HandleSpongeSlotClicked(0);

        string asked = Flow.CurrentOrder!.ClarifiedDialogue;
        // Back at the title, so the purchase is made against the stored order and not against one
        // in play.
        Launch();
        Assert.True(Flow.Views.Receipt.OnPurchaseRequested!("frost_pink", false));
        Continue();

        Assert.Equal(hasCake, Flow.CurrentOrder!.ClarifiedDialogue == asked);
    }

    [Fact]
    public void A_declined_beggar_is_still_declined_after_a_resume()
    {
        Launch(SaveOnDay(1));
        PlayTo(BakeryFlowCheckpointService.IsBeggarCharityRequest);
        Player.Press("WhatButton");

        QuitAndContinue();

        Host.UntilText("good luck with your opening day");
        Assert.Equal(CustomerStep.Declined, Flow.CustomerStep);
    }

    /// <summary>
    /// The burnt state and the progress of 1.4 are the same in both rows and only the place
    /// differs: a sponge on the rack comes back unburnt, one still waiting in the oven stays burnt.
    /// </summary>
    [Theory]
    [InlineData(CakeLifecycleState.Cooling, false)]
    [InlineData(CakeLifecycleState.WaitingForPickup, true)]
    public void A_burnt_sponge_is_forgiven_only_once_it_is_out_of_the_oven(CakeLifecycleState place, bool staysBurnt)
    {
        OpenShop(SaveOnDay(5));
        PlayTo(CustomerStep.Waiting);
        Station.SetActiveCakeInternal(Sponge(place));
        (Station.ActiveCake.OvenState, Station.ActiveCake.OvenProgress01) = (OvenSlotState.Burnt, 1.4f);

        QuitAndContinue();

        Assert.Equal(staysBurnt, Station.ActiveCake.IsBurnt);
    }

    /// <summary>
    /// Goes through the snapshot that the save stores, so two different cake objects compare equal
    /// when their saved values agree.
    /// </summary>
    private static string CakeJson(CakeRuntimeData cake) => RecordJson.ToJson(SavedCakeSnapshot.FromRuntime(cake));

    private static CakeRuntimeData Sponge(CakeLifecycleState state) => new() { HasBase = true, LifecycleState = state };

    /// <summary>
    /// Settles an order without cakes, with no evaluation since nothing was judged. Orders with
    /// cakes are left alone and so remain open for the resumed day to bring back.
    /// </summary>
    private static void FinishIfVisit(CakeCustomerOrderSpec order, BakerySaveData save)
    {
        if (order.Cakes.Count == 0)
            BakeryProgressionService.ApplyOrderSettlement(order, null, save);
    }
}
