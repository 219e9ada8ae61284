/*
 * Builds the three daily quests, counts those ready to claim, pays them and draws their page.
 * Progress is the total so far less the base that EnsureDailyQuestsFreshForToday stores in the
 * save's flags, so that call comes before the quests are read. A claim on the page passes through
 * Claim and Settle to ApplyDailyQuestClaim, which marks and pays it in both records and raises the
 * claim's event. The timer repeats the date check while the page is visible and redraws it when
 * the quests change.
 */
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Pages;
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Counter;

// The daily quests and their page.
public static partial class CounterOverlayPresenter
{
    /// <summary>
    /// The save's figures win over the record's, and with neither the day is 1 and the totals are
    /// 0. The day sets the goals and the chapter separately: day 8 gives goals of 2, 2 and 4 in
    /// Neighborhood Table, day 9 gives 2, 3 and 5 in Cocoa Guild.
    /// </summary>
    public static DailyQuestDefinition[] GetDailyQuestDefinitions(BakerySaveData? realSave, Chapter1SaveData? saveData)
    {
        int day = realSave?.CurrentDay ?? saveData?.CurrentDay ?? 1;
        int served = SinceMidnight(realSave?.TotalCustomersServed ?? saveData?.TotalPizzasBaked, CakesBasePrefix);
        int happy = SinceMidnight(realSave?.TotalHappyCustomers ?? saveData?.TotalHappyCustomers, HappyBasePrefix);
        (int cakeGoal, int happyGoal, int shiftGoal) = day switch
        {
            <= 2 => (1, 1, 3),
            <= 8 => (2, 2, 4),
            _ => (2, 3, 5),
        };
        string chapter = day switch
        {
            <= 8 => "Neighborhood Table",
            <= 16 => "Cocoa Guild",
            <= 24 => "Garden Gathering",
            _ => "Star Cup Practice",
        };
        string shift = chapter + ": finish today's bakery shift.";
        return
        [
            new("dq_return_bake", "Welcome back! Serve bento cakes.", "UI/ach_icon_cake", served, cakeGoal, IsGem: false, Amount: 5),
            new("dq_return_happy", "Make a neighbor happy today.", "UI/ach_icon_happy", happy, happyGoal, IsGem: true, Amount: 1),
            new("dq_chapter_shift", shift, "UI/ach_icon_clock", served, shiftGoal, IsGem: false, Amount: 10),
        ];

        // With 40 served and a base flag of 37, today's count is 3. A missing flag or save gives a
        // base of 0, and a total below its base counts as 0.
        int SinceMidnight(int? total, string basePrefix) => Math.Max(0, (total ?? 0) - GetStoryFlagInt(realSave, basePrefix));
    }

    public static int GetClaimableDailyQuestCount(BakerySaveData? realSave, Chapter1SaveData? saveData)
    {
        if (realSave is null && saveData is null)
            return 0;

        // This can rewrite the save's flags and clear old claims, so even a count may change the
        // records. Left until after the definitions, it would let another date's progress and
        // claims into the count.
        EnsureDailyQuestsFreshForToday(realSave, saveData);
        return GetDailyQuestDefinitions(realSave, saveData)
            .Count(quest => quest.IsReached && !IsQuestClaimed(realSave, saveData, quest.QuestId));
    }

    /// <summary>
    /// Pays a quest into both records. It does not ask whether the quest was paid today: a paid quest's buttons are dead, and
    /// while an advert runs for the doubled reward it covers the screen.
    /// </summary>
    public static void ApplyDailyQuestClaim(
        BakerySaveData? realSave, Chapter1SaveData? saveData, string questId, bool isGem, int amount, CounterView? view)
    {
        PlaySound(isGem ? "gem_collect" : "Cash Register");
        (int gems, int funds) = isGem ? (amount, 0) : (0, amount);
        if (saveData is not null)
        {
            saveData.ClaimedDailyQuestIds.AddOnce(questId);
            saveData.PizzaGems += gems;
            saveData.PizzaFunds += funds;
        }

        if (realSave is not null)
        {
            realSave.AddStoryFlagOnce(QuestClaimedPrefix + questId);
            realSave.BakeryGems += gems;
            BakeryProgressionService.GrantExternalBakeryFunds(realSave, funds);
        }

        // The properties must be set before the event, whose handler learns from them that this
        // quest is already paid.
        MarkPaid(DeVadApp.Quests);
        IsDirectDailyQuestRewardApplied = true;
        view?.OnAchievementGemClaimed?.Invoke();
    }

    /// <summary>While the quests are on screen, counts down to midnight and then shows the new ones.</summary>
    public static void TickDailyQuestRefreshTimer(CounterView view, Chapter1SaveData? saveData)
    {
        QuestsPage page = view.Nodes.DeVad.App.Quests;
        // A hidden page skips the date check too; a new date is then met when the quests are next
        // counted or drawn.
        if (!page.Node.ActiveInHierarchy)
            return;

        page.ShowCountdown();
        // True comes only when another date's quests were replaced, so a first start sets the date
        // without a redraw.
        if (EnsureDailyQuestsFreshForToday(RealSave, saveData))
            view.RedrawDeVadApp();
    }

    /// <summary>
    /// A mark in either record is enough, since a claim may have been made with only one of them
    /// present.
    /// </summary>
    private static bool IsQuestClaimed(BakerySaveData? realSave, Chapter1SaveData? saveData, string questId) =>
        realSave?.HasStoryFlag(QuestClaimedPrefix + questId) == true || saveData?.ClaimedDailyQuestIds.Contains(questId) == true;

    private static void PopulateDailyQuestsList(Chapter1SaveData saveData, CounterView view)
    {
        // The claim actions keep this save and record, so a claim that settles after an advert
        // pays the ones the page was drawn from.
        BakerySaveData? save = RealSave;
        AppScreen screen = view.Nodes.DeVad.App;
        EnsureDailyQuestsFreshForToday(save, saveData);
        screen.TurnTo(screen.Quests.Node, "");
        screen.Quests.Show(GetDailyQuestDefinitions(save, saveData), quest => IsQuestClaimed(save, saveData, quest.QuestId), Claim);

        void Claim(DailyQuestDefinition quest, bool doubled)
        {
            // An advert that is not granted pays nothing, not the single reward. For a quest of 5,
            // a plain claim pays 5, a granted advert 10 and a refused one 0.
            if (doubled)
                AdRewardGateway.Request(granted => Settle(quest, granted ? 2 : 0));
            else
                Settle(quest, 1);
        }

        void Settle(DailyQuestDefinition quest, int times)
        {
            if (times > 0)
                ApplyDailyQuestClaim(save, saveData, quest.QuestId, quest.IsGem, times * quest.Amount, view);

            // The claim may settle after an advert, by when the player can have turned to another app or put it away.
            view.DrawDeVadApp(DeVadApp.Quests, saveData);
        }
    }
}
