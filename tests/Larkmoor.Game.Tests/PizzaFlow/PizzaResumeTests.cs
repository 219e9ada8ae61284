/*
 * Quits and restarts the pizza game at awkward moments and checks that pizzas, customers, funds
 * and the day come back once and unharmed. Tests either play to a moment and relaunch, or change
 * the slot between starts through SaveDataRepository or as raw JSON. They judge the result from
 * the running Flow and its screen, or from PeekSlot when the stored state matters.
 * BakerInTheKitchen gives a common start in which the pizzas are made by pointer.
 */
using System.Text.Json.Nodes;
using Larkmoor.Dev.Autoplay;
using Larkmoor.Game.Tests.Screens;
using static Larkmoor.Game.Flow.GameFlowState;

namespace Larkmoor.Game.Tests.PizzaFlow;

public sealed class PizzaResumeTests : PizzaFlowTest
{
    private const string KitchenSwitch = "TopRight_CollapseChevronButton";

    [Fact]
    public void AHalfMadePizzaComesBackAsItWasAndCanBeFinished()
    {
        PizzaBaker baker = BakerInTheKitchen(day: 13);
        baker.TakeDough();
        baker.Spread("tms", PizzaSide.Both);
        baker.Spread("ch", PizzaSide.Both);
        baker.Top("sg", PizzaSide.Both);
        (string?, string, float) before = Snapshot();

        // Baking by pointer matters here: the default would fill in a perfect pizza and hide
        // whether the half-made one can really be finished.
        Launch(bakesByPointer: true);
        PlayTo(KitchenMaking);
        Assert.Equal(before, Snapshot());

        Player.PlayUntil(() => Flow.CurrentOrderRuntime.IsServed, "the hand-over");
        Assert.Equal(1, Flow.Day.Stats.HappyCustomers);

        (string?, string, float) Snapshot() =>
            (Flow.Day.Order!.OrderId, RecordJson.ToJson(SavedPizzaSnapshot.FromRuntime(Flow.ActivePizza)), Save.PizzaFunds);
    }

    [Theory]
    [MemberData(nameof(HostileFiles.AtSlotOrPreferences), MemberType = typeof(HostileFiles))]
    public void WhatCannotBeASaveOrPreferencesIsSetAsideAndTheGameStartsOnTheCopyBehindIt(HostileFile kind, bool atPreferences)
    {
        // The second write pushes day 3 into the backup, so the day that opens later names its
        // source.
        WriteSlot(0, day: 3);
        WriteSlot(0, day: 4);
        string hostile = atPreferences ? DataFolder.PathOf("preferences.json") : SaveDataRepository.GetSlotFilePath(0);
        HostileFiles.Put(kind, hostile);
        StaticState.Reset();

        TimeSpan start = HostileFiles.Timed(() => QuitAndContinue());

        Assert.True(start < HostileFiles.Patience, $"The start took {start}.");
        Assert.Equal(atPreferences ? 4 : 3, Save.CurrentDay);
        Assert.Contains(Warnings, warning => warning.Contains(Path.GetFileName(hostile)));
        PlayTo(CounterOrder);
        Assert.True(Path.Exists(hostile + StoredFile.RejectedSuffix));
    }

