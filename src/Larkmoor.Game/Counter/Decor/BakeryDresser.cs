/*
 * Brings the counter's nodes into line with one bakery's save: which props show, how the room is
 * tinted and which art the register and tablet wear. Dress is the way in, and it stops early
 * twice: without a save it sets the props alone, and in a headless run it adds the tables but
 * leaves out the room, counter and mascot. Each step sets both the on and the off state, so
 * dressing again after a change also undoes what was switched off.
 */
namespace Larkmoor.Game.Counter.Decor;

/// <summary>Dresses the counter screen in the decorations that a bakery owns and has switched on.</summary>
internal sealed class BakeryDresser(CounterNodes nodes, BakerySaveData? save)
{
    private static readonly Colour RedFloor = new(0.92f, 0.48f, 0.52f);
    private static readonly Colour BlueFloor = new(0.62f, 0.82f, 0.98f);
    private static readonly Colour PinkWall = new(1, 0.82f, 0.88f);
    private static readonly Colour YellowBubble = new(1, 0.96f, 0.74f);
    private static readonly Colour PinkBubble = new(1, 0.86f, 0.91f);

    private readonly CounterDecor _decor = nodes.Decor;

    public void Dress()
    {
        PlaceProps();
        if (save is null)
            return;

        // The slot is both the index into Tables and the number the service is asked about. An id
        // of null makes Lay hide that table.
        for (int slot = 0; slot < _decor.Tables.Count; slot++)
            _decor.Tables[slot].Lay(BakeryProgressionService.GetPlacedTableStyleAtSlot(save, slot));

        if (RunMode.IsHeadless)
            return;

        DressRoom();
        DressCounter();
        PlaceMascot();
    }

    private void PlaceProps()
    {
        _decor.LuckyCat.Active = IsOn(DecorIds.LuckyCat);
        _decor.Bunting.Active = IsOn(DecorIds.Bunting);
        _decor.PastryStand.Active = IsOn(DecorIds.PastryStand);
        // This must be set before the plain jar's picture below, which shows only while the ribbon
        // jar does not.
        _decor.RibbonTipJar.Active = IsOn(DecorIds.TipJar);

        // The plain jar's node stays, since a tip's sparkles rise from it.
        _decor.TipJar.Image.Enabled = !_decor.RibbonTipJar.Active;
    }

    private void DressRoom()
    {
        // Red is asked first, so it wins if both carpets are on.
        nodes.Floor.Colour = IsOn(DecorIds.RedCarpet) ? RedFloor : IsOn(DecorIds.BlueCarpet) ? BlueFloor : Colour.White;

        // The rug lies where the dining tables stand, so it gives way to them; a carpet only tints the floor beneath it.
        _decor.Rug.Active = BakeryMonetizationService.GetActiveDiningTableCount(save) == 0;

        Colour paper = IsOn(DecorIds.PinkStripesWall) ? PinkWall : Colour.White;
        foreach (Image wall in nodes.Walls)
            wall.Colour = paper;

        nodes.Room.Invalidate();
        _decor.FloorClock.Active = IsOn(DecorIds.FloorClock);
        // Reads the clock's state just set above, so the two lines cannot trade places.
        _decor.TulipCanvas.Active = IsOn(DecorIds.TulipCanvas) && !_decor.FloorClock.Active;
    }

    private void DressCounter()
    {
        Show(_decor.Register.Image, IsOn(DecorIds.AntiqueRegister) ? "Counter/register_antique_overlay" : "Counter/register_default");
        Show(nodes.Tablet.Image, IsOn(DecorIds.TabletCat) ? CounterDecor.Art + "decor_tablet_cat" : "Counter/devad_device");
        nodes.Bubble.Node.Image.Colour = IsOn(DecorIds.YellowBubble) ? YellowBubble : IsOn(DecorIds.PinkBubble) ? PinkBubble : Colour.White;
        nodes.ServedBox.Image.Colour = CakeBoxTint.For(save);
    }

    private void PlaceMascot()
    {
        // Both mascots share one node, so the cupcake wins when both are on. With neither, the
        // node is hidden and the dancer's art it is given goes unseen.
        bool isCupcake = IsOn(UpgradeIds.CupcakeMascot);
        _decor.Mascot.Active = isCupcake || IsOn(UpgradeIds.InflatableDancer);
        Show(_decor.Mascot.Image, CounterDecor.Art + (isCupcake ? "store_cupcake_mascot" : "store_inflatable_dancer"));
    }

    private bool IsOn(string decorationId) => BakeryProgressionService.IsDecorationActive(save, decorationId);

    /// <summary>
    /// A key that yields no sprite leaves the picture already there.
    /// </summary>
    private static void Show(Image image, string spriteKey) => image.Sprite = SpriteAssetCatalog.GetSprite(spriteKey) ?? image.Sprite;
}
