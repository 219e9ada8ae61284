using static Larkmoor.Game.Counter.Tablet.TabletLook;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>A page of words on a paper card: one rich text, and the claim and advert buttons below it for a page that wants them.</summary>
internal sealed class BodyPage
{
    private const float SmallestBodySize = 18;
    private const float LargestBodySize = 25;
    private const float BodyLineSpacing = 1.15f;

    public static readonly Place ClaimPlace = Place.Anchors(0.68f, 0.075f, 0.93f, 0.175f);

    public BodyPage()
    {
        Node = new Node("DeVadApp_ContentCard").Containing(
            Ui.Decal("Card", OnScreen(24, 88, 1272, 760), Kit.PanelPaper),
            Ui.Text("DeVadSubView_DynamicBodyText", Place.Anchors(0.07f, 0.19f, 0.93f, 0.85f),
                TextStyle.Body.Sized(LargestBodySize).Aligned(TextAlign.TopLeft)).As(out Node body),
            Ui.Button("DailyQuestX2Ad_Button", Place.Anchors(0.72f, 0.06f, 0.95f, 0.15f), Kit.ButtonButter, "x2", TextStyle.Body)
                .As(out Node advert),
            Ui.Button("ClaimGemReward_Button", ClaimPlace, ClaimReady, style: TextStyle.Body.Sized(22)).As(out Node claim));
        (Body, Advert, Claim) = (body.Label, advert, claim);
        Body.LineSpacing = BodyLineSpacing;
        Body.BestFit(SmallestBodySize, LargestBodySize);
    }

    public Node Node { get; }

    public Label Body { get; }

    public Node Claim { get; }

    public Node Advert { get; }

    /// <summary>Hides both buttons and puts the claim button back in its usual place; a page that has a use for them shows them afterwards.</summary>
    public void Show(string body)
    {
        Body.Text = body;
        Claim.Place = ClaimPlace;
        Claim.Active = Advert.Active = false;
    }
}
