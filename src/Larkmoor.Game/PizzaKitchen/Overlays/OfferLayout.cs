namespace Larkmoor.Game.PizzaKitchen.Overlays;

/// <summary>How the offer card's description fits its box. A smallest size of 0 keeps the text at its size.</summary>
public readonly record struct DescriptionFit(float Size, float SmallestSize, float LineSpacing, bool Truncates, TextAlign Align = TextAlign.Centre);

/// <summary>Where the offer card's picture, description and buttons sit, and how its description fits.</summary>
/// <param name="PairedGems">The gems button beside the advert button.</param>
/// <param name="LoneGems">The gems button when no advert is offered, alone in the middle; a card that always offers both has none.</param>
/// <param name="Ground">The pale panel behind the picture, when it must reach further than the card's own.</param>
public sealed record OfferLayout(
    Place Picture, Place Description, DescriptionFit Fit, Place Advert, Place PairedGems, Place? LoneGems = null, Place? Ground = null);
