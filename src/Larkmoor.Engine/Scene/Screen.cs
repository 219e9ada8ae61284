namespace Larkmoor.Engine.Scene;

/// <summary>
/// The canvas, in its own units whatever the window's size. World space and screen space are both this:
/// origin bottom left, y up.
/// </summary>
public static class Screen
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Vec2 Size => new(Width, Height);

    public static Rect Bounds => new(Vec2.Zero, Size);

    /// <summary>Converts between canvas coordinates and those of a full-size screenshot (origin top left), either way.</summary>
    public static Vec2 FlipY(Vec2 point) => new(point.X, Height - point.Y);
}
