namespace Larkmoor.Engine.Scene;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vec2 Min, Vec2 Size)
{
    public Vec2 Max => Min + Size;

    public Vec2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vec2 min, Vec2 max) => new(min, max - min);

    public bool Contains(Vec2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) => other.Max.X > Min.X && other.Min.X < Max.X && other.Max.Y > Min.Y && other.Min.Y < Max.Y;

    /// <summary>The point at those fractions of the width and height.</summary>
    public Vec2 PointAt(Vec2 fraction) => Min + Size * fraction;

    /// <summary>Where the point lies as fractions of the width and height; not clamped.</summary>
    public Vec2 FractionOf(Vec2 point) => new((point.X - Min.X) / MathF.Max(Width, 1), (point.Y - Min.Y) / MathF.Max(Height, 1));
}
