/*
 * Carries a cake between its running form and plain fields a save can hold. FromRuntime copies a
 * cake into a snapshot and ToRuntime builds a new cake from one; both clone every stroke, dollop,
 * topping and the packaging, so later edits on one side do not reach the other. A restored cake is
 * first filled field by field, then repaired, and only then handed out.
 */
namespace Larkmoor.Rules.Records.Saves;

/// <summary>The saved form of a <see cref="CakeRuntimeData"/>. It shares nothing with the cake.</summary>
public sealed class SavedCakeSnapshot
{
    public string CakeId = CakeRuntimeData.DefaultCakeId;
    public string FlavorId = BakeryCatalog.DefaultFlavorId;
    public bool HasBase;
    public bool IsPrebaked;
    /// <summary>
    /// Enum states are kept as their integer values, so renumbering CakeLifecycleState or
    /// OvenSlotState would change the meaning of saves already written.
    /// </summary>
    public int LifecycleState;
    public int OvenState;
    public float OvenProgress01;
    public float CoolingProgress01;
    public string AppliedFrostingId = "";
    public string LastCompletedFrostingId = "";
    public float FrostingCoverage01;
    public List<SavedToppingGroup> FrostingSampleGroups = [];
    public List<string> CompletedFrostings = [];
    public List<PipingStrokeData> PipingStrokes = [];
    public List<PlacedDecorationData> PipingDollops = [];
    public List<PlacedDecorationData> PlacedToppings = [];
    public PackagingSelectionData Packaging = new();
    public float AccumulatedIngredientCost;

    /// <summary>
    /// A null cake gives a snapshot of the field defaults: the default cake and flavour, no base
    /// and empty lists.
    /// </summary>
    public static SavedCakeSnapshot FromRuntime(CakeRuntimeData? src) => src is null ? new() : new()
    {
        CakeId = src.CakeId,
        FlavorId = src.FlavorId,
        HasBase = src.HasBase,
        IsPrebaked = src.IsPrebaked,
        LifecycleState = (int)src.LifecycleState,
        OvenState = (int)src.OvenState,
        OvenProgress01 = src.OvenProgress01,
        CoolingProgress01 = src.CoolingProgress01,
        AppliedFrostingId = src.AppliedFrostingId,
        LastCompletedFrostingId = src.LastCompletedFrostingId,
        FrostingCoverage01 = src.FrostingCoverage01,
        FrostingSampleGroups = src.FrostingSamples.ToGroups(),
        CompletedFrostings = [.. src.CompletedFrostings],
        PipingStrokes = src.PipingStrokes.ConvertAll(stroke => stroke.Clone()),
        PipingDollops = src.PipingDollops.ConvertAll(dollop => dollop.Clone()),
        PlacedToppings = src.PlacedToppings.ConvertAll(topping => topping.Clone()),
        Packaging = src.Packaging.Clone(),
        AccumulatedIngredientCost = src.AccumulatedIngredientCost,
    };

    /// <summary>A new cake, in a state that the player can resume from.</summary>
    public CakeRuntimeData ToRuntime()
    {
        // Cloning again here lets one snapshot be restored twice without the two cakes sharing a
        // stroke. Blank ids are dropped from the completed frostings, so "" and "pink" come back
        // as "pink" alone.
        var cake = new CakeRuntimeData
        {
            CakeId = CakeId,
            FlavorId = FlavorId, // Before HasBase, which locks it.
            HasBase = HasBase,
            IsPrebaked = IsPrebaked,
            LifecycleState = (CakeLifecycleState)LifecycleState,
            OvenState = (OvenSlotState)OvenState,
            OvenProgress01 = OvenProgress01,
            CoolingProgress01 = CoolingProgress01,
            AppliedFrostingId = AppliedFrostingId,
            LastCompletedFrostingId = LastCompletedFrostingId,
            FrostingCoverage01 = FrostingCoverage01,
            FrostingSamples = FrostingSampleGroups.ToMap(),
            CompletedFrostings = [.. CompletedFrostings.Where(color => color != "")],
            PipingStrokes = PipingStrokes.ConvertAll(stroke => stroke.Clone()),
            PipingDollops = PipingDollops.ConvertAll(dollop => dollop.Clone()),
            PlacedToppings = PlacedToppings.ConvertAll(topping => topping.Clone()),
            Packaging = Packaging.Clone(),
            AccumulatedIngredientCost = AccumulatedIngredientCost,
        };

        // A finished frosting without a recorded last id takes the applied one. The test reads the
        // cake, so it has to follow the initialiser.
        if (cake.HasCompleteFrosting && cake.LastCompletedFrostingId == "")
            cake.LastCompletedFrostingId = cake.AppliedFrostingId;

        // Runs last, because the states above are cast straight from saved integers and the other
        // fields must be in place before they are settled.
        CakeLifecycleService.RestoreStableState(cake);
        return cake;
    }
}
