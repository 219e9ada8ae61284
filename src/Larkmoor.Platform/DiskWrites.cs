namespace Larkmoor.Platform;

/// <summary>
/// Carries out writes to the disk on a thread of their own, one after another in the order they were asked for, so that a
/// frame never waits for the disk to confirm a save: that wait is a few milliseconds on a quiet disk and a few hundred on a
/// busy one. Only in a window; elsewhere a write is done before the call returns, so that a test or a tool sees the file at once.
/// </summary>
public static class DiskWrites
{
    private static readonly Lock Gate = new();
    private static Task _last = Task.CompletedTask;
    private static int _failures;

    /// <summary>
    /// Writes now, or queues the write behind those asked for before. A failure now is thrown; one in the background is logged
    /// as <paramref name="what"/>, since the caller has moved on.
    /// </summary>
    public static void Run(string what, Action write)
    {
        if (!RunMode.HasWindow)
        {
            write();
            return;
        }

        lock (Gate)
            _last = _last.ContinueWith(_ => Logged(what, write), TaskScheduler.Default);
    }

    /// <summary>Waits until every write asked for so far is on the disk.</summary>
    public static void Drain()
    {
        Task last;
        lock (Gate)
            last = _last;

        last.Wait();
    }

    /// <summary>
    /// Runs <paramref name="writes"/>, which may ask for writes, and answers whether all of them reached the disk, waiting for
    /// them where they run behind the frame. For a save that the player is told of, which must not be called written when it
    /// was refused.
    /// </summary>
    public static bool Confirmed(Func<bool> writes)
    {
        int failures = Volatile.Read(ref _failures);
        if (!writes())
            return false;

        Drain();
        return Volatile.Read(ref _failures) == failures;
    }

    private static void Logged(string what, Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Interlocked.Increment(ref _failures);
            Log.Warning($"[DiskWrites] Failed to {what}: {error.Message}");
        }
        catch (Exception error)
        {
            // Nothing awaits the write, and the next one must still run.
            Interlocked.Increment(ref _failures);
            Log.Error($"[DiskWrites] Failed to {what}: {error}");
        }
    }
}
