using Larkmoor.Game.CakeKitchen.Board;

namespace Larkmoor.Game.CakeKitchen.Workspace;

/// <summary>The decorating table, laid out for one cake or for two. Its nodes are children of the decorating station.</summary>
public sealed record DecoratingTable(InteractiveCakeBoard Left, InteractiveCakeBoard Right, Node LeftGuide, Node RightGuide, Node ToolTray)
{
    private const string PipingGuide = "piping_guide";

    internal void ShowOne(CakeRuntimeData? cake, BakerySaveData? save)
    {
        (float y, float scale) = RunMode.IsHeadless ? (0.305f, 1) : (0.365f, 0.84f);
        Show(Left, cake, save, (0.29f, y), scale);
        Right.BindCake(null, save);
        Right.Node.Active = LeftGuide.Active = RightGuide.Active = false;
        ToolTray.SetAnchors(0.66f, 0.14f, 0.845f, 0.46f);
    }

    internal void ShowTwo(CakeRuntimeData? left, CakeRuntimeData? right, BakerySaveData? save)
    {
        (float leftX, float rightX, float y, float scale) = RunMode.IsHeadless
            ? (0.185f, 0.505f, 0.295f, 0.72f)
            : (0.175f, 0.525f, 0.345f, 0.62f);
        Right.Node.Active = true;
        Show(Left, left, save, (leftX, y), scale);
        Show(Right, right, save, (rightX, y), scale);
        LeftGuide.Active = RunMode.IsHeadless && left is null;
        RightGuide.Active = RunMode.IsHeadless && right is null;
        ToolTray.SetAnchors(0.725f, 0.14f, 0.85f, 0.46f);
    }

    private static void Show(InteractiveCakeBoard board, CakeRuntimeData? cake, BakerySaveData? save, Vec2 centre, float scale)
    {
        board.StandAt(centre, scale);
        board.BindCake(cake, save);
        board.ShowsGuideRings = cake is { HasCompleteFrosting: true } && BakeryMonetizationService.Owns(save, PipingGuide);
    }
}
