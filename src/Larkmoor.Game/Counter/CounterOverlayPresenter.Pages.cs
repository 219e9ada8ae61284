/*
 * Chooses the page for an app index and fills the word pages: the book, the showcase and the
 * reviews. PresentDeVadAppScreen is the way in and hands achievements, quests and sponsors to
 * their own presenters. PresentBody turns the screen to the shared body page and returns it, so
 * that a caller can add buttons. The showcase also pays one gem for a first share, which a story
 * flag on the real save keeps to one payment.
 */
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Pages;
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter;

// Which page an app shows, and the pages that are mostly words.
public static partial class CounterOverlayPresenter
{
    public const string FirstShareFlag = "bk_first_share_bonus";

    public static void PresentDeVadAppScreen(int appIndex, Chapter1SaveData? saveData, CounterView view)
    {
        saveData ??= new Chapter1SaveData();
        AppScreen screen = view.Nodes.DeVad.App;
        switch (appIndex)
        {
            // Cases are tried from the top, so an achievements index is settled before the
            // constants are compared.
            case var _ when DeVadApp.ShowsAchievements(appIndex):
                PresentAchievements(appIndex, view);
                break;
            case DeVadApp.Quests when RunMode.IsHeadless:
                PresentQuestBundle(saveData, view);
                break;
            case DeVadApp.Quests:
                PopulateDailyQuestsList(saveData, view);
                break;
            case DeVadApp.Book:
                PresentBody(Tr("RECIPE & COLLECTION BOOK"), BookOf(saveData), screen);
                break;
            case DeVadApp.Sponsor when !RunMode.IsHeadless:
                PresentSponsorContainer(saveData, view);
                break;
            case DeVadApp.Showcase:
                PresentShowcase(saveData, view);
                break;
            // An index that no case takes lands on the reviews, and so does the sponsor app in a
            // headless run.
            default:
                PresentBody(Reviews.Title, Reviews.Of(saveData), screen);
                break;
        }
    }

    private static BodyPage PresentBody(string title, string body, AppScreen screen)
    {
        screen.TurnTo(screen.Body.Node, title);
        screen.Body.Show(body);
        return screen.Body;
    }

    private static string BookOf(Chapter1SaveData saveData) =>
        PizzaWording.UsesPizzaPages ? CollectionBook.OfPizzas(saveData) : CollectionBook.Of(RealSave, saveData.CurrentDay);

    /// <summary>
    /// Without a real save the flag test yields null, not false, so only the plain copy is offered.
    /// </summary>
    private static void PresentShowcase(Chapter1SaveData saveData, CounterView view)
    {
        var showcase = new Showcase(saveData, RealSave);
        Node button = PresentBody(Tr("DUVIDIR SHOWCASE"), showcase.Body, view.Nodes.DeVad.App).Claim;
        button.Active = true;

        // The button pays what it offered when it was drawn.
        bool offersBonus = RealSave?.HasStoryFlag(FirstShareFlag) == false;
        TabletLook.Offer(button, offersBonus ? Tr("Share (+1 Gem)") : Tr("Copy Showcase"), () =>
        {
            Shell.Current.SetClipboard(showcase.SharedText);
            button.Label.Text = TryPayFirstShare(offersBonus, saveData, view) ? Tr("Copied! (+1 Gem)") : Tr("Copied!");
        });
    }

    private static bool TryPayFirstShare(bool offersBonus, Chapter1SaveData saveData, CounterView view)
    {
        // The flag is added last, once the other two tests have passed, because adding it spends
        // the bonus. A second press still carries the old offer, but finds the flag set and only
        // copies.
        if (!offersBonus || RealSave is not { } save || !save.AddStoryFlagOnce(FirstShareFlag))
        {
            PlaySound("Button Confirm", 0.85f);
            return false;
        }

        // The gem goes to the save and to the tablet's record alike, before the event is raised.
        save.BakeryGems++;
        saveData.PizzaGems++;
        PlaySound("gem_collect");
        MarkPaid(DeVadApp.Showcase);
        view.OnAchievementGemClaimed?.Invoke();
        return true;
    }
}
