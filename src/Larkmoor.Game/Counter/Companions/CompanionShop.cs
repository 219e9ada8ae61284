using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Companions;

/// <summary>Buying for the cat and the maid, and what the player hears and reads of it.</summary>
internal static class CompanionShop
{
    public static UpgradeDefinition Entry(string id) =>
        BakeryCatalog.GetUpgradeOrShopEntry(id) ?? throw new ArgumentException($"The shop does not sell {id}.", nameof(id));

    public static string IconKey(string id) => $"Bakery/Decor/{id}";

    public static string Title(UpgradeDefinition item) => Tr(item.Title);

    public static string Price(UpgradeDefinition item) =>
        item.PriceCurrency == CurrencyType.Gems ? $"{Maths.RoundToInt(item.Cost)}" : $"${item.Cost:F0}";

    /// <summary>Rings the register, or else tells the player <paramref name="shortage"/>.</summary>
    public static bool TryBuy(BakerySaveData save, string id, string shortage, float toastSeconds)
    {
        PurchaseResult result = BakeryProgressionService.TryPurchaseBakeryItem(save, id, isUpgrade: true, afterDayCompleted: false);
        if (result == PurchaseResult.Success)
        {
            PlaySound("Register Cash", 0.9f);
            return true;
        }

        PlayRefusal();
        Toast(shortage, toastSeconds);
        return false;
    }

    public static void PlaySound(string clip, float volume) => AudioManager.Instance?.PlaySFX(clip, volume);

    public static void PlayRefusal() => PlaySound("Button Unpressable", 0.8f);

    public static void Toast(string message, float seconds) => Stage.Find<HUDView>()?.ShowToastBanner(message, seconds);
}
