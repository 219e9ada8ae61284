using Larkmoor.Rules.Content;

namespace Larkmoor.Game.Flow;

/// <summary>One day's running state: its queue, the customer being served, the clock and the receipt. It knows no screen.</summary>
public sealed partial class BakeryDay
{
    public const float LowestPatience = 0.15f;

    private const float DaySeconds = 165;
    private const float LongDaySeconds = 210;
    private const float DrainRate = 0.0105f;
    private const float HeadlessDrainRate = 0.008f;
    private const float AskingCost = 0.08f;
    private const float CatRescuesAt = 0.6f;

    private List<CakeCustomerOrderSpec> _queue = [];
    private bool _catHasRescued;

    /// <summary>-1 before the first customer.</summary>
    public int OrderIndex { get; private set; } = -1;

    public int OrderCount => _queue.Count;

    /// <summary>Null before the first customer and after closing.</summary>
    public CakeCustomerOrderSpec? Order { get; private set; }

    public float Patience01 { get; private set; } = 1;

    /// <summary>It sets the light and the music, but never ends the day.</summary>
    public float Clock01 { get; private set; }

    /// <summary>The second button was pressed: "What?", or "No" to a beggar.</summary>
    public bool AskedWhat { get; private set; }

    public DayReceiptStats Stats { get; private init; } = new();

    public static BakeryDay Begin(BakerySaveData save) => new()
    {
        _queue = BakeryOrderDatabase.GenerateDayQueue(save.CurrentDay, save),
        Stats = new DayReceiptStats
        {
            DayNumber = save.CurrentDay,
            RentPaid = BakeryProgressionService.DailyRent,
            StartShopRating = save.ShopRating,
            EndShopRating = save.ShopRating,
        },
    };

    /// <returns>The customer, or null when the queue is at its end.</returns>
    public CakeCustomerOrderSpec? CallNextCustomer(BakerySaveData save)
    {
        if (++OrderIndex >= OrderCount)
            return Order = null;

        // Resolved again, because what the customer asks for depends on what the bakery owns by now.
        Order = BakeryOrderDatabase.ResolveOrderById(_queue[OrderIndex].OrderId, save) ?? _queue[OrderIndex];
        AskedWhat = _catHasRescued = false;
        Patience01 = 1;
        Clock01 = MathF.Max(Clock01, OrderIndex / (float)OrderCount);
        return Order;
    }

    public void Close() => Order = null;

    public void AskWhat(bool costsPatience)
    {
        AskedWhat = true;
        if (costsPatience)
            LosePatience(AskingCost);
    }

    public void Advance(float seconds, BakerySaveData save)
    {
        float dayLength = save.HasUpgrade(UpgradeIds.LongerDays) ? LongDaySeconds : DaySeconds;
        Clock01 = Maths.Clamp01(Clock01 + seconds / dayLength);
        if (Order is not { PatienceDrainPerSec: > 0 })
            return;

        float rate = (RunMode.IsHeadless ? HeadlessDrainRate : DrainRate) * Order.PatienceDrainPerSec;
        LosePatience(seconds * rate * BakeryMonetizationService.GetPatienceDrainMultiplier(save));
    }

    /// <summary>A contented cat cheers each flagging customer up once.</summary>
    public bool TryCatRescue(BakerySaveData save, out float boost)
    {
        boost = 0;
        if (RunMode.IsHeadless || _catHasRescued || Patience01 > CatRescuesAt || Order is not { PatienceDrainPerSec: > 0 })
            return false;
        if (!BakeryProgressionService.IsCatHappyAndFed(save))
            return false;

        _catHasRescued = true;
        boost = CatPerks.Of(save).PatienceBoost;
        Patience01 = MathF.Min(1, Patience01 + boost);
        return true;
    }

    /// <summary>The kitchen has already moved the money; this only puts it on the receipt.</summary>
    public void BookSale(CakeEvaluationResult evaluation, BakerySaveData save)
    {
        Stats.CustomersServed++;
        Stats.HappyCustomers += evaluation.Mood == CustomerMood.Happy ? 1 : 0;
        Stats.GrossSales += MathF.Max(0, evaluation.OrderPayment);
        Stats.TipsEarned += MathF.Max(0, evaluation.TipEarned);
        Stats.RefundsIssued += MathF.Max(0, evaluation.RefundPenalty);
        Stats.EndShopRating = save.ShopRating;
    }

    /// <param name="cost">Negative for a refund.</param>
    public void BookSupplies(float cost) => Stats.SuppliesUsed = MathF.Max(0, Stats.SuppliesUsed + cost);

    private void LosePatience(float amount) => Patience01 = MathF.Max(LowestPatience, Patience01 - amount);
}
