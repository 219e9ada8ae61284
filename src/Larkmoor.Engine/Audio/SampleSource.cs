namespace Larkmoor.Engine.Audio;

/// <summary>
/// The frames that a voice plays, in order. A looping voice reads on past the end into the next pass, so frame
/// <c>Length + 3</c> is the fourth frame again; a source need only hold the frames around the voice's place.
/// </summary>
internal abstract class SampleSource
{
    private const float FullScale = short.MaxValue;

    public abstract int SampleRate { get; }

    /// <summary>Frames in one pass through the sound.</summary>
    public abstract long Length { get; }

    /// <summary>The frames before this one can be read now.</summary>
    public abstract long Ready { get; }

    /// <summary>A mono source answers alike for both channels.</summary>
    public abstract float At(long frame, int channel);

    /// <summary>Makes the frames up to <paramref name="frame"/> readable if it can, at once, and answers <see cref="Ready"/>.</summary>
    public virtual long CatchUp(long frame) => Ready;

    /// <summary>The voice has no more use for the frames before <paramref name="frame"/>.</summary>
    public virtual void Played(long frame)
    {
    }

    /// <summary>The voice has stopped for good.</summary>
    public virtual void Release()
    {
    }

    /// <summary>Samples are held as 16 bits, at half the size of floats and well below what a listener hears.</summary>
    protected static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);

    protected static float Level(short sample) => sample / FullScale;
}
