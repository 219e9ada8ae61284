/*
 * Checks which kitchen steps are allowed and what they change. TryExecuteStageIntent takes the
 * stage and station by reference and the pizza as an object; a step that is taken moves them on,
 * and a refused one gives its reason and leaves them as they were. The rows set station, bake
 * progress, cuts and tutorial mode, since the answer depends on these together. An empty reason
 * stands for a step that was taken.
 */
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class KitchenActionValidatorTests : IsolatedTest
{
    /// <summary>
    /// Some rows differ in one value to pin down a limit: rebaking is allowed at a progress of 2.79
    /// and refused at 2.8. The tutorial is stricter, as it wants sauce before baking and refuses to
    /// take out a pizza at 0.5, while a normal order lets one go at 0.35. A cut runs right across
    /// the pizza and makes two slices, so two cuts count as 4.
    /// </summary>
    [Theory]
    [InlineData(KitchenIntent.PlaceDough, KitchenStationState.Preparing, 0, 0, false, "Dough is already on the board!")]
    [InlineData(KitchenIntent.SendToOven, KitchenStationState.Preparing, 0.01f, 0, false, "")]
    [InlineData(KitchenIntent.SendToOven, KitchenStationState.Preparing, 0, 0, true, "Spread sauce evenly over the dough before baking!")]
    [InlineData(KitchenIntent.SendToOven, KitchenStationState.ReadyToCut, 1, 0, false, "Pizza has already left the prep table!")]
    [InlineData(KitchenIntent.TakeFromOvenToCut, KitchenStationState.Baking, 0.35f, 0, false, "")]
    [InlineData(KitchenIntent.TakeFromOvenToCut, KitchenStationState.Baking, 0.5f, 0, true, "Wait for the pizza to finish baking on the conveyor!")]
    [InlineData(KitchenIntent.RebakeInOven, KitchenStationState.ReadyToCut, 2.79f, 0, false, "")]
    [InlineData(KitchenIntent.RebakeInOven, KitchenStationState.ReadyToCut, 2.8f, 0, false, "Cannot bake this pizza again!")]
    [InlineData(KitchenIntent.RebakeInOven, KitchenStationState.ReadyToCut, 1, 1, false, "Cannot bake a pizza after it has already been sliced!")]
    [InlineData(KitchenIntent.BoxAndServe, KitchenStationState.Preparing, 0, 3, false, "Cannot serve a raw pizza! Bake it in the oven first.")]
    [InlineData(KitchenIntent.BoxAndServe, KitchenStationState.ReadyToCut, 1, 2, false, "Pizza needs 6 slices (currently 4)!")]
    [InlineData(KitchenIntent.BoxAndServe, KitchenStationState.ReadyToBox, 1, 3, true, "")]
    [InlineData(KitchenIntent.TrashPizza, KitchenStationState.Baking, 0.5f, 0, false, "Cannot discard pizza while it is in the oven or being served!")]
    public void AStepIsTakenOrRefusedWithNothingChanged(
        KitchenIntent intent, KitchenStationState station, float progress, int cuts, bool isTutorial, string refusal)
    {
        // The range takes the first cuts from a list of three, so a row can ask for 0 to 3 cuts; a
        // higher number would throw.
        var pizza = new PizzaRuntimeData { HasDough = true, ContinuousBakeProgress = progress, CutAngles = [.. new float[] { 0, 60, 120 }[..cuts]] };
        var order = new CustomerOrderSpec { Pizzas = [new()] };
        (KitchenStage stage, KitchenStationState after) = (KitchenStage.Cutting, station);

        bool isTaken = KitchenActionValidator.TryExecuteStageIntent(intent, ref stage, ref after, pizza, order, 0, isTutorial, false, out string reason);

        Assert.Equal((refusal, refusal.Length == 0), (reason, isTaken));
        // A taken step must change at least one of the three values, and a refused one must change
        // none. Each row starts from the Cutting stage, whatever its station.
        Assert.Equal(!isTaken, (stage, after, pizza.LifecycleState) == (KitchenStage.Cutting, station, PizzaLifecycleState.PreparedOnPeel));
    }

    /// <summary>
    /// Goes through every value of the enum, so an intent added later is covered without a new row
    /// and must be refused here too.
    /// </summary>
    [Fact]
    public void NothingGetsPastAClosingBox()
    {
        (KitchenStage stage, KitchenStationState station) = (KitchenStage.BoxClosing, KitchenStationState.ReadyToBox);

        Assert.All(Enum.GetValues<KitchenIntent>(), intent => Assert.False(
            KitchenActionValidator.TryExecuteStageIntent(intent, ref stage, ref station, new() { HasDough = true }, null, 0, false, false, out _)));
    }

    /// <summary>
    /// The pizza skips the cutting table when its cuts already make the slices ordered. For 5
    /// slices, two cuts make only 4, so it still goes to the table; halving 5 and rounding down
    /// would wrongly call two cuts enough. An order for 0 slices needs no cut and goes straight to
    /// the box.
    /// </summary>
    [Theory]
    [InlineData(6, 3, KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox, PizzaLifecycleState.CutCompleted)]
    [InlineData(6, 2, KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut, PizzaLifecycleState.ExtractedToCutTable)]
    [InlineData(5, 2, KitchenStage.ReadyToCut, KitchenStationState.ReadyToCut, PizzaLifecycleState.ExtractedToCutTable)]
    [InlineData(0, 0, KitchenStage.DraggingToBox, KitchenStationState.ReadyToBox, PizzaLifecycleState.CutCompleted)]
    public void APizzaTakenFromTheOvenGoesStraightToTheBoxOnlyWithAllItsSlices(
        int slices, int cuts, KitchenStage stage, KitchenStationState station, PizzaLifecycleState lifecycle)
    {
        var pizza = new PizzaRuntimeData { HasDough = true, ContinuousBakeProgress = 1, CutAngles = [.. new float[] { 0, 60, 120 }[..cuts]] };
        var order = new CustomerOrderSpec { Pizzas = [new() { TargetSlices = slices }] };
        (KitchenStage stageNow, KitchenStationState stationNow) = (KitchenStage.Baking, KitchenStationState.Baking);

        // Both locals start at Baking and are passed by reference, so the next assertion sees
        // where the step left them.
        Assert.True(KitchenActionValidator.TryExecuteStageIntent(
            KitchenIntent.TakeFromOvenToCut, ref stageNow, ref stationNow, pizza, order, 0, false, false, out _));
        Assert.Equal((stage, station, lifecycle), (stageNow, stationNow, pizza.LifecycleState));
    }

    /// <summary>
    /// Neither a pizza nor an order is given, so each check has to cope with null before it reads
    /// either. Placing an ingredient is the one step in these rows that is let through.
    /// </summary>
    [Theory]
    [InlineData(KitchenIntent.PlaceDough, "Return to the prep table to place dough!")]
    [InlineData(KitchenIntent.SendToOven, "Tap the dough bin to place dough on the board first!")]
    [InlineData(KitchenIntent.TakeFromOvenToCut, "No pizza is ready to move to the cutting table!")]
    [InlineData(KitchenIntent.RebakeInOven, "Pizza cannot be placed back in the oven right now.")]
    [InlineData(KitchenIntent.BoxAndServe, "Roll out dough and make the pizza first!")]
    [InlineData(KitchenIntent.TrashPizza, "No pizza on the board to discard!")]
    [InlineData(KitchenIntent.PlaceIngredient, "")]
    public void WithoutAPizzaEveryStepWithOneIsRefused(KitchenIntent intent, string refusal)
    {
        (KitchenStage stage, KitchenStationState station) = (KitchenStage.Preparing, KitchenStationState.Preparing);

        bool isTaken = KitchenActionValidator.TryExecuteStageIntent(intent, ref stage, ref station, null, null, 0, false, false, out string reason);

        Assert.Equal((refusal.Length == 0, refusal), (isTaken, reason));
    }

    [Fact]
    public void AnOrderForMoreSlicesThanTheCutterCanMakeIsBoxedWithAllItCanMake()
    {
        // Six cuts 30 degrees apart make 12 slices. The 14 ordered would take a seventh cut, so
        // holding out for them would leave the order impossible to serve.
        var pizza = new PizzaRuntimeData { HasDough = true, ContinuousBakeProgress = 1, CutAngles = [0, 30, 60, 90, 120, 150] };
        var order = new CustomerOrderSpec { Pizzas = [new() { TargetSlices = 14 }] };

        // The reason doubles as the failure message; the call comes first, so it is filled in by
        // the time it is passed on.
        Assert.True(KitchenActionValidator.CanBoxAndServe(pizza, KitchenStationState.ReadyToCut, order, 0, false, out string reason), reason);
    }
}
