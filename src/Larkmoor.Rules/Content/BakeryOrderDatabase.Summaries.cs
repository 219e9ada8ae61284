/*
 * Prices one JSON cake and words the cakes, their boxes and the recipe hint for ResolveOrderDto.
 * The texts read only finished specs, so the cakes must be complete before any of these methods
 * runs. An order without cakes still gets a general wording.
 */
namespace Larkmoor.Rules.Content;

// The prices and texts of the JSON content. The live content has its own.
public static partial class BakeryOrderDatabase
{
    private const float PrebakedSpongePrice = 4.8f;
    private const float BakedSpongePrice = 5.5f;
    private const float FlavoredSpongeExtra = 0.45f;

    /// <summary>
    /// Only these four rates are set per list; frosting and topping rates are constants of
    /// CakePriceList.
    /// </summary>
    private static readonly CakePriceList Prices = new(Border: 0.5f, PerDollop: 0.12f, Card: 0.3f, Sticker: 0.2f);

    /// <summary>
    /// Returns an unrounded price, as the caller sums the cakes, applies the minimum and rounds
    /// once.
    /// </summary>
    private static float ComputeCakeBasePrice(SingleCakeOrderSpec c)
    {
        float sponge = c.AllowPrebaked ? PrebakedSpongePrice : BakedSpongePrice;
        // A baked sponge in another flavour than the default starts at 5.50 + 0.45 = 5.95, before
        // the extras.
        return Prices.PriceOf(c, c.RequiredFlavorId == BakeryCatalog.DefaultFlavorId ? sponge : sponge + FlavoredSpongeExtra);
    }

    /// <summary>Words at most two cakes, which is all that an order holds.</summary>
    private static string BuildOrderCakeSummary(List<SingleCakeOrderSpec>? cakes) => cakes switch
    {
        null or [] => OrderWording.AnyCake,
        [var only] => only.SummaryEn,
        [var first, var second, ..] when first.RecipeId == second.RecipeId => $"two cakes: each {first.SummaryEn}",
        [var first, var second, ..] => $"two cakes: first, {first.SummaryEn}; second, {second.SummaryEn}",
    };

    private static string BuildOrderPackingSummary(List<SingleCakeOrderSpec>? cakes) => cakes switch
    {
        null or [] => "Pack it in a basic pink box.",
        [var only] => FormatSinglePacking(only),
        [var first, var second, ..] => $"First box: {FormatSinglePacking(first)} Second box: {FormatSinglePacking(second)}",
    };

    /// <summary>
    /// Returns a full sentence, so that the two-box text can join its parts with a space.
    /// </summary>
    private static string FormatSinglePacking(SingleCakeOrderSpec c)
    {
        if (!c.HasCard && !c.HasSticker)
            return "Pack it in a basic pink box with no card or sticker.";

        string card = c.HasCard ? $"a '{c.CardText}' card" : "no card";
        string sticker = c.HasSticker ? $"a {c.StickerName} sticker" : "no sticker";
        return $"Pack it in a basic pink box with {card} and {sticker}.";
    }

    /// <summary>
    /// The cake summary goes in first, so a {packingSummary} inside it would be filled as well. A
    /// null summary removes its placeholder, and Trim drops a space left at either end.
    /// </summary>
    private static string SubstitutePlaceholders(string? template, string? cakeSummary, string? packingSummary) =>
        (template ?? "").Replace("{cakeSummary}", cakeSummary).Replace("{packingSummary}", packingSummary).Trim();

    /// <summary>A one-line recipe of the first cake.</summary>
    private static string BuildShortBlueprintHint(List<SingleCakeOrderSpec>? cakes)
    {
        if (cakes is not [var cake, ..])
            return OrderWording.AnyCakeHint;

        // The count covers the whole order, although the rest describes the first cake only; a
        // single cake gets no prefix.
        string count = cakes.Count > 1 ? $"[{cakes.Count} Cakes] " : "";
        string sponge = cake.AllowPrebaked ? "Prebaked" : "Fresh Baked";
        string card = cake.HasCard ? $" + '{cake.CardText}'" : "";
        // The border is tested first, so a cake with both a border and dollops would show only the
        // border.
        string piping = cake switch
        {
            { RequireOutlineStroke: true } => $" + {cake.PipingName} Border",
            { RequiredDollopCount: > 0 } => $" + {cake.RequiredDollopCount} {cake.PipingName} Dollops",
            _ => "",
        };
        return $"{count}{sponge} {cake.FlavorName} + {cake.FrostingName} cream{piping}{card}";
    }
}
