namespace Larkmoor.Engine.Audio;

/// <summary>Interleaved 16-bit samples, which one thread appends while another plays those already there.</summary>
internal sealed class SampleBuffer(int frames, int channels, int sampleRate)
{
    private const float FullScale = short.MaxValue;

    private readonly short[] _samples = new short[frames * channels];
    private volatile int _written;

    public int Frames => frames;

    public int SampleRate => sampleRate;

    public int ReadyFrames => _written / channels;

    public bool IsComplete => _written == _samples.Length;

    public void Append(ReadOnlySpan<float> samples)
    {
        var free = _samples.AsSpan(_written);
        int count = Math.Min(samples.Length, free.Length);
        for (int i = 0; i < count; i++)
            free[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);

        _written += count;
    }

    /// <summary>A mono buffer answers alike for both channels.</summary>
    public float At(int frame, int channel) => _samples[frame * channels + Math.Min(channel, channels - 1)] / FullScale;
}
