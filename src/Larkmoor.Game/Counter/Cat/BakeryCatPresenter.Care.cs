/*
 * Turns clicks in the cat care modal into changes to the save. OpenCatCareModal wires the buttons
 * before it shows the modal, and the handlers for care, purchases and accessories fetch the save
 * through _getSave at the moment of the click, doing nothing if there is none. The progression
 * service or the shop decides whether the action goes through. A success ends in Commit, which
 * redraws the modal and reports the change through _onSaveChanged. BindCallbacks must therefore
 * have run before a click can have any effect.
 */
using Larkmoor.Game.Counter.Companions;
using Larkmoor.Game.Services;
using static Larkmoor.Game.Counter.Companions.CompanionShop;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Cat;

// What the buttons of the care modal do.
public static partial class BakeryCatPresenter
{
    private const string ShortOfFunds = "Insufficient bakery funds!";

    private static void OpenCatCareModal(Node counterRoot)
    {
        // Wired at every opening. The handlers are assigned rather than added, so opening the
        // modal twice does not make one click act twice.
        BindCareModalButtons(counterRoot);
        CounterView.Of(counterRoot).WithdrawTapPrompt();
        ModalOf(counterRoot).Frame.Open();
        PlaySound("Popup Appears", 0.85f);
        AudioManager.Instance?.PlayCatDrink(0.8f);
        RefreshCatCareModal(counterRoot);
    }

    private static void RefreshCatCareModal(Node counterRoot)
    {
        // Without a save the modal keeps whatever it last showed.
        if (_getSave?.Invoke() is { } save)
            ModalOf(counterRoot).Show(save);
    }

    private static CatCareModal ModalOf(Node counterRoot) => CounterView.Of(counterRoot).Nodes.CatCare;

    private static void BindCareModalButtons(Node counterRoot)
    {
        CatCareModal modal = ModalOf(counterRoot);
        modal.Frame.CloseClicked = () =>
        {
            PlaySound("Button Back", 0.8f);
            UIAnimationAndVFXController.HideModal(modal.Frame.Node);
            // The counter is told here and in HandleCareAction, the two places where this class
            // takes the modal away.
            CounterView.Of(counterRoot).NotifyCatModalClosed();
        };

        // The needs fall while the modal is open, so a tab shows them as they are now.
        modal.TabChosen = () => RefreshCatCareModal(counterRoot);
        foreach (CatCareButton button in modal.CareButtons)
            button.Node.Button.Clicked = () => HandleCareAction(counterRoot, button.Care);

        foreach (WardrobeSlot slot in modal.Accessories)
            slot.Button.Clicked = () => HandleAccessorySlotClicked(counterRoot, slot.Item);

        foreach (CatSupplySlot slot in modal.Supplies)
        {
            slot.Buy.Clicked = () => HandleSupplyPackBuyClicked(counterRoot, slot.Supply);
            slot.WatchAd.Clicked = () => HandleSupplyWatchAdClicked(counterRoot, slot.Supply);
        }
    }

    private static void HandleCareAction(Node counterRoot, CatCare care)
    {
        if (_getSave?.Invoke() is not { } save)
            return;

        // On refusal feedbackKey names the reason to show, and on success it names the thanks. A
        // refusal redraws the modal but skips Commit, so _onSaveChanged is not raised.
        if (!BakeryProgressionService.TryCareCat(save, care.Type, out bool boughtQuick, out string feedbackKey))
        {
            PlayRefusal(FirmRefusalVolume);
            RefreshCatCareModal(counterRoot);
            Toast(Tr(feedbackKey), 2.4f);
            return;
        }

        if (boughtQuick)
            PlaySound("Register Cash", 0.75f);

        AudioManager.Instance?.PlayCatDrink(0.8f);
        if (care == CatCare.Play)
            Routine.StartYarnPlay(Time.UnscaledNow);

        // Play celebrates for 1 second and other care for 2.8. At time 10 that runs until 11 or
        // 12.8, unless a celebration already under way ends later.
        TriggerCatCelebration(care == CatCare.Play ? 1 : 2.8f);
        Commit(counterRoot);
        // Play and petting close the modal, but only after Commit has brought it up to date and
        // reported the change.
        if (care.IsWorthWatching)
        {
            ModalOf(counterRoot).Frame.Node.Active = false;
            CounterView.Of(counterRoot).NotifyCatModalClosed();
        }

        Toast(Tr(feedbackKey, care.Thanks), 2.4f);
    }

