/*
 * Moves the pot through its cycle of growing, ripening and being picked, with all state kept in
 * Chapter1SaveData. GrantPot has to come first, because Interact does nothing while the pot is
 * locked. After that each tap goes through Interact, which waters, harvests or refuses. The order
 * at the counter matters too: its StoryTag marks the gift and return visits, which change what a
 * tap may do.
 */
namespace Larkmoor.Rules.Records.Pizza;

/// <summary>The story of the pot on the counter: a gift, a watering a day, and a first harvest when its giver returns.</summary>
public static class EggplantStoryService
{
    public const string GiftTag = "unlock_eggplant_pot";
    public const string ReturnTag = "eggplant_harvest_visit";

    /// <summary>
    /// Of the four results, only the positive ones mean that Interact changed the save.
    /// </summary>
    public const int AlreadyWatered = -1;
    public const int NothingToDo = 0;
    public const int Watered = 1;
    public const int Harvested = 2;
    public const int EggplantsPerHarvest = 15;
    public const string HarvestLessonId = "eggplant_harvest_tut";

    public static bool IsGiftVisit(CustomerOrderSpec? order) => order?.StoryTag == GiftTag;

    public static bool IsReturnVisit(CustomerOrderSpec? order) => order?.StoryTag == ReturnTag;

    public static bool IsRipe(Chapter1SaveData save) => save.EggplantWaterProgress >= Chapter1SaveData.EggplantReadyStage;

    public static bool NeedsHarvest(Chapter1SaveData? save, CustomerOrderSpec? order) =>
        save is { EggplantFirstHarvestCompleted: false } && IsReturnVisit(order);

    /// <summary>
    /// Day 0 stands for never watered, which works because days count from 1 and WaterTo stores the
    /// current day.
    /// </summary>
    public static bool NeedsFirstWater(Chapter1SaveData? save, CustomerOrderSpec? order) =>
        save is { EggplantPotUnlocked: true, LastEggplantWateredDay: 0 } && IsGiftVisit(order);

    /// <summary>The very first fruit waits for the return visit.</summary>
    public static bool CanPick(Chapter1SaveData save, CustomerOrderSpec? order) =>
        IsRipe(save) && (save.EggplantFirstHarvestCompleted || IsReturnVisit(order));

    public static bool IsThirsty(Chapter1SaveData save) => !IsRipe(save) && save.LastEggplantWateredDay < save.CurrentDay;

    public static void GrantPot(Chapter1SaveData? save)
    {
        // A pot already granted is left alone, so a repeated call can't wipe its growth.
        if (save is { EggplantPotUnlocked: false })
            (save.EggplantPotUnlocked, save.EggplantWaterProgress, save.LastEggplantWateredDay) = (true, 0, 0);
    }

    /// <summary>A tap on the pot.</summary>
    /// <returns><see cref="AlreadyWatered"/>, <see cref="NothingToDo"/>, <see cref="Watered"/> or <see cref="Harvested"/>.</returns>
    public static int Interact(Chapter1SaveData? save, CustomerOrderSpec? order)
    {
        if (save is not { EggplantPotUnlocked: true })
            return NothingToDo;

        // However the plant was treated, one watering ripens it for its giver.
        if (NeedsHarvest(save, order) && !save.EggplantReturnWatered)
        {
            // Without this flag each further tap would water again, since NeedsHarvest holds until
            // the harvest itself. With progress 2, the first tap jumps to 5, even if the pot was
            // watered today, and the second harvests.
            save.EggplantReturnWatered = true;
            return WaterTo(save, Chapter1SaveData.EggplantReadyStage);
        }

        // From progress 0, ripening takes five waterings on separate days. A sixth tap before the
        // return visit then gives NothingToDo.
        if (!IsRipe(save))
            return IsThirsty(save) ? WaterTo(save, save.EggplantWaterProgress + 1) : AlreadyWatered;

        return CanPick(save, order) ? Harvest(save) : NothingToDo;
    }

    private static int WaterTo(Chapter1SaveData save, int progress)
    {
        (save.EggplantWaterProgress, save.LastEggplantWateredDay) = (progress, save.CurrentDay);
        return Watered;
    }

    private static int Harvest(Chapter1SaveData save)
    {
        // The last watered day stays, so a pot watered and picked on the same day isn't thirsty
        // again until the next.
        save.EggplantWaterProgress = 0;
        save.EggplantFirstHarvestCompleted = true;
        save.FreeEggplantStock += EggplantsPerHarvest;
        save.UnlockedIngredients.AddOnce("ep");
        save.CompletedTutorialIds.AddOnce(HarvestLessonId);
        return Harvested;
    }
}
