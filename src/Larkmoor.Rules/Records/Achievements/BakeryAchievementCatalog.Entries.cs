/*
 * Lists the bakery's achievements as three tables, one for each tab that holds entries, and turns
 * their rows into AchEntry records through ToEntries. A row joins its texts, gem reward and icon
 * to a Goal, built by When, Happened or Reach from a function that reads the save. Nothing is
 * counted or stored here: AchEntry calls that function whenever progress is asked for, limits the
 * result to its effective target and compares the two. Progress therefore moves both ways with the
 * save, and only a claim is lasting.
 */
namespace Larkmoor.Rules.Records.Achievements;

public static partial class BakeryAchievementCatalog
{
    /// <summary>
    /// Story rows all use Happened, so they read 0 or 1 and are done at 1. Several accept a later
    /// day in place of a flag: story_gaston_1 is met by either of its two flags, or by CurrentDay 3
    /// and above with neither set. story_ch4_done is stricter and needs both the chapter's flag and
    /// bk_gaston_defeated, so the chapter's flag alone leaves it at 0.
    /// </summary>
    private static Row[] StoryRows() =>
    [
        new("story_open_day", "Opening Day!", "Open your Pellamy Bakery on Day 1.",
            Gems: 1, "open", Happened(s => s.CurrentDay > 0)),
        new("story_gift_tags", "Heartfelt Messages", "Unlock handwritten gift tags & ribbon stickers (Day 2).",
            Gems: 1, "ribbon", Happened(s => s.CurrentDay > 1)),
        new("story_devad", "My First DeVad", "Receive your DeVad device from the postman.",
            Gems: 1, "devad", Happened(s => s.HasStoryFlag(BakeryProgressionService.TabletGiftedFlag) || s.CurrentDay > 1)),
        new("story_gaston_1", "Rival Alert!", "Meet Chef Gaston for the first time.",
            Gems: 2, "rival",
            Happened(s => s.HasStoryFlag("bk_d02_gaston_intro") || s.HasStoryFlag("bk_col_cust_gaston") || s.CurrentDay > 2)),
        new("story_maid_mimi", "Sweetest Greeter", "Hire Maid Mimi to welcome guests at your bakery door.",
            Gems: 2, "happy", Happened(BakeryProgressionService.IsMaidHired)),
        new("story_adopt_zevaz", "Purr-fect Companion", "Adopt Zevaz the stray kitten on Day 4.",
            Gems: 2, "cakeheart", Happened(BakeryProgressionService.IsCatAdopted)),
        new("story_strawberry", "Mae's Little Plant", "Receive & water the counter Strawberry Pot.",
            Gems: 1, "plant", Happened(s => s.StrawberryPotUnlocked)),
        new("story_cake_mom", "A Cake For Mom", "Craft the special Day 6 gift bento cake.",
            Gems: 2, "cakeheart", Happened(s => s.CurrentDay > 5)),
        new("story_harvest", "First Harvest!", "Harvest ripe strawberries from the counter pot.",
            Gems: 2, "harvest", Happened(s => s.StrawberryFirstHarvestCompleted)),
        new("story_postcard", "First Postcard", "Receive a postcard from a neighbour.",
            Gems: 1, "postcard", Happened(s => s.PostcardUnlocked)),
        new("story_ch1_done", "The Neighbourhood Table", "Unite the neighbourhood — complete Chapter 1!",
            Gems: 5, "star", Happened(s => s.HasStoryFlag("chapter1_completed"))),
        new("story_ch2_done", "Cocoa Guild Master", "Win the Mid-Town Cocoa Bake-Off — complete Chapter 2!",
            Gems: 6, "cakeheart", Happened(s => s.HasStoryFlag("chapter2_completed"))),
        new("story_ch3_done", "Spring Blossom Crown", "Triumph at the Macaron Festival — complete Chapter 3!",
            Gems: 8, "plant", Happened(s => s.HasStoryFlag("chapter3_completed"))),
        new("story_gaston_final", "Gaston's Last Stand", "Prove your bakery to Chef Gaston on the final day.",
            Gems: 3, "trophy", Happened(s => s.HasStoryFlag("bk_gaston_defeated"))),
        new("story_ch4_done", "Star Cup Champion", "Win the Grand Patisserie Star Cup — complete Chapter 4!",
            Gems: 10, "trophy", Happened(s => s.HasStoryFlag("chapter4_completed") && s.HasStoryFlag("bk_gaston_defeated"))),
    ];

