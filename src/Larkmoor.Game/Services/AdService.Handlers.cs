/*
 * Connects a rewarded advert's events to the service's handlers and disconnects them again.
 * CreateAndLoadRewarded attaches before the first load, so no early result is missed, and Shutdown
 * detaches before it destroys the advert.
 */
using Larkmoor.Game.Services.Adverts;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Services;

public static partial class AdService
{
    /// <summary>
    /// Call once per advert: a second call would run each handler twice. An event added here needs
    /// its counterpart in Detach.
    /// </summary>
    private static void Attach(IRewardedAd ad)
    {
        ad.Loaded += OnRewardedLoaded;
        ad.LoadFailed += OnRewardedLoadFailed;
        ad.Displayed += OnRewardedDisplayed;
        ad.DisplayFailed += OnRewardedDisplayFailed;
        ad.Rewarded += OnRewardedEarned;
        ad.Closed += OnRewardedClosed;
        ad.Clicked += OnRewardedClicked;
        ad.InfoChanged += OnRewardedInfoChanged;
        ad.ImpressionDataReady += OnImpressionDataReady;
    }

    /// <summary>A destroyed advert reaches nothing of the game, whatever its network still sends.</summary>
    private static void Detach(IRewardedAd ad)
    {
        // Removal works because the same static methods are named; a lambda written afresh here
        // would not match.
        ad.Loaded -= OnRewardedLoaded;
        ad.LoadFailed -= OnRewardedLoadFailed;
        ad.Displayed -= OnRewardedDisplayed;
        ad.DisplayFailed -= OnRewardedDisplayFailed;
        ad.Rewarded -= OnRewardedEarned;
        ad.Closed -= OnRewardedClosed;
        ad.Clicked -= OnRewardedClicked;
        ad.InfoChanged -= OnRewardedInfoChanged;
        ad.ImpressionDataReady -= OnImpressionDataReady;
    }

    private static void OnRewardedInfoChanged(AdInfo info)
    {
    }

    private static void OnImpressionDataReady(AdImpression impression) => AnalyticsService.LogAdImpression(impression);
}
