namespace Larkmoor.Game.Counter;

/// <summary>Where the served box can be picked up and where it counts as handed over. Both are generous.</summary>
public static class BoxHandOff
{
    private const float Reach = 80;

    public static bool IsWithinReach(Rect target, Vec2 pointer) =>
        MathF.Abs(pointer.X - target.Centre.X) <= target.Width / 2 + Reach
        && MathF.Abs(pointer.Y - target.Centre.Y) <= target.Height / 2 + Reach;

    /// <summary>The box was pushed across the counter, or towards the customer, or let go near them.</summary>
    /// <param name="moved">How far the box is from its place of rest.</param>
    public static bool IsAccepted(Vec2 moved, Rect customer, Vec2 pointer) =>
        moved is { Y: >= 55 } or { X: <= -75, Y: >= 15 } || IsWithinReach(customer, pointer);
}
