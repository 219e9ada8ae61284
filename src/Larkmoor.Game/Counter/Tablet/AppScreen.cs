using Larkmoor.Game.Counter.Tablet.Pages;
using static Larkmoor.Game.Counter.Tablet.TabletLook;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The frame that every app shares, and its pages, of which one shows at a time.</summary>
internal sealed class AppScreen
{
    public static readonly Place ClockPlace = OnScreen(36, 10, 200, 54);
    public static readonly Place TitlePlace = OnScreen(260, 10, 800, 54);

    private readonly Node[] _pages;
    private readonly Label _title;

    public AppScreen()
    {
        _pages = [Quests.Node, Cards.Node, Achievements.Node, Book.Node, Sponsor.Node, Article.Node];
        Node = new Node("DeVadAchievements_SubView", active: false).Containing(
        [
            Ui.Panel("AchCheckered_Bg", Place.Fill, Art + "wallpaper_app"),
            .. _pages,
            Sidebar.Node,
            Ui.Text("AchStatus_Clock", ClockPlace, TextStyle.Small.Left).As(out Node clock),
            Ui.Text("AchStatus_Title", TitlePlace, TextStyle.Body).As(out Node title),
            Ui.IconButton("AchStatus_CloseXButton", OnScreen(1210, 8, 100, 60), "UI/xbutton_normal").As(out Node close),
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

    public BookPage Book { get; } = new();

    public SponsorLamps Sponsor { get; } = new();

    public ArticlePage Article { get; } = new();

    public void TurnTo(Node page, string title)
    {
        Node.Active = true;
        _title.Text = title;
        foreach (Node candidate in _pages)
            candidate.Active = candidate == page;

        Sidebar.Node.Active = page == Cards.Node || page == Achievements.Node;
    }
}
