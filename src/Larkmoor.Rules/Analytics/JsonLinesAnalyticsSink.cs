using System.Text.Json;

namespace Larkmoor.Rules.Analytics;

/// <summary>Appends each event as a line of JSON to a size-capped file. Nothing leaves the machine.</summary>
public sealed class JsonLinesAnalyticsSink(string path, long maxBytes = JsonLinesAnalyticsSink.DefaultMaxBytes) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    private const long DefaultMaxBytes = 1024 * 1024;

    private readonly CappedFile _file = new(path, maxBytes);

    public void Write(string eventName, ReadOnlySpan<AnalyticsParameter> parameters)
    {
        OrderedDictionary<string, object> values = [];
        foreach (AnalyticsParameter parameter in parameters)
            values[parameter.Name] = parameter.Value;

        if (!_file.AppendLine(JsonSerializer.Serialize(new { time = Clock.UtcNow, @event = eventName, parameters = values })))
            throw new IOException($"Could not append to {path}.");
    }
}
