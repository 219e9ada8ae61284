namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

/// <summary>A topping that the order still lacks.</summary>
public readonly record struct MissingTopping(string Id, PizzaSide Side, int Placed)
{
    public int Target => PizzaPatterns.PiecesFor(Side);
}

/// <summary>All that a lesson looks at. Steps are worked out afresh from it, so a lesson cannot lose its place.</summary>
public readonly record struct TutorialSituation(CustomerOrderSpec Order, int PizzaIndex, PizzaRuntimeData Pizza, Chapter1SaveData Save)
{
    public string Tool { get; init; } = "";

    public bool IsDraggingPeel { get; init; }

    public bool IsDemoDismissed { get; init; }

    /// <summary>Whether the view is on its way to the cut table, past the point where the oven leaves the screen.</summary>
    public bool IsHeadingToCut { get; init; }

    public SinglePizzaOrderSpec? Spec => KitchenActionValidator.GetActivePizzaSpec(Order, PizzaIndex);

    public string Sauce => PizzaIngredients.SauceOf(Spec);

    public bool WantsWheat => Spec is { RequireWheatDough: true };

    public int TargetCuts => KitchenActionValidator.GetTargetCuts(Order, PizzaIndex);

    public MissingTopping? FirstIncompleteTopping
    {
        get
        {
            if (Spec is not { } spec)
                return null;

            foreach ((string id, PizzaSide side) in spec.RequiredToppings)
            {
                var topping = new MissingTopping(id, side, Pizza.GetItemCount(id));
                if (side != PizzaSide.None && topping.Placed < topping.Target)
                    return topping;
            }

            return null;
        }
    }
}
