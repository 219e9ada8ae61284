namespace Larkmoor.Rules.Content.Story;

/// <summary>The script of days 9 to 32: the Cocoa Guild, the blossom festival and the Star Cup.</summary>
public static class Chapter2To4StoryData
{
    /// <summary>Element 0 is day 9.</summary>
    public static readonly IReadOnlyList<MorningSceneDef> MorningScenes = StoryScript.ReadMornings(2, 3, 4);

    public static readonly IReadOnlyDictionary<string, CounterStoryDef> CounterById = StoryScript.ReadCounter(2, 3, 4);
}
