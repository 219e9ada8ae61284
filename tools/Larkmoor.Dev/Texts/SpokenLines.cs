using Larkmoor.Rules.Content;

namespace Larkmoor.Dev.Texts;

/// <summary>The English that the game really says, as it reaches the translator.</summary>
public static class SpokenLines
{
    /// <summary>The mornings and orders of the first days, for a baker who has bought nothing, any one ingredient, or everything.</summary>
    public static IEnumerable<string> UpToDay(int lastDay) =>
        Enumerable.Range(1, lastDay).SelectMany(day => Morning(day).Concat(Orders(day))).Where(line => line.Length > 0).Distinct();

    public static IEnumerable<string> Orders(int day) =>
        from pantry in Pantries()
        from order in BakeryOrderDatabase.GenerateDayQueue(day, SaveWith(day, pantry))
        from line in LinesOf(order)
        select line;

    private static IEnumerable<string> Morning(int day)
    {
        DEZBroadcastData broadcast = BakeryOrderDatabase.GetBakeryBroadcast(day);
        return broadcast.Turns.Select(turn => turn.Dialogue).Prepend(broadcast.Headline);
    }

    private static string[] LinesOf(CakeCustomerOrderSpec order) => order.Cakes.Count == 0
        ? [order.InitialDialogue]
        : [order.InitialDialogue, order.ClarifiedDialogue, order.RecipeHint, order.HappyReaction, order.OkayReaction, order.AngryReaction];

    private static IEnumerable<string[]> Pantries()
    {
        string[] everything = [.. BakeryCatalog.AllItems.Select(item => item.CanonicalId)];
        return [everything, [], .. everything.Chunk(1)];
    }

    private static BakerySaveData SaveWith(int day, string[] items)
    {
        var save = new BakerySaveData { CurrentDay = day };
        save.UnlockedItems.AddRange(items);
        return save;
    }
}
