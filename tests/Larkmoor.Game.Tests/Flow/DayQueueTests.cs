/*
 * Checks how a BakeryDay moves through its queue of orders: a fresh day calls customers until the
 * queue is spent, and a resumed one picks up from saved values. Both tests drive the rules
 * directly with a save, without starting the game.
 */
using Larkmoor.Rules.Content;

namespace Larkmoor.Game.Tests.Flow;

public sealed class DayQueueTests : IsolatedTest
{
    private static BakerySaveData SaveOnDay(int day) =>
        new() { CurrentDay = day, BakeryFunds = 60, StartOfDayFunds = 60, StoryFlags = [BakeryProgressionService.TabletGiftedFlag, "bk_cat_adopted", "bk_maid_hired"] };

    // The clock catches up with the share of customers already seen, but never runs back.
    [Fact]
    public void Each_customer_moves_the_clock_to_at_least_the_share_seen_and_the_queue_ends_the_day()
    {
        BakerySaveData save = SaveOnDay(5);
        BakeryDay day = BakeryDay.Begin(save);
        Assert.True(day.OrderCount > 1);

        for (int index = 0; index < day.OrderCount; index++)
        {
            Assert.NotNull(day.CallNextCustomer(save));
            Assert.Equal(index, day.OrderIndex);
            // Index over count starts at 0 and stays below 1: with four orders the clock would
            // read 0, 0.25, 0.5 and 0.75.
            Assert.Equal(index / (float)day.OrderCount, day.Clock01, 0.0001f);
        }

        day.Advance(10, save);
        // Read after Advance, so the call on the spent queue must return null and leave even a
        // clock that has run on untouched.
        float late = day.Clock01;
        Assert.Null(day.CallNextCustomer(save));
        Assert.Equal(late, day.Clock01);
    }

    [Theory]
    [InlineData(99, 2f, 3f, 1f, 0.95f)]
    [InlineData(-4, 0.01f, 0.5f, 0.15f, 0.5f)]
    public void A_resume_clamps_the_saved_index_patience_and_clock(int savedIndex, float patience, float clock, float expectedPatience, float expectedClock)
    {
        BakerySaveData save = SaveOnDay(5);
        (save.SavedOrderIndex, save.SavedCustomerPatience01, save.SavedDayClock01) = (savedIndex, patience, clock);
        // The generator must give the same queue for the same day and save, or neither this count
        // nor the order compared below would match the resumed day.
        int count = BakeryOrderDatabase.GenerateDayQueue(5, save).Count;

        BakeryDay day = BakeryDay.Resume(save);

        int expectedIndex = savedIndex < 0 ? 0 : count - 1;
        Assert.Equal((expectedIndex, expectedPatience, expectedClock), (day.OrderIndex, day.Patience01, day.Clock01));
        Assert.Equal(BakeryOrderDatabase.GenerateDayQueue(5, save)[expectedIndex].OrderId, day.Order!.OrderId);
    }
}
