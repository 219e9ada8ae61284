/*
 * Repeats the sponge slots beside the decorating table. A click passes the disk's index to the
 * station's sponge slot handler, and Show gives the disks the unbaked sprite of the selected
 * flavour and hides the unavailable slots.
 */
namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>The day's sponges again, on the shelf over the table, so that the next one goes in the oven without a walk back.</summary>
internal sealed class DecoSpongeTray
{
    private const float DiskSize = 66;

    private static readonly Vec2 Size = (245, 160);

    private readonly Node[] _disks = Declare.Repeat(BakerySaveData.SpongeTrayCapacity, Disk);

    public DecoSpongeTray(Strip strip) =>
        Node = Ui.Decal("DecoSpongeTray_6Slot", strip.Box(2938, 128, Size.X, Size.Y), Strip.Art + "sponge_tray").Containing(_disks);

    public Node Node { get; }

    public void Wire(BakeryStationController station)
    {
        foreach ((int index, Node disk) in _disks.Index())
            disk.Button.Clicked = () => station.HandleSpongeSlotClicked(index);
    }

    public void Show(BakeryStationController station)
    {
        Sprite? sponge = SpriteAssetCatalog.GetBentoSpongeSprite(station.SelectedBaseFlavorId, isBaked: false);
        for (int i = 0; i < _disks.Length; i++)
        {
            _disks[i].Active = BakeryProgressionService.IsSpongeSlotAvailable(station.CurrentSave, i);
            _disks[i].Image.Sprite = sponge;
        }
    }

    /// <summary>
    /// Fills rows of three: index 4 is column 1, row 1, at (17 + 71, 10 + 57) = (88, 67). A seventh
    /// disk would start a third row at 124 and, being 66 high, overrun the tray's 160.
    /// </summary>
    private static Node Disk(int index) =>
        new Node($"DecoSpongeDisk_{index}", Place.Box(Size, 17 + index % 3 * 71, 10 + index / 3 * 57, DiskSize, DiskSize))
            .With(new Image(), new Button());
}
