/*
 * Checks how saved pizza games survive damage, refused writes and restarts, by running
 * SaveDataRepository against real files in a test folder. A save leaves several copies: the slot's
 * file with a .bak beside it, the primary file, and a text copy in the preferences. Many tests
 * spoil or block one copy and look at what the rest give back. A restart is imitated by
 * StaticState.Reset and then DataFolder.Use(Folder), after which LoadOrCreate(-1) picks the slot
 * to resume. A write is made to fail by putting a folder where a file or its temporary text must
 * go.
 */
using System.Text.Json.Nodes;
using static Larkmoor.Rules.Records.Pizza.SaveDataRepository;

namespace Larkmoor.Rules.Tests.Records.Pizza;

public sealed class PizzaSaveSlotTests : IsolatedTest
{
    [Fact]
    public void SlotsAreKeptApartAndTheLastOneIsResumedAtTheNextStart()
    {
        SaveDay(3, slot: 0);
        // Slot 7 lies beyond the last of the three, so this game lands in slot 2, which is the
        // slot the restart then resumes.
        SaveDay(9, slot: 7);
        StaticState.Reset();
        DataFolder.Use(Folder);

        Chapter1SaveData resumed = LoadOrCreate(-1);
        Assert.Equal((9, 2), (resumed.CurrentDay, resumed.ActiveSaveSlot));
        Assert.Equal((3, 2), (PeekSlot(0)!.CurrentDay, ActiveSlotIndex));
        // Peeking at an empty slot gives null, while LoadSlot on the same slot starts a game at
        // day 1 and writes its file, which the count below reads.
        Assert.Null(PeekSlot(1));
        Assert.Equal(1, LoadSlot(1)!.CurrentDay);
        // The count covers the top-level properties of the written text, so a field added to or
        // dropped from the saved data changes this number.
        Assert.Equal(53, JsonNode.Parse(File.ReadAllText(GetSlotFilePath(1)))!.AsObject().Count);
    }

    /// <summary>
    /// Damage is more than text that does not parse. A save without unlocked ingredients counts,
    /// and so does a number that is not finite, however deep it sits. The 1e39 is valid JSON, but a
    /// float ends near 3.4e38, so it cannot be held as a finite value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("""{"UnlockedIngredients":["tms"],"Curr""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"CurrentDay":"two"}""")]
    [InlineData("""{"UnlockedIngredients":[]}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"PizzaFunds":"Infinity"}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"ShopRating":"NaN"}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"SavedActivePizza":{"IsInOven":true,"ContinuousBakeProgress":"NaN"}}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"SavedTodayStats":{"TipsEarned":"-Infinity"}}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"SavedCompletedPizzas":[{"CutAngles":[0.5,1e39]}]}""")]
    [InlineData("""{"UnlockedIngredients":["tms"],"SavedActivePizza":{"PlacedToppings":[{"IngredientId":"pe","Positions":[{"x":"Infinity","y":0}]}]}}""")]
    public void ADamagedFileGivesWayToTheBackupThenThePreferencesThenThePrimaryFile(string damaged)
    {
        // The three saves give every copy its own day: the second moves day 4 into slot 1's .bak
        // and leaves day 5 in its file and settings copy, and the third puts day 6 in the primary
        // file. The day that comes back therefore names the copy it was read from.
        SaveDay(4, slot: 1);
        SaveDay(5, slot: 1);
        SaveDay(6, slot: 0);

        File.WriteAllText(GetSlotFilePath(1), damaged);
        Assert.Equal(4, LoadOrCreate(1).CurrentDay);
        Assert.Contains("Cannot load", Assert.Single(Warnings), StringComparison.Ordinal);

        File.WriteAllText(GetSlotFilePath(1) + ".bak", damaged);
        // Day 5 can come only from the preferences. It also shows that the load before did not
        // write day 4 back over the damaged slot file, since that would be found first.
        Assert.Equal(5, LoadOrCreate(1).CurrentDay);

        Preferences.SetString(GetSlotPrefKey(1), damaged);
        Chapter1SaveData last = LoadOrCreate(1);
        // The primary file holds slot 0's game, yet the save that comes back carries slot 1, the
        // one that was asked for.
        Assert.Equal((6, 1), (last.CurrentDay, last.ActiveSaveSlot));
    }

