using Larkmoor.Dev.Host;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Presentation.Animation;
using Larkmoor.Game.Screens.Shop.Cards;

namespace Larkmoor.Dev.Autoplay;

/// <summary>
/// Plays either mode by pointer alone. It looks at the screen and makes one move at a time, so it can take over a game in any state.
/// </summary>
public abstract class ShopPlayer(WindowlessHost host, Action bake)
{
    private const int MostMoves = 4000;
    private const float SecondsBetweenMoves = 0.1f;

    private static readonly Vec2 BesideEveryModal = (8, 8);

    /// <summary>The modals that only their own buttons close; a click beside them is taken and does nothing.</summary>
    private static readonly string[] CloseButtons = ["DeVad_HomeButton", "CatCare_CloseButton", "MaidStaff_CloseButton"];

    /// <summary>The buttons that move a day on, with those that lie over the others first.</summary>
    private static readonly string[] WaysOn =
    [
        "SaveLoadResume_Button",
        "AgeContinue_Button",
        "Continue_Button",
        "LaterSponsor_Button",
        "AdvanceBroadcast_Button",
        "WBALetter_CloseButton",
        "OkayButton",
        "NextCustomerButton",
        "ReceiptNext_Button",
        "ShopNextDay_Button",
    ];

    /// <summary>Raised before every move.</summary>
    public event Action? Looking;

    /// <summary>Makes the current order and takes it to the counter; by pointer unless it is replaced.</summary>
    public Action Bake { get; set; } = bake;

    public abstract GameFlowState State { get; }

    public abstract GameViews Views { get; }

    public abstract DayReceiptStats TodayStats { get; }

    /// <summary>The funds, the rating and the story so far, in a few words.</summary>
    public abstract string Standing { get; }

    protected WindowlessHost Host => host;

    protected abstract bool IsPaused { get; }

    protected abstract bool IsCounterCovered { get; }

    public void PlayToReceipt() => PlayUntil(() => State == GameFlowState.EndOfDayReceipt, "the receipt");

    public void PlayToMorning() => PlayUntil(() => State == GameFlowState.DEZBroadcast, "the morning");

    /// <summary>Plays on to the next morning, which is the same day's when that was failed.</summary>
    public void PlayDay()
    {
        PlayToReceipt();
        PlayToMorning();
    }

    /// <summary>Goes from the receipt to the night shop and buys what a careful owner would. In debt there is no shop.</summary>
    /// <returns>The ids of what was bought.</returns>
    public List<string> Shop()
    {
        PlayUntil(() => !State.IsNight || Views.Receipt.Shop.IsBrowsing, "the night shop");
        return State.IsNight ? new Shopper(host, Views.Receipt).Buy(Wants) : [];
    }

    /// <exception cref="StallException">Playing on does not lead there.</exception>
    public void PlayUntil(Func<bool> goal, string description)
    {
        for (int moves = 0; !goal(); moves++)
        {
            if (moves == MostMoves)
                throw new StallException($"Stuck in {State} before {description}. On screen: {string.Join(" | ", host.Texts())}");

            if (!TryMove())
                host.Wait(SecondsBetweenMoves);
        }
    }

    /// <summary>Waits until the button can be reached, and clicks it.</summary>
    public void Press(string buttonName) => host.Until(() => TryPress(buttonName), $"the button {buttonName}");

    /// <summary>Clicks the button if it is on screen with nothing in front of it, and not on a card that is already closing.</summary>
    public bool TryPress(string buttonName) =>
        host.TryClickButton(host.ShownNodes().FindLast(node => node.Name == buttonName && !CharacterAndAmbientAnimator.IsClosing(node)));

    /// <summary>Asked only of what is on sale and within the shop's means.</summary>
    protected abstract bool Wants(CardOffer offer);

    /// <summary>A move of the mode's own, for when no other is to be had.</summary>
    protected abstract bool TryLastResort();

    protected T AwaitFlow<T>()
        where T : class
    {
        host.Until(() => Stage.Find<T>() is not null, "the game to load");
        return Stage.Find<T>()!;
    }

    private bool TryMove()
    {
        Looking?.Invoke();
        // The pause card shrinks away for a moment after Resume, and covers the kitchen until it has gone.
        if (State == GameFlowState.KitchenMaking && !IsPaused && !Views.Hud.IsSaveLoadModalOpen)
        {
            Bake();
            return true;
        }

        return WaysOn.Any(TryPress) || (State.IsAtCounter && TryCounterMove(Views.Counter)) || TryLastResort();
    }

    private bool TryCounterMove(CounterView counter)
    {
        CounterNodes nodes = counter.Nodes;
        if (IsCounterCovered)
        {
            // A card that is already shrinking away is waited for.
            if (HitTest.Top(host.Canvas, BesideEveryModal) is { } cover && CharacterAndAmbientAnimator.IsClosing(cover))
                return false;

            CloseWhatCovers();
        }
        else if (counter.IsWaitingForBoxHandOff)
            host.Drag(nodes.ServedBox.WorldCentre, nodes.Portrait.Node.WorldCentre);
        else if (nodes.Hand.Node.Active)
            host.Click(nodes.Hand.Touches);
        else
            return false;

        return true;
    }

    private void CloseWhatCovers()
    {
        if (!CloseButtons.Any(TryPress))
            host.Click(BesideEveryModal);
    }
}
