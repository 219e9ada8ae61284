using NVorbis;

namespace Larkmoor.Engine.Audio;

/// <summary>
/// A named sound. Its file is decoded on a worker when it is first needed, and it can be heard as soon as its head is
/// there, so that starting a long tune never holds up a frame.
/// </summary>
public sealed class AudioClip
{
    private const int FramesPerRead = 4096;
    private const int MaxSeconds = 600;

    private readonly Lazy<Task> _loading;
    private volatile SampleBuffer? _buffer;
    private volatile bool _isBroken;

    /// <summary>A clip over an Ogg Vorbis file, named after it.</summary>
    public AudioClip(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _loading = new Lazy<Task>(() => Task.Run(() => Decode(path)));
    }

    /// <summary>A mono clip over samples in memory, at the mixer's rate.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples)
    {
        var buffer = new SampleBuffer(samples.Length, channels: 1, Mixer.SampleRate);
        buffer.Append(samples);
        Name = name;
        _buffer = buffer;
        _loading = new Lazy<Task>(Task.CompletedTask);
    }

    public string Name { get; }

    /// <summary>True once decoding has failed.</summary>
    public bool IsBroken => _isBroken;

    /// <summary>Null until the file's header has been read.</summary>
    internal SampleBuffer? Buffer => _buffer;

    /// <summary>Starts decoding unless it has begun. The task never fails; see <see cref="IsBroken"/>.</summary>
    public Task Load() => _loading.Value;

    private void Decode(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new VorbisReader(file, closeOnDispose: false);
            Read(reader);
        }
        catch (Exception error) // The decoder meets damaged data with all kinds of exceptions.
        {
            _isBroken = true;
            Log.Warning($"[AudioClip] Cannot read {Path.GetFileName(path)}: {error.Message}");
            Misses.Record(MissKind.Sound, Name);
        }
    }

    private void Read(VorbisReader reader)
    {
        if (reader.TotalSamples <= 0 || reader.TotalTime.TotalSeconds > MaxSeconds)
            throw new InvalidDataException("it is empty or too long");

        var buffer = new SampleBuffer((int)reader.TotalSamples, reader.Channels, reader.SampleRate);
        _buffer = buffer;

        var block = new float[FramesPerRead * reader.Channels];
        while (!buffer.IsComplete)
        {
            int count = reader.ReadSamples(block, 0, block.Length);
            if (count == 0)
                throw new InvalidDataException("it ends early");

            buffer.Append(block.AsSpan(0, count));
        }
    }
}
