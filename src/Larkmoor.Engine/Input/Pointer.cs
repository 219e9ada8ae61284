namespace Larkmoor.Engine.Input;

/// <summary>The pointer, for code that polls. Both edges can be set in one frame.</summary>
public static class Pointer
{
    static Pointer() => StaticState.Register(() => IsDown = WentDown = WentUp = false);

    public static Vec2 Position { get; internal set; }

    /// <summary>Where the latest press landed.</summary>
    public static Vec2 PressPosition { get; internal set; }

    public static bool IsDown { get; internal set; }

    public static bool WentDown { get; internal set; }

    public static bool WentUp { get; internal set; }
}
