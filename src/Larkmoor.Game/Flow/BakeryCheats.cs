/*
 * Changes the current save directly and then steers the flow, so that a developer can reach a
 * given day, customer or prompt without playing up to it. A day jump sets the day, fills in what
 * that day presupposes, tops up the purse and only then starts the morning. The other cheats
 * finish the player's current step, step through table layouts and broadcasts, or bring back
 * quests and prompts. Two static counters remember how far the stepping has got; they live outside
 * the save.
 */
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Boosters;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Services;
using Larkmoor.Rules.Content;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Flow;

/// <summary>What the developer cheats do. Each leaves the game in a state that ordinary play continues from.</summary>
public static partial class BakeryCheats
{
    private const int CheatCatDay = 4;
    private const int CheatPaybackDay = 12;
    private const int CheatPinkTablesDay = 20;
    private const float CheatFunds = 500;
    private const int CheatGems = 50;

    /// <summary>
    /// Looked up by chapter number less one, so a chapter needs an entry here before a jump can
    /// lead into it.
    /// </summary>
    private static readonly (int Gems, float Funds)[] CheatPurseByChapter = [(15, 60), (30, 150), (45, 220), (60, 300)];
    private static readonly int[] CheatBroadcastDays = [1, 3, 8, 10, 11, 20, 32];
    private static readonly string[] CheatUpgrades = ["extra_bake_cool_slot", UpgradeIds.SpeedyOven, DecorIds.TipJar];
    private static readonly string[] CheatRegulars = ["emma", "jun", "oliver", "chloe", "gaston", "benny"];

    /// <summary>
    /// Stepped through in this order, one preset for each press; after the empty floor it begins
    /// again with a single set.
    /// </summary>
    private static readonly (int Count, string Style, bool Mixed, string Name)[] CheatTablePresets =
    [
        (1, DecorIds.ColorfulTable, false, "1 Bộ Bàn Ghế (Ở Giữa)"),
        (2, DecorIds.ColorfulTable, false, "2 Bộ Bàn Ghế (Giữa + Trái)"),
        (3, DecorIds.ColorfulTable, false, "3 Bộ Bàn Ghế Colorful (Đầy Sàn)"),
        (3, DecorIds.PinkTable, false, "3 Bộ Bàn Ghế Pink (Đầy Sàn)"),
        (3, DecorIds.ColorfulTable, true, "3 Bộ Bàn Ghế Xen Kẽ Colorful + Pink"),
        (0, DecorIds.ColorfulTable, false, "0 Bộ Bàn Ghế (Đã Ẩn)"),
    ];

    /// <summary>
    /// Both counters only go up and are reduced by the remainder when used, so lists can grow or
    /// shrink without touching them.
    /// </summary>
    private static int _cheatTableCycleStep;
    private static int _cheatZirDayCycleStep;

    /// <summary>
    /// Registers a callback that puts both counters back to 0, so that stepping can begin again
    /// from the first entry.
    /// </summary>
    static BakeryCheats() => StaticState.Register(() => _cheatTableCycleStep = _cheatZirDayCycleStep = 0);

    public static void ApplyCheatJumpToDay(BakeryGameFlowController flow, int targetDay)
    {
        BakerySaveData save = flow.CurrentSave;
        // A target of 0 or below becomes day 1. The local day and the save's day are set together,
        // and the steps below rely on both.
        int day = save.CurrentDay = Math.Max(targetDay, 1);
        save.HasCompletedAgeGate = true;
        // Later days mark the opening as seen. A jump to day 1 leaves the flag as it was, so it
        // does not bring the opening back.
        save.HasSeenOpeningCutscene |= day > 1;
        BakeryProgressionService.EnsureChapterPrerequisitesUnlocked(save, day);
        // Headless mode gets the chapter's prerequisites and the purse, but no furniture, maid or
        // cat.
        if (!RunMode.IsHeadless)
            FurnishForCheat(save, day);

        (int gems, float funds) = CheatPurseByChapter[BakeryOrderDatabase.GetChapterNumberForDay(day) - 1];
        // The purse is a floor and takes nothing away. In chapter 2 it is 30 gems and 150 funds: a
        // save with 10 gems and 200 funds ends with 30 and 200. It comes after the furnishing,
        // which may add money itself.
        save.BakeryGems = Math.Max(save.BakeryGems, gems);
        save.BakeryFunds = MathF.Max(save.BakeryFunds, funds);
        StartMorning(save);

        // Headless mode takes the ordinary morning on the cat's day too.
        if (day != CheatCatDay || RunMode.IsHeadless)
        {
            flow.StartOrResumeBakeryDay();
            return;
        }

        // The cat's day opens at once, so that he can be met without the morning in between.
        flow.BindBakeryViewCallbacks();
        // StartOrResumeBakeryDay is skipped on this path, which is why the callbacks are bound by
        // hand before the shop opens.
        flow.OpenShopForTheDay();
    }

