namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>A bin on the decorating shelves: the tool it gives, its node, and what a lesson calls it.</summary>
internal sealed record Ingredient(string ToolId, string BinName, string EnglishName)
{
    /// <summary>White and pink come first. The others are on the shelf only once they are owned.</summary>
    public static readonly Ingredient[] Frostings =
    [
        new("frost_white", "Bin_FrostWhite", "Vanilla Cream"),
        new("frost_pink", "Bin_FrostPink", "Pink Strawberry Cream"),
        new("frost_chocolate", "Bin_FrostChocolate", "Cocoa Ganache"),
        new("frost_butter_yellow", "Bin_FrostButterYellow", "Butter Yellow Cream"),
        new("frost_mint", "Bin_FrostMint", "Pastel Mint Cream"),
    ];

    public static readonly Ingredient[] Toppings =
    [
        new("strawberry_slice", "Bin_StrawberrySlice", "Strawberry"),
        new("blueberry", "Bin_Blueberry", "Blueberry"),
        new("sugar_sprinkle", "Bin_SugarSprinkle", "Sugar Sprinkle"),
        new("sugar_daisy", "Bin_SugarDaisy", "Sugar Daisy"),
        new("choco_heart", "Bin_ChocoHeart", "Chocolate Heart"),
        new("macaron_mint", "Bin_MacaronMint", "Pastel Macaron"),
    ];

    public static Ingredient White => Frostings[0];

    public static Ingredient Pink => Frostings[1];

    /// <summary>The other colours are piped straight from their bins.</summary>
    public bool HasBag => this == White || this == Pink;

    /// <summary>The frosting of that colour under any of its ids; white for none.</summary>
    public static Ingredient Frosting(string? id)
    {
        string colour = BakeryCatalog.NormalizeFrostingId(id);
        foreach (Ingredient frosting in Frostings)
        {
            if (BakeryCatalog.NormalizeFrostingId(frosting.ToolId) == colour)
                return frosting;
        }

        return White;
    }

    public static Ingredient Topping(string id)
    {
        foreach (Ingredient topping in Toppings)
        {
            if (topping.ToolId == id)
                return topping;
        }

        return Toppings[0];
    }

    /// <summary>What the player holds, if anything. Moving toppings about takes an empty hand.</summary>
    public static Ingredient? InHand(BakeryStationController station) => station switch
    {
        { IsEditModeEnabled: true } or { SelectedToolId: "" } => null,
        _ => BakeryCatalog.IsFrostingColor(station.SelectedToolId) ? Frosting(station.SelectedToolId) : Topping(station.SelectedToolId),
    };
}
