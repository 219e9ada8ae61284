using Larkmoor.Dev.Autoplay;
using Larkmoor.Game;
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.PizzaKitchen;

namespace Larkmoor.Dev.Host;

/// <summary>The real cake kitchen on its own, without a day going on around it.</summary>
public sealed class KitchenRig : IDisposable
{
    public KitchenRig(BakerySaveData save)
    {
        Node kitchen = KitchenScene.Build(GameMode.Bakery);
        kitchen.Active = true;
        Save = save;
        Host = WindowlessHost.Show(new Node("AnimationDriver") { new UIAnimationAndVFXController() }, kitchen, EffectsOverlay.Build());
        Baker = new CakeBaker(Host);
        Station.OnOrderServed = verdict =>
        {
            Verdict = verdict;
            UIAnimationAndVFXController.Instance?.TriggerSceneFadeTransition();
        };
    }

    public BakerySaveData Save { get; }

    public WindowlessHost Host { get; }

    public CakeBaker Baker { get; }

    public BakeryStationController Station => Baker.Station;

    /// <summary>How the bound order was judged; null until it is served.</summary>
    public CakeEvaluationResult? Verdict { get; private set; }

    /// <summary>A bakery on that day, with every ingredient that could have been bought by then and its free boosts used up.</summary>
    public static BakerySaveData SaveOn(int day)
    {
        var save = new BakerySaveData { CurrentDay = day, BakeryFunds = 500 };
        foreach (BakeryItemDefinition item in BakeryCatalog.AllItems)
        {
            if (BakeryProgressionService.GetOfferedAfterCompletedDay(item.CanonicalId) < day)
                save.GrantOwnedItem(item.Id);
        }

        save.StoryFlags.AddRange(BakeryMonetizationService.FreeTurboUsedFlag, BakeryMonetizationService.FreeCoolingBoostUsedFlag);
        return save;
    }

    /// <summary>Binds the order, with a full tray of sponges.</summary>
    public void Take(CakeCustomerOrderSpec order)
    {
        Verdict = null;
        BakeryProgressionService.RefillSpongeTray(Save);
        Station.BindBakeryOrder(order, Save);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
