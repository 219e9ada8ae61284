using Larkmoor.Game.Screens.Shop;
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.Flow;

// The shop outside its place in the day: from the title, or as the currency store over a paused day.
// The scene keeps the shop in front of the counter and the kitchen and behind the display, so nothing is re-sorted here.
public static partial class BakeryFlowCheckpointService
{
    public static void OpenShopFromTitleScreen(BakeryGameFlowController flow, bool openCurrencyStore)
    {
        IsShopOpenedFromTitle = true;
        flow.OpenReceiptPanelForTitleShop(BlankReceipt(flow.CurrentSave));
        BakeryShopPresenter.OpenNightShopDirectFromTitle(flow.Views.Receipt, openCurrencyStore);

        // No day is running: the display shows the night before the first customer.
        RefreshHUD(flow.Views.Hud, flow.CurrentSave, dayClock01: 0, patience01: 1, showPatience: false, isNight: true);
    }

    public static void OpenCurrencyStoreFromAnywhere(BakeryGameFlowController flow)
    {
        AudioManager.Instance?.PlaySFX("Button Confirm", 0.85f);
        if (flow.State == GameFlowState.TitleScreen)
        {
            OpenShopFromTitleScreen(flow, openCurrencyStore: true);
            return;
        }

        bool isShopUp = flow.Views.Receipt.Node.Active;
        if (!isShopUp)
            OpenOverlay(flow);

        BakeryShopPresenter.OpenNightShopDirectFromTitle(flow.Views.Receipt, openCurrencyStore: true);
        if (isShopUp)
            flow.Views.Receipt.RefreshBakeryShopSlots(flow.CurrentSave);
    }

    public static void CloseCurrencyStoreOverlay(BakeryGameFlowController flow)
    {
        IsCurrencyStoreOverlayOpen = IsGamePaused = false;
        flow.Views.Receipt.Node.Active = false;
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayBGM(MusicOf(flow.State, GetDaytimeOrEveningBgm(flow.CurrentSave, flow.DayClock01)).Tune, MusicVolume);
        flow.Views.Hud.SetNightMode(flow.State.IsNight, flow.CurrentSave.CurrentDay, flow.State == GameFlowState.KitchenMaking);
        flow.RefreshHUD();
        flow.Views.Station.RefreshStationVisuals();
        flow.SaveCheckpointNow();
    }

    private static void OpenOverlay(BakeryGameFlowController flow)
    {
        // While it is open, saves leave the checkpoint alone, so that has to be fresh.
        flow.SaveCheckpointNow();

        BakerySaveData save = flow.CurrentSave;
        IsCurrencyStoreOverlayOpen = IsGamePaused = true;
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayBGM("NightTheme", 0.32f);
        flow.Views.Receipt.ShowBakeryReceiptAndShop(BlankReceipt(save), save);
        flow.Views.Hud.SetNightMode(true, save.CurrentDay, false);
        flow.RefreshHUD();
    }

    private static DayReceiptStats BlankReceipt(BakerySaveData save) =>
        DayProgressionService.CloneDayReceiptStats(null, save.CurrentDay, save.ShopRating);
}
