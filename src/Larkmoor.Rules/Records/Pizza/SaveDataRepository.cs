using System.Globalization;
using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Rules.Records.Pizza;

/// <summary>
/// The pizza mode's three save slots. A save goes to the slot's file, to a primary file that mirrors the last save
/// of any slot, and into the preferences. File errors are logged, never thrown.
/// </summary>
public static partial class SaveDataRepository
{
    public const int SlotCount = 3;

    private const string ActiveSlotKey = "QOVA_ActiveSaveSlot";
    private const string AgeGateKey = "QOVA_HasCompletedAgeGate";
    private const string PlayerAgeKey = "QOVA_PlayerAge";
    private const int MaxPlayerAge = 99;
    private const string WriteFailure = "[SaveDataRepository] Failed to write save: ";

    private static int _activeSlotIndex;

    static SaveDataRepository() => StaticState.Register(() => _activeSlotIndex = 0);

    public static int ActiveSlotIndex
    {
        get => _activeSlotIndex;
        set
        {
            _activeSlotIndex = ClampSlot(value);
            Preferences.SetInt(ActiveSlotKey, _activeSlotIndex);
        }
    }

    public static string PrimarySaveFilePath => DataFolder.PathOf("qova_chapter1_save.json");

    public static string GetSlotFilePath(int slotIndex) => DataFolder.PathOf($"qova_chapter1_slot_{ClampSlot(slotIndex)}.json");

    public static string GetSlotPrefKey(int slotIndex) => $"QOVA_SaveSlot_{ClampSlot(slotIndex)}";

    /// <summary>Saves the record and makes its slot the active one, once the slot's file is written.</summary>
    /// <param name="slotIndex">Negative for the record's own slot.</param>
    /// <returns>
    /// Whether the slot's file was written. Tell the player of a save only when it was. A refused save leaves the active slot
    /// and the record's slot as they were.
    /// </returns>
    public static bool Save(Chapter1SaveData? saveData, int slotIndex = -1)
    {
        if (saveData is null)
            return false;

        (int formerSlot, int formerActiveSlot) = (saveData.ActiveSaveSlot, ActiveSlotIndex);
        int slot = ClampSlot(slotIndex < 0 ? saveData.ActiveSaveSlot : slotIndex);
        bool isWritten = Prepare(saveData, slot) is { } json && WriteEverywhere(json, slot);
        if (!isWritten)
            (saveData.ActiveSaveSlot, ActiveSlotIndex) = (formerSlot, formerActiveSlot);

        return isWritten;
    }

    /// <summary>Starts a new game in a slot.</summary>
    /// <param name="slotIndex">Negative for the active slot.</param>
    public static Chapter1SaveData ResetSave(int slotIndex, bool resetAgeGate)
    {
        int slot = slotIndex < 0 ? ActiveSlotIndex : ClampSlot(slotIndex);
        int age = StoredAge;

        // Forgotten before the deletion writes the preferences, so that it holds even when the disk refuses the new game.
        if (resetAgeGate)
            ForgetAgeGate();

        DeleteSlot(slot, "delete save");
        return StartNewGame(slot, age);
    }

    /// <summary>Returns the mode to a fresh install, with a new game in the first slot.</summary>
    public static Chapter1SaveData DeleteAllSaveData()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            DeleteSlot(slot, "delete all save data");

        Preferences.DeleteKey(ActiveSlotKey);
        ForgetAgeGate();
        Preferences.Save();
        _activeSlotIndex = 0;
        return StartNewGame(0);
    }

    private static int StoredAge => Preferences.GetInt(PlayerAgeKey, Chapter1SaveData.DefaultPlayerAge);

    private static int ClampSlot(int slotIndex) => Math.Clamp(slotIndex, 0, SlotCount - 1);

    private static Chapter1SaveData StartNewGame(int slot, int playerAge = Chapter1SaveData.DefaultPlayerAge)
    {
        Chapter1SaveData save = NewGame(slot, playerAge);
        Save(save, slot);
        return save;
    }

    // Born in its slot: a refused save puts a record back in the slot it came with, and a game must never fall back into
    // the first slot, over the game that is kept there.
    private static Chapter1SaveData NewGame(int slot, int playerAge = Chapter1SaveData.DefaultPlayerAge) =>
        new() { ActiveSaveSlot = slot, PlayerAge = playerAge };

    /// <returns>The record's text for the slot; null when it holds a number that no save may hold.</returns>
    private static string? Prepare(Chapter1SaveData saveData, int slot)
    {
        saveData.LastSavedTimeText = Clock.LocalNow.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        EnsureDefaults(saveData, slot);
        if (saveData.HasCompletedAgeGate)
        {
            Preferences.SetInt(AgeGateKey, 1);
            Preferences.SetInt(PlayerAgeKey, Math.Min(saveData.PlayerAge, MaxPlayerAge));
        }

        using (GameplayProfiler.SaveSerialize.Measure())
            return SaveFileRepository.Serialize(saveData, pretty: false, WriteFailure);
    }

    private static void EnsureDefaults(Chapter1SaveData saveData, int slotIndex)
    {
        saveData.ActiveSaveSlot = slotIndex;
        if (!saveData.HasCompletedAgeGate && Preferences.GetInt(AgeGateKey) == 1)
        {
            saveData.HasCompletedAgeGate = true;
            saveData.PlayerAge = StoredAge;
        }

        if (saveData.PlayerAge <= 0)
            saveData.PlayerAge = Chapter1SaveData.DefaultPlayerAge;

        foreach (string id in Chapter1SaveData.StarterIngredients)
            saveData.UnlockedIngredients.AddOnce(id);
    }

    /// <summary>
    /// Writes the slot's file first: a refused save must leave no other copy, or its text would sit in an empty slot's
    /// settings copy, and that slot would show the game and load it.
    /// </summary>
    private static bool WriteEverywhere(string json, int slot)
    {
        using var writing = GameplayProfiler.SaveWrite.Measure();
        if (!Write(GetSlotFilePath(slot), json, isGameSlot: true))
            return false;

        ActiveSlotIndex = slot;

        // The copies are written in turn and the first one refused ends the save, so the settings copy never runs ahead of
        // the primary file.
        if (Write(PrimarySaveFilePath, json))
            StoreSettingsCopy(slot, json);

        return true;
    }

    private static void StoreSettingsCopy(int slot, string json)
    {
        Preferences.SetString(GetSlotPrefKey(slot), json);
        Preferences.Save();
    }

    private static bool Write(string path, string json, bool isGameSlot = false) =>
        Attempt("write save", () => SaveFileRepository.WriteAtomic(path, json, IsValidSnapshot, isGameSlot));

    private static void DeleteSlot(int slot, string purpose)
    {
        Attempt(purpose, () => SaveFileRepository.Delete(GetSlotFilePath(slot)));
        Attempt(purpose, () => SaveFileRepository.Delete(PrimarySaveFilePath));
        Preferences.DeleteKey(GetSlotPrefKey(slot));
        Preferences.Save();
    }

    private static void ForgetAgeGate()
    {
        Preferences.DeleteKey(AgeGateKey);
        Preferences.DeleteKey(PlayerAgeKey);
    }

    private static bool Attempt(string purpose, Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            Log.Warning($"[SaveDataRepository] Failed to {purpose}: {exception.Message}");
            return false;
        }
    }
}
