using Larkmoor.Engine.Scene;
using Larkmoor.Engine.Widgets;

namespace Larkmoor.Engine.Assets;

/// <summary>Parses and rasterises sprites in the background, so that their first appearance does not stall a frame.</summary>
public static class SpritePreloader
{
    /// <summary>Larger sprites (portraits, backdrops) are only parsed by a group's preload: their pixels would fill the budget.</summary>
    private const float MaxEagerArea = 256 * 256;

    private static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };

    // Two lines of work, so that what is about to show does not wait behind whole groups.
    private static Task _groups = Task.CompletedTask;
    private static Task _soon = Task.CompletedTask;

    /// <summary>Whether pictures for what is about to show are still being made.</summary>
    public static bool IsBusy => !_soon.IsCompleted;

    /// <summary>How many pixels a canvas unit has in the window.</summary>
    public static float PixelsPerUnit { get; set; } = 1;

    /// <summary>Queues a group of sprites; the task ends when all of them are ready.</summary>
    public static Task Preload(IReadOnlyList<Sprite> sprites) => _groups = After(_groups, () =>
    {
        foreach (Sprite sprite in sprites)
        {
            sprite.Load();
            if (sprite.Size.X * sprite.Size.Y <= MaxEagerArea)
                RasteriseIfRoom(sprite, sprite.Size);
        }
    });

    /// <summary>Queues a sprite that <paramref name="image"/> is about to show, such as the next customer's portrait.</summary>
    public static void Prefetch(Sprite sprite, Image image)
    {
        Vec2 size = image.RasterUnits(sprite);
        EnqueueForSoon(() => Expect(sprite.Rasters.SharpOrNew(size * PixelsPerUnit)));
    }

    /// <summary>
    /// Queues every picture of a tree, active or not, at the size it has there. What will show first goes first, since the
    /// budget may run out before the rest: the large backdrops of the first screen would otherwise be drawn on demand.
    /// The task ends when what shows first is ready.
    /// </summary>
    public static Task Warm(Node root)
    {
        List<(Sprite Sprite, Vec2 Size)> wanted = [];
        List<(Sprite Sprite, Vec2 Size)> later = [];
        foreach (Image image in root.GetAllInChildren<Image>())
        {
            if (image.Sprite is { } sprite)
                (image.Node.ActiveInHierarchy ? wanted : later).Add((sprite, image.RasterUnits(sprite)));
        }

        Task shown = EnqueueForSoon(() => RasteriseSideBySide(wanted));

        // What is hidden waits behind the groups, so that a screen warmed ahead of its turn does not wait behind it.
        _groups = After(_groups, () => later.ForEach(item => RasteriseIfRoom(item.Sprite, item.Size)));
        return shown;
    }

    /// <summary>
    /// Queues, ahead of what is hidden, the pictures that <paramref name="screen"/> shows once it is switched on, so that
    /// they are ready when it first appears. They do not wait for room: they will be drawn soon, and the pictures unused
    /// the longest make way for them between frames. The task ends when they are ready.
    /// </summary>
    public static Task WarmAhead(Node screen)
    {
        List<(Sprite Sprite, Vec2 Size)> shown = [];
        foreach (Image image in screen.GetAllInChildren<Image>())
        {
            if (image.Sprite is { } sprite && IsShownWith(image.Node, screen))
                shown.Add((sprite, image.RasterUnits(sprite)));
        }

        return EnqueueForSoon(() => RasteriseSideBySide(shown));
    }

    /// <summary>
    /// A screen's large pictures take tens of milliseconds each, and a quick player can ask for the screen within a few
    /// frames: they are made on several threads at once.
    /// </summary>
    private static void RasteriseSideBySide(List<(Sprite Sprite, Vec2 Size)> pictures)
    {
        var wanted = pictures.Select(item => (item.Sprite, Pixels: WholePixels(item.Size))).Distinct();
        Parallel.ForEach(wanted, SideBySide, item => Expect(item.Sprite.Rasters.SharpOrNew(item.Pixels)));
    }

    /// <summary>A raster made or found for what is about to show is kept a while and moved to the card ahead of its frame.</summary>
    private static void Expect(Raster raster)
    {
        RasterBudget.Expect(raster);
        RasterUploads.Add(raster);
    }

    private static Vec2 WholePixels(Vec2 units) => new(MathF.Round(units.X * PixelsPerUnit), MathF.Round(units.Y * PixelsPerUnit));

    private static bool IsShownWith(Node node, Node screen)
    {
        for (Node? step = node; step != screen; step = step.Parent)
        {
            if (step is null || !step.Active)
                return false;
        }

        return true;
    }

    private static void RasteriseIfRoom(Sprite sprite, Vec2 units)
    {
        if (RasterBudget.HasRoomToPreload)
            sprite.Rasters.SharpOrNew(units * PixelsPerUnit, isGuess: true);
    }

    private static Task EnqueueForSoon(Action work) => _soon = After(_soon, work);

    private static Task After(Task earlier, Action work) => earlier.ContinueWith(_ => Run(work), TaskScheduler.Default);

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            // Nobody awaits the queue, so this would otherwise go unseen.
            Log.Error($"[SpritePreloader] {exception}");
        }
    }
}
