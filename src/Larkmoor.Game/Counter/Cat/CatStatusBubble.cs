using static System.MathF;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>The cat's thought, floating ahead of its head. It is never mirrored with the body, so its place is turned by hand.</summary>
internal sealed class CatStatusBubble
{
    private const string LeftSuffix = "_left";

    /// <summary>
    /// Over the head and a little ahead, clear of the ears: beside the head it floated at a seated guest's hand and plate
    /// whenever the cat stopped by a table.
    /// </summary>
    private static readonly Vec2 OverHead = (24, 80);

    public Node Node { get; } = Ui.Picture("Cat_StatusBubble", Place.At(0.5f, 0, 54, 54), CatThought.Heart).Hidden();

    public void Show(CatRoutine cat, BakerySaveData save)
    {
        float now = cat.Now;
        CatThought? current = CatThought.Of(save, now, cat.IsCelebrating);
        Node.Active = current.HasValue;
        if (current is not { } thought)
            return;

        float unflushed = thought.IsAlarming ? 0.65f - 0.35f * Sin(9 * now) : 1;
        Node.Image.Sprite = SpriteAssetCatalog.GetSprite(thought.SpriteKey, thought.IsNeed && !cat.FacingRight ? LeftSuffix : "");
        Node.Image.Colour = new Colour(1, unflushed, unflushed);
        Node.Position = Ahead(cat, HeadOf(cat.State) + OverHead) + (0, thought.IsUrgent ? 9 * Abs(Sin(5.2f * now)) : 5 * Sin(3.2f * now));
        Node.Scale = Vec2.All(thought.IsUrgent ? 1 + 0.1f * Sin(7.5f * now) : 1);
    }

    /// <summary>Where the head is in a cat that faces right.</summary>
    private static Vec2 HeadOf(CatBehaviorState pose) => pose switch
    {
        CatBehaviorState.Sitting => (18, 92),
        CatBehaviorState.Sleeping => (30, 40),
        _ => (42, 84),
    };

    /// <summary>A point of a cat that faces right, on the side the cat faces now.</summary>
    internal static Vec2 Ahead(CatRoutine cat, Vec2 point) => cat.FacingRight ? point : point * (-1, 1);
}
