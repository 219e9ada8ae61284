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

    /// <summary>A copy that is sure to have a day; without a source, a blank receipt for that day and rating.</summary>
    public static DayReceiptStats CloneDayReceiptStats(DayReceiptStats? sourceStats, int fallbackDay, float fallbackRating)
    {
        if (sourceStats is null)
            return new DayReceiptStats { DayNumber = fallbackDay, StartShopRating = fallbackRating, EndShopRating = fallbackRating };

        var copy = (DayReceiptStats)sourceStats.MemberwiseClone();
        if (copy.DayNumber <= 0)
            copy.DayNumber = fallbackDay;

        return copy;
    }
}
