namespace Larkmoor.Game.Screens.Shop.Cards;

internal static class ShopSlotScene
{
    private static readonly Place ButtonPlace = Place.Anchors(0.1f, 0.042f, 0.9f, 0.168f);

    /// <summary>Room for a name on two lines, and for four lines of words between it and the button.</summary>
    public static readonly ShopSlotLayout Worded = new(
        Halo: Place.Anchors(0.07f, 0.53f, 0.93f, 0.93f),
        Icon: Place.Anchors(0.14f, 0.555f, 0.86f, 0.9f),
        Banner: Place.Anchors(-0.015f, 0.398f, 1.015f, 0.522f),
        Description: Place.Anchors(0.045f, 0.19f, 0.955f, 0.39f));

    /// <summary>A card with nothing to say sets its name just above the button and gives the picture the room.</summary>
    public static readonly ShopSlotLayout Pictorial = new(
        Halo: Place.Anchors(0.03f, 0.31f, 0.97f, 0.955f),
        Icon: Place.Anchors(0.1f, 0.345f, 0.9f, 0.915f),
        Banner: Place.Anchors(-0.015f, 0.19f, 1.015f, 0.314f),
        Description: Place.Anchors(0.045f, 0.182f, 0.955f, 0.19f));

    public static ShopSlotView Build(string name)
    {
        var buy = new ShopButton("BuyButton", ButtonPlace, TextStyle.Button, "ButtonIcon");
        Node card = Ui.Panel(name, Place.Fill, "UI/nightmenu_board_bg").Containing(
            Ui.Picture("Halo", Worded.Halo, "Shop/rosette").As(out Node halo),
            Ui.Picture("BinPreviewIcon", Worded.Icon, Kit.IconStar).As(out Node icon),
            Ui.Picture("CategoryBadge", Place.Fill, Kit.IconStar).As(out Node category),
            Ui.Picture("NewNotificationBadge", Place.Anchors(0.78f, 0.85f, 0.94f, 0.96f), Kit.IconStar).As(out Node corner),
            Ui.Decal("NameBanner", Worded.Banner, "UI/nightmenu_board_name_bg").As(out Node banner)
                .Containing(Ui.Text("Title", Place.Fill.Inset(12, 8), TextStyle.Body.Sized(30)).As(out Node title)),
            Ui.Text("Description", Worded.Description, TextStyle.Small.Sized(25)).As(out Node description),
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

/// <summary>Where a shop card puts its picture, its name and its words.</summary>
internal sealed record ShopSlotLayout(Place Halo, Place Icon, Place Banner, Place Description)
{
    public void Apply(ShopSlotView card)
    {
        card.Halo.Node.Place = Halo;
        card.Icon.Node.Place = Icon;
        card.NameBanner.Node.Place = Banner;
        card.Description.Node.Place = Description;
    }
}
