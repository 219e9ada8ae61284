/*
 * Turns a day's raw news record into a four-turn studio broadcast. EnrichBakeryBroadcast derives
 * the chapter from the day, and day and chapter then choose the guest, the pictures and the
 * co-host's banter. Spoken lines come from the record itself or from the "studio" script sections,
 * which are read once on first use. HostTurn shapes each turn, and GuestTurn changes only the
 * sprites of the right-hand seat.
 */
namespace Larkmoor.Rules.Content;

/// <summary>Casts the bakery's TV news: the anchor, the co-host, a guest, and both hosts with a tip.</summary>
public static class BakeryNewsShow
{
    private const string CoHost = "DEZ/newsgirl_full";

    private static readonly Lazy<Dictionary<string, ScriptSection>> Lines = new(() => ScriptSection.ReadById("studio"));

    /// <summary>
    /// Indexed by day - 1, one picture number for each of the 32 story days: day 1 shows 2 and day
    /// 7 shows 11.
    /// </summary>
    private static readonly int[] StoryDayVisuals =
        [2, 4, 3, 4, 3, 4, 11, 10, 5, 6, 9, 5, 5, 8, 5, 6, 7, 9, 9, 6, 10, 7, 7, 7, 8, 8, 6, 10, 3, 9, 6, 6];

    /// <summary>Gives a record its four turns, unless it has turns already.</summary>
    public static DEZBroadcastData EnrichBakeryBroadcast(DEZBroadcastData data)
    {
        if (data.Turns.Count > 0)
            return data;

        // Days below 1 are cast as day 1, which keeps day % 5 from going negative; data.Day itself
        // stays as it came.
        int day = Math.Max(data.Day, 1);
        int chapter = BakeryOrderDatabase.GetChapterNumberForDay(day);
        Guest guest = GetGuestSpotlightForDay(day, chapter);

        data.Turns =
        [
            HostTurn(0, "ANCHOR OLIVER", "ZIR LEAD ANCHOR", data.AnchorDialogue, GetPrimaryVisualForDay(day, chapter),
                $"CH.{chapter} REPORT • DAY {day} HEADLINE"),
            HostTurn(1, "CO-HOST SOPHIE", "PASTRY DESK CO-HOST", GetCoHostBanterForDay(day, chapter),
                GetSecondaryVisualForDay(day, chapter), "BRINDLE STREET TREND WATCH • LIVE"),
            GuestTurn(guest),
            HostTurn(2, "OLIVER & SOPHIE", "BAKER'S SHIFT TIP", data.ReporterNote, Visual(1), "ZIR FORECAST • BRINDLE DISTRICT BOOM"),
        ];
        return data;
    }

    /// <summary>
    /// Days past the table go by chapter: day 33 counts as chapter 4 and shows picture 8.
    /// </summary>
    private static string GetPrimaryVisualForDay(int day, int chapter) => Visual(day >= 1 && day <= StoryDayVisuals.Length
        ? StoryDayVisuals[day - 1]
        : chapter switch { 2 => 5, 3 => 7, >= 4 => 8, _ => 2 });

    /// <summary>
    /// Day 8 leaves 3 and, in chapter 1, shows picture 3; day 18 also leaves 3, but chapter 3 shows
    /// 7.
    /// </summary>
    private static string GetSecondaryVisualForDay(int day, int chapter) => Visual((day % 5) switch
    {
        0 => 4,
        1 => 11,
        2 => 9,
        3 => chapter > 2 ? 7 : 3,
        _ => chapter == 2 ? 5 : 10,
    });

    /// <summary>
    /// A day's own section wins over its chapter's. The chapter sections must exist, since the
    /// indexer throws on a missing key.
    /// </summary>
    private static string GetCoHostBanterForDay(int day, int chapter) =>
        (Lines.Value.GetValueOrDefault($"day-{day}") ?? Lines.Value[$"chapter-{Math.Clamp(chapter, 1, 4)}"])["banter"];

    /// <summary>
    /// The portrait is both the id of the guest's script section and the prefix of the sprite keys,
    /// so the two must be renamed together. Unlisted days get cust_clara: day 15 with picture 10,
    /// day 25 (chapter 4) with 8.
    /// </summary>
    private static Guest GetGuestSpotlightForDay(int day, int chapter)
    {
        (string portrait, int visual) = day switch
        {
            1 => ("cust_nora", 11),
            2 or 6 => ("cust_penny", 4),
            3 or 5 or 17 or 29 => ("cust_mae", 3),
            4 or 7 or 18 or 22 => ("cust_jun", 9),
            8 or 12 or 21 or 28 => ("cust_benny", 10),
            9 or 13 or 27 => ("cust_nadia", 5),
            10 or 16 or 20 or 31 or 32 => ("cust_gaston", 6),
            11 or 19 or 24 or 30 => ("cust_theo", 9),
            14 or 26 => ("cust_marcus", 8),
            _ => ("cust_clara", chapter > 3 ? 8 : 10),
        };

        ScriptSection lines = Lines.Value[portrait];
        return new Guest(lines["name"], lines["role"], portrait, lines["quote"], Visual(visual));
    }

    private static string Visual(int number) => $"DEZ/TV_visuals_{number}";

    private static DEZBroadcastTurn HostTurn(int speaker, string name, string role, string line, string visual, string caption) => new()
    {
        SpeakerName = name,
        SpeakerRoleBadge = role,
        Dialogue = line,
        TVVisualKey = visual,
        TVCaption = caption,
        RightHostIdleKey = CoHost,
        RightHostTalkKey = $"{CoHost}_talk",
        ActiveSpeaker = speaker,
    };

    private static DEZBroadcastTurn GuestTurn(Guest guest)
    {
        // Speaker 1 is the right-hand seat, so the guest takes the co-host's place and both sprite
        // keys must be replaced.
        DEZBroadcastTurn turn = HostTurn(1, guest.Name, guest.Role, guest.Quote, guest.Visual, $"STUDIO INTERVIEW • {guest.Name}");
        turn.RightHostIdleKey = $"Bakery/Characters/{guest.SpritePrefix}_normal";
        turn.RightHostTalkKey = $"Bakery/Characters/{guest.SpritePrefix}_talk";
        return turn;
    }

    public sealed record Guest(string Name, string Role, string SpritePrefix, string Quote, string Visual);
}
