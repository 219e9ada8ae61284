using System.Collections.Concurrent;
using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>
/// Rasters made for a screen that is about to show, waiting to move to the graphics card a few at a time before frames,
/// so that the screen's first frame has nothing left to upload. With a software driver a backdrop takes 10-25 ms.
/// </summary>
internal static class RasterUploads
{
    /// <summary>About a backdrop a frame: a few milliseconds, spread over the frames before the screen shows.</summary>
    private const long BytesPerFrame = 6L << 20;

    private static readonly ConcurrentQueue<Raster> Waiting = new();

    /// <summary>Nothing waits before a frame has been drawn on a card, nor where none is, since nothing would take it.</summary>
    private static volatile bool _hasGpu;

    /// <summary>Whether rasters are still waiting to move.</summary>
    public static bool IsBusy => !Waiting.IsEmpty;

    /// <summary>Any thread may add.</summary>
    public static void Add(Raster raster)
    {
        if (_hasGpu && !raster.IsOnGpu)
            Waiting.Enqueue(raster);
    }

    /// <summary>Before a frame on the card, on the drawing thread, which is the only one that drops rasters.</summary>
    public static void BeforeFrame(GRContext gpu)
    {
        _hasGpu = true;
        long bytes = 0;
        while (bytes < BytesPerFrame && Waiting.TryDequeue(out Raster? raster))
        {
            if (raster.IsDropped || raster.IsOnGpu)
                continue;

            raster.MoveTo(gpu);
            bytes += raster.Bytes;
        }
    }
}
