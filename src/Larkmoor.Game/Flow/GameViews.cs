using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Morning;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Title;

namespace Larkmoor.Game.Flow;

/// <summary>The screens of the running scene that the day flow of either mode drives.</summary>
public class GameViews
{
    public GameViews() => Hud.Toast.IsRowUnderPillsTaken = () => Counter.Nodes.Payment.Node.ActiveInHierarchy;

    public HUDView Hud { get; } = Find<HUDView>();

    public TitleView Title { get; } = Find<TitleView>();

    public DEZView Morning { get; } = Find<DEZView>();

    public CounterView Counter { get; } = Find<CounterView>();

    public KitchenView Kitchen { get; } = Find<KitchenView>();

    public ReceiptAndShopView Receipt { get; } = Find<ReceiptAndShopView>();

    /// <summary>Switches on the state's screen and no other. The heads-up display is left to the caller.</summary>
    public void ShowOnly(GameFlowState state)
    {
        Title.Node.Active = state == GameFlowState.TitleScreen;
        Morning.Node.Active = state == GameFlowState.DEZBroadcast;
        Counter.Node.Active = state.IsAtCounter;
        Kitchen.Node.Active = state == GameFlowState.KitchenMaking;
        Receipt.Node.Active = state.IsNight;
        if (!RunMode.HasWindow)
            return;

        foreach (Node screen in Following(state))
            SpritePreloader.WarmAhead(screen);
    }

    /// <summary>
    /// The screens that can come next, first the nearest: their pictures are made while this one is up. The title and the
    /// day's end leave the morning show to <see cref="DEZView.Prepare"/>, which knows the broadcast.
    /// </summary>
    private Node[] Following(GameFlowState state) => state switch
    {
        GameFlowState.TitleScreen => [.. Title.Overlays, Counter.Node, Hud.Node, Kitchen.Node],
        GameFlowState.DEZBroadcast => [Counter.Node, Hud.Node, Kitchen.Node],
        GameFlowState.CounterOrder => [Kitchen.Node],
        GameFlowState.KitchenMaking or GameFlowState.CounterReaction => [Counter.Node, .. Evening],
        GameFlowState.EndOfDayReceipt => [Receipt.Shop.SubView, Receipt.Shop.Preview.Node],
        _ => [],
    };

    /// <summary>The evening's panels each on its own: the screen keeps whichever it showed last switched on.</summary>
    private Node[] Evening => [Receipt.Receipt.SubView, Receipt.Shop.SubView, Receipt.Shop.Preview.Node];

    protected static T Find<T>()
        where T : class => Stage.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
