using Larkmoor.Game.Presentation.Sprites;
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Hud;

/// <summary>
/// The bakery's two arrangements of the card, in fractions of each node's parent. Each sets all that the other touches, so
/// neither needs undoing.
/// </summary>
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

    /// <summary>The pause card's standing sits in the counter buttons' frame, which the rate prompt then keeps.</summary>
    private const string SummaryFrame = "UI/counter_button_frame";

    private const float SummaryLineSpacing = 1.25f;
    private const float SmallestStatusSize = 16;
    private const float SmallestSummaryShare = 0.6f;

    /// <summary>The pause card is as wide as a share of the screen's height, within limits for very wide and tall screens.</summary>
    private const float WidthPerAspect = 0.448f;
    private const float NarrowestHalfWidth = 0.2f;
    private const float WidestHalfWidth = 0.36f;
    private const float SquarestAspect = 0.5f;
    private const float LandscapeAspect = 1.7777778f;

    /// <summary>
    /// In play the card's top edge stays this far below the screen's top, where the top row's pills and buttons end, so
    /// that the ribbon above the card covers none of them. From the title that row is hidden.
    /// </summary>
    private const float BelowTopRow = 138;

    /// <summary>How far the status line's plate reaches beyond the line itself.</summary>
    private static readonly Vec2 PlateMargin = (24, 7);

    private const float PauseHeadingSize = 28;
    private const float RateHeadingSize = 26;
    private const float StatusSize = 21;
    private const float StarSize = 36;
    private const float RateBodySize = 24;

    /// <summary>The standing's markup sizes each of its lines; this only sets how far a long line may shrink them.</summary>
    private const float StandingSize = 29;
    private const float BigButtonSize = 22;
    private const float RateButtonSize = 23;
    private const float SwitchSize = 20;
    private const float AdvertsSwitchSize = 19;

    public static void AsPauseMenu(SaveLoadCard card, bool onTitle)
    {
        float halfWidth = PauseHalfWidth(Screen.Size);
        float top = onTitle ? 0.9f : 1 - BelowTopRow / Screen.Size.Y;
        Arrange(card, Place.Anchors(0.5f - halfWidth, 0.1f, 0.5f + halfWidth, top), ribbonFrom: 0.16f, PauseHeadingSize);
        PlaceStatus(card, Place.Anchors(0.1f, 0.785f, 0.9f, 0.855f), StatusSize, StatusColour);

        // The plate holds one line, and a long language name shrinks the line rather than spilling a second below it.
        card.Status.Label.Wraps = false;
        card.Status.Label.MinFontSize = SmallestStatusSize;
        card.StatusPlate.Place = card.Status.Place.Inset(-PlateMargin.X, -PlateMargin.Y);
        card.StatusPlate.Active = card.SummaryTrimmings.Active = card.QuickActions.Active = true;

        SaveSlotRow summary = card.Slots[0];
        summary.Summary.FontSize = StandingSize;
        PlaceSummary(summary, Place.Anchors(0.12f, 0.545f, 0.88f, 0.775f), Place.Anchors(0.06f, 0.08f, 0.94f, 0.92f));
        summary.Card.Image.Sprite = SpriteAssetCatalog.FindSprite(SummaryFrame) ?? summary.Card.Image.Sprite;
        summary.Card.Image.Colour = SummaryCream;

        // The standing is three short lines, which pass between the cake and the box even for a rich bakery; one that did
        // not would shrink rather than wrap a word down under them.
        summary.Summary.Wraps = false;
        card.SummaryTrimmings.Place = summary.Card.Place;

        card.QuickActions.Place = Place.Anchors(0.11f, 0.345f, 0.89f, 0.52f);
        PlaceSwitches(card, AdService.IsGdprRegion);

        card.Title.Node.Active = !onTitle;
        PlaceBigButton(card.Resume, onTitle ? Place.Anchors(0.35f, 0.145f, 0.65f, 0.315f) : Place.Anchors(0.16f, 0.145f, 0.46f, 0.315f));
        PlaceBigButton(card.Title, Place.Anchors(0.54f, 0.145f, 0.84f, 0.315f));
    }

    /// <summary>The card is up as the pause menu, not borrowed by the rate prompt.</summary>
    public static bool IsPauseMenu(SaveLoadCard card) => card.Modal.Active && card.QuickActions.Active;

    public static void AsRatePrompt(SaveLoadCard card)
    {
        Arrange(card, Place.Anchors(0.28f, 0.18f, 0.72f, 0.82f), ribbonFrom: 0.14f, RateHeadingSize);
        PlaceStatus(card, Place.Anchors(0.1f, 0.74f, 0.9f, 0.87f), StarSize, StarColour);
        card.Status.Label.Wraps = true;
        card.Status.Label.MinFontSize = 0;
        card.StatusPlate.Active = card.SummaryTrimmings.Active = card.QuickActions.Active = false;

        SaveSlotRow summary = card.Slots[0];
        summary.Summary.FontSize = RateBodySize;
        PlaceSummary(summary, Place.Anchors(0.09f, 0.33f, 0.91f, 0.73f), Place.Anchors(0.05f, 0.06f, 0.95f, 0.94f));
        summary.Card.Image.Colour = Colour.White;
        summary.Summary.Wraps = true;

        card.Title.Node.Active = true;
        PlaceBigButton(card.Resume, Place.Anchors(0.11f, 0.07f, 0.46f, 0.28f));
        PlaceBigButton(card.Title, Place.Anchors(0.52f, 0.07f, 0.89f, 0.28f), RateButtonSize);
    }

    internal static float PauseHalfWidth(Vec2 screen)
    {
        float aspect = screen.Y < 1 ? LandscapeAspect : screen.X / screen.Y;
        return Math.Clamp(WidthPerAspect / MathF.Max(aspect, SquarestAspect), NarrowestHalfWidth, WidestHalfWidth);
    }

    private static void Arrange(SaveLoadCard card, Place place, float ribbonFrom, float headingSize)
    {
        card.Card.Place = place;
        card.Heading.Node.Parent!.Place = Place.Anchors(ribbonFrom, 0.9f, 1 - ribbonFrom, 1.035f);
        card.Heading.FontSize = headingSize;
        card.Close.Node.Place = Place.Anchors(0.89f, 0.88f, 1, 1);
        card.Slots[1].Card.Active = card.Slots[2].Card.Active = false;
    }

    private static void PlaceStatus(SaveLoadCard card, Place place, float size, Colour colour)
    {
        card.Status.Place = place;
        (card.Status.Label.FontSize, card.Status.Label.Colour, card.Status.Label.OutlineWidth) = (size, colour, 0);
    }

    private static void PlaceSummary(SaveSlotRow summary, Place card, Place text)
    {
        summary.Card.Place = card;
        summary.Save.Node.Active = summary.Load.Node.Active = false;
        summary.Summary.Node.Place = text;
        summary.Summary.Node.Scale = Vec2.One;
        summary.Summary.Align = TextAlign.Centre;
        summary.Summary.LineSpacing = SummaryLineSpacing;
        summary.Summary.MinFontSize = MathF.Round(summary.Summary.FontSize * SmallestSummaryShare);
    }

    /// <summary>The adverts switch is offered only where the law asks for consent; elsewhere the other three widen.</summary>
    private static void PlaceSwitches(SaveLoadCard card, bool withAdverts)
    {
        card.Adverts.Node.Active = withAdverts;
        (float From, float To)[] spans = withAdverts
            ? [(0, 0.23f), (0.25f, 0.48f), (0.51f, 0.74f), (0.77f, 1)]
            : [(0, 0.32f), (0.34f, 0.66f), (0.68f, 1)];
        FramelessButton[] shown = withAdverts ? [card.Music, card.Sound, card.Adverts, card.Privacy] : [card.Music, card.Sound, card.Privacy];
        foreach (((float from, float to), FramelessButton button) in spans.Zip(shown))
        {
            button.Node.Place = Place.Anchors(from, 0, to, 1);
            button.Label.FontSize = button == card.Adverts ? AdvertsSwitchSize : SwitchSize;
        }
    }

    private static void PlaceBigButton(FramelessButton button, Place place, float size = BigButtonSize)
    {
        button.Node.Place = place;
        button.Label.FontSize = size;
    }
}
