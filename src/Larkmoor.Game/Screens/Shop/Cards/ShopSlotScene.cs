/*
 * Builds the node tree of one card and attaches the ShopSlotView that later fills it. Build keeps
 * hold of each child that changes and hands it to the view, so binding never searches the tree by
 * name. Places are fractions of the card, measured from its bottom left corner.
 */
namespace Larkmoor.Game.Screens.Shop.Cards;

internal static class ShopSlotScene
{
    /// <summary>
    /// Shared by the button and the owned seal, of which BindButton shows only one at a time.
    /// </summary>
    private static readonly Place ButtonPlace = Place.Anchors(0.1f, 0.042f, 0.9f, 0.168f);

    // The name's banner comes just below the picture, and the words fill what is left above the button.
    private static readonly Place HaloPlace = Place.Anchors(0.07f, 0.49f, 0.93f, 0.89f);
    /// <summary>
    /// Runs 0.015 past the card on both sides, and its top edge at 0.496 just overlaps the halo,
    /// which starts at 0.49.
    /// </summary>
    private static readonly Place BannerPlace = Place.Anchors(-0.015f, 0.372f, 1.015f, 0.496f);
    /// <summary>
    /// Fits between the button's top at 0.168 and the banner's bottom at 0.372, with 0.004 to spare
    /// on each side; moving either means moving this.
    /// </summary>
    private static readonly Place DescriptionPlace = Place.Anchors(0.045f, 0.172f, 0.955f, 0.368f);
    private static readonly Place IconPlace = Place.Anchors(0.12f, 0.5f, 0.88f, 0.88f);

    public static ShopSlotView Build(string name)
    {
        var buy = new ShopButton("BuyButton", ButtonPlace, TextStyle.Button, "ButtonIcon");
        // The pictures and the category badge's full-card place are only starting values, which
        // BindState replaces. The halo is listed before the icon it lies behind.
        Node card = Ui.Panel(name, Place.Fill, "UI/nightmenu_board_bg").Containing(
            Ui.Picture("Halo", HaloPlace, "Shop/rosette").As(out Node halo),
            Ui.Picture("BinPreviewIcon", IconPlace, Kit.IconStar).As(out Node icon),
            Ui.Picture("CategoryBadge", Place.Fill, Kit.IconStar).As(out Node category),
            Ui.Picture("NewNotificationBadge", Place.Anchors(0.78f, 0.85f, 0.94f, 0.96f), Kit.IconStar).As(out Node corner),
            Ui.Decal("NameBanner", BannerPlace, "UI/nightmenu_board_name_bg").As(out Node banner)
                .Containing(Ui.Text("Title", Place.Fill.Inset(12, 8), TextStyle.Body.Sized(30)).As(out Node title)),
            Ui.Text("Description", DescriptionPlace, TextStyle.Small.Sized(25)).As(out Node description),
            Ui.Picture("OwnedCheckmark", ButtonPlace, "Shop/owned_seal").As(out Node checkmark),
            buy.Node);

        // The view has to sit on the card's own node, since it swaps the board through Node.Image
        // and picks its halo by Node.SiblingIndex.
        card.Add(new ShopSlotView
        {
            NameBanner = banner.Image,
            Halo = halo.Image,
            Icon = icon.Image,
            Title = title.Label,
            Description = description.Label,
            CategoryBadge = category.Image,
            CornerBadge = corner.Image,
            OwnedCheckmark = checkmark,
            BuyButton = buy,
        }.As(out ShopSlotView view));
        return view;
    }
}
