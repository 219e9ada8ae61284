/*
 * Draws a column of four tabs as one picture, with a press band, a caption and a badge laid over
 * it for each. The three arrays share one index, the tab's number from the top, and AchCategory's
 * numeric values are used as that index, so they must stay within 0 to 3. The constructor sets the
 * layout, then Show supplies the captions, the press handlers and the picture of the chosen tab.
 */
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>The achievements' tabs. The top one leads back to the overview.</summary>
internal sealed class CategorySidebar
{
    /// <summary>Where the bands meet, from the top down, as fractions of the height.</summary>
    private static readonly float[] Edges = [1, 0.74f, 0.5f, 0.26f, 0];
    private static readonly float[] LabelBottoms = [0.76f, 0.51f, 0.27f, 0.03f];

    private readonly Badge[] _badges =
        [.. LabelBottoms.Select((bottom, tab) => new Badge(0.82f, bottom + 0.185f, 50, $"SidebarTabRedDot_{tab}"))];

    /// <summary>
    /// Tab 0 spans 0.74 to 1 and tab 3 spans 0 to 0.26, so Edges needs one entry more than
    /// LabelBottoms.
    /// </summary>
    private readonly Node[] _bands = Declare.Repeat(LabelBottoms.Length, tab =>
        new Node($"SidebarTab_{tab}", Place.Anchors(0, Edges[tab + 1], 1, Edges[tab])) { Image.HitArea(), new Button() });

    private readonly Node[] _labels = Declare.Repeat(LabelBottoms.Length, tab =>
        Ui.Text($"SidebarLabel_{tab}", Place.Anchors(0.12f, LabelBottoms[tab], 0.86f, LabelBottoms[tab] + 0.05f), TextStyle.Small));

    public CategorySidebar() => Node = Ui.Decal("AchLeftSidebar", Place.Anchors(0.004f, 0.006f, 0.2f, 0.935f), "UI/ach_sidebar_left")
        .Containing([.. _bands, .. _labels, .. _badges.Select(badge => badge.Node)]);

    public Node Node { get; }

    public Badge BadgeOf(AchCategory category) => _badges[(int)category];

    public void Show(AchCategory chosen, Action<int> openApp)
    {
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite($"UI/ach_sidebar_tab_{(int)chosen}");
        foreach (AchCategory category in Enum.GetValues<AchCategory>())
        {
            int page = category == AchCategory.All ? DeVadApp.Achievements : DeVadApp.PageOf(category);
            _labels[(int)category].Label.Text = CategoryCards.NameOf(category);
            _bands[(int)category].Button.Clicked = () => openApp(page);
        }
    }
}
