using Larkmoor.Rules.Content.Json;
using Larkmoor.Rules.Content.Live;

namespace Larkmoor.Rules.Content;

/// <summary>
/// The door to the bakery's content: each day's customers and its morning scene.
/// Play takes its orders from <see cref="BakeryLiveContentDatabase"/>, headless mode from the JSON content.
/// Everything returned is new and belongs to the caller.
/// </summary>
public static partial class BakeryOrderDatabase
{
    public const int DaysPerChapter = 8;
    public const int ChapterCount = 4;
    public const int LastStoryDay = DaysPerChapter * ChapterCount;

    /// <summary>The customers of a day, in serving order.</summary>
    public static List<CakeCustomerOrderSpec> GenerateDayQueue(int day, BakerySaveData? save)
    {
        if (!RunMode.IsHeadless)
            return BakeryLiveContentDatabase.GenerateLiveDayQueue(day, save);

        EnsureLoaded();
        int jsonDay = Math.Clamp(day, 1, DaysPerChapter);
        IEnumerable<OrderDto> orders = _json.Orders.Where(order => order.Day == jsonDay).OrderBy(order => order.Sequence);
        return [.. orders.Select(order => ResolveOrderDto(order, save))];
    }

    /// <summary>The order as it stands with what the save owns now; null when neither today's queue nor the JSON content has it.</summary>
    public static CakeCustomerOrderSpec? ResolveOrderById(string? orderId, BakerySaveData? save)
    {
        if (!RunMode.IsHeadless && BakeryLiveContentDatabase.ResolveLiveOrderById(orderId, DayOf(save), save) is { } live)
            return live;

        EnsureLoaded();
        return _json.Orders.Find(order => order.OrderId == orderId) is { } dto ? ResolveOrderDto(dto, save) : null;
    }

    /// <summary>1 to 4; the endless days stay in the last chapter.</summary>
    public static int GetChapterNumberForDay(int day) => (Math.Clamp(day, 1, LastStoryDay) - 1) / DaysPerChapter + 1;

    public static CustomerCharacterType MapCustomerCharacterType(string? customerId) => customerId switch
    {
        "marcus" or "leo" or "eli" or "ethan" or "oliver" or "kenji" or "hank" or "sam" or "marco" or "bruno"
            => CustomerCharacterType.RegularMale,
        "zozorodo" => CustomerCharacterType.Zozorodo,
        "buddy" => CustomerCharacterType.BuddyDrifter,
        "plant_lady" or "mae" => CustomerCharacterType.PlantLady,
        "theo" => CustomerCharacterType.FoodCritic,
        _ => CustomerCharacterType.RegularFemale,
    };

    private static int DayOf(BakerySaveData? save) => save?.CurrentDay ?? 1;
}
