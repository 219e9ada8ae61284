using SkiaSharp;

namespace Larkmoor.Engine.Assets;

/// <summary>A sprite's pixels at one size, in main memory or, once drawn there, on the graphics card.</summary>
internal sealed class Raster(RasterSet owner, SKImage image)
{
    private const int BytesPerPixel = 4;

    private volatile bool _isOnGpu;

    public RasterSet Owner { get; } = owner;

    /// <summary>Swapped and disposed on the drawing thread only.</summary>
    public SKImage Image { get; private set; } = image;

    /// <summary>Only a canvas on the graphics card can draw it then. Any thread may ask.</summary>
    public bool IsOnGpu => _isOnGpu;

    public Vec2 Size { get; } = (image.Width, image.Height);

    public Patch[] Patches { get; } = RasterPatches.Of(image);

    public long Bytes => (long)(Size.X * Size.Y) * BytesPerPixel;

    public long LastUsedFrame { get; set; }

    /// <summary>The budget has let it go: its image is disposed. Only the drawing thread drops rasters.</summary>
    public bool IsDropped { get; private set; }

    /// <summary>
    /// Moves the pixels to the card and lets the copy in main memory go. Otherwise the card would cache a copy of its own
    /// beside this one, and with a software driver both are main memory. The texture is this raster's, outside the card's
    /// cache, and goes when the budget drops the raster.
    /// </summary>
    public void MoveTo(GRContext gpu)
    {
        if (_isOnGpu || Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
            return;

        Image.Dispose();
        Image = texture;
        _isOnGpu = true;
    }

    public void Drop()
    {
        Image.Dispose();
        IsDropped = true;
    }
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
    /// <param name="onGpu">Whether the canvas is on the graphics card, and so can also draw the rasters moved there.</param>
    public Raster? Closest(Vec2 wanted, float minRatio, float maxRatio, bool onGpu)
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
                if ((onGpu || !raster.IsOnGpu) && MathF.Min(x, y) >= minRatio && MathF.Max(x, y) <= maxRatio && error < bestError)
                    (best, bestError) = (raster, error);
            }
        }

        return best;
    }

    /// <summary>A raster near enough to <paramref name="wanted"/> to look sharp, if there is one.</summary>
    private Raster? Sharp(Vec2 wanted, bool onGpu) => Closest(wanted, SharpFromRatio, SharpUpToRatio, onGpu);

    /// <param name="onGpu">As for <see cref="Closest"/>. What is made in advance, for either kind of canvas, asks with true.</param>
    /// <param name="isGuess">Made in case it is drawn, not because it is about to be: it is the first to make room.</param>
    public Raster SharpOrNew(Vec2 wanted, bool onGpu = true, bool isGuess = false) => Sharp(wanted, onGpu) ?? Add(Whole(wanted), isGuess);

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
