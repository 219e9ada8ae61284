/*
 * Tests that a layer which keeps a picture of its subtree looks the same as the subtree drawn
 * directly. The reference is made by disabling the layer and drawing the same tree again, and two
 * frames are compared by their worst byte. The scene is a spiral of translucent dabs under a
 * zoomed parent. Changes to the content reach the picture only through AddOnTop or Invalidate,
 * while moving or turning the surface needs no call.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Tests.Rendering;

public class CachedLayerTests : IsolatedTest
{
    /// <summary>Blending a layer's picture rounds once more than drawing each dab straight onto the frame.</summary>
    private const int RoundingLevels = 3;

    private readonly CachedLayer _layer = new();
    private readonly Sprite _dab;
    private readonly Node _surface;
    private readonly Node _root;

    public CachedLayerTests()
    {
        // The dab is translucent and round, so a wrong blend or a blurred edge shows up in the
        // bytes.
        File.WriteAllText(Path.Combine(Folder, "dab.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><circle cx="5" cy="5" r="4" fill="#DE3F58" opacity="0.7"/></svg>""");
        _dab = new SpriteLibrary(Folder).Find("dab")!;
        // The fractional position, like the parent's below, keeps the layer off whole pixels.
        _surface = new Node("Surface", Place.Box(300.4f, 200.7f, 400, 400)) { _layer };
        for (int i = 0; i < 40; i++)
            _surface.Add(Dab(i));

        _root = new Node("Root") { new Image(new Colour(1, 0.95f, 0.86f)), new Node("Zoomed") { _surface } };

        // A parent that zooms and sits between pixels, as a panning kitchen does.
        (_root.Children[0].Scale, _root.Children[0].Position) = ((0.83f, 0.83f), (17.3f, 5.2f));
    }

    [Fact]
    public void A_cached_layer_looks_as_its_subtree_drawn_afresh_also_after_more_on_top_and_after_moving()
    {
        AssertLooksUncached();

        Node added = _surface.Add(Dab(40));
        // The node must be in the tree and the layer told of it; adding it alone would leave the
        // kept picture as it was.
        _layer.AddOnTop(added);
        AssertLooksUncached();

        // By whole pixels, by a fraction and turned: each still must come out sharp, as drawn afresh.
        foreach (Vec2 offset in new Vec2[] { (7, -3), (0.35f, 0.6f) })
        {
            // The offsets add up, so the second round is drawn at (7.35, -2.4) from the start.
            _surface.Position += offset;
            AssertLooksUncached();
        }

        _surface.Rotation = 20;
        AssertLooksUncached();
    }

    [Fact]
    public void A_layer_moved_between_pixels_is_stretched_until_it_holds_still_and_then_drawn_afresh()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        // One renderer draws all the frames here, so that the layer goes through a run of
        // successive frames and can tell moving from resting.
        using var renderer = new Renderer();
        Frame().Dispose();

        // Half a unit at the parent's zoom of 0.83 is about 0.4 of a pixel, too little to match
        // the kept picture exactly.
        _surface.Position += (0.5f, 0);
        using SKImage moving = Frame();
        for (int i = 0; i < 10; i++)
            Frame().Dispose();

        using SKImage settled = Frame();
        _layer.Enabled = false;
        using SKImage afresh = Frame();
        // The moving frame has to differ visibly; otherwise the layer was redrawn at once and the
        // settled frame would prove nothing.
        Assert.True(WorstDifference(afresh, moving) > RoundingLevels, "a moving layer should be stretched, not redrawn");
        AssertSame(afresh, settled, "the layer once it holds still");

        SKImage Frame()
        {
            renderer.DrawFrame(surface.Canvas, _root, Viewport.FullSize);
            // A snapshot keeps its pixels when the surface is drawn on again, so earlier frames
            // stay comparable.
            return surface.Snapshot();
        }
    }

    [Fact]
    public void A_cached_layer_draws_a_change_below_it_only_when_told()
    {
        using SKImage before = Render();
        Image first = _surface.Children[0].Get<Image>()!;
        first.Colour = new Colour(0, 0, 1);

        AssertSame(before, Render(), "a change nobody told the layer of");

        // Dab 40 lies 5 + 4.3 × 40 = 177 units from the centre and dab 0 only 5, so the two pixels
        // read below do not affect each other.
        Node added = _surface.Add(Dab(40));
        _layer.AddOnTop(added);
        using SKImage withAdded = Render();
        Assert.NotEqual(PixelAt(before, added), PixelAt(withAdded, added));
        // The added dab was painted over the kept picture, so the first one still shows its old
        // colour until Invalidate has the whole subtree drawn again.
        Assert.Equal(PixelAt(before, first.Node), PixelAt(withAdded, first.Node));

        _layer.Invalidate();
        Assert.NotEqual(PixelAt(before, first.Node), PixelAt(Render(), first.Node));
    }

    /// <summary>A turned dab on a spiral: a picture, or every third one a translucent square.</summary>
    private Node Dab(int i) =>
        new Node($"Dab{i}", Place.Centre(40, 40)) { new Image { Sprite = i % 3 == 0 ? null : _dab, Colour = new Colour(0.9f, 0.3f * (i % 3), 0.2f, 0.8f) } }
            .At(Vec2.Polar(i * 0.7f, 5 + 4.3f * i), rotation: 13 * i);

    private void AssertLooksUncached()
    {
        using SKImage cached = Render();
        _layer.Enabled = false;
        using SKImage afresh = Render();
        // Switched back on before the comparison, so that the next call tests the layer again and
        // not the plain subtree.
        _layer.Enabled = true;
        AssertSame(afresh, cached, "the layer's picture");
    }

    private SKImage Render() => FrameCapture.Render(_root, Viewport.FullSize);

    private static void AssertSame(SKImage expected, SKImage actual, string what)
    {
        int worst = WorstDifference(expected, actual);
        Assert.True(worst <= RoundingLevels, $"{what} is off by {worst} levels");
    }

    private static int WorstDifference(SKImage expected, SKImage actual)
    {
        using SKPixmap a = expected.PeekPixels(), b = actual.PeekPixels();
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int worst = 0;
        // Compares every colour and alpha byte. Both images must have the same size and pixel
        // format, since one length serves for both.
        for (int i = 0; i < x.Length; i++)
            worst = Math.Max(worst, Math.Abs(x[i] - y[i]));

        return worst;
    }

    private static SKColor PixelAt(SKImage image, Node node)
    {
        // Goes from the canvas to pixels through the viewport, then cuts off the fraction.
        Vec2 pixel = Viewport.FullSize.ToPixel(node.WorldCentre);
        using SKPixmap pixels = image.PeekPixels();
        return pixels.GetPixelColor((int)pixel.X, (int)pixel.Y);
    }
}

file static class Placing
{
    /// <summary>
    /// Returns the node itself, so that Dab can build and place one in a single expression.
    /// </summary>
    public static Node At(this Node node, Vec2 position, float rotation)
    {
        (node.Position, node.Rotation) = (position, rotation);
        return node;
    }
}
