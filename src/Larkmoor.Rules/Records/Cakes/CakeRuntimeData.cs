namespace Larkmoor.Rules.Records.Cakes;

/// <summary>One cake on its way from sponge to closed box. Positions are in board units from the centre of the cake.</summary>
public sealed class CakeRuntimeData
{
    public const string DefaultCakeId = "cake_0";

    /// <summary>The oven progress at which a sponge burns; it is baked at 1.</summary>
    public const float BurntProgress = 1.35f;

    /// <summary>The coverage at which a coat of frosting counts as finished.</summary>
    private const float CompleteCoverage = 0.8f;

    public string CakeId = DefaultCakeId;
    private string _flavorId = BakeryCatalog.DefaultFlavorId;
    public bool HasBase;
    public bool IsPrebaked;
    public CakeLifecycleState LifecycleState;
    public OvenSlotState OvenState;
    public float OvenProgress01;
    public float CoolingProgress01;

    /// <summary>The colour being applied, or applied last.</summary>
    public string AppliedFrostingId = "";

    /// <summary>The last colour that made a finished coat; it shows under a new one.</summary>
    public string LastCompletedFrostingId = "";

    public float FrostingCoverage01;

    /// <summary>The centres of the frosting stamps by colour, in the order painted.</summary>
    public OrderedDictionary<string, List<Vec2>> FrostingSamples = [];

    public HashSet<string> CompletedFrostings = [];
    public List<PipingStrokeData> PipingStrokes = [];
    public List<PlacedDecorationData> PipingDollops = [];
    public List<PlacedDecorationData> PlacedToppings = [];
    public PackagingSelectionData Packaging = new();
    public float AccumulatedIngredientCost;

    /// <summary>The sponge's flavour, normalised. Assignments are ignored once a base is chosen.</summary>
    public string FlavorId
    {
        get => _flavorId;
        set
        {
            if (!HasBase)
                _flavorId = BakeryCatalog.NormalizeFlavorId(value);
        }
    }

    /// <summary>Rises with every change, so that views redraw only when they must.</summary>
    public int ContentRevision { get; private set; }

    /// <summary>Rises whenever the frosting samples are cleared, so that incremental coverage analysis starts over.</summary>
    public int ResetRevision { get; private set; }

    public bool IsCooled => IsPrebaked || CoolingProgress01 >= 1;

    public bool IsBurnt => OvenState == OvenSlotState.Burnt || OvenProgress01 >= BurntProgress;

    public bool HasCompleteFrosting =>
        !string.IsNullOrEmpty(AppliedFrostingId)
        && (CompletedFrostings.Contains(AppliedFrostingId) || FrostingCoverage01 >= CompleteCoverage);

    /// <summary>Call after changing the lists directly.</summary>
    public void TouchRevision() => ContentRevision++;

    public void ClearFrostingForRecoat()
    {
        if (HasCompleteFrosting)
            LastCompletedFrostingId = AppliedFrostingId;

        FrostingSamples.Clear();
        CompletedFrostings.Clear();
        FrostingCoverage01 = 0;
        ResetRevision++;
        TouchRevision();
    }

    /// <summary>Empties the cake. Without a new id it keeps the old one.</summary>
    public void ResetCake(string? newCakeId = null)
    {
        if (!string.IsNullOrEmpty(newCakeId))
            CakeId = newCakeId;

        ClearFrostingForRecoat();
        HasBase = IsPrebaked = false;
        _flavorId = BakeryCatalog.DefaultFlavorId;
        LifecycleState = CakeLifecycleState.Empty;
        OvenState = OvenSlotState.Empty;
        OvenProgress01 = CoolingProgress01 = 0;
        AppliedFrostingId = LastCompletedFrostingId = "";
        PipingStrokes.Clear();
        PipingDollops.Clear();
        PlacedToppings.Clear();
        Packaging.Reset();
        AccumulatedIngredientCost = 0;
    }

    public void SelectBase(string? flavorId, bool prebaked, float baseCost)
    {
        _flavorId = BakeryCatalog.NormalizeFlavorId(flavorId);
        HasBase = true;
        IsPrebaked = prebaked;
        LifecycleState = prebaked ? CakeLifecycleState.ReadyToFrost : CakeLifecycleState.BaseSelected;
        OvenState = prebaked ? OvenSlotState.Ready : OvenSlotState.Loaded;
        OvenProgress01 = CoolingProgress01 = prebaked ? 1 : 0;
        AccumulatedIngredientCost += baseCost;
        TouchRevision();
    }

    /// <summary>Adds one stamp of frosting. Another colour starts a new coat.</summary>
    public void AddFrostingSample(string? frostingId, Vec2 normPos, float costDelta, float coverageDelta)
    {
        string color = BakeryCatalog.NormalizeFrostingId(frostingId);
        if (!string.IsNullOrEmpty(AppliedFrostingId) && AppliedFrostingId != color)
            ClearFrostingForRecoat();

        AppliedFrostingId = color;
        FrostingSamples.AddPosition(color, normPos);
        FrostingCoverage01 = Maths.Clamp01(FrostingCoverage01 + coverageDelta);

        bool finished = FrostingCoverage01 >= CompleteCoverage;
        if (finished)
        {
            CompletedFrostings.Add(color);
            LastCompletedFrostingId = color;
        }

        if (LifecycleState is CakeLifecycleState.ReadyToFrost or CakeLifecycleState.Frosting)
            LifecycleState = finished ? CakeLifecycleState.Decorating : CakeLifecycleState.Frosting;

        AccumulatedIngredientCost += costDelta;
        TouchRevision();
    }

    public int GetToppingCount(string? toppingId)
    {
        int count = 0;
        foreach (PlacedDecorationData topping in PlacedToppings)
        {
            if (topping.DecorationId == toppingId)
                count++;
        }

        return count;
    }

    /// <summary>A deep copy whose revisions start at 0.</summary>
    public CakeRuntimeData Clone()
    {
        var copy = (CakeRuntimeData)MemberwiseClone();
        copy.ContentRevision = copy.ResetRevision = 0;
        copy.FrostingSamples = FrostingSamples.DeepCopy();
        copy.CompletedFrostings = [.. CompletedFrostings];
        copy.PipingStrokes = PipingStrokes.ConvertAll(stroke => stroke.Clone());
        copy.PipingDollops = PipingDollops.ConvertAll(dollop => dollop.Clone());
        copy.PlacedToppings = PlacedToppings.ConvertAll(topping => topping.Clone());
        copy.Packaging = Packaging.Clone();
        return copy;
    }
}
