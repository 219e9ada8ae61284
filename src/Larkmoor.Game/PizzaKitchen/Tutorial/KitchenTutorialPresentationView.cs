using Larkmoor.Game.PizzaKitchen.Stations;
using Larkmoor.Rules.PizzaKitchen.Tutorial;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;
using static Larkmoor.Rules.PizzaKitchen.Tutorial.KitchenTutorialDirector;
using static Larkmoor.Rules.PizzaKitchen.Tutorial.TutorialInstruction;

namespace Larkmoor.Game.PizzaKitchen.Tutorial;

/// <summary>Shows what the director asks for: the banner, the hand, and the pauses with their spotlights or demonstration.</summary>
public sealed class KitchenTutorialPresentationView
{
    public const string DoughAction = "dough";

    private readonly PizzaStationController _kitchen;
    private readonly PizzaStations _stations;
    private readonly TutorialOverlay _overlay;
    private readonly TutorialHand _hand;
    private TutorialInstructionProgress _progress = new();
    private Action<string> _selectTool = _ => { };
    private (Day1TutorialStep Step, int Revision, bool IsDemo)? _bannerKey;
    private string _stepText = "";
    private float _demoSeconds;

    internal KitchenTutorialPresentationView(PizzaStationController kitchen, PizzaStations stations)
    {
        (_kitchen, _stations, _overlay) = (kitchen, stations, stations.Tutorial);
        _hand = new TutorialHand(stations);
    }

    public Day1TutorialStep CurrentStep { get; private set; }

    public TutorialInstruction CurrentInstruction { get; private set; }

    public TutorialInstructionProgress Progress => _progress;

    /// <summary>The player can only go on: no dough, no tool and no pan.</summary>
    public bool IsBlocking => CurrentInstruction != None || IsHalfPauseShowing;

    /// <summary>What the hand is acting out; null while it is hidden.</summary>
    public HandCue? Cue { get; private set; }

    private bool ExplainsBothBins => CurrentInstruction is RegularPizzaIngredients or IngredientCost;

    private PizzaRuntimeData Pizza => _kitchen.Pizza;

    private TutorialSituation Now => new(_kitchen.Order, _kitchen.PizzaIndex, Pizza, _kitchen.Save)
    {
        Tool = _kitchen.SelectedToolId,
        IsDraggingPeel = _kitchen.PrepBoard.IsDraggingPeelWithHand,
        IsOvenBaking = Pizza.IsInOven,
        TargetPanX = _kitchen.View.TargetPanX,
    };

    /// <param name="selectTool">Takes a tool into the player's hand, as Continue does with the order's sauce.</param>
    /// <param name="restoredPizza">A pizza brought back with its dough already down has no cards left to show.</param>
    internal void BeginOrder(Action<string> selectTool, PizzaRuntimeData? restoredPizza)
    {
        (_progress, _bannerKey, CurrentInstruction, _selectTool) = (new TutorialInstructionProgress(), null, None, selectTool);
        ResetOrderPauses();
        if (restoredPizza is { HasDough: true })
            _progress.AcknowledgeAllIntroSteps();

        _overlay.Dim.Button.Clicked = Continue;
    }

    /// <summary>Dough laid on the board ends its card; tomato sauce taken from its bin ends every card and the demonstration.</summary>
    internal void NotifyDirectPlayerAction(string actionId)
    {
        if (actionId == DoughAction)
            _progress.Acknowledge(DoughIntroduction);

        if (actionId != Tomato)
            return;

        _progress.AcknowledgeAllIntroSteps();
        IsHalfDemoDismissed = true;
    }

    /// <summary>A lesson takes the cheese or a topping out of the player's hand once there is enough of it, and a topping that is not the one due.</summary>
    internal bool IsDoneWith(string toolId)
    {
        if (toolId == Cheese)
            return _kitchen.IsTutorialOrder && HasSufficientLayerCoverage(Pizza, Cheese);
        if (!IsTopping(toolId) || !IsToppingTutorialOrder(_kitchen.Order))
            return false;

        // The order's toppings go on one after another, the listed first, with or without the hand to show it.
        return Now.FirstIncompleteTopping is not { } due || due.Id != toolId;
    }

