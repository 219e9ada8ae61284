/*
 * Composes the quest page as text from one record: the heading, seven day marks, the play quest,
 * then one of two goal lists. RunMode.IsHeadless picks between Goals, which is translated, and
 * HeadlessGoals, which is plain English. The streak and the play quest's limit come from
 * HomeSummary. The rewards are words in the text, and nothing here pays them or marks them
 * claimed.
 */
using Larkmoor.Rules.Content;
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>The quests as a page of words: a login streak, and the goals that are claimed as one bundle.</summary>
/// <remarks>Headless mode counts its own goals, in the English of its rules' other texts.</remarks>
internal static class QuestsText
{
    /// <summary>
    /// Caps the counters, so 7 cakes read 5/5. The texts spell out the 5 themselves and must change
    /// with it.
    /// </summary>
    private const int Goal = 5;
    private const int ChapterDays = 8;

    public static string Of(Chapter1SaveData record)
    {
        int streak = HomeSummary.Streak(record);
        // A streak of 3 ticks days 1 to 3 in green and leaves 4 to 7 plain.
        IEnumerable<string> days = Enumerable.Range(1, HomeSummary.StreakDays)
            .Select(day => day <= streak
                ? Good(TrFmt("QUESTS_STREAK_DONE_FMT", "[✓ Day {0}]", day))
                : TrFmt("QUESTS_STREAK_DAY_FMT", "[Day {0}]", day));
        return Lines(
        [
            Heading(TrFmt("QUESTS_STREAK_FMT", "7-DAY STARTER LOGIN STREAK (Day {0}/7):", streak)),
            string.Join(' ', days) + "\n",
            Heading(Tr("DAILY QUESTS:")),
            TrFmt("QUESTS_PLAY_FMT", "• <b>Play 3 Game Days:</b> {0}/3  — <i>Reward: +$10.00</i>", Math.Min(record.CurrentDay, HomeSummary.QuestDays)),
            .. RunMode.IsHeadless ? HeadlessGoals(record) : Goals(record),
        ]);
    }

    /// <summary>
    /// Cakes are counted in TotalPizzasBaked, the same counter that HeadlessGoals shows as pizzas.
    /// </summary>
    private static IEnumerable<string> Goals(Chapter1SaveData record)
    {
        int chapter = BakeryOrderDatabase.GetChapterNumberForDay(record.CurrentDay);
        // Chapter 2 ends on day 16, so day 10 reads 10/16. The cap below holds a day past the
        // chapter's end at that end.
        int chapterEnd = chapter * ChapterDays;
        return
        [
            TrFmt("QUESTS_BAKE_FMT", "• <b>Bake & Serve 5 lunchbox cakes:</b> {0}/5  — <i>Reward: +1 Gem</i>", Math.Min(record.TotalPizzasBaked, Goal)),
            TrFmt("QUESTS_HAPPY_FMT", "• <b>Serve 5 Happy Neighbors:</b> {0}/5  — <i>Reward: +$5.00 & +1 Gem</i>",
                Math.Min(record.TotalHappyCustomers, Goal)),
            TrFmt("QUESTS_RATING_FMT", "• <b>Bakery Rating:</b> ★ {0:F1}/5.0  |  <b>Chapter {1} Day:</b> {2}/{3}",
                record.ShopRating, chapter, Math.Min(chapterEnd, record.CurrentDay), chapterEnd),
        ];
    }

    private static IEnumerable<string> HeadlessGoals(Chapter1SaveData record) =>
    [
        $"• <b>Bake 5 Fresh Pizzas:</b> {Math.Min(record.TotalPizzasBaked, Goal)}/5  — <i>Reward: +1 Gem</i>",
        $"• <b>Serve 5 Happy Customers:</b> {Math.Min(record.TotalHappyCustomers, Goal)}/5  — <i>Reward: +$5.00 & +1 Gem</i>",
        $"• <b>ZeZezi Express Orders:</b> {record.ZeZeziOrdersCompleted} delivered  |  <b>Heirloom Trials:</b> {record.HeirloomTrialsPassed}/5",
    ];
}
