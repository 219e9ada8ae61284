using System.Text.Json;

namespace Larkmoor.Rules.Analytics;

/// <summary>Appends each event as a line of JSON to a size-capped file. Nothing leaves the machine.</summary>
public sealed class JsonLinesAnalyticsSink(string path, long maxBytes = JsonLinesAnalyticsSink.DefaultMaxBytes) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly CappedFile _file = new(path, maxBytes);

    public string ProjectId => path;

    public string AppId => "tindlewick";

    public void Write(string eventName, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        if (!_file.AppendLine(Line(eventName, parameters)))
            throw new IOException($"Could not append to {path}.");
    }

    /// <summary>The line that is appended for an event now.</summary>
    public static string Line(string eventName, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        OrderedDictionary<string, object> values = [];
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;

        return JsonSerializer.Serialize(new { time = Clock.UtcNow, @event = eventName, parameters = values });
    }
}