    /// <summary>Does the player's next step for them, with perfect cakes if any are due.</summary>
    public static void AutoCompleteCurrentOrderForCheat(BakeryGameFlowController flow)
    {
        // The states are tried in turn and the last branch takes what is left, such as an order
        // still waiting at the counter. An order without cakes ends there as well, even while
        // serving, since there is nothing to bake for it.
        if (flow.State == GameFlowState.DEZBroadcast)
            flow.OpenShopForTheDay();
        else if (flow.State == GameFlowState.CounterReaction)
            flow.PresentNextCustomer();
        else if (flow is { State.IsServing: true, CurrentOrder: { Cakes.Count: > 0 } order })
            ServePerfectCakes(flow.StationController, order, flow.CurrentSave);
        else
            flow.AcceptCurrentOrderToKitchen();
    }

    /// <returns>The name of the arrangement.</returns>
    private static string CycleCheatDiningTables(BakeryGameFlowController flow)
    {
        (int count, string style, bool mixed, string name) = CheatTablePresets[_cheatTableCycleStep++ % CheatTablePresets.Length];
        AudioManager.Instance?.PlaySFX("Register Cash Trigger", 0.85f);
        BakeryProgressionService.ApplyCheatTablePreset(flow.CurrentSave, count, style, mixed);
        // At the counter the new tables can be shown where the player stands. From anywhere else
        // the counter phase is begun anew, without its checkpoint.
        if (!flow.State.IsAtCounter)
            flow.BeginDayCounterPhase(resumeFromCheckpoint: false);

        flow.HandleEconomyChanged();
        return name;
    }

    private static void CycleCheatZirBroadcast(BakeryGameFlowController flow)
    {
        BakerySaveData save = flow.CurrentSave;
        // This moves the save itself to that day; it is no mere preview. The first press gives day
        // 1, the second day 3, and the eighth comes round to day 1 again.
        save.CurrentDay = CheatBroadcastDays[_cheatZirDayCycleStep++ % CheatBroadcastDays.Length];
        BakeryProgressionService.EnsureChapterPrerequisitesUnlocked(save, save.CurrentDay);
        flow.ShowBakeryBroadcastForCurrentDay();
    }

    /// <summary>Lets the quests roll over and the once-only prompts come again.</summary>
    private static void TriggerCheatRetentionAndQuestTest(BakeryGameFlowController flow)
    {
        BakerySaveData save = flow.CurrentSave;
        save.StoryFlags.RemoveAll(flag => flag.StartsWith(CounterOverlayPresenter.QuestDatePrefix, StringComparison.Ordinal));
        // Yesterday's date replaces the stored one, so the freshness check below finds the quests
        // out of date and rolls them over. The old flags have to go first, or today's might still
        // be among them.
        save.AddStoryFlagOnce($"{CounterOverlayPresenter.QuestDatePrefix}{Clock.LocalNow.AddDays(-1):yyyy-MM-dd}");
        BakeryRetentionNotificationService.ForgetPermissionRequest(save);
        BakeryInAppReviewService.ForgetPrompt(save);
        CounterOverlayPresenter.EnsureDailyQuestsFreshForToday(save, BuildUiSaveProxy(save));

        // The helper offer works on the kitchen's station, so it is shown only there; elsewhere
        // the permission request and the rating popup get their turn. Each branch shows its own
        // toast, which is why the F11 entry returns none.
        if (flow.State == GameFlowState.KitchenMaking)
        {
            BakeryBoosterPresenter.TryShowTryABuddyModal(flow.StationController, save, forceForCheat: true);
            flow.Views.Hud.ShowToastBanner("CHEAT [F11]: Opened Try A Helper! + Reset 00:00 Quests");
        }
        else
        {
            BakeryRetentionNotificationService.RequestPermissionIfAppropriate(save);
            bool shown = OpenRateUsModal(flow, forceShow: true);
            flow.Views.Hud.ShowToastBanner($"CHEAT [F11]: Reset 00:00 Quests + Opened Rate Us Popup ({(shown ? "Ready" : "Shown")})");
        }

        // Saved last, so that the checkpoint holds the rolled-over quests and whatever the prompts
        // recorded.
        flow.SaveCheckpointNow();
    }

