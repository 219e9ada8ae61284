using Larkmoor.Dev.Host;
using Larkmoor.Game.Counter;

namespace Larkmoor.Dev.Autoplay;

/// <summary>
/// Plays the bakery by pointer alone. It looks at the screen and makes one move at a time, so it can take over a game in any state.
/// </summary>
public sealed class BakeryPlayer(WindowlessHost host)
{
    private const int MostMoves = 4000;
    private const float SecondsBetweenMoves = 0.1f;

    private static readonly Vec2 BesideEveryModal = (8, 8);

    /// <summary>The buttons that move a day on, with those that lie over the others first.</summary>
    private static readonly string[] WaysOn =
    [
        "SaveLoadResume_Button",
        "Continue_Button",
        "LaterSponsor_Button",
        "AdvanceBroadcast_Button",
        "WBALetter_CloseButton",
        "OkayButton",
        "NextCustomerButton",
        "ReceiptNext_Button",
        "ShopNextDay_Button",
    ];

    private BakeryGameFlowController? _flow;

    /// <summary>Waits for the loading screen, if that is still up.</summary>
    public BakeryGameFlowController Flow => _flow ??= AwaitGame();

    /// <summary>Makes and hands off the current order's cakes; by pointer unless it is replaced.</summary>
    public Action Bake { get; set; } = () => new CakeBaker(host).MakeOrder();

    public void PlayToReceipt() => PlayUntil(() => Flow.State == GameFlowState.EndOfDayReceipt, "the receipt");

    /// <summary>Plays on to the next morning, which is the same day's when that was failed.</summary>
    public void PlayDay()
    {
        PlayToReceipt();
        PlayUntil(() => Flow.State == GameFlowState.DEZBroadcast, "the morning");
    }

    /// <exception cref="StallException">Playing on does not lead there.</exception>
    public void PlayUntil(Func<bool> goal, string description)
    {
        for (int moves = 0; !goal(); moves++)
        {
            if (moves == MostMoves)
                throw new StallException($"Stuck in {Flow.State} before {description}. On screen: {string.Join(" | ", host.Texts())}");

            if (!TryMove())
                host.Wait(SecondsBetweenMoves);
        }
    }

    /// <summary>Waits until the button can be reached, and clicks it.</summary>
    public void Press(string buttonName) => host.Until(() => TryPress(buttonName), $"the button {buttonName}");

    /// <summary>Clicks the button if it is on screen with nothing in front of it.</summary>
    public bool TryPress(string buttonName) => TryPress(host.ShownNodes().FindLast(node => node.Name == buttonName));

    private bool TryPress(Node? node)
    {
        if (node is null || Button.At(host.Canvas, node.WorldCentre)?.Node != node)
            return false;

        host.Click(node);
        return true;
    }

    private bool TryMove()
    {
        if (Flow.State == GameFlowState.KitchenMaking && !BakeryFlowCheckpointService.IsGamePaused)
        {
            Bake();
            return true;
        }

        return WaysOn.Any(TryPress) || (Flow.State.IsAtCounter && TryCounterMove(Flow.Views.Counter));
    }

    private bool TryCounterMove(CounterView counter)
    {
        CounterNodes nodes = counter.Nodes;
        if (Flow.IsAnySideModalOpen())
            host.Click(BesideEveryModal);
        else if (counter.IsWaitingForBoxHandOff)
            host.Drag(nodes.ServedBox.WorldCentre, nodes.Portrait.Node.WorldCentre);
        else if (nodes.Hand.Node.Active)
            host.Click(nodes.Hand.Touches);
        else
            return Flow.CustomerStep == CustomerStep.Waiting && TryPress(Flow.Views.Hud.CollapseButton.Node);

        return true;
    }

    private BakeryGameFlowController AwaitGame()
    {
        host.Until(() => Stage.Find<BakeryGameFlowController>() is not null, "the game to load");
        return Stage.Find<BakeryGameFlowController>()!;
    }
}
