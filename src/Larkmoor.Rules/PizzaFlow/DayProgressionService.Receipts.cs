namespace Larkmoor.Rules.PizzaFlow;

public static partial class DayProgressionService
{
    /// <summary>
    /// A copy of a day's receipt that is sure to have a day, for either game mode's checkpoint; without a source, a blank
    /// receipt for that day and rating.
    /// </summary>
    public static DayReceiptStats CloneDayReceiptStats(DayReceiptStats? sourceStats, int fallbackDay, float fallbackRating)
    {
        if (sourceStats is null)
            return new DayReceiptStats { DayNumber = fallbackDay, StartShopRating = fallbackRating, EndShopRating = fallbackRating };

        DayReceiptStats copy = sourceStats.Copy();
        if (copy.DayNumber <= 0)
            copy.DayNumber = fallbackDay;

        return copy;
    }
}
