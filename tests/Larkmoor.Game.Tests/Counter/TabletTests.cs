/*
 * Plays the tablet in the running bakery by pointer: the postman's gift, quests, achievements,
 * sponsors, the book and the text of each page. OpenApp and OpenQuests start a save of day 5 and
 * open the tablet, and Tap clicks by text or node name and waits for the page to settle. Tests
 * then compare the live Save with balances noted beforehand, or a page's text with the full
 * expected string. A few call CounterOverlayPresenter or the catalogues directly with records of
 * their own. Language, clock, advert provider and headless mode are global switches, set before
 * the page that depends on them is drawn.
 */
using Larkmoor.Game.Counter;
using Larkmoor.Game.Counter.Tablet;
using Larkmoor.Game.Counter.Tablet.Texts;
using Larkmoor.Game.Services;
using Larkmoor.Game.Tests.Flow;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Counter;

/// <summary>The tablet in the running bakery, by pointer.</summary>
public sealed class TabletTests : FlowTest
{
    private static readonly Vec2 BesideTheTablet = (60, 500);

    private CounterNodes Counter => Flow.Views.Counter.Nodes;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Putting_the_tablet_down_ends_the_postmans_visit(bool byHomeButton)
    {
        Launch(SaveOnDay(2, visitorsMet: false));
        Player.PlayUntil(() => Counter.DeVad.Modal.Active, "the first look at the tablet");
        Host.Wait(0.5f);
        // The gift counts only once the tablet is put down, so the flag must still be absent while
        // it is open.
        Assert.DoesNotContain(BakeryProgressionService.TabletGiftedFlag, Save.StoryFlags);

        if (byHomeButton)
            Tap("DeVad_HomeButton");
        else
            Host.Click(BesideTheTablet);

        // This also holds while there is no order at all; it needs only the postman's order to be
        // over.
        Host.Until(() => Flow.CurrentOrder?.StoryTag != "postman_devad", "the next customer", seconds: 5);
        Assert.False(Counter.DeVad.Modal.Active);
        Assert.Contains(BakeryProgressionService.TabletGiftedFlag, Save.StoryFlags);
    }

    [Fact]
    public void The_ask_to_tap_the_tablet_goes_once_it_is_tapped()
    {
        const string askToTap = "Tap your DeVad on the counter to check it out!";
        Launch(SaveOnDay(2, visitorsMet: false));
        Player.PlayUntil(() => Host.Shows(askToTap), "the ask to tap the tablet");

        Host.Click(Counter.Tablet);
        Host.Wait(0.4f);
        Assert.True(Counter.DeVad.Modal.Active);
        Assert.False(Host.Shows(askToTap));
    }

    [Fact]
    public void A_row_whose_picture_is_missing_shows_the_cake()
    {
        OpenShop(SaveOnDay(5));
        // Registers all sprites again except one, before the quest page is drawn, so that row 1
        // looks for a picture that is not there.
        SpriteAssetCatalog.RegisterPreloadedSprites(
            SpriteStore.All.Where(entry => entry.Key != "UI/ach_icon_happy").Select(entry => new NamedSpriteEntry(entry.Key, entry.Sprite)));
        Tap("CounterDeVad_Button");
        Tap("AppIcon_Quest");

        Assert.Same(SpriteStore.Get("UI/ach_icon_cake"), Host.Locate("AchRow_1").Find("Icon")!.Image.Sprite);
    }

    [Fact]
    public void A_quest_pays_only_its_own_reward_once_and_twice_as_much_after_an_advert()
    {
        OpenQuests(served: 2);
        (float funds, int gems) = (Save.BakeryFunds, Save.BakeryGems);

        // The first tap pays 5. The three after it must pay nothing: the same claim again, the
        // advert for a quest already claimed, and a quest not yet finished.
        Tap("AchRow_0", "RowClaimButton");
        Tap("AchRow_0", "RowClaimButton");
        Tap("AchRow_0", "GemPill");
        Tap("AchRow_2", "RowClaimButton");
        Assert.Equal((funds + 5, gems), (Save.BakeryFunds, Save.BakeryGems));

        // A refused advert leaves row 1 unclaimed, so that it can still be tried again below.
        AdRewardGateway.Provider = answer => answer(false);
        Tap("AchRow_1", "GemPill");
        Assert.Equal(gems, Save.BakeryGems);

        // Without a provider the reply does not come at once, so the test waits until the gems
        // change.
        AdRewardGateway.Provider = null;
        Tap("AchRow_1", "GemPill");
        Host.Until(() => Save.BakeryGems != gems, "the advert's end");
        Assert.True(Host.Shows("Daily (2/3)"));

        // Loading the save again shows that the payments were stored and that the claimed quests
        // are not offered a second time.
        QuitAndContinue();
        Assert.Equal((funds + 5, gems + 2), (Save.BakeryFunds, Save.BakeryGems));
        Assert.Equal(0, CounterOverlayPresenter.GetClaimableDailyQuestCount(Save, null));
    }

