/*
 * Puts toppings on a cake for a price, moves them, finds the one nearest a point and undoes the
 * newest decoration. A placement passes its checks, is paid for from free stock or funds, and then
 * goes through Append, which stores the charge with the topping. TryUndoLastDecoration reads that
 * stored charge back, so a refund follows what was paid and not the catalogue price. The state
 * lives in the cake and the save, and each change to the cake ends in TouchRevision.
 */
namespace Larkmoor.Rules.CakeKitchen;

/// <summary>Places and moves toppings, and takes the last decoration back.</summary>
public static class DecorationPlacementService
{
    public const int MaxToppings = 64;

    /// <summary>The topping that the shop's own strawberry pot supplies for free.</summary>
    private const string HomeGrownTopping = "strawberry_slice";

    private const float DefaultToppingPrice = 0.12f;
    private const float Free = 0.0001f;

    public static bool TryPlaceTopping(
        CakeRuntimeData cake, BakerySaveData? save, string toppingId, Vec2 normalizedPos, out float chargedCost, out string? feedback)
    {
        chargedCost = 0;
        if (!BakeryActionValidator.CanDecorate(cake, out feedback))
            return false;
        if (!BakeryCatalog.IsDiscreteTopping(toppingId))
            return Refusal.Because("Invalid topping selected.", out feedback);
        if (save is not null && !save.OwnsItem(toppingId))
            return Refusal.Because("You haven't purchased this topping yet!", out feedback);
        // A drop is accepted out to radius 64, but Append stores it clamped to 54: one at (60, 0)
        // is kept at (54, 0).
        if (!CakeSurfaceGeometry.IsWithinCakeTopSurface(normalizedPos))
            return Refusal.Because("Place toppings inside the bento cake surface!", out feedback);
        if (cake.PlacedToppings.Count >= MaxToppings)
            return Refusal.Because("Maximum toppings reached on this bento cake!", out feedback);

        float price = BakeryCatalog.GetItem(toppingId)?.CostPerUse ?? DefaultToppingPrice;
        // Payment comes after the checks above, so a placement they refuse costs nothing. Free
        // stock goes first and leaves chargedCost at 0; with no save the pattern fails and the
        // spending call decides.
        if (toppingId == HomeGrownTopping && save is { FreeStrawberryStock: > 0 })
            save.FreeStrawberryStock--;
        else if (!BakeryProgressionService.TrySpendIngredientFunds(save, price, out chargedCost, out feedback))
            return false;

        Append(cake, cake.PlacedToppings, toppingId, DecorationCategory.DiscreteTopping, normalizedPos, chargedCost);
        return true;
    }

    /// <summary>Moves a topping for free. One dropped off the cake stays where it was.</summary>
    public static bool TryMoveExistingTopping(
        CakeRuntimeData cake, int toppingIndex, Vec2 candidateDroppedNormPos, out Vec2 finalCommittedPos)
    {
        finalCommittedPos = Vec2.Zero;
        if (toppingIndex < 0 || toppingIndex >= cake.PlacedToppings.Count)
            return false;

        PlacedDecorationData topping = cake.PlacedToppings[toppingIndex];
        bool landed = CakeSurfaceGeometry.IsWithinCakeTopSurface(candidateDroppedNormPos);
        if (landed)
        {
            topping.NormalizedPos = CakeSurfaceGeometry.ClampToDecorationSurface(candidateDroppedNormPos);
            cake.TouchRevision();
        }

        // After a missed drop this is the old position, so the caller can put the topping back
        // there. A bad index gives zero instead.
        finalCommittedPos = topping.NormalizedPos;
        return landed;
    }

    /// <summary>The index of the topping nearest to a point and within reach, or -1. A tie goes to the one placed first.</summary>
    public static int FindNearestPlacedTopping(CakeRuntimeData cake, Vec2 position, float reach)
    {
        int nearest = -1;
        // Walks from newest to oldest while reach shrinks to the best distance so far. With
        // toppings 0 and 2 both 3 away and a reach of 5, index 2 is taken first and then replaced
        // by 0, because 3 <= 3.
        for (int i = cake.PlacedToppings.Count - 1; i >= 0; i--)
        {
            float distance = Vec2.Distance(cake.PlacedToppings[i].NormalizedPos, position);
            if (distance <= reach)
                (nearest, reach) = (i, distance);
        }

        return nearest;
    }

    /// <summary>Takes back and refunds the newest topping; failing that the newest dollop, then the newest stroke.</summary>
    public static bool TryUndoLastDecoration(CakeRuntimeData cake, BakerySaveData? save, out float refundedCost)
    {
        PlacedDecorationData? topping = TakeLast(cake.PlacedToppings);
        // Each later TakeLast runs only when the one before found nothing, so a call removes at
        // most one item. A charge of 0 is not null and still ends the chain.
        float? cost = topping?.CostCharged ?? TakeLast(cake.PipingDollops)?.CostCharged ?? TakeLast(cake.PipingStrokes)?.CostCharged;
        refundedCost = MathF.Max(0, cost ?? 0);
        if (cost is null)
            return false;

        // A strawberry with next to no charge came out of the free stock and returns there; one
        // that was paid for gives back money instead.
        if (topping?.DecorationId == HomeGrownTopping && refundedCost <= Free && save is not null)
            save.FreeStrawberryStock++;

        cake.AccumulatedIngredientCost = MathF.Max(0, Money.RoundToMills(cake.AccumulatedIngredientCost - refundedCost));
        BakeryProgressionService.RefundIngredientFunds(save, refundedCost);
        cake.TouchRevision();
        return true;
    }

    internal static void Append(
        CakeRuntimeData cake, List<PlacedDecorationData> list, string id, DecorationCategory category, Vec2 position, float cost)
    {
        // OrderIndex is read before the item joins the list, so it equals the item's index: 0 for
        // the first.
        list.Add(new PlacedDecorationData
        {
            DecorationId = id,
            Category = category,
            NormalizedPos = CakeSurfaceGeometry.ClampToDecorationSurface(position),
            CostCharged = cost,
            OrderIndex = list.Count,
        });
        BookDecoration(cake, cost);
    }

    internal static void BookDecoration(CakeRuntimeData cake, float cost)
    {
        cake.AccumulatedIngredientCost = Money.RoundToMills(cake.AccumulatedIngredientCost + cost);
        cake.LifecycleState = CakeLifecycleState.Decorating;
        cake.TouchRevision();
    }

    private static T? TakeLast<T>(List<T> list) where T : class
    {
        if (list.Count == 0)
            return null;

        T last = list[^1];
        list.RemoveAt(list.Count - 1);
        return last;
    }
}
