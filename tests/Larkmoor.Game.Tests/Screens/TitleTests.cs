/*
 * Drives the title screen in a windowless host: its header and buttons, the age gate, the preload
 * and the opening cutscene. The constructor records the view's two callbacks in _raised, so a test
 * can tell whether a press has come through or is still held back. Tests of the title itself go
 * through Show, which marks the preload as done; the two preload tests call RefreshTitle directly
 * and so get the loading view. The cutscene test needs no title and advances its own cutscene by
 * hand.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Title;
using Larkmoor.Game.Services;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Screens;

public sealed class TitleTests : IsolatedTest
{
    /// <summary>
    /// Buttons whose callback has come through, in order. A press held back by a question or by the
    /// cutscene adds nothing yet.
    /// </summary>
    private readonly List<string> _raised = [];
    /// <summary>
    /// Field initialisers run in the order written, so the scene is on the stage before the next
    /// one looks for its view.
    /// </summary>
    private readonly WindowlessHost _host = WindowlessHost.Show(TitleScene.Build());
    private readonly TitleView _title = Stage.Find<TitleView>()!;

    public TitleTests()
    {
        _title.OnContinueClicked = () => _raised.Add("Continue_Button");
        _title.OnNewGameClicked = () => _raised.Add("NewGame_Button");
    }

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1, "Chapter 1", false)]
    [InlineData(16, "Chapter 2", true)]
    [InlineData(17, "Chapter 3", true)]
    [InlineData(33, "Endless Mode", true)]
    public void The_title_shows_how_far_the_save_has_come(int day, string header, bool offersShopAndTablet)
    {
        Show(new Chapter1SaveData { HasCompletedAgeGate = true, CurrentDay = day, PizzaFunds = 7.5f });

        // The first set is the one that must be contained. Other texts may be on the screen, but
        // each of these has to equal a whole text, so funds of 7.5 must be printed as 7.50.
        Assert.Superset(new HashSet<string> { header, $"Day {day}", "7.50" }, _host.Texts().ToHashSet());
        Assert.Equal((offersShopAndTablet, offersShopAndTablet), (_host.Shows("SHOP"), _host.Shows("DeVad")));
        Assert.Empty(Misses.All);
    }

    /// <summary>
    /// Continue waits only when day 1, phase 0 and an unseen cutscene come together; changing any
    /// one of them lets it through at once. A new game waits even on a save that has seen the
    /// cutscene.
    /// </summary>
    [Theory]
    [InlineData("Continue_Button", 1, 0, false, true)]
    [InlineData("Continue_Button", 1, 0, true, false)]
    [InlineData("Continue_Button", 1, 1, false, false)]
    [InlineData("Continue_Button", 2, 0, false, false)]
    [InlineData("NewGame_Button", 9, 1, true, true)]
    public void Only_the_start_of_a_story_waits_for_the_cutscene(string button, int day, int phase, bool seen, bool waits)
    {
        Show(new Chapter1SaveData { HasCompletedAgeGate = true, CurrentDay = day, SavedFlowPhase = phase, HasSeenOpeningCutscene = seen });

        _host.Click(button);
        // On a save at day 9 the first tap only raises the question, and the second one starts the
        // new game.
        if (button == "NewGame_Button")
            _host.Click(button);

        _host.Wait(2);
        Assert.Equal((waits, waits), (_raised.Count == 0, _host.TryLocate("Rival") is not null));

        // Seven seconds have now passed, more than the four that the cutscene takes, so a callback
        // that waited must have come through, and just once.
        _host.Wait(5);
        Assert.Equal([button], _raised);
    }

    /// <summary>
    /// A save counts as played once it is past day 1 or has something baked. Only the untouched
    /// one, day 1 with nothing baked, starts over on a single tap.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 3, true)]
    [InlineData(4, 0, true)]
    public void Starting_over_or_deleting_a_played_save_takes_a_second_tap_while_the_question_stands(
        int day, int served, bool asks)
    {
        var played = new Chapter1SaveData { HasCompletedAgeGate = true, HasSeenOpeningCutscene = true, CurrentDay = day, TotalPizzasBaked = served };
        SaveDataRepository.Save(played, 0);
        Show(played);

        _host.Click("NewGame_Button");
        // Six seconds outlast the cutscene, so an empty list means that the tap was taken as a
        // question. They also let that question lapse before the next button is tried.
        _host.Wait(6);
        Assert.Equal(asks, _raised.Count == 0);
        if (!asks)
            return;

        _host.Click("DeleteAllData_Button");
        Assert.True(_host.Shows("Sure?") && _host.Shows("New Game"));
        _host.Wait(3.5f);
        Assert.False(_host.Shows("Sure?"));
        // Read back from the slot: a single tap whose question ran out has deleted nothing.
        Assert.True(SaveDataRepository.PeekSlot(0) is { CurrentDay: var kept } && kept == day);

        // The earlier question has lapsed, so it takes two fresh taps in a row to start over.
        _host.Click("NewGame_Button");
        _host.Click("NewGame_Button");
        _host.Wait(6);
        Assert.Equal(["NewGame_Button"], _raised);
    }

    [Theory]
    [InlineData(12, true, false, true)]
    [InlineData(13, false, false, false)]
    [InlineData(13, true, true, false)]
    public void The_age_gate_stores_its_answer_and_gives_way_to_the_title(int age, bool allowsAds, bool consent, bool isChild)
    {
        Show(new Chapter1SaveData { PlayerAge = 0 });
        Slider slider = _host.Locate("AgeSlider").Get<Slider>()!;
        Assert.Equal(23, slider.Value);

        // The slider may stand between two years, but the answer is a whole one: 12.4 is stored as
        // 12 and still counts as a child, whose permission for adverts is not taken as consent.
        slider.Value = age + 0.4f;
        _title.CompleteAgeGate(allowsAds);
        _host.Wait(0.5f);

        Assert.Equal((consent, isChild), (AdService.HasConsent, AdService.IsChild));
        Assert.True(SaveDataRepository.LoadSlot(0) is { HasCompletedAgeGate: true } saved && saved.PlayerAge == age);
        Assert.True(_host.Shows("Day 1") && _host.TryLocate("KitchenLoading_SubView") is null);
    }

    [Fact]
    public void Outside_play_the_age_gate_gives_way_at_once()
    {
        Show(new Chapter1SaveData());
        // Set after Show, which needs its wait. From here a single step must bring up the title,
        // where the test above allows half a second.
        RunMode.IsPlaying = false;
        _title.CompleteAgeGate(allowPersonalizedAds: true);
        _host.Step();

        Assert.True(_host.Shows("Day 1") && _host.TryLocate("KitchenLoading_SubView") is null);
    }

    [Fact]
    public void Without_the_loading_scene_the_title_preloads_by_itself()
    {
        // Called without Show, so the preload is not marked as done and the title has to run it.
        // It is still loading after 1.9 seconds.
        _title.RefreshTitle(new Chapter1SaveData { HasCompletedAgeGate = true });
        _host.Wait(1.9f);
        Assert.True(_host.Shows("%") && !_host.Shows("Day 1"));

        _host.UntilText("Day 1");
        Assert.False(_host.Shows("%"));
    }

    [Fact]
    public void The_preload_opens_on_the_ovens_line_in_English_before_its_own_translated_lines()
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.De);
        BakeryLocalizationService.LoadShippedTables();
        _title.RefreshTitle(new Chapter1SaveData { HasCompletedAgeGate = true });
        Label status = _host.Locate("LoadingStatusText").Label;
        // The refresh itself puts up the English line, even with German set and loaded; the first
        // step replaces it.
        Assert.Equal("Preheating the bakery oven...", status.Text);

        _host.Step();
        Assert.Equal(BakeryLocalizationService.Tr("LOAD_1", "Preheating the bakery oven..."), status.Text);
        // Proves that the text has changed, since the line above would also hold if Tr gave back
        // the English.
        Assert.NotEqual("Preheating the bakery oven...", status.Text);
    }

    [Fact]
    public void The_cutscene_unrolls_its_banner_and_shows_the_rival_with_lightning_only_inside_his_window()
    {
        OpeningCutscene cutscene = OpeningCutscene.Build();
        Node banner = cutscene.Root.FindDeep("NowOpen_Banner")!;
        Node rival = cutscene.Root.FindDeep("ZozorodoCutscene_Overlay")!;
        Image lightning = cutscene.Root.FindDeep("LightningFlash")!.Image;

        // The steps below add up to 0.19, 1.55, 1.75, 3.25 and 4 seconds: the banner unrolling,
        // the rival with his flash, the flash gone, the rival gone, and the end.
        cutscene.Play();
        Assert.Equal(0.05f, banner.Scale.Y);
        cutscene.Advance(0.19f);
        // An eighth of a full turn gives 1.08 × 0.707, about 0.764. The banner is on its way to a
        // peak above 1 before it settles at exactly 1.
        Assert.Equal(1.08f * MathF.Sin(MathF.PI / 4), banner.Scale.Y, 0.001f);
        cutscene.Advance(1.36f);
        Assert.Equal((1, true), (banner.Scale.Y, rival.Active));
        Assert.Equal(0.8f, lightning.Colour.A, 0.001f);
        cutscene.Advance(0.2f);
        Assert.Equal(0, lightning.Colour.A);
        cutscene.Advance(1.5f);
        Assert.False(rival.Active);
        cutscene.Advance(0.75f);
        Assert.False(cutscene.IsPlaying);

        // A frame that steps over the whole window never shows him.
        cutscene.Play();
        // The two frames land at 1 and 3.2 seconds, on either side of a window that is open at
        // 1.55.
        cutscene.Advance(1);
        cutscene.Advance(2.2f);
        Assert.Equal((false, true), (rival.Active, cutscene.IsPlaying));
    }

    [Fact]
    public void The_tiles_name_themselves_on_one_line_in_every_language()
    {
        foreach (BakeryLocale locale in Enum.GetValues<BakeryLocale>())
        {
            // The locale has to be set before its tables are loaded, and Show has to follow both
            // so that the tiles take the new words.
            BakeryLocalizationService.SetLocaleOverride(locale);
            BakeryLocalizationService.LoadShippedTables();
            Show(new Chapter1SaveData { HasCompletedAgeGate = true, CurrentDay = 5 });
            foreach (string tile in new[] { "HomeShop_Button", "HomeDeVad_Button" })
                _host.Locate(tile).Find("Label")!.Label.Audit();
        }

        // The audits leave their findings in Misses, so one check after the loop covers all the
        // languages.
        Assert.DoesNotContain(Misses.All, miss => miss.Kind == MissKind.TextOverflow);
    }

    private void Show(Chapter1SaveData save)
    {
        // Has to come before the refresh, which would otherwise open the loading view, and the
        // short wait below would not reach the title.
        TitleView.MarkStartupPreloadCompleted();
        _title.RefreshTitle(save);
        _host.Wait(0.2f);
    }
}
