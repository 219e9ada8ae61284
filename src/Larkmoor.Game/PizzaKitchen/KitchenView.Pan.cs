using Larkmoor.Game.CakeKitchen;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Game.PizzaKitchen;

// The strip rests at x 0 and moves left, to negative x, to show what lies further right.
public sealed partial class KitchenView : IPressHandler, IDragHandler, IWheelHandler
{
    public const float StripWidth = 3840;
    public const float PanXPrep = 0;
    public const float BakeryMinPanX = -1730;

    private const float EaseRate = 9;
    private const float RestSlack = 0.01f;
    private const float WheelStep = 240;

    /// <summary>A pan button's step in the cake kitchen, whichever way it was asked for.</summary>
    private const float BakeryPanStep = 1840;

    private readonly KitchenPanPresenter _panPresenter = new();
    private float _targetPanX;

    /// <summary>The cake stations, in the mode that has them.</summary>
    public Node? BakeryStationsRoot { get; init; }

    /// <summary>Whether something of the running mode lies over the strip, which then holds still.</summary>
    public Func<bool>? IsCovered { get; set; }

    /// <summary>How far a wider prep table pushes the pizza oven and the cut table to the right.</summary>
    public float ActiveStationShift { get; set; }

    public float PanXOven => -1020 - ActiveStationShift;

    public float PanXCut => -1920 - ActiveStationShift;

    /// <summary>Past this the oven is leaving the screen on the way to the cut table.</summary>
    public float PanXCutAhead => KitchenPanStops.CutAhead - ActiveStationShift;

    public float PanXRebakeAhead => -1500 - ActiveStationShift;

    private float MinPanX => IsBakeryActive ? BakeryMinPanX : PanXCut;

    public float TargetPanX => _targetPanX;

    /// <summary>
    /// Whether the strip has come to its target, to within a hair: easing by a share of what is left brings it that close, and
    /// in floats no nearer.
    /// </summary>
    public bool IsPanAtRest => !_panPresenter.IsPanning && MathF.Abs(PanoramicContent.Position.X - _targetPanX) < RestSlack;

    private bool IsBakeryActive => BakeryStationsRoot is { Active: true };

    public KitchenGestureOwnershipService GestureOwnership => _panPresenter.GestureOwnership;

    private bool IsPanLocked => BoosterOffer.Modal.Active || Ticket.Modal.Active || IsCovered?.Invoke() == true;

    /// <summary>Names the bins and buttons on which a press never starts a pan.</summary>
    public void ConfigureControls(params Node[] controls) => _panPresenter.ConfigureControls([Ticket.Pin, .. controls]);

    /// <summary>Only a lesson stops a pan from starting; an open card stops it from moving.</summary>
    public void BeginSwipePanGesture(PointerEvent pointer, bool fromDown) =>
        _panPresenter.Begin(pointer, fromDown, PanoramicContent, IsCovered?.Invoke() == true);

    public void UpdateSwipePanGesture(PointerEvent pointer)
    {
        if (!_panPresenter.IsPanning)
            BeginSwipePanGesture(pointer, fromDown: false);

        _panPresenter.Drag(pointer, PanoramicContent, IsPanLocked, MinPanX, PanXPrep, ref _targetPanX);
    }

    public void EndSwipePanGesture() => _panPresenter.End(MinPanX, PanXPrep, ref _targetPanX);

    public void SetTargetPan(float targetX)
    {
        AudioManager.Instance?.PlaySFX("Opening the kitchen tab", 0.75f);
        AimAt(targetX);
    }

    /// <summary>Steps the strip by a pan button: toward the prep table for a positive step.</summary>
    public void PanStep(float deltaX)
    {
        AudioManager.Instance?.PlaySFX("Button Forward", 0.7f);
        float step = IsBakeryActive ? (deltaX >= 0 ? BakeryPanStep : -BakeryPanStep) : deltaX;
        AimAt(_targetPanX + step);
    }

    /// <summary>Puts the strip at its target at once.</summary>
    public void SnapPan() => PanoramicContent.Position = (_targetPanX, 0);

    public void PanForOvenExtraction() => SetTargetPan(PanXCut);

    void IPressHandler.OnPress(PointerEvent pointer) => BeginSwipePanGesture(pointer, fromDown: true);

    void IPressHandler.OnRelease(PointerEvent pointer) => EndOwnPan(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => UpdateSwipePanGesture(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => EndOwnPan(pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        if (!IsPanLocked && !GestureOwnership.IsOccupied)
            AimAt(_targetPanX + (pointer.Wheel.Y - pointer.Wheel.X) * WheelStep);
    }

    internal void EndOwnPan(PointerEvent pointer)
    {
        if (_panPresenter.Owns(pointer))
            EndSwipePanGesture();
    }

    internal void AimAt(float targetX) => _targetPanX = Math.Clamp(targetX, MinPanX, PanXPrep);

    private void EasePan()
    {
        if (_panPresenter.IsPanning)
            return;

        PanoramicContent.Position = (Maths.Lerp(PanoramicContent.Position.X, _targetPanX, EaseRate * Time.Delta), 0);
    }
}
