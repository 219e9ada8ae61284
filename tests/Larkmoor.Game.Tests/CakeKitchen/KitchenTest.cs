using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen;

namespace Larkmoor.Game.Tests.CakeKitchen;

/// <summary>A test that works in the real kitchen by pointer.</summary>
public abstract class KitchenTest : SceneTest
{
    private KitchenRig? _rig;

    protected KitchenRig Rig => _rig!;

    protected WindowlessHost Host => Rig.Host;

    protected CakeBaker Baker => Rig.Baker;

    protected BakeryStationController Station => Rig.Station;

    protected BakerySaveData Save => Rig.Save;

    protected CakeRuntimeData Cake => Station.ActiveCake;

    public override void Dispose()
    {
        _rig?.Dispose();
        base.Dispose();
    }

    protected static SingleCakeOrderSpec Plain => new() { AllowPrebaked = false };

    protected static SingleCakeOrderSpec Fancy => new()
    {
        RequiredFrostingId = "pink",
        RequiredPipingColorId = "white",
        RequireOutlineStroke = true,
        RequiredDollopCount = 4,
        RequiredToppings = new() { ["strawberry_slice"] = 3 },
        RequiredMessagePreset = MessagePresetId.HappyBirthday,
        RequiredStickerId = "bow",
    };

    protected static CakeCustomerOrderSpec OrderOf(params SingleCakeOrderSpec[] cakes) => new() { OrderId = "test", Cakes = [.. cakes] };

    protected void OpenKitchen(int day) => _rig = new KitchenRig(KitchenRig.SaveOn(day));

    /// <summary>Opens the kitchen on that day with the order taken, and nothing in the way.</summary>
    protected void Begin(int day, params SingleCakeOrderSpec[] cakes)
    {
        OpenKitchen(day);
        Rig.Take(OrderOf(cakes));
        Baker.DeclineOffer();
    }

    protected void BringSpongeToTable()
    {
        Baker.TakeSponge("vanilla");
        Baker.TakeOutOfOven();
        Baker.CarryToTable();
    }

    protected bool IsShown(string nodeName) => Host.Canvas.FindDeep(nodeName)!.ActiveInHierarchy;

    /// <summary>Clicks a button of a modal, leaving time for the modal to come and to go.</summary>
    protected void Choose(string buttonName)
    {
        Host.Wait(0.3f);
        Host.Click(buttonName);
        Host.Wait(0.3f);
    }
}
