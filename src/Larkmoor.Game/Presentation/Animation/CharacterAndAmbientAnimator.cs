/*
 * Holds the title screen's and the tool follower's motions, and the static constructor for the
 * whole partial class. Both methods here compute each pose from the time passed in and store
 * nothing, whereas the modal pops live in the shared ModalPops slots, which the constructor
 * registers with StaticState to be cleared.
 */
namespace Larkmoor.Game.Presentation.Animation;

/// <summary>Motions that need no more than the time and their nodes, and the pops of modals.</summary>
public static partial class CharacterAndAmbientAnimator
{
    private const string CheeseTool = "ch";

    private static readonly Vec2 ToolOffset = (18, 22);

    static CharacterAndAmbientAnimator() => StaticState.Register(() => Array.Clear(ModalPops));

    public static void UpdateTitleStorefrontFrameAnimation(float time, TitleAnimationNodes title)
    {
        // The motion stops only when neither the play button nor the banner is showing.
        if (!title.PlayButton.ActiveInHierarchy && title.SignBanner is not { ActiveInHierarchy: true })
            return;

        title.Logo?.Rotation = -14 * time;
        title.SignBanner?.Scale = Vec2.All(1 + 0.018f * MathF.Sin(2.2f * time));
        title.PlayButton.Scale = Vec2.All(1 + 0.035f * MathF.Sin(3.8f * time));
        // The phase of 1.1 for each icon makes the bobbing run along the row as a wave.
        for (int i = 0; i < title.BottomIcons.Count; i++)
            title.BottomIcons[i].Position = (0, 1.8f * MathF.Sin(1.45f * time + 1.1f * i));
    }

    /// <summary>Shows the tool in hand beside the pointer on the pizza board.</summary>
    public static void UpdateToolFollowerOverlay(Image brush, string? toolId, Vec2 localBoardPos, bool active, float time)
    {
        brush.Node.Active = active && RunMode.IsPlaying && !string.IsNullOrEmpty(toolId);
        if (!brush.Node.Active)
            return;

        bool isCheese = toolId == CheeseTool;
        Sprite? tool = isCheese
            ? SpriteAssetCatalog.GetSprite("Bakery/Props/spatula")
            : SpriteAssetCatalog.GetSprite("Bakery/Props/piping_bag") ?? SpriteAssetCatalog.FindSprite("Bakery/Frosting/stamp_white");

        // If no tool picture is found, the brush keeps the one it has.
        brush.Sprite = tool ?? brush.Sprite;
        brush.Node.Position = localBoardPos + ToolOffset;
        brush.Node.Rotation = 9 * MathF.Sin(20 * time);
        brush.Node.Scale = Vec2.All(isCheese ? 0.85f : 0.95f);
    }
}
