using Larkmoor.Game.Screens.Shop.Cards;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Preview;

/// <summary>The card that shows an item before it is bought: in its place in the bakery, or on a cake.</summary>
public sealed class PreviewModal
{
    private static readonly Vec2 CloseCorner = (0.8f, 0.78f);
    private static readonly Place IconBesideCake = Place.At(0.17f, 0.46f, 240, 240);
    private static readonly Place IconAlone = Place.Centre(340, 340);

    public required Node Node { get; init; }

    public required Node Card { get; init; }

    public required Label Title { get; init; }

    public required Image Picture { get; init; }

    public required Node PrepTable { get; init; }

    public required Image Icon { get; init; }

    public required CakeOnPeel Cake { get; init; }

    public required ShopButton ConfirmButton { get; init; }

    public bool IsOpen => Node.Active;

    public void ShowPicture(string title, Sprite picture)
    {
        Title.Text = title;
        Picture.Sprite = picture;
        Picture.Enabled = true;
        PrepTable.Active = false;
    }

    /// <param name="cakeItemId">What to put on the cake; null for the icon alone.</param>
    public void ShowOnTable(string title, Sprite? icon, string? cakeItemId)
    {
        Title.Text = title;
        Picture.Enabled = false;
        PrepTable.Active = true;
        Icon.Sprite = icon;
        Icon.Node.Place = cakeItemId is null ? IconAlone : IconBesideCake;
        Cake.Node.Active = cakeItemId is not null;
        if (cakeItemId is not null)
            Cake.Show(cakeItemId);
    }

    public void OfferOkay() => ConfirmButton.ShowWord(Tr("Okay"), ShopButton.Green, () =>
    {
        AudioManager.Instance?.PlaySFX("Button Confirm", 0.85f);
        Close();
    });

    /// <summary>Whether a press there means "close": anywhere beside the card, or on the corner with the cross.</summary>
    public bool IsDismissedAt(Vec2 point)
    {
        Vec2 within = Card.WorldBounds.FractionOf(point);
        return !Card.Contains(point) || (within.X >= CloseCorner.X && within.Y >= CloseCorner.Y);
    }

    public void Close(Action? onClosed = null)
    {
        // Or a double click would buy twice while the card is popping out.
        ConfirmButton.Node.Button.Interactable = false;
        UIAnimationAndVFXController.HideModal(Node, onClosed);
    }
}
