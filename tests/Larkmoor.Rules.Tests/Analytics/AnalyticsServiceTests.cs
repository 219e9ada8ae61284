/*
 * Follows analytics events from the static AnalyticsService to a sink. Most tests hand Initialize
 * a sink and then compare what reached it, with "app_open" as the first event because Initialize
 * sends it itself. The recording sink shows names and parameters as text, the JSON sink is checked
 * through its file, and the last test makes the default sink fail.
 */
using Larkmoor.Rules.Analytics;
using static Larkmoor.Rules.Analytics.AnalyticsService;

namespace Larkmoor.Rules.Tests.Analytics;

public sealed class AnalyticsServiceTests : IsolatedTest
{
    private readonly RecordingSink _sink = new();

    /// <summary>
    /// Of the three days just day 2 is sent: day 1 comes before any start and day 3 after headless
    /// mode is on again. The start made in headless mode does not count, so the next one still
    /// works, and a repeated start sends no second "app_open".
    /// </summary>
    [Fact]
    public void EventsAreSentOnlyAfterTheStartAndNeverInHeadlessMode()
    {
        List<string> told = [];
        Action<LogLevel, string> tell = (_, message) => told.Add(message);
        Log.Written += tell;
        LogDayIntroPresented(1);
        RunMode.IsHeadless = true;
        Initialize(new RecordingSink());
        RunMode.IsHeadless = false;
        Initialize(_sink);
        Initialize(_sink);
        LogDayIntroPresented(2);
        RunMode.IsHeadless = true;
        LogDayIntroPresented(3);

        Assert.Equal(["app_open", "day_intro_presented day=2"], _sink.Events);
        Log.Written -= tell;
        // One ready line, bearing the names given by the recording sink, shows that neither the
        // headless start nor the repeated one got that far.
        Assert.Equal(["[AnalyticsService] Ready (project=test, appId=recorder)"], told.Where(line => line.StartsWith("[Analytics", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The purchase without an item and the tutorial without a name send nothing, while the
    /// purchase of "tip_boost" sends two events. Order indexes count from 0 and are sent from 1, so
    /// 4 becomes 5, and -1 is raised to 1. A null order has 0 cakes, but an order given no cakes
    /// here is sent with 1. Funds keep two decimals: 12.345f lies just above the half and gives
    /// 12.35, while 0.125f is exactly halfway and gives 0.12.
    /// </summary>
    [Fact]
    public void EventsCarryTheirParametersInOrderWithDefaultsForWhatIsMissing()
    {
        Initialize(_sink);
        LogShopPurchase("", "decor", "gems", 1, 1);
        LogTutorialComplete(null, 1);
        LogShopPurchase("tip_boost", null, null, 7.5, 2);
        LogDayStart(3, 12.345f, 7);
        LogDayEnd(3, null, 0.125f, 7);
        LogOrderPresented(3, -1, -1, null);
        LogOrderAccepted(3, 0, 6, new CakeCustomerOrderSpec { OrderType = "" });
        LogOrderCompleted(3, 4, 6, new CakeCustomerOrderSpec { OrderId = "visit" }, new() { Outcome = { Mood = CustomerMood.Mad } });
        LogAdImpression(new AdImpression("house", InstanceName: "break"));

        Assert.Equal(
            [
                "app_open",
                "spend_virtual_currency item_name=tip_boost virtual_currency_name=funds value=7.5",
                "shop_purchase item_id=tip_boost category=shop currency=funds cost=7.5 day=2",
                "level_start level=3 level_name=day_3 funds=12.35 gems=7",
                "level_end level=3 level_name=day_3 success=1 net_profit=0 customers_served=0 happy_customers=0 funds=0.12 gems=7",
                "order_presented day=3 order_index=1 orders_in_day=0 order_id=unknown order_type=unknown cake_count=0",
                "order_kitchen_started day=3 order_index=1 orders_in_day=6 order_id=unknown order_type=unknown cake_count=1",
                "order_completed day=3 order_index=5 orders_in_day=6 order_id=visit order_type=regular cake_count=1 mood=Mad",
                "ad_impression ad_platform=house ad_source=unknown ad_format=unknown ad_unit_name=break currency=USD value=0",
            ],
            _sink.Events);
    }

    /// <summary>
    /// Fifty lines of about 107 bytes come to some 5,300, far more than the folder may hold. The
    /// upper bound of 1300 leaves room for an older file beside the current one, each a little over
    /// the cap. The time is compared as text, so the test needs a fixed clock.
    /// </summary>
    [Fact]
    public void TheFileGetsALineOfJsonForEachEventAndStaysWithinItsCap()
    {
        string path = DataFolder.PathOf(JsonLinesAnalyticsSink.FileName);
        Initialize(new JsonLinesAnalyticsSink(path, maxBytes: 500));
        for (int day = 1; day <= 50; day++)
            LogTutorialComplete("piping", day);

        Assert.Equal(
            """{"time":"2026-03-14T09:00:00Z","event":"tutorial_complete","parameters":{"tutorial_id":"piping","day":50}}""",
            File.ReadLines(path).Last());
        Assert.InRange(Directory.GetFiles(Folder).Sum(file => new FileInfo(file).Length), 500, 1300);
    }

    [Fact]
    public void AFailingSinkIsAWarningAndNotACrash()
    {
        // A directory at the path of the default sink's file makes its first write fail, which is
        // the "app_open" sent by Initialize.
        Directory.CreateDirectory(DataFolder.PathOf(JsonLinesAnalyticsSink.FileName));
        Initialize();

        Assert.StartsWith("[AnalyticsService] LogEvent(app_open) failed: ", Assert.Single(Warnings), StringComparison.Ordinal);
    }
}
