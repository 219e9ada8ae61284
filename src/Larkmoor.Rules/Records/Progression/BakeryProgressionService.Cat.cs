/*
 * Keeps the shop cat's hunger, thirst and mood on the save and turns them into a tip bonus.
 * Adoption is a story flag; until it is set, care is refused, decay does nothing and the bonus is
 * 0. Each settled sale lowers the needs through DecayCatNeeds, and TryCareCat raises them by using
 * up a supply or paying for one on the spot. The bonus is paid only while all three needs stand at
 * 35 or more, and the active accessory decides its size.
 */
namespace Larkmoor.Rules.Records.Progression;

// The shop cat.
public static partial class BakeryProgressionService
{
    public const string CatAdoptedFlag = "bk_cat_adopted";

    private const float FullCatNeed = 100;
    private const float ContentCatNeed = 35;
    /// <summary>
    /// Decay stops here, so neglect takes a need down to 10 and no further, which is still well
    /// under the 35 that the bonus asks for.
    /// </summary>
    private const float LowestCatNeed = 10;
    private const float AdoptedCatMood = 85;
    private const float AdoptedCatNeed = 75;
    private const int AdoptedCatToys = 1;
    private const int AdoptedCatMeals = 2;

    private static readonly CatCare Petting = new("CAT_TOAST_PET", Price: 0, Mood: 15);
    private static readonly CatCare Feeding = new("CAT_TOAST_FED", Price: 2, Mood: 10, Hunger: 40);
    private static readonly CatCare Drinking = new("CAT_TOAST_DRINK", Price: 1.5f, Mood: 10, Thirst: 45);
    private static readonly CatCare Playing = new("CAT_TOAST_PLAY", Price: 2.5f, Mood: 45);

    public static bool IsCatAdopted(BakerySaveData? save) => save is not null && save.HasStoryFlag(CatAdoptedFlag);

    public static void AdoptCat(BakerySaveData? save)
    {
        // The flag is also the guard: a repeated adoption returns here, so buying supplies or an
        // accessory later does not reset needs that have fallen since.
        if (save is null || !save.AddStoryFlagOnce(CatAdoptedFlag))
            return;

        save.CatMood = AdoptedCatMood;
        save.CatHunger = save.CatThirst = AdoptedCatNeed;
        // Max keeps a larger stock and does not add to it: 0 toys become 1, but 4 stay 4.
        // StockCatSupply adopts first and adds afterwards, so a first food pack on an empty save
        // gives 2 + 3 = 5 meals.
        save.CatToyCount = Math.Max(save.CatToyCount, AdoptedCatToys);
        save.CatFoodCount = Math.Max(save.CatFoodCount, AdoptedCatMeals);
        save.CatDrinkCount = Math.Max(save.CatDrinkCount, AdoptedCatMeals);
    }

    public static bool IsCatHappyAndFed(BakerySaveData? save) =>
        save is { CatHunger: >= ContentCatNeed, CatThirst: >= ContentCatNeed, CatMood: >= ContentCatNeed } && IsCatAdopted(save);

    /// <summary>
    /// Losses are passed as positive amounts and negated here. A settled sale passes 11, 13 and 10,
    /// so thirst falls from 75 to 62.
    /// </summary>
    public static void DecayCatNeeds(BakerySaveData? save, float hungerLoss, float thirstLoss, float moodLoss)
    {
        if (save is not null && IsCatAdopted(save))
            ChangeCatNeeds(save, -hungerLoss, -thirstLoss, -moodLoss, LowestCatNeed);
    }

    /// <param name="careType">"pet", "food", "drink" or "toy".</param>
    /// <param name="boughtQuick">The supply had run out, so one was bought on the spot.</param>
    /// <param name="feedbackKey">The translation key of what to tell the player, or empty.</param>
    public static bool TryCareCat(BakerySaveData? save, string careType, out bool boughtQuick, out string feedbackKey)
    {
        boughtQuick = false;
        feedbackKey = "";
        if (save is null || !IsCatAdopted(save))
            return false;

        // TryGiveCare needs a variable to count down. Starting at 1 keeps petting out of the
        // buying branch, and the decrement is lost with the local.
        int strokes = 1; // Petting never runs out.
        return careType switch
        {
            "pet" => TryGiveCare(save, Petting, ref strokes, out boughtQuick, out feedbackKey),
            "food" => TryGiveCare(save, Feeding, ref save.CatFoodCount, out boughtQuick, out feedbackKey),
            "drink" => TryGiveCare(save, Drinking, ref save.CatDrinkCount, out boughtQuick, out feedbackKey),
            "toy" => TryGiveCare(save, Playing, ref save.CatToyCount, out boughtQuick, out feedbackKey),
            _ => false,
        };
    }

    /// <summary>What the care costs once its supply has run out.</summary>
    public static float GetCatCarePrice(string careType) => careType switch
    {
        "food" => Feeding.Price,
        "drink" => Drinking.Price,
        "toy" => Playing.Price,
        _ => Petting.Price,
    };

    /// <summary>
    /// The first active accessory wins, in falling order of bonus. They share one exclusive group,
    /// so switching one on through ActivateExclusiveDecorGroup switches the other owned ones off.
    /// </summary>
    public static string GetActiveCatAccessoryId(BakerySaveData? save) =>
        IsDecorationActive(save, "cat_acc_crown") ? "crown"
        : IsDecorationActive(save, "cat_acc_chefhat") ? "chefhat"
        : IsDecorationActive(save, "cat_acc_scarf") ? "scarf"
        : IsDecorationActive(save, "cat_acc_bow") ? "bow"
        : "none";

    /// <summary>What a contented cat adds to every tip.</summary>
    public static float GetCatTipBonus(BakerySaveData? save) => !IsCatHappyAndFed(save) ? 0 : GetActiveCatAccessoryId(save) switch
    {
        "crown" => 1.10f,
        "chefhat" => 0.90f,
        "scarf" => 0.75f,
        "bow" => 0.60f,
        _ => 0.35f,
    };

    private static bool TryGiveCare(BakerySaveData save, CatCare care, ref int supply, out bool boughtQuick, out string feedbackKey)
    {
        // Payment is tried only when the supply is empty. What is bought is used at once and never
        // enters the supply, so the count is left as it was.
        boughtQuick = supply <= 0 && TryPayFunds(save, care.Price);
        if (supply <= 0 && !boughtQuick)
        {
            feedbackKey = "Insufficient bakery funds!";
            return false;
        }

        if (!boughtQuick)
            supply--;

        // Care touches only the need it raises, and the mood.
        if (care.Hunger > 0)
            save.CatHunger = Math.Clamp(save.CatHunger + care.Hunger, 0, FullCatNeed);

        if (care.Thirst > 0)
            save.CatThirst = Math.Clamp(save.CatThirst + care.Thirst, 0, FullCatNeed);

        // The gain is capped at 100: playing at mood 70 gives 100, not 115.
        save.CatMood = Math.Clamp(save.CatMood + care.Mood, 0, FullCatNeed);
        feedbackKey = care.FeedbackKey;
        return true;
    }

    private static void ChangeCatNeeds(BakerySaveData save, float hunger, float thirst, float mood, float floor)
    {
        save.CatHunger = Math.Clamp(save.CatHunger + hunger, floor, FullCatNeed);
        save.CatThirst = Math.Clamp(save.CatThirst + thirst, floor, FullCatNeed);
        save.CatMood = Math.Clamp(save.CatMood + mood, floor, FullCatNeed);
    }

    private sealed record CatCare(string FeedbackKey, float Price, float Mood, float Hunger = 0, float Thirst = 0);
}
