/*
 * Turns a customer's type and key into the id of the face to draw. ArtId lets the type decide
 * first, then handles an empty key, and only then derives a face from the key through IdFor.
 * Derived faces are remembered in IdsByKey until StaticState clears them; clearing costs only a
 * new derivation, as the result depends on the key alone.
 */
using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Game.Presentation.Sprites;

/// <summary>Decides whose face an order wears. The same key always gives the same face, also from one launch to the next.</summary>
internal static class CustomerLooks
{
    public const string DefaultId = "nora";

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

    /// <summary>
    /// Keyed by the spelling given, while IdFor sees it in lower case: "Leo" and "leo" take two
    /// entries but share a face.
    /// </summary>
    private static readonly Dictionary<string, string> IdsByKey = [];

    static CustomerLooks() => StaticState.Register(IdsByKey.Clear);

    /// <summary>
    /// Null and empty become DefaultId through the "" alias, so the fallback to customerId is only
    /// reached with a real id.
    /// </summary>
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

    /// <summary>
    /// Story cast come before the roster, and a missing match there yields a default tuple whose
    /// null Id lets the search go on. A roster name must be the whole key or follow an underscore:
    /// "day_leo" becomes "day_leo_", which contains "_leo_", but "cleo" does not match and is
    /// hashed.
    /// </summary>
    private static string IdFor(string key) =>
        StoryCast.FirstOrDefault(person => person.Keys.Contains(key) || person.Fragments.Any(key.Contains)).Id
        ?? Roster.FirstOrDefault(name => key == name || $"{key}_".Contains($"_{name}_"))
        ?? Roster[RegularPersonas.StableHash(key) % Roster.Count];
}
