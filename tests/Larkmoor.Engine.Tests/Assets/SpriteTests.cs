/*
 * Tests how a sprite library turns SVG files and .sprites tables into pictures. Each test but the
 * one over the shipped art writes its own small files into the isolated folder, opens a library on
 * it and checks single pixels, warnings or misses. The SVGs are 10 units square and mostly
 * rasterised at 10 by 10, so a unit in the markup is a pixel in the check.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Tests.Assets;

public class SpriteTests : IsolatedTest
{
    [Fact]
    public void A_table_row_composes_layers_with_its_variables()
    {
        Write("Cast/_top.svg", Svg("""<rect width="10" height="5" fill="var(--hair, #000000)"/>"""));
        Write("Cast/_dot_big.svg", Svg("""<rect x="5" y="5" width="5" height="5" fill="#0000FF"/>"""));
        // Values after the bar in _base are defaults that a row may override: plain keeps green
        // hair and no dot, while red sets both. With dot=none the dot layer is left out, though no
        // file _dot_none exists.
        Write("Cast/all.sprites", "_base = _top, _dot_{dot} | hair=#00FF00 dot=none\nplain = _base\nred = _base | hair=#FF0000 dot=big");
        var library = new SpriteLibrary(Folder);

        // Names with a leading underscore serve as layers and are not listed. The lookup below
        // also ignores case.
        Assert.Equal(["Cast/plain", "Cast/red"], library.Sprites.Select(sprite => sprite.Key));
        using SKImage red = library.Find("cast/RED")!.Rasterise(10, 10);
        Assert.Equal([SKColors.Red, SKColors.Blue], [PixelOf(red, 2, 2), PixelOf(red, 8, 8)]);

        AlphaMap alpha = library.Find("Cast/plain")!.Alpha;
        // The alpha map counts rows from the bottom: row 0 is the empty lower half, row 9 the
        // filled top.
        Assert.Equal([0, 255], new int[] { alpha[8, 0], alpha[8, 9] });
    }

    [Fact]
    public void A_layer_with_a_box_is_fitted_into_it_also_inside_another_box()
    {
        Write("_red.svg", Svg("""<rect width="10" height="10" fill="#FF0000"/>"""));
        Write("_blue.svg", Svg("""<rect width="10" height="10" fill="#0000FF"/>"""));
        Write("all.sprites", "_corner = _blue, _red @ 5 5 5 5\nwhole = _red, _corner @ 0 0 10 4");

        using SKImage whole = new SpriteLibrary(Folder).Find("whole")!.Rasterise(10, 10);

        // The square _corner shrinks to 4 by 4 to fit the 10 by 4 box and is centred over x 3 to
        // 7. Row 3 crosses its lower half, where blue covers x 3 and 4 and the nested red box
        // covers 5 and 6.
        Assert.Equal("rrrbbrrrrr", string.Concat(Enumerable.Range(0, 10).Select(x => PixelOf(whole, x, 3) == SKColors.Blue ? 'b' : 'r')));
    }

    [Theory]
    [InlineData("broken.svg", "not a picture")]
    [InlineData("broken.svg", """<svg viewBox="0 0 10 10"><rect""")]
    [InlineData("table.sprites", "broken = nowhere")]
    [InlineData("table.sprites", "broken = broken")]
    public void A_broken_sprite_is_logged_by_name_and_counts_as_missing(string file, string content)
    {
        Write(file, content);

        // The null check lets a broken sprite fail either in the lookup or on loading; both must
        // leave one warning and one miss.
        new SpriteLibrary(Folder).Find("broken")?.Load();

        Assert.Contains("broken", Assert.Single(Warnings));
        Assert.Equal([new Miss(MissKind.Sprite, "broken")], Misses.All);
    }

    [Fact]
    public void Every_shipped_sprite_can_be_read()
    {
        foreach (Sprite sprite in new SpriteLibrary(AssetFolder.PathOf("art")).Sprites)
            sprite.Load();

        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_and_is_tinted_filled_and_masked()
    {
        Write("frame.svg", Svg("""<rect width="10" height="10" fill="#FFFFFF"/><rect width="4" height="10" fill="#00FF00"/>""", """data-slice="4" """));
        var image = new Image { Sprite = new SpriteLibrary(Folder).Find("frame"), Colour = new Colour(1, 1, 0), FillAmount = 0.5f };
        var root = new Node("Root")
        {
            new Image(Colour.Black),
            new Node("Window", Place.Box(0, 0, 1920, 100)) { new Mask(), new Node("Frame", Place.Anchors(0, -1, 1, 1)) { image } },
        };

        using SKImage frame = FrameCapture.Render(root, Viewport.FullSize);

        // Tinting by yellow keeps green and turns white yellow. A plainly stretched picture would
        // still be green at x 8, so yellow there shows the border kept its 4 units. Half of 1920
        // is filled, so x 1000 is black, and the mask cuts the frame at y 100, before 150.
        Assert.Equal(
            [SKColors.Lime, SKColors.Yellow, SKColors.Black, SKColors.Black],
            [PixelOf(frame, 1, 50), PixelOf(frame, 8, 50), PixelOf(frame, 1000, 50), PixelOf(frame, 8, 150)]);
    }

    private static string Svg(string body, string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" {attributes}>{body}</svg>""";

    private static SKColor PixelOf(SKImage image, int x, int y)
    {
        using SKPixmap pixels = image.PeekPixels();
        return pixels.GetPixelColor(x, y);
    }

    private void Write(string file, string content)
    {
        string path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, content);
    }
}
