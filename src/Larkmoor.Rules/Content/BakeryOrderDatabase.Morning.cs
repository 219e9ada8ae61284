/*
 * Chooses between a story day's conversation and the TV news; the news is built raw from the
 * "news" script and then passed to BakeryNewsShow for its turns.
 */
using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Content;

public static partial class BakeryOrderDatabase
{
    private const string EncoreNewsId = "encore";

    private static readonly Lazy<Dictionary<string, ScriptSection>> News = new(() => ScriptSection.ReadById("news"));

    /// <summary>The morning conversation of a story day, else the day's TV news.</summary>
    public static DEZBroadcastData GetBakeryBroadcast(int day) =>
        day is >= 1 and <= LastStoryDay && !RunMode.IsHeadless
            ? Chapter1StoryViCatalog.BuildMorningConversationBroadcast(day)
            : BakeryNewsShow.EnrichBakeryBroadcast(GetRawBakeryBroadcast(day));

    public static DEZBroadcastData GetRawBakeryBroadcast(int day)
    {
        // A day without a section of its own uses the encore section, which must therefore exist.
        ScriptSection news = News.Value.GetValueOrDefault($"{day}") ?? News.Value[EncoreNewsId];
        // The headline is a format string: {0} becomes the day, and literal braces must be
        // doubled.
        return new DEZBroadcastData
        {
            Day = day,
            Headline = string.Format(news["headline"], day),
            AnchorDialogue = news["anchor"],
            ReporterNote = news["reporter"],
        };
    }
}
