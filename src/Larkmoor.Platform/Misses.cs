namespace Larkmoor.Platform;

public enum MissKind
{
    Node,
    Sprite,
    Sound,
    Translation,
    Glyph,
    TextOverflow,
}

public readonly record struct Miss(MissKind Kind, string Subject)
{
    public override string ToString() => $"{Kind}: {Subject}";
}

/// <summary>
/// The game plays on when something it asks for is absent. Each such case is noted here, once,
/// so that a play-through can fail on what a player would only half notice.
/// </summary>
public static class Misses
{
    private const int Capacity = 2000;

    private static readonly HashSet<Miss> Seen = [];

    static Misses() => StaticState.Register(Clear);

    public static IReadOnlyList<Miss> All
    {
        get
        {
            lock (Seen)
                return [.. Seen];
        }
    }

    /// <summary>True when this miss is new.</summary>
    public static bool Record(MissKind kind, string subject)
    {
        lock (Seen)
            return Seen.Count < Capacity && Seen.Add(new Miss(kind, subject));
    }

    public static void Clear()
    {
        lock (Seen)
            Seen.Clear();
    }
}
