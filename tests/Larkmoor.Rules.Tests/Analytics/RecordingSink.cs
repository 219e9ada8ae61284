/*
 * Turns each analytics event into one line of text in a list, so that tests can compare names,
 * values and their order at once.
 */
using Larkmoor.Rules.Analytics;

namespace Larkmoor.Rules.Tests.Analytics;

/// <summary>Keeps each event as "name parameter=value ...".</summary>
internal sealed class RecordingSink : IAnalyticsSink
{
    public List<string> Events { get; } = [];

    public string ProjectId => "test";

    public string AppId => "recorder";

    /// <summary>
    /// A span cannot be used as a LINQ source, so the parameters are copied to an array first.
    /// </summary>
    public void Write(string eventName, ReadOnlySpan<AnalyticsParameter> parameters) =>
        Events.Add(eventName + string.Concat(parameters.ToArray().Select(parameter => $" {parameter.Name}={parameter.Value}")));
}
