using Larkmoor.Rules.PizzaKitchen;
using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Game.PizzaKitchen.Board;

/// <summary>The helpers that the shop sells. They work through the same board as the player, so limits, costs and judging are the same.</summary>
internal static class PrepBoardAutomationPresenter
{
    private const float AutoCutLength = 140;
    private const float HelperVolume = 0.85f;

    /// <summary>An ingredient's helper lays it when its bin is picked, unless the pizza has some already.</summary>
    public static void TryTriggerAutoBuddyOnSelect(InteractivePrepBoard board, string toolId, PizzaSide side, Chapter1SaveData save)
    {
        string helper = toolId == Cheese ? "auto_cheese" : IsSauceIngredient(toolId) ? "auto_sauce" : $"buddy_{toolId}";
        if (!save.UnlockedUpgrades.Contains(helper))
            return;
        if (board.BoundPizza is { HasDough: true } pizza && pizza.GetItemCount(toolId) == 0)
            Fill(board, toolId, side);
    }

    /// <summary>Lays the whole of a sauce, the cheese or a topping over that part of the pizza, on top of what is there.</summary>
    public static void Fill(InteractivePrepBoard board, string toolId, PizzaSide side)
    {
        if (side == PizzaSide.None || IsDough(toolId) || board.BoundPizza is not { HasDough: true } pizza)
            return;

        if (IsBaseLayer(toolId))
            ApplyBaseLayer(board, pizza, toolId, side);
        else
            PlaceToppings(board, toolId, side);
    }

    /// <summary>Replaces whatever cuts the pizza has with even ones for that many slices. Under two slices it stays whole, and is swept all the same.</summary>
    public static void CutSlices(InteractivePrepBoard board, int targetSlices)
    {
        if (board.BoundPizza is not { HasDough: true } pizza)
            return;

        pizza.CutAngles.Clear();
        pizza.CutCenterOffsets.Clear();
        pizza.CutLines.Clear();
        int cuts = targetSlices >= 2 ? RadialSliceGeometry.CutsFor(targetSlices) : 0;
        for (int i = 0; i < cuts; i++)
            pizza.AddCut(RadialSliceGeometry.EvenCutAngle(i, cuts), 0, AutoCutLength, isValid: true, Vec2.Zero, Vec2.Zero);

        UIAnimationAndVFXController.Instance?.TriggerCutterSliceAnimation(0);
        board.PublishCuts();
    }

    /// <summary>The whole layer counts as finished, even where a full pool or covered ground left out a stamp.</summary>
    private static void ApplyBaseLayer(InteractivePrepBoard board, PizzaRuntimeData pizza, string layerId, PizzaSide side)
    {
        foreach (Vec2 position in PizzaPatterns.BaseLayer(side))
            board.TryAddSampleWithPoolLimit(layerId, position);

        pizza.ReleasedBaseLayers.Add(layerId);
        Finish(board, layerId == Cheese ? "autocheese" : "autosauce");
    }

    private static void PlaceToppings(InteractivePrepBoard board, string toppingId, PizzaSide side)
    {
        foreach (Vec2 position in PizzaPatterns.Toppings(side))
            board.PlaceSingleTopping(toppingId, position, playSound: false);

        Finish(board, "Placing toppings 01", "Placing toppings 02", "Placing toppings 03");
    }

    /// <summary>Redraws the pizza and shows the helper's shine and sound once, after all its work.</summary>
    private static void Finish(InteractivePrepBoard board, params ReadOnlySpan<string> sounds)
    {
        board.RebuildVisuals();
        UIAnimationAndVFXController.Instance?.TriggerToppingPlaceVFX(Vec2.Zero, isAutoBuddy: true);
        AudioManager.Instance?.PlayRandomSFX(HelperVolume, sounds);
        board.OnPizzaModified?.Invoke();
    }
}
