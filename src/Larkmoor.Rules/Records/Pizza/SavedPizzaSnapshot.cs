/*
 * Carries a pizza between play and the save. FromRuntime copies the live pizza into plain fields
 * and lists; ToRuntime builds a new pizza from them and has PastryLifecycleService settle its
 * state. A field added to the pizza must be added to both methods, or it is lost on loading.
 */
namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The saved form of a <see cref="PizzaRuntimeData"/>, without its oven times and revisions.</summary>
public sealed class SavedPizzaSnapshot
{
    public bool HasDough;
    public bool IsWheat;
    /// <summary>
    /// The number of a PizzaLifecycleState, so renumbering that enum would change what stored
    /// pizzas mean.
    /// </summary>
    public int LifecycleState;
    public int CookPasses;
    public float CurrentOvenProgress;
    public float ContinuousBakeProgress;
    public float TotalBakeSeconds;
    public bool IsInOven;
    public bool IsPlacedInOpenBox;
    public bool IsBoxed;
    public bool IsServed;
    public float AccumulatedIngredientCost;
    public List<float> CutAngles = [];
    public List<float> CutCenterOffsets = [];
    public List<CutLineRecord> CutLines = [];
    public List<string> ReleasedBaseLayers = [];
    public List<SavedToppingGroup> PlacedToppings = [];

    /// <summary>
    /// Null gives an empty snapshot, which ToRuntime turns into a pizza without dough in state
    /// Empty. The cut and layer lists are new ones, so clearing the board later does not empty the
    /// snapshot.
    /// </summary>
    public static SavedPizzaSnapshot FromRuntime(PizzaRuntimeData? src) => src is null ? new() : new()
    {
        HasDough = src.HasDough,
        IsWheat = src.IsWheat,
        LifecycleState = (int)src.LifecycleState,
        CookPasses = src.CookPasses,
        CurrentOvenProgress = src.CurrentOvenProgress,
        ContinuousBakeProgress = src.ContinuousBakeProgress,
        TotalBakeSeconds = src.TotalBakeSeconds,
        IsInOven = src.IsInOven,
        IsPlacedInOpenBox = src.IsPlacedInOpenBox,
        IsBoxed = src.IsBoxed,
        IsServed = src.IsServed,
        AccumulatedIngredientCost = src.AccumulatedIngredientCost,
        CutAngles = [.. src.CutAngles],
        CutCenterOffsets = [.. src.CutCenterOffsets],
        CutLines = [.. src.CutLines],
        ReleasedBaseLayers = [.. src.ReleasedBaseLayers],
        PlacedToppings = src.PlacedItems.ToGroups(),
    };

    /// <summary>
    /// Oven enter and exit times and both revisions start at 0 in the new pizza. Empty ids among
    /// the released layers are dropped.
    /// </summary>
    public PizzaRuntimeData ToRuntime()
    {
        // Initializers run in the order written, and the HasDough setter changes the state. It
        // must therefore come before LifecycleState, which then puts the saved number back.
        var pizza = new PizzaRuntimeData
        {
            HasDough = HasDough,
            IsWheat = IsWheat,
            LifecycleState = (PizzaLifecycleState)LifecycleState,
            CookPasses = CookPasses,
            CurrentOvenProgress = CurrentOvenProgress,
            ContinuousBakeProgress = ContinuousBakeProgress,
            TotalBakeSeconds = TotalBakeSeconds,
            IsInOven = IsInOven,
            IsPlacedInOpenBox = IsPlacedInOpenBox,
            IsBoxed = IsBoxed,
            IsServed = IsServed,
            AccumulatedIngredientCost = AccumulatedIngredientCost,
            CutAngles = [.. CutAngles],
            CutCenterOffsets = [.. CutCenterOffsets],
            CutLines = [.. CutLines],
            ReleasedBaseLayers = [.. ReleasedBaseLayers.Where(id => id != "")],
            PlacedItems = PlacedToppings.ToMap(),
        };

        // Needs the flags and state set above. A pizza saved as DraggingToBox (7), with dough and
        // neither served, boxed nor in the oven, comes back as CutCompleted (6).
        PastryLifecycleService.RestoreStableState(pizza);
        return pizza;
    }
}
