/*
 * Holds what differs between the oven's and the rack's booster as data and delegates on two shared
 * instances, so that BoostPanel and the offer card run the same code for both. The save keeps the
 * state: SecondsLeft reads the countdown, FreeUseFlag tells whether the free use is spent, and
 * TryActivate asks the monetization service for a boost. An instance does not change after its
 * initialiser.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.CakeKitchen.Boosters;

/// <summary>All that tells the oven's timed booster from the rack's.</summary>
internal sealed class KitchenBoost
{
    /// <summary>
    /// Whole seconds for the texts below; the cast drops any fraction, while BoostPanel fills its
    /// bar from the uncast value.
    /// </summary>
    private const int Seconds = (int)BakeryMonetizationService.KitchenBoostSeconds;

    public delegate MonetizationResult Activation(BakerySaveData? save, bool useGems, bool adCompleted, bool isFirstFree);

    public static KitchenBoost Bake { get; } = new()
    {
        NodeNames = ("TurboBoost_Panel", "TurboBoost", "TurboActive"),
        Icon = "Bakery/UI/btn_oven_turbo_icon",
        FallbackPicture = "Bakery/UI/oven_turbo_flame_icon",
        TimerColour = new Colour(0.29f, 0.13f, 0.09f),
        Glow = new Colour(1, 0.92f, 0.65f),
        GemCost = BakeryMonetizationService.TurboGemCost,
        FreeUseFlag = BakeryMonetizationService.FreeTurboUsedFlag,
        SecondsLeft = save => save.TurboBoostRemainingSec,
        TryActivate = BakeryMonetizationService.TryActivateTurbo,
        Title = () => Tr("TURBO_BAKE_TITLE", "Turbo Bake x2!"),
        Description = () => TrFmt("TURBO_BAKE_DESC", "Bake cakes 2.2x faster & burn-proof for {0} seconds!", Seconds),
        Success = () => TrFmt("TURBO_BAKE_ACTIVE_TOAST", "Turbo Bake active for {0}s — 2.2x oven speed & burn-proof!", Seconds),
    };

    public static KitchenBoost Cool { get; } = new()
    {
        NodeNames = ("CoolingTurboBoost_Panel", "CoolingTurbo", "CoolingTurboActive"),
        Icon = "Bakery/UI/btn_cooling_turbo_icon",
        FallbackPicture = "Bakery/Props/icon_cooling_ice",
        TimerColour = new Colour(0.12f, 0.32f, 0.54f),
        Glow = new Colour(0.65f, 0.92f, 1),
        GemCost = BakeryMonetizationService.CoolingBoostGemCost,
        FreeUseFlag = BakeryMonetizationService.FreeCoolingBoostUsedFlag,
        SecondsLeft = save => save.CoolingBoostRemainingSec,
        TryActivate = BakeryMonetizationService.TryActivateCoolingBoost,
        Title = () => Tr("TURBO_COOL_TITLE", "Turbo Cool x2.5!"),
        Description = () => TrFmt("TURBO_COOL_DESC", "Cool freshly baked cakes 2.5x faster for {0} seconds!", Seconds),
        Success = () => TrFmt("TURBO_COOL_ACTIVE_TOAST", "Turbo Cool active for {0}s — 2.5x cooling speed!", Seconds),
    };

    /// <summary>The panel's name, and how the names of its idle and its running parts begin.</summary>
    public required (string Panel, string Idle, string Running) NodeNames { get; init; }

    public required string Icon { get; init; }

    /// <summary>What the offer's card shows when the icon is missing.</summary>
    public required string FallbackPicture { get; init; }

    /// <summary>The offer's card shows the booster's own icon.</summary>
    public Sprite? Picture => SpriteAssetCatalog.GetSprite(Icon) ?? SpriteAssetCatalog.GetSprite(FallbackPicture);

    public required Colour TimerColour { get; init; }

    public required Colour Glow { get; init; }

    /// <summary>
    /// Printed as the price on the offer card. TryActivate is not handed it, so it has to come from
    /// the service's constant for the same booster.
    /// </summary>
    public required int GemCost { get; init; }

    public required string FreeUseFlag { get; init; }

    public required Func<BakerySaveData, float> SecondsLeft { get; init; }

    public required Activation TryActivate { get; init; }

    /// <summary>
    /// A function rather than a string, so that the translation is looked up at the call and not
    /// once when the static instance is built.
    /// </summary>
    public required Func<string> Title { get; init; }

    public required Func<string> Description { get; init; }

    public required Func<string> Success { get; init; }

    /// <summary>
    /// A missing save counts as idle, and so does a countdown at zero.
    /// </summary>
    public bool IsRunning(BakerySaveData? save) => save is not null && SecondsLeft(save) > 0;

    /// <summary>
    /// True until the flag is in the save. The offer card then leaves out the advert, shows FREE!
    /// as its price and activates without gems.
    /// </summary>
    public bool IsFree(BakerySaveData save) => !save.HasStoryFlag(FreeUseFlag);
}
