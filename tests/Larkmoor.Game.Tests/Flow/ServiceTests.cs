/*
 * Checks the rules around serving: patience, tips, the cat's gift, quest rewards, rent, debt, and
 * the shortcuts for headless runs and day jumps. The tests open a prepared day, drive it through
 * Player or call a handler of the flow directly, and read the result from Flow, Save and the
 * views. Where a rule must apply once, the handler is called twice and the sum of a single call is
 * expected. Observers on Host.Stepped see the steps between two assertions, which a comparison of
 * start and end would miss.
 */
using Larkmoor.Game.Counter;

namespace Larkmoor.Game.Tests.Flow;

public sealed class ServiceTests : FlowTest
{
    [Fact]
    public void Patience_drains_to_its_floor_with_one_rescue_by_the_cat_and_the_clock_ends_nothing()
    {
        OpenShop(SaveOnDay(5));
        int rescues = 0;
        float last = Flow.CurrentPatience01;
        // The right side is evaluated before either variable is assigned, so the patience is
        // compared with that of the step before. Each rise counts as one rescue.
        Host.Stepped += () => (rescues, last) = (rescues + (Flow.CurrentPatience01 > last ? 1 : 0), Flow.CurrentPatience01);

        Host.Until(() => Flow.DayClock01 >= 1, "closing time", seconds: 166);

        // One rise in the whole day, then the floor, with the customer still at the counter:
        // neither empty patience nor closing time sends anyone away.
        Assert.Equal((1, BakeryDay.LowestPatience, GameFlowState.CounterOrder), (rescues, Flow.CurrentPatience01, Flow.State));
        Assert.True(Host.Shows("9:00PM") && Host.Shows("15%"));
    }

    [Theory]
    [InlineData(false, 0.08f)]
    [InlineData(true, 0)]
    public void Asking_what_costs_patience_once_unless_the_maid_explains(bool hasMaid, float cost)
    {
        OpenShop(SaveOnDay(1, visitorsMet: hasMaid));
        float patience = Flow.CurrentPatience01;

        // Asked twice on purpose. Without the maid the total loss must be 0.08 and not 0.16; with
        // her it is 0.
        Flow.HandleAskWhat();
        Flow.HandleAskWhat();

        Assert.Equal(patience - cost, Flow.CurrentPatience01, 0.0001f);
        Assert.True(BakeryFlowCheckpointService.CurrentOrderAskedWhat);
    }

    [Fact]
    public void A_tip_drops_into_the_jar_when_the_box_is_handed_over_and_the_jar_is_empty_the_next_day()
    {
        OpenShop(SaveOnDay(3));
        string? Jar() => Flow.Views.Counter.Nodes.Decor.TipJar.Image.Sprite?.Name;

        PlayTo(CustomerStep.BoxesOnCounter);
        Assert.Equal("tipjar_jar", Jar());

        PlayTo(CustomerStep.Reacting);
        Assert.NotEqual("tipjar_jar", Jar());

        Player.PlayDay();
        PlayTo(CustomerStep.Ordering);
        Assert.Equal("tipjar_jar", Jar());
    }

    // The kitchen's own report after serving refreshes by state, which shows no patience until the customer has the box.
    [Fact]
    public void The_patience_badge_waits_out_the_boxes_on_the_counter_and_comes_back_for_the_reaction()
    {
        OpenShop(SaveOnDay(3));
        bool Badge() => Hud.Patience.Node.Active;
        Assert.True(Badge());

        PlayTo(CustomerStep.BoxesOnCounter);
        Assert.False(Badge());

        PlayTo(CustomerStep.Reacting);
        Assert.True(Badge());

        // As after a change of language, or of what the shop owns.
        Flow.RefreshHUD();
        Assert.False(Badge());
    }

    [Fact]
    public void The_cats_gift_for_the_fifth_happy_customer_survives_the_receipt()
    {
        OpenShop(SaveOnDay(1));
        // Tops up the cat's needs on each step, so that they cannot run down during the day and
        // affect the gift.
        Host.Stepped += () => Save.CatHunger = Save.CatThirst = Save.CatMood = 100;

        Player.PlayToReceipt();

        // The starting 60, the gift of 1 and the day's net profit. The gift is no part of the
        // profit, so it would be missing if the receipt worked the funds out from profit alone.
        Assert.Equal(60 + 1 + Flow.TodayStats.NetProfit, Save.BakeryFunds, 0.01f);
    }

