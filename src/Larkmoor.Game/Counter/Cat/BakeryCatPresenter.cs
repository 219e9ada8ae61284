using System.Diagnostics.CodeAnalysis;

namespace Larkmoor.Game.Counter.Cat;

/// <summary>Zevaz, the shop cat: its life on the shop floor, and the modal in which it is cared for.</summary>
public static partial class BakeryCatPresenter
{
    private static Func<BakerySaveData?>? _getSave;
    private static Action? _onSaveChanged;

    static BakeryCatPresenter() => StaticState.Register(() =>
    {
        ResetStaticCaches();
        Routine = new CatRoutine();
    });

    public static CatRoutine Routine { get; private set; } = new();

    public static void BindCallbacks(Func<BakerySaveData?> getSave, Action onSaveChanged) =>
        (_getSave, _onSaveChanged) = (getSave, onSaveChanged);

    public static void ResetStaticCaches() => (_getSave, _onSaveChanged) = (null, null);

    /// <summary>A celebration under way is only ever made longer.</summary>
    public static void TriggerCatCelebration(float durationSec) => Routine.CelebrateUntil(Time.UnscaledNow + durationSec);

    /// <summary>Shows the cat once it is adopted, and makes it answer a tap.</summary>
    public static void RefreshCatActor(Node counterRoot, BakerySaveData? save)
    {
        CatFigure figure = CounterView.Of(counterRoot).Nodes.Cat;
        figure.Node.Active = IsAround(save);
        if (!IsAround(save))
            return;

        figure.Node.Button.Clicked = () => OpenCatCareModal(counterRoot);
        SeatGuests(counterRoot);
        figure.Show(Routine, save, counterRoot.WorldBounds.Size);
    }

    /// <summary>Tells the cat where the guests at the tables sit, as fractions of the shop floor's width.</summary>
    private static void SeatGuests(Node counterRoot)
    {
        Rect floor = counterRoot.WorldBounds;
        Routine.KeepClearOf(CounterView.Of(counterRoot).Nodes.Decor.Tables
            .Where(table => table.Node.Active)
            .Select(table => table.GuestSpan)
            .Select(guest => ((guest.Left - floor.Min.X) / floor.Size.X, (guest.Right - floor.Min.X) / floor.Size.X)));
    }

    public static void TickCatAnimation(Node counterRoot, BakerySaveData? save, float now)
    {
        CatFigure figure = CounterView.Of(counterRoot).Nodes.Cat;
        if (!figure.Node.Active || !IsAround(save))
            return;

        Routine.Tick(save, now, BakeryFlowCheckpointService.IsGamePaused);
        figure.Show(Routine, save, counterRoot.WorldBounds.Size);
    }

    private static bool IsAround([NotNullWhen(true)] BakerySaveData? save) =>
        !RunMode.IsHeadless && BakeryProgressionService.IsCatAdopted(save);
}
