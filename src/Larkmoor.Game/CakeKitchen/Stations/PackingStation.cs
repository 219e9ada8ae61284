/*
 * Builds the packing stretch of the kitchen and joins its buttons to the station controller and
 * presenter. The nodes are made once; Wire gives them their actions, Show sets which of them are
 * there from the day, the order and the run mode, and Animate moves what is in motion. The box is
 * shared with the serve slide, which shifts it and hands the order over at the end, so Animate
 * must keep running while a slide is under way.
 */
using Larkmoor.Game.CakeKitchen.Workspace;
using Larkmoor.Rules.CakeKitchen;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The box, the tray of stickers and cards, and the camera.</summary>
internal sealed class PackingStation
{
    private static readonly Strip Strip = new(2930, 720);
    private static readonly Vec2 TraySize = (320, 270);
    /// <summary>
    /// Orders that offer the camera by their id, besides those that carry the photo tutorial's id.
    /// </summary>
    private static readonly string[] PhotoOrders = ["bk_d06_01_for_mom_letter", "bk_d06_01_clara_ribbon_gift"];

    private readonly Node _bow = Well("Accessory_PinkRibbonCoil", 0, 0, Strip.Art + "ribbon_coil");
    private readonly Node _heart = Well("CycleSticker_Button", 1, 0, "Bakery/Packaging/sticker_heart");
    private readonly Node _daisy = Well("Accessory_DaisyStickerWell", 0, 1, "Bakery/Packaging/sticker_daisy");
    private readonly Node _tray;
    private readonly Node _photo;
    private readonly Node _placeLiner;
    private readonly Node _closeBox;

    public PackingStation()
    {
        // Box has its value before this body runs, so the slide moves the same box that is added
        // to the node below.
        Slide = new ServeSlide(Box);
        Node = new Node("BakeryStation4_Packing", Strip.Place)
        {
            Ui.Decal("PackingAccessory_Tray", Strip.Box(3332, 566, 310, 262), Strip.Art + "accessory_tray").As(out _tray)
                .Containing(_bow, _heart, _daisy, Cards),
            Ui.IconButton("PhotoPreview_Button", Strip.Box(3342, 842, 106, 106), "Bakery/UI/btn_icon_camera").As(out _photo),
            Box.Stack,
            Box.Box,
            Ui.Button("PlaceLiner_Button", Strip.Box(2950, 290, 176, 70), Kit.ButtonButter, style: TextStyle.Small).As(out _placeLiner),
            Ui.Button("CloseBox_Button", Strip.Box(3134, 290, 176, 70), Kit.ButtonButter, style: TextStyle.Small).As(out _closeBox),
        };
    }

    public Node Node { get; }

    public PackingBox Box { get; } = new(Strip.Anchor(3130, 656), width: 372);

    public ServeSlide Slide { get; }

    public Node Cards { get; } = Well("CycleMessageTag_Button", 1, 1, Strip.Art + "card_stack");

    /// <summary>
    /// Any id other than bow or daisy gets the heart's button, so a caller receives a node even for
    /// an unknown sticker.
    /// </summary>
    public Node ButtonOf(string stickerId) => stickerId switch { "bow" => _bow, "daisy" => _daisy, _ => _heart };

    public void Wire(BakeryStationController station)
    {
        // Each handler captures its own sticker, since the loop variable is new on every pass.
        foreach (string sticker in (string[])["bow", "heart", "daisy"])
            ButtonOf(sticker).Button.Clicked = () => BakeryStationPresenter.SelectOrderOrSpecificSticker(station, sticker);

        Cards.Button.Clicked = () => station.CycleMessagePreset();
        // The box's button and the board inside it share one handler, so a tap does the same
        // whichever of them receives it.
        Box.Box.Button.Clicked = Box.Board.OnDirectBoardAction = () => BakeryStationPresenter.HandleBentoBoxInteraction(station);
        _photo.Button.Clicked = () => station.PhotoView.ShowPhotoPreview(station.ActiveCake, station.Day);
        // Headless runs leave the box open after packing, so that closing it remains a separate
        // step for the button below.
        _placeLiner.Button.Clicked =
            () => BakeryStationPresenter.PackCurrentCakeWithOrderDefaults(station, autoCloseBox: !RunMode.IsHeadless);
        _closeBox.Button.Clicked = () => station.CloseBentoBox();
    }

    public void Show(BakeryStationController station)
    {
        // The stickers and cards are absent on day one, except in headless runs.
        _tray.Active = station.Day > 1 || RunMode.IsHeadless;
        // The camera needs a closed box and the photo unlock in every mode; headless runs skip
        // just the test of whether the order asks for a picture.
        _photo.Active = station.ActiveCake.IsInClosedBox()
            && station.IsUnlocked("cap_photo_mode")
            && (RunMode.IsHeadless || WantsPhoto(station.CurrentOrder));

        // The headless rules take packing one step at a time.
        _placeLiner.Active = _closeBox.Active = RunMode.IsHeadless;
        // The labels are written at each call, so they follow a change of language at the next
        // one.
        if (RunMode.IsHeadless)
            (_placeLiner.Label.Text, _closeBox.Label.Text) = (Tr("Place Liner"), Tr("Close Box"));
    }

    public void Animate(BakeryStationController station, float time)
    {
        // The tag swings three degrees either side of its resting tilt, about once every two
        // seconds.
        if (Box.Accessories.Tag.Active)
            Box.Accessories.Tag.Rotation = BoxAccessories.TagTilt + 3 * MathF.Sin(3.2f * time);

        // This is called even when no slide runs, as the slide returns at once until it has been
        // started.
        Slide.Update(station);
    }

    /// <summary>
    /// With no current order there is nothing to photograph for, so null gives false.
    /// </summary>
    private static bool WantsPhoto(CakeCustomerOrderSpec? order) =>
        order is not null && (order.TutorialId == "tut_card_sticker_photo" || PhotoOrders.Contains(order.OrderId));

    /// <summary>
    /// Column and row count from zero: the card well at 1, 1 starts at left 167 and top 136 in the
    /// tray's own coordinates.
    /// </summary>
    private static Node Well(string name, int column, int row, string sprite) =>
        Ui.IconButton(name, Place.Box(TraySize, 21 + column * 146, 24 + row * 112, 130, 96), sprite);
}
