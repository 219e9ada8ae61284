using Larkmoor.Game.Services.Adverts;

namespace Larkmoor.Game.Services.Sponsors;

/// <summary>The desktop's advert network: posters of the town's own shops. Nothing is fetched and nothing is sent.</summary>
public sealed class SponsorNetwork : IAdNetwork
{
    private const int NoKeyError = 1;

    public event Action? Started;

    public event Action<int, string>? StartFailed;

    public void Start(string appKey)
    {
        if (appKey.Length > 0)
            Timers.NextFrame(() => Started?.Invoke());
        else
            StartFailed?.Invoke(NoKeyError, "the settings hold no application key");
    }

    /// <summary>Every player sees the same posters in the same order, so there is nothing to adjust.</summary>
    public void SetPrivacy(AdPrivacy privacy)
    {
    }

    public IRewardedAd CreateRewarded(string unitId) => new SponsorAd(unitId);
}
