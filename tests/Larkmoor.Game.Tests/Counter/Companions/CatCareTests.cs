/*
 * Runs the cat's care window as a player would, pressing its buttons and tabs, and checks the
 * needs, purse, supplies and accessories that result. OpenShop sets the funds and gems and comes
 * first; a test then adjusts Save and opens the window by tapping the cat. Purchases are mostly
 * checked through Stored, and what the cat wears or plays with through the layers on its node.
 */
using Larkmoor.Game.Services;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Counter.Companions;

public sealed class CatCareTests : CompanionTest
{
    private Node Cat => Nodes.Cat.Node;

    [Fact]
    public void What_is_spent_on_the_cat_is_still_gone_after_the_receipt()
    {
        OpenShop(funds: 200);
        (Save.CatFoodCount, Save.CatHunger) = (1, 10);
        Open(Cat);
        Player.Press("CatCare_FeedButton");
        // The first press used the only food in stock, so the button now shows a price and the
        // next press pays it.
        Assert.Equal("$2.00", Find("CatCare_FeedButton").Find("SubLabel")!.Label.Text);
        Player.Press("CatCare_FeedButton");
        Assert.True(Host.Shows("Hunger: 90%"));

        Player.Press("CatTab_AccessoriesButton");
        Host.Click(ButtonOf("CatAccSlot_0"));
        // 200 less 2 for the food leaves 198, and the bow takes 120 of that.
        Assert.Equal(78, Stored.BakeryFunds);

        Player.Press("CatCare_CloseButton");
        Player.PlayToReceipt();
        // The day's profit is added to the reduced purse. Had the flow kept its own older sum, the
        // 122 spent would come back here.
        Assert.Equal(78 + Flow.TodayStats.NetProfit, Stored.BakeryFunds, 0.011f);
        Assert.True(Stored.HasUpgrade("cat_acc_bow"));
    }

    [Fact]
    public void An_empty_purse_buys_nothing_but_petting_is_free()
    {
        // One cent short of the food's price of $2.00.
        OpenShop(funds: 1.99f);
        (Save.CatFoodCount, Save.CatMood) = (0, 50);
        Open(Cat);
        Player.Press("CatCare_FeedButton");
        Host.UntilText("Insufficient bakery funds!");
        Player.Press("CatTab_AccessoriesButton");
        Host.Click(ButtonOf("CatAccSlot_3"));
        Host.UntilText("Not enough gems!");

        Player.Press("CatTab_CareButton");
        Player.Press("CatCare_PetButton");
        Host.UntilText("Zevaz purrs");
        Assert.False(Find("CatCare_Modal").Active);
        Assert.Equal((1.99f, null), (Save.BakeryFunds, Layer(Cat, "Cat_AccessoryOverlay")));
        // Petting lifts the mood from 50 to about 65; the range leaves room for what falls away
        // before it is read.
        Assert.InRange(Save.CatMood, 64, 65);
    }

    // Russian's word for free is too long for a pill at full size; set alone in a smaller type than the counts beside it, it
    // looked like a fault, so the whole row shrinks with it, and only there.
    [Fact]
    public void The_care_cards_set_their_pills_at_one_size_in_every_language()
    {
        OpenShop(funds: 0);
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            BakeryLocalizationService.SetLocaleOverride(locale);
            Open(Cat);
            Label[] pills = [.. new[] { "Feed", "Drink", "Play", "Pet" }.Select(care => Find($"CatCare_{care}Button").Find("SubLabel")!.Label)];
            string shown = $"{locale}: {string.Join(", ", pills.Select(pill => $"{pill.Text} {pill.FittedFontSize:F1}"))}";
            Assert.True(pills.All(pill => pill.FittedFontSize == pills[0].FittedFontSize), shown);
            Assert.True(locale == BakeryLocale.Ru ? pills[0].FittedFontSize >= 28 : pills[0].FittedFontSize == 32, shown);
            // Closed so that the next language opens the window afresh.
            Player.Press("CatCare_CloseButton");
        }
    }

    [Fact]
    public void The_cat_wears_one_accessory_at_a_time_or_none()
    {
        // Exactly the price of the scarf in money and of the crown in gems. Putting the crown on
        // again must therefore be free, and a tap on the worn crown takes it off.
        OpenShop(funds: 220, gems: 40);
        Open(Cat);
        Player.Press("CatTab_AccessoriesButton");
        Assert.Equal(("$220", "40"), (ButtonOf("CatAccSlot_1").Label.Text, ButtonOf("CatAccSlot_3").Label.Text));

        (int, string?)[] taps = [(3, "cat_acc_crown_wear"), (1, "cat_acc_scarf_wear"), (3, "cat_acc_crown_wear"), (3, null)];
        foreach ((int slot, string? worn) in taps)
        {
            Host.Click(ButtonOf($"CatAccSlot_{slot}"));
            Host.Step();
            Assert.Equal(worn, Layer(Cat, "Cat_AccessoryOverlay"));
        }

        Assert.Equal((0, 0), (Stored.BakeryFunds, Stored.BakeryGems));
    }

    [Fact]
    public void Supplies_are_bought_or_earned_and_the_yarn_is_played_with()
    {
        OpenShop(funds: 6);
        Save.CatDrinkCount = Save.CatToyCount = 0;
        Open(Cat);
        Player.Press("CatTab_SuppliesButton");
        // An advert not watched to the end gives nothing, so the two tries bring 3 drinks and not
        // 6.
        foreach (bool watched in new[] { false, true })
        {
            AdRewardGateway.Provider = done => done(watched);
            Host.Click(ButtonOf("CatSupplySlot_1", "WatchAdBtn"));
        }

        Host.Click(ButtonOf("CatSupplySlot_2", "BuyBtn"));
        Assert.False(ButtonOf("CatSupplySlot_2", "WatchAdBtn").Active);
        Assert.Equal((3, 3, 0), (Stored.CatDrinkCount, Stored.CatToyCount, Stored.BakeryFunds));

        Player.Press("CatTab_CareButton");
        Player.Press("CatCare_PlayButton");
        // The yarn is still out after six seconds and has to be gone one second later.
        Host.Wait(6);
        Assert.False(Find("CatCare_Modal").Active);
        Assert.Equal("cat_yarn_ball", Layer(Cat, "Cat_PlayProp"));
        Host.Wait(1);
        Assert.Null(Layer(Cat, "Cat_PlayProp"));
    }

    // The needs go on falling while the modal is open; a tab, or a care the purse cannot pay for, shows them as they are now.
    [Theory]
    [InlineData("CatTab_SuppliesButton")]
    [InlineData("CatCare_FeedButton")]
    public void A_press_in_the_modal_shows_the_needs_as_they_are(string button)
    {
        OpenShop(funds: 0);
        Save.CatFoodCount = 0;
        Open(Cat);
        // Changed behind the open window, which still shows the older value until the press. With
        // no food and no money the press cannot feed the cat, so 12.2 is shown as 12%.
        Save.CatHunger = 12.2f;
        Player.Press(button);
        Assert.True(Host.Shows("Hunger: 12%"));
    }
}
