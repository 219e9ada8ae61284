/*
 * Turns cakes, a customer id and an order type into a finished order. Order settles the time
 * policy, patience drain, price and wording, then lays the customer's profile over the result and
 * syncs it last. WalkBy goes through Order without cakes and then corrects what only suits a cake
 * order. The price is fixed here, and later changes to the cakes leave it alone.
 */
namespace Larkmoor.Rules.Content.Live;

// The builders of the live orders, with their prices and patience.
public static partial class BakeryLiveContentDatabase
{
    private const float VanillaSpongePrice = 4.6f;
    private const float FlavoredSpongePrice = 5.05f;

    private const float ExpressDrainPerSec = 1.45f;
    private const float ProtectedDrainPerSec = 0.85f;
    private const float RelaxedDrainPerSec = 1.15f;

    private static readonly CakePriceList Prices = new(Border: 0.45f, PerDollop: 0.1f, Card: 0.2f, Sticker: 0.15f);

    /// <param name="customerId">An id without a profile becomes Nora.</param>
    public static CakeCustomerOrderSpec Order(
        string orderId, int day, int seq, string customerId, string initialDialogue, string orderType,
        string? tutorialId, string? storyBeatId, params SingleCakeOrderSpec[] cakes)
    {
        bool isCharity = orderType == OrderTypes.Charity;
        // Any tutorial id protects an order, whatever its type.
        bool isProtected = isCharity || orderType == OrderTypes.WalkBy || !string.IsNullOrEmpty(tutorialId);
        string unprotectedPolicy = orderType == OrderTypes.Express ? TimePolicies.Express : TimePolicies.Relaxed;
        var order = new CakeCustomerOrderSpec
        {
            OrderId = orderId,
            Day = day,
            Sequence = seq,
            OrderType = orderType,
            TutorialId = tutorialId ?? "",
            StoryBeatId = storyBeatId ?? "",
            StoryTag = storyBeatId ?? "",
            IsFreeCharityOrder = isCharity,
            IsStoryEvent = orderType is OrderTypes.Story or OrderTypes.Tutorial or OrderTypes.Charity or OrderTypes.WalkBy,
            TimePolicyId = isProtected ? TimePolicies.Protected : unprotectedPolicy,
            PatienceDrainPerSec = DrainOf(orderType, isProtected),
            Cakes = [.. cakes],
            BasePrice = isCharity ? 0 : Money.RoundToCents(cakes.Sum(PriceOf)),
            InitialDialogue = initialDialogue,
            ClarifiedDialogue = BuildClarifiedLine(cakes),
            RecipeHint = cakes is [var first, ..] ? first.SummaryEn : OrderWording.AnyCakeHint,
        };
        // AssignTo also writes the customer id, so an unknown visitor is Nora in the order itself.
        // The fallback is looked up on each call, so the roster must contain "nora".
        Profiles.GetValueOrDefault(customerId, Profiles["nora"]).AssignTo(order);
        order.SyncBeforeSerialize();
        return order;
    }

    /// <summary>A visitor who says a line and orders nothing.</summary>
    public static CakeCustomerOrderSpec WalkBy(string orderId, int day, int seq, string customerId, string dialogue, string? rewardPolicyId)
    {
        CakeCustomerOrderSpec visit = Order(orderId, day, seq, customerId, dialogue, OrderTypes.WalkBy, "", "story_walkby");
        // Order has put a request for cakes here, which a visitor without cakes must not make.
        visit.ClarifiedDialogue = dialogue;
        // Story rows without a reward pass an empty id, which must not enter the list.
        if (!string.IsNullOrEmpty(rewardPolicyId))
            visit.RewardPolicyIds.Add(rewardPolicyId);
        return visit;
    }

    /// <summary>
    /// Only the sponge price is chosen here; the extras come from the price list.
    /// </summary>
    private static float PriceOf(SingleCakeOrderSpec cake) =>
        Prices.PriceOf(cake, cake.RequiredFlavorId == BakeryCatalog.DefaultFlavorId ? VanillaSpongePrice : FlavoredSpongePrice);

    private static float DrainOf(string orderType, bool isProtected)
    {
        // Visitors never lose patience, and in headless runs neither does any other protected
        // order.
        if (orderType == OrderTypes.WalkBy || (isProtected && RunMode.IsHeadless))
            return 0;
        // Tested before protection, so outside headless runs an express order with a tutorial id
        // still drains at 1.45, not 0.85.
        if (orderType == OrderTypes.Express)
            return ExpressDrainPerSec;
        return isProtected ? ProtectedDrainPerSec : RelaxedDrainPerSec;
    }
}
