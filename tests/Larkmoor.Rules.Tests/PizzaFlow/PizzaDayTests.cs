/*
 * Plays shop days against one save and checks patience, clock, money and story progress. Opened
 * starts a day and takes its first order; a test then lets time pass, spends or settles, and reads
 * the outcome from the day or the save. Settling and the receipt bonus write to the save, so a
 * later Opened carries on from the funds and day number left there.
 */
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Rules.Tests.PizzaFlow;

public sealed class PizzaDayTests : IsolatedTest
{
    private readonly Chapter1SaveData _save = new() { CurrentDay = 6, PizzaFunds = 25 };

    [Theory]
    [InlineData("happy_folks", 0.75f)]
    [InlineData("mascot", 0.85f)]
    [InlineData("decor_golden_counter", 0.9f)]
    public void ComfortsSlowTheLossOfPatience(string upgrade, float factor)
    {
        // The plain loss has to be measured before the upgrade joins the save, since both
        // measurements read the same save.
        float plain = LossInTenSeconds();
        _save.UnlockedUpgrades.Add(upgrade);

        Assert.Equal(0.085f * 1.03f, plain, 0.0001f);
        Assert.Equal(plain * factor, LossInTenSeconds(), 0.0001f);

        float LossInTenSeconds()
        {
            PizzaDay day = Opened();
            day.Advance(10);
            return 1 - day.Patience01;
        }
    }

    [Fact]
    public void TheClockKeepsUpWithTheQueueAndEndsTheDayEarly()
    {
        PizzaDay day = Opened();
        day.TryBeginNextOrder(0);
        Assert.Equal(0.2f, day.Clock01);

        // Running past the end of the clock doesn't demand closing while a customer is being
        // served; it shows when the next order is refused.
        day.Advance(200);
        Assert.False(day.MustCloseNow);
        Assert.False(day.TryBeginNextOrder(0));
    }

    // The call that closes the shop still takes its step through the queue, whether the queue or the clock ran out.
    [Fact]
    public void TheCallThatClosesTheShopStepsPastTheLastCustomerSeen()
    {
        PizzaDay served = Opened();
        while (served.TryBeginNextOrder(0))
        {
        }

        PizzaDay late = Opened();
        CustomerOrderSpec? first = late.Order;
        late.Advance(200);
        Assert.False(late.TryBeginNextOrder(0));

        // Five customers have indexes 0 to 4, and the refused call moves on to 5. The late day
        // goes from 0 to 1 in the same way.
        Assert.Equal((5, 1), (served.OrderIndex, late.OrderIndex));
        Assert.Same(first, late.Order);
    }

    [Fact]
    public void ADayInDebtStartsAgainWithItsMorningFunds()
    {
        PizzaDay day = Opened();
        day.PayForSupplies(22);

        // 25 less 22 for supplies, less the 5 that settling takes, leaves -2.
        Assert.Contains("($-2.00)", day.Settle().Message);
        Assert.True(DayProgressionService.TryRecoverFromBankruptcy(_save, day.Stats, out string? toast));
        Assert.Equal("Bankrupt! Restarting Day 6 with $25.00!", toast);
        Assert.Equal(SavedPhase.Morning, SaveDataRepository.PeekSlot(0)!.SavedFlowPhase);
    }

    [Fact]
    public void TheBonusRescuesADayAndIsPaidOnceForEachReceipt()
    {
        PizzaDay day = Opened();
        day.PayForSupplies(22);
        day.Settle();

        DayProgressionService.GrantReceiptBonusCash(_save, day.Stats);
        DayProgressionService.GrantReceiptBonusCash(_save, day.Stats);
        // -2 plus a bonus of 10 gives 8; the second grant on the same stats adds nothing. The next
        // day brings new stats, so 8 - 5 + 10 gives 13.
        Assert.Equal((7, 8f, 20f), (_save.CurrentDay, _save.PizzaFunds, _save.StartOfDayFunds));

        day = Opened();
        day.Settle();
        DayProgressionService.GrantReceiptBonusCash(_save, day.Stats);
        Assert.Equal((8, 13f), (_save.CurrentDay, _save.PizzaFunds));
    }

    [Fact]
    public void BennyPaysBackOnceFromTheFourteenthDay()
    {
        (_save.CurrentDay, _save.BuddyHelpedCount) = (13, 1);

        // The days played are 13, 14 and 15, as each settlement moves the save on. The sequence is
        // lazy: this comparison plays the days, so the funds can be checked only after it.
        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(_ => Opened().Settle().Message is not null));
        Assert.Equal(25 + 100 - 3 * 5, _save.PizzaFunds);
    }

    [Theory]
    [InlineData(CustomerMood.Okay, 1)]
    [InlineData(CustomerMood.Mad, 0)]
    public void OnlyAContentCustomerMovesTheStoryOn(CustomerMood mood, int trialsPassed)
    {
        var order = new CustomerOrderSpec { StoryTag = StoryTags.WardenTrial };

        DayProgressionService.ApplyOrderSettlement(order, new PizzaEvaluationResult { Mood = mood }, [], new DayReceiptStats(), _save);

        Assert.Equal(trialsPassed, _save.HeirloomTrialsPassed);
    }

    private PizzaDay Opened()
    {
        var day = new PizzaDay(_save);
        day.Open();
        day.TryBeginNextOrder(0);
        return day;
    }
}
