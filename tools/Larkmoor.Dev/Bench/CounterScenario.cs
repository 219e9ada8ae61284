using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Bench;

/// <summary>The counter at its busiest: a customer, every decoration, three diners, the cat, the maid and the rain.</summary>
public static class CounterScenario
{
    private const int RainyDay = 10;

    private static readonly string[] Decorations =
    [
        "decor_lucky_cat", "decor_tip_jar", "decor_bunting", "decor_pastry_stand", "decor_antique_register", "decor_tablet_cat",
        "decor_floor_red", "decor_wall_pink_stripes", "decor_bubble_pink", "decor_box_red", "decor_tulip_canvas",
        UpgradeIds.FloorClock, UpgradeIds.CupcakeMascot, UpgradeIds.ColorfulTable, UpgradeIds.PinkTable, UpgradeIds.PinkTable,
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
        BakerySaveRepository.Save(FullyDecorated(), 0);
        var host = WindowlessHost.Play();
        var player = new BakeryPlayer(host);
        player.PlayUntil(() => player.Flow.State.IsAtCounter, "the first customer");
        return host;
    }
}
