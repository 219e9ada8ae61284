using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Board;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>The decorating table, laid out for one cake or for two. Its nodes are children of the decorating station.</summary>
public sealed record DecoratingTable(InteractiveCakeBoard Left, InteractiveCakeBoard Right, Node LeftGuide, Node RightGuide)
{
    private const string PipingGuide = "piping_guide";

    // The headless rules see the table from above, so their cakes stand lower and larger.
    private static readonly Spot Alone = new((0.29f, 0.365f), (0.29f, 0.305f), Scale: 0.84f, HeadlessScale: 1);
    private static readonly Spot LeftOfTwo = new((0.175f, 0.345f), (0.185f, 0.295f), Scale: 0.62f, HeadlessScale: 0.72f);
    private static readonly Spot RightOfTwo = LeftOfTwo with { Centre = (0.525f, 0.345f), HeadlessCentre = (0.505f, 0.295f) };

    internal void ShowOne(CakeRuntimeData? cake, BakerySaveData? save)
    {
        Show(Left, cake, save, Alone);
        Right.BindCake(null, save);
        Right.Node.Active = LeftGuide.Active = RightGuide.Active = false;
    }

    internal void ShowTwo(CakeRuntimeData? left, CakeRuntimeData? right, BakerySaveData? save)
    {
        Right.Node.Active = true;
        Show(Left, left, save, LeftOfTwo);
        Show(Right, right, save, RightOfTwo);
        LeftGuide.Active = RunMode.IsHeadless && left is null;
        RightGuide.Active = RunMode.IsHeadless && right is null;
    }

    private static void Show(InteractiveCakeBoard board, CakeRuntimeData? cake, BakerySaveData? save, Spot spot)
    {
        if (RunMode.IsHeadless)
            board.StandAt(spot.HeadlessCentre, spot.HeadlessScale);
        else
            board.StandAt(spot.Centre, spot.Scale);

        board.BindCake(cake, save);
        board.ShowsGuideRings = cake.IsOnDeco() && cake.HasCompleteFrosting && BakeryMonetizationService.Owns(save, PipingGuide);
    }

    /// <summary>Where a board stands on the table, as fractions of the station, and at what scale.</summary>
    private readonly record struct Spot(Vec2 Centre, Vec2 HeadlessCentre, float Scale, float HeadlessScale);
}