    // A start reads the stored slot back and writes nothing of its own.
    [Theory]
    [InlineData(null, 0)]
    [InlineData(7, 2)]
    public void AStartLeavesTheStoredSlotAsItWas(int? stored, int resumed)
    {
        SaveDay(5, slot: resumed);
        // SaveDay has stored its slot under this key, so the key is removed to let the null case
        // start without one.
        Preferences.DeleteKey("QOVA_ActiveSaveSlot");
        if (stored is { } slot)
            Preferences.SetInt("QOVA_ActiveSaveSlot", slot);

        Preferences.Save();
        StaticState.Reset();
        DataFolder.Use(Folder);

        // With no stored slot the start goes to slot 0, and a stored 7 is brought down to 2.
        Assert.Equal((5, resumed), (LoadOrCreate(-1).CurrentDay, ActiveSlotIndex));
        // The correction stays in memory: a stored 7 is still 7 after the load, and a missing key
        // is still missing.
        Assert.Equal(stored, Preferences.HasKey("QOVA_ActiveSaveSlot") ? Preferences.GetInt("QOVA_ActiveSaveSlot") : null);
    }

    /// <summary>
    /// A save normally turns the file it replaces into the .bak. Here that would overwrite a
    /// readable day 4 with damaged text, so the damaged text goes to .rejected instead and the
    /// backup stays.
    /// </summary>
    [Fact]
    public void SavingOverASlotThatWasNeverLoadedKeepsItsGoodBackup()
    {
        string file = GetSlotFilePath(1);
        string backup = RecordJson.ToJson(new Chapter1SaveData { CurrentDay = 4 });
        File.WriteAllText(file, "damaged");
        File.WriteAllText(file + ".bak", backup);

        SaveDay(9, slot: 1);

        Assert.Equal((backup, "damaged"), (File.ReadAllText(file + ".bak"), File.ReadAllText(file + ".rejected")));
    }

    [Fact]
    public void WhatAFileLacksIsFilledIn()
    {
        // The text has three kinds of gap: a value out of range, a list without its basic entries,
        // and a null where a list belongs. None of them makes the file count as damaged.
        File.WriteAllText(GetSlotFilePath(0), """{"PlayerAge":0,"UnlockedIngredients":["pe","ch"],"UnlockedUpgrades":null}""");

        Chapter1SaveData save = LoadSlot(0)!;

        // The missing basics are added after what the player already had, so the existing order is
        // kept.
        Assert.Equal(["pe", "ch", "dough_reg", "tms"], save.UnlockedIngredients);
        Assert.Equal((23, 0), (save.PlayerAge, save.UnlockedUpgrades.Count));
    }

