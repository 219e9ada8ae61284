/*
 * Plays the moves of the peel, the cut board and the box, each driven by its own countdown. A
 * Begin method sets the starting position and starts a countdown; AdvanceTransfers, called with
 * the time passed, then moves the nodes until it runs out. The peel's retraction and return share
 * _peelStart and move the same node, while closing the box ends by calling back whoever began it.
 * ResetAllTransfers drops everything in progress and puts the nodes back.
 */
using Larkmoor.Game.PizzaKitchen.Board;
using Larkmoor.Game.Presentation.Animation.Steps;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>The short moves between stations. They only show what has happened to the pizza already.</summary>
internal sealed class StationTransferController(PizzaStations stations)
{
    private const float PeelRetractionSeconds = 1.15f;
    private const float PeelPauseSeconds = 0.2f;
    private const float BoxSeconds = 0.6f;
    private const float LidDownAt = 0.15f;
    private const float BoxLeavesAt = 0.25f;
    private const float FadeBeginsAt = 0.46f;
    private const float FadeAlpha = 0.88f;
    private const float SlideSquash = 0.045f;

    /// <summary>A peel let go this near its place (2 units, squared) is put back without a move.</summary>
    private const float SnapBackSquared = 4;

    private static readonly Vec2 OffTheBottom = (0, -680);
    private static readonly Vec2 SlideStart = (-180, 0);

    private readonly Countdown _retract = new(PeelRetractionSeconds);
    private readonly Countdown _return = new(0.18f);
    private readonly Countdown _slide = new(0.22f);
    private readonly Countdown _closing = new(BoxSeconds);
    /// <summary>
    /// In the peel's local coordinates, where zero is its resting place on the prep table.
    /// </summary>
    private Vec2 _peelStart;
    private Action? _onBoxClosed;

    public bool IsClosingBox => _closing.IsRunning;

    public bool IsRetractingEmptyPeel => _retract.IsRunning;

    public bool IsReturningPeelToPrep => _return.IsRunning;

    /// <summary>
    /// Like the retraction, this is left out of IsTransferAnimating, so it does not hold up the
    /// kitchen.
    /// </summary>
    public bool IsExtractingToCutTable => _slide.IsRunning;

    /// <summary>While the peel finds its way back or the box closes, the kitchen takes no step.</summary>
    public bool IsTransferAnimating => IsReturningPeelToPrep || IsClosingBox;

    private InteractivePrepBoard Peel => stations.Prep.Board;

    private CutTable Cut => stations.Cut;

    /// <summary>A box that was closing is forgotten, and nobody is told.</summary>
    public void ResetAllTransfers()
    {
        _onBoxClosed = null;
        UIAnimationAndVFXController.Instance?.SetSceneFadePreviewAlpha(0);
        foreach (Countdown move in (ReadOnlySpan<Countdown>)[_retract, _return, _slide, _closing])
            move.Stop();

        // Stopping a countdown leaves its node where the last step put it, so each one is put back
        // here.
        Peel.ResetBoardPosition();
        Cut.Board.ResetBoardPosition();
        ShowBox(isOpen: true, holding: null);
        Cut.Box.Node.Position = Vec2.Zero;
    }

    public void BeginPeelCommitToOven()
    {
        // The peel jumps to the middle of the inlet wherever it was let go. Its local position is
        // read only afterwards, so the retraction starts from there.
        Peel.Node.WorldPosition = stations.Oven.Inlet.WorldCentre;
        _peelStart = Peel.Node.Position;
        // A return still running would pull the same node the other way.
        _return.Stop();
        _retract.Start();
    }

    public void BeginInvalidPeelReturnToPrep()
    {
        _peelStart = Peel.Node.Position;
        // An offset of (1, 1) has a squared length of 2 and snaps back; (2, 0) gives exactly 4 and
        // is moved.
        if (_peelStart.LengthSquared < SnapBackSquared)
            Peel.ResetBoardPosition();
        else
            _return.Start();
    }

