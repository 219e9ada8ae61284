namespace Larkmoor.Rules.Records.Saves;

/// <summary>Cakes and pizzas both keep their positions by ingredient. Nothing made here shares a list with its source.</summary>
internal static class PositionMaps
{
    public static void AddPosition(this OrderedDictionary<string, List<Vec2>> map, string id, Vec2 position)
    {
        if (!map.TryGetValue(id, out List<Vec2>? positions))
            map[id] = positions = [];

        positions.Add(position);
    }

    public static OrderedDictionary<string, List<Vec2>> DeepCopy(this OrderedDictionary<string, List<Vec2>> map) =>
        new(map.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.ToList())));

    public static List<SavedToppingGroup> ToGroups(this OrderedDictionary<string, List<Vec2>> map) =>
        [.. map.Select(entry => new SavedToppingGroup { IngredientId = entry.Key, Positions = [.. entry.Value] })];

    /// <summary>A group without an id is dropped; of two with one id, the later counts.</summary>
    public static OrderedDictionary<string, List<Vec2>> ToMap(this List<SavedToppingGroup> groups)
    {
        OrderedDictionary<string, List<Vec2>> map = [];
        foreach (SavedToppingGroup group in groups.Where(group => group.IngredientId != ""))
            map[group.IngredientId] = [.. group.Positions];

        return map;
    }
}