    /// <summary>
    /// Rows that share a counter advance together, each stopping at its own target: with 27
    /// customers served, prog_bake_10 reads 10, prog_bake_25 reads 25, and prog_bake_60 and
    /// prog_bake_100 both read 27. prog_no_refund_5 works differently, as any refund in the total
    /// turns its count to 0. Four orders served and one refund give 0 of 5, and even a full 5 is
    /// lost that way if it has not been claimed yet.
    /// </summary>
    private static Row[] ProgressionRows() =>
    [
        new("prog_first_cake", "First Sweet Box", "Pack and serve your very first Bento Cake.",
            Gems: 1, "box", Reach(1, s => s.TotalCustomersServed)),
        new("prog_golden_sponge", "Golden Sponge", "Bake a vanilla sponge to golden perfection.",
            Gems: 1, "oven", When(s => s.HasStoryFlag("bk_golden_sponge") || (s.CurrentDay > 2 && s.TotalCustomersServed > 0))),
        new("prog_silky_coat", "Silky Smooth Coat", "Reach 100% frosting coverage with the spatula.",
            Gems: 1, "frost", When(s => s.HasStoryFlag("bk_silky_coat") || s.TotalHappyCustomers > 0)),
        new("prog_berry_pink", "Berry Pink Swirl", "Frost cakes with Berry Pink Cream.",
            Gems: 1, "frost", When(s => s.UnlockedItems.Contains("frost_pink"))),
        new("prog_piping", "Piping Artisan", "Pipe continuous scalloped rims & cream dollops.",
            Gems: 2, "piping", When(s => s.CurrentDay > 3)),
        new("prog_happy_5", "Happy Customers I", "Make 5 customers happy.",
            Gems: 1, "happy", Reach(5, s => s.TotalHappyCustomers)),
        new("prog_happy_15", "Happy Customers II", "Serve 15 happy customers.",
            Gems: 2, "happy", Reach(15, s => s.TotalHappyCustomers)),
        new("prog_happy_30", "Happy Customers III", "Serve 30 happy customers.",
            Gems: 3, "happy", Reach(30, s => s.TotalHappyCustomers)),
        new("prog_bake_10", "Bento Perfectionist", "Serve 10 Bento Cake orders.",
            Gems: 2, "cake", Reach(10, s => s.TotalCustomersServed)),
        new("prog_bake_25", "Master Decorator", "Decorate 25 lunchbox cakes with fruits & macarons.",
            Gems: 3, "decor", Reach(25, s => s.TotalCustomersServed)),
        new("prog_bake_60", "District Patissier", "Serve 60 Bento Cake orders across your bakery.",
            Gems: 4, "cake", Reach(60, s => s.TotalCustomersServed)),
        new("prog_bake_100", "Grand Master Baker", "Serve 100 Bento Cake orders in your career.",
            Gems: 6, "trophy", Reach(100, s => s.TotalCustomersServed)),
        new("prog_keep_going", "Keep Going!", "Keep your bakery open for 10 days.",
            Gems: 2, "clock", Reach(10, s => s.CurrentDay)),
        new("prog_rating_4", "Rising Star Bakery", "Reach a shop rating of 4.0 stars.",
            Gems: 2, "star", When(s => s.ShopRating >= 4)),
        new("prog_rating_5", "Five-Star Bakery", "Reach a perfect shop rating of 5.0 stars.",
            Gems: 5, "trophy", When(s => s.ShopRating >= 5)),
        new("prog_upgrade_1", "First Upgrade", "Purchase your first bakery upgrade.",
            Gems: 2, "upgrade", When(s => s.UnlockedUpgrades.Count > 0)),
        new("prog_dining_tables", "Full House Café", "Place all 3 dining table sets on your bakery floor.",
            Gems: 3, "decor", Reach(3, CountActiveTableSets)),
        new("prog_no_refund_5", "Zero Refunds", "Serve 5 orders without a single refund.",
            Gems: 3, "happy", Reach(5, s => s.TotalRefundsIssued == 0 ? s.TotalCustomersServed : 0)),
    ];

