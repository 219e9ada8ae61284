/*
 * Keeps one shared copy of the ingredient and upgrade tables and answers lookups from it.
 * Everything that reads the tables calls EnsureInitialized first, so callers need no set-up step
 * of their own. The news and order calls only pass their arguments on and don't touch these
 * tables.
 */
using System.Diagnostics.CodeAnalysis;
using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza mode's ingredients and upgrades, and its one door to the day's news and orders.</summary>
public static partial class Chapter1Database
{
    // Built at the first lookup and never changed afterwards.
    private static List<IngredientDefinition>? _ingredients;
    /// <summary>
    /// Points to the same definition objects as the list, so both views agree.
    /// </summary>
    private static Dictionary<string, IngredientDefinition>? _ingredientById;
    private static List<UpgradeDefinition>? _upgrades;

    public static IReadOnlyList<IngredientDefinition> AllIngredients
    {
        get
        {
            EnsureInitialized();
            return _ingredients;
        }
    }

    public static IReadOnlyList<UpgradeDefinition> AllUpgrades
    {
        get
        {
            EnsureInitialized();
            return _upgrades;
        }
    }

    /// <summary>
    /// The attribute tells the compiler that the three fields are set on return, which lets the
    /// getters return them without null checks.
    /// </summary>
    [MemberNotNull(nameof(_ingredients), nameof(_ingredientById), nameof(_upgrades))]
    public static void EnsureInitialized()
    {
        if (_ingredients is not null && _ingredientById is not null && _upgrades is not null)
            return;

        List<IngredientDefinition> ingredients = CreateIngredients();
        _ingredients = ingredients;
        _ingredientById = [];
        // Assigning through the indexer lets a later row replace an earlier one with the same id,
        // where Add would throw.
        foreach (IngredientDefinition ingredient in ingredients)
            _ingredientById[ingredient.Id] = ingredient;

        _upgrades = CreateUpgrades();
    }

    /// <summary>Exact ids only: another letter case finds nothing.</summary>
    public static IngredientDefinition? GetIngredient(string? id)
    {
        // A dictionary lookup throws on a null key, so a missing id is answered here.
        if (string.IsNullOrEmpty(id))
            return null;

        EnsureInitialized();
        return _ingredientById.GetValueOrDefault(id);
    }

    public static DEZBroadcastData GetDEZBroadcast(int day) => Chapter1BroadcastDatabase.GetDEZBroadcast(day);

    public static List<CustomerOrderSpec> GenerateDayQueue(int day, Chapter1SaveData save) =>
        Chapter1OrderDatabase.GenerateDayQueue(day, save);
}
