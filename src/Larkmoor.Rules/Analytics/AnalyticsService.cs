namespace Larkmoor.Rules.Analytics;

/// <summary>One operation for each game event. Silent before <see cref="Initialize"/> and in headless mode; never throws.</summary>
public static partial class AnalyticsService
{
    private const string Unknown = "unknown";

    private static IAnalyticsSink? _sink;

    static AnalyticsService() => StaticState.Register(() => _sink = null);

    /// <summary>Starts the service; later calls do nothing. Events from before are dropped, not queued.</summary>
    /// <param name="sink">By default a file in the data folder.</param>
    public static void Initialize(IAnalyticsSink? sink = null)
    {
        if (_sink is not null || RunMode.IsHeadless)
            return;

        _sink = sink ?? new JsonLinesAnalyticsSink(DataFolder.PathOf(JsonLinesAnalyticsSink.FileName));
        SafeLog("app_open");
        Log.Info($"[AnalyticsService] Ready (project={_sink.ProjectId}, appId={_sink.AppId})");
    }

    private static void SafeLog(string? eventName, params ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (_sink is null || RunMode.IsHeadless || string.IsNullOrEmpty(eventName))
            return;

        try
        {
            _sink.Write(eventName, parameters);
        }
        catch (Exception exception)
        {
            Log.Warning($"[AnalyticsService] LogEvent({eventName}) failed: {exception.Message}");
        }
    }

    private static double Cents(float dollars) => Math.Round((double)dollars, 2, MidpointRounding.ToEven);
}
