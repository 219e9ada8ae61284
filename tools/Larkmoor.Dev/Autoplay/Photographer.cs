using Larkmoor.Dev.Host;

namespace Larkmoor.Dev.Autoplay;

/// <summary>Saves a numbered picture of every screen that a player comes to, once it has had a moment to settle.</summary>
public sealed class Photographer
{
    private const float SettleSeconds = 1.2f;

    private readonly WindowlessHost _host;
    private readonly string _folder;
    private GameFlowState? _lastState;
    private int _count;

    public Photographer(WindowlessHost host, ShopPlayer player, string folder)
    {
        (_host, _folder) = (host, folder);
        player.Looking += () => ShootIfNew(player.State);
    }

    public void Shoot(string subject) => _host.Shot(Path.Combine(_folder, $"{++_count:0000}-{subject}.png"));

    private void ShootIfNew(GameFlowState state)
    {
        if (state == _lastState)
            return;

        _lastState = state;
        _host.Wait(SettleSeconds);
        Shoot($"{state}");
    }
}
