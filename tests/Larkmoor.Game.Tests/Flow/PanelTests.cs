/*
 * Checks what the flow's screens play and what the counter is shown. The sound tests open the
 * shop, switch panels through Flow and ask the Mixer which clips are sounding. The last two tests
 * need no running game: they build the proxies that turn a bakery save or a cake order into the
 * types the counter reads.
 */
using Larkmoor.Engine.Audio;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;
using static Larkmoor.Game.Flow.GameFlowState;

namespace Larkmoor.Game.Tests.Flow;

public sealed class PanelTests : FlowTest
{
    // The kitchen tab's sounds are the interface's pop.
    private const string KitchenTab = "ui_popup_open";

    [Theory]
    [InlineData(DEZBroadcast, CounterOrder, "Start Of The Day")]
    [InlineData(KitchenMaking, CounterOrder, KitchenTab)]
    [InlineData(CounterReaction, CounterOrder, null)]
    [InlineData(CounterOrder, KitchenMaking, KitchenTab)]
    [InlineData(CounterOrder, EndOfDayReceipt, "End Of The Day")]
    public void A_screen_sounds_by_the_way_it_was_reached(GameFlowState from, GameFlowState to, string? sound)
    {
        OpenShop(SaveOnDay(3));
        Flow.SetActivePanel(from);
        Host.Wait(0.1f);
        // Opening the shop and entering the first screen make sounds of their own, so the mixer is
        // cleared just before the switch under test.
        Mixer.Current.Reset();

        Flow.SetActivePanel(to);

        string[] entrySounds = ["Start Of The Day", KitchenTab, "End Of The Day"];
        // Looks at the three entry sounds alone, so music or other clips may play; a null row
        // expects none of the three.
        Assert.Equal(sound is null ? [] : [sound], entrySounds.Where(Mixer.Current.IsSounding));
    }

    [Fact]
    public void A_screen_switched_while_the_game_is_not_running_is_silent()
    {
        OpenShop(SaveOnDay(5));
        // Going from the broadcast to the counter sounds the start of the day in a running game,
        // so silence here can come only from IsPlaying being false.
        Flow.SetActivePanel(DEZBroadcast);
        Mixer.Current.Reset();
        RunMode.IsPlaying = false;

        Flow.SetActivePanel(CounterOrder);
        Flow.RefreshHUD();

        Assert.False(AudioManager.Instance!.IsBgmPlaying);
        Assert.False(Mixer.Current.IsSounding("Start Of The Day"));
        Assert.False(Mixer.Current.IsSounding("rain_gentle_loop"));
    }

    [Fact]
    public void The_same_screen_again_brings_back_only_music_that_has_stopped()
    {
        OpenShop(SaveOnDay(3));
        Assert.True(Mixer.Current.IsSounding("KitchenTheme"));
        // Evening by the clock, but entering the same screen must not swap a tune that still
        // plays. Once StopBGM has ended it, the tune is chosen afresh and the evening one starts.
        Save.SavedDayClock01 = 0.9f;

        Flow.SetActivePanel(CounterOrder);
        Assert.True(Mixer.Current.IsSounding("KitchenTheme"));

        AudioManager.Instance!.StopBGM();
        Flow.SetActivePanel(CounterOrder);
        Assert.True(Mixer.Current.IsSounding("EveningTheme"));
    }

    [Fact]
    public void On_a_rainy_day_the_kitchen_lets_the_counters_evening_tune_play_on()
    {
        OpenShop(SaveOnDay(5));
        Assert.True(Mixer.Current.IsSounding("EveningTheme"));

        Flow.SetActivePanel(KitchenMaking);
        Assert.False(Mixer.Current.IsSounding("KitchenTheme"));

        // Asked again after a short wait, so a change of tune that comes a few frames after the
        // switch is caught too.
        Host.Wait(0.1f);
        Assert.True(Mixer.Current.IsSounding("EveningTheme"));
        Assert.False(Mixer.Current.IsSounding("KitchenTheme"));
    }

    [Fact]
    public void The_currency_store_keeps_its_own_music_while_the_day_behind_it_turns_to_evening()
    {
        OpenShop(SaveOnDay(3));
        OpenCurrencyStoreFromAnywhere(Flow);
        Assert.True(Mixer.Current.IsSounding("NightTheme"));

        // Passes an evening clock straight to the HUD, which would call for another tune if the
        // store were not open.
        RefreshHUD(Hud, Save, dayClock01: 0.9f, patience01: 1, showPatience: true, isNight: false);
        Assert.True(Mixer.Current.IsSounding("NightTheme"));

        CloseCurrencyStoreOverlay(Flow);
        // The 0.9 above was just an argument and the day itself is still early, so the daytime
        // tune returns.
        Flow.RefreshHUD(showPatience: true, isNight: false);
        Assert.True(Mixer.Current.IsSounding("KitchenTheme"));
    }

    [Theory]
    [InlineData(1, 0, 1, 0, false)]
    [InlineData(9, 1, 7, 1, false)]
    [InlineData(2, 2, 2, 3, false)]
    [InlineData(7, 3, 7, 5, true)]
    public void The_counter_sees_the_streak_and_the_pot_in_its_own_steps(int day, int watered, int streak, int potStage, bool harvested)
    {
        // The streak is the day capped at 7, so day 9 gives 7. Waterings 0, 1, 2 and 3 become pot
        // stages 0, 1, 3 and 5, and the third also counts as the harvest.
        var save = new BakerySaveData { CurrentDay = day, StrawberryWaterProgress = watered };

        Chapter1SaveData proxy = BuildUiSaveProxy(save);

        Assert.Equal((streak, potStage, harvested), (proxy.LoginStreakDays, proxy.EggplantWaterProgress, proxy.EggplantFirstHarvestCompleted));
        Assert.Same(save, LastProxiedBakerySave);
        // Null stands for the last save given, and must return the very same proxy instead of a
        // new one.
        Assert.Same(proxy, BuildUiSaveProxy(null));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    public void A_counter_order_holds_one_pizza_for_any_number_of_cakes_and_none_for_a_visit(int cakes, int pizzas)
    {
        var order = new CakeCustomerOrderSpec { OrderId = "bk_d03_01_mae_blossom_box", CustomerName = "Mae" };
        order.Cakes.AddRange(Enumerable.Range(0, cakes).Select(_ => new SingleCakeOrderSpec()));

        CustomerOrderSpec proxy = BuildCounterCustomerProxy(order);

        Assert.Equal((order.OrderId, order.CustomerName, pizzas), (proxy.OrderId, proxy.CustomerName, proxy.Pizzas.Count));
        // With no order there is still a proxy, under a default name, so the caller need not
        // handle null.
        Assert.Equal("Nora", BuildCounterCustomerProxy(null).CustomerName);
    }
}
