namespace Larkmoor.Rules.Content.Story;

/// <summary>Brings the script of all four chapters on stage: the morning conversations here, the counter lines in the other file.</summary>
public static partial class Chapter1StoryViCatalog
{
    private const string MorningConversationKey = "morning_conversation";
    private const string Backdrops = "abcdef";

    /// <summary>After this day the backdrops take turns, whatever a scene's code says.</summary>
    private const int LastDayWithOwnBackdrop = 3;

    /// <summary>Days outside the story get its first or last morning.</summary>
    public static DEZBroadcastData BuildMorningConversationBroadcast(int day)
    {
        MorningSceneDef scene = SceneOf(Math.Clamp(day, 1, BakeryOrderDatabase.LastStoryDay));
        List<DEZBroadcastTurn> turns = [.. scene.Lines.Select(line => ToTurn(scene, line))];
        return new DEZBroadcastData
        {
            Day = scene.Day,
            Headline = $"DAY {scene.Day}: {scene.TitleVi}",
            AnchorDialogue = turns is [var first, ..] ? first.Dialogue : "",
            ReporterNote = turns is [_, .., var last] ? last.Dialogue : "",
            Turns = turns,
        };
    }

    /// <summary>Tells a talk with Nora from a TV news show.</summary>
    public static bool IsMorningConversation(DEZBroadcastData? data) => data?.Turns is [{ RightHostIdleKey: MorningConversationKey }, ..];

    private static MorningSceneDef SceneOf(int day) =>
        day <= BakeryOrderDatabase.DaysPerChapter
            ? Chapter1StoryViData.MorningScenes[day - 1]
            : Chapter2To4StoryData.MorningScenes[day - 1 - BakeryOrderDatabase.DaysPerChapter];

    private static DEZBroadcastTurn ToTurn(MorningSceneDef scene, MorningLineDef line)
    {
        bool isOwner = line.Speaker == "owner";
        string name = isOwner ? "BAKER" : "NORA";
        return new DEZBroadcastTurn
        {
            SpeakerName = name,
            SpeakerRoleBadge = $"DAY {scene.Day} • {scene.TitleVi.ToUpperInvariant()}",
            Dialogue = $"<b>[{name}]</b>  {line.TextVi}",
            TVVisualKey = BackdropOf(scene),
            TVCaption = $"{line.Id}|{line.Expression}|{line.Gaze}|{line.Gesture}",
            RightHostIdleKey = MorningConversationKey,
            RightHostTalkKey = scene.SceneCode,
            ActiveSpeaker = isOwner ? 0 : 1,
        };
    }

    private static string BackdropOf(MorningSceneDef scene)
    {
        int index = scene.Day <= LastDayWithOwnBackdrop
            ? Math.Max(0, Backdrops.IndexOf(scene.SceneCode, StringComparison.OrdinalIgnoreCase))
            : (scene.Day - 1) % Backdrops.Length;
        return $"DEZ/morning_scene_{Backdrops[index]}";
    }
}
