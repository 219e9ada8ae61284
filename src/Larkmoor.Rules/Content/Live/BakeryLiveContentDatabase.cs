using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Content.Live;

/// <summary>
/// The customers of every day in play. No chance is involved and nothing is kept between calls:
/// the same day on the same save gives the same queue, which is how a saved order is found again.
/// </summary>
public static partial class BakeryLiveContentDatabase
{
    /// <param name="save">Null counts as a new game whose cakes are not adapted.</param>
    public static List<CakeCustomerOrderSpec> GenerateLiveDayQueue(int day, BakerySaveData? save)
    {
        day = Math.Max(day, 1);
        var queue = new List<CakeCustomerOrderSpec>();
        if (day <= BakeryOrderDatabase.LastStoryDay)
            queue.AddRange(StoryOrderTable.BuildDay(day, save));
        else
            GenerateEndlessMasterDayQueue(day, queue);

        // The order matters: prices are already fixed, and the story lines word the cakes as the variations leave them.
        InsertVisits(queue, day, save);
        ApplyPurchasedIngredientVariations(queue, day, save);
        DiversifyDailyCustomerRoster(queue, day);
        Chapter1StoryViCatalog.ApplyChapter1ViCounterDialogue(day, queue);
        return queue;
    }

    /// <summary>Rebuilds the day with the save as it is now and picks the order from it.</summary>
    public static CakeCustomerOrderSpec? ResolveLiveOrderById(string? orderId, int day, BakerySaveData? save) =>
        string.IsNullOrEmpty(orderId) ? null : GenerateLiveDayQueue(day, save).Find(order => order.OrderId == orderId);
}
