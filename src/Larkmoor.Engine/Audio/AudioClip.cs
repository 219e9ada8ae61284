using NVorbis;

namespace Larkmoor.Engine.Audio;

/// <summary>
/// A named sound. Its file is opened on a worker when it is first needed. An effect is then decoded whole and kept, and
/// can be heard as soon as its head is there; a tune is never held whole, but streamed by each voice that plays it.
/// </summary>
public sealed class AudioClip
{
    private const int FramesPerRead = 4096;
    private const int MaxSeconds = 600;

    /// <summary>Effects and short loops stay decoded; a minute of music would be ten megabytes.</summary>
    private const int LongestKeptSeconds = 30;

    private readonly string? _path;
    private readonly int _longestKeptSeconds;
    private readonly Lazy<Task> _loading;
    private volatile SampleBuffer? _buffer;
    private volatile ClipShape? _tune;
    private volatile bool _isBroken;

    /// <summary>A reader at the tune's beginning, so that playing it again needs no new one.</summary>
    private VorbisReader? _spareReader;

    /// <summary>A clip over an Ogg Vorbis file, named after it.</summary>
    public AudioClip(string path)
        : this(path, LongestKeptSeconds)
    {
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

    /// <param name="longestKeptSeconds">A clip longer than this is a tune, and streamed.</param>
    internal AudioClip(string path, int longestKeptSeconds)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        _path = path;
        _longestKeptSeconds = longestKeptSeconds;
        _loading = new(() => Task.Run(Open));
    }

    public string Name { get; }

    /// <summary>True once reading it has failed.</summary>
    public bool IsBroken => _isBroken;

    /// <summary>Whether its samples, or the first of them, are decoded and held, which a tune's never are.</summary>
    public bool IsInMemory => _buffer is not null;

    /// <summary>Opens the file unless that has begun. The task never fails; see <see cref="IsBroken"/>.</summary>
    public Task Load() => _loading.Value;

    /// <summary>What a voice that starts now plays: its own stream of a tune. Null until the file has been opened.</summary>
    internal SampleSource? SourceFor(bool loops) => _tune is { } tune ? new TuneStream(this, tune, loops) : _buffer;

    internal VorbisReader? TakeSpareReader() => Interlocked.Exchange(ref _spareReader, null);

    /// <summary>The spare reader, or else a new one over the file. Only off the frame: opening takes milliseconds.</summary>
    internal VorbisReader OpenReader() => TakeSpareReader() ?? Check(new VorbisReader(_path!));

    /// <summary>A stream is done with its reader, which is kept for the next if there is none spare.</summary>
    internal void ReturnReader(VorbisReader reader)
    {
        try
        {
            reader.SeekTo(0);
            if (Interlocked.CompareExchange(ref _spareReader, reader, null) is null)
                return;
        }
        catch (Exception error) // As in decoding.
        {
            Break(error);
        }

        reader.Dispose();
    }

    internal void Break(Exception error)
    {
        if (_isBroken)
            return;

        _isBroken = true;
        Log.Warning($"[AudioClip] Cannot read {Path.GetFileName(_path)}: {error.Message}");
        Misses.Record(MissKind.Sound, Name);
    }

    private static VorbisReader Check(VorbisReader reader)
    {
        if (reader.TotalSamples > 0 && reader.TotalTime.TotalSeconds <= MaxSeconds)
            return reader;

        reader.Dispose();
        throw new InvalidDataException("it is empty or too long");
    }

    private void Open()
    {
        try
        {
            var reader = OpenReader();
            var shape = new ClipShape((int)reader.TotalSamples, reader.Channels, reader.SampleRate);
            if (shape.Frames > (long)_longestKeptSeconds * shape.SampleRate)
            {
                ReturnReader(reader);
                _tune = shape;
                return;
            }

            using (reader)
                Decode(reader, shape);
        }
        catch (Exception error) // The decoder meets damaged data with all kinds of exceptions.
        {
            Break(error);
        }
    }

    private void Decode(VorbisReader reader, ClipShape shape)
    {
        var buffer = new SampleBuffer(shape.Frames, shape.Channels, shape.SampleRate);
        _buffer = buffer;
        var block = new float[FramesPerRead * shape.Channels];
        while (!buffer.IsComplete)
        {
            int count = reader.ReadSamples(block, 0, block.Length);
            if (count == 0)
                throw new InvalidDataException("it ends early");

            buffer.Append(block.AsSpan(0, count));
        }
    }
}

/// <summary>What a file's header tells of its samples.</summary>
internal sealed record ClipShape(int Frames, int Channels, int SampleRate);
