namespace Larkmoor.Rules.PizzaKitchen;

/// <summary>A pizza's passes through the conveyor oven. One whole pass is a progress of 1.</summary>
public static class OvenBakeService
{
    private const float WornOvenSpeed = 0.78f;
    private const float ShortestPassSeconds = 0.5f;
    private const float BarelyWarm = 0.01f;

    /// <summary>A pass counts once it is further along than this.</summary>
    private const float CountedPass = 0.25f;

    private static CookOptionSpec Cook => Chapter1TuningConfig.Current.CookOptions;

    public static bool HasStartedBaking(this PizzaRuntimeData pizza) => pizza.IsInOven || pizza.GetEffectiveBakeProgress() > BarelyWarm;

    /// <summary>Out of the oven, and done enough to be cut.</summary>
    public static bool IsBaked(this PizzaRuntimeData pizza) =>
        pizza is { HasDough: true, IsInOven: false } && pizza.GetEffectiveBakeProgress() >= Cook.MinExtractProgress;

    /// <returns>The progress that the pizza had before this pass.</returns>
    public static float BeginPass(PizzaRuntimeData pizza, float now)
    {
        float passStart = pizza.GetEffectiveBakeProgress();
        (pizza.IsInOven, pizza.LifecycleState) = (true, PizzaLifecycleState.BakingInOven);
        (pizza.CurrentOvenProgress, pizza.LastOvenEnterTime) = (0, now);
        return passStart;
    }

    /// <returns>The new progress of this pass, 0 to 1.</returns>
    /// <param name="save">Without one, the oven is in full health and has no upgrade.</param>
    public static float Advance(PizzaRuntimeData pizza, Chapter1SaveData? save, float passStart, float progress, bool boosted, float deltaTime)
    {
        float health = save is null ? 1 : Maths.Lerp(WornOvenSpeed, 1, save.OvenHealth / BakeryProgressionService.FullOvenHealth);
        float speed = health
            * (save?.UnlockedUpgrades.Contains(UpgradeIds.SpeedyOven) == true ? Cook.SpeedyOvenUpgradeMultiplier : 1)
            * (boosted ? Cook.BoosterSpeedMultiplier : 1);
        float seconds = MathF.Max(0, deltaTime);

        pizza.TotalBakeSeconds += seconds;
        pizza.CurrentOvenProgress = Maths.Clamp01(progress + speed * seconds / MathF.Max(Cook.BasePassDurationSec, ShortestPassSeconds));
        pizza.ContinuousBakeProgress = passStart + pizza.CurrentOvenProgress;
        return pizza.CurrentOvenProgress;
    }

    /// <summary>Leaves the pizza at the oven's exit with the progress it has reached.</summary>
    public static void EndPass(PizzaRuntimeData pizza, float now)
    {
        (pizza.IsInOven, pizza.LifecycleState) = (false, PizzaLifecycleState.WaitingAtOvenExit);
        (pizza.CurrentOvenProgress, pizza.LastOvenExitTime) = (1, now);
        pizza.CookPasses = Math.Max(1, Maths.CeilToInt(pizza.ContinuousBakeProgress - CountedPass));
    }
}