    /// <summary>
    /// Gems and funds are read as the amount in the save now, so falling below the target before
    /// the claim makes the entry unclaimable again. Gems use Reach and show the way there, such as
    /// 12 of 20, while funds and followers use When and stay at 0 until the whole sum is met. In
    /// other_pot_full a completed first harvest counts as the full 3, whatever
    /// StrawberryWaterProgress says by then.
    /// </summary>
    private static Row[] OtherRows() =>
    [
        new("other_welcome", "Warm Welcome", "Serve Nora her very first welcome order.",
            Gems: 1, "open",
            Happened(s => s.HasStoryFlag("bk_nora_welcomed") || s.HasStoryFlag("bk_col_cust_nora") || s.TotalCustomersServed > 0)),
        new("other_sponsor", "Sponsor Supporter", "Watch 5 sponsor ads to support your bakery.",
            Gems: 1, "sponsor", Reach(5, s => s.SponsorWatchCount)),
        new("other_streak_7", "7-Day Streak", "Log in and play for 7 days.",
            Gems: 4, "clock", Reach(7, s => s.CurrentDay)),
        new("other_duvidir", "DuvidIr Famous", "Gain 500 DuvidIr followers.",
            Gems: 1, "social", When(s => CountFollowers(s) >= 500)),
        new("other_pot_full", "Green Thumb", "Water the strawberry pot through a full bloom (3 days).",
            Gems: 2, "plant", Reach(3, s => s.StrawberryFirstHarvestCompleted ? 3 : s.StrawberryWaterProgress)),
        new("other_night_shop_5", "Night Shopper", "Visit the Night Shop on 5 different days.",
            Gems: 2, "upgrade", Reach(5, s => Math.Max(s.CurrentDay - 1, 0))),
        new("other_maid_style", "Mimi's Makeover", "Unlock a special outfit or accessory for Maid Mimi.",
            Gems: 2, "ribbon",
            When(s => HasAnyUpgrade(s, "maid_outfit_mint", "maid_outfit_pink", "maid_acc_bunnyears", "maid_acc_giantbow"))),
        new("other_zevaz_style", "Dapper Zevaz", "Dress Zevaz in a cute wearable accessory.",
            Gems: 2, "ribbon", When(s => HasAnyUpgrade(s, "cat_acc_scarf", "cat_acc_bow", "cat_acc_chefhat", "cat_acc_crown"))),
        new("other_regulars_10", "Neighbourhood Circle", "Meet 10 different regular customers in your Collection.",
            Gems: 3, "social", Reach(10, CountCollectedRegulars)),
        new("other_gems_20", "Gem Collector", "Accumulate 20 gems.",
            Gems: 1, "gem", Reach(20, s => s.BakeryGems)),
        new("other_funds_200", "Sweet Profit", "Accumulate $200 in bakery funds.",
            Gems: 2, "cash", When(s => s.BakeryFunds >= 200)),
        new("other_funds_500", "Golden Treasury", "Accumulate $500 in bakery funds.",
            Gems: 3, "cash", When(s => s.BakeryFunds >= 500)),
    ];

    /// <summary>
    /// For a condition with no steps worth showing: a ShopRating just under 4 gives 0 of 1, and 4
    /// gives 1 of 1. Where the player should see the count grow, use Reach instead.
    /// </summary>
    private static Goal When(Func<BakerySaveData, bool> isDone) => new(1, YesOrNo(isDone));

    // A moment of the story rather than an amount, so it names no target; like any yes or no, one completes it.
    private static Goal Happened(Func<BakerySaveData, bool> isDone) => new(0, YesOrNo(isDone));

    /// <summary>
    /// Gives a condition the same number form as a count, so AchEntry needs no second kind of
    /// progress. The condition is asked again at each call and drops back to 0 if it stops holding.
    /// It may read the save without a null check, because AchEntry.CurrentProgress answers 0 for a
    /// missing save before calling it.
    /// </summary>
    private static Func<BakerySaveData, int> YesOrNo(Func<BakerySaveData, bool> isDone) => save => isDone(save) ? 1 : 0;

    // The count as far as the target, so that the progress says no more than the bar shows.
    private static Goal Reach(int target, Func<BakerySaveData, int> count) => new(target, save => Math.Min(count(save), target));

    /// <summary>
    /// The category comes from the caller, as rows do not carry one, and the order of the rows is
    /// kept. Icon is only the end of the sprite's path: "open" becomes "UI/ach_icon_open". Select
    /// is lazy, so going through the result twice builds new AchEntry objects each time; a caller
    /// that wants lasting ones must store them in a collection.
    /// </summary>
    private static IEnumerable<AchEntry> ToEntries(AchCategory category, Row[] rows) =>
        rows.Select(row => new AchEntry(
            row.Id, category, row.Title, row.Description, row.Gems, row.Goal.Target, row.Goal.Progress, "UI/ach_icon_" + row.Icon));

    /// <summary>
    /// Keeps the target beside the function measured against it, so that Reach can use one number
    /// both as target and as cap. A Target of 0 is allowed, since AchEntry.EffectiveTarget raises
    /// it to 1.
    /// </summary>
    private readonly record struct Goal(int Target, Func<BakerySaveData, int> Progress);

    /// <summary>
    /// Id must be unique across the three tables, because AchEntry builds the claim's flag from it:
    /// "story_harvest" is stored as "bk_ach_story_harvest". Two rows with one Id would be claimed
    /// together, and renaming an Id makes claims already saved under the old one go unseen. Icons,
    /// by contrast, may repeat, as "trophy" does.
    /// </summary>
    private readonly record struct Row(string Id, string Title, string Description, int Gems, string Icon, Goal Goal);
}
