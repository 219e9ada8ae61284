using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter;

// The tablet's home screen, and the red dots that lead from the counter to what can be claimed.
public static partial class CounterOverlayPresenter
{
    /// <summary>Safe to repeat: each call replaces the actions of the one before.</summary>
    public static void EnsureDeVadHomeBindingsAndFonts(CounterView view, Chapter1SaveData? saveData)
    {
        HomeScreen home = view.Nodes.DeVad.Home;
        foreach (HomeScreen.AppIcon icon in home.Icons)
        {
            icon.Node.Button.Clicked = () => view.OpenDeVadApp(icon.App);
            icon.Retranslate();
        }

        home.Reviews.Clicked = () => view.OpenDeVadApp(DeVadApp.Reviews);
        UpdateDeVadQuestSummary(saveData, home.Footer);
        RefreshDeVadNotificationState(view, saveData);
    }

    /// <summary>
    /// A press beside the open tablet puts it down, and finishes with it as the home button does. The controls on it are
    /// buttons, and take their own presses.
    /// </summary>
    public static bool TryHandleDeVadClick(PointerEvent pointer, CounterView view)
    {
        TabletDevice tablet = view.Nodes.DeVad;
        if (!tablet.Modal.ActiveInHierarchy || tablet.Bezel.Contains(pointer.Position))
            return false;

        view.DismissTablet();
        return true;
    }

    public static void UpdateDeVadQuestSummary(Chapter1SaveData? saveData, Label summary)
    {
        if (saveData is not null)
            summary.Text = HomeSummary.Of(saveData);
    }

    public static bool HasClaimableDeVadReward(Chapter1SaveData? saveData) =>
        saveData is not null
        && (GetClaimableDailyQuestCount(RealSave, saveData) > 0 || HasSponsorsLeft(saveData) || GetClaimableAchievementCount() > 0);

    public static void RefreshDeVadNotificationState(CounterView view, Chapter1SaveData? saveData)
    {
        TabletDevice tablet = view.Nodes.DeVad;
        tablet.TaskIcon.Active = HasClaimableDeVadReward(saveData);
        if (saveData is not null && tablet.Modal.Active)
            UpdateDeVadAppBadges(tablet, saveData);
    }

    public static void UpdateDeVadAppBadges(TabletDevice tablet, Chapter1SaveData saveData)
    {
        IReadOnlyList<HomeScreen.AppIcon> icons = tablet.Home.Icons;
        icons[DeVadApp.Quests].Badge.Show(GetClaimableDailyQuestCount(RealSave, saveData));
        icons[DeVadApp.Achievements].Badge.Show(GetClaimableAchievementCount());
        icons[DeVadApp.Sponsor].Badge.Show(HasSponsorsLeft(saveData), "!");
        if (tablet.App.Node.Active)
            UpdateDeVadAchievementTabBadges(tablet.App);
    }

    private static void UpdateDeVadAchievementTabBadges(AppScreen screen)
    {
        foreach (AchCategory category in Enum.GetValues<AchCategory>())
        {
            int claimable = CountClaimableByCategory(category, RealSave);
            screen.Sidebar.BadgeOf(category).Show(claimable);
            screen.Cards.BadgeOf(category).Show(claimable);
        }
    }
}
