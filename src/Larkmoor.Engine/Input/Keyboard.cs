namespace Larkmoor.Engine.Input;

/// <summary>Keys by their printed names ("F1", "Escape", "G", "5"), in any case.</summary>
public static class Keyboard
{
    internal static HashSet<string> Pressed { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static bool WentDown(string key) => Pressed.Contains(key);
}
