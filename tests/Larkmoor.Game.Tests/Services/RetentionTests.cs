/*
 * Checks the comeback reminders, the question for a rating and the web pages that the game opens.
 * Reminders are judged by the schedule file in the data folder: scheduling writes it, resuming
 * from a pause removes it, and Schedule turns it into one line of ids and times. Permission has to
 * be requested with a save that qualifies before anything is scheduled. The services' methods are
 * called by their bare names through the static usings.
 */
using System.Text.Json;
using Larkmoor.Dev.Host;
using Larkmoor.Game.Services;
using Larkmoor.Game.Services.Retention;
using static Larkmoor.Game.Services.BakeryInAppReviewService;
using static Larkmoor.Game.Services.BakeryRetentionNotificationService;

namespace Larkmoor.Game.Tests.Services;

public class RetentionTests : IsolatedTest
{
    private static string ScheduleFile => DataFolder.PathOf(NotificationScheduleFile.FileName);

    [Fact]
    public void RemindersFollowThePermissionReplaceEachOtherAndOutlastAQuit()
    {
        WallClock.Now = new DateTimeOffset(2026, 3, 14, 22, 0, 0, TimeSpan.Zero);
        var save = new BakerySaveData { CurrentDay = 2, TotalCustomersServed = 4 };
        save.AddStoryFlagOnce(BakeryProgressionService.CatAdoptedFlag);
        save.AddStoryFlagOnce(BakeryProgressionService.MaidHiredFlag);
        RequestPermissionIfAppropriate(save);
        ScheduleComebackNotifications(save);
        // With four customers served the permission is not granted, so scheduling writes no file.
        // The fifth customer below makes the difference.
        Assert.False(File.Exists(ScheduleFile));

        save.TotalCustomersServed = 5;
        RequestPermissionIfAppropriate(save);
        ScheduleComebackNotifications(save);
        // Counted from 22:00 on the 14th: 104 comes after 3 hours, 101 after 6, 107 after twelve
        // and a half and 103 after 24.
        Assert.Equal("101 15 04:00, 102 15 09:00, 103 15 22:00, 104 15 01:00, 105 15 06:00, 106 15 14:00, 107 15 10:30", Schedule());

        WallClock.Advance(TimeSpan.FromHours(10.5));
        ScheduleComebackNotifications(null);
        // It is now 08:30 on the 15th. 101 again comes 6 hours later, and 102 goes to nine the
        // next morning, not to the nine that is half an hour away. Without a save only these two
        // are scheduled, and they replace the earlier seven.
        Assert.Equal("101 15 14:30, 102 16 09:00", Schedule());

        // Only a pause that ends takes them back; a game started afresh leaves what the last one scheduled as it quit.
        using var host = WindowlessHost.Play();
        Assert.Equal("101 15 14:30, 102 16 09:00", Schedule());
    }

    [Fact]
    public void APauseLeavesRemindersAndTheResumeTakesThemBack()
    {
        using var host = WindowlessHost.Play();
        // The running game's own save is changed, because the pause below is given none by the
        // test.
        BakerySaveData save = Stage.Find<BakeryGameFlowController>()!.CurrentSave;
        (save.CurrentDay, save.TotalCustomersServed) = (2, 5);
        RequestPermissionIfAppropriate(save);

        host.Stage.SetPaused(true);
        Assert.True(File.Exists(ScheduleFile));

        host.Stage.SetPaused(false);
        Assert.False(File.Exists(ScheduleFile));
    }

    /// <summary>
    /// The first case sits on all three limits at once, and each of the others misses just one of
    /// them by a small step.
    /// </summary>
    [Theory]
    [InlineData(3, 4.2f, 10, true)]
    [InlineData(2, 4.2f, 10, false)]
    [InlineData(3, 4.19f, 10, false)]
    [InlineData(3, 4.2f, 9, false)]
    public void TheRatingIsAskedOnceWhenTheShopDoesWell(int day, float rating, int served, bool asks)
    {
        var save = new BakerySaveData { CurrentDay = day, ShopRating = rating, TotalCustomersServed = served };
        Assert.Equal(asks, CanPromptAtGoldenMoment(save));

        // No save is passed, yet this one may no longer prompt: the mark is kept outside the save.
        MarkPrompted(null);
        Assert.False(CanPromptAtGoldenMoment(save));
    }

    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAddressesAreOpenedAndThePrivacyPageHasAStandIn(string address, bool isWeb)
    {
        using var host = WindowlessHost.Show();
        ServiceSettings.Current.StorePageUrl = ServiceSettings.Current.PrivacyPolicyUrl = address;

        OpenStoreReviewPage();
        ExternalPages.OpenPrivacyPolicy();

        // A web address is opened twice, once by each call. With any other, the store page opens
        // nothing and the privacy page opens a local file, which leaves the single entry that is
        // read here.
        if (isWeb)
            Assert.Equal([new Uri(address), new Uri(address)], host.Shell.Opened);
        else
            Assert.Contains("Privacy Policy", File.ReadAllText(Assert.Single(host.Shell.Opened).LocalPath));
    }

    [Fact]
    public void AStoreThatFailsToAnswerTheReviewRequestIsNoError()
    {
        ReviewFlow = new FailingReviewFlow();

        // The review flow throws, so a plain false shows that the exception was caught on the way.
        Assert.False(RequestNativeOsReviewOverlay());
        OpenStoreReviewPage();
    }

    private sealed class FailingReviewFlow : IReviewFlow
    {
        public bool Request() => throw new InvalidOperationException("no store");
    }

    /// <summary>
    /// Keeps the order of the file and throws if there is none, so a test that expects no reminders
    /// checks for the file instead.
    /// </summary>
    private static string Schedule() => string.Join(", ",
        JsonSerializer.Deserialize<LocalNotification[]>(File.ReadAllText(ScheduleFile))!
            .Select(note => $"{note.Id} {note.FireLocalTime:dd HH:mm}"));
}
