namespace Larkmoor.Engine.Audio;

/// <summary>A whole clip as interleaved 16-bit samples, which one thread appends while voices play those already there.</summary>
internal sealed class SampleBuffer(int frames, int channels, int sampleRate) : SampleSource
{
    private readonly short[] _samples = new short[frames * channels];
    private volatile int _written;

    public override int SampleRate => sampleRate;

    public override long Length => frames;

    /// <summary>Past the end only once it is complete, so that a loop never wraps onto frames still to come.</summary>
    public override long Ready => IsComplete ? long.MaxValue : _written / channels;

    public bool IsComplete => _written == _samples.Length;

    public void Append(ReadOnlySpan<float> samples)
    {
        var free = _samples.AsSpan(_written);
        int count = Math.Min(samples.Length, free.Length);
        for (int i = 0; i < count; i++)
            free[i] = Quantise(samples[i]);

        _written += count;
    }

    public override float At(long frame, int channel)
    {
        int first = (int)(frame < frames ? frame : frame % frames) * channels;
        return Level(_samples[first + Math.Min(channel, channels - 1)]);
    }
}
