/*
 * Shows the achievements app as category cards or as the rows of one category, and pays what is
 * claimed there. PresentAchievements turns the app index into a category and picks the view by it.
 * A row claims its own entry, while TryClaimAllAchievements claims across the categories. Both
 * work on RealSave, and a claim that pays goes through MarkPaid.
 */
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter;

// The achievements app.
public static partial class CounterOverlayPresenter
{
    public static int GetClaimableAchievementCount() => CountClaimableByCategory(AchCategory.All, RealSave);

    /// <summary>The order of a list: what waits to be claimed, what has been, what is still under way.</summary>
    public static int Rank(AchEntry entry, BakerySaveData? save) => entry.IsClaimed(save) ? 1 : entry.IsCompleted(save) ? 0 : 2;

    /// <summary>Claims in every category, whichever page asks.</summary>
    public static bool TryClaimAllAchievements(int appIndex)
    {
        // False leaves the claim properties as they were, and keeps ClaimDeVadAppReward from
        // copying the save's gems to the tablet's record.
        if (ClaimAll(RealSave) <= 0)
            return false;

        MarkPaid(appIndex);
        return true;
    }

    private static void PresentAchievements(int appIndex, CounterView view)
    {
        AppScreen screen = view.Nodes.DeVad.App;
        AchCategory? category = DeVadApp.CategoryOf(appIndex);
        screen.TurnTo(category is null ? screen.Cards.Node : screen.Achievements.Node, Tr("ACHIEVEMENTS"));
        screen.Sidebar.Show(category ?? AchCategory.All, view.OpenDeVadApp);
        UpdateDeVadAchievementTabBadges(screen);
        if (category is { } listed)
            PopulateAchievementRows(listed, view);
        else
            screen.Cards.Show(RealSave, view.OpenDeVadApp);
    }

    private static void PopulateAchievementRows(AchCategory category, CounterView view)
    {
        BakerySaveData? save = RealSave;
        AchievementsPage page = view.Nodes.DeVad.App.Achievements;
        string header = $"{CategoryCards.EnglishNameOf(category)} ({CategoryCards.TallyOf(category, save)})";
        // The offer counts all categories, as the claim does, so it can stand over a list with
        // nothing to claim.
        page.OfferClaimAll(GetClaimableAchievementCount() > 0 ? view.ClaimOnOpenApp : null);
        // OrderBy is stable, so entries of equal rank keep the order in which GetByCategory gave
        // them.
        page.Show(header, [.. GetByCategory(category).OrderBy(entry => Rank(entry, save))], save, entry =>
        {
            PlaySound("Cash Register");
            if (!TryClaim(save, entry.Id))
                return;

            MarkPaid(DeVadApp.PageOf(category));
            view.OnAchievementGemClaimed?.Invoke();
        });
    }
}
