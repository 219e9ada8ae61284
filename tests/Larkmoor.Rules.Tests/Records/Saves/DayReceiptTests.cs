/*
 * Checks that copying a day's receipt fills in a missing day number, keeps the other figures and
 * leaves the source untouched.
 */
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Rules.Tests.Records.Saves;

public class DayReceiptTests
{
    [Fact]
    public void ACopyIsSureOfItsDayKeepsTheRestAndSharesNothing()
    {
        // DayNumber is left at 0, which counts as missing and becomes 7; the ratings are set, so
        // the fallback of 2 is not used.
        var source = new DayReceiptStats { GrossSales = 20, StoryBonus = 5, CustomersServed = 2, StartShopRating = 4.5f, EndShopRating = 4.75f };

        DayReceiptStats copy = DayProgressionService.CloneDayReceiptStats(source, fallbackDay: 7, fallbackRating: 2);
        copy.GrossSales = 0;

        Assert.Equal((7, 5f, 2, 4.5f, 4.75f), (copy.DayNumber, copy.StoryBonus, copy.CustomersServed, copy.StartShopRating, copy.EndShopRating));
        Assert.Equal((0, 20f), (source.DayNumber, source.GrossSales));
        Assert.Equal(3, DayProgressionService.CloneDayReceiptStats(new DayReceiptStats { DayNumber = 3 }, 7, 2).DayNumber);

        // Without a source, both ratings take the fallback.
        DayReceiptStats blank = DayProgressionService.CloneDayReceiptStats(null, 7, 2);
        Assert.Equal((7, 2f, 2f, 0f), (blank.DayNumber, blank.StartShopRating, blank.EndShopRating, blank.NetProfit));
    }
}
