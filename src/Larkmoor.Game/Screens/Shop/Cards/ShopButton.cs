using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Cards;

/// <summary>The button of a card or of the preview. It shows a price, a word or a lock.</summary>
public sealed class ShopButton
{
    public const string Green = "UI/greenbutton_normal";
    public const string Lavender = "UI/shop_buy_lavender_btn";

    /// <summary>A plain frame, which the grey of a locked card tints.</summary>
    private const string LockedFace = "UI/counter_button_frame";

    private static readonly Colour TooDear = new(0.75f, 0.58f, 0.62f);
    private static readonly Colour LockedGrey = new(0.76f, 0.76f, 0.79f);
    private static readonly Colour OnLavender = new(0.24f, 0.14f, 0.26f);
    private static readonly Colour OnGreen = new(0.18f, 0.24f, 0.08f);
    private static readonly Colour OnActivated = new(0.24f, 0.22f, 0.12f);
    private static readonly Colour OnPreviewWord = new(0.24f, 0.14f, 0.1f);

    private static readonly Place WholeButton = Place.Fill;
    private static readonly Place BesideIcon = Place.Anchors(0.36f, 0.05f, 0.92f, 0.95f);
    private static readonly Place CurrencyIcon = Place.Anchors(0.12f, 0.18f, 0.36f, 0.82f);
    private static readonly Place LockIcon = Place.Anchors(0.35f, 0.18f, 0.65f, 0.82f);

    private readonly Label _label;
    private readonly Image _icon;

    public ShopButton(string name, Place place, TextStyle style, string iconName)
    {
        Node = Ui.Button(name, place, Green, style: style).Containing(Ui.Picture(iconName, CurrencyIcon, Kit.IconCoin).As(out Node icon));
        Node.Button.GreysOut = false;
        (_label, _icon) = (Node.Label, icon.Image);
    }

    public Node Node { get; }

    /// <summary>A price that is too dear only darkens the button: whoever listens decides what happens.</summary>
    public void ShowPrice(CardOffer offer, bool lavender, Action clicked)
    {
        Price price = offer.Price;
        SetFace(lavender ? Lavender : price.IsInGems ? "UI/ach_btn_claim_ready" : Green, offer.CanAfford ? Colour.White : TooDear, clicked, Green);
        _label.Colour = price.IsFree || RunMode.IsHeadless ? Colour.White : lavender ? OnLavender : OnGreen;
        if (price.IsFree)
            SetContent(Tr("Free!"));
        else if (RunMode.IsHeadless)
            SetContent(price.IsInGems ? $"{price.Cost:F0} {Tr("Gems")}" : $"${price.Cost:F0}");
        else
            SetContent($"{price.Cost:F0}", price.IsInGems ? "UI/UI_gems" : "UI/UI_funds");
    }

    /// <param name="offFace">Lavender on a card, green on the preview, whose words keep one colour.</param>
    public void ShowSwitch(bool isOn, string offFace, Action clicked)
    {
        SetFace(isOn ? "UI/shop_activated_btn" : offFace, Colour.White, clicked, Green);
        SetContent(isOn ? Tr("Activated") : Tr("Activate"));
        _label.Colour = offFace != Lavender ? OnPreviewWord : isOn ? OnActivated : OnLavender;
    }

    public void ShowWord(string word, string face, Action clicked)
    {
        SetFace(face, Colour.White, clicked);
        SetContent(word);
        _label.Colour = OnPreviewWord;
    }

    public void ShowLock()
    {
        SetFace(LockedFace, LockedGrey, clicked: null);
        SetContent("", "UI/nightmenu_button_lock");
        _icon.Node.Place = LockIcon;
    }

    /// <param name="standIn">The face to show when the sprite is missing; without one the button shows no face.</param>
    private void SetFace(string spriteKey, Colour tint, Action? clicked, string? standIn = null)
    {
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite(spriteKey) ?? SpriteAssetCatalog.GetSprite(standIn);
        Node.Image.Colour = tint;
        Node.Button.Clicked = clicked;
        Node.Button.Interactable = clicked is not null;
    }

    private void SetContent(string text, string? iconKey = null)
    {
        _label.Text = text;
        _label.Node.Place = iconKey is null ? WholeButton : BesideIcon;

        // A missing lock or coin keeps the picture the button had.
        _icon.Sprite = SpriteAssetCatalog.GetSprite(iconKey) ?? _icon.Sprite;
        _icon.Node.Place = CurrencyIcon;
        _icon.Node.Active = iconKey is not null;
    }
}