    private static void HandleSupplyPackBuyClicked(Node counterRoot, CatSupply supply)
    {
        // TryBuy is handed the words for a shortage of money, and nothing is celebrated or
        // committed unless it returns true.
        if (_getSave?.Invoke() is { } save && TryBuy(save, supply.Id, Tr(ShortOfFunds), 2.2f))
            CelebratePurchase(counterRoot, Entry(supply.Id), celebrationSeconds: 2, toastSeconds: 2.2f);
    }

    /// <summary>Asks for an advert only for a game in play, and pays into the game in play once it has been watched.</summary>
    private static void HandleSupplyWatchAdClicked(Node counterRoot, CatSupply supply)
    {
        // The save is fetched again when the advert ends. If there is none by then, the reward
        // goes to the one that was there when the advert was asked for.
        if (supply.IsGivenForAdverts && _getSave?.Invoke() is { } asked)
            AdRewardGateway.Request(completed => PayForAdvert(counterRoot, supply, completed, _getSave?.Invoke() ?? asked));
    }

    private static void PayForAdvert(Node counterRoot, CatSupply supply, bool completed, BakerySaveData save)
    {
        if (!completed)
        {
            PlayRefusal();
            return;
        }

        // CountIn returns a reference, so this raises the count held in the save itself. It has to
        // come before CelebratePurchase, whose Commit shows and reports the new count.
        supply.CountIn(save) += CatSupply.AdvertReward;
        PlaySound("Register Cash", 0.9f);
        UIAnimationAndVFXController.Instance?.TriggerShopPurchaseVFX();
        CelebratePurchase(counterRoot, Entry(supply.Id), celebrationSeconds: 2.4f, toastSeconds: 2.4f);
    }

    private static void HandleAccessorySlotClicked(Node counterRoot, UpgradeDefinition accessory)
    {
        if (_getSave?.Invoke() is not { } save)
            return;

        // An accessory already owned is put on or taken off, and never reaches the purchase below.
        if (save.HasUpgrade(accessory.Id))
        {
            ToggleAccessory(counterRoot, save, accessory.Id);
            return;
        }

        string shortage = accessory.PriceCurrency == CurrencyType.Gems
            ? Tr("Not enough gems! Watch a video for free gems.")
            : Tr(ShortOfFunds);
        if (!TryBuy(save, accessory.Id, shortage, 2.2f))
            return;

        AudioManager.Instance?.PlayCatMeow(0.78f);
        RefreshCatActor(counterRoot, save);
        CelebratePurchase(counterRoot, accessory, celebrationSeconds: 2.8f, toastSeconds: 2.5f);
    }

    private static void ToggleAccessory(Node counterRoot, BakerySaveData save, string id)
    {
        PlaySound("Button Click", 0.85f);
        // Only a true result earns the meow and the celebration, but the figure is redrawn and the
        // change committed either way.
        if (BakeryProgressionService.ToggleDecorationActive(save, id))
        {
            AudioManager.Instance?.PlayCatMeow(0.74f);
            TriggerCatCelebration(2);
        }

        RefreshCatActor(counterRoot, save);
        Commit(counterRoot);
    }

    private static void CelebratePurchase(Node counterRoot, UpgradeDefinition item, float celebrationSeconds, float toastSeconds)
    {
        TriggerCatCelebration(celebrationSeconds);
        Commit(counterRoot);
        Toast(TrFmt("SHOP_PURCHASED", "Purchased {0}!", Title(item)), toastSeconds);
    }

    /// <summary>
    /// Ends every successful change: call it after the save has been altered, since it redraws the
    /// modal from the save and then tells the listener, if one is bound.
    /// </summary>
    private static void Commit(Node counterRoot)
    {
        RefreshCatCareModal(counterRoot);
        _onSaveChanged?.Invoke();
    }
}
