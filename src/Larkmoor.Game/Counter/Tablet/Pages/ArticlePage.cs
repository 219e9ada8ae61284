/*
 * Builds a card with a lead, a section heading, five reusable lines, closing words and two
 * buttons, then fits each article into it. Show writes the texts, hides what the article lacks and
 * shares the remaining height equally among its lines. The constructor makes the lines through
 * Line, which also records each one with its picture in _lines for Show to reuse.
 */
using Larkmoor.Game.Counter.Tablet.Texts;
using static Larkmoor.Game.Counter.Tablet.TabletLook;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>A page that is mostly words: a lead, illustrated lines, and perhaps a last word or buttons.</summary>
internal sealed class ArticlePage
{
    private const float LinesTop = 268;
    private const float SectionHeight = 50;

    // The lines stop above the closing words and the buttons. A page with neither gives them the card's foot too.
    private const float LinesBottom = 740;
    private const float FootBottom = 824;
    private const float LargestPicture = 140;

    /// <summary>
    /// One colour for each line, and its length is also the number of lines built, so an article
    /// can show at most five. Add a colour to allow another line.
    /// </summary>
    private static readonly Colour[] Grounds = [Palette.Mint, Palette.Lilac, Palette.Butter, Palette.Pink, Palette.Cream];

    private readonly List<(Node Node, Snapshot Picture)> _lines = [];
    private readonly Image _emblem;
    private readonly Label _lead;
    private readonly Label _section;
    private readonly Label _closing;

    public ArticlePage()
    {
        Node = new Node("DeVadApp_ContentCard").Containing(
        [
            Ui.Decal("Card", OnScreen(24, 88, 1272, 760), Kit.PanelPaper),
            Ui.Decal("Lead_Band", OnScreen(50, 110, 1220, 146), Kit.Flat, Colour.Hex(0xFDE3E6)),
            Ui.Picture("Emblem", OnScreen(66, 118, 130, 130), Kit.IconStar).As(out Node emblem),
            Ui.Text("DeVadSubView_DynamicBodyText", OnScreen(216, 116, 1036, 134), TextStyle.Body.Sized(30).Left).As(out Node lead),
            Ui.Text("Section", OnScreen(66, LinesTop, 1190, SectionHeight - 8), TextStyle.Body.Sized(30).Left).As(out Node section),
            .. Declare.Repeat(Grounds.Length, Line),
            Ui.Text("Closing", OnScreen(66, 742, 1190, 82), TextStyle.Small.Left).As(out Node closing),
            Ui.Button("DailyQuestX2Ad_Button", OnScreen(760, 742, 160, 82), Kit.ButtonButter, "x2", TextStyle.Body).As(out Node advert),
            Ui.Button("ClaimGemReward_Button", OnScreen(930, 742, 340, 82), ClaimReady, style: TextStyle.Body.Sized(22)).As(out Node claim),
        ]);
        (_emblem, _lead, _section, _closing, Advert, Claim) = (emblem.Image, lead.Label, section.Label, closing.Label, advert, claim);
    }

    public Node Node { get; }

    public Node Claim { get; }

    public Node Advert { get; }

    /// <summary>Hides both buttons; a page that has a use for them says so, and shows them afterwards.</summary>
    public void Show(Article article, bool withButtons = false)
    {
        _emblem.Sprite = SpriteAssetCatalog.GetSprite(article.Emblem);
        (_lead.Text, _section.Text, _closing.Text) = (article.Lead, article.Section, article.Closing);
        // Set before the top is worked out below, which reads this flag to decide whether the
        // heading needs its space.
        _section.Node.Active = article.Section != "";
        // The buttons stay hidden even when withButtons is true; that flag only keeps their strip
        // free.
        Claim.Active = Advert.Active = false;

        float top = LinesTop + (_section.Node.Active ? SectionHeight : 0);
        float bottom = withButtons || article.Closing != "" ? LinesBottom : FootBottom;
        // With a section, four lines and nothing at the foot, this is (824 − 318) / 4 = 126.5, so
        // each line is 118.5 high and its picture 112.5 wide. With no lines the float division
        // gives infinity, which does no harm because no line is then placed.
        float pitch = (bottom - top) / article.Lines.Count;
        // Three lines above closing words, without a section, have a pitch of about 157, and the
        // picture is held at 140 so that it stays clear of the bubble.
        float pictureSize = MathF.Min(LargestPicture, pitch - 14);
        foreach ((int i, (Node node, Snapshot picture)) in _lines.Index())
        {
            node.Active = i < article.Lines.Count;
            if (!node.Active)
                continue;

            node.Place = OnScreen(50, top + i * pitch, 1220, pitch - 8);
            node.Label.Text = article.Lines[i].Text;
            picture.Node.SizeDelta = (pictureSize, pictureSize);
            picture.Show(article.Lines[i].Picture);
        }
    }

    private Node Line(int index)
    {
        // The size starts at zero because Show sets it once the pitch is known. The bubble's left
        // inset of 156 leaves room for the largest picture.
        var picture = new Snapshot(Place.At(0.062f, 0.5f, 0, 0), Grounds[index]);
        Node line = new Node($"Line_{index}").Containing(
            picture.Node,
            Ui.Decal("Bubble", Place.Fill.Inset(156, 0, 0, 0), Kit.Inset),
            Ui.Text("Text", Place.Fill.Inset(182, 10, 20, 6), TextStyle.Small.Sized(28).Left));
        // Lines are recorded in the order they are built, so a position in this list matches a
        // position in the article.
        _lines.Add((line, picture));
        return line;
    }
}
