/*
 * Takes the player into the shop from the receipt, the title screen and the kitchen, and checks
 * what each way shows and leaves behind. A test starts the game from a prepared save, presses
 * buttons by name, and compares the running state in Flow, Save and Shop with what Stored reads
 * back. The game has to be launched first, as the later steps act on it.
 */
using Larkmoor.Game.Screens.Shop;
using Larkmoor.Game.Services;

namespace Larkmoor.Game.Tests.Screens.Shop;

public class WaysIntoTheShopTests : ShopTest
{
    private const string BonusButton = "WatchBonusCash_YellowButton";

    [Fact]
    public void The_first_receipt_leads_to_a_shop_that_points_at_a_card_until_something_is_bought()
    {
        Launch(SaveOnDay(1));
        Player.PlayToReceipt();
        // Going back to the results and in again without buying must not use up the hint, so the
        // hand is looked for on the second visit.
        Press("ReceiptNext_Button", "Tab_DecorButton", "BackToResults_PinkButton", "ReceiptNext_Button");
        Assert.True(Shop.TutorialHand.ActiveInHierarchy);
        Assert.Equal(["frost_pink", "blueberry"], Shop.ActiveStrip.Cards.Take(2).Select(card => card.ItemId));

        Buy("frost_pink");
        Assert.False(Shop.TutorialHand.Active);
        Assert.True(Stored.HasStoryFlag(BakeryShopPresenter.BuyTutorialDoneFlag));
        // The bought card has moved behind the one still unbought.
        Assert.Equal(["blueberry", "frost_pink"], Shop.ActiveStrip.Cards.Take(2).Select(card => card.ItemId));

        Press("ShopNextDay_Button");
        Assert.Equal((GameFlowState.DEZBroadcast, 2), (Flow.State, Save.CurrentDay));
    }

    [Theory]
    [InlineData(-3, false)]
    [InlineData(-8, true)]
    public void A_bankrupt_receipt_offers_the_real_bonus_and_is_printed_again_after_it(float funds, bool staysBankrupt)
    {
        Launch(SaveOnDay(3));
        AdRewardGateway.Provider = done => done(true);
        Player.PlayToReceipt();
        // The funds change after the receipt was first shown, so it has to be presented again to
        // print the new heading.
        Save.BakeryFunds = funds;
        Flow.PresentReceiptScreen();
        Host.UntilText("DAY: 3 (BANKRUPT!)");
        Assert.True(Host.Shows("Claim +$5 or"));

        Press(BonusButton);
        // The bonus lies between the two cases: it lifts -3 out of bankruptcy but not -8.
        Assert.Equal(staysBankrupt, Host.Shows("BANKRUPT"));
        Assert.True(Host.Shows("Bonus Rewards"));
        Assert.False(Host.Shows("Claim"));
        Assert.Null(Host.TryLocate(BonusButton));

        Press("ReceiptNext_Button");
        // A player who is still bankrupt does not get into the shop, and in neither case does the
        // day move on.
        Assert.Equal((!staysBankrupt, 3), (Shop.IsBrowsing, Save.CurrentDay));
    }

    [Fact]
    public void The_title_shop_has_no_receipt_and_leaves_the_day_and_its_checkpoint_alone()
    {
        OpenShop(SaveOnDay(4));
        Launch();
        var before = (Save.CurrentDay, Save.SavedFlowPhase, Save.SavedOrderIndex);

        Press("HomeAddGems_Button");
        Assert.True(Host.Shows("▶ Gems & Cash") && Host.Shows("← Back"));
        Assert.False(Shop.BackToResultsButton.Active);

        Press("ShopNextDay_Button");
        Assert.Equal(GameFlowState.TitleScreen, Flow.State);
        Assert.Equal(before, (Stored.CurrentDay, Stored.SavedFlowPhase, Stored.SavedOrderIndex));
    }

    [Fact]
    public void The_store_over_the_kitchen_holds_the_day_still_and_gives_it_back()
    {
        BakerySaveData save = SaveOnDay(4);
        save.BakeryGems = 20;
        OpenShop(save);
        Press("OkayButton", "AddGemsPlusButton");
        var frozen = (Flow.CurrentOrder, Flow.CurrentPatience01, Flow.DayClock01);

        Buy("store_funds_bundle");
        Host.Wait(5);
        // Five seconds would have cost the waiting customer patience and moved the day's clock if
        // the shop let time run.
        Assert.Equal(frozen, (Flow.CurrentOrder, Flow.CurrentPatience01, Flow.DayClock01));
        Assert.Equal((160, SavedPhase.Kitchen), (Stored.BakeryFunds, Stored.SavedFlowPhase));
        Assert.True(Host.Shows("NIGHT"));

        Press("ShopNextDay_Button");
        Assert.Equal((GameFlowState.KitchenMaking, false), (Flow.State, View.Node.Active));
        Assert.False(Host.Shows("NIGHT"));
        // Strictly less than the frozen value: patience runs on from where it stopped and is not
        // filled up again.
        Assert.True(Flow.CurrentPatience01 < frozen.CurrentPatience01);
    }
}
