/*
 * Plays the kitchen through its host to check the offers that cost gems or an advert: the oven and
 * cooling boosts, the frosting helper and the refills of an empty sponge tray. A test first sets
 * up the save (day, gems, story flags, used sponges), then acts by clicking named nodes or through
 * the baker, rig and station, and finally reads the save, the station or the nodes on screen. Save
 * values must be in place before the action that reads them, and after a direct change the station
 * is often refreshed by hand.
 */
using Larkmoor.Game.Services;
using Larkmoor.Rules.CakeKitchen;

namespace Larkmoor.Game.Tests.CakeKitchen;

public sealed class BoosterOfferTests : KitchenTest
{
    [Fact]
    public void The_first_turbo_is_pointed_out_and_free_and_later_ones_cost_gems()
    {
        Begin(2, Plain);
        Save.StoryFlags.Clear();
        // Three gems cover one paid turbo and no more: the free one leaves 3, the first purchase
        // takes 2 and leaves 1, and the next falls short.
        Save.BakeryGems = 3;
        Baker.TakeSponge("vanilla");
        Assert.True(Host.Shows("your first boost is FREE!"));

        Host.Click("TurboBoost_IconButton");
        Assert.False(IsShown("BoosterFreeButton") || IsShown("BakeryTutorialHand_Pointer"));
        Choose("FREE!");
        Assert.True(Host.Shows("Turbo Bake active for 90s") && IsShown("TurboActive_Badge"));
        Assert.Equal(3, Save.BakeryGems);

        RunOutAndBuyAgain();
        Assert.Equal(1, Save.BakeryGems);

        RunOutAndBuyAgain();
        // The shortage message is still up after this wait and has to be gone 0.3 seconds later,
        // which pins down how long it stays.
        Host.Wait(1.5f);
        Assert.True(Host.Shows("Not enough gems!"));
        Host.Wait(0.3f);
        Assert.False(Host.Shows("Not enough gems!"));

        void RunOutAndBuyAgain()
        {
            // Leaves a sliver of time rather than zero, so that the countdown itself ends the
            // boost before another is bought.
            Save.TurboBoostRemainingSec = 0.1f;
            Choose("TurboBoost_IconButton");
            Choose("BoosterGemsButton");
        }
    }

    [Fact]
    public void A_countdown_that_ends_redraws_the_kitchen_once_and_a_new_boost_shows_its_full_time_at_once()
    {
        OpenKitchen(1);
        Save.TotalCustomersServed = 1;
        Save.CoolingBoostRemainingSec = 0.2f;
        Rig.Take(OrderOf(Plain));
        // Of the 0.2 seconds, 0.05 leaves the boost running; the 0.4 waited below carries the
        // clock past its end.
        Host.Wait(0.05f);
        Assert.True(IsShown("CoolingTurboActive_Badge") && !IsShown("CoolingTurbo_IconButton"));

        // With the rack empty on the first day, only the redraw at the countdown's end can take the rack's panel away.
        Host.Wait(0.4f);
        Assert.False(IsShown("CoolingTurboBoost_Panel"));

        Save.BakeryGems = 10;
        // With the free turbo marked as used, the gems button charges for the boost. The 90s is
        // checked with no further wait, so the label must not lag behind the purchase.
        Save.StoryFlags.Add(BakeryMonetizationService.FreeTurboUsedFlag);
        Choose("TurboBoost_IconButton");
        Choose("BoosterGemsButton");
        Assert.True(IsShown("TurboActive_Badge") && Host.Shows("90s"));
    }

    [Fact]
    public void The_oven_bakes_with_plain_flames_under_a_turbo_and_puts_them_out_when_its_sponge_is_thrown_away()
    {
        Begin(2, Plain);
        Save.TurboBoostRemainingSec = 60;
        Baker.TakeSponge("vanilla");
        Node flame = Host.Canvas.FindDeep("OvenFlame_0")!;
        // The flame's height changes from frame to frame, so its peak is sampled over 30 steps of
        // 0.02 seconds; a peak above 1.15 would mean that the turbo enlarges the flames.
        float tallest = 0;
        for (int frame = 0; frame < 30; frame++)
        {
            Host.Wait(0.02f);
            tallest = MathF.Max(tallest, flame.Scale.Y);
        }

        Assert.True(flame.ActiveInHierarchy);
        Assert.InRange(tallest, 1, 1.15f);

        // Most of the 60 seconds of turbo remain here, so the flame must go out because the sponge
        // is gone and not because the boost has ended.
        Station.TrashCurrentCake();
        Host.Wait(0.1f);
        Assert.False(flame.ActiveInHierarchy);
    }

