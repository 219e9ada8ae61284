/*
 * Lays out the tablet's first screen: a status bar, a row of five app icons, a footer and a button
 * for the reviews. The nodes are built once, and the texts that change are exposed as labels for
 * the caller to fill. Each icon carries its page number, its own badge and a function for its
 * caption, which Retranslate calls to write the words.
 */
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The five apps, and the shop's standing in a footer.</summary>
internal sealed class HomeScreen
{
    private const float IconSize = 184;
    private const float IconPitch = 246;

    /// <summary>The home screen's title has no close button beside it.</summary>
    private static readonly Place TitlePlace = Place.Anchors(0.28f, 0.935f, 0.72f, 0.992f);

    public HomeScreen()
    {
        // Icons is filled by its initialiser before this body runs, so the icon nodes can be
        // placed among the children here.
        Node = new Node("DeVad_Home").Containing(
        [
            Ui.Text("DeVadStatus_Clock", AppScreen.ClockPlace, AppScreen.ClockStyle).As(out Node clock),
            Ui.Text("DeVadStatus_Title", TitlePlace, AppScreen.TitleStyle, "DeVad"),
            .. Icons.Select(icon => icon.Node),
            Ui.Decal("Footer_Card", Place.Anchors(0.02f, 0.01f, 0.98f, 0.175f), Kit.PanelPaper),
            Ui.Text("DeVad_LiveStatusFooter", Place.Anchors(0.04f, 0.02f, 0.94f, 0.16f), TextStyle.Small.Left).As(out Node footer),
            Ui.RoundButton("DeVad_ReviewsButton", OnScreen(1190, 556, 100, 100), Kit.IconStar).As(out Node reviews),
        ]);
        (Clock, Footer, Reviews) = (clock.Label, footer.Label, reviews.Button);
        Footer.LineSpacing = 1.15f;
        Footer.BestFit(18, 24);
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
        /// <summary>
        /// Kept as a function rather than a string, so that each call looks the words up again in
        /// the language then in use.
        /// </summary>
        private readonly Func<string> _caption;

        public AppIcon(int app, string name, Func<string> caption)
        {
            (App, _caption) = (app, caption);
            // The page number is also the column: app 0 starts at 76 and app 4 at 76 + 4 × 246 =
            // 1060, with 62 units between icons. Renumbering the apps moves their icons.
            Place place = OnScreen(76 + app * IconPitch, 146, IconSize, IconSize);
            Node = Ui.IconButton("AppIcon_" + name, place, $"{Art}app_{name.ToLowerInvariant()}").Containing(
                Ui.Text("AppLabel", Place.Anchors(-0.35f, -0.4f, 1.35f, -0.02f), TextStyle.Body).As(out Node label),
                Badge.Node);
            label.Label.BestFit(18, 25);
        }

        public int App { get; }

        public Node Node { get; }

        public Badge Badge { get; } = new(0.92f, 0.93f, 60, numberSize: 20);

        /// <summary>
        /// The constructor gives the label no text, so this must run once before the icon is first
        /// seen, and again after a change of language.
        /// </summary>
        public void Retranslate() => Node.Label.Text = _caption();
    }
}
