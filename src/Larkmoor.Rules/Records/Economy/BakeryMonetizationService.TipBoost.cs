/*
 * Keeps the tip boost in the save as an end time in UTC ticks, with the seconds left worked out
 * from it. StartTipBoost sets both and SyncTipBoost refreshes the seconds. IsTipBoostActive syncs
 * before it answers, so even a query can change the save.
 */
namespace Larkmoor.Rules.Records.Economy;

// The tip boost runs on the wall clock, also while the game is closed.
public static partial class BakeryMonetizationService
{
    private const int TipBoostGemCost = 3;
    public const float TipBoostSeconds = 1800;
    private const float TipBoostMultiplier = 1.5f;

    private static readonly Offer TipBoost = new(UpgradeIds.TipBoost, TipBoostGemCost, "rewarded_ad_tip_boost");

    public static bool IsTipBoostActive(BakerySaveData? save)
    {
        SyncTipBoost(save);
        // A positive TipBoostDay is a second way to be active: it holds for that whole game day,
        // whatever the seconds say.
        return save is not null && (save.TipBoostRemainingSec > 0 || (save.TipBoostDay > 0 && save.TipBoostDay == save.CurrentDay));
    }

    public static MonetizationResult TryActivateTipBoost(BakerySaveData? save, bool useGems, bool adCompleted)
    {
        if (save is null)
            return MonetizationResult.InvalidRequest;

        // Asking first keeps a running boost from being paid for again.
        MonetizationResult result = IsTipBoostActive(save) ? MonetizationResult.AlreadyActive : Pay(save, TipBoost, useGems, adCompleted);
        if (result == MonetizationResult.Granted)
            StartTipBoost(save);

        return result;
    }

    public static void StartTipBoost(BakerySaveData? save)
    {
        if (save is null)
            return;

        // Replaces any time left instead of adding to it.
        save.TipBoostEndUtcTicks = TicksFromNow(TipBoostSeconds);
        save.TipBoostRemainingSec = TipBoostSeconds;
    }

    /// <summary>Brings the seconds left up to date. A save that has seconds but no end time is given one.</summary>
    public static void SyncTipBoost(BakerySaveData? save)
    {
        if (save is null or { TipBoostEndUtcTicks: <= 0, TipBoostRemainingSec: <= 0 })
            return;

        if (save.TipBoostEndUtcTicks <= 0)
            save.TipBoostEndUtcTicks = TicksFromNow(save.TipBoostRemainingSec);

        save.TipBoostRemainingSec = (float)Math.Max(0, TimeSpan.FromTicks(save.TipBoostEndUtcTicks - Clock.UtcNow.Ticks).TotalSeconds);
        // Clearing the end time with the seconds marks the boost as off, and the next sync returns
        // at its first test.
        if (save.TipBoostRemainingSec == 0)
            save.TipBoostEndUtcTicks = 0;
    }

    private static long TicksFromNow(double seconds) => Clock.UtcNow.Ticks + (long)(seconds * TimeSpan.TicksPerSecond);
}
