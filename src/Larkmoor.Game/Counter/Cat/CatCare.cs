namespace Larkmoor.Game.Counter.Cat;

/// <summary>A kindness that can be done to the cat, as the modal offers it.</summary>
/// <param name="Type">Its name in the rules.</param>
/// <param name="Supply">What it uses up; petting uses nothing.</param>
internal sealed record CatCare(string Type, string Name, string CaptionKey, string Caption, string Thanks, CatSupply? Supply)
{
    public static readonly CatCare Feed =
        new("food", "Feed", "CAT_BTN_FEED", "Feed", "Crunch, crunch! Zevaz loved the biscuits.", CatSupply.Food);
    private static readonly CatCare Drink = new("drink", "Drink", "CAT_BTN_DRINK", "Milk", "Zevaz lapped up every drop!", CatSupply.Milk);
    public static readonly CatCare Play = new("toy", "Play", "CAT_BTN_PLAY", "Play", "Zevaz pounces on the yarn!", CatSupply.Yarn);
    private static readonly CatCare Pet = new("pet", "Pet", "CAT_BTN_PET", "Pet", "Zevaz purrs and purrs.", Supply: null);

    public static readonly CatCare[] All = [Feed, Drink, Play, Pet];

    /// <summary>The modal gets out of the way, so that the player sees the cat enjoy it.</summary>
    public bool IsWorthWatching => this == Play || this == Pet;
}
