namespace Larkmoor.Rules.Records.Economy;

// The speed of the oven and the rack. Their boosts count down only while the kitchen ticks.
public static partial class BakeryMonetizationService
{
    public const int TurboGemCost = 2;
    public const int CoolingBoostGemCost = 3;
    public const float KitchenBoostSeconds = 90;
    public const string FreeTurboUsedFlag = "bk_free_oven_turbo_used";
    public const string FreeCoolingBoostUsedFlag = "bk_free_cool_turbo_used";

    private const float SpeedyOvenSpeed = 1.35f;
    private const float WornOutOvenSpeed = 0.65f;

    // Progress per second, before the speed multipliers.
    private const float BakeRate = 0.125f;
    private const float OverbakeRate = 0.025f;
    private const float CoolingRate = 0.18f;
    private const float HeadlessBakeRate = 0.28f;
    private const float HeadlessCoolingRate = 0.35f;

    private static readonly KitchenBoost Turbo = new(
        new Offer("turbo_boost", TurboGemCost, "rewarded_ad_turbo"),
        Speed: 2.2f,
        FreeTurboUsedFlag,
        "first_free_turbo");

    private static readonly KitchenBoost CoolingBoost = new(
        new Offer("cooling_boost", CoolingBoostGemCost, "rewarded_ad_cooling_boost"),
        Speed: 2.5f,
        FreeCoolingBoostUsedFlag,
        "first_free_cooling_boost");

    public static bool IsTurboActive(BakerySaveData? save) => save is { TurboBoostRemainingSec: > 0 };

    /// <param name="isFirstFree">The caller offers this only while <see cref="FreeTurboUsedFlag"/> is absent.</param>
    public static MonetizationResult TryActivateTurbo(BakerySaveData? save, bool useGems, bool adCompleted, bool isFirstFree = false) =>
        save is null
            ? MonetizationResult.InvalidRequest
            : Activate(save, Turbo, ref save.TurboBoostRemainingSec, useGems, adCompleted, isFirstFree);

    /// <param name="isFirstFree">The caller offers this only while <see cref="FreeCoolingBoostUsedFlag"/> is absent.</param>
    public static MonetizationResult TryActivateCoolingBoost(
        BakerySaveData? save, bool useGems, bool adCompleted, bool isFirstFree = false) =>
        save is null
            ? MonetizationResult.InvalidRequest
            : Activate(save, CoolingBoost, ref save.CoolingBoostRemainingSec, useGems, adCompleted, isFirstFree);

    /// <summary>The oven's speed for this tick, which also spends the tick's share of the turbo.</summary>
    public static float TickBakeSpeedMultiplier(BakerySaveData? save, float dt)
    {
        if (save is null)
            return 1;

        float condition = Maths.Lerp(WornOutOvenSpeed, 1, save.OvenHealth / BakeryProgressionService.FullOvenHealth);
        return UpgradeSpeed(save) * condition * Tick(Turbo, ref save.TurboBoostRemainingSec, dt);
    }

    /// <summary>The rack's speed for this tick, which also spends the tick's share of the cooling boost.</summary>
    public static float TickCoolingSpeedMultiplier(BakerySaveData? save, float dt) =>
        save is null ? 1 : UpgradeSpeed(save) * Tick(CoolingBoost, ref save.CoolingBoostRemainingSec, dt);

    /// <summary>Oven progress per second. A baked sponge that is left in creeps on toward burnt, unless the turbo runs.</summary>
    public static float GetOverbakeRate(BakerySaveData? save, bool waitingForPickup) =>
        GetOverbakeRate(save, waitingForPickup, RunMode.IsHeadless);

    public static float GetOverbakeRate(BakerySaveData? save, bool waitingForPickup, bool legacyBatchRate)
    {
        if (legacyBatchRate)
            return HeadlessBakeRate;

        if (!waitingForPickup)
            return BakeRate;

        return IsTurboActive(save) ? 0 : OverbakeRate;
    }

    public static float GetCoolingRate() => RunMode.IsHeadless ? HeadlessCoolingRate : CoolingRate;

    private static float UpgradeSpeed(BakerySaveData save) => save.HasUpgrade(UpgradeIds.SpeedyOven) ? SpeedyOvenSpeed : 1;

    private static MonetizationResult Activate(
        BakerySaveData save, KitchenBoost boost, ref float secondsLeft, bool useGems, bool adCompleted, bool isFirstFree)
    {
        if (secondsLeft > 0)
            return MonetizationResult.AlreadyActive;

        if (isFirstFree)
            save.AddStoryFlagOnce(boost.FreeUseFlag);

        MonetizationResult result = isFirstFree
            ? Earned(save, "booster", 1, boost.FreeUseSource)
            : Pay(save, boost.Offer, useGems, adCompleted);
        if (result == MonetizationResult.Granted)
            secondsLeft = KitchenBoostSeconds;

        return result;
    }

    private static float Tick(KitchenBoost boost, ref float secondsLeft, float dt)
    {
        if (secondsLeft <= 0)
            return 1;

        secondsLeft = MathF.Max(0, secondsLeft - MathF.Max(0, dt));
        return boost.Speed;
    }

    private sealed record KitchenBoost(Offer Offer, float Speed, string FreeUseFlag, string FreeUseSource);
}