    private static void TriggerCheatCollectionShowcaseTest(BakeryGameFlowController flow)
    {
        // Flags are added once each, so pressing the key again does not pile up duplicates.
        Array.ForEach(CheatRegulars, id => flow.CurrentSave.AddStoryFlagOnce(BakeryProgressionService.CustomerMetPrefix + id));
        // Without this flag the next share counts as the first again.
        flow.CurrentSave.StoryFlags.Remove(CounterOverlayPresenter.FirstShareFlag);
        flow.SaveCheckpointNow();
    }

    private static void UnlockEverythingForCheat(BakeryGameFlowController flow)
    {
        AudioManager.Instance?.PlaySFX("Register Cash Trigger", 0.85f);
        // The unlock comes before the refreshes, because the station, the title's totals and the
        // economy display are all brought up to date from the changed save.
        BakeryProgressionService.UnlockAllBakeryContentForCheat(flow.CurrentSave, CheatFunds, CheatGems);
        flow.StationController.RefreshStationVisuals();
        flow.Views.Title.RefreshEconomyAndSummaryTexts(BuildUiSaveProxy(flow.CurrentSave));
        flow.HandleEconomyChanged();
    }

    /// <summary>Gives the shop roughly what a player would own by that day.</summary>
    private static void FurnishForCheat(BakerySaveData save, int day)
    {
        // Days beyond the story get everything and leave at the check below; days before the cat's
        // get nothing. Only the days between are furnished piece by piece.
        if (day > BakeryOrderDatabase.LastStoryDay)
            BakeryProgressionService.UnlockAllBakeryContentForCheat(save, CheatFunds, CheatGems);
        if (day is < CheatCatDay or > BakeryOrderDatabase.LastStoryDay)
            return;

        Array.ForEach(CheatUpgrades, id => save.UnlockedUpgrades.AddOnce(id));
        BakeryProgressionService.HireMaid(save);
        // On his own day the cat must not be adopted yet, even if the save already had him, or
        // there would be no meeting to play. On later days he is simply there.
        if (day == CheatCatDay)
            save.StoryFlags.Remove(BakeryProgressionService.CatAdoptedFlag);
        else
            BakeryProgressionService.AdoptCat(save);

        // Days 4 to 6 have one table, 7 to 11 two, and from 12 on three. Earlier days have already
        // returned above.
        int tables = day switch { < 7 => 1, < 12 => 2, _ => 3 };
        string style = day == CheatPinkTablesDay ? DecorIds.PinkTable : DecorIds.ColorfulTable;
        BakeryProgressionService.ApplyCheatTablePreset(save, tables, style, mixed: day == BakeryOrderDatabase.LastStoryDay);
        if (day != CheatPaybackDay)
            return;

        // The payback day presupposes that Benny was helped before, so both flags are planted for
        // that day alone.
        save.AddStoryFlagOnce("bk_buddy_helped_1");
        save.AddStoryFlagOnce("bk_buddy_helped_2");
    }

    private static void ServePerfectCakes(BakeryStationController station, CakeCustomerOrderSpec order, BakerySaveData save)
    {
        // An order already on the station is not bound again, so the cakes boxed so far still
        // count.
        if (station.CurrentOrder != order)
            station.BindBakeryOrder(order, save);

        // Starts after the cakes already boxed: with one of two done, only index 1 is made. The
        // starting count is read once, so the loop does not depend on the list changing as boxes
        // are handed off.
        for (int index = station.CompletedCakes.Count; index < order.Cakes.Count; index++)
        {
            // Each perfect cake takes the active place, replacing what was there, and is handed
            // off at once, before the next one needs that place.
            station.SetActiveCakeInternal(BakeryProgressionService.BuildPerfectCakeForSpec(order.Cakes[index], index));
            station.HandOffBentoOrder(out _);
        }
    }
}
