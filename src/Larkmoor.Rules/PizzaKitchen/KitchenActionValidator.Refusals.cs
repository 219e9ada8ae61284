using static Larkmoor.Rules.PizzaKitchen.PizzaIngredients;

namespace Larkmoor.Rules.PizzaKitchen;

// Each check answers with its first objection, or with null.
public static partial class KitchenActionValidator
{
    private const int LessonLayerSamples = 10;
    private const int LessonPiecesPerHalf = 7;
    private const float LeastProgressToRebake = 0.35f;
    private const float MostProgressToRebake = 2.8f;
    private const int MostPassesToRebake = 2;

    private static CookOptionSpec Cook => Chapter1TuningConfig.Current.CookOptions;

    private static string? RefusalOf(
        KitchenIntent intent, KitchenStationState station, PizzaRuntimeData pizza, CustomerOrderSpec? order, int pizzaIndex, bool isTutorial) =>
        intent switch
        {
            KitchenIntent.PlaceDough => RefusePlacingDough(pizza, station),
            KitchenIntent.StartDragToOven or KitchenIntent.SendToOven =>
                RefuseSendingToOven(pizza, station) ?? (isTutorial ? RefuseUnfinishedLesson(pizza, GetActivePizzaSpec(order, pizzaIndex)) : null),
            KitchenIntent.TakeFromOvenToCut => RefuseMovingToCut(pizza, station, isTutorial),
            KitchenIntent.RebakeInOven => RefuseRebaking(pizza, station, isTutorial),
            KitchenIntent.StartDragToBox or KitchenIntent.BoxAndServe => RefuseBoxing(pizza, station, GetTargetCuts(order, pizzaIndex), isTutorial),
            KitchenIntent.TrashPizza => RefuseTrashing(pizza, station),
            _ => null,
        };

    private static string? RefusePlacingDough(PizzaRuntimeData pizza, KitchenStationState station)
    {
        if (station != KitchenStationState.Preparing)
            return "Return to the prep table to place dough!";

        return pizza.HasDough ? "Dough is already on the board!" : null;
    }

    private static string? RefuseSendingToOven(PizzaRuntimeData pizza, KitchenStationState station)
    {
        if (!pizza.HasDough)
            return "Tap the dough bin to place dough on the board first!";
        if (station == KitchenStationState.Baking || pizza.IsInOven)
            return "Pizza is already baking in the oven!";

        return station != KitchenStationState.Preparing || pizza.HasStartedBaking() ? "Pizza has already left the prep table!" : null;
    }

    private static string? RefuseUnfinishedLesson(PizzaRuntimeData pizza, SinglePizzaOrderSpec? spec)
    {
        if (spec is null)
            return null;
        if (spec.SauceSide != PizzaSide.None && pizza.GetItemCount(SauceOf(spec)) < LessonLayerSamples)
            return "Spread sauce evenly over the dough before baking!";
        if (spec.CheeseSide != PizzaSide.None && pizza.GetItemCount(Cheese) < LessonLayerSamples)
            return "Spread cheese evenly over the sauce before baking!";

        return spec.RequiredToppings.Any(wanted => pizza.GetItemCount(wanted.Key) < LessonPiecesPerHalf * (wanted.Value == PizzaSide.Both ? 2 : 1))
            ? "Finish placing the required toppings before baking!"
            : null;
    }

    private static string? RefuseMovingToCut(PizzaRuntimeData pizza, KitchenStationState station, bool isTutorial)
    {
        if (!pizza.HasDough)
            return "No pizza is ready to move to the cutting table!";
        if (isTutorial && pizza.GetEffectiveBakeProgress() < Cook.NormalMinProgress)
            return "Wait for the pizza to finish baking on the conveyor!";
        if (pizza.GetEffectiveBakeProgress() < Cook.MinExtractProgress)
            return "Bake the pizza in the oven before moving to the cutting table!";

        return station is KitchenStationState.Preparing or KitchenStationState.Serving ? "Bake the pizza in the oven first!" : null;
    }

    private static string? RefuseRebaking(PizzaRuntimeData pizza, KitchenStationState station, bool isTutorial)
    {
        if (isTutorial)
            return "Pizza is already baked! Slice it on the cutting table.";
        if (!pizza.HasDough || IsOutOfReach(pizza))
            return "Pizza cannot be placed back in the oven right now.";
        if (station != KitchenStationState.ReadyToCut
            || pizza.GetEffectiveBakeProgress() is < LeastProgressToRebake or >= MostProgressToRebake
            || pizza.CookPasses > MostPassesToRebake)
            return "Cannot bake this pizza again!";

        return pizza.CutAngles.Count > 0 ? "Cannot bake a pizza after it has already been sliced!" : null;
    }

    private static string? RefuseBoxing(PizzaRuntimeData pizza, KitchenStationState station, int targetCuts, bool isTutorial)
    {
        if (!pizza.HasDough)
            return "Roll out dough and make the pizza first!";
        if (pizza.IsBoxed || pizza.IsServed || station == KitchenStationState.Serving)
            return "Pizza is already being boxed and served!";
        if (station == KitchenStationState.Baking || pizza.IsInOven)
            return "Wait for the pizza to exit the oven first!";
        if (station == KitchenStationState.Preparing || pizza.GetEffectiveBakeProgress() < Cook.MinExtractProgress)
            return "Cannot serve a raw pizza! Bake it in the oven first.";
        if (isTutorial && pizza.GetBakeState() == PizzaBakeState.Undercooked)
            return "Let the pizza finish baking to golden brown first!";

        return RadialSliceGeometry.HasValidCutDistribution(pizza.CutAngles, targetCuts, out string fault) ? null : fault;
    }

    private static string? RefuseTrashing(PizzaRuntimeData pizza, KitchenStationState station)
    {
        if (!pizza.HasDough)
            return "No pizza on the board to discard!";

        return station is KitchenStationState.Baking or KitchenStationState.Serving || IsOutOfReach(pizza)
            ? "Cannot discard pizza while it is in the oven or being served!"
            : null;
    }

    private static bool IsOutOfReach(PizzaRuntimeData pizza) => pizza.IsInOven || pizza.IsBoxed || pizza.IsServed;
}
