using Larkmoor.Dev.Autoplay;
using Larkmoor.Dev.Host;
using Larkmoor.Game.Tests.Screens;
using static Larkmoor.Game.Flow.GameFlowState;

namespace Larkmoor.Game.Tests.PizzaFlow;

public sealed class PizzaSlotTests : PizzaFlowTest
{
    private const string Failed = "Could not save your progress!";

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

    // The dialog pauses the game on the title as in play, and is headed so in both.
    [Fact]
    public void TheSaveDialogIsHeadedAsThePauseOnTheTitleAsInPlay()
    {
        OpenShop(day: 3);
        PressInSaveDialog("SaveAndTitle_Button");
        Assert.Equal(TitleScreen, Flow.State);

        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Flow.IsPaused && Host.Shows("GAME PAUSED"));

        PressInSaveDialog("SaveSlotLoadBtn_0");
        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Flow.IsPaused && Host.Shows("GAME PAUSED"));
    }

    [Fact]
    public void ABankruptSlotRestartsItsOwnDay()
    {
        WriteSlot(1, day: 3);
        Chapter1SaveData broke = SaveDataRepository.LoadSlot(1)!;
        broke.PizzaFunds = -4;
        SaveDataRepository.Save(broke);
        OpenShop(day: 9);

        PressInSaveDialog("SaveSlotLoadBtn_1");

        Assert.Equal((DEZBroadcast, 3, 12f), (Flow.State, Save.CurrentDay, Save.PizzaFunds));
    }

    [Fact]
    public void AFailedSaveToAnEmptySlotIsToldAndMovesNoGame()
    {
        OpenShop(day: 3);
        Directory.CreateDirectory(SaveDataRepository.GetSlotFilePath(1));

        PressInSaveDialog("SaveSlotSaveBtn_1");
        Assert.True(Host.Shows(Failed) && Host.Shows("SLOT 1 [ACTIVE]") && !Host.Shows("Progress Saved"));
        Assert.Equal((0, 0), (Save.ActiveSaveSlot, SaveDataRepository.ActiveSlotIndex));

        Player.Press("SaveLoadResume_Button");
        Player.PlayUntil(() => Flow.CurrentOrderIndex == 2, "the third order");
        QuitAndContinue();
        Assert.Equal((0, 2), (Save.ActiveSaveSlot, Flow.CurrentOrderIndex));
    }

    // The slot's file is written, but not the preferences that name it the active slot, so the next start would go on with the
    // slot they still name: the toast and the dialog's mark both tell of a failed save.
    [Fact]
    public void ASaveWhosePreferencesAreRefusedIsToldAsFailed()
    {
        OpenShop(day: 3);
        Directory.CreateDirectory(Path.Combine(Folder, "preferences.json.tmp"));

        PressInSaveDialog("SaveSlotSaveBtn_1");

        Assert.True(Host.Shows(Failed) && Host.Shows("✗ Day 3") && !Host.Shows("Progress Saved") && !Host.Shows("✓"));
    }

    // A folder where the empty slot's file goes, so that its new game cannot be written; or where the primary file's or the
    // preferences' new text goes, so that the switch to a slot that holds a game cannot be. The toast and the dialog's mark agree.
    [Theory]
    [InlineData(false, "qova_chapter1_slot_1.json")]
    [InlineData(true, "qova_chapter1_save.json.tmp")]
    [InlineData(true, "preferences.json.tmp")]
    public void ALoadThatCannotBeWrittenIsToldAndLeavesTheGameInPlay(bool slotHoldsGame, string blocked)
    {
        if (slotHoldsGame)
            WriteSlot(1, day: 6);

        OpenShop(day: 3);
        Player.PlayUntil(() => Flow.CurrentOrderIndex == 2 && Flow.State == CounterOrder, "the third order");
        Player.Press("TopRight_MenuButton");
        Host.Wait(0.3f);
        Directory.CreateDirectory(Path.Combine(Folder, blocked));
        string[] before = PlayedFiles();
        Chapter1SaveData played = Save;

        Player.Press("SaveSlotLoadBtn_1");
        Host.Wait(0.3f);

        Assert.True(Host.Shows(Failed) && Host.Shows("SLOT 1 [ACTIVE]") && !Host.Shows("Loaded Slot"));
        Assert.True(Host.Shows("✗ Day 3") && !Host.Shows("✓"));
        Assert.Equal(before, PlayedFiles());
        Assert.Equal((played, 0, 0, 2), (Save, Save.ActiveSaveSlot, SaveDataRepository.ActiveSlotIndex, Flow.CurrentOrderIndex));

        Player.Press("SaveLoadResume_Button");
        Player.PlayUntil(() => Flow.CurrentOrderIndex == 3, "the fourth order");
        QuitAndContinue();
        Assert.Equal((0, 3, 3), (Save.ActiveSaveSlot, Save.CurrentDay, Flow.CurrentOrderIndex));
    }

    // A folder where the save goes, with the game before it in the backup; or where its new text is written first.
    [Theory]
    [InlineData("")]
    [InlineData(".tmp")]
    public void AutosavesThatFailAreToldOnceAndKeepTheOldSave(string blockedSuffix)
    {
        OpenShop(day: 3);
        string slot = SaveDataRepository.GetSlotFilePath(0);
        string kept = blockedSuffix == "" ? slot + ".bak" : slot;
        if (blockedSuffix == "")
            File.Move(slot, kept, overwrite: true);

        string old = File.ReadAllText(kept);
        Directory.CreateDirectory(slot + blockedSuffix);
        var tally = new ToastTally(Host, Flow.Views.Hud, Failed);

        Player.PlayUntil(() => Flow.CurrentOrderIndex == 2 && Flow.State == KitchenMaking, "the third order");
        Player.Press("TopRight_MenuButton");
        Host.Wait(0.3f);
        Assert.True(Host.Shows("✗ Day 3") && !Host.Shows("✓"));
        Assert.Equal((1, old), (tally.Count, File.ReadAllText(kept)));

        // The receipt answers for the day's save itself.
        Player.Press("SaveLoadResume_Button");
        Player.PlayToReceipt();
        Host.UntilText(Failed);
        Assert.Equal((old, 0), (File.ReadAllText(kept), SaveDataRepository.ActiveSlotIndex));
    }

    // The morning's save fails while its news hides the bar, so the counter must tell of it once the bar is back.
    [Fact]
    public void SavesThatFailFromAMorningAreToldOnceTheBarShows()
    {
        WriteSlot(0, day: 2);
        Directory.CreateDirectory(SaveDataRepository.GetSlotFilePath(0) + ".tmp");
        Launch();
        var tally = new ToastTally(Host, Flow.Views.Hud, Failed);
        bool isToldWithTheBar = false;
        Host.Stepped += () => isToldWithTheBar |= Host.Shows(Failed) && Flow.Views.Hud.TopChrome.ActiveInHierarchy;

        // As long as a player takes to read the news.
        PlayTo(DEZBroadcast);
        Host.Wait(6);
        Player.PlayUntil(() => Flow.CurrentOrderIndex == 1 && Flow.State == KitchenMaking, "the second order");

        Assert.Equal((1, true), (tally.Count, isToldWithTheBar));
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

    private string[] PlayedFiles() => [.. Contents("qova*"), .. Contents("preferences.json")];

    // A write that failed may leave the text it began behind; that is no copy of a game.
    private string[] Contents(string pattern) =>
        [.. Directory.GetFiles(Folder, pattern).Where(file => !file.EndsWith(".tmp", StringComparison.Ordinal)).Order().Select(File.ReadAllText)];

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
