/*
 * Switches between screens and keeps the HUD, the music, the rain and the transition sounds in
 * step. SetActivePanel stores the new state in _lastPanelState, shows the screen and, if the game
 * is running, compares it with the previous state to choose between a transition and merely
 * reviving stopped music. RefreshHUD reads the same field to decide on the night look and to let
 * the tune follow the clock. Until a screen has been set the field is null, and RefreshHUD then
 * leaves the music alone.
 */
using Larkmoor.Game.Presentation.Street;
using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Game.Flow.GameFlowState;

namespace Larkmoor.Game.Flow;

// Which screen is up, and what is heard with it.
public static partial class BakeryFlowCheckpointService
{
    /// <summary>
    /// A point on the day clock, and the value itself counts as evening: 0.59 still gives the
    /// kitchen tune, 0.60 the evening one.
    /// </summary>
    private const float EveningFrom = 0.6f;
    private const float MusicVolume = 0.3f;

    /// <summary>
    /// Null before the first screen, which therefore counts as a change. It is also set outside
    /// play, so showing that same screen again in a running game starts the music without a
    /// transition.
    /// </summary>
    private static GameFlowState? _lastPanelState;

    public static void SetActivePanel(GameFlowState target, BakerySaveData save, BakeryViews views)
    {
        GameFlowState? previous = _lastPanelState;
        _lastPanelState = target;
        // Every change of screen ends a pause and closes the overlays, so code that opens one must
        // set its flag after this call.
        IsGamePaused = IsDeVadOpenedFromTitle = IsCurrencyStoreOverlayOpen = false;
        // Can only clear the flag: it survives a move to a night screen and is lost on any other.
        IsShopOpenedFromTitle &= target.IsNight;

        views.Hud.CloseSaveLoadModal();
        SetHudTopChromeVisible(views.Hud, true);
        views.Hud.Node.Active = target.ShowsHud;
        views.Hud.SetNightMode(target.IsNight, save.CurrentDay, target == KitchenMaking);
        views.ShowOnly(target);
        if (target == KitchenMaking)
            views.Station.SetBakeryPanoramaActive(true);

        // A screen dressed before the game runs is heard once it does.
        if (!RunMode.IsPlaying)
            return;

        bool rains = target.IsShopOpen && OutdoorStreetWeatherPresenter.IsRainyDay(save.CurrentDay);
        AudioManager.Instance?.SetRainAmbienceLoop(rains, target == KitchenMaking ? 0.14f : 0.24f);
        (string tune, float volume) = MusicOf(target, GetDaytimeOrEveningBgm(save, save.SavedDayClock01));
        if (target != previous)
        {
            PlayTransition(previous, target);
            AudioManager.Instance?.PlayBGM(tune, volume);
        }
        else if (AudioManager.Instance is { IsBgmPlaying: false } audio)
        {
            // Coming back to the same screen only brings back music that has stopped.
            audio.PlayBGM(tune, MusicVolume);
        }
    }

    public static void RefreshHUD(HUDView hudView, BakerySaveData save, float dayClock01, float patience01, bool showPatience, bool isNight)
    {
        // The receipt and the currency store count as night whatever the caller passes, which also
        // hides the patience badge and stops the tune from being changed here.
        isNight |= _lastPanelState == EndOfDayReceipt || IsCurrencyStoreOverlayOpen;
        // While the shop is open, this is what changes the tune when the clock passes EveningFrom
        // without a change of screen.
        if (!isNight && RunMode.IsPlaying && _lastPanelState is { IsShopOpen: true })
            AudioManager.Instance?.PlayBGM(GetDaytimeOrEveningBgm(save, dayClock01), MusicVolume);

        hudView.UpdateHUD(save.CurrentDay, dayClock01, save.HasUpgrade(UpgradeIds.LongerDays), save.BakeryFunds, save.BakeryGems, isNight);
        hudView.UpdatePatienceBadge(showPatience && !isNight, patience01);
    }

    private static void SetHudTopChromeVisible(HUDView hudView, bool visible) => hudView.TopChrome.Active = visible;

    /// <summary>
    /// Rain gives the evening tune at any hour.
    /// </summary>
    private static string GetDaytimeOrEveningBgm(BakerySaveData save, float dayClock01) =>
        dayClock01 >= EveningFrom || OutdoorStreetWeatherPresenter.IsRainyDay(save.CurrentDay) ? "EveningTheme" : "KitchenTheme";

    /// <summary>
    /// The kitchen plays the counter's tune, the kitchen tune by day: in the evening or the rain the HUD's refresh would bring
    /// the evening tune back from its start in the very next frame, cutting in on it with a moment of the kitchen tune.
    /// </summary>
    private static (string Tune, float Volume) MusicOf(GameFlowState state, string counterTune) => state switch
    {
        TitleScreen => ("TitleScreen", 0.32f),
        DEZBroadcast => ("EveningTheme", 0.34f),
        EndOfDayReceipt => ("NightTheme", 0.32f),
        _ => (counterTune, MusicVolume),
    };

    private static void PlayTransition(GameFlowState? from, GameFlowState to)
    {
        // Moving between the kitchen and an order leaves the oven loop alone, so baking can still
        // be heard at the counter.
        if (to is TitleScreen or CounterReaction or EndOfDayReceipt)
            AudioManager.Instance?.SetOvenLoop(false);

        (string Name, float Volume)? sound = (from, to) switch
        {
            (CounterReaction, CounterOrder) => null,
            (KitchenMaking, CounterOrder) => ("Closing the kitchen tab - slide", 0.85f),
            (_, CounterOrder) => ("Start Of The Day", 0.85f),
            (_, KitchenMaking) => ("Opening the kitchen tab", 0.9f),
            (_, EndOfDayReceipt) => ("End Of The Day", 0.9f),
            _ => null,
        };
        // The arms above are tried in order. Coming from a reaction, the next order stops at the
        // first arm and is silent; coming from the title, it reaches the start of the day. A null
        // sound does not match this pattern, so nothing is played.
        if (sound is var (name, volume))
            AudioManager.Instance?.PlaySFX(name, volume);

        // Only the direct step between kitchen and order slides, with the first argument giving
        // the direction. A reaction fades in from any screen.
        if ((from, to) is (KitchenMaking, CounterOrder) or (CounterOrder, KitchenMaking))
            UIAnimationAndVFXController.Instance?.TriggerCounterToKitchenSlide(to == KitchenMaking, true);
        else if (to == CounterReaction)
            UIAnimationAndVFXController.Instance?.TriggerSceneFadeTransition();
    }
}
