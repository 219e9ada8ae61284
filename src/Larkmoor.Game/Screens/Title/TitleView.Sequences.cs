/*
 * Holds back the player's choice while something else has the screen. Depart picks the first step
 * that applies, the age gate before the preload, and stores the choice in one shared pending
 * field; the cutscene, if wanted, is wrapped inside that choice and so comes last. Update then
 * advances one sequence per frame: the preload first, then the age gate's linger, then the
 * cutscene. Whichever ends takes the pending action, clears the field and runs it.
 */
using Larkmoor.Game.Screens.Loading;
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Screens.Title;

// What may stand between a press and its event: the age gate, the preload and the opening cutscene.
public sealed partial class TitleView
{
    private const float AgeGateLingerSeconds = 0.45f;
    private const int YoungestAgeOfConsent = 13;

    /// <summary>The preload's first line, in English whatever the language; the bar's own lines follow from the next frame.</summary>
    private const string FirstPreloadStatus = "Preheating the bakery oven...";

    /// <summary>
    /// Shared by all three sequences despite its name, so it holds one follow-up at a time and a
    /// later sequence overwrites it.
    /// </summary>
    private Action? _pendingPostCutsceneAction;
    private bool _isPreloadingAssetsAndAds;
    private float _preloadTimer;
    private float _displayedProgress01;

    /// <summary>How much longer the loading picture stays after the age gate has closed.</summary>
    private float? _ageGateLingerSeconds;

    /// <summary>
    /// A null save counts as not having seen the cutscene. If it has been seen, the callback runs
    /// at once, within this call.
    /// </summary>
    private void PlayOpeningCutsceneThen(Action? callback)
    {
        if (_currentSave is { HasSeenOpeningCutscene: true })
        {
            callback?.Invoke();
            return;
        }

        _pendingPostCutsceneAction = callback;
        cheats.Root.Active = false;
        SetTitleOverlayUIActive(false);
        cutscene.Play();
    }

    private void AdvanceCutsceneByDeltaTime(float deltaTime)
    {
        if (!cutscene.IsPlaying)
            return;

        cutscene.Advance(deltaTime);
        // Reached only when this very advance ended the cutscene. One stopped from elsewhere is
        // caught by the check above, and its callback does not run.
        if (!cutscene.IsPlaying)
            TakePendingAction()?.Invoke();
    }

    private void StartPreloadScreen(Action? onComplete)
    {
        _isPreloadingAssetsAndAds = true;
        _pendingPostCutsceneAction = onComplete;
        _preloadTimer = 0;
        _displayedProgress01 = 0.05f;

        loadingSubView.Active = true;
        ageGate.Root.Active = false;
        SetTitleOverlayUIActive(false);
        WarmUp.Start();
        loadingPage.Open();
        UpdatePreloadLoadingUI(_displayedProgress01, FirstPreloadStatus);
    }

    private void UpdatePreloadLoadingUI(float progress01, string statusLabel) => loadingPage.Draw(progress01, statusLabel);

    private void OnAgeGateContinuePressed() => CompleteAgeGate(allowPersonalizedAds: true);

    private void OnAgeGateDeclineAdsPressed() => CompleteAgeGate(allowPersonalizedAds: false);

    public void CompleteAgeGate(bool allowPersonalizedAds)
    {
        PlayClick();
        // The limit is exclusive: age 12 is a child, so even Continue passes consent false, while
        // 13 with Continue passes true.
        bool isChild = ageGate.Age < YoungestAgeOfConsent;
        AdService.ApplyPrivacySettings(gdprConsent: allowPersonalizedAds && !isChild, isChild);

        if (_currentSave is not null)
        {
            _currentSave.PlayerAge = ageGate.Age;
            // Makes IsAgeGateDue false, so the next press or refresh with this save does not open
            // the gate again.
            _currentSave.HasCompletedAgeGate = true;
            SaveDataRepository.Save(_currentSave);
        }

        ageGate.Root.Active = false;
        _ageGateLingerSeconds = AgeGateLingerSeconds;

        // The loading screen lingers a moment only where someone is watching it.
        if (!RunMode.IsPlaying)
            LeaveAgeGate();
    }

    protected override void Update()
    {
        _secondTap.Advance(Time.UnscaledDelta);
        // The preload blocks the other two, and a cutscene does not advance during the linger. The
        // linger falls from 0.45 by each frame's delta and ends at zero or below.
        if (_isPreloadingAssetsAndAds)
            AdvancePreload(Time.UnscaledDelta);
        else if (_ageGateLingerSeconds is null)
            AdvanceCutsceneByDeltaTime(Time.Delta);
        else if ((_ageGateLingerSeconds -= Time.Delta) <= 0)
            LeaveAgeGate();
    }

    private void Depart(bool opensTheStory, Action raise)
    {
        ToggleCheatModal(false);
        // The cutscene is decided only when the follow-up runs, after the gate or preload has
        // gone, so it never starts beneath them.
        Action followUp = opensTheStory ? () => PlayOpeningCutsceneThen(raise) : raise;

        if (IsAgeGateDue)
        {
            // ShowAgeGate leaves this field alone; LeaveAgeGate runs it once the gate has been
            // answered.
            _pendingPostCutsceneAction = followUp;
            ShowAgeGate();
        }
        else if (NeedsPreload)
        {
            StartPreloadScreen(followUp);
        }
        else
        {
            followUp();
        }
    }

    private void ShowAgeGate()
    {
        loadingSubView.Active = true;
        loadingPage.Progress.Active = false;
        ageGate.Open(_currentSave?.PlayerAge ?? 0);
    }

    private void LeaveAgeGate()
    {
        // Taken before ShowHome, which clears the field; the other way round the player's choice
        // would be lost. It runs last, so that it can cover the home screen again.
        Action? pending = TakePendingAction();
        _ageGateLingerSeconds = null;
        ShowHome();
        pending?.Invoke();
    }

    private void AdvancePreload(float seconds)
    {
        _preloadTimer += seconds;
        WarmUp.Goal goal = WarmUp.Measure(_preloadTimer).PreloadGoal();
        _displayedProgress01 = goal.Approach(_displayedProgress01, seconds);
        UpdatePreloadLoadingUI(_displayedProgress01, LoadingPage.StatusAt(_displayedProgress01));
        // The bar's displayed value decides the end, not the measured work, so the screen stays
        // until the bar has caught up with its goal.
        if (!goal.IsReachedAt(_displayedProgress01))
            return;

        // The order matters: RefreshTitle may clear the pending action, so it is taken first. The
        // preload must also be marked completed before the refresh, or RefreshTitle would start it
        // again.
        Action? pending = TakePendingAction();
        _isPreloadingAssetsAndAds = false;
        MarkStartupPreloadCompleted();
        RefreshTitle(_currentSave);
        pending?.Invoke();
    }

    /// <summary>
    /// Empties the field before the caller invokes the action, so the action can store a new
    /// follow-up without having it wiped afterwards.
    /// </summary>
    private Action? TakePendingAction()
    {
        Action? pending = _pendingPostCutsceneAction;
        _pendingPostCutsceneAction = null;
        return pending;
    }
}
