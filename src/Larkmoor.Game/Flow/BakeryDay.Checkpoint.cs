using Larkmoor.Rules.Content;
using Larkmoor.Rules.Content.Live;
using Larkmoor.Rules.PizzaFlow;

namespace Larkmoor.Game.Flow;

// To the save and back. The queue itself is not saved: it is generated again, and the customer is found in it.
public sealed partial class BakeryDay
{
    private const float LatestResumedClock = 0.95f;

    /// <summary>The day has no <see cref="Order"/> when the saved customer was a visitor whose business is done: call the next.</summary>
    public static BakeryDay Resume(BakerySaveData save)
    {
        var day = new BakeryDay
        {
            _queue = BakeryOrderDatabase.GenerateDayQueue(save.CurrentDay, save),
            Stats = DayProgressionService.CloneDayReceiptStats(save.SavedTodayStats, save.CurrentDay, save.ShopRating),
            Patience01 = Math.Clamp(save.SavedCustomerPatience01, LowestPatience, 1),
            Clock01 = Math.Clamp(save.SavedDayClock01, 0, LatestResumedClock),
            AskedWhat = save.SavedAskedWhat,
        };
        day.FindSavedCustomer(save);
        day.Order?.SyncAfterDeserialize();
        return day;
    }

    public void WriteTo(BakerySaveData save)
    {
        save.SavedOrderIndex = Math.Max(OrderIndex, 0);
        save.SavedAskedWhat = AskedWhat;
        save.SavedDayClock01 = Clock01;
        save.SavedCustomerPatience01 = Patience01;
        save.SavedHasActiveOrder = Order is not null;
        save.SavedActiveOrder = Order?.Clone() ?? save.SavedActiveOrder;
        save.SavedTodayStats = DayProgressionService.CloneDayReceiptStats(Stats, save.CurrentDay, save.ShopRating);
    }

    private void FindSavedCustomer(BakerySaveData save)
    {
        OrderIndex = Math.Clamp(save.SavedOrderIndex, 0, Math.Max(OrderCount - 1, 0));
        if (save is not { SavedHasActiveOrder: true, SavedActiveOrder: { OrderId.Length: > 0 } saved })
        {
            Order = _queue.ElementAtOrDefault(OrderIndex);
            return;
        }

        PutLateVisitBack(saved, save.SavedOrderIndex);

        // The saved index will not do: finished visits have dropped out of the queue and moved everyone up.
        int found = _queue.FindIndex(order => order.OrderId == saved.OrderId);
        if (found >= 0)
        {
            OrderIndex = found;
        }
        else if (BakeryLiveContentDatabase.IsOneOffVisit(saved))
        {
            int follower = save.SavedOrderIndex == 0 ? 0 : BakeryLiveContentDatabase.FindIndexOfLateVisit(_queue);
            OrderIndex = follower - 1;
            return;
        }

        // An order that has been baked for must not change, whatever was bought in the meantime.
        bool isCommitted = BakeryFlowCheckpointService.HasSavedWork(save) || save.SavedFlowPhase == SavedPhase.Reaction;
        Order = (isCommitted ? null : BakeryOrderDatabase.ResolveOrderById(saved.OrderId, save)) ?? saved.Clone();
    }

    /// <summary>On a day with both, the maid comes some orders after the cat. Once he is in, the new queue has her first.</summary>
    private void PutLateVisitBack(CakeCustomerOrderSpec saved, int savedIndex)
    {
        if (_queue is not [var first, ..] || !BakeryLiveContentDatabase.IsOneOffVisit(first))
            return;
        if (savedIndex == 0 && first.OrderId == saved.OrderId)
            return;

        _queue.RemoveAt(0);
        _queue.Insert(BakeryLiveContentDatabase.FindIndexOfLateVisit(_queue), first);
    }
}
