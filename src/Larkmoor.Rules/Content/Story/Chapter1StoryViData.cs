namespace Larkmoor.Rules.Content.Story;

/// <summary>The script of days 1 to 8, in which the baker writes a card to Mom.</summary>
public static class Chapter1StoryViData
{
    /// <summary>Element 0 is day 1.</summary>
    public static readonly IReadOnlyList<MorningSceneDef> MorningScenes = StoryScript.ReadMornings(1);

    public static readonly IReadOnlyDictionary<string, CounterStoryDef> CounterById = StoryScript.ReadCounter(1);
}
