/*
 * Puts a picture in a masked window under a frame and picks its crop from the sprite key. Of
 * builds a portrait's key, and Show recognises the same prefix and enlarges the picture; other
 * keys are fitted inside the window.
 */
namespace Larkmoor.Game.Counter.Tablet.Pages;

/// <summary>A small framed picture: a neighbour's face cut from their portrait, or a thing shown whole.</summary>
internal sealed class Snapshot
{
    private const string PortraitPrefix = "Bakery/Characters/cust_";

    /// <summary>
    /// Reaches half a window below and 0.13 above the window, whose mask cuts that off, so the
    /// upper part of the portrait fills the view.
    /// </summary>
    private static readonly Place Face = Place.Anchors(-0.1f, -0.5f, 1.1f, 1.13f);
    private static readonly Colour Silhouette = new(0.1f, 0.03f, 0.02f, 0.2f);

    private readonly Image _picture;

    public Snapshot(Place place, Colour ground)
    {
        Node = new Node("Snapshot", place).Containing(
            new Node("Window", Place.Fill.Inset(8)) { new Image(ground) { TakesHits = false }, new Mask() }.Containing(
                new Node("Picture") { new Image { KeepAspect = true, TakesHits = false }.As(out _picture) }),
            Ui.Decal("Frame", Place.Fill, TabletLook.Art + "snapshot_frame"));
    }

    public Node Node { get; }

    public static string Of(string customerId) => $"{PortraitPrefix}{customerId}_neutral";

    public void Show(string spriteKey, bool isUnknown = false)
    {
        _picture.Sprite = SpriteAssetCatalog.GetSprite(spriteKey);
        _picture.Colour = isUnknown ? Silhouette : Colour.White;
        _picture.Node.Place = spriteKey.StartsWith(PortraitPrefix, StringComparison.Ordinal) ? Face : Place.Fill.Inset(5);
    }
}
