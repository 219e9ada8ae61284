/*
 * Drives pointer input through a windowless host and checks which handlers hear of it, and in what
 * order. In most tests a button lies in the middle of a larger surface, and both write to _calls,
 * which is then compared with the expected sequence. Input given straight to the stage waits for
 * the next frame, whereas the tests rely on the host's own Press, MoveTo and Release to take
 * effect at once. The others cover hit testing, a scrolling list with a slider, and the mapping
 * from window to canvas.
 */
using Larkmoor.Dev;
using Larkmoor.Dev.Host;

namespace Larkmoor.Engine.Tests.Input;

public class PointerTests : IsolatedTest
{
    private static readonly Vec2 Middle = Screen.Size / 2;

    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(true, true, "button")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "press release click")]
    public void A_disabled_button_lets_a_press_through_and_a_non_interactable_one_swallows_it(bool enabled, bool interactable, string calls)
    {
        using WindowlessHost host = ShowButtonOnSurface(out Button button);
        (button.Enabled, button.Interactable) = (enabled, interactable);

        host.Click(Middle);

        Assert.Equal(calls, string.Join(' ', _calls));
    }

    [Fact]
    public void A_drag_bubbles_past_a_button_starts_after_ten_units_and_comes_once_a_frame()
    {
        using WindowlessHost host = ShowButtonOnSurface(out _);
        host.Press(Middle);
        // Nine units stay under the threshold of ten, so no drag starts yet.
        host.MoveTo(Middle + (9, 0));
        Assert.Empty(_calls);

        // Both moves fall into one frame and give one drag call. Its delta counts from the press:
        // 400, not 391 from the last place at nine units. Waiting with the pointer at rest adds no
        // further call.
        host.Stage.Input.MoveTo(Middle + (20, 0));
        host.Stage.Input.MoveTo(Middle + (400, 0));
        host.Wait(0.1f);
        host.Release();
        Assert.Equal(["start", "drag 400", "end"], _calls);
    }

    [Fact]
    public void Losing_the_focus_ends_a_drag_without_a_click()
    {
        using WindowlessHost host = ShowButtonOnSurface(out _);
        host.Press(Middle);
        host.MoveTo(Middle + (20, 0));

        host.Stage.SetFocused(false);
        // Back on the spot of the press, where a release could pass for a click; neither the move
        // nor the release may add a call.
        host.MoveTo(Middle);
        host.Release();

        Assert.Equal(["start", "drag 20", "end"], _calls);
    }

    [Fact]
    public void A_click_within_one_frame_shows_both_edges_and_reaches_the_latest_listener()
    {
        using WindowlessHost host = ShowButtonOnSurface(out Button button);
        host.Stage.Input.MoveTo(Middle);
        host.Stage.Input.Press();
        host.Stage.Input.Release();
        // Set after the release but before the frame that handles it, which shows that the
        // listener is looked up only when the click is delivered.
        button.Clicked = () => _calls.Add("replaced");

        host.Step();

        Assert.True(Pointer.WentDown && Pointer.WentUp);
        Assert.Equal(["replaced"], _calls);
    }

    [Fact]
    public void Hits_come_front_to_back_and_skip_what_is_masked_or_scaled_away()
    {
        var root = new Node("Root")
        {
            new Node("Back") { Image.HitArea() },
            new Node("Masked", Place.At(0, 0, 10, 10)) { new Mask(), new Node("Large", Place.Centre(9000, 9000)) { new Image() } },
            new Node("Flat") { new Image() }.As(out Node flat),
            new Node("Off") { new Image { Enabled = false }, new Node("Front") { new Image() } },
        };
        // Zero height leaves nothing to hit. Large covers the middle, but its mask is only 10
        // units wide; Off has its own image disabled, yet its child Front still counts.
        flat.Scale = (1, 0);

        List<Node> hits = [];
        HitTest.All(root, Middle, hits);

        Assert.Equal(["Front", "Back"], hits.Select(hit => hit.Name));
    }

    [Fact]
    public void A_list_scrolls_under_its_buttons_without_clicking_them_and_a_slider_follows_the_hand()
    {
        using var host = WindowlessHost.Show(GalleryScene.Build());
        Node row = host.Locate("Row_2");
        row.Button.Clicked = () => _calls.Add("row");
        ScrollList list = host.Locate("List").Get<ScrollList>()!;

        // The press lands on a row, but moving 96 units makes it a drag, which the list takes
        // instead of the button.
        host.Drag(row.WorldCentre, row.WorldCentre + (0, 96));
        Assert.True(list.Offset >= 96);
        Assert.Empty(_calls);

        host.Wheel(list.Node.WorldCentre, -100);
        // The wheel asks for far more than is left, so the offset stops at its maximum.
        Assert.Equal(list.MaxOffset, list.Offset);

        Node slider = host.Locate("Slider");
        host.Drag(host.Locate("Handle").WorldCentre, slider.WorldCentre);
        Assert.Equal(180, slider.Get<Slider>()!.Value, tolerance: 0.1);
    }

    /// <summary>
    /// The canvas is 1920 by 1080 with y pointing up. At 1000 by 540 the picture is 960 wide with
    /// bars of 20, so x is (260 - 20) × 2 = 480 and y is 1080 - 135 × 2 = 810. At 3840 by 2400 the
    /// bars are 120 high: y is 1080 - (660 - 120) / 2 = 810.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 320, 180)]
    [InlineData(1000, 540, 260, 135)]
    [InlineData(3840, 2400, 960, 660)]
    public void A_pixel_of_a_letterboxed_window_maps_to_the_canvas(int width, int height, float x, float y) =>
        Assert.True(Vec2.Distance((480, 810), new Viewport(width, height).ToCanvas((x, y))) < 0.01f);

    private WindowlessHost ShowButtonOnSurface(out Button button) => WindowlessHost.Show(new Node("Surface")
    {
        new Image(),
        new Surface(_calls),
        new Node("Button", Place.Centre(200, 100)) { new Image(), new Button { Clicked = () => _calls.Add("button") }.As(out button) },
    });

    /// <summary>
    /// Writes into the list it is given, which is the test's own _calls, so its entries interleave
    /// with the button's in the order they happen.
    /// </summary>
    private sealed class Surface(List<string> calls) : Component, IPressHandler, IDragHandler
    {
        public void OnPress(PointerEvent pointer) => calls.Add("press");

        public void OnRelease(PointerEvent pointer) => calls.Add("release");

        public void OnClick(PointerEvent pointer) => calls.Add("click");

        public void OnDragStart(PointerEvent pointer) => calls.Add("start");

        public void OnDrag(PointerEvent pointer) => calls.Add($"drag {pointer.Delta.X}");

        public void OnDragEnd(PointerEvent pointer) => calls.Add("end");
    }
}
