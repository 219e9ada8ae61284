/*
 * Runs the shop half of the evening's screen for both modes. Tabs, sidebar pages and the arrow all
 * lead to SelectShopCategory, which settles the page, switches the strips and redraws. Whichever
 * save is held decides whether the bakery's or the pizza mode's presenter fills the cards and the
 * preview. Card clicks go to the bakery's presenter or, in the pizza mode, straight to a purchase
 * request.
 */
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Sidebar;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Screens.Shop;

// Which strip and page are up, and whose presenter fills them.
public sealed partial class ReceiptAndShopView
{
    private const int NextPage = -1;
    private const float HandReach = 9;
    private const float HandSpeed = 5.8f;

    private static readonly Vec2 HandDirection = (-0.45f, 1);

    /// <summary>
    /// Only the id is kept, not the offer. FillPreview describes the item afresh from the save, as
    /// an offer made before the purchase would still call it unowned.
    /// </summary>
    private (string ItemId, bool IsUpgrade) _previewed;

    public bool IsShowingUpgrades => shop.Upgrades.Grid.Active;

    public int ToppingPage { get; private set; }

    /// <summary>
    /// Counted from 0. In the pizza mode, page PizzaShopPresenter.DecorPage is shown under the
    /// decorations tab.
    /// </summary>
    public int UpgradePage { get; private set; }

    /// <summary>Reached by a side door, the shop has no receipt behind it and no next day ahead.</summary>
    private static bool IsSideVisit =>
        BakeryFlowCheckpointService.IsShopOpenedFromTitle || BakeryFlowCheckpointService.IsCurrencyStoreOverlayOpen;

    /// <summary>
    /// The bakery's save outranks the pizza one: ClickCard, FillPreview and RedrawShop also test it
    /// first.
    /// </summary>
    private bool IsBakery => _lastBakerySave is not null;

    /// <param name="targetPage">Negative for the next page or, among the bakery's upgrades, one of the presenter's tabs.</param>
    public void SelectShopCategory(bool showUpgrades, int targetPage, bool silent = false)
    {
        if (!silent)
            AudioManager.Instance?.PlaySFX("Button Forward", 0.7f);

        // Has to be read before the grids are switched below. It tells a second press on the open
        // strip, which turns the page, from a move to the other strip.
        bool isShown = showUpgrades == IsShowingUpgrades;
        if (!showUpgrades)
            ToppingPage = Turn(ToppingPage, IsBakery ? BakeryShopPresenter.ToppingPages : PizzaShopPresenter.CountPages(ofUpgrades: false));
        else if (IsBakery)
            UpgradePage = BakeryShopPresenter.ComputeNextUpgradePage(isShown, UpgradePage, targetPage);
        else
            UpgradePage = Turn(UpgradePage, PizzaShopPresenter.CountPages(ofUpgrades: true));

        shop.Preview.Node.Active = false;
        shop.Toppings.Grid.Active = !showUpgrades;
        shop.Upgrades.Grid.Active = showUpgrades;
        shop.ActiveStrip.ScrollTo(0);
        Redraw();

        // With 3 pages and no target, page 2 wraps to 0, and coming from the other strip also
        // gives 0. A target of 4 becomes 1. The count must not be zero, or the remainder throws.
        int Turn(int page, int pages) => (targetPage >= 0 ? targetPage : isShown ? page + 1 : 0) % pages;
    }

    public void ShowToppingUnlockPreviewModal(string itemId, bool isUpgrade)
    {
        _previewed = (itemId, isUpgrade);
        FillPreview();
        shop.TutorialHand.Active = false;
        UIAnimationAndVFXController.ShowModal(shop.Preview.Node);
        UIAnimationAndVFXController.Instance?.TriggerShopPurchaseVFX();
    }

    internal void OpenPreview(CardOffer offer)
    {
        AudioManager.Instance?.PlaySFX("Popup Appears", 0.85f);
        ShowToppingUnlockPreviewModal(offer.ItemId, offer.IsUpgrade);
    }

    /// <summary>
    /// The bakery's presenter decides for itself what a click does. In the pizza mode the preview
    /// opens only if the purchase went through.
    /// </summary>
    internal void ClickCard(CardOffer offer)
    {
        if (_lastBakerySave is { } bakery)
            BakeryShopPresenter.ClickCard(this, offer, bakery);
        else if (RequestPurchase(offer))
            ShowToppingUnlockPreviewModal(offer.ItemId, offer.IsUpgrade);
    }

