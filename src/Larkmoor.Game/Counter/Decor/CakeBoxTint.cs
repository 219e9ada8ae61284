namespace Larkmoor.Game.Counter.Decor;

/// <summary>The colour of the bought gift box, laid over the cream box art wherever a box is packed or served.</summary>
public static class CakeBoxTint
{
    private static readonly Colour Red = new(1, 0.65f, 0.68f);
    private static readonly Colour Yellow = new(1, 0.95f, 0.68f);

    public static Colour For(BakerySaveData? save) =>
        BakeryProgressionService.IsDecorationActive(save, DecorIds.RedBox) ? Red
        : BakeryProgressionService.IsDecorationActive(save, DecorIds.YellowBox) ? Yellow
        : Colour.White;
}
