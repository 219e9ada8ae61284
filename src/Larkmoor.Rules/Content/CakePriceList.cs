/*
 * Adds the extras to a sponge price chosen by the caller; the constructor's four rates can differ
 * between lists, the two constants cannot, and the sum is not rounded.
 */
namespace Larkmoor.Rules.Content;

/// <summary>What a cake's extras add to the price of its sponge, in dollars.</summary>
internal sealed record CakePriceList(float Border, float PerDollop, float Card, float Sticker)
{
    private const float ColouredFrosting = 0.35f;
    private const float PerTopping = 0.22f;

    public float PriceOf(SingleCakeOrderSpec cake, float spongePrice)
    {
        float price = spongePrice;
        if (cake.RequiredFrostingId != BakeryCatalog.DefaultFrostingId)
            price += ColouredFrosting;
        if (cake.RequireOutlineStroke)
            price += Border;

        // Four dollops at 0.12 and three toppings add 0.48 + 0.66 = 1.14; a negative dollop count
        // adds nothing.
        price += PerDollop * Math.Max(cake.RequiredDollopCount, 0);
        foreach (int count in cake.RequiredToppings.Values)
            price += PerTopping * count;

        if (cake.HasCard)
            price += Card;
        if (cake.HasSticker)
            price += Sticker;
        return price;
    }
}
