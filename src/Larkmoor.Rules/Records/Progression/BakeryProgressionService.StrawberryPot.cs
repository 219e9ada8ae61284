/*
 * Moves the pot one step per interaction: a watering raises the progress by one, and once it
 * stands at three the next interaction harvests and sets it back to zero. The returned code tells
 * the caller which happened, or that nothing changed.
 */
namespace Larkmoor.Rules.Records.Progression;

// The strawberry pot: one watering a day, and a harvest after the third.
public static partial class BakeryProgressionService
{
    public const int PotRefused = -1;
    public const int PotWatered = 1;
    public const int PotHarvested = 2;
    private const int WateringsPerHarvest = 3;
    public const int StrawberriesPerHarvest = 12;

    /// <returns><see cref="PotRefused"/>, <see cref="PotWatered"/> or <see cref="PotHarvested"/>.</returns>
    public static int InteractStrawberryPot(BakerySaveData? save)
    {
        if (save is not { StrawberryPotUnlocked: true })
            return PotRefused;

        if (save.StrawberryWaterProgress >= WateringsPerHarvest)
        {
            HarvestStrawberries(save);
            return PotHarvested;
        }

        // The harvest check comes first, so a pot watered for the third time on day 7 can be
        // harvested that same day. Progress 0 skips this check, so a new round may start on the
        // harvest day too.
        if (save.StrawberryWaterProgress > 0 && save.LastStrawberryWateredDay == save.CurrentDay)
            return PotRefused;

        if (!save.WateredDistinctDays.Contains(save.CurrentDay))
            save.WateredDistinctDays.Add(save.CurrentDay);

        save.StrawberryWaterProgress++;
        save.LastStrawberryWateredDay = save.CurrentDay;
        return PotWatered;
    }

    private static void HarvestStrawberries(BakerySaveData save)
    {
        save.StrawberryFirstHarvestCompleted = true;
        save.FreeStrawberryStock += StrawberriesPerHarvest;
        save.AddStoryFlagOnce("bk_plant_first_harvest");
        save.StrawberryWaterProgress = 0;
        save.LastStrawberryWateredDay = save.CurrentDay;
        save.WateredDistinctDays.Clear();
    }
}
