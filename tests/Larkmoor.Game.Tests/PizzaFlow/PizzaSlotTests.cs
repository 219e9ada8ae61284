using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using static Larkmoor.Game.Flow.GameFlowState;

namespace Larkmoor.Game.Tests.PizzaFlow;

public sealed class PizzaSlotTests : PizzaFlowTest
{
    [Fact]
    public void EachSlotKeepsItsOwnPlace()
    {
        OpenShop(day: 3);
        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Host.Shows("Progress Saved to Slot 2!"));
        Player.PlayUntil(() => Flow.CurrentOrderIndex == 2 && Flow.State == KitchenMaking, "the third order");
        PressInSaveDialog("SaveSlotSaveBtn_2");
        Player.PlayToReceipt();

        Launch();
        foreach ((int slot, GameFlowState state, int served) in new[] { (0, CounterOrder, 0), (1, KitchenMaking, 2), (2, EndOfDayReceipt, 5) })
        {
            PressInSaveDialog($"SaveSlotLoadBtn_{slot}");
            Assert.Equal((slot, state, served), (Save.ActiveSaveSlot, Flow.State, Flow.Day.Stats.CustomersServed));
            Assert.True(Host.Shows($"Loaded Slot {slot + 1}"));
        }
    }

    // The title has nothing under way that the dialog could have paused.
    [Fact]
    public void TheSaveDialogSaysItPausedOnlyWhenItDid()
    {
        OpenShop(day: 3);
        PressInSaveDialog("SaveAndTitle_Button");
        Assert.Equal(TitleScreen, Flow.State);

        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Host.Shows("SAVE & LOAD") && !Host.Shows("GAME PAUSED"));

        PressInSaveDialog("SaveSlotLoadBtn_0");
        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Host.Shows("GAME PAUSED") && !Host.Shows("SAVE & LOAD"));
    }

    [Fact]
    public void ABankruptSlotRestartsItsOwnDay()
    {
        WriteSlot(1, day: 3);
        Chapter1SaveData broke = SaveDataRepository.LoadSlot(1);
        broke.PizzaFunds = -4;
        SaveDataRepository.Save(broke);
        OpenShop(day: 9);

        PressInSaveDialog("SaveSlotLoadBtn_1");

        Assert.Equal((DEZBroadcast, 3, 12f), (Flow.State, Save.CurrentDay, Save.PizzaFunds));
    }

    [Fact]
    public void AFailedWriteIsNotCalledSaved()
    {
        OpenShop(day: 3);
        Directory.CreateDirectory(SaveDataRepository.GetSlotFilePath(1) + ".tmp");

        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Host.Shows("Could not save"));

        Directory.CreateDirectory(SaveDataRepository.GetSlotFilePath(0) + ".tmp");
        Player.PlayToReceipt();
        Host.UntilText("Could not save");
    }

    [Fact]
    public void TheFirstNightsShopDoesNotClaimASaveThatFailed()
    {
        Launch();
        Directory.CreateDirectory(SaveDataRepository.GetSlotFilePath(0) + ".tmp");

        Player.PlayUntil(() => Flow.Views.Receipt.Shop.IsBrowsing, "the first night's shop");

        Assert.False(Host.Shows("Game Saved Locally"));
    }

    [Fact]
    public void NeitherModeTouchesTheOthersSaves()
    {
        PlayBakeryDay();
        Assert.Empty(Contents("qova*"));
        string[] bakery = Contents("*bakery*");
        Assert.NotEmpty(bakery);

        Launch();
        Player.PlayDay();
        Flow.HandleDeleteAllData();
        Player.PlayDay();
        Quit();
        Assert.Equal(bakery, Contents("*bakery*"));

        string[] pizza = Contents("qova*");
        PlayBakeryDay();
        Assert.Equal(pizza, Contents("qova*"));
    }

    private string[] Contents(string pattern) => [.. Directory.GetFiles(Folder, pattern).Order().Select(File.ReadAllText)];

    private void PlayBakeryDay()
    {
        using (WindowlessHost host = WindowlessHost.Play())
        {
            var player = new BakeryPlayer(host);
            player.Bake = () => BakeryCheats.AutoCompleteCurrentOrderForCheat(player.Flow);
            player.PlayDay();
        }

        DataFolder.Use(Folder);
    }
}
