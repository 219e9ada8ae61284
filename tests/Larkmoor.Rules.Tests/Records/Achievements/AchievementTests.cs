/*
 * Checks the achievement catalog against small hand-built saves: what the tabs hold, how progress
 * is read and how claims pay out. Progress is computed from fields of the save, while a claim
 * leaves a `bk_ach_` flag in StoryFlags and pays into BakeryGems. A payout can therefore complete
 * an entry that counts gems, and the order of claims within a test matters.
 */
using Larkmoor.Rules.Analytics;
using Larkmoor.Rules.Tests.Analytics;
using static Larkmoor.Rules.Records.Achievements.BakeryAchievementCatalog;

namespace Larkmoor.Rules.Tests.Records.Achievements;

public sealed class AchievementTests : IsolatedTest
{
    /// <summary>
    /// Story and Progression together hold 33 of the 45 entries and 91 of the 115 gems, so changing
    /// a reward in either tab means updating its row and the All row. Counting needs no save, hence
    /// the null.
    /// </summary>
    [Theory]
    [InlineData(AchCategory.Story, 15, 47)]
    [InlineData(AchCategory.Progression, 18, 44)]
    [InlineData(AchCategory.All, 45, 115)]
    public void EachTabHoldsItsEntriesAndGems(AchCategory tab, int entries, int gems)
    {
        Assert.Equal((entries, gems), (CountByCategory(tab, null), GetByCategory(tab).Sum(entry => entry.GemReward)));
        Assert.Distinct(GetByCategory(tab).Select(entry => entry.Id));
    }

    [Fact]
    public void ClaimingAllPaysOnceAndLeavesWhatItsGemsCompleteForLater()
    {
        var sink = new RecordingSink();
        AnalyticsService.Initialize(sink);
        var save = new BakerySaveData { BakeryGems = 18 };

        // The claims pay 18 + 3 = 21 gems, and 20045 reads as 2 × 10000 + 45: two claimed out of
        // 45 entries. Reaching 21 completes other_gems_20, which must stay claimable instead of
        // being paid in the same pass.
        Assert.Equal((3, 21, 20045), (ClaimAll(save), save.BakeryGems, CountByCategory(AchCategory.All, save)));
        Assert.Equal(["bk_ach_story_open_day", "bk_ach_prog_rating_4"], save.StoryFlags);
        Assert.Equal("unlock_achievement achievement_id=prog_rating_4 gem_reward=2", sink.Events[^1]);
        Assert.Equal("other_gems_20", Assert.Single(GetClaimable(save)).Id);
    }

    [Fact]
    public void OnlyACompletedUnclaimedEntryCanBeClaimed()
    {
        var save = new BakerySaveData { TotalHappyCustomers = 7, BakeryGems = 0 };
        // Seven happy customers meet the target of 5 but not 15. The repeated id fails because the
        // first claim is stored in the save.
        string?[] attempts = ["prog_happy_15", "no_such", null, "prog_happy_5", "prog_happy_5"];

        Assert.Equal([false, false, false, true, false], attempts.Select(id => TryClaim(save, id)).ToArray());
        Assert.Equal(1, save.BakeryGems);
    }

    /// <summary>
    /// One refund takes the no-refund count from 9 to 0, and a table and its own set count once.
    /// For other_duvidir on day 4 the step lies between 15 and 16 happy customers; its int.MaxValue
    /// row would fail if the arithmetic wrapped to a negative number.
    /// </summary>
    [Theory]
    [InlineData("prog_happy_5", """{"TotalHappyCustomers":7}""", 5)]
    [InlineData("prog_no_refund_5", """{"TotalCustomersServed":4}""", 4)]
    [InlineData("prog_no_refund_5", """{"TotalCustomersServed":9,"TotalRefundsIssued":1}""", 0)]
    [InlineData("other_duvidir", """{"CurrentDay":4,"TotalHappyCustomers":15}""", 0)]
    [InlineData("other_duvidir", """{"CurrentDay":4,"TotalHappyCustomers":16}""", 1)]
    [InlineData("other_duvidir", """{"CurrentDay":100000000}""", 1)]
    [InlineData("other_duvidir", """{"CurrentDay":2147483647,"TotalHappyCustomers":2147483647}""", 1)]
    [InlineData("other_pot_full", """{"StrawberryFirstHarvestCompleted":true}""", 3)]
    [InlineData("other_regulars_10", """{"StoryFlags":["bk_col_cust_nora","bk_cat_adopted",null,"bk_col_cust_mae"]}""", 2)]
    [InlineData("story_ch4_done", """{"StoryFlags":["chapter4_completed"]}""", 0)]
    [InlineData("prog_dining_tables", """{"UnlockedUpgrades":["decor_pink_table","decor_colorful_table"]}""", 2)]
    [InlineData("prog_dining_tables", """{"UnlockedUpgrades":["decor_pink_table","decor_pink_table_set_1"]}""", 1)]
    public void ProgressIsReadFromTheSave(string id, string saveJson, int expected) =>
        Assert.Equal(expected, GetAll().Single(entry => entry.Id == id).CurrentProgress(RecordJson.FromJson<BakerySaveData>(saveJson)));

    [Fact]
    public void ProgressStopsAtTheTargetAndTheCountsTakeNoSave()
    {
        var save = new BakerySaveData { TotalHappyCustomers = 7, CurrentDay = 9 };

        // CurrentProgress may run past the target, but GetProgress caps it: 7 happy customers
        // against a target of 5 give 5.
        Assert.Equal((5, 5), (Progress("prog_happy_5"), Progress("other_night_shop_5")));
        Assert.Equal((false, false), (HasAnyUpgrade(null, "cat_acc_bow"), HasAnyUpgrade(save)));
        Assert.Equal((0, 0), (CountCollectedRegulars(null), CountActiveTableSets(null)));

        int Progress(string id) => GetAll().Single(entry => entry.Id == id).GetProgress(save);
    }
}
