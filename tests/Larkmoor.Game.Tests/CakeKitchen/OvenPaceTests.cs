using Larkmoor.Game.Flow;
using Larkmoor.Game.Tests.Flow;

namespace Larkmoor.Game.Tests.CakeKitchen;

/// <summary>The day flow ticks the ovens at the counter and the kitchen ticks them itself, so a frame must not be ticked by both.</summary>
public sealed class OvenPaceTests : FlowTest
{
    private const float HealthyOvenSeconds = 8;
    private const float Watched = 2;

    [Theory]
    [InlineData(CustomerStep.Waiting, GameFlowState.KitchenMaking)]
    [InlineData(CustomerStep.BoxesOnCounter, GameFlowState.CounterReaction)]
    public void A_sponge_bakes_at_the_same_pace_in_the_kitchen_and_at_the_counter(CustomerStep step, GameFlowState state)
    {
        OpenShop(SaveOnDay(5));
        PlayTo(order => order.Cakes.Count > 0, step);
        Assert.Equal(state, Flow.State);
        Assert.True(Station.SelectSpongeBase("vanilla", prebaked: false, preferredSlotIndex: 5));
        float before = Station.CurrentOvenCake!.OvenProgress01;

        Host.Wait(Watched);

        Assert.Equal(Watched / HealthyOvenSeconds, Station.CurrentOvenCake!.OvenProgress01 - before, 0.02f);
    }
}
