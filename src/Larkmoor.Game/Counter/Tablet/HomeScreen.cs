using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The five apps, and the shop's standing in a footer.</summary>
internal sealed class HomeScreen
{
    private const float IconSize = 184;
    private const float IconPitch = 246;

    public HomeScreen()
    {
        Node = new Node("DeVad_Home").Containing(
        [
            Ui.Text("DeVadStatus_Clock", AppScreen.ClockPlace, TextStyle.Small.Left).As(out Node clock),
            Ui.Text("DeVadStatus_Title", AppScreen.TitlePlace, TextStyle.Body, "DeVad"),
            .. Icons.Select(icon => icon.Node),
            Ui.Decal("Footer_Card", OnScreen(30, 690, 1260, 150), Kit.PanelPaper),
            Ui.Text("DeVad_LiveStatusFooter", OnScreen(66, 704, 1084, 114), TextStyle.Small.Left).As(out Node footer),
            Ui.RoundButton("DeVad_ReviewsButton", OnScreen(1164, 712, 100, 100), Kit.IconStar).As(out Node reviews),
        ]);
        (Clock, Footer, Reviews) = (clock.Label, footer.Label, reviews.Button);
        Footer.LineSpacing = 1.15f;
    }

    public Node Node { get; }

    public Label Clock { get; }

    public Label Footer { get; }

    public Button Reviews { get; }

    /// <summary>Indexed by <see cref="DeVadApp"/>.</summary>
    public IReadOnlyList<AppIcon> Icons { get; } =
    [
        new(DeVadApp.Quests, "Quest", () => Tr("DEVAD_APP_QUESTS", "Quests")),
        new(DeVadApp.Achievements, "Achievement", () => Tr("DEVAD_APP_ACHIEVEMENTS", "Achievements")),
        new(DeVadApp.Book, "Story", () => Tr("DEVAD_APP_BOOK", "Recipe Book")),
        new(DeVadApp.Sponsor, "Sponsor", () => Tr("DEVAD_APP_SPONSOR", "Sponsors")),
        new(DeVadApp.Showcase, "DuvidIr", () => "DuvidIr"),
    ];

    internal sealed class AppIcon
    {
        private readonly Func<string> _caption;

        public AppIcon(int app, string name, Func<string> caption)
        {
            (App, _caption) = (app, caption);
            Place place = OnScreen(76 + app * IconPitch, 146, IconSize, IconSize);
            Node = Ui.IconButton("AppIcon_" + name, place, $"{Art}app_{name.ToLowerInvariant()}").Containing(
                Ui.Text("AppLabel", Place.Anchors(-0.15f, -0.3f, 1.15f, -0.02f), TextStyle.Body.Sized(30)),
                Badge.Node);
        }

        public int App { get; }

        public Node Node { get; }

        public Badge Badge { get; } = new(0.92f, 0.93f, 60);

        public void Retranslate() => Node.Label.Text = _caption();
    }
}
