/*
 * Turns the bakery's save and orders into the pizza mode's records for the screens that read
 * those. BuildUiSaveProxy refills one cached object in three steps, for the shop, the pot and the
 * tablet, and notes the source in LastProxiedBakerySave. A caller that keeps the result will see
 * it change at the next call. BuildCounterCustomerProxy makes a new order each time instead.
 * Nothing here copies a proxy back into the save.
 */
using Larkmoor.Game.Counter;

namespace Larkmoor.Game.Flow;

// The counter, the tablet, the title and the shop speak the pizza mode's records; these are the bakery's data in that form.
public static partial class BakeryFlowCheckpointService
{
    /// <summary>
    /// The upper end of the streak that ProxyTablet derives from the day.
    /// </summary>
    private const int LongestStreak = 7;

    private static Chapter1SaveData? _cachedUiSaveProxy;

    /// <summary>The real save behind the proxy; null in the pizza mode.</summary>
    public static BakerySaveData? LastProxiedBakerySave { get; set; }

    /// <summary>Refills the one shared proxy. It is a view: changes to it are lost, and it must never be written to a slot.</summary>
    public static Chapter1SaveData BuildUiSaveProxy(BakerySaveData? save)
    {
        // A null save is replaced by a new default one, which also becomes LastProxiedBakerySave,
        // so that property is not null after this call.
        LastProxiedBakerySave = save ??= new BakerySaveData();
        Chapter1SaveData proxy = _cachedUiSaveProxy ??= new Chapter1SaveData();
        ProxyShop(save, proxy);
        ProxyPot(save, proxy);
        ProxyTablet(save, proxy);
        return proxy;
    }

    /// <summary>
    /// A null order gives a customer with only a name. Pizzas says no more than whether anything is
    /// ordered: three cakes become one blank pizza and none an empty list, so the cakes must be
    /// read from the original order.
    /// </summary>
    public static CustomerOrderSpec BuildCounterCustomerProxy(CakeCustomerOrderSpec? cakeOrder) => cakeOrder is null
        ? new CustomerOrderSpec { CustomerName = "Nora" }
        : new CustomerOrderSpec
        {
            OrderId = cakeOrder.OrderId,
            CustomerName = cakeOrder.CustomerName,
            CharacterType = cakeOrder.CharacterType,
            InitialDialogue = cakeOrder.InitialDialogue,
            ClarifiedDialogue = cakeOrder.ClarifiedDialogue,
            RecipeHint = cakeOrder.RecipeHint,
            StoryTag = cakeOrder.StoryTag,
            HappyReaction = cakeOrder.HappyReaction,
            OkayReaction = cakeOrder.OkayReaction,
            AngryReaction = cakeOrder.AngryReaction,
            BasePrice = cakeOrder.BasePrice,
            PatienceDrainPerSec = cakeOrder.PatienceDrainPerSec,
            IsFreeCharityOrder = cakeOrder.IsFreeCharityOrder,
            IsStoryEvent = cakeOrder.IsStoryEvent,
            Pizzas = cakeOrder.Cakes.Count > 0 ? [new SinglePizzaOrderSpec()] : [],
        };

    private static void ProxyShop(BakerySaveData save, Chapter1SaveData proxy)
    {
        proxy.ActiveSaveSlot = save.ActiveSaveSlot;
        proxy.CurrentDay = save.CurrentDay;
        proxy.PizzaFunds = save.BakeryFunds;
        proxy.StartOfDayFunds = save.StartOfDayFunds;
        proxy.PizzaGems = save.BakeryGems;
        proxy.ShopRating = save.ShopRating;
        proxy.OvenHealth = save.OvenHealth;
        // Set outright and not read from the bakery save, so a screen that checks the proxy takes
        // the age gate as passed.
        proxy.HasCompletedAgeGate = true;
        proxy.HasSeenOpeningCutscene = save.HasSeenOpeningCutscene || RunMode.IsHeadless;
        Refill(proxy.UnlockedIngredients, save.UnlockedItems);
        Refill(proxy.UnlockedUpgrades, save.UnlockedUpgrades);
    }

    /// <summary>
    /// Stages 0 and 1 are kept, 2 becomes 3, and 3 or more becomes the ready stage, so that a ripe
    /// strawberry pot gets the ripe picture.
    /// </summary>
    private static void ProxyPot(BakerySaveData save, Chapter1SaveData proxy)
    {
        // Strawberries ripen in three waterings, and the pot has pictures for five.
        proxy.EggplantWaterProgress = save.StrawberryWaterProgress switch
        {
            2 => 3,
            > 2 => Chapter1SaveData.EggplantReadyStage,
            var early => early,
        };
        proxy.EggplantPotUnlocked = save.StrawberryPotUnlocked;
        proxy.LastEggplantWateredDay = save.LastStrawberryWateredDay;
        proxy.FreeEggplantStock = save.FreeStrawberryStock;
        // A ripe pot already counts as harvested once in the proxy, before the save's own flag is
        // set.
        proxy.EggplantFirstHarvestCompleted = save.StrawberryFirstHarvestCompleted || save.StrawberryWaterProgress > 2;
    }

    private static void ProxyTablet(BakerySaveData save, Chapter1SaveData proxy)
    {
        // Unlocked from day 2 on, or on day 1 if the tablet has been given as a gift.
        proxy.DeVadUnlocked = save.CurrentDay > 1 || save.HasStoryFlag(BakeryProgressionService.TabletGiftedFlag);
        proxy.TotalPizzasBaked = save.TotalCustomersServed;
        proxy.TotalHappyCustomers = save.TotalHappyCustomers;
        // Follows the day and not real logins: day 3 gives 3, day 12 gives 7, and a day below 1
        // gives 1.
        proxy.LoginStreakDays = Math.Clamp(save.CurrentDay, 1, LongestStreak);
        // A count from an earlier day is shown as 0: with the last reset on day 4 and today day 5,
        // yesterday's watches vanish. The save itself is not reset here.
        proxy.SponsorWatchCount = save.LastSponsorResetDay < save.CurrentDay ? 0 : save.SponsorWatchCount;
        proxy.LastSponsorResetDay = save.LastSponsorResetDay;

        // The proxy is reused, so without this the claims of an earlier call would stay and pile
        // up.
        proxy.ClaimedDailyQuestIds.Clear();
        if (save.HasStoryFlag(DailyQuestClaimedFlag) || save.HasStoryFlag(BakeryMonetizationService.QuestBundleClaimedFlag))
            proxy.ClaimedDailyQuestIds.Add(CounterOverlayPresenter.QuestBundleId);

        foreach (string flag in save.StoryFlags)
        {
            // The prefix is cut off and the rest of the flag is the quest's id; flags without the
            // prefix are passed over.
            if (flag.StartsWith(CounterOverlayPresenter.QuestClaimedPrefix, StringComparison.Ordinal))
                proxy.ClaimedDailyQuestIds.Add(flag[CounterOverlayPresenter.QuestClaimedPrefix.Length..]);
        }

        proxy.ClaimedAchievementIds.Clear();
        // Works the other way round from its name: the tier is marked as claimed when nothing is
        // waiting to be claimed, and left open when something is.
        if (BakeryAchievementCatalog.GetClaimable(save).Count == 0)
            proxy.ClaimedAchievementIds.Add("ach_tier_1");
    }

    /// <summary>
    /// Copies the entries into the proxy's own list, so changes to the proxy do not reach the save.
    /// The two lists must be different objects, or clearing the target would empty the source too.
    /// </summary>
    private static void Refill(List<string> target, List<string> source)
    {
        target.Clear();
        target.AddRange(source);
    }
}
