/*
 * Follows pizzas through an order: baking, finishing one while the next is made, and saving and
 * resuming. OrderRuntime keeps a single board object, CurrentPizza, and stores finished pizzas as
 * copies in CompletedPizzas. Chapter1SaveData and SavedPizzaSnapshot carry that state through the
 * save, and restoring settles a pizza caught in mid-gesture. BeginTwoPizzas and Make prepare
 * identical pizzas, and Describe compares them as text.
 */
using static Larkmoor.Rules.Records.Pizza.PizzaLifecycleState;

namespace Larkmoor.Rules.Tests.Records.Pizza;

public sealed class PizzaOrderTests : IsolatedTest
{
    /// <summary>
    /// Normal runs from 0.75 to 1.35 and WellDone up to 2.35. With progress 0 the passes stand in
    /// for it, and in the last row 3 passes outweigh a progress of 2.
    /// </summary>
    [Theory]
    [InlineData(0.005f, 0, false, PizzaBakeState.Raw)]
    [InlineData(0.74f, 0, true, PizzaBakeState.Undercooked)]
    [InlineData(0.75f, 0, true, PizzaBakeState.Normal)]
    [InlineData(1.35f, 1, true, PizzaBakeState.Normal)]
    [InlineData(0, 1, false, PizzaBakeState.Normal)]
    [InlineData(0, 1, true, PizzaBakeState.WellDone)]
    [InlineData(2.35f, 2, true, PizzaBakeState.WellDone)]
    [InlineData(2.36f, 2, true, PizzaBakeState.Burnt)]
    [InlineData(2, 3, false, PizzaBakeState.Burnt)]
    public void BakeStateFollowsProgressAndPasses(float progress, int passes, bool inOven, PizzaBakeState expected)
    {
        var pizza = new PizzaRuntimeData { ContinuousBakeProgress = progress, CookPasses = passes, IsInOven = inOven };
        // Needed by the row with no progress and one pass in the oven: 1 + 0.4 = 1.4 is past 1.35,
        // so it is WellDone. A value of 0.3 would leave it Normal.
        pizza.CurrentOvenProgress = 0.4f;

        Assert.Equal(expected, pizza.GetBakeState());
    }

    [Fact]
    public void TheFirstOfTwoPizzasIsKeptWholeWhileTheBoardIsClearedForTheSecond()
    {
        OrderRuntime order = BeginTwoPizzas();
        PizzaRuntimeData board = order.CurrentPizza;
        // Taken as text because the same board object is cleared and reused below.
        string made = Describe(board);

        Assert.False(order.RecordCompletedCurrentPizza(out int next));
        Assert.Equal(1, next);
        Assert.Same(board, order.CurrentPizza);
        Assert.Equal(made, Describe(order.CompletedPizzas[0]));
        Assert.Equal(Describe(new PizzaRuntimeData()), Describe(board));

        Make(board);
        // After the last pizza the answer is true, the index stays at 1 and the board keeps its
        // pizza.
        Assert.True(order.RecordCompletedCurrentPizza(out next));
        Assert.Equal((1, made), (next, Describe(board)));

        // Changing the board after recording must not reach the stored copy, which still has its
        // one pe sample.
        board.AddItemSample("pe", Vec2.Zero, 0);
        Assert.Equal(1, order.CompletedPizzas[1].GetItemCount("pe"));
    }

