namespace Larkmoor.Rules.Records.Pizza;

public static partial class SaveDataRepository
{
    /// <summary>The save dialog's status line, as rich text. Its mark claims no save that the disk refused.</summary>
    public static string FormatStatusText(Chapter1SaveData currentSave) =>
        $"{SaveHealth.Mark} Day {currentSave.CurrentDay}  •  {SaveHealth.Told("Auto-Save")}  •  <u>Privacy Policy</u>";

    /// <summary>
    /// A slot's card in the save dialog, as rich text. Where the game stands has a line of its own, above the money: the
    /// whole does not fit the card on one line, and wrapped where it would, it left a bar at the end of the first.
    /// </summary>
    public static string FormatSlotCardText(int slotIndex)
    {
        int slot = ClampSlot(slotIndex);
        string label = $"<b>SLOT {slot + 1}{(slot == ActiveSlotIndex ? " [ACTIVE]" : "")}:</b>";
        if (PeekSlot(slot) is not { } save)
            return $"{label} Empty Slot — Tap [SAVE] to store progress";

        string time = save.LastSavedTimeText.Length > 0 ? $"  •  {save.LastSavedTimeText}" : "";
        return $"{label} {Place(save)}\n<b>${save.PizzaFunds:F2}</b>  |  <b>{save.PizzaGems} Gems</b>  |  ★{save.ShopRating:F1}{time}";
    }

    private static string Place(Chapter1SaveData save) => save.SavedFlowPhase switch
    {
        SavedPhase.Counter or SavedPhase.Reaction => $"Day {save.CurrentDay} (Customer #{save.SavedOrderIndex + 1})",
        SavedPhase.Receipt => $"Night {Math.Max(save.CurrentDay - 1, 1)} Shop",
        SavedPhase.Kitchen => $"Day {save.CurrentDay} (Kitchen #{save.SavedOrderIndex + 1})",
        _ => $"Day {save.CurrentDay} Start",
    };
}
