/*
 * Renders a window whose mask has two openings over an oversized red field, then checks one point
 * both as a drawn pixel and as a hit, so that what is seen and what can be clicked agree.
 */
using SkiaSharp;

namespace Larkmoor.Engine.Tests.Rendering;

public class MaskOpeningTests : IsolatedTest
{
    /// <summary>A red field seen through two panes of a window 1000 wide and 100 high at the screen's top left.</summary>
    [Theory]
    [InlineData(150, 50, true)]
    [InlineData(850, 50, true)]
    [InlineData(500, 50, false)]
    [InlineData(150, 5, false)]
    [InlineData(1500, 50, false)]
    public void Only_the_openings_show_and_take_hits(int x, int y, bool isSeen)
    {
        // Openings are fractions of the window from its bottom left: 0.1 to 0.2 of 1000 is x 100
        // to 200, and a top of 0.9 closes the uppermost 10 rows, so (150, 5) stays black.
        var root = new Node("Root")
        {
            new Image(Colour.Black),
            new Node("Window", Place.Box(0, 0, 1000, 100))
            {
                new Mask { Openings = [Rect.Between((0.1f, 0), (0.2f, 0.9f)), Rect.Between((0.8f, 0), (0.9f, 0.9f))] },
                new Node("Field", Place.Centre(9000, 9000)) { new Image(new Colour(1, 0, 0)) },
            },
        };

        using SKImage frame = FrameCapture.Render(root, Viewport.FullSize);
        using SKPixmap pixels = frame.PeekPixels();

        Assert.Equal(isSeen ? SKColors.Red : SKColors.Black, pixels.GetPixelColor(x, y));
        Assert.Equal(isSeen ? "Field" : null, HitTest.Top(root.FindDeep("Window")!, Screen.FlipY((x + 0.5f, y + 0.5f)))?.Name);
    }
}
