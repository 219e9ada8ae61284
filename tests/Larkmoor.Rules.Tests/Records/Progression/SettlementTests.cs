/*
 * Checks how money and stock move through a bakery day: ingredient costs, the sponge tray, served
 * orders, rewards and the closing receipt. ApplyOrderSettlement changes the save at once and
 * records the order on a receipt if it is given one. ReconcileEndOfDayReceipt later works the
 * funds out again from the start of the day, so money that moved outside the orders must survive
 * that step, and several tests look at the funds both before and after it.
 */
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Rules.Tests.Records.Progression;

public class SettlementTests : BakeryRulesTest
{
    /// <summary>
    /// Costs are rounded to a thousandth: 0.0004 becomes free and 0.0346 becomes 0.035. With 1 in
    /// the purse a cost of 1.25 is reported in full but leaves 0, not a debt. In headless mode the
    /// same cost is refused and nothing is taken.
    /// </summary>
    [Theory]
    [InlineData(0.0004f, false, true, 0, 1)]
    [InlineData(0.0346f, false, true, 0.035f, 0.965f)]
    [InlineData(1.25f, false, true, 1.25f, 0)]
    [InlineData(1.25f, true, false, 0, 1)]
    public void AShortPurseStopsACakeOnlyInHeadlessMode(float cost, bool headless, bool allowed, float charged, float left)
    {
        RunMode.IsHeadless = headless;
        Save.BakeryFunds = 1;

        Assert.Equal(allowed, TrySpendIngredientFunds(Save, cost, out float actual, out _));
        Assert.Equal(charged, actual, 0.00001f);
        Assert.Equal(left, Save.BakeryFunds, 0.00001f);
    }

    [Fact]
    public void TheTrayGivesSixSpongesADay()
    {
        // Slot 1 is taken first, so the later run has a gap to step over.
        Assert.True(TryConsumeSpongeTraySlot(Save, 1, out _, out _));
        Assert.False(TryConsumeSpongeTraySlot(Save, 1, out _, out string? feedback));
        Assert.Equal("That tray slot is already empty! Pick another sponge slot.", feedback);
        Assert.Equal([0, 2, 3, 4, 5, -1], [.. Enumerable.Range(0, 6).Select(_ => TakeAny())]);

        Save.CurrentDay++;
        Assert.Equal(0, TakeAny());

        // Slot 7 does not exist, and a request for it takes the lowest slot that is free, or gives
        // -1 once there is none.
        int TakeAny() => TryConsumeSpongeTraySlot(Save, 7, out int slot, out _) ? slot : -1;
    }

    [Theory]
    [InlineData(false, "All 6 sponge bases for today have been used!")]
    [InlineData(true, "Sponge tray is empty! Tap 'Refill Tray' to restock 6 sponge bases.")]
    public void ATrayUsedUpTodaySaysSoAndOneFromAnEarlierDayStillCountsAsEmpty(bool headless, string message)
    {
        RunMode.IsHeadless = headless;
        Save.SpongeTrayDay = Save.CurrentDay;
        // The mask marks every slot as used, and the day beside it says which day that use belongs
        // to.
        Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;

        Assert.False(TryConsumeSpongeTraySlot(Save, -1, out int slot, out string? feedback));
        Assert.Equal((-1, message), (slot, feedback));

        // With the mask now a day old, IsSpongeTrayEmpty still goes by the mask.
        // IsSpongeSlotAvailable counts the new day as a restock, but not in headless mode, where
        // the tray waits for a refill.
        Save.SpongeTrayDay--;
        Assert.True(IsSpongeTrayEmpty(Save));
        Assert.Equal(headless, !IsSpongeSlotAvailable(Save, 0));
    }

    [Fact]
    public void AServedOrderReachesFundsTotalsOvenCatAndReceipt()
    {
        var receipt = new DayReceiptStats();
        var order = new CakeCustomerOrderSpec { Cakes = [new(), new()] };
        CakeEvaluationResult result = Served(CustomerMood.Happy, payment: 18, tip: 2.5f);
        result.Outcome.StarDelta = 1.25f;
        AdoptCat(Save);

        ApplyOrderSettlement(order, result, Save, receipt);

        // Payment and tip both reach the funds: 18 + 2.5 = 20.5. The receipt keeps them apart as
        // sales and tips.
        AssertMoney(Funds + 20.5f, Save.BakeryFunds);
        Assert.Equal((1, 1, 0), (Save.TotalCustomersServed, Save.TotalHappyCustomers, Save.TotalRefundsIssued));
        Assert.Equal((91f, 5f), (Save.OvenHealth, Save.ShopRating));
        Assert.Equal((64f, 62f, 75f), (Save.CatHunger, Save.CatThirst, Save.CatMood));
        Assert.Equal((18f, 2.5f, 1, 5f), (receipt.GrossSales, receipt.TipsEarned, receipt.HappyCustomers, receipt.EndShopRating));
    }

