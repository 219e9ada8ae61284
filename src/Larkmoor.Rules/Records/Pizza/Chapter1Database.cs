using System.Globalization;
using Larkmoor.Rules.Content.Pizza;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza mode's ingredients and upgrades, and its one door to the day's news and orders.</summary>
public static class Chapter1Database
{
    public static IReadOnlyList<IngredientDefinition> AllIngredients { get; } = Read("data/pizza-ingredients.tsv", ToIngredient);

    public static IReadOnlyList<UpgradeDefinition> AllUpgrades { get; } = Read("data/pizza-upgrades.tsv", ToUpgrade);

    private static Dictionary<string, IngredientDefinition> IngredientsById { get; } = AllIngredients.ToDictionary(row => row.Id);

    /// <summary>Reads the tables now rather than at the first lookup.</summary>
    public static void EnsureInitialized() => _ = IngredientsById;

    public static IngredientDefinition? GetIngredient(string? id) => id is null ? null : IngredientsById.GetValueOrDefault(id);

    public static DEZBroadcastData GetDEZBroadcast(int day) => Chapter1BroadcastDatabase.GetDEZBroadcast(day);

    public static List<CustomerOrderSpec> GenerateDayQueue(int day, Chapter1SaveData save) =>
        Chapter1OrderDatabase.GenerateDayQueue(day, save);

    private static T[] Read<T>(string path, Func<string[], T> toRow) =>
        [.. AssetFolder.ReadRows(path).Select(row => toRow(row.Split('\t')))];

    private static IngredientDefinition ToIngredient(string[] cells)
    {
        string[] kinds = cells[10].Split(' ');
        return new IngredientDefinition(
            Id: cells[0],
            DisplayName: cells[1],
            VietnameseName: cells[2],
            Category: Enum.Parse<IngredientCategory>(cells[3]),
            UnlockDay: (int)Number(cells[4]),
            UnlockShopCost: Number(cells[5]),
            CostPerUse: Number(cells[6]),
            VisualRadius: Number(cells[7]),
            PrimaryColor: ToColor(cells[8]),
            SecondaryColor: ToColor(cells[9]),
            IsMeat: kinds.Contains("meat"),
            IsVeggie: kinds.Contains("veggie"),
            IsFruit: kinds.Contains("fruit"),
            IsSeafood: kinds.Contains("seafood"));
    }

    private static UpgradeDefinition ToUpgrade(string[] cells) => new(
        Id: cells[0],
        Title: cells[1],
        UnlockDay: (int)Number(cells[2]),
        Cost: Number(cells[3]),
        PriceCurrency: Enum.Parse<CurrencyType>(cells[4]),
        Description: cells[5]);

    private static ItemColor ToColor(string cell)
    {
        float[] channels = Array.ConvertAll(cell.Split(' '), Number);
        return new ItemColor(channels[0], channels[1], channels[2]);
    }

    private static float Number(string cell) => float.Parse(cell, CultureInfo.InvariantCulture);
}
