/*
 * Tracks which of the day's six sponges are used, as one bit per slot in the save's mask, beside
 * the day that mask belongs to. Consuming a sponge first refills a tray left from another day,
 * then picks a slot, checks it and sets its bit. Without a save nothing is tracked, and a slot
 * within the tray counts as available.
 */
using System.Diagnostics.CodeAnalysis;
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Rules.Records.Progression;

// The day's tray of six sponges.
public static partial class BakeryProgressionService
{
    private const int TrayCapacity = BakerySaveData.SpongeTrayCapacity;

    /// <summary>Whether every sponge is taken, whichever day the tray was filled on.</summary>
    public static bool IsSpongeTrayEmpty(BakerySaveData? save) =>
        save is not null && (save.SpongeTrayUsedMask & BakerySaveData.FullSpongeTrayUsedMask) == BakerySaveData.FullSpongeTrayUsedMask;

    public static void RefillSpongeTray(BakerySaveData? save)
    {
        if (save is null)
            return;

        save.SpongeTrayDay = save.CurrentDay;
        save.SpongeTrayUsedMask = 0;
    }

    public static bool IsSpongeSlotAvailable(BakerySaveData? save, int slotIndex)
    {
        if (!IsTraySlot(slotIndex))
            return false;

        if (save is null)
            return true;

        // Outside headless runs even this query can write to the save, since it refills a tray
        // from another day. Headless, it answers from the mask as stored.
        if (!RunMode.IsHeadless)
            RefillStaleTray(save);

        return (save.SpongeTrayUsedMask & (1 << slotIndex)) == 0;
    }

    /// <param name="preferredSlotIndex">Outside the tray, it means the first sponge that is left.</param>
    public static bool TryConsumeSpongeTraySlot(
        BakerySaveData? save, int preferredSlotIndex, out int consumedSlotIndex, [NotNullWhen(false)] out string? feedback)
    {
        consumedSlotIndex = -1;
        feedback = null;
        if (save is null)
        {
            consumedSlotIndex = Math.Clamp(preferredSlotIndex, 0, TrayCapacity - 1);
            return true;
        }

        RefillStaleTray(save);
        if (IsSpongeTrayEmpty(save))
        {
            feedback = RunMode.IsHeadless
                ? Tr("Sponge tray is empty! Tap 'Refill Tray' to restock 6 sponge bases.")
                : Tr("All 6 sponge bases for today have been used!");
            return false;
        }

        // A 0 bit marks a free slot, so the lowest 1 of the inverted mask is the first sponge
        // left: mask 0b000111 gives slot 3. The empty check above guarantees a result within the
        // tray.
        int slot = IsTraySlot(preferredSlotIndex) ? preferredSlotIndex : int.TrailingZeroCount(~save.SpongeTrayUsedMask);
        if (!IsSpongeSlotAvailable(save, slot))
        {
            feedback = Tr("That tray slot is already empty! Pick another sponge slot.");
            return false;
        }

        save.SpongeTrayUsedMask |= 1 << slot;
        consumedSlotIndex = slot;
        return true;
    }

    private static bool IsTraySlot(int slotIndex) => slotIndex is >= 0 and < TrayCapacity;

    private static void RefillStaleTray(BakerySaveData save)
    {
        if (save.SpongeTrayDay != save.CurrentDay)
            RefillSpongeTray(save);
    }
}
