using Larkmoor.Rules.CakeKitchen.Layouts;

namespace Larkmoor.Rules.CakeKitchen;

/// <summary>What the two kitchen buddies decide: who is at work, which colour to spread and where the toppings go.</summary>
public static class BuddyRules
{
    public const string FrostingBuddy = "auto_frosting";
    private const string ToppingBuddy = "auto_topping";
    public const string DefaultFrosting = "frost_white";

    private const float BoardUnitsPerLayoutUnit = 30;

    /// <summary>The dabs with which the frosting buddy covers a cake.</summary>
    public static IReadOnlyList<Vec2> FrostingDabs { get; } =
        [.. from x in Enumerable.Range(-4, 9) from y in Enumerable.Range(-4, 9) select new Vec2(x, y) * 10];

    /// <summary>The story flag that lends a buddy for one day.</summary>
    public static string TrialFlag(int day, string buddyId) => $"bk_trial_day_{day}_{buddyId}";

    public static bool HasBuddyOrTrial(BakerySaveData? save, string buddyId) =>
        save is not null
            && (BakeryMonetizationService.Owns(save, buddyId) || save.StoryFlags.Contains(TrialFlag(save.CurrentDay, buddyId)));

    public static bool IsAtWork(BakerySaveData? save, string toolId) => BakeryCatalog.IsFrostingColor(toolId)
        ? HasBuddyOrTrial(save, FrostingBuddy)
        : BakeryCatalog.IsDiscreteTopping(toolId) && HasBuddyOrTrial(save, ToppingBuddy);

    /// <summary>The frosting that the order asks for, or white when the bakery does not have it.</summary>
    public static string FrostingFor(SingleCakeOrderSpec? spec, BakerySaveData save)
    {
        string wanted = BakeryCatalog.ToFrostingItemId(spec?.RequiredFrostingId);
        return save.OwnsItem(wanted) ? wanted : DefaultFrosting;
    }

    /// <summary>Places the pieces of one topping that the cake still lacks; true when it placed any.</summary>
    public static bool TryPlaceMissingToppings(
        SingleCakeOrderSpec spec, CakeRuntimeData cake, BakerySaveData? save, string toppingId, out float cost)
    {
        cost = 0;
        spec.SyncAfterDeserialize();
        if (!spec.RequiredToppings.TryGetValue(toppingId, out int wanted))
            return false;

        int before = cake.GetToppingCount(toppingId);
        foreach (Vec2 offset in LayoutStyles.ComputePatisserieOffsetsForTopping(spec, toppingId, wanted).Skip(before))
        {
            // Every layout lies well within the cake, so what refuses one place would refuse any other.
            Vec2 position = offset * BoardUnitsPerLayoutUnit;
            if (!DecorationPlacementService.TryPlaceTopping(cake, save, toppingId, position, out float charged, out _))
                break;

            cost += charged;
        }

        return cake.GetToppingCount(toppingId) > before;
    }
}
