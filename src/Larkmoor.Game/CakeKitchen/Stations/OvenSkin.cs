/*
 * Pairs the oven's two sprite paths with a tint for the rack, and picks the pair by asking the
 * save which seasonal decoration is active, with pink when none is.
 */
namespace Larkmoor.Game.CakeKitchen.Stations;

/// <summary>How the oven and the rack look under a seasonal decoration.</summary>
internal sealed record OvenSkin(string DecorationId, string Back, string Front, Colour RackTint)
{
    public static readonly OvenSkin Pink = new("", "Bakery/Props/pink_deck_oven_back", "Bakery/Props/pink_deck_oven_front", Colour.White);

    private static readonly OvenSkin[] Seasons =
    [
        Season("spring", new Colour(1, 0.88f, 0.92f)),
        Season("summer", new Colour(0.92f, 1, 0.88f)),
        Season("autumn", new Colour(1, 0.86f, 0.72f)),
        Season("winter", new Colour(0.84f, 0.94f, 1)),
    ];

    public static OvenSkin Of(BakerySaveData? save)
    {
        // The first active season wins, so the order of the array decides if the save has more
        // than one active.
        foreach (OvenSkin skin in Seasons)
        {
            if (BakeryProgressionService.IsDecorationActive(save, skin.DecorationId))
                return skin;
        }

        return Pink;
    }

    /// <summary>
    /// The name goes into the decoration id and both paths: "spring" gives decor_kskin_spring,
    /// oven_back_spring and oven_skin_spring.
    /// </summary>
    private static OvenSkin Season(string name, Colour rackTint) =>
        new($"decor_kskin_{name}", $"Bakery/Props/oven_back_{name}", $"Bakery/Props/oven_skin_{name}", rackTint);
}
