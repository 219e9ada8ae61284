/*
 * Rewrites a save in place as the morning of a chosen day. ConfigureSaveForTargetDay sets the day,
 * flags and ingredients, and GrowPotUntil adds the eggplant pot's progress for days after the
 * gift. SaveMorning writes the result, so every change has to come before it.
 */
using Larkmoor.Rules.Content.Pizza;
using Larkmoor.Rules.PizzaKitchen;

namespace Larkmoor.Rules.PizzaFlow;

public static partial class DayProgressionService
{
    private const int LatestJumpDay = 60;
    private const int PotGiftDay = 4;
    private const int PotHarvestDay = 8;

    /// <summary>The developer's jump: the morning of a day, with every ingredient that was on sale before it.</summary>
    public static void ConfigureSaveForTargetDay(Chapter1SaveData saveData, int targetDay)
    {
        int day = saveData.CurrentDay = Math.Clamp(targetDay, 1, LatestJumpDay);
        saveData.LoginStreakDays = Math.Min(day, LongestStreak);
        saveData.HasSeenOpeningCutscene = saveData.DeVadUnlocked = day > 1;
        // Cleared before GrowPotUntil runs, since that adds the harvest's id back from day 9 on.
        saveData.CompletedTutorialIds.Clear();
        // The comparison is strict: a jump to day 5 leaves out what unlocks on day 5. Eggplant
        // comes only with the harvest in GrowPotUntil.
        foreach (IngredientDefinition item in Chapter1Database.AllIngredients.Where(item => item.Id != PizzaIngredients.Eggplant && item.UnlockDay < day))
            saveData.UnlockedIngredients.AddOnce(item.Id);

        if (day > PotGiftDay)
            GrowPotUntil(day, saveData);

        saveData.PizzaFunds = MathF.Max(saveData.PizzaFunds, LeastRestartFunds);
        SaveMorning(saveData);
    }

    private static void GrowPotUntil(int day, Chapter1SaveData save)
    {
        save.EggplantPotUnlocked = true;
        // Day 5 gives 1 and day 6 gives 2, up to the ready stage.
        save.EggplantWaterProgress = Math.Min(day - PotGiftDay, Chapter1SaveData.EggplantReadyStage);
        save.LastEggplantWateredDay = day - 1;
        if (day <= PotHarvestDay)
            return;

        save.EggplantReturnWatered = save.EggplantFirstHarvestCompleted = true;
        save.CompletedTutorialIds.Add(EggplantStoryDatabase.HarvestOrderId);
        save.FreeEggplantStock = Math.Max(save.FreeEggplantStock, EggplantStoryService.EggplantsPerHarvest);
        save.UnlockedIngredients.AddOnce(PizzaIngredients.Eggplant);
    }
}
