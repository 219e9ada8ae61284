namespace Larkmoor.Engine.Scene;

/// <summary>Keeps one component's exception from ending the player's game, without hiding it from developers.</summary>
public static class Faults
{
    private static readonly HashSet<string> Reported = [];

    static Faults() => StaticState.Register(Reported.Clear);

    /// <summary>Set by tests and developer tools: exceptions end the run instead of being logged.</summary>
    public static bool AreFatal { get; set; }

    internal static void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception exception) when (!AreFatal)
        {
            // A fault in an update comes back every frame.
            if (Reported.Add($"{exception.GetType()}{exception.StackTrace}"))
                Log.Error($"[Faults] {exception}");
        }
    }
}
