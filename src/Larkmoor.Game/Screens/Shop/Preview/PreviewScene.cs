/*
 * Builds the preview modal and returns a PreviewModal that holds its changing nodes. The viewport
 * carries two displays: its own image for a full picture, and a table with the cake and the icon
 * as its child. PreviewModal switches between them.
 */
using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Game.Screens.Shop.Preview;

internal static class PreviewScene
{
    /// <summary>
    /// Fractions of the card. The mat takes the same place with a negative inset, so it follows
    /// when this changes.
    /// </summary>
    private static readonly Place Viewport = Place.Anchors(0.08f, 0.24f, 0.92f, 0.78f);

    public static PreviewModal Build()
    {
        var cake = new CakeOnPeel(Place.At(0.62f, 0.545f, 440, 440));
        var confirm = new ShopButton(
            "PreviewConfirmCheckButton", Place.Anchors(0.28f, 0.06f, 0.72f, 0.21f), TextStyle.Button.Sized(48), "PreviewCurrencyIcon");

        // PreviewClose is a picture, not a button. PreviewModal.IsDismissedAt judges the press by
        // a corner of the card that begins at (0.8, 0.78), so moving the cross means checking that
        // corner too.
        Node modal = Ui.Modal("ToppingUnlockPreview_Modal").Containing(
            Ui.Panel("PreviewCard_Outer", Place.At(0.5f, 0.5f, 1050, 840), "UI/shop_preview_card_frame").As(out Node card).Containing(
                Ui.Text("PreviewToppingTitle", Place.Anchors(0.1f, 0.81f, 0.82f, 0.94f), TextStyle.Title).As(out Node title),
                Ui.Picture("PreviewClose", Place.At(0.925f, 0.9f, 84, 84), "UI/xbutton_normal"),
                Ui.Decal("PreviewKitchenViewport", Viewport, Kit.Flat).As(out Node viewport).With(new Mask()).Containing(
                    Ui.Decal("PreviewPrepTable", Place.Fill, "Shop/preview_table").As(out Node table).Containing(
                        cake.Node,
                        Ui.Picture("PreviewBin", Place.Fill, Kit.IconStar).As(out Node icon))),
                Ui.Decal("PreviewMat", Viewport.Inset(-4), "Shop/preview_mat"),
                confirm.Node));

        // The shop's gestures decide which presses close it, so they have to get through.
        modal.Button.Enabled = false;

        return new PreviewModal
        {
            Node = modal,
            Card = card,
            Title = title.Label,
            Picture = viewport.Image,
            PrepTable = table,
            Icon = icon.Image,
            Cake = cake,
            ConfirmButton = confirm,
        };
    }
}
