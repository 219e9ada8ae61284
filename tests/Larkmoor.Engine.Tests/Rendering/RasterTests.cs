/*
 * Checks when pictures are rasterised and how a radial fill is drawn. Each test writes small SVG
 * files into the test's folder and loads them through a sprite library. Two tests then read the
 * sprites' raster counts after drawing frames or preloading, while the third reads pixels from a
 * rendered frame.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Tests.Rendering;

public class RasterTests : IsolatedTest
{
    /// <summary>
    /// Frames drawn at the final scale after the motion, so that a raster made late, once the
    /// picture has settled, is counted too.
    /// </summary>
    private const int FramesToRest = 12;

    /// <summary>A large picture costs a long frame to rasterise: moving into place must not make it twice.</summary>
    [Theory]
    [InlineData("a zoom back to rest", 1, new[] { 1.25f, 1.2f, 1.1f, 1.05f })]
    [InlineData("a pop-in with an overshoot", 1, new[] { 0.2f, 0.6f, 1.1f, 1.05f })]
    [InlineData("resting enlarged", 2, new float[0])]
    public void A_picture_moving_into_place_is_rasterised_once(string motion, float rest, float[] scales)
    {
        Sprite sprite = Dot("dot");
        var node = new Node("Dot", Place.Box(960, 540, 400, 400)) { new Image { Sprite = sprite } };
        var root = new Node("Root") { node };
        var viewport = new Viewport(480, 270);
        using var surface = SKSurface.Create(new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight));
        using var renderer = new Renderer();

        // One renderer and one sprite serve the whole motion, so rasters add up across frames: the
        // zoom draws 4 moving frames and 12 resting ones, and all 16 must share a single raster.
        foreach (float scale in scales.Concat(Enumerable.Repeat(rest, FramesToRest)))
        {
            node.Scale = (scale, scale);
            renderer.DrawFrame(surface.Canvas, root, viewport);
        }

        Assert.True(sprite.Rasters.Count == 1, $"{motion}: {sprite.Rasters.Count} rasters");
    }

    [Fact]
    public async Task A_hidden_screen_warmed_ahead_has_what_it_will_show_made_and_not_what_stays_hidden()
    {
        (Sprite shown, Sprite nested, Sprite hidden) = (Dot("shown"), Dot("nested"), Dot("hidden"));
        var screen = new Node("Screen", active: false)
        {
            Picture(shown),
            new Node("Panel") { Picture(nested) },
            new Node("Modal", active: false) { Picture(hidden) },
        };

        await SpritePreloader.WarmAhead(screen);

        // The screen is itself inactive and is still warmed, along with its active descendants;
        // the inactive modal inside it is skipped, hence 1, 1, 0.
        Assert.Equal([1, 1, 0], [shown.Rasters.Count, nested.Rasters.Count, hidden.Rasters.Count]);
    }

    [Theory]
    [InlineData(0.25f, new[] { true, false, false, false })]
    [InlineData(0.5f, new[] { true, true, false, false })]
    [InlineData(0.75f, new[] { true, true, true, false })]
    public void A_radial_fill_shows_its_share_clockwise_from_the_top(float fill, bool[] shown)
    {
        File.WriteAllText(Path.Combine(Folder, "square.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>""");
        Sprite square = new SpriteLibrary(Folder).Find("square")!;
        var root = new Node("Root") { new Node("Dial", Place.Box(0, 0, 1920, 1080)) { new Image { Sprite = square, Fill = ImageFill.Radial, FillAmount = fill } } };
        using SKImage picture = FrameCapture.Render(root, new Viewport(192, 108));
        using SKBitmap frame = SKBitmap.FromImage(picture);

        // Just clockwise of twelve, three, six and nine o'clock: the square is black on the brown letterbox.
        SKPointI[] quarters = [new(106, 20), new(150, 64), new(86, 88), new(40, 44)];

        // Each point lies 10 pixels past its axis from the centre (96, 54), so a fill of 0.5,
        // which ends at six o'clock, covers the first two only. Black has a red of 0, below 16.
        Assert.Equal(shown, quarters.Select(point => frame.GetPixel(point.X, point.Y).Red < 16));
    }

    private static Node Picture(Sprite sprite) => new(sprite.Name, Place.Box(0, 0, 40, 40)) { new Image { Sprite = sprite } };

    private Sprite Dot(string name)
    {
        File.WriteAllText(Path.Combine(Folder, $"{name}.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="5"/></svg>""");
        return new SpriteLibrary(Folder).Find(name)!;
    }
}