    [Fact]
    public void AFailedWriteIsReportedAndLeavesTheOldSave()
    {
        SaveDay(4, slot: 0);
        // The new text is first written under the temporary name, so a folder of that name stops
        // the write before the old file is touched.
        Directory.CreateDirectory(GetSlotFilePath(0) + AtomicFile.TemporarySuffix);

        Assert.False(Save(new Chapter1SaveData { CurrentDay = 5 }, 0));
        Assert.Equal(4, LoadOrCreate(0).CurrentDay);
        Assert.Contains("Failed to write save", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void APrimaryFileThatRefusesASaveEndsItBeforeTheSettingsCopy()
    {
        SaveDay(4, slot: 0);
        string copy = Preferences.GetString(GetSlotPrefKey(0));
        string stored = File.ReadAllText(Path.Combine(Folder, "preferences.json"));
        // This blocks the primary file alone. The slot's file comes before it and is still
        // written, so SaveDay's own check that Save succeeded passes with day 5.
        Directory.CreateDirectory(PrimarySaveFilePath + AtomicFile.TemporarySuffix);

        SaveDay(5, slot: 0);

        Assert.Equal(5, LoadOrCreate(0).CurrentDay);
        // The settings copy is written after the primary file, so it stays at day 4 both in memory
        // and on the disk.
        Assert.Equal((copy, stored), (Preferences.GetString(GetSlotPrefKey(0)), File.ReadAllText(Path.Combine(Folder, "preferences.json"))));

        Directory.Delete(PrimarySaveFilePath + AtomicFile.TemporarySuffix);
        SaveDay(6, slot: 0);
        string saved = File.ReadAllText(PrimarySaveFilePath);
        JsonNode storedCopy = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, "preferences.json")))![GetSlotPrefKey(0)]!;
        // Once the primary file can be written again, the next save brings its text and both forms
        // of the settings copy back into step.
        Assert.Equal((saved, saved), (Preferences.GetString(GetSlotPrefKey(0)), storedCopy.GetValue<string>()));
    }

    // "<" is one byte as it is and six escaped: the settings copy of this save, escaped, made preferences that the next start
    // turned down, and with them the active slot and every setting.
    [Fact]
    public void ALargeSaveKeepsItsSettingsCopyAndThePreferencesAtTheNextStart()
    {
        var save = new Chapter1SaveData { CurrentDay = 4 };
        // A fifth of the limit fits easily as it is, but at six bytes a character it would come to
        // 6/5 of the limit.
        save.RecentReviews.Add(new string('<', (int)(StoredFile.MaxBytes / 5)));
        Assert.True(Save(save, 1));
        StaticState.Reset();
        DataFolder.Use(Folder);

        Assert.Equal(File.ReadAllText(GetSlotFilePath(1)), Preferences.GetString(GetSlotPrefKey(1)));
        Chapter1SaveData resumed = LoadOrCreate(-1);
        Assert.Equal((1, 4), (resumed.ActiveSaveSlot, resumed.CurrentDay));
        Assert.Empty(Warnings);
    }

    // Two copies of such a save hold more than a start reads, even as they are.
    [Fact]
    public void PreferencesTooLargeForTheNextStartAreKeptAsTheyWereAndTheSaveIsToldAsFailing()
    {
        var save = new Chapter1SaveData { CurrentDay = 4 };
        // One copy takes 11/20 of the limit and fits, while two take 22/20 and do not.
        save.RecentReviews.Add(new string('<', (int)(StoredFile.MaxBytes * 11 / 20)));
        Assert.True(Save(save, 0));
        byte[] stored = File.ReadAllBytes(Path.Combine(Folder, "preferences.json"));

        // Save returns true because the slot's file was written. The refused preferences show in
        // SaveHealth and the warning instead, so a caller that looks at the result alone misses
        // them.
        Assert.True(Save(save, 1));
        Assert.Equal((true, true), (SaveHealth.IsFailing, SaveHealth.Mark.Contains('✗')));
        Assert.Equal(stored, File.ReadAllBytes(Path.Combine(Folder, "preferences.json")));
        Assert.Contains("Kept the previous", Assert.Single(Warnings), StringComparison.Ordinal);

        // Slot 0's large copy stays in the preferences. Shrinking slot 1's copy is enough to bring
        // the total under the limit, and the next good save clears the failing state.
        save.RecentReviews.Clear();
        Assert.True(Save(save, 1));
        Assert.False(SaveHealth.IsFailing);
    }

    // Written, the slot's file would be turned down at the next start, and the game before it loaded from the settings copy.
    [Fact]
    public void ASaveLargerThanAStartReadsIsNotWrittenAnywhere()
    {
        SaveDay(4, slot: 0);
        Dictionary<string, string> before = Files();
        var save = new Chapter1SaveData { CurrentDay = 5 };
        // The review alone fills the limit, so the JSON around it takes the save over.
        save.RecentReviews.Add(new string('a', (int)StoredFile.MaxBytes));

        Assert.False(Save(save, 0));
        Assert.Equal(before, Files());
        Assert.Equal((true, 4), (SaveHealth.IsFailing, LoadOrCreate(0).CurrentDay));
        Assert.Contains("a start reads", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    // The game runs in a window, and there every copy is written as it is without one: on the disk, or known to be refused,
    // by the time the call returns.
    [Fact]
    public void InAWindowASaveIsOnTheDiskOrKnownRefusedWhenTheCallReturns()
    {
        RunMode.HasWindow = true;
        SaveDay(4, slot: 0);
        string preferences = Path.Combine(Folder, "preferences.json");
        JsonNode storedCopy = JsonNode.Parse(File.ReadAllText(preferences))![GetSlotPrefKey(0)]!;
        Assert.Equal(File.ReadAllText(PrimarySaveFilePath), storedCopy.GetValue<string>());

        Directory.CreateDirectory(GetSlotFilePath(0) + AtomicFile.TemporarySuffix);
        // The false result belongs to this very call, so the write cannot have been left for
        // later.
        Assert.False(Save(new Chapter1SaveData { CurrentDay = 5 }, 0));
        Assert.True(SaveHealth.IsFailing);

        Directory.CreateDirectory(preferences + AtomicFile.TemporarySuffix);
        Preferences.SetInt("QOVA_ActiveSaveSlot", 2);
        Assert.False(Preferences.Save());
    }

    /// <summary>
    /// JSON has no plain number for infinity, and such a save would be turned down on loading. It
    /// is refused whether it is meant for its own slot or for an empty one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AGameWithANumberGoneWrongIsNotSavedAndTheSlotKeepsItsOldSave(int slot)
    {
        SaveDay(4, slot: 0);
        string old = File.ReadAllText(GetSlotFilePath(0));
        Chapter1SaveData save = LoadOrCreate(0);
        save.SavedActivePizza.CurrentOvenProgress = float.PositiveInfinity;

        Assert.False(Save(save, slot));
        // For slot 2 this also shows that neither the save object nor the active slot moves before
        // the write has succeeded.
        Assert.Equal((old, 0, 0, true), (File.ReadAllText(GetSlotFilePath(0)), save.ActiveSaveSlot, ActiveSlotIndex, SaveHealth.IsFailing));
        Assert.Null(PeekSlot(2));
        Assert.Contains("Failed to write save", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void ARefusedSaveToAnEmptySlotMovesNeitherTheGameNorTheActiveSlot()
    {
        Chapter1SaveData save = LoadOrCreate(0);
        string primary = File.ReadAllText(PrimarySaveFilePath);
        // The folder stands at the slot file's final name, not its temporary one, so the refusal
        // comes when the text is to be put in place.
        Directory.CreateDirectory(GetSlotFilePath(2));

        Assert.False(Save(save, 2));
        Assert.Equal((0, 0, true), (save.ActiveSaveSlot, ActiveSlotIndex, SaveHealth.IsFailing));
        Assert.Null(PeekSlot(2));
        Assert.Equal(primary, File.ReadAllText(PrimarySaveFilePath));

        // Saving without a slot still goes to slot 0, so the refused move has not redirected later
        // saves.
        save.CurrentDay = 3;
        Assert.True(Save(save));
        Assert.Equal((3, 0, false), (LoadOrCreate(-1).CurrentDay, ActiveSlotIndex, SaveHealth.IsFailing));
    }

    // A folder where a copy's file, or the text it is first written to, goes.
    [Theory]
    [InlineData(false, "qova_chapter1_slot_1.json")]
    [InlineData(false, "qova_chapter1_save.json.tmp")]
    [InlineData(false, "preferences.json.tmp")]
    [InlineData(true, "qova_chapter1_save.json.tmp")]
    [InlineData(true, "preferences.json.tmp")]
    public void ALoadThatCannotBeWrittenWholeChangesNothing(bool slotHoldsGame, string blocked)
    {
        // Slot 1 is filled before slot 0, so that slot 0 is the active one when the load is tried.
        // The case that blocks slot 1's own file needs that slot empty, or the folder could not be
        // created.
        if (slotHoldsGame)
            SaveDay(7, slot: 1);

        SaveDay(4, slot: 0);
        string blockedPath = Path.Combine(Folder, blocked);
        Directory.CreateDirectory(blockedPath);
        Dictionary<string, string> before = Files();

        // Loading a slot also makes it active and rewrites the shared copies. If one of these
        // writes is refused, the load gives null and those already made are taken back.
        Assert.Null(LoadSlot(1));

        Assert.Equal(before, Files());
        // The active slot is checked in memory and in the preferences, since both must return to 0
        // together.
        Assert.Equal((0, 0), (ActiveSlotIndex, Preferences.GetInt("QOVA_ActiveSaveSlot", -1)));
        Assert.Equal(slotHoldsGame ? 7 : null, PeekSlot(1)?.CurrentDay);

        // With the folder gone the same call succeeds, giving the stored day 7 or a new game at
        // day 1, and the restart confirms that slot 1 was stored as active.
        Directory.Delete(blockedPath);
        Assert.Equal(slotHoldsGame ? 7 : 1, LoadSlot(1)?.CurrentDay);
        StaticState.Reset();
        DataFolder.Use(Folder);
        Assert.Equal((slotHoldsGame ? 7 : 1, 1), (LoadOrCreate(-1).CurrentDay, ActiveSlotIndex));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANewGameKeepsTheAgeGateUnlessToldOtherwise(bool resetAgeGate, bool expectAnswered)
    {
        Save(new Chapter1SaveData { CurrentDay = 8, HasCompletedAgeGate = true, PlayerAge = 150 }, 1);

        // Slot -1 stands for the active slot, which the save above has made slot 1.
        ResetSave(-1, resetAgeGate);

        Chapter1SaveData save = PeekSlot(1)!;
        // The age of 150 comes back as 99, the upper bound, whether or not the age gate is kept.
        Assert.Equal((1, expectAnswered, 99), (save.CurrentDay, save.HasCompletedAgeGate, save.PlayerAge));
    }

    [Fact]
    public void ANewGameWithoutTheAgeGateForgetsItAtTheNextStartEvenWhenTheDiskRefusesTheNewGame()
    {
        Save(new Chapter1SaveData { CurrentDay = 8, HasCompletedAgeGate = true }, 1);
        // The slot's file cannot be replaced, so the old game with its answered age gate stays on
        // the disk. The keys must still be gone from the preferences after the restart.
        Directory.CreateDirectory(GetSlotFilePath(1) + AtomicFile.TemporarySuffix);

        ResetSave(1, resetAgeGate: true);
        StaticState.Reset();
        DataFolder.Use(Folder);

        Assert.Equal((false, false), (Preferences.HasKey("QOVA_HasCompletedAgeGate"), Preferences.HasKey("QOVA_PlayerAge")));
    }

    // A new game that the disk refuses keeps the slot it was made for, and that is one of the three.
    [Fact]
    public void ANewGameAskedForBeyondTheLastSlotIsTheLastSlots()
    {
        Directory.CreateDirectory(GetSlotFilePath(2) + AtomicFile.TemporarySuffix);

        Assert.Equal(2, ResetSave(7, resetAgeGate: false).ActiveSaveSlot);
        Assert.Contains("Failed to write save", Assert.Single(Warnings), StringComparison.Ordinal);
    }

    [Fact]
    public void DeletingEverythingLeavesNoCopyToComeBack()
    {
        // Two rounds over the slots give each a file and a .bak of day 8, so a deletion that
        // passes over the backups would be noticed.
        for (int i = 0; i < 2 * SlotCount; i++)
            Save(new Chapter1SaveData { CurrentDay = 8, HasCompletedAgeGate = true }, i % SlotCount);

        Assert.False(DeleteAllSaveData().HasCompletedAgeGate);

        Assert.Equal(0, ActiveSlotIndex);
        // The \D+ accepts any run of non-digits between the name and the 8, so it also finds a
        // copy held inside the preferences, where the quotes have backslashes before them.
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotMatch(@"CurrentDay\D+8,", File.ReadAllText(file)));
    }

    // Even when the new game cannot be written, the next start goes to the first slot, not to the one whose game was deleted.
    [Fact]
    public void DeletingEverythingForgetsTheActiveSlotEvenWhenTheNewGameIsRefused()
    {
        SaveDay(8, slot: 2);
        Directory.CreateDirectory(GetSlotFilePath(0) + AtomicFile.TemporarySuffix);

        DeleteAllSaveData();
        StaticState.Reset();
        DataFolder.Use(Folder);

        Assert.False(Preferences.HasKey("QOVA_ActiveSaveSlot"));
        Assert.Equal((1, 0), (LoadOrCreate(-1).CurrentDay, ActiveSlotIndex));
    }

    /// <summary>
    /// Phase 2 is the night shop, where the day has already moved on: day 4 reads as Night 3. Day 1
    /// stays Night 1 rather than becoming Night 0.
    /// </summary>
    [Theory]
    [InlineData(0, 4, "Day 4 Start")]
    [InlineData(4, 4, "Day 4 (Customer #3)")]
    [InlineData(3, 4, "Day 4 (Kitchen #3)")]
    [InlineData(2, 4, "Night 3 Shop")]
    [InlineData(2, 1, "Night 1 Shop")]
    public void ASlotsCardSaysWhereItsGameStands(int phase, int day, string place)
    {
        // The order index counts from zero, so 2 is shown as #3, just as slot 1 is shown as SLOT
        // 2.
        Save(new Chapter1SaveData { CurrentDay = day, SavedFlowPhase = phase, SavedOrderIndex = 2 }, 1);

        Assert.Equal(
            $"<b>SLOT 2 [ACTIVE]:</b> {place}\n<b>$12.00</b>  |  <b>5 Gems</b>  |  ★3.5  •  2026-03-14 09:00",
            FormatSlotCardText(1));
        Assert.Equal("<b>SLOT 3:</b> Empty Slot — Tap [SAVE] to store progress", FormatSlotCardText(2));
    }

    // A write that failed may leave the text it began behind; that is no copy of a game.
    private Dictionary<string, string> Files() => Directory.GetFiles(Folder)
        .Where(file => !file.EndsWith(AtomicFile.TemporarySuffix, StringComparison.Ordinal))
        .ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    /// <summary>
    /// Asserting the result makes a failed setup show here rather than as a puzzling day number
    /// later. The save also makes its slot the active one, so the order of these calls matters.
    /// </summary>
    private static void SaveDay(int day, int slot) => Assert.True(Save(new Chapter1SaveData { CurrentDay = day }, slot));
}
