/*
 * Checks the rules for the bakery's companions: the cat's needs and tips, the maid's tips, and the
 * strawberry pot. The tests prepare the Save they share with their base class, call
 * BakeryProgressionService on it, and read the changed fields back.
 */
using static Larkmoor.Rules.Records.Progression.BakeryProgressionService;

namespace Larkmoor.Rules.Tests.Records.Progression;

public class CompanionTests : BakeryRulesTest
{
    [Fact]
    public void FeedingUsesTheStockThenThePurse()
    {
        AdoptCat(Save);
        // The 0 leaves thirst at its starting 75, while hunger and mood drop far enough for the
        // two meals to show.
        DecayCatNeeds(Save, 99, 0, 99);
        (Save.CatFoodCount, Save.BakeryFunds) = (1, 3.99f);

        // The first meal uses the one in stock. The second is bought and eaten at once, so the
        // stock stays 0, and what is left of 3.99 does not pay for a third.
        Assert.Equal((true, false, "CAT_TOAST_FED"), Feed());
        Assert.Equal((true, true, "CAT_TOAST_FED"), Feed());
        Assert.Equal((false, false, "Insufficient bakery funds!"), Feed());
        Assert.Equal((90f, 75f, 30f, 0), (Save.CatHunger, Save.CatThirst, Save.CatMood, Save.CatFoodCount));

        (bool, bool, string) Feed() => (TryCareCat(Save, "food", out bool bought, out string key), bought, key);
    }

    // A need out of its bounds is left to the care that raises it.
    [Theory]
    [InlineData("pet", 120f, -5f, 100f)]
    [InlineData("food", 100f, -5f, 100f)]
    [InlineData("drink", 120f, 40f, 100f)]
    public void CareRaisesOnlyItsOwnNeedAndTheMood(string care, float hunger, float thirst, float mood)
    {
        // Hunger and thirst start outside 0 to 100, so a care that tidied up needs other than its
        // own would show. Mood starts at 95 and stops at 100.
        AdoptCat(Save);
        (Save.CatHunger, Save.CatThirst, Save.CatMood) = (120, -5, 95);

        Assert.True(TryCareCat(Save, care, out _, out _));

        Assert.Equal((hunger, thirst, mood), (Save.CatHunger, Save.CatThirst, Save.CatMood));
    }

    [Fact]
    public void OnlyAContentedCatEarnsTheTipOfWhatItWears()
    {
        Assert.Equal(0, GetCatTipBonus(Save));
        Buy("cat_acc_crown", "cat_acc_bow");

        Save.CatThirst = 35;
        // A thirst of exactly 35 still counts as contented, while 34.9 loses the whole bonus, not
        // a part of it.
        Assert.Equal(0.6f, GetCatTipBonus(Save));
        Save.CatThirst = 34.9f;
        Assert.Equal(0, GetCatTipBonus(Save));
    }

    [Fact]
    public void BuyingADressHiresTheMaidWhoWearsIt()
    {
        Assert.Equal(0, GetMaidTotalTipBonusPercent(Save));

        Buy("maid_outfit_mint", "maid_acc_bunnyears");
        Assert.Equal(33, GetMaidTotalTipBonusPercent(Save));

        ToggleDecorationActive(Save, "maid_outfit_mint");
        // Taking the dress off removes its 20 points. The maid stays hired, and her bunny ears
        // still give 13.
        Assert.Equal(13, GetMaidTotalTipBonusPercent(Save));
    }

    [Fact]
    public void ThePotRipensAfterWateringOnThreeDays()
    {
        Assert.Equal(PotRefused, InteractStrawberryPot(Save));
        Save.StrawberryPotUnlocked = true;

        // The second visit on day 6 is refused because the pot takes one watering a day. Day 8
        // brings the third watering, and the harvest may follow on that same day. The harvest
        // starts a new round, so the last visit waters again and leaves the progress at 1.
        int[] results = Array.ConvertAll([6, 6, 7, 8, 8, 8], (int day) =>
        {
            Save.CurrentDay = day;
            return InteractStrawberryPot(Save);
        });

        Assert.Equal([PotWatered, PotRefused, PotWatered, PotWatered, PotHarvested, PotWatered], results);
        Assert.Equal((12, 1), (Save.FreeStrawberryStock, Save.StrawberryWaterProgress));
    }
}
