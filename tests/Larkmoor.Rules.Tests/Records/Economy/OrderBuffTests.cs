/*
 * Checks how owned decor, outfits and mascots change an order's tip and payment and how fast
 * patience drains. Tests buy items into Save through the real purchase path, then pass a served
 * result to ApplyOrderBuffs, which changes it in place.
 */
using static Larkmoor.Rules.Records.Economy.BakeryMonetizationService;

namespace Larkmoor.Rules.Tests.Records.Economy;

public class OrderBuffTests : BakeryRulesTest
{
    /// <summary>
    /// A mad customer or a charity order keeps the served tip of 2 and payment of 9, whatever is
    /// owned. A happy mood raises the tip but not the payment.
    /// </summary>
    [Theory]
    [InlineData(CustomerMood.Happy, false, 15.14f, 9.75f)]
    [InlineData(CustomerMood.Okay, false, 11.70f, 9.75f)]
    [InlineData(CustomerMood.Mad, false, 2, 9)]
    [InlineData(CustomerMood.Happy, true, 2, 9)]
    public void BonusesAreAddedBeforeTheMultipliers(CustomerMood mood, bool charity, float tip, float payment)
    {
        Save.CurrentDay = 6;
        Buy("gold_bento_box", "decor_lucky_cat", "cat_acc_crown", "decor_tip_jar", "decor_pastry_stand");
        Buy("maid_outfit_mint", "maid_acc_bunnyears", DecorIds.PinkTable, DecorIds.PinkTable, DecorIds.ColorfulTable);
        StartTipBoost(Save);
        CakeEvaluationResult result = Served(mood);

        ApplyOrderBuffs(result, new CakeCustomerOrderSpec { IsFreeCharityOrder = charity }, Save);

        AssertMoney(tip, result.TipEarned);
        AssertMoney(payment, result.OrderPayment);
    }

    [Theory]
    [InlineData(UpgradeIds.InflatableDancer, UpgradeIds.CupcakeMascot, 0.85f, 3)]
    [InlineData(UpgradeIds.CupcakeMascot, UpgradeIds.InflatableDancer, 1, 3.75f)]
    public void TheMascotThatStandsOutsideKeepsItsPromise(string putAway, string outside, float drain, float tip)
    {
        // The mascot bought last is the one outside, so the order of the arguments matters. The
        // tip boost alone gives 2 × 1.5 = 3; the dancer lifts that to 3.75.
        Buy(putAway, outside);
        StartTipBoost(Save);
        CakeEvaluationResult result = Served(CustomerMood.Okay);

        ApplyOrderBuffs(result, null, Save);

        Assert.Equal(drain, GetPatienceDrainMultiplier(Save));
        AssertMoney(tip, result.TipEarned);
    }

    [Fact]
    public void PatienceBuffsStackAndAskingForThemAllocatesNothing()
    {
        Buy("happy_folks", "bundle_pastel_cafe", "cat_acc_bow", UpgradeIds.CupcakeMascot);
        Assert.Equal(0.541875f * 0.85f, GetPatienceDrainMultiplier(Save), 0.00001f);
        Assert.Equal(1, GetActiveDiningTableCount(Save));

        // The calls above have already run once, so one-time setup is not counted. The counter
        // covers this thread alone, which keeps tests on other threads out of the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        GetPatienceDrainMultiplier(Save);
        GetActiveDiningTableCount(Save);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
