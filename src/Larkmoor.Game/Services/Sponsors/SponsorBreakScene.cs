/*
 * Builds the modal card for a sponsor break and hands its moving or changing nodes to a
 * SponsorBreakView, which drives them from then on. The first sponsor's pictures are only what the
 * tree starts with, as Open sets the sprites and the accent's place for each break.
 */
namespace Larkmoor.Game.Services.Sponsors;

public static class SponsorBreakScene
{
    /// <summary>
    /// The poster is 960 wide and starts 50 from the left, which leaves 50 on the right as well.
    /// </summary>
    private static readonly Vec2 CardSize = (1060, 860);

    /// <summary>
    /// The out variables are assigned while the tree is being built, so the view that takes them
    /// has to be attached last, on the outermost call.
    /// </summary>
    public static Node Build() => Ui.Modal("SponsorBreak_Modal").Containing(
        Ui.Card("SponsorBreak_Card", Place.At(0.5f, 0.485f, CardSize.X, CardSize.Y), Kit.PanelCream).As(out Node card).Containing(
            new Node("Poster", OnCard(50, 80, Sponsor.PosterSize.X, Sponsor.PosterSize.Y))
            {
                new Image(Sponsor.All[0].PosterKey),
                new Button { IsBackdrop = true },
                Ui.Picture("Accent", Sponsor.All[0].AccentPlace, Sponsor.All[0].AccentKey).As(out Node accent),
            }.As(out Node poster),
            Ui.Decal("Ribbon", OnCard(220, -52, 620, 112), Kit.Ribbon).Containing(
                Ui.Text("Title", Place.Anchors(0.16f, 0.26f, 0.84f, 0.94f), TextStyle.Heading).As(out Node title)),
            Ui.Text("Name", OnCard(60, 534, 940, 76), TextStyle.Title.In(Palette.Berry)).As(out Node name),
            Ui.Text("Slogan", OnCard(60, 608, 940, 50), TextStyle.Body).As(out Node slogan),
            Ui.Decal("Track", OnCard(150, 690, 760, 76), Kit.Pill).Containing(
                new Node("Groove", Place.Fill.Inset(11, 11, 11, 16))
                {
                    new Node("Progress") { new Image(Kit.Flat) { Colour = Palette.Mint, BorderScale = 1.2f } }.As(out Node progress),
                },
                Ui.Text("Countdown", Place.Fill.Inset(40, 8, 40, 14), TextStyle.Body).As(out Node countdown)),
            Ui.Text("Hint", OnCard(60, 776, 940, 44), TextStyle.Note).As(out Node hint),
            Ui.RoundButton("SponsorBreak_CloseButton", OnCard(986, -30, 100, 100), Kit.IconClose).As(out Node close)))
        .With(new SponsorBreakView
        {
            Card = card,
            Poster = poster,
            Accent = accent,
            Progress = progress,
            Title = title.Label,
            SponsorName = name.Label,
            Slogan = slogan.Label,
            Countdown = countdown.Label,
            Hint = hint.Label,
            CloseButton = close.Button,
        });

    /// <summary>
    /// Measured from the card's top left corner. Pieces may hang over the edge: the close button
    /// starts at 986 and is 100 wide, so it ends 26 beyond the card's 1060.
    /// </summary>
    private static Place OnCard(float left, float top, float width, float height) => Place.Box(CardSize, left, top, width, height);
}
