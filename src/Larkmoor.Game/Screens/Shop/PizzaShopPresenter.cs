using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Sidebar;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>Fills the night shop from the pizza mode's save. A card buys at once, and the preview confirms it.</summary>
internal static class PizzaShopPresenter
{
    public const int DecorPage = 2;

    private const string Pepperoni = "pe";

    /// <summary>The kitchen begins with the first three, and eggplant grows in the pot.</summary>
    private static readonly string[] NotForSale = ["dough_reg", "tms", "ch", "ep"];

    private static readonly string[] Toppings =
        [.. Chapter1Database.AllIngredients.OrderBy(item => item.UnlockDay).Select(item => item.Id).Except(NotForSale)];

    private static readonly string[] Upgrades = [.. Chapter1Database.AllUpgrades.Select(upgrade => upgrade.Id)];

    /// <summary>The tab is locked only until its first entry goes on sale; the topping guide is sold from the first night.</summary>
    private static readonly int UpgradesOpenOnDay = Chapter1Database.AllUpgrades.Min(upgrade => upgrade.UnlockDay);

    public static int CountPages(bool ofUpgrades) => CardStrip.CountPages(ofUpgrades ? Upgrades.Length : Toppings.Length);

    public static void Refresh(ReceiptAndShopView view, Chapter1SaveData save)
    {
        NightShop shop = view.Shop;
        int day = view.CompletedDay;
        ShopTab tab = !view.IsShowingUpgrades ? ShopTab.Toppings : view.UpgradePage == DecorPage ? ShopTab.Decorations : ShopTab.Upgrades;
        shop.Sidebar.Show(tab, view.UpgradePage);
        shop.Sidebar.UpgradesLock.Active = day < UpgradesOpenOnDay;

        // The first night ends only when the free pepperoni has been taken.
        bool isTutorial = day == 1 && !save.UnlockedIngredients.Contains(Pepperoni);
        // It points at the free pepperoni, which is on the ingredients' first page.
        shop.TutorialHand.Active = isTutorial && !view.IsShowingUpgrades && view.ToppingPage == 0;
        shop.NextDayButton.Active = !isTutorial;
        if (isTutorial)
            shop.Toast.Text = view.WasDaySaved ? Tr("Game Saved Locally") : "";

        shop.Toppings.Show(CardStrip.Page(Toppings, view.ToppingPage).Select(id => Describe(id, false, save, day)), view.ClickCard);
        shop.Upgrades.Show(CardStrip.Page(Upgrades, view.UpgradePage).Select(id => Describe(id, true, save, day)), view.ClickCard);
    }

    public static CardOffer Describe(string id, bool isUpgrade, Chapter1SaveData save, int day)
    {
        PriceInfo price = EconomyCatalog.GetPrice(id, isUpgrade);
        UpgradeDefinition? upgrade = isUpgrade ? Chapter1Database.AllUpgrades.FirstOrDefault(row => row.Id == id) : null;
        string title = upgrade?.Title ?? Chapter1Database.GetIngredient(id)?.DisplayName ?? id;
        Sprite? icon = SpriteAssetCatalog.GetShopIconSprite(id);
        return new CardOffer(id, isUpgrade, title, upgrade?.Description ?? "", icon, new Price(price.Amount, price.Currency))
        {
            IsOwned = ShopPurchaseService.IsOwned(save, id, isUpgrade),
            IsUnlockedByDay = day >= price.UnlockDay,
            UnlockDay = price.UnlockDay,
            CanAfford = ShopPurchaseService.CanAfford(save, id, isUpgrade),
        };
    }

    public static void FillPreview(NightShop shop, CardOffer offer)
    {
        Sprite? picture = offer.IsUpgrade ? offer.Icon : SpriteAssetCatalog.GetMetalIngredientBinSprite(offer.ItemId);
        shop.Preview.ShowOnTable(offer.Title, picture, cakeItemId: null);
        shop.Preview.OfferOkay();
        if (offer is { ItemId: Pepperoni, IsOwned: true })
            shop.Toast.Text = "Achievement Unlocked: Doors Open";
    }
}
