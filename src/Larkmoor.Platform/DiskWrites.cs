namespace Larkmoor.Platform;

/// <summary>
/// Carries out writes to the disk on a thread of their own, one after another in the order they were asked for, so that a
/// frame never waits for the disk to confirm a save: that wait is a few milliseconds on a quiet disk and a few hundred on a
/// busy one. Only in a window; elsewhere a write is done before the call returns, so that a test or a tool sees the file at once.
/// </summary>
public static class DiskWrites
{
    private static readonly Lock Gate = new();
    private static Task<bool> _last = Task.FromResult(true);
    private static int _failures;

    [ThreadStatic]
    private static bool t_isWriting;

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

        // A write that asks for another has it done in its place, so that nothing comes between two writes queued together.
        if (t_isWriting)
        {
            Logged(what, write);
            return;
        }

        lock (Gate)
            _last = _last.ContinueWith(_ => Logged(what, write), TaskScheduler.Default);
    }

    /// <summary>
    /// As <see cref="Run"/>, but in the background the write is left out when the write asked for just before it was refused:
    /// for a copy that must not hold what its file does not. Where writes are done at once, the caller has had that answer.
    /// </summary>
    public static void RunIfWritten(string what, Action write)
    {
        if (!RunMode.HasWindow || t_isWriting)
        {
            Run(what, write);
            return;
        }

        lock (Gate)
            _last = _last.ContinueWith(previous => previous.Result && Logged(what, write), TaskScheduler.Default);
    }

    /// <summary>Waits until every write asked for so far is on the disk.</summary>
    public static void Drain()
    {
        // A write waits for no other: those before it are done, and those after it wait for it.
        if (t_isWriting)
            return;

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

    /// <returns>Whether the write reached the disk.</returns>
    private static bool Logged(string what, Action write)
    {
        bool wasWriting = t_isWriting;
        t_isWriting = true;
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Interlocked.Increment(ref _failures);
            Log.Warning($"[DiskWrites] Failed to {what}: {error.Message}");
            return false;
        }
        catch (Exception error)
        {
            // Nothing awaits the write, and the next one must still run.
            Interlocked.Increment(ref _failures);
            Log.Error($"[DiskWrites] Failed to {what}: {error}");
            return false;
        }
        finally
        {
            t_isWriting = wasWriting;
        }
    }
}
