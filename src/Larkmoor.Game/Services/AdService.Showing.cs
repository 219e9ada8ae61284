using Larkmoor.Engine.Audio;
using Larkmoor.Game.Services.Adverts;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Services;

public static partial class AdService
{
    /// <summary>A network may report the reward a little after the closing.</summary>
    private const float LateRewardSeconds = 0.5f;

    private static Action<bool>? _pendingRewardCallback;
    private static int _showingCount;

    /// <summary>Null unless an advert is holding the audio.</summary>
    private static bool? _wasAudioPausedBeforeAd;

    /// <summary>Answers exactly once. Without a ready advert, only a development build grants the reward.</summary>
    private static void RequestRewardedAd(Action<bool>? onResult)
    {
        if (RunMode.IsHeadless)
        {
            onResult?.Invoke(true);
            return;
        }

        if (_rewardedAd is not { IsReady: true })
        {
            _rewardedAd?.Load();
            onResult?.Invoke(BuildKind.IsDevelopment);
            return;
        }

        _pendingRewardCallback = onResult;
        _showingCount++;
        PauseAudioForAd();
        _rewardedAd.Show();
    }

    private static void OnRewardedDisplayed(AdInfo info)
    {
        Log.Info("[AdService] Rewarded displayed");
        LogAdEvent("ad_rewarded_shown", info);
    }

    private static void OnRewardedDisplayFailed(string message)
    {
        Log.Warning($"[AdService] Rewarded display failed: {message}");
        ResumeAudioAfterAd();
        _rewardedAd?.Load();
        Answer(granted: false);
    }

    private static void OnRewardedEarned(AdInfo info, AdReward reward)
    {
        Log.Info($"[AdService] Rewarded earned: {reward.Amount} {reward.Name}");
        LogAdEvent("ad_rewarded_complete", info);
        Answer(granted: true);
    }

    private static void OnRewardedClosed()
    {
        Log.Info("[AdService] Rewarded closed");
        ResumeAudioAfterAd();
        _rewardedAd?.Load();

        int showing = _showingCount;
        Timers.After(LateRewardSeconds, () =>
        {
            // A late reward may have made way for the next request, which is not this closing's to refuse.
            if (showing == _showingCount)
                Answer(granted: false);
        });
    }

    private static void OnRewardedClicked(AdInfo info) => LogAdEvent("ad_rewarded_clicked", info);

    /// <summary>Only the first answer to a request gets through.</summary>
    private static void Answer(bool granted)
    {
        Action<bool>? callback = _pendingRewardCallback;
        _pendingRewardCallback = null;
        callback?.Invoke(granted);
    }

    private static void PauseAudioForAd()
    {
        _wasAudioPausedBeforeAd ??= Mixer.Current.Paused;
        Mixer.Current.Paused = true;
    }

    private static void ResumeAudioAfterAd()
    {
        if (_wasAudioPausedBeforeAd is { } wasPaused)
            Mixer.Current.Paused = wasPaused;

        _wasAudioPausedBeforeAd = null;
    }

    private static void LogAdEvent(string eventName, AdInfo info) =>
        AnalyticsService.LogAdEvent(eventName, ServiceSettings.Current.RewardedAdUnitId, info.NetworkName);
}
