using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.CakeKitchen;

// Which cake of the order is being made, and which is being looked at.
public sealed partial class BakeryStationController
{
    private const int TablePlaces = 2;

    private OrderMatching _matching = new(null);
    private int? _chosenSpecIndex;

    /// <summary>What the next box will be judged against.</summary>
    public SingleCakeOrderSpec? CurrentCakeSpec =>
        CurrentOrder.CakeAt(ActiveCake.HasCompleteFrosting ? _matching.Match(ActiveCake) : _matching.FirstWanted);

    /// <summary>What the order card shows.</summary>
    public SingleCakeOrderSpec? DisplayedCakeSpec => CurrentOrder.CakeAt(GetDisplayedOrderSpecIndex());

    private int GetDisplayedOrderSpecIndex() => Math.Min(_chosenSpecIndex ?? ActiveSpecIndex(), CurrentOrder.RequiredCakeCount() - 1);

    /// <summary>The cake that is being made, or was, for one cake of the order.</summary>
    private CakeRuntimeData? GetCakeRuntimeForOrderSpecIndex(int specIndex)
    {
        if (_matching.BoxFor(specIndex) is { } box)
            return box;

        bool isForOtherPlace = CurrentCakeIndex == 0 && specIndex != ActiveSpecIndex() && SecondaryDecoratingCake.IsOccupied();
        return isForOtherPlace ? SecondaryDecoratingCake : ActiveCake;
    }

    /// <summary>
    /// Turns the order card to the order's next cake; before any is boxed, the table's focus follows to the place that stands for
    /// it. A third cake has no place of its own, so the focus stays where it is.
    /// </summary>
    public void ToggleFocusedOrderSpecIndex()
    {
        int count = CurrentOrder.RequiredCakeCount();
        if (count < 2)
            return;

        int next = (GetDisplayedOrderSpecIndex() + 1) % count;
        if (CurrentCakeIndex == 0 && next < TablePlaces && next != ActiveSpecIndex())
            FocusDecoratingSlot(1 - FocusedDecoratingSlot);

        _chosenSpecIndex = next;
        RefreshStationVisuals();
    }

    /// <summary>Until a box is finished, the table's two places stand for the order's first two cakes.</summary>
    private int ActiveSpecIndex()
    {
        if (ActiveCake.IsOnPack())
            return _matching.Match(ActiveCake);
        if (CurrentCakeIndex > 0)
            return _matching.FirstWanted;

        return _matching.AreReversed(Slot0DecoratingCake, Slot1DecoratingCake) ? 1 - FocusedDecoratingSlot : FocusedDecoratingSlot;
    }

    private void StartOrder(CakeRuntimeData[] completedCakes)
    {
        (_slots.Focus, _chosenSpecIndex, _matching) = (0, null, new OrderMatching(CurrentOrder));
        _slots.Completed.Clear();
        _slots.Completed.AddRange(completedCakes);
        _slots.Completed.ForEach(_matching.Add);
    }

    private void FinishBox(CakeRuntimeData cake)
    {
        _slots.Complete(cake);
        _matching.Add(CompletedCakes[^1]);
        _chosenSpecIndex = null;
    }
}
