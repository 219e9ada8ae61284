/*
 * Plays both the network and its rewarded advert in one object, so that a test can watch the
 * service's calls and send its notices by hand. A call from the service raises nothing; it only
 * changes a count, the privacy values, the ready flag or the subscriptions. Events are raised by
 * Report alone, for whoever is subscribed at that moment.
 */
using Larkmoor.Game.Services.Adverts;
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Tests.Services;

/// <summary>A network, and its one advert, that report only what a test tells them to.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork, IRewardedAd
{
    private static readonly AdInfo Info = new("scripted");

    public event Action? Started;

    public event Action<int, string>? StartFailed;

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo, AdReward>? Rewarded;

    public event Action? Closed;

    /// <summary>
    /// The empty accessors accept a subscriber and drop it, as Report has no notice for this event
    /// or the three after it.
    /// </summary>
    public event Action<AdInfo>? Displayed { add { } remove { } }

    public event Action<AdInfo>? Clicked { add { } remove { } }

    public event Action<AdInfo>? InfoChanged { add { } remove { } }

    public event Action<AdImpression>? ImpressionDataReady { add { } remove { } }

    public bool IsReady { get; private set; }

    public int Starts { get; private set; }

    public int Loads { get; private set; }

    public AdPrivacy Privacy { get; private set; }

    public void Start(string appKey) => Starts++;

    public void SetPrivacy(AdPrivacy privacy) => Privacy = privacy;

    public IRewardedAd CreateRewarded(string unitId) => this;

    public void Load() => Loads++;

    public void Show() => IsReady = false;

    /// <summary>
    /// Drops the subscribers of the advert's own events at once, so a reward reported after a
    /// shutdown reaches nobody until the service subscribes again. Started and StartFailed belong
    /// to the network and stay.
    /// </summary>
    public void Destroy() => (Loaded, LoadFailed, DisplayFailed, Rewarded, Closed, IsReady) = (null, null, null, null, null, false);

    public void Report(string notice)
    {
        // Set before the event is raised, so that a handler of the loaded notice already finds the
        // advert ready. Other notices leave the flag as it is.
        IsReady |= notice == "loaded";
        // An unknown word throws, so a misspelt script fails instead of passing in silence.
        Action raise = notice switch
        {
            "started" => () => Started?.Invoke(),
            "start-failed" => () => StartFailed?.Invoke(7, "offline"),
            "loaded" => () => Loaded?.Invoke(Info),
            "load-failed" => () => LoadFailed?.Invoke("no fill"),
            "show-failed" => () => DisplayFailed?.Invoke("expired"),
            "reward" => () => Rewarded?.Invoke(Info, new AdReward(1, "gem")),
            "close" => () => Closed?.Invoke(),
            _ => throw new ArgumentOutOfRangeException(nameof(notice), notice, null),
        };
        raise();
    }
}
