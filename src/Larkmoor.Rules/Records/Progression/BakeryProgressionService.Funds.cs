using System.Diagnostics.CodeAnalysis;
using Larkmoor.Rules.Analytics;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Records.Progression;

// Funds. The evening's receipt works them out afresh from the start-of-day funds and its own lines,
// so money that moves during the day and is on no line must move the start-of-day funds too.
public static partial class BakeryProgressionService
{
    public const float DailyRent = 7.5f;
    public const float MaidWage = 0.5f;

    /// <summary>
    /// Charges an ingredient. A short purse never stops a cake: funds stop at 0 and the full cost still goes on the receipt.
    /// Only headless mode refuses.
    /// </summary>
    public static bool TrySpendIngredientFunds(
        BakerySaveData? save, float requestedCost, out float actualCharged, [NotNullWhen(false)] out string? feedback)
    {
        feedback = null;
        float cost = actualCharged = MathF.Max(0, Money.RoundToMills(requestedCost));
        if (save is null || cost == 0)
            return true;

        bool affordable = Money.CanAfford(save.BakeryFunds, cost);
        if (!affordable && RunMode.IsHeadless)
        {
            actualCharged = 0;
            feedback = Tr("Not enough funds for this ingredient!");
            return false;
        }

        float remaining = MathF.Max(0, Money.RoundToMills(save.BakeryFunds - cost));
        if (affordable)
            actualCharged = MathF.Max(0, Money.RoundToMills(save.BakeryFunds - remaining));

        save.BakeryFunds = remaining;
        return true;
    }

    public static void RefundIngredientFunds(BakerySaveData? save, float refundAmount)
    {
        if (save is not null && refundAmount > 0)
            save.BakeryFunds = Money.RoundToMills(save.BakeryFunds + refundAmount);
    }

    /// <summary>Adds funds that are on no line of the receipt, in a way that survives it.</summary>
    public static void GrantExternalBakeryFunds(BakerySaveData? save, float amount)
    {
        if (save is null)
            return;

        save.BakeryFunds = Money.RoundToCents(save.BakeryFunds + amount);
        if (save.LastSettledDay != save.CurrentDay)
            save.StartOfDayFunds = Money.RoundToCents(save.StartOfDayFunds + amount);
    }

    /// <summary>Closes the day, once: charges rent and wage and works out the funds, which a losing day leaves below 0.</summary>
    /// <returns>The funds afterwards.</returns>
    public static float ReconcileEndOfDayReceipt(BakerySaveData? save, DayReceiptStats? receipt, bool applyRent = true)
    {
        if (save is null || receipt is null)
            return 0;

        receipt.DayNumber = save.CurrentDay;
        if (save.LastSettledDay == save.CurrentDay)
            return save.BakeryFunds;

        receipt.RentPaid = applyRent ? DailyRent : 0;
        receipt.MaidWagePaid = 0;
        if (applyRent && IsMaidHired(save) && receipt is { CustomersServed: > 0, NetProfit: > MaidWage })
            receipt.MaidWagePaid = MaidWage;

        save.BakeryFunds = Money.RoundToCents(save.StartOfDayFunds + receipt.NetProfit);
        save.LastSettledDay = save.CurrentDay;
        AnalyticsService.LogDayEnd(save.CurrentDay, receipt, save.BakeryFunds, save.BakeryGems);
        return save.BakeryFunds;
    }

    /// <summary>Pays for something that is on no line of the receipt.</summary>
    private static bool TryPayFunds(BakerySaveData save, float price)
    {
        if (!Money.CanAfford(save.BakeryFunds, price))
            return false;

        GrantExternalBakeryFunds(save, -price);
        return true;
    }
}
