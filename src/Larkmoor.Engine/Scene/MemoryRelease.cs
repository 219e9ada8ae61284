using Larkmoor.Engine.Assets;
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

    /// <summary>How long to wait again while pictures are moving to the card.</summary>
    private const float UploadWaitSeconds = 0.25f;

    /// <summary>Less growth than this since the last release is not worth a pause.</summary>
    private const long WorthReleasingBytes = 32L << 20;

    /// <summary>
    /// The GNU C library's number for the size from which a block is mapped apart, and the size given it. It is the default,
    /// but a size that has been set is no longer raised.
    /// </summary>
    private const int MmapThresholdParameter = -3;
    private const int LargeBlockBytes = 128 << 10;

    private static bool _isDue;
    private static long _residentAfterLast;
    private static bool _isGnuHeap = OperatingSystem.IsLinux();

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
        Timers.After(SettleSeconds, () => ReleaseIfLingering(stillLingering));
    }

    /// <summary>
    /// Waits while pictures for the next screens are still being made or moved to the card: the pause and an upload in one
    /// frame would be felt.
    /// </summary>
    private static void ReleaseIfLingering(Func<bool> stillLingering)
    {
        if ((SpritePreloader.IsBusy || RasterUploads.IsBusy) && stillLingering())
        {
            Timers.After(UploadWaitSeconds, () => ReleaseIfLingering(stillLingering));
            return;
        }

        _isDue = false;
        if (stillLingering() && IsWorthReleasing)
            Now();
    }

    private static bool IsWorthReleasing => Environment.WorkingSet - _residentAfterLast > WorthReleasingBytes;

    public static void Now()
    {
        // Aggressive mode also hands back every free region at once, which doubled the pause for no fewer resident megabytes.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        TrimNativeHeap();
        _residentAfterLast = Environment.WorkingSet;
    }

    /// <summary>
    /// Has the C heap map every large block apart, so that freeing it gives it straight back to the system. By default the
    /// heap raises that size each time such a block is freed, until rasters and textures of megabytes are cut from its
    /// middle, where what they leave when freed stays resident: some seventy megabytes after a day's play in the window.
    /// Called first thing, before the native libraries allocate.
    /// </summary>
    public static void ShapeNativeHeap()
    {
        if (!_isGnuHeap)
            return;

        try
        {
            _ = MallOpt(MmapThresholdParameter, LargeBlockBytes);
        }
        catch (EntryPointNotFoundException)
        {
            _isGnuHeap = false;
        }
    }

    private static void TrimNativeHeap()
    {
        if (!_isGnuHeap)
            return;

        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than the GNU one keeps its own counsel.
            _isGnuHeap = false;
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallOpt(int parameter, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);
}
