using System.Diagnostics;

namespace Larkmoor.Platform;

/// <summary>Logs, once a process, how long after launch a milestone was reached, so that a slow start shows in game.log.</summary>
public static class StartupTimes
{
    private static readonly HashSet<string> Reached = [];

    public static void Mark(string milestone)
    {
        lock (Reached)
        {
            if (!Reached.Add(milestone))
                return;
        }

        // The real clock, not the game's: the process's start time is on it.
#pragma warning disable RS0030
        TimeSpan sinceLaunch = DateTime.Now - Process.GetCurrentProcess().StartTime;
#pragma warning restore RS0030
        Log.Info($"[Startup] {milestone} {sinceLaunch.TotalMilliseconds:F0} ms after launch");
    }
}
