using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game;
using Larkmoor.Game.PizzaKitchen.Overlays;
using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Dev.Monkey;

/// <summary>
/// Plays one game roughly: random presses, taps, drags, wheel, pauses, language changes, quits and resumes,
/// mixed with spells of proper play so that it reaches every screen. Exceptions are fatal in the host, so any fault ends the run.
/// </summary>
internal sealed class MonkeyRun(GameMode mode, int seed) : IDisposable
{
    private const float LongestIdle = 4;
    private const float LongestPlayAlong = 8;
    private const int MostNotches = 3;
    private const int LongestDrag = 3;
    private const int RecentKept = 12;

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = new();
    private readonly Dictionary<Mischief, int> _counts = [];
    private WindowlessHost? _host;
    private ShopPlayer? _player;
    private long _frames;

    /// <summary>The last few things done, oldest first, to retrace a fault.</summary>
    public IEnumerable<string> Recent => _recent;

    public WindowlessHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    public ShopPlayer Player => _player ?? throw new InvalidOperationException("The game has not been started.");

    public string Tally => string.Join(", ", _counts.OrderBy(count => count.Key).Select(count => $"{count.Value} {count.Key}"));

    public void Launch()
    {
        _host = WindowlessHost.Play(mode, fromLoadingScreen: true);
        _host.Stepped += () => _frames++;
        _player = mode == GameMode.Pizza ? new PizzaPlayer(_host) : new BakeryPlayer(_host);
    }

    /// <summary>Plays and shops whole days properly, so that the mischief starts from a save with some history.</summary>
    public void PlayDays(int days)
    {
        for (int day = 0; day < days; day++)
        {
            Player.PlayToReceipt();
            Player.Shop();
            Player.PlayToMorning();
        }
    }

    public void Romp(float gameMinutes)
    {
        long end = _frames + (long)(gameMinutes * 60 / WindowlessHost.FrameSeconds);
        while (_frames < end)
            Do(MischiefWeights.Pick(_random));
    }

    /// <summary>Proves that the day can still be finished after all that.</summary>
    public void FinishDay()
    {
        Note("finish the day");
        CloseTicket();
        Player.PlayToReceipt();
    }

    public void Dispose() => _host?.Dispose();

    private void Do(Mischief kind)
    {
        _counts[kind] = _counts.GetValueOrDefault(kind) + 1;
        switch (kind)
        {
            case Mischief.PressButton: PressAnyButton(); break;
            case Mischief.TapAnywhere: Tap(AnyPoint()); break;
            case Mischief.Drag: Drag(); break;
            case Mischief.PlayAlong: PlayAlong(); break;
            case Mischief.Wheel: Wheel(); break;
            case Mischief.Idle: Idle(); break;
            case Mischief.Pause: Pause(); break;
            case Mischief.ChangeLanguage: ChangeLanguage(); break;
            case Mischief.QuitAndResume: QuitAndResume(); break;
        }
    }

    private void PressAnyButton()
    {
        List<Node> buttons = Host.ShownNodes().FindAll(IsPressable);
        if (buttons.Count == 0)
        {
            Tap(AnyPoint());
            return;
        }

        Node button = buttons[_random.Next(buttons.Count)];
        Note($"press {button.Name}");
        Host.Click(button);
    }

    private bool IsPressable(Node node) =>
        node.Get<Button>() is not null && Screen.Bounds.Contains(node.WorldCentre) && Button.At(Host.Canvas, node.WorldCentre)?.Node == node;

    private void Tap(Vec2 point)
    {
        Note($"tap {point}");
        Host.Click(point);
    }

    /// <summary>From something on screen half the time, since most drags that matter start on a thing.</summary>
    private void Drag()
    {
        List<Node> shown = Host.ShownNodes().FindAll(node => Screen.Bounds.Contains(node.WorldCentre));
        Vec2 start = shown.Count > 0 && _random.Next(2) == 0 ? shown[_random.Next(shown.Count)].WorldCentre : AnyPoint();
        Vec2[] path = [start, .. Enumerable.Range(0, 1 + _random.Next(LongestDrag)).Select(_ => AnyPoint())];
        Note($"drag {string.Join(" → ", path)}");
        Host.Drag(path);
    }

    private void PlayAlong()
    {
        float seconds = 1 + (float)_random.NextDouble() * (LongestPlayAlong - 1);
        Note($"play along {seconds:F1} s");
        long until = _frames + (long)(seconds / WindowlessHost.FrameSeconds);
        CloseTicket();
        Player.PlayUntil(() => _frames >= until, "the end of a spell of play");
    }

    /// <summary>
    /// The players work on the kitchen and expect to see it, so the hanging ticket goes back up first, as a player would put
    /// it. Under an open pause card it cannot be reached; the players close the card, and the baker puts the ticket up.
    /// </summary>
    private void CloseTicket()
    {
        OrderTicket ticket = Player.Views.Kitchen.Ticket;
        if (!ticket.Modal.Active || !IsPressable(ticket.CloseButton.Node))
            return;

        Host.Click(ticket.CloseButton.Node);
        Host.Until(() => !ticket.Modal.Active, "the ticket to close");
    }

    private void Wheel()
    {
        Vec2 point = AnyPoint();
        int notches = (1 + _random.Next(MostNotches)) * (_random.Next(2) == 0 ? -1 : 1);
        Note($"wheel {notches} at {point}");
        Host.Wheel(point, notches);
    }

    private void Idle()
    {
        float seconds = (float)_random.NextDouble() * LongestIdle;
        Note($"idle {seconds:F1} s");
        Host.Wait(seconds);
    }

    private void Pause()
    {
        Note("pause");
        if (!Host.TryClickButton(Player.Views.Hud.MenuButton.Node))
            Tap(AnyPoint());
    }

    /// <summary>Through the pause card, as a player does it; the card is left open for whatever comes next.</summary>
    private void ChangeLanguage()
    {
        HUDView hud = Player.Views.Hud;
        if (!hud.IsSaveLoadModalOpen)
            Host.TryClickButton(hud.MenuButton.Node);

        Note("change language");
        Host.TryClickButton(hud.SaveLoad.Status);
    }

    private void QuitAndResume()
    {
        Note("quit and resume");
        Host.Dispose();
        Launch();
    }

    private Vec2 AnyPoint() => new((float)_random.NextDouble() * Screen.Width, (float)_random.NextDouble() * Screen.Height);

    private void Note(string action)
    {
        _recent.Enqueue($"{_frames * WindowlessHost.FrameSeconds,8:F1} s  {action}");
        if (_recent.Count > RecentKept)
            _recent.Dequeue();
    }
}
