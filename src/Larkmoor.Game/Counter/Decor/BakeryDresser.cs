namespace Larkmoor.Game.Counter.Decor;

/// <summary>Dresses the counter screen in the decorations that a bakery owns and has switched on.</summary>
internal sealed class BakeryDresser(CounterNodes nodes, BakerySaveData? save)
{
    private const string Room = "Counter/Room/";

    private static readonly Colour YellowBubble = new(1, 0.96f, 0.74f);
    private static readonly Colour PinkBubble = new(1, 0.86f, 0.91f);

    private readonly CounterDecor _decor = nodes.Decor;

    public void Dress()
    {
        PlaceProps();
        for (int slot = 0; slot < _decor.Tables.Count; slot++)
            _decor.Tables[slot].Lay(BakeryProgressionService.GetPlacedTableStyleAtSlot(save, slot));

        if (save is null || RunMode.IsHeadless)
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
        _decor.RibbonTipJar.Active = IsOn(DecorIds.TipJar);

        // The plain jar's node stays, since a tip's sparkles rise from it.
        _decor.TipJar.Image.Enabled = !_decor.RibbonTipJar.Active;
    }

    private void DressRoom()
    {
        string? carpet = IsOn(DecorIds.RedCarpet) ? "carpet_red" : IsOn(DecorIds.BlueCarpet) ? "carpet_blue" : null;
        Show(nodes.Floor, Room + (carpet ?? "floor"));

        // The rug fills a bare floor, and would only clutter a furnished one.
        _decor.Rug.Active = carpet is null && BakeryMonetizationService.GetActiveDiningTableCount(save) == 0;

        string paper = IsOn(DecorIds.PinkStripesWall) ? "_pink" : "";
        Show(nodes.Walls[0], Room + "wall_left" + paper);
        Show(nodes.Walls[1], Room + "wall_right" + paper);

        nodes.Room.Invalidate();
        _decor.FloorClock.Active = IsOn(DecorIds.FloorClock);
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
        bool isCupcake = IsOn(UpgradeIds.CupcakeMascot);
        _decor.Mascot.Active = isCupcake || IsOn(UpgradeIds.InflatableDancer);
        Show(_decor.Mascot.Image, CounterDecor.Art + (isCupcake ? "store_cupcake_mascot" : "store_inflatable_dancer"));
    }

    private bool IsOn(string decorationId) => BakeryProgressionService.IsDecorationActive(save, decorationId);

    private static void Show(Image image, string spriteKey) => image.Sprite = SpriteAssetCatalog.GetSprite(spriteKey) ?? image.Sprite;
}
