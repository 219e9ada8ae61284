namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Limits a table board's hits to its cake, its peel and the peel's handle, so that a drag beside them pans the kitchen.</summary>
internal sealed class PeelOutline : Component, IHitFilter
{
    // Shares of the board's diameter, from its centre.
    private const float HandleReach = 0.13f;

    private static readonly Vec2 Centre = (0, -0.06f);
    private static readonly Vec2 Radii = (0.57f, 0.5f);
    private static readonly Vec2 Handle = (0.47f, -0.48f);

    public bool AllowsHit(Vec2 point)
    {
        Vec2 local = Node.ToLocal(point) / Node.Size.X;
        Vec2 offset = local - Centre;
        return new Vec2(offset.X / Radii.X, offset.Y / Radii.Y).LengthSquared <= 1 || Vec2.Distance(local, Handle) <= HandleReach;
    }
}
