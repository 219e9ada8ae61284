using Larkmoor.Rules.PizzaKitchen;
using Larkmoor.Rules.PizzaKitchen.Judging;

namespace Larkmoor.Rules.PizzaFlow;

/// <summary>One day of the pizza shop: its queue, the customer, patience, the clock and the receipt. It runs without a scene.</summary>
public sealed class PizzaDay
{
    private const float ClosingClock = 0.99f;
    private const float LatestResumedClock = 0.95f;
    private const float PatienceFloor = 0.15f;
    private const float UntouchedPatience = 0.999f;
    private const float PatienceForAsking = 0.1f;
    private const float ShortestDaySeconds = 60;
    private const float LongerDayFactor = 1.28f;

    private static readonly (string Upgrade, float DrainFactor)[] Comforts =
        [("happy_folks", 0.75f), (UpgradeIds.Mascot, 0.85f), (DecorIds.GoldenCounter, 0.9f)];

    private readonly Chapter1SaveData _save;
    private readonly DayTuningSpec _tuning;
    private List<CustomerOrderSpec> _queue = [];

    /// <summary>The save's day, with the shop still shut.</summary>
    public PizzaDay(Chapter1SaveData save) => (_save, _tuning) = (save, Chapter1TuningConfig.GetDayTuning(save.CurrentDay));

    public DayReceiptStats Stats { get; private set; } = new();

    public OrderRuntime Runtime { get; } = new();

    public CustomerOrderSpec? Order => Runtime.OrderSpec;

    public int OrderIndex { get; private set; } = -1;

    public float Patience01 { get; private set; } = 1;

    public float Clock01 { get; private set; }

    /// <summary>Whether the current order has been taken to the kitchen.</summary>
    public bool IsAccepted { get; set; }

    public bool HasAllPizzas => Runtime.CompletedPizzas.Count >= Runtime.PizzaAmount;

    public bool MustCloseNow => Clock01 >= 1 && _tuning.GetPolicy() == EndOfDayPolicy.CloseImmediately;

    /// <summary>Null until the rent is paid. From then on the save belongs to the next day.</summary>
    public DaySettlement? Settlement { get; private set; }

    /// <summary>A day that is over, with the receipt that the save holds.</summary>
    public static PizzaDay AtReceipt(Chapter1SaveData save) => new(save)
    {
        Stats = DayProgressionService.CloneDayReceiptStats(save.SavedTodayStats, Math.Max(save.CurrentDay - 1, 1), save.ShopRating),
        Clock01 = 1,
        Settlement = new DaySettlement(Message: null, IsSaved: true),
    };

    /// <summary>Opens the shop, or picks the saved day up.</summary>
    /// <returns>True when that brings back a customer who was being served; otherwise the next one is still to be called.</returns>
    public bool Open()
    {
        // The free pepperoni of the first night is missed by quitting at the receipt.
        if (_save.CurrentDay > 1)
            _save.UnlockedIngredients.AddOnce(PizzaIngredients.Pepperoni);

        _queue = Chapter1Database.GenerateDayQueue(_save.CurrentDay, _save);
        bool resumes = SavedPhase.IsMidDay(_save.SavedFlowPhase);
        Stats = DayProgressionService.CloneDayReceiptStats(resumes ? _save.SavedTodayStats : null, _save.CurrentDay, _save.ShopRating);
        if (resumes)
            return Resume();

        Stats.RentPaid = _tuning.BaseRent;
        DayProgressionService.MarkStartOfDayFunds(_save);
        return false;
    }

    /// <summary>Calls the next customer. False when it is time to close: the place moves on all the same, and the last order stays.</summary>
    public bool TryBeginNextOrder(float gameTime)
    {
        OrderIndex++;
        if (OrderIndex >= _queue.Count || Clock01 >= ClosingClock)
            return false;

        Runtime.BeginOrder(_queue[OrderIndex], OrderIndex + 1, gameTime);
        (Patience01, IsAccepted) = (1, false);
        Clock01 = MathF.Max(Clock01, (float)OrderIndex / _queue.Count);
        return true;
    }

    /// <summary>Makes an order of no queue the day's first customer, not yet taken to the kitchen.</summary>
    public void TakeOrder(CustomerOrderSpec order, float gameTime)
    {
        OrderIndex = 0;
        Runtime.BeginOrder(order, OrderIndex + 1, gameTime);
        (Patience01, IsAccepted) = (1, false);
    }

    /// <summary>Runs the clock and wears the customer's patience.</summary>
    public void Advance(float seconds)
    {
        float drain = MathF.Max(Order?.PatienceDrainPerSec ?? 0, 0) * 0.01f * _tuning.PatienceDrainMultiplier;
        foreach ((string upgrade, float factor) in Comforts)
            drain *= Owns(upgrade) ? factor : 1;

        float daySeconds = MathF.Max(ShortestDaySeconds, _tuning.DayDurationSeconds * (Owns(UpgradeIds.LongerDays) ? LongerDayFactor : 1));
        Runtime.ElapsedOrderSeconds += seconds;
        Patience01 = MathF.Max(0, Patience01 - seconds * drain);
        Clock01 = Maths.Clamp01(Clock01 + seconds / daySeconds);
    }

    /// <summary>False without a customer, or when the player has asked already.</summary>
    public bool TryAskWhat()
    {
        if (Order is null || Runtime.AskedWhat)
            return false;

        Runtime.AskedWhat = true;
        Patience01 = MathF.Max(Patience01 - PatienceForAsking, PatienceFloor);
        return true;
    }

    public void PayForSupplies(float cost)
    {
        _save.PizzaFunds -= cost;
        Stats.SuppliesUsed += cost;
    }

    /// <summary>Hands the boxes over and has them judged.</summary>
    public PizzaEvaluationResult Serve(CustomerOrderSpec order)
    {
        Runtime.IsServed = true;
        foreach (PizzaRuntimeData pizza in Runtime.CompletedPizzas)
            (pizza.IsServed, pizza.LifecycleState) = (true, PizzaLifecycleState.ServedToCustomer);

        PizzaEvaluationResult evaluation =
            OrderFulfillmentEvaluator.EvaluateOrder(order, Runtime.CompletedPizzas, Patience01, Runtime.ElapsedOrderSeconds, Runtime.AskedWhat);
        Runtime.IndividualPizzaScores = [.. evaluation.PerPizzaScores];
        return evaluation;
    }

    /// <summary>Settles the day the first time, and only answers after that.</summary>
    public DaySettlement Settle() => Settlement ??= DayProgressionService.CompleteDayAndPersist(_save, Stats);

    private bool Owns(string upgrade) => _save.UnlockedUpgrades.Contains(upgrade);

    private bool Resume()
    {
        Clock01 = Math.Clamp(_save.SavedDayClock01, 0, LatestResumedClock);
        int index = Math.Clamp(_save.SavedOrderIndex, 0, _queue.Count);

        // The player may have stepped back to the counter with a pizza on the table.
        IsAccepted = _save.SavedFlowPhase != SavedPhase.Counter || _save.SavedActivePizza.HasDough || _save.SavedCompletedPizzas.Count > 0;
        bool wasEngaged = IsAccepted || _save.SavedAskedWhat || _save.SavedCustomerPatience01 < UntouchedPatience;
        if (!wasEngaged || index == _queue.Count)
        {
            OrderIndex = index - 1;
            return false;
        }

        OrderIndex = index;
        Patience01 = Math.Clamp(_save.SavedCustomerPatience01, PatienceFloor, 1);
        _save.RestoreOrderRuntime(Runtime, _queue[index], index + 1);
        return true;
    }
}
