using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Pages;
using Larkmoor.Game.Counter.Tablet.Texts;
using Larkmoor.Game.Services;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// The claims that the bakery's handler pays: the quest bundle and the sponsors' gems.
public static partial class CounterOverlayPresenter
{
    public const string QuestBundleId = "d_quest_bundle";

    // The bundle's claim button moves left, to make room for its advert button beside it.
    private static readonly Place QuestClaimPlace = Place.Anchors(0.48f, 0.06f, 0.7f, 0.15f);

    /// <summary>The bundle's claim is lettered a shade lighter than the other live buttons.</summary>
    private static readonly Colour BundleLabel = new(0.18f, 0.16f, 0.14f);

    /// <summary>Claims what an app offers. The caller raises the claim's event.</summary>
    public static void ClaimDeVadAppReward(int appIndex, Chapter1SaveData? saveData)
    {
        LastClaimedDeVadAppIndex = appIndex;
        WasSingleRowClaimed = IsDailyQuestX2Claim = false;
        if (saveData is null)
            return;

        if (appIndex == DeVadApp.Quests)
        {
            saveData.ClaimedDailyQuestIds.AddOnce(QuestBundleId);
            if (!saveData.ClaimedStreakRewards.Contains(saveData.LoginStreakDays))
                saveData.ClaimedStreakRewards.Add(saveData.LoginStreakDays);

            PayQuestBundle(saveData);
        }
        else if (DeVadApp.ShowsAchievements(appIndex) && TryClaimAllAchievements(appIndex) && RealSave is { } save)
        {
            saveData.PizzaGems = save.BakeryGems;
        }
    }

    private static void PresentSponsorContainer(Chapter1SaveData saveData, CounterView view)
    {
        AppScreen screen = view.Nodes.DeVad.App;
        screen.TurnTo(screen.Sponsor.Node, "DEVAD");
        screen.Sponsor.Show(SponsorsWatchedToday(saveData), () =>
        {
            PlaySound("Cash Register");
            ClaimDeVadAppReward(DeVadApp.Sponsor, saveData);
            if (GameLauncher.Mode == GameMode.Pizza)
                WatchPizzaSponsor(saveData, view);
            else
                view.OnAchievementGemClaimed?.Invoke();
        });
    }

    private static void MarkPaid(int appIndex) => (LastClaimedDeVadAppIndex, WasSingleRowClaimed) = (appIndex, true);

    private static bool HasSponsorsLeft(Chapter1SaveData saveData) => SponsorsWatchedToday(saveData) < Chapter1SaveData.SponsorDailyMax;

    /// <summary>The bakery's record is already of today; the pizza shop's may hold an earlier day's count.</summary>
    private static int SponsorsWatchedToday(Chapter1SaveData saveData) =>
        GameLauncher.Mode == GameMode.Pizza && saveData.LastSponsorResetDay < saveData.CurrentDay ? 0 : saveData.SponsorWatchCount;

    /// <summary>The pizza shop's handler only gives the gem, so the advert and the day's limit are seen to here.</summary>
    private static void WatchPizzaSponsor(Chapter1SaveData saveData, CounterView view) => AdRewardGateway.Request(granted =>
    {
        if (!granted)
            return;

        (saveData.SponsorWatchCount, saveData.LastSponsorResetDay) = (SponsorsWatchedToday(saveData) + 1, saveData.CurrentDay);
        view.OnAchievementGemClaimed?.Invoke();
        view.RedrawDeVadApp();
    });

    private static void PayQuestBundle(Chapter1SaveData saveData)
    {
        saveData.PizzaGems++;
        saveData.PizzaFunds += BakeryMonetizationService.QuestBundleFunds;

        // The bakery's record is only a view of its real save. Written out, it would replace a pizza game.
        if (GameLauncher.Mode == GameMode.Pizza)
            SaveDataRepository.Save(saveData);
    }

    private static void PresentQuestBundle(Chapter1SaveData saveData, CounterView view)
    {
        BodyPage page = PresentBody(Tr("QUESTS & 7-DAY STREAK"), QuestsText.Of(saveData), view.Nodes.DeVad.App);
        bool isOpen = !saveData.ClaimedDailyQuestIds.Contains(QuestBundleId);
        page.Claim.Place = QuestClaimPlace;
        page.Claim.Active = true;
        TabletLook.Offer(page.Claim, isOpen ? Tr("Claim +$15") : Tr("Claimed"), isOpen ? view.ClaimOnOpenApp : null);
        if (isOpen)
            page.Claim.Label.Colour = BundleLabel;

        Button advert = page.Advert.Button;
        page.Advert.Active = advert.Interactable = isOpen;
        advert.Clicked = () =>
        {
            advert.Interactable = false;
            AdRewardGateway.Request(granted =>
            {
                if (granted && !saveData.ClaimedDailyQuestIds.Contains(QuestBundleId))
                    ClaimDoubledQuestBundle(saveData, view);

                view.RedrawDeVadApp();
            });
        };
    }

    private static void ClaimDoubledQuestBundle(Chapter1SaveData saveData, CounterView view)
    {
        PlaySound("gem_collect");
        ClaimDeVadAppReward(DeVadApp.Quests, saveData);
        IsDailyQuestX2Claim = true;
        PayQuestBundle(saveData);
        view.OnAchievementGemClaimed?.Invoke();
    }
}
