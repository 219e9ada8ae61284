using static Larkmoor.Rules.Records.Catalog.DecorationCategory;

namespace Larkmoor.Rules.Records.Catalog;

public static partial class BakeryCatalog
{
    // Id, canonical id, English and Vietnamese name, category, offered after day, unlock day, price, cost per use, radius, colour.
    private static BakeryItemDefinition[] CreateItems() =>
    [
        new("vanilla", "base_vanilla", "Vanilla Sponge", "Cốt Bánh Vani", SpongeBase, 0, 1, 0, 1.6f, 64, new(0.96f, 0.84f, 0.62f)),
        new("chocolate", "base_chocolate", "Chocolate Sponge", "Cốt Bánh Socola", SpongeBase, 1, 2, 18, 1.8f, 64, new(0.48f, 0.3f, 0.22f)),
        new("strawberry", "base_strawberry", "Strawberry Sponge", "Cốt Bánh Dâu", SpongeBase, 7, 8, 24, 1.9f, 64, new(0.95f, 0.71f, 0.76f)),
        new("white", "frost_white", "Vanilla Cream Frosting", "Kem Tươi Trắng", BaseFrosting, 0, 1, 0, 0.03f, 15, new(1, 0.98f, 0.94f)),
        new("pink", "frost_pink", "Berry Pink Frosting", "Kem Hồng Dâu", BaseFrosting, 1, 2, 12, 0.03f, 15, new(0.97f, 0.78f, 0.83f)),
        new("chocolate_frost", "frost_chocolate", "Cocoa Ganache Frosting", "Kem Socola", BaseFrosting, 3, 4, 18, 0.04f, 15, new(0.53f, 0.33f, 0.24f)),
        new("butter_yellow", "frost_butter_yellow", "Butter Yellow Frosting", "Kem Bơ Vàng", BaseFrosting, 3, 4, 18, 0.03f, 15, new(0.99f, 0.93f, 0.66f)),
        new("mint", "frost_mint", "Pastel Mint Frosting", "Kem Bạc Hà", BaseFrosting, 4, 5, 20, 0.04f, 15, new(0.74f, 0.92f, 0.84f)),
        new("strawberry_slice", "strawberry_slice", "Fresh Strawberry", "Dâu Tây Lát", DiscreteTopping, 0, 1, 0, 0.14f, 11, new(0.89f, 0.31f, 0.35f)),
        new("blueberry", "blueberry", "Sweet Blueberry", "Việt Quất", DiscreteTopping, 4, 5, 16, 0.12f, 9.5f, new(0.32f, 0.38f, 0.6f)),
        new("sugar_sprinkle", "sugar_sprinkle", "Pastel Sprinkles", "Cốm Đường Pastel", DiscreteTopping, 4, 5, 14, 0.1f, 10, new(0.97f, 0.66f, 0.74f)),
        new("sugar_daisy", "sugar_daisy", "Sugar Daisy", "Hoa Cúc Đường", DiscreteTopping, 4, 5, 20, 0.15f, 11.5f, new(1, 0.96f, 0.86f)),
        new("choco_heart", "choco_heart", "Chocolate Heart", "Tim Socola", DiscreteTopping, 3, 4, 18, 0.15f, 11.5f, new(0.55f, 0.27f, 0.16f)),
        new("macaron_mint", "macaron_mint", "Pastel Macaron", "Bánh Macaron", DiscreteTopping, 5, 6, 22, 0.18f, 12.5f, new(0.62f, 0.92f, 0.8f)),
    ];
}
