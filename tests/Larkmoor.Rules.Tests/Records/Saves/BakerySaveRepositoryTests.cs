/*
 * Exercises the save repository against real files in the test's own folder. A slot has a main
 * file and a .bak holding the save before it; a file that can't be read is set aside as .rejected,
 * and a write passes through .tmp. The tests damage, lock or block one of these, then load or save
 * and look at what each file holds. LoadDay goes through the repository and its fallbacks, while
 * DayIn reads one file directly, so together they tell what the game sees from what the disk has.
 * Warnings and SaveHealth show whether a failure was reported.
 */
using System.Text.Json.Nodes;

namespace Larkmoor.Rules.Tests.Records.Saves;

public class BakerySaveRepositoryTests : IsolatedTest
{
    /// <summary>
    /// Spliced into hand-written JSON so that a case gets past the namespace check and is judged on
    /// the value that follows it.
    /// </summary>
    private const string Tag = "\"SaveNamespaceTag\":\"pellamy_bakery_v1\"";

    /// <summary>
    /// The top-level keys in the order they must be written. Adding, removing or moving a member of
    /// the save fails the test until this list and the count of 67 agree with it.
    /// </summary>
    private const string Keys =
        "SchemaVersion SaveNamespaceTag ActiveSaveSlot CurrentDay BakeryFunds StartOfDayFunds BakeryGems ShopRating OvenHealth "
        + "TotalCustomersServed TotalHappyCustomers TotalRefundsIssued SpongeTrayDay SpongeTrayUsedMask HasSeenOpeningCutscene "
        + "HasCompletedAgeGate StrawberryPotUnlocked StrawberryWaterProgress LastStrawberryWateredDay WateredDistinctDays "
        + "StrawberryReturnWatered StrawberryFirstHarvestCompleted FreeStrawberryStock PostcardUnlocked CatHunger CatThirst CatMood "
        + "CatFoodCount CatDrinkCount CatToyCount SavedFlowPhase SavedOrderIndex SavedDayClock01 SavedCustomerPatience01 SavedAskedWhat "
        + "SavedHasActiveOrder SavedActiveOrder SavedCurrentCakeIndex SavedActiveCake SavedExtraOvenCake SavedExtraCoolingCake "
        + "SavedExtraCoolingCake2 SavedSecondaryDecoratingCake SavedCompletedCakes SavedTodayStats LastSettledDay "
        + "SavedLastReactionOutcome SavedTutorialStep SponsorWatchCount LastSponsorResetDay TurboBoostRemainingSec "
        + "CoolingBoostRemainingSec TipBoostRemainingSec TipBoostEndUtcTicks TipBoostDay SponsorRewardDay ReceiptBonusDay GemAdRewardDay "
        + "GemAdRewardsToday SpongeRefillDay SpongeRefillsToday UnlockedItems OwnedEquipment UnlockedUpgrades CompletedTutorialIds "
        + "StoryFlags SavedFocusedDecoratingSlot";

    private string Main => Path.Combine(Folder, "pellamy_bakery_v1_slot_0.json");

    private string Backup => Main + ".bak";

