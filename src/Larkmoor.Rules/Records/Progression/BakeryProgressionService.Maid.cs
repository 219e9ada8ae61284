/*
 * Records that the maid is hired and works out the percentage her clothes add to tips. What she
 * wears is read from the active decorations, with the classic outfit and the cat ears as
 * fallbacks. The total is the outfit's share plus the accessory's, from 5 to 33 for a hired maid
 * and 0 without one.
 */
namespace Larkmoor.Rules.Records.Progression;

// The maid, whose wardrobe raises tips.
public static partial class BakeryProgressionService
{
    public const string MaidHiredFlag = "bk_maid_hired";

    private const string ClassicMaidOutfit = "maid_outfit_classic";

    public static bool IsMaidHired(BakerySaveData? save) =>
        save is not null && (save.HasStoryFlag(MaidHiredFlag) || save.HasUpgrade(ClassicMaidOutfit));

    public static void HireMaid(BakerySaveData? save)
    {
        if (save is null)
            return;

        // Each step adds only what is absent, so hiring again, as the purchase of any "maid_" item
        // does, changes nothing.
        save.AddStoryFlagOnce(MaidHiredFlag);
        save.UnlockedUpgrades.AddOnce(ClassicMaidOutfit);
        save.UnlockedUpgrades.AddOnce("maid_acc_catears");
    }

    public static string GetActiveMaidOutfitId(BakerySaveData? save) =>
        IsDecorationActive(save, "maid_outfit_mint") ? "mint"
        : IsDecorationActive(save, "maid_outfit_pink") ? "pink"
        : "classic";

    public static string GetActiveMaidAccessoryId(BakerySaveData? save) =>
        IsDecorationActive(save, "maid_acc_bunnyears") ? "bunnyears"
        : IsDecorationActive(save, "maid_acc_giantbow") ? "giantbow"
        : "catears";

    /// <summary>
    /// Accepts the short id from GetActiveMaidOutfitId or the full decoration id; anything else,
    /// null included, earns the classic 5.
    /// </summary>
    public static int GetMaidOutfitTipBonusPercent(string? outfitId) => outfitId switch
    {
        "mint" or "maid_outfit_mint" => 25,
        "pink" or "maid_outfit_pink" => 15,
        _ => 5,
    };

    public static int GetMaidAccessoryTipBonusPercent(string? accId) => accId switch
    {
        "bunnyears" or "maid_acc_bunnyears" => 8,
        "giantbow" or "maid_acc_giantbow" => 5,
        _ => 0,
    };

    /// <summary>
    /// Mint with bunny ears gives 25 + 8 = 33.
    /// </summary>
    public static int GetMaidTotalTipBonusPercent(BakerySaveData? save) => IsMaidHired(save)
        ? GetMaidOutfitTipBonusPercent(GetActiveMaidOutfitId(save)) + GetMaidAccessoryTipBonusPercent(GetActiveMaidAccessoryId(save))
        : 0;
}
