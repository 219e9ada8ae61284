using Larkmoor.Game.Services.Adverts;
using Larkmoor.Game.Services.Sponsors;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Services;

/// <summary>Starts the advert network once and keeps one rewarded advert loaded. Every operation is safe at any time.</summary>
public static partial class AdService
{
    /// <summary>The wait before another load doubles with each failure in a row, up to 2 to this power in seconds.</summary>
    private const int MaxRetryAttempt = 5;

    private static bool _initRequested;
    private static bool _isInitialized;
    private static bool _initFailed;
    private static bool _rewardedLoadSettled;
    private static int _rewardedRetryAttempt;
    private static IRewardedAd? _rewardedAd;

    static AdService() => StaticState.Register(Reset);

    /// <summary>Replace it only before <see cref="Initialize"/>.</summary>
    public static IAdNetwork Network { get; set; } = new SponsorNetwork();

    public static bool IsRewardedAdReady => _rewardedAd is { IsReady: true };

    /// <summary>The first load has ended, well or badly, so a loading screen need wait no longer.</summary>
    public static bool IsRewardedSettled => IsRewardedAdReady || _rewardedLoadSettled || _initFailed;

    public static void Initialize()
    {
        AdRewardGateway.Provider = RequestRewardedAd;
        AnalyticsService.Initialize();
        if (_initRequested || RunMode.IsHeadless)
            return;

        _initRequested = true;
        ApplyStoredPrivacySettings();

        // Taken off first, so that neither handler can be on twice.
        Network.Started -= OnInitSuccess;
        Network.StartFailed -= OnInitFailed;
        Network.Started += OnInitSuccess;
        Network.StartFailed += OnInitFailed;
        Network.Start(ServiceSettings.Current.AdAppKey);
    }

    public static void EnsurePreloadStarted()
    {
        if (!_initRequested)
            Initialize();
        else if (_isInitialized && _rewardedAd is null)
            CreateAndLoadRewarded();
        else
            ReloadUnlessReady();
    }

    /// <summary>Lets go of the network and the advert. A request that still awaits its answer is refused.</summary>
    public static void Shutdown()
    {
        Network.Started -= OnInitSuccess;
        Network.StartFailed -= OnInitFailed;
        if (_rewardedAd is { } ad)
        {
            Detach(ad);
            ad.Destroy();
            _rewardedAd = null;
        }

        ResumeAudioAfterAd();
        Answer(granted: false);
    }

    private static void OnInitSuccess()
    {
        _isInitialized = true;
        _initFailed = false;
        Log.Info("[AdService] Initialized");
        CreateAndLoadRewarded();
    }

    /// <summary>Final: no second start is tried.</summary>
    private static void OnInitFailed(int code, string message)
    {
        _isInitialized = false;
        _initFailed = true;
        _rewardedLoadSettled = true;
        Log.Warning($"[AdService] Init failed: {code} - {message}");
    }

    private static void CreateAndLoadRewarded()
    {
        if (_rewardedAd is not null)
            return;

        _rewardedAd = Network.CreateRewarded(ServiceSettings.Current.RewardedAdUnitId);
        Attach(_rewardedAd);
        _rewardedAd.Load();
    }

    private static void OnRewardedLoaded(AdInfo info)
    {
        _rewardedLoadSettled = true;
        _rewardedRetryAttempt = 0;
        Log.Info($"[AdService] Rewarded loaded ({info.NetworkName})");
    }

    private static void OnRewardedLoadFailed(string message)
    {
        _rewardedLoadSettled = true;
        _rewardedRetryAttempt = Math.Min(_rewardedRetryAttempt + 1, MaxRetryAttempt);
        int seconds = 1 << _rewardedRetryAttempt;
        Log.Warning($"[AdService] Rewarded load failed: {message} (retrying in {seconds}s)");
        Timers.After(seconds, ReloadUnlessReady);
    }

    private static void ReloadUnlessReady()
    {
        if (_isInitialized && _rewardedAd is { IsReady: false })
            _rewardedAd.Load();
    }

    private static void Reset()
    {
        Network = new SponsorNetwork();
        _initRequested = _isInitialized = _initFailed = _rewardedLoadSettled = false;
        _rewardedRetryAttempt = 0;
        _rewardedAd = null;
        _pendingRewardCallback = null;
        _wasAudioPausedBeforeAd = null;
        _cachedIsGdprRegion = null;
    }
}
