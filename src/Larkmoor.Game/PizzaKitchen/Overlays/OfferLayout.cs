namespace Larkmoor.Game.PizzaKitchen.Overlays;

/// <summary>How the offer card's description fits its box.</summary>
public readonly record struct DescriptionFit(float Size, float SmallestSize, float LineSpacing, bool Truncates);

/// <summary>Where the offer card's picture, description and buttons sit, and how its description fits.</summary>
/// <param name="PairedGems">The gems button beside the advert button.</param>
/// <param name="LoneGems">The gems button when no advert is offered, alone in the middle.</param>
public sealed record OfferLayout(Place Picture, Place Description, DescriptionFit Fit, Place Advert, Place PairedGems, Place LoneGems);
