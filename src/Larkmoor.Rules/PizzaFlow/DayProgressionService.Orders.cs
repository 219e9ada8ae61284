/*
 * Applies a judged order to the save: payout first, then lessons, then story progress, with at
 * most one line of news handed back. ApplyOrderSettlement changes the record without calling a
 * save itself, while InteractWithEggplantPot writes the slot when the tap changed something. Story
 * progress is chosen by the order's StoryTag, lessons by its id or by KitchenTutorialDirector.
 */
using Larkmoor.Rules.PizzaKitchen.Judging;
using Larkmoor.Rules.PizzaKitchen.Tutorial;

namespace Larkmoor.Rules.PizzaFlow;

// What a served order and a tap on the pot do to the story.
public static partial class DayProgressionService
{
    private const float QueensFunds = 50;
    private const int QueensGems = 5;

    /// <summary>Books a judged order. A customer who is mad teaches nothing and moves no story on.</summary>
    /// <returns>News for a toast, if there is any.</returns>
    public static string? ApplyOrderSettlement(
        CustomerOrderSpec order, PizzaEvaluationResult evaluation, IReadOnlyList<PizzaRuntimeData> servedPizzas,
        DayReceiptStats todayStats, Chapter1SaveData saveData)
    {
        // Runs for a mad customer too, as does clearing the checkpoint; only lessons and story are
        // skipped.
        OrderPayoutCalculator.ApplyEvaluationToReputationAndStats(order, evaluation, servedPizzas, todayStats, saveData);
        saveData.ClearActiveOrderCheckpoint();
        if (evaluation.Mood == CustomerMood.Mad)
            return null;

        MarkLessons(order, saveData);
        // Ids are matched before tags: the orders named here return their news without reaching
        // AdvanceStory, so a StoryTag on them has no effect.
        return order.OrderId switch
        {
            KitchenTutorialDirector.IntroOrderId => "New Recipe Discovered: Cheese",
            "d2_zozorodo_pep" or "d2_pep_1" => "New Recipe Discovered: Pepperoni",
            _ => AdvanceStory(order, saveData),
        };
    }

    /// <inheritdoc cref="EggplantStoryService.Interact"/>
    public static int InteractWithEggplantPot(Chapter1SaveData saveData, CustomerOrderSpec? order)
    {
        int result = EggplantStoryService.Interact(saveData, order);
        if (result is EggplantStoryService.Watered or EggplantStoryService.Harvested)
            SaveDataRepository.Save(saveData);

        return result;
    }

    private static void MarkLessons(CustomerOrderSpec order, Chapter1SaveData save)
    {
        if (order.OrderId == KitchenTutorialDirector.IntroOrderId || KitchenTutorialDirector.IsToppingTutorialOrder(order))
            save.CompletedTutorialIds.AddOnce(order.OrderId);

        // Recorded under one shared id, not the order's own. The check sees the save with any
        // lesson added just above.
        if (KitchenTutorialDirector.IsComboOrder(order, save))
            save.CompletedTutorialIds.AddOnce(KitchenTutorialDirector.ComboTutorialId);
    }

    private static string? AdvanceStory(CustomerOrderSpec order, Chapter1SaveData save)
    {
        // A case that breaks moves the story silently, as does an unknown tag: both end in null.
        switch (order.StoryTag)
        {
            case EggplantStoryService.GiftTag:
                EggplantStoryService.GrantPot(save);
                break;
            case EggplantStoryService.ReturnTag:
                save.CompletedTutorialIds.AddOnce(order.OrderId);
                break;
            case StoryTags.BennyHelped:
                // PayBennysGift needs this above zero before it pays.
                save.BuddyHelpedCount++;
                break;
            case StoryTags.ZozorodoFinale:
                save.ZozorodoDefeated = true;
                break;
            case StoryTags.WardenTrial:
                // Counts first, then prints: with 2 passed, the text says #3.
                return $"Heirloom Warden Trial #{++save.HeirloomTrialsPassed} Passed!";
            case StoryTags.QueenFinale:
                save.RudorevoruAppeased = true;
                save.PizzaGems += QueensGems;
                save.PizzaFunds += QueensFunds;
                return $"Queen Rudorevoru Appeased! +${QueensFunds:F2} & +{QueensGems} Gems!";
            case StoryTags.Courier:
                // Only reads the total; this method does not raise it.
                return $"ZeZezi Express Delivered! Total: {save.ZeZeziOrdersCompleted}";
        }

        return null;
    }
}
