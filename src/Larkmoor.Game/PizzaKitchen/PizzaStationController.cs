using Larkmoor.Game.PizzaFlow;
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Game.PizzaKitchen.Tutorial;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Game.PizzaKitchen;

/// <summary>
/// Takes one pizza at a time from the prep table through the oven to the cut table and its box. It keeps nothing from one binding
/// to the next: stage, view and boards are all worked out from the pizza. See docs/pizza-kitchen.md.
/// </summary>
public sealed partial class PizzaStationController : Behaviour
{
    private const float WarningSeconds = 2.6f;

    private readonly PizzaStations _stations;
    private readonly StationTransferController _transfers;
    private Chapter1FlowManager? _flow;
    private KitchenStage _stage;
    private KitchenStationState _stationState;
    private float _warningTimer;

    internal PizzaStationController(KitchenView view, PizzaStations stations)
    {
        (View, _stations) = (view, stations);
        _transfers = new StationTransferController(stations);
        TutorialPresentation = new KitchenTutorialPresentationView(this, stations);
    }

    public KitchenView View { get; }

    public KitchenTutorialPresentationView TutorialPresentation { get; }

    /// <summary>Shared with the day's flow, and changed in place.</summary>
    public PizzaRuntimeData Pizza { get; private set; } = new();

    public CustomerOrderSpec Order { get; private set; } = new();

    public Chapter1SaveData Save { get; private set; } = new();

    public int PizzaIndex { get; private set; }

    public SinglePizzaOrderSpec? Spec => KitchenActionValidator.GetActivePizzaSpec(Order, PizzaIndex);

    public KitchenStage Stage => _stage;

    /// <summary>Whether a ball from the tray would go on the board now.</summary>
    public bool CanPlaceDough => !Pizza.HasDough && _stationState == KitchenStationState.Preparing && !TutorialPresentation.IsBlocking;

    /// <summary>The refusal on show; empty when there is none.</summary>
    public string Warning { get; private set; } = "";

    public bool IsTutorialOrder => KitchenTutorialDirector.IsTutorialOrder(Order, Save);

    public InteractivePrepBoard PrepBoard => _stations.Prep.Board;

    public InteractivePrepBoard OvenBoard => _stations.Oven.Board;

    public InteractivePrepBoard CutBoard => _stations.Cut.Board;

    public CuttingController CuttingController => _stations.Cut.Cutter;

    /// <summary>Taking the first dough brings up the peel, the dough and its ring of flour at once, all hidden till then.</summary>
    private void WarmForTheDough()
    {
        _stations.Prep.Board.WarmForTheDough();
        _stations.Prep.DoughFling.WarmAhead();
    }

    /// <summary>Shows a refusal for a while, in place of any before it. An empty reason is no refusal.</summary>
    public void ShowValidationFeedback(string reason)
    {
        if (reason.Length == 0)
            return;

        (Warning, _warningTimer) = (reason, WarningSeconds);
        Play("Button Unpressable", 0.8f);
    }

    internal void Bind(PizzaRuntimeData pizza, CustomerOrderSpec order, Chapter1SaveData save, int pizzaIndex)
    {
        (Pizza, Order, Save, PizzaIndex, Warning) = (pizza, order, save, pizzaIndex, "");
        PastryLifecycleService.RestoreStableState(pizza);
        _stations.ApplyLayout(save);
        _stations.Prep.Tray.BeginOrder(save);
        _stations.Prep.DoughFling.Stop();
        if (RunMode.HasWindow)
            WarmForTheDough();

        _transfers.ResetAllTransfers();
        CuttingController.ResetCutterVisuals();
        CutBoard.TargetCutCount = KitchenActionValidator.GetTargetCuts(order, pizzaIndex);
        TutorialPresentation.BeginOrder(SelectIngredientTool, pizza);

        RestoreStage();
        RestoreOven();
        View.AimAt(HomePan());
        View.SnapPan();
        DeselectIngredientTool();
        RefreshAllKitchenVisuals();
    }

    protected override void OnCreate()
    {
        _flow = Engine.Scene.Stage.Find<Chapter1FlowManager>();
        WirePrepTable();
        WireOven();
        WireCutTable();
        _stations.Navigation.Bind(View, HandleSendToOven);
        _stations.AttachAnimations();
        View.IsCovered = () => TutorialPresentation.IsBlocking;
    }

    protected override void Update()
    {
        if (_flow is { IsPaused: true })
            return;

        _warningTimer -= Time.Delta;
        if (_warningTimer <= 0)
            Warning = "";

        _stations.Prep.DoughFling.Advance(Time.Delta);
        AdvanceOven(Time.Delta);
        RefreshWhenViewMoves();
        _transfers.AdvanceTransfers(Time.Delta);
        TutorialPresentation.Present();
    }

    protected override void OnEnable() => AudioManager.Instance?.SetOvenLoop(Pizza.IsInOven);

    protected override void OnDisable() => AudioManager.Instance?.SetOvenLoop(false);

    private static void Play(string sound, float volume) => AudioManager.Instance?.PlaySFX(sound, volume);

    private void RestoreStage() => (_stage, _stationState) = Pizza switch
    {
        { IsInOven: true } => (KitchenStage.Baking, KitchenStationState.Baking),
        _ when !Pizza.IsBaked() => (KitchenStage.Preparing, KitchenStationState.Preparing),
        _ when IsFullyCut => (KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox),
        _ => (KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut),
    };

    private float HomePan()
    {
        if (Pizza.IsInOven || IsWaitingAtOvenExit)
            return View.PanXOven;

        if (!Pizza.IsBaked())
            return KitchenView.PanXPrep;

        return Pizza.LifecycleState > PizzaLifecycleState.BakingInOven || Pizza.CutAngles.Count > 0 ? View.PanXCut : View.PanXOven;
    }

    /// <summary>Puts a step to the gate, and shows its refusal.</summary>
    private bool Allows(KitchenIntent intent)
    {
        bool isAllowed = KitchenActionValidator.TryExecuteStageIntent(
            intent, ref _stage, ref _stationState, Pizza, Order, PizzaIndex, IsTutorialOrder, _transfers.IsTransferAnimating, out string reason);
        if (!isAllowed)
            ShowValidationFeedback(reason);

        return isAllowed;
    }

    private void ReportChange()
    {
        RefreshAllKitchenVisuals();
        View.OnKitchenStateChanged?.Invoke();
    }
}
