/*
 * Builds the node tree of the photo modal and returns the view that drives it. The out variables
 * collect the board, tag, caption and buttons while the tree is being declared, so they are ready
 * for the CakePhotoView constructor afterwards. The modal starts inactive and appears when
 * ShowPhotoPreview activates it.
 */
using Larkmoor.Game.CakeKitchen.Board;
using Larkmoor.Game.CakeKitchen.Stations;
using Larkmoor.Game.CakeKitchen.Workspace;

namespace Larkmoor.Game.CakeKitchen.Photo;

/// <summary>Declares the photo modal: the cake in an instant print, with the buttons beside it.</summary>
internal static class CakePhotoScene
{
    public static CakePhotoView Build()
    {
        var modal = new Node("CakePhoto_Modal", active: false)
        {
            new Image(Strip.Art + "photo_set"),
            new PressBlocker(),
            Ui.Decal("PhotoDoily", Place.Box(600, 170, 680, 680), "Bakery/Props/paper_doily"),
            CakeBoardBuilder.Build("PhotoPreviewBoard", BoardKind.Bare, (940 / 1920f, 0.525f), 620, out InteractiveCakeBoard board),
            new Node("PhotoBentoTag_Preview", Place.Box(1196, 590, 132, 253))
            {
                new Image("Bakery/Packaging/tag_plain") { TakesHits = false },
                BoxAccessories.MessageText("PhotoBentoTag_Label"),
            }.As(out Node tag),
            Ui.Text("PhotoCaption_Text", Place.Box(556, 890, 808, 116), TextStyle.Heading).As(out Node caption),
            Ui.IconButton("PhotoCapture_Button", Place.Box(1560, 450, 200, 200), "Bakery/UI/btn_icon_camera").As(out Node capture),
            Ui.IconButton("PhotoClose_Button", Place.Box(1610, 720, 100, 100), "UI/xbutton_normal").As(out Node close),
        };
        caption.Label.Wraps = false;
        tag.Rotation = BoxAccessories.TagTilt;
        // The view sits on the modal itself, so its Node is the whole modal, and switching
        // Node.Active there shows or hides everything together.
        return (CakePhotoView)modal.Add(new CakePhotoView(board, tag, caption.Label, capture.Button, close.Button));
    }
}
