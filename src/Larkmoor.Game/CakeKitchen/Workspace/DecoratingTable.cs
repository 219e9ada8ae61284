using Larkmoor.Rules.CakeKitchen;
using Larkmoor.Game.CakeKitchen.Board;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>The decorating table, laid out for one cake or for two. Its nodes are children of the decorating station.</summary>
public sealed record DecoratingTable(InteractiveCakeBoard Left, InteractiveCakeBoard Right, Node LeftGuide, Node RightGuide)
{
    private const string PipingGuide = "piping_guide";
    private const float ScaleOfTwo = 0.84f;

    private static readonly Vec2 Alone = (0.414f, 0.352f);
    private static readonly Vec2 LeftOfTwo = (0.214f, 0.345f);
    private static readonly Vec2 RightOfTwo = (0.612f, 0.345f);

    internal void ShowOne(CakeRuntimeData? cake, BakerySaveData? save)
    {
        Show(Left, cake, save, Alone, scale: 1);
        Right.BindCake(null, save);
        Right.Node.Active = LeftGuide.Active = RightGuide.Active = false;
    }

    internal void ShowTwo(CakeRuntimeData? left, CakeRuntimeData? right, BakerySaveData? save)
    {
        Right.Node.Active = true;
        Show(Left, left, save, LeftOfTwo, ScaleOfTwo);
        Show(Right, right, save, RightOfTwo, ScaleOfTwo);
        LeftGuide.Active = RunMode.IsHeadless && left is null;
        RightGuide.Active = RunMode.IsHeadless && right is null;
    }

    private static void Show(InteractiveCakeBoard board, CakeRuntimeData? cake, BakerySaveData? save, Vec2 centre, float scale)
    {
        board.StandAt(centre, scale);
        board.BindCake(cake, save);
        board.ShowsGuideRings = cake.IsOnDeco() && cake.HasCompleteFrosting && BakeryMonetizationService.Owns(save, PipingGuide);
    }
}
