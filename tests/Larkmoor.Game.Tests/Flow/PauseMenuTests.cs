/*
 * Tests the pause card and what it must leave alone: the running day, the store or side cards
 * beneath it, the title's shop and the player's settings. Most tests open the shop on a chosen
 * day, bring up the card with Pause and press its buttons by node name, then compare the game
 * before and after. The same card also serves as the title's settings and as the rate prompt, so
 * its buttons and texts change with the way it was opened. Language is switched either by pressing
 * its button or by setting the locale directly.
 */
using Larkmoor.Dev.Autoplay;
using Larkmoor.Game.Screens.Hud;
using Larkmoor.Game.Services;
using Larkmoor.Rules.Localisation;
using static Larkmoor.Game.Flow.BakeryFlowCheckpointService;

namespace Larkmoor.Game.Tests.Flow;

public sealed class PauseMenuTests : FlowTest
{
    /// <summary>
    /// A press moves on to the next language, and the first press from the starting one gives
    /// Vietnamese.
    /// </summary>
    private const string LanguageSwitch = "SaveLoadCurrentStatusText";

    [Fact]
    public void Pausing_freezes_patience_the_clock_and_the_oven()
    {
        OpenShop(SaveOnDay(5));
        PlayTo(CustomerStep.Waiting);
        // The oven needs a sponge to bake, so one is chosen first; not prebaked, it starts with
        // its baking still to do.
        Assert.True(Station.SelectSpongeBase("vanilla", prebaked: false, 0));
        Station.StartOvenBake();
        Pause();
        var frozen = Running();

        Host.Wait(20);
        // Compares the floats exactly, so even a single frame of progress during the pause would
        // fail.
        Assert.Equal(frozen, Running());

        Player.Press("SaveLoadResume_Button");
        Host.Wait(1);
        // Shows that all three were really running, as values that never moved would pass the
        // check above as well.
        Assert.True(Running().Patience < frozen.Patience && Running().Clock > frozen.Clock && Running().Oven > frozen.Oven);

        (float Patience, float Clock, float Oven) Running() => (Flow.CurrentPatience01, Flow.DayClock01, Station.ActiveCake.OvenProgress01);
    }

    [Fact]
    public void Going_home_while_the_last_box_slides_off_leaves_no_darkness_and_no_order_served()
    {
        OpenShop(SaveOnDay(2));
        Player.Press("OkayButton");
        var baker = new CakeBaker(Host);
        baker.DeclineOffer();
        baker.MakeCake(Flow.CurrentOrder!.Cakes[0]);
        int served = Save.TotalCustomersServed;
        Image veil = Host.Canvas.FindDeep("ScreenFade_Overlay")!.Image;
        Host.Click(Station.PackingBoard.Node);
        // Waits for the veil so that the way home is taken in the middle of the change of screen,
        // with the order not yet counted.
        Host.Until(() => veil.Node.ActiveInHierarchy, "the kitchen to darken");

        Player.Press("TopRight_MenuButton");
        Player.Press("SaveAndTitle_Button");
        // Gives anything left of the change time to run, so a late veil or a late count of the
        // customer would show up below.
        Host.Wait(2);

        Assert.Equal(GameFlowState.TitleScreen, Flow.State);
        Assert.False(veil.Node.ActiveInHierarchy);
        Assert.Equal(served, Save.TotalCustomersServed);
    }

    [Fact]
    public void Closing_the_card_over_the_store_leaves_the_game_paused()
    {
        OpenShop(SaveOnDay(5));
        Player.Press("AddGemsPlusButton");
        Pause();

        Player.Press("SaveLoadClose_XButton");

        // The store still lies beneath the card and needs the pause itself, so closing the card
        // must not lift it.
        Assert.True(IsCurrencyStoreOverlayOpen && IsGamePaused);
    }

    [Theory]
    [InlineData("SaveLoadResume_Button")]
    [InlineData("SaveAndTitle_Button")]
    public void A_customer_who_walks_out_under_the_card_neither_closes_it_nor_costs_the_next_their_turn(string wayOut)
    {
        OpenShop(SaveOnDay(1));
        PlayTo(CustomerStep.Leaving);
        Pause();
        // Long enough for the customer to be gone while the card is open.
        Host.Wait(3);
        Assert.True(Hud.IsSaveLoadModalOpen && IsGamePaused);

        Player.Press(wayOut);
        Host.Wait(3);
        PlayTo(CustomerStep.Ordering);

        // Index 1 is the second customer, so the walk-out moved the queue on by exactly one. By
        // way of the title, the saved game must come back to the same place.
        Assert.Equal(1, Flow.CurrentOrderIndex);
    }

