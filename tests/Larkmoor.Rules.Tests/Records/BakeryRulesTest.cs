namespace Larkmoor.Rules.Tests.Records;

/// <summary>A well-off bakery in the middle of day 5.</summary>
public abstract class BakeryRulesTest : IsolatedTest
{
    protected const float Funds = 5000;
    protected const int Gems = 1000;

    protected BakerySaveData Save { get; } = new() { CurrentDay = 5, BakeryFunds = Funds, StartOfDayFunds = Funds, BakeryGems = Gems };

    /// <summary>Equal to well within a cent.</summary>
    protected static void AssertMoney(float expected, float actual) => Assert.Equal(expected, actual, 0.002f);

    protected static CakeEvaluationResult Served(CustomerMood mood, float payment = 9, float tip = 2, float refund = 0) =>
        new() { Outcome = new CustomerOutcome { Mood = mood, GrossPayment = payment, TipAmount = tip, RefundAmount = refund } };

    protected void Buy(params string[] ids) => Assert.All(ids, id =>
        Assert.Equal(PurchaseResult.Success, BakeryProgressionService.TryPurchaseBakeryItem(Save, id, true, afterDayCompleted: false)));

    /// <summary>Closes the day without rent and gives the funds.</summary>
    protected float CloseDay(DayReceiptStats? receipt = null) =>
        BakeryProgressionService.ReconcileEndOfDayReceipt(Save, receipt ?? new DayReceiptStats(), applyRent: false);
}
