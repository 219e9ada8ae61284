namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

public static partial class KitchenTutorialDirector
{
    private const int NoToppingTarget = 18;

    /// <summary>How a bin's hand sways where the table's layout has no place of its own for it.</summary>
    private static readonly Vec2 OtherBinHandPos = (125, 195);

    private static readonly Vec2 OtherBinSway = (10, 8);

    /// <summary>How the hand sways over a guide circle, in the board's units.</summary>
    private static readonly Vec2 GuideCircleSway = (6, -6);

    /// <summary>
    /// The first of the order's toppings, in the order's own sequence, of which the pizza has fewer pieces than its side needs.
    /// Without a pizza the first topping that goes on at all.
    /// </summary>
    public static bool TryGetFirstIncompleteTopping(
        CustomerOrderSpec? currentOrder, PizzaRuntimeData? activePizza, out string requiredToppingId, out PizzaSide requiredSide,
        out int requiredCount, int pizzaIndex)
    {
        (requiredToppingId, requiredSide, requiredCount) = ("", PizzaSide.Both, NoToppingTarget);
        if (KitchenActionValidator.GetActivePizzaSpec(currentOrder, pizzaIndex) is not { } spec)
            return false;

        foreach ((string id, PizzaSide side) in spec.RequiredToppings)
        {
            int target = PizzaPatterns.PiecesFor(side);
            if (side == PizzaSide.None || (activePizza is not null && activePizza.GetItemCount(id) >= target))
                continue;

            (requiredToppingId, requiredSide, requiredCount) = (id, side, target);
            return true;
        }

        return false;
    }

    /// <summary>Where the hand points at an ingredient's bin, in the table layout's units, swayed by the pulse.</summary>
    public static Vec2 GetIngredientBinHandPos(string ingredientId, float pulse, bool isWide) =>
        PrepGridLayout.TryGetHandPos(ingredientId, pulse, isWide, out float x, out float y) ? (x, y) : OtherBinHandPos + OtherBinSway * pulse;

    /// <summary>
    /// The guide circle for the next piece of a topping on that side, in the board's units from its middle: the left half
    /// fills its three slices, the right half its three, and a whole pizza all six from the first.
    /// </summary>
    public static Vec2 GetGuidedToppingCircleHandPos(int placedCount, PizzaSide side, float pulse)
    {
        int half = placedCount % PizzaPatterns.PiecesPerHalf;
        int circle = side switch
        {
            PizzaSide.Left => 6 + half,
            PizzaSide.Right => half < 6 ? half : half + 9,
            _ => placedCount % PizzaPatterns.PiecesFor(PizzaSide.Both),
        };
        return PizzaPatterns.GuideCircle(circle) + GuideCircleSway * pulse;
    }
}
