namespace Larkmoor.Rules.Records.Saves;

/// <summary>The receipt of one day, in either game mode.</summary>
public sealed class DayReceiptStats
{
    private const float DefaultRating = 3.5f;

    public int DayNumber;
    public float GrossSales;
    public float TipsEarned;
    public float RefundsIssued;
    public float SuppliesUsed;
    public float RentPaid;
    public float MaidWagePaid;

    /// <summary>Story rewards and the receipt bonus.</summary>
    public float StoryBonus;

    public int CustomersServed;
    public int HappyCustomers;
    public float StartShopRating = DefaultRating;
    public float EndShopRating = DefaultRating;

    public float NetProfit => GrossSales + TipsEarned + StoryBonus - RefundsIssued - SuppliesUsed - RentPaid - MaidWagePaid;

    /// <summary>Every field copied; the checkpoints copy a receipt through DayProgressionService.CloneDayReceiptStats.</summary>
    internal DayReceiptStats Copy() => (DayReceiptStats)MemberwiseClone();
}
