namespace Larkmoor.Engine.Scene;

/// <summary>Where a node sits in its parent. The factories leave the position at zero, free for game code to animate.</summary>
public readonly record struct Place(Vec2 AnchorMin, Vec2 AnchorMax, Vec2 Pivot, Vec2 Position, Vec2 SizeDelta)
{
    public static Place Fill => Anchors(0, 0, 1, 1);

    /// <summary>Between two corners given as fractions of the parent, y up.</summary>
    public static Place Anchors(float minX, float minY, float maxX, float maxY) => new((minX, minY), (maxX, maxY), Vec2.Half, Vec2.Zero, Vec2.Zero);

    /// <summary>A fixed size, with its pivot on a point given as fractions of the parent.</summary>
    public static Place At(float x, float y, float width, float height) => new((x, y), (x, y), Vec2.Half, Vec2.Zero, (width, height));

    public static Place Centre(float width, float height) => At(0.5f, 0.5f, width, height);

    /// <summary>A box measured on a screenshot or a backdrop's SVG (origin top left), in a parent that fills the screen.</summary>
    public static Place Box(float left, float top, float width, float height) => Box(Screen.Size, left, top, width, height);

    /// <summary>A box measured from the top left of a parent of the given size; it scales with that parent.</summary>
    public static Place Box(Vec2 parent, float left, float top, float width, float height) =>
        Anchors(left / parent.X, 1 - (top + height) / parent.Y, (left + width) / parent.X, 1 - top / parent.Y);

    /// <summary>Smaller by a margin on every side.</summary>
    public Place Inset(float margin) => Inset(margin, margin);

    public Place Inset(float horizontal, float vertical) => Inset(horizontal, vertical, horizontal, vertical);

    public Place Inset(float left, float top, float right, float bottom)
    {
        Vec2 shrink = (left + right, top + bottom);
        return this with { SizeDelta = SizeDelta - shrink, Position = Position + (left, bottom) - shrink * Pivot };
    }

    public Place WithPivot(float x, float y) => this with { Pivot = (x, y) };

    public Place Shifted(float x, float y) => this with { Position = Position + (x, y) };
}
