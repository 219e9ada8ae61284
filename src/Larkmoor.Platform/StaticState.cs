namespace Larkmoor.Platform;

/// <summary>The one reset of all static state, so that a second game in one process starts clean.</summary>
public static class StaticState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from the static constructor of the class that owns the state.</summary>
    public static void Register(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        // By index: a reset may touch a class that only now registers its own.
        for (int i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
