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

    /// <summary>Whether the kitchen's oven is baking.</summary>
    public bool IsOvenBaking { get; init; }

    /// <summary>Where the kitchen's view is panning to; 0 rests on the prep table.</summary>
    public float TargetPanX { get; init; }

    /// <summary>Whether the view is on its way to the cut table, past the point where the oven leaves the screen.</summary>
    public bool IsHeadingToCut => TargetPanX < KitchenPanStops.CutAheadFor(Save);

    public SinglePizzaOrderSpec? Spec => KitchenActionValidator.GetActivePizzaSpec(Order, PizzaIndex);

    public string Sauce => PizzaIngredients.SauceOf(Spec);

    public bool WantsWheat => Spec is { RequireWheatDough: true };

    public int TargetCuts => KitchenActionValidator.GetTargetCuts(Order, PizzaIndex);

    public MissingTopping? FirstIncompleteTopping =>
        KitchenTutorialDirector.TryGetFirstIncompleteTopping(Order, Pizza, out string id, out PizzaSide side, out _, PizzaIndex)
            ? new MissingTopping(id, side, Pizza.GetItemCount(id))
            : null;
}
