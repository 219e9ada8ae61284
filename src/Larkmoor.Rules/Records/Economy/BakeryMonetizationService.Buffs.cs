/*
 * Turns what a save owns, has placed or has running into a factor on patience drain and into extra
 * money on an evaluated order. ApplyOrderBuffs writes its sums back into the result it is given,
 * so a second call on the same result would raise them again. The dining table count feeds its
 * tip.
 */
namespace Larkmoor.Rules.Records.Economy;

// What upgrades and companions do for every customer. Upgrades count while owned; the two mascots only while they stand outside.
public static partial class BakeryMonetizationService
{
    private const float DiffuserDrain = 0.75f;
    private const float BuntingDrain = 0.85f;
    private const float HappyCatDrain = 0.85f;
    private const float MascotDrain = 0.85f;

    private const float LuxeBoxTip = 1.5f;
    private const float LuckyCatTip = 0.5f;
    private const float DancerTip = 0.5f;
    public const float DiningTableTip = 0.5f;
    private const float TipJarMultiplier = 1.15f;
    private const float PastryStandPayment = 0.75f;

    public static int GetActiveDiningTableCount(BakerySaveData? save)
    {
        int tables = 0;
        for (int slot = 0; slot < BakeryProgressionService.TableSlotCount; slot++)
        {
            if (BakeryProgressionService.GetPlacedTableStyleAtSlot(save, slot) is not null)
                tables++;
        }

        return tables;
    }

    /// <summary>
    /// The factors multiply, so each one acts on what the others leave: with all four, 0.75 × 0.85
    /// × 0.85 × 0.85 is about 0.46 of the normal drain.
    /// </summary>
    public static float GetPatienceDrainMultiplier(BakerySaveData? save) =>
        (Owns(save, "happy_folks") ? DiffuserDrain : 1)
        * (Owns(save, DecorIds.Bunting) ? BuntingDrain : 1)
        * (BakeryProgressionService.IsCatHappyAndFed(save) ? HappyCatDrain : 1)
        * (BakeryProgressionService.IsDecorationActive(save, UpgradeIds.CupcakeMascot) ? MascotDrain : 1);

    /// <summary>Raises the tip and the payment of an evaluated order, before it is settled.</summary>
    public static void ApplyOrderBuffs(CakeEvaluationResult? eval, CakeCustomerOrderSpec? order, BakerySaveData? save)
    {
        // A null order passes this test and still gets the buffs; only a known charity order is
        // left out.
        if (eval is null || save is null || eval.Mood == CustomerMood.Mad || order is { IsFreeCharityOrder: true })
            return;

        float tip = eval.TipEarned;
        // Flat amounts come first so that the multipliers below raise them too: a tip of 1 with
        // two tables and the tip jar is (1 + 1) × 1.15 = 2.30.
        tip += eval.Mood == CustomerMood.Happy && Owns(save, "gold_bento_box") ? LuxeBoxTip : 0;
        tip += Owns(save, DecorIds.LuckyCat) ? LuckyCatTip : 0;
        tip += BakeryProgressionService.GetCatTipBonus(save);
        tip += DiningTableTip * GetActiveDiningTableCount(save);
        tip += BakeryProgressionService.IsDecorationActive(save, UpgradeIds.InflatableDancer) ? DancerTip : 0;
        tip *= Owns(save, DecorIds.TipJar) ? TipJarMultiplier : 1;
        tip *= IsTipBoostActive(save) ? TipBoostMultiplier : 1;
        // Turns a percentage into a factor, so 10 becomes 1.1.
        tip *= BakeryProgressionService.GetMaidTotalTipBonusPercent(save) * 0.01f + 1;
        eval.TipEarned = Money.RoundToCents(tip);

        if (Owns(save, DecorIds.PastryStand))
            eval.OrderPayment = Money.RoundToCents(eval.OrderPayment + PastryStandPayment);
    }
}
