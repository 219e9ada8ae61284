/*
 * Creates one meter and a marker for each timed path, which callers wrap around the work with a
 * using statement. The markers share the meter, and each creates its histogram on it when this
 * class is initialised.
 */
using System.Diagnostics.Metrics;

namespace Larkmoor.Rules.Diagnostics;

/// <summary>The hot paths, timed by name: <c>dotnet-counters monitor -n Tindlewick --counters Larkmoor.Gameplay</c>.</summary>
public static class GameplayProfiler
{
    public const string MeterName = "Larkmoor.Gameplay";

    /// <summary>
    /// Must stay above the markers: static fields are initialised from top to bottom, and each
    /// marker calls the meter in its constructor.
    /// </summary>
    private static readonly Meter Meter = new(MeterName);

    /// <summary>
    /// The string is the instrument's name as a listener sees it, so renaming it changes what
    /// monitoring has to look for.
    /// </summary>
    public static readonly TimingMarker PaintSample = new(Meter, "Larkmoor.Paint.Sample");
    public static readonly TimingMarker Coverage = new(Meter, "Larkmoor.Paint.Coverage");
    public static readonly TimingMarker BoardRender = new(Meter, "Larkmoor.UI.BoardRender");
    public static readonly TimingMarker KitchenRefresh = new(Meter, "Larkmoor.UI.KitchenRefresh");
    public static readonly TimingMarker SaveSerialize = new(Meter, "Larkmoor.Save.Serialize");
    public static readonly TimingMarker SaveWrite = new(Meter, "Larkmoor.Save.Write");
}
