namespace Larkmoor.Engine.Assets;

/// <summary>Keeps the rasters of all sprites within a memory budget by dropping those unused the longest.</summary>
internal static class RasterBudget
{
    private const long BytesAtFullSize = 128L << 20;

    /// <summary>Before any frame: a guess that nothing has drawn yet makes room before a screen that is about to show.</summary>
    private const long NeverUsed = -1;

    /// <summary>
    /// How long a raster made for a screen about to show counts as in use: half a minute at 60 frames a second. Without
    /// it the rasters of screens warmed side by side, such as the receipt and the shop, were the least recently used, and
    /// made way for one another before either showed.
    /// </summary>
    private const long ExpectedFrames = 1800;

    private static readonly List<Raster> Rasters = [];
    private static long _bytes;

    public static long Frame { get; private set; }

    /// <summary>The preloader stops early, to leave room for what is rasterised on demand.</summary>
    public static bool HasRoomToPreload => _bytes < Limit * 3 / 4;

    private static long Limit => (long)(BytesAtFullSize * MathF.Max(1, SpritePreloader.PixelsPerUnit * SpritePreloader.PixelsPerUnit));

    public static void Add(Raster raster, bool isGuess)
    {
        lock (Rasters)
        {
            raster.LastUsedFrame = isGuess ? NeverUsed : Frame;
            Rasters.Add(raster);
            _bytes += raster.Bytes;
        }
    }

    /// <summary>Keeps a raster for a screen that is about to show, as if it were drawn a while from now.</summary>
    public static void Expect(Raster raster) => raster.LastUsedFrame = Math.Max(raster.LastUsedFrame, Frame + ExpectedFrames);

    /// <summary>Evicts between frames, never during one, so that nothing is disposed while it is being drawn.</summary>
    public static void BeginFrame()
    {
        lock (Rasters)
        {
            while (_bytes > Limit && Rasters.MinBy(raster => raster.LastUsedFrame) is { } oldest && oldest.LastUsedFrame < Frame)
            {
                Rasters.Remove(oldest);
                oldest.Owner.Remove(oldest);
                oldest.Drop();
                _bytes -= oldest.Bytes;
            }

            Frame++;
        }
    }
}
