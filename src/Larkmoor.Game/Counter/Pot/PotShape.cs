namespace Larkmoor.Game.Counter.Pot;

/// <summary>How the plant looks and where it can be tapped, measured from the middle of the pot's foot.</summary>
public static class PotShape
{
    private const int FloweringStage = 3;

    /// <summary>The last stage is the full bush, which bears the fruit.</summary>
    private static readonly (string Sprite, float Top)[] Stages =
        [("growth_0", 177), ("growth_1", 208), ("growth_2", 256), ("growth_3", 333), ("growth_4", 355), ("foliage", 396)];

    public static string PlantSprite(Chapter1SaveData? save) => Stages[Stage(save)].Sprite;

    public static float PlantTop(Chapter1SaveData? save) => Stages[Stage(save)].Top;

    public static Vec2 IconPosition(Chapter1SaveData? save) => (-4, PlantTop(save) + 58);

    public static bool Contains(Chapter1SaveData? save, Vec2 point)
    {
        Vec2 iconSize = Vec2.All(RunMode.IsHeadless ? 56 : 72);
        return Body(save).Contains(point) || new Rect(IconPosition(save) - iconSize / 2, iconSize).Contains(point);
    }

    /// <summary>A plant that has borne fruit never shrinks back to a seedling.</summary>
    private static int Stage(Chapter1SaveData? save)
    {
        int stage = Math.Clamp(save?.EggplantWaterProgress ?? 0, 0, Stages.Length - 1);
        if (save is not { EggplantFirstHarvestCompleted: true })
            return stage;

        return stage == 0 ? Stages.Length - 1 : Math.Max(stage, FloweringStage);
    }

    private static Rect Body(Chapter1SaveData? save)
    {
        if (!RunMode.IsHeadless)
            return Rect.Between((-145, -20), (145, 410));

        return save is not null && EggplantStoryService.IsRipe(save) ? new Rect((-125, 150), (260, 285)) : new Rect((-100, 10), (230, 220));
    }
}
