namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza on the kitchen's boards. Positions are in board units, from its centre.</summary>
public sealed class PizzaRuntimeData
{
    public const float PizzaRadius = 75;
    public const float CrustInnerRadius = 64;
    public const float SauceCheesePaintRadius = 33.5f;
    public const float ToppingPlacementRadius = 53.5f;

    /// <summary>How far from the centre the inner ring of a pizza reaches.</summary>
    public const float InnerRingMaxRadius = 38;

    private const float UntrackedProgress = 0.001f;
    private const float RawMaxProgress = 0.01f;
    private const int PassesThatBurn = 3;

    private bool _hasDough;

    public bool IsWheat;
    public PizzaLifecycleState LifecycleState;
    public int CookPasses;

    /// <summary>Of the running or the last pass, 0 to 1.</summary>
    public float CurrentOvenProgress;

    /// <summary>Over all passes; 0 until the oven first writes it.</summary>
    public float ContinuousBakeProgress;

    public float LastOvenEnterTime;
    public float LastOvenExitTime;
    public float TotalBakeSeconds;
    public bool IsInOven;
    public bool IsPlacedInOpenBox;
    public bool IsBoxed;
    public bool IsServed;
    public List<float> CutAngles = [];
    public List<float> CutCenterOffsets = [];
    public List<CutLineRecord> CutLines = [];

    /// <summary>By ingredient id: the brush samples of a sauce or cheese, the pieces of a topping.</summary>
    public OrderedDictionary<string, List<Vec2>> PlacedItems = [];

    /// <summary>The sauces and cheese that the player has finished painting.</summary>
    public HashSet<string> ReleasedBaseLayers = [];

    public float AccumulatedIngredientCost;

    /// <summary>Rises with every cut, sample and reset, so that views redraw only after a change.</summary>
    public int ContentRevision { get; set; }

    public int ResetRevision { get; set; }

    public bool HasDough
    {
        get => _hasDough;
        set
        {
            _hasDough = value;
            if (!value)
                LifecycleState = PizzaLifecycleState.Empty;
            else if (LifecycleState == PizzaLifecycleState.Empty)
                LifecycleState = PizzaLifecycleState.PreparedOnPeel;
        }
    }

    /// <summary>Empties the board in place; whoever holds one of the collections keeps the right one.</summary>
    public void ResetPizza()
    {
        HasDough = IsWheat = IsInOven = IsPlacedInOpenBox = IsBoxed = IsServed = false;
        CookPasses = 0;
        CurrentOvenProgress = ContinuousBakeProgress = LastOvenEnterTime = LastOvenExitTime = TotalBakeSeconds = 0;
        AccumulatedIngredientCost = 0;
        CutAngles.Clear();
        CutCenterOffsets.Clear();
        CutLines.Clear();
        PlacedItems.Clear();
        ReleasedBaseLayers.Clear();
        ContentRevision++;
        ResetRevision++;
    }

    /// <summary>A copy that shares nothing, with its revisions at 0.</summary>
    public PizzaRuntimeData Clone()
    {
        var copy = (PizzaRuntimeData)MemberwiseClone();
        copy.CutAngles = [.. CutAngles];
        copy.CutCenterOffsets = [.. CutCenterOffsets];
        copy.CutLines = [.. CutLines];
        copy.ReleasedBaseLayers = [.. ReleasedBaseLayers];
        copy.PlacedItems = PlacedItems.DeepCopy();
        copy.ContentRevision = copy.ResetRevision = 0;
        return copy;
    }

    public float GetEffectiveBakeProgress() =>
        ContinuousBakeProgress > UntrackedProgress ? ContinuousBakeProgress : CookPasses + (IsInOven ? CurrentOvenProgress : 0);

    public PizzaBakeState GetBakeState()
    {
        CookOptionSpec cook = Chapter1TuningConfig.Current.CookOptions;
        float progress = GetEffectiveBakeProgress();
        if (progress <= RawMaxProgress)
            return PizzaBakeState.Raw;
        if (progress < cook.NormalMinProgress)
            return PizzaBakeState.Undercooked;
        if (progress <= cook.NormalMaxProgress)
            return PizzaBakeState.Normal;

        return progress <= cook.WellDoneMaxProgress && CookPasses < PassesThatBurn ? PizzaBakeState.WellDone : PizzaBakeState.Burnt;
    }

    /// <summary>Which of the four crust pictures to show, 0 to 3.</summary>
    public int GetVisualCookStage() => GetBakeState() switch
    {
        PizzaBakeState.Raw => 0,
        PizzaBakeState.Undercooked or PizzaBakeState.Normal => 1,
        PizzaBakeState.WellDone => 2,
        _ => 3,
    };

    public void AddCut(float angleDeg, float centerOffsetNorm, float lengthNorm, bool isValid, Vec2 startNorm, Vec2 endNorm)
    {
        float offset = MathF.Max(0, centerOffsetNorm);
        CutAngles.Add(angleDeg);
        CutCenterOffsets.Add(offset);
        CutLines.Add(new CutLineRecord
        {
            StartNormPos = startNorm,
            EndNormPos = endNorm,
            AngleDeg = angleDeg,
            CenterOffsetNorm = offset,
            LengthNorm = lengthNorm,
            IsValid = isValid,
        });
        ContentRevision++;

        if (LifecycleState == PizzaLifecycleState.ExtractedToCutTable)
            LifecycleState = PizzaLifecycleState.CuttingInProgress;
    }

    public void AddItemSample(string ingredientId, Vec2 normalizedPos, float unitCost)
    {
        PlacedItems.AddPosition(ingredientId, normalizedPos);
        AccumulatedIngredientCost += unitCost;
        ContentRevision++;
    }

    public int GetItemCount(string ingredientId) => PlacedItems.TryGetValue(ingredientId, out List<Vec2>? positions) ? positions.Count : 0;

    public int GetSliceCount() => CutAngles.Count * 2;
}