    internal void Present()
    {
        TutorialSituation now = Now;
        bool isDemoDue = IsDemoDue(now);
        bool isWarned = _kitchen.Warning.Length > 0;
        bool isDoughLanding = _stations.Prep.DoughFling.IsRunning;
        bool isTouring = _kitchen.IsTutorialOrder && !isWarned && !isDoughLanding;

        CurrentStep = EvaluateTutorialStep(
            now.Order, now.Pizza, now.Tool, now.IsDraggingPeel, now.IsOvenBaking, now.TargetPanX, now.PizzaIndex, now.Save);
        CurrentInstruction = _progress.Evaluate(isTouring, Pizza.HasDough, Pizza.GetItemCount(Tomato));

        // The demonstration stops play as soon as the dough is down; only the first order's own cards wait for it to land.
        IsHalfPauseShowing = isDemoDue && !isWarned;

        bool isUnderModal = _kitchen.View.Ticket.Modal.Active || _kitchen.View.BoosterOffer.Modal.Active;
        ShowSpotlights(promptsCheese: isTouring && !isUnderModal && CurrentStep == Day1TutorialStep.Step05_SelectCheese);
        ShowDemo();
        ShowTableHints(now);
        // A refusal is news of the last tap and shows at once; a lesson can wait the moment that a notice of the day is up.
        bool isWallTaken = !isWarned && _kitchen.View.IsNoticeShowing();
        _overlay.ShowBanner(isWarned ? _kitchen.Warning : isUnderModal ? "" : BannerText(now), IsBlocking, isUnderModal, isWallTaken);

        // The first order's hand waits for the dough to land; a later lesson's points on at once.
        bool isHandHeld = isUnderModal || IsHalfPauseShowing || ExplainsBothBins || (_kitchen.IsTutorialOrder && isDoughLanding);
        Cue = isHandHeld ? null : _hand.CueFor(CurrentStep, now);
        _hand.Act(Cue);
    }

    /// <summary>Ends the card or the demonstration on screen; the last card and the demonstration hand over the order's sauce.</summary>
    public void Continue()
    {
        bool leadsToSauce = CurrentInstruction == SauceIntroduction || IsHalfPauseShowing;
        _progress.Acknowledge(CurrentInstruction);
        (CurrentInstruction, IsHalfPauseShowing) = (None, false);
        if (leadsToSauce)
            _selectTool(Now.Sauce);
    }

    private string BannerText(in TutorialSituation now)
    {
        if (CurrentInstruction != None)
            return TextOf(CurrentInstruction);

        var key = (CurrentStep, Pizza.ContentRevision, IsHalfPauseShowing);
        if (_bannerKey != key)
            (_bannerKey, _stepText) = (key, BannerFor(CurrentStep, now));

        return _stepText;
    }

    private void ShowSpotlights(bool promptsCheese)
    {
        PrepTable table = _stations.Prep;
        (_overlay.Dim.Active, _overlay.Dim.Image.TakesHits) = (IsBlocking || promptsCheese, IsBlocking);
        _overlay.DoughSpotlight.Show(CurrentInstruction == DoughIntroduction, table.Tray.Node);
        _overlay.SauceSpotlight.Show(ExplainsBothBins || CurrentInstruction == SauceIntroduction, table.BinOf(Tomato).Node, ExplainsBothBins);
        _overlay.CheeseSpotlight.Show(ExplainsBothBins || promptsCheese, table.BinOf(Cheese).Node, ExplainsBothBins);
        _overlay.FundsArrow.Active = CurrentInstruction == IngredientCost;
        _overlay.FundsArrow.Position = (0, -16 * MathF.Abs(MathF.Sin(5.2f * Time.Now)));
    }

    private void ShowDemo()
    {
        _overlay.DemoCard.Active = IsHalfPauseShowing;
        _demoSeconds = IsHalfPauseShowing ? _demoSeconds + Time.Delta : 0;
        if (!IsHalfPauseShowing)
            return;

        _overlay.Demo.Sprite = IsComboOrder(_kitchen.Order, _kitchen.Save)
            ? SpriteAssetCatalog.GetComboTutorialDemoSprite(SpriteAssetCatalog.GetComboTutorialDemoStageForTime(_demoSeconds))
            : SpriteAssetCatalog.GetHalfHalfTutorialDemoSprite(SpriteAssetCatalog.GetHalfHalfTutorialDemoStageForTime(_demoSeconds));
    }

    private void ShowTableHints(in TutorialSituation now)
    {
        bool isTour = _kitchen.IsTutorialOrder;
        _stations.Cut.FaintGuide.Show(isTour && Pizza.HasDough ? Pizza.CutAngles : null, now.TargetCuts);
        _overlay.PickedDough.Active = isTour && CurrentStep == Day1TutorialStep.Step02_PlaceDough && !IsBlocking;
        _overlay.PickedDough.WorldPosition = _stations.Prep.DashedSpot.WorldCentre;

        bool awaitsFirstPepperoni =
            now.Order.OrderId == PepperoniOrderId && CurrentStep == Day1TutorialStep.Step06C_PlaceToppings && Pizza.GetItemCount(Pepperoni) == 0;
        _kitchen.View.IsTicketWithheld = isTour || IsHalfPauseShowing || awaitsFirstPepperoni;
        _stations.Navigation.HidePanSteps();
    }
}
