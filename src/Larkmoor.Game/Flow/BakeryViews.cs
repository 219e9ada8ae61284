using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Morning;
using Larkmoor.Game.PizzaKitchen;
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Screens.Title;

namespace Larkmoor.Game.Flow;

/// <summary>The screens of the running scene that the day flow drives.</summary>
public sealed class BakeryViews
{
    public HUDView Hud { get; } = Find<HUDView>();

    public TitleView Title { get; } = Find<TitleView>();

    public DEZView Morning { get; } = Find<DEZView>();

    public CounterView Counter { get; } = Find<CounterView>();

    public KitchenView Kitchen { get; } = Find<KitchenView>();

    public BakeryStationController Station { get; } = Find<BakeryStationController>();

    public ReceiptAndShopView Receipt { get; } = Find<ReceiptAndShopView>();

    private static T Find<T>()
        where T : class => Stage.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
