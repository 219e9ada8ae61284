namespace Larkmoor.Game.PizzaKitchen.Overlays;

/// <summary>One way to take up an offer. Without an icon it costs nothing.</summary>
/// <param name="Face">The button's picture in place of its usual one, which stays where that picture is missing.</param>
public sealed record OfferChoice(
    string Label, Action OnChosen, bool ShowsIcon = true, bool IsEnabled = true, string Caption = "", string? Face = null);

/// <summary>A button with the icon of its price, and room for a caption above it.</summary>
internal sealed class OfferButton
{
    // Each face has its own ink: a warm brown on the yellow, a deep leaf green on the green.
    private static readonly Colour AdvertInk = new(0.22f, 0.14f, 0.08f);
    private static readonly Colour GemsInk = new(0.16f, 0.24f, 0.08f);

    private readonly Node _icon;
    private readonly Node _label;
    private readonly Node _caption;
    private readonly string _face;

    private OfferButton(string name, Place place, string sprite, Colour ink, string iconName, string icon)
    {
        Node = Ui.Button(name, place, sprite, style: TextStyle.Button.In(ink)).Containing(
            Ui.Picture(iconName, Place.At(0.2f, 0.55f, 58, 58), icon).As(out _icon),
            Ui.Text("Caption", Place.Anchors(-0.08f, 1.04f, 1.08f, 1.48f), TextStyle.Note.Sized(27)).As(out _caption));
        (_label, _face) = (Node.Label.Node, sprite);
    }

    public Node Node { get; }

    public static OfferButton ForAdvert(string name, Place place) =>
        new(name, place, "UI/yellowbutton_normal", AdvertInk, "PlayAdIcon", Kit.IconPlayVideo);

    public static OfferButton ForGems(string name, Place place) => new(name, place, "UI/greenbutton_normal", GemsInk, "GemIcon", Kit.IconGem);

    public void Show(OfferChoice? choice)
    {
        Node.Active = choice is not null;
        if (choice is null)
            return;

        (Node.Button.Clicked, Node.Button.Interactable) = (choice.OnChosen, choice.IsEnabled);
        (_label.Label.Text, _caption.Label.Text) = (choice.Label, choice.Caption);
        Node.Image.Sprite = SpriteAssetCatalog.FindSprite(choice.Face) ?? SpriteAssetCatalog.GetSprite(_face);
        _icon.Active = choice.ShowsIcon;
        _label.AnchorMin = _label.AnchorMin with { X = choice.ShowsIcon ? 0.32f : 0.07f };
    }
}
