using SkiaSharp;

namespace Larkmoor.Game.Tests.PizzaKitchen;

public class KitchenPictureTests : PizzaKitchenTest
{
    /// <summary>
    /// Blending a cached picture rounds once more than drawing each piece straight onto the frame, and under dozens of
    /// dabs that can add up to a few levels. Anything stale or cut off is off by far more.
    /// </summary>
    private const int RoundingLevels = 12;

    [Fact]
    public void The_cached_pizza_and_bins_look_as_drawn_afresh_after_every_dab_piece_pick_and_redraw()
    {
        Begin(day: 30, With());
        Baker.TakeDough();
        Baker.Spread("tms", PizzaSide.Both);
        AssertLooksAfresh("sauce spread");

        Baker.Pick("ch");
        Vec2 centre = Station.PrepBoard.Node.WorldCentre;
        Host.Press(centre);
        Host.MoveTo(centre + (90, 40), step: 15);
        AssertLooksAfresh("cheese in the middle of a stroke");

        Host.Release();
        Baker.Top("pe", PizzaSide.Left);
        AssertLooksAfresh("pepperoni picked and laid");
    }

    private void AssertLooksAfresh(string when)
    {
        CachedLayer[] layers = [.. Host.Canvas.GetAllInChildren<CachedLayer>()];
        Assert.NotEmpty(layers);
        using SKImage cached = FrameCapture.Render(Host.Canvas, Viewport.FullSize);
        Array.ForEach(layers, layer => layer.Enabled = false);
        using SKImage afresh = FrameCapture.Render(Host.Canvas, Viewport.FullSize);
        Array.ForEach(layers, layer => layer.Enabled = true);

        using SKPixmap a = cached.PeekPixels(), b = afresh.PeekPixels();
        ReadOnlySpan<byte> x = a.GetPixelSpan(), y = b.GetPixelSpan();
        int worst = 0;
        for (int i = 0; i < x.Length; i++)
            worst = Math.Max(worst, Math.Abs(x[i] - y[i]));

        Assert.True(worst <= RoundingLevels, $"With {when}, the kitchen's cached pictures are off by {worst} levels.");
    }
}
