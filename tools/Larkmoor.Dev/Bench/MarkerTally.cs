/*
 * Listens to the instruments of the game's own meter and keeps a call count and a total for each
 * name, from which Markers works out the means.
 */
using System.Diagnostics.Metrics;
using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Dev.Bench;

/// <summary>Adds up what the game's profiler markers measure, until it is disposed.</summary>
internal sealed class MarkerTally : IDisposable
{
    private readonly MeterListener _listener = new();
    private readonly OrderedDictionary<string, (int Calls, double Milliseconds)> _totals = [];

    public MarkerTally()
    {
        // Both callbacks are set before Start, which reports the instruments that already exist;
        // set later, they would miss those.
        _listener.InstrumentPublished = (instrument, listener) =>
        {
            if (instrument.Meter.Name == GameplayProfiler.MeterName)
                listener.EnableMeasurementEvents(instrument);
        };
        _listener.SetMeasurementEventCallback<double>((instrument, milliseconds, _, _) => Add(instrument.Name, milliseconds));
        _listener.Start();
    }

    /// <summary>Only the markers that were reached.</summary>
    public IEnumerable<(string Name, int Calls, double MeanMilliseconds)> Markers =>
        _totals.Select(marker => (marker.Key, marker.Value.Calls, marker.Value.Milliseconds / marker.Value.Calls));

    public void Dispose() => _listener.Dispose();

    /// <summary>
    /// A new name starts from zero calls and zero time. Measurements of 2 and 4 ms give 2 calls, a
    /// total of 6 and a mean of 3.
    /// </summary>
    private void Add(string name, double milliseconds)
    {
        (int calls, double total) = _totals.GetValueOrDefault(name);
        _totals[name] = (calls + 1, total + milliseconds);
    }
}
