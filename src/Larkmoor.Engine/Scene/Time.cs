namespace Larkmoor.Engine.Scene;

/// <summary>Game time in seconds. It moves only when a frame is stepped.</summary>
public static class Time
{
    /// <summary>The longest step that a frame takes, so that a stall does not burn a cake.</summary>
    public const float MaxStep = 0.1f;

    private static double _now;
    private static double _unscaledNow;

    static Time() => StaticState.Register(Reset);

    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Now => (float)_now;

    public static float UnscaledNow => (float)_unscaledNow;

    public static int Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(seconds, 0, MaxStep);
        Delta = UnscaledDelta * Scale;
        _unscaledNow += UnscaledDelta;
        _now += Delta;
        Frame++;
    }

    private static void Reset()
    {
        _now = _unscaledNow = 0;
        Delta = UnscaledDelta = 0;
        Scale = 1;
        Frame = 0;
    }
}
