namespace Larkmoor.Rules.Records.Progression;

// Themed bundles of decorations.
public static partial class BakeryProgressionService
{
    private static readonly Bundle[] Bundles =
    [
        new("bundle_strawberry_dream", Marker: DecorIds.PinkStripesWall,
            [DecorIds.PinkTable, DecorIds.PinkStripesWall, DecorIds.PinkBubble, DecorIds.RedBox]),
        new("bundle_pastel_cafe", Marker: DecorIds.TulipCanvas,
            [DecorIds.Bunting, DecorIds.TulipCanvas, DecorIds.ColorfulTable, DecorIds.YellowBox]),
        new("bundle_royal_baker", Marker: DecorIds.AntiqueRegister,
            [DecorIds.AntiqueRegister, DecorIds.PastryStand, DecorIds.FloorClock], Funds: 50),
        new("bundle_spring_special", Marker: DecorIds.SpringKitchen,
            [DecorIds.SpringKitchen, DecorIds.PinkTable, DecorIds.TulipCanvas]),
        new("bundle_winter_cocoa", Marker: DecorIds.WinterKitchen,
            [DecorIds.WinterKitchen, DecorIds.FloorClock, DecorIds.RedBox]),
    ];

    /// <summary>Hands out decorations and switches them on. A dining table adds one more set.</summary>
    public static void GrantBundleItems(BakerySaveData? save, IEnumerable<string> itemIds)
    {
        if (save is null)
            return;

        foreach (string id in itemIds.Where(id => !string.IsNullOrEmpty(id)))
        {
            save.GrantOwnedItem(id);
            if (FindTable(id) is { } table)
                PlaceBundledTable(save, table);

            OwnAndSwitchOn(save, id);
        }
    }

    /// <summary>Repairs a save that owns a bundle without its contents. The bundle's funds are not paid again.</summary>
    public static void EnsurePurchasedBundlesGranted(BakerySaveData? save)
    {
        if (save is null)
            return;

        foreach (Bundle bundle in Bundles)
        {
            if (save.HasUpgrade(bundle.Id) && !save.HasUpgrade(bundle.Marker))
                GrantBundleItems(save, bundle.Contents);
        }
    }

    private static void OwnAndSwitchOn(BakerySaveData save, string id)
    {
        save.UnlockedUpgrades.AddOnce(id);
        if (IsToggleableDecor(id))
            ActivateExclusiveDecorGroup(save, id);
    }

    /// <param name="Marker">The content whose absence shows that the bundle has not been handed out.</param>
    private sealed record Bundle(string Id, string Marker, string[] Contents, float Funds = 0);
}
