/*
 * Moves a board with the pointer and restores its place, tilt, peel and drawing order afterwards.
 * Grip must come first, because Follow and the headless trash test measure travel from it. Lift
 * notes each sibling index that PutBack later restores.
 */
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen.Board;

/// <summary>Carries a whole board under the pointer, above the other stations, and puts it back.</summary>
internal sealed class BoardCarry(InteractiveCakeBoard board)
{
    private const string StationsRootName = "BakeryStations_PanoramaRoot";
    private const string TrashCanName = "BakeryDeco_TrashCanProp";
    private const float TrashMargin = 90;
    private const float HeadlessTrashDistance = 980;
    private const float TiltPerUnit = -0.025f;
    /// <summary>
    /// Reached at 280 units of sideways travel; 100 units to the right give a tilt of -2.5.
    /// </summary>
    private const float MostTilt = 7;
    private const float TrayFadesFrom = 35;
    private const float TrayGoneAt = 120;

    /// <summary>
    /// Last in, first out: should Lift run twice before PutBack, the indices noted first are
    /// written last and win.
    /// </summary>
    private readonly Stack<(Node Node, int SiblingIndex)> _raised = [];
    private Vec2 _grip;

    private Node? StationsRoot
    {
        get
        {
            Node? node = board.Node.Parent;
            while (node is { Name: not StationsRootName })
                node = node.Parent;

            return node;
        }
    }

    /// <summary>Notes the press that distances are measured from.</summary>
    public void Grip(Vec2 canvasPoint) => _grip = InParent(canvasPoint);

    public Vec2 Travel(Vec2 canvasPoint) => InParent(canvasPoint) - _grip;

    public void Lift()
    {
        // Without a stations root above it, only the board itself is raised.
        Node? top = StationsRoot ?? board.Node.Parent;
        for (Node? node = board.Node; node is not null && node != top; node = node.Parent)
        {
            _raised.Push((node, node.SiblingIndex));
            node.BringToFront();
        }
    }

    /// <summary>Moves the board with the pointer; its peel fades as it nears the box, but not under a sponge that leaves the rack.</summary>
    public void Follow(Vec2 canvasPoint, bool tilts = true)
    {
        Vec2 travel = Travel(canvasPoint);
        // The travel serves directly as the position because the board rests at zero in its
        // parent.
        board.Node.Position = travel;
        board.Node.Rotation = tilts ? Math.Clamp(TiltPerUnit * travel.X, -MostTilt, MostTilt) : 0;
        // The peel is whole up to 35 units to the right, half faded at 77.5 and gone at 120.
        if (!board.BoundCake.IsOnRack())
            board.SetCakeTrayAlpha(1 - Maths.InverseLerp(TrayFadesFrom, TrayGoneAt, travel.X));
    }

    public void PutBack()
    {
        (board.Node.Position, board.Node.Rotation) = (Vec2.Zero, 0);
        board.SetCakeTrayAlpha(1);
        while (_raised.TryPop(out (Node Node, int SiblingIndex) raised))
            raised.Node.SiblingIndex = raised.SiblingIndex;
    }

    public bool IsOverTrash(Vec2 canvasPoint)
    {
        if (RunMode.IsHeadless && Travel(canvasPoint).X >= HeadlessTrashDistance)
            return true;

        Vec2 margin = Vec2.All(TrashMargin);
        return StationsRoot?.Find(TrashCanName) is { } can
            && Rect.Between(can.Rect.Min - margin, can.Rect.Max + margin).Contains(can.ToLocal(canvasPoint));
    }

    /// <summary>
    /// Measured in the parent's space, since the board's own space moves with the carry.
    /// </summary>
    private Vec2 InParent(Vec2 canvasPoint) => board.Node.Parent?.ToLocal(canvasPoint) ?? canvasPoint;
}
