/*
 * Covers the boosters a player gets for a video or for gems: daily gem grants, the receipt bonus,
 * tray refills, and the oven, cooling and tip boosts. Each call returns a MonetizationResult and
 * records its effect in the shared Save, so later calls in a test depend on earlier ones. Turbo
 * and cooling time is used up by the Tick methods, whereas the tip boost follows WallClock.
 */
using static Larkmoor.Rules.Records.Economy.BakeryMonetizationService;
using static Larkmoor.Rules.Records.Economy.MonetizationResult;

namespace Larkmoor.Rules.Tests.Records.Economy;

public class BoosterTests : BakeryRulesTest
{
    [Fact]
    public void VideoGemsAreLimitedByTheGameDay()
    {
        Assert.Equal(AdNotCompleted, TryGrantGemAd(Save, adCompleted: false));
        Assert.Equal([Granted, Granted, Granted, Granted, DailyCapReached], Times(5, () => TryGrantGemAd(Save, true)));
        Assert.Equal([Granted, AlreadyClaimed], Times(2, () => TryGrantSponsorGems(Save, true)));

        Save.CurrentDay++;

        Assert.Equal((Granted, Granted), (TryGrantGemAd(Save, true), TryGrantSponsorGems(Save, true)));
        // The unfinished video used up none of the four daily grants. Over both days five videos
        // and two sponsor grants give 7 gems, and one video on the new day leaves 4 - 1 = 3.
        Assert.Equal((3, Gems + 7), (RemainingGemAdsToday(Save), Save.BakeryGems));
    }

    /// <summary>
    /// The bonus may arrive before or after the day is settled. In the settled case CloseDay runs
    /// twice on one receipt, and the funds must still rise by 5 just once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReceiptBonusCountsOnce(bool alreadySettled)
    {
        var receipt = new DayReceiptStats();
        if (alreadySettled)
            CloseDay(receipt);

        Assert.Equal([Granted, AlreadyClaimed], Times(2, () => TryGrantReceiptBonus(Save, receipt, true)));
        AssertMoney(Funds + 5, CloseDay(receipt));
    }

    [Fact]
    public void AReceiptBonusGrantedWithNoReceiptAtHandIsNotLostWhenTheDayIsSettled()
    {
        // Without a receipt the bonus can only be remembered in the save, from where settling a
        // fresh receipt has to pick it up.
        Assert.Equal(Granted, TryGrantReceiptBonus(Save, stats: null, adCompleted: true));

        AssertMoney(Funds + 5, CloseDay(new DayReceiptStats()));
    }

    [Fact]
    public void OnlyAnEmptyTrayIsRefilledThreeTimesADay()
    {
        Save.SpongeTrayUsedMask = 0b011111;
        Assert.Equal(NotNeeded, TryRefillSpongeTray(Save, useGems: true, adCompleted: false));

        Assert.Equal([Granted, Granted, Granted, DailyCapReached], Times(4, () =>
        {
            // A granted refill makes the tray usable again, so it is emptied before each request;
            // otherwise the next answer would be NotNeeded, not the daily cap.
            Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;
            return TryRefillSpongeTray(Save, useGems: true, adCompleted: false);
        }));
        Assert.Equal(Gems - 12, Save.BakeryGems);
    }

    [Fact]
    public void TheTurboSpeedsUpAWornOvenAndKeepsCakesFromBurning()
    {
        (Save.OvenHealth, Save.BakeryGems) = (50, 1);
        // Choosing gems means paying with gems: the completed video does not make up for having
        // only 1.
        Assert.Equal(InsufficientGems, TryActivateTurbo(Save, useGems: true, adCompleted: true));
        Assert.Equal([Granted, AlreadyActive], Times(2, () => TryActivateTurbo(Save, true, false, isFirstFree: true)));
        Assert.Equal((1, true), (Save.BakeryGems, Save.HasStoryFlag("bk_free_oven_turbo_used")));
        Assert.Equal(0, GetOverbakeRate(Save, waitingForPickup: true));

        // Each call returns the speed for its tick and also uses up turbo time. After 89.5 seconds
        // some is left, so the tick that crosses the end still runs at full boost, 0.825 × 2.2 =
        // 1.815; the next falls back to the worn oven's 0.825.
        Assert.Equal(1.815f, TickBakeSpeedMultiplier(Save, 89.5f), 0.0001f);
        Assert.Equal(1.815f, TickBakeSpeedMultiplier(Save, 0.75f), 0.0001f);
        Assert.Equal(0.825f, TickBakeSpeedMultiplier(Save, 0.75f), 0.0001f);
        Assert.Equal(0.025f, GetOverbakeRate(Save, waitingForPickup: true));
    }

    [Fact]
    public void TheCoolingBoostStacksWithTheBetterOven()
    {
        Buy(UpgradeIds.SpeedyOven);

        Assert.Equal(Granted, TryActivateCoolingBoost(Save, useGems: true, adCompleted: false));

        Assert.Equal(3.375f, TickCoolingSpeedMultiplier(Save, 30), 0.0001f);
        Assert.Equal((60f, Gems - 3, false), (Save.CoolingBoostRemainingSec, Save.BakeryGems, IsTurboActive(Save)));
    }

    [Fact]
    public void TheTipBoostRunsOnTheWallClock()
    {
        Assert.Equal(Granted, TryActivateTipBoost(Save, useGems: false, adCompleted: true));

        WallClock.Advance(TimeSpan.FromMinutes(25));
        Assert.Equal(AlreadyActive, TryActivateTipBoost(Save, useGems: true, adCompleted: false));
        Assert.Equal((300f, Gems), (Save.TipBoostRemainingSec, Save.BakeryGems));

        // With the end time gone, the 300 seconds left must still keep the boost alive and run out
        // five minutes later.
        Save.TipBoostEndUtcTicks = 0;
        Assert.True(IsTipBoostActive(Save));
        WallClock.Advance(TimeSpan.FromMinutes(5));
        Assert.False(IsTipBoostActive(Save));
    }

    /// <summary>
    /// Asks one after another, so each answer reflects the state left by the one before.
    /// </summary>
    private static MonetizationResult[] Times(int count, Func<MonetizationResult> ask) =>
        [.. Enumerable.Range(0, count).Select(_ => ask())];
}
