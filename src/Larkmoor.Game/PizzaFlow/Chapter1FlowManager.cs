using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.PizzaFlow;

/// <summary>
/// Runs the pizza shop: it owns the save and the day, answers every screen's events, and decides which screen is up.
/// In both modes it readies the sprite catalog and the tuning for the rest of the scene.
/// </summary>
public sealed partial class Chapter1FlowManager(GameMode mode) : Behaviour
{
    private const float MusicVolume = 0.42f;

    public event Action<PizzaRuntimeData>? OnPizzaBoxed;

    public event Action<OrderRuntime>? OnPizzaServed;

    public event Action<PizzaEvaluationResult>? OnCustomerEvaluationCompleted;

    public event Action<CustomerOrderSpec>? OnCustomerExited;

    public event Action<CustomerOrderSpec>? OnNextCustomerReady;

    public event Action<DayReceiptStats>? OnDayFinished;

    public GameFlowState State { get; private set; }

    /// <summary>Loaded on first use. A new game or another slot replaces the record, so ask again rather than keep it.</summary>
    public Chapter1SaveData CurrentSave
    {
        get => field ??= SaveDataRepository.LoadOrCreate();

        // Nothing of one game's day belongs in another.
        private set => (field, Day) = (value, new PizzaDay(value));
    }

    public PizzaDay Day
    {
        get => field ??= new PizzaDay(CurrentSave);
        private set;
    }

    public GameViews Views => field ??= new GameViews();

    public OrderRuntime CurrentOrderRuntime => Day.Runtime;

    public PizzaRuntimeData ActivePizza => Day.Runtime.CurrentPizza;

    public IReadOnlyList<PizzaRuntimeData> CompletedPizzasForOrder => Day.Runtime.CompletedPizzas;

    public int CurrentPizzaIndex => Day.Runtime.CurrentPizzaIndex;

    public int CurrentOrderIndex => Day.OrderIndex;

    public bool IsPaused { get; private set; }

    /// <summary>By night the save has moved on, but the display stays with the day on the receipt.</summary>
    private int ShownDay => DayProgressionService.DayOf(Day.Stats, CurrentSave);

    public void SetPaused(bool paused) => IsPaused = paused;

    public void EnterTitleScreen()
    {
        SetPaused(false);
        SetActivePanel(GameFlowState.TitleScreen);
        PlayMusicOutOfHours("TitleScreen");
        Views.Title.RefreshTitle(CurrentSave);
        Views.Morning.Prepare(Chapter1Database.GetDEZBroadcast(CurrentSave.CurrentDay));
    }

    public void SetActivePanel(GameFlowState targetState)
    {
        State = targetState;
        if (State.IsRestingPoint)
            MemoryRelease.WhenSettled(() => State.IsRestingPoint);

        UIAnimationAndVFXController.Instance?.StopCounterToKitchenSlide();
        Views.ShowOnly(State);

        // Only the bar goes, so that toasts and the save dialog can lie over any screen.
        Views.Hud.Node.Active = true;
        Views.Hud.TopChrome.Active = State.ShowsHud;
        Views.Hud.SetNightMode(State.IsNight, ShownDay, State == GameFlowState.KitchenMaking);
        if (State.ShowsHud)
            RefreshTopHUD();
    }

    private void RefreshTopHUD()
    {
        Chapter1SaveData save = CurrentSave;
        bool hasExtendedHours = save.UnlockedUpgrades.Contains(UpgradeIds.LongerDays);
        Views.Hud.UpdateHUD(ShownDay, Day.Clock01, hasExtendedHours, save.PizzaFunds, save.PizzaGems, State.IsNight);
        Views.Hud.UpdatePatienceBadge(State.IsShopOpen && Day.Order?.StoryTag != StoryTags.Postman, Day.Patience01);
    }

    protected override void OnCreate()
    {
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Chapter1TuningConfig.InitializeFromAsset(Chapter1TuningConfig.AssetPath);

        // Switched off, it hears of no pause or quit either, so the bakery never loads or writes a pizza save.
        Enabled = mode == GameMode.Pizza;
    }

    protected override void Start()
    {
        BindViewCallbacks();
        EnterTitleScreen();
    }

    private static void PlaySound(string clip, float volume) => AudioManager.Instance?.PlaySFX(clip, volume);

    private static void PlayMusicOutOfHours(string tune, float volume = MusicVolume)
    {
        AudioManager.Instance?.SetOvenLoop(false);
        AudioManager.Instance?.PlayBGM(tune, volume);
    }

    private void Toast(string? message) => Views.Hud.ShowToastBanner(message);
}
