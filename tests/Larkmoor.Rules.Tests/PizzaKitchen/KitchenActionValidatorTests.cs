using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.Tests.PizzaKitchen;

public sealed class KitchenActionValidatorTests : IsolatedTest
{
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
        var pizza = new PizzaRuntimeData { HasDough = true, ContinuousBakeProgress = progress, CutAngles = [.. new float[] { 0, 60, 120 }[..cuts]] };
        var order = new CustomerOrderSpec { Pizzas = [new()] };
        (KitchenStage stage, KitchenStationState after) = (KitchenStage.Cutting, station);

        bool isTaken = KitchenActionValidator.TryExecuteStageIntent(intent, ref stage, ref after, pizza, order, 0, isTutorial, false, out string reason);

        Assert.Equal((refusal, refusal.Length == 0), (reason, isTaken));
        Assert.Equal(!isTaken, (stage, after, pizza.LifecycleState) == (KitchenStage.Cutting, station, PizzaLifecycleState.PreparedOnPeel));
    }

    [Fact]
    public void NothingGetsPastAClosingBox()
    {
        (KitchenStage stage, KitchenStationState station) = (KitchenStage.BoxClosing, KitchenStationState.ReadyToBox);

        Assert.All(Enum.GetValues<KitchenIntent>(), intent => Assert.False(
            KitchenActionValidator.TryExecuteStageIntent(intent, ref stage, ref station, new() { HasDough = true }, null, 0, false, false, out _)));
    }
}
