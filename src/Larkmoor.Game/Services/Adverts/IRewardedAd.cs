using Larkmoor.Rules.Analytics;

namespace Larkmoor.Game.Services.Adverts;

public readonly record struct AdInfo(string NetworkName);

public readonly record struct AdReward(int Amount, string Name);

/// <summary>A slot for one advert at a time, loaded anew for each showing. The failures carry their message.</summary>
public interface IRewardedAd
{
    event Action<AdInfo>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdInfo>? Displayed;

    event Action<string>? DisplayFailed;

    /// <summary>May come before or shortly after <see cref="Closed"/>.</summary>
    event Action<AdInfo, AdReward>? Rewarded;

    event Action? Closed;

    event Action<AdInfo>? Clicked;

    /// <summary>The network has changed what it knows of the loaded advert.</summary>
    event Action<AdInfo>? InfoChanged;

    event Action<AdImpression>? ImpressionDataReady;

    bool IsReady { get; }

    void Load();

    void Show();

    /// <summary>Takes the advert off the screen. No event follows.</summary>
    void Destroy();
}
