using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Companions;

/// <summary>Buying for the cat and the maid, and what the player hears and reads of it.</summary>
internal static class CompanionShop
{
    /// <summary>How loud a refusal sounds. The cat's care and the maid's wardrobe refuse a little louder than the cat's shop.</summary>
    public const float RefusalVolume = 0.8f;

    public const float FirmRefusalVolume = 0.85f;

    public static UpgradeDefinition Entry(string id) =>
        BakeryCatalog.GetUpgradeOrShopEntry(id) ?? throw new ArgumentException($"The shop does not sell {id}.", nameof(id));

    public static string IconKey(string id) => $"Bakery/Decor/{id}";

    public static string Title(UpgradeDefinition item) => Tr(item.Title);

    public static string Price(UpgradeDefinition item) =>
        item.PriceCurrency == CurrencyType.Gems ? $"{Maths.RoundToInt(item.Cost)}" : $"${item.Cost:F0}";

    /// <summary>Rings the register, or else tells the player <paramref name="shortage"/>.</summary>
    public static bool TryBuy(BakerySaveData save, string id, string shortage, float toastSeconds, float refusalVolume = RefusalVolume)
    {
        PurchaseResult result = BakeryProgressionService.TryPurchaseBakeryItem(save, id, isUpgrade: true, afterDayCompleted: false);
        if (result == PurchaseResult.Success)
        {
            PlaySound("Register Cash", 0.9f);
            return true;
        }

        PlayRefusal(refusalVolume);
        Toast(shortage, toastSeconds);
        return false;
    }

    public static void PlaySound(string clip, float volume) => AudioManager.Instance?.PlaySFX(clip, volume);

    public static void PlayRefusal(float volume = RefusalVolume) => PlaySound("Button Unpressable", volume);

    public static void Toast(string message, float seconds) => Stage.Find<HUDView>()?.ShowToastBanner(message, seconds);
}
