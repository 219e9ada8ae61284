/*
 * Fills the night shop from the save, opens it straight from the title and moves the mascots on
 * their cards. RefreshBakeryShopSlots reads the page and tab from the view, describes each id on
 * those pages and hands the offers to the two card strips. TickShopDecorAnimations then works on
 * whatever cards the last refresh left in use.
 */
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Sidebar;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop;

/// <summary>Fills the night shop from the bakery's save, and answers its cards and its preview.</summary>
public static partial class BakeryShopPresenter
{
    /// <summary>
    /// Once the save holds this flag the tutorial hand stays away; renaming it would bring the hand
    /// back for saves that hold the old name.
    /// </summary>
    public const string BuyTutorialDoneFlag = "bk_shop_buy_tut_done";

    public static void RefreshBakeryShopSlots(ReceiptAndShopView view, BakerySaveData save)
    {
        NightShop shop = view.Shop;
        shop.TutorialHand.Active = ShowsTutorial(view, save);
        // Left empty while saving fails, so that the shop does not claim progress was saved.
        shop.Toast.Text = SaveHealth.IsFailing ? "" : Tr("Bakery Progress Saved");
        shop.Sidebar.Show(ActiveTab(view), view.UpgradePage);

        int day = view.CompletedDay;
        // Both strips are filled whichever tab is open. Select is lazy, so Describe runs while
        // Show walks the ids; an id it does not know gives null and still takes up its place in
        // the row.
        shop.Toppings.Show(ToppingsOnPage(save, view.ToppingPage).Select(id => Describe(id, false, save, day)), view.ClickCard);
        shop.Upgrades.Show(UpgradesOnPage(view.UpgradePage).Select(id => Describe(id, true, save, day)), view.ClickCard);
    }

    /// <summary>Opens the shop without the receipt, on the ingredients or on the currency store.</summary>
    public static void OpenNightShopDirectFromTitle(ReceiptAndShopView view, bool openCurrencyStore)
    {
        view.Node.Active = true;
        view.ShowSubView(view.Shop.SubView);
        int storePage = RunMode.IsHeadless ? FirstPremiumPage : CurrencyStorePage;
        view.SelectShopCategory(openCurrencyStore, openCurrencyStore ? storePage : 0, silent: true);
    }

    /// <summary>The mascots dance on their cards. Every other icon is put back, since a card may have shown a mascot before.</summary>
    public static void TickShopDecorAnimations(float time, CardStrip strip)
    {
        for (int i = 0; i < strip.Cards.Count; i++)
        {
            ShopSlotView card = strip.Cards[i];
            // Zero is the rest pose: sway and squash come out as 0, which gives no rotation, a
            // scale of 1 and the position (0, 0).
            float angle = 0;
            if (card.Offer is { IsMascot: true })
            {
                bool isCupcake = card.ItemId == UpgradeIds.CupcakeMascot;
                // The time is shifted by a quarter second per card so neighbouring mascots are out
                // of step. A missing frame keeps the current picture.
                card.Icon.Sprite = CharacterAndAmbientAnimator.GetMascotAnimationFrame(isCupcake, time + 0.25f * i, fps: isCupcake ? 6 : 7)
                    ?? card.Icon.Sprite;
                angle = 4.6f * time + 0.9f * i;
            }

            // Sway runs from -3 to 3 and also lifts the icon by its absolute value. Squash swings
            // twice as fast, up to 0.025, widening the icon to 1.025 while its height shrinks to
            // 0.975, and the reverse.
            float sway = 3 * MathF.Sin(angle);
            float squash = 0.025f * MathF.Sin(2 * angle);
            Node icon = card.Icon.Node;
            (icon.Rotation, icon.Scale, icon.Position) = (sway, (1 + squash, 1 - squash), (0, MathF.Abs(sway)));
        }
    }

    /// <summary>
    /// Owning only one of the two ingredients keeps the hand showing; it takes both, or the flag,
    /// to end the tutorial.
    /// </summary>
    private static bool ShowsTutorial(ReceiptAndShopView view, BakerySaveData save) =>
        view is { CompletedDay: 1, ToppingPage: 0, IsShowingUpgrades: false }
        && !BakeryFlowCheckpointService.IsShopOpenedFromTitle
        && !save.HasStoryFlag(BuyTutorialDoneFlag)
        && !(save.OwnsItem("frost_pink") && save.OwnsItem("blueberry"));

    /// <summary>
    /// The order of the arms matters: a headless run has its premium page at 1, and the premium
    /// threshold is tested before the decoration one, which is an open range too.
    /// </summary>
    private static ShopTab ActiveTab(ReceiptAndShopView view) => !view.IsShowingUpgrades ? ShopTab.Toppings : view.UpgradePage switch
    {
        1 when RunMode.IsHeadless => ShopTab.Premium,
        >= FirstPremiumPage => ShopTab.Premium,
        >= FirstDecorPage => ShopTab.Decorations,
        _ => ShopTab.Upgrades,
    };
}
