namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Keeps a board's presses to the cake and its plate, so that the bare counter in the corners still pans the kitchen.</summary>
internal sealed class BoardOutline(BoardSpace space) : Component, IHitFilter
{
    // In board units, each a little more than is drawn.
    private const float TopRadius = 70;
    private const float PlateRadius = 80;

    private static readonly Vec2 PlateCentre = (0, -38);

    public bool AllowsHit(Vec2 point)
    {
        Vec2 onCake = space.FromPointer(Node.ToLocal(point));
        return onCake.Length <= TopRadius || Vec2.Distance(onCake, PlateCentre) <= PlateRadius;
    }
}
