namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>
/// One moment of a cutter gesture. The first three points are in the cut board's pixels, the two norm points in board units.
/// The all-zero record is no gesture.
/// </summary>
public readonly record struct CutGestureData(
    Vec2 StartLocalPos,
    Vec2 EndLocalPos,
    Vec2 CurrentLocalPos,
    Vec2 StartNormPos,
    Vec2 EndNormPos,
    float AngleDeg,
    float LengthPx,
    float LengthNorm,
    float CenterOffsetNorm,
    bool CrossesPizzaCenter,
    bool IsPreviewVisible,
    bool IsValidPreview,
    bool IsActive,
    CutterMode Mode)
{
    /// <summary>The wheel held at one end of a diameter, pointing back along it.</summary>
    public static CutGestureData Held(Vec2 start, Vec2 end, float angleDeg) =>
        new(start, end, end, Vec2.Zero, Vec2.Zero, angleDeg, 0, 0, 0, true, true, true, true, CutterMode.DragCutter);
}
