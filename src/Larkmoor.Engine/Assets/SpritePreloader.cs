using Larkmoor.Engine.Scene;
using Larkmoor.Engine.Widgets;

namespace Larkmoor.Engine.Assets;

/// <summary>Parses and rasterises sprites on one background thread, so that their first appearance does not stall a frame.</summary>
public static class SpritePreloader
{
    /// <summary>Larger sprites (portraits, backdrops) are only parsed by a group's preload: their pixels would fill the budget.</summary>
    private const float MaxEagerArea = 256 * 256;

    private static Task _queue = Task.CompletedTask;

    /// <summary>How many pixels a canvas unit has in the window.</summary>
    public static float PixelsPerUnit { get; set; } = 1;

    /// <summary>Queues a group of sprites; the task ends when all of them are ready.</summary>
    public static Task Preload(IReadOnlyList<Sprite> sprites) => Enqueue(() =>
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
        Enqueue(() => sprite.Rasters.SharpOrNew(size * PixelsPerUnit));
    }

    /// <summary>Queues every picture of a tree, active or not, at the size it has there.</summary>
    public static void Warm(Node root)
    {
        List<(Sprite Sprite, Vec2 Size)> wanted = [];
        foreach (Image image in root.GetAllInChildren<Image>())
        {
            if (image.Sprite is { } sprite)
                wanted.Add((sprite, image.RasterUnits(sprite)));
        }

        Enqueue(() => wanted.ForEach(item => RasteriseIfRoom(item.Sprite, item.Size)));
    }

    private static void RasteriseIfRoom(Sprite sprite, Vec2 units)
    {
        if (RasterBudget.HasRoomToPreload)
            sprite.Rasters.SharpOrNew(units * PixelsPerUnit);
    }

    private static Task Enqueue(Action work) => _queue = _queue.ContinueWith(_ => Run(work), TaskScheduler.Default);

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
