using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.CakeKitchen;
using Larkmoor.Game.Screens.Hud;

namespace Larkmoor.Game.Tests.Flow;

/// <summary>The whole game, played by pointer, except that the cakes make themselves.</summary>
public abstract class FlowTest : IsolatedTest
{
    private WindowlessHost? _host;

    protected WindowlessHost Host => _host!;

    protected BakeryPlayer Player { get; private set; } = null!;

    protected BakeryGameFlowController Flow => Player.Flow;

    protected BakerySaveData Save => Flow.CurrentSave;

    protected BakeryStationController Station => Flow.StationController;

    protected HUDView Hud => Flow.Views.Hud;

    public override void Dispose()
    {
        _host?.Dispose();
        base.Dispose();
    }

    /// <summary>The morning of a day, with the lessons of the first behind it and, unless told otherwise, all visitors met.</summary>
    protected static BakerySaveData SaveOnDay(int day, bool visitorsMet = true)
    {
        var save = new BakerySaveData { CurrentDay = day, BakeryFunds = 60, StartOfDayFunds = 60, HasSeenOpeningCutscene = true };
        save.TotalCustomersServed = 1;
        save.CompletedTutorialIds.Add(BakeryProgressionService.FirstCakeTutorialId);
        if (visitorsMet)
            save.StoryFlags.AddRange([BakeryProgressionService.TabletGiftedFlag, "bk_cat_adopted", "bk_maid_hired"]);

        return save;
    }

    protected void Quit()
    {
        _host?.Dispose();
        _host = null;
        DataFolder.Use(Folder);
    }

    /// <summary>Quits the running game, if any, and starts one at the title.</summary>
    protected void Launch(BakerySaveData? save = null, bool fromLoadingScreen = false)
    {
        Quit();
        BakerySaveRepository.Save(save, 0);
        _host = WindowlessHost.Play(fromLoadingScreen: fromLoadingScreen);
        Player = new BakeryPlayer(_host);
        if (!fromLoadingScreen)
            Player.Bake = () => BakeryCheats.AutoCompleteCurrentOrderForCheat(Flow);
    }

    /// <summary>Starts the game and plays to the first customer who orders a cake.</summary>
    protected void OpenShop(BakerySaveData save)
    {
        Launch(save);
        PlayTo(order => order.Cakes.Count > 0);
    }

    protected void PlayTo(Predicate<CakeCustomerOrderSpec> customer, CustomerStep step = CustomerStep.Ordering) =>
        Player.PlayUntil(() => Flow.CurrentOrder is { } order && customer(order) && Flow.CustomerStep == step, $"a customer who is {step}");

    protected void PlayTo(CustomerStep step) => PlayTo(_ => true, step);

    protected void QuitAndContinue()
    {
        Launch();
        Continue();
    }

    protected void Continue() => Player.PlayUntil(() => Flow.State != GameFlowState.TitleScreen, "the saved game");

    protected void Pause()
    {
        Player.Press("TopRight_MenuButton");
        Host.Wait(0.3f);
    }

    protected void BoxFirstCake()
    {
        Station.SetActiveCakeInternal(BakeryProgressionService.BuildPerfectCakeForSpec(Flow.CurrentOrder!.Cakes[0], 0));
        Assert.True(Station.HandOffBentoOrder(out _));
    }
}