    [Fact]
    public void The_turbo_card_sets_its_buttons_low_with_a_lone_free_one_in_the_middle()
    {
        Begin(2, Plain);
        Save.StoryFlags.Clear();
        Baker.TakeSponge("vanilla");
        Choose("TurboBoost_IconButton");
        // The free offer sits on the gems button, centred since 0.28 + 0.72 = 1. Once the free
        // turbo is used, two buttons mirror each other about the middle: 0.11 to 0.46 and 0.54 to
        // 0.89.
        Assert.Equal((0.28f, 0.06f, 0.72f, 0.22f), OnCard("BoosterGemsButton"));
        Assert.Equal("ach_btn_claim_ready", GemsFace());

        Choose("BoosterCloseXButton");
        Save.StoryFlags.Add(BakeryMonetizationService.FreeTurboUsedFlag);
        Choose("TurboBoost_IconButton");
        Assert.Equal((0.11f, 0.06f, 0.46f, 0.22f), OnCard("BoosterFreeButton"));
        Assert.Equal((0.54f, 0.06f, 0.89f, 0.22f), OnCard("BoosterGemsButton"));
        Assert.Equal((0.08f, 0.25f, 0.92f, 0.47f), OnCard("BoosterDescText"));
        Assert.Equal("ach_btn_claim_ready", GemsFace());
    }

    [Fact]
    public void The_helper_card_sets_a_larger_picture_under_its_description_and_both_buttons_lower()
    {
        OpenKitchen(3);
        Rig.Take(OrderOf(Plain));
        Assert.Equal((0.08f, 0.35f, 0.92f, 0.78f), OnCard("BoosterDiagramIllustration"));
        Assert.Equal((0.05f, 0.22f, 0.95f, 0.87f), OnCard("BoosterDescText"));
        Assert.Equal((0.11f, 0.05f, 0.46f, 0.2f), OnCard("BoosterFreeButton"));
        Assert.Equal((0.54f, 0.05f, 0.89f, 0.2f), OnCard("BoosterGemsButton"));
        Assert.Equal("ach_btn_claim_ready", GemsFace());
        Label description = Host.Canvas.FindDeep("BoosterDescText")!.Label;
        Assert.Equal((25, 0, 1.15f, TextAlign.Top), (description.FontSize, description.MinFontSize, description.LineSpacing, description.Align));
    }

    [Fact]
    public void The_helper_is_offered_once_a_day_and_a_watched_advert_lends_it()
    {
        OpenKitchen(3);
        Rig.Take(OrderOf(Plain));
        // The provider reports through its callback whether the advert was watched to the end.
        // Answering false at once must leave the offer open with both ways to get the helper.
        AdRewardGateway.Provider = done => done(false);
        Choose("BoosterFreeButton");
        Assert.True(Host.Shows("Watch the whole video") && Host.Shows("Keep it for good!"));

        Baker.DeclineOffer();
        Rig.Take(OrderOf(Plain));
        Assert.False(IsShown("OvenBooster_Modal"));

        // The same order brought no offer a second time on day 3; moving the day on is what lets
        // the offer return.
        Save.CurrentDay = 4;
        Rig.Take(OrderOf(Plain));
        AdRewardGateway.Provider = done => done(true);
        Choose("BoosterFreeButton");
        BringSpongeToTable();
        Assert.True(Cake.HasCompleteFrosting);
    }

    [Fact]
    public void A_double_click_buys_the_helper_once_and_is_not_answered_with_a_shortage()
    {
        OpenKitchen(3);
        // The helper costs 55, so 60 gems leave 5. If the second click were handled as a purchase
        // it would fall short, and its message would replace the one checked below.
        Save.BakeryGems = 60;
        Rig.Take(OrderOf(Plain));
        Host.Wait(0.3f);
        Host.Click("BoosterGemsButton");
        Host.Click("BoosterGemsButton");

        Assert.Equal((5, true), (Save.BakeryGems, Save.HasUpgrade(BuddyRules.FrostingBuddy)));
        Assert.Equal("Frosting Helper unlocked permanently!", Station.LastFeedbackMessage);
    }

