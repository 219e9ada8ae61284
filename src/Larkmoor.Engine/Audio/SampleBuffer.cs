namespace Larkmoor.Engine.Audio;

/// <summary>Interleaved 16-bit samples, which one thread appends while another plays those already there.</summary>
/// <param name="storage">An array to fill, which may be longer than needed; by default a new one.</param>
internal sealed class SampleBuffer(int frames, int channels, int sampleRate, short[]? storage = null)
{
    private const float FullScale = short.MaxValue;

    private readonly short[] _samples = storage ?? new short[frames * channels];
    private readonly int _length = frames * channels;
    private volatile int _written;
    private int _isHandedOver;

    public int Frames => frames;

    public int SampleRate => sampleRate;

    public int ReadyFrames => _written / channels;

    public bool IsComplete => _written == _length;

    /// <summary>The array that the samples are in, to be handed on once nothing plays them.</summary>
    public short[] Storage => _samples;

    /// <summary>True for the first caller only, so that two threads that both let the samples go cannot both hand them on.</summary>
    public bool TryHandOver() => Interlocked.Exchange(ref _isHandedOver, 1) == 0;

    public void Append(ReadOnlySpan<float> samples)
    {
        var free = _samples.AsSpan(_written, _length - _written);
        int count = Math.Min(samples.Length, free.Length);
        for (int i = 0; i < count; i++)
            free[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);

        _written += count;
    }

    /// <summary>A mono buffer answers alike for both channels.</summary>
    public float At(int frame, int channel) => _samples[frame * channels + Math.Min(channel, channels - 1)] / FullScale;
}
