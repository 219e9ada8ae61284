using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Morning;

/// <summary>The offer of a gem for an advert: a line from Nora after a conversation, a page of its own after the news.</summary>
public sealed class SponsorPage(Node root, Node illustration, Node board, Label prompt, Button watch, Button later, Image countdown)
{
    private const float CountdownSeconds = 2.4f;

    /// <summary>The way into the day wears the tablet's claim green, after either kind of morning.</summary>
    private const string LaterFace = "UI/ach_btn_claim_ready";

    // Nora's line keeps to the board's left half, within its stitching; the way into the day comes first, the advert at the right.
    private static readonly Layout MorningOffer = new(
        Prompt: Place.Anchors(0.05f, 0.03f, 0.52f, 0.23f), TextAlign.Left, PromptSize: 24, DEZBroadcastPresenter.ConversationText,
        Later: Place.Anchors(0.545f, 0.065f, 0.735f, 0.195f), Watch: Place.Anchors(0.755f, 0.065f, 0.96f, 0.195f));

    private static readonly Layout Classic = new(
        Prompt: Place.Anchors(0.56f, 0.6f, 0.9f, 0.86f), TextAlign.Centre, PromptSize: 31, new Colour(0.28f, 0.14f, 0.12f),
        Later: Place.Box(560, 892, 360, 116), Watch: Place.Box(1000, 892, 380, 116));

    private static readonly Colour OpenShopText = new(0.24f, 0.14f, 0.1f);
    private static readonly Colour AdvertText = new(0.16f, 0.22f, 0.1f);

    private float _countdownLeft;

    public Node Root => root;

    public Button Watch => watch;

    public Button Later => later;

    public static SponsorPage Build() => new(
        new Node("Sponsor_SubView", active: false)
        {
            new Node("SponsorIllustration_Frame").As(out Node illustration).Containing(
                Ui.Decal("Desk", MorningScene.NewsDesk, "DEZ/news_desk"),
                new Node("StudioVeil", Place.Fill) { new Image(Palette.Dim) },
                Ui.Decal("Card", Place.Box(150, 60, 1620, 640), Kit.PanelCream),
                Ui.Picture("Picture", Place.Box(196, 100, 780, 552), "DEZ/sponsor_picture"),
                Ui.Picture("Reward", Place.Box(1150, 420, 440, 200), "DEZ/sponsor_reward_badge").Containing(
                    Ui.Picture("Gem", Place.At(0.36f, 0.55f, 120, 120), Kit.IconGem),
                    Ui.Text("Count", Place.Anchors(0.52f, 0.12f, 0.92f, 0.95f), TextStyle.Title.Sized(88).Left, "+1"))),
            Ui.Decal("SponsorStudioDesk", MorningScene.Board, "DEZ/morning_board").As(out Node board),
            Ui.Text("SponsorPromptText", MorningOffer.Prompt, TextStyle.Body).As(out Node prompt),
            Ui.Button("LaterSponsor_Button", MorningOffer.Later, LaterFace, style: TextStyle.Button.Sized(25).In(OpenShopText).OnOneLine)
                .As(out Node later),
            new Node("WatchSponsor_Button", MorningOffer.Watch) { new Image(Kit.ButtonGreen), new Button() }.As(out Node watch).Containing(
                // The words keep to the button's left and the gem is smaller than the count's column would have it: the
                // longest words for an advert, in German and Russian, would otherwise run into the gem.
                Ui.Text("Label", Place.Anchors(0.1f, 0.17f, 0.52f, 0.93f), TextStyle.Button.Sized(24).In(AdvertText).Left.OnOneLine),
                Ui.Picture("SponsorRewardGemIcon", Place.At(0.62f, 0.55f, 60, 60), Kit.IconGem),
                Ui.Text("SponsorRewardCountText", OnWatchButton(0.904f, 0.065f, 0.954f, 0.195f), TextStyle.Button.Sized(26).In(AdvertText).Left, "+1")),
            Ui.Picture("SponsorCountdown", Classic.Later, "DEZ/countdown_01").As(out Node countdown),
        },
        illustration, board, prompt.Label, watch.Button, later.Button, countdown.Image);

    public void Hide() => root.Active = false;

    public void PresentMorningRewardOffer()
    {
        Show(MorningOffer, "DEZ/morning_board", countdownSeconds: 0);
        prompt.Text = Tr("DEZ_READY_BOOST",
            "<b>READY TO OPEN</b> — <i>Optional boost before opening</i>\n<b>[NORA]</b>  A little something to keep you going today.");
        later.Node.Label.Text = Tr("Open Shop");
    }

    public void RestoreClassicSponsorLayout()
    {
        Show(Classic, "DEZ/news_board", CountdownSeconds);
        prompt.Text = Tr("DEZ_SPONSOR_PROMPT", "Watch more from our\nsponsors?\nReward:");
        later.Node.Label.Text = Tr("LATER");
    }

    /// <summary>The countdown stands where the later button will be.</summary>
    public void Advance(float seconds)
    {
        _countdownLeft = MathF.Max(_countdownLeft - seconds, 0);
        countdown.ShowProgress(IntroStinger.CountdownFrames, 1 - _countdownLeft / CountdownSeconds);
        countdown.Node.Active = _countdownLeft > 0;
        later.Node.Active = !countdown.Node.Active;
    }

    private void Show(Layout layout, string boardKey, float countdownSeconds)
    {
        root.Active = true;
        illustration.Active = layout == Classic;
        board.Image.Sprite = SpriteAssetCatalog.GetSprite(boardKey);
        prompt.Node.Place = layout.Prompt;
        prompt.Align = layout.PromptAlign;
        prompt.FontSize = layout.PromptSize;
        prompt.Colour = layout.PromptColour;
        later.Node.Place = layout.Later;
        watch.Node.Place = layout.Watch;
        watch.Node.Label.Text = Tr("▶  AD");

        _countdownLeft = countdownSeconds;
        Advance(0);
    }

    /// <summary>The count is placed on the screen beside the advert's words; it rides on the button.</summary>
    private static Place OnWatchButton(float xMin, float yMin, float xMax, float yMax)
    {
        (Vec2 min, Vec2 max) = (MorningOffer.Watch.AnchorMin, MorningOffer.Watch.AnchorMax);
        Vec2 size = max - min;
        return Place.Anchors((xMin - min.X) / size.X, (yMin - min.Y) / size.Y, (xMax - min.X) / size.X, (yMax - min.Y) / size.Y);
    }

    private sealed record Layout(Place Prompt, TextAlign PromptAlign, float PromptSize, Colour PromptColour, Place Later, Place Watch);
}
