using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Rules.Records.Pizza;

// Moving the game in play to another slot: all of it is written, or none of it is.
public static partial class SaveDataRepository
{
    /// <summary>Switches to a slot, starting a new game in it when it is empty.</summary>
    /// <returns>
    /// The slot's game; null when the switch could not be written whole: the empty slot's file refused its new game, or the
    /// primary file or the preferences refused the switch. Then nothing has changed, neither the active slot nor any copy of
    /// the game in play, and that game goes on: taking up a record that was never stored would save it over the game.
    /// </returns>
    public static Chapter1SaveData? LoadSlot(int slotIndex)
    {
        int slot = ClampSlot(slotIndex);
        if (PeekSlot(slotIndex) is { } save)
        {
            string? text = SaveFileRepository.Serialize(save, pretty: false, WriteFailure);
            return text is not null && SwitchTo(slot, text, isNewGame: false) ? save : null;
        }

        Chapter1SaveData fresh = NewGame(slot);
        return Prepare(fresh, slot) is { } json && SwitchTo(slot, json, isNewGame: true) ? fresh : null;
    }

    /// <summary>
    /// Writes each copy of the switch only once the one before is on the disk, and takes back those written when a later
    /// one is refused. The preferences go before the primary file, since their old text can be put back as it was.
    /// </summary>
    private static bool SwitchTo(int slot, string json, bool isNewGame)
    {
        using var writing = GameplayProfiler.SaveWrite.Measure();
        string file = GetSlotFilePath(slot);
        bool isFileNew = !File.Exists(file);
        if (isNewGame && !Write(file, json, isGameSlot: true))
            return false;

        var stored = new StoredSwitch(slot);
        Preferences.SetInt(ActiveSlotKey, slot);
        if (isNewGame)
            Preferences.SetString(GetSlotPrefKey(slot), json);

        if (Preferences.Save() && Write(PrimarySaveFilePath, json))
        {
            _activeSlotIndex = slot;
            return true;
        }

        stored.PutBack();
        if (isNewGame && isFileNew)
            Attempt("take back the new game", () => SaveFileRepository.Delete(file));

        // The switch is a save that the disk refused, whichever copy refused it, and the save dialog's mark must say so.
        SaveHealth.Report(isWritten: false);
        return false;
    }

    /// <summary>What the preferences held of the active slot and of a slot's copy before a switch, keys that were absent too.</summary>
    private readonly struct StoredSwitch(int slot)
    {
        private readonly string _copyKey = GetSlotPrefKey(slot);
        private readonly int? _activeSlot = Preferences.HasKey(ActiveSlotKey) ? Preferences.GetInt(ActiveSlotKey) : null;
        private readonly string? _copy = Preferences.HasKey(GetSlotPrefKey(slot)) ? Preferences.GetString(GetSlotPrefKey(slot)) : null;

        public void PutBack()
        {
            if (_activeSlot is { } active)
                Preferences.SetInt(ActiveSlotKey, active);
            else
                Preferences.DeleteKey(ActiveSlotKey);

            if (_copy is not null)
                Preferences.SetString(_copyKey, _copy);
            else
                Preferences.DeleteKey(_copyKey);

            Preferences.Save();
        }
    }
}
