/*
 * Checks how a stored receipt turns into the next morning. AtReceipt builds a save left at the
 * receipt, a test adjusts flags, funds or purchases, and PrepareContinueFromTitle decides in place
 * whether the day advances or repeats and with what funds. The remaining tests cover the refill of
 * the sponge tray and the note on the receipt. No game is launched; the rules work on the save
 * alone.
 */
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Tests.Flow;

public sealed class SettlementTests : IsolatedTest
{
    /// <summary>
    /// Funds of 75 on day 3 carry over to day 4, and funds of 2 are raised to 10. A debt of 1, or
    /// no customer served, repeats day 3 with its starting 40. Day 8 needs its chapter's flag to
    /// reach day 9, and int.MaxValue stays where it is because no larger day exists.
    /// </summary>
    [Theory]
    [InlineData(3, 75, 4, "", 4, 75)]
    [InlineData(3, 2, 4, "", 4, 10)]
    [InlineData(3, -1, 4, "", 3, 40)]
    [InlineData(3, 30, 0, "", 3, 40)]
    [InlineData(8, 75, 4, "", 8, 40)]
    [InlineData(8, 75, 4, "chapter1_completed", 9, 75)]
    [InlineData(32, 75, 4, "chapter4_completed", 32, 40)]
    [InlineData(int.MaxValue, 75, 4, "", int.MaxValue, 75)]
    public void A_day_counts_unless_it_ended_in_debt_or_without_a_sale_or_its_finale_was_failed(
        int day, float funds, int served, string flag, int nextDay, float nextFunds)
    {
        BakerySaveData save = AtReceipt(day, funds, served);
        save.AddStoryFlagOnce(flag);

        PrepareContinueFromTitle(save);

        Assert.Equal((nextDay, nextFunds, nextFunds), (save.CurrentDay, save.BakeryFunds, save.StartOfDayFunds));
        Assert.Equal((SavedPhase.Morning, 0, nextDay == 9), (save.SavedFlowPhase, save.SpongeTrayUsedMask, save.PostcardUnlocked));
    }

    /// <summary>
    /// A start of 0 or -5 counts as unknown, so the 75 of the receipt is kept, while 55 is used as
    /// it stands. In the last row the day was not settled, so it repeats even though the finale's
    /// flag is set.
    /// </summary>
    [Theory]
    [InlineData(0, 8, 8, 75, false)]
    [InlineData(-5, 8, 8, 75, false)]
    [InlineData(55, 8, 8, 55, false)]
    [InlineData(0, 0, 8, 75, true)]
    public void A_receipt_left_for_the_title_repeats_with_the_funds_it_was_left_with_when_the_days_start_is_unknown(
        float startFunds, int settledDay, int nextDay, float nextFunds, bool finalePassed)
    {
        BakerySaveData save = AtReceipt(8, 75, 4);
        (save.StartOfDayFunds, save.LastSettledDay) = (startFunds, settledDay);
        if (finalePassed)
            save.AddStoryFlagOnce("chapter1_completed");

        PrepareContinueFromTitle(save);

        // A receipt that was never booked moves nothing on, nor unlocks what the finale's would.
        Assert.Equal((nextDay, nextFunds, nextFunds, false), (save.CurrentDay, save.BakeryFunds, save.StartOfDayFunds, save.PostcardUnlocked));
    }

    [Fact]
    public void Repeating_a_day_neither_refunds_the_nights_shopping_nor_takes_back_a_cash_pack()
    {
        BakerySaveData save = AtReceipt(8, 75, 4);
        save.BakeryGems = 500;
        Assert.True(TryPurchase(save, "blueberry", isUpgrade: false));
        Assert.True(TryPurchase(save, "store_funds_bundle", isUpgrade: true));

        PrepareContinueFromTitle(save);

        // Starts from the 40 of the morning, not the 75 of the receipt; the berry's price stays
        // spent and the pack's 100 stays added.
        Assert.Equal(40 - BakeryCatalog.GetItem("blueberry")!.UnlockShopCost + 100, save.BakeryFunds, 0.001f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, BakerySaveData.FullSpongeTrayUsedMask)]
    public void An_empty_tray_is_refilled_on_continuing_only_when_no_cake_is_left(bool hasCake, int usedMask)
    {
        var save = new BakerySaveData { SavedFlowPhase = SavedPhase.Counter, SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask };
        // A cake in the extra oven is enough to keep the tray used up; without any cake an empty
        // tray would leave nothing to bake.
        save.SavedExtraOvenCake.HasBase = hasCake;

        PrepareContinueFromTitle(save);

        Assert.Equal(usedMask, save.SpongeTrayUsedMask);
    }

    [Theory]
    [InlineData(5, "", "(2/3 Tables Active): +$1.00")]
    [InlineData(16, "", "Finale Verdict Incomplete")]
    [InlineData(16, "chapter2_completed", "Chapter 2 Complete")]
    public void The_receipts_note_puts_a_finale_before_the_tables(int day, string flag, string expected)
    {
        var save = new BakerySaveData { CurrentDay = day };
        save.AddStoryFlagOnce(flag);
        // Two tables are set up in all rows, so on day 16 the finale's note has to win over a
        // table bonus that is also there.
        BakeryProgressionService.ApplyCheatTablePreset(save, 2, DecorIds.PinkTable, mixed: false);

        Assert.Contains(expected, GetChapterMilestoneNote(save));
    }

    /// <summary>
    /// The start of 40 differs from the receipt's funds in the tests, so the result shows which of
    /// the two was used. The day counts as settled unless a test changes that.
    /// </summary>
    private static BakerySaveData AtReceipt(int day, float funds, int served) => new()
    {
        CurrentDay = day,
        LastSettledDay = day,
        SavedFlowPhase = SavedPhase.Receipt,
        StartOfDayFunds = 40,
        BakeryFunds = funds,
        SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask,
        SavedTodayStats = new DayReceiptStats { DayNumber = day, CustomersServed = served },
    };
}
