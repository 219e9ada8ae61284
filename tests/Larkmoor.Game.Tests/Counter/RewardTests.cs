/*
 * Checks what adverts, quests and sponsors pay in the running bakery, and that the payment reaches
 * the save file. Tests launch a save of day 3, choose how adverts answer, then press real buttons
 * or raise the counter's claim event directly through Claim. Static members of
 * CounterOverlayPresenter tell that event which app was claimed and whether the reward has been
 * paid already, so they must be set before it is raised.
 */
using Larkmoor.Game.Counter;
using Larkmoor.Game.Services;
using Larkmoor.Game.Tests.Flow;

namespace Larkmoor.Game.Tests.Counter;

public sealed class RewardTests : FlowTest
{
    private const int QuestsApp = 0;
    private const int SponsorApp = 3;

    /// <summary>
    /// Each read loads slot 0 from disk again, so a check against it proves saving as well as
    /// payment.
    /// </summary>
    private static BakerySaveData OnDisk => BakerySaveRepository.LoadOrCreate(0);

    [Fact]
    public void A_watched_advert_starts_the_tip_boost_and_saves_it()
    {
        OpenShop(SaveOnDay(3));
        // The refused advert comes first, to show that the offer stays open to a second try and
        // that the boost does not start without a full view.
        AdvertsAreWatched(false);
        Player.Press("TipBoostPromo_Button");
        Player.Press("TipBoostOffer_BuyGreenButton");
        Host.UntilText("Watch the whole video");
        Assert.False(BakeryMonetizationService.IsTipBoostActive(Save));

        AdvertsAreWatched(true);
        Player.Press("TipBoostPromo_Button");
        Player.Press("TipBoostOffer_BuyGreenButton");
        Assert.True(BakeryMonetizationService.IsTipBoostActive(OnDisk));

        Player.Press("TipBoostPromo_Button");
        // Only the minutes are matched, as the seconds of the countdown run on during the test.
        Host.UntilText("Active (29:");
        Assert.False(Host.Locate("TipBoostOffer_BuyGreenButton").Button.Interactable);
    }

    [Fact]
    public void The_tip_boost_card_closes_by_its_close_button_only()
    {
        OpenShop(SaveOnDay(3));
        Player.Press("TipBoostPromo_Button");
        Node modal = Host.Locate("TipBoostOffer_Modal");

        Host.Click((120, 540));
        // The wait gives a closing card time to go, without which the check could pass too early.
        Host.Wait(1);
        Assert.True(modal.Active);

        Player.Press("TipBoostOffer_CloseButton");
        Host.Wait(1);
        Assert.False(modal.Active);
    }

    [Fact]
    public void The_quest_bundle_pays_once_and_never_for_a_single_quest()
    {
        OpenShop(SaveOnDay(3));
        (float funds, int gems) = (Save.BakeryFunds, Save.BakeryGems);

        // Either flag makes the next claim pay nothing. The claim also uses the flag up: the later
        // claims pay although the test never clears it.
        CounterOverlayPresenter.IsDirectDailyQuestRewardApplied = true;
        Claim(QuestsApp);
        CounterOverlayPresenter.WasSingleRowClaimed = true;
        Claim(QuestsApp);
        Assert.Equal((funds, gems), (Save.BakeryFunds, Save.BakeryGems));

        Claim(QuestsApp);
        Claim(QuestsApp);
        Assert.Equal((funds + 15, gems + 1), (OnDisk.BakeryFunds, OnDisk.BakeryGems));
    }

    [Fact]
    public void A_claim_is_saved_to_the_slot_in_play_and_leaves_the_first_alone()
    {
        OpenShop(SaveOnDay(3));
        Save.ActiveSaveSlot = 1;
        // The first slot's file is kept as text and compared whole, so any write to it after the
        // switch to slot 1 would show.
        string first = File.ReadAllText(BakerySaveRepository.GetSlotFilePath(0));

        Claim(QuestsApp);

        Assert.Equal(first, File.ReadAllText(BakerySaveRepository.GetSlotFilePath(0)));
        Assert.Equal(Save.BakeryGems, BakerySaveRepository.LoadOrCreate(1).BakeryGems);
    }

    [Fact]
    public void The_tablets_sponsor_pays_ten_gems_a_game_day()
    {
        OpenShop(SaveOnDay(3));
        AdvertsAreWatched(true);
        int gems = Save.BakeryGems;

        for (int i = 0; i < 11; i++)
            Claim(SponsorApp);
        Assert.Equal(gems + 10, OnDisk.BakeryGems);
        Host.UntilText("Daily limit reached");

        // A new day restarts the count at 1, while the gems carry on from ten to eleven.
        Save.CurrentDay++;
        Claim(SponsorApp);
        Assert.Equal((gems + 11, 1), (Save.BakeryGems, Save.SponsorWatchCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_morning_sponsor_pays_and_opens_the_shop_only_when_watched(bool watched)
    {
        Launch(SaveOnDay(3));
        Player.PlayUntil(() => Host.TryLocate("WatchSponsor_Button") is not null, "the sponsor's page");
        AdvertsAreWatched(watched);
        int gems = Save.BakeryGems;

        Player.Press("WatchSponsor_Button");
        Host.Wait(2);

        // A refused advert keeps the player on the sponsor's page as well as unpaid.
        Assert.Equal((watched, watched ? gems + 1 : gems), (Flow.State.IsAtCounter, Save.BakeryGems));
    }

    [Fact]
    public void The_receipts_bonus_is_paid_and_its_button_goes()
    {
        Launch(SaveOnDay(3));
        Player.PlayToReceipt();
        AdvertsAreWatched(true);
        float funds = Save.BakeryFunds;

        Player.Press("WatchBonusCash_YellowButton");

        Assert.Equal(funds + 5, OnDisk.BakeryFunds, 0.001f);
        Assert.Null(Host.TryLocate("WatchBonusCash_YellowButton"));
    }

    [Fact]
    public void The_plus_beside_the_gems_opens_the_store()
    {
        OpenShop(SaveOnDay(3));
        Player.Press("AddGemsPlusButton");
        Assert.True(BakeryFlowCheckpointService.IsCurrencyStoreOverlayOpen);
    }

    /// <summary>
    /// The answer is given before the provider returns, so a press has its outcome at once and
    /// needs no wait for an advert.
    /// </summary>
    private static void AdvertsAreWatched(bool watched) => AdRewardGateway.Provider = done => done(watched);

    /// <summary>
    /// Skips the tablet's own buttons: the app index is what the handler goes by, so it is set
    /// before the event is raised.
    /// </summary>
    private void Claim(int app)
    {
        CounterOverlayPresenter.LastClaimedDeVadAppIndex = app;
        Flow.Views.Counter.OnAchievementGemClaimed!();
    }
}
