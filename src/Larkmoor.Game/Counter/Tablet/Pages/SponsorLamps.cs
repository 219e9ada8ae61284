/*
 * Shows how many sponsor videos were watched, as lit lamps and a count, and offers the next one on
 * a button. The constructor builds the nodes once, and Show repaints them from the count and
 * action it is given. No count is kept here, so the caller must call Show again when it changes,
 * and must attach its own handler to Back.
 */
using static Larkmoor.Game.Counter.Tablet.TabletLook;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>The sponsor page: a lamp lights for each of the day's videos.</summary>
internal sealed class SponsorLamps
{
    private const int Most = Chapter1SaveData.SponsorDailyMax;

    private static readonly Colour Lit = new(0.6f, 0.78f, 0.36f);
    private static readonly Colour Unlit = new(0.84f, 0.79f, 0.79f);

    private readonly Node[] _lamps = Declare.Repeat(Most, slot =>
        Ui.Picture($"Slot_{slot}", Place.At((slot + 0.5f) / Most, 0.5f, 84, 84), Art + "lamp_glass").Containing(
            Ui.Picture("Rim", Place.Fill, Art + "lamp_rim")));

    private readonly Label _count;
    private readonly Node _watch;
    private readonly Node _gem;

    public SponsorLamps()
    {
        Node = new Node("Sponsor_Container").Containing(
            Ui.Decal("Sponsor_Card", OnScreen(130, 100, 1060, 736), Kit.PanelPaper),
            Ui.Picture("Sponsor_Stage", OnScreen(160, 126, 1000, 300), Art + "sponsor_stage"),
            new Node("SponsorSlots_Row", OnScreen(180, 470, 960, 90)) { _lamps },
            Ui.Text("SponsorCount_Text", OnScreen(510, 574, 300, 58), TextStyle.Heading).As(out Node count),
            Ui.Button("SponsorWatchAd_Button", OnScreen(480, 664, 360, 112), ClaimReady, style: TextStyle.Heading, labelName: "RewardLabel")
                .As(out _watch)
                .Containing(
                    Ui.Picture("VideoIcon", Place.At(0.19f, 0.55f, 72, 72), "UI/icon_watch_video"),
                    Ui.Picture("GemIcon", Place.At(0.81f, 0.55f, 64, 64), Kit.IconGem).As(out _gem)),
            Ui.RoundButton("SponsorBack_Button", OnScreen(20, 100, 96, 96), Kit.IconBack).As(out Node back));
        (_count, Back) = (count.Label, back.Button);
        // Fits the words between the two pictures: the video's, 72 wide on a button of 360 and
        // centred at 0.19, ends at 0.29, and the gem's starts near 0.72.
        _watch.Label.Node.SetAnchors(0.3f, 0.17f, 0.72f, 0.93f);
    }

    public Node Node { get; }

    public Button Back { get; }

    public void Show(int watchCount, Action watch)
    {
        // A negative count lights no lamp and one above Most lights them all, so the count never
        // reads past its limit.
        int watched = Math.Clamp(watchCount, 0, Most);
        for (int slot = 0; slot < Most; slot++)
            _lamps[slot].Image.Colour = slot < watched ? Lit : Unlit;

        bool hasMore = watched < Most;
        _count.Text = $"{watched} / {Most}";
        _gem.Active = hasMore;
        Offer(_watch, hasMore ? "+1" : Tr("DONE", "Done"), hasMore ? watch : null);
    }
}
