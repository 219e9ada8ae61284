using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>A goal in a list: its picture, its words, its progress, and the two controls that the list's page fills in.</summary>
internal sealed class RewardRow
{
    /// <summary>The picture of a goal whose own is missing.</summary>
    private const string DefaultIcon = "UI/ach_icon_cake";

    private static readonly Colour Description = new(0.52f, 0.44f, 0.42f);

    /// <summary>
    /// A control's text beside its picture, and its text alone. Alone it keeps clear of the pill's round ends and lower lip, as
    /// the texts of the other pill buttons do: the narrow pill leaves little room at its ends, and a long word ran into them.
    /// </summary>
    private static readonly Place BesidePicture = Place.Anchors(0.46f, 0.05f, 0.92f, 0.95f);
    private static readonly Place Alone = Place.Anchors(0.13f, 0.17f, 0.87f, 0.93f);

    private readonly Image _icon;
    private readonly Label _title;
    private readonly Label _description;
    private readonly Label _completed;
    private readonly Node _bar;
    private readonly Node _fill;

    public RewardRow(int index, Layout layout)
    {
        Place place = ScrollList.ContentPlace(layout.Height).Shifted(0, -index * layout.Pitch);
        Node = Ui.Decal($"AchRow_{index}", place, Kit.PanelPaper).Containing(
            Ui.Picture("Icon", layout.Icon, DefaultIcon).As(out Node icon),
            Ui.Text("Title", layout.Title, TextStyle.Body.Sized(30).Left).As(out Node title),
            Ui.Text("Desc", layout.Description, TextStyle.Note.Left).As(out Node description),
            Ui.Text("CompletedText", layout.Bar.Inset(0, -4), TextStyle.Note.In(Palette.Leaf).Left).As(out Node completed),
            Ui.Decal("ProgressBarBg", layout.Bar, TabletLook.Art + "bar_track").As(out _bar).Containing(
                Ui.Decal("ProgressBarFill", Place.Fill, TabletLook.Art + "bar_fill").As(out _fill),
                Ui.Text("ProgressBarText", Place.Fill.Inset(0, -3), TextStyle.Small.Sized(21))),
            Control("GemPill", layout.Pill, "GemIcon", "GemText").As(out Node pill),
            Control("RowClaimButton", layout.Claim, "RewardIcon", "Label").As(out Node claim));
        (_icon, _title, _description, _completed) = (icon.Image, title.Label, description.Label, completed.Label);
        (Pill, Claim) = (pill, claim);
    }

    public Node Node { get; }

    public Node Pill { get; }

    public Node Claim { get; }

    /// <summary>Puts a picture before a control's text, or with no key gives the text all the room.</summary>
    public static void SetIcon(Node control, string? spriteKey, Colour? tint = null)
    {
        Image icon = control.Children[0].Image;
        icon.Node.Active = spriteKey is not null;
        icon.Sprite = SpriteAssetCatalog.GetSprite(spriteKey);
        icon.Colour = tint ?? Colour.White;
        Node label = control.Label.Node;
        label.Place = (spriteKey is null ? Alone : BesidePicture) with { Pivot = label.Pivot };
    }

    /// <param name="titleColour">The title's colour while the reward is still to take.</param>
    public void Show(string icon, string title, Colour titleColour, string description, int progress, int target, bool isClaimed)
    {
        bool isWaiting = progress >= target && !isClaimed;
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite(isWaiting ? TabletLook.Art + "row_ready" : Kit.PanelPaper);
        _icon.Sprite = SpriteAssetCatalog.GetSprite(icon) ?? SpriteAssetCatalog.GetSprite(DefaultIcon);
        (_title.Text, _title.Colour) = (title, isClaimed ? TabletLook.ClaimedTitle : titleColour);
        (_description.Text, _description.Colour) = (description, isClaimed ? TabletLook.ClaimedDescription : Description);
        _completed.Text = "✓ " + Tr("DEVAD_COMPLETED", "Completed!");
        _completed.Node.Active = isClaimed;
        _bar.Active = !isClaimed;
        _bar.Label.Text = $"{Math.Min(progress, target)}/{target}";
        _fill.Active = progress > 0;
        _fill.SetAnchors(0, 0, Math.Clamp(progress / (float)Math.Max(1, target), 0, 1), 1);
    }

    private static Node Control(string name, Place place, string iconName, string labelName) =>
        Ui.Panel(name, place, TabletLook.ClaimReady).With(new Button { GreysOut = false }).Containing(
            Ui.Picture(iconName, Place.Anchors(0.14f, 0.26f, 0.47f, 0.84f), Kit.IconGem),
            Ui.Text(labelName, Place.Fill, TextStyle.Body.Sized(30).OnOneLine));

    /// <summary>Where the parts of a row go.</summary>
    internal sealed record Layout(float Height, Place Icon, Place Title, Place Description, Place Bar, Place Pill, Place Claim)
    {
        public float Pitch => Height + 8;
    }
}