    [Fact]
    public void ANewGameIsWrittenOnlyWhenSavedAndHasItsKeysInOrder()
    {
        // Loading a slot that has no file gives a new game in memory only; the file appears with
        // the first save.
        BakerySaveData save = BakerySaveRepository.LoadOrCreate(-1);
        Assert.False(File.Exists(Main));

        Assert.True(BakerySaveRepository.Save(save, 0));

        JsonObject written = JsonNode.Parse(File.ReadAllText(Main))!.AsObject();
        Assert.Equal(67, written.Count);
        Assert.Equal(Keys.Split(' '), written.Select(member => member.Key));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AMidDayCheckpointSurvivesTheRoundTrip()
    {
        var wanted = new SingleCakeOrderSpec { RequireOutlineStroke = true, RequiredDollopCount = 4 };
        wanted.RequiredToppings = new() { ["sugar_daisy"] = 1, ["blueberry"] = 3 };
        CakeRuntimeData cake = BakeryProgressionService.BuildPerfectCakeForSpec(wanted, 1);
        cake.AddFrostingSample("white", (1.25f, -30.1f), 0.003f, 0);
        var snapshot = SavedCakeSnapshot.FromRuntime(cake);
        var save = new BakerySaveData
        {
            CurrentDay = 6,
            BakeryFunds = 41.337f,
            SavedFlowPhase = 3,
            SavedActiveOrder = new CakeCustomerOrderSpec { InitialDialogue = "Bánh \"dâu\"\n🍓", Cakes = [wanted] }.Clone(),
            SavedCompletedCakes = [snapshot, snapshot],
            SavedTodayStats = new DayReceiptStats { GrossSales = 9.1f },
            TipBoostEndUtcTicks = 639_012_345_678_901_237,
        };
        // One snapshot fills all the cake fields, so a field that is dropped on writing or reading
        // shows up as a difference in the JSON.
        save.SavedActiveCake = save.SavedExtraOvenCake = save.SavedSecondaryDecoratingCake = snapshot;
        save.SavedExtraCoolingCake = save.SavedExtraCoolingCake2 = snapshot;

        // Slot 5 is out of range and ends up as slot 2, where the next line finds it. The save
        // itself is changed to match, or the JSON comparison below would differ in ActiveSaveSlot.
        BakerySaveRepository.Save(save, 5);
        BakerySaveData loaded = BakerySaveRepository.LoadOrCreate(2);
        loaded.SavedActiveOrder.SyncAfterDeserialize();

        Assert.Equal(RecordJson.ToJson(save), RecordJson.ToJson(loaded));
        Assert.Equal((2, save.TipBoostEndUtcTicks), (loaded.ActiveSaveSlot, loaded.TipBoostEndUtcTicks));
        // Compared as arrays, so the order of the toppings counts too: sugar_daisy must still come
        // before blueberry.
        Assert.Equal([.. wanted.RequiredToppings], loaded.SavedActiveOrder.Cakes[0].RequiredToppings.ToArray());
        Assert.Equal(cake.FrostingSamples["white"], loaded.SavedActiveCake.ToRuntime().FrostingSamples["white"]);
    }

    /// <summary>
    /// The cases run from no JSON at all, through a missing or different tag and a cut-off text, to
    /// well-formed JSON with a value that is refused: day 0, a null number, a lone surrogate, or a
    /// float that is not finite. 1e39 belongs to the last kind because a float ends near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"CurrentDay\":7}")]
    [InlineData("[\"pellamy_bakery_v1\"]")]
    [InlineData("{\"SaveNamespaceTag\":\"pellamy_bakery_v1_beta\"}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"Bakery")]
    [InlineData("{" + Tag + ",\"CurrentDay\":0}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":\"seven\"}")]
    [InlineData("{" + Tag + ",\"BakeryGems\":null}")]
    [InlineData("{" + Tag + ",\"StoryFlags\":[1,{}]}")]
    [InlineData("{" + Tag + ",\"StoryFlags\":[\"\\ud800\"]}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"BakeryFunds\":\"NaN\"}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"ShopRating\":\"Infinity\"}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"SavedActiveCake\":{\"OvenProgress01\":\"-Infinity\"}}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"SavedTodayStats\":{\"GrossSales\":1e39}}")]
    [InlineData("{" + Tag + ",\"CurrentDay\":7,\"SavedCompletedCakes\":[{\"PlacedToppings\":[{\"NormalizedPos\":{\"x\":0,\"y\":\"NaN\"}}]}]}")]
    public void ADamagedFileFallsBackToTheBackupAndIsKeptAside(string damaged)
    {
        // Leaves day 3 in the main file and day 2 in the backup, so a load that answers 2 can only
        // have come from the backup.
        SaveDays(2, 3);
        File.WriteAllText(Main, damaged);

        Assert.Equal(2, LoadDay());
        Assert.Single(Warnings);

        SaveDays(4);
        // The damaged main file must not be rotated into the backup: day 2 stays there, and the
        // damaged text moves to .rejected.
        Assert.Equal((4, 2), (DayIn(Main), DayIn(Backup)));
        Assert.Equal(damaged, File.ReadAllText(Main + ".rejected"));
    }

    [Fact]
    public void SavingOverASlotThatWasNeverLoadedKeepsItsGoodBackup()
    {
        File.WriteAllText(Main, "damaged");
        File.WriteAllText(Backup, RecordJson.ToJson(new BakerySaveData { CurrentDay = 2 }));

        // No load has judged the main file here, so the save has to find out for itself that it is
        // damaged before replacing the backup with it.
        SaveDays(5);

        Assert.Equal((5, 2), (DayIn(Main), DayIn(Backup)));
    }

    [Fact]
    public void StartingOverKeepsEveryRejectedFile()
    {
        File.WriteAllText(Main + ".rejected", "from last year");
        File.WriteAllText(Main, "main");
        File.WriteAllText(Backup, "backup");
        Assert.Equal(1, LoadDay());
        Assert.Equal("main", File.ReadAllText(Main));

        Assert.True(BakerySaveRepository.DeleteSlot(0));

        // Sorted by content, so the names given to the set-aside files don't matter. All three
        // texts must survive, which means an existing .rejected is not overwritten.
        Assert.Equal(["backup", "from last year", "main"], Directory.GetFiles(Folder, "pellamy*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void ASaveThatWasLockedAtLoadIsNotOverwrittenByTheNewGame()
    {
        SaveDays(7);
        using (File.Open(Main, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Equal(1, LoadDay());

        // Three saves, because rotation alone would hide a loss: the first would move day 7 to the
        // backup and the second would push it out.
        SaveDays(1, 1, 1);

        Assert.Equal(7, DayIn(Main + ".rejected"));
    }

    [Fact]
    public void NullListsRecordsAndEntriesReadAsNothing()
    {
        // With two dollar signs only the doubled braces around Tag are filled in; single braces
        // stay JSON.
        File.WriteAllText(Main, $$"""
            { {{Tag}}, "CurrentDay": 4, "StoryFlags": null, "SavedTodayStats": null, "SavedCompletedCakes": [null],
              "SavedActiveOrder": { "Cakes": [null, { "SerializedToppings": [{}] }] },
              "SavedActiveCake": { "Packaging": null, "PipingStrokes": [null], "FrostingSampleGroups": [null, { "Positions": null }] } }
            """);

        BakerySaveData save = BakerySaveRepository.LoadOrCreate(0);

        Assert.Equal(4, save.CurrentDay);
        Assert.Empty(save.StoryFlags);
        Assert.Empty(save.SavedCompletedCakes);
        // The null cake is dropped and the other is kept, its empty topping entry adding nothing.
        Assert.Empty(Assert.Single(save.SavedActiveOrder.Clone().Cakes).RequiredToppings);
        Assert.Empty(save.SavedActiveCake.ToRuntime().FrostingSamples);
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldSaveWhole()
    {
        SaveDays(2, 3);
        // A directory in the place of the temporary file makes the write fail before the main file
        // or the backup is touched.
        Directory.CreateDirectory(Main + ".tmp");

        Assert.False(BakerySaveRepository.Save(new BakerySaveData { CurrentDay = 4 }, 0));

        Assert.Single(Warnings);
        Assert.Equal((3, 2), (LoadDay(), DayIn(Backup)));
    }

    [Fact]
    public void AnInterruptedWriteCostsAtMostOneSave()
    {
        SaveDays(2, 3);
        File.WriteAllText(Main + ".tmp", "{\"SchemaVer");
        Assert.Equal(3, LoadDay());

        // With the main file gone, as after a stop between two renames, the backup answers: day 3
        // is lost, day 2 is not.
        File.Delete(Main);
        Assert.Equal(2, LoadDay());
    }

    // The game runs in a window, and there a save is written as it is without one: on the disk, or known to be refused, by
    // the time the call returns.
    [Fact]
    public void InAWindowASaveIsOnTheDiskOrKnownRefusedWhenTheCallReturns()
    {
        RunMode.HasWindow = true;
        Assert.True(BakerySaveRepository.Save(new BakerySaveData { CurrentDay = 2 }, 0));
        Assert.Equal(2, DayIn(Main));

        Directory.CreateDirectory(Main + ".tmp");
        Assert.False(BakerySaveRepository.Save(new BakerySaveData { CurrentDay = 3 }, 0));
        Assert.Equal((2, true), (DayIn(Main), SaveHealth.IsFailing));
        Assert.Single(Warnings);
    }

    [Fact]
    public void ARefusedSaveToAnotherSlotLeavesTheGameInItsOwnAndIsKnownAsFailing()
    {
        var save = new BakerySaveData { CurrentDay = 3 };
        Assert.True(BakerySaveRepository.Save(save, 0));
        // Here the directory stands at the slot's final path, so slot 1 can't take the file.
        Directory.CreateDirectory(BakerySaveRepository.GetSlotFilePath(1));

        Assert.False(BakerySaveRepository.Save(save, 1));
        Assert.Equal((0, true), (save.ActiveSaveSlot, SaveHealth.IsFailing));

        // The game goes on saving to slot 0, and one success clears the failing state.
        save.CurrentDay = 4;
        Assert.True(BakerySaveRepository.Save(save, save.ActiveSaveSlot));
        Assert.Equal((4, false), (DayIn(Main), SaveHealth.IsFailing));
    }

    /// <summary>
    /// Slot 0 shows that the old files stay as they were; slot 1 shows that no file is created and
    /// the game does not move there.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AGameWithANumberGoneWrongIsNotSavedAndTheSlotKeepsItsOldSave(int slot)
    {
        SaveDays(2, 3);
        (string main, string backup) = (File.ReadAllText(Main), File.ReadAllText(Backup));
        var save = new BakerySaveData { CurrentDay = 4, SavedTodayStats = { TipsEarned = float.NaN } };

        Assert.False(BakerySaveRepository.Save(save, slot));
        Assert.Equal((main, backup, 0, true), (File.ReadAllText(Main), File.ReadAllText(Backup), save.ActiveSaveSlot, SaveHealth.IsFailing));
        Assert.False(File.Exists(BakerySaveRepository.GetSlotFilePath(1)));
        Assert.Contains("Failed to save", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    // Escaped, an emoji took twelve bytes for its four and these marks six for their three, so a save read within the limit of
    // a start could be written past it.
    [Fact]
    public void TextIsWrittenAsItIsAndReadBack()
    {
        const string Marks = "🍓\u2028\uFEFF<&'+é";
        var save = new BakerySaveData { CurrentDay = 2, StoryFlags = [Marks] };

        Assert.True(BakerySaveRepository.Save(save, 0));

        Assert.Contains(Marks, File.ReadAllText(Main), StringComparison.Ordinal);
        Assert.Equal([Marks], BakerySaveRepository.LoadOrCreate(0).StoryFlags);
    }

    // Written, such a save would be turned down at every start and the game before it loaded: each day played, lost.
    [Fact]
    public void ASaveLargerThanAStartReadsIsNotWrittenAndTheSlotKeepsItsOldSave()
    {
        SaveDays(2, 3);
        (string main, string backup) = (File.ReadAllText(Main), File.ReadAllText(Backup));
        // Each letter takes one byte in UTF-8, so this flag alone fills the limit and the rest of
        // the JSON goes over it.
        var save = new BakerySaveData { CurrentDay = 4, StoryFlags = [new string('a', (int)StoredFile.MaxBytes)] };

        Assert.False(BakerySaveRepository.Save(save, 0));
        Assert.Equal((main, backup, true), (File.ReadAllText(Main), File.ReadAllText(Backup), SaveHealth.IsFailing));
        Assert.Contains("a start reads", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    /// <summary>
    /// Answers 1 when neither file can be used, since a new game starts on day 1.
    /// </summary>
    private static int LoadDay() => BakerySaveRepository.LoadOrCreate(0).CurrentDay;

    private static int DayIn(string file) => RecordJson.FromJson<BakerySaveData>(File.ReadAllText(file)).CurrentDay;

    /// <summary>
    /// Each save moves the one before it to the backup, so the last day ends in the main file and
    /// the last but one in .bak.
    /// </summary>
    private static void SaveDays(params int[] days) =>
        Assert.All(days, day => Assert.True(BakerySaveRepository.Save(new BakerySaveData { CurrentDay = day }, 0)));
}
