namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The pizza order being worked on.</summary>
public sealed class OrderRuntime
{
    public int OrderSeqNum;
    public CustomerOrderSpec? OrderSpec;
    public int CurrentPizzaIndex;

    /// <summary>Reused from pizza to pizza; <see cref="CompletedPizzas"/> holds copies.</summary>
    public PizzaRuntimeData CurrentPizza = new();

    public List<PizzaRuntimeData> CompletedPizzas = [];
    public List<float> IndividualPizzaScores = [];
    public float OrderStartTime;
    public float ElapsedOrderSeconds;
    public bool AskedWhat;
    public bool IsServed;

    public int PizzaAmount => Math.Max(1, OrderSpec?.Pizzas.Count ?? 0);

    public void BeginOrder(CustomerOrderSpec? spec, int orderSeqNum, float startTime)
    {
        OrderSpec = spec;
        OrderSeqNum = orderSeqNum;
        CurrentPizzaIndex = 0;
        CurrentPizza.ResetPizza();
        CompletedPizzas.Clear();
        IndividualPizzaScores.Clear();
        OrderStartTime = startTime;
        ElapsedOrderSeconds = 0;
        AskedWhat = IsServed = false;
    }

    /// <summary>Books the current pizza and clears the board if another is wanted. True when the order has all its pizzas.</summary>
    public bool RecordCompletedCurrentPizza(out int nextPizzaIndex)
    {
        CompletedPizzas.Add(CurrentPizza.Clone());
        bool isComplete = CompletedPizzas.Count >= PizzaAmount;
        if (!isComplete)
        {
            CurrentPizzaIndex = CompletedPizzas.Count;
            CurrentPizza.ResetPizza();
        }

        nextPizzaIndex = CurrentPizzaIndex;
        return isComplete;
    }
}
