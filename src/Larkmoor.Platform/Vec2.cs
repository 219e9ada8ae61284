namespace Larkmoor.Platform;

/// <summary>A point, offset or size. A pair converts to it: <c>node.Position = (40, -12)</c>.</summary>
public readonly record struct Vec2(float X, float Y)
{
    private const float Tiny = 1e-5f;

    public static Vec2 Zero => default;

    public static Vec2 One => new(1, 1);

    public static Vec2 Half => new(0.5f, 0.5f);

    public float Length => MathF.Sqrt(LengthSquared);

    public float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction with length 1; zero when there is no direction to speak of.</summary>
    public Vec2 Normalized => Length > Tiny ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from +x, in -180..180.</summary>
    public float AngleDegrees => MathF.Atan2(Y, X) * Maths.RadToDeg;

    public static Vec2 All(float value) => new(value, value);

    /// <summary>The point at that angle (counter-clockwise from +x) and distance from the origin.</summary>
    public static Vec2 Polar(float radians, float length = 1) => new(MathF.Cos(radians) * length, MathF.Sin(radians) * length);

    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;

    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>Blends with <paramref name="t"/> clamped to 0..1.</summary>
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => a + (b - a) * t;

    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float maxStep) => Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    public Vec2 ClampLength(float maxLength) => LengthSquared > maxLength * maxLength ? Normalized * maxLength : this;

    public override string ToString() => $"({X:0.###}, {Y:0.###})";

    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);

    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vec2 operator *(Vec2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vec2 operator *(float factor, Vec2 a) => a * factor;

    public static Vec2 operator /(Vec2 a, float divisor) => new(a.X / divisor, a.Y / divisor);
}
