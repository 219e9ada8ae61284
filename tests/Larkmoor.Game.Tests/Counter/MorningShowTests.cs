/*
 * Plays the morning news in a windowless host, from the opening stinger through the turns of the
 * speakers to the sponsor page, where the day starts. ShowBroadcast begins a show, clicks on the
 * advance button or AdvanceBroadcastStep move it on, and a further action on the sponsor page
 * raises OnStartDayClicked, which the tests count. PlayToSponsor walks a whole show and FacesSeen
 * watches the two seats for a while. Missing pictures and overflowing texts are collected in
 * Misses as the screens are shown, so some tests play many mornings and look at that list once at
 * the end.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Engine.Audio;
using Larkmoor.Game.Counter.Morning;
using Larkmoor.Game.Tests.Texts;
using Larkmoor.Rules.Content;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Counter;

public sealed class MorningShowTests : SceneTest
{
    private const string Advance = "AdvanceBroadcast_Button";
    private const string Later = "LaterSponsor_Button";
    private const float LineHeightInEms = 1.25f;
    private static readonly string[] AnchorVoices = ["Male talk 01", "Male talk 02", "Male talk 03"];

    /// <summary>
    /// Field initialisers run from top to bottom, so the host and its scene exist before the view
    /// is looked up in the stage.
    /// </summary>
    private readonly WindowlessHost _host =
        WindowlessHost.Show(new Node("Driver") { new UIAnimationAndVFXController() }, AudioManager.Build(), MorningScene.Build());
    private readonly DEZView _view = Stage.Find<DEZView>()!;
    private int _daysStarted;

    public MorningShowTests()
    {
        // The view is switched on by hand, as no flow is here to open the morning screen.
        _view.Node.Active = true;
        _view.OnStartDayClicked = () => _daysStarted++;
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_morning_has_its_pictures_and_room_for_its_lines()
    {
        // Goes five days past the last story day, so that mornings without a written story are
        // covered too.
        IEnumerable<int> days = Enumerable.Range(1, BakeryOrderDatabase.LastStoryDay + 5);
        // Each day is played twice, once as the database hands it out and once from the raw
        // broadcast enriched here.
        DEZBroadcastData[] mornings =
        [
            .. days.Select(BakeryOrderDatabase.GetBakeryBroadcast),
            .. days.Select(day => BakeryNewsShow.EnrichBakeryBroadcast(BakeryOrderDatabase.GetRawBakeryBroadcast(day))),
        ];

        foreach (DEZBroadcastData morning in mornings)
            PlayToSponsor(morning);

        // From here on sprites are looked up for the pizza shop, so the overlay has to change
        // before its mornings are shown.
        SpriteStore.Overlay = "Pizza/";
        DEZBroadcastData[] pizzaMornings = [.. days.Select(Chapter1Database.GetDEZBroadcast)];
        foreach (DEZBroadcastData morning in pizzaMornings)
            PlayToSponsor(morning);

        Assert.Empty(Misses.All);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(29)]
    [InlineData(80)]
    public void The_pizza_news_screen_shows_the_usual_picture_of_each_of_its_two_steps(int day)
    {
        SpriteStore.Overlay = "Pizza/";
        _view.ShowBroadcast(Chapter1Database.GetDEZBroadcast(day));
        Assert.Equal("TV_visuals_2", _host.Locate("TVMonitorGraphic").Image.Sprite!.Name);

        // The first click only ends the stinger; the second moves on to the next step.
        _host.Click(Advance);
        _host.Click(Advance);
        Assert.Equal("TV_visuals_1", _host.Locate("TVMonitorGraphic").Image.Sprite!.Name);
    }

    [Fact]
    public void Skipping_the_stinger_skips_no_line_and_only_the_speaker_talks()
    {
        DEZBroadcastData news = BakeryOrderDatabase.GetBakeryBroadcast(40);
        _view.ShowBroadcast(news);

        // This click must end the stinger and nothing more, so the anchor's own line is still on
        // the screen afterwards.
        _host.Click(Advance);
        Assert.True(_host.Shows(news.AnchorDialogue) && _host.TryLocate("DEZIntroStinger_Overlay") is null);
        Assert.Equal(["anchor_full", "anchor_full_talk", "newsgirl_full"], FacesSeen());

        // Two clicks lead to the third turn, the guest's. Clara has taken the co-anchor's seat,
        // and the anchor no longer shows his talking picture.
        _host.Click(Advance);
        _host.Click(Advance);
        Assert.Equal(["anchor_full", "cust_clara_normal", "cust_clara_talk"], FacesSeen());
    }

    [Fact]
    public void The_anchor_talks_for_a_little_over_three_seconds_of_his_turn()
    {
        _view.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(40));
        _host.Click(Advance);
        // The two calls of FacesSeen are not alike, since each lets 30 frames pass. The first
        // starts at 2.9 s and still catches him talking; the second begins where the first ended
        // and must find him silent.
        _host.Wait(2.9f);
        Assert.Contains("anchor_full_talk", FacesSeen());
        Assert.Equal(["anchor_full", "newsgirl_full"], FacesSeen());
    }

    [Fact]
    public void A_morning_without_turns_or_a_note_opens_its_sponsor_page_at_the_first_step()
    {
        // With no turns the show still counts one step, so a single advance opens the sponsor page
        // and the next one starts the day.
        _view.ShowBroadcast(new DEZBroadcastData { Day = 3, AnchorDialogue = "Good morning!" });
        _host.Until(() => _host.TryLocate("DEZIntroStinger_Overlay") is null, "the end of the stinger");
        Assert.Equal(1, _view.GetTotalBroadcastSteps());
        _view.AdvanceBroadcastStep();
        Assert.NotNull(_host.TryLocate("Sponsor_SubView"));

        _view.AdvanceBroadcastStep();
        Assert.Equal(1, _daysStarted);

        _view.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(40));
        // The preview goes straight to the sponsor page, without a stinger or steps to click
        // through, and has to hide the studio itself.
        _view.ShowSponsorPreviewForScreenshot();
        Assert.True(_host.TryLocate("Sponsor_SubView") is not null && _host.TryLocate("StudioBroadcast_SubView") is null);
    }

    [Fact]
    public void The_sponsor_page_after_the_news_keeps_nothing_of_the_morning_offer()
    {
        // Day 33 has the usual sponsor page and day 1 the morning offer. The button's place is
        // noted before the offer is shown and must be the same again after it.
        PlayToSponsor(BakeryOrderDatabase.GetBakeryBroadcast(33));
        Place classic = _host.Locate("WatchSponsor_Button").Place;

        PlayToSponsor(BakeryOrderDatabase.GetBakeryBroadcast(1));
        _host.Click("Open Shop");
        Assert.Equal(1, _daysStarted);

        PlayToSponsor(BakeryOrderDatabase.GetBakeryBroadcast(33));
        Assert.Equal(classic, _host.Locate("WatchSponsor_Button").Place);
        Assert.Null(_host.TryLocate(Later));

        _host.Wait(2.4f);
        _host.Click("LATER");
        // The count is 2 because the offer's Open Shop has already started one day.
        Assert.Equal(2, _daysStarted);
    }

    [Fact]
    public void The_morning_offer_fits_on_its_board_in_every_language_with_the_gem_clear_of_both_words()
    {
        List<string> crowded = [];
        // Faults are gathered over all languages, so a failure lists every crowded text at once
        // and not just the first.
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            // The language and its tables have to be set before the show is played, as the page
            // takes its texts while it is built.
            BakeryLocalizationService.SetLocaleOverride(locale);
            BakeryLocalizationService.LoadShippedTables();
            PlayToSponsor(BakeryOrderDatabase.GetBakeryBroadcast(1));
            foreach (Label label in _host.Locate("Sponsor_SubView").GetAllInChildren<Label>().Where(label => label.IsActive))
                label.Audit();

            Label advert = _host.Locate("WatchSponsor_Button").Find("Label")!.Label, later = _host.Locate(Later).Label;
            Rect gem = _host.Locate("SponsorRewardGemIcon").WorldBounds;
            // The gem sits between the words of the advert and the reward count, so the first must
            // end left of it and the second begin right of it.
            if (Ink.Of(advert).Max.X > gem.Min.X || Ink.Of(_host.Locate("SponsorRewardCountText").Label).Min.X < gem.Max.X)
                crowded.Add($"{locale}: {advert.Text} against the gem");

            crowded.AddRange(new[] { advert, later }.Where(IsWrapped).Select(label => $"{locale}: {label.Text} wraps in its pill"));
        }

        Assert.Empty(crowded);
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_news_opens_with_its_stinger_only_while_the_game_is_running(bool running, bool stinger)
    {
        RunMode.IsPlaying = running;
        _view.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(40));

        Assert.Equal(stinger, _host.TryLocate("DEZIntroStinger_Overlay") is not null);
        // Without a stinger the anchor speaks at once; with one, none of his voices may sound yet.
        Assert.Equal(!stinger, AnchorVoices.Any(Mixer.Current.IsSounding));
    }

    [Fact]
    public void The_anchor_chirps_again_a_moment_after_the_stinger()
    {
        string[] voices = AnchorVoices;
        DEZBroadcastData news = BakeryOrderDatabase.GetBakeryBroadcast(40);
        int most = 0;

        // Each chirp is one of three at random, and a second pick of the same one within the replay guard is not heard.
        for (int show = 0; show < 8 && most < 2; show++)
        {
            // Silences the show before, whose chirps would otherwise count towards this one.
            Mixer.Current.Reset();
            _view.ShowBroadcast(news);
            _host.Until(() => _host.TryLocate("DEZIntroStinger_Overlay") is null, "the end of the stinger");
            _host.Wait(0.1f);
            // Two different voices prove two chirps. If the picks are even, one show in three
            // picks the same voice twice, so eight shows in a row without a pair come up about
            // once in 6,561 runs.
            most = Math.Max(most, voices.Count(Mixer.Current.IsSounding));
        }

        Assert.Equal(2, most);
    }

    [Theory]
    [InlineData(0, 2, 11, "GUEST: NORA", "That's right, Oliver!")]
    [InlineData(2, 4, 9, "GUEST: PENNY", "Ooh, pastel ribbons and handwritten message cards! Nothing turns a tasty pellamy into")]
    [InlineData(15, 5, 4, "GUEST: CLARA", "Cocoa & Ganache Guild fever")]
    [InlineData(16, 6, 11, "GUEST: CHEF GASTON", "The Mid-Town Cocoa Bake-Off")]
    [InlineData(43, 8, 7, "GUEST: CLARA", "WBA Star Cup judges")]
    public void The_news_is_cast_by_its_day(int day, int firstPicture, int secondPicture, string guest, string banter)
    {
        // The broadcast holds nothing but its day, so pictures, banter and guest must all come
        // from the enrichment. The pictures belong to the first two turns, the banter to the
        // second and the guest to the third.
        List<DEZBroadcastTurn> turns = BakeryNewsShow.EnrichBakeryBroadcast(new DEZBroadcastData { Day = day }).Turns;

        Assert.Equal([$"DEZ/TV_visuals_{firstPicture}", $"DEZ/TV_visuals_{secondPicture}"], turns.Take(2).Select(turn => turn.TVVisualKey));
        Assert.StartsWith(banter, turns[1].Dialogue);
        Assert.Equal(guest, turns[2].SpeakerName);
    }

    [Theory]
    [InlineData(BakeryLocale.En, "DAY 40")]
    [InlineData(BakeryLocale.De, "TAG 40")]
    [InlineData(BakeryLocale.Ja, "40日目")]
    public void The_banner_names_the_day_before_its_number_unless_the_language_counts_days_after_it(BakeryLocale locale, string banner)
    {
        BakeryLocalizationService.SetLocaleOverride(locale);
        BakeryLocalizationService.LoadShippedTables();
        _view.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(40));

        Assert.Equal(banner, _host.Locate("DayBannerText").Label.Text);
    }

    [Fact]
    public void The_two_friends_of_a_morning_hold_still_while_they_talk()
    {
        _view.ShowBroadcast(BakeryOrderDatabase.GetBakeryBroadcast(5));
        _host.Wait(1);

        // The positions must be exactly zero a second into the scene, so even a slight sway of
        // either friend fails.
        Assert.All(["Baker", "Nora"], name => Assert.Equal(new Vec2(0, 0), _host.Locate(name).Position));
    }

    private void PlayToSponsor(DEZBroadcastData morning)
    {
        _view.ShowBroadcast(morning);
        _host.Until(() => _host.TryLocate("DEZIntroStinger_Overlay") is null, "the end of the stinger");
        // There is one click for each step, and the last of them leaves the news for the sponsor
        // page. The stinger must be over first, or it would swallow a click and the walk would end
        // one step short.
        for (int step = 0; step < _view.GetTotalBroadcastSteps(); step++)
        {
            _host.Wait(0.3f);
            _host.Click(Advance);
        }

        Assert.NotNull(_host.TryLocate("Sponsor_SubView"));
    }

    /// <summary>
    /// A line is taken as 1.25 times the font size, with 0.5 to spare for rounding. At size 20 the
    /// limit is 25.5, which one line of 25 meets and two lines of 50 exceed.
    /// </summary>
    private static bool IsWrapped(Label label) => label.TextSize.Y > LineHeightInEms * label.FittedFontSize + 0.5f;

    /// <summary>
    /// Moves the show on by 30 frames and gathers the pictures seen in both seats. A talking face
    /// alternates with a still one, so a single frame could miss it; the sorted set lets tests
    /// compare with a fixed list.
    /// </summary>
    private SortedSet<string> FacesSeen()
    {
        SortedSet<string> faces = [];
        for (int frame = 0; frame < 30; frame++)
        {
            _host.Step();
            faces.Add(_host.Locate("NewsAnchor_Character").Image.Sprite!.Name);
            faces.Add(_host.Locate("CoAnchor_Character").Image.Sprite!.Name);
        }

        return faces;
    }
}