    [Fact]
    public void AnOrderInProgressSurvivesTheSaveFile()
    {
        OrderRuntime order = BeginTwoPizzas();
        order.RecordCompletedCurrentPizza(out _);
        Make(order.CurrentPizza);
        order.AskedWhat = true;
        var save = new Chapter1SaveData();
        save.CaptureOrderRuntime(order);
        // Capturing twice must replace the stored pizzas, not append to them, and the null entry
        // added next must be skipped on restore; a slip in either would break Assert.Single below.
        save.CaptureOrderRuntime(order);
        save.SavedCompletedPizzas.Add(null!);

        var resumed = new OrderRuntime();
        RecordJson.FromJson<Chapter1SaveData>(RecordJson.ToJson(save)).RestoreOrderRuntime(resumed, order.OrderSpec, 1);

        Assert.Equal((true, 1), (resumed.AskedWhat, resumed.CurrentPizzaIndex));
        Assert.Equal(Describe(order.CurrentPizza), Describe(resumed.CurrentPizza));
        Assert.Equal(Describe(order.CompletedPizzas[0]), Describe(Assert.Single(resumed.CompletedPizzas)));
        Assert.Equal((CuttingInProgress, 2), (resumed.CurrentPizza.LifecycleState, resumed.CurrentPizza.GetSliceCount()));
        Assert.Equal([0f], resumed.CurrentPizza.CutCenterOffsets);
    }

    /// <summary>
    /// A drag goes back to the last resting place, but the oven and box flags outrank the saved
    /// state: DraggingToOven with the oven flag set resumes as BakingInOven.
    /// </summary>
    [Theory]
    [InlineData(DraggingToOven, false, false, PreparedOnPeel)]
    [InlineData(DraggingToBox, false, false, CutCompleted)]
    [InlineData(PlacedInOpenBox, false, false, CutCompleted)]
    [InlineData(WaitingAtOvenExit, false, false, WaitingAtOvenExit)]
    [InlineData(DraggingToOven, true, false, BakingInOven)]
    [InlineData(PlacedInOpenBox, true, true, BoxClosedReadyToServe)]
    public void APizzaSavedInMidGestureComesBackAtRest(PizzaLifecycleState saved, bool inOven, bool boxed, PizzaLifecycleState expected)
    {
        var snapshot = new SavedPizzaSnapshot { HasDough = true, LifecycleState = (int)saved, IsInOven = inOven, IsBoxed = boxed };
        snapshot.IsPlacedInOpenBox = saved == PlacedInOpenBox && !boxed;

        PizzaRuntimeData pizza = snapshot.ToRuntime();
        Assert.Equal((expected, false), (pizza.LifecycleState, pizza.IsPlacedInOpenBox));

        // Without dough the pizza is Empty, whatever state and flags were saved.
        snapshot.HasDough = false;
        Assert.Equal(Empty, snapshot.ToRuntime().LifecycleState);
        Assert.Null(Record.Exception(() => PastryLifecycleService.RestoreStableState(null)));
    }

    private static OrderRuntime BeginTwoPizzas()
    {
        var order = new OrderRuntime();
        order.BeginOrder(new CustomerOrderSpec { Pizzas = [new(), new()] }, orderSeqNum: 1, startTime: 0);
        Make(order.CurrentPizza);
        return order;
    }

    /// <summary>
    /// Fixed values make two calls give equal pizzas, which lets the tests compare the second with
    /// the text of the first.
    /// </summary>
    private static void Make(PizzaRuntimeData pizza)
    {
        pizza.HasDough = pizza.IsWheat = true;
        pizza.AddItemSample("tms", (1, 2), 0.02f);
        pizza.AddItemSample("pe", (-30, 4.5f), 0.1f);
        pizza.ReleasedBaseLayers.Add("tms");
        (pizza.CookPasses, pizza.CurrentOvenProgress, pizza.ContinuousBakeProgress, pizza.TotalBakeSeconds) = (2, 0.9f, 1.9f, 6.5f);
        // Set before the cut, since assigning it afterwards would overwrite the state the cut
        // leaves, CuttingInProgress.
        pizza.LifecycleState = ExtractedToCutTable;
        pizza.AddCut(60, -3, 150, isValid: true, (-75, 0), (75, 0));
    }

    /// <summary>
    /// HasDough is written out separately so that a difference in it shows whether or not the JSON
    /// includes it.
    /// </summary>
    private static string Describe(PizzaRuntimeData pizza) => $"{pizza.HasDough} {RecordJson.ToJson(pizza)}";
}
