namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>Hands the wheel's pointer to the cutter, and lets go of it when the wheel is switched off or the game loses focus.</summary>
internal sealed class RadialCutterDragView(CuttingController controller) : Behaviour, IPressHandler, IDragHandler
{
    public void OnPress(PointerEvent pointer) => controller.BeginCutterDrag(pointer);

    public void OnDrag(PointerEvent pointer) => controller.UpdateCutterDrag(pointer);

    public void OnRelease(PointerEvent pointer) => controller.EndCutterDrag(pointer);

    protected override void OnDisable() => controller.CancelCutterDrag();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            controller.CancelCutterDrag();
    }
}
