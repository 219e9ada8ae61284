using Larkmoor.Rules.Content.Story;

namespace Larkmoor.Rules.Content.Live;

// The postman, the stray cat and the maid. The last two keep coming back until they are taken in.
public static partial class BakeryLiveContentDatabase
{
    private const int PostmanDay = 2;
    private const int FirstCatDay = 2;
    private const int FirstMaidDay = 3;

    /// <summary>Cakes served before the cat's first visit, and between the cat and the maid when both come on one day.</summary>
    private const int OrdersBeforeVisit = 2;

    private static bool IsCatAlreadyAdopted(BakerySaveData? save) => BakeryProgressionService.IsCatAdopted(save);

    private static bool IsMaidAlreadyHired(BakerySaveData? save) => BakeryProgressionService.IsMaidHired(save);

    private static CakeCustomerOrderSpec CreateCatAdoptVisit(int day) =>
        Visit("bk_d04_00_stray_cat_adopt", day, "zevaz", StoryTags.CatAdoption, rewardPolicyId: "cat_adopt");

    private static CakeCustomerOrderSpec CreateMaidApplyVisit(int day) =>
        Visit("bk_d03_00b_maid_apply", day, "mimi", StoryTags.MaidApplies, rewardPolicyId: "maid_apply");

    /// <summary>The place behind the first <paramref name="orderCount"/> customers who order cakes, or the end of the list.</summary>
    private static int FindIndexAfterRealOrders(List<CakeCustomerOrderSpec> list, int orderCount)
    {
        for (int i = 0, met = 0; i < list.Count; i++)
        {
            if (list[i].Cakes.Count > 0 && ++met == orderCount)
                return i + 1;
        }

        return list.Count;
    }

    /// <summary>Whether this is one of the visits that drop out of the day's queue once they have happened.</summary>
    public static bool IsOneOffVisit(CakeCustomerOrderSpec order) =>
        order.StoryTag is StoryTags.Postman or StoryTags.CatAdoption or StoryTags.MaidApplies;

    /// <summary>The place of a visit that does not open the day.</summary>
    public static int FindIndexOfLateVisit(List<CakeCustomerOrderSpec> queue) => FindIndexAfterRealOrders(queue, OrdersBeforeVisit);

    private static void InsertVisits(List<CakeCustomerOrderSpec> queue, int day, BakerySaveData? save)
    {
        // Without a real game only the first visits of the cat and the maid are scripted.
        bool isRealGame = save is not null && !RunMode.IsHeadless;
        bool catComes = !IsCatAlreadyAdopted(save) && (day == FirstCatDay ? !RunMode.IsHeadless : day > FirstCatDay && isRealGame);
        bool maidComes = !IsMaidAlreadyHired(save) && (day == FirstMaidDay || (day > FirstMaidDay && isRealGame));

        if (catComes)
            queue.Insert(day == FirstCatDay ? FindIndexOfLateVisit(queue) : 0, CreateCatAdoptVisit(day));
        if (maidComes)
            queue.Insert(catComes ? FindIndexOfLateVisit(queue) : 0, CreateMaidApplyVisit(day));
        if (day == PostmanDay && isRealGame && !save!.HasStoryFlag(BakeryProgressionService.TabletGiftedFlag))
            queue.Insert(0, CreatePostmanVisit());
    }

    private static CakeCustomerOrderSpec CreatePostmanVisit()
    {
        CakeCustomerOrderSpec visit = Visit("bk_d02_00_postman_devad", PostmanDay, "sam", StoryTags.Postman, rewardPolicyId: null);
        visit.CharacterType = CustomerCharacterType.Postman;
        visit.SetFlagsOnce.Add(BakeryProgressionService.TabletGiftedFlag);
        return visit;
    }

    private static CakeCustomerOrderSpec Visit(string orderId, int day, string customerId, string storyTag, string? rewardPolicyId)
    {
        // Takes its line at once, because a visit may also come after the story, when the script is no longer applied.
        string line = Chapter1StoryViData.CounterById[orderId].InitialContextVi;
        CakeCustomerOrderSpec visit = WalkBy(orderId, day, 0, customerId, line, rewardPolicyId);
        visit.StoryTag = storyTag;
        return visit;
    }
}
