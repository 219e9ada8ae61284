namespace Larkmoor.Game.Screens.Shop;

/// <summary>The pizza flow's way to buy: the purchase, then the save and the sound.</summary>
public static class ShopPurchasePresenter
{
    public static bool TryPurchase(Chapter1SaveData save, string itemId, bool upgrade, int completedDay)
    {
        if (ShopPurchaseService.TryPurchase(save, itemId, upgrade, completedDay) != PurchaseResult.Success)
            return false;

        SaveDataRepository.Save(save);
        AudioManager.Instance?.PlaySFX("Buying upgrades", 0.9f);
        return true;
    }
}
