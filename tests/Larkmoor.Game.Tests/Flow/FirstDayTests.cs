/*
 * Plays whole days of the game and checks what they leave behind: the receipt, the funds, the
 * story flags, the analytics log and the warnings. Most of the work is done by Player, which
 * carries the game on to a receipt or a new day, while the tests read the result from Flow and
 * Save.
 */
using System.Text.Json.Nodes;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Tests.Flow;

public sealed class FirstDayTests : FlowTest
{
    [Fact]
    public void A_new_player_gets_from_the_loading_screen_to_the_second_day_by_pointer()
    {
        // From the loading screen Launch leaves Player.Bake as it is, so the cakes of this run are
        // not completed by the cheat.
        Launch(fromLoadingScreen: true);

        Player.PlayToReceipt();

        DayReceiptStats receipt = Flow.TodayStats;
        Assert.Equal((6, 6), (receipt.CustomersServed, receipt.HappyCustomers));
        Assert.Equal(6, Save.TotalCustomersServed);
        Assert.True(receipt is { GrossSales: > 20, SuppliesUsed: > 0, RentPaid: 7.5f });
        Assert.Equal(12 + receipt.NetProfit, Save.BakeryFunds, 0.01f);
        float funds = Save.BakeryFunds;

        PlayTo(order => order.Day == 2);

        // The funds were read at the receipt, so the night between must neither charge nor pay
        // anything.
        Assert.Equal((2, funds), (Save.CurrentDay, Save.BakeryFunds));
        Assert.True(Host.Shows("DAY: 2"));
        Assert.Empty(Misses.All);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Only_the_orders_that_go_to_the_kitchen_start_there_and_each_is_completed()
    {
        Launch(SaveOnDay(2));
        Player.PlayToReceipt();

        string[] lines = File.ReadAllLines(DataFolder.PathOf(JsonLinesAnalyticsSink.FileName));
        string[] presented = OrdersOf("order_presented");
        string[] started = OrdersOf("order_kitchen_started");
        // Proves that the day has a walk-by, so the filter below really has something to leave
        // out.
        Assert.Contains("bk_d02_walkby_diet", presented);
        // Sequences are compared in order, so the kitchen must start the remaining orders in the
        // order they were presented.
        Assert.Equal(presented.Where(id => !id.Contains("walkby") && !id.Contains("postman")), started);
        Assert.Equal(started, OrdersOf("order_completed"));

        string[] OrdersOf(string eventName) =>
        [
            .. lines.Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["event"] == eventName)
                .Select(line => (string)line["parameters"]!["order_id"]!),
        ];
    }

    [Fact]
    public void The_postman_the_pot_the_cat_and_the_maid_all_arrive_in_the_first_three_days()
    {
        // Without visitorsMet the save lacks the gift, cat and maid flags, so play itself has to
        // add them.
        Launch(SaveOnDay(2, visitorsMet: false));

        Player.PlayDay();
        Player.PlayDay();

        Assert.True(Save is { CurrentDay: 4, StrawberryPotUnlocked: true, StrawberryWaterProgress: > 0 });
        Assert.All(["bk_devad_gifted", "bk_cat_adopted", "bk_maid_hired"], flag => Assert.Contains(flag, Save.StoryFlags));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_play_goes_on()
    {
        Launch();
        // The folder is made after Launch, which writes to this slot itself.
        Directory.CreateDirectory(BakerySaveRepository.GetSlotFilePath(0) + ".tmp");

        Player.PlayDay();

        Assert.Equal(2, Save.CurrentDay);
        Assert.Contains(Warnings, warning => warning.Contains("Failed to save"));
    }
}
