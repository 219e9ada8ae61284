namespace Larkmoor.Rules.Content.Live;

/// <summary>The ingredients that a save owns, each list in the fixed order that the variations count along.</summary>
internal sealed class Pantry(BakerySaveData save)
{
    private const int MaxMergedToppings = 6;

    // The first of each list is in the starter kit.
    public static readonly string[] AllFlavors = ["vanilla", "chocolate", "strawberry"];
    public static readonly string[] AllFrostings = ["white", "pink", "chocolate", "butter_yellow", "mint"];
    public static readonly string[] AllToppings =
        ["strawberry_slice", "blueberry", "sugar_daisy", "sugar_sprinkle", "choco_heart", "macaron_mint"];

    public List<string> Flavors { get; } = Owned(save, AllFlavors, "base_");

    public List<string> Frostings { get; } = Owned(save, AllFrostings, "frost_");

    public List<string> Toppings { get; } = Owned(save, AllToppings, "");

    /// <summary>Replaces what is not owned with something basic, and says whether anything was.</summary>
    public bool SwapMissingIngredients(SingleCakeOrderSpec cake)
    {
        (string, string, string) before = (cake.RequiredFlavorId, cake.RequiredFrostingId, cake.RequiredPipingColorId);
        cake.RequiredFlavorId = Substitute(cake.RequiredFlavorId, AllFlavors, Flavors);
        cake.RequiredFrostingId = Substitute(cake.RequiredFrostingId, AllFrostings, Frostings);
        cake.RequiredPipingColorId = Substitute(cake.RequiredPipingColorId, AllFrostings, Frostings);

        bool toppingsChanged = SwapMissingToppings(cake);
        return toppingsChanged || before != (cake.RequiredFlavorId, cake.RequiredFrostingId, cake.RequiredPipingColorId);
    }

    private bool SwapMissingToppings(SingleCakeOrderSpec cake)
    {
        KeyValuePair<string, int>[] wanted = [.. cake.RequiredToppings];
        bool changed = false;
        cake.RequiredToppings.Clear();
        foreach ((string wantedId, int count) in wanted)
        {
            string id = Substitute(wantedId, AllToppings, Toppings);
            changed |= id != wantedId;
            bool merges = cake.RequiredToppings.TryGetValue(id, out int earlier);
            cake.RequiredToppings[id] = merges ? Math.Min(earlier + count, MaxMergedToppings) : count;
        }

        return changed;
    }

    /// <summary>
    /// A missing ingredient becomes the first one the shop sells (chocolate, pink, blueberry) or, without that too, the starter.
    /// </summary>
    private static string Substitute(string id, string[] all, List<string> owned)
    {
        if (owned.Contains(id) || !all.Contains(id))
            return id;
        return owned.Contains(all[1]) ? all[1] : all[0];
    }

    private static List<string> Owned(BakerySaveData save, string[] all, string itemPrefix) =>
        [all[0], .. all.Skip(1).Where(id => save.OwnsItem(itemPrefix + id))];
}
