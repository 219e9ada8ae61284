/*
 * Writes a save that owns the listed decorations, the cat and the maid, then starts the game on it
 * without a window and plays until a customer is at the counter. The scenario has no action per
 * frame, so the measured frames are the game running by itself.
 */
using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Bench;

/// <summary>The counter at its busiest: a customer, every decoration, three diners, the cat, the maid and the rain.</summary>
public static class CounterScenario
{
    private const int RainyDay = 10;

    /// <summary>
    /// PinkTable is listed twice, so with ColorfulTable the list names three tables.
    /// </summary>
    private static readonly string[] Decorations =
    [
        DecorIds.LuckyCat, DecorIds.TipJar, DecorIds.Bunting, DecorIds.PastryStand, DecorIds.AntiqueRegister, DecorIds.TabletCat,
        DecorIds.RedCarpet, DecorIds.PinkStripesWall, DecorIds.PinkBubble, DecorIds.RedBox, DecorIds.TulipCanvas,
        DecorIds.FloorClock, UpgradeIds.CupcakeMascot, DecorIds.ColorfulTable, DecorIds.PinkTable, DecorIds.PinkTable,
    ];

    internal static BenchScenario DecoratedInRain { get; } = new("decorated counter in rain", OpenShop);

    public static BakerySaveData FullyDecorated()
    {
        var save = new BakerySaveData { CurrentDay = RainyDay, BakeryFunds = 60, HasSeenOpeningCutscene = true, StrawberryPotUnlocked = true };
        save.StoryFlags.Add(BakeryProgressionService.TabletGiftedFlag);
        BakeryProgressionService.AdoptCat(save);
        BakeryProgressionService.HireMaid(save);
        BakeryProgressionService.GrantBundleItems(save, Decorations);
        return save;
    }

    private static WindowlessHost OpenShop()
    {
        // The save has to be written before Play starts the game, or the shop would open without
        // these decorations.
        BakerySaveRepository.Save(FullyDecorated(), 0);
        var host = WindowlessHost.Play();
        var player = new BakeryPlayer(host);
        player.PlayUntil(() => player.Flow.State.IsAtCounter, "the first customer");
        return host;
    }
}
