/*
 * Builds a bakery save for a given morning from the items owned, and reads from it the day's whole
 * queue or a single order, as in Saves.Owning(10).Order("duo").
 */
using Larkmoor.Rules.Content;

namespace Larkmoor.Rules.Tests.Content;

/// <summary>Saves at the start of a day, by what the player has bought.</summary>
internal static class Saves
{
    private static IEnumerable<string> AllItemIds => BakeryCatalog.AllItems.Select(item => item.CanonicalId);

    public static BakerySaveData Owning(int day, params IEnumerable<string> items)
    {
        var save = new BakerySaveData { CurrentDay = day };
        foreach (string item in items)
            save.GrantOwnedItem(item);
        return save;
    }

    public static BakerySaveData OwningEverything(int day) => Owning(day, AllItemIds);

    /// <summary>
    /// An item first offered after day 3 is owned on the morning of day 4 but not on day 3.
    /// </summary>
    public static BakerySaveData OwningAllOnOffer(int day) =>
        Owning(day, AllItemIds.Where(id => BakeryProgressionService.GetOfferedAfterCompletedDay(id) < day));

    public static List<CakeCustomerOrderSpec> Queue(this BakerySaveData save) =>
        BakeryOrderDatabase.GenerateDayQueue(save.CurrentDay, save);

    /// <summary>
    /// Fails unless exactly one order of the day has the part in its id.
    /// </summary>
    public static CakeCustomerOrderSpec Order(this BakerySaveData save, string idPart) =>
        save.Queue().Single(order => order.OrderId.Contains(idPart));
}
