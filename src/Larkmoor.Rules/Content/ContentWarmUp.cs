using System.Runtime.CompilerServices;
using Larkmoor.Rules.Content.Json;
using Larkmoor.Rules.Content.Live;
using Larkmoor.Rules.Content.Story;
using Larkmoor.Rules.Records.Achievements;
using Larkmoor.Rules.Records.Pizza;

namespace Larkmoor.Rules.Content;

/// <summary>
/// Builds ahead, off the main thread, the tables that the title and the first day read for the first time: the story
/// scripts, the day's order rows and the customer roster, and the serialisers' machinery for the content files. Each table
/// is built once by its own static constructor, which the runtime runs once whichever thread comes first; what is parsed
/// here only for the machinery is thrown away.
/// </summary>
public static class ContentWarmUp
{
    /// <summary>Tables that hold only what they read from the asset folder, never the save, the language or the clock.</summary>
    private static readonly Type[] Tables =
    [
        typeof(StoryScript), typeof(Chapter1StoryViData), typeof(Chapter2To4StoryData), typeof(StoryOrderTable),
        typeof(BakeryLiveContentDatabase), typeof(BakeryAchievementCatalog),
    ];

    public static void Run()
    {
        _ = JsonOrderContent.Parse(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));
        _ = RecordJson.FromJson<Chapter1TuningDataRoot>(AssetFolder.ReadText(Chapter1TuningConfig.AssetPath));
        foreach (Type table in Tables)
            RuntimeHelpers.RunClassConstructor(table.TypeHandle);
    }
}
