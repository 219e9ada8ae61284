/*
 * Starts the boost and counts it down. Both ways of paying end in TryActivate, which checks the
 * save, then charges, sets the time and stores it.
 */
namespace Larkmoor.Rules.PizzaKitchen;

public enum BoosterResult
{
    Activated,
    AlreadyActive,
    InsufficientGems,
    AdNotCompleted,
    InvalidRequest,
}

/// <summary>Two minutes of a faster pizza oven, for gems or for an advert. Its only state is in the save.</summary>
public static class OvenBoosterService
{
    public const int GemPrice = 7;
    public const float Seconds = 120;

    /// <summary>
    /// A null save compares as false, so it counts as not boosted.
    /// </summary>
    public static bool IsActive(Chapter1SaveData? save) => save?.OvenBoostRemainingSec > 0;

    public static BoosterResult TryActivateWithGems(Chapter1SaveData? save) => TryActivate(save, GemPrice);

    /// <summary>
    /// A null save goes through to TryActivate, to be reported as InvalidRequest rather than as an
    /// unfinished advert.
    /// </summary>
    public static BoosterResult TryActivateFromAd(Chapter1SaveData? save, bool adCompleted) =>
        save is null || adCompleted ? TryActivate(save, gems: 0) : BoosterResult.AdNotCompleted;

    /// <summary>
    /// Stops at 0: with 0.3 seconds left, a step of 0.5 leaves 0. The change stays in memory here.
    /// </summary>
    public static void RunDown(Chapter1SaveData save, float deltaTime) =>
        save.OvenBoostRemainingSec = MathF.Max(0, save.OvenBoostRemainingSec - deltaTime);

    /// <summary>
    /// Null for Activated and InvalidRequest, which have no message.
    /// </summary>
    public static string? Describe(BoosterResult result) => result switch
    {
        BoosterResult.AlreadyActive => "Oven Booster is already running!",
        BoosterResult.InsufficientGems => $"Not enough gems! You need {GemPrice}.",
        BoosterResult.AdNotCompleted => "Watch the whole video to get the booster.",
        _ => null,
    };

    private static BoosterResult TryActivate(Chapter1SaveData? save, int gems)
    {
        if (save is null)
            return BoosterResult.InvalidRequest;
        // Comes before the charge, so a second try neither costs gems nor extends the time.
        if (IsActive(save))
            return BoosterResult.AlreadyActive;
        if (save.PizzaGems < gems)
            return BoosterResult.InsufficientGems;

        save.PizzaGems -= gems;
        save.OvenBoostRemainingSec = Seconds;
        SaveDataRepository.Save(save);
        return BoosterResult.Activated;
    }
}
