namespace Larkmoor.Game.Services;

/// <summary>The one way for a screen to ask for a rewarded advert.</summary>
public static class AdRewardGateway
{
    private static bool _pending;

    static AdRewardGateway() => StaticState.Register(() => (Provider, _pending) = (null, false));

    /// <summary>Shows one advert and answers once whether it earned the reward.</summary>
    public static Action<Action<bool>>? Provider { get; set; }

    /// <summary>While one request awaits its answer, another is ignored and never answered.</summary>
    /// <param name="onResult">Told whether to grant the reward, at once or frames later.</param>
    public static void Request(Action<bool>? onResult)
    {
        if (_pending)
            return;

        if (Provider is null)
            AdService.Initialize();

        _pending = true;
        Provider!(granted =>
        {
            _pending = false;
            onResult?.Invoke(granted);
        });
    }
}
