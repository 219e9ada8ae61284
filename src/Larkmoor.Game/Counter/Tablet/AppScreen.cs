/*
 * Builds the shared frame once, with its pages already inside it, and afterwards only switches
 * them on and off. Callers fill a page through its property, and TurnTo brings that page forward,
 * sets the title and decides whether the sidebar belongs beside it. The frame starts inactive, so
 * nothing in it shows before the first TurnTo.
 */
using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Game.Counter.Tablet.TabletLook;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The frame that every app shares, and its pages, of which one shows at a time.</summary>
internal sealed class AppScreen
{
    /// <summary>The status bar's clock, and its title, which leaves room for the close button.</summary>
    public static readonly Place ClockPlace = Place.Anchors(0.03f, 0.935f, 0.28f, 0.992f);
    public static readonly Place TitlePlace = Place.Anchors(0.28f, 0.935f, 0.76f, 0.992f);

    public static readonly TextStyle ClockStyle = TextStyle.Small.Sized(23).Left;
    public static readonly TextStyle TitleStyle = TextStyle.Small.Sized(24);

    private readonly Node[] _pages;
    private readonly Label _title;

    public AppScreen()
    {
        // The page properties have initialisers, which run before this constructor body, so their
        // nodes exist here. A new page must join this list, or TurnTo will neither show nor hide
        // it.
        _pages = [Quests.Node, Cards.Node, Achievements.Node, Sponsor.Node, Body.Node];
        Node = new Node("DeVadAchievements_SubView", active: false).Containing(
        [
            Ui.Panel("AchCheckered_Bg", Place.Fill, Art + "wallpaper_app"),
            .. _pages,
            Sidebar.Node,
            Ui.Text("AchStatus_Clock", ClockPlace, ClockStyle).As(out Node clock),
            Ui.Text("AchStatus_Title", TitlePlace, TitleStyle).As(out Node title),
            Ui.IconButton("AchStatus_CloseXButton", Place.Anchors(0.9f, 0.935f, 0.985f, 0.992f), "UI/xbutton_normal").As(out Node close),
        ]);
        (Clock, _title, Close) = (clock.Label, title.Label, close.Button);
    }

    public Node Node { get; }

    public Label Clock { get; }

    public Button Close { get; }

    public QuestsPage Quests { get; } = new();

    public CategoryCards Cards { get; } = new();

    public CategorySidebar Sidebar { get; } = new();

    public AchievementsPage Achievements { get; } = new();

    public SponsorLamps Sponsor { get; } = new();

    public BodyPage Body { get; } = new();

    public void TurnTo(Node page, string title)
    {
        Node.Active = true;
        _title.Text = title;
        // Pages are matched by reference, so a node that is not in the list leaves all of them
        // hidden.
        foreach (Node candidate in _pages)
            candidate.Active = candidate == page;

        // Only the category cards and a category's list are browsed by category; the other pages
        // hide the sidebar.
        Sidebar.Node.Active = page == Cards.Node || page == Achievements.Node;
    }
}
