namespace Larkmoor.Game.Counter.Cat;

/// <summary>Something that the cat uses up.</summary>
/// <param name="Id">The shop entry of a pack of it.</param>
internal sealed record CatSupply(string Id, bool IsGivenForAdverts, CatSupply.Stock CountIn)
{
    public const int AdvertReward = 3;

    public static readonly CatSupply Food = new("cat_food_fish", true, save => ref save.CatFoodCount);
    public static readonly CatSupply Milk = new("cat_drink_milk", true, save => ref save.CatDrinkCount);
    public static readonly CatSupply Yarn = new("cat_toy_yarn", false, save => ref save.CatToyCount);

    public static readonly CatSupply[] All = [Food, Milk, Yarn];

    public delegate ref int Stock(BakerySaveData save);
}
