namespace Larkmoor.Game.Presentation.Sprites;

// Which sprites make up each group: a sprite belongs to the first group that names its folder, and else to the kitchen's,
// except the loading page's own pictures, which belong to none.
public sealed partial class SpriteAtlasLateBinding
{
    private const string KitchenAtlas = "Bakery_Kitchen_Atlas";

    /// <summary>
    /// The loading page's own pictures are in no group: they show in the first frame, which would otherwise wait for their
    /// group's load to finish behind the groups before it.
    /// </summary>
    private static readonly HashSet<string> LoadingPageArt = new(StringComparer.Ordinal)
    {
        "Title/loading_backdrop", "Title/logo", "Title/loading_track", "Title/loading_fill", "Title/loading_marker",
    };

    private static readonly (string Address, string[] Folders)[] Atlases =
    [
        ("UI_Atlas", ["UI/", "VFX/"]),
        ("Title_DEZ_Atlas", ["Title/", "DEZ/"]),
        ("Counter_Shop_Atlas", ["Counter/", "Shop/", "Bakery/UI/", "Bakery/Decor/"]),
        ("Characters_Atlas", ["Bakery/Characters/"]),
        (KitchenAtlas, []),
    ];

    /// <summary>
    /// Packs each group's sprites as that group's atlas, under its address, so that the engine asks for the group when it
    /// first draws one of them. After the mode's art has been chosen, before anything is drawn.
    /// </summary>
    public static void PackAtlases()
    {
        foreach ((string address, _) in Atlases)
            SpriteAtlasManager.Pack(address, Locate(address) ?? []);
    }

    /// <summary>The sprites under an address, or null when it has none. Only what this mode shows: the other mode's versions are left out.</summary>
    private static List<Sprite>? Locate(string address)
    {
        List<Sprite> sprites =
        [
            .. SpriteStore.All
                .Where(entry => !entry.Key.StartsWith(GameLauncher.PizzaArtFolder, StringComparison.Ordinal) && AddressOf(entry.Key) == address)
                .GroupBy(entry => entry.Key, (_, versions) => versions.Last().Sprite),
        ];
        return sprites.Count > 0 ? sprites : null;
    }

    private static string? AddressOf(string key) =>
        LoadingPageArt.Contains(key)
            ? null
            : Atlases.FirstOrDefault(atlas => atlas.Folders.Any(folder => key.StartsWith(folder, StringComparison.Ordinal))).Address
              ?? KitchenAtlas;

    /// <summary>One group's load on the preloader's background line.</summary>
    private sealed class AtlasLoad(Task task, SpriteAtlas atlas)
    {
        public bool IsDone => task.IsCompleted;

        /// <summary>Null until the load has finished well.</summary>
        public SpriteAtlas? Atlas => task.IsCompletedSuccessfully ? atlas : null;

        public static AtlasLoad Start(string address, List<Sprite> sprites) =>
            new(SpritePreloader.Preload(sprites), new SpriteAtlas(address, sprites));

        /// <summary>Blocks the calling thread until the load has finished. Its work needs nothing of the main thread.</summary>
        public SpriteAtlas? WaitForAtlas()
        {
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
            return Atlas;
        }

        /// <summary>On the main thread, once the load has finished well.</summary>
        public void OnDone(Action<SpriteAtlas> then) => task.ContinueWith(
            _ => Timers.NextFrame(() =>
            {
                if (Atlas is { } loaded)
                    then(loaded);
            }),
            TaskScheduler.Default);
    }
}
