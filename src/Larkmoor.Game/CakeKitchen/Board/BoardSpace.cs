using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Maps between board units and a board's local space, where the cake's top is an ellipse seen from the front.</summary>
public readonly record struct BoardSpace(float Diameter)
{
    private const float Squash = 0.72f;

    /// <summary>How far above the board's centre the cake's top lies, as a share of the diameter.</summary>
    private const float Lift = 0.062f;

    /// <summary>Keeps a board of no size from dividing by zero.</summary>
    private const float LeastScale = 0.01f;

    public float ScaleToPixels => Diameter / 2 / CakeSurfaceGeometry.BoardRadius;

    public Vec2 MapToCakeTopSurface(Vec2 point) => new(point.X * ScaleToPixels, point.Y * ScaleToPixels * Squash + Diameter * Lift);

    /// <summary>Where the pointer is on the cake. The headless rules see the board from above.</summary>
    public Vec2 FromPointer(Vec2 local) => (RunMode.IsHeadless ? local : (local.X, (local.Y - Diameter * Lift) / Squash)) / MathF.Max(ScaleToPixels, LeastScale);

    public Vec2 ToPointer(Vec2 point) => RunMode.IsHeadless ? point * ScaleToPixels : MapToCakeTopSurface(point);
}
