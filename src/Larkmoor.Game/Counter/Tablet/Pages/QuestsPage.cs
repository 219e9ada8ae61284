/*
 * Lays out three quest rows beside a banner with a countdown to local midnight. Show refreshes the
 * countdown and the header, then pairs rows with quests and sets their words, buttons and icons
 * from the quest's state and the caller's isClaimed. A press goes back to the caller through the
 * claim callback, and nothing here records it, so the caller has to call Show again for the rows
 * to change. ShowCountdown can run by itself to move the clock on.
 */
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>Today's three quests, beside a poster that counts down to the next ones.</summary>
internal sealed class QuestsPage
{
    private static readonly Vec2 RowSize = (770, 214);

    private static readonly Colour Title = new(0.28f, 0.16f, 0.14f);

    /// <summary>On the pill that the poster draws at its foot, within the countdown's clear strip.</summary>
    private static readonly Place CountdownPlace = Place.Anchors(0.043f, 0.19f, 0.957f, 0.95f);

    // The pictures on a quest's two buttons grey out, each its own way, while there is nothing to claim.
    private static readonly Colour DeadAdvert = new(0.55f, 0.55f, 0.53f, 0.85f);
    private static readonly Colour DeadReward = new(0.65f, 0.65f, 0.63f, 0.9f);

    /// <summary>
    /// RowSize has to stay above this field, because static fields are set in the order they are
    /// written and the boxes are measured in it. Rows lie 214 + 8 = 222 apart, so the third starts
    /// 444 below the first.
    /// </summary>
    private static readonly RewardRow.Layout Layout = new(
        RowSize.Y,
        Icon: Place.Box(RowSize, 22, 32, 140, 140),
        Title: Place.Box(RowSize, 176, 12, 570, 64),
        Description: Place.Box(RowSize, 176, 78, 570, 36),
        Bar: Place.Box(RowSize, 176, 134, 230, 34),
        Pill: Place.Box(RowSize, 424, 118, 144, 72),
        Claim: Place.Box(RowSize, 580, 118, 168, 72));

    private readonly RewardRow[] _rows = [new(0, Layout), new(1, Layout), new(2, Layout)];
    private readonly Label _header;
    private readonly Label _countdown;

    public QuestsPage()
    {
        Node = new Node("DailyQuests_Container").Containing(
            Ui.Decal("DailyQuestBannerCard", Place.Anchors(0.035f, 0.045f, 0.375f, 0.82f), "UI/daily_quest_banner").Containing(
                Ui.Picture("Speciality", Place.At(0.76f, 0.28f, 200, 200), "UI/ach_icon_cake"),
                new Node("RefreshTimerBg", Place.Anchors(0.04f, 0, 0.96f, 0.105f)) { new Image { Colour = Colour.Clear, TakesHits = false } }.Containing(
                    Ui.Text("RefreshTimerText", CountdownPlace, TextStyle.Small.Sized(20)).As(out Node countdown))),
            Ui.Text("AchList_HeaderTitle", Place.Anchors(0.395f, 0.8f, 0.95f, 0.91f), TextStyle.Title.Sized(48)).As(out Node header),
            new Node("AchList_Frame", Place.Anchors(0.395f, 0.045f, 0.968f, 0.785f)) { _rows.Select(row => row.Node) });
        (_header, _countdown) = (header.Label, countdown.Label);
        _countdown.BestFit(15, 22);
    }

    public Node Node { get; }

    public void ShowCountdown()
    {
        DateTime now = Clock.LocalNow;
        // Counts to the next local midnight: at 21:30:15 it gives 02:29:45. At midnight exactly a
        // whole day is left, which TotalHours shows as 24 where Hours would give 0.
        TimeSpan left = now.Date.AddDays(1) - now;
        string time = $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        _countdown.Text = TrFmt("QUEST_REFRESH", "Quests refresh in: {0}", time);
    }

    /// <param name="claim">Told the quest, and whether the player wants it doubled by an advert.</param>
    public void Show(DailyQuestDefinition[] quests, Predicate<DailyQuestDefinition> isClaimed, Action<DailyQuestDefinition, bool> claim)
    {
        ShowCountdown();
        _header.Text = TrFmt("DAILY_COUNT", "Daily ({0}/{1})", quests.Count(quest => quest.IsReached), quests.Length);
        foreach ((RewardRow row, DailyQuestDefinition quest) in _rows.Zip(quests))
            ShowQuest(row, quest, isClaimed(quest), claim);
    }

    private static void ShowQuest(RewardRow row, DailyQuestDefinition quest, bool isClaimed, Action<DailyQuestDefinition, bool> claim)
    {
        bool isClaimable = quest.IsReached && !isClaimed;
        // The doubled sum is just shown here. The callback receives the quest and a flag, so
        // whoever handles it has to pay the same 2 * Amount.
        string reward = quest.IsGem
            ? TrFmt("DQ_REWARD_GEM_FMT", "+{0} Gem (x2 Ad: +{1})", quest.Amount, 2 * quest.Amount)
            : TrFmt("DQ_REWARD_CASH_FMT", "+${0} Funds (x2 Ad: +${1})", quest.Amount, 2 * quest.Amount);
        // A pizza quest's caption is worded for the pizza shop first; in either wording it is its own translation key.
        row.Show(quest.IconPath, Tr(PizzaWording.Apply(quest.Caption)), Title, reward, quest.Progress, quest.Target, isClaimed);

        Offer(row.Pill, "x2", isClaimable ? ClaimDoubled : null);
        // Offer turns off the button's own greying, so the picture is tinted by hand. A null tint
        // puts it back to white once the quest can be claimed.
        RewardRow.SetIcon(row.Pill, "UI/icon_watch_video", isClaimable ? null : DeadAdvert);
        Offer(row.Claim, isClaimed ? Tr("Claimed") : $"{quest.Amount}", isClaimable ? () => claim(quest, false) : null);
        RewardRow.SetIcon(row.Claim, isClaimed ? null : quest.IsGem ? "UI/UI_gems" : "UI/UI_funds", isClaimable ? null : DeadReward);

        void ClaimDoubled()
        {
            // Blocks a second press while the first is being handled. The pill becomes live again
            // when Show next runs and the quest is still claimable.
            row.Pill.Button.Interactable = false;
            claim(quest, true);
        }
    }
}
