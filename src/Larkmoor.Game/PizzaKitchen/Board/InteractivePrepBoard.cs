namespace Larkmoor.Game.PizzaKitchen.Board;

public enum PizzaBoardMode
{
    PrepTable,
    OvenViewOnly,
    CuttingTable,
}

/// <summary>
/// The place where one station shows the pizza and lets the player work on it. It rests at position zero,
/// and changes the pizza that it is bound to in place.
/// </summary>
public sealed partial class InteractivePrepBoard : Behaviour, IPressHandler, IDragHandler
{
    public const float BoardPixelDiameter = 390;
    public const float ScaleToPixels = BoardPixelDiameter / 2 / PizzaRuntimeData.PizzaRadius;

    private const float VisibleAlpha = 0.01f;

    private static readonly Vec2 PeelSize = (440, 620);

    private readonly PrepBoardPoolPresenter _pools = new();
    private readonly PrepBoardGesturePresenter _gesture;
    private readonly Node _peel = Ui.Decal("Peel", Place.Centre(PeelSize.X, PeelSize.Y).WithPivot(0.5f, 1 - PeelSize.X / 2 / PeelSize.Y), "Kitchen/peel");
    private readonly Node _toppingGuide = new("ToppingGuide", active: false) { new Image { TakesHits = false } };
    private readonly SliceGuide _sliceGuide = new("SliceGuide", BoardPixelDiameter * 0.96f);
    private bool _wantsToppingGuide;
    private bool _showsEmptyPeel;

    internal InteractivePrepBoard(string name, PizzaBoardMode mode, KitchenView view)
    {
        Mode = mode;
        _gesture = new PrepBoardGesturePresenter(this, view);

        // Even an empty board takes presses: a tap lays dough on it, and anything else pans.
        _ = new Node(name, Place.Centre(BoardPixelDiameter, BoardPixelDiameter))
        {
            Image.HitArea(),
            this,
            _peel.Containing(PeelHandleHitArea),
            _pools.Node,
            _toppingGuide,
            _sliceGuide.Node,
        };
        RebuildVisuals();
    }

    public PizzaBoardMode Mode { get; }

    public PizzaRuntimeData? BoundPizza { get; private set; }

    public string SelectedToolId { get; internal set; } = "";

    public int TargetCutCount { get; internal set; }

    public Node PeelHandleHitArea { get; } = new("PeelHandle", Place.Box(PeelSize, 140, 420, 160, 200)) { Image.HitArea() };

    /// <summary>The next station: the oven's inlet, or the box.</summary>
    public Node? DropZone { get; init; }

    public bool IsPaintingBaseLayer => _gesture.CurrentGesture == PrepGestureMode.PaintLayer;

    public bool IsDraggingPeelWithHand => _gesture.CurrentGesture == PrepGestureMode.DragPizza;

    public bool IsGuideVisible => _toppingGuide.Active;

    internal Image Dough => _pools.Dough;

    /// <summary>Has the peel and the dough of either kind made ahead: they are hidden until the first dough is taken.</summary>
    internal void WarmForTheDough()
    {
        _ = SpritePreloader.WarmAhead(_peel);
        foreach (bool isWheat in (bool[])[false, true])
        {
            if (SpriteAssetCatalog.GetPizzaDoughSprite(isWheat, cookPasses: 0) is { } dough)
                SpritePreloader.Prefetch(dough, Dough);
        }
    }

    internal Action<float, string>? OnIngredientCostIncurred { get; set; }

    internal Action? OnPizzaModified { get; set; }

    internal Action<string>? OnInvalidActionFeedback { get; set; }

    internal Action? OnPeelHandleGrabbed { get; set; }

    /// <summary>The pizza was dropped on the next station. The board stays where the hand left it.</summary>
    internal Action? OnPizzaDragCommitted { get; set; }

    /// <summary>The pizza was dropped nowhere in particular. The board stays where the hand left it.</summary>
    internal Action? OnPizzaDragAbandoned { get; set; }

    internal Action? OnDragToTrashRequested { get; set; }

    /// <summary>The cutter moved: where its wheel is on the board, which way it points, and whether it is held.</summary>
    internal Action<Vec2, float, bool>? OnCutDragUpdated { get; set; }

    internal Action<CutGestureData>? OnCutGestureChanged { get; set; }

    /// <summary>A point in board units, on the canvas.</summary>
    public Vec2 ToCanvas(Vec2 boardPoint) => Node.ToWorld(boardPoint * ScaleToPixels);

    /// <summary>A point on the canvas, in board units. The dividing line belongs to the right half.</summary>
    public Vec2 ToBoard(Vec2 canvasPoint)
    {
        Vec2 point = Node.ToLocal(canvasPoint) / ScaleToPixels;
        return MathF.Abs(point.X) < 0.01f ? point with { X = 0.1f } : point;
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _gesture.OnPointerDown(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => _gesture.OnDrag(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => _gesture.OnPointerUp(pointer);

    /// <summary>Shows that pizza, or none, with the topping guide for that half when it is wanted.</summary>
    internal void BindPizza(PizzaRuntimeData? pizza, bool showGuide, PizzaSide guideSide)
    {
        BoundPizza = pizza;
        SetGuideVisible(showGuide, guideSide);
    }

    internal void SetGuideVisible(bool visible, PizzaSide side)
    {
        _wantsToppingGuide = visible;
        if (visible)
            _toppingGuide.Image.Sprite = SpriteAssetCatalog.GetToppingGuideSprite(side);

        RebuildVisuals();
    }

    /// <summary>The peel alone, as it slides back after handing its pizza over.</summary>
    internal void ShowEmptyWoodenPeelAtOffset(Vec2 offset, float alpha)
    {
        (Node.Position, _showsEmptyPeel) = (offset, alpha > VisibleAlpha);
        _peel.Active = _showsEmptyPeel;
        _peel.Image.Colour = Colour.White.WithAlpha(Maths.Clamp01(alpha));
        Dough.Enabled = false;
    }

    internal void ResetBoardPosition()
    {
        _gesture.Cancel();
        (Node.Position, Node.Scale, _showsEmptyPeel) = (Vec2.Zero, Vec2.One, false);
        RebuildVisuals();
    }

    internal void RebuildVisuals()
    {
        PizzaRuntimeData? shown = BoundPizza is { HasDough: true } ? BoundPizza : null;
        _pools.RenderBoardPools(shown);
        _peel.Active = _showsEmptyPeel || (shown is not null && Mode == PizzaBoardMode.PrepTable);
        if (!_showsEmptyPeel)
            _peel.Image.Colour = Colour.White;

        _toppingGuide.Active = shown is not null && Mode == PizzaBoardMode.PrepTable && _wantsToppingGuide;
        _sliceGuide.Show(Mode == PizzaBoardMode.CuttingTable ? shown?.CutAngles : null, TargetCutCount);
    }

    protected override void OnDisable() => LetGo();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            LetGo();
    }

    private void LetGo()
    {
        if (IsDraggingPeelWithHand)
            Node.Position = Vec2.Zero;

        _gesture.Cancel();
    }
}
