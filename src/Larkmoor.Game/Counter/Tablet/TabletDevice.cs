using static Larkmoor.Game.Counter.Tablet.TabletLook;

namespace Larkmoor.Game.Counter.Tablet;

/// <summary>The tablet, picked up: its bezel, its home screen, and the app that may lie over that.</summary>
public sealed class TabletDevice
{
    // The bezel keeps the measure its art and pages are drawn to: a narrower tablet wraps the longer languages' footer onto a
    // fourth line, across the edge of its card.
    private static readonly Vec2 BezelSize = (1490, 950);

    public TabletDevice()
    {
        Modal = Ui.Modal("DeVadHome_Modal").Containing(
            Ui.Panel("DeVad_PurpleBezel", Place.Box(215, 112, BezelSize.X, BezelSize.Y), Art + "bezel").As(out Node bezel).Containing(
                Ui.Panel("DeVad_CreamScreen", Place.Box(BezelSize, 46, 40, ScreenSize.X, ScreenSize.Y), Art + "wallpaper_home")
                    .With(new Mask())
                    .Containing(Home.Node, App.Node),
                Ui.IconButton("DeVad_HomeButton", Place.Box(BezelSize, 1377, 422, 96, 96), Art + "home_button").As(out Node home)));
        Bezel = bezel;
        HomeButton = home.Button;

        // A press beside the tablet goes on to the counter, which puts the tablet down.
        Modal.Button.Enabled = false;
    }

    public Node Modal { get; }

    /// <summary>Belongs on the screen of the tablet that stands on the counter.</summary>
    public Node TaskIcon { get; } = Ui.Picture("DeVadScreenTaskIcon", Place.Anchors(0.32f, 0.28f, 0.68f, 0.72f), "UI/notification_Icon").Hidden();

    internal Node Bezel { get; }

    internal Button HomeButton { get; }

    internal HomeScreen Home { get; } = new();

    internal AppScreen App { get; } = new();

    internal void ShowClock(string time) => Home.Clock.Text = App.Clock.Text = time;
}
