using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Hud;

/// <summary>The bakery's two arrangements of the card. Each sets all that the other touches, so neither needs undoing.</summary>
internal static class PauseCardLayout
{
    public static readonly Colour GoColour = new(0.18f, 0.45f, 0.22f);
    public static readonly Colour LeaveColour = new(0.62f, 0.2f, 0.18f);

    public static readonly Colour LaterColour = new(0.52f, 0.34f, 0.28f);
    public static readonly Colour RateColour = new(0.14f, 0.46f, 0.18f);
    private static readonly Colour StarColour = new(0.95f, 0.62f, 0.08f);
    private static readonly Colour StatusColour = new(0.24f, 0.46f, 0.26f);

    /// <summary>The pause card's standing lies on a warm cream; the rate prompt's on the frame's own paper.</summary>
    private static readonly Colour SummaryCream = new(0.99f, 0.96f, 0.91f);

    /// <summary>The summary's font sizes are in its translated markup, so it is enlarged as a whole.</summary>
    private const float SummaryZoom = 1.45f;

    /// <summary>The summary's room on the pause card, between the cake and the box on either side of it.</summary>
    private const float BetweenTrimmings = 490;
    private const float AcrossTheSlot = 736;

    private const float SmallestStatusSize = 18;

    private static readonly Vec2 PauseSize = (968, 846);
    private static readonly Vec2 RateSize = (968, 720);

    /// <summary>The pause card hangs just below the top row, so that its ribbon clears the pills and a notice fits under it.</summary>
    private const float PauseTop = 138;
    private const float RateTop = 223;

    public static void AsPauseMenu(SaveLoadCard card, bool onTitle)
    {
        Arrange(card, PauseSize, PauseTop, statusTop: 96, summaryTop: 180, summaryHeight: 196, BetweenTrimmings);
        StyleStatus(card.Status.Label, 30, StatusColour, outline: 0);

        // The plate holds one line, and a long language name shrinks the line rather than spilling a second below it.
        card.Status.Label.Wraps = false;
        card.Status.Label.MinFontSize = SmallestStatusSize;
        card.StatusPlate.Active = card.SummaryTrimmings.Active = card.QuickActions.Active = true;
        card.Slots[0].Card.Image.Colour = SummaryCream;

        // The standing is three short lines: a long one shrinks rather than wrapping under the cake or the box.
        card.Slots[0].Summary.Wraps = false;
        card.SummaryTrimmings.Place = card.Slots[0].Card.Place;
        card.QuickActions.Place = Place.Box(PauseSize, 70, 392, 828, 200);
        card.Adverts.Node.Active = AdService.IsGdprRegion;
        SpreadEvenly(card.QuickActions);

        card.Title.Node.Active = !onTitle;
        card.Resume.Node.Place = Place.Box(PauseSize, onTitle ? 344 : 194, 608, 280, 184);
        card.Title.Node.Place = Place.Box(PauseSize, 494, 608, 280, 184);
    }

    /// <summary>The card is up as the pause menu, not borrowed by the rate prompt.</summary>
    public static bool IsPauseMenu(SaveLoadCard card) => card.Modal.Active && card.QuickActions.Active;

    public static void AsRatePrompt(SaveLoadCard card)
    {
        Arrange(card, RateSize, RateTop, statusTop: 100, summaryTop: 198, summaryHeight: 256, AcrossTheSlot);
        StyleStatus(card.Status.Label, 84, StarColour, outline: 4);
        card.Status.Label.Wraps = true;
        card.Status.Label.MinFontSize = 0;
        card.Status.SizeDelta = (0, 50);
        card.StatusPlate.Active = card.SummaryTrimmings.Active = card.QuickActions.Active = false;
        card.Slots[0].Card.Image.Colour = Colour.White;
        card.Slots[0].Summary.Wraps = true;

        card.Title.Node.Active = true;
        card.Resume.Node.Place = Place.Box(RateSize, 164, 478, 310, 180);
        card.Title.Node.Place = Place.Box(RateSize, 494, 478, 310, 180);
    }

    private static void Arrange(
        SaveLoadCard card, Vec2 size, float top, float statusTop, float summaryTop, float summaryHeight, float summaryWidth)
    {
        card.Card.Place = Place.At(0.5f, 1 - (top + size.Y / 2) / Screen.Size.Y, size.X, size.Y);
        card.Status.Place = Place.Box(size, 184, statusTop, 600, 60);
        card.StatusPlate.Place = Place.Box(size, 160, statusTop - 2, 648, 74);
        card.Slots[1].Card.Active = card.Slots[2].Card.Active = false;

        SaveSlotRow summary = card.Slots[0];
        summary.Card.Place = Place.Box(size, 70, summaryTop, 828, summaryHeight);
        summary.Save.Node.Active = summary.Load.Node.Active = false;
        summary.Summary.Node.Place = Place.Centre(summaryWidth / SummaryZoom, (summaryHeight - 20) / SummaryZoom);
        summary.Summary.Node.Scale = Vec2.All(SummaryZoom);
        summary.Summary.Align = TextAlign.Centre;
        summary.Summary.BestFit(8, 12);
    }

    private static void StyleStatus(Label status, float size, Colour colour, float outline) =>
        (status.FontSize, status.Colour, status.OutlineWidth) = (size, colour, outline);

    private static void SpreadEvenly(Node row)
    {
        Node[] shown = [.. row.Children.Where(child => child.Active)];
        float width = 1f / shown.Length;
        foreach ((int index, Node button) in shown.Index())
            button.Place = Place.Anchors(index * width, 0, (index + 1) * width, 1).Inset(10, 24, 10, 16);
    }
}
