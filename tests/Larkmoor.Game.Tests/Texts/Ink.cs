namespace Larkmoor.Game.Tests.Texts;

/// <summary>Where a label's letters fall on the canvas, as laid out in its box: what a frame, a tape or an icon must keep clear of.</summary>
internal static class Ink
{
    public static Rect Of(Label label)
    {
        Rect box = label.Node.WorldBounds;
        Vec2 size = label.TextSize * (box.Width / MathF.Max(label.Node.Size.X, 1));
        string align = label.Align.ToString();
        float x = align.EndsWith("Left", StringComparison.Ordinal) ? box.Min.X
            : align.EndsWith("Right", StringComparison.Ordinal) ? box.Max.X - size.X
            : box.Centre.X - size.X / 2;
        float y = align.StartsWith("Top", StringComparison.Ordinal) ? box.Max.Y - size.Y
            : align.StartsWith("Bottom", StringComparison.Ordinal) ? box.Min.Y
            : box.Centre.Y - size.Y / 2;
        return new Rect((x, y), size);
    }
}
