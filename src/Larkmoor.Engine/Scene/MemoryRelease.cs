using System.Runtime.InteropServices;

namespace Larkmoor.Engine.Scene;

/// <summary>
/// Gives the system back memory that is held in hand for new objects, at moments when the game can spare a short pause.
/// The collector sizes its reserve from the processor's cache, and where a machine reports a large cache it keeps more than
/// a hundred megabytes that the game only needs while it is loading. The C heap, for its part, keeps what the rasters that
/// moved to the graphics card have freed.
/// </summary>
public static class MemoryRelease
{
    /// <summary>Long enough for a screen that has just come up to have finished arriving.</summary>
    private const float SettleSeconds = 2;

    /// <summary>Less growth than this since the last release is not worth a pause.</summary>
    private const long WorthReleasingBytes = 32L << 20;

    private static bool _isDue;
    private static long _residentAfterLast;
    private static bool _canTrimNativeHeap = OperatingSystem.IsLinux();

    static MemoryRelease() => StaticState.Register(() => _isDue = false);

    /// <summary>
    /// Releases once the screen that is coming up has settled, if the player is <paramref name="stillLingering"/> then and the
    /// process has grown enough since the last time to be worth the pause. Asking again meanwhile changes nothing.
    /// </summary>
    public static void WhenSettled(Func<bool> stillLingering)
    {
        if (_isDue)
            return;

        _isDue = true;
        Timers.After(SettleSeconds, () =>
        {
            _isDue = false;
            if (stillLingering() && IsWorthReleasing)
                Now();
        });
    }

    private static bool IsWorthReleasing => Environment.WorkingSet - _residentAfterLast > WorthReleasingBytes;

    public static void Now()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        _residentAfterLast = Environment.WorkingSet;
    }

    private static void TrimNativeHeap()
    {
        if (!_canTrimNativeHeap)
            return;

        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the GNU one keeps its own counsel.
            _canTrimNativeHeap = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);
}
