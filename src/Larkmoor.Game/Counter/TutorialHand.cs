namespace Larkmoor.Game.Counter;

/// <summary>The pointing hand. Positions are measured from the middle of the screen; the fingertip lies a little up and to the left.</summary>
public sealed class TutorialHand(Node node)
{
    private const float BobRate = 5.8f;
    private const float DragsPerSecond = 0.85f;

    private static readonly Vec2 DragFrom = (-115, -340);
    private static readonly Vec2 DragTo = (-520, -40);

    public Node Node => node;

    public void Hide() => node.Active = false;

    public void HoldAt(Vec2 position, float scale = 1) => (node.Active, node.Position, node.Scale) = (true, position, Vec2.All(scale));

    /// <summary>Taps towards the spot, again and again.</summary>
    public void PointAt(Vec2 position) => HoldAt(position + new Vec2(-9, 9) * MathF.Sin(BobRate * Time.UnscaledNow));

    public void PointAt(Node target) => PointAt(node.Parent!.ToLocal(target.WorldCentre) + (28, -48));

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
