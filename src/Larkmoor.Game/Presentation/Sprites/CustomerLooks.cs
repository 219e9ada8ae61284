namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>Decides whose face an order wears. The same key always gives the same face, also from one launch to the next.</summary>
internal static class CustomerLooks
{
    public const string DefaultId = "nora";

    private const int VariantCount = 8;

    /// <summary>Unknown keys pick by index, so a change of order changes faces.</summary>
    public static readonly IReadOnlyList<string> Roster =
    [
        "nora", "eli", "jun", "mae", "sam", "chloe", "maya", "emma", "clara", "nadia", "raven", "iris", "penny", "leo", "marco", "oliver",
        "ethan", "bruno", "marcus", "hank", "kenji", "sophie", "lucas", "hana", "mateo", "amara", "arthur", "lily", "devon", "yuki",
        "felix", "zara", "oscar",
    ];

    private static readonly (string Id, string[] Keys, string[] Fragments)[] StoryCast =
    [
        ("benny", ["buddy", "benny"], ["_buddy_"]),
        ("gaston", ["zozorodo", "gaston", "chef gaston"], ["_zozorodo_", "_gaston_"]),
        ("theo", ["theo", "critic"], ["_theo_"]),
        ("mae", ["plant_lady"], ["_plant_lady_"]),
        ("maid", ["maid", "mimi"], ["_maid_"]),
        ("cat", ["cat", "zevaz"], ["_cat_"]),
    ];

    private static readonly Dictionary<string, string> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        [""] = DefaultId,
        ["zozorodo"] = "gaston",
        ["buddy"] = "benny",
        ["buddy_drifter"] = "benny",
        ["plant_lady"] = "mae",
    };

    private static readonly Dictionary<string, string> IdsByKey = [];

    static CustomerLooks() => StaticState.Register(IdsByKey.Clear);

    public static string WithoutAlias(string? customerId) => Aliases.GetValueOrDefault(customerId ?? "") ?? customerId!;

    public static string ArtId(CustomerCharacterType type, string? key) => type switch
    {
        CustomerCharacterType.Zozorodo => "gaston",
        CustomerCharacterType.BuddyDrifter => "benny",
        CustomerCharacterType.PlantLady => "mae",
        CustomerCharacterType.FoodCritic => "theo",
        CustomerCharacterType.Postman => "sam",
        CustomerCharacterType.Rudorevoru => "iris",
        CustomerCharacterType.Warden => "arthur",
        _ when string.IsNullOrEmpty(key) => type == CustomerCharacterType.RegularFemale ? DefaultId : "leo",
        _ => IdsByKey.TryGetValue(key, out string? id) ? id : IdsByKey[key] = IdFor(key.ToLowerInvariant()),
    };

    /// <summary>From 1 to 8.</summary>
    public static int Variant(string? key) => key switch
    {
        null or "" or "d1_cheese_2" or "Chloe" or "d1_cheese_1" or "Leo" => 1,
        "d2_pep_no_cheese" or "Maya" or "d1_sauce_only" or "Marco" => 2,
        "d2_half_pep" or "Emma" or "d2_pep_1" or "Oliver" => 3,
        "d5_four_slices" or "d8_two_pizzas_intro" or "Clara" or "Ethan" => 4,
        "d7_welldone_intro" or "d12_wheat_intro" or "Nadia" or "Bruno" => 5,
        "Raven" or "Marcus" => 6,
        "Iris" or "Hank" => 7,
        "Penny" or "Kenji" => 8,
        _ when key.Contains("pesto_special") => 6,
        [.., '_', 'v', >= '1' and <= '8' and var digit] => digit - '0',
        _ => StableHash(key) % VariantCount + 1,
    };

    private static string IdFor(string key) =>
        StoryCast.FirstOrDefault(person => person.Keys.Contains(key) || person.Fragments.Any(key.Contains)).Id
        ?? Roster.FirstOrDefault(name => key == name || $"{key}_".Contains($"_{name}_"))
        ?? Roster[StableHash(key) % Roster.Count];

    private static int StableHash(string key)
    {
        int hash = 0;
        foreach (char unit in key)
            hash = unchecked(hash * 31 + unit);

        return hash & int.MaxValue;
    }
}
