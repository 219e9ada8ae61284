namespace Larkmoor.Game.Services.Adverts;

/// <param name="Coppa">The player is to be treated as a child.</param>
public readonly record struct AdPrivacy(bool GdprConsent, bool Ccpa, bool Coppa);

/// <summary>Where adverts come from. It and its adverts report failures by their events, always on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Started;

    /// <summary>With an error's code and message.</summary>
    event Action<int, string>? StartFailed;

    void Start(string appKey);

    void SetPrivacy(AdPrivacy privacy);

    IRewardedAd CreateRewarded(string unitId);
}
