namespace Larkmoor.Rules.Records.Progression;

// Dining tables: each style is bought up to three times, and the room has three slots for them.
public static partial class BakeryProgressionService
{
    public const int TableSlotCount = 3;

    private const string TableSlotPrefix = "table_slot_";

    /// <summary>In the order in which they fill slots that no flag decides.</summary>
    private static readonly DiningTable[] DiningTables = [new(DecorIds.ColorfulTable), new(DecorIds.PinkTable)];

    public static bool IsTableDecor(string? id) => FindTable(id) is not null;

    public static int GetOwnedTableSetCount(BakerySaveData? save, string? id)
    {
        if (save is null || FindTable(id) is not { } table)
            return 0;

        int sets = 0;
        foreach (string setId in table.SetIds)
        {
            if (save.HasUpgrade(setId))
                sets++;
        }

        return sets == 0 && save.HasUpgrade(table.Id) ? 1 : sets;
    }

    /// <returns>The id of the table that stands in the slot, or null. The newest flag that names an active table wins.</returns>
    public static string? GetPlacedTableStyleAtSlot(BakerySaveData? save, int zeroBasedSlot)
    {
        if (save is null || zeroBasedSlot is < 0 or >= TableSlotCount)
            return null;

        string? flagged = null;
        string? nextInLine = null;
        int newestFlag = -1;
        int slotsFilled = 0;
        foreach (DiningTable table in DiningTables)
        {
            if (!IsDecorationActive(save, table.Id))
                continue;

            int flagIndex = save.StoryFlags.LastIndexOf(table.SlotFlags[zeroBasedSlot]);
            if (flagIndex > newestFlag)
                (flagged, newestFlag) = (table.Id, flagIndex);

            slotsFilled += GetOwnedTableSetCount(save, table.Id);
            if (zeroBasedSlot < slotsFilled)
                nextInLine ??= table.Id;
        }

        return flagged ?? nextInLine;
    }

    /// <summary>A bought set takes the next free slot; in a full room it replaces the table of its own number.</summary>
    private static void PlaceBoughtTable(BakerySaveData save, DiningTable table)
    {
        int setsInRoom = CountAllTableSets(save);
        int setNumber = AddTableSet(save, table);
        int slot = setsInRoom < TableSlotCount ? setsInRoom : setNumber - 1;
        foreach (DiningTable style in DiningTables)
            save.StoryFlags.Remove(style.SlotFlags[slot]);

        save.AddStoryFlagOnce(table.SlotFlags[slot]);
    }

    /// <summary>
    /// A bundle's set takes the next free slot; in a full room it is placed in the last one, unless a newer placement of
    /// the other style already stands there.
    /// </summary>
    private static void PlaceBundledTable(BakerySaveData save, DiningTable table)
    {
        AddTableSet(save, table);
        save.AddStoryFlagOnce(table.SlotFlags[Math.Min(CountAllTableSets(save), TableSlotCount) - 1]);
    }

    /// <returns>How many sets of the style are owned now.</returns>
    private static int AddTableSet(BakerySaveData save, DiningTable table)
    {
        int sets = Math.Min(GetOwnedTableSetCount(save, table.Id) + 1, TableSlotCount);
        save.UnlockedUpgrades.AddOnce(table.Id);
        foreach (string setId in table.SetIds.Take(sets))
            save.UnlockedUpgrades.AddOnce(setId);

        return sets;
    }

    internal static int CountAllTableSets(BakerySaveData save) => DiningTables.Sum(table => GetOwnedTableSetCount(save, table.Id));

    private static DiningTable? FindTable(string? id)
    {
        foreach (DiningTable table in DiningTables)
        {
            if (table.Id == id)
                return table;
        }

        return null;
    }

    /// <summary>A style of table, with its save entries spelled out once.</summary>
    private sealed record DiningTable(string Id)
    {
        public string[] SetIds { get; } = [.. Enumerable.Range(1, TableSlotCount).Select(set => $"{Id}_set_{set}")];

        public string[] SlotFlags { get; } = [.. Enumerable.Range(1, TableSlotCount).Select(slot => $"{TableSlotPrefix}{slot}:{Id}")];
    }
}
