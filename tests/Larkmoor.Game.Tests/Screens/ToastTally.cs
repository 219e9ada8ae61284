using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Game.Tests.Screens;

/// <summary>Counts the times a notice slides in. One shown again before it has gone counts once, as the player sees it.</summary>
public sealed class ToastTally
{
    private bool _wasShown;

    public ToastTally(WindowlessHost host, HUDView hud, string text) => host.Stepped += () =>
    {
        bool isShown = hud.Toast.Node.Active && host.Shows(text);
        Count += isShown && !_wasShown ? 1 : 0;
        _wasShown = isShown;
    };

    public int Count { get; private set; }
}
