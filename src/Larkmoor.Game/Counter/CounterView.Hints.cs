using Larkmoor.Game.Counter.Dialogue;

namespace Larkmoor.Game.Counter;

// There is one tutorial hand. Every frame it goes to the most pressing hint, so nothing else places it.
public sealed partial class CounterView
{
    /// <summary>The very first customer's hint. It ends with the conversation.</summary>
    public bool PointsAtOkay { get; set; }

    /// <summary>While the order is made in the kitchen, the counter asks nothing of the player.</summary>
    private bool IsCustomerWaitingForKitchen => _conversation == ConversationPhase.Silent && !IsWaitingForBoxHandOff;

    private void UpdateTutorialHand()
    {
        TutorialHand hand = nodes.Hand;
        hand.Hide();
        if (IsTabletOpen || IsCustomerWalking || IsCustomerWaitingForKitchen || !nodes.Portrait.Node.Active && !IsAwaitingTap)
            return;

        if (_isWaitingForDeVadTutTap)
            hand.PointAt(nodes.Tablet, TutorialHand.TabletBob);
        else if (_awaitedCompanion is { } companion)
            PointAtCompanion(companion.ActorName, companion.ModalName);
        else if (IsWaitingForBoxHandOff)
            ShowDragHint();
        else if (PointsAtOkay)
            hand.PointAt(nodes.Buttons.Okay, TutorialHand.OkayBob);
        else if (_potStory.IsGuiding)
            _potStory.Guide(hand);
        else
            ShowCounterHint(hand);
    }

    /// <summary>The pot's care is drawn after the counter's own hint, so a pot that wants water or picking takes the hand.</summary>
    private void ShowCounterHint(TutorialHand hand)
    {
        switch (CounterOverlayPresenter.PickCounterHint(_lastSaveData, _currentOrder, (int)_postmanStep))
        {
            case CounterHint.Parcel:
                hand.PointAt(nodes.Parcel, TutorialHand.GentleBob);
                break;
            case CounterHint.Tablet:
                hand.PointAt(nodes.Tablet, TutorialHand.GentleBob);
                break;
            case CounterHint.Pot when !_potStory.IsBusy:
                _potStory.Guide(hand);
                break;
        }
    }

    private void PointAtCompanion(string actorName, string modalName)
    {
        if (Node.TryFind(modalName) is not { Active: true } && Node.TryFind(actorName) is { Active: true } actor)
            nodes.Hand.PointAt(actor, TutorialHand.CompanionBob);
    }

    private void ShowDragHint()
    {
        if (!IsDraggingBoxOnCounter && _currentOrder?.OrderId is "d1_zozorodo_intro" or "bk_d01_01_welcome")
            nodes.Hand.ShowDrag();
    }
}
