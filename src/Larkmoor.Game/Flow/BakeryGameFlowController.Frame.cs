/*
 * Drives the flow once per frame. Cheat keys, the tip boost and the notice of a failed save run
 * even under a pause; behind the pause check come the next customer, the ovens while the player is
 * at the counter, and TickService for autosave, patience and the clock.
 */
using Larkmoor.Game.Counter.Cat;
using Larkmoor.Game.Screens.Hud;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Flow;

// What runs by itself: ovens, autosave, patience and the clock.
public sealed partial class BakeryGameFlowController
{
    private static readonly string[] CounterModalNames =
        ["CatCare_Modal", "MaidStaff_Modal", "DeVadHome_Modal", "TipBoostOffer_Modal", "WBALetter_Modal"];

    private readonly SaveFailureNotice _saveFailureNotice = new(static () => Tr("Could not save your progress!"));
    private Node[]? _cachedSideModals;

    /// <summary>Customers do not grow impatient while the player is reading one of these.</summary>
    public bool IsAnySideModalOpen()
    {
        // Looked up on the first call and kept. A name not found under the counter is dropped by
        // OfType, so the modals must exist by then to be noticed.
        _cachedSideModals ??=
        [
            Views.Hud.SaveLoad.Modal,
            Views.Receipt.Node,
            .. CounterModalNames.Select(Views.Counter.Node.FindDeep).OfType<Node>(),
        ];
        return Array.Exists(_cachedSideModals, static modal => modal.ActiveInHierarchy);
    }

    protected override void Update()
    {
        BakeryCheats.TickCheatHotkeys(this);
        BakeryMonetizationService.SyncTipBoost(CurrentSave);
        if (_saveFailureNotice.Watch(Views.Hud) && PauseCardLayout.IsPauseMenu(Views.Hud.SaveLoad))
            RefreshPauseStatusLine(this);

        if (IsGamePaused)
            return;

        // Catches the customer whose walk out ended during a pause, when HandleCustomerLeft
        // stopped at Gone.
        if (CustomerStep == CustomerStep.Gone)
            PresentNextCustomer();

        // In the kitchen the stations tick themselves.
        if (State.IsAtCounter)
            Views.Station.TickBackgroundStations(Time.Delta);

        if (State.IsServing)
            TickService(Time.Delta);
    }

    private void TickService(float seconds)
    {
        // Stands outside the modal check, so autosave goes on while an open modal holds patience
        // and the clock.
        _saveCoordinator.Advance(seconds, Views.Station.IsGestureActive, _commitCheckpoint);
        if (!IsAnySideModalOpen())
        {
            _day.Advance(seconds, CurrentSave);
            // The boost is a fraction: 0.25 is shown as 25%.
            if (_day.TryCatRescue(CurrentSave, out float boost))
                CelebrateCatRescue(Maths.RoundToInt(boost * 100));
        }

        RefreshDayHUD();
    }

    private void CelebrateCatRescue(int percent)
    {
        BakeryCatPresenter.TriggerCatCelebration(2.6f);
        if (RunMode.IsPlaying)
            AudioManager.Instance?.PlayCatMeow(0.76f);

        Views.Hud.ShowToastBanner(TrFmt("CAT_PATIENCE_RESCUE", "Zevaz cheered up the customer! (+{0}% Happy)", percent), 2.5f);
    }
}
