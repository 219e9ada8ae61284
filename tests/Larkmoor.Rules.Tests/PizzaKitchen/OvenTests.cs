/*
 * Checks how long a bake pass takes and how the oven booster is paid for. The pass depends on the
 * oven's health, the speed upgrade and the booster, and falls back to a base time without a save.
 * The booster tests also look for the save file, which must appear only once a purchase succeeds.
 */
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class OvenTests : IsolatedTest
{
    [Theory]
    [InlineData(100, false, false, 3.4f)]
    [InlineData(50, false, false, 3.82f)]
    [InlineData(100, true, true, 1.31f)]
    public void HealthUpgradeAndBoosterSetTheLengthOfAPass(float health, bool isSpeedy, bool isBoosted, float seconds)
    {
        var save = new Chapter1SaveData { OvenHealth = health, UnlockedUpgrades = isSpeedy ? [UpgradeIds.SpeedyOven] : [] };

        // Advance returns the share of a pass done in the given time. With one second, the
        // reciprocal is the length of the pass: a share of about 0.294 means 3.4 seconds.
        Assert.Equal(seconds, 1 / OvenBakeService.Advance(new PizzaRuntimeData(), save, 0, 0, isBoosted, deltaTime: 1), 0.01f);
    }

    [Fact]
    public void WithoutASaveAPassTakesItsBaseTimeAndAnAdvertIsAnInvalidRequest()
    {
        Assert.Equal(3.4f, 1 / OvenBakeService.Advance(new PizzaRuntimeData(), save: null, 0, 0, boosted: false, deltaTime: 1), 0.01f);
        Assert.Equal(BoosterResult.InvalidRequest, OvenBoosterService.TryActivateFromAd(null, adCompleted: false));
    }

    [Fact]
    public void TheBoosterTakesItsGemsOnceAndIsSaved()
    {
        var save = new Chapter1SaveData { PizzaGems = 6 };
        Assert.Equal(BoosterResult.InsufficientGems, OvenBoosterService.TryActivateWithGems(save));
        Assert.Equal(BoosterResult.AdNotCompleted, OvenBoosterService.TryActivateFromAd(save, adCompleted: false));
        Assert.False(File.Exists(SaveDataRepository.GetSlotFilePath(0)));

        save.PizzaGems = 14;
        Assert.Equal(BoosterResult.Activated, OvenBoosterService.TryActivateWithGems(save));
        // After 119 seconds the booster still runs, so the next attempt is refused and takes no
        // gems: 14 - 7 leaves 7.
        OvenBoosterService.RunDown(save, 119);
        Assert.Equal(BoosterResult.AlreadyActive, OvenBoosterService.TryActivateWithGems(save));
        Assert.Equal((7, true), (save.PizzaGems, File.Exists(SaveDataRepository.GetSlotFilePath(0))));
    }
}
