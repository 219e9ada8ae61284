namespace Larkmoor.Rules.Records.Pizza;

/// <summary>How the oven bakes. Progress is counted in oven passes.</summary>
public sealed class CookOptionSpec
{
    public float BasePassDurationSec = 3.4f;
    public float BoosterSpeedMultiplier = 1.85f;
    public float SpeedyOvenUpgradeMultiplier = 1.4f;

    /// <summary>What a pizza needs before it may be cut or boxed.</summary>
    public float MinExtractProgress = 0.35f;

    public float NormalMinProgress = 0.75f;
    public float NormalMaxProgress = 1.35f;
    public float WellDoneMaxProgress = 2.35f;
    public float OvenWearPerPass = 1.5f;
}
