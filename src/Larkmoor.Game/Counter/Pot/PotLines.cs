/*
 * Words the prompts that EggplantStoryPresenter puts in the speech bubble during the giver's two
 * visits. Each property reads the game mode and builds its string anew at every call, and the
 * presenter compares that string with the last one, so an unchanged line is not said twice.
 */
using static Larkmoor.Rules.Localisation.BakeryLocalizationService;

namespace Larkmoor.Game.Counter.Pot;

/// <summary>What the pot's giver says, of strawberries in the bakery and of eggplants in the pizza mode.</summary>
internal static class PotLines
{
    public static string Watering => LocalizeDynamicDialogue("A little water for our plant...");

    public static string AskForWater => LocalizeDynamicDialogue("Let's give the plant some water. Tap the pot!");

    public static string Picking => LocalizeDynamicDialogue(IsPizza ? "Picking fresh eggplants..." : "Picking fresh strawberries...");

    public static string AskToPick => LocalizeDynamicDialogue(IsPizza
        ? "The eggplants are ready! Tap the plant to pick them."
        : "The strawberries are ready! Tap the plant to pick them.");

    public static string OrderAfterHarvest => LocalizeDynamicDialogue(IsPizza
        ? "Now I'd love a freshly baked pizza with our garden eggplants!"
        : "Now I'd love a freshly frosted cake with our garden strawberries!");

    /// <summary>
    /// A headless run gets plain English with the pot's name spliced in and skips the lookup. A
    /// played game passes a whole sentence for each mode, so a translator never has to fit a name
    /// into a phrase.
    /// </summary>
    public static string Gift => RunMode.IsHeadless
        ? $"Thank you, dear! Here is the magic {PotName}! Tap the pot on your counter to give it its first watering!"
        : LocalizeDynamicDialogue(IsPizza
            ? "This Eggplant Pot is for your counter, dear! Tap the pot to give it a drink, and remember to care for it each day."
            : "This Strawberry Pot is for your counter, dear! Tap the pot to give it a drink, and remember to care for it each day.");

    /// <summary>
    /// The strawberry wording is looked up by its key; the pizza wording goes in as the text
    /// itself.
    /// </summary>
    public static string FirstWatered => IsPizza
        ? LocalizeDynamicDialogue("Wonderful! Water this pot once every day, and soon you'll harvest fresh Eggplants!")
        : Tr("EGGPLANT_WATERED_1", "Wonderful! Water this pot once every day, and soon you'll harvest fresh Strawberries!");

    private static bool IsPizza => GameLauncher.Mode == GameMode.Pizza;

    private static string PotName => IsPizza ? "Eggplant Pot" : "Strawberry Pot";
}
