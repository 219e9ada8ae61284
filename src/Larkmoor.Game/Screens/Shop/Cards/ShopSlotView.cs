/*
 * Draws one CardOffer on the nodes of a card and passes clicks back to whoever bound it. BindState
 * is the way in: it stores the offer, then sets the board and texts, the two badges and the
 * button. Cards are reused for other offers, so each step has to set both the locked and the open
 * look, or traces of the last offer would remain. Until the first bind Offer is null, and ItemId
 * and IsUnlockedSlot answer for an empty card.
 */
using System.Text.RegularExpressions;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop.Cards;

/// <summary>One card of the night shop: locked, for sale, owned, or a switch for an owned decoration. It buys nothing itself.</summary>
public sealed partial class ShopSlotView : Component
{
    /// <summary>With a word joiner, or a narrow card would end a line between the plus and its amount.</summary>
    private const string UnbreakableBonusSign = "+\u2060$";

    /// <summary>
    /// Compared with the font size that fits the name on one line: at 23 it wraps, at 24 it stays
    /// on one.
    /// </summary>
    private const float SmallestOneLineTitle = 24;

    private static readonly Colour TitleColour = new(0.32f, 0.16f, 0.18f);
    private static readonly Colour DescriptionColour = new(0.32f, 0.2f, 0.18f);
    private static readonly Colour LockedTitleColour = new(0.95f, 0.92f, 0.88f);
    private static readonly Colour LockedDescriptionColour = new(0.75f, 0.72f, 0.76f);
    /// <summary>
    /// Darkens the icon of a locked card, so that its shape shows but not its colours.
    /// </summary>
    private static readonly Colour Silhouette = new(0.35f, 0.32f, 0.34f);
    private static readonly Colour LockedHalo = Colour.Hex(0x756B90);
    private static readonly Colour[] Halos = [Colour.Hex(0xFCDDE0), Colour.Hex(0xD5EEDF), Colour.Hex(0xFFE8B0), Colour.Hex(0xE6DDF6)];

    private static readonly Place RoundBadge = Place.Anchors(0.05f, 0.84f, 0.24f, 0.96f);
    /// <summary>
    /// Much wider than the round badge, 0.47 of the card against 0.19, to hold the mascots' ribbon.
    /// </summary>
    private static readonly Place RibbonBadge = Place.Anchors(0.05f, 0.84f, 0.52f, 0.96f);

    /// <summary>What the card was last bound with.</summary>
    public CardOffer? Offer { get; private set; }

    /// <summary>
    /// Empty before the first bind, so callers can compare it with an id without a null check.
    /// </summary>
    public string ItemId => Offer?.ItemId ?? "";

    /// <summary>
    /// True for owned cards as well as for those on sale, and false for a card not bound yet.
    /// </summary>
    public bool IsUnlockedSlot => Offer is { IsLocked: false };

    public required Image NameBanner { get; init; }

    /// <summary>The coloured rosette behind the icon.</summary>
    public required Image Halo { get; init; }

    /// <summary>
    /// Also changed between binds by TickShopDecorAnimations, which swaps a mascot's frames and
    /// moves this node.
    /// </summary>
    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Image CategoryBadge { get; init; }

    public required Image CornerBadge { get; init; }

    public required Node OwnedCheckmark { get; init; }

    public required ShopButton BuyButton { get; init; }

    public void BindState(CardOffer offer, Action<CardOffer> onBuyClicked)
    {
        Offer = offer;
        BindBoard(offer);
        ShowBadge(CategoryBadge, CategoryBadgeKey(offer));
        CategoryBadge.Node.Place = offer.IsMascot ? RibbonBadge : RoundBadge;
        ShowBadge(CornerBadge, CornerBadgeKey(offer), keepsLastWhenMissing: true);
        // The closure holds this very offer, so a click reports the price and state as they were
        // at the last bind.
        BindButton(offer, () => onBuyClicked(offer));
    }

    /// <summary>
    /// A null key hides the badge. When a key is given but its sprite is missing, the badge is left
    /// without a picture, or keeps its last one if keepsLastWhenMissing is set.
    /// </summary>
    private static void ShowBadge(Image badge, string? spriteKey, bool keepsLastWhenMissing = false)
    {
        badge.Node.Active = spriteKey is not null;
        Sprite? sprite = SpriteAssetCatalog.GetSprite(spriteKey);
        badge.Sprite = keepsLastWhenMissing ? sprite ?? badge.Sprite : sprite;
    }

