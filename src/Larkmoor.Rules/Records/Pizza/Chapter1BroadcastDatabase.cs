/*
 * Loads the news rows once, keyed by their first cell, and builds a new broadcast on each call
 * from the day's own row or a shared one.
 */
using System.Globalization;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza mode's morning news.</summary>
public static class Chapter1BroadcastDatabase
{
    private const int LastStoryDay = 35;

    private static readonly Dictionary<string, string[]> Rows =
        AssetFolder.ReadRows("text/pizza/news.tsv").Select(row => row.Split('\t')).ToDictionary(cells => cells[0]);

    public static DEZBroadcastData GetDEZBroadcast(int day)
    {
        string dayText = day.ToString(CultureInfo.InvariantCulture);
        // A day without its own row takes "other" up to day 35 and "endless" from day 36. The
        // indexer throws if that shared row is absent.
        string[] cells = Rows.GetValueOrDefault(dayText) ?? Rows[day > LastStoryDay ? "endless" : "other"];
        return new DEZBroadcastData
        {
            Day = day,
            Headline = cells[1].Replace("{0}", dayText, StringComparison.Ordinal),
            AnchorDialogue = cells[2],
            ReporterNote = cells[3],
        };
    }
}
