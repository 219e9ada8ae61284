/*
 * Covers the wait before the title, first as plain arithmetic and then in the running game. WarmUp
 * takes the elapsed seconds and the state of the art and the advert; LoadingGoal adds the progress
 * of the game's scene, while PreloadGoal does without it. The later tests start from the loading
 * screen in a windowless host, so anything the page depends on, such as the language or the advert
 * network, is set before Play.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Screens.Loading;
using Larkmoor.Game.Services;
using Larkmoor.Game.Tests.Services;
using Larkmoor.Rules.Localisation;

namespace Larkmoor.Game.Tests.Screens;

public sealed class LoadingTests : IsolatedTest
{
    /// <summary>
    /// Even with everything ready the page stays for 2 seconds. Unfinished art is given up at 2.5
    /// seconds and a silent advert at 4.8, but an unfinished scene is waited for even after 60. The
    /// preload ignores the scene and lets go of the art sooner, by 2.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(1.9f, true, true, 1, false, false)]
    [InlineData(2, true, true, 1, true, true)]
    [InlineData(2.3f, false, true, 1, false, true)]
    [InlineData(2.5f, false, true, 1, true, true)]
    [InlineData(4.7f, true, false, 1, false, false)]
    [InlineData(4.8f, true, false, 1, true, true)]
    [InlineData(60, true, true, 0.9f, false, true)]
    public void Slow_art_and_adverts_are_waited_for_only_so_long(
        float elapsed, bool art, bool advert, float scene, bool loaded, bool preloaded)
    {
        var warmUp = new WarmUp(elapsed, art ? 1 : 0.4f, art, advert);

        Assert.Equal((loaded, preloaded), (warmUp.LoadingGoal(scene).IsReady, warmUp.PreloadGoal().IsReady));
        // The bar may pass 95% only when loading is ready, so it does not look full while the
        // player still waits.
        Assert.Equal(loaded, warmUp.LoadingGoal(scene).Progress01 > 0.95f);
    }

    [Theory]
    [InlineData(0.988f, false)]
    [InlineData(0.989f, true)]
    public void The_game_scene_is_let_in_once_only_its_last_steps_are_left(float scene, bool loaded) =>
        Assert.Equal(loaded, new WarmUp(3, 1, ArtSettled: true, AdvertSettled: true).LoadingGoal(scene).IsReady);

    [Fact]
    public void A_bar_whose_pictures_are_missing_still_shows_in_plain_colours()
    {
        using var host = WindowlessHost.Play(fromLoadingScreen: true);
        host.Step();
        Image fill = host.Locate("LoadingProgressBar_Fill").Image;
        Image track = host.Locate("LoadingProgressBar_Bg").Image;
        (fill.Sprite, track.Sprite) = (null, null);

        // Called after both pictures were taken away, so the colours below come from this call's
        // handling of a bar without art.
        Stage.Find<LoadingSceneView>()!.EnsureProgressBarVisible();

        Assert.Equal((new Colour(1, 0.82f, 0.3f), ImageMode.Simple), (fill.Colour, fill.Mode));
        Assert.Equal((new Colour(0.24f, 0.13f, 0.08f, 0.92f), ImageMode.Simple), (track.Colour, track.Mode));
    }

    /// <summary>A third for the start, a third for the art as far as it has come, and a third for the advert, which creeps while awaited.</summary>
    [Theory]
    [InlineData(2, false, 0.591f)]
    [InlineData(6, false, 1)]
    [InlineData(1.5f, true, 0.796f)]
    public void The_titles_own_preload_heads_for_what_is_ready(float elapsed, bool advert, float goal) =>
        Assert.Equal(goal, new WarmUp(elapsed, 0.4f, ArtSettled: false, advert).PreloadGoal().Progress01, 0.001f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_reaches_its_title_though_the_advert_never_answers(bool headless)
    {
        RunMode.IsHeadless = headless;
        // The script is given no answer, so the advert stays unsettled until its time runs out.
        AdService.Network = new ScriptedAdNetwork();
        using var host = WindowlessHost.Play(fromLoadingScreen: true);

        // Just short of the 2 seconds for which the page is kept up at the least.
        host.Wait(1.9f);
        Assert.Equal(LoadingScene.Name, host.Canvas.Name);

        // Allows 5.5 seconds in total, which leaves room for the advert's limit of 4.8 but not for
        // a second wait.
        host.Until(() => host.Shows("Day 1"), "the title, without a second loading screen", seconds: 3.6f);
    }

    // The page comes up before the game's scene and its translations are made, and its tip shows for the whole wait.
    [Fact]
    public void The_loading_page_speaks_the_players_language_from_its_first_frame()
    {
        BakeryLocalizationService.SetLocaleOverride(BakeryLocale.De);
        using var host = WindowlessHost.Play(fromLoadingScreen: true);

        // A single frame, so a text corrected later would come too late.
        host.Wait(WindowlessHost.FrameSeconds);

        Assert.True(host.Shows("Unsicher, was ein Kunde meint?"));
        Assert.True(host.Shows("Backofen wird vorgeheizt..."));
        Assert.Empty(Misses.All);
    }
}