    /// <summary>
    /// The first match wins, so mascots get their ribbon before the upgrade arm can take them. In
    /// the bakery "store_cash_safe" gets the starburst, "piping_guide" nothing, "frost_mint" the
    /// frosting badge and "blueberry", which has no known prefix, the topping badge.
    /// </summary>
    private static string? CategoryBadgeKey(CardOffer offer) => offer switch
    {
        { IsBakeryItem: false } => offer.IsUpgrade ? null : "Shop/badge_pizza",
        { IsMascot: true } => "UI/shop_animated_ribbon",
        { IsUpgrade: true } => IsOfKind(offer, "store_") || IsOfKind(offer, "bundle_") ? "UI/shop_starburst_badge" : null,
        _ when IsOfKind(offer, "base_") => "Bakery/UI/cat_sponge",
        _ when IsOfKind(offer, "frost_") => "Bakery/UI/cat_frosting",
        _ => "Bakery/UI/cat_topping",
    };

    /// <summary>
    /// There is room for one badge, so the order is a ranking: a locked card shows none, and a sale
    /// tag hides the preview eye.
    /// </summary>
    private static string? CornerBadgeKey(CardOffer offer) => offer switch
    {
        { IsLocked: true } => null,
        { IsOnSale: true } => "UI/shop_sale_tag",
        { HasPreview: true } when !RunMode.IsHeadless => "UI/shop_eye_preview_btn",
        { IsBakeryItem: false, IsOwned: false } => "UI/notification_Icon",
        _ => null,
    };

    private static bool IsOfKind(CardOffer offer, string idPrefix) => offer.ItemId.StartsWith(idPrefix, StringComparison.Ordinal);

    private void BindBoard(CardOffer offer)
    {
        bool locked = offer.IsLocked;
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite(locked ? "UI/nightmenu_board_bg_locked" : "UI/nightmenu_board_bg");
        NameBanner.Sprite = SpriteAssetCatalog.GetSprite(locked ? "UI/nightmenu_board_name_bg_locked" : "UI/nightmenu_board_name_bg");
        // The colours repeat every four cards: the card at index 4 has the same halo as the one at
        // index 0.
        Halo.Colour = locked ? LockedHalo : Halos[Node.SiblingIndex % Halos.Length];
        // An offer without a picture leaves the one the card already shows.
        Icon.Sprite = offer.Icon ?? Icon.Sprite;
        Icon.Colour = locked ? Silhouette : Colour.White;
        Title.Text = locked ? "???" : offer.Title;
        Title.Colour = locked ? LockedTitleColour : TitleColour;
        // A locked card hides its description along with its name and says which day to finish.
        // Otherwise a word joiner goes after the sign in "+$" and after the hyphen in "6-slice",
        // which forbids a line break there.
        Description.Text = locked
            ? TrFmt("SHOP_FINISH_DAY_UNLOCK", "Finish game day\n{0} to unlock", offer.UnlockDay)
            : HyphenAfterNumber().Replace(offer.Description.Replace("+$", UnbreakableBonusSign), "-\u2060");
        Description.Colour = locked ? LockedDescriptionColour : DescriptionColour;
        // Has to follow the title's text, because the fit is measured on it.
        FitTitle();
    }

    /// <summary>A name stays on one line unless that would make it too small to read; then it takes two.</summary>
    private void FitTitle()
    {
        // Wrapping is switched off first so that the size read next is the one-line size, even if
        // the last name on this card took two lines.
        Title.Wraps = false;
        Title.Wraps = Title.FittedFontSize < SmallestOneLineTitle;
    }

    private void BindButton(CardOffer offer, Action clicked)
    {
        // The seal stands for owned things that cannot be switched, and the button gives way to
        // it. None of the branches below then applies, so the hidden button keeps its old state.
        OwnedCheckmark.Active = offer is { IsOwned: true, IsSwitch: false };
        BuyButton.Node.Active = !OwnedCheckmark.Active;

        if (offer.IsLocked)
        {
            BuyButton.Node.Name = "LockedSlotButton";
            BuyButton.ShowLock();
        }
        else if (offer.IsSwitch)
        {
            BuyButton.Node.Name = offer.IsActiveDecor ? "ActivatedDecorButton" : "ActivateDecorButton";
            BuyButton.ShowSwitch(offer.IsActiveDecor, ShopButton.Lavender, clicked);
        }
        else if (!offer.IsOwned)
        {
            // Only the name says disabled: the click handler is passed on even when the player
            // cannot pay, and the listener decides what follows.
            BuyButton.Node.Name = offer.CanAfford ? "BuyButton" : "DisabledBuyButton";
            // Lavender marks something with a preview that costs funds. A free offer stays green,
            // and a gem price gets its own face in ShowPrice.
            BuyButton.ShowPrice(offer, lavender: offer is { HasPreview: true, Price: { IsFree: false, IsInGems: false } }, clicked);
        }
    }

    /// <summary>Keeps "6-slice" and "18-point" on one line: a number that ends a line reads as a count of the line below.</summary>
    [GeneratedRegex(@"(?<=\d)-(?=\p{L})")]
    private static partial Regex HyphenAfterNumber();
}
