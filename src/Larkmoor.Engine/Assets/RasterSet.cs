using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A sprite's pixels at one size.</summary>
internal sealed class Raster(RasterSet owner, SKImage image)
{
    private const int BytesPerPixel = 4;

    public RasterSet Owner { get; } = owner;

    public SKImage Image { get; } = image;

    public Vec2 Size { get; } = (image.Width, image.Height);

    public Patch[] Patches { get; } = RasterPatches.Of(image);

    public long Bytes => (long)(Size.X * Size.Y) * BytesPerPixel;

    public long LastUsedFrame { get; set; }
}

/// <summary>The sizes at which one sprite has been rasterised. The preloader adds to it from its own thread.</summary>
internal sealed class RasterSet(Sprite sprite)
{
    private const int MaxSide = 8192;

    /// <summary>How much smaller or larger than wanted a raster may be and still look sharp when scaled.</summary>
    private const float SharpFromRatio = 0.97f;
    private const float SharpUpToRatio = 1.2f;

    private readonly List<Raster> _rasters = [];

    public int Count
    {
        get
        {
            lock (_rasters)
                return _rasters.Count;
        }
    }

    /// <summary>The raster closest to <paramref name="wanted"/> among those whose sides are within the given ratios of it.</summary>
    public Raster? Closest(Vec2 wanted, float minRatio, float maxRatio)
    {
        wanted = Whole(wanted);
        Raster? best = null;
        float bestError = float.MaxValue;
        lock (_rasters)
        {
            foreach (Raster raster in _rasters)
            {
                (float x, float y) = (raster.Size.X / wanted.X, raster.Size.Y / wanted.Y);
                float error = MathF.Abs(x - 1) + MathF.Abs(y - 1);
                if (MathF.Min(x, y) >= minRatio && MathF.Max(x, y) <= maxRatio && error < bestError)
                    (best, bestError) = (raster, error);
            }
        }

        return best;
    }

    /// <summary>A raster near enough to <paramref name="wanted"/> to look sharp, if there is one.</summary>
    private Raster? Sharp(Vec2 wanted) => Closest(wanted, SharpFromRatio, SharpUpToRatio);

    /// <param name="isGuess">Made in case it is drawn, not because it is about to be: it is the first to make room.</param>
    public Raster SharpOrNew(Vec2 wanted, bool isGuess = false) => Sharp(wanted) ?? Add(Whole(wanted), isGuess);

    public void Remove(Raster raster)
    {
        lock (_rasters)
            _rasters.Remove(raster);
    }

    private static Vec2 Whole(Vec2 size) => new(Math.Clamp(MathF.Round(size.X), 1, MaxSide), Math.Clamp(MathF.Round(size.Y), 1, MaxSide));

    private Raster Add(Vec2 size, bool isGuess)
    {
        var raster = new Raster(this, sprite.Rasterise((int)size.X, (int)size.Y));
        lock (_rasters)
            _rasters.Add(raster);

        RasterBudget.Add(raster, isGuess);
        return raster;
    }
}
