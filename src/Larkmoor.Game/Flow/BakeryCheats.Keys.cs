/*
 * Gives the developer cheats their two ways in. TickCheatHotkeys looks through a table of keys and
 * shows the toast that the chosen cheat returns, while ConfigureBakeryCheatModal puts labels and
 * click handlers on the buttons of the title's editor. Both draw their day jumps from one list of
 * milestones, and the work itself is done by the methods in the other part of the class. The
 * toasts in the key table belong to the keys alone: a button runs its cheat directly and shows
 * only what the cheat shows itself.
 */
using Larkmoor.Game.Screens.Title;
using Larkmoor.Rules.Diagnostics;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Flow;

// How the cheats are reached: hot keys and the title's editor, both only behind the debug switch.
public static partial class BakeryCheats
{
    /// <summary>
    /// The position decides the key and the button: the first entry gets F1, 1 and the first day
    /// jump. The labels carry their number as text, so a new entry in the middle means renumbering
    /// those after it. Keep this above CheatKeys and in the same part of the class, because static
    /// fields are initialised in the order they are written and CheatKeys reads this one at once.
    /// </summary>
    private static readonly (int Day, string Label)[] CheatMilestones =
    [
        (1, "[1] Day 1 • Mở Quán\nZIR & Khách Đầu"),
        (4, "[2] Day 4 • Nhận Nuôi\nMèo Zevaz & Bắt Kem"),
        (7, "[3] Day 7 • Đơn 2 Bánh\nLò x2 & 3 Bàn"),
        (10, "[4] Day 10 • Ch.2\nGaston Thách Đấu"),
        (12, "[5] Day 12 • Ch.2\nĂn Xin Benny Trả Ơn"),
        (20, "[6] Day 20 • Ch.3\nTháp Macaron Sập"),
        (32, "[7] Day 32 • Ch.4\nChung Kết Đấu Gaston"),
        (33, "[8] Day 33 • Endless\nGaston Hoàn Lương"),
    ];

    private const float QuickFeatureLabelSize = 15;

    // Winning and closing the day work over the title's editor, so that it stays open for the next cheat.
    private static readonly string[] KeepsCheatEditorOpen = ["F9", "-"];

    /// <summary>A cheat answers with its toast, or with null when it has shown one itself.</summary>
    private static readonly (string[] Keys, Func<BakeryGameFlowController, string?> Run)[] CheatKeys =
    [
        .. CheatMilestones.Select((milestone, i) => (
            new[] { $"F{i + 1}", $"{i + 1}" },
            Toasted(flow => ApplyCheatJumpToDay(flow, milestone.Day), $"CHEAT [{i + 1}]: {milestone.Label.Replace('\n', ' ')}"))),
        (["F9", "9"], WinForCheat),
        (["F10", "0"], flow => $"CHEAT [0 / F10]: {CycleCheatDiningTables(flow)}"),
        (["-"], Toasted(flow => flow.FinishDayAndShowReceipt(), "CHEAT [-]: Chuyển Tới Hóa Đơn Cuối Ngày & Night Shop")),
        (["="], ShowNextBroadcastForCheat),
        (["F11"], Toasted(TriggerCheatRetentionAndQuestTest, null)),
        (["F12"], Toasted(TriggerCheatCollectionShowcaseTest, "CHEAT [F12]: Unlocked 6 Regulars in Collection & Reset Share (+1 Gem)!")),
        (["C"], Toasted(flow => ApplyCheatJumpToDay(flow, CheatCatDay), "CHEAT [C / 2]: Nhảy Tới Day 4 • Nhận Nuôi Mèo Zevaz!")),
    ];

