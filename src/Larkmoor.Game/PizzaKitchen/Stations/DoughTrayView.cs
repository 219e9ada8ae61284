using System.Numerics;
using static Larkmoor.Game.PizzaKitchen.Stations.PizzaStations;

namespace Larkmoor.Game.PizzaKitchen.Stations;

/// <summary>Eight balls of dough. The save remembers which are gone today, and an empty tray is filled again.</summary>
internal sealed class DoughTrayView
{
    private const int BallCount = 8;
    private const int AllUsed = (1 << BallCount) - 1;

    private Chapter1SaveData _save = new();
    private int? _pendingIndex;

    public DoughTrayView(Place place)
    {
        Balls = Declare.Repeat(BallCount, i => Ui.IconButton($"DoughBall_{i}", BallPlace(i), "Kitchen/dough_ball").With(new DoughBallPickView(this, i)));
        Node = new Node("DoughTray", place) { new Image(Art + "dough_tray") { TakesHits = false }, Balls };
    }

    public Node Node { get; }

    public Node[] Balls { get; }

    /// <summary>Asks for dough to be laid, which ends in <see cref="ConsumeDough"/> if it is.</summary>
    public Action? OnPicked { get; set; }

    public Node NextBall => Balls[FirstUnused % BallCount];

    private int FirstUnused => BitOperations.TrailingZeroCount(~_save.DoughTrayUsedMask);

    public void BeginOrder(Chapter1SaveData save)
    {
        _save = save;
        if (save.DoughTrayDay != save.CurrentDay || save.DoughTrayUsedMask == AllUsed)
            (save.DoughTrayDay, save.DoughTrayUsedMask) = (save.CurrentDay, 0);

        RefreshBalls();
    }

    /// <summary>Takes the ball that was pressed, or else the first that is left.</summary>
    public void ConsumeDough()
    {
        _save.DoughTrayUsedMask = (_save.DoughTrayUsedMask | 1 << (_pendingIndex ?? FirstUnused)) & AllUsed;
        RefreshBalls();
    }

    private static Place BallPlace(int index) => Place.At(0.29f + 0.42f * (index % 2), 0.835f - 0.212f * (index / 2), 124, 105);

    private void PickDough(int index)
    {
        _pendingIndex = index;
        OnPicked?.Invoke();
        _pendingIndex = null;
    }

    private void RefreshBalls()
    {
        for (int i = 0; i < BallCount; i++)
            Balls[i].Active = (_save.DoughTrayUsedMask >> i & 1) == 0;
    }

    private sealed class DoughBallPickView(DoughTrayView tray, int index) : Component, IPressHandler
    {
        public void OnPress(PointerEvent pointer) => tray.PickDough(index);
    }
}
