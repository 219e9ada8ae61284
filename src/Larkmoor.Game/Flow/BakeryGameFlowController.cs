/*
 * Takes the bakery mode from the title through the morning news, counter and kitchen to the
 * receipt. Start opens the title; from there StartOrResumeBakeryDay reads the phase stored in
 * CurrentSave and either rejoins the day or begins a morning. SetActivePanel records each new
 * State before the views switch, and SaveCheckpointNow looks at that State to decide what to
 * write, so a step changes the panel first and saves afterwards. The record in CurrentSave
 * outlives a day, while _day holds the running one and is replaced for a new morning or a new
 * game.
 */
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.Services;
using Larkmoor.Rules.Analytics;
using Larkmoor.Rules.Content;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Flow;

/// <summary>Runs the bakery: it owns the save and the day, answers every screen's events, and decides which screen is up.</summary>
public sealed partial class BakeryGameFlowController : Behaviour
{
    private const int Slot = 0;

    private readonly SaveCoordinator _saveCoordinator = new();
    /// <summary>
    /// Made once in the constructor, so that handing it to the coordinator does not allocate a new
    /// delegate on each call.
    /// </summary>
    private readonly Action _commitCheckpoint;
    /// <summary>
    /// Replaced whole for a fresh day. The public properties below read through it, so they follow
    /// the replacement at once.
    /// </summary>
    private BakeryDay _day = new();
    /// <summary>
    /// Keeps a pause followed by a quit from logging the same interruption twice; coming back from
    /// the pause clears it.
    /// </summary>
    private bool _hasLoggedDaySessionInterruption;

    public BakeryGameFlowController() => _commitCheckpoint = SaveCheckpointNow;

    public GameFlowState State { get; private set; }

    /// <summary>Loaded on first use. A new game replaces the record, so ask again rather than keep it.</summary>
    public BakerySaveData CurrentSave
    {
        get => field ??= BakerySaveRepository.LoadOrCreate(Slot, CustomSaveDirectory);
        internal set;
    }

    /// <summary>
    /// Set it before CurrentSave is first read: the record is loaded once, and a later change moves
    /// only the following saves and deletions.
    /// </summary>
    public string? CustomSaveDirectory { get; set; }

    /// <summary>
    /// Built on first use because the constructor looks up each screen in the scene and throws if
    /// one is missing, and the scene adds this controller before the screens.
    /// </summary>
    public BakeryViews Views => field ??= new BakeryViews();

    public BakeryStationController StationController => Views.Station;

    public CakeCustomerOrderSpec? CurrentOrder => _day.Order;

    public int CurrentOrderIndex => _day.OrderIndex;

    public float CurrentPatience01 => _day.Patience01;

    public float DayClock01 => _day.Clock01;

    public bool AskedWhat => _day.AskedWhat;

    public DayReceiptStats TodayStats => _day.Stats;

    public void EnterTitleScreen()
    {
        CustomerStep = CustomerStep.None;
        BindBakeryViewCallbacks();
        SetActivePanel(GameFlowState.TitleScreen);
        Views.Title.RefreshTitle(BuildUiSaveProxy(CurrentSave));
        // GameViews leaves the morning show out of the screens it warms from the title, so the
        // saved day's broadcast is prepared here.
        Views.Morning.Prepare(BakeryOrderDatabase.GetBakeryBroadcast(CurrentSave.CurrentDay));
    }

    private void StartNewBakeryGame()
    {
        // Must come first: the start below chooses its branch from CurrentSave, which this swaps
        // for a fresh record.
        DeleteSave();
        StartOrResumeBakeryDay();
    }

    public void StartOrResumeBakeryDay()
    {
        BindBakeryViewCallbacks();
        // The order of the cases matters. A saved phase wins over the opening, so a day 1 left in
        // the kitchen resumes at the counter phase even if HasSeenOpeningCutscene is still false.
        switch (CurrentSave)
        {
            case { SavedFlowPhase: SavedPhase.Counter or SavedPhase.Kitchen or SavedPhase.Reaction }:
                BeginDayCounterPhase(resumeFromCheckpoint: true);
                break;
            case { SavedFlowPhase: SavedPhase.Receipt }:
                ResumeSettledReceipt();
                break;
            // Without a window, the first day skips the broadcast and goes straight to its
            // customers.
            case { CurrentDay: 1, HasSeenOpeningCutscene: false } when RunMode.IsHeadless:
                CurrentSave.HasSeenOpeningCutscene = true;
                BeginDayCounterPhase(resumeFromCheckpoint: false);
                break;
            default:
                // Only day 1 sets the flag; on day 3, say, the right side is false and the stored
                // value stays as it was.
                CurrentSave.HasSeenOpeningCutscene |= CurrentSave.CurrentDay == 1;
                ShowBakeryBroadcastForCurrentDay();
                break;
        }
    }

