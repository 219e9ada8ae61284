using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Game.Counter;

// Opening and closing the tablet and its apps.
public sealed partial class CounterView
{
    private int _activeDeVadAppIndex = DeVadApp.Achievements;
    private Label? _shopClock;

    private bool IsTabletOpen => nodes.DeVad.Modal.Active;

    private Node AppScreen => nodes.DeVad.App.Node;

    /// <summary>Empties the counter, which then only stands behind the tablet.</summary>
    public void PrepareForTitleDeVad(Chapter1SaveData? saveData)
    {
        _lastSaveData = saveData;
        ClearCustomer();
    }

    public void OpenDeVadApp(int appIndex)
    {
        bool wasClosed = !AppScreen.Active;
        if (wasClosed || appIndex != _activeDeVadAppIndex)
            nodes.DeVad.App.Achievements.ScrollToTop();

        _activeDeVadAppIndex = appIndex;
        AudioManager.Instance?.PlayUITabSwitch(0.85f);
        CounterOverlayPresenter.PresentDeVadAppScreen(appIndex, _lastSaveData, this);
        if (wasClosed)
            Driver?.TriggerModalPopIn(AppScreen);
    }

    internal void RedrawDeVadApp()
    {
        if (AppScreen.Active)
            CounterOverlayPresenter.PresentDeVadAppScreen(_activeDeVadAppIndex, _lastSaveData, this);
    }

    /// <summary>
    /// Draws an app's page from the given record, and shows the app screen, whatever page was open: an advert's late answer
    /// returns to the page that asked for it.
    /// </summary>
    internal void DrawDeVadApp(int appIndex, Chapter1SaveData saveData)
    {
        _activeDeVadAppIndex = appIndex;
        CounterOverlayPresenter.PresentDeVadAppScreen(appIndex, saveData, this);
    }

    internal void OpenDeVadHome(string sound)
    {
        PlaySound(sound, 0.85f);
        WithdrawTapPrompt();
        AppScreen.Active = false;
        UIAnimationAndVFXController.ShowModal(nodes.DeVad.Modal);
        RefreshTablet();
    }

    /// <summary>Brings the record, the countdown, the red dots, the footer and the clock up to date.</summary>
    internal void RefreshTablet()
    {
        if (BakeryFlowCheckpointService.LastProxiedBakerySave is { } realSave)
            BakeryFlowCheckpointService.BuildUiSaveProxy(realSave);

        // The countdown looks for its own page, so it runs only while the quests are on screen; a new day there redraws the
        // list before the red dots count it.
        CounterOverlayPresenter.TickDailyQuestRefreshTimer(this, _lastSaveData);
        if (!IsTabletOpen)
        {
            CounterOverlayPresenter.RefreshDeVadNotificationState(this, _lastSaveData);
            return;
        }

        // Binding the home again also brings its red dots and the counter's up to date.
        CounterOverlayPresenter.EnsureDeVadHomeBindingsAndFonts(this, _lastSaveData);
        nodes.DeVad.ShowClock(ShopTime ?? $"{Clock.LocalNow:h:mmtt}");
    }

    /// <summary>The top bar's time while it shows, which the tablet's status bar reads in place of the wall clock's.</summary>
    private string? ShopTime =>
        (_shopClock ??= Stage.Find<HUDView>()?.ClockText) is { Node.ActiveInHierarchy: true, Text: not "" } clock ? clock.Text : null;

    /// <summary>
    /// The day goes on behind the tablet, and the top bar's time moves on by quarter hours in whatever frame the day reaches
    /// one, so the status bar follows it in the same frame, after the flow has drawn the bar, and not at the next whole second.
    /// </summary>
    private void KeepTabletClockWithShop()
    {
        if (IsTabletOpen && ShopTime is { } time)
            nodes.DeVad.ShowClock(time);
    }

    /// <summary>The open app's big button: Claim All, or the quest bundle.</summary>
    internal void ClaimOnOpenApp()
    {
        if (!DeVadApp.ShowsAchievements(_activeDeVadAppIndex))
            CounterOverlayPresenter.ClaimDeVadAppReward(_activeDeVadAppIndex, _lastSaveData);
        else if (!CounterOverlayPresenter.TryClaimAllAchievements(_activeDeVadAppIndex))
            return;

        PlaySound("gem_collect", 0.9f);
        Driver?.TriggerShopPurchaseVFX();
        OnAchievementGemClaimed?.Invoke();
        RedrawDeVadApp();
    }

    internal void HideTablet() => nodes.DeVad.Modal.Active = AppScreen.Active = false;

    /// <summary>
    /// Puts the tablet down at once, whatever it shows. Like the home button, it finishes with the tablet: a visit or a day's end
    /// that waits for the tablet to be closed would otherwise wait for ever.
    /// </summary>
    internal void DismissTablet()
    {
        PlayBackSound();
        HideTablet();
        AfterTabletClosed();
    }

    private static void PlayBackSound() => PlaySound("Button Back", 0.8f);

    private void WireTablet()
    {
        nodes.Tablet.Button.Clicked = () => OpenDeVadHome("Book Open");
        nodes.DeVad.HomeButton.Clicked = nodes.DeVad.App.Close.Clicked = StepBackOnTablet;
        nodes.DeVad.App.Sponsor.Back.Clicked = () =>
        {
            PlayBackSound();
            AppScreen.Active = false;
        };
    }

    private void StepBackOnTablet()
    {
        PlayBackSound();
        if (AppScreen.Active)
            UIAnimationAndVFXController.HideModal(AppScreen);
        else
            UIAnimationAndVFXController.HideModal(nodes.DeVad.Modal, AfterTabletClosed);
    }

    private void AfterTabletClosed()
    {
        BakeryFlowCheckpointService.CloseDeVadFromTitleIfOpen();
        NotifyDeVadClosed();
    }

    /// <summary>While the tablet is up, no press reaches what stands behind it.</summary>
    private bool OfferPressToTablet(PointerEvent pointer) => CounterOverlayPresenter.TryHandleDeVadClick(pointer, this) || IsTabletOpen;

    private bool LeaveIfTitleTabletClosed()
    {
        if (!BakeryFlowCheckpointService.IsDeVadOpenedFromTitle || IsTabletOpen)
            return false;

        BakeryFlowCheckpointService.CloseDeVadFromTitleIfOpen();
        return true;
    }
}