    [Fact]
    public void An_empty_tray_offers_refills_until_they_are_used_up_and_then_only_closing()
    {
        Begin(2, Plain, Plain);
        bool isClosed = false;
        Station.OnOutOfSpongesEndDay = () => isClosed = true;
        Baker.TakeSponge("vanilla");
        // Emptied only after a sponge has been taken, so that a cake is still under way; the
        // refill panel has to wait until that cake has been boxed and sent off.
        Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;
        Baker.MakeCake(Plain);
        Assert.False(IsShown("OutOfSponges_Panel"));

        Baker.SendBoxOff();
        Choose("Refill_GemButton");
        Assert.Equal((1, 0, false), (Save.BakeryGems, Save.SpongeTrayUsedMask, IsShown("OutOfSponges_Panel")));

        // The tray is empty again with the day's refills spent, so the next order cannot be made
        // and the station calls the end-of-day callback instead of offering a refill.
        Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;
        Save.SpongeRefillsToday = BakeryMonetizationService.SpongeRefillsPerDay;
        Station.RefreshStationVisuals();
        Assert.False(Baker.MakeOrder());
        Assert.True(isClosed);
    }

    [Fact]
    public void An_empty_tray_is_offered_refills_once_the_kitchen_holds_no_cake_even_with_the_order_boxed()
    {
        Begin(2, Plain);
        Baker.TakeSponge("vanilla");
        Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;
        Baker.MakeCake(Plain);
        Baker.SendBoxOff();
        Station.RefreshStationVisuals();

        // The boxed cake still counts as completed but not as unserved, so it does not hold the
        // refill panel back.
        Assert.Equal((1, false), (Station.CompletedCakes.Count, Station.HasAnyUnservedCakeInKitchen));
        Assert.True(IsShown("OutOfSponges_Panel"));
    }

    [Fact]
    public void An_empty_tray_is_offered_refills_while_the_cakes_put_aside_cannot_make_up_the_order()
    {
        Begin(2, Plain, Plain);
        Save.SpongeTrayUsedMask = BakerySaveData.FullSpongeTrayUsedMask;
        // The order needs two cakes and the tray can give none. One cake put aside leaves it a
        // cake short, so the panel shows; a second, even while still cooling, makes up the order
        // and hides it.
        Station.SecondaryDecoratingCake = SpongeAt(CakeLifecycleState.ReadyToFrost);
        Station.RefreshStationVisuals();
        Assert.True(IsShown("OutOfSponges_Panel"));

        Station.ExtraCoolingCake2 = SpongeAt(CakeLifecycleState.Cooling);
        Station.RefreshStationVisuals();
        Assert.False(IsShown("OutOfSponges_Panel"));

        static CakeRuntimeData SpongeAt(CakeLifecycleState state)
        {
            var cake = new CakeRuntimeData();
            cake.SelectBase("vanilla", prebaked: true, 0);
            cake.LifecycleState = state;
            return cake;
        }
    }

    private string? GemsFace() => Host.Canvas.FindDeep("BoosterGemsButton")!.Image.Sprite?.Name;

    /// <summary>
    /// Measures a node as fractions of the card, left, bottom, right and top, after half a second
    /// for the card to settle. Rounding to two places lets the tuples be compared exactly despite
    /// floating-point error.
    /// </summary>
    private (float, float, float, float) OnCard(string name)
    {
        Host.Wait(0.5f);
        Rect card = Host.Canvas.FindDeep("OvenBooster_Card")!.WorldBounds;
        Rect box = Host.Canvas.FindDeep(name)!.WorldBounds;
        (Vec2 min, Vec2 max) = (card.FractionOf(box.Min), card.FractionOf(box.Max));
        return (Round(min.X), Round(min.Y), Round(max.X), Round(max.Y));

        static float Round(float fraction) => MathF.Round(fraction, 2);
    }
}
