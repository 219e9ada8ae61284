using System.Text.Json;

namespace Larkmoor.Rules.Records.Pizza;

public static partial class SaveDataRepository
{
    /// <summary>The game to carry on with at start: the slot's, else the last one saved, else a new one.</summary>
    /// <param name="slotIndex">Negative for the slot that was active last time.</param>
    public static Chapter1SaveData LoadOrCreate(int slotIndex = -1)
    {
        // The stored slot is only read back: a start changes nothing that is stored until the game is saved.
        if (slotIndex < 0)
            _activeSlotIndex = ClampSlot(Preferences.GetInt(ActiveSlotKey));
        else
            ActiveSlotIndex = slotIndex;

        return Read(ActiveSlotIndex, orPrimary: true) ?? StartNewGame(ActiveSlotIndex);
    }

    /// <summary>A slot's record, without making the slot active; null when it is empty.</summary>
    public static Chapter1SaveData? PeekSlot(int slotIndex) => Read(ClampSlot(slotIndex), orPrimary: slotIndex <= 0);

    // Quiet: a file the validator turns down is told of once, by the file store, as it sets the file aside.
    private static bool IsValidSnapshot(string content) => Parse(content, tellsFailure: false) is not null;

    private static Chapter1SaveData? Read(int slot, bool orPrimary)
    {
        Chapter1SaveData? save = TryLoadFromPathOrPrefs(GetSlotFilePath(slot), GetSlotPrefKey(slot));
        if (save is null && orPrimary)
            save = TryLoadFromPathOrPrefs(PrimarySaveFilePath, prefKey: null);

        if (save is not null)
            EnsureDefaults(save, slot);

        return save;
    }

    private static Chapter1SaveData? TryLoadFromPathOrPrefs(string filePath, string? prefKey) =>
        Parse(SaveFileRepository.ReadValidated(filePath, IsValidSnapshot) ?? (prefKey is null ? "" : Preferences.GetString(prefKey)));

    private static Chapter1SaveData? Parse(string json, bool tellsFailure = true)
    {
        // A missing key keeps its default, so without this test any JSON object would pass for a new game.
        if (!json.Contains($"\"{nameof(Chapter1SaveData.UnlockedIngredients)}\"", StringComparison.Ordinal))
            return null;

        try
        {
            var save = RecordJson.FromJson<Chapter1SaveData>(json);
            return save.UnlockedIngredients.Count > 0 && SaveLimits.Hold(save.PizzaFunds, save.StartOfDayFunds, save.PizzaGems, save.ShopRating)
                ? save
                : null;
        }
        catch (JsonException exception)
        {
            if (tellsFailure)
                Log.Warning($"[SaveDataRepository] Failed to load save: {exception.Message}");

            return null;
        }
    }
}