    [Fact]
    public void The_flows_tablet_claim_pays_a_doubled_quest_bundle_once()
    {
        BakerySaveData save = SaveOnDay(5);
        save.AddStoryFlagOnce(CounterOverlayPresenter.QuestClaimedPrefix + CounterOverlayPresenter.QuestBundleId);
        BakeryFlowCheckpointService.BuildUiSaveProxy(save);
        (float funds, int gems, int updates) = (save.BakeryFunds, save.BakeryGems, 0);

        CounterOverlayPresenter.IsDailyQuestX2Claim = true;
        // The first call pays 30 and 2 gems and clears the doubling; the second pays nothing. The
        // callback still runs both times, hence 2 updates.
        BakeryFlowCheckpointService.HandleDeVadRewardClaimed(save, () => updates++);
        BakeryFlowCheckpointService.HandleDeVadRewardClaimed(save, () => updates++);

        Assert.Equal((funds + 30, gems + 2, false, 2), (save.BakeryFunds, save.BakeryGems, CounterOverlayPresenter.IsDailyQuestX2Claim, updates));
    }

    [Fact]
    public void Finishing_a_settled_day_again_charges_no_more_rent()
    {
        OpenShop(SaveOnDay(1));

        Flow.FinishDayAndShowReceipt();
        Flow.FinishDayAndShowReceipt();

        // What one settlement leaves; a second rent would bring the funds below it.
        Assert.Equal(52.5f, Save.BakeryFunds);
    }

    [Fact]
    public void A_day_in_debt_is_played_again_as_the_day_of_its_receipt_with_what_it_started_with()
    {
        OpenShop(SaveOnDay(6));
        Flow.FinishDayAndShowReceipt();
        (Save.CurrentDay, Save.BakeryFunds) = (7, -3);

        // The save already stands on day 7 with a debt of 3, so the day to repeat has to come from
        // the receipt's stats, and the 60 from the funds noted at the start of day 6.
        BakeryFlowCheckpointService.HandleProceedFromReceiptOrShop(Flow, Save, Flow.TodayStats);

        Assert.Equal((GameFlowState.DEZBroadcast, 6, 60f), (Flow.State, Save.CurrentDay, Save.BakeryFunds));
    }

    [Fact]
    public void A_headless_run_skips_the_first_morning_and_ends_at_the_title_after_the_first_chapter()
    {
        // Set before the launch, so that the first morning is already skipped.
        RunMode.IsHeadless = true;
        Launch();
        Continue();
        Assert.Equal(GameFlowState.CounterOrder, Flow.State);

        BakeryCheats.ApplyCheatJumpToDay(Flow, 8);
        Player.PlayToReceipt();
        Player.PlayUntil(() => Flow.State == GameFlowState.TitleScreen, "the title");

        // Reads the slot instead of the running game, so the unlocked postcard and the morning
        // phase must really have been stored before the title appeared.
        Assert.True(BakerySaveRepository.LoadOrCreate(0) is { CurrentDay: 8, PostcardUnlocked: true, SavedFlowPhase: SavedPhase.Morning });
    }

    [Theory]
    [InlineData(4, GameFlowState.CounterOrder, 60)]
    [InlineData(12, GameFlowState.DEZBroadcast, 150)]
    [InlineData(33, GameFlowState.DEZBroadcast, 512)]
    public void A_day_jump_furnishes_the_shop_and_is_out_of_reach_of_the_keyboard(int day, GameFlowState state, float funds)
    {
        Launch();
        // The key must leave the day at 1; the direct call below then shows that the jump itself
        // works and is saved.
        Host.PressKey("F8");
        Assert.Equal(1, Save.CurrentDay);

        BakeryCheats.ApplyCheatJumpToDay(Flow, day);

        Assert.Equal((day, state, funds), (Save.CurrentDay, Flow.State, Save.BakeryFunds));
        Assert.Equal(day, BakerySaveRepository.LoadOrCreate(0).CurrentDay);
    }
}