    [Fact]
    public void The_titles_settings_survive_a_restart()
    {
        Launch();
        Player.Press("HomeMenu_Button");
        Host.UntilText("BAKERY SETTINGS");
        Assert.False(Host.Shows("HOME") || Host.Shows("PM"));

        // The card's one button speaks in the capitals of its heading, where the tablet's spent sponsor button says "Done".
        Assert.True(Host.Shows("DONE"));

        // Turns off music and sound, moves one language on and closes the card, all from the
        // title.
        Array.ForEach(["PauseToggleBgm_Button", "PauseToggleSfx_Button", LanguageSwitch, "SaveLoadResume_Button"], Player.Press);
        Assert.False(Hud.Node.Active || IsGamePaused);
        // Starts another game over the same data folder, where the settings stored by the first
        // are found again.
        Launch();

        Assert.True(AudioManager.Instance is { IsBgmMuted: true, IsSfxMuted: true });
        Assert.Equal(BakeryLocale.Vi, BakeryLocalizationService.CurrentLocale);
    }

    [Theory]
    [InlineData(CustomerStep.Ordering)]
    [InlineData(CustomerStep.BoxesOnCounter)]
    [InlineData(CustomerStep.Reacting)]
    [InlineData(CustomerStep.Declined)]
    public void Going_through_all_languages_leaves_the_counter_as_it_was(CustomerStep step)
    {
        OpenShop(SaveOnDay(1));
        // Declined comes from an answer of the player, so that row plays to Ordering and gives the
        // answer itself below.
        PlayTo(IsBeggarCharityRequest, step == CustomerStep.Declined ? CustomerStep.Ordering : step);
        if (step == CustomerStep.Declined)
            Player.Press("WhatButton");

        Pause();
        var before = OnCounter();
        Player.Press(LanguageSwitch);
        Assert.StartsWith("NGÀY", Hud.DayBadgeText.Text);
        // With the press above this makes eight, which goes once round the languages and back to
        // the first.
        for (int i = 1; i < 8; i++)
            Player.Press(LanguageSwitch);

        Assert.Equal(before, OnCounter());

        (string, bool, bool) OnCounter()
        {
            // Lets the counter settle before it is read, so both readings are of a finished state
            // and not of a line or a row still changing.
            Host.Wait(15);
            var counter = Flow.Views.Counter;
            return (counter.Nodes.Bubble.Line.Text, counter.IsWaitingForBoxHandOff, counter.Nodes.Buttons.Row.Active);
        }
    }

