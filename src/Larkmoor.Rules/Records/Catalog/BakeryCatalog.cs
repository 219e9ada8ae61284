namespace Larkmoor.Rules.Records.Catalog;

/// <summary>
/// Everything the bakery sells or uses by id. Sponges and frostings have a short id ("white") and a canonical one ("frost_white");
/// toppings have only one. Mind that "chocolate" is the short id of the sponge and also the kitchen's word for the frosting.
/// </summary>
public static partial class BakeryCatalog
{
    public const string DefaultFlavorId = "vanilla";
    public const string DefaultFrostingId = "white";

    private const string Chocolate = "chocolate";
    private const string ChocolateFrostingItemId = "chocolate_frost";

    private static readonly BakeryItemDefinition[] Items = CreateItems();
    private static readonly UpgradeDefinition[] Upgrades = CreateUpgrades();
    private static readonly Dictionary<string, BakeryItemDefinition> ItemById = IndexItems();
    private static readonly Dictionary<string, UpgradeDefinition> ShopRowById =
        Upgrades.Concat(CreateShopEntries()).ToDictionary(row => row.Id);

    public static IReadOnlyList<BakeryItemDefinition> AllItems => Items;

    /// <summary>The kitchen and counter upgrades. Decorations, wardrobes and bundles are reached by id only.</summary>
    public static IReadOnlyList<UpgradeDefinition> AllUpgrades => Upgrades;

    /// <summary>Everything that the night shop, the wardrobes and the store sell, apart from ingredients.</summary>
    public static IEnumerable<UpgradeDefinition> AllShopRows => ShopRowById.Values;

    /// <summary>Builds the tables now rather than in the middle of a frame.</summary>
    public static void EnsureInitialized() => GC.KeepAlive(Items);

    /// <summary>Finds an item by either form of its id.</summary>
    public static BakeryItemDefinition? GetItem(string? id) => ItemById.GetValueOrDefault(id ?? "");

    /// <summary>Finds a frosting by any of its names, including the kitchen's word "chocolate".</summary>
    public static BakeryItemDefinition? GetFrosting(string? id) => GetItem(ToFrostingItemId(id));

    public static UpgradeDefinition? GetUpgradeOrShopEntry(string? id) => ShopRowById.GetValueOrDefault(id ?? "");

    public static string ToShortItemId(string? id) => GetItem(id)?.Id ?? id ?? "";

    public static string ToCanonicalItemId(string? id) => GetItem(id)?.CanonicalId ?? id ?? "";

    /// <summary>One of "vanilla", "chocolate" and "strawberry".</summary>
    public static string NormalizeFlavorId(string? id) =>
        GetItem(id) is { Category: DecorationCategory.SpongeBase } sponge ? sponge.Id : DefaultFlavorId;

    /// <summary>The colour word used by kitchen state and sprite keys.</summary>
    public static string NormalizeFrostingId(string? id) => ToShortItemId(id) switch
    {
        ChocolateFrostingItemId => Chocolate,
        "" => DefaultFrostingId,
        var shortId => shortId,
    };

    /// <summary>The short item id for a frosting's colour word, fit for ownership tests and price lookups.</summary>
    public static string ToFrostingItemId(string? id)
    {
        string color = NormalizeFrostingId(id);
        return color == Chocolate ? ChocolateFrostingItemId : color;
    }

    public static bool IsFrostingColor(string? id) => GetItem(id) is { Category: DecorationCategory.BaseFrosting } or { Id: Chocolate };

    public static bool IsDiscreteTopping(string? id) => GetItem(id) is { Category: DecorationCategory.DiscreteTopping };

    private static Dictionary<string, BakeryItemDefinition> IndexItems()
    {
        var index = new Dictionary<string, BakeryItemDefinition>();
        foreach (BakeryItemDefinition item in Items)
            index[item.Id] = index[item.CanonicalId] = item;

        return index;
    }
}