    public static void TickCheatHotkeys(BakeryGameFlowController flow)
    {
        // The switch is looked at on every tick, so turning it on or off takes effect without
        // wiring anything again.
        if (!DebugFeatures.Enabled || RunMode.IsHeadless)
            return;

        // The first entry with a key pressed wins and ends the tick, so two keys pressed together
        // run one cheat.
        foreach ((string[] keys, Func<BakeryGameFlowController, string?> run) in CheatKeys)
        {
            if (!Array.Exists(keys, Keyboard.WentDown))
                continue;

            // Menus are closed before the cheat runs, since the cheat may open a screen or popup
            // of its own.
            ClosePauseMenuModal(flow);
            // The test is on the entry's whole key list, not on the key pressed: 9 keeps the
            // editor open too, because it shares an entry with F9.
            if (!Array.Exists(keys, KeepsCheatEditorOpen.Contains))
                flow.Views.Title.ToggleCheatModal(false);

            // Evaluating the argument is what runs the cheat, so the toast comes after its
            // effects.
            flow.Views.Hud.ShowToastBanner(run(flow));
            return;
        }
    }

    internal static void ConfigureBakeryCheatModal(BakeryGameFlowController flow)
    {
        CheatPanel panel = flow.Views.Title.Cheats;
        panel.Heading.Text = "CHEAT EDITOR: [2/C] DAY 4 NHẬN MÈO ZEVAZ / 1-8 MỐC / 9 WIN / - BILL / = STORY";
        // This one is not passed through Wire, so the editor stays open and its refreshed totals
        // can be seen.
        WireCheatQuickFeatureButton(panel.AddResources, "+$500, +50💎 & FULL 3 BÀN", () => UnlockEverythingForCheat(flow));
        Wire(panel.SaveSlots[0], "🔄 RESET QUEST & RATE", TriggerCheatRetentionAndQuestTest);
        Wire(panel.SaveSlots[1], "📺 STORY SÁNG [=]", CycleCheatZirBroadcast);
        Wire(panel.SaveSlots[2], "📚 SƯU TẦM & KHOE", TriggerCheatCollectionShowcaseTest);
        // Buttons and milestones are paired by position, and Zip stops at the shorter of the two.
        // A milestone without a button is still reached by its key.
        foreach ((Button button, (int day, string label)) in panel.DayJumps.Zip(CheatMilestones))
        {
            button.Node.Label.Text = label;
            // Assigned and not added, so configuring the panel again replaces the handler and one
            // click does not jump twice.
            button.Clicked = () =>
            {
                AudioManager.Instance?.PlaySFX("Button Click", 0.85f);
                flow.Views.Title.ToggleCheatModal(false);
                ApplyCheatJumpToDay(flow, day);
            };
        }

        // Closes the editor first, so that whatever the cheat opens is not left beneath it.
        void Wire(Button button, string text, Action<BakeryGameFlowController> cheat) => WireCheatQuickFeatureButton(button, text, () =>
        {
            flow.Views.Title.ToggleCheatModal(false);
            cheat(flow);
        });
    }

    /// <summary>The quick buttons carry more words than the day jumps, in smaller type.</summary>
    private static void WireCheatQuickFeatureButton(Button button, string text, Action onClick)
    {
        button.Node.Label.Text = text;
        button.Node.Label.FontSize = QuickFeatureLabelSize;
        button.Clicked = onClick;
    }

    /// <summary>
    /// The toast is fixed when the table is built. A cheat whose message depends on its outcome
    /// needs a function of its own, as F10 and = have.
    /// </summary>
    private static Func<BakeryGameFlowController, string?> Toasted(Action<BakeryGameFlowController> cheat, string? toast) => flow =>
    {
        cheat(flow);
        return toast;
    };

    private static string WinForCheat(BakeryGameFlowController flow)
    {
        // On the title and the receipt there is no order to finish, so the key hands out the
        // unlocks instead.
        if (flow.State is GameFlowState.TitleScreen or GameFlowState.EndOfDayReceipt)
        {
            UnlockEverythingForCheat(flow);
            return "CHEAT [9 / F9]: +$500, +50 Gems & Mở Khóa Toàn Bộ + 3 Bàn Ghế!";
        }

        AutoCompleteCurrentOrderForCheat(flow);
        return "CHEAT [9 / F9]: Tự Động Hoàn Thành Đơn Bánh Hoàn Hảo!";
    }

    private static string ShowNextBroadcastForCheat(BakeryGameFlowController flow)
    {
        // The cheat changes CurrentDay, so it must run before the message reads it.
        CycleCheatZirBroadcast(flow);
        return $"CHEAT [=]: ZIR Broadcast Day {flow.CurrentSave.CurrentDay}";
    }
}