    [Fact]
    public void A_quest_claim_pays_both_records_and_leaves_it_to_the_buttons_to_refuse_a_second()
    {
        var save = new BakerySaveData { BakeryFunds = 10 };
        var record = new Chapter1SaveData { PizzaFunds = 10 };
        // The method itself does not refuse a repeat: 10 + 2 × 20 = 50 in both records. Only the
        // lists of claimed quests are kept free of doubles, so a caller must block the second
        // claim.
        for (int claim = 0; claim < 2; claim++)
            CounterOverlayPresenter.ApplyDailyQuestClaim(save, record, "dq_chapter_shift", isGem: false, amount: 20, view: null);

        Assert.Equal((50f, 50f), (save.BakeryFunds, record.PizzaFunds));
        Assert.Equal(["dq_chapter_shift"], record.ClaimedDailyQuestIds);
        Assert.Single(save.StoryFlags, CounterOverlayPresenter.QuestClaimedPrefix + "dq_chapter_shift");
        // These statics are left for the counter's claim event, which pays nothing when either
        // flag is set; otherwise a quest paid here would be paid again as a bundle.
        Assert.Equal(
            (DeVadApp.Quests, true, true),
            (CounterOverlayPresenter.LastClaimedDeVadAppIndex, CounterOverlayPresenter.WasSingleRowClaimed,
                CounterOverlayPresenter.IsDirectDailyQuestRewardApplied));
    }

    [Fact]
    public void The_bundle_claimed_twice_is_listed_once_and_paid_into_the_record_each_time()
    {
        // A streak of 3 is recorded as the claimed reward for day 3. Each claim adds 1 gem and 15
        // in funds, so two give 2 and 30, while both lists keep a single entry.
        var record = new Chapter1SaveData { LoginStreakDays = 3, PizzaGems = 0, PizzaFunds = 0 };
        CounterOverlayPresenter.ClaimDeVadAppReward(DeVadApp.Quests, record);
        CounterOverlayPresenter.ClaimDeVadAppReward(DeVadApp.Quests, record);

        Assert.Equal([CounterOverlayPresenter.QuestBundleId], record.ClaimedDailyQuestIds);
        Assert.Equal([3], record.ClaimedStreakRewards);
        Assert.Equal((2, 30f), (record.PizzaGems, record.PizzaFunds));
        Assert.Equal((DeVadApp.Quests, false), (CounterOverlayPresenter.LastClaimedDeVadAppIndex, CounterOverlayPresenter.WasSingleRowClaimed));
    }

    [Fact]
    public void Midnight_brings_new_quests_to_the_open_list()
    {
        OpenQuests(served: 2);
        // Half a minute before midnight. The tap's own wait takes the countdown from 30 to 29
        // seconds.
        WallClock.Now = new DateTimeOffset(WallClock.Now.Date.AddDays(1).AddSeconds(-30), TimeSpan.Zero);
        Tap("AchRow_0", "RowClaimButton");
        Assert.True(Host.Shows("Quests refresh in: 00:00:29") && Host.Shows("Claimed"));

        // A minute on is half a minute into the next date. The wait of just over a second lets the
        // open list notice by itself, with no tap to redraw it.
        WallClock.Advance(TimeSpan.FromMinutes(1));
        Host.Wait(1.1f);

        Assert.True(Host.Shows("Daily (0/3)") && Host.Shows("in: 23:59:"));
        Assert.False(Host.Shows("Claimed"));
    }

