/*
 * Shows the title for a given save and reports presses through callbacks that may be null.
 * RefreshTitle is the way in: it keeps the save, clears what an earlier showing left behind, then
 * brings up the age gate, the preload or the home buttons. The kept save is shared with the press
 * handlers and the age gate, which change that same object and store it. Everything that returns
 * to the plain menu ends in ShowHome.
 */
using Larkmoor.Game.Screens.Loading;
using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Game.Screens.Title;

/// <summary>The home screen of both modes. It reports the player's choices; the flow that owns it decides what they mean.</summary>
public sealed partial class TitleView(
    HomeMenu home, CheatPanel cheats, OpeningCutscene cutscene, AgeGate ageGate, Node loadingSubView, LoadingPage loadingPage) : Behaviour
{
    /// <summary>
    /// Static, so a new view does not repeat the preload; the reset registered below sets it back.
    /// </summary>
    private static bool _hasCompletedStartupPreload;

    private readonly SecondTap _secondTap = new();
    private Chapter1SaveData? _currentSave;

    static TitleView() => StaticState.Register(() => _hasCompletedStartupPreload = false);

    public Action? OnContinueClicked { get; set; }

    public Action? OnNewGameClicked { get; set; }

    public Action? OnDeleteAllDataClicked { get; set; }

    public Action? OnMenuClicked { get; set; }

    public Action? OnShopClicked { get; set; }

    public Action? OnDeVadClicked { get; set; }

    public Action<int>? OnJumpToDayClicked { get; set; }

    public Action<int>? OnSelectSaveSlotClicked { get; set; }

    /// <summary>Left to whoever owns the gem store.</summary>
    public Button AddGemsButton => home.AddGems;

    /// <summary>The bakery puts its own cheats on these buttons.</summary>
    public CheatPanel Cheats => cheats;

    /// <summary>What a press on the title may bring up over it: the opening cutscene and the age gate.</summary>
    public Node[] Overlays => [cutscene.Root, ageGate.Root];

    public bool IsCheatModalOpen => cheats.Root.Active;

    public bool IsPlayingOpeningCutscene => cutscene.IsPlaying;

    private static bool NeedsPreload => RunMode.IsPlaying && !RunMode.IsHeadless && !_hasCompletedStartupPreload;

    /// <summary>
    /// False without a save, so a player with none is not asked for an age here.
    /// </summary>
    private bool IsAgeGateDue => _currentSave is { HasCompletedAgeGate: false };

    /// <summary>
    /// Any one sign is enough: day 1 with no pizzas but phase 2 counts as progress. A null save
    /// matches none.
    /// </summary>
    private bool HasProgress => _currentSave is { CurrentDay: > 1 } or { TotalPizzasBaked: > 0 } or { SavedFlowPhase: not 0 };

    public static void MarkStartupPreloadCompleted() => _hasCompletedStartupPreload = true;

    public void RefreshTitle(Chapter1SaveData? saveData)
    {
        _currentSave = saveData;
        // Cancels a linger still counting down, which would otherwise call LeaveAgeGate over the
        // refreshed screen.
        _ageGateLingerSeconds = null;
        _secondTap.Forget();
        StartupTimes.Mark("Title shown");
        // Stopped from here, the cutscene does not run its callback.
        cutscene.Stop();
        cheats.Root.Active = false;
        home.CheatToggle.Node.Active = DebugFeatures.Enabled;
        RefreshEconomyAndSummaryTexts(saveData);

        // The gate comes before the preload. A preload already running is left alone, since
        // starting it again would reset its bar and overwrite its pending action with null.
        if (IsAgeGateDue)
            ShowAgeGate();
        else if (!NeedsPreload)
            ShowHome();
        else if (!_isPreloadingAssetsAndAds)
            StartPreloadScreen(null);
    }

    public void RefreshEconomyAndSummaryTexts(Chapter1SaveData? saveData) => home.ShowTexts(saveData);

    private void SetTitleOverlayUIActive(bool active) => home.SetActive(active);

    /// <param name="forceOpen">Toggles when null.</param>
    public void ToggleCheatModal(bool? forceOpen = null)
    {
        // Outside debug builds or settings the call does nothing, not even the click, so callers
        // may close the panel without checking.
        if (!DebugFeatures.Enabled)
            return;

        PlayClick();
        // A given value decides the state; null flips the present one, so an open panel closes.
        if (forceOpen ?? !IsCheatModalOpen)
            UIAnimationAndVFXController.ShowModal(cheats.Root);
        else
            UIAnimationAndVFXController.HideModal(cheats.Root);
    }

    private void AddCheatCurrency(float funds, int gems)
    {
        // Checked here too, since the amounts go straight into the stored save.
        if (!DebugFeatures.Enabled || _currentSave is null)
            return;

        _currentSave.PizzaFunds += funds;
        _currentSave.PizzaGems += gems;
        SaveDataRepository.Save(_currentSave);
        RefreshEconomyAndSummaryTexts(_currentSave);
    }

    private static void PlayClick() => AudioManager.Instance?.PlaySFX("Button Click", 0.8f);

    private void ShowHome()
    {
        // Drops any waiting follow-up, so a caller that still wants it must take it before
        // calling.
        _pendingPostCutsceneAction = null;
        loadingSubView.Active = false;
        ageGate.Root.Active = false;
        SetTitleOverlayUIActive(true);
        home.ShowUnlockedButtons(_currentSave);
    }
}
