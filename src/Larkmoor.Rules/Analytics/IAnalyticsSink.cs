namespace Larkmoor.Rules.Analytics;

/// <param name="Value">A string, a whole number or a double.</param>
public readonly record struct AnalyticsParameter(string Name, object Value)
{
    public static implicit operator AnalyticsParameter((string Name, object Value) pair) => new(pair.Name, pair.Value);
}

/// <summary>Where events end up. A sink may throw; <see cref="AnalyticsService"/> keeps that from the game.</summary>
public interface IAnalyticsSink
{
    /// <summary>Where the events are gathered, for the log.</summary>
    string ProjectId { get; }

    /// <summary>The app that the events are told of, for the log.</summary>
    string AppId { get; }

    void Write(string eventName, ReadOnlySpan<AnalyticsParameter> parameters);
}