    [Fact]
    public void A_row_claims_one_achievement_and_Claim_All_those_of_every_category()
    {
        OpenApp("AppIcon_Achievement");
        // Taken before anything is claimed, in the order the rows show: once the first is claimed,
        // the second moves up into row 0.
        List<BakeryAchievementCatalog.AchEntry> waiting = BakeryAchievementCatalog.GetClaimable(Save);
        int gems = Save.BakeryGems;

        Tap("AchCard_Second");
        Tap("AchRow_0", "RowClaimButton");
        Assert.Equal(gems + waiting[0].GemReward, Save.BakeryGems);
        Assert.True(Host.Shows("Story (1/15)"));
        Assert.Equal(waiting[1].Title, Host.Locate("AchRow_0").Label.Text);

        // Claim All is pressed from a different category, so paying for the Story entries as well
        // shows that it reaches beyond the open list.
        Tap("SidebarTab_3");
        Tap("Claim All");
        // The sum includes the entry claimed singly above, since the gems were noted before it.
        Assert.Equal(gems + waiting.Sum(entry => entry.GemReward), Save.BakeryGems);
        Assert.All(waiting, entry => Assert.True(entry.IsClaimed(Save)));
    }

    [Fact]
    public void A_category_list_is_headed_and_titled_in_English_and_Claim_All_is_lettered_white_while_it_has_something_to_claim()
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.De);
        OpenApp("AppIcon_Achievement");
        Tap("AchCard_Second");
        Node claimAll = Host.Locate("ClaimGemReward_Button"), row = Host.Locate("AchRow_0");
        Assert.True(Host.Shows("Story (0/15)"));
        // The shown title is looked up among the catalogue's English titles, which succeeds only
        // if it was left untranslated in the German tablet.
        BakeryAchievementCatalog.AchEntry entry = BakeryAchievementCatalog.GetAll().Single(entry => entry.Title == row.Find("Title")!.Label.Text);
        Assert.Equal(BakeryLocalizationService.Tr(entry.Description), row.Find("Desc")!.Label.Text);
        // Guards the line before it: were there no German text, Tr could hand back the English and
        // that check would prove nothing.
        Assert.NotEqual(entry.Description, row.Find("Desc")!.Label.Text);
        Assert.Equal(Colour.White, claimAll.Label.Colour);

        // Gems paid out can complete further achievements, which Claim All then offers in turn.
        for (int i = 0; i < 5 && BakeryAchievementCatalog.GetClaimable(Save).Count > 0; i++)
        {
            Host.Click(claimAll);
            Host.Wait(0.4f);
        }

        Assert.Empty(BakeryAchievementCatalog.GetClaimable(Save));
        // With nothing left to claim the same button turns to dark lettering.
        Assert.Equal(new Colour(0.28f, 0.26f, 0.24f), claimAll.Label.Colour);
    }

    // The round ends of a row's narrow pill leave its edges no room for words: a long one shrinks inside them.
    [Fact]
    public void A_rows_claim_word_keeps_clear_of_the_ends_of_its_button_in_every_language()
    {
        OpenApp("AppIcon_Achievement");
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            BakeryLocalizationService.SetLocaleOverride(locale);
            // The page is opened again after each change of language so that its words are drawn
            // and measured anew.
            Flow.Views.Counter.OpenDeVadApp(DeVadApp.PageOf(BakeryAchievementCatalog.AchCategory.All));
            Node button = Host.Locate("AchRow_0").Find("RowClaimButton")!;
            // Free space at one end as a share of the width: a word 76 wide in a button of 100
            // leaves (100 - 76) / 2 / 100 = 0.12, the least allowed.
            float clearance = (button.Size.X - button.Label.TextSize.X) / 2 / button.Size.X;
            Assert.True(clearance >= 0.12f, $"{locale}: \"{button.Label.Text}\" leaves {clearance:P0} at each end.");
        }
    }

    /// <summary>
    /// A chapter lasts eight days and its last day still counts as in progress: day 8 is "Day 8/8"
    /// of chapter 1 with chapter 2 locked, and day 9 completes it. The last chapter has wording of
    /// its own once it is over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Day 0/8")]
    [InlineData(1, 8, "Day 8/8")]
    [InlineData(2, 8, "Locked (Days 9–16)")]
    [InlineData(1, 9, "<color=#2E8B37>COMPLETED</color>")]
    [InlineData(4, 40, "<color=#2E8B37>COMPLETED (Endless Mode!)</color>")]
    public void The_book_tells_each_chapter_by_the_day(int chapter, int day, string expected) =>
        Assert.Equal(expected, CollectionBook.ChapterState(chapter, day));

    [Fact]
    public void The_showcase_goes_to_the_clipboard_and_pays_for_the_first_share_only()
    {
        OpenApp("AppIcon_DuvidIr");
        int gems = Save.BakeryGems;

        Tap("Share (+1 Gem)");
        // With the flag taken away the second tap still pays nothing, so within the open page the
        // refusal does not rest on the flag alone.
        Save.StoryFlags.Remove(CounterOverlayPresenter.FirstShareFlag);
        Tap("Copied! (+1 Gem)");

        Assert.Equal("My Pellamy Bakery — Day 5 | ★ 4.0 | 1 Cakes Served | 245 Followers!", Host.Shell.Clipboard);
        Assert.Equal(gems + 1, Save.BakeryGems);
        Assert.Contains("Copied!", Host.Texts());
    }

    /// <summary>
    /// Whole pages are compared as single strings, so a changed separator, tag, line break or order
    /// fails here even when every word is still present.
    /// </summary>
    [Fact]
    public void A_page_of_words_is_one_body_in_the_order_and_markup_of_its_lines()
    {
        BakerySaveData save = SaveOnDay(9);
        // The flags are in a different order from the page, which lists regulars by its own fixed
        // order and shows "buddy" as Benny and "zozorodo" as Gaston.
        save.StoryFlags.AddRange(["bk_col_cust_buddy", "bk_col_cust_zozorodo", "bk_col_cust_emma"]);
        OpenShop(save);
        Tap("CounterDeVad_Button");

        Assert.Equal(
            "<b>7-DAY STREAK:</b> Day 7/7  |  <b>DAILY QUEST:</b> Play 3 Days (3/3)  |  <b>BRINDLECHART:</b> ★ 4.0/5.0\n" +
            "<b>CAKE MENU:</b> Vanilla Sponge, White Cream, Fresh Strawberries, Berry Pink Cream, Blueberries, Sugar Daisies, Choco Sponge, " +
            "Choco Hearts",
            Host.Locate("DeVad_LiveStatusFooter").Label.Text);

        const string met = "<color=#2E8B37>✓ ";
        Assert.Equal(
            "<color=#8B261D><b>NEIGHBOURHOOD REGULARS (3/14 Discovered):</b></color>\n" +
            $"{met}Emma</color>  •  ???  •  ???  •  ???  •  ???  •  ???  •  ???  •  {met}Benny</color>  •  {met}Gaston</color>" +
            "  •  ???  •  ???  •  ???  •  ???  •  ???\n\n" +
            "<color=#8B261D><b>SIGNATURE COMBO RECIPES:</b></color>\n" +
            "• <b>Twin-Berry Duo:</b> Pink/White Cream + Strawberry Slices + Fresh Blueberries\n" +
            "• <b>Garden Blossom Trio:</b> Cream Coat + Strawberries + Blueberries + Sugar Daisies\n" +
            "• <b>Party Confetti Mix:</b> Piped Dollops + Rainbow Sprinkles + Berries + Sugar Daisies\n" +
            "• <b>Cocoa Velvet Split:</b> Choco Sponge + Ganache + Choco Hearts + Berry/Daisy Halves\n" +
            "• <b>Pastel Bloom Crown:</b> Berry Sponge + Mint/Butter Cream + Macarons + Daisies\n\n" +
            "<b>Ch.1 (Neighbourhood Table):</b> <color=#2E8B37>COMPLETED</color>  |  <b>Ch.2 (Cocoa Guild):</b> Day 9/16\n" +
            "<b>Ch.3 (Pastel Bloom):</b> Locked (Days 17–24)  |  <b>Ch.4 (Grand Star Cup):</b> Locked (Days 25–32)",
            BodyOf("AppIcon_Story"));

        Assert.Equal(
            "<color=#8B261D><b>@PellamyBakery</b></color>  •  <b>345 Followers</b>  •  ★ 4.0  •  <b>1 Cakes</b>  •  <b>0 Decor</b>\n\n" +
            "• <b>@NoraBakes:</b> \"Visited Pellamy Bakery today! Vanilla sponge & strawberry cream is pure heaven! #BentoCake\"  <i>(♥ 42)</i>\n" +
            "• <b>@ChefGaston_Official:</b> \"Hmph! Cute lunchbox cakes are just a trend. Wait until my patisserie unveils our new menu!\"" +
            "  <i>(♥ 8)</i>\n" +
            "• <b>@MaeGreenThumb:</b> \"Fresh potted strawberries right on the counter! Support local bakers!\"  <i>(♥ 65)</i>\n" +
            "• <b>@BennyFriend:</b> \"Best bento cakes in the whole neighborhood!\"  <i>(♥ 118)</i>",
            BodyOf("AppIcon_DuvidIr"));

        Assert.Equal(
            "<color=#8B261D><b>BRINDLECHART BAKERY RATING: ★ 4.0 / 5.0</b></color>  (Happy Orders: 0)\n" +
            "<b>EQUIPMENT & DECOR:</b> Standard Deck Oven  |  Night Shop Decor Available\n\n" +
            "<color=#8B261D><b>RECENT NEIGHBORHOOD REVIEWS:</b></color>\n" +
            "• ★★★★★ \"Fluffy sponge cake and silky berry cream! My new favorite bakery!\"\n" +
            "• ★★★★★ \"Love the cute pink Bento boxes and handwritten message tags!\"\n" +
            "• ★★★★☆ \"Way cozier and fresher than Chef Gaston's pretentious shop!\"\n",
            BodyOf("DeVad_ReviewsButton"));

        // Opens a page from the tablet's home screen and goes back there before returning, so that
        // the next opener is on screen for the next call.
        string BodyOf(string opener)
        {
            Tap(opener);
            string body = Host.Locate("DeVadSubView_DynamicBodyText").Label.Text;
            Tap("DeVad_HomeButton");
            return body;
        }
    }

    [Fact]
    public void Headless_pages_speak_of_pizza_and_the_quests_have_the_claim_and_the_advert_side_by_side()
    {
        OpenShop(SaveOnDay(3));
        Tap("CounterDeVad_Button");
        // Switched on after the tablet is open and before the page is, since the page takes its
        // plain one-body form when it is opened.
        RunMode.IsHeadless = true;
        Flow.Views.Counter.OpenDeVadApp(DeVadApp.Quests);

        Assert.Equal(
            "<color=#8B261D><b>7-DAY STARTER LOGIN STREAK (Day 3/7):</b></color>\n" +
            "<color=#2E8B37>[✓ Day 1]</color> <color=#2E8B37>[✓ Day 2]</color> <color=#2E8B37>[✓ Day 3]</color> " +
            "[Day 4] [Day 5] [Day 6] [Day 7]\n\n" +
            "<color=#8B261D><b>DAILY QUESTS:</b></color>\n" +
            "• <b>Play 3 Game Days:</b> 3/3  — <i>Reward: +$10.00</i>\n" +
            "• <b>Bake 5 Fresh Pizzas:</b> 1/5  — <i>Reward: +1 Gem</i>\n" +
            "• <b>Serve 5 Happy Customers:</b> 0/5  — <i>Reward: +$5.00 & +1 Gem</i>\n" +
            "• <b>ZeZezi Express Orders:</b> 0 delivered  |  <b>Heirloom Trials:</b> 0/5",
            Host.Locate("DeVadSubView_DynamicBodyText").Label.Text);

        Node claimButton = Host.Locate("ClaimGemReward_Button");
        Assert.Equal(new Colour(0.18f, 0.16f, 0.14f), claimButton.Label.Colour);
        Rect claim = claimButton.WorldBounds;
        Rect advert = Host.Locate("DailyQuestX2Ad_Button").WorldBounds;
        Rect body = Host.Locate("DeVadSubView_DynamicBodyText").WorldBounds;
        // The claim lies to the left of the advert without touching it, and both end at a lower Y
        // than the text begins, so neither button covers the words.
        Assert.True(claim.Max.X < advert.Min.X && claim.Max.Y < body.Min.Y && advert.Max.Y < body.Min.Y, $"{claim} {advert} {body}");

        Flow.Views.Counter.OpenDeVadApp(DeVadApp.Book);
        Assert.Equal(
            "<color=#8B261D><b>UNLOCKED PIZZAIOLO RECIPE BOOK:</b></color>\n" +
            "• <b>Cheese:</b> Sauce + Cheese   • <b>Pepperoni:</b> Sauce + Cheese + Pepperoni\n" +
            "• <b>Classic Meat:</b> Pepperoni + Sausage   • <b>Veggie:</b> Mushroom + Olive + Onion + Bell Pepper\n" +
            "• <b>Supreme:</b> Pe + Sg + Mu + Ol + On + Bp   • <b>Pesto Pie:</b> Green Pesto Sauce + Cheese + Basil\n" +
            "• <b>Hawaiian:</b> Pineapple + Ham   • <b>Harbor Catch:</b> Olive + Anchovy\n" +
            "• <b>Ch.2 Heirloom Pies:</b> Shrimp Scampi (Sh) | Corn Fiesta (Co) | Chicken Supreme (Ck)\n\n" +
            "<b>Chapter 1 (Rival Zozorodo):</b> In Progress (Day 3/21)\n" +
            "<b>Chapter 2 (Wardens & Rudorevoru):</b> Trials 0/5 (Days 22-35)",
            Host.Locate("DeVadSubView_DynamicBodyText").Label.Text);

        Flow.Views.Counter.OpenDeVadApp(DeVadApp.Sponsor);
        Assert.True(Host.Shows("VOZIVIRU & ZEZEZI"));
        Assert.Equal(
            "<color=#8B261D><b>VOZIVIRU SHOP RATING: ★ 4.0 / 5.0</b></color>  (No-Refund Streak: 0)\n" +
            "<b>ZEZEZI EXPRESS WARMER:</b> Unlock in Night Shop (Day 6+)  |  <b>Deliveries:</b> 0\n\n" +
            "<color=#8B261D><b>RECENT CUSTOMER REVIEWS:</b></color>\n" +
            "• ★★★★★ \"Crispy crust and generous toppings! Will order again!\"\n" +
            "• ★★★★☆ \"Great neighborhood pizzeria, way better than Zozorodo's!\"\n",
            Host.Locate("DeVadSubView_DynamicBodyText").Label.Text);
    }

    /// <summary>
    /// Eleven taps pay ten gems; the last one finds the day's limit reached. The German row shows
    /// that the closing word is translated while the count keeps its form.
    /// </summary>
    [Theory]
    [InlineData(BakeryLocale.En, "Done")]
    [InlineData(BakeryLocale.De, "FERTIG")]
    public void Sponsors_pay_ten_gems_a_day(BakeryLocale locale, string done)
    {
        BakeryLocalizationService.SetLocaleOverride(locale);
        OpenApp("AppIcon_Sponsor");
        AdRewardGateway.Provider = answer => answer(true);
        int gems = Save.BakeryGems;

        for (int i = 0; i < 11; i++)
            Tap("SponsorWatchAd_Button");

        Assert.Equal(gems + 10, Save.BakeryGems);
        Assert.True(Host.Shows("10 / 10") && Host.Shows(done));
    }

    [Fact]
    public void From_the_title_a_slow_click_opens_an_app_and_the_home_button_leads_back()
    {
        BakerySaveData save = SaveOnDay(9);
        save.StoryFlags.AddRange(["bk_col_cust_buddy", "bk_col_cust_zozorodo", "bk_col_cust_emma"]);
        Launch(save);
        Player.Press("HomeDeVad_Button");
        Host.Wait(0.5f);

        // Press and release are a second and a half apart, so a long hold has to count as a click
        // as much as a quick one.
        Host.Press(Host.Locate("AppIcon_Story").WorldCentre);
        Host.Wait(1.5f);
        Host.Release();
        Host.Wait(0.5f);
        string[] expected = ["(3/14 Discovered)", "✓ Benny", "✓ Gaston", "Day 9/16", "Locked (Days 17–24)"];
        Assert.All(expected, text => Assert.True(Host.Shows(text), text));

        // The home button goes back one level at a time: from the page to the tablet's home
        // screen, then from there out to the title.
        Tap("DeVad_HomeButton");
        Assert.True(Counter.DeVad.Modal.Active);
        Tap("DeVad_HomeButton");
        Assert.True(Flow.Views.Title.Node.Active);
        Assert.False(Flow.Views.Counter.Node.Active);
    }

    [Fact]
    public void The_doubled_bundle_reaches_the_real_save_and_leaves_the_pizza_saves_alone()
    {
        OpenApp("AppIcon_Story");
        (float funds, int gems) = (Save.BakeryFunds, Save.BakeryGems);
        AdRewardGateway.Provider = answer => answer(true);
        RunMode.IsHeadless = true;
        Flow.Views.Counter.OpenDeVadApp(DeVadApp.Quests);

        // The advert is watched before the claim and doubles what it pays: 15 and 1 become 30 and
        // 2.
        Tap("DailyQuestX2Ad_Button");
        Tap("ClaimGemReward_Button");

        Assert.Equal((funds + 30, gems + 2), (Save.BakeryFunds, Save.BakeryGems));
        // The pizza record in slot 0 still stands at day 1 while the bakery is on day 5, so the
        // payment wrote nothing of the bakery's into it.
        Assert.Equal(1, SaveDataRepository.LoadSlot(0)!.CurrentDay);
    }

    [Fact]
    public void The_home_screen_lists_the_cakes_bought_with_the_languages_own_comma()
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.Ja);
        BakerySaveData save = SaveOnDay(5);
        // Items are granted before the shop opens, so the home screen has them when it is first
        // drawn. Strawberries head the expected list without being granted here.
        save.GrantOwnedItem("frost_pink");
        save.GrantOwnedItem("blueberry");
        OpenShop(save);
        Tap("CounterDeVad_Button");

        Assert.Contains(Host.Texts(), text => text.Contains("新鮮いちご、ベリーピンククリーム、ブルーベリー", StringComparison.Ordinal));
    }

    [Fact]
    public void Quests_count_from_the_totals_with_which_the_date_began()
    {
        var save = new BakerySaveData { CurrentDay = 9, TotalCustomersServed = 40, TotalHappyCustomers = 30 };
        // The first call takes the totals 40 and 30 as the start of the date and returns false, as
        // there are no older quests to replace.
        Assert.False(CounterOverlayPresenter.EnsureDailyQuestsFreshForToday(save, null));
        (save.TotalCustomersServed, save.TotalHappyCustomers) = (43, 31);
        // Progress is the gain since then, 43 - 40 = 3 served and 31 - 30 = 1 happy. It is not
        // capped at the target, as 3 of 2 shows.
        Assert.Equal([(3, 2), (1, 3), (3, 5)], Progress());

        // The clock goes back, not forward: any different date starts new quests, returns true and
        // takes the present totals as the new zero.
        WallClock.Advance(TimeSpan.FromDays(-1));
        Assert.True(CounterOverlayPresenter.EnsureDailyQuestsFreshForToday(save, null));
        Assert.Equal([(0, 2), (0, 3), (0, 5)], Progress());

        // Reads the definitions anew on each call, so it follows both the changed totals and the
        // changed start.
        IEnumerable<(int, int)> Progress() =>
            CounterOverlayPresenter.GetDailyQuestDefinitions(save, null).Select(quest => (quest.Progress, quest.Target));
    }

    private void OpenApp(string icon)
    {
        OpenShop(SaveOnDay(5));
        Tap("CounterDeVad_Button");
        Tap(icon);
    }

    /// <summary>
    /// The totals are raised only once the shop is open, so that they count as today's gain over
    /// the totals with which the date began, and before the quest page is drawn.
    /// </summary>
    private void OpenQuests(int served)
    {
        OpenShop(SaveOnDay(5));
        Tap("CounterDeVad_Button");
        Save.TotalCustomersServed += served;
        Save.TotalHappyCustomers += served;
        Tap("AppIcon_Quest");
    }

    /// <summary>
    /// With a child given, the click lands on that part inside the located node, which is how rows
    /// that share button names are told apart. The wait after it lets the page change finish, so
    /// callers can read the result straight away.
    /// </summary>
    private void Tap(string textOrName, string? child = null)
    {
        Node node = Host.Locate(textOrName);
        Host.Click(child is null ? node : node.Find(child)!);
        Host.Wait(0.4f);
    }
}
