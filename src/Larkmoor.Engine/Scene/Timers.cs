namespace Larkmoor.Engine.Scene;

/// <summary>Runs actions later, on the main thread, at the start of a frame. Any thread may ask.</summary>
public static class Timers
{
    private static readonly List<(float Due, Action Action)> Waiting = [];

    static Timers() => StaticState.Register(Waiting.Clear);

    public static void NextFrame(Action action) => After(0, action);

    /// <param name="seconds">Unscaled game time.</param>
    public static void After(float seconds, Action action)
    {
        lock (Waiting)
            Waiting.Add((Time.UnscaledNow + seconds, action));
    }

    internal static void RunDue()
    {
        // What these actions add waits for the next frame.
        int count = Waiting.Count;
        for (int i = 0; i < count; i++)
        {
            Action action;
            lock (Waiting)
            {
                if (Waiting[i].Due > Time.UnscaledNow)
                    continue;

                action = Waiting[i].Action;
                Waiting.RemoveAt(i--);
                count--;
            }

            Faults.Guard(action, static due => due());
        }
    }
}
