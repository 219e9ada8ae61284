/*
 * Lays out the quests article from the record alone: a streak row in the lead, then one row with
 * an icon for each goal and a last row of running totals. It only displays progress; nothing is
 * claimed or paid here.
 */
using static Larkmoor.Game.Counter.Tablet.Texts.Markup;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Texts;

/// <summary>Headless mode's quests: a login streak, and three goals that are claimed as one bundle.</summary>
internal static class StreakQuests
{
    private const int Goal = 5;

    public static Article Of(Chapter1SaveData record)
    {
        int streak = HomeSummary.Streak(record);
        // A streak of 3 ticks days 1 to 3 and leaves the rest plain.
        IEnumerable<string> days = Enumerable.Range(1, HomeSummary.StreakDays)
            .Select(day => day <= streak ? Good($"[✓ Day {day}]") : $"[Day {day}]");
        // The 7 is plain text, while the row's length comes from StreakDays; change them together.
        string lead = $"{Heading($"7-DAY STARTER LOGIN STREAK (Day {streak}/7):")}\n{string.Join(' ', days)}\n{Heading("DAILY QUESTS:")}";
        return new Article(Tr("QUESTS & 7-DAY STREAK"), TabletLook.Art + "app_quest", lead,
        [
            ("UI/ach_icon_clock", Quest("Play 3 Game Days", record.CurrentDay, HomeSummary.QuestDays, "+$10.00")),
            ("UI/ach_icon_oven", Quest("Bake 5 Fresh Pizzas", record.TotalPizzasBaked, Goal, "+1 Gem")),
            ("UI/ach_icon_happy", Quest("Serve 5 Happy Customers", record.TotalHappyCustomers, Goal, "+$5.00 & +1 Gem")),
            ("UI/ach_icon_box", $"<b>ZeZezi Express Orders:</b> {record.ZeZeziOrdersCompleted} delivered  |  " +
                $"<b>Heirloom Trials:</b> {record.HeirloomTrialsPassed}/5"),
        ]);
    }

    /// <summary>
    /// Progress is capped for display: 12 pizzas against a target of 5 read 5/5.
    /// </summary>
    private static string Quest(string name, int progress, int target, string reward) =>
        $"<b>{name}:</b> {Math.Min(progress, target)}/{target}  — <i>Reward: {reward}</i>";
}
