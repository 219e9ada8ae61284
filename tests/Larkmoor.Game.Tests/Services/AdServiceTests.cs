/*
 * Checks the advert service against a scripted network: the answer to a request, the retries after
 * failed loads, the privacy values handed on, and whether the GDPR applies. The constructor puts
 * the network in place before a test initialises the service or makes a request. From then on a
 * test reports the network's notices by name and lets the host's time run for the service's own
 * delays. Region, time zone and stored answers have to be set before the service reads them.
 */
using Larkmoor.Dev.Host;
using Larkmoor.Engine.Audio;
using Larkmoor.Game.Services;
using Larkmoor.Game.Services.Adverts;

namespace Larkmoor.Game.Tests.Services;

public class AdServiceTests : IsolatedTest
{
    private readonly WindowlessHost _host = WindowlessHost.Show();
    private readonly ScriptedAdNetwork _network = new();

    public AdServiceTests() => AdService.Network = _network;

    public override void Dispose()
    {
        _host.Dispose();
        base.Dispose();
    }

    /// <summary>A script's words are requests (A, B), waits in seconds, and the network's notices.</summary>
    [Theory]
    [InlineData("A reward close 1", "A+")]
    [InlineData("A close 0.3 reward 1", "A+")]
    [InlineData("A close 0.4", "")]
    [InlineData("A close 0.6 reward", "A-")]
    [InlineData("A show-failed close 1", "A-")]
    [InlineData("A B reward close 1", "A+")]
    [InlineData("A close 0.2 reward loaded B 1 reward close 1", "A+ B+")]
    [InlineData("A reward loaded B close 1", "A+ B-")]
    [InlineData("A shutdown reward preload loaded B reward close", "A- B+")]
    public void EachRequestGetsOneAnswerAndTheAudioComesBack(string script, string expected)
    {
        List<string> answers = [];
        AdService.Initialize();
        _network.Report("started");
        // One loaded notice makes one advert ready. Showing it uses it up, which is why a script
        // reports another before B can succeed.
        _network.Report("loaded");

        // A close without a reward is not answered at once. A reward 0.3 seconds later still
        // counts, after 0.4 seconds there is no answer yet, and at 0.6 the request has been
        // refused.
        foreach (string word in script.Split(' '))
        {
            // Each pass of the loop has its own word, so an answer that comes during a later word
            // still carries the name of its request.
            if (word is "A" or "B")
                AdRewardGateway.Request(granted => answers.Add(word + (granted ? "+" : "-")));
            else if (float.TryParse(word, out float seconds))
                _host.Wait(seconds);
            else if (word == "shutdown")
                AdService.Shutdown();
            else if (word == "preload")
                AdService.EnsurePreloadStarted();
            else
                _network.Report(word);
        }

        Assert.Equal(expected, string.Join(' ', answers));
        // Also holds for "A close 0.4", where no answer has come yet: the sound returns with the
        // close and does not wait for the answer.
        Assert.False(Mixer.Current.Paused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAdvertTheAnswerComesAtOnce(bool headless)
    {
        RunMode.IsHeadless = headless;
        List<bool> answers = [];

        AdRewardGateway.Request(answers.Add);
        _network.Report("start-failed");
        AdService.EnsurePreloadStarted();
        AdRewardGateway.Request(answers.Add);

        // Both requests are answered alike, before and after the failed start: with no advert to
        // show, the reward is given when headless or in a development build, and refused
        // otherwise.
        bool granted = headless || BuildKind.IsDevelopment;
        Assert.Equal([granted, granted], answers);
        // The first request starts the network unless headless. After the failed start, neither
        // the preload nor the second request starts it again.
        Assert.Equal(headless ? 0 : 1, _network.Starts);
        Assert.Equal(!headless, AdService.IsRewardedSettled);
    }

    [Fact]
    public void FailedLoadsBackOffUntilOneSucceeds()
    {
        AdService.Initialize();
        _network.Report("started");
        Assert.False(AdService.IsRewardedSettled);

        // Six failures in a row: the wait doubles from 2 seconds and stays at 32.
        int[] waits = [.. Enumerable.Range(0, 6).Select(_ => SecondsUntilRetry())];
        _network.Report("loaded");
        // Called on the network itself, only to make it unready again. The successful load before
        // it is what puts the next wait back to 2.
        _network.Show();

        Assert.Equal([2, 4, 8, 16, 32, 32], waits);
        Assert.Equal(2, SecondsUntilRetry());
    }

    /// <summary>A stored consent other than 0 or 1 is no answer, as none stored is.</summary>
    [Theory]
    [InlineData("DE", null, false, true, true)]
    [InlineData("DE", null, true, false, false)]
    [InlineData("DE", 0, false, false, false)]
    [InlineData("DE", -1, false, true, true)]
    [InlineData("DE", -1, true, false, false)]
    [InlineData("DE", 2, false, false, false)]
    [InlineData("US", 0, false, false, true)]
    [InlineData("US", 1, true, true, false)]
    public void StoredAnswersReachTheNetworkAndItsPreferences(string region, int? stored, bool child, bool consents, bool effective)
    {
        SystemLocale.Region = region;
        Preferences.SetInt("QOVA_Player_IsChild", child ? 1 : 0);
        if (stored is { } answer)
            Preferences.SetInt("QOVA_GDPR_Consent", answer);

        AdService.Initialize();

        var shared = new PreferenceStore(DataFolder.PathOf(AdService.SharedPreferencesFile));
        // The effective value is what goes out, and it can differ from the player's own answer. In
        // the US a stored 0 is still sent as consent, while a child is sent as without consent
        // even with a stored 1.
        Assert.Equal(new AdPrivacy(effective, Ccpa: false, child), _network.Privacy);
        Assert.Equal(consents, AdService.HasConsent);
        // The default of -1 tells a missing entry from a stored 0.
        Assert.Equal(region == "DE" ? 1 : 0, shared.GetInt("IABTCF_gdprApplies", -1));
        Assert.Equal(effective ? "1111111111" : "0000000000", shared.GetString("IABTCF_PurposeConsents"));
        Assert.Equal(effective ? 1 : 0, shared.GetInt("gad_has_consent_for_cookies", -1));
    }

    /// <summary>
    /// Either one is enough: a European zone applies with region US, and region de applies with
    /// America/Chicago. Windows names are read as well as IANA ones, in any letter case, and two
    /// empty strings mean no.
    /// </summary>
    [Theory]
    [InlineData("europe/Lisbon", "US", true)]
    [InlineData("Atlantic/Canary", "", true)]
    [InlineData("America/Chicago", "de", true)]
    [InlineData("Atlantic/Bermuda", "US", false)]
    [InlineData("", "", false)]
    [InlineData("W. Europe Standard Time", "US", true)]
    [InlineData("greenwich standard time", "", true)]
    [InlineData("Eastern Standard Time", "", false)]
    public void TheTimeZoneOrElseTheRegionDecidesOnTheGdpr(string zone, string region, bool applies) =>
        Assert.Equal(applies, GdprRegion.DetectGdprRegion(zone, region));

    [Theory]
    [InlineData("Romance Standard Time", true)]
    [InlineData("Europe/Madrid", true)]
    [InlineData("Pacific Standard Time", false)]
    public void TheComputersOwnTimeZoneIsReadUnderEitherOfItsNames(string zone, bool applies)
    {
        // The offset is one hour in all the cases and the region is US, so only the zone's name
        // can decide.
        WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone(zone, TimeSpan.FromHours(1), zone, zone);
        SystemLocale.Region = "US";
        Assert.Equal(applies, AdService.IsGdprRegion);
    }

    /// <summary>
    /// Fails one load and returns the whole seconds until the service asks for another. That new
    /// load is left open, so calls can follow one another, each failing the load that the last one
    /// waited for.
    /// </summary>
    private int SecondsUntilRetry()
    {
        (int loads, float start) = (_network.Loads, Time.UnscaledNow);
        _network.Report("load-failed");
        _host.Until(() => _network.Loads > loads, "the next load");
        return (int)MathF.Round(Time.UnscaledNow - start);
    }
}
