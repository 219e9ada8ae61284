namespace Larkmoor.Engine.Audio;

/// <summary>
/// Hands the sample array of a tune that nothing plays any more to the next tune decoded. A tune is ten megabytes, and a
/// new array at every change of music would leave the collector a stream of large ones to clear.
/// </summary>
internal static class TuneStorage
{
    private static short[]? _spare;

    /// <summary>The spare array if it is long enough, else a new one. Any thread may ask.</summary>
    public static short[] Take(int length) =>
        Interlocked.Exchange(ref _spare, null) is { } spare && spare.Length >= length ? spare : new short[length];

    /// <summary>The longer of two spares is kept, so that before long every tune fits the one there is.</summary>
    public static void Return(short[] samples)
    {
        short[]? other = Interlocked.Exchange(ref _spare, samples);
        if (other is not null && other.Length > samples.Length)
            Interlocked.CompareExchange(ref _spare, other, samples);
    }
}
