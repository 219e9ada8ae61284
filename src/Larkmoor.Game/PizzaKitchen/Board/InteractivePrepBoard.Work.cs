using Larkmoor.Rules.Diagnostics;
using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Coverage;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Board;

// What hands and helpers do to the pizza. Positions are in board units, and callers see to it that a pizza is bound.
public sealed partial class InteractivePrepBoard
{
    private PizzaRuntimeData Pizza => BoundPizza ?? throw new InvalidOperationException($"{Node.Name} holds no pizza.");

    internal static bool IsWithinCrust(Vec2 position) => position.Length <= PizzaRuntimeData.CrustInnerRadius;

    private static void PlayToppingSound() =>
        AudioManager.Instance?.PlayRandomSFX(0.85f, "Placing toppings 01", "Placing toppings 02", "Placing toppings 03");

    /// <summary>False when no pizza is bound, or it has its dough already.</summary>
    internal bool PlaceDough(bool isWheat)
    {
        if (BoundPizza is not { HasDough: false } pizza)
            return false;

        string id = isWheat ? WheatDough : RegularDough;
        (pizza.HasDough, pizza.IsWheat, pizza.LifecycleState) = (true, isWheat, PizzaLifecycleState.PreparedOnPeel);
        pizza.AccumulatedIngredientCost += CostOf(id);
        OnIngredientCostIncurred?.Invoke(CostOf(id), id);
        AudioManager.Instance?.PlaySFX("Placing Dough", 0.9f);
        RebuildVisuals();
        UIAnimationAndVFXController.Instance?.TriggerDoughFlingVFX(SpriteAssetCatalog.GetPizzaDoughSprite(isWheat, 0));
        OnPizzaModified?.Invoke();
        return true;
    }

    /// <summary>False when the pizza can take no more of that layer.</summary>
    internal bool TryPaintBrushSample(string layerId, Vec2 position)
    {
        using (GameplayProfiler.PaintSample.Measure())
        {
            if (!IsWithinCrust(position))
                return false;

            int revision = Pizza.ContentRevision;
            bool isAccepted = TryAddSampleWithPoolLimit(layerId, position);
            if (Pizza.ContentRevision != revision)
                AudioManager.Instance?.PlayBrushSFX(isCheese: layerId == Cheese);

            return isAccepted;
        }
    }

    /// <summary>A helper lays its pieces in silence, and tells of all of them at once.</summary>
    internal bool PlaceSingleTopping(string toppingId, Vec2 position, bool playSound)
    {
        if (!IsWithinCrust(position) || !TryAddSampleWithPoolLimit(toppingId, position))
            return false;

        if (!playSound)
            return true;

        UIAnimationAndVFXController.Instance?.TriggerToppingPlaceVFX(KeepOnPizza(toppingId, position) * ScaleToPixels);
        PlayToppingSound();
        Publish();
        return true;
    }

    /// <summary>The one road by which sauce, cheese and toppings reach a pizza. A dab costs only for what it newly covers.</summary>
    internal bool TryAddSampleWithPoolLimit(string id, Vec2 position)
    {
        if (BoundPizza is not { HasDough: true })
            return false;

        position = KeepOnPizza(id, position);
        float share = IsBaseLayer(id) ? BaseLayerCoverageAnalyzer.GetNewCoverageFraction(Pizza, id, position, BrushOf(id)) : 1;
        if (share <= 0)
            return true;

        if (!_pools.ActivatePooledItemVisual(id, position, isCooked: Pizza.GetBakeState() != PizzaBakeState.Raw))
        {
            OnInvalidActionFeedback?.Invoke($"Maximum {NameOf(id)} reached on this pizza!");
            return false;
        }

        float cost = CostOf(id) * share;
        Pizza.AddItemSample(id, position, cost);
        if (IsBaseLayer(id) && !_pools.CanAllocateSample(id))
        {
            Pizza.ReleasedBaseLayers.Add(id);
            _gesture.StopPainting();
        }

        OnIngredientCostIncurred?.Invoke(cost, id);
        return true;
    }

    /// <summary>A cut across the whole pizza in that direction, on the cutting table, while the order still wants cuts.</summary>
    public bool CommitCutterCut(float directionDegrees)
    {
        if (Mode != PizzaBoardMode.CuttingTable || BoundPizza is not { HasDough: true } pizza || pizza.CutAngles.Count >= TargetCutCount)
            return false;

        Vec2 end = Vec2.Polar(RadialSliceGeometry.NormalizeAngleMod180(directionDegrees) * Maths.DegToRad, PizzaRuntimeData.PizzaRadius);
        if (!RadialSliceGeometry.TryValidateCutLine(pizza.CutAngles, -end, end, TargetCutCount, out float angle, out float offset, out string reason))
        {
            OnInvalidActionFeedback?.Invoke(reason);
            return false;
        }

        pizza.AddCut(angle, offset, 2 * PizzaRuntimeData.PizzaRadius, isValid: true, -end, end);
        PublishCuts();
        return true;
    }

    public void PublishCutGesture(CutGestureData gesture)
    {
        OnCutDragUpdated?.Invoke(gesture.CurrentLocalPos, gesture.AngleDeg - 180, gesture.IsActive);
        OnCutGestureChanged?.Invoke(gesture);
    }

    internal void PublishCuts()
    {
        AudioManager.Instance?.PlayRandomSFX(0.9f, "slicing the pizza 01", "slicing the pizza 02", "slicing the pizza 03");
        Publish();
    }

    /// <summary>Redraws the pizza, and tells the kitchen that it has changed.</summary>
    internal void Publish()
    {
        RebuildVisuals();
        OnPizzaModified?.Invoke();
    }

    private static BrushMask BrushOf(string layerId) =>
        SpriteAssetCatalog.GetIngredientSprite(layerId)?.Alpha is { } alpha ? new BrushMask(alpha.Pixels, alpha.Width, alpha.Height) : BrushMask.Disc;
}
