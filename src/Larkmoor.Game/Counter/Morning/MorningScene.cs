/*
 * Assembles the whole morning screen as one hidden tree, gathers the nodes that change into a
 * StudioNodes, and attaches the view that drives them. The conversation, the studio page, the
 * sponsor page and the stinger are siblings under one root, so each can be shown or hidden without
 * the others. The presenter and the view reach the tree through the gathered nodes, not by name.
 */
namespace Larkmoor.Game.Counter.Morning;

/// <summary>One screen for both kinds of morning: a room with two friends in it, or the news studio.</summary>
public static class MorningScene
{
    /// <summary>
    /// The sponsor page puts its own board at this place too, so the board seems to stay put when
    /// the pages change.
    /// </summary>
    internal static Place Board => Place.Box(50, 838, 1820, 228);

    /// <summary>
    /// Spans the full width and ends at 720 + 360 = 1080, the bottom edge; the sponsor page lays
    /// its desk here as well.
    /// </summary>
    internal static Place NewsDesk => Place.Box(0, 720, 1920, 360);

    public static Node Build()
    {
        var conversation = ConversationStage.Build();
        var stinger = IntroStinger.Build();
        var sponsor = SponsorPage.Build();

        // The root's own picture is the backdrop that changes with a scene. The conversation
        // stands outside the studio page, so the friends remain in view when that page gives way
        // to the sponsor's offer. The stinger comes last so that it covers everything else.
        Node root = Ui.Panel("DEZ_Panel", Place.Fill, DEZBroadcastPresenter.StudioBackdrop).Hidden().Containing(
            conversation.Root,
            new Node("StudioBroadcast_SubView").As(out Node page).Containing(
                new Node("NewsSet").As(out Node newsSet).Containing(
                    Ui.Picture("DEZ_WallLogo", Place.Box(350, 36, 415, 186), "DEZ/DEZ_logo01").As(out Node logo),
                    new Node("RightWall_NewsMonitor", Place.Box(1060, 110, 720, 560)).As(out Node monitorSet).Containing(
                        new Node("Screen", Place.Fill.Inset(40)) { new Mask() }.Containing(
                            Ui.Decal("TVMonitorGraphic", Place.Fill, "DEZ/TV_visuals_2").As(out Node monitor),
                            Ui.Decal("Scanline", Place.Fill.Inset(0, -24), "DEZ/scanlines").As(out Node scanline)),
                        Ui.Decal("Bezel", Place.Fill, "DEZ/monitor_bezel")),
                    Ui.Picture("NewsAnchor_Character", Place.Box(110, 140, 470, 638), "DEZ/anchor_full").As(out Node anchor),
                    Ui.Picture("CoAnchor_Character", Place.Box(540, 140, 470, 638), DEZBroadcastPresenter.CoHostIdle).As(out Node coAnchor),
                    Ui.Decal("Desk", NewsDesk, "DEZ/news_desk"),
                    Ui.Decal("Headline_Strip", Place.Box(200, 776, 1640, 66), Kit.Pill).Containing(
                        Ui.Text("HeadlineText", Place.Fill.Inset(130, 4, 30, 10), TextStyle.Body.Left).As(out Node headline)),
                    Ui.Decal("DayBanner", Place.Box(80, 772, 230, 74), Kit.ButtonBerry).Containing(
                        Ui.Text("DayBannerText", Place.Fill.Inset(20, 4, 20, 14), TextStyle.Body.In(Palette.Paper)).As(out Node day))),
                Ui.Decal("MorningTitle_Ribbon", TitleRibbon.Spanning(TitleRibbon.NarrowestWidth), Kit.Ribbon).As(out Node ribbon).Containing(
                    Ui.Text("Label", Place.Fill.Inset(TitleRibbon.Tails / 2, 6, TitleRibbon.Tails / 2, 22), TextStyle.Body)),
                Ui.Panel("StudioNewsCounter_Desk", Board, "DEZ/morning_board").As(out Node desk).Containing(
                    Ui.Text("AnchorDialogueText", Place.Anchors(0.07f, 0.14f, 0.88f, 0.86f), TextStyle.Button.Left).As(out Node dialogue),
                    Ui.IconButton("AdvanceBroadcast_Button", Place.At(0.935f, 0.5f, 124, 124), "DEZ/advance_button")
                        .As(out Node advance).Containing(Ui.Text("Label", Place.Fill, TextStyle.Title.Sized(52), "▼")))),
            sponsor.Root,
            stinger.Root);

        // Makes the whole board a second advance button. The view sets its click handler when it
        // is created, so the button has to exist before the view is attached.
        desk.Add(new Button { IsBackdrop = true });

        // Monitor is only the picture on the screen, while MonitorSet is the whole set with its
        // bezel. Headline is the news strip's label; the ribbon gets the same text when it is
        // fitted.
        var studio = new StudioNodes
        {
            Backdrop = root.Image,
            Conversation = conversation,
            Page = page,
            NewsSet = newsSet,
            WallLogo = logo.Image,
            Anchor = anchor.Image,
            CoAnchor = coAnchor.Image,
            Monitor = monitor.Image,
            MonitorSet = monitorSet,
            Scanline = scanline,
            DayBanner = day.Label,
            Headline = headline.Label,
            TitleRibbon = ribbon,
            Desk = desk.Image,
            Dialogue = dialogue.Label,
            Advance = advance.Button,
        };
        // The view sits on the root, so its check for a hidden node before preparing pictures
        // concerns the entire screen.
        return root.With(new DEZView(studio, stinger, sponsor));
    }
}
