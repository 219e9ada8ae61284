using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Content.Live;

// The people of Brindle Street, and who of them steps in for whom.
public static partial class BakeryLiveContentDatabase
{
    private const int PoolStepPerDay = 3;

    private static readonly Dictionary<string, ScriptSection> Customers = ScriptSection.ReadById("customers");

    private static readonly IReadOnlyDictionary<string, CustomerProfile> Profiles =
        Customers.Values.ToDictionary(section => section.Id, CustomerProfile.From);

    /// <summary>The customers who may take over a regular order. The story is written for whom this order hands out.</summary>
    private static readonly IReadOnlyList<string> ExpandedRegularPool =
    [
        "sophie", "lucas", "hana", "mateo", "amara", "arthur", "lily", "devon", "yuki", "felix", "zara", "oscar",
        "chloe", "leo", "maya", "emma", "marco", "oliver", "nadia", "sam", "clara", "ethan", "iris", "bruno",
        "marcus", "hank", "kenji", "eli", "jun", "raven", "penny", "nora",
    ];

    /// <summary>The words with which a customer opens an order that has no story line.</summary>
    public static string GetCustomerIntroHook(string? customerId) =>
        Customers.GetValueOrDefault(customerId ?? "")?["hook"] is { Length: > 0 } hook ? hook : StoryScript.Stock["any"]["hook"];

    /// <summary>Hands every second regular order, and any whose customer would come twice that day, to a fresh face.</summary>
    private static void DiversifyDailyCustomerRoster(List<CakeCustomerOrderSpec> list, int day)
    {
        if (RunMode.IsHeadless)
            return;

        HashSet<string> seen = [.. list.Where(order => order.OrderType != OrderTypes.Regular).Select(order => order.CustomerId)];
        foreach ((int index, CakeCustomerOrderSpec order) in list.Where(order => order.OrderType == OrderTypes.Regular).Index())
        {
            bool needsFreshFace = index % 2 == 1 || seen.Contains(order.CustomerId);
            if (needsFreshFace && FindFreshFace((day - 1L) * PoolStepPerDay + index, seen) is { } id)
                Profiles[id].AssignTo(order);
            seen.Add(order.CustomerId);
        }
    }

    private static string? FindFreshFace(long start, HashSet<string> seen) =>
        ExpandedRegularPool.Select((_, i) => At(ExpandedRegularPool, start + i)).FirstOrDefault(id => !seen.Contains(id));

    private static T At<T>(IReadOnlyList<T> ring, long position) => ring[(int)(position % ring.Count)];
}
