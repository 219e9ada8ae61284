namespace Larkmoor.Game.Flow;

/// <summary>What a contented cat does for the shop. The finer his outfit, the more.</summary>
internal readonly record struct CatPerks(float PatienceBoost, float LuckyGift)
{
    public const int HappyOrdersPerGift = 5;

    public static CatPerks Of(BakerySaveData save) => BakeryProgressionService.GetActiveCatAccessoryId(save) switch
    {
        "crown" => new(0.25f, 2.5f),
        "chefhat" => new(0.22f, 2),
        "scarf" => new(0.18f, 1.5f),
        _ => new(0.15f, 1),
    };
}