    // The last day a save can hold has no day after it, so it comes again instead of winding the story back to day 1.
    [Theory]
    [InlineData(715827883, 715827884)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void ADayFarPastTheStoryBringsItsCustomersAndIsFollowedByTheNext(int day, int nextDay)
    {
        WriteSlot(0, day: 60);
        Chapter1SaveData far = SaveDataRepository.LoadSlot(0)!;
        // The shop is furnished as for day 60 and only the day number is moved, so the distant day
        // itself is tested and not the furnishing for it.
        far.CurrentDay = day;
        SaveDataRepository.Save(far, 0);
        Launch();

        Player.PlayToReceipt();

        Assert.Equal((day, true), (Flow.Day.Stats.DayNumber, Flow.Day.Stats.CustomersServed >= 5));
        Assert.Equal(nextDay, Save.CurrentDay);
    }

    [Fact]
    public void APizzaSavedInTheOvenWithNumbersNoSaveMayHoldStillComesOut()
    {
        PizzaBaker baker = BakerInTheKitchen(day: 3);
        baker.Prepare(Flow.Day.Order!.Pizzas[0]);
        baker.SendToOven();
        float funds = Save.PizzaFunds;
        // The game has to be closed before the slot is edited, or the running one could write over
        // the change.
        Quit();

        string slot = SaveDataRepository.GetSlotFilePath(0);
        JsonNode save = JsonNode.Parse(File.ReadAllText(slot))!;
        (save["PizzaFunds"], save["ShopRating"]) = ("Infinity", "NaN");
        JsonNode pizza = save["SavedActivePizza"]!;
        // Makes sure that the pizza was stored in the oven, since the spoilt baking numbers would
        // otherwise be put on a pizza that is not baking.
        Assert.True((bool)pizza["IsInOven"]!);
        (pizza["CurrentOvenProgress"], pizza["ContinuousBakeProgress"]) = ("NaN", "-Infinity");
        File.WriteAllText(slot, save.ToJsonString());

        Launch(bakesByPointer: true);
        Assert.False(Host.ShowsImpossibleNumber());
        // A NaN compares false with any threshold, so baking that took over the spoilt progress
        // might never be done and this wait would not end in a hand-over.
        Player.PlayUntil(() => Flow.CurrentOrderRuntime.IsServed, "the pizza out of the oven and handed over");
        Assert.False(Host.ShowsImpossibleNumber());
        // The funds may have grown by the sale but not fallen below those before the quit, which
        // rules out a reset to some lower default.
        Assert.True(float.IsFinite(Save.ShopRating) && Save.PizzaFunds >= funds);
    }

    [Theory]
    [InlineData("PizzaFunds", "3.4e38")]
    [InlineData("PizzaFunds", "-3.4e38")]
    [InlineData("PizzaGems", "-2147483648")]
    [InlineData("ShopRating", "1e30")]
    [InlineData("ShopRating", "-7")]
    public void ANumberNoPlayReachesIsRefusedAndTheGameGoesOnFromTheBackup(string field, string value)
    {
        WriteSlot(0, day: 3);
        WriteSlot(0, day: 4);
        string slot = SaveDataRepository.GetSlotFilePath(0);
        JsonNode save = JsonNode.Parse(File.ReadAllText(slot))!;
        save[field] = JsonNode.Parse(value);
        File.WriteAllText(slot, save.ToJsonString());

        Launch();
        Player.Press("HomeMenu_Button");
        Host.Wait(0.3f);

        // Day 3 is the backup's day. A loader that merely corrected the one field would show day 4
        // here.
        Assert.Contains(Host.Texts(), text => text.Contains("SLOT 1 [ACTIVE]: Day 3 Start"));
        Assert.Contains(Warnings, warning => warning.Contains(Path.GetFileName(slot)));
    }

    [Fact]
    public void TheMostASaveMayHoldFitsTheTopBarAndTheSlotCard()
    {
        WriteSlot(0, day: 4);
        Chapter1SaveData save = SaveDataRepository.LoadSlot(0)!;
        (save.PizzaFunds, save.StartOfDayFunds, save.PizzaGems, save.ShopRating) =
            (SaveLimits.MostFunds, SaveLimits.MostFunds, SaveLimits.MostGems, SaveLimits.MostRating);
        SaveDataRepository.Save(save, 0);

        Launch();
        Player.Press("HomeMenu_Button");
        Host.Wait(0.3f);

        // The limits written out in full. Matching the whole line shows that none of them was
        // refused or lowered on loading.
        Assert.Contains(Host.Texts(), text => text.Contains("$9999999.00  |  999999 Gems  |  ★5.0"));
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    [Fact]
    public void BoxesWaitOverARestartAndAreNotPaidForTwice()
    {
        OpenShop(day: 7);
        PlayTo(CounterReaction);
        string? customer = Flow.Day.Order!.OrderId;

        // This restart falls before the payment, so the same customer must still be there and be
        // paid for by the hand-over that follows.
        QuitAndContinue();
        Assert.Equal((CounterReaction, customer), (Flow.State, Flow.Day.Order!.OrderId));
        Player.PlayUntil(() => Flow.CurrentOrderRuntime.IsServed, "the hand-over");
        float funds = Save.PizzaFunds;

        QuitAndContinue();
        // After the second restart the next customer is up. One happy customer and unchanged funds
        // show that the hand-over was not repeated.
        Assert.Equal((CounterOrder, 1, 1, funds), (Flow.State, Flow.CurrentOrderIndex, Flow.Day.Stats.HappyCustomers, Save.PizzaFunds));
    }

    [Fact]
    public void SteppingBackToTheCounterKeepsThePizzasThatArePaidFor()
    {
        OpenShop(day: 8);
        Player.PlayUntil(() => Flow.Day.Order!.Pizzas.Count == 2, "the order for two");
        Player.Press(KitchenSwitch);
        Assert.Equal(CounterOrder, Flow.State);

        PlayTo(KitchenMaking);
        BoxPerfectPizza();
        Host.UntilText("Pizza 1/2 Boxed! Make Pizza #2!");
        // Marks the second pizza as begun, so that its dough can be looked for next to the boxed
        // first one.
        Flow.ActivePizza.HasDough = true;
        // The first pass only steps out and back in, the second also restarts in between. Both
        // must find one box, the second pizza current and its dough in place.
        foreach (bool restarts in (bool[])[false, true])
        {
            Player.Press(KitchenSwitch);
            if (restarts)
                QuitAndContinue();

            Assert.Equal(CounterOrder, Flow.State);
            PlayTo(KitchenMaking);
            Assert.Equal((1, 1, true), (Flow.CompletedPizzasForOrder.Count, Flow.CurrentPizzaIndex, Flow.ActivePizza.HasDough));
        }
    }

    [Fact]
    public void AnOrderTakenStraightIntoTheKitchenIsTheDaysFirstAndIsSavedThere()
    {
        WriteSlot(0, day: 3);
        Launch();
        var order = new CustomerOrderSpec { OrderId = "straight_in", Pizzas = [new SinglePizzaOrderSpec()] };

        // Hands in an order from outside the day's queue with no save of its own. The flow must
        // then keep its current save, which is why day 3 is expected below.
        Flow.BeginOrderInKitchenForOrder(order, saveData: null);

        Assert.Equal((KitchenMaking, 0, 1f, 3), (Flow.State, Flow.CurrentOrderIndex, Flow.Day.Patience01, Save.CurrentDay));
        Assert.Same(order, Flow.CurrentOrderRuntime.OrderSpec);
        // Read from the slot, so entering the kitchen this way must have written a checkpoint by
        // itself.
        Assert.Equal(SavedPhase.Kitchen, SaveDataRepository.PeekSlot(0)!.SavedFlowPhase);
    }

    [Fact]
    public void TheRivalsFirstPizzaIsKeptAlthoughHeNeverGrowsImpatient()
    {
        OpenShop(day: 2);
        PlayTo(KitchenMaking);
        // Without something on the pizza, a lost pizza and a kept one would look the same after
        // the restart.
        Flow.ActivePizza.HasDough = true;
        Player.Press(KitchenSwitch);

        QuitAndContinue();

        Assert.True(Flow.ActivePizza.HasDough);
    }

    [Fact]
    public void SavesWhileTheShopClosesSettleTheDayOnce()
    {
        OpenShop(day: 14);
        Save.BuddyHelpedCount = 1;
        Player.PlayUntil(() => Flow.Views.Counter.IsShopClosingPlaying, "closing time");
        float funds = Save.PizzaFunds;

        // The first save already settles the day, and the slot then holds day 15 at the receipt.
        // The toast is asked for but must not appear while the shop is closing.
        Flow.SaveCurrentProgressToSlot(0, showToast: true);
        Flow.SaveCurrentProgressToSlot(0, showToast: false);
        Assert.True(SaveDataRepository.PeekSlot(0) is { CurrentDay: 15, SavedFlowPhase: SavedPhase.Receipt });
        Host.Wait(0.3f);
        Assert.False(Host.Shows("Progress Saved"));

        Player.PlayToReceipt();
        // The change of -5 and +100 appears once, although two saves and the closing itself each
        // had occasion to settle. A second settlement would change the funds again or pass day 15.
        Assert.Equal((15, funds - 5 + 100), (Save.CurrentDay, Save.PizzaFunds));
        Assert.True(Host.Shows("Benny & his geese"));
    }

    [Fact]
    public void QuittingAfterTheLastCustomerStillEndsTheDay()
    {
        OpenShop(day: 3);
        // Stops after the fifth hand-over and before the receipt, where no customer is left to
        // call and the resumed game has to close the day by itself.
        Player.PlayUntil(() => Flow.Day.Stats.CustomersServed == 5, "the last hand-over");

        QuitAndContinue();
        Player.PlayToReceipt();

        Assert.Equal((4, 5), (Save.CurrentDay, Flow.Day.Stats.CustomersServed));
    }

    [Fact]
    public void APauseHoldsTheClockAndTheNextCustomer()
    {
        OpenShop(day: 3);
        Player.PlayUntil(() => Flow.CurrentOrderRuntime.IsServed, "the hand-over");
        // The next customer is already called when the menu opens, so a move is pending during the
        // pause.
        Player.Press("NextCustomerButton");
        Player.Press("TopRight_MenuButton");
        float clock = Flow.Day.Clock01;

        // Three seconds are given for the pending customer or the clock to move on; both must
        // stand still.
        Host.Wait(3);
        Assert.Equal((0, clock), (Flow.CurrentOrderIndex, Flow.Day.Clock01));

        PressInSaveDialog("SaveAndTitle_Button");
        PlayTo(CounterOrder);
        Host.Wait(1);
        // The call made before the pause is neither lost nor doubled: the resumed game stands at
        // the second order.
        Assert.Equal(1, Flow.CurrentOrderIndex);
    }

    [Fact]
    public void AGameResumedInTheKitchenHasItsCustomerWaitingAtTheCounterWithTheOrderSaid()
    {
        BakerInTheKitchen(day: 3);
        QuitAndContinue();
        Assert.Equal(KitchenMaking, Flow.State);

        Player.Press(KitchenSwitch);
        // A single step, so that a walk-in or a speech started by returning to the counter would
        // still be running and be caught.
        Host.Step();

        UIAnimationAndVFXController driver = UIAnimationAndVFXController.Instance!;
        Assert.Equal((CounterOrder, false, false), (Flow.State, driver.IsCustomerWalkingIn, driver.IsCustomerTalking));
        Node bubble = Flow.Views.Counter.Nodes.Bubble.Node;
        Assert.Equal((true, Vec2.One), (bubble.ActiveInHierarchy, bubble.Scale));
    }

    // The opening is seen on the first morning; a day picked up in the middle shows none and marks none.
    [Fact]
    public void ADayResumedInTheMiddleLeavesTheOpeningUnseen()
    {
        WriteSlot(0, day: 1);
        Chapter1SaveData save = SaveDataRepository.LoadSlot(0)!;
        // Only the phase is changed, which leaves a first day stopped at the counter with its
        // opening not yet seen.
        save.SavedFlowPhase = SavedPhase.Counter;
        SaveDataRepository.Save(save, 0);

        QuitAndContinue();

        Assert.Equal((CounterOrder, false), (Flow.State, Save.HasSeenOpeningCutscene));
    }

    // What a morning does not set is read by no morning, and the first customer's checkpoint writes it afresh.
    [Fact]
    public void TheMorningSetsOnlyTheDaysPlace()
    {
        PizzaBaker baker = BakerInTheKitchen(day: 3);
        baker.TakeDough();
        PressInSaveDialog("SaveAndTitle_Button");
        Chapter1SaveData inTheKitchen = SaveDataRepository.PeekSlot(0)!;

        Player.Press("HomeShop_Button");
        Player.PlayToMorning();

        Chapter1SaveData morning = SaveDataRepository.PeekSlot(0)!;
        Assert.Equal((SavedPhase.Morning, 0, 0f), (morning.SavedFlowPhase, morning.SavedOrderIndex, morning.SavedDayClock01));
        // The patience and the dough still equal those of the kitchen save. Code that reads a
        // morning must therefore not take them for the new day's values.
        Assert.Equal((inTheKitchen.SavedCustomerPatience01, true), (morning.SavedCustomerPatience01, morning.SavedActivePizza.HasDough));
    }

    /// <summary>A game of that day, played by pointer to its first order's kitchen.</summary>
    private PizzaBaker BakerInTheKitchen(int day)
    {
        WriteSlot(0, day: day);
        Launch(bakesByPointer: true);
        PlayTo(KitchenMaking);
        Host.Wait(1);
        // Works on the host of this launch; after a restart the test goes on with Player or needs
        // a new baker.
        return new PizzaBaker(Host);
    }
}
