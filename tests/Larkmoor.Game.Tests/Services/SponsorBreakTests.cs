/*
 * Checks the sponsor card that is shown as a rewarded advert: watched to its end, closed early,
 * and missing from the scene. Each test waits in AwaitAdvert until an advert is ready, makes a
 * request whose answer lands in _answers, and lets the host's time run.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Game.Services;
using Larkmoor.Game.Services.Sponsors;
using Larkmoor.Game.Tests.Presentation.Audio;

namespace Larkmoor.Game.Tests.Services;

public class SponsorBreakTests : IsolatedTest
{
    private readonly List<bool> _answers = [];

    [Fact]
    public void AWatchedBreakHoldsSoundAndTimeAndThenRewardsAudibly()
    {
        Speaker.LoadClips();
        using var host = WindowlessHost.Show(AudioManager.Build(), SponsorBreakScene.Build());
        AudioManager.Instance!.PlayBGM("DayTheme");
        AwaitAdvert(host);
        float gameTime = Time.Now;

        // The answer stops the music and plays a sound of its own, so whatever is heard afterwards
        // shows that the speaker was released by the time the reward came.
        AdRewardGateway.Request(granted =>
        {
            _answers.Add(granted);
            AudioManager.Instance.StopBGM();
            AudioManager.Instance.PlaySFX("OvenDing");
        });
        // A click on the corner of the screen must not end the break, which still counts down to
        // its last second.
        host.Click((20, 20));
        host.UntilText("Reward in 1");

        Assert.Empty(_answers);
        // The music has not been stopped yet, so silence here means that the break is holding it.
        Assert.Equal(0, Speaker.SettledPeak());
        Assert.Equal(gameTime, Time.Now);

        host.Wait(2);

        Assert.Equal([true], _answers);
        Assert.True(Speaker.SettledPeak() > 0.001f);
        Assert.True(Time.Now > gameTime);
        Assert.False(host.Shows("Sponsor Break"));
    }

    [Fact]
    public void EverySponsorOfTheGameCanBeClosedEarlyForNothing()
    {
        using var host = WindowlessHost.Play();
        foreach (Sponsor sponsor in Sponsor.All)
        {
            AwaitAdvert(host);
            AdRewardGateway.Request(_answers.Add);
            // The sponsors are expected in the order of the list, one for each request.
            host.UntilText(sponsor.Words().Name);
            host.Wait(1);
            host.Click("SponsorBreak_CloseButton");
            // Waits for the full length of a break after closing it, so that a late reward would
            // show up as a second answer.
            host.Wait(SponsorBreakView.Seconds);
        }

        Assert.Equal(Sponsor.All.Select(_ => false), _answers);
        Assert.DoesNotContain(Misses.All, miss => miss.Subject.Contains("Sponsor"));
    }

    [Fact]
    public void ASceneWithoutTheCardRefusesAndTheKeyStaysOutOfEveryFile()
    {
        using var host = WindowlessHost.Show();
        Log.OpenFile();
        AwaitAdvert(host);
        AdRewardGateway.Request(_answers.Add);
        // The log is closed before it is read back, and it is among the files searched for the key
        // below.
        Log.CloseFile();

        Assert.Equal([false], _answers);
        Assert.Contains("Rewarded display failed", File.ReadAllText(DataFolder.PathOf("game.log")));
        Assert.All(Directory.GetFiles(Folder), file => Assert.DoesNotContain(ServiceSettings.Current.AdAppKey, File.ReadAllText(file)));
    }

    /// <summary>
    /// Needed before each request, since a request without a ready advert is answered at once and
    /// no card is shown.
    /// </summary>
    private static void AwaitAdvert(WindowlessHost host)
    {
        AdService.Initialize();
        host.Until(() => AdService.IsRewardedAdReady, "an advert");
    }
}