    [Fact]
    public void A_rich_bakerys_standing_and_the_status_line_fit_their_plates_in_every_language()
    {
        // A two-digit day and large sums make the summary long, which is the hard case for its
        // plate.
        BakerySaveData save = SaveOnDay(40);
        (save.BakeryFunds, save.BakeryGems) = (99999.99f, 9999);
        Launch(save);
        Player.Press("HomeMenu_Button");
        Host.Wait(1);
        SaveLoadCard card = Hud.SaveLoad;
        Label summary = card.Slots[0].Summary;
        // Pins the place and the frame that the measurements below depend on; a change to either
        // calls for a new look at the fit.
        Assert.Equal(Place.Anchors(0.06f, 0.08f, 0.94f, 0.92f), summary.Node.Place);
        Assert.Equal("counter_button_frame", card.Slots[0].Card.Image.Sprite?.Name);

        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            BakeryLocalizationService.SetLocaleOverride(locale);
            // A new locale does not by itself rewrite the open card, so it is refreshed before the
            // texts are measured.
            RefreshBakeryPauseModal(Flow);
            summary.Audit();
            card.Status.Label.Audit();
            Assert.True(card.Status.Label.TextSize.Y <= card.Status.Size.Y, $"{locale}: the status line wraps out of its box");

            // The lines are centred, so the widest reaches half its width either side of the middle.
            float middle = summary.Node.WorldBounds.Centre.X, reach = summary.TextSize.X / 2;
            // Text that had to be shrunk would fit as well, so the fitted size must equal the
            // intended one.
            Assert.Equal(summary.FontSize, summary.FittedFontSize);
            // With the middle at 500 and a reach of 120 the text spans 380 to 620, and must lie
            // between the right edge of the cake and the left edge of the box.
            Assert.True(middle - reach > Edge("Cake", right: true) && middle + reach < Edge("Box", right: false), locale.ToString());
        }

        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);

        // The var pattern always matches and just names the bounds, so the flag alone picks the
        // edge.
        float Edge(string trimming, bool right) => card.SummaryTrimmings.Find(trimming)!.WorldBounds is var bounds && right ? bounds.Max.X : bounds.Min.X;
    }

    [Fact]
    public void A_language_that_puts_the_number_first_reads_so_on_the_badge_and_the_card()
    {
        // Set before the shop opens, so the badge and the card are written in Japanese from the
        // start.
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.Ja);
        OpenShop(SaveOnDay(5));
        Pause();

        Assert.Equal("5日目", Hud.DayBadgeText.Text);
        Assert.Contains("<b>5</b>日目", Hud.SaveLoad.Slots[0].Summary.Text);
    }

    [Fact]
    public void A_change_of_language_keeps_the_title_shop_a_shop_and_reaches_its_preview()
    {
        Launch(SaveOnDay(5));
        Player.Press("HomeShop_Button");
        // Opens the preview over the title's shop, so the change of language has two layers to
        // rewrite.
        Flow.Views.Receipt.ShowToppingUnlockPreviewModal("piping_guide", isUpgrade: true);
        Pause();

        Player.Press(LanguageSwitch);

        Assert.True(IsShopOpenedFromTitle);
        // The shop and the receipt share a view, and a refresh must not bring up the receipt in
        // place of the shop.
        Assert.False(Flow.Views.Receipt.Receipt.SubView.Active);
        Assert.Equal("Khuôn Vòng Bắt Kem", Flow.Views.Receipt.Shop.Preview.Title.Text);
    }

    [Theory]
    [InlineData("CatCare_Modal")]
    [InlineData("MaidStaff_Modal")]
    [InlineData("DeVadHome_Modal")]
    [InlineData("TipBoostOffer_Modal")]
    public void A_card_over_the_counter_outlasts_a_change_of_language_but_not_the_game(string modal)
    {
        OpenShop(SaveOnDay(5));
        // Switched on directly, which spares the test the events that would open each card in
        // play.
        Flow.Views.Counter.Node.FindDeep(modal)!.Active = true;
        Pause();

        Player.Press(LanguageSwitch);
        Assert.NotNull(Host.TryLocate(modal));

        Array.ForEach(["SaveAndTitle_Button", "NewGame_Button", "NewGame_Button"], Player.Press);
        PlayTo(CustomerStep.Ordering);
        // The new game runs on the same views, so a card left active by the old one would still
        // cover the counter.
        Assert.False(Flow.IsAnySideModalOpen());
    }

    [Fact]
    public void A_notice_from_the_card_shows_below_it()
    {
        OpenShop(SaveOnDay(3));
        Pause();

        Player.Press("PausePrivacy_Button");
        Host.Wait(0.5f);

        Assert.True(Hud.Toast.Node.Active);
        Assert.False(Hud.Toast.Node.WorldBounds.Overlaps(Hud.SaveLoad.Card.WorldBounds));
        // Below the card there is limited room, so the notice must also stay above the bottom edge
        // of the screen.
        Assert.True(Hud.Toast.Node.WorldBounds.Min.Y >= 0);
    }

    [Theory]
    [InlineData("US", false, true)]
    [InlineData("DE", false, false)]
    [InlineData("DE", true, true)]
    public void Only_an_adult_in_a_gdpr_region_can_withdraw_consent(string region, bool isChild, bool consents)
    {
        SystemLocale.Region = region;
        OpenShop(SaveOnDay(1));
        // Consent starts as given in each row, so a false at the end can come only from the
        // button.
        AdService.ApplyPrivacySettings(gdprConsent: true, isChild);
        Pause();

        // TryPress, because the button need not be there to press in the rows where consent stays.
        Player.TryPress("PauseTakePhoto_Button");

        Assert.Equal(consents, AdService.HasConsent);
    }

    [Theory]
    [InlineData("SaveLoadResume_Button")]
    [InlineData("SaveAndTitle_Button")]
    [InlineData("SaveLoadClose_XButton")]
    public void The_rate_prompt_comes_once_and_gives_the_card_back_whole(string answer)
    {
        BakerySaveData save = SaveOnDay(5);
        (save.ShopRating, save.TotalCustomersServed) = (4.5f, 20);
        OpenShop(save);
        Flow.FinishDayAndShowReceipt();
        Host.UntilText("Love baking lunchbox cakes?");

        // The prompt borrows the card's own buttons, so here even the one that normally leads to
        // the title is just an answer, and play goes on to the receipt.
        Player.Press(answer);
        Player.PlayUntil(() => !Hud.IsSaveLoadModalOpen, "the receipt");

        // This build has no store page, so nothing may claim to open one.
        Assert.False(IsGamePaused || Host.Shows("Opening Store") || OpenRateUsModal(Flow, forceShow: false));
        Pause();
        Assert.True(Host.Shows("GAME PAUSED") && Host.Shows("MUSIC: ON"));
        // The button has to have its usual work back after the prompt, not just its label.
        Player.Press("SaveAndTitle_Button");
        Assert.Equal(GameFlowState.TitleScreen, Flow.State);
    }
}
