using System.Runtime.CompilerServices;
using Larkmoor.Rules.Analytics;
using Larkmoor.Rules.CakeKitchen.Layouts;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Content.Json;
using Larkmoor.Rules.Content.Live;
using Larkmoor.Rules.Content.Story;
using Larkmoor.Rules.Localisation;
using Larkmoor.Rules.Records.Achievements;
using Larkmoor.Rules.Records.Pizza;

namespace Larkmoor.Rules;

/// <summary>
/// Does ahead, off the main thread, what the title and the first day otherwise do for the first time in the middle of a
/// frame: it builds the story, order-row, roster and achievement tables, and runs the first day's rules once on throwaway
/// records, so that their code over the game's own value types is compiled and the serialisers have built their machinery
/// for the content files, the translation tables, the saves and the analytics lines. A precompiled build still compiles such
/// code on first use. Each table is built by its own static constructor, which the runtime runs once whichever thread comes
/// first; the rest touches only what it makes here, and reads nothing but the asset folder.
/// </summary>
public static class FirstUseWarmUp
{
    /// <summary>Tables that hold only what they read from the asset folder, never the save, the language or the clock.</summary>
    private static readonly Type[] Tables =
    [
        typeof(StoryScript), typeof(Chapter1StoryViData), typeof(Chapter2To4StoryData), typeof(StoryOrderTable),
        typeof(BakeryLiveContentDatabase), typeof(BakeryAchievementCatalog),
    ];

    /// <summary>More pieces than an order card shows, so that no layout is cut short here that the card would show whole.</summary>
    private const int AnyCapacity = 16;

    public static void Run()
    {
        _ = JsonOrderContent.Parse(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));
        _ = RecordJson.FromJson<Chapter1TuningDataRoot>(AssetFolder.ReadText(Chapter1TuningConfig.AssetPath));
        _ = RecordJson.FromJson<LocalizationTablePayload>("""{"entries":[{"key":"Tea","fr":"Thé"}]}""");
        foreach (Type table in Tables)
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);

        RunFirstDay();
        _ = RecordJson.FromJson<Chapter1SaveData>(RecordJson.ToJson(new Chapter1SaveData()));
        _ = JsonLinesAnalyticsSink.Line("warm_up", [new("count", 1), new("id", "x"), new("amount", 0.5), new("flag", true)]);
    }

    /// <summary>Builds the first day's customers, lays out their cakes as the order card does, and saves a game holding them.</summary>
    private static void RunFirstDay()
    {
        var save = new BakerySaveData();
        List<CakeCustomerOrderSpec> queue = BakeryOrderDatabase.GenerateDayQueue(save.CurrentDay, save);
        foreach (SingleCakeOrderSpec cake in queue.SelectMany(order => order.Cakes))
            _ = PreviewLayout.BackToFront(cake, AnyCapacity);

        if (queue is [var first, ..])
        {
            first.SyncBeforeSerialize();
            save.SavedActiveOrder = first;
        }

        save.SavedCompletedCakes = [SavedCakeSnapshot.FromRuntime(new CakeRuntimeData())];
        _ = RecordJson.FromJson<BakerySaveData>(RecordJson.ToJson(save, pretty: true));
    }
}