    public void ShowBakeryBroadcastForCurrentDay()
    {
        // Nothing of the day before, or of another game, belongs in this morning's checkpoint.
        _day = new BakeryDay();
        CustomerStep = CustomerStep.None;
        Views.Station.ResetKitchenForNewDay();

        CurrentSave.StartOfDayFunds = CurrentSave.BakeryFunds;
        AnalyticsService.LogDayIntroPresented(CurrentSave.CurrentDay);
        BuildUiSaveProxy(CurrentSave);
        SetActivePanel(GameFlowState.DEZBroadcast);
        Views.Morning.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(CurrentSave.CurrentDay));
        // Saved last, since the panel must have changed by now: coming from the title, an earlier
        // call would still see TitleScreen and write the record without the day.
        SaveCheckpointNow();
    }

    public void SetActivePanel(GameFlowState target)
    {
        // Set before the memory release is asked for, whose condition reads State again when it is
        // called and so notices if play has moved on.
        State = target;
        BakeryFlowCheckpointService.SetActivePanel(target, CurrentSave, Views);
        if (target.IsRestingPoint)
            MemoryRelease.WhenSettled(() => State.IsRestingPoint);
    }

    public void RefreshHUD(bool showPatience, bool isNight) =>
        BakeryFlowCheckpointService.RefreshHUD(Views.Hud, CurrentSave, DayClock01, CurrentPatience01, showPatience, isNight);

    /// <summary>Refreshes the display as the state has it: the patience badge only while the customer waits.</summary>
    public void RefreshHUD() => RefreshHUD(showPatience: State.IsServing, State.IsNight);

    /// <summary>Refreshes the day's display with the customer's patience, also while they react.</summary>
    private void RefreshDayHUD() => RefreshHUD(showPatience: true, isNight: false);

    /// <summary>Commits a checkpoint that waits for the frame loop, as a headless kitchen's changes do.</summary>
    public void FlushPendingSaveCoordinator() => _saveCoordinator.Advance(0, Views.Station.IsGestureActive, _commitCheckpoint);

    public void SaveCheckpointNow()
    {
        // Tells the coordinator that its requested checkpoint is being met by this save, whichever
        // branch writes it.
        _saveCoordinator.AcknowledgeCheckpoint();
        // At the title or with the side door open, the record is written as it stands; elsewhere
        // the state, the day and the kitchen are captured with it.
        if (State == GameFlowState.TitleScreen || IsSideDoorOpen)
            BakerySaveRepository.Save(CurrentSave, CurrentSave.ActiveSaveSlot, CustomSaveDirectory);
        else
            CaptureAndSaveCheckpoint(CurrentSave, State, _day, Views.Station, CustomSaveDirectory);
    }

    private void LogActiveDaySessionInterruption()
    {
        // With no customer there is nothing to log, and the flag stays down so that a later order
        // can still be reported.
        if (_hasLoggedDaySessionInterruption || CurrentOrder is not { } order)
            return;

        AnalyticsService.LogDaySessionInterrupted(
            CurrentSave.CurrentDay, CurrentOrderIndex, _day.OrderCount, State.ToString(), order.OrderId);
        _hasLoggedDaySessionInterruption = true;
    }

    protected override void OnCreate()
    {
        AdService.Initialize();
        // The title screen opened by Start asks this database for a broadcast, so the orders are
        // loaded first.
        BakeryOrderDatabase.InitializeFromJson(AssetFolder.ReadText(BakeryOrderDatabase.ShippedOrdersAsset));
    }

    protected override void Start() => EnterTitleScreen();

    protected override void OnPause(bool paused)
    {
        // A pause does all that a quit does, so progress is already on disk if the process ends
        // without coming back.
        if (paused)
        {
            OnQuit();
            return;
        }

        _hasLoggedDaySessionInterruption = false;
        BakeryRetentionNotificationService.ClearDeliveredAndScheduled();
    }

    protected override void OnQuit()
    {
        LogActiveDaySessionInterruption();
        SaveCheckpointNow();
        BakeryRetentionNotificationService.ScheduleComebackNotifications(CurrentSave);
    }

    protected override void OnDestroy() => AdService.Shutdown();

    private void DeleteSave()
    {
        BakerySaveRepository.DeleteSlot(Slot, CustomSaveDirectory);
        // Assigned explicitly because the getter would otherwise go on returning the deleted
        // game's cached record.
        CurrentSave = BakerySaveRepository.LoadOrCreate(Slot, CustomSaveDirectory);
        _day = new BakeryDay();
        // This count is kept outside the record and the day, so replacing those two does not reset
        // it.
        _happyOrdersSinceCatGift = 0;
    }

    /// <summary>
    /// Shows patience only if the state is serving: in CounterReaction the badge is hidden here,
    /// while RefreshDayAndSave keeps it.
    /// </summary>
    private void RefreshAndSave()
    {
        RefreshHUD();
        SaveCheckpointNow();
    }

    /// <summary>After a step of the customer's visit.</summary>
    private void RefreshDayAndSave()
    {
        RefreshDayHUD();
        SaveCheckpointNow();
    }
}
