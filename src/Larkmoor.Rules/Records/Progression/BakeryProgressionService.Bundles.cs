namespace Larkmoor.Rules.Records.Progression;

// Themed bundles of decorations.
public static partial class BakeryProgressionService
{
    private static readonly Bundle[] Bundles =
    [
        new("bundle_strawberry_dream", Marker: "decor_wall_pink_stripes",
            [UpgradeIds.PinkTable, "decor_wall_pink_stripes", "decor_bubble_pink", "decor_box_red"]),
        new("bundle_pastel_cafe", Marker: "decor_tulip_canvas",
            ["decor_bunting", "decor_tulip_canvas", UpgradeIds.ColorfulTable, "decor_box_yellow"]),
        new("bundle_royal_baker", Marker: "decor_antique_register",
            ["decor_antique_register", "decor_pastry_stand", UpgradeIds.FloorClock], Funds: 50),
        new("bundle_spring_special", Marker: "decor_kskin_spring",
            ["decor_kskin_spring", UpgradeIds.PinkTable, "decor_tulip_canvas"]),
        new("bundle_winter_cocoa", Marker: "decor_kskin_winter",
            ["decor_kskin_winter", UpgradeIds.FloorClock, "decor_box_red"]),
    ];

    /// <summary>Hands out decorations and switches them on. A dining table adds one more set.</summary>
    public static void GrantBundleItems(BakerySaveData? save, IEnumerable<string> itemIds)
    {
        if (save is null)
            return;

        foreach (string id in itemIds)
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
