namespace Larkmoor.Game.Screens.Shop.Cards;

public readonly record struct Price(float Cost, CurrencyType Currency)
{
    private const float SmallestCost = 0.01f;

    public bool IsFree => Cost <= SmallestCost;

    public bool IsInGems => !IsFree && Currency == CurrencyType.Gems;

    public bool IsWithinMeansOf(BakerySaveData save) =>
        Currency == CurrencyType.Gems ? save.BakeryGems >= Maths.RoundToInt(Cost) : Money.CanAfford(save.BakeryFunds, Cost);
}

/// <summary>One thing for sale, as it stands for the player now: all that a card or a preview needs to draw it.</summary>
/// <param name="IsUpgrade">False for an ingredient, true for everything else.</param>
public sealed record CardOffer(string ItemId, bool IsUpgrade, string Title, string Description, Sprite? Icon, Price Price)
{
    public required bool IsOwned { get; init; }

    public required bool IsUnlockedByDay { get; init; }

    /// <summary>The day that has to be finished first.</summary>
    public required int UnlockDay { get; init; }

    public required bool CanAfford { get; init; }

    public bool IsBakeryItem { get; init; }

    public bool IsActiveDecor { get; init; }

    public bool IsOnSale { get; init; }

    public bool IsLocked => !IsOwned && !IsUnlockedByDay;

    /// <summary>An owned decoration, which is switched on and off rather than bought again.</summary>
    public bool IsSwitch => IsBakeryItem && IsUpgrade && IsOwned && BakeryProgressionService.IsToggleableDecor(ItemId);

    public bool HasPreview => IsBakeryItem && !BakeryProgressionService.IsStorePackWithoutPreview(ItemId);

    public bool IsMascot => ItemId is UpgradeIds.CupcakeMascot or UpgradeIds.InflatableDancer;
}
