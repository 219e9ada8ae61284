namespace Larkmoor.Game.Screens.Shop.Cards;

internal static class ShopSlotScene
{
    private static readonly Place ButtonPlace = Place.Anchors(0.1f, 0.042f, 0.9f, 0.168f);

    public static ShopSlotView Build(string name)
    {
        var buy = new ShopButton("BuyButton", ButtonPlace, TextStyle.Button, "ButtonIcon");
        Node card = Ui.Panel(name, Place.Fill, "UI/nightmenu_board_bg").Containing(
            Ui.Picture("Halo", Place.Anchors(0.07f, 0.5f, 0.93f, 0.92f), "Shop/rosette").As(out Node halo),
            Ui.Picture("BinPreviewIcon", Place.Anchors(0.14f, 0.53f, 0.86f, 0.89f), Kit.IconStar).As(out Node icon),
            Ui.Picture("CategoryBadge", Place.Fill, Kit.IconStar).As(out Node category),
            Ui.Picture("NewNotificationBadge", Place.Anchors(0.745f, 0.865f, 0.945f, 0.965f), Kit.IconStar).As(out Node corner),
            Ui.Decal("NameBanner", Place.Anchors(-0.015f, 0.385f, 1.015f, 0.5f), "UI/nightmenu_board_name_bg").As(out Node banner)
                .Containing(Ui.Text("Title", Place.Fill.Inset(12, 8), TextStyle.Body.Sized(30)).As(out Node title)),
            Ui.Text("Description", Place.Anchors(0.065f, 0.175f, 0.935f, 0.378f), TextStyle.Small.Sized(25)).As(out Node description),
            Ui.Picture("OwnedCheckmark", ButtonPlace, "Shop/owned_seal").As(out Node checkmark),
            buy.Node);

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
