using Larkmoor.Dev.Autoplay;
using Larkmoor.Game;
using Larkmoor.Game.PizzaKitchen;

namespace Larkmoor.Dev.Host;

/// <summary>The real pizza kitchen on its own, without a day going on around it.</summary>
public sealed class PizzaKitchenRig : IDisposable
{
    public PizzaKitchenRig(Chapter1SaveData save)
    {
        SpriteStore.Overlay = GameLauncher.PizzaArtFolder;
        SpriteAssetCatalog.RegisterPreloadedSprites(SpriteStore.All.Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Node kitchen = KitchenScene.Build(GameMode.Pizza);
        kitchen.Active = true;
        Save = save;
        Host = WindowlessHost.Show(new Node("AnimationDriver") { new UIAnimationAndVFXController() }, kitchen, EffectsOverlay.Build());
        Baker = new PizzaBaker(Host);
        Station.View.OnIngredientCostIncurred = (cost, _) => Spent += cost;
        Station.View.OnBoxAndServeRequested = () =>
        {
            if (!Order.RecordCompletedCurrentPizza(out _))
                Bind();
        };
    }

    public Chapter1SaveData Save { get; }

    public WindowlessHost Host { get; }

    public PizzaBaker Baker { get; }

    public PizzaStationController Station => Baker.Station;

    public OrderRuntime Order { get; } = new();

    /// <summary>What the kitchen has charged for ingredients.</summary>
    public float Spent { get; private set; }

    /// <summary>A shop on that day, with every ingredient that could have been bought by then.</summary>
    public static Chapter1SaveData SaveOn(int day) => new()
    {
        CurrentDay = day,
        UnlockedIngredients = [.. Chapter1Database.AllIngredients.Where(item => item.UnlockDay < day).Select(item => item.Id)
            .Union(new Chapter1SaveData().UnlockedIngredients)],
    };

    public void Take(CustomerOrderSpec order)
    {
        Order.BeginOrder(order, 1, Time.Now);
        Bind();
        Host.Step();
    }

    /// <summary>Puts the order's current pizza on the line, as after a resume.</summary>
    public void Bind() => Station.View.BindOrderToKitchen(Order.CurrentPizza, Order.OrderSpec!, Save, Order.AskedWhat, Order.CurrentPizzaIndex);

    public void Dispose() => Host.Dispose();
}
