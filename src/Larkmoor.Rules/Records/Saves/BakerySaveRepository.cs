using System.Text.Json;

namespace Larkmoor.Rules.Records.Saves;

/// <summary>The bakery's three save slots, one JSON file each. A slot outside 0 to 2 is clamped.</summary>
public static class BakerySaveRepository
{
    public const int SlotCount = 3;

    public static string GetSlotFilePath(int slotIndex, string? customDir = null)
    {
        string folder = string.IsNullOrEmpty(customDir) ? DataFolder.Root : customDir;
        return Path.Combine(folder, $"{BakerySaveData.SaveNamespace}_slot_{ClampSlot(slotIndex)}.json");
    }

    /// <returns>
    /// Whether the record was written. A failure is logged, and leaves the slot's old save whole and the record in the slot it
    /// was in, so that a refused save to another slot does not move the game.
    /// </returns>
    public static bool Save(BakerySaveData? data, int slotIndex, string? customDir = null)
    {
        if (data is null)
            return false;

        int formerSlot = data.ActiveSaveSlot;
        data.ActiveSaveSlot = ClampSlot(slotIndex);
        data.SaveNamespaceTag = BakerySaveData.SaveNamespace;

        string path = GetSlotFilePath(slotIndex, customDir);
        if (SaveFileRepository.Serialize(data, pretty: true, $"[BakerySaveRepository] Failed to save {Path.GetFileName(path)}: ") is not { } json)
        {
            data.ActiveSaveSlot = formerSlot;
            return false;
        }

        bool isWritten = TryOnDisk("save", path, () => SaveFileRepository.WriteAtomic(path, json, IsValidBakeryJson, isGameSlot: true));
        if (!isWritten)
            data.ActiveSaveSlot = formerSlot;

        return isWritten;
    }

    /// <summary>The slot's save, else its backup, else a new game that is not yet written.</summary>
    public static BakerySaveData LoadOrCreate(int slotIndex, string? customDir = null)
    {
        BakerySaveData save = ReadSlot(GetSlotFilePath(slotIndex, customDir)) ?? new BakerySaveData();

        // The game belongs to the file it was read from, whatever slot the file names: saves go back to the slot the record
        // holds, and one that named another would carry the day there, leaving this file to give the old day at the next start.
        save.ActiveSaveSlot = ClampSlot(slotIndex);
        BakeryProgressionService.ApplyDayUnlocks(save);
        return save;
    }

    private static BakerySaveData? ReadSlot(string path)
    {
        if (SaveFileRepository.ReadValidated(path, IsValidBakeryJson) is not { } json)
            return null;

        // The validator's own reading of the text is not kept, so the record is read again here.
        try
        {
            return RecordJson.FromJson<BakerySaveData>(json) is { SaveNamespaceTag: BakerySaveData.SaveNamespace } save ? save : null;
        }
        catch (JsonException error)
        {
            Log.Warning("[BakerySaveRepository] Corrupted save recovered to fresh: " + error.Message);
            return null;
        }
    }

    /// <returns>Whether the slot is now empty. A failure is logged.</returns>
    public static bool DeleteSlot(int slotIndex, string? customDir = null)
    {
        string path = GetSlotFilePath(slotIndex, customDir);
        return TryOnDisk("delete", path, () => SaveFileRepository.Delete(path));
    }

    /// <summary>Whether the text is a bakery save that a game can go on from.</summary>
    public static bool IsValidBakeryJson(string? json)
    {
        // A missing tag would read as the default one, so the text itself must name the namespace.
        if (json is null || !json.Contains(BakerySaveData.SaveNamespace))
            return false;

        try
        {
            return RecordJson.FromJson<BakerySaveData>(json) is { SaveNamespaceTag: BakerySaveData.SaveNamespace, CurrentDay: > 0 } save
                && SaveLimits.Hold(save.BakeryFunds, save.StartOfDayFunds, save.BakeryGems, save.ShopRating);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static int ClampSlot(int slotIndex) => Math.Clamp(slotIndex, 0, SlotCount - 1);

    private static bool TryOnDisk(string verb, string path, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"[BakerySaveRepository] Failed to {verb} {Path.GetFileName(path)}: {error.Message}");
            return false;
        }
    }
}
