namespace Larkmoor.Rules.Records.Pizza;

/// <summary>How the oven bakes. Progress is counted in oven passes.</summary>
public sealed class CookOptionSpec
{
    public float BasePassDurationSec = 3.4f;
    public float BoosterSpeedMultiplier = 1.85f;
    public float SpeedyOvenUpgradeMultiplier = 1.4f;

    /// <summary>What a pizza needs before it may be cut or boxed.</summary>
    public float MinExtractProgress = 0.35f;

    // The bake state reads the three bounds; the ideals and the least burnt progress are the tuning's notes of its aims.
    public float NormalMinProgress = 0.75f;
    public float NormalIdealProgress = 1;
    public float NormalMaxProgress = 1.35f;
    public float WellDoneMinProgress = 1.65f;
    public float WellDoneIdealProgress = 2;
    public float WellDoneMaxProgress = 2.35f;
    public float BurntMinProgress = 2.36f;
    public float OvenWearPerPass = 1.5f;
}
