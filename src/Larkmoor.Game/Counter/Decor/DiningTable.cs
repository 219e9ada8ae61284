namespace Larkmoor.Game.Counter.Decor;

/// <summary>A table and its guest, who are one picture. Every slot has a guest of its own.</summary>
public sealed class DiningTable
{
    // Where the guest and the chair sit across the picture, on the side away from the table.
    private const float GuestFrom = 0.15f;
    private const float GuestTo = 0.52f;

    private readonly int _slot;

    /// <param name="left">Its left edge on the screen.</param>
    public DiningTable(int slot, float left)
    {
        _slot = slot;
        Node = new Node($"CounterDecor_TableSet_{slot}", Place.Box(left, 688, 244, 216), active: false)
        {
            new Node("DinerCharacter_Image") { new Image { KeepAspect = true, TakesHits = false }.As(out Image diner) },
            Ui.Picture("DinerReaction_Bubble", Place.At(0.6f, 0.74f, 50, 50), "VFX/emoji_happy_01").Hidden().As(out Node bubble),
        };
        Animated = new DiningTableNodes(Node, diner, bubble.Image);
    }

    public Node Node { get; }

    public DiningTableNodes Animated { get; }

    /// <summary>The guest's left and right edge on the canvas.</summary>
    public (float Left, float Right) GuestSpan
    {
        get
        {
            Rect box = Node.WorldBounds;
            return (box.Min.X + GuestFrom * box.Size.X, box.Min.X + GuestTo * box.Size.X);
        }
    }

    /// <param name="tableId">The shop's id of the table that stands here, or null for none.</param>
    public void Lay(string? tableId)
    {
        Node.Active = tableId is not null;
        if (tableId is null)
            return;

        string style = tableId == DecorIds.ColorfulTable ? "colorful" : "pink";
        Animated.Diner.Sprite = SpriteAssetCatalog.GetSprite($"{CounterDecor.Art}diner_{style}_0{_slot + 1}_idle") ?? Animated.Diner.Sprite;
    }
}
