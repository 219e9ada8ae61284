using Larkmoor.Rules.Content;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens;

/// <summary>Where in the story a day lies, as the title and the pause card put it.</summary>
internal static class ChapterLabel
{
    public static string Of(int day) =>
        day > BakeryOrderDatabase.LastStoryDay ? Tr("Endless Mode") : $"{Tr("Chapter")} {BakeryOrderDatabase.GetChapterNumberForDay(day)}";
}
