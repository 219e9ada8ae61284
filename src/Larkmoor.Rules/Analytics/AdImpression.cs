namespace Larkmoor.Rules.Analytics;

/// <summary>What the advert provider reports about an advert that it showed.</summary>
/// <param name="Platform">The provider's name.</param>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpression(
    string Platform,
    string? AdNetwork = null,
    string? AdFormat = null,
    string? MediationAdUnitName = null,
    string? InstanceName = null,
    double? Revenue = null);