    [Fact]
    public void ARefundNeverOverdrawsAndTheFirstDayWearsNoOven()
    {
        // The sum would be 2 + 3 + 0.5 - 9 = -3.5, and the funds stop at 0 instead. The order may
        // be null, and the result is then settled without it.
        var save = new BakerySaveData { BakeryFunds = 2 };

        ApplyOrderSettlement(null, Served(CustomerMood.Mad, payment: 3, tip: 0.5f, refund: 9), save);

        Assert.Equal((0f, 1, 100f), (save.BakeryFunds, save.TotalRefundsIssued, save.OvenHealth));
    }

    [Theory]
    [InlineData(CustomerMood.Okay, true)]
    [InlineData(CustomerMood.Mad, false)]
    public void AMadCustomerTeachesAndGivesButDoesNotAdvanceTheStory(CustomerMood mood, bool advances)
    {
        var order = new CakeCustomerOrderSpec
        {
            CustomerId = " Mae ",
            TutorialId = "tut_piping",
            SetFlagsOnce = ["bk_beat"],
            RewardPolicyIds = ["unlock_chapter_postcard_once", "gift_strawberry_pot_once"],
        };

        ApplyOrderSettlement(order, Served(mood), Save);

        Assert.Equal(["tut_first_cake", "tut_piping"], Save.CompletedTutorialIds);
        Assert.Equal(advances ? ["bk_col_cust_mae", "bk_beat"] : [], Save.StoryFlags);
        // The two rewards differ: the postcard is held back from a mad customer, while the
        // strawberry pot is given either way.
        Assert.Equal((advances, true), (Save.PostcardUnlocked, Save.StrawberryPotUnlocked));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APaybackIsPaidOnceAndOutlastsTheReceipt(bool onReceipt)
    {
        DayReceiptStats? receipt = onReceipt ? new DayReceiptStats() : null;
        // A visit has no cakes to judge, so its result is null, and the reward is still paid.
        var visit = new CakeCustomerOrderSpec { RewardPolicyIds = ["buddy_payback_2"] };

        ApplyOrderSettlement(visit, null, Save, receipt);
        ApplyOrderSettlement(visit, null, Save, receipt);

        // Two visits pay 16 once. The second check closes the day, where the 16 must be neither
        // lost nor counted twice, even when no receipt was there to note it.
        AssertMoney(Funds + 16, Save.BakeryFunds);
        AssertMoney(Funds + 16, CloseDay(receipt));
    }

    /// <summary>
    /// The first row gives 1 + 4 + 1 - 7.5 = -1.5, so rent can take the funds below zero. Sales of
    /// 8 leave a profit of 1.5 and a wage of 0.5, hence 2. With nobody served there is no wage, and
    /// 2.5 remains.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0, -1.5f)]
    [InlineData(7, 1, 0, 1.5f)]
    [InlineData(8, 1, 0.5f, 2)]
    [InlineData(8, 0, 0, 2.5f)]
    public void TheReceiptChargesRentOnceAndPaysTheMaidOutOfProfit(float sales, int served, float wage, float funds)
    {
        var receipt = new DayReceiptStats { GrossSales = sales, TipsEarned = 1, CustomersServed = served };
        Save.StartOfDayFunds = 1;
        HireMaid(Save);

        AssertMoney(funds, ReconcileEndOfDayReceipt(Save, receipt));
        Assert.Equal((5, 7.5f, wage), (receipt.DayNumber, receipt.RentPaid, receipt.MaidWagePaid));

        // The grant comes between two closings of the same receipt. The second adds the 10 but
        // takes no further rent or wage, and the start-of-day funds stay as they were.
        GrantExternalBakeryFunds(Save, 10);
        AssertMoney(funds + 10, ReconcileEndOfDayReceipt(Save, receipt));
        Assert.Equal(1, Save.StartOfDayFunds);
    }

    [Fact]
    public void WhatIsSpentOrGrantedDuringTheDayStaysSoAfterTheReceipt()
    {
        Buy("cat_acc_bow", "cat_food_fish", "store_funds_bundle");
        TryPurchaseBakeryItem(Save, "pink", isUpgrade: false, afterDayCompleted: false);
        // With no toy in stock the care has to buy one, which is the 2.5 in the sum below.
        Save.CatToyCount = 0;
        TryCareCat(Save, "toy", out _, out _);

        // The terms follow the order of the calls: the bow, the fish, the funds bundle, the pink
        // ingredient and the toy.
        AssertMoney(Funds - 120 - 5 + 100 - 12 - 2.5f, CloseDay());
    }
}
