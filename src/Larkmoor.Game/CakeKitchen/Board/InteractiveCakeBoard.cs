using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>
/// One place where a cake is shown and can be worked on. It tells its station what happened through the delegates,
/// and passes presses it has no use for on to the panorama. Made by <see cref="CakeBoardBuilder"/>.
/// </summary>
public sealed partial class InteractiveCakeBoard : Behaviour, IPressHandler, IDragHandler
{
    private readonly CakeBoardPoolPresenter _picture;
    private readonly List<Vec2> _livePoints = [];
    private string _liveColourId = "";

    internal InteractiveCakeBoard(BoardSpace space, CakeBoardPoolPresenter picture, ToolFollower follower)
    {
        (Space, _picture) = (space, picture);
        Gesture = new CakeBoardGesturePresenter(this, follower);
    }

    /// <summary>Asked at each press. A board without it takes no tools.</summary>
    public Func<string>? GetSelectedToolId { get; set; }

    public Action<float, string>? OnIngredientCostIncurred { get; set; }

    public Action? OnCakeModified { get; set; }

    public Action<string>? OnInvalidActionFeedback { get; set; }

    public Action<PointerEvent>? OnUnhandledPanBegin { get; set; }

    public Action<PointerEvent>? OnUnhandledPanDrag { get; set; }

    public Action? OnUnhandledPanEnd { get; set; }

    /// <summary>A tap on a board that takes no tools.</summary>
    public Action? OnDirectBoardAction { get; set; }

    public Func<bool>? TryTransferFromCoolingDrag { get; set; }

    public Func<bool>? TryPackCakeFromBoardDrag { get; set; }

    public Action? OnTrashCakeFromBoardDrag { get; set; }

    public KitchenGestureOwnershipService GestureOwnership { get; set; } = new();

    public bool IsEditModeEnabled { get; set; }

    public PipingMode ActivePipingMode { get; set; }

    public bool ShowsGuideRings { set => _picture.ShowsGuideRings = value; }

    private BoardSpace Space { get; }

    public CakeBoardGesturePresenter Gesture { get; }

    public CakeRuntimeData? BoundCake { get; private set; }

    public BakerySaveData? BoundSave { get; private set; }

    public bool IsGestureActive => Gesture.IsGestureActive;

    public int ActiveFrostingStampCount => _picture.Stamps.Count;

    public int ActivePipingSegmentCount => _picture.Segments.Count;

    internal Node SpongeLayer => _picture.Sponge;

    internal Node CoatLayer => _picture.Coat;

    /// <summary>Shows a cake. Binding the same one again is cheap and leaves a gesture alone, so it may be done every frame.</summary>
    public void BindCake(CakeRuntimeData? cake, BakerySaveData? save)
    {
        if (cake != BoundCake)
            Gesture.Cancel();

        (BoundCake, BoundSave) = (cake, save);
        if (!_picture.IsShowing(cake))
            RebuildVisuals();
    }

    public void RebuildVisuals()
    {
        // Only a board in the hand fades what it stands on.
        if (!IsGestureActive)
            SetCakeTrayAlpha(1);

        _picture.RenderCakePools(BoundCake, _livePoints, _liveColourId);
    }

    /// <summary>Where a point of the canvas lies on the cake, in board units.</summary>
    public Vec2 ToBoardUnits(Vec2 canvasPoint) => Space.FromPointer(Node.ToLocal(canvasPoint));

    /// <summary>Where on the canvas to press for a point of the cake.</summary>
    public Vec2 ToCanvas(Vec2 boardPoint) => Node.ToWorld(Space.ToPointer(boardPoint));

    /// <summary>Fades the peel, doily and guide rings, as when the cake is slid off them.</summary>
    public void SetCakeTrayAlpha(float alpha) => _picture.SetTrayAlpha(Maths.Clamp01(alpha));

    /// <summary>
    /// Reports a stroke, a dollop or toppings that the rules have just added to the cake. The last topping on the cake is the one
    /// that bounces.
    /// </summary>
    public void NotifyDecorationCommitted(float cost, string toolId)
    {
        ClearLivePipingPreview();
        OnIngredientCostIncurred?.Invoke(cost, toolId);
        RebuildVisuals();
        if (RunMode.IsPlaying)
            BakeryStationPresenter.NotifyDecorationPlaced(this, _picture.Toppings.Last);

        OnCakeModified?.Invoke();
    }

    internal void UpdateLivePipingPreview(string frostingColorId, IReadOnlyList<Vec2> rawPoints)
    {
        _liveColourId = frostingColorId;
        PipingPathService.ResampleInto(_livePoints, rawPoints);
        RebuildVisuals();
    }

    /// <summary>Forgets the stroke in hand. The picture keeps it until the next redraw, which binding the cake again makes.</summary>
    internal void ClearLivePipingPreview()
    {
        (_liveColourId, _picture.IsStale) = ("", _livePoints.Count > 0 || _picture.IsStale);
        _livePoints.Clear();
    }

    internal void Refuse(string? feedback)
    {
        if (feedback is not null)
            OnInvalidActionFeedback?.Invoke(feedback);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Gesture.OnPointerDown(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Gesture.OnDrag(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Gesture.OnPointerUp(pointer);

    protected override void OnDisable() => Gesture.Cancel();
}
