/*
 * Carries a shop offer from the click to its effect. ClickCard switches an owned decoration, opens
 * the preview or buys at once; the preview's confirm button leads to the same Switch and
 * CelebratePurchase. Both end in Announce, which refreshes the counter, the kitchen and the cards
 * before it writes a message. The save is the shared state: it is changed first, and what is shown
 * is then read from it.
 */
using Larkmoor.Game.Counter;
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.Screens.Shop.Cards;
using Larkmoor.Game.Screens.Shop.Preview;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Game.Screens.Shop;

// From a click on a card, through the preview, to the purchase or the switch.
public static partial class BakeryShopPresenter
{
    /// <summary>
    /// Describes the offer afresh from the save, and leaves the modal as it was when there is
    /// nothing to describe. Only an upgrade with a preview sprite of its own is shown as a picture;
    /// the rest stand on the table. The confirm button keeps this offer, so call this again when
    /// the save has changed.
    /// </summary>
    public static void UpdateBakeryUnlockPreviewModal(ReceiptAndShopView view, string itemId, bool isUpgrade, BakerySaveData save)
    {
        if (Describe(itemId, isUpgrade, save, view.CompletedDay) is not { } offer)
            return;

        PreviewModal preview = view.Shop.Preview;
        string title = PreviewTitle(offer, save);
        if (offer.IsUpgrade && !RunMode.IsHeadless && SpriteAssetCatalog.GetSprite("Bakery/Decor/preview_", offer.ItemId) is { } picture)
            preview.ShowPicture(title, picture);
        else
            preview.ShowOnTable(title, offer.Icon, offer.ItemId);

        ConfigurePreviewConfirmButton(view, offer, save);
    }

    /// <summary>Shows on the counter and in the kitchen what was just bought or switched.</summary>
    public static void RefreshCounterDecorIfPresent(BakerySaveData save)
    {
        // Comes first, so that what a bundle brings is in the save before the counter and the
        // kitchen are drawn from it.
        EnsurePurchasedBundlesGranted(save);
        BakeryMonetizationPresenter.RefreshCounterMonetization(Stage.Find<CounterView>()?.Node, save);
        Stage.Find<BakeryStationController>()?.RefreshStationVisuals();
    }

    internal static void ClickCard(ReceiptAndShopView view, CardOffer offer, BakerySaveData save)
    {
        // The switch is tested first, so a decoration that can be switched never opens the preview
        // from here, even if it has one.
        if (offer.IsSwitch)
            Switch(view, offer, save, "Button Click", tells: true);
        else if (offer.HasPreview && !RunMode.IsHeadless)
            view.OpenPreview(offer);
        else if (view.RequestPurchase(offer))
            CelebratePurchase(view, offer, save, tells: true);
    }

    /// <summary>An ingredient is previewed under its English name in every language.</summary>
    private static string PreviewTitle(CardOffer offer, BakerySaveData save) => OwnedSets(save, offer.ItemId) switch
    {
        null when !offer.IsUpgrade => BakeryCatalog.GetItem(offer.ItemId)?.DisplayName ?? offer.ItemId,
        null => offer.Title,
        TableSlotCount => $"{offer.Title} ({TableSlotCount}/{TableSlotCount})",
        int sets => TrFmt("SHOP_NEXT_SET_FMT", "{0} (Set {1}/{2})", offer.Title, sets + 1, TableSlotCount),
    };

    private static void ConfigurePreviewConfirmButton(ReceiptAndShopView view, CardOffer offer, BakerySaveData save)
    {
        PreviewModal preview = view.Shop.Preview;
        // The order of the cases matters: what is owned and cannot be switched only gets an okay,
        // a switch comes next, and whatever is left is for sale. A price the player cannot afford
        // still gets a working button, which leads to the currency store.
        if (RunMode.IsHeadless || offer is { IsOwned: true, IsSwitch: false })
            preview.OfferOkay();
        else if (offer.IsSwitch)
            preview.ConfirmButton.ShowSwitch(offer.IsActiveDecor, ShopButton.Green, SwitchAndClose);
        else
            preview.ConfirmButton.ShowPrice(offer, lavender: false, offer.CanAfford ? BuyAndClose : GoToCurrencyStore);

        void SwitchAndClose()
        {
            Switch(view, offer, save, "Button Confirm", tells: false);
            preview.Close();
        }

        void BuyAndClose()
        {
            // A refused purchase skips the flag and the celebration, but the preview closes either
            // way.
            if (view.RequestPurchase(offer))
            {
                if (save.AddStoryFlagOnce(BuyTutorialDoneFlag))
                    view.OnSaveRequested?.Invoke();

                CelebratePurchase(view, offer, save, tells: false);
            }

            preview.Close();
        }

        // The store is opened from the callback given to Close, not beside it, and is told which
        // currency is short.
        void GoToCurrencyStore() => preview.Close(() => BakeryMonetizationPresenter.OpenCurrencyStoreForShortage(offer.Price.IsInGems));
    }

    /// <param name="tells">Whether the shop's line names what was done; otherwise it says again that the bakery is saved.</param>
    private static void Switch(ReceiptAndShopView view, CardOffer offer, BakerySaveData save, string sound, bool tells)
    {
        // Toggled before the save is requested, so that the request finds the new state; the
        // result also picks the wording below.
        bool isOn = ToggleDecorationActive(save, offer.ItemId);
        view.OnSaveRequested?.Invoke();
        AudioManager.Instance?.PlaySFX(sound, 0.85f);
        Announce(view, save, !tells ? null : isOn
            ? TrFmt("SHOP_ACTIVATED", "Activated {0}!", offer.Title)
            : TrFmt("SHOP_DEACTIVATED", "Deactivated {0}", offer.Title));
    }

    /// <param name="tells">As for <see cref="Switch"/>.</param>
    private static void CelebratePurchase(ReceiptAndShopView view, CardOffer offer, BakerySaveData save, bool tells)
    {
        // The purchase is already in the save here, so the sets are counted with the new one. An
        // item titled as set 2 in the preview is therefore announced as set 2 without adding one.
        AudioManager.Instance?.PlaySFX("Register Cash", 0.9f);
        UIAnimationAndVFXController.Instance?.TriggerShopPurchaseVFX();
        Announce(view, save, !tells ? null : OwnedSets(save, offer.ItemId) is { } sets
            ? TrFmt("SHOP_PURCHASED_SET", "Purchased {0} (Set {1}/{2})!", offer.Title, sets, TableSlotCount)
            : TrFmt("SHOP_PURCHASED", "Purchased {0}!", offer.Title));

        // Without a display ClickCard skips the preview and buys directly, so the preview is
        // brought up afterwards instead.
        if (RunMode.IsHeadless)
            view.ShowToppingUnlockPreviewModal(offer.ItemId, offer.IsUpgrade);
    }

    /// <param name="message">Null keeps the line that the refresh writes.</param>
    private static void Announce(ReceiptAndShopView view, BakerySaveData save, string? message)
    {
        RefreshCounterDecorIfPresent(save);
        view.RefreshBakeryShopSlots(save);

        // Last, because the refresh writes its own line there.
        if (message is not null)
            view.Shop.Toast.Text = message;
    }
}
