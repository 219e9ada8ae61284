/*
 * Checks that a timing scope reports under its instrument's name to a listener on the profiler's
 * meter, and that a nested scope is heard before the one around it, since a measurement is sent on
 * disposal.
 */
using System.Diagnostics.Metrics;
using Larkmoor.Rules.Diagnostics;

namespace Larkmoor.Rules.Tests.Diagnostics;

public sealed class GameplayProfilerTests
{
    [Fact]
    public void AListenerHearsOfEachScopeByName()
    {
        List<string> heard = [];
        using var listener = new MeterListener();
        listener.InstrumentPublished = (instrument, _) =>
        {
            if (instrument.Meter.Name == GameplayProfiler.MeterName)
                listener.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<double>((instrument, _, _, _) => heard.Add(instrument.Name));
        // Measured before the listener starts, so its name must be absent from the list.
        GameplayProfiler.SaveWrite.Measure().Dispose();
        listener.Start();

        using (GameplayProfiler.PaintSample.Measure())
            GameplayProfiler.Coverage.Measure().Dispose();

        Assert.Equal(["Larkmoor.Paint.Coverage", "Larkmoor.Paint.Sample"], heard);
    }
}
