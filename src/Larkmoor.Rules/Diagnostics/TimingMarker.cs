using System.Diagnostics;
using System.Diagnostics.Metrics;

namespace Larkmoor.Rules.Diagnostics;

/// <summary>Times a piece of work into a histogram of milliseconds: <c>using (marker.Measure())</c>. Free while nobody listens.</summary>
public sealed class TimingMarker(Meter meter, string name)
{
    private readonly Histogram<double> _durations = meter.CreateHistogram<double>(name, unit: "ms");

    public Scope Measure() => _durations.Enabled ? new Scope(_durations, Stopwatch.GetTimestamp()) : default;

    public readonly struct Scope(Histogram<double>? durations, long start) : IDisposable
    {
        public void Dispose() => durations?.Record(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