    /// <summary>
    /// With no subscriber the purchase counts as refused.
    /// </summary>
    internal bool RequestPurchase(CardOffer offer) => OnPurchaseRequested?.Invoke(offer.ItemId, offer.IsUpgrade) ?? false;

    protected override void Update()
    {
        if (!shop.SubView.Active)
            return;

        // The hand swings between (-4.05, 9) and (4.05, -9), a little under once a second.
        // Unscaled time keeps it moving while the game's time is stopped, and outside play it
        // rests at zero.
        shop.TutorialHand.Position = HandDirection * (RunMode.IsPlaying ? HandReach * MathF.Sin(HandSpeed * Time.UnscaledNow) : 0);
        shop.UpdateScrollThumb();
        BakeryShopPresenter.TickShopDecorAnimations(Time.UnscaledNow, shop.ActiveStrip);
    }

    /// <summary>
    /// The handlers work out their page at the click and not here, so they follow the save and the
    /// strip of that moment.
    /// </summary>
    private void WireShop()
    {
        shop.NextDayButton.Button.Clicked = () => OnProceedToNextDayClicked?.Invoke();
        shop.BackToResultsButton.Button.Clicked = ReturnToReceipt;
        shop.NextPageButton.Button.Clicked = () => SelectShopCategory(IsShowingUpgrades, NextPage);
        shop.Sidebar.PageChosen = page => SelectShopCategory(showUpgrades: true, page);
        foreach (ShopTab tab in Enum.GetValues<ShopTab>())
            shop.Sidebar[tab].Button.Clicked = () => SelectShopCategory(tab != ShopTab.Toppings, PageRequestOf(tab));
    }

    /// <summary>
    /// Pizza pages need real numbers, as Turn reads any negative one as "next page". The toppings
    /// tab asks for just that, so pressing it again leafs through the toppings.
    /// </summary>
    private int PageRequestOf(ShopTab tab) => tab switch
    {
        ShopTab.Premium => RunMode.IsHeadless ? 1 : BakeryShopPresenter.PremiumTab,
        ShopTab.Upgrades => IsBakery ? BakeryShopPresenter.UpgradesTab : 0,
        ShopTab.Decorations => IsBakery ? BakeryShopPresenter.DecorTab : PizzaShopPresenter.DecorPage,
        _ => NextPage,
    };

    private void FillPreview()
    {
        (string itemId, bool isUpgrade) = _previewed;
        if (_lastBakerySave is { } bakery)
            BakeryShopPresenter.UpdateBakeryUnlockPreviewModal(this, itemId, isUpgrade, bakery);
        else if (_lastSaveData is { } pizza)
            PizzaShopPresenter.FillPreview(shop, PizzaShopPresenter.Describe(itemId, isUpgrade, pizza, CompletedDay));
    }

    private void ReturnToReceipt()
    {
        AudioManager.Instance?.PlaySFX("Button Back", 0.8f);
        ShowSubView(receipt.SubView);
    }

    /// <summary>
    /// Expects the grids and page numbers to be set already, since the presenter chooses its tab
    /// and cards by them. With neither save it changes the buttons and leaves the cards alone.
    /// </summary>
    private void RedrawShop()
    {
        shop.BackToResultsButton.Active = !IsSideVisit;
        shop.BackToResultsButton.Label.Text = Tr("SHOP_BACK_TO_RECEIPT", "← Receipt");
        shop.NextDayButton.Label.Text = IsSideVisit ? Tr("← Back") : Tr("Continue");

        if (_lastBakerySave is { } bakery)
            BakeryShopPresenter.RefreshBakeryShopSlots(this, bakery);
        else if (_lastSaveData is { } pizza)
            PizzaShopPresenter.Refresh(this, pizza);

        // Comes after the presenter, which settles how many cards there are. Shelves fill the
        // counter when at most half a page is used; the halving rounds down, so 5 a page would
        // give 2.
        shop.Shelves.Active = shop.ActiveStrip.Cards.Count <= CardStrip.CardsPerPage / 2;
    }
}
