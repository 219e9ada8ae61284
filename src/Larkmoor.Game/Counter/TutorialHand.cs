namespace Larkmoor.Game.Counter;

/// <summary>The pointing hand. Positions are measured from the middle of the screen.</summary>
public sealed class TutorialHand(Node node)
{
    private const float BobRate = 5.8f;
    private const float DragsPerSecond = 0.85f;

    private static readonly Vec2 Fingertip = (-25, 52);

    /// <summary>How far a hint's bob carries the hand, left and up, at the top of its swing.</summary>
    public static readonly Vec2 TabletBob = (-8, 8);
    public static readonly Vec2 CompanionBob = (-9, 9);
    public static readonly Vec2 OkayBob = (-12, 9);
    public static readonly Vec2 GentleBob = (-6, 9);
    private static readonly Vec2 DragFrom = (-140, -420);
    private static readonly Vec2 DragTo = (-520, -160);

    public Node Node => node;

    /// <summary>The point on the canvas that the finger touches.</summary>
    public Vec2 Touches => node.WorldPosition + Fingertip;

    public void Hide() => node.Active = false;

    public void HoldAt(Vec2 position, float scale = 1) => (node.Active, node.Position, node.Scale) = (true, position, Vec2.All(scale));

    /// <summary>Taps the target again and again, from low on its right so as not to hide it.</summary>
    /// <param name="bob">The swing of the tap; each hint has its own.</param>
    public void PointAt(Node target, Vec2 bob)
    {
        Vec2 spot = target.WorldBounds.PointAt((0.72f, 0.42f)) - Screen.Bounds.Centre;
        HoldAt(spot - Fingertip + bob * MathF.Sin(BobRate * Time.UnscaledNow));
    }

    /// <summary>Slides from the served box to the customer.</summary>
    public void ShowDrag() => HoldAt(Vec2.Lerp(DragFrom, DragTo, Ease.SmoothStep(DragsPerSecond * Time.UnscaledNow % 1)));

    internal static Node Build(out TutorialHand hand)
    {
        Node node = Ui.Picture("CounterTutorialHand_Overlay", Place.Centre(125, 150).WithPivot(0.4f, 0.6f), Kit.Hand).Hidden();
        node.Rotation = 26;
        hand = new TutorialHand(node);
        return node;
    }
}
