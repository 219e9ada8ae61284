namespace Larkmoor.Platform;

/// <summary>The wall clock and the time zone, replaceable in tests.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;
}
