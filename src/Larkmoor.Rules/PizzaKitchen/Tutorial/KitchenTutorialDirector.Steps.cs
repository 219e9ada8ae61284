using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;
using static Larkmoor.Rules.PizzaKitchen.Tutorial.Day1TutorialStep;

namespace Larkmoor.Rules.PizzaKitchen.Tutorial;

// A lesson is a choice of the small checks below, each of which gives its step or null when its part is done.
public static partial class KitchenTutorialDirector
{
    /// <summary>What the player should do next, worked out afresh from the order, the pizza and the kitchen.</summary>
    public static Day1TutorialStep EvaluateTutorialStep(
        CustomerOrderSpec? currentOrder, PizzaRuntimeData? activePizza, string? selectedToolId, bool isDraggingPeel, bool isOvenBaking,
        float targetPanX, int pizzaIndex, Chapter1SaveData saveData)
    {
        if (currentOrder is null || activePizza is null)
            return None;

        return StepOf(new TutorialSituation(currentOrder, pizzaIndex, activePizza, saveData)
        {
            Tool = selectedToolId ?? "",
            IsDraggingPeel = isDraggingPeel,
            IsOvenBaking = isOvenBaking,
            TargetPanX = targetPanX,
        });
    }

    private static Day1TutorialStep StepOf(in TutorialSituation now)
    {
        if (TeachesNothing(now))
            return None;
        if (TeachesToppings(now.Order, now.Save))
            return ToppingLesson(now) ?? None;

        return now.Order.OrderId switch
        {
            WheatOrderId => DoughStep(now),
            _ when IsPestoOrder(now.Order) => now.Pizza.HasDough ? SauceStep(now) : null,
            WellDoneOrderId => IsGolden(now.Pizza) ? RebakeStep(now) : null,
            FourSlicesOrderId => IsGolden(now.Pizza) ? CutStep(now) : null,
            TwoPizzasOrderId when now.PizzaIndex == 1 => now.Pizza.HasDough ? SauceStep(now) : Step02_PlaceDough,
            IntroOrderId => WholeTour(now),
            _ when EggplantStoryService.IsReturnVisit(now.Order) => WholeTour(now),
            _ => null,
        } ?? None;
    }

    /// <summary>The demonstration is for a player who has not begun: fresh dough, and nothing in hand.</summary>
    public static bool IsDemoDue(in TutorialSituation now) =>
        !IsHalfDemoDismissed
        && now is { Tool: "", Pizza: { HasDough: true, PlacedItems.Count: 0 } }
        && HasDemo(now.Order, now.Save)
        && !TeachesNothing(now);

    /// <summary>An order without an id is never a lesson, and a lesson the save has passed is not given again.</summary>
    private static bool TeachesNothing(in TutorialSituation now) => string.IsNullOrEmpty(now.Order.OrderId) || IsCompleted(now.Order, now.Save);

    private static Day1TutorialStep? ToppingLesson(in TutorialSituation now)
    {
        if (IsDemoDue(now))
            return Step03_SelectSauce;

        // Dough with a tool taken or a piece laid ends the demonstration for good.
        IsHalfDemoDismissed |= now.Pizza.HasDough;

        bool isBaseDone = HasSufficientLayerCoverage(now.Pizza, now.Sauce) && HasSufficientLayerCoverage(now.Pizza, Cheese);
        return isBaseDone ? ToppingStep(now) : null;
    }

    private static Day1TutorialStep WholeTour(in TutorialSituation now) =>
        DoughStep(now) ?? SauceStep(now) ?? CheeseStep(now) ?? ToppingStep(now) ?? OvenStep(now) ?? CutStep(now)
        ?? (now.Pizza.IsPlacedInOpenBox || now.Pizza.IsBoxed ? Step12_ServeCustomer : Step11_DragPizzaToBox);

    private static Day1TutorialStep? DoughStep(in TutorialSituation now)
    {
        if (now.Pizza.HasDough)
            return null;

        return (now.WantsWheat ? now.Tool == WheatDough : IsDough(now.Tool)) ? Step02_PlaceDough : Step01_SelectDough;
    }

    private static Day1TutorialStep? SauceStep(in TutorialSituation now) =>
        !LacksLayer(now, now.Sauce) ? null : now.Tool == now.Sauce ? Step04_SpreadSauce : Step03_SelectSauce;

    private static Day1TutorialStep? CheeseStep(in TutorialSituation now) =>
        !LacksLayer(now, Cheese) ? null : now.Tool == Cheese ? Step06_SpreadCheese : Step05_SelectCheese;

    private static Day1TutorialStep? ToppingStep(in TutorialSituation now)
    {
        if (now.Pizza.HasStartedBaking() || now.FirstIncompleteTopping is not { } topping)
            return null;

        return now.Tool == topping.Id ? Step06C_PlaceToppings : Step06B_SelectTopping;
    }

    private static Day1TutorialStep? OvenStep(in TutorialSituation now)
    {
        if (now.IsOvenBaking)
            return Step09_WaitAndExtractOven;
        if (!IsGolden(now.Pizza))
            return now.IsDraggingPeel ? Step08_DragToOven : Step07_GrabPeelHandle;

        return RebakeStep(now) ?? (IsStillLeavingOven(now) ? Step09_WaitAndExtractOven : null);
    }

    /// <summary>
    /// A golden pizza is still being taken out while it waits at the oven's exit, or while the view slides to the cut
    /// table before the pizza has left the baking state.
    /// </summary>
    private static bool IsStillLeavingOven(in TutorialSituation now) =>
        now.Pizza.LifecycleState == PizzaLifecycleState.WaitingAtOvenExit
        || (now.IsHeadingToCut && now.Pizza.CutAngles.Count == 0 && now.Pizza.LifecycleState == PizzaLifecycleState.BakingInOven);

    private static Day1TutorialStep? RebakeStep(in TutorialSituation now) =>
        now.Pizza.CutAngles.Count == 0 && now.Pizza.CookPasses < KitchenActionValidator.GetTargetBakePasses(now.Order, now.PizzaIndex)
            ? Step09B_RebakeWellDone
            : null;

    private static Day1TutorialStep? CutStep(in TutorialSituation now) => now.Pizza.CutAngles.Count < now.TargetCuts ? Step10_CutThreeSlices : null;

    /// <summary>What was forgotten before the oven is not asked for afterwards, when it can no longer be added.</summary>
    private static bool LacksLayer(in TutorialSituation now, string layerId) =>
        !now.Pizza.HasStartedBaking() && SideOf(now.Spec, layerId) != PizzaSide.None && !HasSufficientLayerCoverage(now.Pizza, layerId);

    private static bool IsGolden(PizzaRuntimeData pizza) => !pizza.IsInOven && pizza.GetBakeState() >= PizzaBakeState.Normal;
}
