namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>
/// Readies the art in the background behind the loading screen, in five groups. Nothing has to wait for it:
/// a sprite that is drawn before its turn loads itself.
/// </summary>
public static class SpriteAtlasLateBinding
{
    private const string KitchenAtlas = "Bakery_Kitchen_Atlas";

    /// <summary>A sprite belongs to the first group that names its folder, and else to the kitchen's.</summary>
    private static readonly (string Address, string[] Folders)[] Atlases =
    [
        ("UI_Atlas", ["UI/", "VFX/"]),
        ("Title_DEZ_Atlas", ["Title/", "DEZ/"]),
        ("Counter_Shop_Atlas", ["Counter/", "Shop/", "Bakery/UI/", "Bakery/Decor/"]),
        ("Characters_Atlas", ["Bakery/Characters/"]),
        (KitchenAtlas, []),
    ];

    private static readonly Dictionary<string, Task> Loads = [];

    static SpriteAtlasLateBinding() => StaticState.Register(Loads.Clear);

    private static IReadOnlyList<string> PreconfiguredAtlasAddresses { get; } = [.. Atlases.Select(atlas => atlas.Address)];

    public static void PreloadAllAtlases()
    {
        foreach (string address in PreconfiguredAtlasAddresses)
            PreloadAtlas(address);
    }

    /// <summary>Starts a group once. An address without sprites does not count towards the progress.</summary>
    public static void PreloadAtlas(string address)
    {
        if (!Loads.ContainsKey(address) && SpritesOf(address) is { Count: > 0 } sprites)
            Loads[address] = SpritePreloader.Preload(sprites);
    }

    /// <summary>The share of the started groups that have finished, well or not; 1 when none was started.</summary>
    public static float GetPreloadProgress01(out bool allSettled)
    {
        int finished = 0;
        foreach (Task load in Loads.Values)
            finished += load.IsCompleted ? 1 : 0;

        allSettled = finished == Loads.Count;
        return allSettled ? 1 : (float)finished / Loads.Count;
    }

    /// <summary>Only what this mode shows: the other mode's versions of a sprite are left out.</summary>
    private static List<Sprite> SpritesOf(string address) =>
    [
        .. SpriteStore.All
            .Where(entry => !entry.Key.StartsWith(GameLauncher.PizzaArtFolder, StringComparison.Ordinal) && AddressOf(entry.Key) == address)
            .GroupBy(entry => entry.Key, (_, versions) => versions.Last().Sprite),
    ];

    private static string AddressOf(string key) =>
        Atlases.FirstOrDefault(atlas => atlas.Folders.Any(folder => key.StartsWith(folder, StringComparison.Ordinal))).Address
        ?? KitchenAtlas;
}
