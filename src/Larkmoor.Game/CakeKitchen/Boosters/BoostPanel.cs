using Larkmoor.Game.CakeKitchen.Stations;

namespace Larkmoor.Game.CakeKitchen.Boosters;

/// <summary>A booster's button, which gives way to a glowing countdown while the booster runs.</summary>
internal sealed class BoostPanel
{
    private const float LowSeconds = 15;
    private const int NoCountdown = -1;

    private static readonly Colour LowBar = new(1, 0.45f, 0.32f);
    private static readonly Colour LowText = new(0.82f, 0.18f, 0.12f);

    private readonly Node _badge;
    private readonly Node _icon;
    private readonly Node _glow;
    private readonly Node _bar;
    private readonly Node _timer;
    private int _secondsShown = NoCountdown;

    public BoostPanel(KitchenBoost boost, Place place)
    {
        Boost = boost;
        (string panel, string idle, string running) = boost.NodeNames;
        IconButton = Ui.IconButton($"{idle}_IconButton", Place.Fill, boost.Icon);
        Node = new Node(panel, place)
        {
            IconButton,
            new Node($"{running}_Badge", active: false)
            {
                Ui.Decal($"{running}_Glow", Place.Fill.Inset(-30), Strip.Art + "soft_glow").As(out _glow),
                Ui.Picture($"{running}_Icon", Place.Fill, boost.Icon).As(out _icon),
                Ui.Decal($"{running}_Bar", Place.At(0.5f, -0.02f, 116, 40), Strip.Art + "timer_frame").Containing(
                    Ui.Decal($"{running}_BarFill", Place.Fill.Inset(5), Strip.Art + "timer_fill").As(out _bar),
                    Ui.Text($"{idle}_TimerText", Place.Fill, TextStyle.Small).As(out _timer)),
            }.As(out _badge),
        };
    }

    public KitchenBoost Boost { get; }

    public Node Node { get; }

    public Node IconButton { get; }

    /// <summary>The redraw's half: the icon while the booster is idle, the badge and its countdown while it runs.</summary>
    public void Show(BakerySaveData? save)
    {
        bool isRunning = Boost.IsRunning(save);
        (IconButton.Active, _badge.Active) = (!isRunning, isRunning);
    }

    /// <summary>The next countdown frame writes its seconds whatever was shown before.</summary>
    public void ForgetShownSeconds() => _secondsShown = NoCountdown;

    /// <summary>Animates a running badge; true in the frame in which a shown countdown has ended, which asks for a redraw.</summary>
    public bool TickSingleBoostBadge(BakerySaveData? save, float time)
    {
        float left = save is null ? 0 : Boost.SecondsLeft(save);
        if (left <= 0)
        {
            bool hasEnded = _secondsShown != NoCountdown;
            _secondsShown = NoCountdown;
            return hasEnded;
        }

        _icon.Scale = Vec2.All(1 + 0.1f * MathF.Sin(7.5f * time));
        _icon.Rotation = 7 * MathF.Sin(5.2f * time);
        _glow.Scale = Vec2.All(1.04f + 0.14f * MathF.Sin(6 * time));
        _glow.Image.Colour = Boost.Glow.WithAlpha(0.65f + 0.3f * MathF.Sin(6 * time));
        _bar.Image.FillAmount = Maths.Clamp01(left / BakeryMonetizationService.KitchenBoostSeconds);
        (_bar.Image.Colour, _timer.Label.Colour) = left <= LowSeconds ? (LowBar, LowText) : (Colour.White, Boost.TimerColour);

        int seconds = Maths.CeilToInt(left);
        if (seconds != _secondsShown)
            (_secondsShown, _timer.Label.Text) = (seconds, $"{seconds}s");
        return false;
    }
}
