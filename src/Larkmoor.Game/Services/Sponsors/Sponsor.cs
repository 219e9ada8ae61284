using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Services.Sponsors;

/// <summary>A shop of the town, with its poster and the one piece that moves on it.</summary>
/// <param name="Words">Its name and slogan in the current language.</param>
/// <param name="AccentPlace">Where the moving piece sits on the poster.</param>
/// <param name="Pose">That piece's offset and rotation, by the seconds shown.</param>
public sealed record Sponsor(
    string Id,
    Func<(string Name, string Slogan)> Words,
    Place AccentPlace,
    Func<float, (Vec2 Offset, float Degrees)> Pose)
{
    public static readonly Vec2 PosterSize = (960, 440);

    public static IReadOnlyList<Sponsor> All { get; } =
    [
        new("mill",
            () => (Tr("SPONSOR_MILL", "Old Wick Mill"), Tr("SPONSOR_MILL_SLOGAN", "Flour as light as the wind that ground it.")),
            Place.Box(PosterSize, 480, 18, 300, 300),
            seconds => (Vec2.Zero, 20 - 32 * seconds)),
        new("honey",
            () => (Tr("SPONSOR_HONEY", "Clover Hill Honey"), Tr("SPONSOR_HONEY_SLOGAN", "A whole summer in every spoonful.")),
            Place.Box(PosterSize, 430, 70, 140, 120),
            seconds => ((60 * MathF.Sin(1.3f * seconds), 24 * MathF.Sin(2.6f * seconds)), 8 * MathF.Cos(2.6f * seconds))),
        new("tea",
            () => (Tr("SPONSOR_TEA", "Puddle Lane Tea"), Tr("SPONSOR_TEA_SLOGAN", "Every slice of cake deserves a friend.")),
            Place.Box(PosterSize, 560, 110, 140, 150),
            seconds => ((0, 8 * MathF.Sin(2 * seconds)), 5 * MathF.Sin(1.4f * seconds))),
    ];

    public string PosterKey => $"Sponsors/{Id}_poster";

    public string AccentKey => $"Sponsors/{Id}_accent";
}