    public void BeginExtractFromOvenToCut(PizzaRuntimeData pizza)
    {
        // Set at once, so the rules need not wait for the slide to end.
        pizza.LifecycleState = PizzaLifecycleState.ExtractedToCutTable;
        _slide.Start();
    }

    public void BeginPlaceInOpenBoxAndClose(PizzaRuntimeData pizza, Action onClosed)
    {
        ShowBox(isOpen: true, holding: pizza);
        Cut.Box.Node.Position = Vec2.Zero;
        Cut.Board.ResetBoardPosition();
        _onBoxClosed = onClosed;
        _closing.Start();
    }

    public void AdvanceTransfers(float deltaTime)
    {
        // These branches also count on Advance being true on the step that ends a countdown:
        // IsRunning is false by then, and the step does the final clean-up.
        if (_retract.Advance(deltaTime))
            RetractPeel();
        if (_return.Advance(deltaTime))
            ReturnPeel();
        if (_slide.Advance(deltaTime))
            SlideOntoCutBoard(Ease.SmoothStep(_slide.Progress));
        if (_closing.Advance(deltaTime))
            CloseBox(_closing.Progress * BoxSeconds);
    }

    private void RetractPeel()
    {
        // The peel is drawn away between 0.2 and 1.15 seconds. At 0.675 seconds the share is 0.5,
        // which puts it 340 below its start.
        float drawn = Maths.InverseLerp(PeelPauseSeconds, PeelRetractionSeconds, _retract.Progress * PeelRetractionSeconds);
        if (_retract.IsRunning)
            Peel.ShowEmptyWoodenPeelAtOffset(_peelStart + OffTheBottom * Ease.SmoothStep(drawn), alpha: 1);
        else
            Peel.ResetBoardPosition();
    }

    private void ReturnPeel()
    {
        if (_return.IsRunning)
            Peel.Node.Position = Vec2.Lerp(_peelStart, Vec2.Zero, _return.Progress);
        else
            Peel.ResetBoardPosition();
    }

    private void SlideOntoCutBoard(float share)
    {
        // The board widens by as much as it flattens, while its offset shrinks from -180 to 0.
        float squash = SlideSquash * Ease.Arc(share);
        (Cut.Board.Node.Position, Cut.Board.Node.Scale) = (SlideStart * (1 - share), (1 + squash, 1 - squash));
    }

    private void CloseBox(float elapsed)
    {
        // Shutting the lid unbinds the pizza, so the second condition lets this happen only once
        // per box.
        if (elapsed >= LidDownAt && Cut.BoxBoard.BoundPizza is not null)
            ShowBox(isOpen: false, holding: null);

        // The box leaves between 0.25 and 0.6 seconds. The fade joins in at 0.46, so at 0.53
        // seconds its alpha is 0.44.
        Cut.Box.Node.Position = OffTheBottom * Ease.SmoothStep(Maths.InverseLerp(BoxLeavesAt, BoxSeconds, elapsed));
        UIAnimationAndVFXController.Instance?.SetSceneFadePreviewAlpha(FadeAlpha * Maths.InverseLerp(FadeBeginsAt, BoxSeconds, elapsed));
        if (IsClosingBox)
            return;

        UIAnimationAndVFXController.Instance?.TriggerSceneFadeTransition();
        (Action? onClosed, _onBoxClosed) = (_onBoxClosed, null);
        // The field is emptied before the call, so a callback that starts another closing does not
        // have its new callback wiped afterwards.
        onClosed?.Invoke();
    }

    private void ShowBox(bool isOpen, PizzaRuntimeData? holding)
    {
        Cut.Box.Sprite = SpriteAssetCatalog.GetPizzaBoxSprite(isOpen);
        Cut.BoxBoard.BindPizza(holding, showGuide: false, PizzaSide.Both);
    }
}
